using static main.AppData;

namespace form;

// The clock's step. Each day of the clock is a month of the calendar.
public partial class GameForm
{
    public const int MonthsPerYear = 12;

    const int ClosingUnit = CLOSE_TIME * UnitsPerHour;
    const int Dawn = 6 * UnitsPerHour, Noon = 12 * UnitsPerHour, Evening = 18 * UnitsPerHour;

    /// <summary>For how many steps at most closing time waits for the last guests.</summary>
    const int ClosingHoldMax = 600;

    /// <summary>0 stops the clock.</summary>
    public static int FLG_PROCESSTIME = 1;

    /// <summary>For how many steps closing time has been waiting.</summary>
    int ch_stopCnt;

    /// <summary>Counted from 0.</summary>
    ref int Year => ref apdat_.save_.ints[SAVEI_YEAR];

    /// <summary>0 to 11.</summary>
    ref int Month => ref apdat_.save_.ints[SAVEI_MONTH];

    /// <summary>The ticks of the coming step: few while the stores are open, many at night, none while held.</summary>
    public int GetFrameTime()
    {
        if (FLG_PROCESSTIME == 0) return 0;
        if (!ChBusinessHour())
        {
            if (game_sec is < ClosingUnit or UnitsPerDay) return game_sec >= Dawn ? FRAME_TIME4 : FRAME_TIME3;
        }
        else if (UnitOf(Time + FRAME_TIME1) < ClosingUnit)
        {
            return FRAME_TIME1;
        }
        else if (ch_stopCnt < ClosingHoldMax && AnyStoreHasGuests())
        {
            ch_stopCnt++;
            return 0;
        }
        ch_stopCnt = 0;
        return FRAME_TIME2;
    }

    /// <summary>Advances the clock, and does all that the calendar and the time of day call for.</summary>
    public void ProgressTime(int add)
    {
        (int year, int month) = (Year, Month);
        TimeBeforeStep = Time;

        // The save holds the time before the step, so that a continued game takes the step again.
        if (ReachesSaveTime(Time + add)) SaveAutomatically();
        Time += add;
        SetGameSec();

        for (; Time >= TicksPerDay; Time -= TicksPerDay)
        {
            Month = (Month + 1) % MonthsPerYear;
            if (Month == 0) Year++;
        }
        if (Year != year) BeginYear();
        if (Month != month) BeginMonth();
        KeepTimetable(add);
    }

    /// <summary>A failure must not end the game, which is then the only copy of what was played.</summary>
    void SaveAutomatically()
    {
        try
        {
            apdat_.SaveGame(auto: true);
        }
        catch (Exception e)
        {
            Log.Info(e);
            Push(SubForm.MakeAutoSaveFailure(e));
        }
    }

    bool ReachesSaveTime(int ticks)
    {
        int unit = UnitOf(ticks);
        return ticks >= TicksPerDay || game_sec < Noon && unit >= Noon || game_sec < Evening && unit >= Evening;
    }

    bool AnyStoreHasGuests()
    {
        for (int slot = 0; slot < MAP_MAX; slot++)
        {
            if (p_data.now_store[slot] != null && Check(maps_[slot].flag_, Map.FLG_CUSTOMER_INSTORE)) return true;
        }
        return false;
    }

    IEnumerable<(int Slot, Store Store)> OpenStores()
    {
        for (int slot = 0; slot < MAP_MAX; slot++)
        {
            if (p_data.now_store[slot] is { } store) yield return (slot, store);
        }
    }
}
