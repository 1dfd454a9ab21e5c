namespace main;

// Sprite bounds, silhouettes and shadowed text.
public static partial class Util
{
    const int TopLeft = Graphics.ANCHOR_TOP | Graphics.ANCHOR_LEFT;

    static readonly int[] getBoundingRect_result = new int[4];

    /// <summary>The x, y, width and height of a frame, or of the whole animation for frame -1.</summary>
    public static int[] GetBoundingRect(Seb seb, int frame)
    {
        if (frame == -1) seb.GetBoundingRect().CopyTo(getBoundingRect_result, 0);
        else Array.Copy(seb.GetBoundingRect(frame), getBoundingRect_result, getBoundingRect_result.Length);
        return getBoundingRect_result;
    }

    public static void DrawSilhouette(Graphics g, int dx, int dy, Seb seb, int frame, int color)
    {
        g.PushBlendMode(Graphics.BLEND_COLOR, color);
        try
        {
            seb.DrawFrame(g, dx, dy, seb.GetManager().img, frame, lineNo: -1);
        }
        finally
        {
            g.PopBlendMode();
        }
    }

    /// <summary>Draws the text in the current colour, over a shadow in the given one.</summary>
    public static void DrawStringShadow(Graphics g, string str, int x, int y, int color, int anchor = TopLeft)
    {
        int textColor = g.GetColor();
        g.SetColor(color);
        g.DrawString(str, x + 1, y + 1, anchor);
        g.DrawString(str, x + 1, y, anchor);
        g.DrawString(str, x, y + 1, anchor);
        g.SetColor(textColor);
        g.DrawString(str, x, y, anchor);
    }
}
