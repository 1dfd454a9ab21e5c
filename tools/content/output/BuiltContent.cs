using System.Text;
using Mellowbite.Engine;

namespace Mellowbite.Content;

/// <summary>All that a build makes: the game's data folder and the archives embedded in the framework.</summary>
public sealed class BuiltContent
{
    readonly Dictionary<string, Archive> archives = [];
    readonly Dictionary<string, Archive> embedded = [];
    readonly Dictionary<string, byte[]> looseFiles = [];

    /// <summary>The archive that becomes Data/name.dat.</summary>
    public Archive Archive(string name) => Open(archives, name);

    public Archive EmbeddedArchive(string name) => Open(embedded, name);

    /// <summary>Adds a file that lies under Data/ as it is.</summary>
    public void AddFile(string path, byte[] bytes) => looseFiles.Add(path, bytes);

    public Dictionary<string, byte[]> Files()
    {
        var files = looseFiles.ToDictionary(file => $"Data/{file.Key}", file => file.Value);
        foreach (var (name, archive) in archives)
            files.Add($"Data/{name}.dat", Scramble(archive.Pack()));
        foreach (var (name, archive) in embedded)
            files.Add($"Embedded/{name}.bytes", archive.Pack());
        return files;
    }

    /// <summary>
    /// Brings a folder up to date, leaving unchanged files alone so that nothing recompiles for them.
    /// </summary>
    public void WriteTo(string folder)
    {
        var files = Files().ToDictionary(file => Path.GetFullPath(Path.Combine(folder, file.Key)), file => file.Value);
        string data = Directory.CreateDirectory(Path.Combine(folder, "Data")).FullName;
        foreach (string stale in Directory.GetFiles(data, "*", SearchOption.AllDirectories).Except(files.Keys))
            File.Delete(stale);

        foreach (var (path, bytes) in files)
        {
            if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
                continue;
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
    }

    static Archive Open(Dictionary<string, Archive> from, string name) =>
        from.TryGetValue(name, out var archive) ? archive : from[name] = new Archive();

    static byte[] Scramble(byte[] bytes)
    {
        byte[] key = Encoding.UTF8.GetBytes(Settings.Current.RecordKey);
        for (int i = 0; i < bytes.Length; i++)
            bytes[i] ^= key[i % key.Length];
        return bytes;
    }
}
