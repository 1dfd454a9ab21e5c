/*
 * Draws the page that page_ selects and registers its touch areas in the same pass, so the switch
 * in Draw also decides what can be tapped. Touches on the corners flip entries of lock_, which
 * Choose reads through AllUnlocked before it leaves the puzzle page. ChangePage locks the corners
 * again and replaces the text. The text layout exists from ResizeWindow until Finish.
 */
using R.Library;
using tovel.plina.surface;

namespace tovel.plina.form;

// The pages of the deletion as they are drawn and touched.
public partial class AccountDeleteForm
{
    public const int DEFAULT_WINDOW_W = 212;
    public const int TITLE_H = 21;
    public const int BUTTON_H = 21;
    public const int BUTTON_PADING = 6;

    const int WindowHeight = 200, ButtonWidth = 99, LineSpace = 4;

    const string TITLE_MESSAGE = "アカウント削除";
    const string PAGE_0_MESSAGE = "<co=ff0000>アカウントの削除</co>を行います。<br><br>"
        + "ゲーム内の全データが削除され、<br>有償アイテムの権利も全て失います。<br>"
        + "※削除後は<co=ff0000>復旧不可</co>となります<br><br>アカウントを削除しますか？";
    const string PAGE_1_MESSAGE =
        "四隅の<co=0000ff>ロックを解除</co>してから、<br>中央の<co=ff0000>削除ボタン</co>を押してください。";
    const string PAGE_2_MESSAGE = "最終確認です。<br><br>本当に<co=ff0000>アカウントを削除</co>してもよろしいですか？";
    const string PAGE_3_MESSAGE = "通信中";
    const string PAGE_4_MESSAGE = "アカウントの削除が完了しました。<br>ゲームを終了します。";

    readonly int TOUCH_ID_DLGCMD, TOUCH_ID_SWITCH;

    /// <summary>The four corners, row by row; true while locked.</summary>
    readonly bool[] lock_ = [true, true, true, true];

    (int Width, int Height) windowSize_;
    TextLayout textLay_;

    /// <summary>
    /// IndexOf gives -1 when no true is left, that is, when no corner is locked.
    /// </summary>
    bool AllUnlocked => Array.IndexOf(lock_, true) < 0;

    string PageMessage => page_ switch
    {
        PAGE_0_SELECT => PAGE_0_MESSAGE,
        PAGE_1_FOURCORNERS => PAGE_1_MESSAGE,
        PAGE_2_FINALANSWER => PAGE_2_MESSAGE,
        PAGE_3_DELETE => PAGE_3_MESSAGE,
        _ => PAGE_4_MESSAGE,
    };

    /// <param name="lineSpace">Ignored: the longest page fits at one spacing only.</param>
    public void ResizeWindow(int windowW, int windowH, int lineSpace)
    {
        windowSize_ = (windowW, windowH);
        textLay_ = new TextLayout(true, true);
        // Leaves 4 pixels on either side, matching the x + 4 in Draw: a window 212 wide gives text
        // 204 wide.
        textLay_.SetSize(windowW - 8, windowH - 62);
        textLay_.SetLineSpace(LineSpace);
        textLay_.SetColor(TextColor);
        SetText(PageMessage);
    }

    public void SetText(string message)
    {
        // Does nothing once Finish has dropped the layout.
        textLay_?.SetText(LT(message));
        textLay_?.Flush();
    }

    public override bool Finish()
    {
        textLay_ = null;
        return base.Finish();
    }

    /// <summary>
    /// For a lock the index is the corner, and the answer is 1 while it is locked.
    /// </summary>
    public override int GetTouchValue(int type, int index) =>
        (type & TypeMask) == VALUE_BOOL ? (lock_[index] ? 1 : 0) : base.GetTouchValue(type, index);

    public override void SetTouchValue(int type, int value)
    {
        // Here the value is the corner's index, not its new state. The lock is toggled, so
        // touching an open corner locks it again.
        if ((type & TypeMask) == VALUE_BOOL) lock_[value] = !lock_[value];
        else base.SetTouchValue(type, value);
    }

