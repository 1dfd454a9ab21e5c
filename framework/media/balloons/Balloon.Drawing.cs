/*
 * Draws the balloon's frame, tail, side pictures and shadowed text. Draw chooses the path: DrawNow
 * measures the text, asks VisibleRegion what may be seen and draws inside that clip, while Defer
 * hands a task to render_. Shape carries the layout from Measure to the drawing steps. The
 * rectangles and the measuring font are static and overwritten by the next balloon, so draws must
 * not overlap in time.
 */
using System.Numerics;
using tovel.plina.graphics;
using tovel.plina.native;

namespace tovel.plina.ui;

// On screen a balloon is drawn at once. Into a picture it is queued, so that its text stays sharp when that is scaled.
public partial class Balloon
{
    const int SmallestFontSize = 5;
    const int TailFrame = 9;
    const int TailLength = 2;

    static readonly RectangleF onScreen = new(), leftSpaceRect_ = new(), rightSpaceRect_ = new();
    static Font fontBuf_;

    public void Draw(Graphics g, float x, float y) => Draw(g, x, y, Matrix4x4.Identity);

    /// <summary>Draws with the tail at (x, y); the transform brings the masks and the clip to the screen.</summary>
    public void Draw(Graphics g, float x, float y, Matrix4x4 transform)
    {
        text_ = Language.LT(Language.LT(text_, ""), "");
        if (g.isGUI_) DrawNow(g, x, y, transform);
        else if (g.render_ != null) Defer(g, x, y);
        else return;
        // Deferred and fully masked draws count too; the callback in DrawNow sees the value before
        // this step.
        Frame++;
    }

    /// <summary>Tiles layer 0 of a frame from (x, y); a width or height of -1 is the tile's own.</summary>
    public void DrawRepeat(Graphics g, float x, float y, int width, int height, Seb seb, int frame)
    {
        if (seb.GetSprite(frame, 0) is not { } sp) return;
        seb.DrawTiles(g, x, y, width == -1 ? sp[Seb.SP_W] : width, height == -1 ? sp[Seb.SP_H] : height, sp);
    }

    void Defer(Graphics g, float x, float y)
    {
        // Measures the current transform on a 60 by 20 sample; the smaller ratio scales the
        // balloon, so a sample that comes out 120 by 60 gives min(2, 3) = 2.
        RectangleF sample = g.GetTransRectGUI(0, 0, 60, 20, onScreen);
        float density = g.offscreen_?.useDensity_ ?? 1;
        var task = new Image.BalloonRenderTask(this, x * density, y * density, g.offscreen_);
        task.Balloon.Scale *= Math.Min(sample.Width() / 60, sample.Height() / 20);
        if (g.clipEnable_ && g.GetClip() is { } clip)
            task.Balloon.SetClip(clip[0], clip[1], clip[2], clip[3]);
        else if (g.GetImageClip() is { } imageClip)
            task.Balloon.SetClip((int)imageClip[0], (int)imageClip[1], (int)imageClip[2], (int)imageClip[3]);
        g.render_.AddBalloonRenderTask(task);
    }

    void DrawNow(Graphics g, float x, float y, in Matrix4x4 transform)
    {
        // Taken before BeginLocalCoordination, which can change x and y through ref; VisibleRegion
        // gets the caller's point.
        var position = new Vector2(x, y);
        g.PushMatrix(Matrix.ScaleTemporary(Scale * scale2_, Scale * scale2_));
        g.BeginLocalCoordination(ref x, ref y);
        int fontSize = FittingFontSize(g);
        g.PushFont(fontSize);

        // The fitted font must be pushed by now, since the text's width comes from g.font_.
        Shape shape = Measure(x, y, g.font_.StringWidth(text_));
        // The tail counts as part of the balloon for masks, so the bottom goes back down to y.
        Edges outline = shape.Frame with { Bottom = shape.Frame.Bottom + (isTail_ ? TailLength : 0) };
        if (VisibleRegion(outline, position, transform) is { } region)
        {
            g.ClipRect(region.Left, region.Top, region.Width, region.Height, true);
            if (Seb != null) DrawFrame(g, shape.Frame, shape.Inside);
            if (Seb != null && isTail_) DrawPiece(g, x - 5, y - 6, TailFrame);
            DrawContents(g, shape, fontSize);
            g.PopClip();
        }

        // Undone in reverse order, also when a mask hid everything.
        g.PopFont();
        g.EndLocalCoordination();
        g.PopMatrix();
    }

    int FittingFontSize(Graphics g)
    {
        int size = FontSize;
        if (WidthMax <= 0) return size;
        fontBuf_ = g.GetFont(fontBuf_);
        fontBuf_.SetSize(size, true);
        // Widths of 48, 43 and 38 at sizes 9, 8 and 7 against a limit of 40 give size 7. Text
        // still too wide at the smallest size stays so.
        while (size > SmallestFontSize && fontBuf_.StringWidth(text_) > Scale * scale2_ * WidthMax)
            fontBuf_.SetSize(--size, true);
        return size;
    }

