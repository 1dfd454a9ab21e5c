/*
 * Decides when a component's off-screen picture is painted again, and paints it. Refresh only
 * records a request in pending; DynamicRender later weighs it, clears the target, paints and
 * resets it. Subclasses supply the layout and the painting through the On methods.
 */
using tovel.plina.graphics;

namespace tovel.plina.component;

// The off-screen copy of a component's picture. On the top form it is repainted in every pass, below it on request.
public partial class UIComponent
{
    /// <summary>
    /// Survives passes that paint nothing, so a request made while RenderEnable is off is honoured
    /// later.
    /// </summary>
    Repaint pending;
    bool forceRender_;

    enum Repaint { None, DynamicOnly, Full }

    /// <summary>While set, requests to repaint are ignored.</summary>
    public static bool RefreshLock { get; set; }

    public UIOffscreen Offscreen { get; set; }

    public bool RenderEnable { get; set; } = true;

    public bool Blur
    {
        get => Offscreen.Object?.Blur ?? false;
        set
        {
            if (Offscreen.Object == null) return;
            Offscreen.Object.Blur = value;
            // Switching blur off forces one repaint, even if no other reason for it exists.
            forceRender_ |= !value;
        }
    }

    /// <summary>Asks for a repaint; one of both layers is never reduced to the dynamic layer.</summary>
    public void Refresh(bool dynamicOnly = false)
    {
        // A request made under RefreshLock is dropped, not queued.
        if (!RefreshLock && pending != Repaint.Full) pending = dynamicOnly ? Repaint.DynamicOnly : Repaint.Full;
    }

    public void OffscreenLayout(out int width, out int height, out Image.Format format, out Image.Filter filterMode)
    {
        (width, height) = ((int)size_.Width, (int)size_.Height);
        (format, filterMode) = (Image.Format.ARGB32, Image.Filter.Point);
        // The component's size, cut to whole pixels, is only a proposal; an override may change
        // all four values.
        OnOffscreenLayout(ref width, ref height, ref format, ref filterMode);
    }

    public bool StaticRender(Graphics g, Offscreen offscreen)
    {
        OnStaticRender(g, offscreen);
        return true;
    }

    public bool DynamicRender(Graphics g, Offscreen offscreen)
    {
        // Runs even when no repaint follows, so an override can call Refresh here and be painted
        // in this same pass.
        OnPreDynamicRender(g, offscreen);
        // The force flag bypasses every condition in NeedsRepaint, including the need for a form.
        if (!forceRender_ && !NeedsRepaint(offscreen)) return false;

        forceRender_ = false;
        g.GLClear(clearDepth: true, clearColor: true, clearStencil: true, BackColor);
        // Must run while pending still holds the request; a dynamic-only request leaves the static
        // layer as it is.
        if (pending == Repaint.Full) offscreen.RenderStatics();
        OnDynamicRender(g, offscreen);
        // Reset after painting, so requests made by the painting methods themselves count as met
        // by this pass.
        pending = Repaint.None;
        return true;
    }

    protected virtual void OnOffscreenLayout(
        ref int width, ref int height, ref Image.Format format, ref Image.Filter filterMode)
    { }

    protected virtual void OnStaticRender(Graphics g, Offscreen offscreen) { }

    protected virtual void OnPreDynamicRender(Graphics g, Offscreen offscreen) { }

    protected virtual void OnDynamicRender(Graphics g, Offscreen offscreen) { }

    /// <summary>
    /// The first three conditions must all hold; after that, any one of the last three reasons is
    /// enough.
    /// </summary>
    bool NeedsRepaint(Offscreen offscreen) =>
        Form != null && drawCall_ > 0 && RenderEnable && (pending != Repaint.None || offscreen.IsEmpty || OnTopForm);
}
