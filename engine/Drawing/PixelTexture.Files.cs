/*
 * Converts between image files and the texture's pixel array with SkiaSharp. Images are handled
 * with rows from the top, the array has them from the bottom, so both directions go through a
 * separate top-down buffer and CopyUpsideDown.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mellowbite.Engine;

public sealed partial class PixelTexture
{
    /// <summary>Takes size and pixels from a PNG, JPEG or GIF file; false, and no change, for anything else.</summary>
    public bool LoadImage(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null) return false;

        var layout = ArgbLayout(codec.Info.Width, codec.Info.Height);
        using var topDown = new SKBitmap();
        // A cut-off file does not count as Success either, and the texture is still untouched
        // here.
        if (!topDown.TryAllocPixels(layout) || codec.GetPixels(layout, topDown.GetPixels()) != SKCodecResult.Success)
            return false;

        if (!HasAlpha && !codec.Info.IsOpaque) Format = TextureFormat.Argb32;
        // Must precede the copy, which relies on the new Width, Height and pixels. It also drops
        // the card's texture, so the next Upload sends every row without Apply.
        Resize(layout.Width, layout.Height);
        CopyUpsideDown(MemoryMarshal.Cast<byte, int>(topDown.GetPixelSpan()), pixels);
        return true;
    }

    public unsafe byte[] EncodePng()
    {
        var topDown = new int[pixels.Length];
        CopyUpsideDown(pixels, topDown);
        fixed (int* start = topDown)
        {
            using var pixmap = new SKPixmap(ArgbLayout(Width, Height), (nint)start);
            using var png = pixmap.Encode(SKEncodedImageFormat.Png, 100);
            return png?.ToArray() ?? throw new InvalidOperationException("An empty texture cannot be encoded.");
        }
    }

    static SKImageInfo ArgbLayout(int width, int height) =>
        new(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul);

    void CopyUpsideDown(ReadOnlySpan<int> from, Span<int> to)
    {
        // With Height 3, rows 0, 1 and 2 go to 2, 1 and 0. The spans must not overlap, or rows
        // would be overwritten before they are read.
        for (var row = 0; row < Height; row++)
            from.Slice(row * Width, Width).CopyTo(to[((Height - 1 - row) * Width)..]);
    }
}
