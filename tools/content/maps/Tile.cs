namespace Mellowbite.Content;

/// <summary>A square of a map or a plan. x runs to the lower right of the screen and y to the lower left.</summary>
public readonly record struct Tile(int X, int Y)
{
    public const int HalfWidth = 30;
    public const int HalfHeight = 15;

    /// <summary>Places for nodes along each side of a tile.</summary>
    public const int Cells = 4;

    public Tile West => this + new Tile(-1, 0);

    public Tile East => this + new Tile(1, 0);

    public Tile North => this + new Tile(0, -1);

    public Tile South => this + new Tile(0, 1);

    /// <summary>Where its top corner is drawn, from that of the first tile.</summary>
    public (int X, int Y) Corner => ((X - Y) * HalfWidth, (X + Y) * HalfHeight);

    public static Tile operator +(Tile a, Tile b) => new(a.X + b.X, a.Y + b.Y);

    /// <summary>The rectangle that starts here, row by row.</summary>
    public IEnumerable<Tile> Area(int width, int height)
    {
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                yield return new Tile(X + x, Y + y);
        }
    }
}
