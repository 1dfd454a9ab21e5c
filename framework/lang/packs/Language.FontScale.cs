using System.Linq;

namespace tovel.plina.util;

// The screens are laid out for English, so a language that runs longer is set in smaller type. Scales are percentages.
public static partial class Language
{
    const int AutomaticScale = -1;
    const int FullScale = 100;
    const int SmallestAutomaticScale = 75;

    /// <summary>From here up, a measured scale is not worth applying.</summary>
    const int NearlyFullScale = 96;

    /// <summary>
    /// The largest scale that a pack may ask for, read as a size is: up to the largest size. The game's own type then
    /// still stands on the screen, and the font takes no text past the largest size.
    /// </summary>
    const int LargestScale = Font.LargestSize;

    /// <summary>
    /// The smallest scale that a pack may ask for: the game's smallest type then stands at half its height, which a
    /// player still reads at every window shape. Below it letters shrink to a pixel, and then to nothing.
    /// </summary>
    const int SmallestScale = 50;

    const int ThaiScale = 85;
    const int ScaleSamples = 20;

    static void ResetFontScale()
    {
        Font.requestFontScale_ = FullScale;
        Font.requestFontOffset_ = 0;
    }

    /// <param name="setting">The header's value: "auto" or a percentage; null is automatic too.</param>
    static void ApplyFontScale(string setting, List<LangPackRecord> texts)
    {
        ResetFontScale();
        int scale = ParseScale(setting ?? "auto");
        if (scale == AutomaticScale) scale = MeasureScale(texts);
        if (scale < 1) scale = FullScale;
        if (langPackCode_.StartsWith("th", StringComparison.OrdinalIgnoreCase)) scale = scale * ThaiScale / FullScale;
        Font.requestFontScale_ = langPackScale_ = Math.Max(scale, SmallestScale);
    }

    /// <returns>
    /// The scale, or automatic, or full for what is no number; a number too large even to read is the largest.
    /// </returns>
    static int ParseScale(string setting)
    {
        if (setting.EndsWith('%')) setting = setting[..^1];
        if (setting.EqualsIgnoreCase("auto")) return AutomaticScale;
        if (Markup.IsDecimal(setting, out int scale)) return Math.Min(scale, LargestScale);
        return Markup.IsWholeNumber(setting, out bool negative) && !negative ? LargestScale : FullScale;
    }

    /// <summary>Compares the widths of an even spread of sentences with those of their translations.</summary>
    static int MeasureScale(List<LangPackRecord> texts)
    {
        List<LangPackRecord> samples =
            texts.FindAll(record => record is { From: [{ Length: >= 50 and < 200 }], To: [_] });
        if (samples.Count == 0) return FullScale;

        var font = new Font();
        var ratios = new List<int>();
        for (int i = 0; i < samples.Count; i += Math.Max(1, samples.Count / ScaleSamples))
        {
            int translatedWidth = Width(samples[i].To[0]);
            if (translatedWidth > 0) ratios.Add(Width(samples[i].From[0]) * FullScale / translatedWidth);
        }

        int scale = ratios.Count > 0 ? ratios.Sum() / ratios.Count : FullScale;
        return scale >= NearlyFullScale ? FullScale : Math.Max(scale, SmallestAutomaticScale);

        int Width(string text) => font.StringWidth(TextLayout.RemoveTag(text));
    }
}
