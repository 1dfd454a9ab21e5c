using System.Text;

namespace Mellowbite.Content;

/// <summary>Named entries, packed in the form that the framework's archive reader opens.</summary>
public sealed class Archive
{
    public const string English = "English.lproj/";
    public const string Japanese = "Japanese.lproj/";

    readonly SortedDictionary<string, byte[]> entries = new(StringComparer.OrdinalIgnoreCase);

    public IReadOnlyDictionary<string, byte[]> Entries => entries;

    public void Add(string name, byte[] bytes) => entries.Add(name, bytes);

    /// <summary>Adds a text with no final line feed, which the game's readers would take for one more row.</summary>
    public void AddLines(string name, IEnumerable<string> lines) =>
        Add(name, Encoding.UTF8.GetBytes(string.Join('\n', lines)));

    public byte[] Pack()
    {
        var writer = new BigEndianWriter();
        writer.Int(0);
        writer.Int(entries.Values.Sum(StoredSize));
        writer.Int(entries.Count);
        foreach (string name in entries.Keys)
            writer.Blob(Encoding.UTF8.GetBytes(name));

        int offset = 0;
        foreach (byte[] entry in entries.Values)
        {
            writer.Int(offset);
            offset += StoredSize(entry);
        }
        foreach (byte[] entry in entries.Values)
            writer.Int(entry.Length);
        for (int i = 0; i < entries.Count; i++)
            writer.Byte(0);
        foreach (byte[] entry in entries.Values)
            writer.Blob(entry);
        return writer.ToArray();
    }

    static int StoredSize(byte[] entry) => sizeof(int) + entry.Length;
}
