using System.Runtime.InteropServices;

namespace Mellowbite.Engine;

// A folder's list of names is kept by the disk apart from the files it names.
public static partial class AtomicFile
{
    /// <summary>
    /// Waits until the disk holds the names in the folder that holds <paramref name="path"/>, after a file there was
    /// renamed, moved or deleted. Until then a power cut may undo the change, bringing back the file that was replaced
    /// or deleted. Linux and macOS are asked; on Windows this does nothing.
    /// </summary>
    /// <exception cref="FolderNotKeptException">The disk didn't keep them, with the reason.</exception>
    public static void FlushFolderOf(string path)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) return;
        var folder = Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(Path.GetFullPath(path)))!;

        int descriptor;
        do descriptor = OpenFolder(folder, ReadOnly | FolderLock.O_CLOEXEC!.Value);
        while (descriptor < 0 && Marshal.GetLastPInvokeError() == Interrupted);
        if (descriptor < 0) throw NotKept(folder, Marshal.GetLastPInvokeError());

        try
        {
            int result;
            do result = SyncFolder(descriptor);
            while (result != 0 && Marshal.GetLastPInvokeError() == Interrupted);
            int error = result == 0 ? 0 : Marshal.GetLastPInvokeError();
            if (error != 0 && !OffersNoFlush(error)) throw NotKept(folder, error);
        }
        finally
        {
            // Once the flush has answered there is nothing left to write through a folder opened only to be read, so
            // what closing it answers tells nothing of the names.
            CloseFolder(descriptor);
        }
    }

    /// <summary>
    /// The answers by which a file system tells that it has no flush to offer at all, so that what it was given is as
    /// safe as it can make it: EINVAL, and EOPNOTSUPP or ENOTSUP, as each system numbers them.
    /// </summary>
    static bool OffersNoFlush(int error) => error == NoFlushHere
        || (OperatingSystem.IsMacOS() ? error is 45 or 102 : error == NoFlushOffered);

    static FolderNotKeptException NotKept(string folder, int error) => new(
        $"What was renamed or deleted in {folder} was not kept by the disk: {Marshal.GetPInvokeErrorMessage(error)}.",
        error);

    const int ReadOnly = 0;

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFolder(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int SyncFolder(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int CloseFolder(int descriptor);
}
