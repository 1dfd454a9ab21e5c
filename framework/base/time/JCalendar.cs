namespace java.util;

/// <summary>An instant seen as calendar fields in a time zone, without daylight saving.</summary>
public partial class JCalendar(JTimeZone zone)
{
    public const int YEAR = 1;
    public const int MONTH = 2;
    public const int DATE = 5;
    public const int DAY_OF_MONTH = 5;
    public const int DAY_OF_YEAR = 6;
    public const int DAY_OF_WEEK = 7;
    public const int AM_PM = 9;
    public const int HOUR = 10;
    public const int HOUR_OF_DAY = 11;
    public const int MINUTE = 12;
    public const int SECOND = 13;
    public const int MILLISECOND = 14;

    public const int JANUARY = 0;
    public const int FEBRUARY = 1;
    public const int MARCH = 2;
    public const int APRIL = 3;
    public const int MAY = 4;
    public const int JUNE = 5;
    public const int JULY = 6;
    public const int AUGUST = 7;
    public const int SEPTEMBER = 8;
    public const int OCTOBER = 9;
    public const int NOVEMBER = 10;
    public const int DECEMBER = 11;

    public const int SUNDAY = 1;
    public const int MONDAY = 2;
    public const int TUESDAY = 3;
    public const int WEDNESDAY = 4;
    public const int THURSDAY = 5;
    public const int FRIDAY = 6;
    public const int SATURDAY = 7;

    public const int AM = 0;
    public const int PM = 1;

    JDate date_ = new();
    JTimeZone timezone_ = zone;

    public JCalendar() : this(JTimeZone.GetDefault()) { }

    TimeSpan Offset => TimeSpan.FromMilliseconds(timezone_.UtcOffset);

    DateTime Local
    {
        get => date_.GetDateTime() + Offset;
        set => date_.SetTime(value - Offset);
    }

    public static JCalendar GetInstance() => new();

    public static JCalendar GetInstance(JTimeZone zone) => new(zone);

    public int Get(int field) => field switch
    {
        YEAR => Local.Year,
        MONTH => JANUARY + Local.Month - 1,
        DATE => Local.Day,
        DAY_OF_YEAR => Local.DayOfYear,
        DAY_OF_WEEK => SUNDAY + (int)Local.DayOfWeek,
        AM_PM => Local.Hour < 12 ? AM : PM,
        HOUR => Local.Hour % 12,
        HOUR_OF_DAY => Local.Hour,
        MINUTE => Local.Minute,
        SECOND => Local.Second,
        MILLISECOND => Local.Millisecond,
        _ => throw new NotSupportedException(),
    };

    /// <summary>Moves by the difference, so a value out of range rolls over into the larger fields.</summary>
    public void Set(int field, int value) => Add(field, value - Get(field));

    public void Set(int year, int month, int date)
    {
        Set(YEAR, year);
        Set(MONTH, month);
        Set(DATE, date);
    }

    public void Set(int year, int month, int date, int hourOfDay, int minute)
    {
        Set(year, month, date);
        Set(HOUR_OF_DAY, hourOfDay);
        Set(MINUTE, minute);
    }

    public void Set(int year, int month, int date, int hourOfDay, int minute, int second)
    {
        Set(year, month, date, hourOfDay, minute);
        Set(SECOND, second);
    }

    /// <summary>Steps of years and months stop at the last day of a shorter month.</summary>
    public void Add(int field, int value) => Local = field switch
    {
        YEAR => Local.AddYears(value),
        MONTH => Local.AddMonths(value),
        DATE or DAY_OF_YEAR or DAY_OF_WEEK => Local.AddDays(value),
        AM_PM => Local.AddHours(12.0 * value),
        HOUR or HOUR_OF_DAY => Local.AddHours(value),
        MINUTE => Local.AddMinutes(value),
        SECOND => Local.AddSeconds(value),
        MILLISECOND => Local.AddMilliseconds(value),
        _ => throw new NotSupportedException(),
    };

    /// <summary>Goes to 1970-01-01 00:00 in the calendar's zone.</summary>
    public void Clear() => Local = JDate.UNIX_TIME;

    public long GetTimeInMillis() => date_.GetTime();

    public void SetTimeInMillis(long millis) => date_.SetTime(millis);

    public JDate GetTime() => date_.Clone();

    /// <summary>Adopts the date itself: later changes of the calendar change it too.</summary>
    public void SetTime(JDate date) => date_ = date;

    public JTimeZone GetTimeZone() => timezone_.Clone();

    public void SetTimeZone(JTimeZone value) => timezone_ = value;

    public bool After(object when) => when is JCalendar other && GetTimeInMillis() > other.GetTimeInMillis();

    public bool Before(object when) => when is JCalendar other && GetTimeInMillis() < other.GetTimeInMillis();

    /// <summary>Compares the instants and not the zones.</summary>
    public override bool Equals(object obj) => obj is JCalendar other && date_.Equals(other.date_);

    public override int GetHashCode() => date_.GetHashCode();
}
