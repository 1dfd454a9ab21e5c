using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using System.Threading.Tasks;
using Mellowbite.Testing;

namespace Mellowbite.Play.Safety;

/// <summary>
/// A folder seen through a layer of the kernel's user-space file systems, in which reading chosen files, or flushing
/// them to the disk, fails as on a failing disk, while everything else passes through. Disposing unmounts it, and so
/// does the end of the process that made it, however it ends.
/// </summary>
[SupportedOSPlatform("linux")]
sealed class FlakyDisk : IDisposable
{
    readonly string workshop;
    readonly ChildProcess layer;

    FlakyDisk(string workshop, string mountPoint, ChildProcess layer)
    {
        this.workshop = workshop;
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
        string reads = Path.Combine(workshop, "failing-reads"), flushes = Path.Combine(workshop, "failing-flushes");
        File.WriteAllText(reads, "");
        File.WriteAllText(flushes, "");

        // The layer's input is a pipe from this process, and the layer ends when it ends.
        var layer = ChildProcess.Start(program, [], folder, reads, flushes, mountPoint);
        var disk = new FlakyDisk(workshop, mountPoint, layer);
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

    /// <summary>The file that names the files whose reads fail, for a process that can't be handed this.</summary>
    public string List => Path.Combine(workshop, "failing-reads");

    /// <summary>The file that names the files whose flushes fail, for a process that can't be handed this.</summary>
    public string FlushList => Path.Combine(workshop, "failing-flushes");

    /// <summary>From now on every read of a file of these names fails with an input/output error.</summary>
    public static void FailReadsOf(string list, params string[] names) => File.WriteAllLines(list, names);

    /// <summary>
    /// From now on every flush to the disk of a file of these names, or of a file written to take one of them in the
    /// end, or of a folder of these names, fails with an input/output error, as a disk that fails to keep what it was
    /// given does.
    /// </summary>
    public static void FailFlushesOf(string list, params string[] names) => File.WriteAllLines(list, names);

    /// <summary>Whether something is mounted at that place now.</summary>
    public static bool IsMounted(string mountPoint) => File.ReadLines("/proc/self/mounts")
        .Select(line => line.Split(' '))
        .Any(fields => fields.Length > 1 && Unescaped(fields[1]) == mountPoint);

    /// <summary>Unmounts the layer, and throws when it stays mounted.</summary>
    public void Dispose()
    {
        string failure = Unmount();

        // Unmounted, the layer ends by itself; killed, it leaves its helper to unmount.
        if (!layer.Process.WaitForExit(10_000)) layer.Process.Kill();
        layer.Process.Dispose();
        if (failure != null) throw new IOException(failure);
        Directory.Delete(workshop, recursive: true);
    }

    /// <returns>Null when the layer is unmounted, else what the attempts said.</returns>
    string Unmount()
    {
        // A file still open in the layer keeps the plain unmount from working. The lazy one takes the layer out of
        // sight at once, and the layer ends when the last such file is closed.
        string plain = Run("fusermount3", "-u", MountPoint);
        if (!IsMounted(MountPoint)) return null;
        string lazy = Run("fusermount3", "-u", "-z", MountPoint);
        if (!IsMounted(MountPoint)) return null;
        return $"The layer at {MountPoint} is still mounted after a plain and a lazy unmount.\n{plain}{lazy}".Trim();
    }

    /// <summary>The mount table writes a space, a tab, a line break and a backslash as three octal digits.</summary>
    static string Unescaped(string field) => Regex.Replace(
        field, @"\\([0-7]{3})", escape => ((char)Convert.ToInt32(escape.Groups[1].Value, 8)).ToString());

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
