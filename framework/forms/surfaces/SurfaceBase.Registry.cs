using tovel.plina.component;
using tovel.plina.form;

namespace tovel.plina.surface;

// The touch components of the frame: emptied before every paint and registered again while drawing.
public abstract partial class SurfaceBase
{
    readonly List<TouchComponent> componentBuffer_ = [];

    /// <summary>In registration order, until the frame's touch processing sorts it by priority.</summary>
    internal readonly List<TouchComponent> components_ = [];

    bool registTouch_;

    /// <summary>Whether registration is open; it always is while an off-screen picture is drawn.</summary>
    public bool registTouch
    {
        get => registTouch_ || Graphics.current_ is { isGUI_: false };
        set => registTouch_ = value;
    }

    /// <summary>Opens registration, and returns every component that nothing refers to to the pool.</summary>
    public virtual void BeginTouchRegist(Graphics g)
    {
        foreach (TouchComponent c in componentBuffer_)
        {
            if (c.hasCount < 1) c.isLock = false;
        }
        foreach (TouchComponent c in components_) c.KeepInUse();
        foreach (TouchPoint point in startTouchList_) point.component.KeepInUse();
        foreach (TouchPoint point in lastTouchList_) point.component.KeepInUse();
        registTouch_ = true;
    }

    public virtual void EndTouchRegist(Graphics g) => registTouch_ = false;

    public virtual void SetTouchRegistEnable(bool enable) => registTouch_ = enable;

    public virtual bool CanRegistComponent() => true;

    public virtual bool CanRegistComponent(FormBase form) => false;

    public virtual bool CanRegistTouch(FormBase form) => true;

    /// <summary>Whether a form may register components even when it is not on top.</summary>
    public virtual bool CanForceRegistTouch(FormBase form) => false;

    public bool CanForceRegistTouch() => CanForceRegistTouch(FormManagerBase.GetInstance().GetCurrentForm());

    /// <summary>Registers a rectangle, in surface units, for the next frame's touches.</summary>
    /// <returns>The component, or null when registration is closed.</returns>
    public TouchComponent AddTouchComponent(int id, int x, int y, int width, int height, int value, TouchOption option)
    {
        if (id == scrollBgComponent_)
        {
            option = ScrollBackgroundOption(option, width > height);

            // The background takes new touches only: one that is under way belongs to the bar.
            if (touch_) return Describe(new TouchComponent(), id, x, y, width, height, value, option);
            AlignWithScrollBar(ref x, ref y, ref width, ref height);
        }
        if (!registTouch) return null;

        (x, width) = StretchAcross(x, width);
        return AddTouchComponent(Describe(TakePooledComponent(), id, x, y, width, height, value, option));
    }

    /// <summary>Where a span across, in surface units, lies once the open stretch area has squeezed it.</summary>
    static (int X, int Width) StretchAcross(int x, int width) => Graphics.stretchArea_ is { } stretch
        ? (StretchedX(x), (int)(stretch.scale * width))
        : (x, width);

    /// <summary>Where a point across, in surface units, lies once the open stretch area has squeezed it.</summary>
    protected static int StretchedX(int x) =>
        Graphics.stretchArea_ is { } stretch ? (int)(stretch.x + stretch.scale * x) : x;

    /// <returns>The component, or null when registration is closed.</returns>
    public TouchComponent AddTouchComponent(TouchComponent component)
    {
        if (!registTouch) return null;
        if (CanRegistComponent()) components_.Add(component);
        return component;
    }

    public bool ExistTouchComponent(TouchComponent component) => GetComponent(component.id, component.value) != null;

    public void ClearTouchComponent() => components_.Clear();

    public int GetComponentLength() => components_.Count;

    public TouchComponent GetComponent(int index) => components_[index];

    public TouchComponent GetComponent(int id, int value)
    {
        foreach (TouchComponent c in components_)
        {
            if (c.id == id && c.value == value) return c;
        }
        return null;
    }

    public TouchComponent GetComponentId(int id)
    {
        foreach (TouchComponent c in components_)
        {
            if (c.id == id) return c;
        }
        return null;
    }

    /// <summary>
    /// Lowest priority first. Ties keep their order, which decides who is on top, so List.Sort won't do.
    /// </summary>
    internal static void SortByPriority(List<TouchComponent> components)
    {
        for (int i = 1; i < components.Count; i++)
        {
            for (int k = i; k > 0 && components[k].GetPriority() < components[k - 1].GetPriority(); k--)
                (components[k], components[k - 1]) = (components[k - 1], components[k]);
        }
    }

    TouchComponent TakePooledComponent()
    {
        foreach (TouchComponent pooled in componentBuffer_)
        {
            if (pooled.isLock) continue;
            pooled.Init();
            return pooled;
        }
        componentBuffer_.Add(new TouchComponent());
        return componentBuffer_[^1];
    }

    TouchComponent Describe(
        TouchComponent c, int id, int x, int y, int width, int height, int value, TouchOption option)
    {
        c.surface_ = this;
        (c.id, c.value, c.option) = (id, value, option);
        (c.x, c.y, c.width, c.height) = (x, y, width, height);
        c.component = UIComponent.Current;
        c.isLock = true;
        return c;
    }
}
