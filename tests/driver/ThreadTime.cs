using System.Runtime.InteropServices;

namespace Mellowbite.Testing;

/// <summary>
/// The processor time that the calling thread spends on some work, to which other work on a busy machine adds little.
/// </summary>
public static class ThreadTime
{
    /// <summary>Linux's clock of the calling thread's processor time.</summary>
    const int ThreadClock = 3;

    [StructLayout(LayoutKind.Sequential)]
    struct Timespec
    {
        public long Seconds, Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int GetTime(int clock, out Timespec time);

    /// <returns>Milliseconds.</returns>
    public static double Of(Action work)
    {
        double before = Now();
        work();
        return Now() - before;
    }

    /// <summary>The calling thread's processor time so far, in milliseconds.</summary>
    public static double Milliseconds => Now();

    static double Now()
    {
        if (GetTime(ThreadClock, out Timespec time) != 0) throw new InvalidOperationException("No thread clock.");
        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }
}
