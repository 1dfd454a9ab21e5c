/*
 * Rewrites the alpha of a picture's pixels, either to one value or by comparing colours. Both
 * setters change a copy of the pixels, write it back and then bring alphaType_ into line.
 * ReplaceTexture swaps the texture when its format or size has to change.
 */
using Mellowbite.Engine;

namespace tovel.plina.ui;

public partial class Image
{
    const int RgbBits = 0xFFFFFF;

    /// <summary>Gives every pixel the same alpha.</summary>
    public void SetAlpha(int alpha) => WithTexture(texture =>
    {
        if (alpha == alpha_) return;
        alpha_ = alpha;
        int[] pixels = texture.Argb.ToArray();
        foreach (ref int pixel in pixels.AsSpan()) pixel = Math.Clamp(alpha, 0, 255) << 24 | pixel & RgbBits;
        texture.SetArgb(0, 0, texture.Width, texture.Height, pixels);
        texture.Apply();

        if (alpha >= 255) alphaType_ = -1;
        else if (alphaType_ is ALPHATYPE_OPAQUE or ALPHATYPE_ALPHATEST) alphaType_ = ALPHATYPE_TRANSPARENT;
    });

    /// <summary>On, clears the pixels of the transparent colour; off, makes the whole picture opaque.</summary>
    public void SetTransparentEnabled(bool enabled) => WithTexture(texture =>
    {
        // Read before ReplaceTexture, which releases the texture that holds them.
        int[] pixels = GetARGBPixels(0, 0, width_, height_, null, 0);
        if (texture.HasAlpha != enabled)
        {
            ReplaceTexture(
                new PixelTexture(texture.Width, texture.Height, enabled ? TextureFormat.Argb32 : TextureFormat.Rgb24));
        }

        foreach (ref int pixel in pixels.AsSpan())
        {
            // Compares colour only, ignoring alpha: with 0xFF00FF as the transparent colour,
            // 0xFFFF00FF becomes 0x00FF00FF.
            if (enabled && ((pixel ^ transparentColor_) & RgbBits) == 0) pixel &= RgbBits;
        }
        SetARGBPixels(0, 0, width_, height_, pixels, 0);

        if (!enabled) alphaType_ = ALPHATYPE_OPAQUE;
        else if (alphaType_ == ALPHATYPE_OPAQUE) alphaType_ = ALPHATYPE_ALPHATEST;
    });

    /// <summary>
    /// Leaves width_ and height_ alone, so a caller that changes the size must set them.
    /// </summary>
    void ReplaceTexture(PixelTexture texture)
    {
        Release();
        image_ = texture;
    }
}
