/*
 * Paints a ripple for the current moment, judging its look from the time since the tap rather than
 * from anything kept between draws. Draw turns that age into a step, takes opacity and growth from
 * the step, and hands over to the method for the ripple's kind. Drawing a person borrows static
 * matrices and a shared figure, so these are filled anew for each drawing.
 */
namespace surface;

// How each kind of ripple looks. Ripples are drawn in screen pixels, after the surfaces.
public partial class TouchEffect
{
    const int StepMs = 50;

    static readonly Matrix personMatrix = new(), savedMatrix = new();

    float Scale => surface_.scaleRatio_ / 100;

    public void Draw(Graphics g)
    {
        int step = (int)((JSystem.CurrentTimeMillis() - time_) / StepMs);
        // Frame ends a ripple at 400 ms, so steps normally run from 0 to 7 and a button fades from
        // 160 to 34.
        int opacity = id_ switch
        {
            ID_BUTTON => 160 - 18 * step,
            ID_HUMAN => 128 - 15 * step,
            ID_BTMBAR or ID_ENEXPLAIN => 180 - 20 * step,
            _ => 0,
        };
        // Kinds without a look stop here, as does a ripple drawn late: a button at step 9 comes to
        // 160 - 162 = -2.
        if (opacity < 1) return;

        g.SetRenderMode(Graphics.OP_ADD, opacity, 255 - opacity);
        switch (id_)
        {
            case ID_BUTTON when arg_ is PictureCut button: DrawButton(g, button, 2.5f * step * Scale); break;
            // Checked at each draw, so the ripple stops showing once the person is no longer in
            // the shown store's lists.
            case ID_HUMAN when arg_ is Human person && IsOnShownMap(person): DrawPerson(g, person, step); break;
            case ID_BTMBAR: DrawBottomBar(g, 3 * step * Scale); break;
            case ID_ENEXPLAIN: DrawExplanation(g, 3 * step * Scale); break;
        }
        g.SetRenderMode(Graphics.OP_REPL, 255, 0);
    }

    static bool IsOnShownMap(Human person)
    {
        AppData game = AppData.GetInstance();
        return person.job switch
        {
            Human.JOB_CUSTOMER => game.hm.humans_s[game.NOWSTORE_INDEX].Contains(person),
            Human.JOB_CLERK => game.hm.clerks_s[game.NOWSTORE_INDEX].Contains(person),
            _ => false,
        };
    }

    static void DrawFigure(Graphics g, Human person, int x, int y)
    {
        Human figure = SubForm.tempDisp_human;
        // The figure is shared with other screens, so this is set before each use; the person on
        // the map is only read.
        figure.managePlan_id_ = -1;
        if (person.job == Human.JOB_CUSTOMER)
        {
            HumanManager.Draw_human(g, figure, x, y, person.data_index, person.seb, person.direct, false, null, 0);
            return;
        }
        ClerkData clerk = AppData.GetInstance().clerkData_[person.data_index];
        HumanManager.Draw_clerk(
            g, figure, x, y, person.data_index, person.seb, person.direct, person.job_info, false,
            clerk.job_, clerk.sex_, clerk.faceImgId_);
    }

    static void DrawWhole(Graphics g, Image picture, float x, float y, float width, float height) =>
        g.DrawScaledImage(picture, x, y, width, height, 0, 0, picture.Width, picture.Height);

    /// <summary>
    /// Half the growth is taken off the corner to keep the centre still: at step 4 and scale 1 the
    /// button is 10 pixels wider, 5 on each side.
    /// </summary>
    void DrawButton(Graphics g, in PictureCut button, float growth) => button.Draw(
        g, surface_.x_ + Scale * x_ - growth / 2, surface_.y_ + Scale * y_ - growth / 2,
        Scale * button.Width + growth, Scale * button.Height + growth);

    /// <summary>The person pops up from where they stand, enlarged about their chest.</summary>
    void DrawPerson(Graphics g, Human person, int step)
    {
        (int x, int y) = (person.effect_pos[0], person.effect_pos[1]);
        (int left, int top) = (surface_.x_, surface_.y_);
        float size = 2 + 0.3f * step;
        float zoom = AppData.GetInstance().frmGame_.scale_ / 100f;
        // The order matters: map units become screen pixels, the figure swells about a point 14
        // units above its position, and only then comes the map's zoom. The last shift cancels the
        // zoom's effect at VIEW_Y, so that the map's top edge stays put.
        personMatrix.SetScale(Scale, Scale)
            .PostTranslate(left, top)
            .PostScale(size, size, left + (int)(Scale * x), top + (int)(Scale * (y - 14)))
            .PostScale(zoom, zoom, left, top)
            .PostTranslate(0, Scale * (1 - zoom) * GameForm.VIEW_Y);

        bool wasFiltered = g.linearFilter_;
        g.GetMatrix(savedMatrix);
        g.SetMatrix(personMatrix);
        g.linearFilter_ = true;
        // The manager swallows exceptions and draws on, so the matrix and filter must be restored
        // even on failure.
        try
        {
            DrawFigure(g, person, x, y);
        }
        finally
        {
            g.linearFilter_ = wasFiltered;
            g.SetMatrix(savedMatrix);
        }
    }

    void DrawBottomBar(Graphics g, float growth)
    {
        Image bar = AppData.GetInstance().resCom_.img[AppData.RESCOM_IMG_BTM_BACK];
        GameView view = GameView.GetInstance();
        int side = view.GetSideSoftWidth();
        float width = growth + Scale * (GameForm.VIEW_X + GameForm.VIEW_W - 2 * side);
        float height = Scale * bar.Height + growth / 2;
        float bottom = view.height_ - Scale * surface_.GetBezellessSafeArea().Bottom;
        // The bar widens to both sides but rises only upward, its lower edge resting on the safe
        // area.
        DrawWhole(g, bar, surface_.x_ + Scale * (x_ + side) - growth / 2, bottom - height, width, height);
    }

    void DrawExplanation(Graphics g, float growth)
    {
        Image notes = AppData.GetInstance().resCom_.img[AppData.RESCOM2_IMG_EN_NOTES];
        DrawWhole(g, notes, 120, 120, growth + Scale * notes.Width, Scale * notes.Height + growth / 2);
    }
}
