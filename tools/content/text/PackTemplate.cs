using System.Text;
using tovel.plina.util;

namespace Mellowbite.Content;

/// <summary>Numbers every text that a language pack can translate, and says where in which file it stands.</summary>
public sealed class PackTemplate
{
    const string FrameworkFile = "lib.language";
    const int TranslationSegment = 1;

    readonly List<Record> records = [];
    readonly List<string> formats = [];

    public void AddPhrases(string file, List<Bilingual> phrases)
    {
        AddFormat(file);
        records.AddRange(phrases.Select((text, line) => new Record(file, line, TranslationSegment, text)));
    }

    /// <summary>Adds each cell in which an English table differs from its Japanese twin.</summary>
    public void AddTwins(Archive tables)
    {
        foreach (var (name, japanese) in tables.Entries)
        {
            if (tables.Entries.TryGetValue(Archive.English + name, out byte[]? english))
                AddTwin(Path.GetFileNameWithoutExtension(name), japanese, english);
        }
    }

    public void AddFrameworkTexts()
    {
        string[][] rows = [.. Language.BUILTIN_TRANSLATE_TABLE, .. Language.BUILTIN_SOFTLABEL_TABLE];

        // The loader deals the records of rows with the same Japanese out from the last to the first.
        var dealt = rows.GroupBy(row => row[0]).SelectMany(same => same.Reverse());
        records.AddRange(dealt.Select((row, line) =>
            new Record(FrameworkFile, line, TranslationSegment, new Bilingual(OneLine(row[0]), OneLine(row[1])))));

        static string OneLine(string text) => text.ReplaceLineEndings(TextBox.Break);
    }

    public void Write(BuiltContent built)
    {
        AddLines("language_pack_format.txt", formats);
        AddLines("language_pack_template_en.txt", Lines(text => text.English));

        // The notes on dishes and ingredients have no Japanese, and a translator would never see an empty record.
        AddLines("language_pack_template_ja.txt", Lines(text => text.Japanese == "" ? text.English : text.Japanese));

        void AddLines(string file, IEnumerable<string> lines) =>
            built.AddFile(file, Encoding.UTF8.GetBytes(string.Join('\n', lines)));
    }

    IEnumerable<string> Lines(Func<Bilingual, string> language) => records.Select((record, number) =>
        $"{number},{record.File},{record.Line}-{record.Segment},{language(record.Text)}");

    void AddTwin(string file, byte[] japanese, byte[] english)
    {
        AddFormat(file);
        var (lineEnd, segmentEnd) = Separators(file);
        records.AddRange(
            from line in Cells(japanese).Zip(Cells(english)).Index()
            from cell in line.Item.First.Zip(line.Item.Second).Index()
            where cell.Item.First != cell.Item.Second
            select new Record(file, line.Index, cell.Index, new Bilingual(cell.Item.First, cell.Item.Second)));

        IEnumerable<string[]> Cells(byte[] table) =>
            Encoding.UTF8.GetString(table).Split(lineEnd).Select(line => line.Split(segmentEnd));
    }

    void AddFormat(string file)
    {
        var (lineEnd, segmentEnd) = Separators(file);

        // A talk's segments after the speaker and the next talk are its pages, so a translation may add some; every
        // other file is read field by field.
        formats.Add($"{file},{(int)lineEnd},{(int)segmentEnd}" + (file == "talk" ? "" : ",fields"));
    }

    static (char Line, char Segment) Separators(string file) => file switch
    {
        "talk" or "news" or "manual" or "sysmsgs" => ('|', '\t'),
        "evtmsgs" => ('|', '&'),
        _ => ('\n', '\t'),
    };

    sealed record Record(string File, int Line, int Segment, Bilingual Text);
}
