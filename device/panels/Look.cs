using System.Globalization;
using Mellowbite.Engine;

namespace Mellowbite.Device;

/// <summary>Paper and wood in the game's palette, measured in units that grow with the window.</summary>
sealed class Look
{
    public static readonly Rgba Ink = Rgba.FromRgb(0x452C47);
    public static readonly Rgba Outline = Rgba.FromRgb(0x4A2A2A);
    public static readonly Rgba DarkWood = Rgba.FromRgb(0x74432F);
    public static readonly Rgba Wood = Rgba.FromRgb(0xA0663C);
    public static readonly Rgba LightWood = Rgba.FromRgb(0xC98F52);
    public static readonly Rgba PaperShade = Rgba.FromRgb(0xE8CFA8);
    public static readonly Rgba Paper = Rgba.FromRgb(0xF8E9C8);
    public static readonly Rgba BrightPaper = Rgba.FromRgb(0xFFFAEA);
    public static readonly Rgba Butter = Rgba.FromRgb(0xFBE06B);
    public static readonly Rgba PaleButter = Rgba.FromRgb(0xFFF4B0);
    public static readonly Rgba Terracotta = Rgba.FromRgb(0xC25B3E);
    public static readonly Rgba Leaf = Rgba.FromRgb(0x569644);
    public static readonly Rgba Shadow = Rgba.FromRgb(0x2B1B2E) with { A = 0.45f };

    /// <summary>The window always holds at least this many units each way.</summary>
    const float UnitsAcross = 270;

    static Look? current;

    readonly float unit;

    Look(float unit)
    {
        this.unit = unit;
        Body = new WidgetStyle { FontSize = (int)Px(10), TextColor = Ink, Placement = TextPlacement.Center };
        SmallPrint = new WidgetStyle { FontSize = (int)Px(7), TextColor = Ink };
        Title = Plate(Rgba.Transparent, Rgba.Transparent, BrightPaper);
        Title.FontStyle = FaceStyle.Bold;
        Frame = Plate(Wood, Outline, Ink);
        Drop = Plate(Shadow, Rgba.Transparent, Ink);
        Button = Plate(BrightPaper, Wood, Ink);
        Button.ActiveBackground = PaleButter;
        FocusedButton = Plate(Butter, Outline, Ink);
        Field = Plate(BrightPaper, LightWood, Ink);
        Field.Placement = TextPlacement.Left;
        Field.Padding = Px(4);
        Field.FocusEdge = Terracotta;
        Toast = Plate(Ink, PaperShade, BrightPaper);
    }

    public static Look Current
    {
        get
        {
            var unit = Math.Min(GameWindow.Width, GameWindow.Height) / UnitsAcross;
            return current?.unit == unit ? current : current = new Look(unit);
        }
    }

    public static Area Window => new(0, 0, GameWindow.Width, GameWindow.Height);

    public WidgetStyle Body { get; }
    public WidgetStyle SmallPrint { get; }
    public WidgetStyle Title { get; }
    public WidgetStyle Frame { get; }
    public WidgetStyle Drop { get; }
    public WidgetStyle Button { get; }
    public WidgetStyle FocusedButton { get; }
    public WidgetStyle Field { get; }
    public WidgetStyle Toast { get; }

    public float ControlHeight => Px(20);

    public float Gap => Px(6);

    /// <summary>Units as whole pixels, so that edges stay crisp.</summary>
    public float Px(float units) => Math.Max(1, MathF.Round(units * unit));

    /// <summary>Draws a wooden frame, lit from the upper left, with a title board above a sheet of paper.</summary>
    public void DrawWindow(Area frame, Area paper, string title)
    {
        var line = Px(1);
        DrawShadow(frame);
        Gui.Box(frame, Frame);
        var wood = frame.Inset(line);
        Gui.Fill(new Area(wood.X + line, wood.Y, wood.Width - 2 * line, line), LightWood);
        Gui.Fill(new Area(wood.X, wood.Y + line, line, wood.Height - 2 * line), LightWood);
        Gui.Fill(new Area(wood.X + line, wood.Bottom - line, wood.Width - 2 * line, line), DarkWood);
        Gui.Fill(new Area(wood.Right - line, wood.Y + line, line, wood.Height - 2 * line), DarkWood);

        Gui.Fill(paper.Inset(-line), DarkWood);
        Gui.Fill(paper, Paper);
        Gui.Fill(paper with { Height = line }, PaperShade);
        Gui.Fill(paper with { Width = line }, PaperShade);
        if (title.Length > 0) DrawTitle(wood with { Height = paper.Y - wood.Y }, title);
    }

    public void DrawShadow(Area area) => Gui.Box(area with { X = area.X + Px(2), Y = area.Y + Px(3) }, Drop);

    /// <summary>
    /// The text whole where it fits the width at two thirds of the style's size, or else as much of it as fits there,
    /// ending in "…", so that smaller letters are never too small to read.
    /// </summary>
    public static string Shortened(WidgetStyle style, string text, float width)
    {
        var smallest = style.Copy();
        smallest.FontSize = Math.Max(1, style.FontSize * 2 / 3);
        if (smallest.Measure(text).X <= width) return text;

        // The most letters that fit, a letter being what a reader counts as one, such as a pair of surrogates.
        int[] letters = StringInfo.ParseCombiningCharacters(text);
        var (fits, fails) = (0, letters.Length);
        while (fails - fits > 1)
        {
            var middle = (fits + fails) / 2;
            if (smallest.Measure(Cut(middle)).X <= width) fits = middle;
            else fails = middle;
        }
        return Cut(fits);

        string Cut(int kept) => text[..letters[kept]] + "…";
    }

    /// <summary>The style, with smaller letters if the text would not fit the width otherwise.</summary>
    public static WidgetStyle Fitted(WidgetStyle style, string text, float width)
    {
        var needed = style.Measure(text).X;
        if (needed <= width) return style;
        var smaller = style.Copy();
        smaller.FontSize = Math.Max(1, (int)(style.FontSize * width / needed));
        return smaller;
    }

    void DrawTitle(Area board, string title)
    {
        var nail = new Area(board.X + Px(5), MathF.Round(board.Center.Y - Px(1)), Px(2), Px(2));
        Gui.Fill(nail, Butter);
        Gui.Fill(nail with { X = board.Right - Px(5) - nail.Width }, Butter);
        Gui.Box(board, Fitted(Title, title, board.Width - Px(20)), title);
    }

    WidgetStyle Plate(Rgba background, Rgba edge, Rgba text) => new()
    {
        FontSize = Body.FontSize,
        TextColor = text,
        Placement = TextPlacement.Center,
        Background = background,
        Edge = edge,
        EdgeWidth = Px(1),
        Corner = Px(1),
    };
}
