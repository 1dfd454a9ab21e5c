/*
 * Turns a picture's position, scales, rotation and offsets into a two-row matrix in fixed point,
 * where 4096 stands for 1. The setters just store values, and GetTransform computes the matrix
 * anew on each call, reusing only the sine and cosine of the last angle. Results come back in
 * arrays that later calls overwrite, so a caller must read them before asking again. The angle
 * cache and the point array are static and shared by all instances.
 */
using tovel.plina.m3d4.util3d;

namespace tovel.plina.ui;

/// <summary>
/// Places a picture: its own scale first, then the offsets, the scale, the rotation and the position.
/// </summary>
public class ImageTransform
{
    /// <summary>1 in the matrix's fixed point.</summary>
    const int One = 4096;

    static readonly int[] getPoint_result = new int[2];
    static readonly ImageTransform getPoint_transform = new();
    /// <summary>
    /// NaN differs from every number, itself included, so the first call is sure to fill the cache.
    /// </summary>
    static float cacheRotate = float.NaN, cacheSin, cacheCos;

    public int x, y;
    public float scaleX = 1, scaleY = 1;

    /// <summary>In degrees.</summary>
    public float rotate;
    public int localX, localY;
    public int imageTransX_, imageTransY_;
    public float imageScaleX_ = 1, imageScaleY_ = 1;

    /// <summary>
    /// Row by row: entries 0 to 2 give x, 3 to 5 give y, and 2 and 5 hold the translation.
    /// </summary>
    readonly int[] transform = new int[6];

    /// <returns>A shared array.</returns>
    public static int[] GetPoint(int x, int y, float scaleX, float scaleY, float rotate, int localX, int localY)
    {
        getPoint_transform.Set(x, y, scaleX, scaleY, rotate, localX, localY);
        return getPoint_transform.GetPoint();
    }

    /// <summary>
    /// The defaults of Set reset the offsets and the picture's own scale as well.
    /// </summary>
    public void Init() => Set(0, 0, 1, 1, 0);

    public void Copy(ImageTransform from) => Set(
        from.x, from.y, from.scaleX, from.scaleY, from.rotate, from.localX, from.localY,
        from.imageTransX_, from.imageTransY_, from.imageScaleX_, from.imageScaleY_);

    public void Set(
        int x, int y, float scaleX, float scaleY, float rotate, int localX = 0, int localY = 0,
        int imageTransX = 0, int imageTransY = 0, float imageScaleX = 1, float imageScaleY = 1)
    {
        SetPosition(x, y);
        SetScale(scaleX, scaleY);
        SetRotate(rotate);
        SetLocalOffset(localX, localY);
        (imageTransX_, imageTransY_, imageScaleX_, imageScaleY_) = (imageTransX, imageTransY, imageScaleX, imageScaleY);
    }

    public void SetPosition(int x, int y) => (this.x, this.y) = (x, y);

    public void SetScale(float scale) => SetScale(scale, scale);

    public void SetScale(float sx, float sy) => (scaleX, scaleY) = (sx, sy);

    public void SetRotate(float angle) => rotate = angle;

    public void SetLocalOffset(int x, int y) => (localX, localY) = (x, y);

    /// <summary>The two rows of the affine matrix, in this object's own array.</summary>
    /// <param name="translate">Works out the last column only.</param>
    public int[] GetTransform(bool translate = false)
    {
        if (rotate != cacheRotate)
            (cacheRotate, cacheSin, cacheCos) = (rotate, FastMath.Sin(rotate), FastMath.Cos(rotate));
        float xx = cacheCos * scaleX, xy = -cacheSin * scaleY, yx = cacheSin * scaleX, yy = cacheCos * scaleY;
        if (!translate)
        {
            (transform[0], transform[1]) = ((int)(xx * imageScaleX_ * One), (int)(xy * imageScaleY_ * One));
            (transform[3], transform[4]) = ((int)(yx * imageScaleX_ * One), (int)(yy * imageScaleY_ * One));
        }

        int offsetX = localX + imageTransX_, offsetY = localY + imageTransY_;
        // The offsets are scaled and rotated, but not by the picture's own scale. With sine 1,
        // cosine 0, scale 2, offset (3, 0) and position (10, 10) the result is (10, 16), stored as
        // 40960 and 65536. Coordinates must stay below 524288 in size to fit an int.
        transform[2] = (int)((xx * offsetX + xy * offsetY + x) * One);
        transform[5] = (int)((yx * offsetX + yy * offsetY + y) * One);
        return transform;
    }

    /// <summary>Where the picture's origin ends up, in a shared array.</summary>
    public int[] GetPoint()
    {
        // Refreshes entries 2 and 5; the other four keep the values of an earlier call.
        GetTransform(translate: true);
        (getPoint_result[0], getPoint_result[1]) = (transform[2] / One, transform[5] / One);
        // Whole units, cut towards zero: -1.5 becomes -1.
        return getPoint_result;
    }
}
