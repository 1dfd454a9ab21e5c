namespace Mellowbite.Engine;

/// <summary>A folder stands where a file is to be written or removed, and it is not ours to take away.</summary>
public sealed class FolderInTheWayException(string path)
    : IOException(StartLines.Say(StartLine.FolderForFile, path))
{
    /// <summary>The full path of the folder.</summary>
    public string Path => path;
}
