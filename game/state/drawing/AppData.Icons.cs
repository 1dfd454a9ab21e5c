namespace main;

// Short ways to draw from the common resource set.
public partial class AppData
{
    const int IconSize = 16;
    const int IconsPerRow = 15;
    const int EatenIconsTop = 64;

    /// <summary>Draws a frame of a sprite with one picture.</summary>
    public void DrawCommon(Graphics g, int x, int y, int seb, int img, int frame) =>
        DrawSeb(g, x, y, resCom_.seb[seb], resCom_.img[img], frame);

    public void DrawDishIcon(Graphics g, int icon, int x, int y, bool eaten = false) =>
        DrawIcon(g, RESCOM_IMG_MENUDEV_DISHICON, icon, x, y, eaten ? EatenIconsTop : 0);

    public void DrawFoodIcon(Graphics g, int icon, int x, int y) =>
        DrawIcon(g, RESCOM_IMG_MENUDEV_FOODICON, icon, x, y, 0);

    void DrawIcon(Graphics g, int sheet, int icon, int x, int y, int top)
    {
        var (row, column) = Math.DivRem(icon, IconsPerRow);
        g.DrawImage(resCom_.img[sheet], x, y, column * IconSize, top + row * IconSize, IconSize, IconSize);
    }
}
