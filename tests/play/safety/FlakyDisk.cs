using System.Diagnostics;
using System.IO;
using System.Runtime.Versioning;
using System.Threading.Tasks;
using Mellowbite.Testing;

namespace Mellowbite.Play.Safety;

/// <summary>
/// A folder seen through a layer of the kernel's user-space file systems, in which reading chosen files fails as a
/// failing disk's read does, while everything else passes through. Disposing unmounts it.
/// </summary>
[SupportedOSPlatform("linux")]
sealed class FlakyDisk : IDisposable
{
    readonly string workshop;
    readonly string list;
    readonly ChildProcess layer;

    FlakyDisk(string workshop, string list, string mountPoint, ChildProcess layer)
    {
        this.workshop = workshop;
        this.list = list;
        MountPoint = mountPoint;
        this.layer = layer;
    }

    /// <summary>Where the folder is seen through the layer.</summary>
    public string MountPoint { get; }

    /// <summary>Whether this kernel lets this process mount such a layer at all.</summary>
    public static bool CanMount
    {
        get
        {
            if (!OperatingSystem.IsLinux() || !File.Exists("/proc/filesystems")) return false;
            if (!File.ReadAllText("/proc/filesystems").Contains("\tfuse\n", StringComparison.Ordinal)) return false;
            try
            {
                using (File.Open("/dev/fuse", FileMode.Open, FileAccess.ReadWrite)) return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }

    /// <summary>Builds the layer, mounts it over the folder and waits until it answers.</summary>
    public static async Task<FlakyDisk> Over(string folder)
    {
        string workshop = Directory.CreateTempSubdirectory("mellowbite-flaky-").FullName;
        string program = Path.Combine(workshop, "flaky");
        Build(program);

        string mountPoint = Directory.CreateDirectory(Path.Combine(workshop, "seen")).FullName;
        string list = Path.Combine(workshop, "failing");
        File.WriteAllText(list, "");
        var disk = new FlakyDisk(workshop, list, mountPoint, ChildProcess.Start(program, [], folder, list, mountPoint));
        try
        {
            await disk.layer.WaitForLine(line => line == "mounted", timeoutSeconds: 30);
            return disk;
        }
        catch
        {
            disk.Dispose();
            throw;
        }
    }

    /// <summary>The file that names the files whose reads fail, for a process that can't be handed this object.</summary>
    public string List => list;

    /// <summary>From now on every read of a file of these names fails with an input/output error.</summary>
    public static void FailReadsOf(string list, params string[] names) => File.WriteAllLines(list, names);

    public void Dispose()
    {
        // Once unmounted, the layer ends by itself; killed, it would leave its helper to unmount.
        Run("fusermount3", "-u", "-z", MountPoint);
        if (!layer.Process.WaitForExit(10_000)) layer.Process.Kill();
        layer.Process.Dispose();
        Directory.Delete(workshop, recursive: true);
    }

    static void Build(string program)
    {
        string source = Path.Combine(AppContext.BaseDirectory, "safety", "flaky", "flaky.c");
        string errors = Run("sh", "-c", $"gcc -O1 -o '{program}' '{source}' $(pkg-config --cflags --libs fuse3)");
        Assert.True(errors == null, $"The layer could not be built:\n{errors}");
    }

    /// <returns>Null when it succeeds, else what it wrote.</returns>
    internal static string Run(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program, args) { RedirectStandardError = true };
        using var process = Process.Start(start)!;
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? null : errors;
    }
}
