namespace data;

/// <summary>A job a clerk can hold: its uniform, its terms, the skills it teaches and its parameter rates.</summary>
public class Job : FindableData
{
    public const int FLAG_BASE_KITCHEN = 2;
    public const int FLAG_BASE_HALL = 4;
    public const int FLAG_TOVEL = 8;
    public const int FLAG_BUDDY = 16;

    public const int MAX_LV = 5;

    /// <summary>A figure is three pictures: hat, face and body.</summary>
    public const int FigureParts = 3;
    public const int FigureFace = 1;

    /// <summary>The level-ups over which a clerk grows from minimum to maximum: four for each job.</summary>
    public static int LVUP_NUM;

    public static int BASE_JOB_KITCHEN;
    public static int BASE_JOB_HALL;

    public string name_;

    /// <summary>The figure for each sex; a face of -1 is the clerk's own.</summary>
    public int[][] human_img_;

    /// <summary>Pairs of job and level, all of which a clerk must have reached to take this job.</summary>
    public int[][] termJobChange_;

    /// <summary>Experience from level 1 to mastery.</summary>
    public int allExp_;

    /// <summary>Entry n is the experience from level n to the next.</summary>
    public int[] exp_lv_;

    public int getMenu_;

    /// <summary>The job's own skill, then the skills learnt at levels 2 to 5.</summary>
    public int[] learn_skillId;

    /// <summary>Percentages applied to the clerk's parameters.</summary>
    public int[] clerkParam_rate_;

    public int[] clerkLvUp_bonus_;

    // Percentages of experience earned in the kitchen and in the hall.
    public int expRate_kit_;
    public int expRate_hall_;

    /// <summary>Left by <see cref="SetPossibleJobChange"/>.</summary>
    public bool temp_possibleJobChange;

    public Job() { }

    public Job(int no, string src) => Load(no, src);

    /// <summary>The skill fixed in the first slot while the job is held, and kept once it is mastered.</summary>
    public int OwnSkillId => learn_skillId[0];

    public void Load(int no, string src)
    {
        var row = new TableRow(src);
        id_ = row.Int(0);
        name_ = row.Text(1);
        int[] pictures = row.StrictList(2);
        human_img_ = [pictures[..FigureParts], pictures[FigureParts..(2 * FigureParts)]];
        termJobChange_ = row.Pairs(3);
        allExp_ = row.Int(4);
        getMenu_ = row.Int(5);
        learn_skillId = row.Ints(6, MAX_LV);
        clerkParam_rate_ = row.Ints(11, ClerkData.ParamCount);
        clerkLvUp_bonus_ = row.Ints(15, ClerkData.ParamCount);
        expRate_kit_ = row.Int(19);
        expRate_hall_ = row.Int(20);
        flag_ = row.Int(21);

        exp_lv_ = new int[MAX_LV + 1];
        for (int level = 0; level <= MAX_LV; level++) exp_lv_[level] = level * (allExp_ / 10);
    }

    public override void Init()
    {
        base.Init();
        temp_possibleJobChange = false;
    }

    public override void NewGame()
    {
        base.NewGame();
        new_ = false;
    }

    public static void SetBaseJobId()
    {
        int kitchen = Array.FindIndex(apdat_.job_, job => job.Check(FLAG_BASE_KITCHEN));
        int hall = Array.FindIndex(apdat_.job_, job => job.Check(FLAG_BASE_HALL));
        if (kitchen >= 0) BASE_JOB_KITCHEN = kitchen;
        if (hall >= 0) BASE_JOB_HALL = hall;
    }

    /// <summary>Marks the jobs whose terms the clerk meets, and reveals those that were hidden.</summary>
    public static void SetPossibleJobChange(ClerkData clerk_data)
    {
        foreach (Job job in apdat_.job_)
        {
            job.temp_possibleJobChange =
                Array.TrueForAll(job.termJobChange_, term => clerk_data.job_lv_[term[0]] >= term[1]);
            if (job.temp_possibleJobChange) job.Discover();
        }
    }

    /// <summary>Whether the clerk has mastered the table's last kitchen job.</summary>
    public static bool Ch5ShefMaster(ClerkData clerk_data)
    {
        if (clerk_data == null) return false;
        Job chef = Array.FindLast(apdat_.job_, static job => job.Check(FLAG_BASE_KITCHEN));
        return chef != null && clerk_data.job_lv_[chef.id_] == MAX_LV;
    }
}
