/*
 * Draws a row for each generation with the town's share and the branch's share as one two-coloured
 * bar, and their sum as a number. The figures come from the static Store.generation_eva, where
 * entry 0 is the town's and entry 1 the branch's. Nothing here fills that table, so it must be set
 * for the right branch before either drawing method is called. The legend below explains the two
 * colours.
 */
namespace form;

// How well a branch is liked by each generation: what its town brings, and what its tables add.
public partial class SubForm
{
    const int PopularityBarWidth = 90;
    const int WholeHeart = 2;

    static readonly int PopularityRuleColor = Graphics.GetColorOfRGB(221, 190, 195);

    void DrawPopularity(Graphics g)
    {
        DrawReportFrame(g, "店舗情報");
        Draw_storePopularBar(g, nowStore_index);
        SelectOnAnyTap();
    }

    /// <summary>Draws <see cref="Store.generation_eva"/>, which must have been filled for this branch.</summary>
    public void Draw_storePopularBar(Graphics g, int nowStore_index)
    {
        // The index serves only the header; the rows show whatever branch the shared table was
        // last filled for.
        DrawReportHeader(g, nowStore_index);
        DrawText(g, "お客さんの人気", 120, 82, SC_WINDOW_BLUE, AlignCenter);
        for (int generation = 0; generation < Generation.MAX_NUM; generation++)
            DrawPopularityRow(g, generation, 112 + 17 * generation);
        // The frame is drawn after the rows. Its height of 102 takes six rows of 17, the first
        // ending at 112.
        g.SetColor(PopularityRuleColor);
        g.DrawRect(21, 95, 195, 102);
        g.DrawLine(78, 95, 78, 196);
        DrawPopularityLegend(g);
    }

    /// <summary>
    /// y is the row's lower rule; everything else in the row is placed upward from it.
    /// </summary>
    void DrawPopularityRow(Graphics g, int generation, int y)
    {
        int ofTown = Store.generation_eva[generation][0], ofBranch = Store.generation_eva[generation][1];
        DrawGenerationMark(g, generation, 22, y - 16);
        g.SetColor(PopularityRuleColor);
        g.DrawLine(22, y, 216, y);
        DrawText(g, Generation.NAME[generation], 39, y - 14, SC_WINDOW_BLACK, AlignLeft, 10);
        Draw_heart(g, 80, y - 15, WholeHeart, green: true);
        Draw_heart(g, 84, y - 8, WholeHeart);
        DrawPopularityBar(g, ofTown, ofBranch, y - 10);
        // The number is the plain sum and is not held to the bar's length, so it can pass 100.
        apdat_.DrawNumImage(g, AppData.RESCOM_SEB_NUMBER03, ofTown + ofBranch, 213, y - 12, 0, AlignRight);
    }

    static void DrawPopularityBar(Graphics g, int ofTown, int ofBranch, int y)
    {
        // Both shares use the same scale, 90 units for 100 points, so their lengths can be
        // compared.
        int green = GameUtil.RateConvert(ofTown, 0, 100, 0, PopularityBarWidth, true);
        int pink = GameUtil.RateConvert(ofBranch, 0, 100, 0, PopularityBarWidth, true);
        g.SetColor(104, 23, 40);
        g.DrawRect(94, y - 1, PopularityBarWidth + 1, 5);
        g.SetColor(46, 65, 46);
        g.FillRect(95, y, PopularityBarWidth, 4);
        g.SetColor(170, 239, 170);
        g.FillRect(95, y, green, 4);
        g.SetColor(255, 154, 255);
        // Pink starts where green ends and gets only the room left. Shares of 60 and 50 give 54
        // and 45, so pink is cut to 36 while the number reads 110.
        g.FillRect(95 + green, y, Math.Min(pink, PopularityBarWidth - green), 4);
    }

    static void DrawPopularityLegend(Graphics g)
    {
        const string Town = "地域人口", Branch = "店舗人気";
        // Fixed places are used here and the font size is untouched, so returning early leaves
        // nothing to restore.
        if (Jp())
        {
            DrawPopularityKey(g, Town, 33, 74, 204, green: true);
            DrawPopularityKey(g, Branch, 134, 74, 204, green: false);
            return;
        }
        // Must come before the widths are measured, since they depend on the font size, and needs
        // the BackFontSize at the end.
        PushFontSize(g, 8);
        int townWidth = TextWidth(g, Town) + 24, branchWidth = TextWidth(g, Branch) + 24;
        // Centres both keys on 120 with a gap of 12: widths 60 and 50 give a half of 61, so the
        // first runs from 59 to 119 and the second starts at 131.
        int half = (townWidth + branchWidth + 12) / 2;
        DrawPopularityKey(g, Town, 120 - half, townWidth, 206, green: true);
        DrawPopularityKey(g, Branch, 120 + half - branchWidth, branchWidth, 206, green: false);
        BackFontSize(g);
    }

    /// <summary>
    /// The text starts 22 in, after the heart's field, which is why measured widths add 24.
    /// </summary>
    static void DrawPopularityKey(Graphics g, string text, int x, int width, int textY, bool green)
    {
        g.SetColor(RuleColor);
        g.DrawRect(x, 202, width, 15);
        g.FillRect(x + 1, 203, 18, 14);
        g.SetColor(255, 255, 255);
        g.FillRect(x + 19, 203, width - 19, 14);
        Draw_heart(g, x + 5, 206, WholeHeart, green);
        DrawText(g, text, x + 22, textY, SC_WINDOW_BLACK);
    }
}
