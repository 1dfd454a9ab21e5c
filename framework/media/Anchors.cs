namespace tovel.plina.ui;

/// <summary>Masks and combinations of the anchor bits of <see cref="Graphics"/>.</summary>
static class Anchors
{
    public const int Horizontal = Graphics.ANCHOR_LEFT | Graphics.ANCHOR_CENTER | Graphics.ANCHOR_RIGHT;
    public const int Vertical = Graphics.ANCHOR_TOP | MiddleOrBottom;
    public const int MiddleOrBottom = Graphics.ANCHOR_MIDDLE | Graphics.ANCHOR_BOTTOM;
    public const int TopLeft = Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP;

    /// <summary>Replaces those halves of <paramref name="anchor"/> that <paramref name="bits"/> names.</summary>
    public static int Override(int anchor, int bits)
    {
        if ((bits & Horizontal) != 0) anchor &= ~Horizontal;
        if ((bits & Vertical) != 0) anchor &= ~Vertical;
        return anchor | bits;
    }
}
