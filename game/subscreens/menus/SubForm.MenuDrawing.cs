namespace form;

// The rows, frame and cursor of a menu.
public partial class SubForm
{
    // The three looks of a menu, which index the tables below.
    const int MainMenuLook = 0, SubMenuLook = 1, StaffMenuLook = 2;

    /// <summary>The height of a row, and the slightly shorter step of its text and icon.</summary>
    const int MenuRowHeight = 27, MenuRowStep = 26;

    /// <summary>The width of a row in Japanese and in other languages.</summary>
    static readonly int[][] WIDTH_DATA = [[116, 76, 88], [136, 82, 88]];
    static readonly int[] ADD_W = [20, 6, 0];

    /// <summary>The icon of each entry of the main menu.</summary>
    static readonly int[] MENU_ICON = [0, 1, 5, 2, 3, 4];

    static int MenuWidth(int look) => WIDTH_DATA[ByLanguage(0, 1)][look];

    static int MenuExtraWidth(int look) => ByLanguage(0, ADD_W[look]);

    bool MenuIsUnfolded => frame_ >= MenuOpenFrames;

    /// <summary>How far the menu has unfolded, per mille.</summary>
    int MenuScale => frame_ * 1000 / MenuOpenFrames;

    public void DrawMenu(Graphics g, int kind)
    {
        int width = MenuWidth(kind);
        int spareWidth = view_.GetGameWidth() - width - g.GetOriginX();
        int left = spareWidth < 0 ? spareWidth : view_.GetBezellessSafeArea().Left;
        int top = Math.Min(0, view_.GetGameHeight() - MenuRowHeight * menus_.Length - g.GetOriginY() - 5);

        for (int row = 0; row < menus_.Length; row++)
        {
            if (kind == MainMenuLook) DrawMainMenuRow(g, row, left, top);
            else DrawSubMenuRow(g, kind, row, left, top);
        }
        int height = kind == MainMenuLook ? MenuRowHeight * menus_.Length + 2 : MenuRowStep * menus_.Length + 1;
        if (MenuIsUnfolded) DrawMenuFrame(g, left + 4, top + 5, width - 2, height);
        if (kind == MainMenuLook)
        {
            DrawMainMenuNewMarks(g, left, top);
            DrawProgressPanels(g);
        }
        if (apdat_.IsTopForm(this)) DrawMenuCursor(g, kind, left, top);
        BackOnAnyTap();
    }

    void DrawMainMenuRow(Graphics g, int row, int left, int top)
    {
        int entry = menus_[row][0];
        int rowTop = top + 6 + MenuRowHeight * row;
        int y = top + 12 + MenuRowStep * row;
        DrawUnfolding(g, AppData.RESCOM_SEB_MENU_BACK, MainMenuLook, left + 5, rowTop + Math.Min(row, 1));
        DrawUnfolding(g, AppData.RESCOM_SEB_MENU_ICON, MENU_ICON[entry], left + 9, y - 1);
        if (apdat_.IsTopForm(this)) AddMenuRowTouch(g, GameView.ID_MAINMENU, MainMenuLook, row, left, rowTop);
        if (row == select_) DrawMenuHighlight(g, left + 32, y, ByLanguage(70, 80) + MenuExtraWidth(MainMenuLook));
        if (MenuIsUnfolded) DrawText(g, MENU_STR[entry], left + 36, y + 2, MenuTextColor(row));
    }

    void DrawSubMenuRow(Graphics g, int look, int row, int left, int top)
    {
        int entry = menus_[row][0];
        int y = top + 10 + MenuRowStep * row;
        DrawUnfolding(g, AppData.RESCOM_SEB_MENU_BACK, look, left + 5, y - 5);
        AddMenuRowTouch(g, GameView.ID_SUBMENU, look, row, left, top + 5 + MenuRowHeight * row);
        if (row == select_) DrawMenuHighlight(g, left + 7, y, MenuWidth(look) - 6);
        if (!MenuIsUnfolded) return;

        int color = MenuTextColor(row);
        bool marked = LeadsToSomethingNew(entry);
        if (Jp()) DrawText(g, MENU_STR[entry], left + JapaneseSubMenuIndent(marked), y + 2, color);
        else if (entry == MENU_CLEARK_ALLINFO) DrawText(g, MENU_STR[entry], left + 10, y + 3, color, englishSize: 10);
        else DrawText(g, MENU_STR[entry], left + 10, y + 2, color, englishSize: 11);
        if (marked) DrawNewMark(g, left + ByLanguage(5, 60), y + 6);
    }

    /// <summary>
    /// In Japanese the new mark stands before the text, just inside the frame, and a marked text moves over for it;
    /// there is no room behind the text.
    /// </summary>
    int JapaneseSubMenuIndent(bool marked) => type_ == TYPE_SYSTEM_MENU ? 12 : marked ? 22 : 18;

    int MenuTextColor(int row) => row == select_ ? SC_MAINMENU_SELECT : SC_MAINMENU_NOTSELECT;

    void DrawUnfolding(Graphics g, int sprite, int frame, int x, int y, int maxWidth = -1) =>
        apdat_.DrawSeb(g, x, y, CommonSprite(sprite), Common.img, frame, MenuScale, MenuScale, maxWidth);

    static void AddMenuRowTouch(Graphics g, int id, int look, int row, int x, int y) =>
        GameView.AddTouch(g, id, x, y, MenuWidth(look), MenuRowHeight, GameView.VALUE_SELECT | row);

    static void DrawMenuHighlight(Graphics g, int x, int y, int width)
    {
        g.SetColor(253, 62, 0);
        g.FillRect(x, y, width, 16);
    }

    /// <summary>Draws a light outline on the rectangle and a dark one around it.</summary>
    static void DrawMenuFrame(Graphics g, int x, int y, int width, int height)
    {
        g.SetColor(219, 185, 138);
        g.DrawRect(x, y, width, height);
        g.SetColor(44, 27, 20);
        g.DrawRect(x - 1, y - 1, width + 2, height + 2);
        g.SetColor(231, 231, 199);
        g.DrawLine(x + 1, y, x + width - 1, y);
    }

    void DrawMenuCursor(Graphics g, int look, int left, int top)
    {
        (int dx, int dy) = look switch
        {
            MainMenuLook => (En() ? -14 : -10, 1),
            SubMenuLook => (2, -2),
            _ => (4, -2),
        };
        int x = left + MenuExtraWidth(look) + (left < 120 ? MenuWidth(look) + dx : -2);
        DrawFinger(g, AppData.RESCOM_SEB_FINGER_L, x, top + dy + MenuRowStep * select_ + 19);
    }
}
