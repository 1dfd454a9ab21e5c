/*
 * Turns the tree of sample records into flat rows of text for the panel and for lookups by name.
 * SecondUpdate walks the tree through Report, parents before children, and replaces Logs in one
 * assignment; while profiling is off, the old rows stay.
 */
using System.Globalization;

namespace tovel.plina.util;

public static partial class Profiler
{
    const int IndentColumn = 0;
    const int LabelColumn = 1;
    const int TimeLabelColumn = 2;
    const int NameColumn = 3;
    const int TimeColumn = 4;

    /// <summary>The rows of the last report: indent, label, time label, name and time.</summary>
    public static string[][] Logs { get; set; } = [];

    public static void SecondUpdate()
    {
        if (!enabled_) return;
        var rows = new List<string[]>();
        Report(records_, rows);
        Logs = [.. rows];
    }

    /// <summary>The milliseconds a frame that the last report gives for this name, under all its parents.</summary>
    public static double GetSampleTime(string name)
    {
        double total = 0;
        foreach (string[] row in Logs)
        {
            // Adds the printed figures, already cut to two decimals.
            if (row[NameColumn] == name) total += double.Parse(row[TimeColumn], CultureInfo.InvariantCulture);
        }
        return total;
    }

    static void Report(Dictionary<string, Record> records, List<string[]> rows)
    {
        foreach (Record record in records.Values)
        {
            // Skips the whole branch under a record without calls.
            if (record.call_ == 0) continue;
            record.Average();
            // Count is a whole-number average, so 30 calls in 60 frames give 0; such a row needs
            // at least 1 ms to appear. Its children are still visited.
            bool rareAndCheap = record.Count <= 0 && record.Time < 1;
            if (!rareAndCheap) rows.Add(RowOf(record));
            Report(record.childs_, rows);
        }
    }

    static string[] RowOf(Record record)
    {
        // An empty indent is how the panel recognises a top-level row.
        string indent = new('\u3000', record.rank_);
        string label = FormattableString.Invariant($"{indent}{record.name_} ({record.Count})");
        string time = Extensions.ToString(record.Time, 3, 2);
        return [indent, label, time + " ms ", record.name_, time];
    }
}
