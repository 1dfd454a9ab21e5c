namespace Mellowbite.Content;

/// <summary>Paints each table set: a picture and a sprite for its table, and the same for its chairs.</summary>
public static class FurniturePainter
{
    public const string SetName = "furniture";

    /// <summary>The tags with which a chair is read, in the order of the frames that the game draws.</summary>
    static readonly string[] ChairViews = ["far", "near", "cover"];

    public static int TablePicture(Row set) => 2 * set.Id;

    public static int ChairPicture(Row set) => 2 * set.Id + 1;

    public static void Paint(Art art, SourceFolder sources)
    {
        foreach (var set in TableSource.Read(sources.Lines(Seating.Source)))
        {
            AddPiece(art, TablePicture(set), $"table.{set.Name}", ["table"], set.Line);
            AddPiece(art, ChairPicture(set), $"chair.{set.Name}", ChairViews, set.Line);
        }
    }

    static void AddPiece(Art art, int id, string name, string[] views, SourceLine line)
    {
        var part = art.Parts.GetValueOrDefault(name) ?? throw line.Error($"expected a part '{name}' in the art");
        var sheet = new SpriteSheet(id);
        List<Cel[]> frames = [];
        foreach (string view in views)
        {
            var solid = new SolidReader(art, view).Read(part.Body);
            solid.IsOutlined = true;
            var frame = solid.Bounds();
            frames.Add([sheet.Place(new SolidPainter(art.Palette, solid, frame).Paint(), frame.Left, frame.Top)]);
        }
        art.Set(SetName).AddPicture(id, new Picture(name, sheet.Paint()), line);
        art.Set(SetName).AddSprite(id, new Sprite(name, frames), line);
    }
}
