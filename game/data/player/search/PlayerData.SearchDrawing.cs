/*
 * Paints the current frame of the food search from the figures, their members' records, the
 * counters of the falling energy cells and the state of the chosen depth. Draw_fs draws the
 * figures inside a clip, each with its shadow, treasure mark and energy bar as its flags and pose
 * ask, and then the meter. An energy bar compares the energy before the search with the energy
 * settled in advance, so the loss shows before it is booked.
 */
namespace data;

// Draws the food search's scene and its treasure meter.
public partial class PlayerData
{
    const int TreasureMark = 0, TreasureIcon = 1;
    const int EnergyBarTop = 150, EnergyCellSize = 3;

    public void Draw_fs(Graphics g)
    {
        // The clip ends at the scene's edges; it must be popped before the meter, which lies above
        // it at y 68.
        g.PushClip(137, 83, 81, 76);
        for (int i = 0; i < fs_hobj.Length; i++) DrawSearchFigure(g, i);
        g.PopClip();
        DrawTreasureMeter(g);
    }

    void DrawSearchFigure(Graphics g, int index)
    {
        var figure = fs_hobj[index];
        var member = RecordOf(figure);
        int x = Pixels(figure.pos.x_), y = Pixels(figure.pos.y_);
        DrawClerk(g, figure, member, x, y);
        if (HasFlag(figure, Human.FLG_FS_TRESURE)) DrawTreasure(g, x - 15, y - 21, TreasureMark);
        if (HasFlag(figure, Human.FLG_NOTDISP)) return;
        // The shadow keeps a fixed y, so it stays on the ground while the figure rises.
        if (figure.seb == Human.SEB_CK_JAMP) g.DrawImage(CommonImage(AppData.RESCOM_IMG_FSEARCHH_SHA), x - 7, 146);
        if (HasFlag(figure, Human.FLG_FS_DISPBAR)) DrawSpendingBar(g, x, member, index);
    }

    /// <summary>The member's energy bar, from which the spent cells drop one after the other.</summary>
    void DrawSpendingBar(Graphics g, int centre, ClerkData member, int index)
    {
        const int top = EnergyBarTop, size = EnergyCellSize;
        var bar = CommonImage(AppData.RESCOM_IMG_ENERGY_BAR);
        int width = member.p_energy_ * size, left = centre - (width + 1) / 2;
        int cells = CellsOf(member.now_energy_), kept = CellsOf(member.fs_endEnergy);

        g.DrawImage(bar, left, top, 0, 0, width + 1, 5);
        for (int i = 0; i < cells - kept; i++)
        {
            // Cells go from right to left, each two frames after the last: with 5 cells the first
            // is at x 13, the next at x 10. A negative time means the cell has yet to drop.
            int x = size * (cells - i) - 2, time = fs_barAni_cnt[index] - 2 * i;
            // Speed and acceleration are in thousandths of a pixel, hence 2000 for the halved sum:
            // speed -1000, acceleration 500 and time 4 give -4 + 5 = 1 pixel.
            int drop = time * fs_barAni_vy[index] / 1000 + time * (time + 1) * fs_barAni_ay[index] / 2000;
            if (time < 0) g.DrawImage(bar, left + x, top + 1, x, 5, size, size);
            else g.DrawImage(bar, left + x, top + 1 + drop, x, 8, size, size);
        }
        if (kept > 0) g.DrawImage(bar, left + 1, top + 1, 1, 5, size * kept, size);
        g.SetColor(47, 103, 19);
        g.DrawLine(left + width, top, left + width, top + 4);
    }

    static int CellsOf(int energy) => Scale(energy, 0, 10 * EnergyCell, 0, 10);

    void DrawTreasureMeter(Graphics g)
    {
        int x = Language.English() ? 152 : 158;
        // Only a depth in this state shows its meter; any other state counts as full.
        int filled = SearchDepth[FoodSeach.CONQUEST_STATE] == FoodSeach.CONQUEST_STATE_FINED
            ? Scale(SearchDepth[FoodSeach.CONQUEST_METER], 0, SearchPlace.conquestMeterMax_, 0, ProgressWidth)
            : ProgressWidth;
        DrawProgressBar(g, x, 68, filled);
        if (filled == ProgressWidth)
        {
            g.SetColor(47, 255, 42);
            g.FillRect(x + 2, 70, ProgressWidth, 6);
        }

        g.SetColor(SubForm.SC_WINDOW_BLACK);
        if (Language.Japanese()) g.DrawString("お宝", x - 26, 67);
        DrawTreasure(g, x - (Language.Japanese() ? 39 : 15), 67, TreasureIcon);
    }

    void DrawTreasure(Graphics g, int x, int y, int frame) =>
        apdat_.DrawCommon(g, x, y, AppData.RESCOM_SEB_FS_TREASURE, AppData.RESCOM_IMG_FS_TREASURE, frame);
}
