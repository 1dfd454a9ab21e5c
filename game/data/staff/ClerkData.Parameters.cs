namespace data;

// Speed, charm, cooking and study: how they grow, and how they are shown and rated.
public partial class ClerkData
{
    public const int PARAM_SPEED = 0;
    public const int PARAM_CHARM = 1;
    public const int PARAM_COOK = 2;
    public const int PARAM_STUDY = 3;
    public const int ParamCount = 4;

    public const int PARAM_STUDY_MIN = 3;
    public const int PARAM_STUDY_MAX = 99;
    public const int PARAM_ELSE_MAX = 999;
    public const int BONUSUP_MAX = 4;

    public static readonly string[] PARAM_STR = ["速度", "魅力", "調理", "研究"];

    static readonly int[] dummy_dispV = new int[ParamCount];

    /// <summary>Minimum and maximum of each parameter, between which level-ups move it.</summary>
    public int[][] p_param_;

    public int[] v_param_ = new int[ParamCount];

    /// <summary>Points gained by being served dishes.</summary>
    public int[] bonus_up = new int[BONUSUP_MAX];

    /// <summary>The parameters as shown: with the job's rates, the bonus points and the skills.</summary>
    public int[] disp_v = new int[ParamCount];

    public int[] disp_v_nonSkill = new int[ParamCount];

    /// <summary>Ratings from 0 to 100, refilled by <see cref="GetEvaParam"/>.</summary>
    public int[] eva_param = new int[ParamCount];

    public int[] GetVParam() => v_param_;

    public void SetDispValue()
    {
        for (int i = 0; i < ParamCount; i++)
        {
            int inThisJob = job_.clerkParam_rate_[i] * (v_param_[i] + bonus_up[i]) / 100;
            disp_v[i] = disp_v_nonSkill[i] = Displayable(i, inThisJob);
        }
        AddSkillEffect(PARAM_COOK, Skill.CATEGORY_P_COOK);
        AddSkillEffect(PARAM_STUDY, Skill.CATEGORY_P_STUDY);
    }

    /// <summary>The bare parameters in another job, in an array that the next call overwrites.</summary>
    public int[] GetDispValue(Job select_job)
    {
        for (int i = 0; i < ParamCount; i++)
            dummy_dispV[i] = Displayable(i, v_param_[i] * select_job.clerkParam_rate_[i] / 100);
        return dummy_dispV;
    }

    public int[] GetEvaParam()
    {
        for (int i = 0; i < ParamCount; i++) eva_param[i] = Rating(i, disp_v[i]);
        return eva_param;
    }

    void AddSkillEffect(int param, int category) =>
        disp_v[param] = Displayable(param, disp_v[param] + Skill.GetSkillEffect(category, this));

    /// <summary>The parameter after so many level-ups, leaving the jobs' bonuses aside.</summary>
    int GrownValue(int param, int levelUps) =>
        GameUtil.RateConvert(levelUps, 0, Job.LVUP_NUM, p_param_[param][0], p_param_[param][1], true);

    static int Displayable(int param, int value) => param == PARAM_STUDY
        ? Math.Clamp(value, PARAM_STUDY_MIN, PARAM_STUDY_MAX)
        : Math.Clamp(value, 0, PARAM_ELSE_MAX);

    static int Rating(int param, int value)
    {
        if (param == PARAM_STUDY) return GameUtil.RateConvert(value, PARAM_STUDY_MIN, 30, 0, 100, true);
        return value < 256
            ? GameUtil.RateConvert(value, 0, 256, 0, 80, true)
            : GameUtil.RateConvert(value, 256, PARAM_ELSE_MAX, 80, 100, true);
    }
}
