using tovel.plina.component;

namespace tovel.plina.surface;

// Which components the touch is on, and on which it went down.
public abstract partial class SurfaceBase
{
    /// <summary>One component that the touch is on.</summary>
    public class TouchPoint
    {
        public long key;
        public int id, value;

        /// <summary>Where the pointer was when the point was made, in surface units.</summary>
        public float x, y;

        /// <summary>From where the next step of a grid drag is measured.</summary>
        public float dragBaseX, dragBaseY;

        public TouchComponent component;

        public void Init(long key, float x, float y, TouchComponent component)
        {
            this.key = key;
            id = TouchComponent.GetId(key);
            value = TouchComponent.GetValue(key);
            this.x = dragBaseX = x;
            this.y = dragBaseY = y;
            this.component = component;
        }
    }

    /// <summary>The components on which the touch went down and still is.</summary>
    public List<TouchPoint> startTouchList_ = [];

    /// <summary>The components that the touch was on at the end of the last frame.</summary>
    public List<TouchPoint> lastTouchList_ = [];

    public bool touch_;

    /// <summary>The newest position of the pointer, in surface units.</summary>
    public int lastTouchX, lastTouchY;

    readonly List<TouchPoint> touchListBuffer_ = [];

    public bool IsTouch() => touch_;

    /// <summary>Whether the touch is on that component.</summary>
    public bool CheckTouch(int id, int value) =>
        IsPressPending(id, value) || CheckTouchKey(lastTouchList_, TouchComponent.GetKey(id, value));

    public bool CheckTouch(int id) => touchDownComponent_?.id == id || CheckTouchId(lastTouchList_, id);

    /// <summary>Whether the touch went down on that component.</summary>
    public bool CheckFirstTouch(int id, int value) =>
        IsPressPending(id, value) || CheckTouchKey(startTouchList_, TouchComponent.GetKey(id, value));

    public bool CheckFirstTouch(int id) => touchDownComponent_?.id == id || CheckTouchId(startTouchList_, id);

    public bool CheckTouchKey(List<TouchPoint> list, long key) => SearchTouchKey(list, key) >= 0;

    public bool CheckTouchId(List<TouchPoint> list, int id) => SearchTouchId(list, id) >= 0;

    public int SearchTouchKey(List<TouchPoint> list, long key)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].key == key) return i;
        }
        return -1;
    }

    /// <summary>Finds only what was registered by the UI component that is drawing now.</summary>
    public int SearchTouchId(List<TouchPoint> list, int id)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].id == id && list[i].component.component == UIComponent.Current) return i;
        }
        return -1;
    }

    public TouchPoint CreateTouchPoint(long key, float x, float y, TouchComponent component)
    {
        TouchPoint point = FirstUnusedPoint();
        if (point == null) touchListBuffer_.Add(point = new TouchPoint());
        point.Init(key, x, y, component);
        return point;
    }

    TouchPoint FirstUnusedPoint()
    {
        foreach (TouchPoint point in touchListBuffer_)
        {
            if (!startTouchList_.Contains(point) && !lastTouchList_.Contains(point)) return point;
        }
        return null;
    }

    TouchPoint FindStartPoint(TouchComponent c) =>
        SearchTouchKey(startTouchList_, c.GetKey()) is >= 0 and int index ? startTouchList_[index] : null;

    bool IsPressPending(int id, int value) => touchDownComponent_?.GetKey() == TouchComponent.GetKey(id, value);

    void ForgetTouchPoints()
    {
        startTouchList_.Clear();
        lastTouchList_.Clear();
    }
}
