/*
 * Draws the bar for the state and the frames left that StepBottomBar keeps in btm_state and
 * btm_cnt. Draw_btmBar picks plain or scaled coordinates, then DrawBar turns the frames into a
 * slide and draws the background with the one or two panels in view. A panel leaves downwards
 * while its successor comes in from one bar's height above. Panels receive their left edge and the
 * bar's bottom line, and place their parts by offsets from these. Drawing the best sellers also
 * rewrites sellOlder and sellOlderNum through TallySales.
 */
namespace data;

// Draws the status bar and its three panels: the last sale, the best sellers and the month so far.
public partial class PlayerData
{
    const int BarHeight = 25, BestSellersShown = 3;

    /// <summary>The bar's digits, and two more frames of their sprite.</summary>
    const int BarDigits = AppData.RESCOM_SEB_NUMBER03, MinusSign = 15;

    /// <summary>How wide a digit sprite is, and a digit of the font.</summary>
    const int SpriteDigitWidth = 8, FontDigitWidth = 6;

    /// <summary>
    /// A slot of now_store can be null, and the panels use this store without a check, so
    /// NOWSTORE_INDEX must point to a slot with a branch.
    /// </summary>
    Store ShownStore => now_store[apdat_.NOWSTORE_INDEX];

    public void Draw_btmBar(Graphics g)
    {
        if (btm_state == BTM_STATE_CLOSE) return;
        int left = GameView.GetInstance().GetSideSoftWidth(), bottom = GameForm.VIEW_Y + GameForm.VIEW_H;
        if (!apdat_.isSoftLabelSpaceShort())
        {
            DrawBar(g, left, GameForm.VIEW_X + GameForm.VIEW_W - left, bottom);
            return;
        }

        // In the scaled case the bar is drawn 240 wide around a local origin at its bottom left
        // corner, hence the 0 for left and bottom. The finally block undoes both steps in reverse
        // order even if drawing throws, or later drawing would stay shifted and scaled.
        float scale = apdat_.getSoftLabelSpaceScaleRate();
        g.PushMatrix(Matrix.ScaleTemporary(scale, scale));
        g.BeginLocalCoordination(left, bottom);
        try
        {
            DrawBar(g, 0, 240, 0);
        }
        finally
        {
            g.EndLocalCoordination();
            g.PopMatrix();
        }
    }

    void DrawBar(Graphics g, int left, int right, int bottom)
    {
        // The bar starts 25 pixels down at count 0 and is in place at count 4. The count keeps
        // growing after that, so the bar rests only because Scale holds its end value.
        int y = bottom + Scale(btm_dispCnt, 0, DISP_H_CNT, BarHeight, 0);

        // How far down whatever is leaving has slid; the next panel follows one bar's height above it.
        int leaving = btm_state switch
        {
            BTM_STATE_M_CLEAR => Scale(btm_cnt, BTM_STATE_M_CLEAR_TIME, 0, BarHeight, 0),
            BTM_STATE_M_SELL => Scale(btm_cnt, BTM_STATE_M_SELL_TIME, 0, 0, BarHeight),
            BTM_STATE_M_INCOME => Scale(btm_cnt, BTM_STATE_M_INCOME_TIME, 0, 0, BarHeight),
            BTM_STATE_M_CLOSE => Scale(btm_cnt, BTM_STATE_M_CLOSE_TIME, 0, 0, BarHeight),
            _ => 0,
        };
        // The background moves only when the bar opens or closes; between two panels it stays
        // still and just the contents slide.
        int barSlide = btm_state is BTM_STATE_M_CLEAR or BTM_STATE_M_CLOSE ? leaving : 0;
        apdat_.frmGame_.Draw_btmBarParts(g, GameForm.BBARTYPE_BACK, left, y - BarHeight + barSlide, right - left);

        y += leaving;
        if (btm_state >= BTM_STATE_M_SELL)
        {
            // Keeps sliding panels inside the bar. The clip hangs on bottom, not on y, so it does
            // not move with them.
            g.PushClip(left + 2, bottom - 20, right - left - 5, 20);
            // The incoming panel starts at y - 25 and ends at y - 25 + 25, just where the next
            // state draws it with no slide, so nothing jumps when the state changes.
            if (btm_state >= BTM_STATE_M_INCOME)
                DrawMonthPanel(g, left, right, btm_state == BTM_STATE_M_INCOME ? y - BarHeight : y);
            if (btm_state <= BTM_STATE_M_INCOME)
                DrawBestSellers(g, left, btm_state == BTM_STATE_M_SELL ? y - BarHeight : y);
            g.PopClip();
        }
        // UpdateSellData is asked only in the first three states, and DrawLastSale reads the
        // sellData_ fields only after it has answered true.
        if (btm_state <= BTM_STATE_M_SELL && ShownStore.UpdateSellData()) DrawLastSale(g, left, y);
    }

