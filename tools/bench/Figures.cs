namespace Mellowbite.Bench;

/// <summary>Taking measurements and printing them.</summary>
static class Figures
{
    public const double Kilobyte = 1024, Megabyte = 1024 * 1024;

    public static void Report(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.##}"));

    /// <summary>Prints a figure with the most that it should be.</summary>
    public static void Report(string name, double value, double goal) =>
        Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.##} (goal: at most {goal:0.##})"));

    /// <summary>Prints a figure with the least that it should be.</summary>
    public static void ReportAtLeast(string name, double value, double goal) =>
        Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.##} (goal: at least {goal:0.##})"));

    public static double MillisecondsOf(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The median time of doing something many times.</summary>
    public static double MedianMillisecondsOf(int times, Action action) =>
        Percentile(Enumerable.Range(0, times).Select(_ => MillisecondsOf(action)), 50);

    public static double Percentile(IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[(sorted.Length - 1) * percent / 100];
    }
}
