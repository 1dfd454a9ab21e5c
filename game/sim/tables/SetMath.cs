namespace game;

/// <summary>A place on a store map that may hold a table with its chairs, and the service of the party there.</summary>
public partial class SetMath
{
    public const int INFO_PROPERTY = 1, INFO_X = 2, INFO_Y = 3, INFO_CELL = 4, INFO_SIZEID = 5, INFO_END = 6;

    public const int STATE_FREE = 0;
    public const int STATE_WAIT_CUSTOMERSIT = 1;
    public const int STATE_OLDER_YET = 2;
    public const int STATE_OLDER = 3;
    public const int STATE_WAIT_DISH = 4;
    public const int STATE_DISH = 5;
    public const int STATE_PERFORMANCE_ACCEPT = 6;
    public const int STATE_PERFORMANCE_WAITCLERK = 7;
    public const int STATE_PERFORMANCE_PRIPARE = 8;
    public const int STATE_PERFORMANCE = 9;
    public const int STATE_REGI = 10;
    public const int STATE_BUILD = 11;

    /// <summary>Where the staff's and the guests' two access nodes start in <see cref="toTable_node"/>.</summary>
    public const int TOTABLE_CLERK1 = 0, TOTABLE_CLERK2 = 0, TOTABLE_CUSTOMER1 = 2, TOTABLE_CUSTOMER2 = 2;

    /// <summary>Table-side performances are switched off: nothing grants one.</summary>
    public const bool FLG_PERFORMANCE = false;

    /// <summary>Footprint in tiles, along the map's x and y, by size id.</summary>
    public static readonly int[][] S_MATH = [[1, 1], [1, 2], [2, 2], [1, 1]];

    public int[] data = new int[INFO_END];

    /// <summary>Position in the map's list of table sets.</summary>
    public int index;

    public MoveNode table_node;
    public MoveNode[] toTable_node;

    /// <summary>Null for an empty place.</summary>
    public FurnitureSet furniture_set;

    /// <summary>The leader of the party that last claimed the table; stays set after it has left.</summary>
    public Human using_customer;

    public int state = STATE_FREE;

    /// <summary>Steps since the last change of state; not every state counts them.</summary>
    public int state_cnt;

    /// <summary>The staff record of the clerk who is to perform here.</summary>
    public int performerClerkId_;

    /// <summary>Set by the camera while the cursor rests here; cleared by drawing the highlight.</summary>
    public bool flg_disp;

    public int SizeId => data[INFO_SIZEID];

    public int TilesX => S_MATH[SizeId][0];

    public int TilesY => S_MATH[SizeId][1];

    /// <summary>The footprint's corner, counted in cells from the corner of the map.</summary>
    public int CellX => data[INFO_X] * MoveNode.DIV_NUM + data[INFO_CELL] % MoveNode.DIV_NUM;

    public int CellY => data[INFO_Y] * MoveNode.DIV_NUM + data[INFO_CELL] / MoveNode.DIV_NUM;

    static AppData App => AppData.GetInstance();

    static GameForm StoreScreen => App.frmGame_;

    public void SetUsingCustomer(Human customer) => using_customer = customer;

    public Human GetUsingCustomer() => using_customer;

    public void SetFurnitureSet(FurnitureSet furniture) => furniture_set = furniture;

    public void RemoveFunitureSet(int map_id)
    {
        furniture_set = null;
        ClearTable(map_id);
    }
}
