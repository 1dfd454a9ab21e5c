namespace tovel.plina.surface;

/// <summary>
/// One raw pointer event: an action and the pointers it concerns, in screen pixels from the top left.
/// </summary>
public class MotionEvent(int action, int[] pointerIds, float[] pointerPos, float[] pointerDelta, bool isMousePointer)
{
    public const int ACTION_DOWN = 0;
    public const int ACTION_UP = 1;
    public const int ACTION_MOVE = 2;
    public const int ACTION_CANCEL = 3;
    public const int ACTION_OUTSIDE = 4;
    public const int ACTION_POINTER_DOWN = 5;
    public const int ACTION_POINTER_UP = 6;
    public const int ACTION_POINTER_1_DOWN = 0x005;
    public const int ACTION_POINTER_2_DOWN = 0x105;
    public const int ACTION_POINTER_3_DOWN = 0x205;
    public const int ACTION_POINTER_4_DOWN = 0x305;
    public const int ACTION_POINTER_5_DOWN = 0x405;
    public const int ACTION_POINTER_1_UP = 0x006;
    public const int ACTION_POINTER_2_UP = 0x106;
    public const int ACTION_POINTER_3_UP = 0x206;
    public const int ACTION_POINTER_4_UP = 0x306;
    public const int ACTION_POINTER_5_UP = 0x406;

    public int action = action;
    public int[] pointerIds = pointerIds;

    /// <summary>x and y of each pointer.</summary>
    public float[] pointerPos = pointerPos;

    /// <summary>dx, dy and dt of each pointer, or null when the source has no deltas.</summary>
    public float[] pointerDelta = pointerDelta;

    public bool isMousePointer = isMousePointer;
    public bool isRightClick;

    public int GetAction() => action;

    public float GetX(int index = 0) => pointerPos[index * 2];

    public float GetY(int index = 0) => pointerPos[index * 2 + 1];

    public float GetDeltaX(int index = 0) => pointerDelta?[index * 3] ?? 0;

    public float GetDeltaY(int index = 0) => pointerDelta?[index * 3 + 1] ?? 0;

    public float GetDeltaTime(int index = 0) => pointerDelta?[index * 3 + 2] ?? 0;

    public bool IsMousePointer() => isMousePointer;

    public int GetPointerCount() => pointerIds.Length;

    public int GetPointerId(int index) => pointerIds[index];
}
