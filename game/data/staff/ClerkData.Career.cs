namespace data;

// Changing jobs and rising in them.
public partial class ClerkData
{
    public Job job_;

    /// <summary>Level in each job; 0 for one never held.</summary>
    public int[] job_lv_;

    public int[] job_exp_;

    /// <summary>Level-ups over all jobs, shown as the clerk's level.</summary>
    public int lvUp_num_;

    /// <summary>Hat, face and body pictures in the present job.</summary>
    public int[] human_img_ = new int[Job.FigureParts];

    /// <summary>Works out the parameters and learnt skills afresh from the job levels.</summary>
    public void SetClerkJobData()
    {
        lvUp_num_ = 0;
        foreach (int level in job_lv_) lvUp_num_ += level;

        for (int i = 0; i < ParamCount; i++)
        {
            v_param_[i] = GrownValue(i, lvUp_num_);
            for (int job = 0; job < job_lv_.Length; job++)
                v_param_[i] += apdat_.job_[job].clerkLvUp_bonus_[i] * Math.Max(job_lv_[job] - 1, 0);
        }
        LearnSkillsOfJobLevels();
    }

    public void SetJob(int job_index)
    {
        job_ = apdat_.job_[job_index];
        if (job_lv_[job_index] == 0) LvUp(0);

        Array.Fill(skill_learnState, SKILL_LEARNSTATE_NONE);
        LearnSkillsOfJobLevels();
        FixOwnSkillOfJob();
        Update_equipSkill(false);

        job_.human_img_[sex_].CopyTo(human_img_, 0);
        if (human_img_[Job.FigureFace] == -1) human_img_[Job.FigureFace] = faceImgId_;
        SetDispValue();
    }

    /// <summary>Rises one level in the job held.</summary>
    /// <param name="job_lv">The level before the rise.</param>
    public void LvUp(int job_lv)
    {
        for (int i = 0; i < ParamCount; i++)
            v_param_[i] += GrownValue(i, lvUp_num_ + 1) - GrownValue(i, lvUp_num_) + job_.clerkLvUp_bonus_[i];

        if (job_lv is > 0 and < Job.MAX_LV) LearnAndEquip(job_.learn_skillId[job_lv]);
        if (job_lv == Job.MAX_LV - 1) LearnAndEquip(job_.OwnSkillId);

        lvUp_num_++;
        job_lv_[job_.id_] = job_lv + 1;
        SetDispValue();
    }

    /// <summary>Everyone has held the table's first job.</summary>
    void GrantFirstJob()
    {
        if (job_lv_[0] == 0) job_lv_[0] = 1;
    }
}
