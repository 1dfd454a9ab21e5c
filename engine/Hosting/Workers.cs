namespace Mellowbite.Engine;

/// <summary>The application's worker threads, known so that a hand-stepped frame can wait for them.</summary>
public static class Workers
{
    static readonly List<Thread> Started = [];

    /// <summary>Starts a thread, in the background so that it never keeps the process alive.</summary>
    public static void Start(Thread thread)
    {
        thread.IsBackground = true;
        lock (Started)
        {
            Started.RemoveAll(static other => !other.IsAlive);
            thread.Start();
            Started.Add(thread);
        }
    }

    /// <summary>Whether some worker is computing, rather than sleeping or waiting.</summary>
    internal static bool AnyRunning()
    {
        const ThreadState Idle = ThreadState.WaitSleepJoin | ThreadState.Stopped;
        lock (Started) return Started.Exists(static thread => (thread.ThreadState & Idle) == 0);
    }
}
