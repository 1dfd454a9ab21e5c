namespace tovel.plina.ui;

// Drawing a text once where nobody sees it, to learn before it is shown that it can be drawn.
public partial class TextLayout
{
    /// <summary>A window's box for wrapped text, in drawing units: as wide as a talk and three lines high.</summary>
    const float WrappedWidth = 240, WrappedHeight = 48;

    static Graphics unseen;

    /// <summary>
    /// Lays a text out and draws it as the game's windows do: as a label, on one line, and wrapped in a box. It throws
    /// what drawing the text would throw.
    /// </summary>
    /// <remarks>
    /// The caller keeps the rasteriser off. The layouts are made here, so the cache stays as it was. A box that shrinks
    /// its text to fit runs the same layout at each smaller size, and would cost many times as much.
    /// </remarks>
    public static void DrawUnseen(string text)
    {
        Graphics g = unseen ??= new Graphics();
        text = Replace(text ?? "", null);
        if (!text.Contains('<')) g.DrawString(text, 0, 0);
        DrawOnce(g, text, Unlimited, Unlimited, 0, autoScale: true);
        DrawOnce(g, text, WrappedWidth, WrappedHeight, Graphics.lineSpacing_ + 4, autoScale: false);
    }

    static void DrawOnce(Graphics g, string text, float width, float height, int lineSpace, bool autoScale)
    {
        var layout = new TextLayout(autoScale, true)
        {
            width_ = width,
            height_ = height,
            lineSpace_ = lineSpace,
            multiLine_ = lineSpace > 0,
            scaleRatio_ = g.scale_,
        };
        try
        {
            layout.SetFontSize(g.font_.size_);
            layout.SetText(text, text.GetHashCode());
            layout.Flush();
            layout.Draw(g, 0, 0);
        }
        finally
        {
            layout.Dispose();
        }
    }
}
