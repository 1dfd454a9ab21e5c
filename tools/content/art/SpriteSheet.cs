namespace Mellowbite.Content;

/// <summary>Packs the drawings of a sprite into one picture, row by row, each once.</summary>
public sealed class SpriteSheet(int pictureId)
{
    const int RowWidth = 256;

    // A clear pixel between neighbours keeps them from bleeding into each other when scaled.
    const int Gap = 1;

    readonly Dictionary<Pixmap, (int U, int V)> places = [];
    int left, top, rowHeight;

    public Cel Place(Pixmap drawing, int x, int y)
    {
        if (!places.TryGetValue(drawing, out var place))
        {
            if (left > 0 && left + drawing.Width > RowWidth)
                (left, top, rowHeight) = (0, top + rowHeight + Gap, 0);
            place = places[drawing] = (left, top);
            left += drawing.Width + Gap;
            rowHeight = Math.Max(rowHeight, drawing.Height);
        }
        return new Cel(pictureId, place.U, place.V, drawing.Width, drawing.Height, x, y);
    }

    public Pixmap Paint()
    {
        int width = places.Select(entry => entry.Value.U + entry.Key.Width).Append(1).Max();
        var sheet = new Pixmap(width, Math.Max(1, top + rowHeight));
        foreach (var (drawing, place) in places)
            sheet.Put(drawing, place.U, place.V);
        return sheet;
    }
}
