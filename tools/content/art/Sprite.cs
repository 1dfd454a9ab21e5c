/*
 * Turns a sprite into the bytes of a .seb file: a header, then layer by layer one row for each
 * frame.
 */
namespace Mellowbite.Content;

/// <summary>A layered animation: for each frame, its layers from the bottom up.</summary>
public sealed record Sprite(string Name, IReadOnlyList<IReadOnlyList<Cel>> Frames)
{
    const int FormatOne = -1;
    const int NoBlend = 0;
    const int Additive = 2;

    /// <summary>Writes a key row for every frame of every layer, so that nothing is interpolated.</summary>
    public byte[] ToSeb()
    {
        // Needs at least one frame, as Max throws on none. Frames of 1 and 3 layers give 3, and
        // the shorter one is padded with blank cels below.
        int layers = Frames.Max(frame => frame.Count);
        var writer = new BigEndianWriter();
        writer.Byte(FormatOne);
        writer.Short(layers);
        writer.Short(Frames.Count);
        for (int layer = 0; layer < layers; layer++)
        {
            writer.Short(Frames.Count);
            for (int frame = 0; frame < Frames.Count; frame++)
                WriteRow(writer, frame, Frames[frame].ElementAtOrDefault(layer) ?? Cel.Blank);
        }
        return writer.ToArray();
    }

    static void WriteRow(BigEndianWriter writer, int frame, Cel cel)
    {
        writer.Short(frame);
        writer.Short(cel.Picture);
        writer.Short(cel.X);
        writer.Short(cel.Y);
        writer.Byte(cel.Glows ? Additive : NoBlend);
        // unchecked lets the constant, too large for an int, become -1, with all 32 bits set.
        if (cel.Glows)
            writer.Int(unchecked((int)0xFFFFFFFF));
        // Blank rows are shorter: they lack U, V and the closing byte.
        if (!cel.IsBlank)
        {
            writer.Short(cel.U);
            writer.Short(cel.V);
        }
        writer.Short(cel.Width);
        writer.Short(cel.Height);
        if (!cel.IsBlank)
            writer.Byte(0);
    }
}
