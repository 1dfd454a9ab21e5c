/*
 * Shows the two all-time records, one to a page, with the record holder's name and a row of
 * walking staff for decoration. Init picks the staff once, so the row stays the same while the
 * player turns pages. Update counts frames and handles the keys, and Draw places a 240 by 240
 * layout in the middle of the view, on which the other drawing methods rely for their fixed
 * coordinates.
 */
using static main.AppData;

namespace form;

/// <summary>The best clear points and the highest funds, over a row of staff that the player has met.</summary>
public class RankForm() : MyFormBase(FORMID_RANK)
{
    public const int STATE_TOP = 0;

    /// <summary>
    /// The title's "/2" and the two-way choices of heading and record also assume two pages, so
    /// they must change along with Pages.
    /// </summary>
    const int PointsPage = 0, Pages = 2;
    const int MaxFigures = 5, FigureSpacing = 26;

    static readonly int[][] softLabels_ = [[SOFT_NONE, SOFT_MODORU]];

    public readonly Vector<ClerkData> charaList_ = new();
    public int page_;

    int frame_;

    public override bool Init()
    {
        base.Init();
        PickFigures();
        LabelSoftKeys(softLabels_[STATE_TOP]);
        return true;
    }

    public override bool Update()
    {
        frame_ = NextCount(frame_);
        if (canvas_.CheckKeyRepeat(Canvas.KEY_LEFT) || canvas_.CheckKeyRepeat(Canvas.KEY_RIGHT))
            page_ = (page_ + 1) % Pages;
        else if (apdat_.IsPushSoftLabel(SOFT_MODORU))
            return Pop();
        return true;
    }

    public override void Draw(Graphics g)
    {
        // In a view 320 wide the layout starts at x = 40; it sits 13 lower than the exact middle.
        g.SetOrigin((view_.GetGameWidth() - 240) / 2, (view_.GetGameHeight() - 240) / 2 + 13);
        try
        {
            _draw(g);
        }
        finally
        {
            // Later drawing counts from the corner of the screen, so the origin goes back even
            // when drawing fails.
            g.SetOrigin(0, 0);
        }
    }

    public override int GetTouchValue(int type, int index) => 0;

    public override void SetTouchValue(int type, int value) { }

    public override string ToString() => "RankForm:" + JString.ValueOf(STATE_TOP);

    void PickFigures()
    {
        // FindAll returns a new array, so the shuffle below leaves the order of clerkData_ alone,
        // where staff are looked up by index.
        ClerkData[] met = Array.FindAll(apdat_.clerkData_, clerk => clerk.state_ == ClerkData.STATE_FINDED);
        for (int i = 0; i < met.Length; i++)
        {
            int j = GameUtil.Random(met.Length);
            (met[i], met[j]) = (met[j], met[i]);
        }

        charaList_.Clear();
        // When nobody has been met, the first two of the staff stand in, so the row is not empty.
        foreach (ClerkData clerk in met.Length > 0 ? met[..Math.Min(met.Length, MaxFigures)] : apdat_.clerkData_[..2])
            charaList_.Add(clerk);
    }

    void _draw(Graphics g)
    {
        apdat_.DrawWindow(g, 200, 170, 0, $"{LT("ハイスコア")} {JString.ValueOf(page_ + 1)}/2", -12);
        DrawPageArrows(g);

        g.SetColor(60, 100, 200);
        string heading = page_ == PointsPage ? "最高クリアポイント" : LT("<0>年までの最高資金", ENDING_YEAR);
        g.DrawString(heading, 120, 59, Graphics.ANCHOR_CENTER);

        g.DrawImage(apdat_.resCom_.img[RESCOM_IMG_EVENTMSG_BACK_GLAD], 30, 78);
        DrawFigures(g);
        DrawRecord(g);
    }

    void DrawPageArrows(Graphics g)
    {
        Seb arrows = apdat_.resCom_.seb[RESCOM_SEB_ARROW];
        // Runs 0, 1, 2, 3, holding each for five frames: at frame 13 the arrows stand 2 pixels
        // further apart on either side.
        int sway = frame_ % 20 / 5;
        GameView.AddTouch(g, GameView.ID_DLGPAGE, 49 - sway, 42, arrows, 3, GameView.KEYID_LEFT);
        GameView.AddTouch(g, GameView.ID_DLGPAGE, 188 + sway, 42, arrows, 0, GameView.KEYID_RIGHT);
    }

    void DrawFigures(Graphics g)
    {
        Human mannequin = SubForm.tempDisp_human;
        // Centres the row on x = 120: five figures start at 68 and end at 172, two stand at 107
        // and 133.
        int x = 120 - (charaList_.Size() - 1) * FigureSpacing / 2;
        foreach (ClerkData clerk in charaList_)
        {
            // Before the first game of a run, nobody has been given a job.
            if (clerk.job_ == null) clerk.NewGame();
            HumanManager.Draw_clerk(
                g, mannequin, x, 153, clerk.id_, Human.SEB_H_WALK, Human.DownRight, clerk.jobInfo_, true, clerk.job_);
            x += FigureSpacing;
        }
        // One figure serves for the whole row, so its frame advances after the loop, once a draw,
        // and everyone walks in step.
        mannequin.frame = NextCount(mannequin.frame);
    }

    void DrawRecord(Graphics g)
    {
        (int holder, string value) = page_ == PointsPage
            ? (SYSSAVES_HIGHSCORE_NAME, UNI("P", apdat_.GetHighScore()))
            : (SYSSAVES_MONEY_HIGHSCORE_NAME, YEN("円", apdat_.GetMoneyHighScore()));

        g.SetColor(0, 0, 60);
        g.DrawString(apdat_.sysSave_.strs[holder], 120, 166, Graphics.ANCHOR_CENTER);
        g.SetColor(60, 100, 200);
        g.DrawString("ﾊｲｽｺｱ", 58, 186);
        g.SetColor(200, 100, 60);
        g.DrawString(value, 186, 186, Graphics.ANCHOR_RIGHT);
    }
}
