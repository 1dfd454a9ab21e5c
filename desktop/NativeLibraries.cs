namespace Mellowbite.Desktop;

/// <summary>
/// The native libraries that ship beside the game, which the runtime loads as the game first calls into them. Where
/// one can't be loaded, the runtime's message lists every place that it looked, with advice for developers; the
/// player is told of the one file, as of a missing assembly.
/// </summary>
static class NativeLibraries
{
    /// <summary>Each library by the name that the code that calls it asks for.</summary>
    static readonly string[] Names = ["libSkiaSharp", "libHarfBuzzSharp", "SDL3"];

    /// <summary>
    /// What the player is told of a library of the game's that couldn't be loaded: that its file is missing, or why
    /// the file that is there can't be loaded; null where the runtime's message names none of the game's libraries.
    /// </summary>
    public static string? Describe(DllNotFoundException e)
    {
        var lines = e.Message.Split('\n', StringSplitOptions.TrimEntries);
        var named = Names.Where(name => e.Message.Contains($"'{name}'", StringComparison.Ordinal)).ToArray();
        foreach (var name in named.Length > 0 ? named : Names)
        {
            var file = FileOf(name);
            var path = Path.Combine(AppContext.BaseDirectory, file);
            if (!File.Exists(path)) return StartLines.Say(StartLine.AssemblyMissing, file);

            // The loader's own reason for the file beside the game, such as a damaged header or a dependency that
            // the system lacks.
            var said = lines.FirstOrDefault(line => line.StartsWith(path + ": ", StringComparison.Ordinal));
            if (said is not null)
                return StartLines.Say(StartLine.AssemblyUnreadable, file, StartLines.Reason(said[(path.Length + 2)..]));
        }

        return null;
    }

    /// <summary>The library's file, as the build puts it beside the game.</summary>
    static string FileOf(string name)
    {
        if (OperatingSystem.IsWindows()) return name + ".dll";
        var prefixed = name.StartsWith("lib", StringComparison.Ordinal) ? name : "lib" + name;
        return prefixed + (OperatingSystem.IsMacOS() ? ".dylib" : ".so");
    }
}
