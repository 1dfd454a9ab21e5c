namespace Mellowbite.Content;

/// <summary>What one layer shows in one frame: an area of a picture, placed from the sprite's origin.</summary>
public sealed record Cel(int Picture, int U, int V, int Width, int Height, int X, int Y)
{
    public static readonly Cel Blank = new(-1, 0, 0, 0, 0, 0, 0);

    public bool IsBlank => Picture < 0;

    /// <summary>Whether it is added to what lies below, as a glow is.</summary>
    public bool Glows { get; init; }
}

/// <summary>A layered animation: for each frame, its layers from the bottom up.</summary>
public sealed record Sprite(string Name, IReadOnlyList<IReadOnlyList<Cel>> Frames)
{
    const int FormatOne = -1;
    const int NoBlend = 0;
    const int Additive = 2;

    /// <summary>Writes a key row for every frame of every layer, so that nothing is interpolated.</summary>
    public byte[] ToSeb()
    {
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
        if (cel.Glows)
            writer.Int(unchecked((int)0xFFFFFFFF));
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
