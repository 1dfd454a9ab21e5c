using System.IO;

namespace tovel.plina.util;

// Loading fills a record that already holds its defaults. An existing section never changes its length: missing
// entries keep their defaults and surplus ones are dropped, which lets saves move between versions of the game.
public partial class Property
{
    /// <summary>Far deeper than any real record; damaged data must not overflow the call stack.</summary>
    const int MaxNesting = 64;

    public void Load(byte[] data) => LoadBytes(data, 0);

    public void Load(InputStream stream) => LoadSections(stream, 0, mayEndEarly: false);

    /// <summary>Reads the <paramref name="size"/> entries of one section.</summary>
    public void Read(InputStream stream, int type, int size, byte[] ids) => ReadSection(stream, type, size, 0);

    public void Load_iOS_OLD(byte[] data)
    {
        using var stream = new ByteArrayInputStream(data);
        Load_iOS_OLD(stream);
    }

    /// <summary>Loads an older record, which may hold fewer sections than it announces.</summary>
    public void Load_iOS_OLD(InputStream stream) => LoadSections(stream, 0, mayEndEarly: true);

    public void Read_iOS_OLD(InputStream stream, int type, int size, byte[] ids) => Read(stream, type, size, ids);

    void LoadBytes(byte[] data, int depth)
    {
        using var stream = new ByteArrayInputStream(data);
        LoadSections(stream, depth, mayEndEarly: false);
    }

    void LoadSections(InputStream stream, int depth, bool mayEndEarly)
    {
        for (int left = StreamUtil.ReadInt(stream); left > 0; left--)
        {
            if (mayEndEarly && stream.Available() <= 0) return;
            int type = StreamUtil.ReadInt(stream);
            ReadSection(stream, type, StreamUtil.ReadInt(stream), depth);
        }
    }

    void ReadSection(InputStream stream, int type, int count, int depth)
    {
        switch (type)
        {
            case TYPE_PRO: ReadEntries(ref pros, count, preset => ReadNested(stream, preset, depth + 1)); break;
            case TYPE_INT: ReadEntries(ref ints, count, _ => StreamUtil.ReadInt(stream)); break;
            case TYPE_LNG: ReadEntries(ref lngs, count, _ => StreamUtil.ReadLong(stream)); break;
            case TYPE_STR: ReadEntries(ref strs, count, _ => StringUtil.GetString(ReadBlock(stream))); break;
            case TYPE_BIN: ReadEntries(ref bins, count, _ => StreamUtil.Read(stream, true)); break;
        }
    }

    /// <param name="read">Reads the next entry, given the value that it replaces.</param>
    static void ReadEntries<T>(ref T[] section, int count, Func<T, T> read)
    {
        if (count < 0) throw new InvalidDataException("A section of the record has a negative number of entries.");
        if (section == null)
        {
            section = StreamUtil.ReadCounted(count, () => read(default));
            return;
        }
        for (int i = 0; i < count; i++)
        {
            if (i < section.Length) section[i] = read(section[i]);
            else read(default);
        }
    }

    static Property ReadNested(InputStream stream, Property preset, int depth)
    {
        if (depth > MaxNesting) throw new InvalidDataException("The record is nested too deeply.");
        var record = new Property(preset);
        record.LoadBytes(ReadBlock(stream), depth);
        return record;
    }

    static byte[] ReadBlock(InputStream stream) =>
        StreamUtil.Read(stream, true) ?? throw new InvalidDataException("The record lacks a text or nested record.");
}
