namespace tovel.plina.util;

/// <summary>A date in fields, with months from 1; a field set out of its range rolls over.</summary>
public struct Calendar
{
    short year_;
    sbyte month_;
    sbyte day_;
    sbyte hour_;
    sbyte minute_;
    sbyte second_;
    short milisecond_;
    sbyte deyOfWeek_;

    public Calendar(JCalendar cal)
    {
        year_ = (short)cal.Get(JCalendar.YEAR);
        month_ = (sbyte)(cal.Get(JCalendar.MONTH) + 1);
        day_ = (sbyte)cal.Get(JCalendar.DATE);
        hour_ = (sbyte)cal.Get(JCalendar.HOUR_OF_DAY);
        minute_ = (sbyte)cal.Get(JCalendar.MINUTE);
        second_ = (sbyte)cal.Get(JCalendar.SECOND);
        milisecond_ = (short)cal.Get(JCalendar.MILLISECOND);
        deyOfWeek_ = (sbyte)(cal.Get(JCalendar.DAY_OF_WEEK) - JCalendar.SUNDAY);
    }

    public Calendar(int year, int month, int day, int hour, int minute, int second, int milisecond) =>
        Set(year, month, day, hour, minute, second, milisecond);

    public int Year
    {
        readonly get => year_;
        set => Set(value, Month, Day, Hour, Minute, Second, Milisecond);
    }

    public int Month
    {
        readonly get => month_;
        set => Set(Year, value, Day, Hour, Minute, Second, Milisecond);
    }

    public int Day
    {
        readonly get => day_;
        set => Set(Year, Month, value, Hour, Minute, Second, Milisecond);
    }

    public int Hour
    {
        readonly get => hour_;
        set => Set(Year, Month, Day, value, Minute, Second, Milisecond);
    }

    public int Minute
    {
        readonly get => minute_;
        set => Set(Year, Month, Day, Hour, value, Second, Milisecond);
    }

    public int Second
    {
        readonly get => second_;
        set => Set(Year, Month, Day, Hour, Minute, value, Milisecond);
    }

    public int Milisecond
    {
        readonly get => milisecond_;
        set => Set(Year, Month, Day, Hour, Minute, Second, value);
    }

    /// <summary>0 for Sunday to 6 for Saturday; setting it moves 0 to 6 days forward.</summary>
    public int DeyOfWeek
    {
        readonly get => deyOfWeek_;
        set => Day += (value + 7 - deyOfWeek_) % 7;
    }

    public void Set(int year, int month, int day, int hour, int minute, int second, int milisecond)
    {
        JCalendar calendar = JCalendar.GetInstance();
        calendar.Set(year, month - 1, day, hour, minute, second);
        calendar.Set(JCalendar.MILLISECOND, milisecond);
        this = new Calendar(calendar);
    }

    /// <summary>Milliseconds since 1970, with the fields read in <see cref="TimeUtil.TimeZone"/>.</summary>
    public readonly long GetTime() => TimeUtil.GetCalendarTime(Year, Month, Day, Hour, Minute, Second, Milisecond);
}
