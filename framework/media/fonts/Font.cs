using Mellowbite.Engine;

namespace tovel.plina.ui;

/// <summary>A size, a style and the typeface of the current language.</summary>
public partial class Font
{
    public const int SIZE_SMALL = 0;
    public const int SIZE_MEDIUM = 1;
    public const int SIZE_LARGE = 2;
    public const int STYLE_PLAIN = 0;
    public const int STYLE_BOLD = 1;
    public const int STYLE_ITALIC = 2;
    public const int FACE_SYSTEM = 0;
    public const int FACE_MONOSPACE = 1;
    public const int FACE_PROPORTIONAL = 2;

    /// <summary>
    /// The largest size that mark-up may ask for, and that a language pack's font scale may take a text to: twice the
    /// height of the screen as the game lays it out, so that no more of a letter could be seen at a larger size.
    /// </summary>
    public const int LargestSize = 480;

    /// <summary>The pixel sizes of the three presets.</summary>
    public static readonly int[] HEIGHT = [12, 24, 30];

    static readonly FaceStyle[] STYLE = [FaceStyle.Normal, FaceStyle.Bold, FaceStyle.Italic];

    /// <summary>The scale that the language pack asks for, in percent.</summary>
    public static int requestFontScale_ = 100;

    /// <summary>How far the language pack moves 12-pixel text down.</summary>
    public static float requestFontOffset_;

    /// <summary>The size as set: a preset number or pixels.</summary>
    public int size_;
    public int style_;
    public int face_;

    /// <summary>The size in pixels, after the preset and the font scale.</summary>
    public int usedSize_;
    public bool usePreset_;

    /// <summary>What the engine draws with; null once the font is disposed.</summary>
    public TextStyle guiStyle_;

    /// <summary>The scale of the drawing context, 1 being life size.</summary>
    public float scale_ = 1;
    public int fontScale_ = requestFontScale_;

    /// <summary>The device renders the text, not the engine.</summary>
    public bool useFontTexture_;

    public Font() => Init();

    public Font(Font font) => Set(font);

    /// <summary>The size in pixels before the font scale.</summary>
    internal int UnscaledSize => PixelSize(size_, usePreset_);

    TextStyle GuiStyle => guiStyle_ ??= new TextStyle();

    public static void SetScale(int scale) => requestFontScale_ = scale;

    public static void SetOffset(float offset) => requestFontOffset_ = offset;

    /// <summary>The percentage applied to the size of device-rendered text.</summary>
    public static int GetFontTextureScale() => Config.PLINA_EDITOR ? 75 : 100;

    public void Init()
    {
        GuiStyle.Font = GetDefaultGUIFont();
        face_ = FACE_PROPORTIONAL;
        SetSize(SIZE_SMALL, true);
        SetStyle(STYLE_PLAIN);
    }

    /// <summary>Takes the other font's settings, and works the pixel size out with this font's scale.</summary>
    public void Set(Font font)
    {
        useFontTexture_ = font.useFontTexture_;
        GuiStyle.Font = font.UpdateGUIFont();
        SetSize(font.size_, font.usePreset_);
        SetStyle(font.style_);
    }

    /// <summary>Becomes an exact copy of the other font.</summary>
    public void Copy(Font font)
    {
        (size_, style_, face_, usedSize_) = (font.size_, font.style_, font.face_, font.usedSize_);
        (scale_, fontScale_) = (font.scale_, font.fontScale_);
        (useFontTexture_, usePreset_) = (font.useFontTexture_, font.usePreset_);
        GuiStyle.Font = font.UpdateGUIFont();
        GuiStyle.FontSize = usedSize_;
        GuiStyle.FontStyle = GetFontStyle();
        if (font.guiStyle_ != null) GuiStyle.TextColor = font.guiStyle_.TextColor;
    }

    public void Dispose() => guiStyle_ = null;

    public bool Equals(Font font) =>
        font != null && face_ == font.face_ && size_ == font.size_ && style_ == font.style_;

    /// <summary>Sets the size in pixels; with presets, 0, 1 and 2 mean 12, 24 and 30.</summary>
    public void SetSize(int size, bool usePreset = true)
    {
        (size_, usePreset_) = (size, usePreset);
        usedSize_ = UsedSize(size, usePreset);
        guiStyle_?.FontSize = usedSize_;
    }

    public int GetSize() => size_;

    public int GetHeight() => usedSize_;

    public float GetWidth() => usedSize_ * 0.5f;

    public float GetOffset() => requestFontOffset_ * usedSize_ / 12;

    public void SetStyle(int style)
    {
        style_ = style;
        guiStyle_?.FontStyle = STYLE[style];
    }

    public int GetStyle() => style_;

    public FaceStyle GetFontStyle() => STYLE[style_];

    public void SetFace(int face) => face_ = face;

    public int GetFace() => face_;

    /// <summary>Takes up a font scale that was asked for after the font was made.</summary>
    public void UpdateFontScale()
    {
        if (fontScale_ == requestFontScale_) return;
        fontScale_ = requestFontScale_;
        SetSize(size_, true);
    }

    /// <summary>Readies the font for a drawing scale in percent.</summary>
    public void AdjustFontSize(float scaleRatio)
    {
        UpdateFontScale();
        scale_ = scaleRatio / 100;
        guiStyle_?.FontSize = usedSize_;
    }

    public void Draw(Graphics g, string text, float x, float y)
    {
        g.PushFont(this);
        g.DrawString(text, x, y);
        g.PopFont();
    }

    internal static bool IsStyle(int style) => style >= 0 && style < STYLE.Length;

    /// <summary>The size after the font scale, which takes no text past the largest size where it stood below.</summary>
    int UsedSize(int size, bool usePreset)
    {
        int pixels = PixelSize(size, usePreset);
        return (int)Math.Clamp((long)pixels * fontScale_ / 100, int.MinValue, Math.Max(pixels, LargestSize));
    }

    static int PixelSize(int size, bool usePreset) =>
        usePreset && size is >= SIZE_SMALL and <= SIZE_LARGE ? HEIGHT[size] : size;
}
