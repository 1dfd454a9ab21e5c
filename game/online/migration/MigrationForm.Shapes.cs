namespace system.form;

// The boxes that the screen and the overlay are made of.
public partial class MigrationForm
{
    static readonly int[] ancPos_ = new int[2];

    /// <summary>Fills a rectangle whose corners are rounded with a radius of <paramref name="r"/>.</summary>
    public static void FillArcRect(Graphics g, int x, int y, int w, int h, int r) =>
        AppData.GetInstance().FillArcRect(g, x, y, w, h, r);

    /// <summary>Draws an outline in each colour, from the outside in, but fills with the last.</summary>
    public static void FillBox(Graphics g, int x, int y, int w, int h, int[] colors)
    {
        if (colors.Length == 0) return;

        int inset = 0;
        for (; inset < colors.Length - 1; inset++)
        {
            g.SetColor(colors[inset]);
            g.DrawRect2(x + inset, y + inset, w - 2 * inset, h - 2 * inset);
        }
        if (colors[inset] >>> 24 == 0) return;

        g.SetColor(colors[inset]);
        g.FillRect(x + inset, y + inset, w - 2 * inset, h - 2 * inset);
    }

    /// <summary>The corner that centres a box in the view, in an array that the next call overwrites.</summary>
    public static int[] GetAnchorPos(int w, int h)
    {
        GameView view = GameView.GetInstance();
        return GetAnchorPos(w, h, 0, 0, view.GetGameWidth(), view.GetGameHeight(), Graphics.ANCHOR_CENTER);
    }

    /// <summary>The corner of a box in an area. The centre anchor centres both ways; an edge overrules it.</summary>
    public static int[] GetAnchorPos(int w, int h, int offsetX, int offsetY, int areaW, int areaH, int anchor)
    {
        ancPos_[0] = offsetX + Place(areaW - w, Graphics.ANCHOR_LEFT, Graphics.ANCHOR_RIGHT);
        ancPos_[1] = offsetY + Place(areaH - h, Graphics.ANCHOR_TOP, Graphics.ANCHOR_BOTTOM);
        return ancPos_;

        int Place(int room, int start, int end) =>
            Check(anchor, end) ? room : !Check(anchor, start) && Check(anchor, Graphics.ANCHOR_CENTER) ? room / 2 : 0;
    }
}
