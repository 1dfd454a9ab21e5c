namespace data;

/// <summary>A table with its chairs, which the player buys and places on a table spot.</summary>
public class FurnitureSet : FindableData
{
    public const int FLAG_INITTABLE1 = 2;
    public const int FLAG_INITTABLE2 = 4;
    public const int FLAG_PULL_CHAIR = 8;
    public const int FLAG_PERFORMANCE = 16;
    public const int FLAG_PUT2_TABLE = 32;
    public const int FLAG_PUT2_CHAIR = 64;
    public const int FLAG_SIT_CENTER = 128;
    public const int FLAG_SIT_SEPARATE = 256;
    public const int FLAG_CHAIR_REDRAW = 512;

    // Indexes of funiture_: the table, the back chair and the front chair.
    public const int F_TABLE = 0;
    public const int F_CHAIR_OKU = 1;
    public const int F_CHAIR_MAE = 2;

    // Indexes of set_off_: the table, the two chairs, and those who sit on them.
    public const int SETOFF_TABLE_X = 0;
    public const int SETOFF_TABLE_Y = 1;
    public const int SETOFF_C1_X = 2;
    public const int SETOFF_C1_Y = 3;
    public const int SETOFF_C2_X = 4;
    public const int SETOFF_C2_Y = 5;
    public const int SETOFF_C1_H_X = 6;
    public const int SETOFF_C1_H_Y = 7;
    public const int SETOFF_C2_H_X = 8;
    public const int SETOFF_C2_H_Y = 9;

    const int TopRank = 5;

    static readonly int[] temp_generationAry = new int[3];

    public string name_;

    /// <summary>The size of spot it fits: 1, 2 or 4.</summary>
    public int setSize_;

    // The largest and the smallest party seated at it.
    public int capacity_;
    public int userNumMin_;

    /// <summary>0 to 5.</summary>
    public int rank_;

    /// <summary>Furniture ids, -1 for a piece the set lacks.</summary>
    public int[] funiture_;

    public int init_haveNum_;
    public int cost_;

    /// <summary>Popularity with each generation.</summary>
    public int[] popular_;

    public string explain_;

    /// <summary>Where the pieces stand, in percent of the spot.</summary>
    public int[] set_off_;

    /// <summary>The shift of the doubled table and chairs on a spot for four.</summary>
    public int[] set_offSize4_;

    public int haveNum_;

    public FurnitureSet() { }

    public FurnitureSet(int no, string src) => Load(no, src);

    public void Load(int no, string src)
    {
        var row = new TableRow(src);
        id_ = row.Int(0);
        name_ = row.Text(1);
        setSize_ = row.Int(2);
        capacity_ = row.Int(3);
        userNumMin_ = row.Int(4);
        rank_ = row.Int(5);
        funiture_ = row.Ints(6, 3);
        init_haveNum_ = row.Int(9);
        cost_ = row.Money(10);
        popular_ = row.StrictList(11);
        explain_ = row.Text(12);
        set_off_ = row.StrictList(13);
        set_offSize4_ = row.StrictList(14);
        flag_ = row.Int(15);
    }

    public override void Init()
    {
        base.Init();
        haveNum_ = init_haveNum_;
    }

    public override void NewGame()
    {
        Init();
        if (init_haveNum_ > 0 || Check(FLAG_INIT)) state_ = STATE_FINDED;
    }

    /// <summary>The table's share of a visit's evaluation points.</summary>
    public int GetTableEva() => GameUtil.RateConvert(rank_, 0, TopRank, 0, 1500, true);

    public int GetTableEvaParsent() => GameUtil.RateConvert(rank_, 0, TopRank, 0, 100, true);

    /// <summary>Up to three generations that like the set, then -1; the next call overwrites the array.</summary>
    public static int[] GetGenerationAry(FurnitureSet f_set) =>
        Generation.ListAdmirers(f_set.popular_, temp_generationAry);

    public override void Serialize(OutputStream os)
    {
        WriteShortState(os);
        StreamUtil.WriteShort(os, haveNum_);
    }

    public override void Deserialize(InputStream stream)
    {
        ReadShortState(stream);
        haveNum_ = StreamUtil.ReadShort(stream);
    }
}
