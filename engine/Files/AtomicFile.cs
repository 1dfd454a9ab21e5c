namespace Mellowbite.Engine;

/// <summary>Writes files so that a crash or a full disk leaves the old content, never half of the new.</summary>
public static class AtomicFile
{
    const string TemporaryEnding = ".~writing";

    /// <summary>Whether a file is an unfinished write, which listings leave out.</summary>
    public static bool IsTemporary(string path) => path.EndsWith(TemporaryEnding, StringComparison.Ordinal);

    /// <summary>Creates or replaces a file that only the user can read, and its folder. A failure throws.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = $"{path}.{Guid.NewGuid():N}{TemporaryEnding}";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using (var stream = new FileStream(temporary, options))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (ArgumentOutOfRangeException e)
        {
            // This is how .NET reports a file that is cut off by a limit on its size.
            throw new IOException($"There is no room for {path}.", e);
        }
        finally
        {
            if (File.Exists(temporary)) File.Delete(temporary);
        }
    }
}