    void DrawMonthPanel(Graphics g, int x, int right, int y)
    {
        // The branch label's frames are the slot numbers, with the word at frame 3, so slots must
        // stay below 3. Japanese puts the number before the word, other languages after it.
        const int branchWord = 3, guestsWord = 0, profitWord = 1, guestsUnit = 2;
        bool japanese = Language.Japanese();
        int slot = apdat_.NOWSTORE_INDEX;
        if (japanese)
        {
            DrawBranchLabel(g, x + 15, y - 5, slot);
            DrawBranchLabel(g, x + 29, y - 5, branchWord);
        }
        else
        {
            DrawBranchLabel(g, x + 20, y - 4, branchWord);
            DrawBranchLabel(g, x + 35, y - 5, slot);
        }

        int baseline = y - (japanese ? 4 : 3);
        DrawMonthLabel(g, x + (japanese ? 51 : 54), baseline, guestsWord);
        DrawMonthLabel(g, x + (japanese ? 97 : 99), baseline, guestsUnit);
        DrawBarNumber(g, player_restComeNum[slot][CurrentMonth], x + (japanese ? 92 : 94), y - 14);
        DrawMonthLabel(g, x + (japanese ? 131 : 135), baseline, profitWord);
        DrawProfit(g, Profit(slot, ThisYear, CurrentMonth), right, y - 14);
    }

    void DrawProfit(Graphics g, long profit, int right, int y)
    {
        bool japanese = Language.Japanese(), dollars = Currency.IsDollars;
        // The amount is drawn without its sign, which is placed separately below for a loss.
        int start = DrawBarMoney(g, Math.Abs(profit), right - 16, right - 7, y);
        if (profit >= 0) return;

        // Japanese dollars lead with their mark, which the sign stands before.
        int x = right - SpriteDigitWidth * JString.ValueOf(profit).Length - 19;
        // The length above includes the minus: a loss of 1234 has 5 characters, so x = right - 40
        // - 19. That suits yen; dollars stand either one digit and a pixel before the start of the
        // amount, or two digits further right.
        if (japanese && dollars) x = start - SpriteDigitWidth - 1;
        else if (dollars) x += 2 * SpriteDigitWidth;
        DrawBarSign(g, x, y, MinusSign);
    }

    void DrawBestSellers(Graphics g, int x, int y)
    {
        // Must come first: the loop below reads the ranking that this call rebuilds for the shown
        // branch.
        TallySales(ShownStore);
        var label = CommonImage(AppData.RESCOM_IMG_BTM_SELL);
        if (MyFormBase.TH()) g.DrawScaledImage(label, x + 4, y - 20, 35 * 0.9f, 22 * 0.9f, 0, 0, 35, 22);
        else g.DrawImage(label, x + 4, y - 20, 0, 0, 29, 20);

        bool japanese = Language.Japanese();
        for (int i = 0; i < BestSellersShown; i++)
        {
            // With fewer than three different dishes on the menu, the places left over stay blank.
            if (sellOlder[i] == Store.MENU_NONE) continue;
            int left = x + 37 + 66 * i;
            apdat_.DrawDishIcon(g, apdat_.menu_[sellOlder[i]].icon_, left, y - 19);
            DrawBarNumber(g, sellOlderNum[i], left + (japanese ? 57 : 49), y - 14);
            if (japanese) DrawServingsUnit(g, left + 58, y - 13);
        }
    }

    void DrawLastSale(Graphics g, int x, int y)
    {
        var store = ShownStore;
        g.DrawImage(CommonImage(AppData.RESCOM_IMG_BTM_REGIICON), x + 5, y - 20);
        apdat_.DrawDishIcon(g, apdat_.menu_[store.sellData_menuId].icon_, x + 37, y - 19);
        g.SetColor(SubForm.SC_WINDOW_BLACK);
        if (Language.Japanese()) DrawSaleInJapanese(g, store, x, y);
        else DrawSaleTranslated(g, store, x, y);
    }

