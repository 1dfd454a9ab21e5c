using System.Diagnostics;
using System.Globalization;
using System.Runtime.ExceptionServices;

namespace Mellowbite.Testing;

/// <summary>
/// The system's call tracer, attached to this process or to one thread of it, where it may also make chosen calls
/// fail. Disposed, it lets go of the process again, and has written down the calls that it saw.
/// </summary>
public sealed class Tracer : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly ChildProcess tracer;
    readonly string file = Path.Combine(Path.GetTempPath(), $"mellowbite-trace-{Guid.NewGuid():N}");

    Tracer(string[] watched, string[] arguments) =>
        tracer = ChildProcess.Start("strace", [], ["-qq", "-o", file, .. watched, .. arguments]);

    /// <summary>What it saw, once disposed.</summary>
    public string Log { get; private set; } = "";

    /// <summary>Returns once it watches the calling thread, and from there on counts its calls.</summary>
    /// <param name="arguments">What it traces and changes, as strace takes it.</param>
    public static Tracer Attach(params string[] arguments)
    {
        var self = Environment.ProcessId.ToString(CultureInfo.InvariantCulture);
        var attached = new Tracer(["-f", "-p", self], arguments);
        for (var waited = Stopwatch.StartNew(); TracerOf("/proc/thread-self/status") == 0; Thread.Sleep(10))
        {
            if (attached.tracer.Process.HasExited || waited.Elapsed > Patience)
                throw new InvalidOperationException($"strace did not attach:\n{attached.tracer.Output}");
        }

        return attached;
    }

    /// <summary>
    /// Runs the body on a thread of its own that the tracer watches alone from the body's first call on, so that what
    /// it counts and changes are the body's calls and no other thread's: the same ones, in the same order, each time
    /// that the body does the same, but for the runtime's own calls for the code that it makes.
    /// </summary>
    /// <param name="arguments">What it traces and changes, as strace takes it.</param>
    /// <returns>What it saw.</returns>
    public static string Watch(Action body, params string[] arguments)
    {
        using var ready = new ManualResetEventSlim();
        using var go = new ManualResetEventSlim();
        var thread = "";
        ExceptionDispatchInfo? failure = null;
        var watched = new Thread(() =>
        {
            thread = Path.GetFileName(new FileInfo("/proc/thread-self").LinkTarget!);
            ready.Set();
            go.Wait();
            try
            {
                body();
            }
            catch (Exception e)
            {
                failure = ExceptionDispatchInfo.Capture(e);
            }
        });
        watched.Start();
        ready.Wait();

        var status = $"/proc/self/task/{thread}/status";
        var tracer = new Tracer(["-p", thread], arguments);
        using (tracer)
        {
            try
            {
                for (var waited = Stopwatch.StartNew(); TracerOf(status) == 0; Thread.Sleep(10))
                {
                    if (tracer.tracer.Process.HasExited || waited.Elapsed > Patience)
                        throw new InvalidOperationException($"strace did not attach:\n{tracer.tracer.Output}");
                }
            }
            finally
            {
                go.Set();
                watched.Join();
            }

            // With the thread it watched gone, it ends by itself.
            tracer.tracer.Process.WaitForExit(Patience);
        }

        failure?.Throw();
        return tracer.Log;
    }

    public void Dispose()
    {
        // Stopped so, it lets go of every thread and writes out what it saw.
        if (!tracer.Process.HasExited)
        {
            using var stop = Process.Start("kill", ["-INT", tracer.Process.Id.ToString(CultureInfo.InvariantCulture)]);
            stop.WaitForExit();
        }

        tracer.Process.WaitForExit();
        tracer.Dispose();
        if (TracerOf("/proc/thread-self/status") != 0) throw new InvalidOperationException("strace did not let go.");
        if (!File.Exists(file)) return;
        Log = File.ReadAllText(file);
        File.Delete(file);
    }

    static int TracerOf(string status) => int.Parse(
        File.ReadLines(status)
            .Single(line => line.StartsWith("TracerPid:", StringComparison.Ordinal))["TracerPid:".Length..],
        NumberStyles.AllowLeadingWhite,
        CultureInfo.InvariantCulture);
}
