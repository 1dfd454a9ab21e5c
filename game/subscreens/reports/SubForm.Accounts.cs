/*
 * Adds up the books and draws them as a sheet of income and spending, one row per line, with a
 * total and the number of visitors. A book is read as year, month, then side (received or paid),
 * and a Range of months selects either one month or the whole year. SumOfLine chooses between the
 * company's own book and the branches' books, which SumOfBranches adds together. Sums are kept in
 * long and cut down to units of ten thousand only when drawn.
 */
namespace form;

// The sheet of what came in and went out, this month or this year.
public partial class SubForm
{
    const int TenThousandYen = 10000;

    /// <summary>The labels of the report's lines, in the order of the books.</summary>
    static readonly string[] AccountLabels = ["建設費", "店舗", "店員", "投資", "その他"];

    /// <summary>
    /// A range of one entry: month 3 gives 3..4, whose end is exclusive.
    /// </summary>
    Range ThisMonth => apdat_.save_.ints[AppData.SAVEI_MONTH]..(apdat_.save_.ints[AppData.SAVEI_MONTH] + 1);

    public void Draw_storeReport(Graphics g)
    {
        DrawReportHeader(g, AllBranches);
        DrawAccountHeadings(g, ByLanguage(85, 86));

        // Any value of select_ other than MonthlySheet is summed over the whole year.
        Range period = select_ == MonthlySheet ? ThisMonth : Range.All;
        long allReceived = 0, allPaid = 0;
        for (int line = 0; line < AccountLabels.Length; line++)
        {
            // The row number is also the index into player_report, so the order of AccountLabels
            // must match that array.
            long received = SumOfLine(line, period, PlayerData.Received);
            long paid = SumOfLine(line, period, PlayerData.Paid);
            DrawAccountRow(g, line, AccountLabels[line], SC_WINDOW_BLACK, received, paid);
            allReceived += received;
            allPaid += paid;
        }
        // Placed one row below the last label and summed from the exact amounts, so it can exceed
        // the rows as shown: two lines of 15,000 show 1 each, but total 3.
        DrawAccountRow(g, AccountLabels.Length, "合計", SC_WINDOW_BLUE, allReceived, allPaid);

        DrawText(g, "来客数", 48, 203, SC_WINDOW_BLUE);
        DrawText(g, LT("<0>人", AppData.CommaSeparate(CountVisitors(period))), 194, 203, SC_WINDOW_BLUE, AlignRight);
    }

    /// <summary>What a line received or paid; the branches' line is added up from their own books.</summary>
    public long SumOfLine(int line, Range months, int side) => line == PlayerData.REPORT_STORE
        ? SumOfBranches(AllBranches, months, side)
        : SumOfBook(p_data.player_report[line], months, side);

    /// <summary>
    /// Takes one slot's number or AllBranches. An empty slot adds nothing, even when asked for by
    /// number, so the result is then 0.
    /// </summary>
    long SumOfBranches(int wanted, Range months, int side)
    {
        long sum = 0;
        for (int slot = 0; slot < p_data.now_store.Length; slot++)
        {
            if (p_data.now_store[slot] != null && (wanted == AllBranches || wanted == slot))
                sum += SumOfBook(p_data.player_income[slot], months, side);
        }
        return sum;
    }

    static long SumOfBook(int[][][] book, Range months, int side)
    {
        long sum = 0;
        // Only the ThisYear part of the book is read; the range is applied to its months and must
        // lie within them.
        foreach (int[] month in book[PlayerData.ThisYear].AsSpan(months)) sum += month[side];
        return sum;
    }

    /// <summary>
    /// Visitors are held per slot and month, with no year or side, so they need their own loop;
    /// empty slots are skipped as in SumOfBranches.
    /// </summary>
    long CountVisitors(Range months)
    {
        long sum = 0;
        for (int slot = 0; slot < p_data.now_store.Length; slot++)
        {
            if (p_data.now_store[slot] == null) continue;
            foreach (int visitors in p_data.player_restComeNum[slot].AsSpan(months)) sum += visitors;
        }
        return sum;
    }

    void DrawAccountHeadings(Graphics g, int y)
    {
        // For any other sheet the period is left unnamed, though the column headings still appear.
        if (select_ is MonthlySheet or YearlySheet)
            DrawText(g, select_ == MonthlySheet ? "月間" : "年間", 29, y, SC_WINDOW_BLACK, AlignLeft, 10);
        DrawText(g, "収入", 98, y, SC_WINDOW_GRAY, AlignLeft, 10);
        DrawText(g, "支出", 174, y, SC_WINDOW_GRAY, AlignLeft, 10);
    }

    static void DrawAccountRow(Graphics g, int row, string label, int labelColor, long received, long paid)
    {
        // Rows are 16 apart, so the total in row 5 has its rule at 179.
        int top = 99 + 16 * row, y = top + (En() ? 3 : 2);
        g.SetColor(200, 200, 245);
        g.DrawLine(24, top, 216, top);
        DrawText(g, label, 29, y, labelColor, AlignLeft, 10);
        // Whole division drops the remainder: 19,999 shows as 1.
        DrawText(g, YEN("万", received / TenThousandYen), 138, y, SC_WINDOW_BLUE, AlignRight, 10);
        // Inside the rule's end, which dollars in tenths of thousands would otherwise pass.
        DrawText(g, YEN("万", paid / TenThousandYen), 214, y, SC_WINDOW_RED, AlignRight, 10);
    }
}
