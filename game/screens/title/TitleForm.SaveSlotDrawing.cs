/*
 * Draws the save list from selectSave_, selectSaveType_ and the system save, which it only reads.
 * DrawSaveSlots draws the window and then a row for each of the game's two saves; DrawSaveRow
 * registers the row's touch area and picks the drawing that fits the save's state. The y handed to
 * a row is the window's top, moved down by SaveRowHeight for the second, so the row's offsets
 * count from there.
 */
using static main.AppData;

namespace form;

// The window that shows one game's automatic and normal save.
public partial class TitleForm
{
    const int SaveRowHeight = 47;

    /// <summary>The icons of a normal and an automatic save: {x, y, u, v, width, height}.</summary>
    static readonly int[][] IMG_SL = [[0, 0, 6, 3, 16, 16], [-4, -2, 2, 23, 25, 20]];

    static readonly TextFormat DateFormat = LF("10,,+2");

    void DrawSaveSlots(Graphics g, int top)
    {
        apdat_.DrawWindow(g, 198, 146, top, LT("セーブスロット <0>/2", selectSave_ + 1), -12);
        if (Active()) DrawSlotArrows(g, top + 54);

        g.SetColor(60, 100, 200);
        string heading = SelectedSlot.Auto ? "中断データから再開" : "セーブデータを読込";
        g.DrawString(heading, 120, top + 69, Graphics.ANCHOR_CENTER);

        DrawSaveRow(g, AutomaticSave, top);
        DrawSaveRow(g, NormalSave, top + SaveRowHeight);

        g.SetColor(125, 158, 116);
        g.DrawString("データを選択してください", 120, top + 176, Graphics.ANCHOR_CENTER);
    }

    void DrawSlotArrows(Graphics g, int y)
    {
        Seb arrows = apdat_.resCom_.seb[RESCOM_SEB_ARROW];
        // Goes 0, 1, 2, 3 in steps of five frames and starts again; at 2 the arrows stand at 32
        // and 205, both two pixels further out.
        int sway = frame_ % 20 / 5;
        GameView.AddTouch(g, GameView.ID_DLGPAGE, 34 - sway, y, arrows, 3, GameView.KEYID_LEFT);
        GameView.AddTouch(g, GameView.ID_DLGPAGE, 203 + sway, y, arrows, 0, GameView.KEYID_RIGHT);
    }

    void DrawSaveRow(Graphics g, int row, int y)
    {
        var slot = new SaveSlot(selectSave_, row == AutomaticSave);
        apdat_.DrawBox(g, 29, y + 72, 210, y + 113);
        if (slot.Auto && IsEmpty(slot))
        {
            // It gets no touch area and so can't be tapped, as UpdateSaveSlots moves the cursor
            // off it as well.
            DrawMissingAutomaticSave(g, y);
            return;
        }

        GameView.AddTouch(g, GameView.ID_DLGSEL, 0, y + 79, 240, 51, GameView.VALUE_SELECT | row);
        bool selected = row == selectSaveType_;
        // DrawSave comes last because it relies on the listed date: a lost save may be listed with
        // NoDate, -1, which DateText would show as year 1, month 1, week 0.
        if (IsUnreadable(slot)) DrawLostSave(g, slot, "読み込めません", y, selected);
        else if (IsDamaged(slot)) DrawLostSave(g, slot, "壊れています", y, selected);
        else if (IsEmpty(slot)) DrawFreeSlot(g, y, selected);
        else DrawSave(g, slot, y, selected);
    }

    /// <summary>Drawn like a free slot, since nothing of the game is known; loading it says why.</summary>
    void DrawLostSave(Graphics g, SaveSlot slot, string state, int y, bool selected)
    {
        if (selected) DrawSaveCursor(g, 79, y + 98, 94);
        DrawSaveIcon(g, slot.Auto, y + 99);
        DrawSaveName(g, state, y + 99);
        if (selected && apdat_.IsTopForm(this)) DrawPointer(g, 181, y + 105);
    }

    void DrawMissingAutomaticSave(Graphics g, int y)
    {
        DrawSaveIcon(g, automatic: true, y + 99);
        DrawSaveName(g, "中断データなし", y + 99);
        g.SetColor(0, 0, 0, 128);
        // Drawn after the icon and the text, so that it darkens them.
        g.FillRect(29, y + 84, 181, 41);
    }

    void DrawFreeSlot(Graphics g, int y, bool selected)
    {
        if (selected) DrawSaveCursor(g, 85, y + 98, 82);
        // Only a normal save gets here, as DrawSaveRow returns early for an empty automatic one.
        DrawSaveIcon(g, automatic: false, y + 99);
        DrawSaveName(g, "空きスロット", y + 99);
        if (selected && apdat_.IsTopForm(this)) DrawPointer(g, 177, y + 105);
    }

    void DrawSave(Graphics g, SaveSlot slot, int y, bool selected)
    {
        Property system = apdat_.sysSave_;
        if (selected) DrawSaveCursor(g, 79, y + 90, 94);
        DrawSaveIcon(g, slot.Auto, y + 90);
        DrawSaveName(g, system.strs[slot.NameEntry], y + 91);

        g.DrawString(DateFormat, DateText(system.ints[slot.DateEntry]), 34, y + 108);
        g.DrawString(YEN("円", JLong.ParseLong(system.strs[slot.MoneyEntry])), 201, y + 108, Graphics.ANCHOR_RIGHT);
        if (selected && apdat_.IsTopForm(this)) DrawPointer(g, 181, y + 96);
    }

    /// <summary>
    /// The date holds year, month and week counted from 0, with two digits each for the last two:
    /// 20301 is year 3, month 4, week 2.
    /// </summary>
    static string DateText(int date)
    {
        int year = date / 10000 + 1, month = date / 100 % 100 + 1, week = date % 100 + 1;
        return LT("<0>年<1>月<2>週", $"{Format(year, 2)}\t{Format(month, 2)}\t{JString.ValueOf(week)}");
    }

    static void DrawSaveCursor(Graphics g, int x, int y, int width)
    {
        g.SetColor(200, 200, 255);
        g.FillRect(x, y, width, 14);
    }

    /// <summary>Draws the name centred in the selected save's highlight, which the pointer ends.</summary>
    static void DrawSaveName(Graphics g, string name, int y)
    {
        // The box's middle is 126, as is that of both highlights: 79 + 94 / 2 and 85 + 82 / 2.
        const int left = 81, width = 90;
        g.SetColor(30, 30, 30);
        DrawTextInBox(g, name, left, y, width, g.GetColor(), Graphics.ANCHOR_CENTER);
    }

    void DrawSaveIcon(Graphics g, bool automatic, int y)
    {
        int[] icon = IMG_SL[automatic ? 1 : 0];
        Image sheet = apdat_.resCom_.img[RESCOM2_IMG_SAVELOAD];
        g.DrawImage(sheet, 39 + icon[0], y + icon[1], icon[2], icon[3], icon[4], icon[5]);
    }
}
