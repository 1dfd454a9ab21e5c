namespace Mellowbite.Engine;

/// <summary>The default look of each widget; every call gives a new style to change at will.</summary>
public static class Skin
{
    static readonly Rgba Highlight = Rgba.FromRgb(0xF2C14E);

    public static WidgetStyle Label => new() { TextColor = Rgba.White, WordWrap = true };

    public static WidgetStyle Box => new() { TextColor = Rgba.White, Background = new Rgba(0, 0, 0, 0.4f) };

    public static WidgetStyle Button => Control(TextPlacement.Center, Rgba.FromRgb(0x3A3340), Rgba.FromRgb(0x554A5E));

    public static WidgetStyle TextField => Control(TextPlacement.Left, Rgba.FromRgb(0x17141A), null);

    static WidgetStyle Control(TextPlacement placement, Rgba background, Rgba? active) => new()
    {
        TextColor = Rgba.White,
        Placement = placement,
        Padding = 6,
        Background = background,
        ActiveBackground = active,
        Edge = Rgba.FromRgb(0x776C80),
        FocusEdge = Highlight,
        EdgeWidth = 2,
    };
}
