using Mellowbite.Engine;

namespace tovel.plina.ui;

/// <summary>What the keyboard, the wheel and the fingers are doing, sampled at the start of each frame.</summary>
public static class FrameInput
{
    static float wheel_;

    /// <summary>Some key or mouse button is held.</summary>
    public static bool anyKey { get; set; }

    /// <summary>A key that the game knows took part in this frame's latch.</summary>
    public static bool anyKeyboard { get; set; }

    public static bool anyJoystick { get; set; }

    public static void Update()
    {
        anyKey = Input.AnyKey;
        anyKeyboard = false;
        anyJoystick = false;
        wheel_ = Input.Wheel;

        var canvas = Canvas.GetInstance();
        if (Input.Touches is [var first, ..] && canvas.IsFingerTouch())
        {
            float y = GameWindow.Height - first.Position.Y + canvas.StatusBarShift();
            canvas.NotePointingDevice(Canvas.InputDevices.Touch, first.Position.X, y);
        }
    }

    public static bool GetKey(KeyCode keyCode) => Input.GetKey(keyCode);

    public static bool GetKeyDown(KeyCode keyCode) => Input.GetKeyDown(keyCode);

    public static bool GetKeyUp(KeyCode keyCode) => Input.GetKeyUp(keyCode);

    /// <summary>0.1 a notch, positive away from the player.</summary>
    public static float GetMouseWheel() => wheel_;

    /// <summary>Always false: the wheel reaches the surfaces as an ordinary pinch.</summary>
    public static bool IsMouseWheelMove() => false;
}
