namespace tovel.plina.surface;

/// <summary>The flags, drag settings and arguments of a touch component; the setters chain.</summary>
public partial class TouchOption
{
    public delegate void OnTouchEventDelegate(TouchEvent evt);

    /// <summary>The components behind this one are offered the touch too.</summary>
    public const int FLAG_THROUGH = 1;
    public const int FLAG_MIN_PRIORITY = 2;
    public const int FLAG_MAX_PRIORITY = 4;
    public const int FLAG_TOP_PRIORITY = 8;
    public const int FLAG_MARKER = 16;
    public const int FLAG_CANCEL_SCREEN_LIMIT = 32;
    public const int FLAG_CANCEL_COMPONENT = 64;
    public const int FLAG_TOUCH_RECT = 128;
    public const int FLAG_TOUCH_F_RECT = 256;
    public const int FLAG_SCROLL_BAR_ADD_MARGIN = 512;

    /// <summary>Ignores a touch that went down on a component of another id.</summary>
    public const int FLAG_SAME_ID = 1024;
    public const int FLAG_TOUCH_LIGHT = 2048;
    public const int FLAG_RIGHT_CLICK = 4096;

    public int flag;

    /// <summary>Bits taken away from <see cref="flag"/>.</summary>
    public int denyFlag;

    /// <summary>The step of a grid drag in surface units; 0 for no grid on that axis.</summary>
    public float dragGridW, dragGridH;

    /// <summary>The limits of the pointer during a grid drag; NaN for none.</summary>
    public float dragTop = float.NaN, dragBottom = float.NaN, dragLeft = float.NaN, dragRight = float.NaN;

    /// <summary>x, y, width, height, columns, rows and, optionally, the start and length of a merged run.</summary>
    public int[] dragCell;

    public int[] args;

    /// <summary>Left, right, top, bottom.</summary>
    public int[] margin;

    public int collisionBits;
    public int[] extendValues;
    public int[] keys;

    /// <summary>The pad button that clicks the component, then x, y, anchor and scale of its glyph.</summary>
    public int[] button;

    /// <summary>In use, so the pool may not hand it out.</summary>
    public bool Lock;

    /// <summary>How many cached pictures keep this option across frames.</summary>
    public int hasCount;

    /// <summary>When set, receives the component's events in place of the surface.</summary>
    public OnTouchEventDelegate onTouchEvent;

    readonly int[] keysBuf_ = new int[1];

    public TouchOption()
    {
    }

    /// <summary>Makes a locked copy outside the pool.</summary>
    public TouchOption(TouchOption source)
    {
        flag = source.flag;
        denyFlag = source.denyFlag;
        (dragGridW, dragGridH) = (source.dragGridW, source.dragGridH);
        (dragTop, dragBottom) = (source.dragTop, source.dragBottom);
        (dragLeft, dragRight) = (source.dragLeft, source.dragRight);
        collisionBits = source.collisionBits;
        onTouchEvent = source.onTouchEvent;
        button = source.button;
        dragCell = (int[])source.dragCell?.Clone();
        args = (int[])source.args?.Clone();
        margin = (int[])source.margin?.Clone();
        extendValues = (int[])source.extendValues?.Clone();
        keys = (int[])source.keys?.Clone();
        Lock = true;
    }

    public void Init()
    {
        Dispose();
        flag = denyFlag = collisionBits = hasCount = 0;
        dragGridW = dragGridH = 0;
        extendValues = keys = null;
        Lock = false;
    }

    public void Dispose()
    {
        dragCell = args = margin = button = null;
        onTouchEvent = null;
        dragTop = dragBottom = dragLeft = dragRight = float.NaN;
    }

    public bool Check(int bit) => (bit & flag & ~denyFlag) != 0;

    public TouchOption Arg(int[] args)
    {
        this.args = args;
        return this;
    }

    /// <summary>Replaces the flags.</summary>
    public TouchOption Flag(int flag)
    {
        this.flag = flag;
        return this;
    }

    public TouchOption DenyFlag(int flag)
    {
        denyFlag = flag;
        return this;
    }

    public TouchOption Margin(int left, int right, int top, int bottom)
    {
        margin = [left, right, top, bottom];
        return this;
    }

    public TouchOption Collision(int bits)
    {
        collisionBits |= bits;
        return this;
    }

    public TouchOption ExtendValues(int[] values)
    {
        extendValues = values;
        return this;
    }

    public TouchOption ExtendValues(int value) => ExtendValues([value]);

    public TouchOption Keys(int[] keys)
    {
        this.keys = keys;
        return this;
    }

    public TouchOption Keys(int key)
    {
        keysBuf_[0] = key;
        return Keys(keysBuf_);
    }

    public TouchOption OnTouchEvent(OnTouchEventDelegate handler)
    {
        onTouchEvent = handler;
        return this;
    }

    /// <summary>Lets a pad button click the component; button -1 takes that away again.</summary>
    public TouchOption Button(Joystick.Buttons btn, int x, int y, int anchor, int scale)
    {
        button = (int)btn == -1 ? null : [(int)btn, x, y, anchor, scale];
        return this;
    }
}
