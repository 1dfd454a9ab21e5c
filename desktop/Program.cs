using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using Mellowbite.Device;
using Mellowbite.Engine;
using tovel.plina.io;

namespace Mellowbite.Desktop;

/// <summary>Reads the settings, wires the engine, the device and the game together, and runs the loop.</summary>
static class Program
{
    const string Title = "Mellowbite";
    const int MaxFaultsLogged = 100;

    /// <summary>The list of the game's data files names some forty; more than this is refused unread.</summary>
    const int MaxContentsBytes = 1 << 20;

    static readonly ConcurrentDictionary<string, bool> LoggedFaults = new();

    /// <summary>
    /// Names nothing of the game's own assemblies. The runtime loads what a method names before the method runs, so an
    /// assembly that is missing or damaged fails <see cref="Play"/>, where it is caught as any other fault is; but
    /// first each is compared with the one that this executable was built with, since one of another build may load.
    /// </summary>
    [STAThread]
    static void Main()
    {
        // First, so that a start that fails for any reason says so in the language that the game would play in.
        SettleCulture();
        int exitCode = 1;
        try
        {
            if (Build.FindMismatch() is { } mismatch) TellFailure(StartLines.Say(StartLine.FilesIncomplete, mismatch));
            else exitCode = Play();
        }
        catch (Exception e)
        {
            // Before the box, which may wait long, as for a start that is refused: a copy started meanwhile must not
            // be refused. A game that was seen lets go once what its workers were writing is written.
            LetGoOfSaves();
            TellFailure(UnforeseenMessage(e, WasPlaying()));
        }

        // A thread that is still at work must not keep the process alive once its window is gone.
        Environment.Exit(exitCode);
    }

    /// <returns>The exit code.</returns>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static int Play()
    {
        NativeHeap.KeepFrameMemory();
        Diagnostics.Reported += LogOnce;
        try
        {
            Settings.Current = ReadSettings();
            RequireGameData();
            DataFolder.ChooseForUser(
                Title, [DesktopDevice.SaveFolderName], DesktopDevice.WrittenFolders(Storage.WrittenFolders));
            DesktopDevice.Install();
            Host.Run(Title, () => new main.Main());
        }
        catch (StartupException e)
        {
            // Before the box, which may wait long: a copy started meanwhile must not hear that this one plays.
            DataFolder.LetGo();
            FatalMessage.Show(Title, e.Message);
            Host.NoteFailure();
        }

        return Host.HasFailed ? 1 : 0;
    }

    /// <summary>
    /// Tells of a start or a game that failed, in one line and a box, from the executable's own copy of the box: the
    /// engine may be what is missing.
    /// </summary>
    static void TellFailure(string message) => FatalMessage.Show(Title, message);

