using System.Globalization;

namespace main;

// Numbers drawn with the digit sprites, whose frames 0 to 9 are the digits.
public partial class AppData
{
    /// <summary>The step of figures with separators, whatever their sprite's own width.</summary>
    const int DigitWidth = 8;

    const int GlyphComma = 10;
    const int GlyphPlus = 14;
    const int GlyphMinus = 15;

    public static string CommaSeparate(long value) => Currency.Digits(value, true);

    public void DrawNumImage(
        Graphics g, int seb, long value, int x, int y, int padding = 0, int anchor = Graphics.ANCHOR_LEFT) =>
        DrawNumImage(g, seb, "", value, "", x, y, padding, anchor);

    /// <summary>Draws a number between two texts whose characters name frames, counted from '0'.</summary>
    public void DrawNumImage(
        Graphics g, int seb, string header, long value, string footer, int x, int y, int padding = 0,
        int anchor = Graphics.ANCHOR_LEFT)
    {
        int step = resCom_.seb[seb].GetSprite(0, 0)[Seb.SP_W] + padding;
        int total = step * (header.Length + CountDigits(value) + footer.Length) - padding;
        x -= (anchor & Graphics.ANCHOR_CENTER) != 0 ? total / 2 : (anchor & Graphics.ANCHOR_RIGHT) != 0 ? total : 0;

        x = DrawCharacters(g, seb, header, x, y, step);
        x = DrawDigits(g, seb, value, x, y, step);
        DrawCharacters(g, seb, footer, x, y, step);
    }

    public void DrawNumImageComma(
        Graphics g, int seb, long in_value, int x, int y, int padding, int comma_padding, int anchor)
    {
        int digits = CountDigits(in_value);
        x -= AnchorShift(DigitWidth * digits + comma_padding * ((digits - 1) / 3), anchor);
        DrawDigits(g, seb, in_value, x, y, DigitWidth, comma_padding);
    }

    /// <summary>Draws all layers of a frame of a common sprite, such as a digit or the sign beside one.</summary>
    public void DrawGlyph(Graphics g, int seb, int frame, int x, int y) =>
        resCom_.seb[seb].DrawFrame(g, x, y, resCom_.img, frame, -1);

    /// <summary>Draws a number's magnitude, in groups of three when the space before a group is given.</summary>
    /// <returns>Where the next character would stand.</returns>
    int DrawDigits(Graphics g, int seb, long value, int x, int y, int step, int? groupPadding = null)
    {
        Span<char> digits = stackalloc char[20];
        Math.Abs(value).TryFormat(digits, out int count, default, CultureInfo.InvariantCulture);
        for (int i = 0; i < count; i++, x += step)
        {
            bool startsGroup = groupPadding != null && i > 0 && (count - i) % 3 == 0;
            if (startsGroup) x += groupPadding.Value;
            DrawGlyph(g, seb, digits[i] - '0', x, y);
            if (startsGroup) DrawGlyph(g, seb, GlyphComma, x - 2, y);
        }
        return x;
    }

    int DrawCharacters(Graphics g, int seb, string text, int x, int y, int step)
    {
        foreach (char character in text)
        {
            if (character != ' ') DrawGlyph(g, seb, character - '0', x, y);
            x += step;
        }
        return x;
    }

    public static int CountDigits(long value) => Util.GetNumFigures(value);

    static int AnchorShift(int width, int anchor) => anchor switch
    {
        Graphics.ANCHOR_RIGHT => width,
        Graphics.ANCHOR_CENTER => width / 2,
        _ => 0,
    };
}
