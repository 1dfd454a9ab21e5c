using System.Diagnostics;
using System.Globalization;

namespace Mellowbite.Testing;

/// <summary>
/// The system's call tracer, attached to this process, where it may also make chosen calls fail. Disposed, it lets go
/// of the process again, and has written down the calls that it saw.
/// </summary>
public sealed class Tracer : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly ChildProcess tracer;
    readonly string file = Path.Combine(Path.GetTempPath(), $"mellowbite-trace-{Guid.NewGuid():N}");

    Tracer(string[] arguments)
    {
        string self = Environment.ProcessId.ToString(CultureInfo.InvariantCulture);
        tracer = ChildProcess.Start("strace", [], ["-f", "-qq", "-o", file, "-p", self, .. arguments]);
    }

    /// <summary>What it saw, once disposed.</summary>
    public string Log { get; private set; } = "";

    /// <summary>Returns once it watches the calling thread, and from there on counts its calls.</summary>
    /// <param name="arguments">What it traces and changes, as strace takes it.</param>
    public static Tracer Attach(params string[] arguments)
    {
        var attached = new Tracer(arguments);
        for (var waited = Stopwatch.StartNew(); TracerOfThisThread() == 0; Thread.Sleep(10))
        {
            if (attached.tracer.Process.HasExited || waited.Elapsed > Patience)
                throw new InvalidOperationException($"strace did not attach:\n{attached.tracer.Output}");
        }

        return attached;
    }

    public void Dispose()
    {
        // Stopped so, it lets go of every thread and writes out what it saw.
        using (var stop = Process.Start("kill", ["-INT", tracer.Process.Id.ToString(CultureInfo.InvariantCulture)]))
            stop.WaitForExit();
        tracer.Process.WaitForExit();
        tracer.Dispose();
        if (TracerOfThisThread() != 0) throw new InvalidOperationException("strace did not let go.");
        if (!File.Exists(file)) return;
        Log = File.ReadAllText(file);
        File.Delete(file);
    }

    static int TracerOfThisThread() => int.Parse(
        File.ReadLines("/proc/thread-self/status")
            .Single(line => line.StartsWith("TracerPid:", StringComparison.Ordinal))["TracerPid:".Length..],
        NumberStyles.AllowLeadingWhite,
        CultureInfo.InvariantCulture);
}
