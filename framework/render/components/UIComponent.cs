/*
 * Runs a component's update and draw passes and routes touch input to its hooks. Draw(Graphics)
 * sets up font, origin, alpha and the effective Enable, then calls the overload with a rectangle,
 * which draws the component and then its children of mode Form. Update depends on drawing: until
 * the first visible draw, which calls Update itself, an unforced call stops after the pre-update
 * hooks. The static Current names the running component, and both passes put back the outer one
 * even after an exception.
 */
using tovel.plina.form;
using tovel.plina.surface;

namespace tovel.plina.component;

/// <summary>A widget of a form that updates and draws itself and its children; its hooks say how.</summary>
public abstract partial class UIComponent : IComponentContainer, IDisposable
{
    /// <summary>
    /// Writing this field directly skips the VisibleChanged hook that the property calls.
    /// </summary>
    public bool visible_ = true;

    readonly Keypad keypad_;
    readonly Font fontBuf_ = new();
    /// <summary>
    /// Counts visible draws; while it is 0, an unforced Update goes no further than its pre-update
    /// hooks.
    /// </summary>
    int drawCall_;
    PointF position_;
    SizeF size_;

    protected UIComponent(string name)
    {
        Name = name;
        keypad_ = new Keypad(this);
        Offscreen = new UIOffscreen(this);
    }

    public delegate void PreUpdateDelegate(UIComponent c);

    public delegate void PreDrawDelegate(UIComponent c, Graphics g, SurfaceBase surface);

    /// <summary>Who draws a component: its container, the form manager above all forms, or its owner.</summary>
    public enum DisplayModes { Form, Float, Manual }

    /// <summary>Only a modal component has keys of its own.</summary>
    public enum KeyInputModes { Disable, Modeless, Modal }

    /// <summary>The component whose update or drawing is running.</summary>
    public static UIComponent Current { get; set; }

    public string Name { get; set; }

    /// <summary>Whether it takes input and is updated.</summary>
    public bool Enable { get; set; }

    public DisplayModes DisplayMode { get; set; }

    public int Layer { get; set; }

    public KeyInputModes KeyInputMode { get; set; }

    /// <summary>Also clears the off-screen picture.</summary>
    public int BackColor { get; set; }

    public int ForeColor { get; set; }

    /// <summary>The opacity of the component and its children, 0 to 255.</summary>
    public int Alpha { get; set; } = 255;

    /// <summary>False to draw from the corner of the screen instead of the form's origin.</summary>
    public bool Origin { get; set; } = true;

    public object Tag { get; set; }

    public object Option { get; set; }

    public PreUpdateDelegate PreUpdate { get; set; }

    public PreDrawDelegate PreDraw { get; set; }

    public Keypad Keypad => KeyInputMode == KeyInputModes.Modal ? keypad_ : null;

    public bool Visible
    {
        get => visible_;
        set
        {
            visible_ = value;
            VisibleChanged();
        }
    }

    public PointF Position
    {
        get => position_;
        set
        {
            position_ = value;
            PositionChanged();
        }
    }

    public SizeF Size
    {
        get => size_;
        set
        {
            size_ = value;
            SizeChanged();
        }
    }

    bool OnTopForm => Form == FormManagerBase.GetInstance()?.GetTopForm();

    /// <summary>
    /// A disabled component may still read and set touch values while its own update or drawing
    /// runs.
    /// </summary>
    bool Answers => Enable || Current == this;

    public void SetPosition(float x, float y, float width, float height)
    {
        // The setters call PositionChanged and SizeChanged even for equal values, so both hooks
        // run on each visible draw.
        Position = new PointF(x, y, 0);
        Size = new SizeF(width, height);
    }

    /// <param name="forceUpdate">Also updates a component that is disabled, hidden or has never been drawn.</param>
    public void Update(bool forceUpdate = false)
    {
        Keypad?.DecideKeyState();
        OnPreUpdate();
        PreUpdate?.Invoke(this);
        // The key state and both pre-update hooks have run by now, so a hook can still switch
        // Enable or visibility for this pass.
        if (!forceUpdate && !(Enable && visible_ && drawCall_ > 0)) return;

        UpdateAsCurrent();
        // The count is read on each turn, so children added by a hook are updated too; forceUpdate
        // is not passed on to them.
        for (int i = 0; i < Components.Count; i++)
        {
            if (Components[i].DisplayMode != DisplayModes.Float) Components[i].Update();
        }
    }

