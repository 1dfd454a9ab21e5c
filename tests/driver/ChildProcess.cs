using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Mellowbite.Testing;

/// <summary>A program started by a test, with its output. Disposing ends it.</summary>
public sealed class ChildProcess : IDisposable
{
    static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(100);

    readonly ConcurrentQueue<string> lines = new();

    ChildProcess(Process process)
    {
        Process = process;
        process.OutputDataReceived += Collect;
        process.ErrorDataReceived += Collect;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public static string Dotnet => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";

    public Process Process { get; }

    /// <summary>What it has written so far, to both streams.</summary>
    public string Output => string.Join('\n', lines);

    public static ChildProcess Start(string program, (string Name, string? Value)[] environment, params string[] args)
    {
        var start = new ProcessStartInfo(program, args)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
        {
            if (value is null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }

        return new ChildProcess(Process.Start(start)!);
    }

    /// <summary>Writes a line to its input.</summary>
    public void Tell(string line)
    {
        Process.StandardInput.WriteLine(line);
        Process.StandardInput.Flush();
    }

    /// <param name="timeout">Of the program's processor time: see <see cref="Allowance"/>.</param>
    /// <returns>The exit code.</returns>
    public async Task<int> WaitForExit(TimeSpan timeout)
    {
        var exit = Process.WaitForExitAsync();
        for (var allowance = new Allowance(Process, timeout); await Task.WhenAny(exit, Task.Delay(Poll)) != exit;)
        {
            if (allowance.IsSpent) throw new TimeoutException($"Still running {allowance}:\n{Output}");
        }

        return Process.ExitCode;
    }

    /// <summary>Waits for a line that fits, and returns it; a program that has ended without it fails at once.</summary>
    /// <param name="timeoutSeconds">Of the program's processor time: see <see cref="Allowance"/>.</param>
    public async Task<string> WaitForLine(Func<string, bool> fits, int timeoutSeconds = 60)
    {
        for (var allowance = new Allowance(Process, TimeSpan.FromSeconds(timeoutSeconds)); ; await Task.Delay(20))
        {
            var ended = Process.HasExited;
            if (ended) await Process.WaitForExitAsync();
            if (lines.FirstOrDefault(fits) is { } line) return line;
            if (ended) throw new InvalidOperationException($"Exit code {Process.ExitCode} before the line:\n{Output}");
            if (allowance.IsSpent) throw new TimeoutException($"The line did not come {allowance}:\n{Output}");
        }
    }

    public void Dispose()
    {
        Process.Kill(entireProcessTree: true);
        Process.Dispose();
    }

    void Collect(object sender, DataReceivedEventArgs e)
    {
        if (e.Data is not null) lines.Enqueue(e.Data);
    }

    /// <summary>
    /// How long a wait for a program may take: as much processor time as it is given, whatever else the machine is
    /// busy with, or ten times that on the wall clock, as a last resort against a program that hangs without using
    /// any.
    /// </summary>
    sealed class Allowance(Process process, TimeSpan processorTime)
    {
        const int WallTimes = 10;

        readonly TimeSpan before = ProcessorTime(process);
        readonly Stopwatch wall = Stopwatch.StartNew();

        public bool IsSpent => Used > processorTime || wall.Elapsed > processorTime * WallTimes;

        TimeSpan Used => ProcessorTime(process) - before;

        public override string ToString() => string.Create(
            CultureInfo.InvariantCulture,
            $"after {Used.TotalSeconds:0.0} s of its processor time, in {wall.Elapsed.TotalSeconds:0.0} s");

        /// <summary>Zero once it has ended, as its end is then only waiting to be seen.</summary>
        static TimeSpan ProcessorTime(Process process)
        {
            try
            {
                return process.TotalProcessorTime;
            }
            catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception)
            {
                // Ended, or ending: the system no longer tells of it.
                return TimeSpan.Zero;
            }
        }
    }
}
