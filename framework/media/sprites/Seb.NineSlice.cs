/*
 * Draws resizable boxes by repeating the edge and centre pieces between corners of fixed size.
 * DrawRect takes its pieces from nine frames, DrawRectLayer from nine layers of one frame. Both
 * measure the corners, draw the sides and centre first, and finish with the top and bottom rows.
 */
namespace tovel.plina.ui;

// Boxes of nine pieces in reading order. A top left corner at a negative position puts the border outside the
// given rectangle; a blank centre piece leaves the inside untouched.
public partial class Seb
{
    /// <summary>Draws a box from the nine frames that start at <paramref name="head"/>.</summary>
    public void DrawRect(Graphics g, float x, float y, int width, int height, int head)
    {
        // May change x and y, so it has to come before any use of them.
        using var local = new LocalCoordinates(g, ref x, ref y);
        Rect topLeft = GetBRect(head), topRight = GetBRect(head + 2), bottomLeft = GetBRect(head + 6);
        if (topLeft.X < 0)
        {
            // The side runs from the bottom of the top corner to the top of the bottom one. If the
            // top corner ends at 4 and the bottom one starts at -4, a height of 40 leaves 32.
            int side = bottomLeft.Y + height - topLeft.Bottom;
            if (side > 0)
            {
                DrawRepeat(g, x, y + topLeft.Bottom, -1, side, head + 3);
                DrawRepeat(g, x, y, width, height, head + 4);
                DrawRepeat(g, x + width, y + topRight.Bottom, -1, side, head + 5);
            }
        }
        else
        {
            int innerWidth = width - topLeft.Width - topRight.Width;
            // A box lower than its two corners gets no side: height 20 with corners of 16 gives 0,
            // not -12.
            int side = Math.Max(height - topLeft.Height - bottomLeft.Height, 0);
            if (innerWidth > 0)
            {
                DrawRepeat(g, x, y + topLeft.Height, -1, side, head + 3);
                DrawRepeat(g, x + topLeft.Width, y + topLeft.Height, innerWidth, side, head + 4);
                DrawRepeat(g, x + width - topRight.Width, y + topRight.Height, -1, side, head + 5);
            }
            // From here the box is at least as wide as its two corners, and height is the distance
            // down to the bottom row. Height 40 with corners of 16 gives a side of 8 and a bottom
            // row at 24, ending at 40.
            width = Math.Max(width, topLeft.Width + topRight.Width);
            height = topLeft.Height + side;
        }
        DrawHorizontal(g, x, y, width, head);
        DrawHorizontal(g, x, y + height, width, head + 6);
    }

    /// <summary>Draws a box from nine layers of one frame, which their own positions lay out.</summary>
    public void DrawRectLayer(Graphics g, float x, float y, int width, int height, int frame, int headLayer)
    {
        using var local = new LocalCoordinates(g, ref x, ref y);
        // A missing corner layer measures zero all round, so without a top left piece the border
        // goes inside.
        Rect topLeft = GetBRect(frame, headLayer), topRight = GetBRect(frame, headLayer + 2);
        float top = y;
        if (topLeft.X < 0)
        {
            if (height > 0)
            {
                DrawRepeatLayer(g, x, y + topLeft.Bottom, -1, height, frame, headLayer + 3);
                DrawRepeatLayer(g, x, y, width, height, frame, headLayer + 4);
                DrawRepeatLayer(g, x + width - topRight.X, y + topRight.Bottom, -1, height, frame, headLayer + 5);
            }
            // Moves the top row by the corner's own Y: with y at 100 and a corner at -8 it goes to
            // 92.
            top += topLeft.Y;
        }
        else
        {
            int innerWidth = width - topLeft.Width - topRight.Width;
            int side = Math.Max(height - topLeft.Height - GetBRect(frame, headLayer + 6).Height, 0);
            if (innerWidth > 0)
            {
                // Cancels the right piece's own X so that it ends at the box's edge. With x 0,
                // width 100, own X 24 and a corner 8 wide, right is 68, and the piece covers 92 to
                // 100.
                float right = x + width - GetBRect(frame, headLayer + 5).X - topRight.Width;
                // Unlike in DrawRect, the corner's size is not added, because the layers' own
                // positions already contain it.
                DrawRepeatLayer(g, x, y, -1, side, frame, headLayer + 3);
                DrawRepeatLayer(g, x, y, innerWidth, side, frame, headLayer + 4);
                DrawRepeatLayer(g, right, y, -1, side, frame, headLayer + 5);
            }
            width = Math.Max(width, topLeft.Width + topRight.Width);
            height = topLeft.Height + side;
        }
        DrawHorizontalLayer(g, x, top, width, frame, headLayer);
        DrawHorizontalLayer(g, x, y + height, width, frame, headLayer + 6);
    }
}
