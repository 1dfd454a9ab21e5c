using tovel.plina.native;
using tovel.plina.system;

namespace tovel.plina.util;

/// <summary>The game's clock: the device's until the server has told its time, and the server's from then on.</summary>
public static partial class ClockTime
{
    static readonly int[] RetryPauseSeconds = [5, 15, 30, 60];

    static volatile bool isSetTime_;

    /// <summary>Runs only where the device does not keep the clock for us.</summary>
    static volatile ClockTimeCounter counter_;

    static volatile JThread thServer_;

    /// <param name="time">Milliseconds since 1970.</param>
    /// <param name="precision">Milliseconds between two advances of the clock.</param>
    public static void SetTime(long time, int precision)
    {
        if (!TovelPlugin.SetClockTime(time, precision))
        {
            ClockTimeCounter counter = counter_ ?? new ClockTimeCounter();
            counter.SetTime(time, precision);
            counter_ = counter;
        }
        isSetTime_ = true;
    }

    /// <summary>Milliseconds since 1970.</summary>
    public static long GetTime() =>
        isSetTime_ ? counter_?.Now ?? TovelPlugin.GetClockTime() : JSystem.CurrentTimeMillis();

    public static void Destroy()
    {
        counter_?.Stop();
        counter_ = null;
    }

    /// <summary>Asks the server again in the background, since the counter misses time spent suspended.</summary>
    public static void UpdateServerTime()
    {
        if (thServer_ != null || !isSetTime_ || counter_ == null) return;
        thServer_ = new JThread(Resynchronise);
        thServer_.Start();
    }

    /// <summary>Repeats the request, ever more rarely, until it succeeds or the server has no such service.</summary>
    internal static void RetryUntilAnswered(Action request, Action<long> sleep)
    {
        for (int pause = 0; !IsAnswered(request); pause = Math.Min(pause + 1, RetryPauseSeconds.Length - 1))
            sleep(RetryPauseSeconds[pause] * TimeSpan.MillisecondsPerSecond);
    }

    static void Resynchronise()
    {
        try
        {
            RetryUntilAnswered(RequestServerTime, JThread.Sleep);
        }
        finally
        {
            thServer_ = null;
        }
    }

    static void RequestServerTime()
    {
        TovelBase online = TovelBase.GetInstance();
        using (online.ReadyConnection()) online.ConnectTime();
    }

    static bool IsAnswered(Action request)
    {
        try
        {
            request();
            return true;
        }
        catch (Exception e) when (e is not ThreadAbortedException)
        {
            bool notFound = e.Message.Contains("404", StringComparison.Ordinal);
            if (notFound) Log.Info("time.php : " + e.Message);
            return notFound;
        }
    }
}
