/*
 * Keeps the measuring rectangles in paintRects_ and lets the mouse edit them. DoEvents runs
 * UpdatePaintTool, which starts, continues or ends a drag, and Draw later calls DrawPaintTool to
 * show the result. A drag is held in currentPaintRect_ and currentPaintPoint_, which say what
 * rectangle and which of its two corners move. The corners may lie in any order, so code that
 * needs a proper box goes through PaintBox.
 */
using Mellowbite.Engine;

namespace tovel.plina.surface;

// The editor's measuring tool: with Shift held, rectangles are dragged out on the first surface.
public abstract partial class SurfaceManagerBase
{
    const int None = -1;
    /// <summary>
    /// In surface units, so the reach on the screen grows with the surface: at a scale of 200 it is
    /// 12 pixels.
    /// </summary>
    const float HandleReach = 6;

    /// <summary>Two opposite corners of each rectangle, in surface units.</summary>
    internal readonly List<PointF[]> paintRects_ = [];

    /// <summary>
    /// None while nothing is dragged. It is an index into paintRects_, so it must be renewed or
    /// cleared when a rectangle is removed.
    /// </summary>
    int currentPaintRect_ = None;

    /// <summary>Which corner of the current rectangle follows the mouse.</summary>
    int currentPaintPoint_ = None;

    /// <summary>In pixels from the top left.</summary>
    static PointF Mouse => At(Input.MousePosition.X, GameWindow.Height - Input.MousePosition.Y);

    static bool ShiftHeld => Input.GetKey(KeyCode.LeftShift) || Input.GetKey(KeyCode.RightShift);

    /// <summary>Finds the nearest handle within reach; of equally near ones, the last.</summary>
    public bool GetSelectPaintPoint(float x, float y, out int rectIndex, out int handleIndex)
    {
        rectIndex = handleIndex = None;
        // Distances are compared as squares, starting from 36: a handle 3 and 5 units away gives
        // 34 and is taken, one 4 and 5 away gives 41 and is not. Each hit lowers the limit for the
        // rest.
        float best = HandleReach * HandleReach;
        for (int rect = 0; rect < paintRects_.Count; rect++)
        {
            PointF[] handles = GetPaintHandlePoint(paintRects_[rect]);
            for (int handle = 0; handle < handles.Length; handle++)
            {
                float dx = handles[handle].X - x;
                float dy = handles[handle].Y - y;
                if (dx * dx + dy * dy <= best) (best, rectIndex, handleIndex) = (dx * dx + dy * dy, rect, handle);
            }
        }
        return rectIndex != None;
    }

    /// <returns>x, y, width and height, in whole units.</returns>
    public int[] GetPaintRect(PointF[] points)
    {
        (int x, int y, int w, int h) = PaintBox(points);
        return [x, y, w, h];
    }

    /// <returns>The four handles, clockwise from the top left.</returns>
    public PointF[] GetPaintHandlePoint(PointF[] points)
    {
        (int x, int y, int w, int h) = PaintBox(points);
        // The handles lie just outside the box: for x = 10, y = 20, w = 30, h = 40 they are (9,
        // 19), (40, 19), (40, 60) and (9, 60).
        return [At(x - 1, y - 1), At(x + w, y - 1), At(x + w, y + h), At(x - 1, y + h)];
    }

    static PointF At(float x, float y) => new(x, y, 0);

    static (int X, int Y, int W, int H) PaintBox(PointF[] points)
    {
        // Cuts off the fraction after adding 0.1, so 11.95 becomes 12 but 11.8 becomes 11.
        static int Snap(float value) => (int)(value + 0.1f);
        (PointF a, PointF b) = (points[0], points[1]);
        int x = Snap(Math.Min(a.X, b.X));
        int y = Snap(Math.Min(a.Y, b.Y));
        // The size is the difference of the snapped edges, which keeps the right and bottom edges
        // exact: from 10.5 to 20.95 the edges are 10 and 21 and the width is 11, though the bare
        // difference of 10.45 would snap to 10.
        return (x, y, Snap(Math.Max(a.X, b.X)) - x, Snap(Math.Max(a.Y, b.Y)) - y);
    }

    /// <summary>
    /// Limits the mouse to the surface while still in pixels, then converts to surface units, so a
    /// drag stops at the edge. On a surface at x = 100 with scale 200, a mouse at 350 gives 250 *
    /// 100 / 200 = 125.
    /// </summary>
    static PointF MouseOn(SurfaceBase view) => At(
        Math.Clamp(Mouse.X - view.x_, 0, view.width_) * 100 / view.scaleRatio_,
        Math.Clamp(Mouse.Y - view.y_, 0, view.height_) * 100 / view.scaleRatio_);

