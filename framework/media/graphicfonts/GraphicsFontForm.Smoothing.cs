/*
 * Finds regular stairs in the rows and columns of a template and averages them away. Smooth runs
 * SmoothLine over the rows and then the columns, twice; AntiAliasing marks the pixels to soften,
 * and each takes the average of itself and its two neighbours. The marks come from the output so
 * far but the averages from the untouched source, so blur doesn't build up from run to run. Red
 * fill is neither marked nor averaged in.
 */
using System.Linq;
using Mellowbite.Engine;

namespace tovel.plina.form;

// Softens the stairs that the outlines of a template have.
public partial class GraphicsFontForm
{
    const float Similar = 50, Near = 100;
    const int SmoothingRuns = 2, ShortestStair = 2, LongestStair = 4;

    /// <summary>Whether red, green and blue each differ by less than max out of 255.</summary>
    public static bool CheckPixel(Rgba p1, Rgba p2, float max) =>
        Math.Max(Math.Abs(p1.R - p2.R), Math.Max(Math.Abs(p1.G - p2.G), Math.Abs(p1.B - p2.B))) < max / 255;

    /// <summary>Marks the pixels of a row or column that repeat a short pattern of steps.</summary>
    public static void AntiAliasing(Rgba[] line, bool[] check)
    {
        for (int start = 0; start < line.Length; start++)
        {
            int length = IsFill(line[start]) ? 0 : StairLength(line, start);
            // The lower limit also keeps the loop below moving, since fill and the last pixel give
            // a length of 0.
            if (length is < ShortestStair or > LongestStair) continue;
            // Marking begins with the first repeat, not the pattern itself: in W W B B W W B B W
            // the pattern at 0 is 4 long, and pixels 4 to 7 are marked.
            for (int at = start + length; RepeatsStair(line, start, at, length); at += length)
                check.AsSpan(at, length).Fill(true);
        }
    }

    static bool IsFill(Rgba pixel) => pixel.R - Math.Max(pixel.G, pixel.B) > 30 / 255f;

    static bool IsLevel(Rgba[] line, int at) => CheckPixel(line[at], line[at + 1], Similar);

    /// <summary>The steps up to the second change of colour, or to the end of the line.</summary>
    static int StairLength(Rgba[] line, int start)
    {
        int at = start;
        for (int changes = 0; changes < 2 && at < line.Length - 1; at++)
        {
            if (!IsLevel(line, at)) changes++;
        }
        return at - start;
    }

    /// <summary>
    /// The strict limit on the position leaves one pixel after the piece, because IsLevel looks one
    /// ahead.
    /// </summary>
    static bool RepeatsStair(Rgba[] line, int stair, int at, int length) =>
        at < line.Length - length && CheckPixel(line[at - length], line[at], Near)
        && Enumerable.Range(0, length)
            .All(k => !IsFill(line[at + k]) && IsLevel(line, at + k) == IsLevel(line, stair + k));

    static Raster Smooth(Raster source)
    {
        Raster output = source.Cut(new Rect(0, 0, source.Width, source.Height), Backdrop);
        for (int run = 0; run < SmoothingRuns; run++)
        {
            for (int y = 0; y < source.Height; y++) SmoothLine(source, output, y * source.Width, 1, source.Width);
            for (int x = 0; x < source.Width; x++) SmoothLine(source, output, x, source.Width, source.Height);
        }
        return output;
    }

    static void SmoothLine(Raster source, Raster output, int first, int stride, int length)
    {
        Rgba[] LineOf(Raster raster) => [.. Enumerable.Range(0, length).Select(i => raster.Pixels[first + i * stride])];

        var marks = new bool[length];
        AntiAliasing(LineOf(output), marks);
        Rgba[] original = LineOf(source);
        // The two ends lack a neighbour and keep their colour. Black between two whites becomes a
        // grey of 2/3; between fill and white, a grey of 1/2.
        for (int i = 1; i < length - 1; i++)
        {
            if (!marks[i] || Array.FindAll(original[(i - 1)..(i + 2)], p => !IsFill(p)) is not [_, ..] around) continue;
            output.Pixels[first + i * stride] =
                new Rgba(around.Average(p => p.R), around.Average(p => p.G), around.Average(p => p.B));
        }
    }
}
