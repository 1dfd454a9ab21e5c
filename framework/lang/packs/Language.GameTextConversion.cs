using System.IO;
using System.Linq;

namespace tovel.plina.util;

// While a pack is loaded, the game's text files come out of their archives translated.
public static partial class Language
{
    /// <summary>By file key and line number, the records that stand in the line, by segment; null for none.</summary>
    static Dictionary<string, List<RecordPosition>[]> langPackLines_;

    static Dictionary<string, LangPackFormat> langPackFormats_;

    /// <summary>A text file with the pack's translations in place, as UTF-8; other data is returned as it is.</summary>
    public static byte[] ConvertLanguagePack(string file, byte[] data)
    {
        if (!IsPackLoaded || data == null) return data;
        file = file.Replace("\r", "");
        if (!file.EndsWith(".txt", StringComparison.Ordinal)) return data;

        string key = Path.GetFileNameWithoutExtension(file).ToLowerInvariant();
        if (langPackLines_?.GetValueOrDefault(key) is not { } positions) return data;
        if (langPackFormats_?.GetValueOrDefault(key) is not { } format) return data;

        string[] lines = StringUtil.GetString(data).Split(format.LineCode);
        for (int i = 0; i < Math.Min(lines.Length, positions.Length); i++)
        {
            if (positions[i] != null) lines[i] = ConvertLine(lines[i], positions[i], format.SegCode);
        }
        return string.Join(format.LineCode, lines).GetBytes();
    }

    static List<RecordPosition>[] PositionsByLine(List<LangPackRecord> records)
    {
        RecordPosition[] positions =
        [
            .. from record in records
               from place in record.Positions
               orderby place.Segment
               select new RecordPosition(place.Line, place.Segment, record),
        ];
        var lines = new List<RecordPosition>[positions.Max(position => position.Line) + 1];
        foreach (RecordPosition position in positions) (lines[position.Line] ??= []).Add(position);
        return lines;
    }

    static string ConvertLine(string line, List<RecordPosition> positions, char separator)
    {
        List<string> segments = SplitSegments(line, separator);

        // A translation may have more pieces than its source; going backwards keeps the earlier numbers valid.
        for (int i = positions.Count - 1; i >= 0; i--)
        {
            (_, int segment, LangPackRecord record) = positions[i];
            if (record.To.Count == 0) continue;
            segments.RemoveRange(segment, record.From.Count);
            segments.InsertRange(segment, record.To);
        }
        return string.Join(separator, segments);
    }

    /// <summary>A backslash protects a separator, and a line with one has no empty segment at its end.</summary>
    static List<string> SplitSegments(string line, char separator)
    {
        if (!line.Contains($"\\{separator}")) return [.. line.Split(separator)];

        var segments = new List<string>();
        int start = 0;
        for (int i = 0; i < line.Length; i++)
        {
            if (line[i] != separator || (i > 0 && line[i - 1] == '\\')) continue;
            segments.Add(line[start..i]);
            start = i + 1;
        }
        if (start < line.Length) segments.Add(line[start..]);
        return segments;
    }
}
