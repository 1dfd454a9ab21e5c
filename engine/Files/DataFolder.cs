using System.Runtime.InteropServices;
using SDL;

namespace Mellowbite.Engine;

/// <summary>The folder where the player's saves and preferences are kept.</summary>
public static class DataFolder
{
    const string WriteAdvice = "Check that the folder is yours to write to and that the disk is not full.";

    /// <summary>The file whose lock tells that a copy of the game plays on the folder; the file itself stays.</summary>
    const string LockName = "playing.lock";

    // Windows's names for a file that another process has open, sharing it with none, or has locked.
    const int ERROR_SHARING_VIOLATION = 32;
    const int ERROR_LOCK_VIOLATION = 33;

    static string? path;

    // Open for as long as the process runs; the system lets go of their locks however the process ends.
    static FileStream? held;
    static SafeHandle? heldFolder;

    /// <summary>A full path without a separator at its end. Setting it makes the preferences be read again.</summary>
    public static string Path
    {
        get => path ?? throw new InvalidOperationException("The data folder has not been chosen yet.");
        set
        {
            path = System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(value));
            Preferences.Forget();
        }
    }

    public static bool IsChosen => path is not null;

    /// <summary>
    /// Chooses the platform's per-user folder for the named game, makes sure that it and the named folders in it
    /// can be written, holds it for this copy of the game while it runs, and clears what writes that were cut short
    /// left there.
    /// </summary>
    /// <exception cref="StartupException">They cannot be written, or another copy holds them.</exception>
    public static void ChooseForUser(string gameName, params string[] folders)
    {
        PassOverUnusableDataHome();
        Path = SDL3.SDL_GetPrefPath("", gameName)
            ?? throw new StartupException(
                $"The folder for saved games cannot be made ({SDL3.SDL_GetError()}). {WriteAdvice}");
        RequireWritable(Path);
        Hold(Path);

        // Only now: a copy that is refused must leave alone what the copy that plays is writing.
        AtomicFile.ClearUnfinished(Path);
        foreach (var folder in folders) RequireWritable(System.IO.Path.Combine(Path, folder));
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
    static void Hold(string folder)
    {
        var options = new FileStreamOptions
        {
            Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, Share = FileShare.None,
        };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        held?.Dispose();
        heldFolder?.Dispose();
        (held, heldFolder) = (null, null);
        var file = System.IO.Path.Combine(folder, LockName);
        try
        {
            // A lock file deleted while a copy plays, by a clean-up or a player tidying the folder, would let a second
            // copy make and lock a new one; the folder itself stays. The file still holds where no folder can be
            // locked, and against copies of the game that lock only the file.
            heldFolder = FolderLock.Take(folder);
            RequireLockable(file);
            held = new FileStream(file, options);
        }
        catch (IOException e) when (IsHeldByAnother(e))
        {
            throw new StartupException(
                $"Another copy of the game is playing on {folder}. Go on in that one, or close it and start again.");
        }
        catch (UnauthorizedAccessException)
        {
            throw InTheWay($"{file} may not be opened by this account.");
        }
        catch (IOException)
        {
            throw new StartupException($"Games cannot be saved in {folder}. {WriteAdvice}");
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
            throw InTheWay($"{file} is a link that leads round to itself.");
        }

        if (!end.Exists) throw InTheWay($"{file} is a link to {end.FullName}, which is not there.");
    }

    static StartupException InTheWay(string what) =>
        new($"{what} The game keeps its lock in that place; remove what is there and start again.");

    // Windows tells of a sharing violation; elsewhere .NET locks the file, and the error is that the lock would wait.
    static bool IsHeldByAnother(IOException e) => OperatingSystem.IsWindows()
        ? (e.HResult & 0xFFFF) is ERROR_SHARING_VIOLATION or ERROR_LOCK_VIOLATION
        : e.HResult == EWOULDBLOCK;

    /// <summary>The system's error number for a lock that another process holds, off Windows.</summary>
    internal static int EWOULDBLOCK => OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? 35 : 11;

    // A folder that is a plain file, a link that leads nowhere or one that may not be written all fail here.
    static void RequireWritable(string folder)
    {
        try
        {
            var probe = System.IO.Path.Combine(folder, "write-test");
            AtomicFile.Write(probe, [0]);
            File.Delete(probe);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Games cannot be saved in {folder}. {WriteAdvice}");
        }
    }
}
