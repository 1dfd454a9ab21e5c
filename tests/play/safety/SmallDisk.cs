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

    /// <param name="files">How many files and folders it holds at the most; 0 for as many as the kernel likes.</param>
    /// <exception cref="InvalidOperationException">The kernel would not mount it.</exception>
    public static SmallDisk Mount(int files = 0)
    {
        string path = Directory.CreateTempSubdirectory("mellowbite-small-").FullName;
        string options = files > 0 ? $"size={Bytes},nr_inodes={files},mode=0755" : $"size={Bytes},mode=0755";
        if (FlakyDisk.Run("mount", "-t", "tmpfs", "-o", options, "tmpfs", path) is { } refusal)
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

    /// <summary>
    /// On a disk mounted for a number of files, takes up all that are left with empty ones, so that the next file made
    /// fails for want of room, and returns their folder: removing one makes room for one.
    /// </summary>
    public string FillFiles()
    {
        string fillers = Directory.CreateDirectory(System.IO.Path.Combine(Path, "fillers")).FullName;
        try
        {
            for (int count = 0; ; count++) File.Create(System.IO.Path.Combine(fillers, $"{count}")).Dispose();
        }
        catch (IOException)
        {
        }
        return fillers;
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
