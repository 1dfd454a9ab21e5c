using System.Text;
using SDL;

namespace Mellowbite.Engine;

/// <summary>
/// Reads whole files, each up to a bound that its reader sets, and only plain files: a device such as /dev/zero never
/// ends, and a pipe keeps its reader waiting, before the first byte, for as long as nobody writes to it.
/// </summary>
public static class PlainFile
{
    const int ChunkBytes = 64 << 10;

    /// <summary>The bytes of a plain file that holds at most <paramref name="maxBytes"/> of them.</summary>
    /// <exception cref="FileNotFoundException">Nothing is there; or <see cref="DirectoryNotFoundException"/>.
    /// </exception>
    /// <exception cref="NotAFileException">A folder, a device, a pipe or a socket is there.</exception>
    /// <exception cref="FileTooLargeException">The file holds more.</exception>
    public static byte[] ReadAllBytes(string path, int maxBytes)
    {
        Require(path);
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);

        // The length only sizes the buffer: a file may grow while it is read, and what is read is what counts.
        var length = stream.Length;
        if (length > maxBytes) throw new FileTooLargeException(path, maxBytes);
        var bytes = new byte[length];
        var filled = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (filled < bytes.Length) return bytes[..filled];
        var chunk = new byte[Math.Min(ChunkBytes, maxBytes + 1L - length)];
        var read = stream.Read(chunk);
        if (read == 0) return bytes;

        // It has grown since its length was taken: read on, up to the bound.
        using var content = new MemoryStream();
        content.Write(bytes);
        do
        {
            content.Write(chunk, 0, read);
            if (content.Length > maxBytes) throw new FileTooLargeException(path, maxBytes);
        } while ((read = stream.Read(chunk, 0, (int)Math.Min(chunk.Length, maxBytes + 1L - content.Length))) > 0);

        return content.ToArray();
    }

    /// <summary>The text of a plain file, in UTF-8 unless a byte-order mark says otherwise.</summary>
    /// <inheritdoc cref="ReadAllBytes"/>
    public static string ReadAllText(string path, int maxBytes)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAllBytes(path, maxBytes)), Encoding.UTF8, true);
        return reader.ReadToEnd();
    }

    /// <summary>The lines of a plain file, split as <see cref="File.ReadLines(string)"/> splits them.</summary>
    /// <inheritdoc cref="ReadAllBytes"/>
    public static List<string> ReadAllLines(string path, int maxBytes)
    {
        using var reader = new StringReader(ReadAllText(path, maxBytes));
        var lines = new List<string>();
        for (var line = reader.ReadLine(); line is not null; line = reader.ReadLine()) lines.Add(line);
        return lines;
    }

    /// <summary>
    /// Whether a plain file stands there that this account may read and that holds at most
    /// <paramref name="maxBytes"/>, told without reading it; false where nothing stands. It is opened only once it is
    /// known to be a plain file, as opening a pipe waits for a writer.
    /// </summary>
    /// <exception cref="NotAFileException">A folder, a device, a pipe or a socket is there.</exception>
    /// <exception cref="FileTooLargeException">The file holds more.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static bool CanRead(string path, int maxBytes)
    {
        Require(path);
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            if (stream.Length > maxBytes) throw new FileTooLargeException(path, maxBytes);
            return true;
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
    }

    /// <summary>
    /// Throws when something other than a plain file is there, a folder included. Nothing there, or what can't be
    /// looked at, passes: opening it tells why.
    /// </summary>
    /// <exception cref="NotAFileException"/>
    public static unsafe void Require(string path)
    {
        // Links are followed, so that a link to a device is a device.
        SDL_PathInfo info;
        if (SDL3.SDL_GetPathInfo(path, &info) && info.type != SDL_PathType.SDL_PATHTYPE_FILE)
            throw new NotAFileException(path, info.type == SDL_PathType.SDL_PATHTYPE_DIRECTORY);
    }
}

/// <summary>A folder, a device, a pipe or a socket stands where a file was to be read.</summary>
public sealed class NotAFileException(string path, bool isFolder)
    : IOException(StartLines.Say(isFolder ? StartLine.IsAFolder : StartLine.NotAFile, path))
{
    public bool IsFolder { get; } = isFolder;
}

/// <summary>A file holds more than its reader takes; it was not read whole.</summary>
public sealed class FileTooLargeException(string path, long maxBytes)
    : IOException(StartLines.Say(StartLine.TooLarge, path, maxBytes))
{
    public long MaxBytes { get; } = maxBytes;
}
