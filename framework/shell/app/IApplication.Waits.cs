using Mellowbite.Engine;

namespace tovel.plina.ui;

// Blocking waits that keep the screen's layout alive.
public abstract partial class IApplication
{
    const int SleepSlotMillis = 50;

    /// <summary>True while the UI thread is held up inside <see cref="Wait"/>.</summary>
    public volatile bool isWaiting_;

    public delegate bool WaitMethod();

    public bool IsWaiting() => isWaiting_;

    /// <summary>Waits in slots of 50 ms, at least one, and lays the surfaces out in each.</summary>
    public static void Sleep(int ms)
    {
        var surfaces = Canvas.GetInstance().surfaceManager_;
        long start = JSystem.CurrentTimeMillis();
        for (long now = start; now >= start && now - start <= ms; now = JSystem.CurrentTimeMillis())
        {
            try
            {
                surfaces?.DoAdjustSurfaceLayout();
            }
            catch (Exception e)
            {
                Diagnostics.Swallowed(e);
            }

            // Not JThread.Sleep: this wait goes on after termination too.
            long spent = JSystem.CurrentTimeMillis() - now;
            Clock.Sleep(Math.Min(SleepSlotMillis, SleepSlotMillis - spent));
        }
    }

    /// <summary>Polls a condition; false on time-out. On the UI thread, queued calls keep running meanwhile.</summary>
    /// <param name="timeout">In milliseconds; below 1 there is none.</param>
    public bool Wait(WaitMethod wait, long interval, long timeout)
    {
        var surfaces = Canvas.GetInstance().surfaceManager_;
        bool onUiThread = CheckUiThread();
        long start = JSystem.CurrentTimeMillis();
        try
        {
            while (!wait())
            {
                if (timeout >= 1 && JSystem.CurrentTimeMillis() - start > timeout) return false;
                if (onUiThread)
                {
                    isWaiting_ = true;
                    ExecuteUIMethods();
                    surfaces?.DoAdjustSurfaceLayout();
                }
                if (interval >= 1) JThread.Sleep(interval);
            }
            return true;
        }
        finally
        {
            if (onUiThread) isWaiting_ = false;
        }
    }
}
