namespace data;

// A branch's staff go on a food search: who goes, what each finds and what it costs them.
public partial class PlayerData
{
    public const int FS_GETITME_ID_FOOD = 0, FS_GETITME_ID_MENU = 1, FS_GETITME_ID_MONEY = 2;

    /// <summary>What one find adds to the treasure meter.</summary>
    public const int FS_GET_POINT = 100;

    /// <summary>The place and its depth being explored.</summary>
    public int selectFs_index, selectFs_conquestIndex;

    /// <summary>The party in marching order.</summary>
    public Vector<ClerkData> fs_ary = new();

    /// <summary>Each member's find, as a pair of <c>FS_GETITME_ID_</c> and an id or amount.</summary>
    public readonly Vector<int[]> getFsItemData = new();

    /// <summary>The ingredients, dishes and money that the scene has revealed so far.</summary>
    public readonly int[] getFsItem_now = new int[3];
}
