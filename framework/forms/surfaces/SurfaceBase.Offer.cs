using static tovel.plina.surface.MotionEvent;
using static tovel.plina.surface.TouchEvent;

namespace tovel.plina.surface;

// The start of a frame's touch processing, and the events of the components under the pointer.
public abstract partial class SurfaceBase
{
    /// <summary>A release closer than this to the touch-down, in surface units, is a click.</summary>
    const int ClickRadius = 15;

    /// <summary>The events being built for this frame.</summary>
    readonly List<TouchEvent> taskBuffer_ = [];

    readonly List<TouchEvent> touchEventBuffer_ = [];
    int touchEventBufferNum_;

    /// <summary>The id of the component on which the touch went down, or -1; outlives the touch by a frame.</summary>
    int touchDownComponentId_ = -1;

    public virtual void DoBegin()
    {
        lock_ = true;
        touchEvents_.Clear();
        taskBuffer_.Clear();
        touchEventBufferNum_ = 0;
        CancelVanishedComponents(startTouchList_);
        CancelVanishedComponents(lastTouchList_);
        SortByPriority(components_);
        if (!last_.IsEmpty()) (lastTouchX, lastTouchY) = ToLocal(last_);
    }

    /// <summary>Offers the pointer to one component.</summary>
    /// <returns>True when the components behind it are not to be offered it.</returns>
    public virtual bool DoEvent(TouchComponent c)
    {
        if (last_.IsEmpty()) return false;
        (int x, int y) = ToLocal(last_);
        if (!c.Contains(x, y) || RefusesForeignTouch(c)) return false;

        int firstOwnEvent = taskBuffer_.Count;
        bool wasOn = CheckTouchKey(lastTouchList_, c.GetKey());
        switch (last_.action)
        {
            case ACTION_DOWN when !wasOn: OfferPress(c, x, y); break;
            case ACTION_MOVE when !wasOn: OfferArrival(c, x, y); break;
            case ACTION_MOVE: OfferMove(c, x, y); break;
            case ACTION_UP when !wasOn: OfferPassingRelease(c); break;
            case ACTION_UP: OfferRelease(c, x, y); break;
        }
        AddPinchEvents(c, firstOwnEvent);
        return !c.Check(TouchOption.FLAG_THROUGH);
    }

    /// <summary>Takes an event from the pool, which is rewound every frame.</summary>
    public TouchEvent CreateTouchEvent(int type, TouchComponent component = null)
    {
        if (touchEventBufferNum_ == touchEventBuffer_.Count) touchEventBuffer_.Add(new TouchEvent());
        TouchEvent evt = touchEventBuffer_[touchEventBufferNum_++];
        if (IsPinch(type))
        {
            evt.pinchPointBegin_ ??= [new int[2], new int[2]];
            evt.pinchPointNow_ ??= [new int[2], new int[2]];
        }
        evt.Init();
        evt.type = type;
        evt.component = component;
        return evt;
    }

    void CancelVanishedComponents(List<TouchPoint> points)
    {
        for (int i = points.Count - 1; i >= 0; i--)
        {
            if (GetComponent(points[i].id, points[i].value) != null) continue;
            touchEvents_.Add(CreateTouchEvent(TYPE_CANCEL, points[i].component));
            points.RemoveAt(i);
        }
    }

    bool RefusesForeignTouch(TouchComponent c) =>
        c.Check(TouchOption.FLAG_SAME_ID) && last_.action != ACTION_DOWN
        && touchDownComponentId_ != -1 && touchDownComponentId_ != c.id;

    bool WentDownThisFrame(TouchComponent c) =>
        start_.action == ACTION_DOWN && CheckTouchComponent(c, start_.x, start_.y);

    void OfferPress(TouchComponent c, int x, int y)
    {
        Emit(c, TYPE_ENTER);
        if (FindStartPoint(c) == null) BeginTouch(c, x, y);
    }

    void OfferArrival(TouchComponent c, int x, int y)
    {
        Emit(c, TYPE_ENTER);
        if (!WentDownThisFrame(c)) return;

        (int startX, int startY) = ToLocal(start_);
        startTouchList_.Remove(FindStartPoint(c));
        BeginTouch(c, x, y);
        Emit(c, TYPE_DRAG, x - startX, y - startY);
    }

    void OfferMove(TouchComponent c, int x, int y)
    {
        if (FindStartPoint(c) is { } start) Drag(c, start, x, y);
        else Emit(c, TYPE_MOVE);
    }

    /// <summary>The touch ends on a component that it was not on a frame ago.</summary>
    void OfferPassingRelease(TouchComponent c)
    {
        if (WentDownThisFrame(c))
        {
            touchDownComponentId_ = c.id;
            EmitAll(c, TYPE_DOWN, TYPE_CLICK, TYPE_UP, TYPE_LEAVE, TYPE_LOST);
        }
        else
        {
            EmitAll(c, TYPE_ENTER, TYPE_UP, TYPE_LEAVE);
        }
    }

    void OfferRelease(TouchComponent c, int x, int y)
    {
        if (FindStartPoint(c) is { } start)
        {
            float dx = start.x - x;
            float dy = start.y - y;
            if (dx * dx + dy * dy < ClickRadius * ClickRadius) Emit(c, TYPE_CLICK);
            else Drag(c, start, x, y);
        }
        Emit(c, TYPE_UP);
    }

    void BeginTouch(TouchComponent c, int x, int y)
    {
        touchDownComponentId_ = c.id;
        Emit(c, TYPE_DOWN);
        startTouchList_.Add(CreateTouchPoint(c.GetKey(), x, y, c));
    }

    void Emit(TouchComponent c, int type, int dx = 0, int dy = 0)
    {
        TouchEvent evt = CreateTouchEvent(type, c);
        (evt.dx, evt.dy) = (dx, dy);
        taskBuffer_.Add(evt);
    }

    void EmitAll(TouchComponent c, params ReadOnlySpan<int> types)
    {
        foreach (int type in types) Emit(c, type);
    }
}
