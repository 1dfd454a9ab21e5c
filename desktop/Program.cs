using System.Collections.Concurrent;
using System.Globalization;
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

    [STAThread]
    static void Main()
    {
        NativeHeap.KeepFrameMemory();
        SettleCulture();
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
            FatalMessage.Show(Title, e.Message);
            Host.NoteFailure();
        }

        // A thread that is still at work must not keep the process alive once its window is gone.
        Environment.Exit(Host.HasFailed ? 1 : 0);
    }

    /// <summary>
    /// Takes up the user's culture before anything else asks for it, so that a locale the runtime doesn't know
    /// becomes the invariant culture, which the game shows in English.
    /// </summary>
    static void SettleCulture()
    {
        // Asked first with no culture at hand, the runtime fails while telling of a locale it doesn't know and ends
        // the process. With one at hand it tells of the failure in that one, and passes over the locale.
        CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
        var user = CultureInfo.InstalledUICulture;
        CultureInfo.CurrentUICulture = user;

        // Every other thread would meet the unknown locale anew.
        if (user.Equals(CultureInfo.InvariantCulture))
            CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = user;
    }

    static Settings ReadSettings()
    {
        var path = Path.Combine(AppContext.BaseDirectory, Settings.FileName);
        try
        {
            return Settings.Load(path);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                $"{path} cannot be used: {e.Message}. Correct it, or delete it for the defaults.");
        }
    }

    static void RequireGameData()
    {
        var folder = Path.Combine(Assets.Root, "Data");
        var list = Path.Combine(folder, "contents.txt");
        string? missing;
        try
        {
            missing = File.Exists(list)
                ? PlainFile.ReadAllLines(list, MaxContentsBytes).Select(name => Path.Combine(folder, name))
                    .FirstOrDefault(file => !PlainFile.CanRead(file, ReadBounds.MaxFileBytes))
                : folder;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The game's data can't be read: {e.Message} Run \"dotnet build\" to make it.");
        }

        if (missing is not null)
            throw new StartupException($"The game's data is missing: {missing}. Run \"dotnet build\" to make it.");
    }

    // A fault in drawing comes back twenty times a second.
    static void LogOnce(string fault)
    {
        if (LoggedFaults.Count < MaxFaultsLogged && LoggedFaults.TryAdd(fault, true)) Console.Error.WriteLine(fault);
    }
}
