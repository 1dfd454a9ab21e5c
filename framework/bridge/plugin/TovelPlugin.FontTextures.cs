/*
 * Has the device, or the editor's renderer, draw or measure a text and turns the returned bytes
 * into an engine image or a size. The calls that take a text run through UiThread.Call, name a
 * method to RenderText and read the answer in order from a stream, so the reading order here must
 * match the writer's. No bytes gives a null image or a zero size.
 */
using java.native;
using Mellowbite.Engine;

namespace tovel.plina.native;

// Text rendered by the device instead of the engine.
public static partial class TovelPlugin
{
    public static Image MakeFontTexture(string text, int color, int size) =>
        UiThread.Call(() => MakeFontTexture(RenderText("makeFontTexture", text, color, size)));

    public static Image MakeFontTextureBold(string text, int color, int size, int outlineWidth, int ourlineQuality) =>
        UiThread.Call(() =>
            MakeFontTexture(RenderText("makeFontTextureBold", text, color, size, outlineWidth, ourlineQuality)));

    /// <summary>Decodes a width, a height and ARGB pixels with the top row first; null for no bytes.</summary>
    public static Image MakeFontTexture(byte[] data)
    {
        if (data == null || data.Length == 0) return null;

        var stream = new ByteArrayInputStream(data);
        int width = StreamUtil.ReadInt(stream);
        int height = StreamUtil.ReadInt(stream);
        var colors = new Rgba[width * height];
        // The data starts with the top row but the array is filled from its last row back, so
        // index 0 holds the bottom left pixel. With height 3, the first row read lands at y = 2.
        for (int y = height - 1; y >= 0; y--)
        {
            for (int x = 0; x < width; x++) colors[y * width + x] = Rgba.FromArgb(StreamUtil.ReadInt(stream));
        }

        var image = Image.CreateImage(width, height, Image.Format.ARGB32, Image.Filter.Default);
        image.SetNativePixels(0, 0, width, height, colors);
        image.Apply();
        return image;
    }

    /// <summary>The size in pixels; empty when the device renders no text.</summary>
    public static SizeF GetFontTextureSize(string text, int size) => UiThread.Call(() =>
    {
        if (RenderText("getFontTextureSize", text, size) is not { Length: > 0 } data) return new SizeF(0, 0);
        var stream = new ByteArrayInputStream(data);
        return new SizeF(StreamUtil.ReadFloat(stream), StreamUtil.ReadFloat(stream));
    });

    /// <summary>
    /// The editor's method gets a capital first letter, so "makeFontTexture" becomes
    /// "MakeFontTexture"; Utility receives the name unchanged, with null as its fallback.
    /// </summary>
    static byte[] RenderText(string method, params object[] args) => Config.PLINA_EDITOR
        ? Editor.RenderText(char.ToUpperInvariant(method[0]) + method[1..], args)
        : Utility.Ask<byte[]>(null, method, args);
}
