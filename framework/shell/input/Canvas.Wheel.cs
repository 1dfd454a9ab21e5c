/*
 * Turns the wheel value sampled by FrameInput into either held arrow keys or a two-finger pinch,
 * as GetMouseWheelMode decides. In key mode IsHeldByWheel answers for one arrow key at a time, and
 * a sideways scroll may lock the direction until ReleaseWheelLock lifts it. In pinch mode
 * FoldMouse feeds Pinch, which sends the touch events and keeps the fingers down between notches.
 * A mouse button ends the pinch through DropPinch.
 */
using System.Numerics;
using Mellowbite.Engine;
using tovel.plina.form;
using tovel.plina.graphics;
using tovel.plina.surface;

namespace tovel.plina.ui;

// The mouse wheel, which presses arrow keys in windows and pinches with two make-believe fingers over a world.
public partial class Canvas
{
    public const int WheelModeKeys = 1;
    public const int WheelModePinch = 2;

    /// <summary>
    /// Counted from the last wheel value that was not zero, so separate notches join into one
    /// pinch.
    /// </summary>
    const int PinchReleaseMillis = 500;
    const int PinchStartSpread = 500;

    /// <summary>How many pixels the second finger moves for a wheel value of 1.</summary>
    const int PinchTravel = 200;

    /// <summary>Once the wheel has gone sideways on a form, it keeps doing so until a key is pressed.</summary>
    bool verticalWheelScrollLock_;

    FormBase verticalWheelScrollDialog_;

    bool onMousePinch_;
    long onMousePinchTime_;
    Vector2 pinchFirst;
    float pinchSecondX;

    static bool IsShiftWithControl =>
        (FrameInput.GetKey(KeyCode.LeftShift) && FrameInput.GetKey(KeyCode.LeftControl))
        || (FrameInput.GetKey(KeyCode.RightShift) && FrameInput.GetKey(KeyCode.RightControl));

    public int GetMouseWheelMode()
    {
        // The first surface's wish wins only if it is one of the two modes; any other value, or no
        // surface, falls through to the forms.
        if (FirstSurface?.GetMouseWheelMode() is (WheelModeKeys or WheelModePinch) and int chosen) return chosen;

        return Forms is { Count: 1 } && ShowsWorld(TopForm) ? WheelModePinch : WheelModeKeys;
    }

    static bool ShowsWorld(FormBase form)
    {
        if (form == null) return false;

        foreach (var layer in Offscreen.offscreenList_)
        {
            if (layer?.GetLayout?.Target == form) return true;
        }
        foreach (var component in form.Components)
        {
            // Compares the exact class name, so renaming that class or deriving from it would stop
            // the match.
            if (component.GetType().Name == "WorldComponent") return true;
        }
        return false;
    }

    void ReleaseWheelLock()
    {
        if (!verticalWheelScrollLock_) return;
        // The lock holds only while the same form is on top and nothing is pressed; anyKey counts
        // mouse buttons too.
        if (TopForm == verticalWheelScrollDialog_ && !FrameInput.anyKey && !FrameInput.anyJoystick) return;

        verticalWheelScrollLock_ = false;
        verticalWheelScrollDialog_ = null;
    }

    bool IsHeldByWheel(KeyCode key, int wheelMode)
    {
        float wheel = FrameInput.GetMouseWheel();
        if (wheel == 0 || wheelMode == WheelModePinch) return false;

        bool vertical = WheelScrollsVertically();
        var pressed = vertical
            ? wheel > 0 ? KeyCode.UpArrow : KeyCode.DownArrow
            : wheel > 0 ? KeyCode.LeftArrow : KeyCode.RightArrow;
        if (key != pressed) return false;

        // Reached only for the matching arrow, so asking about other keys never sets the lock.
        // Shift with Control goes sideways just for the moment and leaves no lock.
        if (!vertical && !IsShiftWithControl) (verticalWheelScrollLock_, verticalWheelScrollDialog_) = (true, TopForm);
        Keypad.InvalidKeyRepeat = true;
        return true;
    }

    /// <summary>
    /// Orientation 0, also used when there is no surface, scrolls vertically only if a form has
    /// asked about up or down; 1 forces vertical and other values force sideways.
    /// </summary>
    bool WheelScrollsVertically() => (FirstSurface?.GetMouseWheelOrientation() ?? 0) switch
    {
        0 => upOrDownWanted && !verticalWheelScrollLock_ && !IsShiftWithControl,
        1 => true,
        _ => false,
    };

    void Pinch(float wheel)
    {
        long now = JSystem.CurrentTimeMillis();
        if (wheel != 0)
        {
            if (!onMousePinch_) BeginPinch();
            // A notch of 0.1 moves the second finger 20 pixels. It cannot pass left of the first,
            // so the spread never drops below zero.
            pinchSecondX = Math.Max(pinchFirst.X, pinchSecondX + wheel * PinchTravel);
            SendPinch(MotionEvent.ACTION_MOVE);
            onMousePinchTime_ = now;
        }
        else if (onMousePinch_ && now - onMousePinchTime_ >= PinchReleaseMillis)
        {
            SendPinch(MotionEvent.ACTION_POINTER_2_UP);
            onMousePinch_ = false;
        }
    }

    void BeginPinch()
    {
        onMousePinch_ = true;
        pinchFirst = new Vector2((GameWindow.Width - App.GetWidth()) / 2, GameWindow.Height / 2);
        // Leaves room for a wheel value of 1 to the right: in a window 600 wide with the first
        // finger at 0, it starts at 399, not 500.
        pinchSecondX = Math.Min(pinchFirst.X + PinchStartSpread, GameWindow.Width - PinchTravel - 1);
        // The first finger goes down alone before the event with both.
        OnTouchEvent(new MotionEvent(MotionEvent.ACTION_DOWN, [0], [pinchFirst.X, pinchFirst.Y], null, true));
        SendPinch(MotionEvent.ACTION_POINTER_2_DOWN);
    }

    void SendPinch(int action) => OnTouchEvent(
        new MotionEvent(action, [0, 1], [pinchFirst.X, pinchFirst.Y, pinchSecondX, pinchFirst.Y], null, true));

    /// <summary>Makes the surfaces forget the two fingers without an event, as a click takes over.</summary>
    void DropPinch()
    {
        // Clearing the flag also keeps Pinch from later lifting fingers that the surfaces no
        // longer know.
        onMousePinch_ = false;
        for (int i = 0; i < SurfaceCount; i++)
        {
            SurfaceAt(i).startTouchList_.Clear();
            SurfaceAt(i).lastTouchList_.Clear();
        }
    }
}
