using System.IO;
using Mellowbite.Engine;
using File = System.IO.File;

namespace tovel.plina.ui;

// The replay file: a version, the records, then the saves. The old format is a count and its records alone.
public static partial class ActionReplay
{
    const int Version = 1;

    /// <summary>A file that begins with a larger number is of the old format, and that is its count.</summary>
    const int HighestVersion = 10;

    internal static string SnapshotFolder => Path.Combine(IApplication.EditorDataFolder, "rs");

    /// <summary>Where the player's own saves lie while those of a replay are in place.</summary>
    static string BackupFolder => SnapshotFolder + ".player";

    /// <summary>Reads a replay, and puts its saves in the place of the player's.</summary>
    public static void Load(byte[] data)
    {
        using var input = new ByteArrayInputStream(data);
        replay_.Clear();
        int first = StreamUtil.ReadInt(input);
        oldVersion_ = first > HighestVersion;
        int count = oldVersion_ ? first : StreamUtil.ReadInt(input);
        for (int i = 0; i < count; i++)
            replay_.Enqueue(oldVersion_ ? Record.ReadOld(input) : Record.Read(input, hasCapture: first >= 1));

        if (!oldVersion_) PutInPlace(ReadSnapshot(input));
    }

    /// <summary>This run as a replay file. Nothing is saved during a recording, so the saves are its first.</summary>
    public static byte[] Save()
    {
        using var output = new ByteArrayOutputStream();
        StreamUtil.WriteInt(output, Version);
        StreamUtil.WriteInt(output, records_.Count);
        foreach (var record in records_) record.Write(output);

        var files = Directory.CreateDirectory(SnapshotFolder).GetFiles();
        StreamUtil.WriteInt(output, files.Length);
        foreach (var file in files)
        {
            StreamUtil.WriteString(output, file.Name);
            StreamUtil.Write(output, PlainFile.ReadAllBytes(file.FullName, ReadBounds.MaxFileBytes), true);
        }
        return output.ToByteArray();
    }

    /// <summary>Puts the player's own saves back, if they were set aside.</summary>
    public static void Restore()
    {
        if (!Directory.Exists(BackupFolder)) return;

        if (Directory.Exists(SnapshotFolder)) Directory.Delete(SnapshotFolder, recursive: true);
        Directory.Move(BackupFolder, SnapshotFolder);
    }

    static List<(string Name, byte[] Data)> ReadSnapshot(InputStream input)
    {
        var files = new List<(string, byte[])>();
        for (int left = StreamUtil.ReadInt(input); left > 0; left--)
        {
            string name = StreamUtil.ReadString(input);
            if (name is null or "" or "." or ".." || name.AsSpan().ContainsAny('/', '\\', ':'))
                throw new InvalidDataException($"The replay holds \"{name}\", which is not a bare file name.");
            files.Add((name, StreamUtil.Read(input, true)));
        }
        return files;
    }

    static void PutInPlace(List<(string Name, byte[] Data)> files)
    {
        Restore();
        Directory.CreateDirectory(SnapshotFolder).MoveTo(BackupFolder);
        Directory.CreateDirectory(SnapshotFolder);
        foreach (var (name, data) in files) File.WriteAllBytes(Path.Combine(SnapshotFolder, name), data);
    }
}
