namespace data;

// Rearranging the staff: a clerk is picked up on the staff screen and dropped on another place.
public partial class PlayerData
{
    public const int CMMENU_TYPE_STOREINDEX = 0, CMMENU_TYPE_STOCK = 1, CMMENU_STOCKINDEX = -1;

    /// <summary>The two lists of places on a branch's page.</summary>
    public const int KitchenList = 1, HallList = 2;

    /// <summary>The pages of the staff screen, as pairs of <c>CMMENU_TYPE_</c> and branch slot.</summary>
    public Vector<int[]> clerkM_menu = new();

    /// <summary>The clerk picked up: branch slot (-1 for the rest room), list, place in it and id (-1 for nobody).</summary>
    public int s1_page, s1_page2, s1_aryIndex, s1_clerkId;
}
