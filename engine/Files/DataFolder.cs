using System.Runtime.InteropServices;
using SDL;

namespace Mellowbite.Engine;

/// <summary>The folder where the player's saves and preferences are kept.</summary>
public static class DataFolder
{
    /// <summary>The file whose lock tells that a copy of the game plays on the folder; the file itself stays.</summary>
    const string LockName = "playing.lock";

    // Windows's names for a file that another process has open, sharing it with none, or has locked.
    const int ERROR_SHARING_VIOLATION = 32;
    const int ERROR_LOCK_VIOLATION = 33;

    static string? path;

    static readonly Lock Gate = new();

    // Open for as long as the process runs; the system lets go of their locks however the process ends.
    static FileStream? held;
    static SafeHandle? heldFolder;

    /// <summary>The folder that <see cref="heldFolder"/> locks; null where it can't be told, and then none is checked.
    /// </summary>
    static FolderLock.Identity? heldIdentity;

    /// <summary>Whether the game has come to its title, which the lock file tells a copy that it refuses.</summary>
    static bool isPlaying;

    /// <summary>Whether this copy let go of the folder because it can't go on; it writes nothing there since.</summary>
    static volatile bool isLetGo;

    /// <summary>The writes under way in this process, and those of them on this thread; a let-go waits for the others.
    /// </summary>
    static int writes;

    [ThreadStatic]
    static int ownWrites;

    static readonly object WritesGate = new();

    /// <summary>How long a let-go waits for writes under way on other threads, a save of the game's among them.
    /// </summary>
    static readonly TimeSpan WritesPatience = TimeSpan.FromSeconds(10);

    /// <summary>What the lock file holds while its copy starts, as its first line; anything else is one that plays,
    /// as a copy of an earlier build that leaves the file empty does.</summary>
    const string Starting = "starting";

