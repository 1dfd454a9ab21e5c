using Mellowbite.Engine;

namespace tovel.plina.ui;

/// <summary>A rectangle of an atlas: the place of a picture, a hinted place, or the hole that a picture left.</summary>
public class AtlasRegion(ImageAtlas atlas) : IDisposable
{
    public ImageAtlas Atlas = atlas;
    public Image Image;
    public int X, Y, Width, Height;

    /// <summary>The picture's rows from the bottom, while they wait to be copied in.</summary>
    public Rgba[] Pixels;

    /// <summary>Whether the picture is in the atlas.</summary>
    public bool Valid;

    /// <summary>Whether the place came from a hint.</summary>
    public bool Hint;
    public int AlphaType;

    internal int Area => Width * Height;

    public bool IsValid() => Valid;

    public void Dispose()
    {
        Image?.atlasRegion_ = null;
        (Atlas, Image, Pixels) = (null, null, null);
        Valid = Hint = false;
    }
}
