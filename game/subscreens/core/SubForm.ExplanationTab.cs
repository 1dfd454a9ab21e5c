namespace form;

// Outside Japanese, lists of dishes and ingredients show a tab that opens a note on the one under the cursor.
public partial class SubForm
{
    public const int ENEXPLAINSTATE_NONE = 0, ENEXPLAINSTATE_UPDATE = 1;

    const int NotesTabWidth = 63, NotesTabHeight = 22;
    const int NotesTabValue = GameView.VALUE_BTMBAR | 1;
    const int NotesFlashFrames = 10;

    /// <summary>The text box of the note: left, top, width, height.</summary>
    public static readonly int[] ENEXPLAIN_POS = [20, 104, 200, 73];

    /// <summary>How many times in a row the tab has been drawn, which slides it in.</summary>
    static int enExplainDispCnt;

    // The flash of a tapped tab is static so that it runs on over the note that opens.
    static int enExplainState_, enExplainStateCnt_;

    bool ShowsExplanationTab => ListsDishesOrIngredients || type_ is TYPE_ORVENDO or TYPE_RECIPE_DICTIONARY;

    int NotesTabX => view_.GetGameWidth() - NotesTabWidth
        + GameUtil.RateConvert(enExplainDispCnt, 0, 4, NotesTabWidth, 0, true);

    /// <summary>Draws the tab if the dish or the ingredient has a note; either may be null.</summary>
    public void DrawEnExplainNotes(Graphics g, Menu menu, Food food)
    {
        if (Jp()) return;
        if (!HasNote(menu) && !HasNote(food))
        {
            enExplainDispCnt = 0;
            return;
        }
        g.PushOrigin(0, 0);
        DrawPicture(g, AppData.RESCOM2_IMG_EN_NOTES, NotesTabX, GameForm.VIEW_Y);
        GameView.AddTouch(
            g, GameView.ID_RECT, NotesTabX, GameForm.VIEW_Y, NotesTabWidth, NotesTabHeight, NotesTabValue,
            TouchOption.Create().Margin(35, 10, 10, 10));
        g.PopOrigin();
        enExplainDispCnt++;
    }

    /// <summary>Opens the note when key 1 is down.</summary>
    /// <returns>Whether it opened, which ends the caller's update.</returns>
    public bool DispEnExplain(Menu menu, Food food)
    {
        if (Jp()) return false;
        if (LeftRepeats() || RightRepeats() || UpRepeats() || DownRepeats()) formMan_.DrawAllForms();
        if (!canvas_.CheckKeyState(Canvas.KEY_1)) return false;
        if (HasNote(menu)) return Push(new SubForm(TYPE_MENU_EXPLAIN, menu.id_));
        return HasNote(food) && Push(new SubForm(TYPE_FOOD_EXPLAIN, food.id_));
    }

    public void StartEnExplainEf()
    {
        if (!Jp()) (enExplainState_, enExplainStateCnt_) = (ENEXPLAINSTATE_UPDATE, 0);
    }

    public void UpdateEnExplainEf()
    {
        if (enExplainState_ == ENEXPLAINSTATE_NONE) return;
        formMan_.DrawAllForms();
        if (++enExplainStateCnt_ >= NotesFlashFrames) enExplainState_ = ENEXPLAINSTATE_NONE;
    }

    /// <summary>Draws the flash: a copy of the tab that grows as it fades.</summary>
    public void DrawEnExplainEf(Graphics g)
    {
        if (enExplainState_ == ENEXPLAINSTATE_NONE) return;
        Image tab = CommonImage(AppData.RESCOM2_IMG_EN_NOTES);
        int width = tab.GetWidth(), height = tab.GetHeight();
        int growth = 3 * enExplainStateCnt_, fade = 20 * enExplainStateCnt_;

        g.PushOrigin(0, 0);
        g.SetRenderMode(Graphics.OP_ADD, 180 - fade, 75 + fade);
        g.DrawScaledImage(
            tab, NotesTabX - growth / 2, GameForm.VIEW_Y - growth / 2, width + growth, height + growth,
            0, 0, width, height);
        g.SetRenderMode();
        g.PopOrigin();
    }

    static bool HasNote(Menu dish) => !string.IsNullOrEmpty(dish?.en_explain_);

    static bool HasNote(Food food) => !string.IsNullOrEmpty(food?.en_explain_);

    /// <returns>Whether the touch was the tab's, whose release must not also press select.</returns>
    bool TouchExplanationTab(TouchEvent e)
    {
        if (e.type != TouchEvent.TYPE_UP || e.component?.id != GameView.ID_RECT) return false;
        if (GameView.KindOf(e.component.value) != GameView.VALUE_BTMBAR) return false;
        if (view_.GetComponent(GameView.ID_RECT, NotesTabValue) != null)
        {
            canvas_.KeyClick(Canvas.KEY_1);
            StartEnExplainEf();
        }
        return true;
    }
}
