/*
 * Draws filled and outlined rectangles and filled triangles, and holds the common route by which
 * shapes reach the screen. The public methods open the render matrix, convert their corners to GL
 * space and call DrawShape, which updates the clip and runs the render passes for the current
 * colour. Each pass either draws at once in GUI mode or adds its triangles to a mesh builder. The
 * overloads with a colour make it the current one for the length of the inner call.
 */
using System.Numerics;
using Mellowbite.Engine;
using tovel.plina.graphics;

namespace tovel.plina.ui;

public partial class Graphics
{
    static readonly int[] TriangleIndices = MeshBuilder.TriangleIndices;
    static readonly int[] QuadIndices = MeshBuilder.QuadIndices;

    /// <summary>The four sides between an outer rectangle (corners 0 to 3) and an inner one (4 to 7).</summary>
    static readonly int[] OutlineIndices = [0, 1, 5, 0, 5, 4, 1, 2, 6, 1, 6, 5, 2, 3, 7, 2, 7, 6, 3, 0, 4, 3, 4, 7];

    /// <summary>Fills the rectangle with the canvas's background colour.</summary>
    public virtual void ClearRect(float x, float y, float width, float height) =>
        FillRect(x, y, width, height, Canvas.GetInstance().background_);

    public void FillRect(float x, float y, float width, float height)
    {
        // Must come before the corners are computed, since it may rewrite x and y.
        using var bracket = OpenRenderMatrix(ref x, ref y);
        Span<Vector3> corners = stackalloc Vector3[4];
        GetTransRectGL(x, y, width, height, corners);
        DrawShape("* FillRect", corners, QuadIndices);
    }

    public void FillRect(float x, float y, float width, float height, int color)
    {
        using (UseColor(color)) FillRect(x, y, width, height);
    }

    /// <summary>
    /// The right and bottom edges are exclusive: from 2 to 5 fills three units.
    /// </summary>
    public void FillRectPoint(float left, float top, float right, float bottom) =>
        FillRect(left, top, right - left, bottom - top);

    public void FillRectPoint(float left, float top, float right, float bottom, int color) =>
        FillRect(left, top, right - left, bottom - top, color);

    /// <summary>An outline one unit thick whose outer edge spans width + 1 by height + 1.</summary>
    public void DrawRect(float x, float y, float width, float height)
    {
        using var bracket = OpenRenderMatrix(ref x, ref y);
        Span<Vector3> corners = stackalloc Vector3[8];
        GetTransRectGL(x, y, width + 1, height + 1, corners);
        // One unit in from each outer edge: at x = 0 with width 10 the outer rectangle runs from 0
        // to 11 and the inner one from 1 to 10.
        GetTransRectGL(x + 1, y + 1, width - 1, height - 1, corners[4..]);
        DrawShape("* DrawRect", corners, OutlineIndices);
    }

    public void DrawRect(float x, float y, float width, float height, int color)
    {
        using (UseColor(color)) DrawRect(x, y, width, height);
    }

    /// <summary>An outline that spans exactly width by height.</summary>
    public void DrawRect2(float x, float y, float width, float height) => DrawRect(x, y, width - 1, height - 1);

    public void DrawRect2(float x, float y, float width, float height, int color) =>
        DrawRect(x, y, width - 1, height - 1, color);

    /// <summary>
    /// Goes through DrawRect2 so that the outline stays inside the given edges: from 2 to 5 it
    /// covers 2, 3 and 4, just as FillRectPoint does.
    /// </summary>
    public void DrawRectPoint(float left, float top, float right, float bottom) =>
        DrawRect2(left, top, right - left, bottom - top);

    public void DrawRectPoint(float left, float top, float right, float bottom, int color) =>
        DrawRect2(left, top, right - left, bottom - top, color);

    public void FillTriangle(float x1, float y1, float x2, float y2, float x3, float y3)
    {
        // Kept from before the bracket, which rewrites the first corner. The difference is then
        // added to the other two corners, so the triangle moves as a whole and keeps its form.
        var given = new Vector2(x1, y1);
        using var bracket = OpenRenderMatrix(ref x1, ref y1);
        Vector2 shift = new Vector2(x1, y1) - given;
        DrawShape(
            "* FillTriangle",
            [ToGL(x1, y1), ToGL(new Vector2(x2, y2) + shift), ToGL(new Vector2(x3, y3) + shift)],
            TriangleIndices);
    }

    public void FillTriangle(float x1, float y1, float x2, float y2, float x3, float y3, int color)
    {
        using (UseColor(color)) FillTriangle(x1, y1, x2, y2, x3, y3);
    }

    /// <summary>Draws a shape given in GL space in the current colour, clip and modes.</summary>
    /// <param name="kind">What the indices describe; a batch takes triangles only.</param>
    void DrawShape(
        string logName, ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> indices, Primitive kind = Primitive.Triangles)
    {
        // The clip has to be up to date before any pass draws.
        UpdateGLClip();
        DrawShapePasses(logName, ArgbToColor(color_), vertices, indices, kind);
        // Counts one shape however many passes it took.
        if (Config.COUNT_ENABLE) Config.drawShapeCount_++;
    }

    void DrawShapePasses(
        string logName, Rgba color, ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> indices,
        Primitive kind = Primitive.Triangles)
    {
        foreach (RenderPass pass in GetRenderPass(color))
        {
            // A shape has a single colour, so the first shade of the pass serves all vertices, and
            // its alpha, not that of the colour passed in, selects the material.
            Rgba shade = pass.BeginShape()[0];
            try
            {
                Material material = pass.GetMaterial(null, shade.A);
                // The kind of primitive reaches the immediate route alone, so a caller that wants
                // lines has to check for GUI mode first, as DrawArc does.
                if (IsRenderGUIMode()) DrawShapeNow(logName, material, shade, vertices, indices, kind);
                else GetMeshManager().GetMeshBuilder(material).AddTriangles(vertices, indices, shade);
            }
            finally
            {
                // Ends the pass even if drawing throws, so that each begun pass is closed.
                pass.End();
            }
        }
    }

    static void DrawShapeNow(
        string logName, Material material, Rgba color, ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> indices,
        Primitive kind)
    {
        material.SetPass(0);
        Immediate.Begin(kind);
        Immediate.Color(color);
        // Corners are sent again for each index that names them: the 8 corners of an outline go
        // out as 24 vertices.
        foreach (int index in indices) Immediate.Vertex(vertices[index]);
        Immediate.End();
        if (Log.IsLoggingDrawCall) Log.AddLogDrawCall(logName, 1);
    }
}
