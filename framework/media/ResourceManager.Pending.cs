/*
 * Holds pictures in img; its cache and drawing calls have no effect.
 */
namespace tovel.plina.ui;

public partial class ResourceManager
{
    public Image[] img;
    public static void CloseJarCache() { }
    public void DrawSeb(Graphics g, float x, float y, int seb) { }
}
