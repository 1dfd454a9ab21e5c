using Mellowbite.Engine;

namespace tovel.plina.graphics;

/// <summary>
/// A depth-sorted picture made of a static layer, which is kept as meshes, and a dynamic one, which its owner draws
/// again whenever something has changed.
/// </summary>
public partial class Offscreen : IDisposable
{
    /// <summary>Draws one layer; the dynamic one answers false to keep the picture as it is.</summary>
    public delegate bool RenderMethod(Graphics g, Offscreen offscreen);

    public delegate bool MultiRenderMethod(Graphics g, Offscreen offscreen, int id);

    /// <summary>Gives the size that the owner wants, in pixels at density 1.</summary>
    public delegate void GetLayoutMethod(
        out int width, out int height, out Image.Format format, out Image.Filter filterMode);

    public static readonly List<Offscreen> offscreenList_ = [];

    /// <summary>Whether the draw pass of any target is running.</summary>
    public static bool rendering_;

    /// <summary>Bits of a target's depth buffer, 24 or 16; 0 until the start-up probe has run.</summary>
    public static int DepthBits;

    /// <summary>Spreads depths out on a 16-bit depth buffer.</summary>
    public static float lowDepthScaling_ = 1;

    public RenderMethod DynamicRender;
    public RenderMethod StaticRedner;
    public GetLayoutMethod GetLayout;

    /// <summary>The picture, with the content at its top left; replaced when the size changes.</summary>
    public Image image_;

    /// <summary>True while the picture is not valid, so that the owner must draw even if nothing has changed.</summary>
    public bool isEmpty_ = true;
    public bool useLowDepthScaling_ = true;
    public Graphics graDynamics_;
    public Graphics graStatics_;

    bool dispose_;

    Offscreen(RenderMethod dynamicRender, int order)
    {
        DynamicRender = dynamicRender;
        Camera = new TargetCamera(order);
        Camera.LateUpdate += UpdateLayout;
        Camera.Rendering += DrawPass;
        Camera.Destroyed += ReleaseTarget;
    }

    public TargetCamera Camera { get; }

    public Image Image => image_;

    public bool IsEmpty => isEmpty_;

    public int Width => image_.width_;

    public int Height => image_.height_;

    bool IsAlive => image_ != null && !dispose_;

    /// <param name="order">Targets are rendered by rising order, all of them before the screen.</param>
    /// <param name="density">Pixels per unit of the layout.</param>
    public static Offscreen CreateOffscreen(
        RenderMethod dynamicRender, RenderMethod staticRender, GetLayoutMethod layout, int order = 0, int density = 1)
    {
        ArgumentNullException.ThrowIfNull(layout);
        Offscreen target = null;
        App.Run(() =>
        {
            target = new Offscreen(dynamicRender, order)
            {
                StaticRedner = staticRender,
                GetLayout = layout,
                density_ = Math.Max(density, 1),
            };
            offscreenList_.Add(target);
            target.FitToLayout();
            target.graStatics_ = new Graphics(target, dynamic: false);
        });
        return target;
    }

    public static bool IsRendering() => rendering_;

    public static int GetDepthBits() => DepthBits;

    public static void SetLowDepthScaling(float scale) => lowDepthScaling_ = scale;

    public static float GetLowDepthScaling() => lowDepthScaling_;

    public int GetWidth() => Width;

    public int GetHeight() => Height;

    /// <summary>Renders the target now rather than in its turn.</summary>
    public void Render() => App.Run(() =>
    {
        postRenderLocK_ = false;
        Camera.Render();
    });

    /// <summary>Renders once into a picture that has pixels of its own; refused during any drawing.</summary>
    public static void Render(Image image, RenderMethod render) => App.Run(() =>
    {
        if (IApplication.instance_?.IsRendering() ?? rendering_)
            Log.Info("Offscreen#Render:アプリケーションがレンダリング中の為、この関数は実行出来ません。");
        else
            RenderInto(image, (PixelTexture)image.image_, render);
    });

    /// <summary>Clears the colour of the active target, which is this one during its draw pass.</summary>
    public void Clear(int color)
    {
        if (!IsAlive) return;
        isEmpty_ = true;
        if (!App.OnUiThread) ClearFromWorker(color);
        else Gpu.Clear(depth: false, color: true, Graphics.ArgbToColor(color));
    }

    public void Clear(int r, int g, int b, int a) => Clear(Graphics.GetColorOfRGB(r, g, b, a));

    /// <summary>Ends the target; its picture can still be drawn until the frame is over.</summary>
    public virtual void Dispose() => App.Run(() =>
    {
        dispose_ = true;
        Camera.Target = null;
        Camera.Dispose();
        offscreenList_.Remove(this);
    });

    public static void DisposeAll()
    {
        for (int i = offscreenList_.Count - 1; i >= 0; i--) offscreenList_[i].Dispose();
    }

    static void RenderInto(Image image, PixelTexture pixels, RenderMethod render)
    {
        using var target = new Offscreen(render, order: 0);
        target.Camera.Enabled = false;
        target.Camera.ClearColor = Rgba.Transparent;
        target.ResizeNow(image.width_, image.height_, (Image.Format)pixels.Format, (Image.Filter)pixels.Filter, true);
        target.image_.alphaType_ = image.GetAlphaType();
        target.Camera.Render();

        TargetTexture previous = Gpu.ActiveTarget;
        Gpu.ActiveTarget = target.Camera.Target;
        pixels.ReadPixels(0, target.Height - image.height_, image.width_, image.height_);
        Gpu.ActiveTarget = previous;
        pixels.Apply();
    }

    // Apart from Clear, so that only a worker pays for the closure.
    void ClearFromWorker(int color) => App.Run(() => Clear(color));

    void ReleaseTarget()
    {
        image_?.Dispose();
        graDynamics_?.Dispose();
        graStatics_?.Dispose();
        image_ = null;
        graDynamics_ = graStatics_ = null;
        DynamicRender = StaticRedner = null;
        isEmpty_ = true;
    }
}
