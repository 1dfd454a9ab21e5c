/*
 * Draws a map as one flat picture, painting from back to front so that later chips cover earlier
 * ones. WriteAll reads the maps afresh and makes one MapSheet for each. Paint lays the ground,
 * outlines the table spots on it, and then adds what stands on the ground, all into the shared
 * sheet. Corner converts a map tile to sheet pixels for both chips and outlines.
 */
namespace Mellowbite.Content;

/// <summary>Pictures of whole maps, drawn in the game's order, with the table spots marked.</summary>
public sealed class MapSheet(Art art, StoreMap map, ChipLook season, ChipLook design)
{
    /// <summary>Half of what a wide window shows beyond the camera's limits.</summary>
    const int Surround = 100;

    readonly Pixmap sheet = new(map.View.Width + 2 * Surround, map.View.Height);

    /// <summary>Writes every map. The seasons and designs take turns, so that each is seen.</summary>
    public static void WriteAll(Art art, SourceFolder sources, string folder)
    {
        foreach (var (index, map) in MapBuilder.Read(sources, ChipCatalogue.Read(sources)).Index())
        {
            var season = ChipLook.Seasons[index % ChipLook.Seasons.Length];
            var design = ChipLook.Designs[index % ChipLook.Designs.Length];
            var picture = new MapSheet(art, map, season, design).Paint();
            string label = $"{map.Name}, {season.Name}, {design.Name}";
            ContactSheet.Write([(label, picture)], 2, Path.Combine(folder, $"map_{map.Name}.png"));
        }
    }

    public Pixmap Paint()
    {
        foreach (var (tile, chip) in map.Chips.OrderBy(entry => entry.Key.Corner.Y))
            Draw(chip.Ground ?? chip, tile);
        map.Store.Tables.ForEach(Mark);
        var standing = map.Chips.Where(entry => entry.Value.Ground != null);
        foreach (var (tile, chip) in standing.OrderBy(entry => entry.Key.Corner.Y + entry.Value.Depth))
            Draw(chip, tile);
        return sheet;
    }

    void Draw(Chip chip, Tile tile)
    {
        var set = art.Set(chip.SetName);
        // A design wins over a season, and a chip with neither falls back to Summer, whose step of
        // 0 makes the picture's number equal the chip's own.
        var look = chip.Has(design.Trait) ? design : chip.Has(season.Trait) ? season : ChipLook.Summer;
        var cel = set.Sprites[chip.Id].Frames[0][0];
        var (x, y) = Corner(tile);
        var picture = set.Pictures[look.PictureId(chip.Id)].Pixels;
        // A window's picture holds its views side by side, so the first frame is cut out of it.
        if (picture.Width != cel.Width)
            picture = picture.Crop(cel.U, cel.V, cel.Width, cel.Height);
        // ChipPainter measures a cel's X from the left edge of the tile, which lies HalfWidth left
        // of the top corner.
        sheet.Put(picture, x - Tile.HalfWidth + cel.X, y + cel.Y);
    }

    void Mark(TableSpot spot)
    {
        Tile[] corners = [new(0, 0), new(spot.Width, 0), new(spot.Width, spot.Height), new(0, spot.Height)];
        var points = corners.Select(corner => Corner(map.Origin + spot.Tile + corner)).ToList();
        foreach (var (from, to) in points.Zip(points.Skip(1).Append(points[0])))
            sheet.Line(from.X, from.Y, to.X, to.Y, art.Palette["sky2"]);
    }

    (int X, int Y) Corner(Tile tile) => (tile.Corner.X - map.View.Left + Surround, tile.Corner.Y - map.View.Top);
}
