namespace main;

// A coloured ring around the opaque pixels of a sprite or picture, which is not drawn itself.
public partial class AppData
{
    /// <summary>Kept from call to call, and replaced only when a larger sprite comes.</summary>
    OutlinePainter spriteOutliner;

    public void DrawOutline(Graphics g, int x, int y, Seb seb, Image[] images, int frame, int lineWidth, int color)
    {
        int[] bounds = seb.GetBoundingRect();
        (int left, int top) = (bounds[0], bounds[1]);
        int width = bounds[2] + 2 * lineWidth;
        int height = bounds[3] + 2 * lineWidth;
        if (spriteOutliner?.Fits(width, height) != true)
        {
            spriteOutliner?.Dispose();
            spriteOutliner = new OutlinePainter(width, height);
        }

        Image ring = spriteOutliner.Paint(
            lineWidth, color, (work, dx, dy) => seb.DrawFrame(work, dx - left, dy - top, images, frame, EveryLayer));
        g.DrawImage(ring, x + left - lineWidth, y + top - lineWidth, 0, 0, width, height);
    }

    public void DrawOutline(Graphics g, int x, int y, Image img, int u, int v, int w, int h, int lineWidth, int color)
    {
        using var outliner = new OutlinePainter(w + 2 * lineWidth, h + 2 * lineWidth);
        Image ring = outliner.Paint(lineWidth, color, (work, dx, dy) => work.DrawImage(img, dx, dy, u, v, w, h));
        g.DrawImage(ring, x - lineWidth, y - lineWidth);
    }
}
