/*
 * Mounts a `FlakyDisk` over a temporary folder holding one file, ends the mount in different ways,
 * and reads that file back from the folder beneath to show that clearing up did not reach through
 * the mount. Disposal is tried with a file open and with an unmount command that refuses; the last
 * test kills the mounting process instead. Where the mount is made in an isolated process, that
 * process prints its mount point, which the test reads from the output and hands to `Clear`.
 */
using System.Diagnostics;
using System.IO;
using System.Runtime.Versioning;
using System.Threading;
using System.Threading.Tasks;
using Mellowbite.Testing;

namespace Mellowbite.Play.Safety;

/// <summary>The layer that the tests of a failing disk mount is gone when they are, however they end.</summary>
[SupportedOSPlatform("linux")]
public sealed class FlakyDiskTests : IDisposable
{
    const string Mounted = "Mounted at ";

    /// <summary>
    /// xUnit makes a new instance for each test, so no two tests share this folder.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("mellowbite-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [FuseFact]
    public async Task Disposing_unmounts_the_layer_also_while_a_file_in_it_is_open()
    {
        File.WriteAllText(Path.Combine(folder, "kept"), "kept");
        var disk = await FlakyDisk.Over(folder);
        using (File.OpenRead(Path.Combine(disk.MountPoint, "kept")))
        {
            // The open file makes the plain unmount fail, so this goes through the lazy one.
            disk.Dispose();
            Assert.False(FlakyDisk.IsMounted(disk.MountPoint));
        }

        Assert.Equal("kept", File.ReadAllText(Path.Combine(folder, "kept")));
    }

    [FuseFact]
    public async Task Disposing_tells_of_a_layer_that_stays_mounted_and_deletes_nothing_through_it()
    {
        File.WriteAllText(Path.Combine(folder, "kept"), "kept");
        string seen = folder, tools = Directory.CreateTempSubdirectory("mellowbite-").FullName;
        string refusing = Path.Combine(tools, "fusermount3");
        // `FlakyDisk.Run` takes a nonzero exit code as failure and returns only what went to
        // standard error, so the script needs both.
        File.WriteAllText(refusing, "#!/bin/sh\necho 'unmount refused' >&2\nexit 1\n");
        File.SetUnixFileMode(refusing, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // Put first, the script hides the real `fusermount3`, while the rest of the path still
        // finds `sh` and `gcc`. Only the isolated process gets this path, so `Clear` runs the real
        // command.
        string path = $"{tools}:{Environment.GetEnvironmentVariable("PATH")}";

        // An unmount that fails, as one that this account may not make does.
        using var host = Isolated.Start(() =>
        {
            var disk = FlakyDisk.Over(seen).GetAwaiter().GetResult();
            Console.WriteLine(Mounted + disk.MountPoint);
            // `Dispose` throws before it deletes the workshop, which still contains the mount
            // point.
            var failure = Assert.Throws<IOException>(disk.Dispose);
            Assert.Contains("unmount refused", failure.Message, StringComparison.Ordinal);
        }, ("PATH", path));
        string mountPoint = null;
        try
        {
            Assert.True(await host.WaitForExit(TimeSpan.FromSeconds(120)) == 0, host.Output);
            mountPoint = (await host.WaitForLine(line => line.StartsWith(Mounted, StringComparison.Ordinal)))
                [Mounted.Length..];
            Assert.Equal("kept", File.ReadAllText(Path.Combine(folder, "kept")));
        }
        finally
        {
            Directory.Delete(tools, recursive: true);
            if (mountPoint != null) Clear(mountPoint);
        }
    }

    [FuseFact]
    public async Task A_layer_is_unmounted_when_the_test_host_that_mounted_it_is_killed()
    {
        File.WriteAllText(Path.Combine(folder, "kept"), "kept");
        string seen = folder;
        using var host = Isolated.Start(() =>
        {
            var disk = FlakyDisk.Over(seen).GetAwaiter().GetResult();
            Console.WriteLine(Mounted + disk.MountPoint);
            // Keeps the process alive with the layer undisposed until it is killed.
            Thread.Sleep(Timeout.Infinite);
        });
        string mountPoint = (await host.WaitForLine(line => line.StartsWith(Mounted, StringComparison.Ordinal), 120))
            [Mounted.Length..];
        string workshop = Path.GetDirectoryName(mountPoint)!;
        try
        {
            // Without this, a layer that was never mounted would pass the wait below at once.
            Assert.True(FlakyDisk.IsMounted(mountPoint));

            // The host alone, as a kill from outside ends it, with no word to what it started.
            host.Process.Kill();
            await host.WaitForExit(TimeSpan.FromSeconds(30));
            // The layer ends on its own some time after the kill, so this looks every 50 ms and
            // fails after 10 seconds.
            for (var waited = Stopwatch.StartNew(); FlakyDisk.IsMounted(mountPoint); await Task.Delay(50))
                Assert.True(waited.Elapsed.TotalSeconds < 10, $"{mountPoint} is still mounted.");

            // Nor is anything of it left behind, while the folder that it showed stays as it was.
            for (var waited = Stopwatch.StartNew(); Directory.Exists(workshop); await Task.Delay(50))
                Assert.True(waited.Elapsed.TotalSeconds < 10, $"{workshop} is still there.");
            Assert.Equal("kept", File.ReadAllText(Path.Combine(folder, "kept")));
        }
        finally
        {
            Clear(mountPoint);
        }
    }

    /// <summary>Clears what a layer left, unmounting it first, lest the folder it shows be deleted through it.</summary>
    static void Clear(string mountPoint)
    {
        if (FlakyDisk.IsMounted(mountPoint)) Process.Start("fusermount3", ["-u", "-z", mountPoint])!.WaitForExit();
        string workshop = Path.GetDirectoryName(mountPoint)!;
        // Asks again because the unmount's exit code goes unread; the workshop may also be gone
        // already.
        if (!FlakyDisk.IsMounted(mountPoint) && Directory.Exists(workshop)) Directory.Delete(workshop, recursive: true);
    }
}
