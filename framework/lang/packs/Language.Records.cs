using System.IO;

namespace tovel.plina.util;

// The template, which gives every translatable text a record number and says where in which file it stands.
public static partial class Language
{
    const string EnglishTemplate = "language_pack_template_en.txt";
    const string JapaneseTemplate = "language_pack_template_ja.txt";

    /// <summary>The file key of the framework's built-in tables.</summary>
    const string FrameworkFileKey = "lib.language";

    const int RecordTableStep = 512;

    /// <summary>The characters that separate the lines of a game text file and the segments of a line.</summary>
    /// <param name="FixedFields">
    /// Whether the segments of a line are fields that are read by their places, so that a translation must have as many
    /// pieces as its source, and no tab. Elsewhere, as in talks whose segments are pages, it may have more.
    /// </param>
    public record LangPackFormat(string File, char LineCode, char SegCode, bool FixedFields = false);

    /// <summary>A place in a game text file, counted from 0.</summary>
    public readonly record struct Position(int Line, int Segment);

    public readonly record struct RecordPosition(int Line, int Segment, LangPackRecord Record);

    /// <summary>One translatable text: a run of segments that may stand at several places of one file.</summary>
    public class LangPackRecord(int id, string file, string text)
    {
        public readonly int Id = id;

        /// <summary>The file's lower-case name without its extension.</summary>
        public string File = file;

        public List<Position> Positions = [];

        /// <summary>The source, one piece for each segment.</summary>
        public List<string> From = text == null ? [] : [text];

        /// <summary>The pieces of the translation; none when the pack leaves the record alone.</summary>
        public List<string> To = [];

        /// <summary>Whether the optimiser took the translation from a system pack.</summary>
        public bool RefOther;

        /// <summary>The earlier record that the optimiser made this one refer to.</summary>
        public LangPackRecord RefRecord;

        public void AddPosition(int line, int segment) => Positions.Add(new Position(line, segment));
    }

    /// <summary>A line of a template; an empty number continues the record above.</summary>
    readonly record struct TemplateLine(string Number, string File, string Places, string Text);

    public static Dictionary<string, List<LangPackRecord>> ReadTemplate(byte[] bin, out LangPackRecord[] records) =>
        ReadTemplate(DecodeLines(bin), out records);

    /// <summary>The records of each file, in the template's order.</summary>
    /// <param name="records">The same records by number, in a table whose size is a multiple of 512.</param>
    public static Dictionary<string, List<LangPackRecord>> ReadTemplate(
        string templateSource, out LangPackRecord[] records)
    {
        var byFile = new Dictionary<string, List<LangPackRecord>>();
        LangPackRecord current = null;
        records = [];
        foreach (TemplateLine line in ReadTemplateLines(templateSource))
        {
            if (line.Number.Trim() == "")
            {
                current?.From.Add(line.Text);
                continue;
            }

            current = ReadTemplateRecord(line);
            if (current.Id >= records.Length)
                Array.Resize(ref records, (current.Id / RecordTableStep + 1) * RecordTableStep);
            records[current.Id] = current;
            byFile.TryAdd(current.File, []);
            byFile[current.File].Add(current);
        }
        return byFile;
    }

    /// <summary>A pack's records by number, with their values exactly as they are written.</summary>
    public static LangPackRecord[] ReadLangPackRecords(string langSource)
    {
        var records = new List<LangPackRecord>();
        LangPackRecord current = null;
        foreach (PackCsv.Line line in PackCsv.Read(langSource))
        {
            if (line.RecordNumber is { } number)
            {
                while (records.Count <= number) records.Add(null);
                current = records[number] ??= new LangPackRecord(number, null, null);
            }
            else if (!line.IsContinuation)
            {
                continue;
            }
            current?.To.Add(line.Value);
        }
        return [.. records];
    }

    static IEnumerable<TemplateLine> ReadTemplateLines(string template)
    {
        foreach (string line in template.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Split(',', 4) is not [var number, var file, var places, var text])
                throw new InvalidDataException($"The template line \"{line}\" has fewer than four fields.");
            yield return new TemplateLine(number, file, places, text);
        }
    }

    static LangPackRecord ReadTemplateRecord(TemplateLine line)
    {
        var record = new LangPackRecord(JInteger.ParseInt(line.Number.Trim()), line.File.ToLowerInvariant(), line.Text);
        foreach (string place in line.Places.Split('&'))
        {
            if (place.Split('-', StringSplitOptions.TrimEntries) is not [var row, var segment, ..])
                throw new InvalidDataException($"The place \"{place}\" of template record {record.Id} has no hyphen.");
            record.AddPosition(JInteger.ParseInt(row), JInteger.ParseInt(segment));
        }
        return record;
    }
}
