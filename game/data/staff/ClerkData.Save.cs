/*
 * Saves a clerk as a bare sequence of values, without names or lengths, so Serialize and
 * Deserialize must handle the same fields in the same order and widths. Array lengths come from
 * constants and from the job and skill tables. Deserialize ends by calling SetJob, which turns the
 * saved job id back into job_ and rebuilds what follows from it.
 */
namespace data;

public partial class ClerkData
{
    public override void Serialize(OutputStream os)
    {
        StreamUtil.WriteShort(os, jobInfo_);
        StreamUtil.WriteShort(os, nowStoreIndex);
        StreamUtil.WriteInt(os, p_energy_);
        StreamUtil.WriteInt(os, salary_);
        StreamUtil.WriteInt(os, now_energy_);
        StreamUtil.WriteInt(os, exp_storage_);
        StreamUtil.WriteShort(os, goWorkMonthNum_);
        StreamUtil.WriteInt(os, totalSalary_);
        SavedArrays.WriteShorts(os, v_param_);
        StreamUtil.WriteShort(os, lvUp_num_);
        StreamUtil.WriteShort(os, study_num_);
        SavedArrays.WriteShorts(os, human_img_);
        SavedArrays.WriteShorts(os, bonus_up);
        StreamUtil.WriteShort(os, job_.id_);
        SavedArrays.WriteShorts(os, job_lv_);
        SavedArrays.WriteInts(os, job_exp_);
        SavedArrays.WriteShorts(os, skill_equipId);
        SavedArrays.WriteShorts(os, skill_learnState);
        WriteShortState(os);
    }

    public override void Deserialize(InputStream stream)
    {
        jobInfo_ = StreamUtil.ReadShort(stream);
        nowStoreIndex = StreamUtil.ReadShort(stream);
        p_energy_ = StreamUtil.ReadInt(stream);
        salary_ = StreamUtil.ReadInt(stream);
        now_energy_ = StreamUtil.ReadInt(stream);
        exp_storage_ = StreamUtil.ReadInt(stream);
        goWorkMonthNum_ = StreamUtil.ReadShort(stream);
        totalSalary_ = StreamUtil.ReadInt(stream);
        SavedArrays.ReadShorts(stream, v_param_);
        lvUp_num_ = StreamUtil.ReadShort(stream);
        study_num_ = StreamUtil.ReadShort(stream);
        SavedArrays.ReadShorts(stream, human_img_);
        SavedArrays.ReadShorts(stream, bonus_up);
        // Held back because SetJob needs the job levels and skill arrays, which come later in the
        // stream.
        int jobId = StreamUtil.ReadShort(stream);
        job_lv_ = SavedArrays.ReadShorts(stream, new int[apdat_.job_.Length]);
        job_exp_ = SavedArrays.ReadInts(stream, new int[apdat_.job_.Length]);
        skill_equipId = SavedArrays.ReadShorts(stream, new int[MAX_EQUIP_SKILL]);
        skill_learnState = SavedArrays.ReadShorts(stream, new int[apdat_.skill_.Length]);
        ReadShortState(stream);

        // Replaces the learn states just read with ones derived from the job levels, then
        // refreshes pictures and shown parameters, so v_param_ and bonus_up must be loaded by now.
        SetJob(jobId);
        GrantFirstJob();
    }
}
