/*
 * Prepares, updates and draws a handful of windows, keeping their place in select_, scrollValue_,
 * page_ and frame_.
 */
namespace form;

// Types that nothing in the game opens at present.
public partial class SubForm
{
    const int FindsListRows = 7;

    void InitTestBuild()
    {
        // Emptied first, so that a second call does not list the sets twice.
        ary1.Clear();
        for (int set = 0; set < apdat_.furnitureSet_.Length; set++) ary1.Add(set);
    }

    void UpdateSalaryList()
    {
        PageUD(ref select_, 2);
        UpdatePlainWindow();
    }

    void DrawClerkList(Graphics g)
    {
        apdat_.DrawWindow(g, 230, 192, 0, "給料");
        apdat_.DrawBox(g, 13, 65, 228, 199);
        // Subtracting the scroll keeps the first visible row at y 50: with scrollValue_ 3, row 5
        // lands at 50 + 16 * 2 = 82.
        for (int row = scrollValue_; row < ary2.Size(); row++)
            DrawText(g, ary2[row].name_, 60, 50 + 16 * (row - scrollValue_), SC_WINDOW_BLACK);
    }

    void UpdateFindsList()
    {
        ScrollControl(p_data.fs_ary.Size(), FindsListRows);
        UpdatePlainWindow();
    }

    void InitBranchBreakdown()
    {
        page_ = apdat_.NOWSTORE_INDEX;
        Store.SetPopularEvaFromSubForm(page_);
    }

    void UpdateBranchBreakdown()
    {
        int before = page_;
        page_ = p_data.SelectMoveStoreIndex(page_);
        // The figures are set again only when the page has moved, as InitBranchBreakdown has
        // already set them for the first page.
        if (page_ != before) Store.SetPopularEvaFromSubForm(page_);
        UpdatePlainWindow();
    }

    void UpdateMedalNotice()
    {
        // Select and back are ignored until frame_ passes 3.
        if (++frame_ > 3) CloseOnSelectOrBack();
    }

    /// <summary>Pays or receives the window's argument, and closes.</summary>
    void UpdateMoneyTransfer()
    {
        // The window pops in the same update, so that the amount is not applied again on the next
        // one.
        apdat_.ChangeMoney(value1_);
        Pop();
    }
}
