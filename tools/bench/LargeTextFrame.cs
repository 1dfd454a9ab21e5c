using Mellowbite.Engine;

namespace Mellowbite.Bench;

/// <summary>
/// The bare frame with a line of letters over it at each of three sizes far larger than the screen, as mark-up may ask
/// for: forty, and a hundred more kanji than the glyph texture holds at such a size. The glyphs that can show are drawn
/// onto the glyph texture once and enlarged from there, so this frame's goal is at most twice the bare frame.
/// </summary>
sealed class LargeTextFrame : IHostedApplication
{
    public const string Name = "large_text";

    /// <summary>How many bare frames this one may cost at most.</summary>
    public const double MostOverBare = 2;
    const int Rounds = 40, WarmUpFrames = 100;
    static readonly string Letters =
        "Sizzling pumpkin soup, 焼き魚 and fresh rice" + string.Concat(Enumerable.Range(0x4E00, 100).Select(c => (char)c));
    static readonly int[] Sizes = [300, 800, 1500];

    readonly BareFrame bare = new();
    readonly TextStyle[] styles = [.. Sizes.Select(size => new TextStyle { FontSize = size, TextColor = Rgba.White })];

    public static void Measure()
    {
        using var driver = Driver.Start<LargeTextFrame>();
        driver.Step(WarmUpFrames);
        Turns.TimeFrames(Name, Rounds, driver);
    }

    public void HandleGuiEvent()
    {
        bare.HandleGuiEvent();
        for (int i = 0; i < styles.Length; i++) Gui.Label(-20 * i, -styles[i].FontSize / 4, Letters, styles[i]);
    }
}
