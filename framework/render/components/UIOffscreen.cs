/*
 * Builds and drops a component's off-screen target: a changed setting or a change in the
 * component's holders leads to ResetOffscreen, which releases the old target before it may create
 * a new one.
 */
using tovel.plina.graphics;

namespace tovel.plina.component;

/// <summary>The off-screen target of a component, which exists while it is enabled and the component is held.</summary>
public class UIOffscreen(UIComponent com)
{
    bool enable_;
    int order_, density_ = 1;

    public Offscreen Object { get; set; }

    public Image Image => Object?.Image;

    public bool Enable
    {
        get => enable_;
        set => Change(ref enable_, value);
    }

    /// <summary>Pixels of the target for each unit.</summary>
    public int Density
    {
        get => density_;
        set => Change(ref density_, value);
    }

    public int Order
    {
        get => order_;
        set => Change(ref order_, value);
    }

    /// <summary>
    /// Gives null while there is no target.
    /// </summary>
    public static implicit operator Offscreen(UIOffscreen cache) => cache.Object;

    public void ResetOffscreen()
    {
        Release();
        // The holder count has already changed when a component is added or removed, so the last
        // removal only releases.
        if (!enable_ || !com.IsHeld) return;
        Object = Offscreen.CreateOffscreen(com.DynamicRender, com.StaticRender, com.OffscreenLayout, order_, density_);
        Object.useLowDepthScaling_ = false;
    }

    internal void Release()
    {
        Object?.Dispose();
        Object = null;
    }

    void Change<T>(ref T setting, T value) where T : IEquatable<T>
    {
        // An equal value keeps the present target and its picture.
        if (setting.Equals(value)) return;
        setting = value;
        ResetOffscreen();
    }
}
