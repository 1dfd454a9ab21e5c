namespace data;

// Work is stored up as experience, which later raises the clerk's level in the job.
public partial class PlayerData
{
    public const int ADDEXPTYPE_KITCHEN = 0, ADDEXPTYPE_HALL_OLDER = 1, ADDEXPTYPE_HALL_CARRY = 2;
    public const int ADDEXPTYPE_HALL_REGI = 3, ADDEXPTYPE_HALL_PERFORMANCE = 4;
    public const int ADDEXPDISTRIBUTE_BASEMIN = 100, ADDEXPDISTRIBUTE_BASEMAX = 250;

    /// <summary>Percent of the base experience that each cook, or the one waiter, gets for a piece of work.</summary>
    const int KitchenShare = 40, HallShare = 10;

    /// <summary>The raise for mastering a job.</summary>
    const int MasterRaise = 4000;

    /// <summary>Rewards a piece of work, the more so the more popular the branch.</summary>
    public void ClerkAddExp(int type, Human clerk)
    {
        if (now_store[clerk.map_id] is not { } store) return;
        int popularity = Scale(PopularitySum(store), 0, FullPopularity, 0, GETEVA_STORE_MAX);
        int points = Scale(popularity, 0, GETEVA_STORE_MAX, ADDEXPDISTRIBUTE_BASEMIN, ADDEXPDISTRIBUTE_BASEMAX);
        switch (type)
        {
            case ADDEXPTYPE_KITCHEN:
                foreach (var colleague in apdat_.hm.GetClerks_s(clerk.map_id))
                {
                    if (colleague.job_info != Human.JOB_INFO_FLOOR) StorageExp(points * KitchenShare / 100, colleague);
                }
                break;
            case >= ADDEXPTYPE_HALL_OLDER and <= ADDEXPTYPE_HALL_PERFORMANCE:
                StorageExp(points * HallShare / 100, clerk);
                break;
            default:
                StorageExp(points, clerk);
                break;
        }
    }

    public void StorageExp(int get_point, Human clerk)
    {
        var record = RecordOf(clerk);
        int rate = clerk.job_info == Human.JOB_INFO_FLOOR ? record.job_.expRate_hall_ : record.job_.expRate_kit_;
        record.exp_storage_ += get_point * rate / 100;
    }

    /// <summary>Books the clerk's stored experience into the job, for one level at most.</summary>
    /// <param name="wait">Frames until the gain shows over the clerk.</param>
    public void GetExp(Human clerk, int wait)
    {
        var record = RecordOf(clerk);
        var job = record.job_;
        int level = record.job_lv_[job.id_];
        if (record.exp_storage_ == 0 || level >= Job.MAX_LV) return;

        int skill = Skill.GetSkillEffect(Skill.CATEGORY_EXP, record);
        int gain = skill > 0 ? ((100 + 10 * skill) * record.exp_storage_ + 50) / 100 : record.exp_storage_;
        record.job_exp_[job.id_] += gain;
        record.exp_storage_ = 0;
        if (!HasFlag(clerk, Human.FLG_NOTDISP))
        {
            var (vy, ay) = Hop(-EFF_EXP_DIS * 1000, EFF_EXP_TIME1);
            apdat_.AddEffectExp(
                clerk.map_id, EFF_EXP_WAIT + wait, EFF_EXP_TIME1, EFF_EXP_TIME2, vy, ay, clerk.id, gain);
        }
        if (record.job_exp_[job.id_] >= job.exp_lv_[level]) LevelUp(clerk, level);
    }

    void LevelUp(Human clerk, int oldLevel)
    {
        var record = RecordOf(clerk);
        apdat_.ExecEventOnce(AppData.EVENT_INIT_LVUP);
        record.job_exp_[record.job_.id_] -= record.job_.exp_lv_[oldLevel];
        record.LvUp(oldLevel);
        now_store[clerk.map_id].SetClerkEva();
        AnnounceSkill(record, record.job_.learn_skillId[oldLevel]);

        int level = oldLevel + 1;
        if (level == Job.MAX_LV)
        {
            apdat_.Push(new SubForm(SubForm.TYPE_JOB_MASTER) { clerkData_index = record.id_ });
            record.salary_ += MasterRaise;
        }
        var (vy, ay) = Hop(-EFF_LVUP_DIS * 1000, EFF_LVUP_TIME1);
        apdat_.AddEffectLvUp(clerk.map_id, EFF_LVUP_WAIT, EFF_LVUP_TIME1, EFF_LVUP_TIME2, vy, ay, clerk.id);
        apdat_.AddPopupMessage(AppData.PUPID_LVUP, $"{clerk.map_id + 1}\t{record.name_}\t{level}");
    }

    /// <summary>A skill is news only when the clerk knows no better one of its kind.</summary>
    void AnnounceSkill(ClerkData clerk, int skillId)
    {
        if (skillId == Skill.SKILL_NONE) return;
        int category = apdat_.skill_[skillId].category_;
        if (clerk.GetSkillIdFromCategory(category) != skillId) return;
        apdat_.AddPopupMessage(AppData.PUPID_GETSKILL, $"{clerk.name_}\t{Skill.CATEGORY_NAME[category]}");
    }

    /// <summary>The start speed and the acceleration of a jump that comes to rest at its top.</summary>
    static (int Vy, int Ay) Hop(int height, int frames) =>
        ((int)GameUtil.SetVStop(height, frames), (int)GameUtil.SetAStop(height, frames));
}