    // The body is an even width a little short of the text's, which runs on into the corners.
    Shape Measure(float x, float y, int textWidth)
    {
        // A text 40 wide gives 37 / 2 * 2 = 36 and an overhang of 2 on each side; 41 gives 38 and
        // 1.5.
        int body = textWidth >= 2 ? (textWidth - 3) / 2 * 2 : 0;
        Rect topLeft = PieceBounds(0), topRight = PieceBounds(2), bottomLeft = PieceBounds(6);
        int width = topLeft.Width + spaces.Left.Width + body + spaces.Right.Width + topRight.Width;
        int height = topLeft.Height + spaces.Top + spaces.Bottom + bottomLeft.Height;
        // The halving is in integers: a width of 50 at x = 100 runs from 74 to 124.
        float left = x - width / 2 - 1;
        var frame = new Edges(left, y - TailLength - height, left + width, y - TailLength);
        var inside = new Edges(
            frame.Left + topLeft.Width, frame.Top + topLeft.Height,
            frame.Right - topRight.Width, frame.Bottom - bottomLeft.Height);
        return new Shape(frame, inside, (textWidth - body) * 0.5f);
    }

    /// <summary>
    /// Without a Seb the pieces have no size, so the text is still laid out, just without a frame.
    /// </summary>
    Rect PieceBounds(int frame) => Seb?.GetBRect(frame) ?? new Rect(0, 0, 0, 0);

    void DrawFrame(Graphics g, Edges frame, Edges inside)
    {
        // Float subtraction can land just under a whole number, where a plain cast would lose a
        // unit.
        int width = (int)MathF.Round(inside.Width), height = (int)MathF.Round(inside.Height);
        DrawPiece(g, frame.Left, frame.Top, 0);
        DrawRepeat(g, inside.Left, frame.Top, width, -1, Seb, 1);
        DrawPiece(g, inside.Right, frame.Top, 2);
        DrawRepeat(g, frame.Left, inside.Top, -1, height, Seb, 3);
        DrawRepeat(g, inside.Left, inside.Top, width, height, Seb, 4);
        DrawRepeat(g, inside.Right, inside.Top, -1, height, Seb, 5);
        DrawPiece(g, frame.Left, inside.Bottom, 6);
        DrawRepeat(g, inside.Left, inside.Bottom, width, -1, Seb, 7);
        DrawPiece(g, inside.Right, inside.Bottom, 8);
    }

    void DrawPiece(Graphics g, float x, float y, int frame) => Seb.DrawFrame(g, x, y, Seb.img, frame, -1);

    void DrawContents(Graphics g, Shape shape, int fontSize)
    {
        float line = shape.Frame.Top + 4 + spaces.Top;
        float left = shape.Inside.Left - shape.Overhang;
        // This is also where the text ends, as the body plus both overhangs equals its width.
        float right = shape.Inside.Right + shape.Overhang - spaces.Right.Width;
        // A font smaller than the design size is lowered by half the difference, 1 for size 7, to
        // stay centred.
        DrawShadowedText(g, left + spaces.Left.Width, line + (DesignFontSize - fontSize) * 0.5f);
        DrawSide(g, spaces.Left, left, line);
        // The 1 is the gap between text and picture that Side.For adds to the width.
        DrawSide(g, spaces.Right, right + 1, line);

        float top = shape.Inside.Top - 4, bottom = shape.Inside.Bottom + 5;
        leftSpaceRect_.Set(left, top, left + spaces.Left.Width, bottom);
        rightSpaceRect_.Set(right, top, right + spaces.Right.Width, bottom);
        spaces.Render?.Invoke(g, line, leftSpaceRect_, rightSpaceRect_, Frame);
    }

    void DrawShadowedText(Graphics g, float x, float y)
    {
        if (text_ == null) return;
        bool markedUp = text_.Contains('<');
        if (isShadow_)
        {
            // Colour tags would override the shadow's colour, so they are removed; pictographs are
            // hidden for the shadow and their former setting is put back before the text itself is
            // drawn on top.
            string plain = markedUp ? TextLayout.RemoveColorTag(text_) : text_;
            bool pictographs = TextLayout.IsPictographVisible();
            TextLayout.SetPictographVisible(false);
            g.SetColor(shadowColor_);
            DrawText(g, plain, x, y + 0.5f, markedUp);
            if (!TovelPlugin.IsWeakDrawDevice()) DrawText(g, plain, x, y + 0.25f, markedUp);
            TextLayout.SetPictographVisible(pictographs);
        }
        g.SetColor(TextColor);
        DrawText(g, text_, x, y, markedUp);
    }

    static void DrawText(Graphics g, string text, float x, float y, bool markedUp)
    {
        if (markedUp) g.DrawString2(text, x, y);
        else g.DrawString(text, x, y);
    }

    static void DrawSide(Graphics g, Side side, float x, float line)
    {
        if (side.Seb == null) return;
        Rect bounds = side.Seb.GetBRect(side.Frame);
        // Centres the picture on the text's height: 13 high beside a font of 9 starts 2 above the
        // line. Subtracting the bounds' offset below puts its visible corner there.
        float y = line + (g.font_.usedSize_ - bounds.Height) * 0.5f;
        side.Seb.DrawFrame(g, x - bounds.X, y - bounds.Y, side.Seb.img, side.Frame, -1);
    }

    /// <summary>The frame, what lies between its corners, and how far the text reaches into those.</summary>
    readonly record struct Shape(Edges Frame, Edges Inside, float Overhang);
}
