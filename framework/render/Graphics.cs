using Mellowbite.Engine;
using tovel.plina.graphics;

namespace tovel.plina.ui;

/// <summary>
/// The drawing context. The screen's draws at once unless a batch is open; that of a picture or an off-screen layer
/// collects meshes. Much of its scratch state is shared, so only the UI thread may draw.
/// </summary>
public partial class Graphics
{
    /// <summary>The context of the paint that was opened last.</summary>
    public static Graphics current_;

    static readonly MaterialManager mateMan_ = MaterialManager.GetInstance();

    /// <summary>True for the screen's context only.</summary>
    public readonly bool isGUI_;

    /// <summary>The target whose dynamic layer this context draws, or null.</summary>
    public readonly Offscreen offscreen_;

    /// <summary>The target picture; null for the screen.</summary>
    public Image render_;
    public TargetCamera camera_;

    /// <summary>The size of the target in pixels.</summary>
    public int width_, height_;

    /// <summary>A context for the screen.</summary>
    public Graphics() : this(null, null, null, dynamic: true) => isGUI_ = true;

    public Graphics(Image img, TargetCamera camera = null) : this(img, camera, null, dynamic: true) { }

    /// <summary>A context for the dynamic or the static layer of an off-screen target.</summary>
    public Graphics(Offscreen offscreen, bool dynamic) : this(offscreen.Image, offscreen.Camera, offscreen, dynamic) =>
        offscreen_ = dynamic ? offscreen : null;

    Graphics(Image img, TargetCamera camera, Offscreen offscreen, bool dynamic)
    {
        Init(null, img, camera);
        meshManList_[0] = new MeshManager(this, offscreen, dynamic);
    }

    int TargetWidth => render_?.width_ ?? camera_?.PixelWidth ?? GameWindow.Width;

    int TargetHeight => render_?.height_ ?? camera_?.PixelHeight ?? GameWindow.Height;

    public static Graphics GetCurrent() => current_;

    public bool IsGUI() => isGUI_;

    public void Init() => ResetRender();

    /// <summary>Binds the context to a picture, a camera or else the screen; origin and clip are kept.</summary>
    public void Init(object g, Image img, TargetCamera camera)
    {
        render_ = img;
        camera_ = camera;
        bool screen = img == null && camera == null;
        width_ = screen ? DisplayMetrics.WidthPixels : TargetWidth;
        height_ = screen ? DisplayMetrics.HeightPixels : TargetHeight;
        StoreRenderRect(0, 0, width_, height_);

        font_.Init();
        font_.AdjustFontSize(scale_);
        ResetFontTextures();
        SetImageExpand(DefaultImageExpand);
        linearFilter_ = true;
        SetRenderMode();
        ForgetLocalTransforms();
        ClearGravityPoints();
        Scale(100);
    }

    /// <summary>Unless told to keep them, releases the meshes; the context cannot draw after that.</summary>
    public void Dispose(bool keep = false)
    {
        if (keep) return;
        foreach (MeshManager manager in meshManList_) manager?.Clear();
        meshManList_ = new MeshManager[1];
        meshId_ = 0;
    }
}
