namespace Mellowbite.Content;

/// <summary>A place for a table set: its first tile, and its size from 0 (one seat) to 2 (four).</summary>
public sealed record TableSpot(Tile Tile, int Size)
{
    public static readonly (char Letter, int Width, int Height)[] Sizes = [('1', 1, 1), ('2', 1, 2), ('4', 2, 2)];

    public int Width => Sizes[Size].Width;

    public int Height => Sizes[Size].Height;
}
