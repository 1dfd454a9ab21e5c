/*
 * Sizes the window from the message and the buttons, then draws it and registers the touch areas.
 * The constructor calls LayOut after CreateButtons, because widths and heights here depend on
 * ButtonCount. LayOut passes its result to ResizeWindow, which builds the text layout that Draw
 * needs.
 */
namespace tovel.plina.form;

// The dialog's layout and drawing.
public partial class DialogForm
{
    public const int TITLE_H = 21;
    public const int BUTTON_H = 21;
    public const int DEFAULT_WINDOW_W = 200;
    public const int BUTTON_PADING = 6;

    internal (int Width, int Height) windowSize_;
    TextLayout textLay_;
    bool bgDraw_ = true;

    /// <summary>
    /// In a row the buttons share the width: two get 93 each and three get 60, while one is held to
    /// 100.
    /// </summary>
    int ButtonWidth => cmdsVertical_ ? 192 : Math.Min((198 - BUTTON_PADING * ButtonCount) / ButtonCount, 100);

    /// <summary>The window's height without its message.</summary>
    int BaseHeight => TITLE_H + 2 * Border + BUTTON_H * (cmdsVertical_ ? ButtonCount : 1);

    /// <summary>
    /// Counts "&lt;br&gt;" and line feeds alike; an empty message is one line.
    /// </summary>
    int LineCount => message_.Replace("<br>", "\n", StringComparison.Ordinal).AsSpan().Count('\n') + 1;

    /// <summary>
    /// Up to 4 lines get a spacing of 6, 8 lines get 3, and from 24 lines on it stays at 1.
    /// </summary>
    int FittingLineSpace => Math.Clamp(24 / LineCount, 1, 6);

    /// <summary>Whether the screen behind the window is darkened.</summary>
    public void SetDrawBG(bool draw) => bgDraw_ = draw;

    /// <param name="lineSpace">-1 to choose it by the number of lines.</param>
    public void ResizeWindow(int windowW, int windowH, int lineSpace)
    {
        windowSize_ = (windowW, windowH);
        textLay_ = new TextLayout(true, true);
        textLay_.SetSize(windowW - 2 * Border, windowH - BaseHeight);
        textLay_.SetLineSpace(lineSpace == -1 ? FittingLineSpace : lineSpace);
        textLay_.SetColor(TextColor);
        ShowMessage(message_);
    }

    public override void Draw(Graphics g)
    {
        // Once answered, the dialog draws nothing and adds no touch areas while it waits for the
        // update that closes it.
        if (end_) return;
        (int screenWidth, int screenHeight) = RenderSize(g);
        (int width, int height) = windowSize_;
        int x = screenWidth / 2 - width / 2;
        int y = screenHeight / 2 - height / 2;

        g.PushOrigin(0, 0);
        if (bgDraw_) Darken(g, 192);
        DrawWindow(g, x, y, width, height, title_);
        textLay_.Draw(g, x + Border, y + TITLE_H + 10);

        for (int i = 0; i < ButtonCount; i++) DrawButton(g, i, x + (width - ButtonWidth) / 2, y + height);
        if (ButtonCount == 1) AddTouch(ID_DLGCMD, null);
        g.PopOrigin();
    }

    void LayOut()
    {
        // Allows 12 pixels and the spacing for each line: 3 lines add 3 * 18 = 54.
        int height = BaseHeight + LineCount * (FittingLineSpace + 12);
        if (IApplication.instance_ != null)
        {
            (int screenWidth, int screenHeight) = LogicalScreenSize();
            // Keeps a long message's window on the screen, with 20 pixels to spare in landscape
            // and 60 otherwise.
            height = Math.Min(height, screenHeight - (screenHeight < screenWidth ? 20 : 60));
        }
        ResizeWindow(DEFAULT_WINDOW_W, height, FittingLineSpace);
    }

    void ShowMessage(string message)
    {
        textLay_.SetText(message);
        textLay_.Flush();
    }

    /// <param name="x">Where a lone button would stand.</param>
    void DrawButton(Graphics g, int index, int x, int windowBottom)
    {
        int pitch = ButtonWidth + BUTTON_PADING;
        // A column is stacked upwards from the window's bottom edge: of three buttons, the first
        // is three rows up and the last one row.
        int rowsFromBottom = cmdsVertical_ ? ButtonCount - index : 1;
        int y = windowBottom + 1 - BUTTON_H * rowsFromBottom;
        // Spreads the row about the lone button's place. Three buttons have a pitch of 66 and move
        // by -66, 0 and 66.
        if (!cmdsVertical_) x += index * pitch - (ButtonCount - 1) * pitch / 2;

        DrawPlateButton(g, buttonTexts_[index], x, y, ButtonWidth, index == select_);
        if (ButtonCount > 1) AddButtonTouch(index, x, y);
    }

    /// <summary>A button's touch area reaches out wherever it has no neighbour.</summary>
    void AddButtonTouch(int index, int x, int y)
    {
        const int reach = 12;
        int top = y - reach;
        int height = 16 + 2 * reach;
        if (cmdsVertical_)
        {
            // In a column the areas meet without overlapping: each ends at y + 19, where the next
            // begins, except the last, which reaches on to y + 31.
            top = y - 2 - (index == 0 ? reach : 0);
            height = BUTTON_H + (index == 0 || index == ButtonCount - 1 ? reach : 0);
        }
        AddTouch(ID_DLGCMD, x, top, ButtonWidth, height, VALUE_SELECT | index, null);
    }
}
