using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Mellowbite.Engine;

/// <summary>Writes files so that a crash or a full disk leaves the old content, never half of the new.</summary>
public static partial class AtomicFile
{
    const string TemporaryEnding = ".~writing";

    /// <summary>Whether a file is an unfinished write, which listings leave out.</summary>
    public static bool IsTemporary(string path) => path.EndsWith(TemporaryEnding, StringComparison.Ordinal);

    /// <summary>
    /// Creates or replaces a file that only the user can read, and its folder. A failure throws, with a
    /// <see cref="FolderInTheWayException"/> when the file's name is taken by a folder.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        using var writing = DataFolder.BeginWrite(path);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        if (Directory.Exists(path)) throw new FolderInTheWayException(Path.GetFullPath(path));
        var temporary = $"{path}.{Guid.NewGuid():N}{TemporaryEnding}";

        var options = new FileStreamOptions
        {
            Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None,
        };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using (var stream = new FileStream(temporary, options))
            {
                stream.Write(content);
                stream.Flush();
                FlushToDisk(stream, path);
            }

            File.Move(temporary, path, overwrite: true);
            FlushFolderOf(path);
        }
        catch (ArgumentOutOfRangeException e)
        {
            // This is how .NET reports a file that is cut off by a limit on its size.
            throw new IOException(StartLines.Say(StartLine.NoRoom, path), e);
        }
        finally
        {
            if (File.Exists(temporary)) File.Delete(temporary);
        }
    }

    /// <summary>
    /// Waits until the disk holds what was written. On Linux the runtime's own flush to the disk passes over every
    /// failure: its native part answers a failed call with 1, and its managed part looks for an answer below 0.
    /// Even when it sees one, it passes over a read-only file system. A file that the disk didn't keep must not
    /// take the place of one that it did.
    /// </summary>
    static void FlushToDisk(FileStream stream, string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            stream.Flush(flushToDisk: true);
            return;
        }

        int result;
        do result = Sync(stream.SafeFileHandle);
        while (result != 0 && Marshal.GetLastPInvokeError() == Interrupted);
        if (result == 0) return;

        // The file is one that was just made, so these say that its file system has no flush to offer at all, and
        // what it was given is as safe as that file system can make it. Every other answer is a failure.
        int error = Marshal.GetLastPInvokeError();
        if (OffersNoFlush(error)) return;
        throw new IOException(
            StartLines.Say(StartLine.NotKeptByDisk, path, Marshal.GetPInvokeErrorMessage(error)), error);
    }

    // The numbers of EINTR, EINVAL and EOPNOTSUPP.
    const int Interrupted = 4, NoFlushHere = 22, NoFlushOffered = 95;

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(SafeFileHandle handle);

    /// <summary>
    /// Deletes every unfinished write that a kill or a power cut left, whatever its age, in a folder itself and in each
    /// named folder in it, which are the folders that the game writes its files in: a name may reach one below
    /// another, as "files/news" does. Folders below them that are not named are the player's, and what is in them is
    /// left, whatever its name, as is what is in a folder of any name that the game doesn't write in. Only the copy
    /// of the game that holds the folder may call it, as no other copy can be writing there then. What can't be
    /// deleted stays, and nothing throws.
    /// </summary>
    public static void ClearUnfinished(string folder, params string[] writtenIn)
    {
        ClearUnfinishedIn(folder, "");
        foreach (var name in writtenIn) ClearUnfinishedIn(folder, name);
    }

    static void ClearUnfinishedIn(string held, string name)
    {
        // The folder that is held is the game's wherever it leads, since the hold is on what it leads to. A folder
        // of the game's in it that is a link, or lies in one, leads to what may not be ours.
        var folder = held;
        foreach (var step in name.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            folder = Path.Combine(folder, step);
            if (new DirectoryInfo(folder) is not { Exists: true, LinkTarget: null }) return;
        }

        try
        {
            // Links are left alone, to files and folders alike: what they lead to may not be ours.
            var options = new EnumerationOptions { AttributesToSkip = FileAttributes.ReparsePoint };
            foreach (var file in Directory.EnumerateFiles(folder, "*" + TemporaryEnding, options))
                if (IsOurs(file)) TryDelete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Tidying is no reason to stop a start; the files are left out of every listing anyway.
        }
    }

    /// <summary>A plain file named as <see cref="Write"/> names its unfinished writes.</summary>
    static bool IsOurs(string file)
    {
        var name = Path.GetFileName(file.AsSpan())[..^TemporaryEnding.Length];
        var dot = name.LastIndexOf('.');
        if (dot < 1 || !Guid.TryParseExact(name[(dot + 1)..], "N", out _)) return false;
        try
        {
            PlainFile.Require(file);
            return true;
        }
        catch (NotAFileException)
        {
            return false;
        }
    }

    static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
