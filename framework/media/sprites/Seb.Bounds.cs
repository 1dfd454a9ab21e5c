namespace tovel.plina.ui;

// Bounding rectangles. They are stored unflipped and flipped on request.
public partial class Seb
{
    [ThreadStatic] static int[] wholeBoundsResult;
    [ThreadStatic] static short[] frameBoundsResult;

    Rect wholeBounds;
    Rect[] frameBounds;

    /// <summary>Per frame, the rectangle of its visible pixels; null when the file holds none.</summary>
    Rect[] pixelBounds;
    Rect? wholePixelBounds;

    public Rect GetBRect() => Oriented(wholeBounds, false);

    public Rect GetBRect(int frame) => Oriented(frameBounds[GetRemoveFlipFrame(frame)], IsFlipFrame(frame));

    /// <summary>The rectangle of one layer's sprite; all zero when the layer has none in the frame.</summary>
    public Rect GetBRect(int frame, int layer) =>
        GetSprite(frame, layer) is { } sp ? BoundsOf(sp) : new Rect(0, 0, 0, 0);

    /// <summary>x, y, width and height of the whole animation, in an array that the next call overwrites.</summary>
    public int[] GetBoundingRect()
    {
        Rect rect = GetBRect();
        int[] result = wholeBoundsResult ??= new int[4];
        (result[0], result[1], result[2], result[3]) = (rect.X, rect.Y, rect.Width, rect.Height);
        return result;
    }

    /// <summary>x, y, width and height of one frame, in an array that the next call overwrites.</summary>
    public short[] GetBoundingRect(int frame)
    {
        Rect rect = GetBRect(frame);
        short[] result = frameBoundsResult ??= new short[4];
        (result[0], result[1]) = ((short)rect.X, (short)rect.Y);
        (result[2], result[3]) = ((short)rect.Width, (short)rect.Height);
        return result;
    }

    public Rect GetPixelRect(int frame) =>
        frame < pixelBounds?.Length ? Oriented(pixelBounds[frame], false) : GetBRect(frame);

    /// <summary>The union of the pixel rectangles, flipped as the animation was when first asked.</summary>
    public Rect GetPixelRect() =>
        wholePixelBounds ??= pixelBounds?.Length > 0 ? Oriented(Union(pixelBounds), false) : GetBRect();

    Rect Oriented(Rect rect, bool flip) => new(
        flip != mirrored ? Mirror(rect.X, rect.Width) : rect.X,
        flipped ? Mirror(rect.Y, rect.Height) : rect.Y,
        rect.Width,
        rect.Height);

    void MeasureFrames()
    {
        (bool wasMirrored, bool wasFlipped) = (mirrored, flipped);
        Reverse(false, false);
        for (int frame = 0; frame < maxFrame_; frame++)
        {
            Rect? bounds = null;
            foreach (int[] sp in GetSpritesLocal(frame))
            {
                if (sp != null && sp[SP_TEX_ID] is not (TEXID_NONE or TEXID_HIDELINE or TEXID_HIDERECT))
                    bounds = Union(bounds, BoundsOf(sp));
            }
            frameBounds[frame] = bounds ?? new Rect(0, 0, 0, 0);
        }
        wholeBounds = Union(frameBounds);
        Reverse(wasMirrored, wasFlipped);
    }

    static Rect BoundsOf(int[] sp) => new(sp[SP_TRANS_X], sp[SP_TRANS_Y], sp[SP_W], sp[SP_H]);

    static Rect Union(Rect[] rects)
    {
        Rect? union = null;
        foreach (Rect rect in rects) union = Union(union, rect);
        return union ?? new Rect(0, 0, 0, 0);
    }

    static Rect Union(Rect? first, Rect b)
    {
        if (first is not { } a) return b;
        int x = Math.Min(a.X, b.X);
        int y = Math.Min(a.Y, b.Y);
        return new Rect(x, y, Math.Max(a.Right, b.Right) - x, Math.Max(a.Bottom, b.Bottom) - y);
    }
}
