/*
 * Draws the list of places that InitSearchPlace prepared, with a header about the place under the
 * cursor. Each visible row joins a name, a cost, a line of treasure chests and an exploration
 * meter. The scroll position sets which rows appear, and the cursor is placed relative to it.
 */
using static data.FoodSeach;

namespace form;

// The list of search places, each with its cost, its treasures and how far it has been explored.
public partial class SubForm
{
    const int ShutChestFrame = 0, OpenChestFrame = 1;

    /// <summary>Draws a chest for each depth that has been found, the shut ones over the open ones.</summary>
    public void Draw_treasure(Graphics g, int dx, int dy, FoodSeach fs)
    {
        // Counts the found depths, and the count then serves as the end of the range to draw. This
        // relies on found depths standing before unfound ones in conquest.
        int found = 0;
        foreach (int[] depth in fs.conquest)
            if (depth[CONQUEST_STATE] != CONQUEST_STATE_UNFINED) found++;
        // Chests move closer together as their number grows: 2 are set 13 apart, 5 are 10 apart,
        // and 6 or more are 9 apart.
        int spacing = Math.Clamp(15 - found, 9, 13);

        DrawChests(CONQUEST_STATE_OPEN, OpenChestFrame);
        DrawChests(CONQUEST_STATE_FINED, ShutChestFrame);

        void DrawChests(int state, int frame)
        {
            // Runs from right to left, so that where chests of one state overlap, the left one
            // lies on top.
            for (int depth = found - 1; depth >= 0; depth--)
            {
                if (fs.conquest[depth][CONQUEST_STATE] != state) continue;
                apdat_.DrawCommon(
                    g, dx + depth * spacing, dy, AppData.RESCOM_SEB_FS_TREASURE, AppData.RESCOM_IMG_FS_TREASURE, frame);
            }
        }
    }

    void DrawSearchPlace(Graphics g)
    {
        apdat_.DrawWindow(g, 222, 187, 0, "食材を探す");
        apdat_.DrawBox(g, 15, 64, 224, 195);
        // Needs a place under the cursor. InitSearchPlace pops the form when there is none to
        // list.
        DrawSearchParty(g, searchPlaces[select_]);

        DrawText(g, "場所", ByLanguage(43, 55), 79, SC_WINDOW_BLUE, ByLanguage(AlignLeft, AlignCenter));
        DrawText(g, "費用", 125, 79, SC_WINDOW_BLUE, AlignCenter);
        DrawText(g, "お宝", 190, 79, SC_WINDOW_BLUE, AlignCenter);
        for (int row = scrollValue_; row < VisibleEnd(searchPlaces.Length, PlaceRows); row++)
            DrawPlaceRow(g, row, 93 + 16 * (row - scrollValue_));

        g.SetColor(RuleColor);
        g.DrawLine(17, 92, 221, 92);
        g.DrawLine(94, 78, 94, 204);
        g.DrawLine(157, 78, 157, 204);
        apdat_.DrawVerticalScroll2(g, 225, 76, 4, 132, scrollValue_, searchPlaces.Length - 1, PlaceRows);

        int cursorRow = select_ - scrollValue_;
        // The finger is left out while the selected row is scrolled out of view. With select_ at 9
        // and scrollValue_ at 4 it stands on row 5, at 181.
        if (cursorRow is >= 0 and < PlaceRows) DrawFinger(g, AppData.RESCOM_SEB_FINGER_L, 222, 101 + 16 * cursorRow);
        DrawText(g, "クリックで出発します", 120, 211, SC_WINDOW_BLUE, AlignCenter);
    }

    void DrawSearchParty(Graphics g, FoodSeach place)
    {
        DrawText(g, LT("<0>人 参加可能", SearchPartySize(place)), 96, 61, SC_WINDOW_BLACK);
        DrawBranchBadge(g, SlotInArea(place.town_), 74, 58);
        DrawHeaderStaff(g, 85, 56, 20);
    }

    void DrawPlaceRow(Graphics g, int row, int y)
    {
        FoodSeach place = searchPlaces[row];
        DrawListRow(g, row, 17, y, 205, sideMargin: 10);
        DrawText(g, place.name_, 20, y + ByLanguage(3, 4), SC_WINDOW_BLACK, AlignLeft, 9);
        DrawSearchCost(g, place.cost_ / TableRow.MoneyUnit, y + 4);
        Draw_treasure(g, 162, y + 1, place);
        DrawExplorationMeter(g, place, 160, y + 12);
    }

    void DrawSearchCost(Graphics g, int tenThousands, int y) =>
        apdat_.DrawTenThousandsFigure(g, AppData.RESCOM_SEB_NUMBER03, tenThousands, 133, 149, y);

    /// <summary>The meter is full while no depth is left to explore.</summary>
    static void DrawExplorationMeter(Graphics g, FoodSeach place, int x, int y)
    {
        const int FullWidth = 50;
        // A negative length means that nothing is left to explore and fills the meter. Otherwise
        // the length is scaled against the place's own maximum, so half of it gives 25 of 50
        // pixels.
        int explored = place.GetMeterLength();
        int width = explored < 0
            ? FullWidth
            : GameUtil.RateConvert(explored, 0, place.conquestMeterMax_, 0, FullWidth, true);
        Image bar = CommonImage(AppData.RESCOM_IMG_FS_BAR);
        // One image serves both parts: its top three pixel rows are the empty meter, and the row
        // below them is the fill, cut to the width reached.
        g.DrawImage(bar, x, y, 0, 0, FullWidth + 2, 3);
        g.DrawImage(bar, x + 1, y + 1, 1, 3, width, 1);
    }
}
