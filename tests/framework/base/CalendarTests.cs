/*
 * Checks calendars, dates and the texts made of durations, under three cultures through the nested
 * subclasses. Calendars are built in a fixed Tokyo zone from the epoch, so neither the machine's
 * zone nor the present time affects a result. The later tests go through TimeUtil, whose zone is
 * static and has to be put back.
 */
namespace Mellowbite.Framework.Tests.Base;

public abstract class CalendarTests(string culture) : CultureTest(culture)
{
    const string Stamp = "[YYYY]-[MM]-[DD] [HH]:[mm]";

    static readonly JTimeZone Tokyo = new("Asia/Tokyo", 9 * TimeSpan.MillisecondsPerHour);

    /// <summary>
    /// The start is Saturday 31 January 2026, 15:00. A shorter month cuts the day to 28, but date
    /// 32 runs on into February. Months count from zero, so 12 is the next January. Sunday lies six
    /// days back, as the week begins with it, and hour 5 stays in the afternoon.
    /// </summary>
    [Theory]
    [InlineData(JCalendar.MONTH, JCalendar.FEBRUARY, "2026-02-28 15:00")]
    [InlineData(JCalendar.MONTH, 12, "2027-01-31 15:00")]
    [InlineData(JCalendar.DATE, 32, "2026-02-01 15:00")]
    [InlineData(JCalendar.DAY_OF_WEEK, JCalendar.SUNDAY, "2026-01-25 15:00")]
    [InlineData(JCalendar.HOUR, 5, "2026-01-31 17:00")]
    [InlineData(JCalendar.AM_PM, JCalendar.AM, "2026-01-31 03:00")]
    [InlineData(JCalendar.MINUTE, -1, "2026-01-31 14:59")]
    public void Setting_a_field_moves_by_the_difference(int field, int value, string expected)
    {
        JCalendar calendar = AtEpoch();
        calendar.Set(2026, JCalendar.JANUARY, 31, 15, 0);
        calendar.Set(field, value);
        Assert.Equal(expected, calendar.GetString(Stamp));
    }

    [Fact]
    public void Formats_show_the_local_time()
    {
        JCalendar calendar = AtEpoch();
        // The epoch is 09:00 in Tokyo, so this is 06:00:00.007 on the same day, or -10,799,993 ms.
        // The unknown field [x] is left as it stands.
        calendar.Add(JCalendar.MILLISECOND, -3 * 3_600_000 + 7);
        Assert.Equal(
            "70 1/1 Thu.木 AM06.007 Asia/Tokyo -10799993 [x]",
            calendar.GetString("[YY] [M]/[D] [w][wj] [ap][hh].[ms] [tz] [date] [x]"));
    }

    [Fact]
    public void Dates_and_locales_are_found_by_value()
    {
        var known = new HashSet<object> { new JDate(5), JLocale.CHINA, AtEpoch() };
        Assert.Contains(new JDate(5), known);
        Assert.Contains(JLocale.PRC, known);
        Assert.Contains(AtEpoch(), known);
        Assert.NotEqual(new JDate(5), new JDate(5 + TimeSpan.MillisecondsPerDay));
    }

    [Fact]
    public void A_date_in_fields_is_the_same_instant_both_ways()
    {
        TimeUtil.TimeZone = Tokyo;
        long time = TimeUtil.GetCalendarTime(2026, 1, 32, 4, 5, 6, 7);
        Calendar date = TimeUtil.GetCalendar(time);
        long again = date.GetTime();
        // The zone is reset before the assertions, so a failed one cannot leave Tokyo set for
        // other tests.
        TimeUtil.TimeZone = null;
        Assert.Equal((2, 1, 0, 4), (date.Month, date.Day, date.DeyOfWeek, date.Hour));
        Assert.Equal(1_769_886_306_007, time);
        Assert.Equal(time, again);
    }

    [Fact]
    public void The_parts_of_a_duration_carry() =>
        Assert.Equal(194_461_001, new TimeElements(90_061_001) { Hour = 30 }.GetTime());

    [Theory]
    [InlineData(-5, "0秒", "00:00:00", "00")]
    [InlineData(65, "1分と5秒", "00:01:05", "1:05")]
    [InlineData(3_659, "1時間", "01:00:59", "1:00:59")]
    [InlineData(90_061, "1日と1時間", "1d 01:01:01", "1d 01:01:01")]
    public void Durations_read_as_words_or_digits(long seconds, string words, string digits, string shortDigits)
    {
        Assert.Equal(words, TimeUtil.GetTimeText(seconds * 1000));
        Assert.Equal(digits, TimeUtil.GetTimeText(seconds * 1000, true));
        Assert.Equal(shortDigits, TimeUtil.GetTimeDigital(seconds * 1000, false, false));
    }

    /// <summary>
    /// Rounding up carries: 7,199 s is 1 h 59 min 59 s, then 1 h 60 min, then 2 h. It does not
    /// carry from hours into days, so 86,399 s reads as 24 hours even where days are allowed.
    /// </summary>
    [Theory]
    [InlineData(0, true, 2, true, "0秒")]
    [InlineData(90, true, 1, false, "2分")]
    [InlineData(3_599, true, 1, false, "1時間")]
    [InlineData(3_661, true, 2, true, "1時間02分")]
    [InlineData(7_199, true, 2, false, "2時間")]
    [InlineData(86_399, true, 2, true, "24時間00分")]
    [InlineData(86_399, false, 1, false, "24時間")]
    public void The_last_unit_shown_is_rounded_up(long seconds, bool days, int units, bool figures, string expected) =>
        Assert.Equal(expected, TimeUtil.GetTimeTextUnit(seconds * 1000, days, units, figures, '0'));

    static JCalendar AtEpoch()
    {
        var calendar = new JCalendar(Tokyo);
        calendar.SetTimeInMillis(0);
        return calendar;
    }

    public sealed class InEnglish() : CalendarTests("en-US");

    public sealed class InSwedish() : CalendarTests("sv-SE");

    public sealed class InTurkish() : CalendarTests("tr-TR");
}
