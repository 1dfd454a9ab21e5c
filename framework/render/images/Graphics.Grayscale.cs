using Mellowbite.Engine;

namespace tovel.plina.ui;

public partial class Graphics
{
    /// <summary>Paints without use after which a grey copy may expire.</summary>
    const int GrayscaleLifetime = 20;

    readonly Dictionary<GrayscaleImage, Image> grayscaleImages_ = [];

    /// <returns>The grey copy of an area of a picture, or null when the area is empty.</returns>
    Image GetGrayscaleImage(Image image, in Area area, Image texture, in Area textureArea)
    {
        var key = new GrayscaleImage(image, Whole(area.X), Whole(area.Y), Whole(area.Width), Whole(area.Height));
        if (key.Width <= 0 || key.Height <= 0) return null;
        if (!grayscaleImages_.TryGetValue(key, out Image copy) || copy.isDisposed_)
            grayscaleImages_[key] = copy = CopyInGrey(key, texture, Whole(textureArea.X), Whole(textureArea.Y));
        copy.checkCount_ = Config.checkCount_;
        return copy;

        static int Whole(float pixels) => (int)(pixels + 0.1f);
    }

    static Image CopyInGrey(in GrayscaleImage area, Image texture, int x, int y)
    {
        var pixels = new Rgba[area.Width * area.Height];
        texture.GetPixels(x, y, area.Width, area.Height, pixels, 0);
        foreach (ref Rgba pixel in pixels.AsSpan())
        {
            float grey = (pixel.R + pixel.G + pixel.B) / 3;
            pixel = new Rgba(grey, grey, grey, pixel.A);
        }

        Image copy = Image.CreateImage(area.Width, area.Height, Image.Format.ARGB32, Image.Filter.Default);
        copy.SetPixels(0, 0, area.Width, area.Height, pixels, 0);
        copy.SetExpiration(true, GrayscaleLifetime);
        copy.name_ = System.IO.Path.GetFileNameWithoutExtension(area.Source.name_) + "_grayscale";
        return copy;
    }

    /// <summary>An area of a picture in pixels, before any atlas offset, of which a grey copy is kept.</summary>
    readonly record struct GrayscaleImage(Image Source, int X, int Y, int Width, int Height);
}
