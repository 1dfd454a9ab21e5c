using System.Buffers.Binary;

namespace tovel.plina.ui;

// What can be told about an encoded picture without decoding it.
public partial class Image
{
    static readonly int[] getAreaSize_result = new int[2];

    static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>"gif", "png", "jpg" or null.</summary>
    public static string GetFileFormat(byte[] data)
    {
        ReadOnlySpan<byte> bytes = data;
        if (bytes.StartsWith("GIF"u8)) return "gif";
        if (bytes.StartsWith(PngSignature)) return "png";
        return bytes is [0xFF, 0xD8, ..] ? "jpg" : null;
    }

    /// <summary>Width and height from the header in a shared array; 0 by 0 when the header does not tell.</summary>
    public static int[] GetAreaSize(byte[] data)
    {
        (getAreaSize_result[0], getAreaSize_result[1]) = ReadSize(data);
        return getAreaSize_result;
    }

    /// <summary>The alpha type that the file format implies, or -1 when the pixels must decide.</summary>
    public static int GetAlphaType(byte[] data) => GetFileFormat(data) switch
    {
        "gif" => ALPHATYPE_ALPHATEST,
        "jpg" => ALPHATYPE_OPAQUE,
        _ => -1,
    };

    /// <summary>The name of the optimise file that belongs to a list entry.</summary>
    public static string GetOptionFile(string file)
    {
        string name = file.Split(',')[0];
        int dot = name.LastIndexOf('.');
        return (dot < 0 ? name : name[..dot]) + ".opt";
    }

    static (int Width, int Height) ReadSize(byte[] data) => GetFileFormat(data) switch
    {
        "gif" when data.Length >= 10 => (
            BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(6)),
            BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(8))),
        "png" when data.Length >= 24 => (
            BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(16)),
            BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(20))),
        "jpg" => ReadJpegSize(data),
        _ => (0, 0),
    };

    static (int Width, int Height) ReadJpegSize(byte[] data)
    {
        int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

        for (int at = 2; at + 9 <= data.Length; at += 2 + Word(at + 2))
        {
            if (Word(at) == 0xFFC0) return (Word(at + 7), Word(at + 5));
        }
        return (0, 0);
    }
}
