namespace main;

// Seasons, and conversions for a calendar of four-week months.
public partial class AppData
{
    const int SecondsPerHour = 3600;
    const int SecondsPerDay = 24 * SecondsPerHour;
    const int DaysPerWeek = 7;
    const int DaysPerMonth = 4 * DaysPerWeek;
    const int DaysPerYear = 12 * DaysPerMonth;
    const int MillisecondsPerFrame = 50;

    public int GetSeason() => GetSeason(save_.ints[SAVEI_MONTH]);

    /// <summary>0 spring, 1 summer, 2 autumn or 3 winter, for a month counted from 0.</summary>
    public int GetSeason(int month) => month switch
    {
        2 or 3 or 4 => 0,
        5 or 6 or 7 => 1,
        8 or 9 or 10 => 2,
        _ => 3,
    };

    public int DateToDays(int year, int month, int week) =>
        year * DaysPerYear + month * DaysPerMonth + week * DaysPerWeek;

    /// <summary>The date in seconds, where each <paramref name="day"/> stands for a whole week.</summary>
    public int DateToTime(int year, int month, int day, int time) =>
        time + DateToDays(year, month, day) * SecondsPerDay;

    public int GetTime() => GetTime(save_.ints[SAVEI_WEEK], save_.ints[SAVEI_TIME]);

    /// <summary>The second of a day that lasts four weeks and starts at noon.</summary>
    public int GetTime(int week, int time) =>
        ((week % ONE_DAY_WEEK * SecondsPerDay + time) / ONE_DAY_WEEK + SecondsPerDay / 2) % SecondsPerDay;

    public bool CheckNightTime() => CheckNightTime(GetTime());

    public bool CheckNightTime(int time) => CheckTimeZone(time, 20 * SecondsPerHour, 6 * SecondsPerHour);

    public bool CheckSleepingTime(int time) => CheckTimeZone(time, 22 * SecondsPerHour, 5 * SecondsPerHour);

    /// <summary>Whether the time lies from the start up to the end, which may be past midnight.</summary>
    public static bool CheckTimeZone(int time, int start, int end) =>
        end < start ? time < end || time >= start : start <= time && time < end;

    public int FrameToMilliSecond(int frame) => frame * MillisecondsPerFrame;
}
