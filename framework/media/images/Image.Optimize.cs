namespace tovel.plina.ui;

// Optimise data describes a picture as pieces cut from itself or from other pictures of its set.
public partial class Image
{
    public const int OPT_REF = 0;
    public const int OPT_X = 1;
    public const int OPT_Y = 2;
    public const int OPT_SRCX = 3;
    public const int OPT_SRCY = 4;
    public const int OPT_SRCW = 5;
    public const int OPT_SRCH = 6;
    public const int OPT_END = 7;

    const int ExtendedCode = 0x8000;
    const int MaxShortCodeIndex = 126;
    const int ExtendedSprite = 255;

    static readonly int[] getOptimize_result = new int[OPT_END];
    static readonly int[] getOptimizeSeb_result = new int[4];

    /// <summary>The pieces whose values fit in bytes, seven values each.</summary>
    public sbyte[] optimize_;

    /// <summary>The other pieces, seven values each.</summary>
    public short[] optimizeEx_;

    /// <summary>Per entry and pass, the index of the piece; the top bit picks the extended table, -1 is none.</summary>
    public sbyte[] optimizeAccess_;

    /// <summary>Stands in for <see cref="optimizeAccess_"/> when an index needs more than seven bits.</summary>
    public short[] optimizeAccessL_;

    /// <summary>Per sprite entry its source rectangle, or 255 and a row of <see cref="optimizeSebEx_"/>.</summary>
    public sbyte[] optimizeSeb_;
    public short[] optimizeSebEx_;
    public int optimizeWidthNum_;
    public int optimizeHeightNum_;

    /// <summary>The largest number of pieces in one entry; 0 without optimise data.</summary>
    public int optimizePass_;

    /// <summary>Block size of the grid form; -1 in the sprite form.</summary>
    public short optimizeBlockWidth_, optimizeBlockHeight_;

    /// <summary>The pictures that pieces refer to; may be null.</summary>
    public Image[] images_;

    public bool HasOptimize => optimizePass_ != 0;

    public void LoadOptimize(byte[] data, Image[] images)
    {
        if (data == null) return;
        var stream = new ByteArrayInputStream(data);
        try
        {
            LoadOptimize(stream, images);
        }
        finally
        {
            stream.Close();
        }
    }

    public void LoadOptimize(InputStream stream, Image[] images)
    {
        int first = (sbyte)StreamUtil.ReadByte(stream);
        StorePieces(first == -1 ? ReadSpriteEntries(stream) : ReadGridEntries(stream, first));
        images_ = images;
    }

    /// <summary>A piece of a grid block in a shared array, or null when the block has none in that pass.</summary>
    public int[] GetOptimize(int bx, int by, int passIndex)
    {
        int at = passIndex + optimizePass_ * (bx + by * optimizeWidthNum_);
        if (optimizeAccess_ != null) return optimizeAccess_[at] == -1 ? null : GetOptimize(optimizeAccess_[at]);
        if (optimizeAccessL_ != null) return optimizeAccessL_[at] == -1 ? null : GetOptimize(optimizeAccessL_[at]);
        return null;
    }

    public int[] GetOptimize(sbyte access) => GetOptimize(access < 0 ? 1 : 0, access & 0x7F);

    public int[] GetOptimize(short access) => GetOptimize(access < 0 ? 1 : 0, access & 0x7FFF);

    /// <summary>A piece of the compact (type 0) or the extended table (type 1), in a shared array.</summary>
    public int[] GetOptimize(int type, int index)
    {
        int at = index * OPT_END;
        for (int i = 0; i < OPT_END; i++)
        {
            if (type != 0) getOptimize_result[i] = optimizeEx_[at + i];
            else getOptimize_result[i] = i == OPT_REF ? optimize_[at] : (byte)optimize_[at + i];
        }
        return getOptimize_result;
    }

    /// <summary>The source rectangle of a sprite entry, in a shared array.</summary>
    public int[] GetOptimizeSeb(int index)
    {
        int at = index * 4;
        bool extended = (byte)optimizeSeb_[at] == ExtendedSprite;
        int row = (byte)optimizeSeb_[at + 1];
        for (int i = 0; i < 4; i++)
            getOptimizeSeb_result[i] = extended ? optimizeSebEx_[row * 4 + i] : (byte)optimizeSeb_[at + i];
        return getOptimizeSeb_result;
    }

