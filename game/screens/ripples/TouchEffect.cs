namespace surface;

/// <summary>The short visual answer to a tap: a picture that swells and fades, timed in real milliseconds.</summary>
public partial class TouchEffect
{
    /// <summary>A button or arrow; the argument is its <see cref="PictureCut"/>.</summary>
    public const int ID_BUTTON = 0;
    public const int ID_BUILDTAB = 1;

    /// <summary>A person on the map; the argument is the <see cref="Human"/>.</summary>
    public const int ID_HUMAN = 2;
    public const int ID_MAPCHIP = 3;
    public const int ID_BTMBAR = 4;
    public const int ID_ENEXPLAIN = 5;

    const int LifeMs = 400;

    public SurfaceBase surface_;

    /// <summary>In surface units, units a second, and units a second squared.</summary>
    public float x_, y_, vx_, vy_, ax_, ay_;

    /// <summary>The key of the touch area that started it, or 0.</summary>
    public long key_;

    public int id_;
    public object arg_;

    long time_, lastFrameTime_;

    public void Init(SurfaceBase surface, int id, float x, float y, TouchComponent component, object arg = null)
    {
        (surface_, id_, arg_) = (surface, id, arg);
        (x_, y_) = (x, y);
        vx_ = vy_ = ax_ = ay_ = 0;
        key_ = component?.GetKey() ?? 0;
        time_ = lastFrameTime_ = JSystem.CurrentTimeMillis();
    }

    /// <returns>True when the ripple has ended.</returns>
    public bool Frame()
    {
        long now = JSystem.CurrentTimeMillis();
        if (now - time_ >= LifeMs) return true;

        double seconds = (now - lastFrameTime_) / 1000.0;
        Move(ref x_, ref vx_, ax_, seconds);
        Move(ref y_, ref vy_, ay_, seconds);
        lastFrameTime_ = now;
        return false;
    }

    /// <summary>A speed that is braked past zero stops there.</summary>
    static void Move(ref float position, ref float speed, float acceleration, double seconds)
    {
        position += (float)(seconds * speed);
        float next = speed + (float)(seconds * acceleration);
        speed = (next < 0) == (speed < 0) ? next : 0;
    }
}
