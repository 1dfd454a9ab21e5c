namespace form;

// What every window does before and after the code of its type.
public partial class SubForm
{
    const int NoJingle = -1;
    const int WindowSpace = 240;

    /// <summary>The stage and the step last reached, for the error report.</summary>
    public string err_method = "";
    public int err_line;

    /// <summary>Nothing is drawn before the first update.</summary>
    public bool untilActiveHide_ = true;

    /// <summary>Updates for which the window is held frozen and hidden.</summary>
    public int wait_;

    /// <summary>A jingle to play in the next update.</summary>
    public int jingle_ = NoJingle;

    public int loopCounter_;

    public override bool Init()
    {
        err_method = "init()";
        base.Init();
        p_data = PlayerData.GetInstance();
        canvas_.DecideKeyState();
        frame_ = 0;
        jingle_ = NoJingle;
        ShowSoftLabels();
        InitByType();
        if (ListsDishesOrIngredients) p_data.flg_seeMenuSelectWindow = true;
        return true;
    }

    public override bool Update()
    {
        err_method = "update()";
        untilActiveHide_ = false;
        if (IsHeld()) return true;

        if (udArrowCnt > 0 && --udArrowCnt == 0) formMan_.DrawAllForms();
        loopCounter_ = NextCount(loopCounter_);
        if (jingle_ != NoJingle) apdat_.PlayJingle(jingle_);
        jingle_ = NoJingle;
        AdvanceSharedAnimations();
        UpdateByType();
        return true;
    }

    public override void Draw(Graphics g)
    {
        PlaceOrigin(g);
        try
        {
            err_method = "_draw()";
            if (IsVisible()) DrawByType(g);
            DrawEnExplainEf(g);
        }
        catch (Exception) when (Config.DEBUG_CMD)
        {
            Log.Info("■SubForm draw()でエラー発生 type_ = " + JString.ValueOf(type_) + ", toString() = " + ToString());
            throw;
        }
        finally
        {
            g.SetOrigin(0, 0);
        }
    }

    public override bool Resume() => true;

    /// <summary>Unlike a screen, a window leaves the ripple of the tap that closed it to run out.</summary>
    public override bool Finish() => true;

    public override string ToString() => FormattableString.Invariant($"SubForm:{type_},{err_method},{err_line}");

    bool ListsDishesOrIngredients => type_ is TYPE_MDEV_MENU_SELECT or TYPE_MDEV_FOOD_SELECT or TYPE_MENU_SELECT
        or TYPE_MENUSTREN_FOODSELECT or TYPE_MENUPROVIDE;

    bool IsHeld()
    {
        if (wait_ < 1) return false;
        formMan_.DrawAllForms();
        return --wait_ > 0;
    }

    void AdvanceSharedAnimations()
    {
        CommonSprite(AppData.RESCOM_SEB_FINGER_L).Frame();
        CommonSprite(AppData.RESCOM_SEB_FINGER_R).Frame();
        CommonSprite(AppData.RESCOM_SEB_FINGER_D).Frame();
        tempDisp_human.frame = NextCount(tempDisp_human.frame);
        apdat_.UpdateEffectSubWin();
        UpdateEnExplainEf();
    }

    void PlaceOrigin(Graphics g)
    {
        int spareWidth = view_.GetGameWidth() - WindowSpace;
        int spareHeight = view_.GetGameHeight() - WindowSpace;
        bool staysPut = IsMenu() && formMan_.GetForm(0).GetId() == AppData.FORMID_GAME;
        if (staysPut || (spareWidth <= 0 && spareHeight <= 0)) g.SetOrigin(x_, y_);
        else g.SetOrigin(x_ + spareWidth / 2, y_ + spareHeight / 2);
    }

    bool IsVisible()
    {
        if (untilActiveHide_ || wait_ > 0) return false;
        if (apdat_.IsTopForm(this)) return true;

        var above = formMan_.GetTopForm() as SubForm;
        if (IsMenu()) return above == null || above.IsMenu();
        return IsSkipWindow() && above?.type_ == TYPE_DIALOG_SYSTEM;
    }

    /// <summary>
    /// A question, or the title's menu of a saved game, opens under the click that chose what opens it. The second
    /// click of a double-click would answer it before it was read, so it takes no tap in its first moments on top,
    /// also when it comes back to the top.
    /// </summary>
    public override bool OpensUnderAClick =>
        type_ is TYPE_DIALOG or TYPE_DIALOG_CHARA or TYPE_NO_MYMENU or TYPE_SAVE_MENU;
}
