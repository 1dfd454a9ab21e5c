namespace data;

// The scene in which the members of a food search walk by one after the other.
public partial class PlayerData
{
    /// <summary>How many figures the scene has; the members take turns in them.</summary>
    public const int FS_HNUM = 4;

    public const int FS_STATE_MAIN = 0, FS_STATE_TRESURE = 1;
    public const int FS_HS_TYPE_METER = 0, FS_HS_TYPE_EF = 1, FS_HS_TYPE_MEM1 = 2, FS_HS_TYPE_MEM2 = 3;

    /// <summary>The values of <see cref="fs_end"/>.</summary>
    public const int SearchRunning = 0, SearchAllLaunched = 1, SearchFinished = 2;

    /// <summary>The ground line in pixels.</summary>
    public const int FS_OY = 148;

    /// <summary>Speeds and heights are in thousandths of a pixel, times in frames.</summary>
    public const int FS_V1 = -1200, FS_V2 = -1800, FS_JAMP_DISY = -12000, FS_JAMP_TIME = 4;
    public const int FS_BARANI_DISY = -4000, FS_BARANI_TIME = 5;

    /// <summary>Pixel x of the start, the stops to speak and to search, the find, the landing and the exit.</summary>
    public static readonly int[] FS_POS = [224, 209, 183, 179, 175, 128];

    /// <summary>Frames of the three phases of the treasure's appearance.</summary>
    public static readonly int[] FS_TRESURE_ANIME = [10, 30, 20];

    /// <summary>The age at which each text line is cleared.</summary>
    public static readonly int[] FS_STRTIME = [100, 100];

    public readonly Human[] fs_hobj = new Human[FS_HNUM];

    /// <summary>The next member's figure and place in the party.</summary>
    public int fs_index, fs_aryIndex;

    /// <summary>Frames since the last launch, and between two launches.</summary>
    public int fs_cnt, fs_time;

    public int fs_state, fs_end;

    /// <summary>Frames of the treasure's appearance.</summary>
    public int fs_cnt2;
    public bool fs_getTresure;
    public int fs_tresureGetHumanIndex;

    /// <summary>The window's two text lines and their ages; a negative age holds a line back.</summary>
    public readonly string[] fs_str = new string[2];
    public readonly int[] fs_strCnt = new int[2];

    /// <summary>The fall of the spent energy cells, by figure.</summary>
    public readonly int[] fs_barAni_oy = new int[FS_HNUM], fs_barAni_vy = new int[FS_HNUM];
    public readonly int[] fs_barAni_ay = new int[FS_HNUM], fs_barAni_cnt = new int[FS_HNUM];

    const int LaunchInterval = 30, ClosingFrames = 60;

    /// <summary>One frame of the scene, which stands still while the treasure appears.</summary>
    public void Update_fs()
    {
        if (fs_state == FS_STATE_MAIN)
        {
            PaceLaunches();
            foreach (var figure in fs_hobj) StepSearchFigure(figure);
        }
        else if (++fs_cnt2 >= FS_TRESURE_ANIME[0] + FS_TRESURE_ANIME[1] + FS_TRESURE_ANIME[2])
        {
            fs_state = FS_STATE_MAIN;
            fs_cnt2 = 0;
            fs_hobj[fs_tresureGetHumanIndex].flag_ |= Human.FLG_FS_TRESURE;
        }

        for (int line = 0; line < fs_str.Length; line++)
        {
            if (++fs_strCnt[line] == FS_STRTIME[line]) fs_str[line] = "";
        }
    }

    void HideSearchFigures()
    {
        for (int i = 0; i < fs_hobj.Length; i++)
        {
            var figure = fs_hobj[i] ??= new Human();
            figure.job = Human.JOB_CLERK;
            figure.job_info = Human.JOB_INFO_KITCHEN;
            figure.flag_ |= Human.FLG_NOTDISP;
        }
    }

