/*
 * Draws the year's profit as one bar a month, with takings written below. Draw_storeIncomeGraph
 * lays down the frame and header, has p_data set up its income fields for the chosen branch, then
 * goes through the months. SalesBarHeight turns a profit into pixels by p_data's storeIncome_min
 * and storeIncome_max, and DrawSalesBar pastes the bar upwards from a given bottom. With
 * AllBranches the branches' bars are piled up and a legend tells them apart; a single branch gets
 * a hint about the click instead.
 */
namespace form;

// This year's profit month by month, of one branch or of all of them stacked.
public partial class SubForm
{
    const int SalesBaseLine = 136, SalesGraphHeight = 48;
    const int SalesBarWidth = 9, SalesBarPieceHeight = 26;

    /// <summary>Where the bars of a profit and of a loss lie in their picture.</summary>
    const int ProfitBarSource = 0, LossBarSource = 9;

    static bool UsesPlainBranchBars => Language.IsUSA() || TH();

    /// <summary>The smallest profit of the year still shows, unless it is nothing at all.</summary>
    int ShortestSalesBar => p_data.storeIncome_min != 0 ? 2 : 0;

    /// <summary>
    /// Bars and legend both take their picture column from here, so the two agree. Slot 0 shares
    /// the column of an ordinary profit.
    /// </summary>
    static int BranchBarSource(int slot) => slot switch
    {
        0 => ProfitBarSource,
        1 => UsesPlainBranchBars ? 18 : 37,
        _ => UsesPlainBranchBars ? 27 : 46,
    };

    /// <summary>A profit or loss on the graph's scale; one branch's share of a month can fall outside it.</summary>
    public long SalesBarHeight(int profit)
    {
        // Long arithmetic keeps Math.Abs of the lowest int, and the product with the graph's
        // height, from overflowing.
        long min = p_data.storeIncome_min, span = p_data.storeIncome_max - min;
        if (span == 0) return ShortestSalesBar;
        // With a minimum of 1,000 and a maximum of 5,000, a profit or a loss of 3,000 gives 2 + 46
        // * 2,000 / 4,000 = 25; the maximum gives the full 48.
        return ShortestSalesBar + (SalesGraphHeight - ShortestSalesBar) * (Math.Abs((long)profit) - min) / span;
    }

    public void Draw_storeIncomeGraph(Graphics g, int nowStore_index)
    {
        DrawSalesGraphFrame(g);
        DrawReportHeader(g, nowStore_index);
        // Comes before the loop, which takes its length, its amounts and its scale from p_data.
        p_data.SetStoreIncomeGraph(nowStore_index);
        for (int month = 0; month < p_data.storeIncomeSum.Length; month++)
        {
            int x = 57 + 12 * month;
            if (nowStore_index == AllBranches) DrawStackedSalesBar(g, month, x);
            else DrawBranchSalesBar(g, p_data.storeIncome[nowStore_index][month], x);
        }
        DrawTakings(g, "年間売上", SumOfBranches(nowStore_index, Range.All, PlayerData.Received), 163);
        DrawTakings(g, "月間売上", SumOfBranches(nowStore_index, ThisMonth, PlayerData.Received), 179);

        if (nowStore_index == AllBranches) DrawBranchLegend(g);
        else DrawText(g, LT("クリックで<0>号店へ移動", nowStore_index + 1), 120, 203, SC_WINDOW_BLUE, AlignCenter);
    }

    static void DrawSalesGraphFrame(Graphics g)
    {
        g.SetColor(129, 187, 189);
        g.DrawRect(40, 86, 161, 62);
        g.SetColor(205, 232, 232);
        g.DrawRect(41, 87, 159, 60);
        g.DrawRect(42, 135, 158, 12);
        g.SetColor(RuleColor);
        g.DrawLine(18, 154, 222, 154);
        g.DrawImage(CommonImage(AppData.RESCOM_IMG_REPORTBACK), 43, SalesBaseLine, 5, 39, 157, 10);
    }

    void DrawBranchSalesBar(Graphics g, int profit, int x)
    {
        long height = Math.Clamp(SalesBarHeight(profit), ShortestSalesBar, SalesGraphHeight);
        DrawSalesBar(g, profit < 0 ? LossBarSource : ProfitBarSource, x, SalesBaseLine, height);
    }

    void DrawStackedSalesBar(Graphics g, int month, int x)
    {
        int bottom = SalesBaseLine;
        for (int slot = 0; slot < p_data.now_store.Length; slot++)
        {
            if (p_data.now_store[slot] == null) continue;
            // The returned top becomes the next branch's bottom. A share below the scale can give
            // a height of zero or less, which draws nothing and leaves the bottom where it was.
            bottom = DrawSalesBar(g, BranchBarSource(slot), x, bottom, SalesBarHeight(p_data.storeIncome[slot][month]));
        }
    }

    /// <returns>The top of the bar.</returns>
    static int DrawSalesBar(Graphics g, int sourceX, int x, int bottom, long height)
    {
        // A bar higher than its picture is pasted in pieces from the bottom up: 48 from 136 takes
        // 26 to reach 110, then 22 to reach 88.
        for (; height > 0 && bottom > 0; height -= SalesBarPieceHeight)
        {
            int piece = (int)Math.Min(height, SalesBarPieceHeight);
            bottom -= piece;
            g.DrawImage(CommonImage(AppData.RESCOM_IMG_REPORT_OBJ), x, bottom, sourceX, 0, SalesBarWidth, piece);
        }
        return bottom;
    }

    static void DrawTakings(Graphics g, string label, long yen, int y)
    {
        DrawText(g, label, 29, y, SC_WINDOW_BLACK);
        DrawText(g, YEN("円", yen), 207, y, SC_WINDOW_BLACK, AlignRight);
    }

    void DrawBranchLegend(Graphics g)
    {
        for (int slot = 0; slot < p_data.now_store.Length; slot++)
        {
            if (p_data.now_store[slot] == null) continue;
            int x = 25 + 66 * slot;
            g.SetColor(RuleColor);
            g.DrawRect(x, 201, 58, 15);
            // A height equal to the bar's width makes a square swatch, 9 by 9.
            DrawSalesBar(g, BranchBarSource(slot), x + (UsesPlainBranchBars ? 5 : 6), 213, SalesBarWidth);
            (int textX, int textY) = ByLanguage((x + 20, 203), (x + 18, 204));
            DrawText(g, WorkplaceName(slot), textX, textY, SC_WINDOW_BLACK, AlignLeft, 9);
        }
    }
}
