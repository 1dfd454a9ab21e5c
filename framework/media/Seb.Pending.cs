/*
 * Reports no flip in either direction and draws nothing: the drawing methods return without
 * touching the Graphics they are given, so the drawing state stays as it was.
 */
namespace tovel.plina.ui;

public partial class Seb
{
    public bool IsFlipHorizontal() => false;
    public bool IsFlipVertical() => false;
    public enum WrapModes { Repeat }
    public void Draw(Graphics g, float x, float y, int frame, int layer) { }
    public void DrawRect(Graphics g, float x, float y, float width, float height, int frame, WrapModes h, WrapModes v) { }
    public void DrawRectLayer(Graphics g, float x, float y, int width, int height, int frame, int headLayer) { }
    public void DrawHorizontalLayer(Graphics g, float x, float y, int width, int frame, int headLayer) { }
}
