using System.Linq;
using Mellowbite.Engine;

namespace tovel.plina.ui;

/// <summary>One large texture that holds many small pictures, which give up their own while they are in it.</summary>
public partial class ImageAtlas(int id) : IDisposable
{
    public readonly int id_ = id;

    /// <summary>Every picture that was placed, or tried and left out.</summary>
    public readonly Dictionary<Image, AtlasRegion> regions_ = [];
    public Image imgAtlas_;
    public Types type_;

    /// <summary>Whether an upload of the texture is owed.</summary>
    public bool reservedApply_;

    /// <summary>The holes that pictures left, oldest first.</summary>
    readonly List<AtlasRegion> spaces_ = [];

    /// <summary>Whether anything has happened since the last compaction.</summary>
    bool change_;

    /// <summary>Whether the texture was filled at run time or came ready-made.</summary>
    public enum Types { Create, Load }

    static ImageAtlasManager Manager => ImageAtlasManager.GetInstance();

    string Name => $"ImageAtlas{JString.ValueOf(id_)}";

    IEnumerable<AtlasRegion> Placed => regions_.Values.Where(region => region.Valid);

    /// <summary>Sides are raised to powers of two, and must then be 32 or more.</summary>
    public static ImageAtlas CreateImageAtlas(int id, int width, int height, Image.Format format, Image.Filter filter)
    {
        (width, height) = (Image.GetPowerOf2Value(width), Image.GetPowerOf2Value(height));
        var atlas = new ImageAtlas(id);
        if (!Manager.isAtlasLoading_)
        {
            atlas.imgAtlas_ = App.Get(() => new Image(Image.NewTexture(width, height, format, filter)));
            atlas.imgAtlas_.SetName(atlas.Name);
        }
        atlas.MakeLayout(width, height);
        return atlas;
    }

    /// <summary>Sorts in place, tallest first; pictures without an atlas go last.</summary>
    public static Image[] SortForAtlas(Image[] images)
    {
        images.OrderByDescending(image => image is { imageAtlasId_: not -1 } ? Bulk(image.width_, image.height_) : 0)
            .ToArray().CopyTo(images, 0);
        return images;
    }

    public Image GetImage() => imgAtlas_;

    /// <summary>The picture's region, which is not valid if the picture did not fit.</summary>
    public AtlasRegion ImageToAtlas(Image image)
    {
        if (regions_.TryGetValue(image, out AtlasRegion known)) return known;
        AtlasRegion region = Pack(image, 0, 0);
        if (region.Valid && Manager.LockApply) reservedApply_ = true;
        else if (region.Valid) imgAtlas_.Apply();
        return region;
    }

    /// <summary>Takes a picture out without giving it its pixels back.</summary>
    public void RemoveAtlas(Image image)
    {
        if (image.atlasRegion_ is { Valid: true } region) LeaveSpace(region);
        image.atlasRegion_?.Dispose();
        regions_.Remove(image);
        image.imageAtlasId_ = -1;
    }

    /// <summary>Takes a picture out and gives it a texture of its own.</summary>
    public void AtlasToImage(Image image)
    {
        if (image == null) return;
        if (image is { isDisposed_: false, image_: null } && regions_.GetValueOrDefault(image) is { Valid: true } place)
            image.RestoreTexture(place.Width, place.Height, PixelsOf(place));
        RemoveAtlas(image);
    }

    public void AtlasToImages()
    {
        foreach (Image image in regions_.Keys.ToArray()) AtlasToImage(image);
    }

    public void Apply()
    {
        reservedApply_ = false;
        imgAtlas_.Apply();
    }

    /// <summary>Forgets every picture; the hints and the texture stay.</summary>
    public void Reset()
    {
        foreach (AtlasRegion region in regions_.Values) region.Dispose();
        regions_.Clear();
        ClearLayout();
        hintHeightMap_.AsSpan(0, Math.Min(hintHeightMap_.Length, heightMap_.Length)).CopyTo(heightMap_);
        change_ = false;
    }

    public void Dispose()
    {
        DropHints();
        if (type_ == Types.Create && IApplication.instance_?.IsTermination() != true) AtlasToImages();
        Reset();
        imgAtlas_?.Dispose();
        (imgAtlas_, type_) = (null, Types.Create);
    }

    public void GetAtlasInfo(
        out int totalPixels, out int usedPixels, out int fragmentPixels, out int totalImages, out int atlasImages)
    {
        totalPixels = imgAtlas_.width_ * imgAtlas_.height_;
        usedPixels = Placed.Sum(region => region.Area);
        fragmentPixels = spaces_.Sum(space => space.Area);
        (totalImages, atlasImages) = (regions_.Count, Placed.Count());
    }

    /// <param name="trim">Leaves out what is unused at the right and at the bottom.</param>
    public byte[] GetPng(bool trim = false)
    {
        if (!trim || !Placed.Any()) return PlinaUtil.EncodeToPNG(imgAtlas_.image_);
        int width = Placed.Max(region => region.X + region.Width);
        int height = Placed.Max(region => region.Y + region.Height);
        try
        {
            using var used = new PixelTexture(width, height);
            used.SetPixels(imgAtlas_.GetNativePixels(0, 0, width, height));
            return used.EncodePng();
        }
        catch (Exception e)
        {
            Log.Info(e.ToString());
            return GetPng();
        }
    }

    static int Bulk(int width, int height) => 100 * height + width;

    static Rgba[] PixelsOf(AtlasRegion region) => region.Image.GetNativePixels(0, 0, region.Width, region.Height);

    void LeaveSpace(AtlasRegion region)
    {
        var space = new AtlasRegion(null)
        {
            X = region.X, Y = region.Y, Width = region.Width, Height = region.Height, Valid = true,
        };
        spaces_.Add(space);
        UnregistBSP(region);
        RegistBSP(space);
        imgAtlas_.Clear(region.X, region.Y, region.Width, region.Height, 0);
        change_ = true;
    }
}
