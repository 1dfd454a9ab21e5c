namespace Mellowbite.Content;

/// <summary>A rectangle of letters, one a tile, as seen from above with the street at the bottom.</summary>
public sealed class Plan
{
    readonly SourceBlock block;
    readonly string[] rows;

    public Plan(SourceBlock block)
    {
        this.block = block;
        rows = [.. block.Body.Select(row => string.Concat(row.Words))];
        if (rows.Length == 0)
            throw Head.Error("expected indented rows of letters below");
        int ragged = Array.FindIndex(rows, row => row.Length != Width);
        if (ragged >= 0)
            throw block.Body[ragged].Error(
                $"expected {Width} letters as in the first row, found {rows[ragged].Length}");
    }

    public SourceLine Head => block.Head;

    public int Width => rows[0].Length;

    public int Height => rows.Length;

    public IEnumerable<Tile> Tiles => new Tile(0, 0).Area(Width, Height);

    /// <summary>A tile's letter, or a space outside the plan.</summary>
    public char this[Tile tile] => (uint)tile.X < Width && (uint)tile.Y < Height ? rows[tile.Y][tile.X] : ' ';

    public SourceLine LineOf(Tile tile) => block.Body[tile.Y];

    public ContentException Error(Tile tile, string problem) => LineOf(tile).Error($"{problem} (column {tile.X + 1})");

    /// <summary>The first tile of each rectangle of a letter, where every such letter must belong to one.</summary>
    public List<Tile> Rectangles(char letter, int width, int height)
    {
        List<Tile> corners = [];
        HashSet<Tile> taken = [];
        foreach (var tile in Tiles.Where(tile => this[tile] == letter && !taken.Contains(tile)))
        {
            if (!tile.Area(width, height).All(part => this[part] == letter && taken.Add(part)))
                throw Error(tile, $"expected '{letter}' to fill {width} by {height} tiles");
            corners.Add(tile);
        }
        return corners;
    }
}
