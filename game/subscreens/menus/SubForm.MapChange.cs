/*
 * Lets the player step through the open branches in a band across the middle of the screen. page_
 * holds the slot under the cursor, starting at the store on view, and UpdateMapChange shows
 * another store as soon as it changes. Because the switch is immediate, select and back merely
 * close the band, and neither returns to the earlier store.
 */
namespace form;

// A band of the player's branches; the store screen follows the cursor at once.
public partial class SubForm
{
    /// <summary>
    /// Slot numbers index the same sprite as this frame, so a slot 3 would show the word instead of
    /// a number of its own.
    /// </summary>
    const int BranchWordFrame = 3;

    // The fill of a branch's box, then its outlines from the outside in.
    static readonly int[] ShownBranchColors =
    [
        Graphics.GetColorOfRGB(252, 239, 193), Graphics.GetColorOfRGB(255, 178, 255),
        Graphics.GetColorOfRGB(236, 115, 64), Graphics.GetColorOfRGB(247, 195, 170),
    ];
    static readonly int[] OtherBranchColors =
    [
        Graphics.GetColorOfRGB(240, 207, 145), Graphics.GetColorOfRGB(202, 81, 45),
        Graphics.GetColorOfRGB(226, 147, 123), Graphics.GetColorOfRGB(240, 207, 145),
    ];

    void InitMapChange() => page_ = apdat_.NOWSTORE_INDEX;

    void UpdateMapChange()
    {
        formMan_.DrawAllForms();
        int before = page_;
        frame_ = NextCount(frame_);
        p_data.Update_btmBar();

        if (canvas_.CheckKeyPulse(Keys.Left)) StepToOpenBranch(-1);
        if (IsPushSoftLabel(AppData.SOFT_CHANGE, Canvas.KEY_RIGHT)) StepToOpenBranch(1);
        CloseOnSelectOrBack();
        if (page_ != before) ShowStore(page_);
    }

    void StepToOpenBranch(int step)
    {
        // Skips empty slots and wraps at the ends: with slots 0 and 2 open, a step right from 2
        // lands on 0, and the next passes 1 and stops at 2. A sole branch comes back to itself.
        // Without an open branch the loop would not end.
        do page_ = Wrap(page_ + step, p_data.now_store.Length);
        while (p_data.now_store[page_] == null);
    }

    void DrawMapChange(Graphics g)
    {
        int middle = (GameForm.VIEW_H - g.GetOriginY()) / 2;
        DrawMapChangeBand(g, middle);

        int drawn = 0;
        for (int slot = 0; slot < p_data.now_store.Length; slot++)
        {
            if (p_data.now_store[slot] == null) continue;
            // Counts boxes drawn, not slots, so empty slots leave no gap. The range from -1 to the
            // number of branches keeps a margin at both ends: three boxes stand at a quarter, a
            // half and three quarters of the width.
            int x = GameUtil.RateConvert(drawn++, -1, p_data.nowStoreNum, 0, WindowSpace, true);
            // The chosen box is centred on the band, and the others hang 9 pixels lower.
            DrawBranchBox(g, slot, x, middle - (slot == page_ ? 19 : 10));
        }
    }

    static void DrawMapChangeBand(Graphics g, int middle)
    {
        // Undoes the horizontal origin, so that the band starts at the left edge of the view.
        int left = -g.GetOriginX();
        g.SetRenderMode(Graphics.OP_REPL, 255, 255);
        g.SetColor(60, 60, 60, 100);
        g.FillRect(left, middle - 40, GameForm.VIEW_W, 80);
        g.SetRenderMode();
        g.SetColor(255, 255, 255);
        g.DrawLine(left, middle - 40, left + GameForm.VIEW_W, middle - 40);
        g.DrawLine(left, middle + 40, left + GameForm.VIEW_W, middle + 40);
    }

    void DrawBranchBox(Graphics g, int slot, int x, int top)
    {
        int[] colors = slot == page_ ? ShownBranchColors : OtherBranchColors;
        g.SetColor(colors[0]);
        g.FillRect(x - 19, top, 38, 38);
        for (int ring = 0; ring < 3; ring++)
        {
            g.SetColor(colors[1 + ring]);
            // Each ring lies one pixel further in and is two smaller, with sides of 41, 39 and 37.
            g.DrawRect(x - 21 + ring, top - 2 + ring, 41 - 2 * ring, 41 - 2 * ring);
        }
        // The touch area shares the box's centre but reaches 30 pixels past it on each side.
        GameView.AddTouch(g, GameView.ID_DLGSEL, x - 49, top - 30, 98, 98, GameView.VALUE_PAGE | slot);

        DrawBranchBadge(g, slot, x - 7, top + 3);
        DrawBranchCaption(g, BranchWordFrame, x + ByLanguage(4, -4), top + ByLanguage(32, 33));
        DrawBranchCaption(g, slot, x + ByLanguage(-10, 12), top + 32);
        if (slot == page_) DrawFinger(g, AppData.RESCOM_SEB_FINGER_L, x + 26, top + 19);
    }

    void DrawBranchCaption(Graphics g, int frame, int x, int y) =>
        apdat_.DrawCommon(g, x, y, AppData.RESCOM_SEB_REPORT_OBJ, AppData.RESCOM_IMG_REPORT_OBJ, frame);
}
