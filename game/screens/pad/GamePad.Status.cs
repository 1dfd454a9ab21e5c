/*
 * Draws the clock, the battery and the version text; digits and battery levels are found by adding
 * a number to the first picture of a consecutive run in TEXTURES. CurrentMinute keeps one calendar
 * for DrawWatch and sets it anew only when the time leaves the cached minute. The version text is
 * built at its first drawing and kept.
 */
namespace surface;

// The real time, the battery and the game's version.
public partial class GamePad
{
    const int MinuteMs = 60_000;

    /// <summary>True until the title screen has been left.</summary>
    public static bool versionVisible_ = true;

    /// <summary>Set once a minute: it holds the minute from the first of these times to the second.</summary>
    static JCalendar drawWatch_calendar;
    static long drawWatch_rangeMin, drawWatch_rangeMax;

    static string versionText;

    /// <summary>
    /// The clock lies left of x and ends at x - 30. Only the hour drops a leading zero: 13:05 shows
    /// as PM 1:05 in Japanese.
    /// </summary>
    public void DrawWatch(Graphics g, float x, float y)
    {
        JCalendar now = CurrentMinute();
        int hour = now.Get(JCalendar.HOUR_OF_DAY), minute = now.Get(JCalendar.MINUTE);

        // The twelve-hour form calls noon 0, as only Japanese does.
        if (Language.Japanese())
        {
            DrawImage(g, x - 81, hour < 12 ? y : y + 5, hour < 12 ? TEX_AM : TEX_PM);
            hour %= 12;
        }
        if (hour > 9) DrawImage(g, x - 70, y, TEX_0 + hour / 10);
        DrawImage(g, x - 61, y, TEX_0 + hour % 10);
        DrawImage(g, x - 52, y, TEX_COLON);
        DrawImage(g, x - 47, y, TEX_0 + minute / 10);
        DrawImage(g, x - 38, y, TEX_0 + minute % 10);
    }

    public void DrawBattery(Graphics g, float x, float y)
    {
        // Maps 0 to 100 onto levels 0 to 13, rounding down: 50 gives 6, 99 gives 12, and only 100
        // gives 13.
        int level = Math.Clamp(app_.GetBattery(), 0, 100) * (TEX_BATTERY13 - TEX_BATTERY0) / 100;
        DrawImage(g, x, y, app_.IsBatteryCharging() ? TEX_BATTERY_CHARGE : TEX_BATTERY0 + level);
    }

    public void DrawVersion(Graphics g)
    {
        if (!versionVisible_ || Config.DEBUG && formMan_.capturing_) return;
        int outline = Graphics.GetColorOfRGB(44, 46, 91);
        g.SetColor(Graphics.WHITE);
        g.DrawStringBold(
            versionText ??= VersionText(), GetGameWidth() - 40, GetGameHeight() - 63, outline, Graphics.ANCHOR_CENTER);
    }

    static string VersionText()
    {
        bool marked = Config.BUILD_TYPE == Config.BUILDTYPE_AMAZON && Config.APPLI_TYPE != Config.APPLITYPE_IPHONE;
        // A version number of 123 would read "ver 1.23".
        return "ver " + JString.ValueOf(AppData.APPLI_VERSION).Insert(1, ".") + (marked ? "-k" : "");
    }

    static JCalendar CurrentMinute()
    {
        JCalendar calendar = drawWatch_calendar ??= JCalendar.GetInstance();
        long now = JSystem.CurrentTimeMillis();
        if (now >= drawWatch_rangeMin && now < drawWatch_rangeMax) return calendar;

        calendar.SetTimeInMillis(now);
        // Taking off the seconds and milliseconds gives the minute's start; a clock set back falls
        // below it and so also forces a refresh.
        drawWatch_rangeMin = now - calendar.Get(JCalendar.SECOND) * 1000 - calendar.Get(JCalendar.MILLISECOND);
        drawWatch_rangeMax = drawWatch_rangeMin + MinuteMs;
        return calendar;
    }
}
