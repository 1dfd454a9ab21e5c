namespace main;

// Scroll bars: those that the game view draws and drags, and the plain painted ones.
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
}
