/*
 * Draws triangle lists supplied by the caller, plain, shaded or textured. DrawPolygons first
 * converts positions and texture coordinates into static buffers, then runs each render pass over
 * them; a pass picks a material and either draws at once in GUI mode or adds the polygon to a mesh
 * builder. The buffers are shared by all canvases and overwritten by the next call, so they must
 * be filled before the passes run. The position and texture buffers can be longer than the
 * polygon, which is why a vertex count travels with them.
 */
using System.Numerics;
using Mellowbite.Engine;
using tovel.plina.graphics;
using tovel.plina.math;

namespace tovel.plina.ui;

public partial class Graphics
{
    static Vector3[] DrawPolygon_VertexBuffer = [];
    static Vector2[] DrawPolygon_TexCoordBuffer = [];
    static Rgba[] DrawPolygon_ColorBuffer = [];

    /// <summary>Draws a list of triangles: plain, with a colour at each vertex, or textured.</summary>
    /// <param name="verticies">x, y and a depth offset each. An open local transform moves them in place.</param>
    /// <param name="texCoords">u and v each, in pixels from the picture's top left; may be null.</param>
    /// <param name="colors">ARGB each; may be null.</param>
    /// <param name="pivot">What a local transform acts about; the top left of the vertices unless given.</param>
    public void DrawPolygons(
        Image image, Span<float> verticies, ReadOnlySpan<float> texCoords, ReadOnlySpan<int> colors,
        ReadOnlySpan<int> indicies, ReadOnlySpan<float> pivot = default)
    {
        using var sample = Profiler.BeginSample("DrawPolygons");
        Vector2 given = pivot.IsEmpty ? TopLeftOf(verticies) + new Vector2(imageExpand_ / 2) : new Vector2(pivot);
        // The bracket rewrites this copy of the pivot, and the difference from the given one is
        // the shift for every vertex: a pivot of (10, 20) turned into (0, 0) moves them all by
        // (-10, -20).
        Vector2 moved = given;
        using var bracket = OpenRenderMatrix(ref moved.X, ref moved.Y);
        int count = MapVertices(verticies, moved - given);

        Image texture = image == null ? null : PolygonTexture(image);
        // A picture with nothing loaded draws nothing, though the caller's vertices have been
        // shifted by now.
        if (image != null && texture.image_ == null) return;
        // Without texture coordinates the texture is still bound, but the picture's render queue
        // is not added and the call counts as a shape.
        Image textured = texCoords.IsEmpty ? null : image;
        MapTexCoords(textured, texture, texCoords, count);

        PushRenderQueue(renderQueue_ + (textured?.renderQueue_ ?? 0));
        try
        {
            UpdateGLClip();
            foreach (RenderPass pass in GetPolygonPasses(texture, colors, count))
                DrawPolygonPass(pass, textured, texture, count, indicies);
        }
        finally
        {
            // Popped in a finally block so that a failing pass does not leave the queue pushed for
            // later drawing.
            PopRenderQueue();
        }

        if (textured != null) CountImage(textured, Config.COUNT_ENABLE ? SourceArea(texCoords, indicies) : 0);
        else if (Config.COUNT_ENABLE) Config.drawShapeCount_++;
    }

    static Vector2 TopLeftOf(ReadOnlySpan<float> vertices)
    {
        // Takes the minimum on each axis separately, so the corner need not be a vertex: (0, 5)
        // and (3, 0) give (0, 0).
        var corner = new Vector2(float.MaxValue);
        for (int i = 0; i < vertices.Length; i += 3) corner = Vector2.Min(corner, new Vector2(vertices[i..]));
        return corner;
    }

    int MapVertices(Span<float> vertices, Vector2 shift)
    {
        int count = vertices.Length / 3;
        // Both buffers grow together, because MapTexCoords relies on the second one holding count
        // entries too.
        if (DrawPolygon_VertexBuffer.Length < count)
            (DrawPolygon_VertexBuffer, DrawPolygon_TexCoordBuffer) = (new Vector3[count], new Vector2[count]);
        for (int i = 0; i < count; i++)
        {
            Span<float> vertex = vertices.Slice(3 * i, 3);
            vertex[0] += shift.X;
            vertex[1] += shift.Y;
            // The caller's depth offset replaces whatever Z ToGL gives.
            DrawPolygon_VertexBuffer[i] = ToGL(vertex[0], vertex[1]) with { Z = vertex[2] };
        }
        return count;
    }

    /// <summary>
    /// For a picture packed in an atlas the atlas is what gets drawn, so it takes over the
    /// picture's alpha type before passes and materials are chosen from it.
    /// </summary>
    static Image PolygonTexture(Image image)
    {
        image.CheckUse();
        if (ValidRegion(image) is not { } region) return image;
        region.Atlas.imgAtlas_.alphaType_ = image.GetAlphaType();
        return region.Atlas.imgAtlas_;
    }

