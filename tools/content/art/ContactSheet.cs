/*
 * Lays pictures out in rows, enlarged and labelled, and writes the sheet as a PNG. Arrange fixes
 * the rectangles first, because the bitmap's size follows from them; Write then pairs them with
 * the pictures by position, so both lists must keep the same order. WriteAll makes one sheet for
 * each resource set, with English twins beside their originals.
 */
using SkiaSharp;

namespace Mellowbite.Content;

/// <summary>Enlarged, labelled overviews for whoever draws.</summary>
public static class ContactSheet
{
    const int SheetWidth = 1600;
    const int Margin = 8;
    const int LabelHeight = 14;

    static readonly SKColor Paper = new(0x8E, 0x9A, 0x94);
    static readonly SKColor Mat = new(0xA3, 0xAF, 0xA6);

    public static void WriteAll(Art art, string folder)
    {
        foreach (var set in art.Sets)
        {
            var pictures = set.Pictures.SelectMany(entry => Versions($"{entry.Key} {entry.Value.Name}", entry.Value))
                .Concat(set.Files.SelectMany(file => Versions(file.Name, file)));
            Write([.. pictures], 2, Path.Combine(folder, $"{set.Name}.png"));
        }
    }

    public static void Write(List<(string Label, Pixmap Picture)> pictures, int zoom, string file)
    {
        using var font = new SKFont(SKTypeface.Default, 11);
        var areas = Arrange(pictures, zoom, font);
        // A picture that reaches past the usual width widens the sheet. The appended values keep
        // Max from failing on an empty list, which gives a bare strip 8 high.
        var size = new SKImageInfo(
            areas.Select(area => area.Right + Margin).Append(SheetWidth).Max(),
            areas.Select(area => area.Bottom).Append(0).Max() + Margin);

        using var sheet = new SKBitmap(size);
        using var canvas = new SKCanvas(sheet);
        using var ink = new SKPaint { IsAntialias = true };
        using var mat = new SKPaint { Color = Mat };
        canvas.Clear(Paper);
        foreach (var ((label, picture), area) in pictures.Zip(areas))
        {
            using var bitmap = picture.ToBitmap();
            using var image = SKImage.FromBitmap(bitmap);
            canvas.DrawText(label, area.Left, area.Top - 3, SKTextAlign.Left, font, ink);
            // The mat shows through the clear pixels and so marks the picture's full size.
            canvas.DrawRect(area, mat);
            canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Nearest));
        }

        // The path is made full first because a bare file name has an empty folder, which
        // CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    static List<(string, Pixmap)> Versions(string label, Picture picture) => picture.English == null
        ? [(label, picture.Pixels)]
        : [(label, picture.Pixels), ($"{label} (English)", picture.English)];

    static List<SKRectI> Arrange(List<(string Label, Pixmap Picture)> pictures, int zoom, SKFont font)
    {
        List<SKRectI> areas = [];
        int x = Margin, y = Margin + LabelHeight, bottom = 0;
        foreach (var (label, picture) in pictures)
        {
            // A long label may need more room than its picture, so the wider of the two moves x
            // on.
            int width = Math.Max(picture.Width * zoom, (int)font.MeasureText(label));
            // The first picture of a row stays however wide it is, since a new row would give it
            // no more room. A row starts below the lowest edge so far: after a bottom of 100,
            // pictures begin at 122 with their labels above.
            if (x > Margin && x + width > SheetWidth)
                (x, y) = (Margin, bottom + Margin + LabelHeight);
            areas.Add(SKRectI.Create(x, y, picture.Width * zoom, picture.Height * zoom));
            x += width + Margin;
            bottom = Math.Max(bottom, areas[^1].Bottom);
        }
        return areas;
    }
}
