namespace Mellowbite.Engine;

/// <summary>Standard offsets by zone id: the system's zone data, and the older ids that phones also know.</summary>
public static class TimeZones
{
    const int MillisecondsPerMinute = 60_000;

    /// <summary>Ids that the system lacks, and zones that keep their offset of 2015, by minutes east of UTC.</summary>
    static readonly (int Minutes, string Ids)[] Fixed =
    [
        (-600, "HST SystemV/HST10"),
        (-540, "AST SystemV/YST9 SystemV/YST9YDT"),
        (-480, "PST SystemV/PST8 SystemV/PST8PDT US/Pacific-New"),
        (-420, "MST PNT SystemV/MST7 SystemV/MST7MDT"),
        (-360, "CST Canada/East-Saskatchewan SystemV/CST6 SystemV/CST6CDT"),
        (-300, "EST IET SystemV/EST5 SystemV/EST5EDT"),
        (-270, "America/Caracas"),
        (-240, "PRT SystemV/AST4 SystemV/AST4ADT"),
        (-210, "CNT"),
        (-180, "AGT BET"),
        (60, "ECT"),
        (120, "ART CAT"),
        (180, "EAT"),
        (187, "Asia/Riyadh87 Asia/Riyadh88 Asia/Riyadh89 Mideast/Riyadh87 Mideast/Riyadh88 Mideast/Riyadh89"),
        (240, "NET"),
        (300, "PLT"),
        (330, "IST"),
        (360, "BST"),
        (420, "VST"),
        (480, "CTT"),
        (540, "Asia/Tokyo JST"),
        (570, "ACT"),
        (600, "AET"),
        (660, "SST"),
        (690, "Pacific/Norfolk"),
        (720, "NST"),
        (780, "MIT"),
    ];

    static readonly Dictionary<string, int> FixedMinutes = Fixed
        .SelectMany(row => row.Ids.Split(' '), (row, id) => (id, row.Minutes))
        .ToDictionary();

    /// <summary>Milliseconds east of UTC without daylight saving; 0 unless the id matches exactly.</summary>
    public static int StandardOffset(string? id)
    {
        if (id is null) return 0;
        if (FixedMinutes.TryGetValue(id, out var minutes)) return minutes * MillisecondsPerMinute;
        return TimeZoneInfo.TryFindSystemTimeZoneById(id, out var zone) && zone.Id == id ? StandardOffset(zone) : 0;
    }

    public static int StandardOffset(TimeZoneInfo zone) => (int)zone.BaseUtcOffset.TotalMilliseconds;
}
