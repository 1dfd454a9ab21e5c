namespace tovel.plina.surface;

/// <summary>Something the pointer did to a touch component; pooled, so valid for one frame only.</summary>
public class TouchEvent
{
    public const int TYPE_DOWN = 0;
    public const int TYPE_UP = 1;
    public const int TYPE_ENTER = 2;
    public const int TYPE_LEAVE = 3;

    /// <summary>The pointer moves over a component on which the touch did not go down.</summary>
    public const int TYPE_MOVE = 4;
    public const int TYPE_CLICK = 5;

    /// <summary>Follows the leave event when the touch had gone down on the component.</summary>
    public const int TYPE_LOST = 6;
    public const int TYPE_DRAG = 7;
    public const int TYPE_GRID_DRAG = 8;
    public const int TYPE_CELL_DRAG = 9;

    /// <summary>A touched component is no longer registered.</summary>
    public const int TYPE_CANCEL = 10;
    public const int TYPE_PINCH_START = 11;
    public const int TYPE_PINCH = 12;

    /// <summary>The touch is on the component at the end of the frame.</summary>
    public const int TYPE_ON = 13;

    public int type;

    /// <summary>The pointer, in surface units.</summary>
    public int x, y;

    /// <summary>By type: the offset from the touch-down, the grid steps crossed, or the column and row.</summary>
    public int dx, dy;

    public float speedX, speedY;

    /// <summary>The change of the distance between the fingers, in surface units.</summary>
    public int pinch;

    /// <summary>Pinch events only: x and y of both fingers, in screen pixels.</summary>
    public int[][] pinchPointBegin_, pinchPointNow_;

    public TouchComponent component;

    public TouchEvent()
    {
    }

    public TouchEvent(int type, TouchComponent component)
    {
        this.type = type;
        this.component = component;
    }

    public void Init()
    {
        type = x = y = dx = dy = pinch = 0;
        speedX = speedY = 0;
        component = null;
        Clear(pinchPointBegin_);
        Clear(pinchPointNow_);
    }

    /// <summary>Whether the touch is still on the component after this event.</summary>
    public bool IsPositive() => IsPositive(type);

    public static bool IsPositive(int type) =>
        type is TYPE_DOWN or TYPE_ENTER or TYPE_MOVE or TYPE_DRAG or TYPE_GRID_DRAG or TYPE_CELL_DRAG;

    internal static bool IsPinch(int type) => type is TYPE_PINCH_START or TYPE_PINCH;

    public override string ToString() => component == null
        ? $"TouchEvent:{TypeName}:component="
        : FormattableString.Invariant($"TouchEvent:{TypeName} ({component.id},{component.value})");

    string TypeName => type switch
    {
        TYPE_DOWN => nameof(TYPE_DOWN),
        TYPE_UP => nameof(TYPE_UP),
        TYPE_ENTER => nameof(TYPE_ENTER),
        TYPE_LEAVE => nameof(TYPE_LEAVE),
        TYPE_MOVE => nameof(TYPE_MOVE),
        TYPE_CLICK => nameof(TYPE_CLICK),
        TYPE_LOST => nameof(TYPE_LOST),
        TYPE_DRAG => nameof(TYPE_DRAG),
        TYPE_GRID_DRAG => nameof(TYPE_GRID_DRAG),
        TYPE_CELL_DRAG => nameof(TYPE_CELL_DRAG),
        TYPE_CANCEL => nameof(TYPE_CANCEL),
        TYPE_ON => nameof(TYPE_ON),
        _ => FormattableString.Invariant($"NONE[{type}]"),
    };

    static void Clear(int[][] points)
    {
        if (points == null) return;
        foreach (int[] point in points) Array.Clear(point);
    }
}
