namespace Mellowbite.Engine;

/// <summary>
/// Renders into a texture, every frame before the window is painted. It sees the texture's pixels from the bottom
/// left, y up, and z from 0 (near) to <see cref="FarZ"/>. The window itself needs no camera.
/// </summary>
public sealed class TargetCamera : IDisposable
{
    public const float FarZ = 1_500_000;

    static readonly List<TargetCamera> All = [];
    static readonly List<TargetCamera> Turn = [];

    /// <param name="order">Cameras render by rising order, and equal ones as they were made.</param>
    public TargetCamera(int order = 0)
    {
        Order = order;
        All.Insert(All.FindLastIndex(other => other.Order <= order) + 1, this);
    }

    /// <summary>Raised each frame after the updates, before any camera renders.</summary>
    public event Action? LateUpdate;

    /// <summary>Raised in each render, with the target active and cleared: this is where to draw.</summary>
    public event Action? Rendering;

    /// <summary>Raised once after <see cref="Dispose"/>: at the end of the frame, or at once between frames.</summary>
    public event Action? Destroyed;

    public int Order { get; }

    /// <summary>False: the camera has no turn in the frame, and renders only by <see cref="Render"/>.</summary>
    public bool Enabled { get; set; } = true;

    public TargetTexture? Target { get; set; }

    /// <summary>Null keeps the picture from render to render; depth and stencil are always cleared.</summary>
    public Rgba? ClearColor { get; set; }

    /// <summary>Runs after each render with a copy of the picture and the target, which it fills.</summary>
    public Action<TargetTexture, TargetTexture>? ImageEffect { get; set; }

    public int PixelWidth => Target?.Width ?? GameWindow.Width;

    public int PixelHeight => Target?.Height ?? GameWindow.Height;

    public bool IsDisposed { get; private set; }

    /// <summary>
    /// Renders now and restores the active target. Its picture is real even in a fast-forwarded frame.
    /// </summary>
    public void Render() => Renderer.WithSkipping(false, RenderTarget);

    public void Dispose()
    {
        if (IsDisposed) return;
        IsDisposed = true;
        All.Remove(this);
        Host.AfterFrame(() => Destroyed?.Invoke());
    }

    internal static void RenderAll()
    {
        Turn.Clear();
        Turn.AddRange(All);
        foreach (var camera in Turn)
        {
            if (camera is { Enabled: true, IsDisposed: false }) camera.LateUpdate?.Invoke();
        }

        foreach (var camera in Turn)
        {
            if (camera.Enabled) camera.RenderTarget();
        }
    }

    void RenderTarget()
    {
        if (IsDisposed || Target is not { IsDisposed: false } target) return;

        var (outerTarget, outerView) = (Renderer.Target, Renderer.CameraView);
        Renderer.Target = target;
        Renderer.CameraView = Renderer.Orthographic(target.Width, target.Height, FarZ);
        try
        {
            Renderer.Clear(ClearColor, depth: true, stencil: true);
            Rendering?.Invoke();
            if (ImageEffect is { } effect && !target.IsDisposed) ApplyEffect(effect, target);
        }
        finally
        {
            (Renderer.Target, Renderer.CameraView) = (outerTarget, outerView);
        }
    }

    static void ApplyEffect(Action<TargetTexture, TargetTexture> effect, TargetTexture target)
    {
        using var picture = new TargetTexture(target.Width, target.Height, target.Format);
        Blit.Copy(target, picture);
        effect(picture, target);
    }
}
