/*
 * Completes the touch events recorded during a frame and delivers them. DoEnd drives the steps: a
 * requested clear or an ignored frame comes first, then leave events are added to taskBuffer_ and
 * the result is merged into touchEvents_, hold events and positions follow, and DispatchEvents
 * empties the list. lastTouchList_ carries the touched components into the next frame, which is
 * how a departure is noticed.
 */
using Mellowbite.Engine;
using static tovel.plina.surface.TouchEvent;

namespace tovel.plina.surface;

// The end of a frame's touch processing: the events of components that were left or are held, and their positions.
public abstract partial class SurfaceBase
{
    const int IgnoredFramesAfterClear = 2;

    bool clearTouchEvent_;
    /// <summary>
    /// Counts DoEnd calls, the clearing one included: from 2, that call leaves 1, the next leaves
    /// 0, and the third can follow the pointer again.
    /// </summary>
    int invalidTouchFrames_;
    bool delayEraseTouchDownComponentId_;

    /// <summary>Ends every touch and ignores the pointer for two frames. An on-screen pad keeps its touches.</summary>
    public void ClearTouchEvent()
    {
        if (GetType().Name.Contains("Pad", StringComparison.Ordinal)) return;
        clearTouchEvent_ = true;
        invalidTouchFrames_ = IgnoredFramesAfterClear;
    }

    /// <summary>Completes the frame's events and delivers them.</summary>
    public virtual void DoEnd()
    {
        if (clearTouchEvent_) DropTouches();
        if (invalidTouchFrames_ > 0) IgnoreFrame();

        // Marks where FollowPointer will append, so that AddHoldEvents searches only from there
        // on; with 3 events queued it starts at index 3.
        int firstPointerEvent = touchEvents_.Count;
        if (!last_.IsEmpty() && !clearTouchEvent_) FollowPointer();
        AddHoldEvents(firstPointerEvent);
        PositionEvents();
        try
        {
            DispatchEvents();
        }
        finally
        {
            clearTouchEvent_ = false;
            StartRecordingNextFrame();
        }
        ExpireTouchDownId();
    }

    void DropTouches()
    {
        AddLeaveEvents();
        ForgetTouchPoints();
        touchEvents_.Clear();
        touchEvents_.AddRange(taskBuffer_);
    }

    void IgnoreFrame()
    {
        last_.Clear();
        // In the clearing frame the list holds the leave events from DropTouches, which still have
        // to be delivered.
        if (!clearTouchEvent_) touchEvents_.Clear();
        invalidTouchFrames_--;
    }

    void FollowPointer()
    {
        AddLeaveEvents();
        RebuildTouchLists();
        pinchStart_ = false;

        // A pinch is not also a tap or a drag.
        bool pinching = taskBuffer_.Exists(static evt => IsPinch(evt.type));
        foreach (TouchEvent evt in taskBuffer_)
        {
            // Endings pass even during a pinch, so that a component touched before it still learns
            // that its touch is over.
            if (!pinching || IsPinch(evt.type) || evt.type is TYPE_LEAVE or TYPE_LOST or TYPE_CANCEL)
                touchEvents_.Add(evt);
        }

        touch_ = last_.action is MotionEvent.ACTION_DOWN or MotionEvent.ACTION_MOVE;
        if (!touch_) ForgetTouchPoints();
    }

    /// <summary>Tells every component that the touch was on, and is not now, after its last event.</summary>
    void AddLeaveEvents()
    {
        for (int i = lastTouchList_.Count - 1; i >= 0; i--)
        {
            TouchPoint point = lastTouchList_[i];
            int lastEvent = taskBuffer_.Count - 1;
            while (lastEvent >= 0 && taskBuffer_[lastEvent].component.GetKey() != point.key) lastEvent--;
            if (lastEvent >= 0 && taskBuffer_[lastEvent].IsPositive()) continue;
            if (GetComponent(point.id, point.value) is not { } c) continue;

            // Directly behind the component's own last event, or at the end without one: in A, B,
            // A a leave for B goes to index 2.
            int index = lastEvent >= 0 ? lastEvent + 1 : taskBuffer_.Count;
            taskBuffer_.Insert(index, CreateTouchEvent(TYPE_LEAVE, c));
            if (CheckTouchKey(startTouchList_, point.key))
                taskBuffer_.Insert(index + 1, CreateTouchEvent(TYPE_LOST, c));
        }
    }

    void RebuildTouchLists()
    {
        (int x, int y) = ToLocal(last_);
        lastTouchList_.Clear();
        foreach (TouchComponent c in components_)
        {
            if (HasPositiveEvent(c)) lastTouchList_.Add(CreateTouchPoint(c.GetKey(), x, y, c));
        }
        for (int i = startTouchList_.Count - 1; i >= 0; i--)
        {
            if (!CheckTouchKey(lastTouchList_, startTouchList_[i].key)) startTouchList_.RemoveAt(i);
        }
    }

    bool HasPositiveEvent(TouchComponent c)
    {
        foreach (TouchEvent evt in taskBuffer_)
        {
            if (evt.component == c && evt.IsPositive()) return true;
        }
        return false;
    }

    void AddHoldEvents(int firstPointerEvent)
    {
        // Without a new pointer record lastTouchList_ is still that of an earlier frame, so a
        // resting touch keeps getting TYPE_ON.
        foreach (TouchPoint point in lastTouchList_)
        {
            int positive = touchEvents_.FindIndex(firstPointerEvent, static evt => evt.IsPositive());
            TouchEvent hold = CreateTouchEvent(TYPE_ON, GetComponent(point.id, point.value) ?? point.component);
            touchEvents_.Insert(positive < 0 ? touchEvents_.Count : positive + 1, hold);
        }
    }

    void PositionEvents()
    {
        MotionEventRecord pointer = Newest;
        if (pointer.IsEmpty()) return;
        foreach (TouchEvent evt in touchEvents_)
        {
            if (evt.type == TYPE_CANCEL) continue;
            (evt.x, evt.y) = ToLocal(pointer);
            // The guard avoids dividing by zero; 30 over a deltaTime of 10 gives 3.
            evt.speedX = pointer.deltaTime > 0 ? pointer.deltaX / pointer.deltaTime : 0;
            evt.speedY = pointer.deltaTime > 0 ? pointer.deltaY / pointer.deltaTime : 0;
        }
    }

    /// <summary>
    /// Works in two steps: the first call that finds no finger or mouse button down only sets the
    /// flag, and the next resets the id to -1, so handlers can still read it in between.
    /// </summary>
    void ExpireTouchDownId()
    {
        if (delayEraseTouchDownComponentId_)
        {
            delayEraseTouchDownComponentId_ = false;
            touchDownComponentId_ = -1;
        }
        else if (touchDownComponentId_ != -1 && Input.Touches.Length == 0 && !Input.GetMouseButton(0))
        {
            delayEraseTouchDownComponentId_ = true;
        }
    }
}
