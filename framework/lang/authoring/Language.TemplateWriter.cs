/*
 * Builds the CSV pack that a translator fills in, from the Japanese or English template.
 * MakeLangPackTemplate has a TemplateWriter write header and records, stores that full text, then
 * lets OptimizeLanguagePack shorten it. A record's text comes from the loaded pack in a debug
 * build, else from a built-in suggestion for framework texts, else from the template. The file
 * name is settled last, as it depends on the shortening and on what the writer copied.
 */
using System.Linq;
using System.Text.RegularExpressions;
using Preferences = Mellowbite.Engine.Preferences;

namespace tovel.plina.util;

// The pack that a translator starts from: every record, filled with a text to overwrite.
public static partial class Language
{
    const string DoNotChange = " - Do not change";

    static readonly Dictionary<string, string> EmulatedTitles = new(StringComparer.OrdinalIgnoreCase)
    {
        ["zh-CN"] = "简体字",
        ["zh-TW"] = "繁體字",
        ["ko-KR"] = "한국어",
        ["th-TH"] = "ไทย",
        ["fr-FR"] = "フランス語",
        ["de-DE"] = "ドイツ語",
        ["it-IT"] = "イタリア語",
        ["es-ES"] = "スペイント語",
        ["pt-BR"] = "ポルトガル語",
        ["ru-RU"] = "ロシア語",
        ["tr-TR"] = "トルコ語",
        ["hi-IN"] = "インディ語",
    };

    /// <summary>
    /// Dropping copyData loses nothing: without separate, the records taken over stay in data and
    /// copyData is null.
    /// </summary>
    public static void MakeLangPackTemplate(bool japanese, int version, out string file, out string data) =>
        MakeLangPackTemplate(japanese, version, out file, out data, out _, separate: false);

    /// <summary>Writes a pack for translating from Japanese or from English.</summary>
    /// <param name="version">The version in hundredths: 221 is 2.21.</param>
    /// <param name="copyData">The records that a system pack already translates, if they were split off.</param>
    public static void MakeLangPackTemplate(
        bool japanese, int version, out string file, out string orgData, out string copyData, bool separate)
    {
        string template = DecodeLines(RequireResource(japanese ? JapaneseTemplate : EnglishTemplate));
        var writer = new TemplateWriter(japanese);
        string pack = writer.Write(template, version);
        // The stored copy is the full pack, before repeats become formulas; the caller normally
        // gets the shortened text.
        Storage.Write(Storage.MEDIA_DATAFOLDER, false, TextFile, pack.GetBytes());

        string footer;
        // Outside debug builds a failure to shorten, such as a pack without records, hands back
        // the full text with no suffix or copied part; a debug build lets the exception through.
        try
        {
            // Splitting needs the request, a Japanese template and no loaded records, be they null
            // or empty.
            bool split = separate && japanese && langPackRecords_ is null or [];
            OptimizeLanguagePack(pack, template, out footer, out orgData, out string copy, split);
            copyData = copy == "" ? null : copy;
        }
        catch (Exception) when (!Config.DEBUG)
        {
            (footer, orgData, copyData) = (null, pack, null);
        }

        file = writer.FileName(footer);
        if (Config.PRINT) Log.Info($"OUTPUT_NAME    file[{file}]");
    }

    sealed partial class TemplateWriter(bool japanese)
    {
        /// <summary>A debug build starts from the loaded pack, so that a translation can be carried on.</summary>
        readonly bool usesPack = Config.DEBUG && langPackRecords_ is { Length: > 0 };

        /// <summary>The language that the editor pretends the device has; null for none.</summary>
        readonly string emulatedCode =
            Config.PLINA_EDITOR && Preferences.GetString("LANGUAGE_EMULATION") is { Length: > 0 } code ? code : null;

        /// <summary>
        /// Set while RecordLines is enumerated, so FileName must come after Write, whose
        /// string.Join runs that iterator to its end.
        /// </summary>
        bool hasCopiedFromPack;

        public string Write(string template, int version) =>
            string.Join('\n', HeaderLines(version).Concat(RecordLines(template)));

        /// <param name="footer">The language's suffix in the name of the system pack that was drawn on, if any.</param>
        public string FileName(string footer)
        {
            // The system pack's suffix wins, then the emulated language's, then ja or the loaded
            // pack's.
            footer ??= EmulatedFooter() ?? (japanese ? "ja" : LoadedPackFooter());
            string separator = footer is "" or ['_', ..] ? "" : "_";
            return NotInFileName().Replace(Config.OUTPUT_CSV_NAME + separator + footer, "") + ".csv";
        }

