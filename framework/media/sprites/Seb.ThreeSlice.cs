/*
 * Draws each bar's middle first and its caps after, so the caps lie on top where they overlap it.
 * The public methods settle the size across the bar, null meaning unscaled, and pass on to a
 * builder: DrawRow and DrawColumn read frames head to head + 2, DrawLayerRow and DrawLayerColumn
 * three successive layers of one frame. A builder measures the parts with GetBRect, places them,
 * and leaves the drawing to the middle methods and DrawCap.
 */
namespace tovel.plina.ui;

// Bars of two caps and a repeated middle, taken from three frames or from three layers of one frame.
// A first cap at a negative position hangs the caps outside the given span; otherwise they lie within it.
// The "Rect" forms also scale the bar across; -1 keeps the middle's own size.
public partial class Seb
{
    public void DrawHorizontal(Graphics g, float x, float y, int width, int head) =>
        DrawRow(g, x, y, width, null, head);

    /// <summary>
    /// A height of -1 is resolved here, since DrawRectLayer would take it as each part's own height
    /// and the caps could then differ from the middle.
    /// </summary>
    public void DrawHorizontalRect(Graphics g, float x, float y, int width, int height, int head) =>
        DrawRow(g, x, y, width, height == -1 ? GetBRect(head + 1).Height : height, head);

    public void DrawHorizontalLayer(Graphics g, float x, float y, int width, int frame, int headLayer) =>
        DrawLayerRow(g, x, y, width, null, frame, headLayer);

    public void DrawHorizontalRectLayer(
        Graphics g, float x, float y, int width, int height, int frame, int headLayer) =>
        DrawLayerRow(g, x, y, width, height == -1 ? GetBRect(frame, headLayer + 1).Height : height, frame, headLayer);

    public void DrawVertical(Graphics g, float x, float y, int height, int head) =>
        DrawColumn(g, x, y, null, height, head);

    public void DrawVerticalRect(Graphics g, float x, float y, int width, int height, int head) =>
        DrawColumn(g, x, y, width == -1 ? GetBRect(head + 1).Width : width, height, head);

    public void DrawVerticalLayer(Graphics g, float x, float y, int height, int frame, int headLayer) =>
        DrawLayerColumn(g, x, y, null, height, frame, headLayer);

    public void DrawVerticalRectLayer(Graphics g, float x, float y, int width, int height, int frame, int headLayer) =>
        DrawLayerColumn(g, x, y, width == -1 ? GetBRect(frame, headLayer + 1).Width : width, height, frame, headLayer);

    void DrawRow(Graphics g, float x, float y, int width, int? height, int head)
    {
        using var local = new LocalCoordinates(g, ref x, ref y);
        Rect left = GetBRect(head), right = GetBRect(head + 2);
        if (left.X < 0)
        {
            // The middle fills the gap between the caps' facing edges. With left.Right at 2,
            // right.X at -2 and a width of 100, it starts at 2 and is 96 wide, ending at 98 where
            // the right cap begins.
            DrawRowMiddle(g, x + left.Right, y, right.X + width - left.Right, height, head + 1, 0);
        }
        else
        {
            // From here width is the right cap's position. For 100 with caps of 10 and 12 it is
            // 88, leaving 78 for the middle. For 15 it is 10: the middle vanishes, the caps touch,
            // and the bar comes out 22 long.
            width = Math.Max(width - right.Width, left.Width);
            DrawRowMiddle(g, x + left.Width, y, width - left.Width, height, head + 1, 0);
        }
        DrawCap(g, x, y, left.Width, height, head, -1);
        DrawCap(g, x + width, y, right.Width, height, head + 2, -1);
    }

    void DrawColumn(Graphics g, float x, float y, int? width, int height, int head)
    {
        using var local = new LocalCoordinates(g, ref x, ref y);
        Rect top = GetBRect(head), bottom = GetBRect(head + 2);
        if (top.Y < 0)
        {
            DrawColumnMiddle(g, x, y + top.Bottom, width, bottom.Y + height - top.Bottom, head + 1, 0);
        }
        else
        {
            height = Math.Max(height - bottom.Height, top.Height);
            DrawColumnMiddle(g, x, y + top.Height, width, height - top.Height, head + 1, 0);
        }
        DrawCap(g, x, y, width, top.Height, head, -1);
        DrawCap(g, x, y + height, width, bottom.Height, head + 2, -1);
    }

