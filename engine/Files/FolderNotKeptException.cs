namespace Mellowbite.Engine;

/// <summary>
/// A file in a folder was renamed, moved or deleted, but the disk failed to keep the folder's names: the change is
/// seen until a power cut, which may undo it.
/// </summary>
public sealed class FolderNotKeptException(string message, int error) : IOException(message, error);
