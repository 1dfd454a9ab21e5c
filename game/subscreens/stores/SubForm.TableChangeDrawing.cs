/*
 * Draws the window from the state that UpdateTableChange keeps: select_ picks the set whose price,
 * picture and admirers are shown, and scrollValue_ the first row of the list. DrawTableChange lays
 * out the frames and leaves the rest to its helpers. The put-away entry has no set, so it gets a
 * price of 0, no details and a label of its own.
 */
namespace form;

// The table change window: the set under the cursor on the left, the list on the right.
public partial class SubForm
{
    static readonly AdmirerColumns TableChangeColumns = new(19, 21, 77, 80, 112);

    void DrawTableChange(Graphics g)
    {
        apdat_.DrawWindow(g, 216, 200, 0, "ﾃｰﾌﾞﾙ入れ替え");
        apdat_.DrawBox(g, 18, 41, 115, 124);
        apdat_.DrawBox(g, 18, 125, 115, 201);
        apdat_.DrawBox(g, 118, 41, 218, 201);

        FurnitureSet set = SelectedTableSet;
        DrawText(g, "値段", 114, 217, SC_WINDOW_BLUE);
        int priceColor = set == null ? SC_WINDOW_BLACK : PriceColor(set.cost_);
        DrawText(g, YEN("円", set?.cost_ ?? 0), 215, 217, priceColor, AlignRight);
        if (set != null) DrawTableDetails(g, set);

        apdat_.DrawVerticalScroll2(g, 220, 54, 4, 159, scrollValue_, ary1.Size() - 1, TableRows);
        // Rows are 16 pixels apart counted from the scroll position: with scrollValue_ at 3, row 5
        // is drawn at 62 + 16 * 2 = 94.
        for (int row = scrollValue_; row < VisibleEnd(ary1.Size(), TableRows); row++)
            DrawTableRow(g, row, 62 + 16 * (row - scrollValue_));
    }

    void DrawTableDetails(Graphics g, FurnitureSet set)
    {
        // Keeps the picture inside its box; PopClip must follow before anything else is drawn.
        g.ClipRect(25, 57, 81, 53, true);
        Draw_furnitureSet(g, 80, 68, set, TableSpot);
        g.PopClip();
        // A tap on the picture counts as the select key, so it picks the set under the cursor.
        GameView.AddTouch(g, GameView.ID_KEYCLICK, 10, 47, 111, 93, GameView.KEYID_SELECT);

        // For the standing set this number includes the one on the spot, as its count is raised
        // while the window is open.
        DrawTableStock(g, set.haveNum_);
        DrawTableRank(g, set, 23, 45, 120);
        DrawText(g, "人気", ByLanguage(56, 68), 141, SC_WINDOW_BLUE, ByLanguage(AlignLeft, AlignCenter));
        DrawAdmirers(g, FurnitureSet.GetGenerationAry(set), set.popular_, TableChangeColumns, 156);
    }

    void DrawTableStock(Graphics g, int stock)
    {
        DrawPicture(g, AppData.RESCOM_IMG_ICON_WAREHOUSE, ByLanguage(63, 50), 107);
        apdat_.DrawNumImage(g, AppData.RESCOM_SEB_NUMBER10, stock, ByLanguage(103, 105), 109, 0, AlignRight);
        if (Jp()) g.DrawImage(CommonImage(AppData.RESCOM_IMG_BTM_SELL), 105, 110, 29, 0, 6, 8);
        // The strip that offers a purchase by click belongs to a stock of 0, the same test by
        // which InstallTable decides to buy.
        if (stock != 0) return;

        g.SetColor(35, 7, 247, 128);
        g.FillRect(20, 57, 93, 17);
        DrawText(g, "クリックで購入", 66, 65, Graphics.GetColorOfRGB(254, 229, 219), AlignMiddle);
    }

    void DrawTableRow(Graphics g, int row, int y)
    {
        FurnitureSet set = TableSetOfRow(row);
        DrawListRow(g, row, 124, y, 89, sideMargin: 10, height: 17);
        DrawText(g, set?.name_ ?? "倉庫にしまう", 131, y + ByLanguage(3, 4), SC_WINDOW_BLACK, AlignLeft, 10);
        if (set is { new_: true }) DrawNewMark(g, 192, y + 3);
        if (row == select_) DrawFinger(g, AppData.RESCOM_SEB_FINGER_L, 218, y + 8);
    }
}
