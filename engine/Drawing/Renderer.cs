using System.Numerics;
using System.Runtime.InteropServices;

namespace Mellowbite.Engine;

/// <summary>Takes every draw to the graphics card in order, merging consecutive ones that share their state.</summary>
static partial class Renderer
{
    const int MaxBatchVertices = 16384;

    static readonly List<DrawVertex> Vertices = [];
    static readonly List<int> Indices = [];
    static DrawCall batch;
    static GlGeometry? batchGeometry;

    /// <summary>Null is the window.</summary>
    public static TargetTexture? Target { get; set; }

    /// <summary>The projection of the camera that is rendering.</summary>
    public static Matrix4x4? CameraView { get; set; }

    public static MaterialSnapshot Material { get; set; }

    /// <summary>True while frames are fast-forwarded: draws and clears are dropped.</summary>
    public static bool Skipping { get; set; }

    public static bool IsRasterising => !Skipping && GlContext.IsOpen;

    /// <summary>Runs drawing code with <see cref="Skipping"/> set as given, and then as it was.</summary>
    public static void WithSkipping(bool skipping, Action draw)
    {
        var before = Skipping;
        Skipping = skipping;
        try
        {
            draw();
        }
        finally
        {
            Skipping = before;
        }
    }

    /// <summary>Calls to the graphics card so far.</summary>
    public static long DrawCalls { get; private set; }

    public static TargetTexture Destination => Target is { IsDisposed: false } ? Target : Presenter.Window;

    /// <summary>Maps pixels from the bottom left, and z from 0 (near) to <paramref name="farZ"/>.</summary>
    public static Matrix4x4 Orthographic(int width, int height, float farZ) =>
        Matrix4x4.CreateScale(2f / width, 2f / height, 2f / farZ) * Matrix4x4.CreateTranslation(-1, -1, -1);

    /// <summary>Draws a triangle or a quad, in pixels, with the material in use.</summary>
    public static void Draw(ReadOnlySpan<DrawVertex> corners)
    {
        if (!TakeAsClipStep(corners)) Draw(corners, Material, Destination.Framebuffer.Bounds);
    }

    public static void Draw(ReadOnlySpan<DrawVertex> corners, in MaterialSnapshot material, PixelBox scissor)
    {
        var call = Prepare(material, scissor);
        if (call.Scissor.IsEmpty) return;
        if (call != batch || Vertices.Count >= MaxBatchVertices)
        {
            Flush();
            batch = call;
        }

        var first = Vertices.Count;
        Vertices.AddRange(corners);
        for (var i = 2; i < corners.Length; i++)
        {
            Indices.Add(first);
            Indices.Add(first + i - 1);
            Indices.Add(first + i);
        }
    }

    /// <summary>Draws a kept mesh now; one that lies wholly beside the target costs no call.</summary>
    public static void Draw(Mesh mesh, in Matrix4x4 model)
    {
        var bounds = Destination.Framebuffer.Bounds;
        var transform = model * (CameraView ?? PixelView(bounds));
        if (mesh.LiesBeside(transform)) return;
        Flush();
        Prepare(Material, bounds).Draw(mesh.Upload(), transform);
        DrawCalls++;
    }

    public static void Clear(Rgba? color, bool depth, bool stencil)
    {
        if (!IsRasterising) return;
        var framebuffer = Destination.Framebuffer;
        var usesStencil = batch.Material.State.Stencil != StencilUse.Off;
        if (color is not null || (depth && !framebuffer.DepthIsClear) || (stencil && usesStencil)) Flush();
        framebuffer.Clear(color, depth, stencil);
    }

    /// <summary>ARGB pixels of the active target, rows from the bottom; all 0 without a window.</summary>
    public static int[] ReadPixels(int x, int y, int width, int height)
    {
        var argb = new int[width * height];
        if (!GlContext.IsOpen || argb.Length == 0) return argb;
        Flush();
        Destination.Framebuffer.Read(new PixelBox(x, y, width, height), argb);
        return argb;
    }

    /// <summary>Sends off the waiting draws if they could be affected by a change to the texture.</summary>
    public static void FinishWith(Texture texture)
    {
        if (texture == batch.Material.Texture || texture is TargetTexture) Flush();
    }

    public static void Flush()
    {
        if (Indices.Count == 0 || !GlContext.IsOpen) return;
        batchGeometry ??= new GlGeometry();
        batchGeometry.Write(CollectionsMarshal.AsSpan(Vertices), CollectionsMarshal.AsSpan(Indices));
        Vertices.Clear();
        Indices.Clear();
        batch.Draw(batchGeometry, PixelView(batch.Framebuffer.Bounds));
        DrawCalls++;
    }

    static Matrix4x4 PixelView(PixelBox bounds) => Orthographic(bounds.Width, bounds.Height, Immediate.FarZ);

    /// <summary>Works out the call for a draw, without the tests whose outcome is known.</summary>
    static DrawCall Prepare(in MaterialSnapshot material, PixelBox scissor)
    {
        if (material.Fragment is null) throw new InvalidOperationException("No material is in use.");
        var (framebuffer, state) = (Destination.Framebuffer, material.State);
        if (state.DepthWrite) framebuffer.DepthIsClear = false;
        if (framebuffer.DepthIsClear) state = state with { DepthTest = false };

        if (framebuffer.StencilBox is { } box && state.Stencil == StencilUse.Inside)
        {
            (state, scissor) = (state with { Stencil = StencilUse.Off }, box);
        }
        else if (framebuffer.StencilBox is not null && state.Stencil != StencilUse.Off)
        {
            Flush();
            framebuffer.WriteOutStencil();
        }

        var texture = material.Texture ?? PixelTexture.White;
        return new DrawCall(framebuffer, material with { State = state }, texture.Filter, texture.Wrap, scissor);
    }
}
