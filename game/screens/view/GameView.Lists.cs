namespace surface;

// What can only be done for a scrolling list once all its rows are registered.
public partial class GameView
{
    // The indexes of the invisible buttons that scroll a list when a finger is dragged out of it.
    const int ButtonAbove = 0, ButtonBelow = 1;

    /// <summary>How far a list's first and last rows reach beyond it, where nothing else is drawn.</summary>
    const int EndRowReach = 10;

    public override void EndTouchRegist(Graphics g)
    {
        CompleteList();
        AddUnmarkerArea();
        PaintDelayed(g);
        loopFrame_ = MyFormBase.NextCount(loopFrame_);
        base.EndTouchRegist(g);
    }

    /// <summary>Moves the cursor a row for every frame that the finger stays, and the list with it.</summary>
    public void OnTouchVScrollButton(int type, int v, TouchEvent e)
    {
        TouchComponent button = e.component;
        if (type != TouchEvent.TYPE_ON || button.option?.args is not [int count, int visible, int link, ..]) return;
        if (link == NoLink) return;

        if (IndexOf(v) == ButtonBelow && Get(link) < count - 1) Set(link, Get(link) + 1, button);
        else if (IndexOf(v) == ButtonAbove && Get(link) > 0) Set(link, Get(link) - 1, button);

        if (Get(link) >= visible + Get(v)) Set(v, Get(link) - visible + 1, button);
        if (Get(link) < Get(v)) Set(v, Get(link), button);
        int lastPosition = Math.Max(count - visible, 0);
        if (Get(v) > lastPosition) Set(v, lastPosition, button);
    }

    void CompleteList()
    {
        TouchComponent bar = null, firstRow = null, lastRow = null;
        for (int i = 0; i < GetComponentLength(); i++)
        {
            TouchComponent c = GetComponent(i);
            if (c.id is ID_VSCROLLBAR or ID_VSCROLLBAR3 or ID_VSCROLLBAR4) bar = c;
            if (c.id is not (ID_SLIST or ID_SLIST2)) continue;
            if (firstRow == null || IndexOf(c.value) < IndexOf(firstRow.value)) firstRow = c;
            if (lastRow == null || IndexOf(c.value) > IndexOf(lastRow.value)) lastRow = c;
        }

        if (firstRow != null)
        {
            EndRows ends = StretchEndRows(firstRow, lastRow);
            if (bar != null) AddScrollButtons(bar, firstRow, lastRow, ends);
        }
        if (bar?.option?.args is [int count, int visible, ..] && count <= visible) GiveRowsTheRoomOf(bar);
    }

    EndRows StretchEndRows(TouchComponent firstRow, TouchComponent lastRow)
    {
        int top = firstRow.y, bottom = lastRow.y + lastRow.height;
        var ends = new EndRows(firstRow.x, firstRow.x + firstRow.width, false, false);
        for (int i = 0; i < GetComponentLength(); i++)
        {
            TouchComponent row = GetComponent(i);
            bool atTop = row.y == top, atBottom = row.y + row.height == bottom;
            if (row.id != ID_SLIST || !(atTop || atBottom)) continue;

            if (atTop)
            {
                int reach = ReachPast(row, upwards: true);
                (row.y, row.height) = (row.y - reach, row.height + reach);
            }
            if (atBottom) row.height += ReachPast(row, upwards: false);
            bool touched = CheckTouch(ID_SLIST, row.value);
            ends = new EndRows(
                Math.Min(ends.Left, row.x), Math.Max(ends.Right, row.x + row.width),
                ends.TopTouched || atTop && touched, ends.BottomTouched || atBottom && touched);
        }
        return ends;
    }

    /// <summary>
    /// How far an end row reaches past its list, up or down: its whole reach, but not past the middle of the gap to
    /// what a neighbour that shares touches with it draws there, where the cut between the two lies.
    /// </summary>
    int ReachPast(TouchComponent row, bool upwards)
    {
        if (!drawn_.TryGetValue(row, out Edges own)) return EndRowReach;
        int reach = EndRowReach, bottom = row.y + row.height;
        for (int i = 0; i < GetComponentLength(); i++)
        {
            if (DrawnInTheWay(row, GetComponent(i)) is not { } theirs) continue;
            if (upwards && theirs.Bottom <= own.Top) reach = Math.Min(reach, row.y - Middle(theirs.Bottom, own.Top));
            if (!upwards && theirs.Top >= own.Bottom) reach = Math.Min(reach, Middle(own.Bottom, theirs.Top) - bottom);
        }
        return Math.Max(0, reach);
    }

    /// <summary>What another area draws across a row's width, when the two share touches.</summary>
    Edges? DrawnInTheWay(TouchComponent row, TouchComponent other) =>
        other != row && other.id < TOUCHPARAMS.Length && ShareTouches(row, other)
        && drawn_.TryGetValue(other, out Edges theirs) && theirs.Left < row.x + row.width && row.x < theirs.Right
            ? theirs
            : null;

    /// <summary>A button exists while the row next to it is touched, and then for as long as it is itself.</summary>
    void AddScrollButtons(TouchComponent bar, TouchComponent firstRow, TouchComponent lastRow, EndRows ends)
    {
        int upValue = bar.value | ButtonAbove, downValue = bar.value | ButtonBelow;
        bool up = ends.TopTouched || CheckTouch(ID_VSCROLLBTN, upValue);
        bool down = ends.BottomTouched || CheckTouch(ID_VSCROLLBTN, downValue);
        if (!up && !down) return;

        const int depth = 240;
        TouchOption list = TouchOption.Create(bar.option?.args?[..]);
        int width = ends.Right - ends.Left, bottom = lastRow.y + lastRow.height;
        if (up) AddTouchComponent(ID_VSCROLLBTN, ends.Left, 0, width, firstRow.y, upValue, list);
        if (down) AddTouchComponent(ID_VSCROLLBTN, ends.Left, bottom, width, depth, downValue, list);
        if (up) AddTouchComponent(ID_VSCROLLBTN, firstRow.x, 0, firstRow.width, firstRow.y, upValue, list);
        if (down) AddTouchComponent(ID_VSCROLLBTN, lastRow.x, bottom, lastRow.width, depth, downValue, list);
    }

    /// <summary>The bar of a list that fits has nothing to scroll, so it steps aside.</summary>
    void GiveRowsTheRoomOf(TouchComponent bar)
    {
        const int room = 20;
        bar.option.flag |= TouchOption.FLAG_MIN_PRIORITY;
        bar.x += room;
        for (int i = 0; i < GetComponentLength(); i++)
        {
            if (GetComponent(i).id == ID_SLIST) GetComponent(i).width += room;
        }
    }

    readonly record struct EndRows(int Left, int Right, bool TopTouched, bool BottomTouched);
}
