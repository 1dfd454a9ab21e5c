namespace form;

// The button at the foot of a window.
public partial class SubForm
{
    const int BottomMessageHeight = 16;

    /// <summary>A centred button which, while selected, presses select when it is tapped.</summary>
    public static void Draw_btmMsg(Graphics g, string str, int dy, bool flgSelect = true, bool flgCursor = true)
    {
        if (flgSelect) AddBottomMessageTouch(g, str, 120, dy, GameView.ID_KEYCLICK, GameView.KEYID_SELECT, 0);
        Draw_btmMsg(g, str, 120, dy, flgSelect, flgCursor);
    }

    /// <summary>The button's picture alone, centred on a point.</summary>
    public static void Draw_btmMsg(Graphics g, string str, int dx, int dy, bool flgSelect = true, bool flgCursor = true)
    {
        int width = BottomMessageWidth(g, str);
        int left = dx - width / 2;
        if (flgSelect) DrawCursorBar(g, left, dy, width, BottomMessageHeight);
        DrawText(g, str, dx, dy + 2, SC_WINDOW_BLACK, AlignCenter);
        if (flgCursor) DrawFinger(g, AppData.RESCOM_SEB_FINGER_R, left - 4, dy + 9);
    }

    /// <summary>One of a pair of buttons: a tap chooses it, selected or not.</summary>
    public static void Draw_btmMsg_touch(
        Graphics g, string str, int dx, int dy, bool flgSelect, bool flgCursor, int touchSelectIndex)
    {
        int value = GameView.VALUE_SELECT | touchSelectIndex;
        AddBottomMessageTouch(g, str, dx, dy, GameView.ID_DLGSEL, value, touchSelectIndex);
        Draw_btmMsg(g, str, dx, dy, flgSelect, flgCursor);
    }

    static int BottomMessageWidth(Graphics g, string text) => TextWidth(g, text) + 16;

    static void AddBottomMessageTouch(Graphics g, string text, int centerX, int y, int id, int value, int button)
    {
        int width = BottomMessageWidth(g, text);
        AddButtonTouch(g, id, centerX - width / 2, y, width, BottomMessageHeight, value, button);
    }
}
