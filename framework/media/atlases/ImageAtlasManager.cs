using System.Linq;

namespace tovel.plina.ui;

/// <summary>The atlases by id, and the only way in and out of them; their work is done on the UI thread.</summary>
public partial class ImageAtlasManager : IDisposable
{
    const int DefaultSize = 512;

    static readonly ImageAtlasManager instance_ = new();

    public bool enable_ = true;

    /// <summary>Whether a ready-made atlas has been loaded, in which resource sets should look for pictures.</summary>
    public bool loadAtlas_;

    /// <summary>While set, a new atlas makes no texture, because it is about to be given one.</summary>
    public bool isAtlasLoading_;

    /// <summary>Null where there is no atlas.</summary>
    readonly List<ImageAtlas> imageAtlas_ = [];

    /// <summary>While set, atlases put off their uploads.</summary>
    public bool LockApply { get; set; }

    IEnumerable<ImageAtlas> Atlases => imageAtlas_.Where(atlas => atlas != null);

    public static ImageAtlasManager GetInstance() => instance_;

    public void SetEnable(bool enable) => enable_ = enable;

    public int GetAtlasCount() => imageAtlas_.Count;

    public ImageAtlas GetAtlas(int id) => imageAtlas_[id];

    /// <summary>Makes an empty atlas; the pictures of one that had the id get their pixels back.</summary>
    public void CreateImageAtlas(int id, int width, int height, Image.Format format, Image.Filter filter)
    {
        if (!enable_) return;
        if (format == Image.Format.Default) format = Image.Format.ARGB32;
        App.Run(() =>
        {
            while (imageAtlas_.Count <= id) imageAtlas_.Add(null);
            if (imageAtlas_[id] is { type_: ImageAtlas.Types.Create, imgAtlas_.image_: { } texture } atlas
                && (texture.Width, texture.Height, (Image.Format)texture.Format) == (width, height, format))
            {
                atlas.AtlasToImages();
                atlas.Reset();
                atlas.imgAtlas_.SetFilterMode(filter);
                return;
            }
            Dispose(id);
            imageAtlas_[id] = ImageAtlas.CreateImageAtlas(id, width, height, format, filter);
        });
    }

    /// <summary>Makes sure of a square atlas; with a size below 1 any that exists will do.</summary>
    public void CheckAtlas(int id, int size)
    {
        if (Find(id)?.imgAtlas_ is { } image && (size < 1 || (image.width_, image.height_) == (size, size))) return;
        if (size < 1) size = DefaultSize;
        CreateImageAtlas(id, size, size, Image.Format.ARGB32, Image.Filter.Default);
    }

    public Image.Result ImageToAtlas(int id, Image image) => App.Get(() =>
    {
        try
        {
            CheckAtlas(id, 0);
            return Find(id)?.ImageToAtlas(image) switch
            {
                null => Image.Result.Failure,
                { Valid: true } or { Hint: true } => Image.Result.Success,
                _ => Image.Result.Over,
            };
        }
        catch (Exception e)
        {
            if (Config.PRINT) Log.Info(e);
            return Image.Result.Failure;
        }
    });

    public void ImageToAtlas(int id, int size, Image[] images, string hint) => ImageToAtlas(id, 1, size, images, hint);

    /// <summary>Packs a group into at most max atlases from the id on; what is left keeps its own texture.</summary>
    public void ImageToAtlas(int id, int max, int size, Image[] images, string hint) => WithOneUpload(() =>
    {
        CheckAtlas(id, size);
        if (hint != null) Find(id)?.SetHint(hint);
        Image[] pending = [.. ImageAtlas.SortForAtlas(images).Where(image => image != null)];
        for (int current = id; pending.Length > 0 && current < id + Math.Max(max, 1); current++)
        {
            CheckAtlas(current, size);
            pending = Place(pending, current);
            if (pending.Length == 0) return;
            imageAtlas_[current].RaiseHeightMap();
            pending = Place(pending, current);
        }
    });

    public void AtlasToImage(Image image) => App.Run(() => image.atlasRegion_?.Atlas.AtlasToImage(image));

    public void RemoveAtlas(Image image) => App.Run(() => image.atlasRegion_?.Atlas.RemoveAtlas(image));

    /// <param name="id">-1 for every atlas.</param>
    public void Compaction(int id) => App.Run(() =>
    {
        if (!enable_) return;
        foreach (ImageAtlas atlas in id == -1 ? Atlases : [imageAtlas_[id]]) atlas?.Compaction();
    });

    /// <summary>Registers a ready-made atlas: its picture and its hint.</summary>
    public void LoadImageAtlas(int id, Image image, string hint, string[] excludeFiles)
    {
        if (!enable_) return;
        WithOneUpload(() =>
        {
            isAtlasLoading_ = true;
            CheckAtlas(id, Image.GetPowerOf2Value(Math.Max(image.width_, image.height_)));
            imageAtlas_[id].Load(image, hint, excludeFiles);
            loadAtlas_ = true;
        });
    }

    public Image LoadImageFromAtlas(string file, byte[] data) =>
        Atlases.Select(atlas => atlas.LoadImageFromAtlas(file, data)).FirstOrDefault(image => image != null);

    public void Dispose()
    {
        for (int id = imageAtlas_.Count - 1; id >= 0; id--) Dispose(id);
    }

    public void Dispose(int id) => App.Run(() =>
    {
        if (Find(id) is not { } atlas) return;
        atlas.Dispose();
        imageAtlas_[id] = null;
    });

    /// <returns>The pictures that did not fit.</returns>
    static Image[] Place(Image[] images, int id) =>
        Array.FindAll(images, image => image.SetImageAtlasId(id) == Image.Result.Over);

    ImageAtlas Find(int id) => imageAtlas_.ElementAtOrDefault(id);

    void WithOneUpload(Action work)
    {
        LockApply = true;
        try
        {
            work();
        }
        finally
        {
            LockApply = isAtlasLoading_ = false;
            foreach (ImageAtlas atlas in Atlases.Where(atlas => atlas.reservedApply_)) atlas.Apply();
        }
    }
}
