using System.Runtime.InteropServices;

namespace Mellowbite.Engine;

/// <summary>Gives a file another name only where nothing stands at that name, never replacing what does.</summary>
public static partial class FreeName
{
    const int CurrentFolder = -100;
    const uint NoReplace = 1;

    /// <summary>
    /// The errors by which Linux tells that nothing stands at a name, that something does, and that a file system or
    /// the kernel can't refuse to replace.
    /// </summary>
    const int NoEntry = 2, Exists = 17, Invalid = 22, NotImplemented = 38;

    /// <summary>
    /// Moves whatever stands at <paramref name="from"/> (a file that this account may not read, a folder, a pipe or a
    /// link, which is moved and not followed) to <paramref name="to"/> without reading it, in one step where the system
    /// can refuse to replace.
    /// </summary>
    /// <returns>True when it was moved, or nothing stood there; false when something stands at the new name (a file, a
    /// folder, a pipe or a link, one that leads nowhere too), which is left as it is.</returns>
    /// <exception cref="IOException">It can't be moved there, or the disk didn't keep the move, with the reason.
    /// </exception>
    public static bool MoveTo(string from, string to)
    {
        using var writing = DataFolder.BeginWrite(from, to);
        if (OperatingSystem.IsLinux() && RenameWithoutReplacing(from, to) is { } moved) return moved;
        return MoveByClaim(from, to);
    }

    /// <summary>Null where the file system can't be asked to refuse a name that is taken.</summary>
    static bool? RenameWithoutReplacing(string from, string to)
    {
        int result;
        try
        {
            result = RenameAt(CurrentFolder, from, CurrentFolder, to, NoReplace);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }

        if (result == 0) return Kept(from, to);
        var (error, reason) = (Marshal.GetLastPInvokeError(), Marshal.GetLastPInvokeErrorMessage());
        return error switch
        {
            Exists => false,
            Invalid or NotImplemented => null,
            NoEntry when IsGone(from) => true,
            _ => throw CannotMove(from, to, reason),
        };
    }

    /// <summary>
    /// Where the system can't refuse to replace in the move itself, an empty file is made at the new name first,
    /// which only succeeds where nothing stands, and then the move replaces that file of its own.
    /// </summary>
    internal static bool MoveByClaim(string from, string to)
    {
        if (IsGone(from)) return true;

        // A folder can't take the place of a file, and is moved only where nothing else is seen to stand.
        if (Directory.Exists(from) && !IsLink(from))
        {
            if (!IsGone(to)) return false;
            return Moved(from, to, () => Directory.Move(from, to));
        }

        try
        {
            new FileStream(to, FileMode.CreateNew, FileAccess.Write).Dispose();
        }
        catch (IOException) when (!IsGone(to))
        {
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw CannotMove(from, to, e.Message);
        }

        return Moved(from, to, () => File.Move(from, to, overwrite: true), () =>
        {
            if (new FileInfo(to) is { Exists: true, Length: 0 } claim && !IsLink(to)) claim.Delete();
        });
    }

    static bool Moved(string from, string to, Action move, Action? undo = null)
    {
        try
        {
            move();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            undo?.Invoke();
            throw CannotMove(from, to, e.Message);
        }

        return Kept(from, to);
    }

    /// <summary>Waits until the disk holds the move, in the folder it left and in the one it reached.</summary>
    static bool Kept(string from, string to)
    {
        AtomicFile.FlushFolderOf(to);
        if (Path.GetDirectoryName(Path.GetFullPath(from)) != Path.GetDirectoryName(Path.GetFullPath(to)))
            AtomicFile.FlushFolderOf(from);
        return true;
    }

    // The runtime sees a link as standing there, also one that leads nowhere or round to itself.
    static bool IsGone(string path) => !Path.Exists(path);

    static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    static IOException CannotMove(string from, string to, string reason) =>
        new(StartLines.Say(StartLine.CannotMove, from, to, StartLines.Reason(reason)));

    [LibraryImport("libc", EntryPoint = "renameat2", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int RenameAt(int fromFolder, string from, int toFolder, string to, uint flags);
}
