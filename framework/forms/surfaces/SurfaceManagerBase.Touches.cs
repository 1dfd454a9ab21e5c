namespace tovel.plina.surface;

// Registration around the paint, and the offer of the pointer to the components of all surfaces.
public abstract partial class SurfaceManagerBase
{
    /// <summary>Scratch: the components of all surfaces, lowest priority first.</summary>
    readonly List<TouchComponent> components_ = [];

    public void ClearTouchComponent()
    {
        for (int i = LastIndex; i >= 0; i--) surfaceList_[i].ClearTouchComponent();
    }

    public void BeginTouchRegist(Graphics g)
    {
        TouchOption.UnlockAll();
        for (int i = LastIndex; i >= 0; i--) surfaceList_[i].BeginTouchRegist(g);
    }

    public void EndTouchRegist(Graphics g)
    {
        for (int i = LastIndex; i >= 0; i--) surfaceList_[i].EndTouchRegist(g);
    }

    /// <summary>Turns the pointer input since the last call into touch events, and delivers them.</summary>
    public void DoEvents()
    {
        foreach (SurfaceBase surface in surfaceList_) surface.DoBegin();
        CollectComponents();
        foreach (SurfaceBase surface in surfaceList_) surface.ProcessTouchDown();

        // Among equal priorities, what was drawn last is offered first.
        for (int i = components_.Count - 1; i >= 0; i--)
        {
            TouchComponent c = components_[i];
            if (c.surface_.DoEvent(c) || ClickByPadButton(c)) break;
        }
        for (int i = LastIndex; i >= 0; i--) surfaceList_[i].DoEnd();

        if (Config.PLINA_EDITOR) SwitchNotchSide();
        UpdatePaintTool();
    }

    /// <summary>
    /// Whether a component that takes the secondary mouse button lies under this point of the screen.
    /// </summary>
    public bool CheckTouchRightComponent(int x, int y)
    {
        foreach (SurfaceBase surface in surfaceList_)
        {
            foreach (TouchComponent c in surface.components_)
            {
                bool takesRightClick = ((c.option?.flag ?? 0) & TouchOption.FLAG_RIGHT_CLICK) != 0;
                if (takesRightClick && surface.CheckTouchComponent(c, x, y)) return true;
            }
        }
        return false;
    }

    /// <summary>Whether any component lies under this point of the screen.</summary>
    public bool HasComponentAt(int x, int y)
    {
        foreach (SurfaceBase surface in surfaceList_)
        {
            foreach (TouchComponent c in surface.components_)
            {
                if (surface.CheckTouchComponent(c, x, y)) return true;
            }
        }
        return false;
    }

    void CollectComponents()
    {
        components_.Clear();
        foreach (SurfaceBase surface in surfaceList_) components_.AddRange(surface.components_);
        SurfaceBase.SortByPriority(components_);
    }

    static bool ClickByPadButton(TouchComponent c)
    {
        if (c.option is not { button: [not -1 and int button, ..], onTouchEvent: { } handler } option) return false;
        if (!Joystick.CheckKeyPulse((Joystick.Buttons)button)) return false;

        handler(new TouchEvent(TouchEvent.TYPE_CLICK, c));
        option.onTouchEvent = null;
        return true;
    }
}