    public void Draw(Graphics g)
    {
        var (outer, enabled, fromCorner) = (Current, Enable, !Origin);
        Current = this;
        g.GetFont(fontBuf_);
        if (fromCorner) g.PushOrigin(0, 0);
        try
        {
            g.SetFont(new Font());
            OnPreDraw(g, SurfaceManagerBase.CurrentSurface);
            PreDraw?.Invoke(this, g, SurfaceManagerBase.CurrentSurface);
            // Enable holds the effective value during the drawing, and the finally block restores
            // the stored one. A child of mode Form draws inside its parent's Draw, so the parent's
            // value read here is already the effective one; without a parent, the form must be on
            // top.
            if (DisplayMode != DisplayModes.Float) Enable = Parent?.Enable ?? (Enable && OnTopForm);
            DrawAtOwnAlpha(g);
        }
        finally
        {
            if (fromCorner) g.PopOrigin();
            g.SetFont(fontBuf_);
            (Current, Enable) = (outer, enabled);
        }
        EditorObject?.Position = position_;
    }

    public void Draw(Graphics g, float x, float y, float width, float height)
    {
        if (!visible_) return;
        SetPosition(x, y, width, height);
        // The count rises before Update tests it, so the first draw can update an enabled
        // component before showing it.
        if (drawCall_++ == 0)
        {
            Update();
            Offscreen.Object?.Render();
        }
        // Comes after the first update, so a fully transparent component is still updated, though
        // neither it nor its children are drawn.
        if (Alpha < 1) return;

        using (new ClosedRegistration(Enable ? null : SurfaceManagerBase.CurrentSurface))
            OnDraw(g, x, y, width, height);
        for (int i = 0; i < Components.Count; i++)
        {
            if (Components[i].DisplayMode == DisplayModes.Form) Components[i].Draw(g);
        }
    }

    /// <summary>
    /// A disabled component returns true without calling the hook, the same answer as the default
    /// OnTouchEvent.
    /// </summary>
    public bool DoTouchEvent(TouchEvent e) => !Enable || OnTouchEvent(e);

    public TouchValue DoGetTouchValue(int type, int index) => Answers ? GetTouchValue(type, index) : false;

    public bool DoSetTouchValue(int type, int value) => Answers && SetTouchValue(type, value);

    protected virtual void PositionChanged() { }

    protected virtual void SizeChanged() { }

    protected virtual void VisibleChanged() { }

    protected virtual void OnPreDraw(Graphics g, SurfaceBase surface) { }

    protected virtual void OnDraw(Graphics g, float x, float y, float width, float height) { }

    protected virtual void OnPreUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual bool OnTouchEvent(TouchEvent e) => true;

    protected virtual TouchValue GetTouchValue(int type, int index) => false;

    protected virtual bool SetTouchValue(int type, int value) => false;

    void UpdateAsCurrent()
    {
        Canvas canvas = Canvas.GetInstance();
        // A component without a keypad of its own runs with the one that was current before.
        var (outer, keys) = (Current, canvas.CurrentKeypad);
        (Current, canvas.CurrentKeypad) = (this, Keypad ?? keys);
        try
        {
            OnUpdate();
        }
        finally
        {
            (Current, canvas.CurrentKeypad) = (outer, keys);
        }
    }

    void DrawAtOwnAlpha(Graphics g)
    {
        bool translucent = Alpha < 255;
        // An Alpha of 128 gives the weights 128 and 127; at 255 no mode is pushed, so none may be
        // popped.
        if (translucent) g.PushRenderMode(Graphics.OP_ADD, Alpha, 255 - Alpha);
        try
        {
            Draw(g, position_.X, position_.Y, size_.Width, size_.Height);
        }
        finally
        {
            if (translucent) g.PopRenderMode();
        }
    }
}
