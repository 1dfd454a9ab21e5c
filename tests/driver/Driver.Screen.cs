using System.Numerics;
using Mellowbite.Engine;

namespace Mellowbite.Testing;

public partial class Driver
{
    readonly List<(string Text, Vector2 Corner, FontFace Font, int Size, Rgba Colour, FaceStyle Style)> labels = [];
    PixelTexture? picture;
    bool wasRasterised;

    /// <summary>The texts drawn in the last frame, each once, in order. Fast-forwarded frames have them too.</summary>
    public IReadOnlyList<string> Texts => [.. labels.Select(label => label.Text).Distinct()];

    /// <summary>Every label of the last frame with where it lies, in the order drawn.</summary>
    public IReadOnlyList<(string Text, Area Area)> Labels => [.. labels.Select(label => (label.Text, AreaOf(label)))];

    /// <summary>Every label of the last frame with its size, colour and style, in the order drawn.</summary>
    public IReadOnlyList<(string Text, int Size, Rgba Colour, FaceStyle Style)> LabelStyles =>
        [.. labels.Select(label => (label.Text, label.Size, label.Colour, label.Style))];

    /// <summary>Calls to the graphics card so far.</summary>
    public long DrawCalls => Renderer.DrawCalls;

    /// <summary>The window's picture. If the last frame was fast-forwarded, one more is run to get it.</summary>
    public PixelTexture Picture
    {
        get
        {
            if (!wasRasterised) WithRasterising(true, () => Step());
            return picture ??= GameWindow.Capture();
        }
    }

    /// <summary>Whether a label of the last frame contains the text.</summary>
    public bool Shows(string text) => FindText(text) is not null;

    /// <summary>Where the last-drawn label lies that is, or else contains, this text.</summary>
    public Area? FindText(string text)
    {
        var index = labels.FindLastIndex(label => label.Text == text);
        if (index < 0) index = labels.FindLastIndex(label => label.Text.Contains(text, StringComparison.Ordinal));
        if (index < 0) return null;

        return AreaOf(labels[index]);
    }

    static Area AreaOf((string Text, Vector2 Corner, FontFace Font, int Size, Rgba Colour, FaceStyle Style) label)
    {
        var size = new TextStyle { Font = label.Font, FontSize = label.Size }.Measure(label.Text);
        return new Area(label.Corner.X, label.Corner.Y, size.X, size.Y);
    }

    /// <summary>The colour at a place from the top left, as 0xRRGGBB.</summary>
    public int Pixel(int x, int y) => Picture.GetArgb(x, Picture.Height - 1 - y, 1, 1)[0] & 0xFFFFFF;

    /// <summary>
    /// How far the colour at a place runs on each side of it, in a straight line across and up and down, as the
    /// smallest area that holds both runs; a colour is the same while no channel differs by more than a little.
    /// </summary>
    public Area SpanOfColour(int x, int y)
    {
        var colour = Pixel(x, y);
        var (width, height) = (Picture.Width, Picture.Height);
        bool Same(int px, int py) => px >= 0 && py >= 0 && px < width && py < height && Near(Pixel(px, py), colour);

        var (left, right, top, bottom) = (x, x, y, y);
        while (Same(left - 1, y)) left--;
        while (Same(right + 1, y)) right++;
        while (Same(x, top - 1)) top--;
        while (Same(x, bottom + 1)) bottom++;
        return new Area(left, top, right - left + 1, bottom - top + 1);
    }

    static bool Near(int a, int b) =>
        Enumerable.Range(0, 3).All(shift => Math.Abs((a >> 8 * shift & 0xFF) - (b >> 8 * shift & 0xFF)) <= 6);

    /// <summary>
    /// Saves the picture as artifacts/screenshots/NAME.png, or under a full path, and returns the path.
    /// </summary>
    public string Screenshot(string name)
    {
        var path = Path.Combine(ArtifactsFolder(), "screenshots", Path.HasExtension(name) ? name : name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Picture.EncodePng());
        return path;
    }

    static string ArtifactsFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is { Name: not "artifacts" }) folder = folder.Parent;
        return folder?.FullName ?? AppContext.BaseDirectory;
    }

    void BeginPicture()
    {
        labels.Clear();
        picture = null;
        wasRasterised = Rasterising;
    }

    void NoteLabel(string text, Vector2 corner, TextStyle style) =>
        labels.Add((text, corner, style.Font ?? Gui.DefaultFont, style.FontSize, style.TextColor, style.FontStyle));

    string DescribeScreen() => $"The screen shows: {string.Join(" | ", Texts)}";
}
