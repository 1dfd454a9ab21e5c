using R.Library;
using tovel.plina.graphics;

namespace tovel.plina.ui;

/// <summary>A one-line speech balloon, centred above the point that its tail points at.</summary>
public partial class Balloon
{
    public const int COLOR_BLUE = unchecked((int)0xFF0C45FB);
    public const int COLOR_RED = unchecked((int)0xFFFF3838);
    public const int COLOR_BLACK = unchecked((int)0xFF1E1E1E);
    public const int COLOR_SHADOW = unchecked((int)0xFFACACAC);

    /// <summary>The font size that the frame is drawn for.</summary>
    const int DesignFontSize = 9;

    /// <summary>A second size factor, for whoever replays the balloon.</summary>
    public float scale2_;

    readonly List<Edges> maskList_ = [];
    Edges? clip_;
    string text_;
    bool isTail_;
    bool isShadow_;
    int shadowColor_;
    Spaces spaces;

    public Balloon(string text, int color) => Init(text, color);

    public Balloon(Balloon balloon) => Init(balloon);

    /// <summary>Draws into the spaces beside the text, whose line starts at <paramref name="y"/>.</summary>
    public delegate void BalloonRender(Graphics g, float y, RectangleF left, RectangleF right);

    public delegate void BalloonRender2(Graphics g, float y, RectangleF left, RectangleF right, int frame);

    public enum Colors { Blue = COLOR_BLUE, Red = COLOR_RED, Black = COLOR_BLACK, Shadow = COLOR_SHADOW }

    /// <summary>Translated when it is set.</summary>
    public string Text
    {
        get => text_;
        set => text_ = Language.LT(value, "");
    }

    public int TextColor { get; set; }

    public float Scale { get; set; }

    /// <summary>The frame: nine slices in frames 0 to 8, the tail in frame 9.</summary>
    public Seb Seb { get; set; }

    public int FontSize { get; set; }

    /// <summary>The width that the text shrinks to; 0 for no limit.</summary>
    public int WidthMax { get; set; }

    /// <summary>The number of draws so far.</summary>
    public int Frame { get; set; }

    public static float Clamp(float val, float min, float max) => ClampMin(ClampMax(val, max), min);

    public static float ClampMin(float val, float min) => Math.Max(val, min);

    public static float ClampMax(float val, float max) => Math.Min(val, max);

    public void Init(string text, int color)
    {
        (Text, TextColor, Seb) = (text, color, Tovellib.resource?.seb[Tovellib.BALLOON]);
        (Scale, scale2_, FontSize, WidthMax, Frame) = (1, 1, DesignFontSize, 0, 0);
        (isTail_, isShadow_, shadowColor_, spaces, clip_) = (true, true, COLOR_SHADOW, default, null);
        maskList_.Clear();
    }

    public void Init(Balloon from)
    {
        if (from == this) return;
        (text_, TextColor, Seb) = (from.text_, from.TextColor, from.Seb);
        (Scale, scale2_) = (from.Scale, from.scale2_);
        (FontSize, WidthMax, Frame) = (from.FontSize, from.WidthMax, from.Frame);
        (isTail_, isShadow_, shadowColor_) = (from.isTail_, from.isShadow_, from.shadowColor_);
        (spaces, clip_) = (from.spaces, from.clip_);
        maskList_.Clear();
        maskList_.AddRange(from.maskList_);
    }

    /// <summary>Keeps the balloon off a rectangle: it is cut where that covers one end, and otherwise hidden.</summary>
    public void AddMask(int x, int y, int width, int height) => maskList_.Add(new Edges(x, y, x + width, y + height));

    public void SetClip(int x, int y, int width, int height) => clip_ = new Edges(x, y, x + width, y + height);

    public void SetTail(bool show) => isTail_ = show;

    public void SetShadow(bool show, int color) => (isShadow_, shadowColor_) = (show, color);

    public void SetSpace(int left, int right, int top, int bottom, BalloonRender render) =>
        SetSpace(left, right, top, bottom, WithFrame(render));

    /// <summary>Makes room about the text, for the callback to draw into.</summary>
    public void SetSpace(int left, int right, int top, int bottom, BalloonRender2 render) =>
        spaces = new Spaces(new Side(left), new Side(right), top, bottom, render);

    public void SetSpace(
        Seb leftSeb, int leftFrame, Seb rightSeb, int rightFrame, int top, int bottom, BalloonRender render) =>
        SetSpace(leftSeb, leftFrame, rightSeb, rightFrame, top, bottom, WithFrame(render));

    /// <summary>Puts a picture on either side of the text.</summary>
    public void SetSpace(
        Seb leftSeb, int leftFrame, Seb rightSeb, int rightFrame, int top, int bottom, BalloonRender2 render) =>
        spaces = new Spaces(Side.For(leftSeb, leftFrame), Side.For(rightSeb, rightFrame), top, bottom, render);

    static BalloonRender2 WithFrame(BalloonRender render) =>
        render == null ? null : (g, y, left, right, _) => render(g, y, left, right);

    /// <summary>The room on one side of the text, and the picture in it, if any.</summary>
    readonly record struct Side(int Width, Seb Seb = null, int Frame = 0)
    {
        public static Side For(Seb seb, int frame) =>
            seb == null ? default : new Side(seb.GetBRect(frame).Width + 1, seb, frame);
    }

    readonly record struct Spaces(Side Left, Side Right, int Top, int Bottom, BalloonRender2 Render);
}
