using System.IO;
using System.Linq;

namespace tovel.plina.util;

// Shortening a translator's pack, so that no text has to be translated twice.
public static partial class Language
{
    /// <summary>A name split into its body and a tail such as "+2" or "Ⅲ".</summary>
    public class NameElement
    {
        public readonly string Id;
        public readonly string Text;
        public readonly string Footer;

        public NameElement(string id, string src)
        {
            int end = src.Length;
            while (end > 0 && !IsLocalize(src[end - 1])) end--;
            (Id, Text, Footer) = (id, src[..end], src[end..]);
        }

        /// <summary>Whether a character differs between languages, as signs, digits and numerals do not.</summary>
        public static bool IsLocalize(char c) => c is not ('+' or '-' or >= '0' and <= '9' or >= 'Ⅰ' and <= 'Ⅹ');

        public override string ToString() => Text + Footer;
    }

    /// <summary>Turns repeated names into formulas, and takes over what the system packs already translate.</summary>
    /// <param name="fileFooter">The suffix in the name of the system pack that was drawn on, or null.</param>
    /// <param name="copyText">With <paramref name="separate"/>, the records taken over; otherwise empty.</param>
    public static void OptimizeLanguagePack(
        string data, string templateSource, out string fileFooter, out string originalText, out string copyText,
        bool separate)
    {
        int headerEnd = data.IndexOf("\n\"#", StringComparison.Ordinal);
        if (headerEnd < 0) throw new InvalidDataException("The language pack has no records.");
        string header = data[..headerEnd];

        LangPackRecord[] records = ReadRecordsWithSources(data, templateSource);
        int before = records.Sum(TranslationLength);
        int saved = ReferToRepeatedNames(records);

        fileFooter = null;
        foreach (SharedPack shared in SharedPack.ReadAll(JLocale.GetDefault()))
        {
            header = shared.Sign(header);
            fileFooter = shared.FileFooter ?? fileFooter;
            saved += shared.LendTranslations(records);
        }

        ILookup<bool, LangPackRecord> isCopy =
            records.ToLookup(record => separate && (record.RefRecord ?? record).RefOther);
        originalText = WritePack(header, isCopy[false]);
        copyText = isCopy.Contains(true) ? WritePack(header, isCopy[true]) : "";
        if (Config.PRINT)
            Log.Info($"言語パックの最適化:{before} => {before - saved} 文字 (-{saved * 100 / Math.Max(before, 1)}%)");
    }

    /// <summary>The records that a pack has, in order, each with its source from the template.</summary>
    static LangPackRecord[] ReadRecordsWithSources(string pack, string template)
    {
        ReadTemplate(template, out LangPackRecord[] sources);
        LangPackRecord[] records = Array.FindAll(ReadLangPackRecords(pack), record => record != null);
        foreach (LangPackRecord record in records)
        {
            if (sources.ElementAtOrDefault(record.Id) is { } source)
                (record.File, record.Positions, record.From) = (source.File, source.Positions, source.From);
        }
        return records;
    }

    /// <returns>The number of characters that no longer need translating.</returns>
    static int ReferToRepeatedNames(LangPackRecord[] records)
    {
        var firstUses = new Dictionary<string, (NameElement Name, LangPackRecord Record)>();
        int saved = 0;
        foreach (LangPackRecord record in records.Where(CanHoldFormula))
        {
            var name = new NameElement(JString.ValueOf(record.Id), record.From[0]);
            if (name.Text == "" || firstUses.TryAdd(name.Text, (name, record))) continue;

            (NameElement first, record.RefRecord) = firstUses[name.Text];
            string reference = PackCsv.RecordKey(first.Id);
            saved += TranslationLength(record);
            record.To[0] = first.Footer == "" && name.Footer == ""
                ? $"={reference}"
                : $"=MID({reference},1,-{first.Footer.Length})&'{name.Footer}'";
        }
        return saved;
    }

    /// <summary>Behind the position tag that the loader puts back, a formula would show as plain text.</summary>
    static bool CanHoldFormula(LangPackRecord record) =>
        record is { From: [var source], To: [_] } && TableMarkup.PositionTag(source) == "";

    static int TranslationLength(LangPackRecord record) => record.To.Sum(piece => piece.Length);

    static string WritePack(string header, IEnumerable<LangPackRecord> records) => string.Join(
        '\n', [header, .. records.SelectMany(record => PackCsv.WriteRecord(PackCsv.RecordKey(record.Id), record.To))]);
}
