/*
 * Lets the player browse guest types by generation and open the card of one already found. page_
 * is the generation and select_ is either a cell or MENUSET_TOPINDEX, which means the tab above
 * the cells. On the tab left and right turn the page; among the cells they step by column and
 * carry over into the neighbouring page. Cells are numbered down the first column and then down
 * the second, and movement, drawing and taps all rely on that order.
 */
namespace form;

// The guest types met so far: a page for each generation, with its eight types in two columns.
public partial class SubForm
{
    const int GuestRows = 4;
    const int PointsMarkFrame = 13;

    /// <summary>How far the generation tab reaches to either side of its bar, at most: up to the arrows.</summary>
    const int TabReach = 40;

    /// <summary>
    /// MENUSET_TOPINDEX is no cell, so select_ must not be passed to GuestInCell or GuestCellCorner
    /// while this holds.
    /// </summary>
    bool OnGenerationTab => select_ == MENUSET_TOPINDEX;

    /// <summary>
    /// Types are stored in blocks, one per generation: with eight to a block, generation 2 and cell
    /// 3 give entry 19.
    /// </summary>
    Guest GuestInCell(int cell) => apdat_.guest_[apdat_.generation_[page_].id_ * Guest.MAX_NUM + cell];

    void InitGuestTypes()
    {
        RunOnce(AppData.EVENT_FIRST_GUESTINFO);
        // Starts on the tab, so the first left or right turns the page.
        select_ = MENUSET_TOPINDEX;
    }

    void UpdateGuestTypes()
    {
        frame_ = NextCount(frame_);
        // Only one of the three moves runs in an update; going down from the tab lands on cell 0.
        if (!OnGenerationTab) MoveAmongGuests();
        else if (DownRepeats()) select_ = 0;
        else PageLR(ref page_, Generation.MAX_NUM);

        // Reads select_ after the move above, so the cell opened is the one now under the cursor.
        // Select on the tab opens nothing.
        if (SelectPressed() && !OnGenerationTab) OpenGuestType(GuestInCell(select_));
        else CloseOnBack();
    }

    void MoveAmongGuests()
    {
        int row = select_ % GuestRows;
        // Both top cells, 0 and 4, lead up to the tab.
        if (UpRepeats()) select_ = row == 0 ? MENUSET_TOPINDEX : select_ - 1;
        else if (DownRepeats() && row < GuestRows - 1) select_++;
        else if (LeftRepeats()) StepGuestColumn(-1);
        else if (RightRepeats()) StepGuestColumn(1);
    }

    /// <summary>The columns run on from one generation's page into the next.</summary>
    void StepGuestColumn(int step)
    {
        // Moving by a whole column keeps the row. From cell 5, right gives 9, which is past the
        // page and wraps to cell 1 of the next; from cell 2, left gives -2 and so cell 6 of the
        // previous page.
        int cell = select_ + step * GuestRows;
        if (cell is < 0 or >= Guest.MAX_NUM) page_ = Wrap(page_ + step, Generation.MAX_NUM);
        select_ = Wrap(cell, Guest.MAX_NUM);
    }

    void OpenGuestType(Guest guest)
    {
        // A type not yet found runs an event instead, so its card stays closed.
        if (guest.state_ == FindableData.STATE_UNFINDED) apdat_.ExecEvent(AppData.EVENT_GUESTINFO_NONE);
        else Push(new SubForm(TYPE_GUEST_INFO_FROM_G) { guest_index = guest.id_ });
    }

    void DrawGuestTypes(Graphics g)
    {
        apdat_.DrawWindow(g, 216, 168, 0, PageTitle("客層一覧 <0>/<1>", page_, Generation.MAX_NUM));
        apdat_.DrawBox(g, 19, 71, 221, 202);
        DrawGenerationTab(g, apdat_.generation_[page_]);
        // The pages form a ring: the arrow before the first page leads to the last.
        int previous = Wrap(page_ - 1, Generation.MAX_NUM), next = Wrap(page_ + 1, Generation.MAX_NUM);
        // The tap value carries the page to go to, not a direction.
        DrawValueArrow(g, LeftPageArrow, ByLanguage(49, 39) - ArrowSway, 73, GameView.VALUE_PAGE | previous);
        DrawValueArrow(g, RightPageArrow, ByLanguage(188, 198) + ArrowSway, 73, GameView.VALUE_PAGE | next);

        for (int cell = 0; cell < Guest.MAX_NUM; cell++) DrawGuestCell(g, cell);
        // The finger belongs to a cell here; on the tab DrawGenerationTab has already drawn it,
        // and MENUSET_TOPINDEX has no corner to point at.
        if (OnGenerationTab) return;
        (int x, int y) = GuestCellCorner(select_);
        DrawFinger(g, AppData.RESCOM_SEB_FINGER_L, x + 95, y + 15);
    }

