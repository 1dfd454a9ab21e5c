/*
 * These overlays print the screen size, the controller type and the stack of forms over the
 * picture. DrawDebugInfo and DrawDebugForm each hand a callback to DrawDebugOverlay, which returns
 * at once unless Config.DEBUG is set and otherwise keeps the font stack balanced around the
 * callback. The callbacks write through DrawDebugLine, which fixes the colours and passes on to
 * DrawStringBG.
 */
using Mellowbite.Engine;
using tovel.plina.form;

namespace tovel.plina.ui;

// Texts that a developer build can draw over the screen.
public partial class Canvas
{
    const int DebugMargin = 8;
    const int DebugTop = 112;

    /// <summary>Draws the screen's size and the controller type.</summary>
    public void DrawDebugInfo(Graphics g)
    {
        const int FontSize = 36;
        DrawDebugOverlay(g, FontSize, () =>
        {
            int right = GetWidth() - DebugMargin;
            string size = FormattableString.Invariant($"Screen({GameWindow.Width},{GameWindow.Height})");
            DrawDebugLine(g, size, right, DebugTop, FontSize, Graphics.ANCHOR_RIGHT);
            // 150 is the second row: DebugTop 112 plus the font's 36 plus a gap of 2, so a change
            // of FontSize must move it too.
            DrawDebugLine(g, CONTROLLER_TYPE_NAMES[ControllerType], right, 150, FontSize, Graphics.ANCHOR_RIGHT);
        });
    }

    /// <summary>Draws the stack of forms with their soft labels.</summary>
    public void DrawDebugForm(Graphics g)
    {
        // The font follows the screen scale: a ratio of 250 gives 30, and fractions are cut off.
        int fontSize = (int)(App.GetScaleRatio(false) * 12 / 100);
        DrawDebugOverlay(g, fontSize, () =>
        {
            for (int i = 0; i < Forms.GetFormsNum(); i++)
            {
                // A skipped entry leaves its row blank, because the row comes from i and not from
                // a count of drawn lines.
                if (Forms.GetForm(i) is not FormBase form) continue;

                string line = $"{form.GetType().Name}    SoftKey({form.leftSoftLabel_},{form.rightSoftLabel_})";
                DrawDebugLine(g, line, DebugMargin, DebugTop + i * (fontSize + 2), fontSize, Graphics.ANCHOR_LEFT);
            }
        });
    }

    /// <summary>Draws a text on a box of its own size.</summary>
    public static void DrawStringBG(
        Graphics g, string text, int x, int y, int fontSize, int textColor, int bgColor, int anchor)
    {
        int width = g.GetFont(null).StringWidth(text);
        g.SetColor(bgColor);
        // For a right anchor x is the right edge, so the box starts a text's width further left: x
        // 232 and width 100 give 132. It is filled before the text, which would otherwise be
        // covered.
        g.FillRect((anchor & Graphics.ANCHOR_RIGHT) != 0 ? x - width : x, y + 1, width, fontSize);
        g.SetColor(textColor);
        g.DrawString(text, x, y, anchor);
    }

    static void DrawDebugLine(Graphics g, string text, int x, int y, int fontSize, int anchor) => DrawStringBG(
        g, text, x, y, fontSize, Graphics.GetColorOfRGB(255, 255, 255), Graphics.GetColorOfRGB(0, 0, 0, 128), anchor);

    static void DrawDebugOverlay(Graphics g, int fontSize, Action draw)
    {
        if (!Config.DEBUG) return;

        g.PushFont(fontSize);
        try
        {
            draw();
        }
        catch (Exception e)
        {
            // A failing overlay is reported here and goes no further, so it does not interrupt the
            // caller's drawing.
            Diagnostics.Swallowed(e);
        }
        finally
        {
            g.PopFont();
        }
    }
}
