/*
 * Draws the staff manager from back to front: the window, the list of pages, the places of the
 * chosen page, the panel and, on top, the command popup. A page shows either the waiting room,
 * which scrolls, or a branch's kitchen above its hall. PlacePosition turns a place's number into
 * coordinates for the places, the cursor and the popup alike, so the three stay aligned. While the
 * commands are shown, neither pages nor places register touch areas, and the place they belong to
 * is read from p_data.s1_page2 and p_data.s1_aryIndex.
 */
namespace form;

// The staff manager's list of pages, its places and its commands.
public partial class SubForm
{
    const int WaitingRoomCaption = 0, KitchenCaption = 1, HallCaption = 2;
    const int SmallLevelLabelFrame = 10;

    void DrawClerkManager(Graphics g)
    {
        apdat_.DrawWindow(g, 222, 205, 0, "店員ﾏﾈｰｼﾞｬｰ");
        DrawManagerBox(g, 18, 50, 53, 130);
        for (int page = 0; page < p_data.clerkM_menu.Size(); page++) DrawManagerPageEntry(g, page, 74 + 28 * page);

        if (ManagesWaitingRoom)
        {
            DrawManagerPart(g, CP2_STBODY, WaitingRoomCaption, 50, 130);
            // Rounds up so that a partly filled row counts: 11 clerks give 15 / 5 = 3 rows.
            int rows = (p_data.clerks_stock.Size() + PlaceColumns - 1) / PlaceColumns;
            if (!ShowsStaffCommands)
                apdat_.DrawVerticalScroll3(g, 225, 71, 4, 107, scrollValue_, rows, WaitingRoomRows);
        }
        else
        {
            DrawManagerPart(g, CP2_KIT, KitchenCaption, 50, 51);
            DrawManagerPart(g, CP2_HALL, HallCaption, 103, 77);
        }
        DrawManagerPanel(g);
        // Has to come last, since the popup lies over places that are already painted.
        if (ShowsStaffCommands) DrawStaffCommands(g);
    }

    static void DrawManagerBox(Graphics g, int x, int y, int width, int height)
    {
        g.SetColor(243, 223, 208);
        g.DrawRect(x, y, width, height);
        g.SetColor(239, 206, 191);
        g.DrawRect(x + 1, y + 1, width - 2, height - 2);
        // The fill is 3 smaller than the box because it starts 2 in and an outline reaches one
        // pixel beyond its width: a box of 53 at x 18 has its inner outline at 19 and 70, with 50
        // pixels between them.
        g.SetColor(255, 244, 182);
        g.FillRect(x + 2, y + 2, width - 3, height - 3);
    }

    void DrawManagerPageEntry(Graphics g, int page, int y)
    {
        int slot = SlotOfManagerPage(page);
        (int drop, int englishSize) = slot == PlayerData.NOWSTORE_RESTROOM ? (2, 8) : (1, 10);
        bool current = page == page_;
        if (current) DrawHighlight(g, 23, y - 7, 44, 14);
        int color = current ? SC_WINDOW_WHITE : SC_WINDOW_BLACK;
        DrawText(g, WorkplaceName(slot), 46, y - 6 + ByLanguage(0, drop), color, AlignCenter, englishSize);

        if (current && page2_ == CP2_MENU) DrawFinger(g, AppData.RESCOM_SEB_FINGER_R, 19, y);
        if (!ShowsStaffCommands)
            GameView.AddTouch(g, GameView.ID_RECT, -32, y - 12, 94, 24, GameView.VALUE_CM_PAGE | page);
    }

    /// <summary>The middle and the top of a place.</summary>
    (int X, int Y) PlacePosition(int part, int place) => (
        114 + 21 * (place % PlaceColumns),
        (part == CP2_HALL ? 124 : 71) + 27 * (place / PlaceColumns - FirstRowOf(part)));

    /// <summary>
    /// Only the waiting room scrolls. With scrollValue_ at 2, place 13 lies in row 2, so
    /// PlacePosition puts it in the top row at y 71 and x 114 + 21 * 3 = 177.
    /// </summary>
    int FirstRowOf(int part) => part == CP2_STBODY ? scrollValue_ : 0;

    void DrawManagerPart(Graphics g, int part, int caption, int top, int height)
    {
        DrawManagerBox(g, 75, top, 147, height);
        g.DrawImage(CommonImage(AppData.RESCOM_IMG_CINFO_BAR00), 76, top + 1, 0, 0, 146, 17);
        apdat_.DrawCommon(g, 79, top + 3, AppData.RESCOM_SEB_CINFO_CAPTION, AppData.RESCOM_IMG_CINFO_CAPTION, caption);

        int first = PlaceColumns * FirstRowOf(part);
        // At most four rows are drawn. With 23 places and a scroll of 1, places 5 to 22 appear.
        // The cursor follows after the loop so that no neighbouring place paints over the lifted
        // clerk.
        int end = Math.Min(PlacesIn(part).Count, first + PlaceColumns * WaitingRoomRows);
        for (int place = first; place < end; place++) DrawPlace(g, part, place);
        if (page2_ == part && select_ >= first && select_ < end) DrawPlaceCursor(g);
    }