    void DrawLayerRow(Graphics g, float x, float y, int width, int? height, int frame, int head)
    {
        using var local = new LocalCoordinates(g, ref x, ref y);
        Rect left = GetBRect(frame, head), middle = GetBRect(frame, head + 1), right = GetBRect(frame, head + 2);
        if (left.X < 0)
        {
            // The middle gets the full width here, without DrawRow's allowance for caps that reach
            // into the span. Subtracting Y cancels the layer's own offset, which drawing adds, so
            // the parts line up across the bar.
            DrawRowMiddle(g, x + left.Right, y - middle.Y, width, height, frame, head + 1);
            DrawCap(g, x, y - left.Y, left.Width, height, frame, head);
        }
        else
        {
            width = Math.Max(width - right.Width, left.Width);
            DrawRowMiddle(g, x + left.Width - middle.X, y - middle.Y, width - left.Width, height, frame, head + 1);
            DrawCap(g, x - left.X, y - left.Y, left.Width, height, frame, head);
        }
        // Taking off right.X puts the cap's left edge at x + width; in the inside case width has
        // already become that position.
        DrawCap(g, x + width - right.X, y - right.Y, right.Width, height, frame, head + 2);
    }

    // Unlike a row, a column whose caps lie inside keeps the caps' own positions across the bar.
    void DrawLayerColumn(Graphics g, float x, float y, int? width, int height, int frame, int head)
    {
        using var local = new LocalCoordinates(g, ref x, ref y);
        Rect top = GetBRect(frame, head), middle = GetBRect(frame, head + 1), bottom = GetBRect(frame, head + 2);
        if (top.Y < 0)
        {
            DrawColumnMiddle(g, x - middle.X, y + top.Bottom, width, height, frame, head + 1);
            DrawCap(g, x - top.X, y, width, top.Height, frame, head);
            DrawCap(g, x - bottom.X, y + height - bottom.Y, width, bottom.Height, frame, head + 2);
            return;
        }

        // A height of 50 with two caps of 10 leaves 30. One of 15 leaves 0, and the bottom cap
        // then sits right below the top one, 20 in all.
        int inner = Math.Max(height - top.Height - bottom.Height, 0);
        if (width == null) DrawColumnMiddle(g, x, y + top.Height - middle.Y, null, inner, frame, head + 1);
        else DrawColumnMiddle(g, x - middle.X, y + top.Bottom, width, inner, frame, head + 1);
        DrawCap(g, x, y - top.Y, width, top.Height, frame, head);
        DrawCap(g, x, y + top.Height + inner - bottom.Y, width, bottom.Height, frame, head + 2);
    }

    void DrawRowMiddle(Graphics g, float x, float y, int width, int? height, int frame, int layer)
    {
        // A computed width can be -1, which the methods below would read as the sprite's own
        // width, so a middle without room must stop here.
        if (width <= 0) return;
        if (height is { } scaled)
            DrawRectLayer(g, x, y, width, scaled, frame, layer, WrapModes.Repeat, WrapModes.Scale);
        else
            DrawRepeatLayer(g, x, y, width, -1, frame, layer);
    }

    void DrawColumnMiddle(Graphics g, float x, float y, int? width, int height, int frame, int layer)
    {
        if (height <= 0) return;
        if (width is { } scaled)
            DrawRectLayer(g, x, y, scaled, height, frame, layer, WrapModes.Scale, WrapModes.Repeat);
        else
            DrawRepeatLayer(g, x, y, -1, height, frame, layer);
    }

    /// <summary>Draws a cap as it is, or with both sizes given scales it, using layer 0 in place of all.</summary>
    void DrawCap(Graphics g, float x, float y, int? width, int? height, int frame, int layer)
    {
        // The sprite lookup indexes arrays by layer, so -1 must become 0 before it.
        if (width is { } w && height is { } h)
            DrawRectLayer(g, x, y, w, h, frame, Math.Max(layer, 0), WrapModes.Scale, WrapModes.Scale);
        else
            Draw(g, x, y, frame, layer);
    }
}
