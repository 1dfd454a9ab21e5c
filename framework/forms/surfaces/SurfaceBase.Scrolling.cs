namespace tovel.plina.surface;

// A touch on a scroll bar's track moves the bar under the finger and presses it.
public abstract partial class SurfaceBase
{
    const int KindMask = ~0xffff;

    int[] scrollBarComponents_ = [];
    int scrollBgComponent_ = -1;

    /// <summary>A press asked for by <see cref="TouchDown"/>, to be made in the next frame.</summary>
    TouchComponent touchDownComponent_;

    /// <summary>Names the component id of the track and those of the bars.</summary>
    public void SetScrollComponent(int bgId, int[] barIds)
    {
        scrollBgComponent_ = bgId;
        scrollBarComponents_ = barIds ?? [];
    }

    public TouchComponent GetScrollBarComponent()
    {
        foreach (TouchComponent c in components_)
        {
            if (Array.IndexOf(scrollBarComponents_, c.id) >= 0) return c;
        }
        return null;
    }

    public TouchComponent GetScrollBgComponent() => GetComponentId(scrollBgComponent_);

    /// <summary>
    /// The track's args are entries a row and orientation; the bar's are rows, page and selection kind.
    /// </summary>
    public void OnScrollBg(TouchEvent e)
    {
        if (e.type != TouchEvent.TYPE_DOWN) return;
        TouchComponent track = e.component;
        TouchComponent bar = GetScrollBarComponent();
        if (bar?.option?.args is not [int rows, int page, ..] barArgs || page >= rows) return;

        int perRow = track.option.args[0];
        bool horizontal = track.option.args[1] != 0;
        int touchedRow = horizontal ? (e.x - track.x) * rows / track.width : (e.y - track.y) * rows / track.height;
        int top = Math.Clamp(touchedRow - page / 2, 0, rows - page);

        if (barArgs is [_, _, not -1 and int selectionKind, ..])
            BringSelectionIntoView(bar, selectionKind & KindMask, perRow, top, page, rows);
        WriteValue(bar, bar.value & KindMask, top);
        TouchDown(bar.id);
    }

    /// <summary>Presses the first component of that id, as if the touch had gone down on it.</summary>
    public void TouchDown(int componentId)
    {
        if (GetComponentId(componentId) is { } c) touchDownComponent_ = new TouchComponent(c);
    }

    public void ProcessTouchDown()
    {
        if (touchDownComponent_ == null) return;
        (int x, int y) = Newest.IsEmpty() ? (0, 0) : ToLocal(Newest);
        Emit(touchDownComponent_, TouchEvent.TYPE_ENTER);
        BeginTouch(touchDownComponent_, x, y);
        touchDownComponent_ = null;
    }

    static void BringSelectionIntoView(TouchComponent bar, int kind, int perRow, int top, int page, int rows)
    {
        int selection = ComponentValue(bar, kind) ?? TopForm.DoGetTouchValue(kind, 0);
        if (selection >= perRow * top && selection < perRow * (top + page)) return;
        WriteValue(bar, kind, Math.Min(selection % perRow + perRow * top, perRow * rows - 1));
    }

    /// <summary>The value as the UI component that registered the rectangle knows it, if it does.</summary>
    static int? ComponentValue(TouchComponent c, int kind) =>
        c.component?.DoGetTouchValue(kind, 0) is { Active: true } answer ? answer.Value : null;

    static void WriteValue(TouchComponent c, int kind, int value)
    {
        if (c.component?.DoSetTouchValue(kind, value) != true) TopForm.DoSetTouchValue(kind, value);
    }

    static TouchOption ScrollBackgroundOption(TouchOption option, bool horizontal)
    {
        int perRow = option?.args is [int given, ..] ? given : 1;
        return (option ?? new TouchOption()).Arg([perRow, horizontal ? 1 : 0]);
    }

    void AlignWithScrollBar(ref int x, ref int y, ref int width, ref int height)
    {
        if (GetScrollBarComponent() is not { } bar) return;
        if (width < height) (x, width) = (bar.x, bar.width);
        else (y, height) = (bar.y, bar.height);
    }
}
