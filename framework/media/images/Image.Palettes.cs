namespace tovel.plina.ui;

// Recolouring a GIF before it is decoded. A palette file is plain RGB triples.
public partial class Image
{
    const int GifScreenFlags = 10, GifHeaderLength = 13, GifDescriptorLength = 10;
    const byte GifExtension = 0x21, GifDescriptor = 0x2C, GifHasColorTable = 0x80;

    /// <summary>The offset and the number of colours of a GIF's first colour table, or null.</summary>
    public static int[] GetPaletteInfo(byte[] data)
    {
        string format = GetFileFormat(data);
        if (format == "png" && Config.DEBUG) Log.Info("getPaletteInfo:PNGは対応していません");
        if (format != "gif" || data.Length <= GifScreenFlags) return null;
        if (ColorTable(GifHeaderLength, data[GifScreenFlags]) is { } global) return global;

        int at = GifHeaderLength;
        while (at + 2 < data.Length && data[at] == GifExtension)
        {
            at += 3 + data[at + 2];
            if (at < data.Length && data[at] == 0) at++;
        }
        int table = at + GifDescriptorLength;
        return table <= data.Length && data[at] == GifDescriptor ? ColorTable(table, data[table - 1]) : null;
    }

    public static byte[] OverwritePaletteData(byte[] image, byte[] palette) =>
        OverwritePaletteData(image, palette, 0, 0, int.MaxValue);

    /// <summary>Copies colours over the picture's table in place; offsets count colours.</summary>
    public static byte[] OverwritePaletteData(
        byte[] image, byte[] palette, int imageOffset, int paletteOffset, int colors)
    {
        if (image == null || palette == null || GetPaletteInfo(image) is not [var table, var size]) return image;
        size = Math.Min(size, (image.Length - table) / 3);
        int count = Math.Min(colors, Math.Min(palette.Length / 3 - paletteOffset, size - imageOffset));
        if (count > 0) Array.Copy(palette, 3 * paletteOffset, image, table + 3 * imageOffset, 3 * count);
        return image;
    }

    static int[] ColorTable(int offset, byte flags) =>
        (flags & GifHasColorTable) == 0 ? null : [offset, 2 << (flags & 7)];
}
