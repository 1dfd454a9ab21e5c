/*
 * Draws the strip below the places in one of two forms. While a clerk is carried and no commands
 * are shown, DrawSwapPanel puts that clerk in a narrow frame and whatever is under the cursor in a
 * wide one. Otherwise a single frame describes one clerk, or gives a staffing hint when the cursor
 * is in the page list. Both forms share the same frame, portrait and parameter helpers, which work
 * from a given left edge.
 */
namespace form;

// The panel at the foot of the staff manager: the clerk under the cursor, the one carried, or a hint.
public partial class SubForm
{
    void DrawManagerPanel(Graphics g)
    {
        if (HoldsClerk && !ShowsStaffCommands)
        {
            DrawSwapPanel(g);
            return;
        }
        // With the commands open the cursor is on a command, so the clerk comes from p_data. An
        // empty place leaves the frame blank, because the hint is for the page list only.
        int id = ShowsStaffCommands ? p_data.s1_clerkId : ClerkUnderCursor;
        DrawManagerPanelFrame(g, 12, 215);
        if (id != ClerkData.CLERK_NONE)
        {
            DrawPanelPortrait(g, id, 12);
            if (Jp()) DrawPanelParameters(g, id, 68, 52, 77, 193, 0);
            else DrawPanelParameters(g, id, 61, 70, 77, 194, 10);
        }
        else if (page2_ == CP2_MENU)
        {
            DrawText(g, StaffingHint(), 60, 200, SC_WINDOW_BLACK);
        }
    }

    void DrawSwapPanel(Graphics g)
    {
        DrawManagerPanelFrame(g, 12, 40);
        DrawPanelPortrait(g, p_data.s1_clerkId, 12);
        // The two frames end at 52 and 227, the latter being also the right edge of the single
        // frame (12 + 215). The arrow drawn last bridges the gap between them.
        DrawManagerPanelFrame(g, 57, 170);

        int other = ClerkUnderCursor;
        if (other != ClerkData.CLERK_NONE)
        {
            DrawPanelPortrait(g, other, 57);
            if (Jp()) DrawPanelParameters(g, other, 93, 52, 77, 193, 0);
            else DrawPanelParameters(g, other, 93, 62, 67, 195, 8);
        }
        else
        {
            DrawPicture(g, AppData.RESCOM_IMG_CINFO_CHAIR, 70, 211);
            DrawText(g, MovingHint(), 95, 200, SC_WINDOW_BLACK);
        }
        // Alternates between frames 0 and 1, six ticks each.
        apdat_.DrawCommon(g, 55, 220, AppData.RESCOM_SEB_CINFO_ARROW, AppData.RESCOM_IMG_CINFO_ARROW, frame_ % 12 / 6);
        DrawPicture(g, AppData.RESCOM_IMG_CHANGE, 38, 196);
    }

    string StaffingHint()
    {
        int waiting = p_data.clerks_stock.Size();
        if (ManagesWaitingRoom) return waiting == 0 ? "控室に現在誰もいません。" : LT("控室に現在<0>人います。", waiting);

        // ManagedSlot must hold a branch here, as nothing tests for null. An empty kitchen is
        // reported before an empty hall, so only one of them is named when both are empty.
        Store branch = p_data.now_store[ManagedSlot];
        if (!branch.clerk_kitchen.AsSpan().ContainsAnyExcept(ClerkData.CLERK_NONE)) return "ｷｯﾁﾝには誰もいません。";
        if (!branch.clerk_hall.AsSpan().ContainsAnyExcept(ClerkData.CLERK_NONE)) return "ﾎｰﾙには誰もいません。";
        return "店員編成を行えます。";
    }

    string MovingHint()
    {
        // The carried clerk is over an empty place, or over a page that would take it; slot 0 is
        // announced as store 1.
        if (page2_ != CP2_MENU) return "クリックで配置できます。";
        return ManagesWaitingRoom ? "控室に移動します。" : LT("<0>号店に移動します。", ManagedSlot + 1);
    }

    static void DrawManagerPanelFrame(Graphics g, int x, int width)
    {
        g.SetColor(253, 210, 189);
        g.DrawRect(x, 183, width, 45);
        g.SetColor(255, 254, 251);
        g.DrawRect(x + 1, 184, width - 2, 43);
        g.SetColor(198, 96, 43);
        g.DrawRect(x + 2, 185, width - 4, 41);
        g.SetColor(255, 143, 73);
        g.DrawRect(x + 3, 186, 28, 39);
        g.SetColor(250, 204, 114);
        g.FillRect(x + 4, 187, 27, 7);
        g.SetColor(207, 116, 59);
        g.FillRect(x + 4, 194, 27, 31);
        g.SetColor(255, 218, 106);
        // Fills what the portrait column leaves over, so the width has to exceed 34: the narrow
        // frame of 40 keeps a strip of 6.
        g.FillRect(x + 32, 186, width - 34, 40);
    }

    void DrawPanelPortrait(Graphics g, int id, int frameX)
    {
        // The id is used as an index without a test for CLERK_NONE, so callers deal with an empty
        // place first.
        ClerkData clerk = apdat_.clerkData_[id];
        DrawSmallLevelLabel(g, frameX + 8, 188);
        apdat_.DrawNumImage(g, AppData.RESCOM_SEB_NUMBER04, clerk.lvUp_num_, frameX + 27, 188, 1, AlignRight);
        DrawWalkingClerk(g, clerk, frameX + 18, 223);
        if (clerk.new_) DrawNewMark(g, frameX + 5, 215);
    }

    /// <param name="width">From the start of a label to the end of its number.</param>
    /// <param name="pitch">From the first column to the second.</param>
    void DrawPanelParameters(Graphics g, int id, int left, int width, int pitch, int labelTop, int englishSize)
    {
        int[] values = apdat_.clerkData_[id].disp_v;
        for (int param = 0; param < values.Length; param++)
        {
            // Two columns, filled row by row: value 3 goes to the second column with a drop of 15.
            // A fifth value would drop by 30, putting its number at 225, on the panel's lower
            // edge.
            int x = left + pitch * (param % 2), drop = 15 * (param / 2);
            DrawText(g, ClerkData.PARAM_STR[param], x, labelTop + drop, SC_WINDOW_BLUE, AlignLeft, englishSize);
            apdat_.DrawNumImage(g, AppData.RESCOM_SEB_NUMBER11, values[param], x + width, 195 + drop, 0, AlignRight);
        }
    }
}
