namespace data;

/// <summary>A place where staff search for food, and which they conquer depth by depth for its treasures.</summary>
public class FoodSeach : FindableData
{
    /// <summary>The bit below those of the depths that are found from the start.</summary>
    public const int FLAG_TRESURE_INITOPEN_OFF = 1;

    /// <summary>The number of depths, each with one treasure.</summary>
    public const int TRESURE_MAX = 6;

    // Indexes of a depth's entry in conquest.
    public const int CONQUEST_STATE = 0;
    public const int CONQUEST_METER = 1;

    public const int CONQUEST_STATE_UNFINED = 0;
    public const int CONQUEST_STATE_FINED = 1;
    public const int CONQUEST_STATE_OPEN = 2;

    const int FindTiers = 3;

    public string name_;

    /// <summary>The store in whose town the place lies.</summary>
    public int town_;

    public int backImgId_;
    public int cost_;

    // What can be found in each tier: ingredient ids, dish ids and sums of money.
    public int[][] getFood_newVer;
    public int[][] getMenu_newVer;
    public int[][] getMoney_newVer;

    /// <summary>The meter value at which a depth is conquered.</summary>
    public int conquestMeterMax_;

    /// <summary>The script of each depth's treasure.</summary>
    public int[][][] getTresure_script_;

    /// <summary>State and meter of each depth.</summary>
    public int[][] conquest = JTool.MakeArray<int[][]>(TRESURE_MAX, 2);

    public FoodSeach() { }

    public FoodSeach(int no, string src) => Load(no, src);

    public void Load(int no, string src)
    {
        var row = new TableRow(src);
        id_ = row.Int(0);
        name_ = row.Text(1);
        town_ = row.Int(2);
        backImgId_ = row.Int(3);
        cost_ = row.Money(4);
        getFood_newVer = ReadTiers(row, 5);
        getMenu_newVer = ReadTiers(row, 8);
        getMoney_newVer = ReadTiers(row, 11);
        conquestMeterMax_ = row.Int(14);
        getTresure_script_ = Array.ConvertAll(StringUtil.Split(row.Text(15), ":")[..TRESURE_MAX], EventData.ReadScript);
        flag_ = row.Int(16);
    }

    public override void Init()
    {
        base.Init();
        conquest = JTool.MakeArray<int[][]>(TRESURE_MAX, 2);
    }

    public override void NewGame()
    {
        base.NewGame();
        if (apdat_.store_[town_].Check(Store.FLAG_INIT)) new_ = false;
        for (int depth = 0; depth < TRESURE_MAX; depth++)
            if (Check(2 << depth)) conquest[depth][CONQUEST_STATE] = CONQUEST_STATE_FINED;
    }

    /// <summary>The meter of the first depth being explored, or -1.</summary>
    public int GetMeterLength()
    {
        foreach (int[] depth in conquest)
            if (depth[CONQUEST_STATE] == CONQUEST_STATE_FINED) return depth[CONQUEST_METER];
        return -1;
    }

    /// <summary>The depth being explored, else the last one conquered; -1 while the first is not found.</summary>
    public int GetMeterIndex()
    {
        for (int depth = 0; depth < TRESURE_MAX; depth++)
        {
            if (conquest[depth][CONQUEST_STATE] == CONQUEST_STATE_FINED) return depth;
            if (conquest[depth][CONQUEST_STATE] == CONQUEST_STATE_UNFINED) return depth - 1;
        }
        return TRESURE_MAX - 1;
    }

    public override void Serialize(OutputStream os)
    {
        foreach (int[] depth in conquest) SavedArrays.WriteInts(os, depth);
        base.Serialize(os);
    }

    public override void Deserialize(InputStream stream)
    {
        foreach (int[] depth in conquest) SavedArrays.ReadInts(stream, depth);
        base.Deserialize(stream);
    }

    static int[][] ReadTiers(TableRow row, int firstColumn) =>
        Array.ConvertAll(row.Texts(firstColumn, FindTiers), TableRow.ParseInts);
}
