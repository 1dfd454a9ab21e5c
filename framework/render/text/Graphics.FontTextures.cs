using Mellowbite.Engine;
using tovel.plina.native;

namespace tovel.plina.ui;

// Texts that the device has rendered into pictures, kept for as long as they go on being drawn.
public partial class Graphics
{
    /// <summary>With more textures than this, each new one pushes out one that has been idle for a moment.</summary>
    const int FontTextureCrowd = 100;
    const int CrowdedIdleFrames = 5, IdleFrames = 40;

    /// <summary>The most recently used comes first.</summary>
    internal static readonly List<FontTexture> fontTextureList_ = [];

    readonly Stack<bool> useFontTextureStack_ = [];

    public static bool DefaultUseFontTexture { get; set; }

    public static void RemoveExpiredFontTextures(object sender, EventArgs e)
    {
        for (int i = fontTextureList_.Count - 1; i >= 0; i--) RemoveFontTextureIfIdle(i, IdleFrames);
    }

    public void PushFontTexture(bool use)
    {
        useFontTextureStack_.Push(font_.useFontTexture_);
        font_.useFontTexture_ = use;
    }

    public void PopFontTexture()
    {
        if (useFontTextureStack_.TryPop(out bool use)) font_.useFontTexture_ = use;
    }

    /// <summary>The text in the size and colour of the last label; null when the device renders nothing.</summary>
    public Image GetFontTexture(string text) => GetFontTexture(text ?? NullText, bold: false);

    public Image GetFontTextureBold(string text) => GetFontTexture(text ?? NullText, bold: true);

    void ResetFontTextures()
    {
        useFontTextureStack_.Clear();
        font_.useFontTexture_ = DefaultUseFontTexture;
    }

    Image GetFontTexture(string text, bool bold)
    {
        int size = guiStyle_.FontSize * Font.GetFontTextureScale() / 100;
        var key = new FontTextureKey(text, guiStyle_.TextColor with { A = 1 }, size, bold);
        FontTexture texture = TakeFontTexture(key) ?? MakeFontTexture(key);
        if (texture == null) return null;
        texture.LastFrame = App.TotalFrames;
        fontTextureList_.Insert(0, texture);
        return texture.Image;
    }

    static FontTexture TakeFontTexture(in FontTextureKey key)
    {
        for (int i = 0; i < fontTextureList_.Count; i++)
        {
            FontTexture texture = fontTextureList_[i];
            if (texture.Key != key) continue;
            fontTextureList_.RemoveAt(i);
            return texture;
        }
        return null;
    }

    FontTexture MakeFontTexture(in FontTextureKey key)
    {
        if (fontTextureList_.Count > FontTextureCrowd)
            RemoveFontTextureIfIdle(fontTextureList_.Count - 1, CrowdedIdleFrames);
        if (IApplication.instance_ is { } app) app.Updated += RemoveExpiredFontTextures;

        int color = ColorToArgb(guiStyle_.TextColor), outline = (int)(outlineWidth_ * scale_ / 100);
        Image image = key.Bold
            ? TovelPlugin.MakeFontTextureBold(key.Text, color, key.Size, outline, outlineQuality_)
            : TovelPlugin.MakeFontTexture(key.Text, color, key.Size);
        return image == null ? null : new FontTexture(key, image);
    }

    static void RemoveFontTextureIfIdle(int index, int frames)
    {
        if (App.TotalFrames - fontTextureList_[index].LastFrame <= frames) return;
        fontTextureList_[index].Image.Dispose();
        fontTextureList_.RemoveAt(index);
    }

    /// <summary>What tells two rendered texts apart; alpha and the outline's width do not.</summary>
    internal readonly record struct FontTextureKey(string Text, Rgba Color, int Size, bool Bold);

    /// <summary>A rendered text and the frame that last asked for it.</summary>
    internal sealed record FontTexture(FontTextureKey Key, Image Image)
    {
        public int LastFrame { get; set; }
    }
}
