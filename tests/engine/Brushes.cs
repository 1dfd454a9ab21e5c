/*
 * Gives the drawing tests their materials, shapes and colour check. Quad sends its corners through
 * Immediate at once, while Band returns a mesh that the caller draws where it likes. Both take one
 * flat colour, which the default program passes through as tint.
 */
using System.Numerics;

namespace Mellowbite.Engine.Tests;

/// <summary>Short ways to draw and to compare colours.</summary>
static class Brushes
{
    public static readonly Rgba Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    /// <summary>
    /// Each ";" in the settings becomes a line break, since the shader text takes one setting a
    /// line.
    /// </summary>
    public static ShaderMaterial Material(string settings = "", string program = "void main() { pixel = tint; }") =>
        new(Shader.Compile($"name Test\n{settings.Replace(';', '\n')}\nfragment\n{program}"));

    public static void Quad(
        ShaderMaterial material, float x, float y, float width, float height, Rgba color, float z = 0)
    {
        material.Use();
        Immediate.Begin(Primitive.Quads);
        Immediate.Color(color);
        Immediate.Vertex(x, y, z);
        Immediate.Vertex(x + width, y, z);
        Immediate.Vertex(x + width, y + height, z);
        Immediate.Vertex(x, y + height, z);
        Immediate.End();
    }

    public static Mesh Band(float width, float height, float z, Rgba color)
    {
        var mesh = new Mesh();
        Vector3[] corners = [new(0, 0, z), new(width, 0, z), new(width, height, z), new(0, height, z)];
        mesh.Set(corners, [], [color, color, color, color], [0, 1, 2, 0, 2, 3]);
        return mesh;
    }

    /// <summary>
    /// Allows each channel a rounding error of 2: 0x7F8182 passes for 0x808080, 0x838080 does not.
    /// </summary>
    public static void AssertNear(int expectedRgb, int actualRgb)
    {
        foreach (var shift in (int[])[0, 8, 16])
        {
            var difference = Math.Abs((expectedRgb >> shift & 255) - (actualRgb >> shift & 255));
            Assert.True(difference <= 2, $"Expected {expectedRgb:X6}, found {actualRgb:X6}.");
        }
    }
}
