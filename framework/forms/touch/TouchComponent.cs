using tovel.plina.component;

namespace tovel.plina.surface;

/// <summary>One touchable rectangle, registered on a surface for one frame.</summary>
public class TouchComponent
{
    const int HeldPriority = -10;

    public SurfaceBase surface_;

    /// <summary>The kind of control, or -1.</summary>
    public int id = -1;

    /// <summary>The rectangle, in surface units.</summary>
    public int x, y, width, height;

    /// <summary>Which control of its kind this is.</summary>
    public int value;

    public TouchOption option;

    /// <summary>Where the pressed highlight is drawn; <see cref="int.MaxValue"/> for nowhere.</summary>
    public int paintX = int.MaxValue, paintY = int.MaxValue;

    public int paintFrame;

    /// <summary>In use, so the surface's pool may not hand it out.</summary>
    public bool isLock;

    /// <summary>How many cached pictures keep this component across frames.</summary>
    public int hasCount;

    /// <summary>The UI component that was drawing when the rectangle was registered.</summary>
    public UIComponent component;

    public TouchComponent()
    {
    }

    /// <summary>Makes a locked copy, with an option of its own, outside every pool.</summary>
    public TouchComponent(TouchComponent source)
    {
        surface_ = source.surface_;
        id = source.id;
        (x, y, width, height) = (source.x, source.y, source.width, source.height);
        value = source.value;
        option = source.option == null ? null : new TouchOption(source.option);
        SetPaint(source.paintX, source.paintY, source.paintFrame);
        component = source.component;
        isLock = true;
    }

    public void Init()
    {
        surface_ = null;
        id = -1;
        x = y = width = height = 0;
        value = 0;
        option = null;
        SetPaint(int.MaxValue, int.MaxValue, 0);
        component = null;
        isLock = false;
        hasCount = 0;
    }

    /// <summary>Components with equal keys are the same control, whichever frame registered them.</summary>
    public long GetKey() => GetKey(id, value);

    public static long GetKey(int id, int value) => (long)id << 32 | (uint)value;

    public static int GetId(long key) => (int)(key >> 32);

    public static int GetValue(long key) => (int)key;

    public bool Check(int bit) => option != null && option.Check(bit);

    /// <summary>Higher priorities are offered a touch first. The deny mask plays no part here.</summary>
    public int GetPriority()
    {
        int flag = option?.flag ?? 0;
        if ((flag & TouchOption.FLAG_TOP_PRIORITY) != 0) return 3;
        if ((flag & TouchOption.FLAG_MAX_PRIORITY) != 0) return 2;
        if ((flag & TouchOption.FLAG_MIN_PRIORITY) != 0) return 0;
        return hasCount < 1 ? 1 : HeldPriority;
    }

    public void SetPaint(int x, int y)
    {
        paintX = x;
        paintY = y;
    }

    public void SetPaint(int x, int y, int frame)
    {
        SetPaint(x, y);
        paintFrame = frame;
    }

    internal bool Contains(int localX, int localY) =>
        x <= localX && localX < x + width && y <= localY && localY < y + height;

    /// <summary>Keeps the component and its option out of their pools for another frame.</summary>
    internal void KeepInUse()
    {
        isLock = true;
        if (option != null) option.Lock = true;
    }
}
