using System.Linq;

namespace tovel.plina.ui;

// A picture goes to its hinted place, else into a hole that fits it snugly, else onto the skyline, else into any hole.
public partial class ImageAtlas
{
    /// <summary>A hole is snug while its two leftovers multiply to no more than this.</summary>
    const int SnugWaste = 4;

    /// <summary>The first free row of each column, in the order in which the places are tried.</summary>
    HeightPoint[] heightMap_ = [];

    /// <summary>A width or height of 0 is the picture's own.</summary>
    public AtlasRegion Pack(Image image, int width, int height)
    {
        // Must be worked out while the picture still has its texture.
        image.GetAlphaType();
        var region = new AtlasRegion(this)
        {
            Image = image,
            Width = width == 0 ? image.width_ : width,
            Height = height == 0 ? image.height_ : height,
        };
        regions_.Add(image, region);
        image.atlasRegion_ = region;
        Pack(region);
        return region;
    }

    public void Pack(AtlasRegion region)
    {
        region.Valid = false;
        if (FindHint(region.Image.GetFullName(), region.Width, region.Height) is { } hint)
        {
            (region.X, region.Y, region.Hint) = (hint.X, hint.Y, true);
            if (hint.X != LeftOut) CopyIn(region, hint.X, hint.Y);
            return;
        }

        change_ = true;
        AtlasRegion space = spaces_.Where(hole => hole.Width >= region.Width && hole.Height >= region.Height)
            .MinBy(hole => Waste(hole, region));
        if ((space == null || Waste(space, region) > SnugWaste) && PackOnSkyline(region)) return;
        if (space != null) PackInSpace(region, space);
        else if (region is { Pixels: not null, Image.image_: null })
            region.Image.RestoreTexture(region.Width, region.Height, region.Pixels);
        region.Pixels = null;
    }

    /// <summary>Packs every picture again, tallest first, if anything has changed.</summary>
    public void Compaction()
    {
        if (!Manager.enable_) return;
        App.Run(() =>
        {
            if (!change_) return;
            try
            {
                Repack();
            }
            catch (OutOfMemoryException)
            {
                if (Config.PRINT) Log.Info("ImageAtlas.Compaction : OutOfMemory");
            }
            finally
            {
                foreach (AtlasRegion region in regions_.Values) region.Pixels = null;
                imgAtlas_.Apply();
            }
        });
    }

    /// <summary>Levels the skyline, so that what found no place is tried along one line below everything.</summary>
    public void RaiseHeightMap()
    {
        int lowest = heightMap_.Max(point => point.Y);
        for (int x = 0; x < heightMap_.Length; x++) heightMap_[x] = new HeightPoint(x, lowest);
    }

    static int Waste(AtlasRegion space, AtlasRegion region) =>
        (space.Width - region.Width) * (space.Height - region.Height);

    void Repack()
    {
        AtlasRegion[] regions = [.. regions_.Values.OrderByDescending(region => Bulk(region.Width, region.Height))];
        foreach (AtlasRegion region in regions) (region.Pixels, region.Valid) = (PixelsOf(region), false);
        ClearLayout();
        imgAtlas_.Clear(0);

        foreach (AtlasRegion region in regions) Pack(region);
        AtlasRegion[] left = Array.FindAll(regions, region => !region.Valid);
        if (left.Length > 0) RaiseHeightMap();
        foreach (AtlasRegion region in left) Pack(region);
        change_ = false;
    }

    bool PackOnSkyline(AtlasRegion region)
    {
        int found = Array.FindIndex(heightMap_, point => IsFree(point.X, point.Y, region.Width, region.Height));
        if (found < 0) return false;

        CopyIn(region, heightMap_[found].X, heightMap_[found].Y);
        RegistBSP(region);
        foreach (ref HeightPoint point in heightMap_.AsSpan())
        {
            if (point.X >= region.X && point.X < region.X + region.Width) point.Y = region.Y + region.Height + MARGIN;
        }
        Array.Sort(heightMap_, (a, b) => Bulk(a.X, a.Y) - Bulk(b.X, b.Y));
        return true;
    }

    void PackInSpace(AtlasRegion region, AtlasRegion space)
    {
        CopyIn(region, space.X, space.Y);
        spaces_.Remove(space);
        UnregistBSP(space);
        RegistBSP(region);
    }

    void CopyIn(AtlasRegion region, int x, int y)
    {
        imgAtlas_.SetNativePixels(x, y, region.Width, region.Height, region.Pixels ?? PixelsOf(region));
        (region.X, region.Y, region.Pixels, region.Valid) = (x, y, null, true);
        region.Image.Release();
    }

    /// <summary>A column of the atlas and its first free row.</summary>
    record struct HeightPoint(int X, int Y);
}