    void RewindSearchScene()
    {
        fs_time = LaunchInterval;
        fs_cnt = LaunchInterval - 1;
        fs_index = fs_cnt2 = 0;
        fs_state = FS_STATE_MAIN;
        fs_end = SearchRunning;
        fs_getTresure = false;
        ClearSearchTexts();
    }

    void ClearSearchTexts()
    {
        Array.Fill(fs_str, "");
        Array.Clear(fs_strCnt);
    }

    void PaceLaunches()
    {
        fs_cnt++;
        if (fs_end == SearchAllLaunched && fs_cnt >= ClosingFrames)
        {
            fs_end = SearchFinished;
            ClearSearchTexts();
        }
        if (fs_end != SearchRunning || fs_cnt < fs_time) return;

        fs_cnt = 0;
        if (fs_aryIndex < fs_ary.Size()) Launch(fs_ary[fs_aryIndex]);
        else fs_end = SearchAllLaunched;
    }

    void Launch(ClerkData member)
    {
        var figure = fs_hobj[fs_index];
        figure.ClearScript();
        figure.pos.x_ = FS_POS[0] * 1000;
        figure.pos.y_ = FS_OY * 1000;
        figure.flag_ &= ~(Human.FLG_NOTDISP | Human.FLG_FS_TRESURE);
        figure.data_index = member.id_;
        QueueSearchWalk(figure, member.id_);

        member.fs_barAni_index = fs_index;
        member.fs_ary_index = fs_aryIndex++;
        fs_barAni_oy[fs_index] = fs_barAni_vy[fs_index] = fs_barAni_ay[fs_index] = 0;
        fs_index = (fs_index + 1) % FS_HNUM;
    }

    /// <summary>The member walks in, is named, spends the energy, finds something, jumps for joy and leaves.</summary>
    static void QueueSearchWalk(Human figure, int clerkId)
    {
        figure.AddCommandChangeSeb(Human.SEB_H_WALK);
        figure.AddCommandChangeDirect(Human.DownLeft);
        figure.AddCommandMGMoveX(FS_POS[1] * 1000, FS_V2);
        figure.AddCommandFSScript(FS_HS_TYPE_MEM1, 0, clerkId);
        figure.AddCommandFlagOff(Human.FLG_ANIME);
        figure.AddCommandFlagOn(Human.FLG_ANIME);
        figure.AddCommandFlagOn(Human.FLG_FS_DISPBAR);
        figure.AddCommandFSScript(FS_HS_TYPE_METER, 0, clerkId);

        figure.AddCommandMGMoveX(FS_POS[2] * 1000, FS_V2);
        figure.AddCommandFSScript(FS_HS_TYPE_EF, 0, clerkId);
        figure.AddCommandFSScript(FS_HS_TYPE_MEM2, 0, clerkId);

        var (vy, ay) = Hop(FS_JAMP_DISY, FS_JAMP_TIME);
        figure.AddCommandChangeSeb(Human.SEB_CK_JAMP);
        figure.AddCommandMGMoveXJamp(FS_POS[4] * 1000, (FS_POS[4] - FS_POS[2]) * 1000 / (2 * FS_JAMP_TIME), vy, ay);

        figure.AddCommandChangeSeb(Human.SEB_H_WALK);
        figure.AddCommandMGMoveX(FS_POS[5] * 1000, FS_V2);
        figure.AddCommandFlagOff(Human.FLG_FS_DISPBAR);
        figure.AddCommandFlagOn(Human.FLG_NOTDISP);
    }

    void StepSearchFigure(Human figure)
    {
        StepFigure(figure);
        figure.pos.y_ = Math.Min(figure.pos.y_, FS_OY * 1000);
        if (HasFlag(figure, Human.FLG_NOTDISP)) return;
        var member = RecordOf(figure);
        if ((member.temp_flag & ClerkData.FLG_TEMP_ANIME) != 0) fs_barAni_cnt[member.fs_barAni_index]++;
    }
}
