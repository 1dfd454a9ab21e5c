using System.Numerics;
using tovel.plina.graphics;

namespace tovel.plina.ui;

// Drawing units map to screen space (target pixels, y down). GUI space is screen space seen from the corner of the
// clip; GL space has y up.
public partial class Graphics
{
    /// <summary>Static meshes are built below y = 0 and lifted by their target's height in composing.</summary>
    int GLHeight => GetMeshManager().IsDynamic() ? TargetHeight : 0;

    public float[] GetTransPoint(float x, float y, float[] output = null) => Store(ToScreen(x, y), output);

    public float[] GetTransPointGUI(float x, float y, float[] output = null) => Store(ToGUI(x, y), output);

    public float[] GetTransPointGL(float x, float y, float[] output = null) => Store(ToGL(x, y).AsVector2(), output);

    public void GetTransPointGL(Span<Vector3> vertices)
    {
        foreach (ref Vector3 vertex in vertices) vertex = ToGL(vertex.X, vertex.Y) with { Z = vertex.Z };
    }

    public RectangleF GetTransRect(float x, float y, float width, float height, RectangleF dst = null) =>
        Store(ToScreen(x, y), ToScreen(x + width, y + height), dst);

    /// <summary>Maps two corners only, so under a rotation or a mirror the result is no bounding box.</summary>
    public RectangleF GetTransRect(RectangleF rect, RectangleF output = null) =>
        Store(ToScreen(rect.left, rect.top), ToScreen(rect.right, rect.bottom), output);

    public RectangleF GetTransRectGUI(float x, float y, float width, float height, RectangleF dst = null) =>
        Store(ToGUI(x, y), ToGUI(x + width, y + height), dst);

    public RectangleF GetTransRectGUI(RectangleF rect, RectangleF output = null) =>
        Store(ToGUI(rect.left, rect.top), ToGUI(rect.right, rect.bottom), output);

    /// <summary>Writes the four corners clockwise from the top left.</summary>
    /// <param name="transform">False when the rectangle is in screen space already.</param>
    public void GetTransRectGL(float x, float y, float width, float height, Span<Vector3> output, bool transform = true)
    {
        ReadOnlySpan<Vector2> corners = [new(x, y), new(x + width, y), new(x + width, y + height), new(x, y + height)];
        int targetHeight = GLHeight;
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 point = transform ? ToScreen(corners[i].X, corners[i].Y) : corners[i];
            point.Y = targetHeight - point.Y;
            if (beginFill_ && callDrawBitmap_) point = SnapToGravityPoint(corners[i], point);
            output[i] = new Vector3(point, 0);
        }
    }

    public void GetTransRectGL(RectangleF rect, Span<Vector3> output) =>
        GetTransRectGL(rect.left, rect.top, rect.Width(), rect.Height(), output);

    Vector2 ToScreen(float x, float y)
    {
        screenMatrix_.MapPoints(ref x, ref y);
        return new Vector2(x, y);
    }

    Vector2 ToGUI(float x, float y) => ToScreen(x, y) - new Vector2(clipRegion_.left, clipRegion_.top);

    Vector3 ToGL(float x, float y)
    {
        screenMatrix_.MapPoints(ref x, ref y);
        return new Vector3(x, GLHeight - y, 0);
    }

    Vector3 ToGL(Vector2 point) => ToGL(point.X, point.Y);

    static float[] Store(Vector2 point, float[] output)
    {
        output ??= new float[2];
        point.CopyTo(output);
        return output;
    }

    static RectangleF Store(Vector2 topLeft, Vector2 bottomRight, RectangleF output)
    {
        output ??= new RectangleF();
        output.Set(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y);
        return output;
    }
}