    static void MapTexCoords(Image image, Image texture, ReadOnlySpan<float> pixels, int count)
    {
        // Clears what an earlier polygon left, so that one without texture coordinates has (0, 0)
        // at every vertex.
        Array.Clear(DrawPolygon_TexCoordBuffer, 0, count);
        if (image == null) return;
        Vector2 origin = ValidRegion(image) is { } region ? new Vector2(region.X, region.Y) : Vector2.Zero;
        var size = new Vector2(texture.image_.Width, texture.image_.Height);
        for (int i = 0; i < count; i++)
        {
            Vector2 pixel = origin + new Vector2(pixels[(2 * i)..]);
            // Pixels count down from the top and v counts up from the bottom: in a texture 128
            // wide and 64 high, pixel (32, 16) becomes (0.25, 0.75).
            DrawPolygon_TexCoordBuffer[i] = new Vector2(pixel.X, size.Y - pixel.Y) / size;
        }
    }

    RenderPass[] GetPolygonPasses(Image texture, ReadOnlySpan<int> colors, int count)
    {
        // White leaves a picture in its own colours; without a picture the current colour fills
        // the shape.
        if (colors.IsEmpty) return GetRenderPass(texture, texture == null ? ArgbToColor(color_) : Rgba.White);
        // Sized exactly, unlike the other buffers, because the array is passed on without a count:
        // spare entries would carry old colours into the mean alpha.
        if (DrawPolygon_ColorBuffer.Length != count) DrawPolygon_ColorBuffer = new Rgba[count];
        for (int i = 0; i < count; i++) DrawPolygon_ColorBuffer[i] = ArgbToColor(colors[i]);
        return GetRenderPass(texture, DrawPolygon_ColorBuffer);
    }

    void DrawPolygonPass(RenderPass pass, Image image, Image texture, int count, ReadOnlySpan<int> indices)
    {
        Rgba[] shades = texture == null ? pass.BeginShape() : pass.Begin();
        try
        {
            // A material set on the pass wins; otherwise one is looked up by the mean alpha of the
            // vertices, since a polygon has one material but may have many alphas.
            Material material = pass.Material != null
                ? mateMan_.GetMaterial(pass.Material, texture)
                : mateMan_.GetMaterial(this, texture, shades, MeanAlpha(shades), false, pass.opaqueTransOrder_);
            if (IsRenderGUIMode()) DrawPolygonNow(image, material, shades, indices);
            else AddPolygon(GetMeshManager().GetMeshBuilder(material), shades, count, indices);
        }
        finally
        {
            pass.End();
        }
    }

    static float MeanAlpha(Rgba[] colors)
    {
        float sum = 0;
        foreach (Rgba color in colors) sum += color.A;
        float mean = sum / colors.Length;
        // Rounding in the sum can leave a fully opaque polygon just under 1, so values from 0.999
        // count as opaque.
        return mean >= 0.999f ? 1 : mean;
    }

    /// <summary>A pass of a single colour gives it to every vertex.</summary>
    static Rgba ShadeOf(Rgba[] shades, int vertex) => shades[shades.Length == 1 ? 0 : vertex];

    static void DrawPolygonNow(Image image, Material material, Rgba[] shades, ReadOnlySpan<int> indices)
    {
        material.SetPass(0);
        Immediate.Begin(Primitive.Triangles);
        foreach (int index in indices)
        {
            Immediate.Color(ShadeOf(shades, index));
            Immediate.TexCoord(DrawPolygon_TexCoordBuffer[index]);
            Immediate.Vertex(DrawPolygon_VertexBuffer[index]);
        }
        Immediate.End();
        if (Log.IsLoggingDrawCall) Log.AddLogDrawCall(image, 1);
    }

    /// <summary>
    /// Adds every vertex once, even one that no index names, and leaves the sharing of corners to
    /// the indices.
    /// </summary>
    static void AddPolygon(MeshBuilder builder, Rgba[] shades, int count, ReadOnlySpan<int> indices)
    {
        builder.ReadyAddition();
        for (int i = 0; i < count; i++)
        {
            Vector2 uv = DrawPolygon_TexCoordBuffer[i];
            builder.AddVertex(DrawPolygon_VertexBuffer[i], uv.X, uv.Y, ShadeOf(shades, i));
        }
        builder.AddIndicies(indices);
    }

    /// <summary>
    /// Sums the triangles in the picture's own pixels, before any atlas offset. Each area is cut to
    /// a whole number first, so two triangles of 12.5 add up to 24.
    /// </summary>
    static int SourceArea(ReadOnlySpan<float> pixels, ReadOnlySpan<int> indices)
    {
        int area = 0;
        for (int i = 0; i < indices.Length; i += 3)
        {
            int a = 2 * indices[i], b = 2 * indices[i + 1], c = 2 * indices[i + 2];
            area += (int)TovelMath.GetTriangleArea(
                pixels[a], pixels[a + 1], pixels[b], pixels[b + 1], pixels[c], pixels[c + 1]);
        }
        return area;
    }
}
