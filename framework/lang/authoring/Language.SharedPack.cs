using System.IO;
using System.Linq;
using System.Text.RegularExpressions;

namespace tovel.plina.util;

public static partial class Language
{
    /// <summary>
    /// A finished translation that new packs may borrow from. Each folder of the language archive holds a Japanese
    /// template and the packs made from it.
    /// </summary>
    sealed partial class SharedPack(string entry, string pack, string template)
    {
        /// <summary>The language's suffix in the pack's file name; null when it has none.</summary>
        public string FileFooter => NameSuffix().Match(entry) is { Success: true } name ? name.Groups[1].Value : null;

        /// <summary>The pack that suits a locale best, of each folder that has one.</summary>
        public static IEnumerable<SharedPack> ReadAll(JLocale locale)
        {
            using JarInflater archive = OpenArchive(LanguageArchive);
            IEnumerable<string> packs = (archive?.GetFiles() ?? [])
                .Where(name => name.Contains('/') && name.EndsWith(".csv", StringComparison.Ordinal));
            foreach (IGrouping<string, string> folder in packs.GroupBy(name => name[..name.LastIndexOf('/')]))
            {
                string best = PackIn(folder, $"{locale.GetLanguage()}-{locale.GetCountry()}")
                    ?? PackIn(folder, locale.GetLanguage());
                if (best == null) continue;

                byte[] template = archive.GetData($"{folder.Key}/{JapaneseTemplate}")
                    ?? throw new FileNotFoundException($"{folder.Key} has no template.");
                yield return new SharedPack(best, PackCsv.Decode(archive.GetData(best)), DecodeLines(template));
            }

            string PackIn(IEnumerable<string> names, string code) => names.FirstOrDefault(name =>
                HeaderValue(PackCsv.Decode(archive.GetData(name)), "@language").EqualsIgnoreCase(code));
        }

        /// <summary>Puts this pack's title, language and author into another pack's header.</summary>
        public string Sign(string header) => SignedValue().Replace(
            header, line => line.Groups["lead"].Value + HeaderValue(pack, line.Groups["key"].Value));

        /// <summary>Gives its translations to the records that have the same source in the same file.</summary>
        /// <returns>The number of characters that no longer need translating.</returns>
        public int LendTranslations(LangPackRecord[] records)
        {
            ILookup<string, LangPackRecord> offers = ReadRecordsWithSources(pack, template)
                .Where(offer => offer.File != null && !offer.To.Exists(piece => piece.StartsWith('=')))
                .ToLookup(offer => offer.File);

            int saved = 0;
            foreach (LangPackRecord record in records.Where(record => record.RefRecord == null))
            {
                if (offers[record.File].FirstOrDefault(offer => offer.From.SequenceEqual(record.From)) is not { } same)
                    continue;
                saved += TranslationLength(record);
                record.To = same.To;
                record.RefOther = true;
            }
            return saved;
        }

        static string HeaderValue(string text, string key) =>
            SignedValue().Matches(text).FirstOrDefault(line => line.Groups["key"].Value == key)?.Groups["value"].Value
            ?? "";

        [GeneratedRegex("""(?<lead>(?<key>@title|@language|@author)"?,"?)(?<value>[^"\r\n]*)""")]
        private static partial Regex SignedValue();

        [GeneratedRegex(@"_([a-zA-Z]+)\.csv$")]
        private static partial Regex NameSuffix();
    }
}
