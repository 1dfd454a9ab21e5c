using Mellowbite.Engine;

namespace tovel.plina.surface;

/// <summary>
/// Holds the screen's surfaces, and does for all of them together: layout, keys, touches and drawing.
/// </summary>
public abstract partial class SurfaceManagerBase
{
    /// <summary>Drawn first to last; input is handed out last to first.</summary>
    public readonly Vector<SurfaceBase> surfaceList_ = new();

    readonly int[] getBoundingRect_tmp = new int[4];

    internal SurfaceBase FirstSurface => surfaceList_.FirstElement();

    int LastIndex => surfaceList_.Size() - 1;

    /// <summary>Places, sizes and scales the surfaces for the present screen.</summary>
    public abstract void AdjustSurfaceLayout();

    public Vector<SurfaceBase> GetSurfaceList() => surfaceList_;

    public void DoAdjustSurfaceLayout()
    {
        AdjustSurfaceLayout();
        if (Config.APPLI_TYPE != Config.APPLITYPE_STEAM) return;

        int right = GameWindow.Width / 2 - IApplication.instance_.GetWidth() / 2;
        int down = GameWindow.Height / 2 - IApplication.instance_.GetHeight() / 2;
        foreach (SurfaceBase surface in surfaceList_) surface.SetLocation(surface.x_ + right, surface.y_ + down);
    }

    /// <returns>x, y, width and height of all surfaces together, in an array that the next call overwrites.</returns>
    public int[] GetBoundingRect()
    {
        int[] rect = getBoundingRect_tmp;
        Array.Clear(rect);
        if (surfaceList_.IsEmpty()) return rect;

        int left = int.MaxValue, top = int.MaxValue, right = int.MinValue, bottom = int.MinValue;
        foreach (SurfaceBase surface in surfaceList_)
        {
            left = Math.Min(left, surface.x_);
            top = Math.Min(top, surface.y_);
            right = Math.Max(right, surface.x_ + surface.width_);
            bottom = Math.Max(bottom, surface.y_ + surface.height_);
        }
        (rect[0], rect[1], rect[2], rect[3]) = (left, top, right - left, bottom - top);
        return rect;
    }

    public void OnKeyDown(int key)
    {
        for (int i = LastIndex; i >= 0; i--) surfaceList_[i].OnKeyDown(key);
    }

    public void OnKeyDown(int keyCode, KeyEvent evt)
    {
        for (int i = LastIndex; i >= 0; i--) surfaceList_[i].OnKeyDown(keyCode, evt);
    }

    public void OnKeyUp(int key)
    {
        for (int i = LastIndex; i >= 0; i--) surfaceList_[i].OnKeyUp(key);
    }

    public void OnKeyUp(int keyCode, KeyEvent evt)
    {
        for (int i = LastIndex; i >= 0; i--) surfaceList_[i].OnKeyUp(keyCode, evt);
    }

    // The system turns the screen and the layout follows at the next paint, so there is never anything to do here.
    public void CheckScreenRotation(bool skip = false)
    {
    }

    public void DisposeRotatingBuffer()
    {
    }

    public bool CheckRotatingBuffer() => false;

    public bool IsRotating() => false;

    public bool CheckNativeRotation() => true;
}
