/*
 * Runs the window that reports on the business, where page_ chooses the whole or a branch and
 * select_ the sheet. InitStoreInfo counts the finds once on opening; UpdateStoreInfo then turns
 * pages and sheets, keeps select_ within the page's sheets, and has the popularity table refilled
 * when another branch comes into view. DrawStoreInfo picks the drawing by sheet and page.
 * DrawReportFrame and DrawReportHeader hold the parts that are common to the reports.
 */
using System.Linq;

namespace form;

// The overview of the business: a page for the whole and one for each branch, each with a few sheets to scroll through.
public partial class SubForm
{
    /// <summary>In place of a branch's slot: all of them together.</summary>
    public const int AllBranches = -1;

    /// <summary>The sheets; a branch has the first two, and shows its popularity in place of the summary.</summary>
    const int SummarySheet = 0, SalesSheet = 1, MonthlySheet = 2, YearlySheet = 3;

    /// <summary>How far the header's heading keeps from the middle of either figure beside it.</summary>
    const int HeaderFigureReach = 10;

    /// <summary>
    /// Runs in step with storeInfoTop_param, which InitStoreInfo fills in this same order; a change
    /// to one needs the same change to the other.
    /// </summary>
    static readonly (string Label, string Amount)[] SummaryCounts =
    [
        ("食材発見", "<0>種"), ("計画実行", "<0>枚"),
        ("ﾃｰﾌﾞﾙ発見", "<0>種"), ("ﾚｼﾋﾟ", "<0>種"),
        ("客層", "<0>組"), ("店員", "<0>人"),
    ];

    /// <summary>The branch whose popularity is in view, for which the shared table has been filled.</summary>
    int? popularityInView;

    /// <summary>
    /// Page 0 gives -1, which is AllBranches; page 1 gives slot 0, page 2 slot 1.
    /// </summary>
    int ReportedSlot => page_ - 1;

    /// <summary>
    /// Four sheets for the whole business, two for a branch. It follows page_, so it can change as
    /// soon as a page is turned.
    /// </summary>
    int SheetCount => 1 + (ReportedSlot == AllBranches ? YearlySheet : SalesSheet);

    void InitStoreInfo()
    {
        RunOnce(AppData.EVENT_FIRST_STOREINFO);
        p_data.Update_subWinTopClerkId();
        p_data.storeInfoTop_param =
        [
            CountFound(apdat_.food_), apdat_.mplan_.Count(plan => plan.state_ == ManagePlan.STATE_FINISH),
            CountFound(apdat_.furnitureSet_), CountFound(apdat_.recipe_),
            CountFound(apdat_.guest_), CountFound(apdat_.clerkData_),
        ];

        // Anything past the unfound state counts, whatever its state is otherwise.
        static int CountFound(FindableData[] table) =>
            table.Count(record => record.state_ != FindableData.STATE_UNFINDED);
    }

    void UpdateStoreInfo()
    {
        frame_ = NextCount(frame_);
        // The scroll value is the lasting copy of the sheet: it is read here before the keys act
        // and written back once select_ is settled.
        select_ = scrollValue_;
        PageLR(ref page_, p_data.nowStoreNum + 1);
        PageUD(ref select_, SheetCount);
        // Turning from the yearly sheet of the whole, 3, to a branch with two sheets would leave
        // select_ out of range, so it returns to the first sheet.
        if (select_ >= SheetCount) select_ = SummarySheet;
        scrollValue_ = select_;
        RefreshPopularityInView();

        if (!SelectPressed())
        {
            CloseOnBack();
            return;
        }
        Pop();
        // On a branch's sales sheet, select also goes to that branch, as the hint under the graph
        // promises; on any other it only closes the window.
        if (select_ == SalesSheet && ReportedSlot != AllBranches) ShowStore(ReportedSlot);
    }

