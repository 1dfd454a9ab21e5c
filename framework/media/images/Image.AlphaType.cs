using Mellowbite.Engine;

namespace tovel.plina.ui;

// How transparent a picture is, which decides the passes that it is drawn in.
public partial class Image
{
    public const int ALPHATYPE_OPAQUE = 0;

    /// <summary>Every pixel is opaque or clear.</summary>
    public const int ALPHATYPE_ALPHATEST = 1;

    /// <summary>Some pixels are translucent and none is opaque.</summary>
    public const int ALPHATYPE_TRANSPARENT = 2;

    /// <summary>There are both translucent and opaque pixels.</summary>
    public const int ALPHATYPE_OPATRANS = 3;

    /// <summary>The alpha of the whole picture, 0 to 255.</summary>
    public int alpha_ = 255;

    /// <summary>-1 until it has been worked out.</summary>
    public int alphaType_ = -1;

    public int Alpha => alpha_;

    public int GetAlpha() => alpha_;

    public void SetAlphaType(int type) => alphaType_ = type;

    public int GetAlphaType()
    {
        if (alpha_ == 0) return ALPHATYPE_ALPHATEST;
        if (alpha_ < 255) return ALPHATYPE_TRANSPARENT;
        if (alphaType_ == -1) alphaType_ = image_ is PixelTexture ? App.Get(ScanAlphaType) : ALPHATYPE_OPAQUE;
        return alphaType_;
    }

    int ScanAlphaType()
    {
        const int FaintestVisible = 3;
        bool clear = false, translucent = false, opaque = false;
        foreach (int pixel in GetPlainTexture().Argb)
        {
            int alpha = pixel >>> 24;
            clear |= alpha < FaintestVisible;
            translucent |= alpha is >= FaintestVisible and < 255;
            opaque |= alpha == 255;
        }
        if (translucent) return opaque ? ALPHATYPE_OPATRANS : ALPHATYPE_TRANSPARENT;
        return clear ? ALPHATYPE_ALPHATEST : ALPHATYPE_OPAQUE;
    }
}
