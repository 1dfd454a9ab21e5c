namespace form;

// People shown inside windows.
public partial class SubForm
{
    /// <summary>The animation in which staff pose for a window.</summary>
    const int ClerkPose = 13;

    const int FacingRight = Human.DownRight, FacingLeft = Human.DownLeft;

    /// <summary>The body through which every portrait is drawn.</summary>
    public static readonly Human tempDisp_human = new();

    /// <summary>Draws a clerk in the clothes of their job, with the feet at the given point.</summary>
    static void DrawClerkFigure(Graphics g, ClerkData clerk, int x, int y, int direction, bool animated = false) =>
        HumanManager.Draw_clerk(
            g, tempDisp_human, x, y, clerk.id_, ClerkPose, direction, clerk.jobInfo_, animated, clerk.job_);

    static void DrawGuestFigure(Graphics g, int guest, int x, int y, int direction, bool animated = false) =>
        HumanManager.Draw_human(g, tempDisp_human, x, y, guest, 0, direction, animated, null, 0);

    /// <summary>The two employees who look over the top of a window's box, or the one if there is no other.</summary>
    void DrawHeaderStaff(Graphics g, int feetY, int clipTop, int clipHeight, int leftX = 42, int rightX = 198)
    {
        g.ClipRect(0, clipTop, WindowSpace, clipHeight, true);
        DrawEmployee(g, p_data.subWin_topClerkId, leftX, feetY, FacingRight);
        DrawEmployee(g, p_data.subWin_topClerkId + 1, rightX, feetY, FacingLeft);
        g.PopClip();
    }

    void DrawEmployee(Graphics g, int place, int x, int y, int direction)
    {
        if (place < p_data.clerks.Size()) DrawClerkFigure(g, apdat_.clerkData_[p_data.clerks[place]], x, y, direction);
    }

    /// <summary>The president on the left and the secretary on the right, facing each other or cheering.</summary>
    void DrawPresidentAndSecretary(Graphics g, int presidentX, int secretaryX, int y, bool cheering = false)
    {
        int cheer = frame_ % 6 < 3 ? 4 : 3;
        DrawSecretary(g, secretaryX, y, cheering ? cheer : 0);
        apdat_.DrawCommon(
            g, presidentX, y, AppData.RESCOM_SEB_CHARA_PRESIDENT, AppData.RESCOM_IMG_CHARA_PRESIDENT,
            cheering ? cheer : 1);
    }

    void DrawSecretary(Graphics g, int x, int y, int frame = 0) =>
        apdat_.DrawCommon(g, x, y, AppData.RESCOM_SEB_CHARA_HISHO, AppData.RESCOM_IMG_CHARA_HISHO, frame);

    /// <summary>The head of a clerk at the start of a row of a list.</summary>
    static void DrawClerkRowFace(Graphics g, ClerkData clerk, int rowTop, int feetY)
    {
        g.ClipRect(27, rowTop, 16, 16, true);
        DrawClerkFigure(g, clerk, 35, feetY, FacingRight);
        g.PopClip();
    }
}
