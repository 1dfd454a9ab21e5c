/*
 * Carries a picture's name and the choices of format and filter. Loading, creating, measuring,
 * copying and resizing throw NotImplementedException, whereas Dispose and UnuseExpirationImages
 * return without effect.
 */
namespace tovel.plina.ui;

public partial class Image
{
    /// <summary>
    /// ImageAtlas.GetHint leaves out a picture whose name is null or empty, so it gets no line in
    /// the hint.
    /// </summary>
    public string name_;

    public enum Format { Default, ARGB32 }
    public enum Filter { Default, Trilinear }
    public static Image Load(byte[] data, Format format, Filter filter) => throw new NotImplementedException();
    public static Image CreateImage(int width, int height, Format format, Filter filter) => throw new NotImplementedException();
    public static void UnuseExpirationImages() { }
    public int GetWidth() => throw new NotImplementedException();
    public int GetHeight() => throw new NotImplementedException();
    public Mellowbite.Engine.PixelTexture GetTexture() => throw new NotImplementedException();
    public int[] GetARGBPixels(int x, int y, int w, int h, int[] pixels, int off) => throw new NotImplementedException();
    public void SetARGBPixels(int x, int y, int w, int h, int[] pixels, int off) => throw new NotImplementedException();
    public void Resize(int width, int height, int srcX, int srcY, int srcWidth, int srcHeight) => throw new NotImplementedException();
    public void Dispose() { }
}
