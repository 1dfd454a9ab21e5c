namespace data;

// The three branch slots: opening, moving, extending and closing a branch.
public partial class PlayerData
{
    /// <summary>The store record of each branch slot, null for an empty one; the array is made by a new game.</summary>
    public Store[] now_store;
    public int nowStoreNum;

    /// <summary>How many extensions the player may still order.</summary>
    public int extendable_num_;

    /// <summary>The staff and dishes to put back once a moved or extended branch has reopened.</summary>
    public int[] clerkList_kitchen, clerkList_hall, menuList, menuListStock;
}
