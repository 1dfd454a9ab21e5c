namespace tovel.plina.util;

public static partial class TimeUtil
{
    const int DayUnit = 0;
    const int HourUnit = 1;
    const int SecondUnit = 3;

    static readonly long[] UnitSeconds = [86_400, 3_600, 60, 1];
    static readonly string[] UnitTexts = ["<0>日", "<0>時間", "<0>分", "<0>秒"];

    /// <summary>Milliseconds as a clock reading, or in words as the largest unit and the next, cut off.</summary>
    public static string GetTimeText(long time, bool digital = false)
    {
        long[] amounts = SplitIntoUnits(time, DayUnit);
        if (digital) return FullDigital(amounts);
        int unit = LargestUnit(amounts);
        string text = Language.LT(UnitTexts[unit], amounts[unit]);
        if (unit == SecondUnit || amounts[unit + 1] == 0) return text;
        return text + Language.LT("と" + UnitTexts[unit + 1], amounts[unit + 1]);
    }

    /// <summary>Milliseconds as a clock reading without leading zero fields, unless a flag asks for one.</summary>
    public static string GetTimeDigital(long time, bool hour, bool minute)
    {
        long[] amounts = SplitIntoUnits(time, DayUnit);
        var (days, hours, minutes, seconds) = (amounts[0], amounts[1], amounts[2], amounts[3]);
        if (days > 0) return FullDigital(amounts);
        if (hours > 0 || hour) return $"{hours}:{minutes:00}:{seconds:00}";
        return minutes > 0 || minute ? $"{minutes}:{seconds:00}" : $"{seconds:00}";
    }

    /// <summary>Milliseconds in words, in at most <paramref name="unitMax"/> units, the last rounded up.</summary>
    /// <param name="fig">Writes each unit after the first with two figures, also when it is zero.</param>
    public static string GetTimeTextUnit(long time, bool useDay, int unitMax, bool fig, char fill)
    {
        int topUnit = useDay ? DayUnit : HourUnit;
        long[] amounts = SplitIntoUnits(time, topUnit);
        if (unitMax > 0 && unitMax <= SecondUnit - LargestUnit(amounts))
            RoundUp(amounts, LargestUnit(amounts) + unitMax - 1, topUnit);

        int first = LargestUnit(amounts);
        var words = new List<string> { Language.LT(UnitTexts[first], amounts[first]) };
        for (int unit = first + 1; unit <= SecondUnit && words.Count < unitMax; unit++)
        {
            if (fig || amounts[unit] != 0)
                words.Add(Language.LT(UnitTexts[unit], StringUtil.Format(amounts[unit], fig ? 2 : 0, fill)));
        }
        return string.Join(Language.Japanese() ? "" : " ", words);
    }

    static string FullDigital(long[] amounts)
    {
        string reading = $"{amounts[1]:00}:{amounts[2]:00}:{amounts[3]:00}";
        return amounts[DayUnit] > 0 ? $"{amounts[DayUnit]}d {reading}" : reading;
    }

    /// <summary>Days, hours, minutes and seconds; the top unit takes all that would go to larger ones.</summary>
    static long[] SplitIntoUnits(long millis, int topUnit)
    {
        var amounts = new long[UnitSeconds.Length];
        long seconds = Math.Max(millis, 0) / TimeSpan.MillisecondsPerSecond;
        for (int unit = topUnit; unit <= SecondUnit; unit++)
            (amounts[unit], seconds) = Math.DivRem(seconds, UnitSeconds[unit]);
        return amounts;
    }

    static int LargestUnit(long[] amounts)
    {
        int unit = DayUnit;
        while (unit < SecondUnit && amounts[unit] == 0) unit++;
        return unit;
    }

    // The carry goes up one unit only, so just under a day reads as 24 hours when minutes are shown too.
    static void RoundUp(long[] amounts, int unit, int topUnit)
    {
        Span<long> dropped = amounts.AsSpan(unit + 1);
        if (!dropped.ContainsAnyExcept(0)) return;
        dropped.Clear();
        amounts[unit]++;
        if (unit == topUnit || amounts[unit] * UnitSeconds[unit] < UnitSeconds[unit - 1]) return;
        amounts[unit - 1]++;
        amounts[unit] = 0;
    }
}
