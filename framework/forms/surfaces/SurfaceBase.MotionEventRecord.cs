/*
 * Holds the state of one pointer event so that the surface can still read it after the event has
 * been delivered. The surface fills one record from each incoming event, then copies it into the
 * records for the frame's first and newest event, or into a queue while a frame is being
 * processed. A record counts as filled from a copy until it is cleared, and both states rest on
 * the action alone.
 */
namespace tovel.plina.surface;

public abstract partial class SurfaceBase
{
    /// <summary>A surface's own copy of a motion event, reusing its arrays while the pointer count stays.</summary>
    public class MotionEventRecord
    {
        const int NoAction = -1;

        public int action = NoAction;

        /// <summary>The first pointer; y includes the surface's touch offset unless it is a mouse.</summary>
        public float x, y;

        public float deltaX, deltaY, deltaTime;
        public int pointerCount;
        public int[] pointerIds;

        /// <summary>As in the event: no touch offset is applied here.</summary>
        public float[] pointerPos, pointerDelta;

        public bool isMousePointer, isRightClick;

        public bool IsEmpty() => action == NoAction;

        /// <summary>
        /// Only the action is reset: coordinates and arrays keep their old contents, so check
        /// IsEmpty before reading them.
        /// </summary>
        public void Clear() => action = NoAction;

        public void Copy(SurfaceBase surface, MotionEvent evt)
        {
            action = evt.action;
            x = evt.GetX();
            // The offset is added only here; copying from another record takes y as it is, or the
            // offset would count twice.
            y = evt.GetY() + (evt.isMousePointer ? 0 : surface.GetTouchOffset());
            (deltaX, deltaY, deltaTime) = (evt.GetDeltaX(), evt.GetDeltaY(), evt.GetDeltaTime());
            (isMousePointer, isRightClick) = (evt.isMousePointer, evt.isRightClick);
            pointerCount = evt.GetPointerCount();
            CopyInto(ref pointerIds, evt.pointerIds, pointerCount);
            CopyInto(ref pointerPos, evt.pointerPos, pointerCount * 2);
            CopyInto(ref pointerDelta, evt.pointerDelta, pointerCount * 3);
        }

        public void Copy(SurfaceBase surface, MotionEventRecord evt)
        {
            (action, x, y) = (evt.action, evt.x, evt.y);
            (deltaX, deltaY, deltaTime) = (evt.deltaX, evt.deltaY, evt.deltaTime);
            (isMousePointer, isRightClick) = (evt.isMousePointer, evt.isRightClick);
            pointerCount = evt.pointerCount;
            // A record that was never filled has null arrays, and the target then keeps its own.
            if (evt.pointerIds != null) CopyInto(ref pointerIds, evt.pointerIds, evt.pointerIds.Length);
            if (evt.pointerPos != null) CopyInto(ref pointerPos, evt.pointerPos, evt.pointerPos.Length);
            if (evt.pointerDelta != null) CopyInto(ref pointerDelta, evt.pointerDelta, evt.pointerDelta.Length);
        }

        public int GetAction() => action;

        public float GetX() => x;

        public float GetY() => y;

        public float GetDeltaX() => deltaX;

        public float GetDeltaY() => deltaY;

        public float GetDeltaTime() => deltaTime;

        public bool IsMousePointer() => isMousePointer;

        public bool IsRightClick() => isRightClick;

        public int GetPointerCount() => pointerCount;

        /// <summary>
        /// Takes the position within the event, not a pointer id.
        /// </summary>
        public int GetPointerId(int pointerIndex) => pointerIds[pointerIndex];

        public float GetX(int index) => pointerPos[index * 2];

        public float GetY(int index) => pointerPos[index * 2 + 1];

        /// <summary>
        /// Three values a pointer: index 1 reads elements 3, 4 and 5 for x, y and time.
        /// </summary>
        public float GetDeltaX(int index) => pointerDelta[index * 3];

        public float GetDeltaY(int index) => pointerDelta[index * 3 + 1];

        public float GetDeltaTime(int index) => pointerDelta[index * 3 + 2];

        /// <summary>A missing source gives zeros.</summary>
        static void CopyInto<T>(ref T[] target, T[] source, int length)
        {
            // The length must match exactly, because copying between records takes the array's
            // length as the amount to copy.
            if (target?.Length != length) target = new T[length];
            if (source == null) Array.Clear(target);
            else Array.Copy(source, target, length);
        }
    }
}
