namespace Mellowbite.Engine;

/// <summary>A block of whole pixels, y up.</summary>
readonly record struct PixelBox(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width == 0 || Height == 0;

    /// <summary>The pixels of this box whose centres lie between the given edges.</summary>
    public PixelBox Within(float left, float bottom, float right, float top)
    {
        int x = Edge(left, X, X + Width), y = Edge(bottom, Y, Y + Height);
        return new PixelBox(x, y, Edge(right, x, X + Width) - x, Edge(top, y, Y + Height) - y);
    }

    static int Edge(float place, int least, int most) => Math.Clamp((int)MathF.Ceiling(place - 0.5f), least, most);
}
