namespace tovel.plina.ui;

// The controller type, and the cursor that a controller can move over the screen.
public partial class Canvas
{
    public const int CONTROLLER_TYPE_JOYSTICK = 0;
    public const int CONTROLLER_TYPE_REMOTECONTROLLER = 1;
    public const int CONTROLLER_TYPE_SCREENCURSOR = 2;
    public const int CONTROLLER_TYPE_MAX = 3;

    /// <summary>How many pixels the cursor keeps from the screen's edges.</summary>
    public const int SIDE_LIMIT = 8;

    public const int SCREENCURSOR_RESUME_MAX = 12;

    const int CursorBlinkStart = 168;
    const int CursorBlinkPeriod = 192;

    public static readonly string[] CONTROLLER_TYPE_NAMES = ["JoyStick", "RemoteController", "ScreenCusror"];

    static readonly int[] CONTROLLER_TABLE = [CONTROLLER_TYPE_JOYSTICK, CONTROLLER_TYPE_SCREENCURSOR];

    public float[] screenPointer_;
    public int screenCursorResumptionFrame_;

    int controllerIndex_;
    float[] screenCursor_;
    int screenCursorDrawFrame_;

    int ControllerType => CONTROLLER_TABLE[controllerIndex_];

    public void ChangeControllerType()
    {
        controllerIndex_ = (controllerIndex_ + 1) % CONTROLLER_TABLE.Length;
        Array.Clear(joystickPointer_);
    }

    public bool IsJoystick() => ControllerType == CONTROLLER_TYPE_JOYSTICK;

    public bool IsRemocon() => ControllerType == CONTROLLER_TYPE_REMOTECONTROLLER;

    public bool IsScreenCursor() => ControllerType == CONTROLLER_TYPE_SCREENCURSOR;

    public bool IsPointingMode() => !IsJoystick();

    public void InitScreenCursor()
    {
        screenPointer_ = new float[2];
        screenCursor_ = new float[2];
        screenCursorResumptionFrame_ = 0;
        screenCursorDrawFrame_ = 0;
    }

    public void SetScreenPointer(float x, float y)
    {
        screenPointer_[0] = x;
        screenPointer_[1] = y;
        SetScreenCursor(x, y);
    }

    public void SetScreenCursor(float x, float y)
    {
        screenCursor_[0] = Math.Min(Math.Max(x, SIDE_LIMIT), GetWidth() - SIDE_LIMIT);
        screenCursor_[1] = Math.Min(Math.Max(y, SIDE_LIMIT), GetHeight() - SIDE_LIMIT);
    }

    public void JumpScreenCursor(float x, float y)
    {
        SetScreenCursor(x, y);
        screenCursorResumptionFrame_ = SCREENCURSOR_RESUME_MAX;
    }

    /// <summary>The cursor's x and y, or null when the controller does not point.</summary>
    public float[] GetScreenCursor() => IsPointingMode() ? screenCursor_ : null;

    /// <summary>The cursor has no picture; this only runs the blink that enlarges the pad's glyphs.</summary>
    public void DrawScreenCursor(Graphics g) =>
        screenCursorDrawFrame_ = (screenCursorDrawFrame_ + 1) % CursorBlinkPeriod;
}
