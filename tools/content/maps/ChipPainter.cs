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
        string[][] views = chip.Has(ChipTraits.View) ? WindowViews.Tags : [[]];
        var solids = ChipLook.Of(chip)
            .SelectMany(look => views.Select(view => (Look: look, Solid: Build(chip, look, view)))).ToList();
        var frame = solids.Select(entry => entry.Solid.Bounds()).Aggregate((a, b) => a.Union(b));
        var pictures = solids.AsParallel().AsOrdered()
            .Select(entry => (entry.Look, Paint(entry.Solid, frame, entry.Look))).ToList();
        foreach (var (look, picture) in pictures)
        {
            if (chip.Ground != null)
                SetShadows(picture, frame, chip.Ground, look);
        }

        // The views of a window lie side by side in one picture, and each is a frame of its sprite.
        foreach (var looks in pictures.Chunk(views.Length))
        {
            var (look, first) = looks[0];
            var picture = first;
            if (looks.Length > 1)
            {
                picture = new Pixmap(frame.Width * looks.Length, frame.Height);
                foreach (var (index, (_, view)) in looks.Index())
                    picture.Put(view, index * frame.Width, 0);
            }
            art.Drawings.Define($"chip.{chip.Name}.{look.Name}", line, () => first);
            set.AddPicture(look.PictureId(chip.Id), new Picture(chip.Name, picture), line);
        }
        Cel[][] frames =
        [
            .. views.Select((_, index) => new Cel[]
            {
                new(chip.Id, index * frame.Width, 0, frame.Width, frame.Height, frame.Left - TileFrame.Left, frame.Top),
            }),
        ];

        // A door is drawn once more, as its second frame, in front of whoever walks through it.
        bool isDoor = chip.Has(ChipTraits.DoorLeft | ChipTraits.DoorRight);
        set.AddSprite(chip.Id, new Sprite(chip.Name, isDoor ? [frames[0], frames[0]] : frames), line);
    }

    Pixmap Paint(Solid solid, Frame frame, ChipLook look) =>
        new SolidPainter(art.Palette, solid, frame) { IsSnowy = look == ChipLook.Winter }.Paint();

    Solid Build(Chip chip, ChipLook look, string[]? view = null) =>
        new SolidReader(art, [look.Name, .. view ?? []]).Read(chip.Source.Body, look.Name);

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
