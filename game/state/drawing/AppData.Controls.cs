namespace main;

// Scroll bars, the meter and highlighted commands.
public partial class AppData
{
    /// <summary>Registers a list's scroll bar, which the game view draws and drags.</summary>
    /// <param name="maximum">The index of the last row.</param>
    /// <param name="largeChange">The rows on a page.</param>
    public void DrawVerticalScroll2(Graphics g, int x, int y, int w, int h, int value, int maximum, int largeChange) =>
        AddScrollBar(g, GameView.ID_VSCROLLBAR, x, y, w, h, maximum + 1, largeChange, itemsPerRow: 1);

    public void DrawVerticalScroll2Org(
        Graphics g, int x, int y, int w, int h, int value, int maximum, int largeChange) =>
        DrawVerticalScroll2(g, x, y, w, h, value, maximum, largeChange);

    /// <summary>The scroll bar of a grid with five items to a row.</summary>
    public void DrawVerticalScroll3(Graphics g, int x, int y, int w, int h, int value, int maximum, int largeChange) =>
        AddScrollBar(
            g, GameView.ID_VSCROLLBAR4, x, y, w, h, Math.Max(maximum, largeChange - 1), largeChange, itemsPerRow: 5);

    public void DrawVerticalScroll(Graphics g, int x, int y, int w, int h, int value, int maximum, int largeChange) =>
        DrawPlainScroll(g, h, w, value, maximum, largeChange,
            (along, across, length, breadth) => g.FillRect(x + across, y + along, breadth, length));

    public void DrawHorizontallScroll(
        Graphics g, int x, int y, int w, int h, int value, int maximum, int largeChange) =>
        DrawPlainScroll(g, w, h, value, maximum, largeChange,
            (along, across, length, breadth) => g.FillRect(x + along, y + across, length, breadth));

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

    static void AddScrollBar(Graphics g, int id, int x, int y, int w, int h, int rows, int page, int itemsPerRow)
    {
        const int Vertical = 0;
        var thumb = TouchOption.Create([rows, page, GameView.VALUE_SELECT]);
        GameView.AddTouch(g, id, x, y, w - 1, h, GameView.VALUE_SCROLL, thumb);

        // A second area on top keeps presses on the bar from reaching the rows under it.
        var background = TouchOption.Create([itemsPerRow, Vertical]).Flag(TouchOption.FLAG_MAX_PRIORITY);
        GameView.AddTouch(g, GameView.ID_SCROLLBG, x, y, w - 1, h, 0, background);
    }

    /// <param name="fill">Fills a rectangle given along and across the bar.</param>
    static void DrawPlainScroll(
        Graphics g, int length, int breadth, int value, int maximum, int page, Action<int, int, int, int> fill)
    {
        g.SetColor(78, 85, 205);
        fill(0, 1, length - 2, 1);
        g.SetColor(53, 23, 216);
        fill(0, 0, 1, breadth);
        fill(length - 3, 0, 1, breadth);

        int rows = Math.Max(1, Math.Max(maximum + 1, page));
        int start = length * value / rows, size = Math.Min(length * page / rows, length - start);
        if (size < 1) return;
        fill(start, 0, size, breadth);
        g.SetColor(78, 85, 205);
        foreach (int end in (ReadOnlySpan<int>)[start, start + size - 1])
        {
            fill(end, 0, 1, 1);
            fill(end, breadth - 1, 1, 1);
        }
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
