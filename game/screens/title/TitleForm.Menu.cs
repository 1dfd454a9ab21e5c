/*
 * Runs and draws the title's menu while state_ is STATE_MENU. Update calls UpdateMenu, which moves
 * selMenu_ and opens the chosen entry: the save list by a change of state, the ranking as a form
 * pushed on top. DrawForeground calls DrawMenu, which also registers the touch areas, so what can
 * be tapped follows what was drawn.
 */
namespace form;

// The two entries in the lower left corner.
public partial class TitleForm
{
    public const int MENU_START = 0;
    public const int MENU_RANKING = 1;

    const int PanelWidth = 88, PanelHeight = 56, PanelBorder = 4;

    static readonly string[] MenuEntries = ["スタート", "ハイスコア"];

    public int selMenu_;

    static bool HasControllerButtons => Config.APPLI_TYPE == Config.APPLITYPE_STEAM;

    bool UpdateMenu()
    {
        // With two entries, up and down both flip between 0 and 1.
        if (EitherRepeats(Canvas.KEY_UP, Canvas.KEY_DOWN)) selMenu_ = 1 - selMenu_;
        // UpdateSaveSlots takes a dialog_ that is set for an answer, so none may be left over when
        // the list opens.
        dialog_ = null;

        if (apdat_.IsPushSoftLabel(AppData.SOFT_SITE)) Canvas.OpenBrowser(Config.URL_SITE);
        else if (canvas_.CheckKeyPulse(Canvas.KEY_SELECT)) ChooseMenuEntry();

        if (HasControllerButtons && canvas_.CheckKeyPulse(Canvas.KEY_SOFT3)) SteamInputManager.ShowBindingPanel();
        return true;
    }

    void ChooseMenuEntry()
    {
        if (selMenu_ == MENU_START) ShowSaveSlots();
        else Push(new RankForm());
    }

    /// <summary>
    /// Lists the saves as their files are now: the player may have put one back or moved one away. Shown by a click,
    /// the list holds off its taps for a moment, as a window does.
    /// </summary>
    void ShowSaveSlots()
    {
        apdat_.RecheckSaves();
        ChangeState(STATE_SAVESLOT);
        HoldOffTouchesAfterAClick();
    }

    void DrawMenu(Graphics g, int viewHeight)
    {
        DrawPanel(g, 3, viewHeight - 80);
        for (int i = 0; i < MenuEntries.Length; i++) DrawMenuEntry(g, i, viewHeight - 75 + 21 * i);

        if (!HasControllerButtons || !apdat_.IsTopForm(this)) return;
        SteamInputManager.DrawButton(g, 20, 20, GameView.ID_KEYCLICK, GameView.AddTouch);
        SteamInputManager.DrawKeyboardButton(g, 21, 51, GameView.ID_KEYCLICK, GameView.AddTouch);
    }

    void DrawMenuEntry(Graphics g, int index, int y)
    {
        if (index == selMenu_) g.SetColor(236, 247, 255);
        else g.SetColor(227, 252, 254);

        // The panel starts at 3 and is 88 wide, so its middle is 47.
        if (Jp()) g.DrawString(MenuEntries[index], 18, y + 7);
        else g.DrawString(MenuEntries[index], 47, y + 7, Graphics.ANCHOR_CENTER);

        if (index == selMenu_) DrawPointer(g, 90, y + 13);
        // The area is as high as the step between entries, 21, so the two meet without
        // overlapping.
        GameView.AddTouch(g, GameView.ID_TITLEMENU, -32, y, 120, 21, index);
    }

    void DrawPanel(Graphics g, int x, int y)
    {
        // Right is 84 and Bottom 52, which leaves a middle of 80 by 48 between the borders.
        const int Edge = PanelBorder, Right = PanelWidth - Edge, Bottom = PanelHeight - Edge;
        const int InnerWidth = Right - Edge, InnerHeight = Bottom - Edge;

        Image corners = resTitle_.img[RESTITLE_IMG_WINDOW2];
        g.DrawImage(corners, x, y, 0, 0, Edge, Edge);
        g.DrawImage(corners, x + Right, y, Edge, 0, Edge, Edge);
        g.DrawImage(corners, x, y + Bottom, 0, Edge, Edge, Edge);
        g.DrawImage(corners, x + Right, y + Bottom, Edge, Edge, Edge, Edge);

        Image panel = resTitle_.img[RESTITLE_IMG_WINDOW1];
        DrawPiece(Edge, 0, InnerWidth, Edge);
        DrawPiece(Edge, Bottom, InnerWidth, Edge);
        DrawPiece(0, Edge, Edge, InnerHeight);
        DrawPiece(Right, Edge, Edge, InnerHeight);
        SetOpacity(g, 128);
        DrawPiece(Edge, Edge, InnerWidth, InnerHeight);
        // Without this, what is drawn next would be blended at half opacity too.
        g.SetRenderMode();

        // Takes a piece from the same place in the picture as it has in the panel.
        void DrawPiece(int u, int v, int width, int height) => g.DrawImage(panel, x + u, y + v, u, v, width, height);
    }
}
