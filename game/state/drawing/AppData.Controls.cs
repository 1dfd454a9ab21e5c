namespace main;

// The meter and highlighted commands.
public partial class AppData
{
    /// <summary>A row of one-pixel columns that fill one after the other, each from the bottom.</summary>
    public void DrawMeter(
        Graphics g, int x, int y, int value, int max, int scaleNum, bool reverse, int anchor, int height = 12)
    {
        int width = 2 * scaleNum + 3;
        x -= (anchor & Graphics.ANCHOR_RIGHT) != 0 ? width : (anchor & Graphics.ANCHOR_CENTER) != 0 ? width / 2 : 0;
        g.SetColor(0, 0, 0);
        g.FillRect(x, y, width, height - 4);
        if (height >= 9)
        {
            g.SetColor(64, 64, 64);
            g.FillRect(x + 1, y + 1, width - 2, height - 6);
        }

        var (top, columnHeight) = height >= 9 ? (y + 2, height - 8) : (y + 1, height - 6);
        int perColumn = max / scaleNum;
        for (int i = 0; i < scaleNum; i++)
        {
            int left = x + 2 + 2 * (reverse ? scaleNum - 1 - i : i);
            int fill = Math.Min((value - i * perColumn) * columnHeight / perColumn, columnHeight);
            g.SetColor(32, 32, 32);
            g.FillRect(left, top, 1, columnHeight);
            g.SetColor(64, 255, 128);
            if (fill > 0) g.FillRect(left, top + columnHeight - fill, 1, fill);
        }
    }

    /// <summary>A command text, on a band that is a margin wider than it while it is active.</summary>
    public void DrawCommand(
        Graphics g, string str, int x, int y, int anchor, bool active, int margin, bool cursor,
        FormBase form, int frame)
    {
        var (left, top, width) = PlaceCommand(g, str, x, y, anchor);
        if (active) FillCommandBand(g, left - margin, top, width + 2 * margin);
        g.DrawString(str, left, top);
    }

    /// <summary>A command text, on a band of a fixed width while it is active.</summary>
    public void DrawCommand(
        Graphics g, string str, int x, int y, int w, int anchor, bool active, bool cursor, FormBase form, int frame)
    {
        var (left, top, _) = PlaceCommand(g, str, x, y, anchor);
        if (active) FillCommandBand(g, x - w / 2, top, w);
        g.DrawString(str, left, top);
    }

    static (int Left, int Top, int Width) PlaceCommand(Graphics g, string text, int x, int y, int anchor)
    {
        int width = g.GetFont().StringWidth(text);
        var at = Graphics.GetAnchorPosition(x, y, width, g.GetFont().usedSize_, anchor);
        return (at[0], at[1], width);
    }

    static void FillCommandBand(Graphics g, int left, int textTop, int width)
    {
        int colour = g.GetColor();
        g.SetColor(205, 235, 111);
        g.FillRect(left, textTop - 1, width, g.GetFont().usedSize_ + 2);
        g.SetColor(colour);
    }
}
