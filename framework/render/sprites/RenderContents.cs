/*
 * Bundles an animation frame and a callback with a blend mode, so that a caller can draw either or
 * both through Draw. The frame is drawn first and the callback on top of it.
 */
namespace tovel.plina.ui;

/// <summary>A frame of an animation, a drawing callback or both, drawn with one call in one blend mode.</summary>
public class RenderContents
{
    public RenderContents(Seb seb, int frame, int blendMode, int blendColor)
        : this(seb, frame, null, blendMode, blendColor) { }

    /// <summary>
    /// Takes the area from the bounds of the frame, so the animation must not be null. The area is
    /// fixed here and does not follow later changes to Seb or Frame.
    /// </summary>
    public RenderContents(Seb seb, int frame, RenderMethodDelegate method, int blendMode, int blendColor)
        : this(method, seb.GetBRect(frame), blendMode, blendColor) => (Seb, Frame) = (seb, frame);

    public RenderContents(RenderMethodDelegate method, Rect rect, int blendMode, int blendColor) =>
        (RenderMethod, Rectangle, BlendMode, BlendColor) = (method, rect, blendMode, blendColor);

    public delegate void RenderMethodDelegate(Graphics g, RectF rc);

    public Seb Seb { get; set; }

    public int Frame { get; set; }

    public int BlendMode { get; set; }

    public int BlendColor { get; set; }

    /// <summary>The area handed to the callback, from the place of drawing.</summary>
    public Rect Rectangle { get; }

    public RenderMethodDelegate RenderMethod { get; set; }

    public static implicit operator RenderContents(Seb seb) => new(seb, 0, Graphics.BLEND_NONE, 0);

    public void Draw(Graphics g, float x, float y)
    {
        // Read once, so that the push and the pop stay paired even if the callback changes
        // BlendMode.
        bool blends = BlendMode != Graphics.BLEND_NONE;
        if (blends) g.PushBlendMode(BlendMode, BlendColor);
        Seb?.Draw(g, x, y, Frame, -1);
        if (RenderMethod != null)
        {
            // May rewrite x and y, so it comes after the frame is drawn and before the callback's
            // area is computed.
            g.BeginLocalCoordination(ref x, ref y);
            RenderMethod(g, new RectF(x + Rectangle.X, y + Rectangle.Y, Rectangle.Width, Rectangle.Height));
            g.EndLocalCoordination();
        }
        if (blends) g.PopBlendMode();
    }

    public override string ToString() => Seb == null ? base.ToString() : Seb.name_ ?? "";
}
