using SDL;

namespace Mellowbite.Engine;

/// <summary>The folder where the player's saves and preferences are kept.</summary>
public static class DataFolder
{
    const string WriteAdvice = "Check that the folder is yours to write to and that the disk is not full.";

    static string? path;

    /// <summary>
    /// A full path without a separator at its end. Setting it makes the preferences be read again, and clears what
    /// writes that were cut short left there.
    /// </summary>
    public static string Path
    {
        get => path ?? throw new InvalidOperationException("The data folder has not been chosen yet.");
        set
        {
            path = System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(value));
            Preferences.Forget();
            AtomicFile.ClearAbandoned(path);
        }
    }

    public static bool IsChosen => path is not null;

    /// <summary>
    /// Chooses the platform's per-user folder for the named game, and makes sure that it and the named folders in it
    /// can be written.
    /// </summary>
    /// <exception cref="StartupException">They cannot.</exception>
    public static void ChooseForUser(string gameName, params string[] folders)
    {
        Path = SDL3.SDL_GetPrefPath("", gameName)
            ?? throw new StartupException(
                $"The folder for saved games cannot be made ({SDL3.SDL_GetError()}). {WriteAdvice}");
        RequireWritable(Path);
        foreach (var folder in folders) RequireWritable(System.IO.Path.Combine(Path, folder));
    }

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