    void DrawSaleInJapanese(Graphics g, Store store, int x, int y)
    {
        g.DrawString(store.sellData_str, x + 59, y - 17);
        // Moves x on by the widths of the name and the quantity, so the fixed offsets below hold
        // for any length. A name 30 wide and a two-digit quantity 16 wide put the number's right
        // edge at the old x + 108, 3 pixels of gap included.
        x += g.GetFont().StringWidth(store.sellData_str) + SpriteWidthOf(g, store.sellData_num);
        DrawBarNumber(g, store.sellData_num, x + 62, y - 15);
        DrawServingsUnit(g, x + 63, y - 14);
        g.SetColor(SubForm.SC_WINDOW_BLACK);
        g.DrawString("で", x + 73, y - 17);
        // The width is measured on the figure in the current currency, while the drawing call
        // takes the stored price itself.
        long price = Currency.Figure(store.sellData_price);
        int right = x + SpriteWidthOf(g, price) + 89;
        apdat_.DrawJapaneseMoney(g, BarDigits, store.sellData_price, right, y - 15, signGap: 1, commaPadding: 1);
    }

    void DrawSaleTranslated(Graphics g, Store store, int x, int y)
    {
        // Measured before the font shrinks, because SpriteWidthOf reckons with 6 pixels a digit;
        // in the smaller font the result would come out too narrow.
        int quantityWidth = SpriteWidthOf(g, store.sellData_num);
        MyFormBase.PushFontSize(g, 10);
        g.DrawString(store.sellData_str, x + 59, y - 15);
        x += g.GetFont().StringWidth(store.sellData_str) + quantityWidth;
        DrawBarNumber(g, store.sellData_num, x + 64, y - 15);
        g.SetColor(SubForm.SC_WINDOW_BLACK);
        g.DrawString("で", x + 68, y - 15);
        x += g.GetFont().StringWidth("で");
        apdat_.DrawMoney_en(g, BarDigits, store.sellData_price, x + 72, y - 15, 0, 1, Graphics.ANCHOR_LEFT);
        // Restores the size pushed above; a return before this line would leave the small font on
        // g.
        MyFormBase.BackFontSize(g);
    }

    /// <summary>
    /// Converts a width in the font to one in sprites: three digits are 18 wide in the font, and 18
    /// * 8 / 6 = 24. Multiplying first keeps the integer division from losing the ratio.
    /// </summary>
    static int SpriteWidthOf(Graphics g, long number) =>
        g.GetFont().StringWidth(JString.ValueOf(number)) * SpriteDigitWidth / FontDigitWidth;

    void DrawBarNumber(Graphics g, long value, int right, int y) =>
        apdat_.DrawNumImageComma(g, BarDigits, value, right, y, 0, 1, Graphics.ANCHOR_RIGHT);

    /// <returns>Where the amount begins.</returns>
    int DrawBarMoney(Graphics g, long yen, int japaneseRight, int otherRight, int y) =>
        apdat_.DrawMoneyFigure(g, BarDigits, yen, japaneseRight, otherRight, y, signGap: 1, commaPadding: 1);

    void DrawBarSign(Graphics g, int x, int y, int frame) =>
        apdat_.DrawCommon(g, x, y, BarDigits, AppData.RESCOM_IMG_NUMBER03, frame);

    /// <summary>
    /// Cuts the unit from the label's own image, right after the 29 columns that DrawBestSellers
    /// normally takes for the label.
    /// </summary>
    void DrawServingsUnit(Graphics g, int x, int y) =>
        g.DrawImage(CommonImage(AppData.RESCOM_IMG_BTM_SELL), x, y, 29, 0, 6, 8);

    void DrawBranchLabel(Graphics g, int x, int y, int frame) =>
        apdat_.DrawCommon(g, x, y, AppData.RESCOM_SEB_REPORT_OBJ, AppData.RESCOM_IMG_REPORT_OBJ, frame);

    void DrawMonthLabel(Graphics g, int x, int y, int frame) =>
        apdat_.DrawCommon(g, x, y, AppData.RESCOM_SEB_BTM_INCOME, AppData.RESCOM_IMG_BTM_INCOME, frame);
}