    void DrawPlace(Graphics g, int part, int place)
    {
        (int x, int y) = PlacePosition(part, place);
        bool underCursor = page2_ == part && select_ == place;
        // Marks the place the commands were opened for; select_ can't tell, as it counts commands
        // while the popup is shown.
        bool commanded = ShowsStaffCommands && p_data.s1_page2 == part && p_data.s1_aryIndex == place;

        if (place % PlaceColumns == 0) DrawSmallLevelLabel(g, 91, y + 18);
        DrawPicture(g, AppData.RESCOM_IMG_CINFO_CLERKBACK, x - 11, y);
        if (underCursor || commanded) DrawHighlight(g, x - 10, y + 1, 18, 23);
        if (!ShowsStaffCommands)
        {
            // Packs part and place into one number, so a place must stay below 100 or it would
            // read as one of the next part.
            int value = GameView.VALUE_CM_VALUE | (100 * part + place);
            TouchOption twoTaps = TouchOption.Create(TouchOption.FLAG_MARKER);
            GameView.AddTouch(g, GameView.ID_RECT, x - 20, y - 9, 38, 43, value, twoTaps);
        }

        // Outside the kitchen, a carried clerk's level and new mark replace those of the occupant
        // while the cursor is over the place.
        int id = underCursor && HoldsClerk && part != CP2_KIT ? p_data.s1_clerkId : PlacesIn(part)[place];
        if (id == ClerkData.CLERK_NONE)
        {
            DrawPicture(g, AppData.RESCOM_IMG_CINFO_CHAIR, x - 5, y + 5);
            return;
        }
        ClerkData clerk = apdat_.clerkData_[id];
        // The picked clerk shows for ten frames and vanishes for ten at its own place. The clerk
        // under the cursor is skipped here because DrawPlaceCursor draws it raised.
        bool blinkedOut = id == p_data.s1_clerkId && !commanded && frame_ % 20 > 9;
        if (!underCursor && !blinkedOut) DrawClerkAtPlace(g, clerk, part, x, y, raised: commanded);
        apdat_.DrawNumImage(g, AppData.RESCOM_SEB_NUMBER04, clerk.lvUp_num_, x - 1, y + 19, 1, AlignCenter);
        if (clerk.new_) DrawNewMark(g, x - 11, y - 1);
    }

    void DrawSmallLevelLabel(Graphics g, int x, int y) =>
        apdat_.DrawCommon(g, x, y, AppData.RESCOM_SEB_NUMBER04, AppData.RESCOM_IMG_NUMBER04, SmallLevelLabelFrame);

    static void DrawClerkAtPlace(Graphics g, ClerkData clerk, int part, int x, int y, bool raised)
    {
        int role = part switch
        {
            CP2_KIT => Human.JOB_INFO_KITCHEN,
            CP2_HALL => Human.JOB_INFO_FLOOR,
            _ => clerk.jobInfo_,
        };

        // A cook's hat stays inside the place until the cook is lifted out of it.
        int headroom = part == CP2_KIT && !raised ? 0 : 25;
        // The lower edge is y + 17 whatever the headroom, which cuts the figure off above the
        // level number at y + 19. PopClip must follow, or the clip would affect later drawing.
        g.ClipRect(x - 11, y + 1 - headroom, 20, 16 + headroom, true);
        HumanManager.Draw_clerk(
            g, tempDisp_human, x, y + (raised ? 23 : 27), clerk.id_, ClerkPose, FacingRight, role, false, clerk.job_);
        g.PopClip();
    }

    void DrawPlaceCursor(Graphics g)
    {
        (int x, int y) = PlacePosition(page2_, select_);
        int id = HoldsClerk ? p_data.s1_clerkId : ClerkUnderCursor;
        if (id == ClerkData.CLERK_NONE)
        {
            // The finger hangs 4 lower over an empty place than over a clerk, matching the 4
            // pixels by which a raised clerk is lifted.
            DrawFinger(g, AppData.RESCOM_SEB_FINGER_D, x + 1, y - 8);
            return;
        }
        DrawClerkAtPlace(g, apdat_.clerkData_[id], page2_, x, y, raised: true);
        if (HoldsClerk) DrawPicture(g, AppData.RESCOM_IMG_CINFO_CATCH, x - 7, y - 13);
        else DrawFinger(g, AppData.RESCOM_SEB_FINGER_D, x + 1, y - 12);
    }

    void DrawStaffCommands(Graphics g)
    {
        (int placeX, int placeY) = PlacePosition(p_data.s1_page2, p_data.s1_aryIndex);
        // The popup hangs to the left of its place: for the first place of the upper part, x is
        // 114 - 79 = 35 and top is 71 + 10 = 81.
        int x = placeX - 79, top = placeY + 10;
        DrawCommandPopup(g, x, top, StaffCommandCount);
        for (int command = 0; command < StaffCommandCount; command++)
        {
            int y = top + 8 + CommandPitch * command;
            if (command == select_) DrawHighlight(g, x + 2, y - 5, 72, 22);
            int englishSize = command == WithdrawCommand ? 11 : 0;
            DrawText(g, StaffCommands[command], x + 36, y, SC_WINDOW_WHITE, AlignCenter, englishSize);
        }
    }
}
