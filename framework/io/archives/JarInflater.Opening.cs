using System.IO;
using System.Reflection;

namespace tovel.plina.util;

public partial class JarInflater
{
    public JarInflater(byte[] data) => Load(data);

    /// <summary>Reads an archive from a stream, which stays open.</summary>
    public JarInflater(InputStream stream) => Load(stream);

    /// <summary>Opens the archive embedded in <paramref name="assembly"/>, or else the packaged one.</summary>
    public JarInflater(Assembly assembly, string name)
    {
        string resource = Array.Find(assembly.GetManifestResourceNames(), candidate =>
            candidate.EndsWith($".{name}", StringComparison.Ordinal)
            || candidate.Contains($".{name}.bytes", StringComparison.Ordinal));
        if (resource != null)
        {
            customFolder_ = "lib\\" + AssetReader.WithoutExtension(name);
            using var stream = InputStream.Wrap(assembly.GetManifestResourceStream(resource));
            Load(stream);
        }
        else if (Storage.Exists(Storage.MEDIA_RESOURCE, name))
        {
            Load(Storage.Read(Storage.MEDIA_RESOURCE, false, name));
        }
        else
        {
            throw new FileNotFoundException($"No resource assmbly. \"{name}\"");
        }
    }

    /// <summary>Serves the loose files of a packaged folder, backed by any archive of the same name.</summary>
    public JarInflater(string directory)
    {
        directory_ = directory.EndsWith('/') ? directory : directory + "/";
        string archive = directory_[..^1] + ".dat";
        using InputStream stream = GetResourceAsStream(archive) ?? GetResourceAsStream(directory_ + archive);
        if (stream != null) Load(stream);
    }

    void Load(byte[] data)
    {
        using var stream = new ByteArrayInputStream(data);
        Load(stream);
    }

    /// <summary>An unused word, data size and count; all names, offsets, sizes and flags; the data block.</summary>
    void Load(InputStream stream)
    {
        StreamUtil.ReadInt(stream);
        int dataSize = StreamUtil.ReadInt(stream);
        int count = StreamUtil.ReadInt(stream);
        if (count < 0 || dataSize < 0) throw new JarFormatException();

        string[] names = StreamUtil.ReadCounted(count, () => ReadName(stream));
        int[] offsets = StreamUtil.ReadCounted(count, () => StreamUtil.ReadInt(stream));
        int[] sizes = StreamUtil.ReadCounted(count, () => StreamUtil.ReadInt(stream));
        byte[] flags = StreamUtil.Read(stream, count);
        data_ = StreamUtil.Read(stream, dataSize);

        files_ = new(count);
        for (int i = 0; i < count; i++)
            files_[names[i].ToLowerInvariant()] = new FileInfo(names[i], offsets[i], sizes[i], flags[i]);
    }

    static string ReadName(InputStream stream)
    {
        int length = StreamUtil.ReadInt(stream);
        if (length < 0) throw new JarFormatException();
        return JString.New(StreamUtil.Read(stream, length));
    }
}