    /// <summary>
    /// A full path without a separator at its end. Setting it makes the preferences be read again, and lets go of a
    /// folder held before.
    /// </summary>
    public static string Path
    {
        get => path ?? throw new InvalidOperationException("The data folder has not been chosen yet.");
        set
        {
            path = System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(value));
            lock (Gate) Hold(null, null, null);
            isLetGo = false;
            Preferences.Forget();
        }
    }

    public static bool IsChosen => path is not null;

    /// <summary>Whether this copy has let go of the folder for good, and writes nothing there any more.</summary>
    public static bool IsLetGo => isLetGo;

    /// <summary>
    /// Chooses the platform's per-user folder for the named game, as <see cref="Choose"/> does.
    /// </summary>
    /// <exception cref="StartupException">They cannot be written, or another copy holds them.</exception>
    public static void ChooseForUser(string gameName, string[] folders, string[] writtenIn)
    {
        PassOverUnusableDataHome();
        Choose(SDL3.SDL_GetPrefPath("", gameName)
            ?? throw new StartupException(StartLines.Say(StartLine.SavesFolderNotMade, SDL3.SDL_GetError())),
            folders, writtenIn);
    }

    /// <summary>
    /// Chooses a data folder, makes sure that it and the named folders in it can be written, holds it for this copy
    /// of the game while it runs, and clears what writes that were cut short left in it and in the folders that the
    /// game writes in.
    /// </summary>
    /// <param name="folders">Folders in it that are made now.</param>
    /// <param name="writtenIn">Folders in it that the game makes when it first writes there.</param>
    /// <exception cref="StartupException">They cannot be written, or another copy holds them.</exception>
    public static void Choose(string folder, string[] folders, string[] writtenIn)
    {
        Path = folder;
        RequireWritable(Path);
        lock (Gate) HoldAtStart(Path);

        // Only now: a copy that is refused must leave alone what the copy that plays is writing.
        AtomicFile.ClearUnfinished(Path, [.. folders, .. writtenIn]);
        foreach (var name in folders) RequireWritable(System.IO.Path.Combine(Path, name));
    }

    /// <summary>
    /// Called once before anything in the data folder is written, moved or deleted: the folder that stands at its path
    /// must still be the one that this copy holds. One that was moved away, replaced by another (a backup put back,
    /// say) or removed is held in its place, and made first where it is missing, as at the start.
    /// </summary>
    /// <param name="files">What is to be written, moved or deleted, and where a move leads.</param>
    /// <exception cref="FolderHeldElsewhereException">Another copy of the game holds the folder that stands there now.
    /// </exception>
    /// <exception cref="IOException">The folder can't be looked at, or the folder that stands there now can't be
    /// held.</exception>
    public static void RequireHeld(params ReadOnlySpan<string> files)
    {
        // Another copy may have taken the folder since.
        if (isLetGo && path is { } given && AnyIn(given, files)) throw new FolderHeldElsewhereException(given);
        if (OperatingSystem.IsWindows()) return;
        if (heldIdentity is null || path is not { } folder || !AnyIn(folder, files)) return;
        lock (Gate)
        {
            if (heldIdentity is not { } identity || heldFolder is not { } handle) return;
            var standing = FolderLock.IdentityOf(folder);
            if (standing == identity) return;

            // The folder held may show other numbers now than when it was locked. Locked again through another
            // descriptor, it would be refused as if another copy held it.
            if (TryAdopt(standing, handle)) return;

            try
            {
                Directory.CreateDirectory(folder, OwnerOnly);
                TakeHold(folder);
            }
            catch (IOException e) when (IsHeldByAnother(e))
            {
                // A look that found nothing there, from a disk or a network folder that misses one at a time, has the
                // folder held locked again, which this copy's own lock on it refuses: what the descriptor just opened
                // leads to tells.
                if (e is FolderLock.RefusedException { Folder: var refused } && TryAdopt(refused, handle)) return;

                throw new FolderHeldElsewhereException(folder);
            }
            catch (StartupException e)
            {
                throw new IOException(e.Message, e);
            }
        }
    }

    /// <summary>
    /// Begins a write, a move or a delete of files that may lie in the data folder, as <see cref="RequireHeld"/> does,
    /// and counts it as under way until the result is disposed, so that a let-go lets go only once it has ended.
    /// </summary>
    /// <exception cref="FolderHeldElsewhereException">The folder was let go, or another copy holds it now.</exception>
    /// <exception cref="IOException">As for <see cref="RequireHeld"/>.</exception>
    public static Writing BeginWrite(params ReadOnlySpan<string> files)
    {
        lock (WritesGate)
        {
            if (isLetGo && path is { } given && AnyIn(given, files)) throw new FolderHeldElsewhereException(given);
            writes++;
        }

        ownWrites++;
        var writing = new Writing(true);
        try
        {
            RequireHeld(files);
        }
        catch
        {
            writing.Dispose();
            throw;
        }

        return writing;
    }

    /// <summary>A write under way, from <see cref="BeginWrite"/> until it is disposed.</summary>
    public readonly struct Writing(bool counted) : IDisposable
    {
        public void Dispose()
        {
            if (!counted) return;
            ownWrites--;
            lock (WritesGate)
            {
                writes--;
                Monitor.PulseAll(WritesGate);
            }
        }
    }

    /// <summary>
    /// Notes that the game has come to its title, so that a copy started beside it hears that one plays, not one that
    /// is still starting: until then, its boot screen may take a while checking a language pack or loading.
    /// </summary>
    public static void NotePlaying()
    {
        lock (Gate)
        {
            if (isPlaying) return;
            isPlaying = true;
            TellState();
        }
    }

    /// <summary>
    /// Lets go of the folder for good, as a copy that can't go on does before it says why, so that one started while
    /// its box waits may play. Nothing in the folder is written after. A write under way on another thread, as an
    /// automatic save's may be, ends first: one that hasn't ended within <see cref="WritesPatience"/> keeps the folder
    /// held until the process ends, since a copy started meanwhile would play on files that this one still writes.
    /// </summary>
    public static void LetGo()
    {
        lock (WritesGate)
        {
            isLetGo = true;
            var waited = System.Diagnostics.Stopwatch.StartNew();
            while (writes > ownWrites && WritesPatience - waited.Elapsed is var left && left > TimeSpan.Zero)
                Monitor.Wait(WritesGate, left);
            if (writes > ownWrites) return;
        }

        lock (Gate) Hold(null, null, null);
    }

    /// <summary>
    /// Takes what a look found as the identity of the folder held, where the descriptor that holds it tells that it is
    /// the same folder.
    /// </summary>
    /// <returns>Whether it was taken.</returns>
    static bool TryAdopt(FolderLock.Identity? found, SafeHandle held)
    {
        if (found is not { } identity || FolderLock.IdentityOf(held) != identity) return false;
        heldIdentity = identity;
        return true;
    }

    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    static bool AnyIn(string folder, ReadOnlySpan<string> files)
    {
        foreach (var file in files)
            if (IsIn(folder, file)) return true;
        return false;
    }

    static bool IsIn(string folder, string file)
    {
        var full = System.IO.Path.GetFullPath(file);
        return full.Length > folder.Length && full.StartsWith(folder, StringComparison.Ordinal)
            && full[folder.Length] is var next
            && (next == System.IO.Path.DirectorySeparatorChar || next == System.IO.Path.AltDirectorySeparatorChar);
    }

    /// <summary>
    /// SDL takes an XDG_DATA_HOME that is empty or relative as it stands: the root folder, or one below wherever the
    /// game was started. The XDG rule is to pass over it, to the home folder's .local/share.
    /// </summary>
    static unsafe void PassOverUnusableDataHome()
    {
        const string Variable = "XDG_DATA_HOME";
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return;
        var environment = SDL3.SDL_GetEnvironment();
        if (SDL3.SDL_GetEnvironmentVariable(environment, Variable) is { } value && !System.IO.Path.IsPathRooted(value))
            SDL3.SDL_UnsetEnvironmentVariable(environment, Variable);
    }

    // Two copies on one folder would each save over what the other saved, settings and high scores alike.
    static void HoldAtStart(string folder)
    {
        Hold(null, null, null);
        isLetGo = false;
        var file = System.IO.Path.Combine(folder, LockName);
        try
        {
            TakeHold(folder);
        }
        catch (IOException e) when (IsHeldByAnother(e))
        {
            var starting = FolderLock.ReadLocked(file, Starting.Length + 1) is { } said
                && said.Split('\n')[0] == Starting;
            throw new StartupException(
                StartLines.Say(starting ? StartLine.AnotherCopyStarting : StartLine.AnotherCopy, folder));
        }
        catch (UnauthorizedAccessException)
        {
            throw InTheWay(StartLines.Say(StartLine.LockNotOpenable, file));
        }
        catch (IOException e)
        {
            throw new StartupException(StartLines.Say(StartLine.CannotSave, folder, WriteFault(e)));
        }
    }

    /// <summary>Locks the folder and the lock file in it, and only then lets go of what was held before.</summary>
    static void TakeHold(string folder)
    {
        var options = new FileStreamOptions
        {
            Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, Share = FileShare.None,
        };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var file = System.IO.Path.Combine(folder, LockName);

        // A lock file deleted while a copy plays, by a clean-up or a player tidying the folder, would let a second
        // copy make and lock a new one; the folder itself stays. The file still holds where no folder can be
        // locked, and against copies of the game that lock only the file.
        var folderHandle = FolderLock.Take(folder, out var identity);
        try
        {
            RequireLockable(file);
            Hold(new FileStream(file, options), folderHandle, identity);
        }
        catch
        {
            folderHandle?.Dispose();
            throw;
        }
    }

    static void Hold(FileStream? file, SafeHandle? folder, FolderLock.Identity? identity)
    {
        held?.Dispose();
        heldFolder?.Dispose();
        (held, heldFolder, heldIdentity) = (file, folder, identity);
        TellState();
    }

    /// <summary>
    /// Writes in the lock file whether this copy plays or is still starting, for a copy that it refuses to read. The
    /// line is all that changes, so one read meanwhile finds the one or the other.
    /// </summary>
    static void TellState()
    {
        if (held is null) return;
        try
        {
            var said = System.Text.Encoding.ASCII.GetBytes((isPlaying ? "playing" : Starting) + "\n");
            RandomAccess.Write(held.SafeFileHandle, said, 0);
            held.SetLength(said.Length);
        }
        catch (IOException)
        {
            // It only tells another copy which words to say; a disk that can't keep it leaves the saves as safe.
        }
    }

    /// <summary>
    /// Only a plain file can hold the lock: one device is shared by every folder that links to it, so two players
    /// would shut each other out, and a link that leads nowhere would have the file made wherever it points.
    /// </summary>
    static void RequireLockable(string file)
    {
        try
        {
            PlainFile.Require(file);
        }
        catch (NotAFileException e)
        {
            throw InTheWay(e.Message);
        }

        // A link that leads nowhere exists for .NET, so where it leads is looked at, to its last link.
        var link = new FileInfo(file);
        if (link.LinkTarget is null) return;
        FileSystemInfo end;
        try
        {
            end = link.ResolveLinkTarget(returnFinalTarget: true)!;
        }
        catch (IOException)
        {
            throw InTheWay(StartLines.Say(StartLine.LinkLoops, file));
        }

        if (!end.Exists) throw InTheWay(StartLines.Say(StartLine.LinkNowhere, file, end.FullName));
    }

    static StartupException InTheWay(string what) => new(StartLines.Say(StartLine.LockInTheWay, what));

    // Windows tells of a sharing violation; elsewhere .NET locks the file, and the error is that the lock would wait.
    static bool IsHeldByAnother(IOException e) => OperatingSystem.IsWindows()
        ? (e.HResult & 0xFFFF) is ERROR_SHARING_VIOLATION or ERROR_LOCK_VIOLATION
        : e.HResult == EWOULDBLOCK;

    /// <summary>The system's error number for a lock that another process holds, off Windows.</summary>
    internal static int EWOULDBLOCK => OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? 35 : 11;

    /// <summary>
    /// Writes a file in the folder and deletes it, and leaves nothing of it there whichever step fails. A folder that
    /// is a plain file, a link that leads nowhere or one that may not be written all fail here.
    /// </summary>
    /// <exception cref="StartupException"/>
    internal static void RequireWritable(string folder)
    {
        var probe = System.IO.Path.Combine(folder, "write-test");
        var written = false;
        try
        {
            AtomicFile.Write(probe, [0]);
            written = true;
            File.Delete(probe);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // It stands where the disk failed to keep the folder's names after the write, or failed the delete.
            if (written || e is FolderNotKeptException) TryDelete(probe);
            throw new StartupException(StartLines.Say(StartLine.CannotSave, folder, WriteFault(e)));
        }
    }

    /// <summary>
    /// Why a write failed, from the system's error number: in the game's words for those that a player can mend, and
    /// else in the system's own.
    /// </summary>
    static string WriteFault(Exception e)
    {
        // .NET gives the number as the result of most of its failures off Windows, and of ours.
        var error = e is IOException && !OperatingSystem.IsWindows() ? e.HResult : 0;
        return e is UnauthorizedAccessException || error is EACCES or EPERM ? StartLines.Say(StartLine.MayNotWrite)
            : error == ENOSPC ? StartLines.Say(StartLine.DiskFull)
            : error == EDQUOT ? StartLines.Say(StartLine.QuotaUsedUp)
            : error == EROFS ? StartLines.Say(StartLine.DiskReadOnly)
            : error == EIO ? StartLines.Say(StartLine.DiskFailed)
            : error is EEXIST or ENOTDIR ? StartLines.Say(StartLine.FileInTheWay)
            : error is > 0 and < 4096 ? Marshal.GetPInvokeErrorMessage(error)
            : StartLines.Reason(e.Message);
    }

    // The system's error numbers, the same on Linux and macOS but for the quota's.
    const int EPERM = 1, EIO = 5, EACCES = 13, EEXIST = 17, ENOTDIR = 20, ENOSPC = 28, EROFS = 30;

    static int EDQUOT => OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? 69 : 122;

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
