using Mellowbite.Engine;

namespace tovel.plina.ui;

// Which kind of device the player used last.
public partial class Canvas
{
    public InputDevices lastInputDevice_;

    /// <summary>The device seen in this frame; it becomes the last one at the next latch.</summary>
    public InputDevices lastInputDeviceWork_;

    public enum InputDevices
    {
        Unknown,
        Touch,
        Keyboard,
        Mouse,
        Joystick,
    }

    static bool IsPlayingReplay => ActionReplay.mode_ == ActionReplay.Modes.Play;

    public InputDevices GetCurrentInputDevice() => lastInputDevice_;

    public void SetCurrentInputDevice(InputDevices device) => lastInputDeviceWork_ = device;

    public bool IsPointingDevice() => lastInputDevice_ is InputDevices.Touch or InputDevices.Mouse || IsScreenCursor();

    public bool IsFingerTouch() => isReplayInput_ || (!IsPlayingReplay && Input.Touches.Length > 0);

    public bool IsAnyInput() => IsFingerTouch() || (!IsPlayingReplay && (FrameInput.anyKey || FrameInput.anyJoystick));

    /// <summary>Outside the game's view lies the on-screen pad, which counts as a keyboard.</summary>
    internal void NotePointingDevice(InputDevices device, float x, float y)
    {
        if (CheckInGameView(x, y)) lastInputDeviceWork_ = device;
        else if (lastInputDeviceWork_ == InputDevices.Unknown) lastInputDeviceWork_ = InputDevices.Keyboard;
    }
}
