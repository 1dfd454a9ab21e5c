namespace main;

// Ways to draw a sprite's frame that the sprite itself does not offer.
public partial class AppData
{
    const int EveryLayer = -1;
    const int PerMille = 1000;

    readonly int[] tmpInt4_ = new int[4];

    /// <summary>Draws the frame with this one picture, whichever its parts name.</summary>
    public void DrawSeb(Graphics g, int x, int y, Seb seb, Image img, int frame)
    {
        if (img == null || seb == null)
        {
            Mellowbite.Engine.Diagnostics.Missing("a sprite or its picture");
            return;
        }
        foreach (int[] part in seb.GetSprites(frame))
        {
            if (part[Seb.SP_TEX_ID] >= 0) DrawCell(g, img, x + part[Seb.SP_TRANS_X], y, part, 0, 0);
        }
    }

    /// <summary>Reveals each part from its top left corner, by thousandths of its size or of the given one.</summary>
    /// <returns>The right edge reached.</returns>
    public int DrawSeb(
        Graphics g, int x, int y, Seb seb, Image[] imgs, int frame, int w1000, int h1000,
        int maxWidth = -1, int maxHeight = -1)
    {
        int right = x;
        if (w1000 < 1 || h1000 < 1) return right;

        foreach (int[] part in seb.GetSprites(frame))
        {
            int width = (maxWidth == -1 ? part[Seb.SP_W] : maxWidth) * Math.Min(w1000, PerMille) / PerMille;
            int height = (maxHeight == -1 ? part[Seb.SP_H] : maxHeight) * Math.Min(h1000, PerMille) / PerMille;
            int left = x + part[Seb.SP_TRANS_X];
            int top = y + part[Seb.SP_TRANS_Y];
            g.DrawImage(imgs[part[Seb.SP_TEX_ID]], left, top, part[Seb.SP_U], part[Seb.SP_V], width, height);
            right = Math.Max(right, left + width);
        }
        return right;
    }

    /// <summary>Takes each part from <paramref name="ucnt"/> cells further right in its picture.</summary>
    public void DrawSeb(Graphics g, int x, int y, Seb seb, Image[] imgs, int frame, int ucnt)
    {
        foreach (int[] part in seb.GetSprites(frame))
            DrawCell(g, imgs[part[Seb.SP_TEX_ID]], x + part[Seb.SP_TRANS_X], y, part, ucnt, 0);
    }

    /// <summary>Takes each part from <paramref name="vcnt"/> cells further down in its picture.</summary>
    public void DrawSebV(Graphics g, int x, int y, Seb seb, Image[] imgs, int frame, int vcnt)
    {
        foreach (int[] part in seb.GetSprites(frame))
            DrawCell(g, imgs[part[Seb.SP_TEX_ID]], x + part[Seb.SP_TRANS_X], y, part, 0, vcnt);
    }

    /// <summary>Mirrors where the parts lie, but not their pixels.</summary>
    public void DrawSebReverse(Graphics g, int x, int y, Seb seb, int frame, Image[] imgs)
    {
        foreach (int[] part in seb.GetSprites(frame))
        {
            if (part[Seb.SP_TEX_ID] < 0) continue;
            DrawCell(g, imgs[part[Seb.SP_TEX_ID]], x - part[Seb.SP_TRANS_X] - part[Seb.SP_W], y, part, 0, 0);
        }
    }

    /// <summary>The game has no icon sheet, so nothing is drawn.</summary>
    public void DrawIcon(Graphics g, int x, int y, int icon) { }

    /// <summary>The bounds of all frames when drawn at the point, in an array that the next call overwrites.</summary>
    public int[] GetBRectSeb(Seb seb, int x, int y, int frame)
    {
        seb.GetBoundingRect().CopyTo(tmpInt4_, 0);
        tmpInt4_[0] += x;
        tmpInt4_[1] += y;
        return tmpInt4_;
    }

    static void DrawCell(Graphics g, Image picture, int left, int originY, int[] part, int column, int row)
    {
        int width = part[Seb.SP_W];
        int height = part[Seb.SP_H];
        int u = part[Seb.SP_U] + column * width;
        int v = part[Seb.SP_V] + row * height;
        g.DrawImage(picture, left, originY + part[Seb.SP_TRANS_Y], u, v, width, height);
    }
}
