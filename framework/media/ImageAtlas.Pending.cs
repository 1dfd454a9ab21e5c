/*
 * Holds the data of an atlas and its regions, and one manager that leaves pictures as they are:
 * ImageToAtlas with an id and an image answers Failure, and LoadImageFromAtlas returns null.
 */
namespace tovel.plina.ui;

public partial class AtlasRegion
{
    public ImageAtlas Atlas;
    public Image Image;
    public int X, Y, Width, Height;
    public bool Valid;
}

public partial class ImageAtlas
{
    public enum Types { Create, Load }
    public Types type_;
    public Image imgAtlas_;
}

public partial class ImageAtlasManager
{
    /// <summary>
    /// GetInstance hands out this one object, so enable_ and loadAtlas_ are shared by its callers.
    /// </summary>
    static readonly ImageAtlasManager instance_ = new();
    public bool enable_, loadAtlas_;
    public static ImageAtlasManager GetInstance() => instance_;
    public Image.Result ImageToAtlas(int id, Image image) => Image.Result.Failure;
    public void ImageToAtlas(int id, int size, Image[] images, string hint) { }
    public void AtlasToImage(Image image) { }
    public void RemoveAtlas(Image image) { }
    public Image LoadImageFromAtlas(string file, byte[] data) => null;
}
