using System.Collections.Concurrent;
using System.Diagnostics;

namespace Mellowbite.Testing;

/// <summary>A program started by a test, with its output. Disposing ends it.</summary>
public sealed class ChildProcess : IDisposable
{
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

    /// <returns>The exit code.</returns>
    public async Task<int> WaitForExit(TimeSpan timeout)
    {
        var exit = Process.WaitForExitAsync();
        if (await Task.WhenAny(exit, Task.Delay(timeout)) != exit)
            throw new TimeoutException($"Still running after {timeout.TotalSeconds} s:\n{Output}");
        return Process.ExitCode;
    }

    /// <summary>Waits for a line that fits, and returns it; a program that has ended without it fails at once.</summary>
    public async Task<string> WaitForLine(Func<string, bool> fits, int timeoutSeconds = 60)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed.TotalSeconds < timeoutSeconds; await Task.Delay(20))
        {
            var ended = Process.HasExited;
            if (ended) await Process.WaitForExitAsync();
            if (lines.FirstOrDefault(fits) is { } line) return line;
            if (ended) throw new InvalidOperationException($"Exit code {Process.ExitCode} before the line:\n{Output}");
        }

        throw new TimeoutException($"The line did not come:\n{Output}");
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
}
