using System.IO;
using System.Runtime.Versioning;

namespace Mellowbite.Play.Safety;

/// <summary>
/// A file system in memory of a few megabytes, mounted for one test and filled up on demand, so that writes fail as on
/// a full disk while reading, renaming and removing go on. Disposing unmounts it.
/// </summary>
[SupportedOSPlatform("linux")]
sealed class SmallDisk : IDisposable
{
    const int Bytes = 8 << 20;

    static readonly Lazy<bool> Mountable = new(() =>
    {
        try
        {
            using var disk = Mount();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            return false;
        }
    });

    SmallDisk(string path) => Path = path;

    public string Path { get; }

    /// <summary>Whether this process may mount one: only root may, and not in every container.</summary>
    public static bool CanMount => OperatingSystem.IsLinux() && Environment.UserName == "root" && Mountable.Value;

    /// <exception cref="InvalidOperationException">The kernel would not mount it.</exception>
    public static SmallDisk Mount()
    {
        string path = Directory.CreateTempSubdirectory("mellowbite-small-").FullName;
        if (FlakyDisk.Run("mount", "-t", "tmpfs", "-o", $"size={Bytes},mode=0755", "tmpfs", path) is { } refusal)
        {
            Directory.Delete(path);
            throw new InvalidOperationException($"tmpfs could not be mounted at {path}: {refusal}");
        }
        return new SmallDisk(path);
    }

    /// <summary>Takes up all the room that is left, so that the next write of a byte fails.</summary>
    public void Fill()
    {
        using var filler = new FileStream(
            System.IO.Path.Combine(Path, "filler"), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[64 << 10];
        try
        {
            while (true) filler.Write(block);
        }
        catch (IOException)
        {
        }

        // The last block may have been taken in part: the remaining bytes go one at a time.
        try
        {
            while (true) filler.WriteByte(0);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>Mounts it again to be read only: opening a file to write there fails as on a read-only disk.</summary>
    public void MakeReadOnly()
    {
        string refusal = FlakyDisk.Run("mount", "-o", "remount,ro", Path);
        Assert.True(refusal == null, $"{Path} could not be mounted read-only: {refusal}");
    }

    public void Dispose()
    {
        string refusal = FlakyDisk.Run("umount", Path);
        Assert.True(refusal == null, $"{Path} could not be unmounted: {refusal}");
        Directory.Delete(Path);
    }
}

/// <summary>A case that needs a <see cref="SmallDisk"/>, skipped where this process may mount none.</summary>
sealed class SmallDiskTheoryAttribute : TheoryAttribute
{
    public SmallDiskTheoryAttribute() =>
        Skip = SmallDisk.CanMount ? null : "Only root may mount a small disk, and the kernel won't let it here.";
}
