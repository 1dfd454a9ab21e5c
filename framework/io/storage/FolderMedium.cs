using System.IO;
using System.Linq;
using Mellowbite.Engine;

namespace tovel.plina.io;

/// <summary>The files below one folder. A name that is empty or ends in "/" stands for a folder itself.</summary>
sealed class FolderMedium(string folder) : IMedium
{
    readonly string root = Path.GetFullPath(folder + "/");

    public byte[] Read(string name) => Access(name, path =>
    {
        // File.Exists would pass off a file that we may not reach as one that is not there.
        try
        {
            return Directory.Exists(path) ? null : PlainFile.ReadAllBytes(path, ReadBounds.MaxFileBytes);
        }
        catch (IOException e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    });

    public bool Exists(string name) =>
        Access(name, path => IsFolder(path) ? Directory.Exists(path) : File.Exists(path));

    /// <summary>Throws for a device or a pipe, whose length says nothing of what reading it would give.</summary>
    public int GetSize(string name) => Access(name, path =>
    {
        if (!File.Exists(path)) return -1;
        PlainFile.Require(path);
        return (int)Math.Min(new FileInfo(path).Length, int.MaxValue);
    });

    public void Write(string name, byte[] data) => Change(name, path =>
    {
        // A replay must start from the same files every time.
        if (ActionReplay.Mode != ActionReplay.Modes.None) return;
        if (!IsFolder(path))
        {
            AtomicFile.Write(path, data ?? []);
            return;
        }

        using var writing = DataFolder.BeginWrite(path);
        Directory.CreateDirectory(path);
    });

    /// <summary>Moves a file without reading it, so also one that this account may not read.</summary>
    public bool Move(string from, string to) => Access(from, path =>
        ActionReplay.Mode != ActionReplay.Modes.None || FreeName.MoveTo(path, Resolve(to)));

    public void Delete(string name) => Change(name, path =>
    {
        using var writing = DataFolder.BeginWrite(path);
        if (IsFolder(path) && Directory.Exists(path)) Directory.Delete(path, recursive: true);
        else if (File.Exists(path)) File.Delete(path);
        else return;
        AtomicFile.FlushFolderOf(path);
    });

    public string[] GetFiles() => Access("", path => !Directory.Exists(path) ? [] : Directory
        .EnumerateFiles(path, "*", SearchOption.AllDirectories)
        .Where(file => !AtomicFile.IsTemporary(file))
        .Select(file => Path.GetRelativePath(path, file).Replace(Path.DirectorySeparatorChar, '/'))
        .ToArray());

    static bool IsFolder(string path) => Path.EndsInDirectorySeparator(path);

    string Resolve(string name)
    {
        if (name.Contains(':') && Path.IsPathFullyQualified(name)) return name;
        string path = Path.GetFullPath(root + name);
        if (!path.StartsWith(root, StringComparison.Ordinal))
            throw new IOException($"\"{name}\" lies outside the storage folder.");
        return path;
    }

    void Change(string name, Action<string> change) => Access(name, path =>
    {
        change(path);
        return true;
    });

    T Access<T>(string name, Func<string, T> access)
    {
        try
        {
            return access(Resolve(name));
        }
        catch (UnauthorizedAccessException e)
        {
            throw new NotPermitException(NotPermitException.PermissionType.Storage, e.Message, e);
        }
    }
}
