using System.Numerics;
using Mellowbite.Engine;
using tovel.plina.surface;

namespace tovel.plina.ui;

// The mouse, whose buttons drive one pointer.
public partial class Canvas
{
    readonly TimeSkip timeSkip = new();

    /// <summary>Where the held pointer was last reported, in pixels from the top left; null while it is up.</summary>
    Vector2? onMousePosition_;

    bool onMouseRight_;

    /// <summary>The frame in which a click or a tap last ended; null before the first, and after a key press.</summary>
    int? letGoFrame_;

    /// <summary>A replay holds a button down in this frame.</summary>
    bool isReplayInput_;

    bool cpatureStart_;

    /// <summary>The game clock's time when the developer's time skip began.</summary>
    public long timeSkipBeginTime_ => timeSkip.BeginTime;

    /// <summary>In the editor's paint mode, Shift leaves the mouse to the painter.</summary>
    static bool IsPainting =>
        IApplication.IsPaintModeEnable() && (Input.GetKey(KeyCode.LeftShift) || Input.GetKey(KeyCode.RightShift));

    /// <summary>
    /// Whether a finger or the mouse's button is down, also one that went down before the surfaces were last told to
    /// forget their touches, and which they no longer follow.
    /// </summary>
    public bool IsPointerHeld() => onMousePosition_ != null || IsFingerTouch();

    /// <summary>Whether the button or the last finger was let go at most this many frames ago, no key since.</summary>
    public bool LetGoWithin(int frames) => letGoFrame_ is { } at && IApplication.TotalFrames - at <= frames;

    void NoteLetGo() => letGoFrame_ = IApplication.TotalFrames;

    /// <summary>A click on a panel, such as its close, counts as the game's own; a key pressed on it forgets the last.</summary>
    void NotePanelsLastPress()
    {
        switch (Input.TakePanelsLastPress())
        {
            case true: NoteLetGo(); break;
            case false: letGoFrame_ = null; break;
        }
    }

    /// <summary>Asks for a screen capture at the next latch.</summary>
    public void CaptureStart() => cpatureStart_ = true;

    void FoldMouse(int wheelMode)
    {
        NotePanelsLastPress();
        bool capture = TakeCaptureRequest();
        var replayed = Config.PLINA_EDITOR ? StepReplay(ref capture) : null;
        if (capture) Capture();
        if (IsPainting) return;

        bool left = replayed?.button_[0] ?? Input.GetMouseButton(0);
        bool right = replayed?.button_[1] ?? Input.GetMouseButton(1);
        var position = replayed?.position_.AsVector2() ?? Input.MousePosition;
        position.Y = GameWindow.Height - position.Y;

        if (left || right)
        {
            isReplayInput_ = replayed != null;
            NotePointingDevice(InputDevices.Mouse, position.X, position.Y);
            if (onMousePinch_) DropPinch();
        }

        bool rightClick = right && surfaceManager_?.CheckTouchRightComponent((int)position.X, (int)position.Y) == true;
        DrivePointer(left || rightClick, position, rightClick);

        if (IApplication.IsTimeSkipEnable()) timeSkip.Update(this, TopForm, right, onMouseRight_);
        onMouseRight_ = right;
        if (!right && onMousePosition_ == null)
            Pinch(wheelMode == WheelModePinch ? replayed?.wheel_ ?? FrameInput.GetMouseWheel() : 0);
    }

    void DrivePointer(bool held, Vector2 position, bool rightClick)
    {
        int? action = (held, onMousePosition_) switch
        {
            (true, null) => MotionEvent.ACTION_DOWN,
            (true, { } last) when MovedAPixel(position - last) => MotionEvent.ACTION_MOVE,
            (false, not null) => MotionEvent.ACTION_UP,
            _ => null,
        };
        if (action == null) return;

        onMousePosition_ = held ? position : null;
        if (action == MotionEvent.ACTION_DOWN) RipplePress(position.X, position.Y);
        if (action == MotionEvent.ACTION_UP) NoteLetGo();
        OnTouchEvent(new MotionEvent(action.Value, [0], [position.X, position.Y], null, true)
        {
            isRightClick = rightClick,
        });

        static bool MovedAPixel(Vector2 step) => (int)step.X != 0 || (int)step.Y != 0;
    }

    bool TakeCaptureRequest()
    {
        if (!cpatureStart_) return false;

        cpatureStart_ = false;
        Forms.SetPause(false);
        return !Forms.capturing_;
    }

    void Capture()
    {
        string[] tables = (GameWindow.Width, GameWindow.Height) == (1280, 720) ? ["1280:720,_1280_720_switch"] : null;
        Forms.Capture(FirstSurface, tables, null, false, true);
    }

    /// <summary>Records this frame, and answers the recorded frame that stands in for the mouse, if any.</summary>
    static ActionReplay.Record StepReplay(ref bool capture)
    {
        if (ActionReplay.mode_ == ActionReplay.Modes.None || Forms.capturing_) return null;

        if (ActionReplay.mode_ == ActionReplay.Modes.Record && !Forms.pause_) ActionReplay.Push(capture);
        var record = ActionReplay.Pop();
        if (record == null && ActionReplay.EndsWithRecords) App.Terminate();
        if (record != null && ActionReplay.captureEnable_) capture = record.capture_;
        return record;
    }
}