        string EmulatedFooter() => emulatedCode?.ToLowerInvariant() switch
        {
            null => null,
            "zh-cn" => "sc",
            "zh-tw" => "tc",
            var other => WithoutRegion(other),
        };

        /// <summary>
        /// A loaded pack names the file only if a record was copied from it. The hyphen becomes an
        /// underscore because FileName deletes hyphens: pt-BR gives pt_BR, not ptBR.
        /// </summary>
        string LoadedPackFooter() =>
            hasCopiedFromPack && !langPackCode_.EqualsIgnoreCase(EnglishCode) ? langPackCode_.Replace('-', '_') : "";

        string[] HeaderLines(int version)
        {
            LanguagePackInfo source = DefaultHeader(japanese);
            string title =
                usesPack ? langPackTitle_ : EmulatedTitles.GetValueOrDefault(emulatedCode ?? "", source.Title);
            return
            [
                PackCsv.Write("@title", title),
                PackCsv.Write("@language", usesPack ? langPackCode_ : emulatedCode ?? source.Code),
                PackCsv.Write("@scale", "auto"),
                PackCsv.Write("@appli", JString.ValueOf(Config.PID) + DoNotChange),
                PackCsv.Write("@version", $"{version / 100}.{version % 100:00}{DoNotChange}"),
                PackCsv.Write("@author", OwnAuthor.ToLowerInvariant()),
            ];
        }

        IEnumerable<string> RecordLines(string template)
        {
            Dictionary<string, string> suggestions = BuiltInSuggestions();
            bool isRecordDone = false;
            foreach ((string number, string file, _, string source) in ReadTemplateLines(template))
            {
                string key = number == "" ? "" : PackCsv.RecordKey(number);
                // A line without a number is skipped when the loaded pack has just supplied the
                // whole record above it.
                if (number == "" ? isRecordDone : IsMultiLanguageText(source)) continue;

                List<string> loaded = LoadedPieces(number);
                isRecordDone = loaded.Count > 0;
                if (isRecordDone)
                {
                    hasCopiedFromPack = true;
                    IEnumerable<string> pieces = loaded.Select(piece => PackCsv.Escape(PackCsv.Unescape(piece)));
                    foreach (string line in PackCsv.WriteRecord(key, pieces)) yield return line;
                    continue;
                }

                // Remove hands out a suggestion once, so a second framework record with the same
                // source keeps its source text.
                string text = file == FrameworkFileKey && suggestions.Remove(source, out string known) ? known : source;
                // Cuts only the tags at either end; those inside the text stay. A text of nothing
                // but such tags becomes empty and gets no line.
                text = EnclosingPositionTags().Replace(text, "");
                if (text != "") yield return PackCsv.Write(key, PackCsv.Escape(text));
            }
        }

        /// <summary>The built-in pack's translations of the framework's texts; each fills one record.</summary>
        Dictionary<string, string> BuiltInSuggestions()
        {
            // RecordLines looks up the template's own sources, so the dictionary must be keyed in
            // the template's language.
            if (!japanese && !usesPack) return GetBuiltInLanguagePack(GetLanguageCode(), jp: false);
            return emulatedCode == null ? [] : GetBuiltInLanguagePack(emulatedCode, japanese);
        }

        /// <summary>
        /// A record's number is its index; one past the end or without a record gives an empty
        /// list, which sends RecordLines on to the suggestions.
        /// </summary>
        List<string> LoadedPieces(string number) =>
            usesPack && number != "" ? langPackRecords_.ElementAtOrDefault(JInteger.ParseInt(number))?.To ?? [] : [];

        /// <summary>The multi-language table translates these itself, so they get no record.</summary>
        static bool IsMultiLanguageText(string source) =>
            Array.Exists(BUILTIN_MULTI_LANG_TABLE, row => row[JAPANESE].Replace("\n", @"\n") == source);

        [GeneratedRegex("^(<po=[^>]+>)+|(</po>)+$")]
        private static partial Regex EnclosingPositionTags();

        [GeneratedRegex("[^a-zA-Z0-9_]")]
        private static partial Regex NotInFileName();
    }
}
