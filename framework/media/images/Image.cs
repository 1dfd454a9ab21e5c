using Mellowbite.Engine;

namespace tovel.plina.ui;

/// <summary>A picture: a texture, a region of an atlas, or a source that is decoded when it is first drawn.</summary>
/// <remarks>Work on the texture is handed to the UI thread, so any thread may call.</remarks>
public partial class Image
{
    public const Format DEFAULT_FORMAT = Format.ARGB32;
    public const Filter DEFAULT_FILTER = Filter.Point;

    /// <summary>The size that a file-backed picture reports until it is decoded.</summary>
    const int UnknownSize = 240;

    /// <summary>Every picture that has not been disposed.</summary>
    public static readonly List<Image> all_ = [];

    /// <summary>Null while the picture is not decoded, and when its pixels belong to an atlas.</summary>
    public Texture image_;
    public string name_ = "";
    public int width_, height_;

    /// <summary>The size that the whole picture is drawn at; below 1 for its pixel size.</summary>
    public int standardWidth_, standardHeight_;
    public Format format_;

    /// <summary>What was asked for at construction. Decoding on first use takes the defaults regardless.</summary>
    public Format requestFormat_ = Format.Default;
    public Filter requestFilter_ = Filter.Point;
    public int transparentColor_;
    public bool isDisposed_;

    /// <summary>Added to the render queue of the materials that draw this picture.</summary>
    public int renderQueue_;

    /// <summary>The atlas that the picture joins when it is decoded, or -1.</summary>
    public int imageAtlasId_ = -1;
    public AtlasRegion atlasRegion_;

    public Image() => all_.Add(this);

    public Image(Texture texture) : this() => Adopt(texture);

    /// <summary>A blank picture filled with RGB values, row by row from the top.</summary>
    public Image(int[] rgb, int width, int height, Format format = Format.Default, Filter filter = Filter.Default)
        : this(format, filter)
    {
        App.Run(() => MakeBlank(width, height, format, filter));
        SetRGBPixels(0, 0, width, height, rgb, 0);
    }

    /// <summary>A picture that keeps its encoded bytes and decodes them when needed.</summary>
    public Image(byte[] src, Format format = Format.Default, Filter filter = Filter.Default) : this(format, filter)
    {
        src_ = src;
        (width_, height_) = ReadSize(src);
    }

    /// <summary>A picture that reads a packaged file when needed.</summary>
    public Image(string file, Format format = Format.Default, Filter filter = Filter.Default)
        : this(-1, -1, file, null, format, filter) { }

    public Image(string file, string paletteFile, Format format, Filter filter)
        : this(-1, -1, file, paletteFile, format, filter) { }

    /// <summary>A picture that reads a file of the archive in a record when needed.</summary>
    public Image(int rsId, int rcId, string file, string paletteFile, Format format, Filter filter)
        : this(format, filter)
    {
        (rsId_, rcId_, file_, paletteFile_) = (rsId, rcId, file, paletteFile);
        width_ = height_ = UnknownSize;
    }

    Image(Format format, Filter filter) : this() => (requestFormat_, requestFilter_) = (format, filter);

    /// <summary>How pixels are stored; the values are those of <see cref="TextureFormat"/>.</summary>
    public enum Format { Default = -1, ARGB4444 = 2, RGB24 = 3, ARGB32 = 5, RGB565 = 7 }

    /// <summary>How pixels are sampled; the values are those of <see cref="TextureFilter"/>.</summary>
    public enum Filter { Default = -1, Point, Bilinear, Trilinear }

    /// <summary>The outcome of placing a picture in an atlas.</summary>
    public enum Result { Success, Failure, Over }

    public static List<Image> All => all_;

    public ResourceManager Resource { get; set; }

    public int Width => width_;

    public int Height => height_;

    public int TransparentColor => transparentColor_;

    public int ImageAtlasId => imageAtlasId_;

    public bool IsDisposed => isDisposed_;

    int PixelCount => width_ * height_;