    void RefreshPopularityInView()
    {
        // Null unless a branch's popularity is on view. Leaving the sheet thus forgets the branch,
        // and coming back to it fills the shared table afresh, while staying on it does not repeat
        // the work each frame.
        int? slot = select_ == SummarySheet && ReportedSlot != AllBranches ? ReportedSlot : null;
        if (slot != null && slot != popularityInView) Store.SetPopularEvaFromSubForm(slot.Value);
        popularityInView = slot;
    }

    void DrawStoreInfo(Graphics g)
    {
        GameView.AddTouch(GameView.ID_DLGCMD);
        DrawReportFrame(g, PageTitle("店舗情報 <0>/<1>", page_, p_data.nowStoreNum + 1));
        DrawPageArrows(g, 51);
        switch (select_)
        {
            case MonthlySheet or YearlySheet: Draw_storeReport(g); break;
            case SalesSheet: Draw_storeIncomeGraph(g, ReportedSlot); break;
            case SummarySheet when ReportedSlot == AllBranches: DrawBusinessSummary(g); break;
            // What remains is the first sheet of a branch, its popularity.
            default: Draw_storePopularBar(g, ReportedSlot); break;
        }
        apdat_.DrawVerticalScroll2(g, 224, 79, 4, 122, select_, SheetCount - 1, 1);
    }

    void DrawReportFrame(Graphics g, string title)
    {
        apdat_.DrawWindow(g, 221, 176, 0, title);
        apdat_.DrawBox(g, 16, 67, 223, 188);
    }

    /// <summary>
    /// A slot other than AllBranches must hold a store, since its name is read without a null
    /// check.
    /// </summary>
    void DrawReportHeader(Graphics g, int slot)
    {
        string subject = slot == AllBranches
            ? LT("<0> 全店舗", apdat_.save_.strs[AppData.SAVES_NAME])
            : LT("<0>号店 <1>", JString.ValueOf(slot + 1) + "\t" + p_data.now_store[slot].name_);
        (int leftFigure, int rightFigure) = ByLanguage((42, 198), (36, 204));
        // The subject gets the room between the two figures: with 42 and 198 it starts at 52 and
        // is 136 wide.
        int left = leftFigure + HeaderFigureReach, width = rightFigure - HeaderFigureReach - left;
        DrawTextInBox(g, subject, left, ByLanguage(64, 65), width, SC_WINDOW_BLACK, AlignCenter, englishSize: 10);
        DrawHeaderStaff(g, 90, 59, 20, leftFigure, rightFigure);
    }

    void DrawBusinessSummary(Graphics g)
    {
        DrawReportHeader(g, AllBranches);
        DrawText(g, LT("創業 <0>年", apdat_.save_.ints[AppData.SAVEI_YEAR] + 1), 120, 87, SC_WINDOW_BLACK, AlignCenter);
        DrawText(g, "年間最高売上", 23, 107, SC_WINDOW_BLUE);
        DrawText(g, YEN("円", p_data.player_yearhighIncome), 215, 125, SC_WINDOW_BLACK, AlignRight);
        for (int count = 0; count < SummaryCounts.Length; count++) DrawSummaryCount(g, count);
    }

    void DrawSummaryCount(Graphics g, int count)
    {
        (string label, string amount) = SummaryCounts[count];
        // Two counts share a row, so count 3 falls in the second row, right column, 16 below the
        // first.
        int y = ByLanguage(150, 151) + 16 * (count / 2);
        bool leftColumn = count % 2 == 0;

        // The first label is the longest in translation.
        if (count == 0) DrawText(g, label, 24, y + ByLanguage(0, 1), SC_WINDOW_BLUE, AlignLeft, 8);
        else if (leftColumn) DrawText(g, label, 24, y, SC_WINDOW_BLUE, AlignLeft, 10);
        else DrawText(g, label, ByLanguage(156, 132), y, SC_WINDOW_BLUE, ByLanguage(AlignCenter, AlignLeft), 10);

        string value = LT(amount, p_data.storeInfoTop_param[count]);
        DrawText(g, value, leftColumn ? 114 : 216, y, SC_WINDOW_BLACK, AlignRight, 10);
    }
}
