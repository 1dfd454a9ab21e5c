using Mellowbite.Engine;

namespace tovel.plina.util;

/// <summary>The current time of the game's clock, its calendar fields, and durations as text.</summary>
public static partial class TimeUtil
{
    static JTimeZone timezone_;
    static TimeSpan? stopwatchStart;

    /// <summary>The zone of the calendar operations, the device's unless set.</summary>
    public static JTimeZone TimeZone
    {
        get => timezone_ ??= JTimeZone.GetDefault();
        set => timezone_ = value;
    }

    /// <summary>Milliseconds added to the clock, by which a developer skips time.</summary>
    public static long TimeOffset { get; set; }

    public static long GetTimeMillis() => ClockTime.GetTime() + TimeOffset;

    /// <summary>Milliseconds since the first call.</summary>
    public static float GetTimeMillisF()
    {
        stopwatchStart ??= Clock.Elapsed;
        return (float)(Clock.Elapsed - stopwatchStart.Value).TotalMilliseconds;
    }

    public static TimeElements GetTimeElements(long time) => new(Math.Max(time, 0));

    public static Calendar GetCalendar() => GetCalendar(GetTimeMillis());

    public static Calendar GetCalendar(long time) => new(CalendarAt(Math.Max(time, 0)));

    /// <summary>Milliseconds since 1970 of a date whose month counts from 1; fields out of range roll over.</summary>
    public static long GetCalendarTime(int year, int month, int day, int hour, int minute, int second, int ms)
    {
        JCalendar calendar = CalendarAt(GetTimeMillis());
        calendar.Set(year, month - 1, day, hour, minute, second);
        calendar.Set(JCalendar.MILLISECOND, ms);
        return calendar.GetTimeInMillis();
    }

    static JCalendar CalendarAt(long time)
    {
        var calendar = new JCalendar(TimeZone);
        calendar.SetTimeInMillis(time);
        return calendar;
    }
}
