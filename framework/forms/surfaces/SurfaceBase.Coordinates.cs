using Mellowbite.Engine;

namespace tovel.plina.surface;

// Between screen pixels and surface units.
public abstract partial class SurfaceBase
{
    static readonly int[] screenTouchToLocal_result = new int[2];
    static readonly int[] localTouchToScreen_result = new int[2];

    /// <summary>At 320 dpi a touch lands this many pixels below the finger, so slightly above it.</summary>
    public int touchOffset_ = -18;

    float PixelsPerUnit => scaleRatio_ / 100;

    /// <returns>x and y, in an array that the next call overwrites.</returns>
    public int[] ScreenTouchToLocal(int x, int y)
    {
        (screenTouchToLocal_result[0], screenTouchToLocal_result[1]) = ToLocal(x, y + GetTouchOffset());
        return screenTouchToLocal_result;
    }

    /// <returns>x and y, in an array that the next call overwrites.</returns>
    public int[] LocalTouchToScreen(int x, int y)
    {
        localTouchToScreen_result[0] = (int)(x_ + x * PixelsPerUnit);
        localTouchToScreen_result[1] = (int)(y_ + y * PixelsPerUnit - GetTouchOffset());
        return localTouchToScreen_result;
    }

    /// <summary>Whether a point of the screen lies in the component.</summary>
    public bool CheckTouchComponent(TouchComponent c, float x, float y)
    {
        (int localX, int localY) = ToLocal(x, y);
        return c.Contains(localX, localY);
    }

    public bool CheckHitPointRect(int x, int y, int rcx, int rcy, int rcw, int rch) =>
        rcx <= x && x < rcx + rcw && rcy <= y && y < rcy + rch;

    /// <summary>The pixels added to the y of a finger; a mouse gets none.</summary>
    public int GetTouchOffset()
    {
        IApplication app = IApplication.instance_;
        Canvas canvas = Canvas.GetInstance();
        int offset = app.TouchOffset ? (int)(GameWindow.Dpi * touchOffset_ / 320 * app.resolutionScaleRatio_ / 100) : 0;
        if (!canvas.IsFullscreen() && canvas.GetStatusBarPosition() == 0) offset -= canvas.GetStatusBarHeight();
        return offset;
    }

    /// <summary>The mouse cursor in surface units; empty when there is none.</summary>
    public Point GetMouseCursor()
    {
        Point cursor = IApplication.instance_.GetMouseCursor();
        if (cursor.IsEmpty) return cursor;
        cursor.X = (int)((cursor.X - x_) * 100 / scaleRatio_);
        cursor.Y = (int)((cursor.Y - y_) * 100 / scaleRatio_);
        return cursor;
    }

    /// <summary>
    /// The mouse cursor as seen by a zoomed camera; the given cursor without a mouse, none in a drag.
    /// </summary>
    public Point GetMouseCursor(int viewX, int viewY, int cursorX, int cursorY, int camX, int camY, int zoom)
    {
        if (Input.GetMouseButton(0)) return Point.Null;
        Point mouse = GetMouseCursor();
        if (mouse.IsEmpty) return new Point(cursorX, cursorY, 0);
        return new Point(camX + (mouse.X - viewX) * 100 / zoom, camY + (mouse.Y - viewY) * 100 / zoom, 0);
    }

    (int X, int Y) ToLocal(MotionEventRecord record) => ToLocal(record.x, record.y);

    (int X, int Y) ToLocal(float x, float y) => (ToUnits(x - x_, width_), ToUnits(y - y_, height_));

    /// <summary>
    /// The unit that a pixel, counted from the surface's edge, lies in. A surface whose side is no whole number of
    /// units ends in part of one, where pictures that reach past the whole units show; its pixels count as the last
    /// whole unit's, so that they reach what the screens lay out at that edge. The whole units are counted as the
    /// screens count them, by <see cref="GetGameWidth"/>'s rule.
    /// </summary>
    int ToUnits(float pixels, int side)
    {
        int units = (int)(pixels / (double)PixelsPerUnit);
        int whole = ToGameLength(side);
        return units >= whole && whole >= 1 && pixels < side ? whole - 1 : units;
    }
}