    void DrawGenerationTab(Graphics g, Generation generation)
    {
        // The extra 22 holds the mark, which takes 18 before the name, and leaves 4 between the
        // name and the word after it.
        int width = TextWidth(g, generation.name_) + TextWidth(g, "世代") + 22;
        int barWidth = ByLanguage(92, width + 10);
        if (OnGenerationTab)
        {
            DrawCursorBar(g, 120 - barWidth / 2, 66, barWidth);
            DrawFinger(g, AppData.RESCOM_SEB_FINGER_L, 126 + barWidth / 2, 75);
        }
        // The tab is the bar that it lights, and it shares the room between itself and each arrow with that arrow.
        TouchOption reach = TouchOption.Create().Margin(TabReach, TabReach, 3, 3).Collision(1 << GameView.ID_ARROW2);
        // The same value that the keys use for the tab, so a tap and a key lead to the same
        // selection.
        int value = GameView.VALUE_SELECT | MENUSET_TOPINDEX;
        GameView.AddTouch(g, GameView.ID_SLIST, 120 - barWidth / 2, 66, barWidth, 16, value, reach);

        int left = ByLanguage(78, 120 - width / 2);
        DrawGenerationMark(g, generation.id_, left, 66);
        DrawText(g, generation.name_, left + 18, 69, SC_WINDOW_BLACK);
        DrawText(g, "世代", ByLanguage(138, 120 + width / 2), 69, SC_WINDOW_BLACK, ByLanguage(AlignLeft, AlignRight));
    }

    /// <summary>
    /// Cell 5 is the second row of the second column, at 119, 117.
    /// </summary>
    static (int X, int Y) GuestCellCorner(int cell) => (22 + 97 * (cell / GuestRows), 86 + 31 * (cell % GuestRows));

    void DrawGuestCell(Graphics g, int cell)
    {
        (int x, int y) = GuestCellCorner(cell);
        g.SetColor(255, 191, 80);
        g.FillRect(x + 1, y + 1, 23, 30);
        g.SetColor(RuleColor);
        g.DrawRect(x, y, 96, 31);
        // The whole frame is the cell's; the left column also takes the window's edge beside it.
        TouchOption reach = TouchOption.Create().Margin(cell < GuestRows ? GameView.ListRowLeftReach : 0, 0, 3, 3);
        GameView.AddTouch(g, GameView.ID_SLIST, x, y, 97, 31, GameView.VALUE_SELECT | cell, reach);

        Guest guest = GuestInCell(cell);
        // Checked after the touch area is added, so an unknown type can still be tapped and
        // OpenGuestType can answer it.
        if (guest.state_ == FindableData.STATE_UNFINDED)
        {
            DrawPicture(g, AppData.RESCOM_IMG_MR_X, x + 5, y + 4);
            return;
        }
        DrawGuestFigure(g, guest.id_, x + 13, y + 30, FacingRight);
        DrawText(g, guest.name_, x + 61, y + ByLanguage(3, 4), SC_WINDOW_BLACK, AlignCenter, 9);
        DrawGuestScore(g, guest.storeEva_highScore, x, y);
    }

    void DrawGuestScore(Graphics g, int score, int x, int y)
    {
        // Zero is written out as having no points, and no number is drawn.
        if (score == 0)
        {
            DrawText(g, "得点なし", x + 61, y + ByLanguage(17, 18), SC_WINDOW_GRAY, AlignCenter, 10);
            return;
        }
        int nudge = ByLanguage(0, 1);
        // Right-aligned so that the digits end where the points mark begins, however many there
        // are.
        apdat_.DrawNumImage(g, AppData.RESCOM_SEB_NUMBER08, score, x + 73 - nudge, y + 20 - nudge, 0, AlignRight);
        apdat_.DrawCommon(g, x + 73, y + 20, AppData.RESCOM_SEB_NUMBER08, AppData.RESCOM_IMG_NUMBER08, PointsMarkFrame);
    }
}
