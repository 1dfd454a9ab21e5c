namespace tovel.plina.ui;

// Drawing a text once where nobody sees it, to learn before it is shown that it can be drawn.
public partial class TextLayout
{
    static Graphics unseen;

    /// <summary>
    /// Lays a text out and draws it as the game's labels and windows do, as a label and on one line. It throws what
    /// drawing the text would throw.
    /// </summary>
    /// <remarks>
    /// The caller keeps the rasteriser off. The layout is made here, so the cache stays as it was. What a window's box
    /// adds to the line, breaking it at words and keeping to pages, only measures and compares what the line has
    /// measured already, so drawing the text wrapped in a box as well would learn nothing more, at twice the cost. A
    /// box that shrinks its text to fit runs the same layout at each smaller size, and would cost many times as much.
    /// </remarks>
    public static void DrawUnseen(string text)
    {
        Graphics g = unseen ??= new Graphics();
        text = Replace(text ?? "", null);
        if (!text.Contains('<')) g.DrawString(text, 0, 0);

        var layout = new TextLayout(true, true)
        {
            width_ = Unlimited,
            height_ = Unlimited,
            lineSpace_ = 0,
            multiLine_ = false,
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