    public override bool OnTouchEvent(TouchEvent e)
    {
        if (e.component.id == TOUCH_ID_DLGCMD) OnTouchDlgCmd(e.type, e.component.value, e);
        else if (e.component.id == TOUCH_ID_SWITCH) OnTouchLock(e.type, e.component.value, e);
        return false;
    }

    public void OnTouchLock(int type, int v, TouchEvent e)
    {
        // Waits for the release, so the press that begins a tap does not change the lock as well.
        if (type == TouchEvent.TYPE_UP) Set(v, e.component);
    }

    public override void Draw(Graphics g)
    {
        (int screenWidth, int screenHeight) = RenderSize(g);
        (int width, int height) = windowSize_;
        int centre = screenWidth / 2, x = centre - width / 2, y = screenHeight / 2 - height / 2;

        g.PushOrigin(0, 0);
        Darken(g, 128);
        DrawWindow(g, x, y, width, height, LT(TITLE_MESSAGE));
        textLay_?.Draw(g, x + 4, y + 28);
        switch (page_)
        {
            case PAGE_1_FOURCORNERS: DrawPuzzle(g, x, y); break;
            // This page adds no touch area, as the deletion cannot be called off.
            case PAGE_3_DELETE: Tovellib.DrawConnectingAnim(g, false); break;
            case PAGE_4_EXIT: DrawFarewell(g, centre, y + height - 27); break;
            default: DrawYesNo(g, centre, y + height - 27); break;
        }
        g.PopOrigin();
    }

    void DrawPuzzle(Graphics g, int left, int top)
    {
        for (int i = 0; i < lock_.Length; i++)
        {
            // Remainder and quotient by 2 give column and row: corner 3 is in column 1, row 1, at
            // left + 197 and top + 180.
            int x = left + 16 + i % 2 * 181, y = top + 100 + i / 2 * 80;
            g.PushMatrix(Matrix.ScaleTemporary(0.5f, 0.5f));
            (lock_[i] ? Tovellib.Linked : Tovellib.Unlinked).Draw(g, x, y);
            g.PopMatrix();
            // The area is 64 pixels square and centred on the point. The corner's index travels in
            // the value beside VALUE_BOOL, for GetTouchValue and SetTouchValue to use.
            AddTouch(TOUCH_ID_SWITCH, x - 32, y - 32, 64, 64, VALUE_BOOL | i, null);
        }

        int buttonX = left + (windowSize_.Width - ButtonWidth) / 2, buttonY = top + 128;
        DrawPlateButton(g, LT(TITLE_MESSAGE), buttonX, buttonY, ButtonWidth, AllUnlocked);
        // Until the last lock opens, the button is drawn but has no touch area. Choose makes the
        // same check for presses that come another way.
        if (AllUnlocked) AddButtonTouch(SELECT_YES, buttonX, buttonY);
    }

    void DrawYesNo(Graphics g, int centre, int y)
    {
        for (int i = SELECT_YES; i <= SELECT_NO; i++)
        {
            // Sets the pair evenly about the centre: Yes starts at centre - 102 and ends at centre
            // - 3, No starts at centre + 3.
            int x = centre - ButtonWidth - BUTTON_PADING / 2 + i * (ButtonWidth + BUTTON_PADING);
            DrawPlateButton(g, LT(i == SELECT_YES ? "はい" : "いいえ"), x, y, ButtonWidth, i == select_);
            AddButtonTouch(i, x, y);
        }
    }

    void DrawFarewell(Graphics g, int centre, int y)
    {
        DrawPlateButton(g, LT("了解"), centre - ButtonWidth / 2, y, ButtonWidth, focused: true);
        AddTouch(TOUCH_ID_DLGCMD, null);
    }

    void AddButtonTouch(int index, int x, int y) =>
        AddTouch(TOUCH_ID_DLGCMD, x, y - 12, ButtonWidth, 40, VALUE_SELECT | index, null);
}
