using Mellowbite.Engine;

namespace Mellowbite.Bench;

/// <summary>
/// The bare frame with forty letters over it at each of three sizes far larger than the screen, as mark-up may ask
/// for. Their glyphs are drawn onto the glyph texture once and enlarged from there, so this frame's goal is at most
/// twice the bare frame.
/// </summary>
sealed class LargeTextFrame : IHostedApplication
{
    public const string Name = "large_text";
    const int Rounds = 40, WarmUpFrames = 100;
    const string Letters = "Sizzling pumpkin soup, 焼き魚 and fresh rice";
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
