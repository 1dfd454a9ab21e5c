namespace tovel.plina.ui;

public partial class Graphics
{
    /// <summary>The width of outlines and shadows in drawing units.</summary>
    public static float outlineWidth_ = 1;

    /// <summary>Rings of an outline or shadow beyond the first.</summary>
    public static int outlineQuality_;

    /// <summary>Extra space between lines; when not 0, text of several lines goes to the layout.</summary>
    public static int lineSpacing_;

    /// <summary>Whether marked-up text given to DrawString goes to the layout.</summary>
    public static bool autoTextLayout_;

    [ThreadStatic] static Stack<bool> autoTextLayoutStack_;

    public static void SetOutlineWidth(float width) => outlineWidth_ = width;

    public static float GetOutlineWidth() => outlineWidth_;

    public static void SetOutlineQuality(int quality) => outlineQuality_ = quality;

    public static int GetOutlineQuality() => outlineQuality_;

    public static void SetLineSpace(int lineSpace) => lineSpacing_ = lineSpace;

    public static int GetLineSpace() => lineSpacing_;

    public static void SetAutoTextLayout(bool enable) => autoTextLayout_ = enable;

    public static bool IsAutoTextLayout() => autoTextLayout_;

    /// <summary>Overrides the automatic layout for the calling thread.</summary>
    public static void PushAutoTextLayout(bool enable) => (autoTextLayoutStack_ ??= new()).Push(enable);

    public static bool PopAutoTextLayout() =>
        autoTextLayoutStack_ is { Count: > 0 } ? autoTextLayoutStack_.Pop() : autoTextLayout_;

    public static bool PeekAutoTextLayout() =>
        autoTextLayoutStack_ is { Count: > 0 } ? autoTextLayoutStack_.Peek() : autoTextLayout_;

    static bool NeedsMarkupLayout(string text) => PeekAutoTextLayout() && text.Contains('<');
}
