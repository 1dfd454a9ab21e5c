using System.Buffers.Binary;
using System.IO;

namespace tovel.plina.util;

/// <summary>
/// Hands out the entries of a data archive, or the loose files of a packaged folder, by case-insensitive name; a
/// variant for the current language or screen density wins over the plain entry.
/// </summary>
public partial class JarInflater : IDisposable
{
    public const int FLAG_DEFLATE = 1;

    /// <param name="Offset">Where the entry's length prefix stands in the data block.</param>
    /// <param name="Size">The size as listed; the length prefix decides how many bytes there are.</param>
    public sealed record FileInfo(string Name, int Offset, int Size, byte Flag);

    /// <summary>The folder of loose files, ending in "/"; null for an archive.</summary>
    public string directory_;

    /// <summary>Entries by lower-case name; null without an index and after closing.</summary>
    OrderedDictionary<string, FileInfo> files_;

    byte[] data_;

    /// <summary>The packaged folder whose files override the entries of an embedded archive.</summary>
    readonly string customFolder_;

    /// <summary>Whether entries pass through the language pack's conversion.</summary>
    public bool UseLanguagePack { get; set; } = true;

    public string GetDirectory() => directory_;

    /// <summary>The lower-case names in stored order; null for a folder.</summary>
    public string[] GetFiles() => directory_ != null || files_ == null ? null : [.. files_.Keys];

    public bool Exist(string name) =>
        directory_ != null ? CheckResourceAsStream(directory_ + name) : _search(name) != null;

    /// <summary>The size of an entry, or -1 when there is none.</summary>
    public long GetSize(string name)
    {
        if (ReadLooseFile(name) is { } loose) return loose.Length;
        if (_search(name) is not { } entry) return -1;
        return ReadOverride(entry)?.Length ?? entry.Size;
    }

    /// <summary>A stream over an entry, or null when there is none.</summary>
    public InputStream GetInputStream(string name)
    {
        if (directory_ != null && GetResourceAsStream(directory_ + name) is { } loose) return loose;
        return _search(name) is { } entry && ReadEntry(entry, name) is { } bytes
            ? new ByteArrayInputStream(bytes)
            : null;
    }

    /// <summary>The bytes of an entry, or null when there is none.</summary>
    public byte[] GetData(string name)
    {
        if (ReadLooseFile(name) is { } loose) return loose;
        if (_search(name) is { } entry) return ReadEntry(entry, name);
        if (Config.PRINT) Log.Info($"JarInflater.getData: [{ConvertExtension(name)}]が見つかりません");
        return null;
    }

    /// <summary>The name under which this platform keeps a file; loose list files end in ".txt".</summary>
    public string ConvertExtension(string file)
    {
        if (file == null) return null;
        file = Config.ConvertExtension(file);
        bool isLooseList = directory_ != null && Path.GetExtension(file).ToLowerInvariant() is ".inf" or ".ini";
        return isLooseList ? Path.ChangeExtension(file, ".txt") : file;
    }

    public FileInfo _search(string name)
    {
        if (name == null || files_ == null) return null;
        foreach (string candidate in AssetReader.GetAccessFilesList(ConvertExtension(name.Trim()).ToLowerInvariant()))
        {
            if (files_.TryGetValue(candidate.ToLowerInvariant(), out FileInfo entry)) return entry;
        }
        return null;
    }

    public InputStream GetResourceAsStream(string file)
    {
        file = ConvertExtension(file);
        return AssetReader.GetInputStream(file) ?? AssetReader.GetInputStream(file + ".bytes");
    }

    public bool CheckResourceAsStream(string file)
    {
        file = ConvertExtension(file);
        return AssetReader.Exist(file) || AssetReader.Exist(file + ".bytes");
    }

    public void Close()
    {
        data_ = null;
        directory_ = null;
        files_ = null;
    }

    public virtual void Dispose() => Close();

    byte[] ReadLooseFile(string name) =>
        directory_ == null ? null : Storage.Read(Storage.MEDIA_RESOURCE, false, directory_ + ConvertExtension(name));

    byte[] ReadOverride(FileInfo entry) =>
        customFolder_ == null ? null : AssetReader.GetCustomResource(customFolder_, entry.Name);

    byte[] ReadEntry(FileInfo entry, string name)
    {
        if (ReadOverride(entry) is { } custom) return custom;

        byte[] bytes = CutEntry(entry);
        if ((entry.Flag & FLAG_DEFLATE) != 0 && entry.Size > 0)
            throw new NotSupportedException("JarInflater.getInputStream() 圧縮には対応していません");
        return UseLanguagePack ? Language.ConvertLanguagePack(ConvertExtension(name), bytes) : bytes;
    }

    byte[] CutEntry(FileInfo entry)
    {
        if (entry.Offset >= 0 && entry.Offset <= data_.Length - sizeof(int))
        {
            uint length = BinaryPrimitives.ReadUInt32BigEndian(data_.AsSpan(entry.Offset));
            Span<byte> rest = data_.AsSpan(entry.Offset + sizeof(int));
            if (length <= rest.Length) return rest[..(int)length].ToArray();
        }
        throw new IndexOutOfRangeException($"The entry {entry.Name} lies outside its archive.");
    }
}
