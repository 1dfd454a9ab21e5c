using System.Linq;

namespace tovel.plina.util;

// A pack's translations of the framework's own texts, which become the third cell of the built-in rows.
public static partial class Language
{
    /// <summary>Replaces both built-in tables, so that nothing of an earlier pack stays in them.</summary>
    static void TranslateBuiltInTables(List<LangPackRecord> records)
    {
        var unused = new FrameworkRecords(records);
        BUILTIN_TRANSLATE_TABLE = Array.ConvertAll(BUILTIN_TRANSLATE_TABLE, Translated);
        BUILTIN_SOFTLABEL_TABLE = Array.ConvertAll(BUILTIN_SOFTLABEL_TABLE, Translated);
        builtInTextTable_ = null;

        string[] Translated(string[] row) =>
            unused.TakeFor(row)?.To is [var translation, ..] ? [row[JAPANESE], row[ENGLISH], translation] : row[..2];
    }

    /// <summary>Deals the framework's records out to the built-in rows; each serves one row per place.</summary>
    sealed class FrameworkRecords(List<LangPackRecord> records)
    {
        readonly List<LangPackRecord> unused = [.. records];

        readonly ILookup<string, int> numbersByJapanese =
            ReadTemplateLines(records.Count > 0 ? DecodeLines(RequireResource(JapaneseTemplate)) : "")
                .Where(line => line.File.EqualsIgnoreCase(FrameworkFileKey) && line.Number.Trim() != "")
                .ToLookup(line => Comparable(line.Text), line => JInteger.ParseInt(line.Number.Trim()));

        public LangPackRecord TakeFor(string[] row)
        {
            string japanese = Comparable(row[JAPANESE]);
            LangPackRecord record = numbersByJapanese.Contains(japanese)
                ? FindByNumbers(numbersByJapanese[japanese])
                : FindByEnglish(Comparable(row[ENGLISH]));
            if (record == null) return null;

            record.Positions.RemoveAt(0);
            if (record.Positions.Count == 0) unused.Remove(record);
            return record;
        }

        /// <summary>The last of the records that is still unused, but none once the first is used up.</summary>
        LangPackRecord FindByNumbers(IEnumerable<int> numbers)
        {
            LangPackRecord[] found = [.. numbers.Select(number => unused.Find(record => record.Id == number))];
            return found[0] == null ? null : found.Last(record => record != null);
        }

        LangPackRecord FindByEnglish(string english) =>
            unused.FindLast(record => record.To.Count > 0 && Comparable(record.From[0]) == english);

        /// <summary>A template may spell line breaks, colours and yen signs as the table or the lookup does.</summary>
        static string Comparable(string text) =>
            TableMarkup.WithYenSigns(TableMarkup.WithHexColors(TableMarkup.WithBreakTags(text)));
    }
}
