namespace data;

/// <summary>An action the player orders for a branch, which costs money, takes time and then has its effect.</summary>
public partial class ManagePlan : FindableData
{
    public const int MANAGEPLAN_NONE = -1;

    public const int TASK_JOBOFFER = 0;
    public const int TASK_ADVERTISE = 1;
    public const int TASK_REFORM = 2;
    public const int TASK_NEWOPEN = 3;
    public const int TASK_MOVE = 4;
    public const int TASK_GUEST = 5;
    public const int TASK_FS = 6;
    public const int TASK_TABLE = 7;
    public const int TASK_CLERKGET = 8;
    public const int TASK_ELSE = 9;
    public const int TASK_NEWGUEST = 10;
    public const int TASK_ORVENDO = 11;
    public const int TASK_EXTEND = 12;

    /// <summary>Offered on the plan screen.</summary>
    public const int STATE_FREE = STATE_FINDED;
    public const int STATE_FINISH = 2;

    /// <summary>Waiting for one of the months of <see cref="standby_cycle_"/>.</summary>
    public const int STATE_STANDBY = 3;
    public const int STATE_ACTING = 4;

    /// <summary>Done, with its building work still to be carried out.</summary>
    public const int STATE_PRIPARE = 5;

    const int NoChoices = -1;

    public static readonly string[] TASK_NAME =
    [
        "求人募集", "宣伝活動", "ﾘﾌｫｰﾑ", "新規出店", "店舗の移転", "招待客", "食材探索",
        "ﾃｰﾌﾞﾙ購入", "店員獲得", "その他", "ｻｰﾋﾞｽ拡充", "ｵﾙﾍﾞﾝﾄﾞ商会", "増築する",
    ];

    public string name_;
    public int icon_;
    public int task_;

    /// <summary>The target branch, which extensions and invitations rewrite during a game.</summary>
    public int taskOpt_storeNumber_;

    /// <summary>The guest type or clerk that the plan is about.</summary>
    public int taskOpt_obj_;

    /// <summary>The top of an invited guest's evaluation range, 0 to 100.</summary>
    public int taskOpt_storeEvaMax_;

    public int[][] execsScript_;

    /// <summary>Difficulty of the recruiting game, from 1.</summary>
    public int rank_;

    /// <summary>Duration, in units of <see cref="TimePerTerm"/>.</summary>
    public int term_;

    public int cost_;
    public string explain_;
    public int nextState_success_;
    public int nextState_fail_;

    /// <summary>The months, 1 to 12, at whose start a waiting plan is offered again.</summary>
    public int[] standby_cycle_;

    /// <summary>The branch slot the plan is running in, or -1.</summary>
    public int acting_storeIndex_;

    /// <summary>Game time left while running.</summary>
    public int acting_cnt;

    /// <summary>What was chosen for it: floor, register, wall and branch for a reform, else the store.</summary>
    public int[] acting_dataAry;

    public int temp_minCost_;

    public ManagePlan() { }

    public ManagePlan(int no, string src) => Load(no, src);

    public void Load(int no, string src)
    {
        var row = new TableRow(src);
        id_ = row.Int(0);
        name_ = row.Text(1);
        icon_ = row.Int(2);
        task_ = row.Int(3);
        taskOpt_storeNumber_ = row.Int(4);
        taskOpt_obj_ = row.Int(5);
        taskOpt_storeEvaMax_ = row.Int(6);
        execsScript_ = row.Script(7);
        rank_ = row.Int(8);
        term_ = row.Int(9);
        cost_ = row.Money(10);
        explain_ = row.Text(11);
        nextState_success_ = row.Int(12);
        nextState_fail_ = row.Int(13);
        standby_cycle_ = row.List(14);
        flag_ = row.Int(15);

        if (Language.English() && !explain_.Contains("<po=", StringComparison.Ordinal)) explain_ = "<po=cm>" + explain_;
    }

    public override void Init()
    {
        base.Init();
        acting_dataAry = null;
        acting_storeIndex_ = -1;
        acting_cnt = 0;
        temp_minCost_ = 0;
    }

    public override void Serialize(OutputStream os)
    {
        StreamUtil.WriteInt(os, acting_storeIndex_);
        StreamUtil.WriteInt(os, acting_cnt);
        StreamUtil.WriteInt(os, acting_dataAry?.Length ?? NoChoices);
        SavedArrays.WriteInts(os, acting_dataAry ?? []);
        StreamUtil.WriteInt(os, taskOpt_storeNumber_);
        base.Serialize(os);
    }

    public override void Deserialize(InputStream stream)
    {
        acting_storeIndex_ = StreamUtil.ReadInt(stream);
        acting_cnt = StreamUtil.ReadInt(stream);
        int choices = StreamUtil.ReadInt(stream);
        acting_dataAry = choices == NoChoices
            ? null
            : StreamUtil.ReadCounted(choices, () => StreamUtil.ReadInt(stream));
        taskOpt_storeNumber_ = StreamUtil.ReadInt(stream);
        base.Deserialize(stream);
    }
}