    short[][][] ReadGridEntries(InputStream stream, int blockWidth)
    {
        int blockHeight = (sbyte)StreamUtil.ReadByte(stream);
        int columns = (sbyte)StreamUtil.ReadByte(stream);
        int rows = (sbyte)StreamUtil.ReadByte(stream);
        var entries = new short[columns * rows][][];
        for (int i = 0; i < entries.Length; i++)
            entries[i] = ReadPieces(stream, (sbyte)StreamUtil.ReadByte(stream));

        optimizeSeb_ = null;
        optimizeBlockWidth_ = (short)blockWidth;
        optimizeBlockHeight_ = (short)blockHeight;
        optimizeWidthNum_ = columns;
        optimizeHeightNum_ = rows;
        return entries;
    }

    short[][][] ReadSpriteEntries(InputStream stream)
    {
        var entries = new short[(sbyte)StreamUtil.ReadByte(stream)][][];
        var sources = new sbyte[entries.Length * 4];
        var extended = new List<short>();
        for (int i = 0; i < entries.Length; i++)
        {
            int count = (sbyte)StreamUtil.ReadByte(stream);
            Span<sbyte> source = sources.AsSpan(i * 4, 4);
            for (int j = 0; j < 4; j++) source[j] = (sbyte)StreamUtil.ReadByte(stream);
            if ((byte)source[0] == ExtendedSprite)
            {
                int row = extended.Count / 4;
                foreach (sbyte value in source) extended.Add((byte)value);
                source[1] = (sbyte)row;
            }
            entries[i] = ReadPieces(stream, count);
        }

        optimizeSeb_ = sources;
        optimizeSebEx_ = extended.Count > 0 ? [.. extended] : null;
        optimizeBlockWidth_ = -1;
        optimizeBlockHeight_ = -1;
        return entries;
    }

    static short[][] ReadPieces(InputStream stream, int count)
    {
        var pieces = new short[count][];
        for (int i = 0; i < count; i++)
        {
            pieces[i] = new short[OPT_END];
            for (int j = 0; j < OPT_END; j++) pieces[i][j] = (short)StreamUtil.ReadShort(stream);
        }
        return pieces;
    }

    void StorePieces(short[][][] entries)
    {
        optimizePass_ = 1;
        foreach (short[][] entry in entries) optimizePass_ = Math.Max(optimizePass_, entry.Length);

        var codes = new short[optimizePass_ * entries.Length];
        Array.Fill(codes, (short)-1);
        List<short> compact = [], extended = [];
        for (int entry = 0; entry < entries.Length; entry++)
        {
            for (int pass = 0; pass < entries[entry].Length; pass++)
            {
                short[] piece = entries[entry][pass];
                List<short> table = FitsInBytes(piece) ? compact : extended;
                int code = (table.Count / OPT_END) | (table == extended ? ExtendedCode : 0);
                codes[pass + optimizePass_ * entry] = (short)code;
                table.AddRange(piece);
            }
        }

        bool shortCodes = Math.Max(compact.Count, extended.Count) / OPT_END - 1 <= MaxShortCodeIndex;
        optimizeAccess_ = shortCodes ? Array.ConvertAll(codes, ShortCode) : null;
        optimizeAccessL_ = shortCodes ? null : codes;
        optimize_ = compact.Count > 0 ? [.. compact.ConvertAll(value => (sbyte)value)] : null;
        optimizeEx_ = extended.Count > 0 ? [.. extended] : null;
    }

    static bool FitsInBytes(short[] piece) =>
        piece[OPT_REF] is >= sbyte.MinValue and <= sbyte.MaxValue
        && !piece.AsSpan(OPT_X).ContainsAnyExceptInRange((short)0, (short)255);

    static sbyte ShortCode(short code) => (sbyte)((code & 0x7F) | (code < 0 ? 0x80 : 0));
}
