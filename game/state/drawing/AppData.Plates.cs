/*
 * Draws plates in two styles from plain lines, arcs and filled rectangles. The rounded plate sets
 * the face colour and fills, then sets the frame colour and outlines, so the frame lies on top.
 * The two arc helpers use whatever colour is current, so a caller sets it first.
 */
namespace main;

// Rounded and bevelled rectangles.
public partial class AppData
{
    public void DrawArcRect(Graphics g, int x, int y, int w, int h, int r)
    {
        g.DrawLine(x, y + r, x, y + h - r);
        g.DrawLine(x + w, y + r, x + w, y + h - r);
        g.DrawLine(x + r, y, x + w - r, y);
        g.DrawLine(x + r, y + h, x + w - r, y + h);

        // Angles run counterclockwise from the right, so 90 to 180 is the top left corner.
        int d = 2 * r;
        g.DrawArc(x, y, d, d, 90, 90);
        g.DrawArc(x, y + h - d, d, d, 180, 90);
        g.DrawArc(x + w - d, y, d, d, 0, 90);
        g.DrawArc(x + w - d, y + h - d, d, d, 270, 90);
    }

    public void FillArcRect(Graphics g, int x, int y, int w, int h, int r)
    {
        // Five rectangles and four corner arcs make the face, which needs 2 * r to fit in both w
        // and h. With w 20, h 10 and r 3, the centre is 14 by 4.
        int d = 2 * r;
        g.FillRect(x, y + r, r, h - d);
        g.FillRect(x + w - r, y + r, r, h - d);
        g.FillRect(x + r, y, w - d, r);
        g.FillRect(x + r, y + h - r, w - d, r);
        g.FillRect(x + r, y + r, w - d, h - d);

        g.FillArc(x, y, d, d, 90, 90);
        g.FillArc(x, y + h - d, d, d, 180, 90);
        g.FillArc(x + w - d, y, d, d, 0, 90);
        g.FillArc(x + w - d, y + h - d, d, d, 270, 90);
    }

    /// <summary>A rounded rectangle with a face in the first colour and a frame in the second.</summary>
    public void DrawFillArcRect(
        Graphics g, int x, int y, int w, int h, int r, int r0, int g0, int b0, int r1, int g1, int b1)
    {
        g.SetColor(r0, g0, b0);
        FillArcRect(g, x + 1, y + 1, w - 2, h - 2, r);
        g.SetColor(r1, g1, b1);
        DrawArcRect(g, x, y, w - 1, h - 1, r);
    }

    /// <param name="colors">Red, green and blue of the frame, the face, the lit edges and the shaded edges.</param>
    public void Draw3DBox(Graphics g, int offset_x, int offset_y, int width, int height, int[][] colors)
    {
        // The bevel lies one pixel inside the frame: at offset 0 and width 10 it runs from 1 to 8,
        // leaving 2 to 7 for the face.
        int left = offset_x + 1;
        int top = offset_y + 1;
        int right = offset_x + width - 2;
        int bottom = offset_y + height - 2;

        Use(colors[0]);
        g.DrawRect(offset_x, offset_y, width - 1, height - 1);
        Use(colors[2]);
        g.DrawLine(left, top, right, top);
        g.DrawLine(left, top + 1, left, bottom - 1);
        Use(colors[3]);
        g.DrawLine(left, bottom, right, bottom);
        g.DrawLine(right, top + 1, right, bottom - 1);
        Use(colors[1]);
        g.FillRect(left + 1, top + 1, width - 4, height - 4);

        void Use(int[] rgb) => g.SetColor(rgb[0], rgb[1], rgb[2]);
    }
}