    bool UsesAtlas => imageAtlasId_ != -1 && ImageAtlasManager.GetInstance().enable_;

    /// <summary>A blank picture, which has no alpha unless a format with one is asked for.</summary>
    public static Image CreateImage(
        int width, int height, Format format = Format.Default, Filter filter = Filter.Default) =>
        App.Get(() => new Image().MakeBlank(width, height, format, filter));

    public static bool IsAlphaFormat(Format format) => format is not (Format.RGB24 or Format.RGB565);

    public static TextureFormat GetRenderTargetFormat(Format format) =>
        format is Format.ARGB4444 or Format.RGB565 ? (TextureFormat)format : TextureFormat.Argb32;

    /// <summary>The smallest power of two not below the value; 1 and less come back unchanged.</summary>
    public static int GetPowerOf2Value(int value) =>
        value <= 1 ? value : (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)value);

    public int GetWidth() => width_;

    public int GetHeight() => height_;

    public Texture GetImage() => image_;

    /// <summary>The texture whose pixels can be read and written, or null when there is no texture.</summary>
    public PixelTexture GetPlainTexture() => image_ is null or PixelTexture
        ? (PixelTexture)image_
        : throw new InvalidOperationException($"{nameof(PixelTexture)} 以外を引数に呼び出されました");

    /// <summary>A new context that draws into the picture, or null when there is no texture.</summary>
    public Graphics GetGraphics() => App.Get(() => image_ == null ? null : new Graphics(this, null));

    public int GetTransparentColor() => transparentColor_;

    public void SetTransparentColor(int color) => transparentColor_ = color;

    public void SetStandardResolution(int width, int height) => (standardWidth_, standardHeight_) = (width, height);

    public string GetName() => name_;

    public void SetName(string name) => name_ = name;

    public string GetFullName() =>
        string.IsNullOrEmpty(Resource?.folderName_) ? name_ : $"{Resource.folderName_}/{name_}";

    /// <summary>Moves the picture into an atlas, or with -1 out of any.</summary>
    public Result SetImageAtlasId(int id)
    {
        ImageAtlasManager atlases = ImageAtlasManager.GetInstance();
        if (!atlases.enable_) return Result.Failure;
        CheckUse();
        atlases.AtlasToImage(this);
        imageAtlasId_ = id;
        if (id == -1) return Result.Success;
        return image_ == null ? Result.Failure : atlases.ImageToAtlas(id, this);
    }

    public void Dispose()
    {
        Unuse();
        if (image_ != null) CountCreatedArea(-PixelCount);
        Release();
        if (UsesAtlas) ImageAtlasManager.GetInstance().RemoveAtlas(this);
        sourceImageList_.Remove(this);
        ReleaseTouchTasks();

        (images_, optimize_, src_, optSrc_, file_, paletteFile_) = (null, null, null, null, null, null);
        width_ = height_ = 0;
        isDisposed_ = true;
        all_.Remove(this);
    }

    public override string ToString() => $"[{name_}] {base.ToString()}";

    Image MakeBlank(int width, int height, Format format, Filter filter)
    {
        Adopt(NewTexture(width, height, format == Format.Default ? Format.RGB24 : format, filter));
        isCreateImage_ = lockExpiration_ = true;
        JoinDecodedImages();
        return this;
    }

    void Adopt(Texture texture)
    {
        (image_, width_, height_) = (texture, texture.Width, texture.Height);
        CountCreatedArea(PixelCount);
    }

    internal static PixelTexture NewTexture(int width, int height, Format format, Filter filter) =>
        new(width, height, (TextureFormat)(format == Format.Default ? DEFAULT_FORMAT : format))
        {
            Filter = (TextureFilter)(filter == Filter.Default ? DEFAULT_FILTER : filter),
            Wrap = TextureWrap.Clamp,
        };

    static void CountCreatedArea(int pixels)
    {
        if (Config.COUNT_ENABLE) Config.createImageArea_ += pixels;
    }
}
