using System.Threading;

namespace tovel.plina.surface;

// Pointer input between two frames. Only the first and the newest event are kept.
public abstract partial class SurfaceBase
{
    readonly Lock recordLock = new();
    readonly MotionEventRecord received = new();
    readonly MotionEventRecord start_ = new();
    readonly MotionEventRecord last_ = new();

    /// <summary>The newest record of the last frame that had one.</summary>
    readonly MotionEventRecord last2_ = new();

    /// <summary>The first <see cref="delayNum_"/> arrived while the frame was being processed.</summary>
    readonly List<MotionEventRecord> delay_ = [];
    int delayNum_;

    /// <summary>True from the start to the end of the frame's processing.</summary>
    volatile bool lock_;

    public MotionEventRecord Last => last_;

    /// <summary>Where the pointer was last seen; empty before its first event.</summary>
    MotionEventRecord Newest => last_.IsEmpty() ? last2_ : last_;

    public virtual void OnReceiveTouchEvent(MotionEvent evt)
    {
        lock (recordLock)
        {
            received.Copy(this, evt);
            OnReceiveTouchEvent(received);
        }
    }

    public void OnReceiveTouchEvent(MotionEventRecord evt)
    {
        lock (recordLock)
        {
            if (lock_)
            {
                if (delayNum_ == delay_.Count) delay_.Add(new MotionEventRecord());
                delay_[delayNum_++].Copy(this, evt);
                return;
            }

            if (start_.IsEmpty()) start_.Copy(this, evt);
            last_.Copy(this, evt);
            if (multiTouchEnable_) TrackPinch(evt);
        }
    }

    /// <summary>Surfaces take no trackball input.</summary>
    public void OnReceiveTrackballEvent(MotionEvent evt)
    {
    }

    void StartRecordingNextFrame()
    {
        lock (recordLock)
        {
            if (!last_.IsEmpty()) last2_.Copy(this, last_);
            start_.Clear();
            last_.Clear();
            lock_ = false;
            for (int i = 0; i < delayNum_; i++) OnReceiveTouchEvent(delay_[i]);
            delayNum_ = 0;
        }
    }
}
