/*
 * Stores small geometric values as their bare components, in a fixed order and without tag or
 * count. Each writer has a reader that takes the components in the same order, and the circle and
 * cylinder forms build on the point and circle ones. C# runs object initialisers from left to
 * right, so the order of assignments in a reader is the stored order; rearranging them breaks
 * existing data.
 */
using tovel.plina.m3d4.util3d;

namespace tovel.plina.util;

// A value's "empty" flag is not stored: what is read back is never empty.
public static partial class StreamUtil
{
    public static void WriteVector3D(OutputStream os, Vector3D data)
    {
        WriteFloat(os, data.x_);
        WriteFloat(os, data.y_);
        WriteFloat(os, data.z_);
    }

    /// <summary>
    /// Three calls on one stream, so x_ must be assigned first and z_ last.
    /// </summary>
    public static Vector3D ReadVector3D(InputStream stream) =>
        new() { x_ = ReadFloat(stream), y_ = ReadFloat(stream), z_ = ReadFloat(stream) };

    /// <summary>
    /// Takes the same component order but another float decoding. Nothing in the stream tells the
    /// two apart, so the caller must know which data it has.
    /// </summary>
    public static Vector3D ReadVector3D_iOS_OLD(InputStream stream) =>
        new() { x_ = ReadFloat_iOS_OLD(stream), y_ = ReadFloat_iOS_OLD(stream), z_ = ReadFloat_iOS_OLD(stream) };

    /// <summary>
    /// Three ints, 12 bytes, with H last.
    /// </summary>
    public static void WritePoint(OutputStream os, Point data)
    {
        WriteInt(os, data.X);
        WriteInt(os, data.Y);
        WriteInt(os, data.H);
    }

    public static Point ReadPoint(InputStream stream) =>
        new() { X = ReadInt(stream), Y = ReadInt(stream), H = ReadInt(stream) };

    /// <summary>
    /// Floats are not converted to ints on either side, so data written here must not be read with
    /// ReadPoint.
    /// </summary>
    public static void WritePointF(OutputStream os, PointF data)
    {
        WriteFloat(os, data.X);
        WriteFloat(os, data.Y);
        WriteFloat(os, data.H);
    }

    public static PointF ReadPointF(InputStream stream) =>
        new() { X = ReadFloat(stream), Y = ReadFloat(stream), H = ReadFloat(stream) };

    /// <summary>
    /// Has the same three-int layout as a Point, so reading one as the other raises no error.
    /// </summary>
    public static void WriteLocation(OutputStream os, Location data)
    {
        WriteInt(os, data.Xi);
        WriteInt(os, data.Yi);
        WriteInt(os, data.Hi);
    }

    public static Location ReadLocation(InputStream stream) =>
        new() { Xi = ReadInt(stream), Yi = ReadInt(stream), Hi = ReadInt(stream) };

    /// <summary>
    /// The position takes bytes 0 to 11 and the radius 12 to 15. A change to WritePoint therefore
    /// alters circles and cylinders as well.
    /// </summary>
    public static void WriteCircle(OutputStream os, Circle data)
    {
        WritePoint(os, data.Position);
        WriteInt(os, data.Radius);
    }

    /// <summary>
    /// The nested read must finish before the radius is read, as it moves the stream to that int.
    /// </summary>
    public static Circle ReadCircle(InputStream stream) =>
        new() { Position = ReadPoint(stream), Radius = ReadInt(stream) };

    public static void WriteCircleF(OutputStream os, CircleF data)
    {
        WritePointF(os, data.Position);
        WriteFloat(os, data.Radius);
    }

    public static CircleF ReadCircleF(InputStream stream) =>
        new() { Position = ReadPointF(stream), Radius = ReadFloat(stream) };

    /// <summary>
    /// A circle's 16 bytes and then the height, 20 in all.
    /// </summary>
    public static void WriteCylinder(OutputStream os, Cylinder data)
    {
        WriteCircle(os, data.Circle);
        WriteInt(os, data.Height);
    }

    public static Cylinder ReadCylinder(InputStream stream) =>
        new() { Circle = ReadCircle(stream), Height = ReadInt(stream) };

    public static void WriteCylinderF(OutputStream os, CylinderF data)
    {
        WriteCircleF(os, data.Circle);
        WriteFloat(os, data.Height);
    }

    /// <summary>
    /// Depends on ReadCircleF consuming exactly what WriteCircleF wrote.
    /// </summary>
    public static CylinderF ReadCylinderF(InputStream stream) =>
        new() { Circle = ReadCircleF(stream), Height = ReadFloat(stream) };

    /// <summary>
    /// Stores extents, not the far corner: X 10 with Width 5 is written as 10 and 5, not 10 and 15.
    /// </summary>
    public static void WriteRect(OutputStream os, Rect data)
    {
        WriteInt(os, data.X);
        WriteInt(os, data.Y);
        WriteInt(os, data.Width);
        WriteInt(os, data.Height);
    }

    public static Rect ReadRect(InputStream stream) =>
        new() { X = ReadInt(stream), Y = ReadInt(stream), Width = ReadInt(stream), Height = ReadInt(stream) };

    public static void WriteRectF(OutputStream os, RectF data)
    {
        WriteFloat(os, data.X);
        WriteFloat(os, data.Y);
        WriteFloat(os, data.Width);
        WriteFloat(os, data.Height);
    }

    public static RectF ReadRectF(InputStream stream) =>
        new() { X = ReadFloat(stream), Y = ReadFloat(stream), Width = ReadFloat(stream), Height = ReadFloat(stream) };

    /// <summary>
    /// Width precedes Height, as in a Rect; 8 bytes in all.
    /// </summary>
    public static void WriteSize(OutputStream os, Size data)
    {
        WriteInt(os, data.Width);
        WriteInt(os, data.Height);
    }

    public static Size ReadSize(InputStream stream) =>
        new() { Width = ReadInt(stream), Height = ReadInt(stream) };

    public static void WriteSizeF(OutputStream os, SizeF data)
    {
        WriteFloat(os, data.Width);
        WriteFloat(os, data.Height);
    }

    /// <summary>
    /// Swapping the two assignments would silently exchange width and height.
    /// </summary>
    public static SizeF ReadSizeF(InputStream stream) =>
        new() { Width = ReadFloat(stream), Height = ReadFloat(stream) };
}
