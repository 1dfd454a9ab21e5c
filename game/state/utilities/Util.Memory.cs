namespace main;

// Measures how much memory was taken between two calls.
public static partial class Util
{
    const int Kilobyte = 1024;
    const int CollectionMilliseconds = 100;

    /// <summary>The free memory at the last call with each id.</summary>
    static readonly long[] measureMemoryList_ = new long[10];

    public static void MeasureMemory(string log = null) => MeasureMemory(0, log);

    /// <summary>Logs what was taken since the last call with this id, if there is a label, and starts anew.</summary>
    public static void MeasureMemory(int id, string log = null)
    {
        if (log != null)
        {
            long taken = measureMemoryList_[id] - FreeMemoryAfterCollecting();
            long hundredths = Math.Abs(taken) % Kilobyte * 100 / Kilobyte;
            string label = log == "" ? "" : log + " : ";
            Log.Info(FormattableString.Invariant($"{label}{taken / Kilobyte,5}.{hundredths:00}k"));
        }
        measureMemoryList_[id] = FreeMemoryAfterCollecting();
    }

    public static void Gc()
    {
        JSystem.Gc();
        JThread.Yield();
        Mellowbite.Engine.Clock.Sleep(CollectionMilliseconds);
    }

    static long FreeMemoryAfterCollecting()
    {
        Gc();
        return JRuntime.GetRuntime().FreeMemory();
    }
}
