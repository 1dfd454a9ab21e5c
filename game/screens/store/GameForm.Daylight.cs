namespace form;

// How light it is, outside and in. Lightness runs to 255, which is undimmed.
public partial class GameForm
{
    public const int Daylight = 255;

    /// <summary>At night; at night in a shut or empty store; by day behind the shutter.</summary>
    public const int W_ALPHA1 = 90, W_ALPHA2 = 70, W_ALPHA3 = 160;

    /// <summary>When each period of the sky begins; the map is drawn afresh for each, and 1 to 3 are the day.</summary>
    static readonly int[] store_sec =
        [0, 42, OPEN_TIME * UnitsPerHour, OPEN_TIME * UnitsPerHour, 114, CLOSE_TIME * UnitsPerHour, UnitsPerDay];

    public int weather_alpha = Daylight;

    /// <summary>The period of the sky at the last step.</summary>
    int pri_storeSecIndex = -1;

    public bool ChDaytime() => weather_alpha == Daylight;

    public void Update_skyColor()
    {
        int period = 0;
        while (period + 1 < store_sec.Length && game_sec >= store_sec[period + 1]) period++;
        period %= store_sec.Length - 1;

        weather_alpha = period is >= 1 and <= 3 ? Daylight : W_ALPHA1;
        if (period != pri_storeSecIndex) SetAllDraw();
        pri_storeSecIndex = period;
    }

    /// <param name="businessHourOut">It is outside business hours.</param>
    /// <param name="customer0">No guest is inside.</param>
    public bool ChMapChipDark(ChipModel model, bool businessHourOut, bool customer0, bool shutter)
    {
        bool indoors = model.Check(ChipModel.FLAG_INFLOOR | ChipModel.FLAG_INFLOOR_GROUND);
        return indoors ? businessHourOut && (shutter || !ChDaytime() && customer0) : !ChDaytime();
    }

    /// <summary>How light the dimmed things on the shown map are.</summary>
    public int GetWeatherAlpha()
    {
        bool shutter = Check(ShownMap.flag_, Map.FLG_SHUTTER);
        if (ChDaytime()) return shutter ? W_ALPHA3 : Daylight;

        bool inUse = ChBusinessHour() || Check(ShownMap.flag_, Map.FLG_CUSTOMER_INSTORE);
        return inUse && !shutter ? weather_alpha : W_ALPHA2;
    }
}
