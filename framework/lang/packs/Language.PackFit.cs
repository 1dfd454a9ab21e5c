namespace tovel.plina.util;

// The game's text files are cut into lines and fields by their separators, which a translation may not bring along.
public static partial class Language
{
    /// <summary>Refuses a pack with a text that would move the fields of a game file, before any is read.</summary>
    /// <remarks>
    /// The framework's own texts are not cut at all, so a tab stands there as it is, and a text takes its first piece.
    /// </remarks>
    static void CheckFit(Dictionary<string, List<LangPackRecord>> recordsByFile)
    {
        foreach ((string file, List<LangPackRecord> records) in recordsByFile)
        {
            if (langPackFormats_?.GetValueOrDefault(file) is not { } format) continue;
            foreach (LangPackRecord record in records) CheckFit(record, format);
        }
    }

    static void CheckFit(LangPackRecord record, LangPackFormat format)
    {
        if (record.To.Count == 0) return;
        string number = PackCsv.RecordKey(record.Id);
        foreach (string piece in record.To)
        {
            if (piece.Contains(format.LineCode))
                throw new PackRefusedException(PackRefusals.SeparatorInText, number, $"{format.LineCode}");

            // The readers of such files cut their lines at tabs, also where the segments are cut at something else.
            if (format.FixedFields && piece.Contains('\t'))
                throw new PackRefusedException(PackRefusals.TabInText, number);
        }
        if (format.FixedFields && record.To.Count != record.From.Count)
        {
            throw new PackRefusedException(PackRefusals.LinesOfText, number, JString.ValueOf(record.To.Count),
                JString.ValueOf(record.From.Count));
        }
    }
}
