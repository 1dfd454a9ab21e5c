/*
 * Keeps one vertex array with its vertex and index buffers, which Write refills and Draw draws.
 * The constructor records the layout of a DrawVertex once, so that binding the vertex array later
 * brings it back. A GL context must be open before an instance is made, and Draw expects a program
 * already in use.
 */
using Silk.NET.OpenGL;

namespace Mellowbite.Engine;

/// <summary>Indexed triangles on the graphics card.</summary>
sealed unsafe class GlGeometry : IDisposable
{
    readonly uint layout = Gl.GenVertexArray();
    readonly uint vertexBuffer = Gl.GenBuffer();
    readonly uint indexBuffer = Gl.GenBuffer();
    int indexCount;

    public GlGeometry()
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        Attribute(0, floats: 3, firstFloat: 0);
        Attribute(1, floats: 2, firstFloat: 3);
        Attribute(2, floats: 4, firstFloat: 5);
    }

    static GL Gl => GlContext.Gl;

    public void Write(ReadOnlySpan<DrawVertex> vertices, ReadOnlySpan<int> indices)
    {
        // Binding the vertex array also brings back its index buffer; the ArrayBuffer binding is
        // not part of it and needs its own call.
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StreamDraw);
        indexCount = indices.Length;
    }

    public void Draw()
    {
        Gl.BindVertexArray(layout);
        Gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(layout);
        Gl.DeleteBuffer(vertexBuffer);
        Gl.DeleteBuffer(indexBuffer);
    }

    static void Attribute(uint index, int floats, int firstFloat)
    {
        // GL wants bytes: the three attributes start at 0, 12 and 20.
        var offset = (void*)(firstFloat * sizeof(float));
        Gl.EnableVertexAttribArray(index);
        Gl.VertexAttribPointer(index, floats, VertexAttribPointerType.Float, false, (uint)sizeof(DrawVertex), offset);
    }
}
