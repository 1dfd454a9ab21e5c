namespace form;

// A list with a cursor, and pages: their keys, rows and arrows.
public partial class SubForm
{
    const int UpDownArrowTime = 200;
    const int UpArrow = 0, DownArrow = 1, RightPageArrow = 0, LeftPageArrow = 3;

    /// <summary>Updates for which a list still shows its up and down arrows.</summary>
    public int udArrowCnt = UpDownArrowTime;

    /// <summary>Brings a value that has stepped past either end back into 0 to count - 1.</summary>
    public static int Wrap(int value, int count) => (value + count) % count;

    /// <summary>Moves the cursor round a list with the up and down keys, and keeps it in view.</summary>
    public void ScrollControl(int num, int showMax)
    {
        if (num < 1) return;
        if (UpRepeats()) select_ = Wrap(select_ - 1, num);
        else if (DownRepeats()) select_ = Wrap(select_ + 1, num);
        ScrollUpdate(num, showMax);
    }

    public void ScrollUpdate(int num, int showMax) => ScrollUpdate(num, showMax, select_);

    /// <summary>Scrolls just far enough to show a row.</summary>
    public void ScrollUpdate(int num, int showMax, int value)
    {
        if (num < 1) return;
        if (value < scrollValue_) scrollValue_ = value;
        else if (value >= scrollValue_ + showMax) scrollValue_ = value - showMax + 1;
    }

    /// <returns>Whether the up and down keys changed the value.</returns>
    public bool PageUD(ref int value, int max) => StepWithKeys(ref value, max, Canvas.KEY_UP, Canvas.KEY_DOWN);

    /// <returns>Whether the left and right keys changed the value.</returns>
    public bool PageLR(ref int value, int max) => StepWithKeys(ref value, max, Canvas.KEY_LEFT, Canvas.KEY_RIGHT);

    bool StepWithKeys(ref int value, int max, int previousKey, int nextKey)
    {
        int before = value;
        if (IsKeyKeyRepeat(previousKey)) value = Wrap(value - 1, max);
        if (IsKeyKeyRepeat(nextKey)) value = Wrap(value + 1, max);
        return value != before;
    }

    static void ClearNewMarksOf(FindableData[] records)
    {
        foreach (FindableData record in records) record.new_ = false;
    }

    /// <summary>One past the last row in view.</summary>
    int VisibleEnd(int count, int rows) => Math.Min(count, scrollValue_ + rows);

    /// <summary>Fills a title's two placeholders with the page, counted from 1, and the number of pages.</summary>
    static string PageTitle(string title, int page, int pages) =>
        LT(title, JString.ValueOf(page + 1) + "\t" + JString.ValueOf(pages));

    static void DrawCursorBar(Graphics g, int x, int y, int width, int height = 16)
    {
        g.SetColor(SC_WINDOW_SELECT);
        g.FillRect(x, y, width, height);
    }

    /// <summary>A row's cursor bar and touch area: the first tap moves the cursor there, the second selects.</summary>
    void DrawListRow(Graphics g, int row, int x, int y, int width, int sideMargin = 29, int height = 16)
    {
        if (row == select_) DrawCursorBar(g, x, y, width, height);
        TouchOption option = TouchOption.Create(TouchOption.FLAG_MARKER).Margin(sideMargin, sideMargin, 0, 0);
        GameView.AddTouch(g, GameView.ID_SLIST, x, y, width, height, GameView.VALUE_SELECT | row, option);
    }

    /// <summary>The swaying arrows beside a title, which hold the left and right keys.</summary>
    void DrawPageArrows(Graphics g, int y, int leftX = 49, int rightX = 188)
    {
        DrawLeftPageArrow(g, y, leftX);
        DrawRightPageArrow(g, y, rightX);
    }

    void DrawLeftPageArrow(Graphics g, int y, int x = 49) =>
        GameView.AddTouch(g, GameView.ID_DLGPAGE, x - ArrowSway, y, ArrowSprite, LeftPageArrow, GameView.KEYID_LEFT);

    void DrawRightPageArrow(Graphics g, int y, int x = 188) =>
        GameView.AddTouch(g, GameView.ID_DLGPAGE, x + ArrowSway, y, ArrowSprite, RightPageArrow, GameView.KEYID_RIGHT);

    int ArrowSway => frame_ % 20 / 5;

    static Seb ArrowSprite => CommonSprite(AppData.RESCOM_SEB_ARROW);

    /// <summary>The arrows above and below a list; once gone, a touch in their place brings them back.</summary>
    void DrawUpDownArrows(Graphics g, int upY, int downY, int downTopMargin = -5)
    {
        if (udArrowCnt != 0)
        {
            DrawUpDownArrowButtons(g, upY, downY, downTopMargin);
            return;
        }
        AddArrowRecallStrip(g, upY - 37);
        AddArrowRecallStrip(g, downY + 23);
    }

    static void DrawUpDownArrowButtons(Graphics g, int upY, int downY, int downTopMargin, int flag = 0)
    {
        TouchOption up = TouchOption.Create(flag).Margin(40, 40, 45, 0);
        GameView.AddTouch(g, GameView.ID_ARROW_UD, 120, upY, ArrowSprite, UpArrow, GameView.KEYID_UP, up);
        TouchOption down = TouchOption.Create(flag).Margin(40, 40, downTopMargin, 60);
        GameView.AddTouch(g, GameView.ID_ARROW_UD, 120, downY, ArrowSprite, DownArrow, GameView.KEYID_DOWN, down);
    }

    static void AddArrowRecallStrip(Graphics g, int y, int height = 30, int flag = 0) => GameView.AddTouch(
        g, GameView.ID_DLGCMD, 90, y, 70, height, GameView.VALUE_UDARROWCNT | UpDownArrowTime,
        TouchOption.Create(flag));

    /// <summary>An arrow that sets a touch value instead of pressing a key.</summary>
    static void DrawValueArrow(Graphics g, int arrow, int x, int y, int value)
    {
        (int left, int right) = arrow == LeftPageArrow ? (50, 30) : (30, 50);
        TouchOption option = TouchOption.Create().Margin(left, right, 30, 30);
        GameView.AddTouch(g, GameView.ID_ARROW2, x, y, ArrowSprite, arrow, value, option);
    }

    /// <summary>An arrow beside a value, which holds the left or the right key.</summary>
    static void DrawKeyArrow(Graphics g, int arrow, int x, int y, TouchOption margins)
    {
        int key = arrow == LeftPageArrow ? GameView.KEYID_LEFT : GameView.KEYID_RIGHT;
        GameView.AddTouch(g, GameView.ID_ARROW, x, y, ArrowSprite, arrow, key, margins);
    }
}
