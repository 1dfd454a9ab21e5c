namespace data;

/// <summary>A member of staff: the values of the clerk table and all that a game changes about them.</summary>
public partial class ClerkData : FindableData
{
    public const int CLERK_NONE = -1;
    public const int DATA_NOTHING = -2;

    /// <summary>On the staff from the start of a game.</summary>
    public const int FLG_INIT = 1;
    public const int FLG_KITCHEN = 2;
    public const int FLG_JOBOFFER_OFF = 2;

    /// <summary>Bit of <see cref="temp_flag"/> that starts the energy bar's animation.</summary>
    public const int FLG_TEMP_ANIME = 1;

    /// <summary>The label of each <see cref="jobInfo_"/> value.</summary>
    public static readonly string[] JOBINFO_STR = ["ﾎｰﾙ", "ﾎｰﾙ", "ｷｯﾁﾝ", "ｷｯﾁﾝ"];

    public string name_;
    public int sex_;

    /// <summary>The clerk's own face, shown when the job brings none.</summary>
    public int faceImgId_;

    /// <summary>The job held at the start of a game; <see cref="job_"/> is the present one.</summary>
    public int job_id_;

    /// <summary>Pairs of job and level with which the clerk starts.</summary>
    public int[][] acquireJob_;

    /// <summary>Energy capacity in bars.</summary>
    public int p_energy_;

    public int init_salary_;
    public int salary_;

    /// <summary>Energy left, 10,000 to a bar.</summary>
    public int now_energy_;

    /// <summary>One bit for each month worked since the last pay day.</summary>
    public int goWorkMonthNum_;

    /// <summary>The salary owed for those months.</summary>
    public int totalSalary_;

    /// <summary>Experience gathered but not yet booked into the job.</summary>
    public int exp_storage_;

    /// <summary>Work position: 1 hall, 2 and 3 kitchen, 0 until placed.</summary>
    public int jobInfo_;

    public int nowStoreIndex;

    /// <summary>Dish developments the clerk took part in.</summary>
    public int study_num_;

    // Scratch values of a food search, which are not saved.
    public int temp_flag;
    public int fs_barAni_index;
    public int fs_ary_index;
    public int fs_endEnergy;

    public ClerkData() { }

    public ClerkData(int no, string src) => Load(no, src);

    public void Load(int no, string src)
    {
        var row = new TableRow(src);
        id_ = row.Int(0);
        name_ = row.Text(1);
        sex_ = row.Int(2);
        faceImgId_ = row.Int(3);
        job_id_ = row.Int(4);
        acquireJob_ = row.Pairs(5);
        p_energy_ = row.Int(6);
        p_param_ = [row.Ints(7, 2), row.Ints(9, 2), row.Ints(11, 2), row.Ints(13, 2)];
        init_salary_ = row.Int(15);
        flag_ = row.Int(16);
    }

    public override void Init()
    {
        base.Init();
        salary_ = init_salary_;
        now_energy_ = goWorkMonthNum_ = exp_storage_ = totalSalary_ = 0;
        jobInfo_ = nowStoreIndex = lvUp_num_ = study_num_ = 0;
        temp_flag = fs_barAni_index = fs_ary_index = fs_endEnergy = 0;
        v_param_ = new int[ParamCount];
        bonus_up = new int[BONUSUP_MAX];
        disp_v = new int[ParamCount];
        disp_v_nonSkill = new int[ParamCount];
        human_img_ = new int[Job.FigureParts];
        job_lv_ = new int[apdat_.job_.Length];
        job_exp_ = new int[apdat_.job_.Length];
        skill_equipId = new int[MAX_EQUIP_SKILL];
        skill_learnState = new int[apdat_.skill_.Length];
    }

    public override void NewGame()
    {
        Init();
        Array.Fill(skill_equipId, Skill.SKILL_NONE);
        if (Check(FLG_INIT)) state_ = STATE_FINDED;
        foreach (int[] jobLevel in acquireJob_) job_lv_[jobLevel[0]] = jobLevel[1];
        GrantFirstJob();
        SetClerkJobData();
        SetJob(job_id_);
    }
}
