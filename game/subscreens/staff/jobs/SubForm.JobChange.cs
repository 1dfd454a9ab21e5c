/*
 * Plays a timed scene driven by frame_. UpdateJobChange advances the count, sets the new job at
 * the moment the curtain is closed, and accepts a press only after the end. DrawJobChange compares
 * the same count with the thresholds in anime_jobChange to choose the curtain, the balloon and the
 * numbers. The form must be opened with clerkData_index and job_index set.
 */
namespace form;

// The scene in which a clerk changes into a new uniform behind a curtain.
public partial class SubForm
{
    /// <summary>When the curtain starts to close, is closed, starts to open, is open, and all is over.</summary>
    public static readonly int[] anime_jobChange = [10, 20, 80, 90, 105];

    /// <summary>
    /// The height of the curtain's moving body, which is rows 3 to 24 of the picture, between a
    /// 3-row top and a 4-row foot.
    /// </summary>
    const int CurtainHeight = 22;

    static int CurtainCloses => anime_jobChange[0];
    static int CurtainClosed => anime_jobChange[1];
    static int CurtainOpens => anime_jobChange[2];
    static int CurtainOpen => anime_jobChange[3];
    static int JobChangeEnd => anime_jobChange[4];

    Job NewJob => apdat_.job_[job_index];

    void UpdateJobChange()
    {
        frame_ = NextCount(frame_);
        // The equality test applies the job on one frame only, while the clerk is hidden. The
        // differences must be queued before SetJob, because they compare the present values with
        // those under the new job.
        if (frame_ == CurtainClosed)
        {
            ShowParameterChanges();
            GivenClerk.SetJob(NewJob.id_);
        }
        if (frame_ < JobChangeEnd || !SelectPressed()) return;

        Pop();
        // A clerk who is not in the hall is judged by the kitchen flag. The job has already been
        // changed by now, so this only tells the player.
        if (!NewJob.Check(WorksInHall(GivenClerk) ? Job.FLAG_BASE_HALL : Job.FLAG_BASE_KITCHEN))
            apdat_.ExecEvent(AppData.EVENT_JOBCHANGE_NOTFIT);
    }

    /// <summary>The differences hop onto their cells one after another, and stay until the scene ends.</summary>
    void ShowParameterChanges()
    {
        const int Stagger = 8;
        int[] next = GivenClerk.GetDispValue(NewJob), now = GivenClerk.disp_v_nonSkill;
        for (int param = 0; param < now.Length; param++)
        {
            int change = next[param] - now[param];
            Log.Info($"■SubForm jobChange i = {param}, now = {now[param]}, next = {next[param]}, up = {change}");
            // Odd parameters go in the right column and each starts 8 frames after the last, so
            // parameter 3 uses 197, 181 and a delay of 24.
            QueueHop(change, param % 2 == 0 ? 99 : 197, 161 + 20 * (param / 2), Stagger * param, JobChangeEnd);
        }
    }

    void DrawJobChange(Graphics g)
    {
        bool over = frame_ >= JobChangeEnd;
        DrawClerkScene(g);
        DrawCurtain(g);
        // Halfway between 90 and 105 in whole numbers, so the balloon appears from frame 97.
        if (frame_ >= (CurtainOpen + JobChangeEnd) / 2)
        {
            if (Jp()) DrawClerkSceneBalloon(g, "がんばるぞ");
            else apdat_.Draw_fukidashi(g, "がんばるぞ", 120, 87);
        }

        const int GridTop = 157;
        int[] values = over ? GivenClerk.GetDispValue(NewJob) : GivenClerk.disp_v_nonSkill;
        DrawParameterGrid(g, values, GridTop);
        // Numbers are written only once the scene is over; until then the cells show just their
        // bars.
        for (int param = 0; over && param < values.Length; param++)
        {
            (int x, int y) = ParameterGridCell(param, GridTop);
            DrawParameterValue(g, AppData.RESCOM_SEB_NUMBER11, values[param], x, y);
        }
        Draw_btmMsg(g, Okay, 200, over, over);
        apdat_.DrawEffectSubWin(g);
    }

    /// <summary>The window of a scene about one clerk, who stands on a stage above a box.</summary>
    void DrawClerkScene(Graphics g)
    {
        apdat_.DrawWindow(g, 222, 169, 0, "イベント");
        apdat_.DrawBox(g, 15, 141, 224, 187);
        DrawPicture(g, AppData.RESCOM_IMG_EVENTMSG_BACK_GLAD, 30, 71);
        DrawClerkFigure(g, GivenClerk, 120, 142, FacingLeft);
    }

    void DrawClerkSceneBalloon(Graphics g, string text)
    {
        apdat_.DrawCommon(g, 84, 87, AppData.RESCOM_SEB_FUKIDASHI_BACK, AppData.RESCOM_IMG_FUKIDASHI_BACK, 0);
        apdat_.DrawCommon(g, 150, 87, AppData.RESCOM_SEB_FUKIDASHI_BACK, AppData.RESCOM_IMG_FUKIDASHI_BACK, 1);
        g.DrawImage(CommonImage(AppData.RESCOM_IMG_FUKIDASHI_BACK), 90, 87, 6, 0, 60, 21);
        DrawText(g, text, 120, 90, SC_WINDOW_BLACK, AlignCenter);
    }

    void DrawCurtain(Graphics g)
    {
        if (frame_ < CurtainCloses || frame_ >= CurtainOpen) return;
        Image curtain = CommonImage(AppData.RESCOM_IMG_CURTAIN);
        g.DrawImage(curtain, 108, 138, 0, 25, 25, 4);

        if (frame_ >= CurtainClosed && frame_ < CurtainOpens)
        {
            // Each 25-frame cycle has five steps of 5 frames: frames 25 to 29 shift the body one
            // pixel left, 35 to 39 one pixel right, and the rest leave it centred. The top strip
            // stays still.
            int sway = ((frame_ - CurtainClosed) % 25 / 5) switch { 1 => -1, 3 => 1, _ => 0 };
            g.DrawImage(curtain, 108, 113, 0, 0, 25, 3);
            g.DrawImage(curtain, 108 + sway, 116, 0, 3, 25, CurtainHeight);
            return;
        }
        // The body grows from 0 to 22 rows while closing and shrinks back while opening. Its lower
        // edge stays at 138, so at frame 15 a height of 11 draws 14 rows from y 124.
        int height = frame_ < CurtainClosed
            ? GameUtil.RateConvert(frame_, CurtainCloses, CurtainClosed, 0, CurtainHeight, true)
            : GameUtil.RateConvert(frame_, CurtainOpens, CurtainOpen, CurtainHeight, 0, true);
        g.DrawImage(curtain, 108, 135 - height, 0, 0, 25, height + 3);
    }
}
