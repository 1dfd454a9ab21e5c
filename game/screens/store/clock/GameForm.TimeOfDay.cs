using static main.AppData;

namespace form;

// The timetable of a day, and the questions that everybody asks of the clock.
public partial class GameForm
{
    // A day is counted in ticks, and told in ten-minute units.
    public const int TicksPerDay = WEEK_SECOND;
    public const int TicksPerHour = 450;
    public const int TicksPerUnit = 75;
    public const int UnitsPerHour = 6;
    public const int UnitsPerDay = 144;
    public const int MinutesPerDay = 1440;

    /// <summary>In hours.</summary>
    public const int OPEN_TIME = 10, CLOSE_TIME = 21;

    // In ten-minute units.
    public const int CUSTOMER_APPEAR_START = 48;
    public const int CUSTOMER_APPEAR_END = 96;
    public const int CUSTOMER_PROCESSION_END = 116;
    public const int CUSTOMER_RETURN_NIGHT = 0;
    public const int CUSTOMER_RETURN_TIME = 60;
    public const int PASSER_APPEAR_START = 48;
    public const int PASSER_APPEAR_END = 144;
    public const int KIT_REPORT_START = 3;
    public const int KIT_REPORT_END = 30;

    /// <summary>Time of day in ten-minute units, 0 to 143; 144 for the one step that ends a day.</summary>
    public int game_sec;

    /// <summary>Ticks of the day so far.</summary>
    int Time
    {
        get => apdat_.save_.ints[SAVEI_TIME];
        set => apdat_.save_.ints[SAVEI_TIME] = value;
    }

    int TimeBeforeStep
    {
        get => apdat_.save_.ints[SAVEI_TIME_OLD];
        set => apdat_.save_.ints[SAVEI_TIME_OLD] = value;
    }

    int MinuteOfDay => GameUtil.RateConvert(Time, 0, TicksPerDay, 0, MinutesPerDay, true);

    public int GetGameSec() => game_sec;

    public void SetGameSec() => apdat_.save_.ints[SAVEI_GAMESEC] = game_sec = UnitOf(Time);

    public bool ChBusinessHour() => game_sec / UnitsPerHour is >= OPEN_TIME and < CLOSE_TIME;

    public bool ChBusinessNightHour() => game_sec / UnitsPerHour >= CLOSE_TIME;

    public bool ChCustomerAppearTime() => ChAmongTime(CUSTOMER_APPEAR_START, CUSTOMER_APPEAR_END);

    public bool ChPasserAppearTime() => ChAmongTime(PASSER_APPEAR_START, PASSER_APPEAR_END);

    public bool ChCustomerProcessionTime() => ChAmongTime(CUSTOMER_APPEAR_START, CUSTOMER_PROCESSION_END);

    /// <summary>Whether it is from one time up to another, which may lie beyond midnight.</summary>
    public bool ChAmongTime(int time1, int time2) =>
        time1 < time2 ? game_sec >= time1 && game_sec < time2 : game_sec >= time1 || game_sec < time2;

    /// <summary>Whether the last step of the clock passed this time.</summary>
    public bool ChThroughTimeJust(int time)
    {
        int tick = time * TicksPerUnit;
        if (TimeBeforeStep == Time) return tick == Time;
        if (TimeBeforeStep < Time) return TimeBeforeStep < tick && tick <= Time;
        return TimeBeforeStep < NextOccurrence(tick) && NextOccurrence(tick) <= Time + TicksPerDay;
    }

    /// <summary>Whether the clock has reached this time today.</summary>
    public bool ChThroughTime(int time)
    {
        int tick = time * TicksPerUnit;
        return TimeBeforeStep < Time ? Time >= tick : Time + TicksPerDay >= NextOccurrence(tick);
    }

    int NextOccurrence(int tick) => tick < TimeBeforeStep ? tick + TicksPerDay : tick;

    static int UnitOf(int ticks) => GameUtil.Clamp(ticks / TicksPerUnit, 0, UnitsPerDay);
}
