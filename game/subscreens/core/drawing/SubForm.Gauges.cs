namespace form;

// Number fields, command labels, meters and thick lines.
public partial class SubForm
{
    const int InputDigitWidth = 6;
    const int MeterTickHeight = 4;

    static readonly int[] QuadIndices = [0, 1, 2, 3, 4, 5];

    /// <summary>The digit being entered in a number field, counted from the right.</summary>
    public int inputFig_;

    /// <param name="fig">The number of digits that the field holds.</param>
    public void DrawInputValue(
        Graphics g, int right, int top, int value, bool inputMode, bool active, int color, int fig)
    {
        if (active && inputMode)
        {
            g.SetColor(205, 235, 111);
            g.FillRect(right - inputFig_ * InputDigitWidth - 7, top, InputDigitWidth, 12);
        }
        else if (active)
        {
            g.SetColor(200, 200, 255);
            g.FillRect(right - fig * InputDigitWidth - 3, top - 1, fig * InputDigitWidth + 4, 14);
        }
        g.SetColor(color);
        g.DrawString(value, right, top, AlignRight);
    }

    public void DrawCommand(Graphics g, string str, int x, int y, bool active, bool cursor) =>
        DrawCommand(g, str, x, y, 0, active, cursor);

    public void DrawCommand(Graphics g, string str, int x, int y, int anchor, bool active, bool cursor) =>
        DrawCommand(g, str, x, y, anchor, active, 1, cursor);

    public void DrawCommand(Graphics g, string str, int x, int y, int anchor, bool active, int margin, bool cursor) =>
        apdat_.DrawCommand(g, str, x, y, anchor, active, margin, cursor, this, loopCounter_);

    /// <summary>A row of ticks that fills a quarter of a tick at a time.</summary>
    /// <param name="max">At least the number of ticks.</param>
    /// <param name="rev">Fill from the right.</param>
    public void DrawMeter(Graphics g, int x, int y, int value, int max, int scaleNum = 40, bool rev = false)
    {
        g.SetColor(0, 0, 0);
        g.FillRect(x, y, 2 * scaleNum + 3, 8);
        g.SetColor(64, 64, 64);
        g.FillRect(x + 1, y + 1, 2 * scaleNum + 1, 6);

        int unit = max / scaleNum;
        int rest = MeterTickHeight * AppData.Clamp(value, 0, max);
        for (int tick = 0; tick < scaleNum; tick++, rest -= MeterTickHeight * unit)
        {
            int tickX = rev ? x + 2 * (scaleNum - tick) : x + 2 + 2 * tick;
            g.SetColor(32, 32, 32);
            g.FillRect(tickX, y + 2, 1, MeterTickHeight);

            int height = Math.Min(rest / unit, MeterTickHeight);
            if (height <= 0) continue;
            g.SetColor(64, 255, 128);
            g.FillRect(tickX, y + 6 - height, 1, height);
        }
    }

    /// <summary>A thick line in the current colour, as two triangles.</summary>
    public void DrawLinePolygon(Graphics g, float x1, float y1, float x2, float y2, float linewidth)
    {
        float run = Math.Abs(x2 - x1), rise = Math.Abs(y2 - y1);

        // A diagonal is widened sideways only, so it needs more to look as thick.
        float half = linewidth / 2 * (run == rise ? 1.35f : 1);
        float[] corners = run > rise
            ? [x1, y1 - half, 0, x1, y1 + half, 0, x2, y2 + half, 0,
               x1, y1 - half, 0, x2, y2 - half, 0, x2, y2 + half, 0]
            : [x1 - half, y1, 0, x1 + half, y1, 0, x2 - half, y2, 0,
               x1 + half, y1, 0, x2 - half, y2, 0, x2 + half, y2, 0];
        g.DrawPolygons(null, corners, null, null, QuadIndices);
    }
}