    /// <summary>Lets go of the saves, where the engine that holds them could be loaded at all.</summary>
    static void LetGoOfSaves()
    {
        try
        {
            LetGo();
        }
        catch (Exception missing) when (CannotLoad(missing))
        {
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static void LetGo() => DataFolder.LetGo();

    /// <summary>Whether the game had shown its window, so that what failed stopped a game and not its start.</summary>
    static bool WasPlaying()
    {
        try
        {
            return HasStarted();
        }
        catch (Exception missing) when (CannotLoad(missing))
        {
            return false;
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static bool HasStarted() => Host.HasStarted;

    static string UnforeseenMessage(Exception e, bool playing)
    {
        while (e is TypeInitializationException or TargetInvocationException && e.InnerException is { } inner)
            e = inner;
        // An assembly that is missing, damaged or of another build, or a native library that is missing: the runtime
        // says of a native library every place that it looked, which is told in a word.
        if (e is DllNotFoundException native && NativeLibraries.Describe(native) is { } said)
            return StartLines.Say(StartLine.FilesIncomplete, said);
        var reason = StartLines.Reason(e.Message);
        return CannotLoad(e) || e is MissingMemberException
            ? StartLines.Say(StartLine.FilesIncomplete, reason)
            : StartLines.Say(playing ? StartLine.GameStopped : StartLine.CouldNotStart, reason);
    }

    /// <summary>An assembly that is missing, damaged or of another build, or a missing native library.</summary>
    static bool CannotLoad(Exception e) =>
        e is FileNotFoundException or FileLoadException or BadImageFormatException or TypeLoadException;

    /// <summary>
    /// Takes up the user's culture before anything else asks for it, so that a locale the runtime doesn't know
    /// becomes the invariant culture, which the game shows in English.
    /// </summary>
    static void SettleCulture()
    {
        // Asked first with no culture at hand, the runtime fails while telling of a locale it doesn't know and ends
        // the process. With one at hand it tells of the failure in that one, and passes over the locale.
        CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
        var user = PassesOverEmptyLocale() ? CultureOf(MessagesLocale()) : CultureInfo.InstalledUICulture;
        CultureInfo.CurrentUICulture = user;

        // Every other thread would meet the unknown locale anew.
        if (user.Equals(CultureInfo.InvariantCulture))
            CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = user;
    }

    /// <summary>The variables that name the locale of messages, in the order that POSIX reads them.</summary>
    static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>
    /// Whether the runtime would take the locale from a variable that is set but empty, which POSIX and the C library
    /// pass over: the runtime's reading, which is POSIX's everywhere else, then stands at "C".
    /// </summary>
    static bool PassesOverEmptyLocale() => !OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS()
        && LocaleVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => value is not null) == "";

    /// <summary>The locale of messages as POSIX reads it: the first of those variables that is set and not empty.
    /// </summary>
    static string? MessagesLocale() => LocaleVariables.Select(Environment.GetEnvironmentVariable)
        .FirstOrDefault(value => !string.IsNullOrEmpty(value));

    /// <summary>
    /// The culture of a locale such as "ja_JP.UTF-8" or "de_DE@euro", as the runtime makes it; the invariant one for
    /// "C", for none and for a locale that the runtime doesn't know.
    /// </summary>
    static CultureInfo CultureOf(string? locale)
    {
        var name = (locale ?? "").Split('.', '@')[0].Replace('_', '-');
        if (name is "" or "C" or "POSIX") return CultureInfo.InvariantCulture;
        try
        {
            return CultureInfo.GetCultureInfo(name, predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }

    static Settings ReadSettings()
    {
        var path = Path.Combine(AppContext.BaseDirectory, Settings.FileName);
        try
        {
            return Settings.Load(path);
        }
        catch (Exception e) when (e is InvalidDataException || IsFileFault(e))
        {
            throw new StartupException(StartLines.Say(StartLine.SettingsUnusable, path, StartLines.Reason(e.Message)));
        }
    }

    static void RequireGameData()
    {
        var folder = Path.Combine(Assets.Root, "Data");
        if (!Directory.Exists(folder)) throw new StartupException(StartLines.Say(StartLine.DataMissing, folder));
        var list = Path.Combine(folder, "contents.txt");
        foreach (var name in Looked(list, () => PlainFile.ReadAllLines(list, MaxContentsBytes)))
        {
            var file = Path.Combine(folder, name);
            if (!Looked(file, () => PlainFile.CanRead(file, ReadBounds.MaxFileBytes)))
                throw new StartupException(StartLines.Say(StartLine.DataMissing, file));
        }
    }

    /// <summary>
    /// What a look at a file of the game's data finds. One that is not there, that this account may not read, or that
    /// can't be read as it is ends the start, naming it.
    /// </summary>
    static T Looked<T>(string file, Func<T> look)
    {
        try
        {
            return look();
        }
        catch (Exception e) when (IsFileFault(e))
        {
            throw new StartupException(e switch
            {
                FileNotFoundException or DirectoryNotFoundException => StartLines.Say(StartLine.DataMissing, file),
                UnauthorizedAccessException => StartLines.Say(StartLine.DataForbidden, file),
                _ => StartLines.Say(StartLine.DataUnreadable, StartLines.Reason(e.Message)),
            });
        }
    }

    /// <summary>
    /// Whether a file that was being read is at fault, and not an assembly that the code which reads it needs: one
    /// that the runtime can't load comes as a file's fault too, named by the assembly's name in place of a path.
    /// </summary>
    static bool IsFileFault(Exception e)
    {
        var named = e switch
        {
            FileNotFoundException notFound => notFound.FileName,
            FileLoadException unloadable => unloadable.FileName,
            _ => null,
        };
        return e is IOException or UnauthorizedAccessException && (named is null || Path.IsPathRooted(named));
    }

    // A fault in drawing comes back twenty times a second.
    static void LogOnce(string fault)
    {
        if (LoggedFaults.Count < MaxFaultsLogged && LoggedFaults.TryAdd(fault, true)) Console.Error.WriteLine(fault);
    }
}
