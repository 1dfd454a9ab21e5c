using Mellowbite.Engine;
using static tovel.plina.surface.MotionEvent;

namespace tovel.plina.surface;

// Two fingers moving apart or together.
public abstract partial class SurfaceBase
{
    readonly bool multiTouchEnable_ = Input.MultiTouchEnabled;

    /// <summary>Both fingers, in screen pixels: now, and when the pinch began.</summary>
    readonly (int X, int Y)[] pinchPointer_ = new (int, int)[2], pinchStartPoint_ = new (int, int)[2];

    bool bothFingersDown;

    /// <summary>By how many pixels the fingers have parted since the last pinch event.</summary>
    int pinchDistance_;

    bool pinchStart_;

    public bool IsMultiTouchEnable() => multiTouchEnable_;

    void TrackPinch(MotionEventRecord evt)
    {
        bool wasPinching = bothFingersDown;
        int previousSpan = FingerSpan();
        bothFingersDown = evt.action is not (ACTION_CANCEL or ACTION_OUTSIDE)
            && evt.pointerCount >= 2 && TrackFinger(evt, 0) && TrackFinger(evt, 1);

        if (bothFingersDown && wasPinching)
        {
            pinchDistance_ += FingerSpan() - previousSpan;
            return;
        }

        pinchDistance_ = 0;
        if (!bothFingersDown) return;
        pinchPointer_.CopyTo(pinchStartPoint_, 0);
        pinchStart_ = true;
    }

    /// <returns>False when the pointer is not one of the first two fingers, or is being lifted.</returns>
    bool TrackFinger(MotionEventRecord evt, int index)
    {
        int id = evt.GetPointerId(index);
        int lifted = id == 0 ? ACTION_POINTER_1_UP : ACTION_POINTER_2_UP;
        if (id is < 0 or > 1 || (evt.action & lifted) == lifted) return false;

        int offset = evt.isMousePointer ? 0 : GetTouchOffset();
        pinchPointer_[index] = ((int)evt.GetX(index), (int)evt.GetY(index) + offset);
        return true;
    }

    int FingerSpan()
    {
        int dx = pinchPointer_[0].X - pinchPointer_[1].X;
        int dy = pinchPointer_[0].Y - pinchPointer_[1].Y;
        return (int)Math.Sqrt(dx * dx + dy * dy);
    }

    /// <summary>
    /// Gives the pinch to a component that holds both start points, before its events that end the touch.
    /// </summary>
    void AddPinchEvents(TouchComponent c, int firstOwnEvent)
    {
        if (pinchDistance_ == 0) return;
        foreach ((int x, int y) in pinchStartPoint_)
        {
            if (!CheckTouchComponent(c, x, y)) return;
        }

        int index = firstOwnEvent;
        while (index < taskBuffer_.Count && taskBuffer_[index].IsPositive()) index++;
        if (pinchStart_) taskBuffer_.Insert(index++, CreatePinchEvent(TouchEvent.TYPE_PINCH_START, c, 0));
        taskBuffer_.Insert(index, CreatePinchEvent(TouchEvent.TYPE_PINCH, c, (int)(pinchDistance_ / PixelsPerUnit)));
        pinchDistance_ = 0;
    }

    TouchEvent CreatePinchEvent(int type, TouchComponent c, int pinch)
    {
        TouchEvent evt = CreateTouchEvent(type, c);
        evt.pinch = pinch;
        for (int i = 0; i < 2; i++)
        {
            (evt.pinchPointBegin_[i][0], evt.pinchPointBegin_[i][1]) = pinchStartPoint_[i];
            (evt.pinchPointNow_[i][0], evt.pinchPointNow_[i][1]) = pinchPointer_[i];
        }
        return evt;
    }
}
