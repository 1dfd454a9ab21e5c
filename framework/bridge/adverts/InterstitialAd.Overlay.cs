/*
 * Paints the countdown before an advert, or the notice that one is loading, from the static flags
 * that the loading and showing code sets. DrawLoading picks one of the two, sets scale and font,
 * and leaves the box and text to DrawCountDown or DrawLoadingNotice. The scale is a percentage, so
 * both turn window pixels into drawing units with 100 / scale: 1080 pixels at 150 are 720 units.
 */
using Mellowbite.Engine;

namespace tovel.plina.ad;

// What is drawn over the game while an advert is waited for.
public partial class InterstitialAd
{
    /// <summary>
    /// The literal is above int.MaxValue, so the constant compiles only with the unchecked cast.
    /// </summary>
    const int Shade = unchecked((int)0x80000000);
    const int White = unchecked((int)0xFFFFFFFF);

    /// <summary>Draws the countdown or the loading notice, if either is due.</summary>
    public static void DrawLoading(Graphics g)
    {
        // The countdown wins when both flags are set.
        bool counting = isEnabledCountDown_ && showCountDown_;
        if (!counting && !showLoading_) return;

        float scale = IApplication.instance_.GetScaleRatio(false);
        g.Scale(scale);
        g.PushFont(counting ? 9 : 10);
        try
        {
            if (counting) DrawCountDown(g, scale);
            else DrawLoadingNotice(g, scale);
        }
        catch (Exception e)
        {
            // Ending the exception here lets PopFont below run, which keeps the font stack
            // balanced.
            Diagnostics.Swallowed(e);
        }
        g.PopFont();
        g.Scale(scale);
    }

    static void DrawCountDown(Graphics g, float scale)
    {
        const int Height = 17;
        long millisLeft = showCountBegin_ + COUNTDOWN_MILISECOND - JSystem.CurrentTimeMillis();
        // Rounds up for the reader: 2500 ms left shows 3 and 999 shows 1. Max keeps a late frame
        // from showing a negative number.
        long seconds = Math.Max(0, (millisLeft + 1000) / 1000);
        string text = Language.LT("広告まで <0>秒", seconds);
        int width = g.StringWidth(text) + 20;

        // The box runs off the right edge on purpose.
        float x = GameWindow.Width * 100 / scale - width + 10;
        float y = BottomOfGame() * 100 / scale - Height - 5;
        g.FillRect(x, y, width, Height, Shade);
        g.SetColor(White);
        g.DrawRect2(x, y, width, Height);
        g.DrawString(text, x + 5, y + 4);
    }

    static void DrawLoadingNotice(Graphics g, float scale)
    {
        string label = Language.LT("広告読み込み中", "");
        // Measured with all three dots, so the box keeps its width while the drawn dots go from
        // none to three, one more every 200 ms.
        int width = g.StringWidth(label + "...");
        int height = g.GetFont().usedSize_;
        float x = GameWindow.Width * 100 / scale * 0.5f - width / 2;
        float y = GameWindow.Height * 100 / scale * 0.5f - height / 2;
        g.FillRect(x - 12, y - 2, width + 24, height + 4, Shade);
        g.SetColor(White);
        g.DrawRect2(x - 13, y - 3, width + 26, height + 6);
        g.DrawString(label + new string('.', (int)(JSystem.CurrentTimeMillis() / 200 % 4)), x, y);
    }

    /// <summary>
    /// The lower edge of the first surface, or of the window while there is no surface manager or
    /// no surface.
    /// </summary>
    static int BottomOfGame() =>
        Canvas.GetInstance().GetSurfaceManager()?.surfaceList_ is { } surfaces && surfaces.Size() > 0
            ? surfaces[0].y_ + surfaces[0].height_
            : GameWindow.Height;
}
