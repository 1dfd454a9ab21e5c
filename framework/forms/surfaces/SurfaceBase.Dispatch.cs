using tovel.plina.form;

namespace tovel.plina.surface;

// Who gets each touch event, and what a handler may ask about those still to come.
public abstract partial class SurfaceBase
{
    /// <returns>True to let the event go on to the surface, false to consume it.</returns>
    public delegate bool OnTouchEventDelegate(TouchEvent evt);

    readonly record struct TouchEventHook(FormBase form_, OnTouchEventDelegate method_);

    const int AnyType = -1;

    /// <summary>Drop the surface's events until the next touch goes down or this one leaves its component.</summary>
    public bool touchCancelOnce;

    /// <summary>The frame's events that are yet to be delivered.</summary>
    readonly List<TouchEvent> touchEvents_ = [];

    readonly List<TouchEventHook> touchEventHooks_ = [];

    static FormBase TopForm => FormManagerBase.GetInstance()?.GetTopForm();

    /// <summary>Handles every event that no option, form or scroll background took.</summary>
    public abstract void OnTouchEvent(TouchEvent evt);

    /// <summary>Lets a form see the events first, while it is on top.</summary>
    public void RegistTouchEventHook(FormBase form, OnTouchEventDelegate method) =>
        touchEventHooks_.Add(new TouchEventHook(form, method));

    public void UnregistTouchEventHook(FormBase form) => touchEventHooks_.RemoveAll(hook => hook.form_ == form);

    public TouchEvent GetTouchEventId(int id, int type = AnyType) => FindEvent(HasId, id, type);

    public TouchEvent GetTouchEventKey(long key, int type = AnyType) => FindEvent(HasKey, key, type);

    public TouchEvent GetTouchEventFlag(int flag, int type = AnyType) => FindEvent(HasFlag, flag, type);

    public List<TouchEvent> GetTouchEventsId(int id, int type = AnyType) => FindEvents(HasId, id, type);

    public List<TouchEvent> GetTouchEventsKey(long key, int type = AnyType) => FindEvents(HasKey, key, type);

    public List<TouchEvent> GetTouchEventsFlag(int flag, int type = AnyType) => FindEvents(HasFlag, flag, type);

    static bool HasId(TouchComponent c, long id) => c.id == id;

    static bool HasKey(TouchComponent c, long key) => c.GetKey() == key;

    static bool HasFlag(TouchComponent c, long flag) => c.Check((int)flag);

    TouchEvent FindEvent(Func<TouchComponent, long, bool> has, long wanted, int type)
    {
        foreach (TouchEvent evt in touchEvents_)
        {
            if ((type == AnyType || evt.type == type) && has(evt.component, wanted)) return evt;
        }
        return null;
    }

    List<TouchEvent> FindEvents(Func<TouchComponent, long, bool> has, long wanted, int type) =>
        touchEvents_.FindAll(evt => (type == AnyType || evt.type == type) && has(evt.component, wanted));

    void DispatchEvents()
    {
        OnTouchEventDelegate hook = FindTopFormHook();
        while (touchEvents_.Count > 0)
        {
            TouchEvent evt = touchEvents_[0];
            touchEvents_.RemoveAt(0);
            Dispatch(evt, hook);
        }
    }

    /// <summary>Drops the hooks of finishing forms on the way.</summary>
    OnTouchEventDelegate FindTopFormHook()
    {
        OnTouchEventDelegate found = null;
        for (int i = touchEventHooks_.Count - 1; i >= 0; i--)
        {
            TouchEventHook hook = touchEventHooks_[i];
            if (hook.form_.formProcMode_ == FormManagerBase.MODE_FINISH) touchEventHooks_.RemoveAt(i);
            else if (hook.form_ == TopForm) found ??= hook.method_;
        }
        return found;
    }

    void Dispatch(TouchEvent evt, OnTouchEventDelegate hook)
    {
        if (evt.component.option?.onTouchEvent is { } handler)
        {
            handler(evt);
            return;
        }
        if (hook != null && !hook(evt)) return;

        if (evt.type is TouchEvent.TYPE_DOWN or TouchEvent.TYPE_LEAVE or TouchEvent.TYPE_CANCEL)
            touchCancelOnce = false;
        if (touchCancelOnce) return;

        if (evt.component.id == scrollBgComponent_) OnScrollBg(evt);
        else OnTouchEvent(evt);
    }
}
