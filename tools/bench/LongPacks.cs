using System.Globalization;
using System.IO;
using System.Text;
using System.Text.Json;

namespace Mellowbite.Bench;

/// <summary>Language packs as a translator makes them from the template, every text grown with German words.</summary>
static class LongPacks
{
    static readonly string[] Words =
    [
        "Gasthaus", "Küche", "Mittagessen", "Speisekarte", "Kellnerin", "Bratkartoffeln", "Gemüsesuppe", "Nachtisch",
        "Apfelstrudel", "Rechnung", "Trinkgeld", "Stammgast", "schmeckt", "wunderbar", "heute", "immer",
    ];

    /// <summary>Every text of the template at this many times its length.</summary>
    public static byte[] Times(double factor) => Make(text => (int)(text.Length * factor + 0.5));

    /// <summary>Every text of the template grown to this many characters.</summary>
    public static byte[] OfLength(int length) => Make(_ => length);

    /// <summary>Keeps a pack in a data folder as a download keeps it, chosen for the next start.</summary>
    public static void Keep(string folder, byte[] pack)
    {
        const string Location = "https://packs.example.org/de.csv";
        Directory.CreateDirectory(Path.Combine(folder, "files"));
        File.WriteAllBytes(Path.Combine(folder, "files", "_custom_lang_pack.csv"), pack);
        string preferences = Path.Combine(folder, "preferences.json");
        var values = File.Exists(preferences)
            ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(preferences)) ?? []
            : [];
        values["_language_pack"] = values["_language_pack_location"] = Location;
        values["_language_pack_match"] = "1";
        values["_language_pack_locale"] = "en-US";
        values["_language_pack_send"] = "0";
        File.WriteAllBytes(preferences, JsonSerializer.SerializeToUtf8Bytes(values));
    }

    static byte[] Make(Func<string, int> length)
    {
        string template = Path.Combine(AppContext.BaseDirectory, "Data", "language_pack_template_en.txt");
        var pack = new StringBuilder("\"@title\",\"Deutsch (lang)\"\n\"@language\",\"de-DE\"\n\"@author\",\"Bench\"\n");
        var random = new Random(7);
        foreach (string line in File.ReadLines(template))
        {
            if (line.Split(',', 4) is not [var number, _, _, var text]) continue;
            var grown = new StringBuilder(text);
            int wanted = length(text);
            while (grown.Length < wanted) grown.Append(' ').Append(Words[random.Next(Words.Length)]);
            if (grown.Length > Math.Max(wanted, text.Length)) grown.Length = Math.Max(wanted, text.Length);
            pack.Append(CultureInfo.InvariantCulture, $"\"#{number.PadLeft(5, '0')}\",\"{grown.ToString().TrimEnd().Replace("\"", "\"\"")}\"\n");
        }
        return Encoding.UTF8.GetBytes(pack.ToString());
    }
}
