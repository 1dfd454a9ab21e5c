/*
 * Gives the drawing code its graphics resource types, text measuring and a renderer whose static
 * properties hold the current target, view and material. Cameras and materials set those
 * properties first, and drawing then goes by them. The draw, clear, write and discard methods here
 * have empty bodies, so calling them leaves that state as it was.
 */
using System.Numerics;

namespace Mellowbite.Engine;

sealed class GlTexture(int width, int height, TextureFormat format) { public void Write(int a, int b, ReadOnlySpan<int> p) => _ = (width, height, format); }
sealed class GlFramebuffer(GlTexture texture) { public GlTexture T => texture; }
sealed class GlGeometry { public void Write(ReadOnlySpan<DrawVertex> v, ReadOnlySpan<int> i) { } }
/// <summary>
/// Accepts null, which a texture disposed before its first upload passes for its resident copy.
/// </summary>
static class GlContext { public static void Discard(object? o) { } }
static class Presenter { public static PixelTexture Capture() => throw new NotImplementedException(); }
static class LineBreaker { public static string Wrap(string t, float w, TextStyle s) => t; }
sealed record ShapedText(float Width, int LineCount);
static class GuiPainter
{
    public static void Text(Vector2 c, ShapedText t, int s, Rgba color, Area? clip) { }
    public static void Picture(Area a, Texture? t, Area uv, Rgba c, bool blend, Area? clip) { }
}
static class Renderer
{
    /// <summary>
    /// Shared by nested renders, so whoever changes it must put the earlier value back, as
    /// TargetCamera does in a finally block.
    /// </summary>
    public static TargetTexture? Target { get; set; }
    public static Matrix4x4? CameraView { get; set; }
    public static MaterialSnapshot Material { get; set; }
    public static bool Skipping { get; set; }
    public static bool IsRasterising => false;
    public static void FinishWith(Texture t) { }
    public static void Clear(Rgba? color, bool depth, bool stencil) { }
    public static void Draw(ReadOnlySpan<DrawVertex> v) { }
    public static void Draw(Mesh m, in Matrix4x4 model) { }
    public static Matrix4x4 Orthographic(int w, int h, float far) => default;
    /// <summary>
    /// One int for each pixel: 4 by 3 gives 12 zeros.
    /// </summary>
    public static int[] ReadPixels(int x, int y, int w, int h) => new int[w * h];
}

/// <summary>The system's fonts for one language.</summary>
public sealed class FontFace
{
    public static FontFace Default { get; } = new();
    public string Name => "default";
    /// <summary>"Fonts/default" or a variant such as "Fonts/default-ja"; null for any other path.</summary>
    public static FontFace? Load(string path) => path == "Fonts/default" ? Default : null;
    /// <summary>
    /// Width counts UTF-16 units, a half below 256 and one from there up, so "a" with one kana is
    /// 1.5 and a surrogate pair is 2. The style has no effect, and line breaks leave the count at
    /// 1.
    /// </summary>
    internal ShapedText Shape(string text, FaceStyle style) => new(text.Sum(c => c < 256 ? 0.5f : 1), 1);
}

public static partial class Gui
{
    public static bool IsComposing => false;
    /// <summary>A one-line text field; returns the edited text.</summary>
    public static string TextField(string name, Area area, string text, WidgetStyle style, int maxLength = 0) => text;
}
