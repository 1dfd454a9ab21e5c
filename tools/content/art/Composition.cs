/*
 * Runs the steps of a compose block in order on one canvas, so that later steps cover earlier
 * ones. A step is chosen by its first word and its number of words, and the drawings it names come
 * from the shared Art, which paints them on demand. An outline step swaps the canvas for a new
 * picture, so it edges only what was drawn before it. The canvas outlives a call to Paint, so each
 * drawing needs an instance of its own.
 */
namespace Mellowbite.Content;

/// <summary>A drawing made of shapes and other drawings, one step a line.</summary>
public sealed class Composition(Art art, (int Width, int Height) size)
{
    Pixmap canvas = new(size.Width, size.Height);

    public Pixmap Paint(IEnumerable<SourceLine> steps)
    {
        foreach (var step in steps)
            Paint(step);
        return canvas;
    }

    void Paint(SourceLine step)
    {
        switch (step.Words)
        {
            case ["put", var name, var x, var y, .. var changes]:
                canvas.Put(Drawing(name, changes), N(x), N(y));
                break;
            case ["stand", var name, var x, var y, .. var changes]:
                // Trimming makes the point the middle of the visible foot: a figure that trims to
                // 10x20 and stands at 50, 60 has its top left corner at 45, 40.
                var figure = Drawing(name, changes).Trimmed();
                canvas.Put(figure, N(x) - figure.Width / 2, N(y) - figure.Height);
                break;
            case ["tile", var name, var x, var y, var w, var h, .. var changes]:
                canvas.Put(Drawing(name, changes).Tiled(Length(w), Length(h)), N(x), N(y));
                break;
            case ["slice", var name, var x, var y, var w, var h, var border, .. var changes]:
                canvas.Put(Drawing(name, changes).Sliced(Length(w), Length(h), N(border)), N(x), N(y));
                break;
            case ["cells", var cell, var x, var y, .. var names]:
                PutCells(step.Size(cell), N(x), N(y), names, step);
                break;
            case ["text", var font, var text, var x, var y, .. var changes]:
                PutText(font, text, N(x), N(y), changes, step);
                break;
            case ["rect", var x, var y, var w, var h, var colour]:
                // Replaces pixels instead of blending them, so the colour "clear" cuts a hole.
                canvas.Fill(N(x), N(y), N(w), N(h), Colour(colour));
                break;
            case ["dither", var x, var y, var w, var h, var colour]:
                Dither(N(x), N(y), N(w), N(h), Colour(colour));
                break;
            case ["ellipse", var x, var y, var w, var h, var colour]:
                canvas.Ellipse(N(x), N(y), N(w), N(h), Colour(colour));
                break;
            case ["line", var x1, var y1, var x2, var y2, var colour]:
                canvas.Line(N(x1), N(y1), N(x2), N(y2), Colour(colour));
                break;
            case ["outline"]:
                canvas = canvas.Outlined(art.Palette.Darkest);
                break;
            case ["outline", var colour]:
                canvas = canvas.Outlined(_ => Colour(colour));
                break;
            default:
                throw step.Error("expected put, stand, tile, slice, cells, text, rect, dither, ellipse, line "
                    + "or outline with their arguments");
        }

        int N(string word) => step.Int(word);
        // Tiled and sliced areas become pictures of their own and must measure at least 1. The
        // shapes read their sizes with N, as a fill of zero or less draws nothing.
        int Length(string word) => step.Int(word, 1);
        Colour Colour(string name) => art.Palette.Find(name, step);
        Pixmap Drawing(string name, string[] changes) => art.Drawings.Find(name, changes, step);
    }

    /// <summary>Centres each drawing in the next cell of a row; "-" leaves a cell empty.</summary>
    void PutCells((int Width, int Height) cell, int left, int top, string[] names, SourceLine step)
    {
        // Numbered before the filter, so an empty cell keeps its width: in cells 16 wide, the
        // names a - b put b 32 to the right of a's cell.
        foreach (var (index, name) in names.Index().Where(entry => entry.Item != "-"))
        {
            var drawing = art.Drawings.Find(name, step);
            if (drawing.Width > cell.Width || drawing.Height > cell.Height)
                throw step.Error($"expected '{name}' to fit its cell, but it is {drawing.Width}x{drawing.Height}");
            // An odd remainder goes to the right and the bottom: 7 wide in a cell of 10 leaves 1
            // pixel before and 2 after.
            canvas.Put(
                drawing,
                left + index * cell.Width + (cell.Width - drawing.Width) / 2,
                top + (cell.Height - drawing.Height) / 2);
        }
    }

    /// <summary>
    /// Sets a word in a font whose letters are the drawings font.A, font.B and so on; "_" is a space.
    /// </summary>
    void PutText(string font, string text, int left, int top, string[] changes, SourceLine step)
    {
        foreach (char character in text)
        {
            // The underscore has no case of its own: it is looked up as a drawing like any letter,
            // and that drawing's width makes the gap.
            var letter = art.Drawings.Find($"{font}.{character}", changes, step);
            canvas.Put(letter, left, top);
            left += letter.Width + 1;
        }
    }

    /// <summary>
    /// The parity is taken from canvas positions, so that dithered areas that touch share one
    /// chequer. The other half of the pixels are written back as they were.
    /// </summary>
    void Dither(int left, int top, int w, int h, Colour colour) =>
        canvas.Fill(left, top, w, h, (x, y) => (left + x + top + y) % 2 == 0 ? colour : canvas[left + x, top + y]);
}
