using System.Numerics;
using Mellowbite.Engine;

namespace tovel.plina.graphics;

public partial class Offscreen
{
    const int MinSide = 32;

    /// <summary>Every graphics card can render into a texture of this side.</summary>
    const int SafeSide = 1024;
    const int MaxSide = 8192;

    /// <summary>The longest side that a target may have; -1 until one longer than the safe side is asked for.</summary>
    public static int RESOLUTION_MAX = -1;

    static bool WARNING;

    /// <summary>The density in use, which the resolution limit may keep below the one asked for.</summary>
    public int useDensity_ = 1;

    int density_ = 1;

    public int Density => density_;

    /// <summary>Makes the texture large enough, in powers of two.</summary>
    /// <returns>Whether there is a new, empty picture.</returns>
    public bool Resize(int width, int height, Image.Format format, Image.Filter filterMode, bool force = false)
    {
        bool resized = false;
        if (IsAlive) App.Run(() => resized = ResizeNow(width, height, format, filterMode, force));
        return resized;
    }

    /// <summary>The highest density, up to the one given, at which the size stays within the card's limit.</summary>
    public static int AdjustDensity(int width, int height, int density)
    {
        int side = Math.Max(width, height);
        if (RESOLUTION_MAX == -1 && density * side > SafeSide)
            RESOLUTION_MAX = Math.Clamp(1 << BitOperations.Log2((uint)Gpu.MaxTextureSize), SafeSide, MaxSide);
        if (RESOLUTION_MAX == -1) return density;

        int fitting = density;
        while (fitting > 1 && fitting * side > RESOLUTION_MAX) fitting--;
        if (fitting != density && Config.DEBUG && !WARNING)
        {
            WARNING = true;
            Log.Info($"オフスクリーンの解像度が最大サイズを超えたため、density が {density} から {fitting} へ低下しました。");
        }
        return fitting;
    }

    void UpdateLayout()
    {
        if (!IsAlive || GetLayout == null) return;
        FitToLayout();
        postRenderLocK_ = false;
    }

    void FitToLayout()
    {
        GetLayout(out int width, out int height, out Image.Format format, out Image.Filter filter);
        int density = AdjustDensity(width, height, density_);
        if (density != useDensity_)
        {
            // The kept meshes and the kept picture were drawn at the old density.
            useDensity_ = density;
            staticRenderd_ = false;
            isEmpty_ = true;
        }
        ResizeNow(width * density, height * density, format, filter, force: false);
        image_.standardWidth_ = density > 1 ? Width / density : 0;
        image_.standardHeight_ = density > 1 ? Height / density : 0;
    }

    bool ResizeNow(int width, int height, Image.Format format, Image.Filter filter, bool force)
    {
        if (format == Image.Format.Default) format = Image.Format.ARGB32;
        if (filter == Image.Filter.Default) filter = Image.DEFAULT_FILTER;
        width = Math.Max(Image.GetPowerOf2Value(width), MinSide);
        height = Math.Max(Image.GetPowerOf2Value(height), MinSide);
        TextureFormat pixelFormat = Image.GetRenderTargetFormat(format);

        bool replace = force || Camera.Target is not { } texture
            || (texture.Width, texture.Height, texture.Format) != (width, height, pixelFormat);
        if (replace) ReplaceTexture(new TargetTexture(width, height, pixelFormat));
        Camera.Target.Filter = (TextureFilter)filter;
        image_.alphaType_ = Image.IsAlphaFormat(format) ? Image.ALPHATYPE_ALPHATEST : Image.ALPHATYPE_OPAQUE;
        return replace;
    }

    void ReplaceTexture(TargetTexture texture)
    {
        Camera.Target = texture;
        image_?.Dispose();
        image_ = new Image(texture) { name_ = "Offscreen" };
        graDynamics_?.Dispose();
        graDynamics_ = new Graphics(this, dynamic: true);
        graStatics_?.Init(null, image_, Camera);
        isEmpty_ = true;
        clear_ = true;
    }
}
