using System.Globalization;
using System.IO;

namespace tovel.plina.util;

/// <summary>
/// The lines of a language pack, each a key, a comma and a value. The key is "@name" in the header, "#number" for the
/// first piece of a record, and empty for each further piece; any other key makes a comment.
/// </summary>
static class PackCsv
{
    const int NumberDigits = 5;

    /// <summary>A line without the quotes around its two fields; quotes inside them are still doubled.</summary>
    public readonly record struct Line(string Key, string Value)
    {
        public bool IsHeader => Key.StartsWith('@');

        public bool IsContinuation => Key == "";

        /// <summary>The record that the line starts; null for other kinds of line.</summary>
        public int? RecordNumber =>
            Key is ['#', .. var digits] && int.TryParse(digits, CultureInfo.InvariantCulture, out int number)
                ? number
                : null;
    }

    /// <summary>Decodes UTF-8, or whatever a byte-order mark says.</summary>
    public static string Decode(byte[] data)
    {
        using var reader = new StreamReader(new MemoryStream(data));
        return reader.ReadToEnd();
    }

    /// <summary>Packs are edited by hand, so lines that are blank or have no comma are passed over.</summary>
    public static IEnumerable<Line> Read(string text)
    {
        string[] lines = text.Replace("\r", "").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            if (lines[i].Split(',', 2) is [var key, var value])
                yield return new Line(Unquoted(key, i + 1), Unquoted(value, i + 1));
        }
    }

    public static string Escape(string text) => text.Replace("\"", "\"\"");

    public static string Unescape(string value) => value.Replace("\"\"", "\"");

    public static string RecordKey(string number) => "#" + number.PadLeft(NumberDigits, '0');

    public static string RecordKey(int number) => RecordKey(JString.ValueOf(number));

    /// <summary>A line for a value that is escaped already; an empty key makes a continuation line.</summary>
    public static string Write(string key, string value) => key == "" ? $",\"{value}\"" : $"\"{key}\",\"{value}\"";

    /// <summary>The lines of a record whose pieces are escaped already.</summary>
    public static IEnumerable<string> WriteRecord(string key, IEnumerable<string> pieces)
    {
        foreach (string piece in pieces)
        {
            yield return Write(key, piece);
            key = "";
        }
    }

    /// <param name="line">The field's line, counted from 1, for the player to find it by.</param>
    static string Unquoted(string field, int line) => field switch
    {
        ['"'] => throw new PackRefusedException(PackRefusals.LoneQuote, JString.ValueOf(line)),
        ['"', .. var inner, '"'] => inner,
        _ => field,
    };
}
