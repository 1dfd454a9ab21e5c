namespace Mellowbite.Content;

/// <summary>The tree of text sources. Paths are relative to it and use forward slashes.</summary>
public sealed class SourceFolder(string root)
{
    /// <summary>The files of a folder and those below it, in an order that is the same on every machine.</summary>
    public List<string> Find(string folder, string pattern)
    {
        string path = Path.Combine(root, folder);
        if (!Directory.Exists(path))
            return [];
        return Directory.EnumerateFiles(path, pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    /// <summary>A file's lines, less blank ones and comments: "# " at the start, after any indentation.</summary>
    public List<SourceLine> Lines(string file)
    {
        string path = Path.Combine(root, file);
        if (!File.Exists(path))
            throw new ContentException(path, 1, "expected this file to exist");
        return File.ReadLines(path)
            .Select((text, index) => new SourceLine(path, index + 1, text.TrimEnd('\r', ' ', '\t')))
            .Where(line => line.Text is not ("" or "#"))
            .Where(line => !line.Text.TrimStart().StartsWith("# ", StringComparison.Ordinal))
            .ToList();
    }

    /// <summary>Where to report a mistake that concerns a file as a whole.</summary>
    public SourceLine Start(string file) => new(Path.Combine(root, file), 1, "");

    public List<SourceBlock> Blocks(string file) => SourceBlock.Group(Lines(file));
}
