namespace Mellowbite.Engine;

/// <summary>The files that ship with the game, by paths such as "Data/sound/snd.txt".</summary>
public static class Assets
{
    /// <summary>The folder that the paths start from: by default the executable's.</summary>
    public static string Root { get; set; } = AppContext.BaseDirectory;

    /// <summary>
    /// The file of that path, or else of that path with any extension added; null when there is none. A device or a
    /// pipe in its place throws.
    /// </summary>
    public static byte[]? ReadBytes(string path) =>
        Find(path) is { } file ? PlainFile.ReadAllBytes(file, ReadBounds.MaxFileBytes) : null;

    public static string? ReadText(string path) =>
        Find(path) is { } file ? PlainFile.ReadAllText(file, ReadBounds.MaxFileBytes) : null;

    public static bool Exists(string path) => Find(path) is not null;

    static string? Find(string path)
    {
        if (path.Contains('\0')) return null;
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Root)) + Path.DirectorySeparatorChar;
        var file = Path.GetFullPath(path, root);
        if (!file.StartsWith(root, StringComparison.Ordinal)) return null;
        if (File.Exists(file)) return file;

        var (folder, name) = (Path.GetDirectoryName(file), Path.GetFileName(file));
        if (!Directory.Exists(folder)) return null;
        return Directory.EnumerateFiles(folder)
            .Where(candidate => Path.GetFileNameWithoutExtension(candidate) == name)
            .Min(StringComparer.Ordinal);
    }
}
