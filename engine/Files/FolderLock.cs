using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Mellowbite.Engine;

/// <summary>
/// An exclusive lock on a folder itself, which the system lets go of however its holder ends. Unlike a lock file in
/// the folder it can't be deleted from under its holder, and every name that leads to the folder meets it.
/// </summary>
static partial class FolderLock
{
    // As the C library names them; each has one number on every system that locks folders.
    const int O_RDONLY = 0;
    const int LOCK_EX = 2;
    const int LOCK_NB = 4;

    /// <summary>
    /// Takes the lock, which is held for as long as what is returned stays open. Null where the folder can't be
    /// locked: Windows locks no folder, and some network file systems lock only files open for writing.
    /// </summary>
    /// <exception cref="IOException">Another process holds the lock; its HResult is the system's error number, as
    /// for a file that .NET could not lock.</exception>
    public static SafeHandle? Take(string folder, out Identity? identity)
    {
        identity = null;
        if (O_CLOEXEC is not { } closeOnExec) return null;
        try
        {
            // A process that the game starts, a browser say, must not take the lock with it and hold it on.
            var handle = Open(folder, O_RDONLY | closeOnExec);
            if (handle.IsInvalid) return null;
            if (Lock(handle, LOCK_EX | LOCK_NB) == 0)
            {
                identity = IdentityOf(handle);
                return handle;
            }

            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            return error == DataFolder.EWOULDBLOCK
                ? throw new IOException($"{folder} is locked by another process.", error)
                : null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>What tells one folder from every other on the machine, whatever its name.</summary>
    public readonly record struct Identity(ulong Device, ulong Node);

    /// <summary>
    /// The folder that stands at a path now, following links; null where nothing does, or where it can't be told.
    /// </summary>
    public static unsafe Identity? IdentityOf(string path) => Tell(status => Stat(path, status));

    static unsafe Identity? IdentityOf(Descriptor handle) => Tell(status => StatOpen(handle, status));

    unsafe delegate int StatusCall(byte* status);

    static unsafe Identity? Tell(StatusCall call)
    {
        if (!CanTell) return null;
        var status = stackalloc byte[StatusBytes];
        try
        {
            return call(status) == 0 ? Read(status) : null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    // Every 64-bit Linux lays out the status with the device and the node first, eight bytes each; elsewhere the
    // layout differs by version, and a wrong reading would have the game take its own folder for another.
    static bool CanTell => OperatingSystem.IsLinux() && Environment.Is64BitProcess;

    /// <summary>More than any system's status takes; Linux takes 144 bytes.</summary>
    const int StatusBytes = 512;

    static unsafe Identity Read(byte* status) => new(*(ulong*)status, *(ulong*)(status + 8));

    /// <summary>Each system numbers it its own way; null on one that locks no folder.</summary>
    internal static int? O_CLOEXEC =>
        OperatingSystem.IsLinux() ? 0x80000
        : OperatingSystem.IsMacOS() ? 0x1000000
        : OperatingSystem.IsFreeBSD() ? 0x100000
        : null;

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial Descriptor Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(Descriptor descriptor, int operation);

    [LibraryImport("libc", EntryPoint = "stat", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int Stat(string path, byte* status);

    [LibraryImport("libc", EntryPoint = "fstat")]
    private static unsafe partial int StatOpen(Descriptor descriptor, byte* status);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int CloseDescriptor(nint descriptor);

    sealed class Descriptor() : SafeHandleMinusOneIsInvalid(ownsHandle: true)
    {
        protected override bool ReleaseHandle() => CloseDescriptor(handle) == 0;
    }
}
