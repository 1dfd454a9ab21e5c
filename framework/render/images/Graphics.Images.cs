using Mellowbite.Engine;

namespace tovel.plina.ui;

// Source rectangles are in the picture's standard size when it has one, and in texture pixels otherwise.
public partial class Graphics
{
    public const int FLIP_NONE = 0;
    public const int FLIP_HORIZONTAL = 1;
    public const int FLIP_VERTICAL = 2;
    public const int FLIP_ROTATE = 3;
    public const int FLIP_ROTATE_LEFT = 4;
    public const int FLIP_ROTATE_RIGHT = 5;

    public int flipmode_;

    public void SetFlipMode(int flipmode) => flipmode_ = flipmode;

    public void ImageCheckUse(Image image) => image?.CheckUse();

    /// <summary>The whole picture, at its standard size when it has one.</summary>
    public void DrawImage(Image image, float x, float y)
    {
        if (IsMissing(image)) return;
        image.CheckUse();
        if (image.optimizePass_ != 0)
        {
            DrawAllBlocks(image, x, y);
            return;
        }

        AtlasRegion region = ValidRegion(image);
        Image shown = region?.Image ?? image;
        int width = image.standardWidth_ >= 1 ? shown.standardWidth_ : region?.Width ?? image.width_;
        int height = image.standardHeight_ >= 1 ? shown.standardHeight_ : region?.Height ?? image.height_;
        _drawImage(image, x, y, width, height, 0, 0, width, height);
    }

    public void DrawImage(Image image, float dx, float dy, int sx, int sy, int width, int height) =>
        DrawScaledImage(image, dx, dy, width, height, sx, sy, width, height);

    public void DrawScaledImage(
        Image image, float dx, float dy, float width, float height, int sx, int sy, int swidth, int sheight)
    {
        if (IsMissing(image)) return;
        if (Diagnostics.IsObserved) ReportIfOutside(image, sx, sy, swidth, sheight);
        _drawImage(image, dx, dy, width, height, sx, sy, swidth, sheight);
    }

    /// <summary>Tiles the picture over a rectangle, starting from its pixel (sx, sy).</summary>
    public void DrawImageRepeat(Image image, float x, float y, int sx, int sy, int width, int height)
    {
        if (IsMissing(image)) return;
        image.CheckUse();
        if (image.image_ == null) return;
        image.image_.Wrap = TextureWrap.Repeat;
        Span<float> corners = [x, y, 0, x + width, y, 0, x + width, y + height, 0, x, y + height, 0];
        ReadOnlySpan<float> pixels = [sx, sy, sx + width, sy, sx + width, sy + height, sx, sy + height];
        DrawPolygons(image, corners, pixels, null, QuadIndices);
    }

    /// <summary>Culls, cuts and flips a picture, and resolves an optimized one into its packed pieces.</summary>
    public void _drawImage(
        Image image, float dx, float dy, float width, float height, int sx, int sy, float swidth, float sheight)
    {
        Area target = new(dx, dy, width, height), source = new(sx, sy, swidth, sheight);
        if (image == null || IsCulled(target)) return;
        using var sample = Profiler.BeginSample("DrawImage");
        image.CheckUse();
        if (!ApplyImageClip(image, ref target, ref source)) return;

        bool flipped = flipmode_ != FLIP_NONE;
        // The pivot is the middle of the source even when the picture is scaled; layouts count on it.
        if (flipped) PushMatrix(GetFlipMatrix(source.Width / 2, source.Height / 2));
        try
        {
            if (image.optimizePass_ == 0) DrawBitmap(image, target, source);
            else if (HasMatchTable(image)) DrawMatchedPieces(image, target, source);
            else DrawBlockPieces(image, target, source);
        }
        finally
        {
            if (flipped) PopMatrix();
        }
    }

    Matrix GetFlipMatrix(float px, float py) => flipmode_ switch
    {
        FLIP_ROTATE_LEFT => Matrix.RotateTemporary(-90, px, py),
        FLIP_ROTATE_RIGHT => Matrix.RotateTemporary(90, px, py),
        _ => Matrix.ScaleTemporary(
            (flipmode_ & FLIP_HORIZONTAL) != 0 ? -1 : 1, (flipmode_ & FLIP_VERTICAL) != 0 ? -1 : 1, px, py),
    };

    static AtlasRegion ValidRegion(Image image) => image.atlasRegion_ is { Valid: true } region ? region : null;

    static bool IsMissing(Image image)
    {
        if (image != null) return false;
        if (Config.PRINT) Log.Info("[drawImage] image=null");
        Diagnostics.Missing("a picture to draw");
        return true;
    }

    /// <summary>A source that overhangs a picture of a resource set is a mistake in the art.</summary>
    static void ReportIfOutside(Image image, int x, int y, int width, int height)
    {
        if (image.Resource == null || width <= 0 || height <= 0) return;
        image.CheckUse();
        int right = image.standardWidth_ >= 1 ? image.standardWidth_ : image.width_;
        int bottom = image.standardHeight_ >= 1 ? image.standardHeight_ : image.height_;
        if (x < 0 || y < 0 || x + width > right || y + height > bottom)
            Diagnostics.Missing($"the area {x} {y} {width} {height} of picture {image.name_}");
    }
}
