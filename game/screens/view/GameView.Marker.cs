using static tovel.plina.surface.TouchEvent;

namespace surface;

// Choosing in two taps: the first marks an area with a pulsing frame, and a second on the same area confirms.
public partial class GameView
{
    const long Unmarked = -1;

    /// <summary>The first number of a delayed paint entry that is a marker frame.</summary>
    const int MarkerPaint = 0;

    /// <summary>What is painted over everything else: a kind, a rectangle, and the scale times 100.</summary>
    readonly List<int[]> delayPaintBuffer_ = [];

    long markComponentKey_ = Unmarked;
    int markComponentFrame_;

    public static void ClearMarker()
    {
        if (instance_ == null) return;
        instance_.markComponentKey_ = Unmarked;
        instance_.markComponentFrame_ = 0;
    }

    public static bool CheckMarker(int id, int value) => CheckMarker(TouchComponent.GetKey(id, value));

    public static bool CheckMarker(long key) => instance_?.markComponentKey_ == key;

    public override void OnKeyDown(int key) => ClearMarker();

    public override void RotateClear() => ClearMarker();

    public void AddDelayPaintBuffer(Graphics g, int[] paint) =>
        delayPaintBuffer_.Add([.. paint, (int)(g.scale_ * 100)]);

    /// <summary>A touch anywhere but on the marked area or a scroll bar takes the mark away.</summary>
    public void OnTouchUnMarker(int type, int v, TouchEvent e)
    {
        if (type == TYPE_DOWN) markComponentFrame_ = 0;
        if (type is not (TYPE_DOWN or TYPE_UP or TYPE_DRAG) || markComponentKey_ == Unmarked) return;
        if (!ScrollBarGot(type) && GetTouchEventKey(markComponentKey_, type) == null) ClearMarker();
    }

    bool ScrollBarGot(int type) => type != TYPE_DRAG
        && (GetTouchEventId(ID_VSCROLLBAR, type) != null
            || GetTouchEventId(ID_VSCROLLBAR2, type) != null
            || GetTouchEventId(ID_VSCROLLBAR3, type) != null
            || type == TYPE_UP && GetTouchEventId(ID_VSCROLLBAR4, type) != null);

    void MarkOrConfirm(TouchComponent c)
    {
        if (c.Check(TouchOption.FLAG_MARKER) && markComponentKey_ != c.GetKey()) markComponentKey_ = c.GetKey();
        else Confirm(c);
    }

    void AddUnmarkerArea()
    {
        for (int i = 0; i < GetComponentLength(); i++)
        {
            if (!GetComponent(i).Check(TouchOption.FLAG_MARKER)) continue;
            TouchOption through = TouchOption.Create(TouchOption.FLAG_THROUGH);
            AddTouchComponent(ID_UNMARKER, 0, 0, GetGameWidth(), GetGameHeight(), 0, through);
            return;
        }
    }

    void PaintDelayed(Graphics g)
    {
        if (delayPaintBuffer_.Count == 0) return;
        float scale = g.scale_, appScale = app_.GetScaleRatio(false);
        g.PushOrigin(ToUnits(x_, appScale), ToUnits(y_, appScale));
        foreach (int[] paint in delayPaintBuffer_)
        {
            if (paint is not [MarkerPaint, int x, int y, int w, int h, .., int paintScale]) continue;
            g.Scale(paintScale / 100f);
            DrawMarker(g, new Box(x, y, w, h));
            markComponentFrame_ = MyFormBase.NextCount(markComponentFrame_);
        }
        delayPaintBuffer_.Clear();
        g.Scale(scale);
        g.PopOrigin();
    }

    /// <summary>The frame swells and fades in six steps; a large one sits further in and pulses more slowly.</summary>
    void DrawMarker(Graphics g, Box box)
    {
        bool large = box.W >= 31 && box.H >= 31;
        if (large) box = new Box(box.X + 4, box.Y + 3, box.W - 8, box.H - 6);
        int step = markComponentFrame_ / (large ? 3 : 2) % 6;
        int opacity = Math.Min(256 - 32 * step, 255);

        g.SetRenderMode(Graphics.OP_ADD, opacity, 255 - opacity);
        DrawMarkerFrame(g, box, 0);
        if (step > 0) DrawMarkerFrame(g, box, step);
        g.SetRenderMode(Graphics.OP_REPL, 255, 0);
    }

    void DrawMarkerFrame(Graphics g, Box box, int growth)
    {
        int top = box.Y - 3 - growth, height = box.H + 6 + 2 * growth;
        DrawScaledImage(g, box.X - 3 - growth, top, 5, height, TEX_MARKER_LEFT);
        DrawScaledImage(g, box.X + 2 - growth, top, box.W - 4 + 2 * growth, height, TEX_MARKER_CENTER);
        DrawScaledImage(g, box.X + box.W - 2 + growth, top, 5, height, TEX_MARKER_RIGHT);
    }
}
