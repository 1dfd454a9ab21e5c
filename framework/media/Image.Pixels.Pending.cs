using Mellowbite.Engine;

namespace tovel.plina.ui;

public partial class Image
{
    public static byte[] OverwritePaletteData(byte[] image, byte[] palette) => image;
    public int GetARGBPixel(int x, int y) => throw new NotImplementedException();
    public int[] GetARGBPixels(int x, int y, int w, int h, int[] pixels, int off) => throw new NotImplementedException();
    public void SetARGBPixels(int x, int y, int w, int h, int[] pixels, int off) => throw new NotImplementedException();
    public void SetRGBPixels(int x, int y, int w, int h, int[] pixels, int off) => throw new NotImplementedException();
    public void Resize(int width, int height, int srcX, int srcY, int srcWidth, int srcHeight) => throw new NotImplementedException();
}
