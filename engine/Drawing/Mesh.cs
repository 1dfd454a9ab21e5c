using System.Numerics;
using System.Runtime.InteropServices;

namespace Mellowbite.Engine;

/// <summary>Triangles that are kept to be drawn again.</summary>
public sealed class Mesh : IDisposable
{
    readonly List<DrawVertex> vertices = [];
    readonly List<int> indices = [];
    GlGeometry? resident;
    bool changed;

    /// <summary>The corners of a box around the vertices that the triangles use.</summary>
    Vector3 lowest, highest;

    /// <summary>
    /// Copies new content in: three indices a triangle. Without texture coordinates they are 0, without colours
    /// white. Vertices after the last one that a triangle uses are left out.
    /// </summary>
    public void Set(
        ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector2> uvs, ReadOnlySpan<Rgba> colors,
        ReadOnlySpan<int> triangles)
    {
        var last = -1;
        foreach (var index in triangles)
        {
            if ((uint)index >= positions.Length) throw new ArgumentException($"There is no vertex {index}.");
            last = Math.Max(last, index);
        }

        CollectionsMarshal.SetCount(vertices, last + 1);
        var copy = CollectionsMarshal.AsSpan(vertices);
        (lowest, highest) = (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));
        for (var i = 0; i < copy.Length; i++)
        {
            var color = colors.IsEmpty ? Rgba.White : colors[i];
            copy[i] = new DrawVertex(positions[i], uvs.IsEmpty ? default : uvs[i], color);
            (lowest, highest) = (Vector3.Min(lowest, positions[i]), Vector3.Max(highest, positions[i]));
        }

        indices.Clear();
        indices.AddRange(triangles);
        changed = true;
    }

    /// <summary>
    /// Draws now with the material in use, seen by the camera that is rendering (else in pixels, like
    /// <see cref="Immediate"/>). As everywhere in System.Numerics, <c>a * b</c> applies <c>a</c> first.
    /// </summary>
    public void Draw(in Matrix4x4 model)
    {
        if (Renderer.IsRasterising && indices.Count > 0) Renderer.Draw(this, model);
    }

    /// <summary>
    /// Whether every vertex lands beyond one and the same edge of the target, so that no pixel would be drawn. Depth
    /// is clamped rather than clipped, so only the four sides count.
    /// </summary>
    internal bool LiesBeside(in Matrix4x4 toTarget)
    {
        var (left, right, below, above) = (true, true, true, true);
        for (var corner = 0; corner < 8; corner++)
        {
            var place = new Vector3(
                (corner & 1) == 0 ? lowest.X : highest.X,
                (corner & 2) == 0 ? lowest.Y : highest.Y,
                (corner & 4) == 0 ? lowest.Z : highest.Z);
            var seen = Vector4.Transform(place, toTarget);
            (left, right) = (left && seen.X < -seen.W, right && seen.X > seen.W);
            (below, above) = (below && seen.Y < -seen.W, above && seen.Y > seen.W);
        }

        return left || right || below || above;
    }

    public void Dispose()
    {
        GlContext.Discard(resident);
        resident = null;
        vertices.Clear();
        indices.Clear();
    }

    internal GlGeometry Upload()
    {
        resident ??= new GlGeometry();
        if (changed) resident.Write(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        changed = false;
        return resident;
    }
}
