using System.Numerics;
using System.Runtime.CompilerServices;

namespace Mellowbite.Engine;

/// <summary>What the vertices between <see cref="Immediate.Begin"/> and <see cref="Immediate.End"/> make.</summary>
public enum Primitive
{
    Lines = 2,
    Triangles = 3,
    Quads = 4,
}

/// <summary>
/// Draws vertex by vertex with the material in use, in pixels of the whole active target: y up, z from 0 (near) to
/// −100 (far). Consecutive draws that look alike reach the graphics card together.
/// </summary>
public static class Immediate
{
    public const float FarZ = -100;

    static readonly DrawVertex[] Corners = new DrawVertex[4];
    static Primitive primitive = Primitive.Quads;
    static int count;
    static Rgba color = Rgba.White;
    static Vector2 uv;

    public static void Begin(Primitive kind) => (primitive, count) = (kind, 0);

    /// <summary>The colour of the vertices that follow; it is white again after <see cref="End"/>.</summary>
    public static void Color(Rgba value) => color = value;

    public static void TexCoord(float u, float v) => uv = new Vector2(u, v);

    public static void TexCoord(Vector2 value) => uv = value;

    public static void Vertex(float x, float y, float z = 0) => Vertex(new Vector3(x, y, z));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Vertex(Vector3 position)
    {
        if (!Renderer.IsRasterising) return;
        Corners[count++] = new DrawVertex(position, uv, color);
        if (count == (int)primitive) Emit();
    }

    public static void End() => (count, color, uv) = (0, Rgba.White, default);

    static void Emit()
    {
        count = 0;
        if (primitive == Primitive.Lines) WidenLine();
        Renderer.Draw(Corners.AsSpan(0, primitive == Primitive.Triangles ? 3 : 4));
    }

    static void WidenLine()
    {
        DrawVertex start = Corners[0], end = Corners[1];
        var along = end.Position - start.Position;
        var half = Math.Abs(along.X) > Math.Abs(along.Y) ? new Vector3(0, 0.5f, 0) : new Vector3(0.5f, 0, 0);
        Corners[0] = start with { Position = start.Position - half };
        Corners[1] = end with { Position = end.Position - half };
        Corners[2] = end with { Position = end.Position + half };
        Corners[3] = start with { Position = start.Position + half };
    }
}

/// <summary>A vertex as the graphics card gets it.</summary>
readonly record struct DrawVertex(Vector3 Position, Vector2 Uv, Rgba Color);
