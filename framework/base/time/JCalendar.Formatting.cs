using System.Text.RegularExpressions;

namespace java.util;

public partial class JCalendar
{
    static readonly string[] EnglishWeekdays = ["Sun.", "Mon.", "Tue.", "Wed.", "Thu.", "Fri.", "Sat."];
    static readonly string[] JapaneseWeekdays = ["日", "月", "火", "水", "木", "金", "土"];

    /// <summary>Writes the local time into the placeholders of a format such as "[YYYY]/[MM]/[DD]".</summary>
    public string GetString(string format) =>
        format == null ? null : Placeholder().Replace(format, match => Fill(match.Value));

    string Fill(string placeholder) => placeholder switch
    {
        "[YYYY]" => Digits(Local.Year, 4),
        "[YY]" => Digits(Local.Year % 100, 2),
        "[MM]" => Digits(Local.Month, 2),
        "[M]" => Digits(Local.Month),
        "[DD]" => Digits(Local.Day, 2),
        "[D]" => Digits(Local.Day),
        "[HH]" => Digits(Local.Hour, 2),
        "[H]" => Digits(Local.Hour),
        "[hh]" => Digits(Get(HOUR), 2),
        "[h]" => Digits(Get(HOUR)),
        "[ap]" => Get(AM_PM) == PM ? "PM" : "AM",
        "[mm]" => Digits(Local.Minute, 2),
        "[m]" => Digits(Local.Minute),
        "[ss]" => Digits(Local.Second, 2),
        "[s]" => Digits(Local.Second),
        "[ms]" => Digits(Local.Millisecond, 3),
        "[w]" or "[we]" => EnglishWeekdays[(int)Local.DayOfWeek],
        "[wj]" => JapaneseWeekdays[(int)Local.DayOfWeek],
        "[tz]" or "[tzs]" or "[tzd]" => timezone_.GetID(),
        "[date]" => Digits(GetTimeInMillis()),
        _ => placeholder,
    };

    static string Digits(long value, int width = 0) => StringUtil.Format(value, width, '0');

    [GeneratedRegex(@"\[[A-Za-z]+\]")]
    private static partial Regex Placeholder();
}
