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
        for (var i = 0; i < copy.Length; i++)
        {
            var color = colors.IsEmpty ? Rgba.White : colors[i];
            copy[i] = new DrawVertex(positions[i], uvs.IsEmpty ? default : uvs[i], color);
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
