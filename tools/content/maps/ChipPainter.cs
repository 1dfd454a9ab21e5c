namespace Mellowbite.Content;

/// <summary>Paints every chip in each of its looks, and gives it a sprite that places it on its tile.</summary>
public sealed class ChipPainter(Art art)
{
    static readonly Frame TileFrame = new(-Tile.HalfWidth, 0, 2 * Tile.HalfWidth, 2 * Tile.HalfHeight);

    public void Paint(ChipCatalogue chips)
    {
        foreach (var chip in chips.All)
            Paint(chip);
        DesignPreviews.Paint(art);
    }

    void Paint(Chip chip)
    {
        var (set, line) = (art.Set(chip.SetName), chip.Source.Head);
        var solids = ChipLook.Of(chip).Select(look => (Look: look, Solid: Build(chip, look))).ToList();
        var frame = solids.Select(entry => entry.Solid.Bounds()).Aggregate((a, b) => a.Union(b));
        var pictures = solids.AsParallel().AsOrdered()
            .Select(entry => (entry.Look, Paint(entry.Solid, frame, entry.Look)));
        foreach (var (look, picture) in pictures)
        {
            if (chip.Ground != null)
                SetShadows(picture, frame, chip.Ground, look);
            art.Drawings.Define($"chip.{chip.Name}.{look.Name}", line, () => picture);
            set.AddPicture(look.PictureId(chip.Id), new Picture(chip.Name, picture), line);
        }

        // A door is drawn once more, as its second frame, in front of whoever walks through it.
        Cel[] cel = [new(chip.Id, 0, 0, frame.Width, frame.Height, frame.Left - TileFrame.Left, frame.Top)];
        bool isDoor = chip.Has(ChipTraits.DoorLeft | ChipTraits.DoorRight);
        set.AddSprite(chip.Id, new Sprite(chip.Name, isDoor ? [cel, cel] : [cel]), line);
    }

    Pixmap Paint(Solid solid, Frame frame, ChipLook look) =>
        new SolidPainter(art.Palette, solid, frame) { IsSnowy = look == ChipLook.Winter }.Paint();

    Solid Build(Chip chip, ChipLook look) => new SolidReader(art, look.Name).Read(chip.Source.Body, look.Name);

    /// <summary>
    /// Only opaque pixels sort by depth, so a shadow becomes a darker patch of the chip's own ground.
    /// </summary>
    void SetShadows(Pixmap picture, Frame frame, Chip ground, ChipLook look)
    {
        var groundLook = ChipLook.Of(ground).Contains(look) ? look : ChipLook.Of(ground).First();
        Pixmap? tile = null;
        picture.Fill(0, 0, frame.Width, frame.Height, (x, y) =>
        {
            if (picture[x, y].Alpha is 0 or 255)
                return picture[x, y];
            tile ??= Paint(Build(ground, groundLook), TileFrame, groundLook);
            var paving = new Material(tile);
            int u = frame.Left + x - TileFrame.Left, v = frame.Top + y;
            return art.Palette.Shift(paving.At(u, v).Over(paving.At(u + Tile.HalfWidth, v + Tile.HalfHeight)), -1);
        });
    }
}
