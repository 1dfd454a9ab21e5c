namespace tovel.plina.ui;

// Looking up sprite records. A result is scratch: it holds until the next call of the same kind.
public partial class Seb
{
    /// <summary>This thread's records, indexed by layer count and shared by all animations with that many.</summary>
    [ThreadStatic] static Scratch[] threadScratch;

    Scratch scratch;

    /// <summary>Per layer, the records last asked for, the most recent first; null while the cache is off.</summary>
    CachedSprite[][] cache;

    public int[] this[int frame, int layer] => GetSprite(frame, layer);

    public Sprite[] this[int frame] => Get(frame);

    Scratch OwnScratch => scratch ??= new Scratch(layerHeads_.Length);

    Scratch LocalScratch
    {
        get
        {
            int layers = layerHeads_.Length;
            if (threadScratch == null || layers >= threadScratch.Length) Array.Resize(ref threadScratch, layers + 5);
            return threadScratch[layers] ??= new Scratch(layers);
        }
    }

    /// <summary>The sprite of a layer, or null when the layer's keyframes do not reach the frame.</summary>
    public int[] GetSprite(int frame, int layer) => Lookup(frame, layer, OwnScratch);

    public int[] GetSpriteLocal(int frame, int layer) => Lookup(frame, layer, LocalScratch);

    public int[][] GetSprites(int frame) => LookupAll(frame, OwnScratch);

    public int[][] GetSpritesLocal(int frame) => LookupAll(frame, LocalScratch);

    public Sprite Get(int frame, int layer) => new(GetSprite(frame, layer));

    public Sprite[] Get(int frame)
    {
        Sprite[] sprites = OwnScratch.Sprites;
        for (int layer = 0; layer < sprites.Length; layer++) sprites[layer] = Get(frame, layer);
        return sprites;
    }

    /// <summary>Keeps the last <paramref name="size"/> sprites of every layer ready.</summary>
    public void SetCacheSize(int size)
    {
        cache = size > 0 ? new CachedSprite[layerHeads_.Length][] : null;
        for (int layer = 0; layer < cache?.Length; layer++)
        {
            cache[layer] = new CachedSprite[size];
            for (int slot = 0; slot < size; slot++) cache[layer][slot] = new CachedSprite(null, new int[SP_END]);
        }
    }

    /// <summary>True when no layer of the frame shows anything.</summary>
    public bool CheckEmpty(int frame)
    {
        foreach (int[] sp in GetSprites(GetRemoveFlipFrame(frame)))
        {
            if (sp != null && Draws(sp[SP_TEX_ID]) && (sp[SP_W] != 0 || sp[SP_H] != 0)) return false;
        }
        return true;
    }

    /// <summary>The ARGB pixel at (x, y) of a layer's picture area; transparent when the layer shows none.</summary>
    public int GetPixel(int frame, int layer, int x, int y)
    {
        int[] sp = GetSprite(frame, layer);
        if (sp == null || sp[SP_TEX_ID] < 0) return 0;
        return GetImage(sp[SP_TEX_ID])?.GetARGBPixel(sp[SP_U] + x, sp[SP_V] + y) ?? 0;
    }

    /// <summary>The top left pixel of a layer's picture area; black when the layer shows none.</summary>
    public int GetTextureColor(int frame, int layer) =>
        GetSprite(frame, layer)?[SP_TEX_ID] >= 0 ? GetPixel(frame, layer, 0, 0) : Graphics.GetColorOfRGB(0, 0, 0);

    /// <summary>Unpacks a keyframe into <paramref name="sprite"/> with the flips applied.</summary>
    public int[] ConvBufferToSprite(int index, int[] sprite, bool flip)
    {
        Keyframe row = Oriented(index, flip);
        sprite[SP_FRAME_NO] = row.Frame;
        sprite[SP_TEX_ID] = row.TexId;
        sprite[SP_U] = row.U;
        sprite[SP_V] = row.V;
        sprite[SP_W] = row.W;
        sprite[SP_H] = row.H;
        sprite[SP_TRANS_X] = row.X;
        sprite[SP_TRANS_Y] = row.Y;
        sprite[SP_REVERS_U] = row.ReverseU ? 1 : 0;
        sprite[SP_REVERS_V] = row.ReverseV ? 1 : 0;
        sprite[SP_BLEND] = row.Blend;
        sprite[SP_COLOR] = row.Color;
        return sprite;
    }

