namespace surface;

/// <summary>A rectangle of a picture, in its own pixels, and the size in surface units at which it is shown.</summary>
public readonly record struct PictureCut(
    Image Image, float Width, float Height, float SourceX, float SourceY, float SourceWidth, float SourceHeight)
{
    public void Draw(Graphics g, float x, float y) => Draw(g, x, y, Width, Height);

    public void Draw(Graphics g, float x, float y, float width, float height)
    {
        if (Image == null) return;
        g.DrawScaledImage(
            Image, x, y, width, height, Round(SourceX), Round(SourceY), Round(SourceWidth), Round(SourceHeight));
    }

    static int Round(float pixels) => (int)(pixels + 0.5f);
}
