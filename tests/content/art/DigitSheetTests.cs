/*
 * Checks that no two marks on a money sheet look alike, in the Japanese picture and then in the
 * English one. The cels of a sprite are cut out of the picture, blank ones are dropped, and the
 * remaining looks are compared pair by pair.
 */
namespace Mellowbite.Content.Tests;

public sealed class DigitSheetTests
{
    /// <summary>The common sprites that draw money: digits, then the comma, the currency marks and the signs.</summary>
    [Theory]
    [InlineData(3), InlineData(6), InlineData(13), InlineData(14), InlineData(15)]
    public void A_money_sheet_holds_each_mark_once_in_either_language(int sprite)
    {
        var set = ArtBuilder.Paint(ShippedContent.Sources).Set("common");
        // Single throws unless a frame consists of exactly one cel.
        var cels = set.Sprites[sprite].Frames.Select(frame => frame.Single()).ToList();
        var picture = set.Pictures[cels[0].Picture];

        foreach (var (language, pixels) in new[] { ("Japanese", picture.Pixels), ("English", picture.English!) })
        {
            // Numbered before the ten digits are skipped, so a failure names the frame by its
            // place in the sprite.
            var marks = cels.Index().Skip(10)
                .Select(entry => (Frame: entry.Index, Look: Look(pixels, entry.Item)))
                .Where(mark => !IsBlank(mark.Look))
                .ToList();
            foreach (var (frame, look) in marks)
            {
                var twins = marks.Where(other => other.Frame != frame && Same(other.Look, look)).Select(m => m.Frame);
                Assert.True(!twins.Any(), $"{language} sprite {sprite}: {frame} repeats {string.Join(",", twins)}");
            }
        }
    }

    static Pixmap Look(Pixmap pixels, Cel cel) => pixels.Crop(cel.U, cel.V, cel.Width, cel.Height);

    /// <summary>
    /// The top byte is the alpha, so a look of clear pixels is blank whatever colour they carry.
    /// </summary>
    static bool IsBlank(Pixmap look) => Pixels(look).All(argb => argb >> 24 == 0);

    /// <summary>
    /// Without the width, a 2x3 and a 3x2 look with the same run of pixels would count as equal.
    /// </summary>
    static bool Same(Pixmap a, Pixmap b) => a.Width == b.Width && Pixels(a).SequenceEqual(Pixels(b));

    static IEnumerable<uint> Pixels(Pixmap look) =>
        Enumerable.Range(0, look.Width * look.Height).Select(i => look[i % look.Width, i / look.Width].Argb);
}
