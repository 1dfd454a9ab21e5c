namespace Mellowbite.Content;

/// <summary>Layers a face, hair and extras into the eight views that the game draws of a head.</summary>
public sealed class HeadPainter(Art art)
{
    public const int SpriteId = 4;

    /// <summary>The number of the first picture of a head.</summary>
    public const int FirstHead = 100;

    const int Cell = 16;

    // The four directions, bowed to the front and away, then eating away and to the front.
    static readonly (string Face, string Side, bool Mirrored, int X)[] Views =
    [
        ("back", "back", false, 0), ("front", "front", false, 0),
        ("front", "front", true, 0), ("back", "back", true, 0),
        ("shut", "front", false, -1), ("back", "back", true, 3),
        ("back", "back", false, 0), ("eating", "front", true, 0),
    ];

    public Pixmap Paint(string hair, string[] extras, Func<Colour, Colour> tints, SourceLine line)
    {
        var sheet = new Pixmap(Cell * Views.Length, Cell);
        foreach (var (index, view) in Views.Index())
        {
            var head = new Pixmap(Cell, Cell);
            head.Put(art.Drawings.Find($"face.{view.Face}", line), 0, 0);
            head.Put(art.Drawings.Find($"hair.{hair}.{view.Side}", line), 0, 0);
            foreach (string extra in extras.Select(extra => $"extra.{extra}.{view.Side}"))
            {
                if (view.Side == "front" || art.Drawings.Has(extra))
                    head.Put(art.Drawings.Find(extra, line), 0, 0);
            }
            head = PeoplePainter.Outline(art.Palette, head.Recoloured(tints));
            sheet.Put(view.Mirrored ? head.Mirrored() : head, index * Cell, 0);
        }
        return sheet;
    }

    public static Pixmap View(Pixmap sheet, int view) => sheet.Crop(view * Cell, 0, Cell, Cell);

    /// <summary>Adds the one sprite that serves every head; its origin is the chin.</summary>
    public void AddSprite(ResourceSet human)
    {
        var frames = Views.Select((view, i) =>
            new[] { new Cel(FirstHead, i * Cell, 0, Cell, Cell, view.X - Cell / 2, 1 - Cell) });
        human.AddSprite(SpriteId, new Sprite("head", [.. frames]), SourceLine.Here());
    }
}
