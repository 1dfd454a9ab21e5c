using System.Text;

namespace tovel.plina.util;

/// <summary>A record of nested records, ints, longs, texts and byte blocks, each addressed by index.</summary>
public partial class Property : PropertyBase
{
    public Property[] pros;
    public int[] ints;
    public long[] lngs;
    public string[] strs;

    public Property()
    {
    }

    /// <summary>Copies the sections deeply, so that defaults can be shared between records.</summary>
    public Property(Property[] pros, int[] ints, long[] lngs, string[] strs, byte[][] bins)
    {
        SetData(ints);
        SetData(lngs);
        SetData(strs);
        SetData(bins);
        SetData(pros);
    }

    /// <summary>A deep copy; null gives an empty record.</summary>
    public Property(Property property)
        : this(property?.pros, property?.ints, property?.lngs, property?.strs, property?.bins)
    {
    }

    public void SetData(int[] data) => ints = data?[..];

    public void SetData(long[] data) => lngs = data?[..];

    public void SetData(string[] data) => strs = data?[..];

    public void SetData(byte[][] data) => bins = data == null ? null : Array.ConvertAll(data, block => block?[..]);

    public void SetData(Property[] data) =>
        pros = data == null ? null : Array.ConvertAll(data, record => new Property(record));

    public override Property ToProperty() => new(this);

    /// <summary>Frees the byte blocks but keeps their number.</summary>
    public void DisposeBin()
    {
        if (bins != null) Array.Fill(bins, []);
    }

    /// <summary>The number of entries in one section.</summary>
    public int Size(int type) => type switch
    {
        TYPE_PRO => pros?.Length,
        TYPE_INT => ints?.Length,
        TYPE_LNG => lngs?.Length,
        TYPE_STR => strs?.Length,
        TYPE_BIN => bins?.Length,
        _ => null,
    } ?? 0;

    public override byte[] ToByteArray()
    {
        using var os = new ByteArrayOutputStream();
        ToByteArray(os);
        return os.ToByteArray();
    }

    /// <summary>Writes the number of sections and then, for each, its type, entry count and entries.</summary>
    public void ToByteArray(OutputStream os)
    {
        StreamUtil.WriteInt(os, TYPE_END);
        for (int type = 0; type < TYPE_END; type++)
        {
            StreamUtil.WriteInt(os, type);
            StreamUtil.WriteInt(os, Size(type));
            Write(os, type);
        }
    }

    /// <summary>Writes the entries of one section alone.</summary>
    public void Write(OutputStream os, int type)
    {
        for (int i = 0, count = Size(type); i < count; i++)
        {
            switch (type)
            {
                case TYPE_PRO: StreamUtil.Write(os, pros[i].ToByteArray(), true); break;
                case TYPE_INT: StreamUtil.WriteInt(os, ints[i]); break;
                case TYPE_LNG: StreamUtil.WriteLong(os, lngs[i]); break;
                case TYPE_STR: StreamUtil.Write(os, Encoding.UTF8.GetBytes(strs[i]), true); break;
                case TYPE_BIN: StreamUtil.Write(os, bins[i], true); break;
            }
        }
    }
}
