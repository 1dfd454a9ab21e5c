namespace data;

// What the windows remember from one opening to the next.
public partial class PlayerData
{
    /// <summary>For floor, wall and register, the place of the branch's design among the found ones.</summary>
    public int[] reform_index = new int[3];

    /// <summary>The counts on the first page of the store information window.</summary>
    public int[] storeInfoTop_param = new int[6];

    /// <summary>The skill slot being set on the clerk window.</summary>
    public int clerk_skillSet_index;

    /// <summary>Place in <see cref="clerks"/> of the first of the two clerks at the top of a window.</summary>
    public int subWin_topClerkId;

    public int subWindow_recipeSelect_;
    public bool flg_seeMenuSelectWindow;
}
