/*
 * Reads and writes the pixels of the texture in image_. Callers count rows from the top and the
 * texture counts them from the bottom, so each access by position turns y into image_.Height - 1 -
 * y. Writers change the texture first and call Apply once at the end.
 */
using Mellowbite.Engine;

namespace tovel.plina.ui;

public partial class Image
{
    public void Clear(int argb)
    {
        // Sized by the texture, not by width_ and height_, so the whole texture is filled.
        int[] pixels = new int[image_.Width * image_.Height];
        Array.Fill(pixels, argb);
        GetPlainTexture().SetArgb(0, 0, image_.Width, image_.Height, pixels);
        GetPlainTexture().Apply();
    }
    /// <summary>
    /// In a texture 64 high, y = 0 reads row 63 and y = 63 reads row 0.
    /// </summary>
    public Mellowbite.Engine.Rgba GetPixel(int x, int y) => GetPlainTexture().GetPixel(x, image_.Height - 1 - y);
    public Mellowbite.Engine.Rgba[] GetNativePixels(int x, int y, int w, int h) => throw new NotImplementedException();
    public void SetNativePixels(int x, int y, int w, int h, Mellowbite.Engine.Rgba[] pixels) => throw new NotImplementedException();
    public void Apply() => throw new NotImplementedException();
    public void SetTransparentEnabled(bool enabled) => throw new NotImplementedException();
    public static byte[] OverwritePaletteData(byte[] image, byte[] palette) => image;
    public int GetARGBPixel(int x, int y) => throw new NotImplementedException();
    public int[] GetARGBPixels(int x, int y, int w, int h, int[] pixels, int off) => throw new NotImplementedException();
    public void SetARGBPixels(int x, int y, int w, int h, int[] pixels, int off) => throw new NotImplementedException();
    public void SetRGBPixels(int x, int y, int w, int h, int[] pixels, int off) => throw new NotImplementedException();
    public void Resize(int width, int height, int srcX, int srcY, int srcWidth, int srcHeight) => throw new NotImplementedException();
    /// <summary>
    /// Fills the caller's array from off on, top row first, and returns that same array, which
    /// needs room for off + width * height. With a width of 4, i = 5 is column x + 1 of row y + 1.
    /// </summary>
    public Rgba[] GetPixels(int x, int y, int width, int height, Rgba[] pixels, int off)
    {
        for (int i = 0; i < width * height; i++) pixels[off + i] = ((PixelTexture)image_).GetPixel(x + i % width, image_.Height - 1 - y - i / width);
        return pixels;
    }
    public void SetPixels(int x, int y, int width, int height, Rgba[] pixels, int off)
    {
        // Takes the pixels in the order in which GetPixels gives them.
        for (int i = 0; i < width * height; i++) ((PixelTexture)image_).SetPixel(x + i % width, image_.Height - 1 - y - i / width, pixels[off + i]);
        ((PixelTexture)image_).Apply();
    }
}
