/*
 * UpdateClerkAll turns the pages, scrolls the list and opens the card of the clerk under the
 * cursor. DrawClerkAll draws the headings of page_ and then the visible rows, each through
 * DrawStaffRow and DrawStaffColumns. select_ and scrollValue_ count positions in p_data.clerks,
 * whose entries are in turn indexes into clerkData_. A page is described in three places that have
 * to agree: CLERKALL_TOPNAME, StaffHeadingPlaces and the switch in DrawStaffColumns.
 */
namespace form;

// The table of all employees, whose columns run over four pages.
public partial class SubForm
{
    const int StaffRows = 8;
    const int StaffNamePage = 0, StaffServicePage = 1, StaffPayPage = 2, StaffLevelPage = 3;
    const int StaffDigits = AppData.RESCOM_SEB_NUMBER03;

    /// <summary>
    /// The outer index is the page and the inner one the column; StaffHeadingPlaces needs an entry
    /// for each heading, or DrawStaffHeadings runs past its end.
    /// </summary>
    public static readonly string[][] CLERKALL_TOPNAME =
        [["名前", "調理", "研究"], ["速度", "魅力", "月給"], ["今期勤務", "今期支払額"], ["ｽｷﾙ", "合計Lv", "配属"]];

    /// <summary>Where each heading starts in Japanese and English, and how other languages place it.</summary>
    static readonly (int Japanese, int English, int Other, int OtherAnchor)[][] StaffHeadingPlaces =
    [
        [(60, 54, 54, AlignRight), (127, 120, 156, AlignRight), (178, 172, 210, AlignRight)],
        [(52, 58, 88, AlignRight), (96, 105, 135, AlignRight), (161, 174, 209, AlignRight)],
        [(60, 60, 60, AlignLeft), (143, 143, 143, AlignLeft)],
        [(57, 55, 55, AlignLeft), (91, 88, 113, AlignCenter), (160, 145, 185, AlignRight)],
    ];

    void InitClerkAll() => RunOnce(AppData.EVENT_FIRST_CLERKALL);

    void UpdateClerkAll()
    {
        frame_ = NextCount(frame_);
        PageLR(ref page_, CLERKALL_TOPNAME.Length);
        ScrollControl(p_data.clerks.Size(), StaffRows);

        // The card is given the clerk's id found at the cursor, not the row number.
        if (SelectPressed()) Push(new SubForm(TYPE_CLERK_INFO_FROM_ALL) { clerkData_index = p_data.clerks[select_] });
        else CloseOnBack();
    }

    void DrawClerkAll(Graphics g)
    {
        // The page total is written into the text, so it does not follow the length of
        // CLERKALL_TOPNAME.
        apdat_.DrawWindow(g, 217, 175, 0, LT("店員一覧 <0>/4", page_ + 1));
        apdat_.DrawBox(g, 20, 69, 221, 205);
        DrawPageArrows(g, 52);
        DrawStaffHeadings(g);

        int count = p_data.clerks.Size();
        // Rows are numbered over the whole list, and y counts from the first visible one: with
        // scrollValue_ at 5, row 7 is drawn at 85 + 16 * 2 = 117.
        for (int row = scrollValue_; row < VisibleEnd(count, StaffRows); row++)
            DrawStaffRow(g, row, 85 + 16 * (row - scrollValue_));
        apdat_.DrawVerticalScroll2(g, 222, 81, 4, 136, scrollValue_, count - 1, StaffRows);
    }

    void DrawStaffHeadings(Graphics g)
    {
        for (int column = 0; column < CLERKALL_TOPNAME[page_].Length; column++)
        {
            string heading = CLERKALL_TOPNAME[page_][column];
            var place = StaffHeadingPlaces[page_][column];
            // Japanese and English headings are placed by their left edge, while the other
            // languages bring an anchor of their own, so their numbers can't be compared directly.
            if (Jp()) DrawText(g, heading, place.Japanese, 67, SC_WINDOW_BLACK);
            else if (Language.IsUSA()) DrawText(g, heading, place.English, 68, SC_WINDOW_BLACK, AlignLeft, 10);
            else DrawText(g, heading, place.Other, page_ == StaffPayPage ? 68 : 67, SC_WINDOW_BLACK, place.OtherAnchor);
        }
    }

    void DrawStaffRow(Graphics g, int row, int y)
    {
        ClerkData clerk = apdat_.clerkData_[p_data.clerks[row]];
        if (row == select_) DrawCursorBar(g, 24, y, 190);
        GameView.AddTouch(g, GameView.ID_SLIST, 24, y, 190, 16, GameView.VALUE_SELECT | row);

        DrawClerkRowFace(g, clerk, y, y + 29);
        DrawStaffColumns(g, clerk, y);
    }

    void DrawStaffColumns(Graphics g, ClerkData clerk, int y)
    {
        switch (page_)
        {
            case StaffNamePage:
                DrawText(g, clerk.name_, 49, y + ByLanguage(2, 3), SC_WINDOW_BLACK, AlignLeft, 10);
                DrawNumber(clerk.disp_v[ClerkData.PARAM_COOK], ByLanguage(145, 155));
                DrawNumber(clerk.disp_v[ClerkData.PARAM_STUDY], ByLanguage(197, 205));
                break;
            case StaffServicePage:
                DrawNumber(clerk.disp_v[ClerkData.PARAM_SPEED], ByLanguage(73, 85));
                DrawNumber(clerk.disp_v[ClerkData.PARAM_CHARM], ByLanguage(116, 132));
                DrawPrice(g, StaffDigits, clerk.salary_, 195, 205, y + 4);
                break;
            case StaffPayPage:
                // MonthsWorked counts the set bits among the lowest twelve of goWorkMonthNum_, so
                // 0b1011 shows as 3 months.
                DrawNumber(MonthsWorked(clerk), 76);
                DrawText(g, "ヵ月", ByLanguage(76, 82), y + 3, SC_WINDOW_BLACK);
                DrawPrice(g, StaffDigits, clerk.totalSalary_, 195, 203, y + 4);
                break;
            case StaffLevelPage:
                // Levels are kept for each job, and the id of the present job picks the one to
                // show.
                DrawNumber(clerk.job_lv_[clerk.job_.id_], 72);
                DrawNumber(clerk.lvUp_num_, 114);
                DrawText(g, WorkplaceName(clerk.nowStoreIndex), 172, y + 3, SC_WINDOW_BLACK, AlignCenter);
                break;
        }

        // The second argument is the right edge of the number, so figures of different lengths
        // line up in their column.
        void DrawNumber(int value, int right) =>
            apdat_.DrawNumImage(g, StaffDigits, value, right, y + 4, 0, AlignRight);
    }

    /// <summary>
    /// The restroom has to be told apart first, as its value is no branch; slot 0 is shown as
    /// branch 1.
    /// </summary>
    static string WorkplaceName(int slot) => slot == PlayerData.NOWSTORE_RESTROOM ? "控室" : LT("<0>号店", slot + 1);
}
