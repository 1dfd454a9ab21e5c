using System.Diagnostics;

namespace Mellowbite.Testing;

/// <summary>Things that stand where a file should be, made for real in a test's folder.</summary>
public static class OddFiles
{
    /// <summary>Longer than any read of a small file takes, shorter than a test runner's patience.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public enum Kind
    {
        /// <summary>A link to /dev/zero, which never ends.</summary>
        Zeros,

        /// <summary>A named pipe that nobody writes to.</summary>
        Pipe,
    }

    public static void Make(string path, Kind kind)
    {
        File.Delete(path);
        if (kind == Kind.Zeros)
        {
            File.CreateSymbolicLink(path, "/dev/zero");
            return;
        }

        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        if (mkfifo.ExitCode != 0) throw new IOException($"mkfifo {path} failed with {mkfifo.ExitCode}.");
    }

    /// <summary>A file whose length is <paramref name="bytes"/>, nearly all of it a hole that costs no disk.</summary>
    public static void MakeSparse(string path, long bytes)
    {
        using var file = File.Create(path);
        file.SetLength(bytes);
    }

    /// <summary>
    /// Runs what reads the file, and fails when it takes too long. A reader caught in a pipe is then let go by
    /// opening the pipe's other end.
    /// </summary>
    public static T Within<T>(string path, Func<T> read)
    {
        var reading = Task.Run(read);
        if (reading.Wait(Patience)) return reading.Result;

        if (File.Exists(path)) _ = Task.Run(() => File.WriteAllBytes(path, []));
        throw new TimeoutException($"Reading {path} was still going after {Patience.TotalSeconds} seconds.");
    }

    public static void Within(string path, Action read) => Within(path, () =>
    {
        read();
        return true;
    });
}
