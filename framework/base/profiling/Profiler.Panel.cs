/*
 * Paints the profiler's last report as a translucent panel with a header and one row for each
 * sample. Draw suspends measurement, DrawPanel derives the sizes from the space available, and
 * DrawHeader and DrawRows use them. The rows come from Logs, so nothing is averaged here.
 */
namespace tovel.plina.util;

public static partial class Profiler
{
    const int PanelMargin = 10;
    const int ColumnGap = 30;

    /// <summary>Draws the last report; the drawing itself is not measured.</summary>
    public static void Draw(Graphics g, int x, int y, int width, int height)
    {
        // Only a timer that was running is paused, so the finally block never starts one that was
        // idle.
        SampleTimer? interrupted = Innermost?.timer_ is { IsRunning: true } timer ? timer : null;
        interrupted?.Stop();
        // The flag is off while drawing, so the panel gets the earlier state as an argument.
        bool running = enabled_;
        enabled_ = false;
        try
        {
            DrawPanel(g, new Rect(x, y, width, height), running);
        }
        finally
        {
            enabled_ = running;
            interrupted?.Start();
        }
    }

    static void DrawPanel(Graphics g, Rect area, bool running)
    {
        float screenScale = IApplication.instance_.GetScaleRatio(false) / 100;
        // Each line takes ten units, nine for text and one for spacing, with one extra line for
        // the header. At height 420, 20 rows give 420 / 210 = 2: font 18, spacing 2. The screen
        // scale caps the unit when rows are few.
        float unit = Math.Min(area.Height / (Logs.Length * 10f + 10), screenScale);
        int fontSize = (int)(unit * 9);

        g.SetColor(0, 0, 0, 128);
        g.FillRect(area.X, area.Y, area.Width, area.Height);
        g.PushFont(fontSize);
        DrawHeader(g, area, running);
        DrawRows(g, area, fontSize, (int)unit, running);
        g.PopFont();
    }

    static void DrawHeader(Graphics g, Rect area, bool running)
    {
        g.SetColor(255, 128, 255);
        g.DrawString(running ? $"{mode_}" : $"{mode_} [stop]", PanelMargin, area.Y + 1);

        JRuntime runtime = JRuntime.GetRuntime();
        string memory = FormattableString.Invariant($"{runtime.FreeMemory() / 1024}/{runtime.TotalMemory() / 1024} kb");
        g.SetColor(255, 255, 255);
        g.DrawString(memory, area.Right, area.Y + 1, Graphics.ANCHOR_RIGHT);
    }

    static void DrawRows(Graphics g, Rect area, int fontSize, int spacing, bool running)
    {
        int labelWidth = 0;
        foreach (string[] row in Logs) labelWidth = Math.Max(labelWidth, g.StringWidth(row[LabelColumn]));
        // The times follow the widest label, but stop where a full time still fits: with width 400
        // and a time 80 wide, timeX is at most 320. StringWidth must run while the panel's font is
        // pushed.
        int timeX = Math.Min(area.Width - g.StringWidth("000.00 ms") - ColumnGap, labelWidth) + ColumnGap;

        for (int i = 0; i < Logs.Length; i++)
        {
            int rowY = area.Y + 1 + (i + 1) * (fontSize + spacing);
            if (i % 2 == 0)
            {
                g.SetColor(0, 0, 0, 64);
                // Halving and doubling makes the padding even, equal above and below the text:
                // spacing 5 adds 2 on each side.
                g.FillRect(area.X, rowY - spacing / 2, area.Width, fontSize + spacing / 2 * 2);
            }
            g.SetColor(RowColor(Logs[i][IndentColumn].Length == 0, running));
            g.DrawString(Logs[i][LabelColumn], PanelMargin, rowY);
            g.DrawString(Logs[i][TimeLabelColumn], timeX, rowY);
        }
    }

    static int RowColor(bool topLevel, bool running) => mode_ switch
    {
        Modes.Normal when topLevel => Graphics.GetColorOfRGB(0, 255, 255),
        Modes.Unit when topLevel => Graphics.GetColorOfRGB(255, 255, 0),
        _ => running ? Graphics.GetColorOfRGB(255, 255, 255) : Graphics.GetColorOfRGB(230, 230, 230),
    };
}
