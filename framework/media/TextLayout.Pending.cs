/*
 * Accepts size, spacing, colour and text without keeping them, so Flush has nothing to lay out and
 * both Draw methods leave the Graphics untouched.
 */
namespace tovel.plina.ui;

public partial class TextLayout
{
    public TextLayout(bool autoScale, bool localizeFontEnable) { }
    public void SetSize(float w, float h) { }
    public void SetLineSpace(int space) { }
    public void SetColor(int color) { }
    public void SetText(string text) { }
    public void Flush() { }
    public void Draw(Graphics g, float dx, float dy) { }
    public static void Draw(Graphics g, string text, float x, float y, float w, float h, int color, int lineSpace, int anchor) { }
}
