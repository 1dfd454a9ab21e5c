namespace tovel.plina.ui;

/// <summary>A layered sprite animation whose layers are lists of keyframes.</summary>
/// <remarks>Wherever a frame is asked for, frame + 10000 means that frame mirrored.</remarks>
public partial class Seb
{
    // The fields of a sprite record.
    public const int SP_FRAME_NO = 0;
    public const int SP_TEX_ID = 1;
    public const int SP_U = 2;
    public const int SP_V = 3;
    public const int SP_W = 4;
    public const int SP_H = 5;
    public const int SP_TRANS_X = 6;
    public const int SP_TRANS_Y = 7;
    public const int SP_REVERS_U = 8;
    public const int SP_REVERS_V = 9;
    public const int SP_BLEND = 10;
    public const int SP_COLOR = 11;
    public const int SP_END = 12;

    // Texture ids that name no picture.
    public const int TEXID_NONE = -1;
    public const int TEXID_FRECT = -2;
    public const int TEXID_RECT = -3;
    public const int TEXID_LINE = -4;
    public const int TEXID_HIDELINE = -8;
    public const int TEXID_HIDERECT = -9;

    const int MirroredFrames = 10000;
    const int BlendNone = 0;
    const int BlendAlpha = 1;
    const int BlendAdd = 2;
    const int BlendSubtract = 3;

    public string name_ = "";
    public int currentFrame_;
    public int maxFrame_;

    /// <summary>Per layer, the index of its first keyframe.</summary>
    public int[] layerHeads_ = [];

    Keyframe[] keyframes = [];
    bool mirrored;
    bool flipped;

    /// <summary>How a sprite fills a span that is not its own size.</summary>
    public enum WrapModes { Repeat, Magnify, Scale, Ratio, Clamp }

    public Seb(InputStream stream) => _load(stream);

    public Seb(byte[] data) => _load(data);

    /// <summary>Shares the loaded data of <paramref name="seb"/>, with a frame, flips and cache of its own.</summary>
    public Seb(Seb seb)
    {
        name_ = seb.name_;
        maxFrame_ = seb.maxFrame_;
        layerHeads_ = seb.layerHeads_;
        keyframes = seb.keyframes;
        wholeBounds = seb.wholeBounds;
        frameBounds = seb.frameBounds;
        pixelBounds = seb.pixelBounds;
        Resource = seb.Resource;
    }

    public ResourceManager Resource { get; set; }

    public int Length => maxFrame_;

    public Image[] img => Resource?.img;

    public static int GetRemoveFlipFrame(int frame) => frame % MirroredFrames;

    public static bool IsFlipFrame(int frame) => frame >= MirroredFrames;

    public static int GetFlipFrame(int frame, bool flip) => frame % MirroredFrames + (flip ? MirroredFrames : 0);

    public string GetName() => name_;

    public void SetName(string name) => name_ = name;

    public int GetCurFrame() => currentFrame_;

    public void SetCurFrame(int frame) => currentFrame_ = frame;

    public int GetMaxFrame() => maxFrame_;

    public int GetLayersNum() => layerHeads_.Length;

    public ResourceManager GetManager() => Resource;

    public Image GetImage(int texId) => Resource?.GetImage(texId);

    public bool IsFlipHorizontal() => mirrored;

    public bool IsFlipVertical() => flipped;

    /// <summary>Mirrors (u) and flips (v) every sprite about the origin.</summary>
    public void Reverse(bool u, bool v)
    {
        mirrored = u;
        flipped = v;
        EmptyCache();
    }

    // Clipping is the business of Graphics; a Seb accepts these calls and keeps no clip.
    public void SetClip(int x, int y, int w, int h) { }

    public void ClearClip() { }

    public int[] GetClip() => null;

    public void Dispose()
    {
        currentFrame_ = 0;
        maxFrame_ = 0;
        layerHeads_ = [];
        keyframes = [];
        cache = null;
        scratch = null;
        pixelBounds = null;
        wholePixelBounds = null;
        depthInfoList_ = null;
    }

    public override string ToString() => $"[{name_}] {base.ToString()}";

    /// <summary>Brings a frame into the animation's range and keeps its mirroring.</summary>
    internal int WrapFrame(int frame) =>
        maxFrame_ <= 0 ? frame : frame / MirroredFrames * MirroredFrames + frame % MirroredFrames % maxFrame_;

    static bool Draws(int texId) => texId is >= 0 or TEXID_FRECT or TEXID_RECT or TEXID_LINE;

    /// <summary>Where a span starts once it is mirrored about the origin.</summary>
    static int Mirror(int start, int size) => -2 * (size / 2) - start;

    record struct Keyframe(
        short Frame, short TexId, short X, short Y, short U, short V, short W, short H,
        bool ReverseU, bool ReverseV, byte Blend, int Color);
}
