using Mellowbite.Engine;
using tovel.plina.native;

namespace tovel.plina.surface;

/// <summary>One rectangle of the screen, with its own scale, that is drawn on and touched.</summary>
public abstract partial class SurfaceBase
{
    /// <summary>The surface's place on the screen, in pixels.</summary>
    public int x_, y_, width_, height_;

    /// <summary>Screen pixels to a hundred surface units.</summary>
    public float scaleRatio_ = 100;

    /// <summary>The drawing context while the surface draws.</summary>
    public Graphics graphics_;

    readonly Stack<(Graphics Graphics, float Scale)> windows = [];

    public abstract void Draw(Graphics g);

    public abstract bool IsGameSurface();

    public abstract void RotateClear();

    public virtual void OnKeyDown(int key)
    {
    }

    public virtual void OnKeyDown(int keyCode, KeyEvent evt)
    {
    }

    public virtual void OnKeyUp(int key)
    {
    }

    public virtual void OnKeyUp(int keyCode, KeyEvent evt)
    {
    }

    public virtual int GetMouseWheelMode() => 0;

    public virtual int GetMouseWheelOrientation() => 0;

    public int GetX() => x_;

    public void SetX(int x) => x_ = x;

    public int GetY() => y_;

    public void SetY(int y) => y_ = y;

    public int GetWidth() => width_;

    public void SetWidth(int width) => width_ = width;

    public int GetHeight() => height_;

    public void SetHeight(int height) => height_ = height;

    public void SetLocation(int x, int y) => (x_, y_) = (x, y);

    public void SetSize(int width, int height) => (width_, height_) = (width, height);

    public float GetScaleRatio() => scaleRatio_;

    public void SetScaleRatio(float scaleRatio) => scaleRatio_ = scaleRatio;

    /// <summary>The width in surface units or, inside a scaled window, in the window's.</summary>
    public virtual int GetGameWidth() => ToGameLength(width_);

    public virtual int GetGameHeight() => ToGameLength(height_);

    public void OnDraw(Graphics g)
    {
        graphics_ = g;
        windows.Clear();
        try
        {
            Draw(g);
        }
        finally
        {
            graphics_ = null;
            windows.Clear();
        }
    }

    public void BeginWindow(Graphics g)
    {
        int[] viewport = IApplication.instance_.GetViewport();
        BeginWindow(g, viewport[0], viewport[1]);
    }

    /// <summary>Shrinks the drawing, until <see cref="EndWindow"/>, if a view of this size would not fit.</summary>
    public void BeginWindow(Graphics g, int viewWidth, int viewHeight)
    {
        int fit = Math.Min(GetGameWidth() * 100 / viewWidth, GetGameHeight() * 100 / viewHeight);
        if (fit >= 100) return;
        windows.Push((g, g.scale_));
        g.Scale(scaleRatio_ * fit / 100);
    }

    public void EndWindow()
    {
        if (windows.TryPop(out var window)) window.Graphics.Scale(window.Scale);
    }

    public bool IsWindowMode() => windows.Count > 0;

    /// <summary>Whether a notch or rounded corners can reach into this surface.</summary>
    public bool IsBezelless()
    {
        if (!TovelPlugin.IsBezelless()) return false;
        Canvas canvas = Canvas.GetInstance();
        return canvas.GetWidth2() >= canvas.GetHeight2() || y_ + height_ >= canvas.GetHeight2();
    }

    public Alignment GetSensorHousing() => IsBezelless() ? TovelPlugin.GetSensorHousing() : Alignment.None;

    /// <summary>The margins, in surface units, that a notch and rounded corners take.</summary>
    public Padding GetBezellessSafeArea()
    {
        var area = new Padding(0, 0, 0, 0);
        if (!IsBezelless()) return area;

        const int notchOverlap = 14;
        int[] insets = TovelPlugin.GetSafeArea(false);
        Alignment housing = GetSensorHousing();
        if (housing == Alignment.Left) area.Left = InsetToUnits(insets[0] - notchOverlap);
        if (housing == Alignment.Right) area.Right = InsetToUnits(insets[2] - notchOverlap);
        if (GameWindow.Width > GameWindow.Height) area.Bottom = InsetToUnits(insets[3]);
        return area;
    }

    /// <summary>Insets come in points of three pixels.</summary>
    int InsetToUnits(int points) => (int)(Math.Max(points, 0) * 300 / scaleRatio_);

    int ToGameLength(int pixels)
    {
        int length = (int)(pixels * 100 / scaleRatio_ + 0.01);
        if (graphics_ == null || graphics_.scale_ == scaleRatio_) return length;
        return (int)(length * 100 / (graphics_.scale_ * 100 / scaleRatio_));
    }
}
