using Mellowbite.Engine;

namespace tovel.plina.ui;

// Decoding, at once or on first use.
public partial class Image
{
    const int DecodeAttempts = 3;

    /// <summary>The encoded picture and its optimise data, when they are kept in memory.</summary>
    public byte[] src_, optSrc_;
    public string file_, paletteFile_;

    /// <summary>The record whose archive holds <see cref="file_"/>; -1 for a packaged file.</summary>
    public int rsId_ = -1, rcId_ = -1;

    /// <summary>The set's list asks for the encoded bytes to be kept in memory.</summary>
    public bool useBin_;

    bool HasSource => src_ != null || file_ != null;

    /// <summary>Decodes at once into a picture that keeps no source.</summary>
    /// <exception cref="System.IO.InvalidDataException">The bytes are no picture.</exception>
    public static Image Load(byte[] data, Format format = Format.Default, Filter filter = Filter.Default) =>
        App.Get(() => new Image(DecodeWithRetries(data, format, filter)) { alphaType_ = GetAlphaType(data) });

    public static Image Load(InputStream stream, Format format = Format.Default, Filter filter = Filter.Default) =>
        Load(StreamUtil.Read(stream), format, filter);

    public static Image Load(string path, Format format = Format.Default, Filter filter = Filter.Default) =>
        Load(Storage.Read(Storage.MEDIA_RESOURCE, false, path), format, filter);

    public static PixelTexture DecodeByteArray(byte[] data, Format format, Filter filter)
    {
        PixelTexture texture = NewTexture(1, 1, format, filter);
        if (data != null && texture.LoadImage(data)) return texture;
        texture.Dispose();
        throw new System.IO.InvalidDataException("The bytes are not a picture that can be decoded.");
    }

    // The desktop has nothing to give up when memory runs short, and brightened pictures are never copies.
    public static void SetCopeOutOfMemoryEnable(bool enable) { }

    public static void CopeOutOfMemory(int tryCount, Exception error) { }

    public static void DisposeBrightnessImages() { }

    /// <summary>Readies the picture for drawing; one that cannot be decoded is logged and draws nothing.</summary>
    public void CheckUse()
    {
        if (image_ != null || atlasRegion_ is { Valid: true }) return;
        try
        {
            Use();
        }
        catch (Exception e)
        {
            Log.Info("imageCheckUse", e);
            Diagnostics.Swallowed(e);
        }
    }

    /// <summary>Decodes the picture from its source, unless that has been done.</summary>
    public void Use()
    {
        if (image_ == null && HasSource) App.Run(Decode);
    }

    /// <summary>Takes the encoded bytes out of the archive, so that decoding no longer needs it.</summary>
    internal void KeepSource(JarInflater jar)
    {
        src_ = ReadPicture(jar);
        optSrc_ = ReadOptimizeFile(jar, file_);
    }

    void Decode()
    {
        if (image_ != null) return;
        JarInflater jar = rsId_ != -1 && src_ == null ? ResourceManager.OpenJarCache(rsId_, rcId_) : null;
        byte[] data = src_ ?? ReadPicture(jar);
        if (data == null)
        {
            Log.Info($"Image.use() 失敗 [{name_}] file={file_}");
            Diagnostics.Missing($"picture {file_}");
            return;
        }

        LoadOptimize(optSrc_ ?? (src_ == null && !HasOptimize ? ReadOptimizeFile(jar, file_) : null), images_);
        Adopt(DecodeWithRetries(data, Format.Default, Filter.Default));
        if (alphaType_ == -1) alphaType_ = GetAlphaType(data);
        JoinDecodedImages();
        EvictBeyondLimits();
        if (UsesAtlas) ImageAtlasManager.GetInstance().ImageToAtlas(imageAtlasId_, this);
    }

    byte[] ReadPicture(JarInflater jar)
    {
        byte[] data = ReadFile(jar, file_);
        return paletteFile_ == null ? data : OverwritePaletteData(data, ReadFile(jar, paletteFile_));
    }

    /// <summary>The optimise data beside a picture file, in the archive or else packaged, or null.</summary>
    internal static byte[] ReadOptimizeFile(JarInflater jar, string file)
    {
        string name = GetOptionFile(file);
        if (!(jar?.Exist(name) ?? Storage.Exists(Storage.MEDIA_RESOURCE, name))) return null;

        // Packaged files are found whatever their extension, so the name may lead back to the picture itself.
        byte[] data = ReadFile(jar, name);
        return GetFileFormat(data) == null ? data : null;
    }

    static byte[] ReadFile(JarInflater jar, string name) =>
        jar != null ? jar.GetData(name) : Storage.Read(Storage.MEDIA_RESOURCE, false, name);

    static PixelTexture DecodeWithRetries(byte[] data, Format format, Filter filter)
    {
        for (int attempt = 0; ; attempt++)
        {
            try
            {
                return DecodeByteArray(data, format, filter);
            }
            catch (OutOfMemoryException e) when (attempt + 1 < DecodeAttempts)
            {
                CopeOutOfMemory(attempt, e);
            }
        }
    }
}