    void UpdatePaintTool()
    {
        // The order of the cases matters: a press must be seen before the held button, since both
        // are true in the frame of the press. Releasing Shift or the button ends the drag but
        // leaves the rectangle where it is.
        if (FirstSurface is not { } view || !IApplication.IsPaintModeEnable() || !ShiftHeld)
            currentPaintRect_ = None;
        else if (Input.GetMouseButtonDown(0))
            GrabPaintRect(MouseOn(view));
        else if (Input.GetMouseButtonDown(1))
            RemovePaintRect();
        else if (Input.GetMouseButton(0) && currentPaintRect_ != None)
            paintRects_[currentPaintRect_][currentPaintPoint_] = MouseOn(view);
        else
            currentPaintRect_ = None;
    }

    /// <summary>Takes hold of the handle under the mouse, or starts a new rectangle there.</summary>
    void GrabPaintRect(PointF mouse)
    {
        if (!GetSelectPaintPoint(mouse.X, mouse.Y, out currentPaintRect_, out int handle))
        {
            // Both corners start at the mouse and the second one follows it, so a new rectangle
            // begins with no size.
            paintRects_.Add([mouse, mouse]);
            (currentPaintRect_, currentPaintPoint_) = (paintRects_.Count - 1, 1);
            return;
        }

        (int x, int y, int w, int h) = PaintBox(paintRects_[currentPaintRect_]);
        // Rebuilds the two corners so that the grabbed one is among them and the opposite one
        // stays fixed. Handles 0 and 2 lie on one diagonal, 1 and 3 on the other; grabbing handle
        // 3, the bottom left, stores bottom left and top right and then moves point 0.
        paintRects_[currentPaintRect_] = handle is 0 or 2 ? [At(x, y), At(x + w, y + h)] : [At(x, y + h), At(x + w, y)];
        currentPaintPoint_ = handle is 1 or 2 ? 1 : 0;
    }

    void RemovePaintRect()
    {
        // Removes the rectangle being dragged, or the newest one if there is no drag.
        if (paintRects_.Count > 0)
            paintRects_.RemoveAt(currentPaintRect_ == None ? paintRects_.Count - 1 : currentPaintRect_);
        currentPaintRect_ = currentPaintPoint_ = None;
    }

    void DrawPaintTool(Graphics g, SurfaceBase view)
    {
        PointF mouse = MouseOn(view);
        GetSelectPaintPoint(mouse.X, mouse.Y, out int hoveredRect, out int hoveredHandle);
        BeginOverlay(g, view);
        g.PushFont(6);
        for (int i = 0; i < paintRects_.Count; i++)
        {
            (int x, int y, int w, int h) = PaintBox(paintRects_[i]);
            g.SetColor(255, 0, 0);
            g.DrawRect(x - 1, y - 1, w + 2, h + 2);
            // A handle is highlighted only when a click would grab it, so not during a drag; the
            // dragged rectangle shows no handles at all.
            int hovered = i == hoveredRect && currentPaintRect_ == None ? hoveredHandle : None;
            if (ShiftHeld && i != currentPaintRect_) DrawPaintHandles(g, paintRects_[i], hovered);
            DrawPaintLabels(g, x, y, w, h, view.GetGameHeight());
        }
        g.PopFont();
        EndOverlay(g);
    }

    void DrawPaintHandles(Graphics g, PointF[] points, int hovered)
    {
        PointF[] handles = GetPaintHandlePoint(points);
        for (int i = 0; i < handles.Length; i++)
        {
            g.SetColor(255, i == hovered ? 255 : 150, 255);
            g.FillRect(handles[i].X - 0.5f, handles[i].Y - 0.5f, 2, 2);
        }
    }

    static void DrawPaintLabels(Graphics g, int x, int y, int w, int h, int viewHeight)
    {
        int lineHeight = g.GetFont().GetHeight();
        string size = FormattableString.Invariant($"{w}x{h}");
        // The position goes above the box and the size below it, lined up with the right edge.
        // Both are kept inside the view: with y = 5 and a line height of 8 the top would be -4, so
        // 0 is used.
        DrawLabel(FormattableString.Invariant($"{x},{y}"), x, Math.Max(y - lineHeight - 1, 0));
        DrawLabel(size, x + w - g.StringWidth(size), Math.Min(y + h + 1, viewHeight - lineHeight));

        void DrawLabel(string text, int left, int top)
        {
            g.SetColor(0, 0, 0, 150);
            g.FillRect(left - 0.5f, top - 0.5f, g.StringWidth(text) + 1, lineHeight + 1);
            g.SetColor(255, 255, 255);
            g.DrawString(text, left, top);
        }
    }
}
