/*
 * Reads an animation into one flat array of keyframes, with layerHeads_ marking where each layer
 * starts. The header picks one of the row layouts, ReadLayers reads the rows and ReadChunks the
 * optional pixel rectangles. Everything is parsed into locals before the present animation is
 * disposed of, which is why a failed read changes nothing. MeasureFrames then computes the frame
 * rectangles from the new keyframes.
 */
using System.Buffers.Binary;

namespace tovel.plina.ui;

// The binary file: a header, the keyframes layer by layer, then tagged chunks. All numbers are big-endian.
public partial class Seb
{
    public void _load(byte[] data)
    {
        var stream = new ByteArrayInputStream(data);
        try
        {
            _load(stream);
        }
        finally
        {
            stream.Close();
        }
    }

    /// <summary>Replaces the animation; a damaged file throws and leaves the old one in place.</summary>
    public void _load(InputStream stream)
    {
        // A negative first byte is the negated format number, with the layer count in the next
        // short. Otherwise the byte is the high half of the count and the format is 0. So 00 05 is
        // format 0 with 5 layers, and FF 00 05 is format 1 with 5.
        int first = (sbyte)ReadByte(stream);
        int format = first < 0 ? -first : 0;
        var heads = new int[first < 0 ? ReadShort(stream) : first * 256 + ReadByte(stream)];
        var bounds = new Rect[ReadShort(stream)];
        Keyframe[] rows = ReadLayers(stream, format, heads);
        Rect[] storedPixelBounds = ReadChunks(stream, bounds.Length);

        Dispose();
        maxFrame_ = bounds.Length;
        layerHeads_ = heads;
        keyframes = rows;
        frameBounds = bounds;
        // Needs the four fields above, and fills bounds in place. The next line relies on that:
        // with 10 frames and 6 stored rectangles, frames 6 to 9 take their measured ones.
        MeasureFrames();
        if (storedPixelBounds != null) pixelBounds = [.. storedPixelBounds, .. bounds[storedPixelBounds.Length..]];
    }

    static Keyframe[] ReadLayers(InputStream stream, int format, int[] heads)
    {
        var rows = new List<Keyframe>();
        // Declared outside both loops so that a compact row can inherit from the row before it,
        // even across layers.
        Keyframe row = default;
        for (int layer = 0; layer < heads.Length; layer++)
        {
            // Row counts of 3, 0 and 2 give heads 0, 3 and 3; an empty layer shares its head with
            // the next.
            heads[layer] = rows.Count;
            int count = ReadShort(stream);
            ArgumentOutOfRangeException.ThrowIfNegative(count);
            if (format == 0) ReadShort(stream);
            for (int i = 0; i < count; i++)
            {
                if (format == 0) row = ReadFixedRow(stream);
                else if (format == 1) ReadCompactRow(stream, ref row);
                // At full alpha the blend would keep nothing of what lies beneath, so the row is
                // stored as unblended.
                if (row.Blend == BlendAlpha && row.Color >>> 24 == 0xFF) row.Blend = BlendNone;
                rows.Add(row);
            }
        }
        return [.. rows];
    }

    /// <summary>Format 0: ten shorts, of which a shape uses the last two for its blend and colour.</summary>
    static Keyframe ReadFixedRow(InputStream stream)
    {
        var row = new Keyframe
        {
            Frame = ReadShort(stream),
            TexId = ReadShort(stream),
            U = ReadShort(stream),
            V = ReadShort(stream),
            W = ReadShort(stream),
            H = ReadShort(stream),
            X = ReadShort(stream),
            Y = ReadShort(stream),
            Color = -1,
        };
        // Unsigned, because a sign-extended low word would overwrite the upper half of the colour.
        int high = (ushort)ReadShort(stream);
        int low = (ushort)ReadShort(stream);
        row.ReverseU = (high & 1) != 0;
        row.ReverseV = (low & 1) != 0;
        if (row.TexId >= 0) return row;

        row.Blend = (high >> 8) switch { 0x80 => BlendSubtract, 0x40 => BlendAdd, 0x20 => BlendAlpha, _ => BlendNone };
        // The blend code fixes the alpha, and the other three bytes come from the file: high
        // 0x20FF with low 0x8000 gives alpha blending and colour 0x80FF8000.
        row.Color = (row.Blend == BlendNone ? 0xFF : 0x80) << 24 | (high & 0xFF) << 16 | low;
        return row;
    }

    /// <summary>Format 1: a row that leaves out its source or colour keeps that of the row before it.</summary>
    static void ReadCompactRow(InputStream stream, ref Keyframe row)
    {
        row.Frame = ReadShort(stream);
        row.TexId = ReadShort(stream);
        row.X = ReadShort(stream);
        row.Y = ReadShort(stream);
        int blend = ReadByte(stream);
        row.Blend = (byte)(blend & 15);
        bool picture = row.TexId >= 0;
        // The whole blend byte is tested, though the low four bits alone are stored, so a
        // picture's high bits can also announce a colour. Skipping or adding a field here would
        // shift everything read after it.
        if ((picture && blend != BlendNone) || row.TexId is >= -6 and <= TEXID_FRECT)
            row.Color = StreamUtil.ReadInt(stream);
        if (picture || row.TexId == TEXID_HIDELINE)
        {
            row.U = ReadShort(stream);
            row.V = ReadShort(stream);
        }
        row.W = ReadShort(stream);
        row.H = ReadShort(stream);
        int flags = picture ? ReadByte(stream) : 0;
        row.ReverseU = (flags & 1) != 0;
        row.ReverseV = (flags & 2) != 0;
    }

    /// <summary>The pixel rectangles of the "RECT" chunk, or null; other chunks are skipped.</summary>
    static Rect[] ReadChunks(InputStream stream, int frames)
    {
        Rect[] rects = null;
        while (stream.Available() > 0)
        {
            // The length covers the four-byte tag. For "RECT" a count follows at 4 and rectangles
            // of 8 bytes from 6, so two rectangles take 22 bytes.
            byte[] chunk = StreamUtil.Read(stream, StreamUtil.ReadInt(stream));
            if (!chunk.AsSpan().StartsWith("RECT"u8)) continue;

            short Word(int at) => BinaryPrimitives.ReadInt16BigEndian(chunk.AsSpan(at));
            // A count above the number of frames is cut to it, and a negative one becomes 0.
            rects = new Rect[Math.Clamp(Word(4), 0, frames)];
            for (int i = 0, at = 6; i < rects.Length; i++, at += 8)
                rects[i] = new Rect(Word(at), Word(at + 2), Word(at + 4), Word(at + 6));
        }
        return rects;
    }

    static byte ReadByte(InputStream stream) => (byte)StreamUtil.ReadByte(stream);

    /// <summary>
    /// The cast restores the sign, so 0xFFFF reads as -1; shape ids and positions depend on it.
    /// </summary>
    static short ReadShort(InputStream stream) => (short)StreamUtil.ReadShort(stream);
}
