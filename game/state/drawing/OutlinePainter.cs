namespace main;

/// <summary>Two work pictures in which a shape is grown by a line's width and then cut out of itself.</summary>
sealed class OutlinePainter : IDisposable
{
    readonly Image mask;
    readonly Image ring;
    readonly Graphics maskGraphics;
    readonly Graphics ringGraphics;

    public OutlinePainter(int width, int height)
    {
        mask = Image.CreateImage(width, height, Image.Format.RGB24);
        ring = Image.CreateImage(width, height, Image.Format.RGB24);
        maskGraphics = mask.GetGraphics();
        ringGraphics = ring.GetGraphics();
    }

    public bool Fits(int width, int height) => mask.width_ >= width && mask.height_ >= height;

    /// <param name="drawShape">Draws the shape with its top left corner at the given point.</param>
    /// <returns>The ring, transparent elsewhere; the next call paints over it.</returns>
    public Image Paint(int lineWidth, int color, Action<Graphics, int, int> drawShape)
    {
        PaintGrownMask(lineWidth, drawShape);

        Fill(ringGraphics, color);
        ringGraphics.SetRenderMode(Graphics.OP_SUB, 255, 255);
        ringGraphics.DrawImage(mask, 0, 0);
        ringGraphics.SetRenderMode(Graphics.OP_REPL, 0, 0);
        drawShape(ringGraphics, lineWidth, lineWidth);
        ringGraphics.SetRenderMode(Graphics.OP_REPL, 255, 0);

        ring.transparentColor_ = Graphics.GetColorOfRGB(0, 0, 0);
        ring.SetTransparentEnabled(true);
        return ring;
    }

    public void Dispose()
    {
        maskGraphics.Dispose(false);
        ringGraphics.Dispose(false);
        mask.Dispose();
        ring.Dispose();
    }

    /// <summary>Black on white: the shape, moved by the line's width in each of the eight directions.</summary>
    void PaintGrownMask(int lineWidth, Action<Graphics, int, int> drawShape)
    {
        Fill(maskGraphics, Graphics.GetColorOfRGB(255, 255, 255));
        maskGraphics.SetRenderMode(Graphics.OP_REPL, 0, 0);
        for (int column = 0; column < 3; column++)
        {
            for (int row = 0; row < 3; row++)
            {
                if (column != 1 || row != 1) drawShape(maskGraphics, column * lineWidth, row * lineWidth);
            }
        }
        maskGraphics.SetRenderMode(Graphics.OP_REPL, 255, 0);
    }

    void Fill(Graphics g, int color)
    {
        g.SetColor(color);
        g.FillRect(0, 0, mask.width_, mask.height_);
    }
}
