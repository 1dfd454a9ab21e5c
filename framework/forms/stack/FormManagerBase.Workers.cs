using System.Threading;

namespace tovel.plina.form;

// How other threads hold the loop or wait for it. The loop waits in real time, so no game time passes.
public partial class FormManagerBase
{
    readonly Lock lockUpdateLock_ = new();
    volatile bool lockUpdate_;
    int lockUpdateCount_;

    /// <summary>When the loop first had to wait for the lock; 0 when it has not.</summary>
    long lockUpdateTime_;

    volatile bool waitFrameEnd_;
    volatile bool requestSynchronize_;
    volatile bool synchronizing_;

    /// <summary>Holds the loop at the start of its next pass. Holds nest.</summary>
    public void LockUpdate()
    {
        lock (lockUpdateLock_)
        {
            if (!lockUpdate_) lockUpdateTime_ = 0;
            lockUpdate_ = true;
            lockUpdateCount_++;
        }
    }

    /// <returns>For the last holder, the ms that the loop spent waiting; otherwise 0.</returns>
    public long UnlockUpdate()
    {
        lock (lockUpdateLock_)
        {
            if (--lockUpdateCount_ > 0) return 0;
            lockUpdateCount_ = 0;
            lockUpdate_ = false;
            return lockUpdateTime_ == 0 ? 0 : Now - lockUpdateTime_;
        }
    }

    /// <returns>False when the application is in a modal wait, so that no frame will end.</returns>
    public bool WaitFrameEnd()
    {
        IApplication app = IApplication.instance_;
        if (app.CheckUiThread()) return true;

        waitFrameEnd_ = true;
        while (waitFrameEnd_)
        {
            if (app.isWaiting_)
            {
                waitFrameEnd_ = false;
                return false;
            }
            JThread.Sleep(1);
        }
        return true;
    }

    /// <summary>Returns once the loop stands still at the end of a frame; not for the loop's own thread.</summary>
    public void BeginSynchronize()
    {
        while (requestSynchronize_ || synchronizing_) JThread.Sleep(1);
        requestSynchronize_ = true;
        while (!synchronizing_) JThread.Sleep(1);
    }

    public void EndSynchronize() => requestSynchronize_ = false;

    void WaitForUpdateLock()
    {
        while (lockUpdate_)
        {
            if (lockUpdateTime_ == 0) lockUpdateTime_ = Now;
            Thread.Sleep(1);
        }
    }

    void HoldWhileSynchronizing()
    {
        while (requestSynchronize_)
        {
            synchronizing_ = true;
            while (requestSynchronize_) Thread.Sleep(1);
            synchronizing_ = false;

            // Leaves room for a thread that was queueing behind the last one.
            Thread.Sleep(10);
        }
    }
}