    Keyframe Oriented(int index, bool flip)
    {
        Keyframe row = keyframes[index];
        bool depthLine = row.TexId == TEXID_HIDELINE;
        if (flip != mirrored)
        {
            row.ReverseU = !row.ReverseU;
            if (depthLine) (row.U, row.X, row.W) = ((short)-row.U, (short)-row.X, (short)-row.W);
            else row.X = (short)Mirror(row.X, row.W);
        }
        if (flipped)
        {
            row.ReverseV = !row.ReverseV;
            if (depthLine) (row.V, row.Y, row.H) = ((short)-row.V, (short)-row.Y, (short)-row.H);
            else row.Y = (short)Mirror(row.Y, row.H);
        }
        return row;
    }

    int[][] LookupAll(int frame, Scratch work)
    {
        for (int layer = 0; layer < work.Layers.Length; layer++) work.Layers[layer] = Lookup(frame, layer, work);
        return work.Layers;
    }

    int[] Lookup(int frame, int layer, Scratch work)
    {
        if (cache == null) return Compute(frame, layer, work.Records[layer]);

        CachedSprite[] slots = cache[layer];
        int slot = 0;
        while (slot < slots.Length - 1 && slots[slot].Frame != frame) slot++;
        int[] record = slots[slot].Record;
        if (slots[slot].Frame != frame && Compute(frame, layer, record) == null) return null;

        Array.Copy(slots, 0, slots, 1, slot);
        slots[0] = new CachedSprite(frame, record);
        return record;
    }

    int[] Compute(int frame, int layer, int[] record)
    {
        bool flip = IsFlipFrame(frame);
        frame = GetRemoveFlipFrame(frame);
        int first = layerHeads_[layer];
        int last = (layer + 1 < layerHeads_.Length ? layerHeads_[layer + 1] : keyframes.Length) - 1;
        if (last < first || frame < keyframes[first].Frame || frame > keyframes[last].Frame) return null;

        int next = FirstKeyframeFrom(frame, first, last);
        if (keyframes[next].Frame == frame) return ConvBufferToSprite(next, record, flip);

        ConvBufferToSprite(next - 1, record, flip);
        Keyframe target = Oriented(next, flip);
        int elapsed = frame - record[SP_FRAME_NO];
        int span = target.Frame - record[SP_FRAME_NO];
        record[SP_FRAME_NO] = frame;
        record[SP_TRANS_X] = Interpolate(record[SP_TRANS_X], target.X, elapsed, span);
        record[SP_TRANS_Y] = Interpolate(record[SP_TRANS_Y], target.Y, elapsed, span);
        return record;
    }

    int FirstKeyframeFrom(int frame, int low, int high)
    {
        while (low < high)
        {
            int middle = low + (high - low) / 2;
            if (keyframes[middle].Frame < frame) low = middle + 1;
            else high = middle;
        }
        return low;
    }

    // The step is cut to 12-bit fixed point before it is multiplied; the art is placed to that rounding.
    static int Interpolate(int from, int to, int elapsed, int span) =>
        from + elapsed * ((to - from) * 4096 / span) / 4096;

    void EmptyCache()
    {
        if (cache?.Length > 0) SetCacheSize(cache[0].Length);
    }

    readonly record struct CachedSprite(int? Frame, int[] Record);

    sealed class Scratch(int layers)
    {
        public readonly int[][] Records = Array.ConvertAll(new int[layers], _ => new int[SP_END]);
        public readonly int[][] Layers = new int[layers][];
        public readonly Sprite[] Sprites = new Sprite[layers];
    }
}
