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
    /// <exception cref="RefusedException">Another descriptor holds the lock, in another process or in this one; its
    /// HResult is the system's error number, as for a file that .NET could not lock.</exception>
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
                try
                {
                    identity = IdentityOf(handle, folder);
                }
                catch
                {
                    handle.Dispose();
                    throw;
                }

                return handle;
            }

            var error = Marshal.GetLastPInvokeError();
            using (handle)
            {
                if (error != DataFolder.EWOULDBLOCK) return null;
                throw new RefusedException($"{folder} is locked already.", error, RefusedFolder(handle));
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// The folder that the descriptor opened on it tells; null where it can't be told, and then it is taken for one
    /// that another copy holds.
    /// </summary>
    static Identity? RefusedFolder(Descriptor handle)
    {
        try
        {
            return IdentityOf(handle, "The folder refused");
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>
    /// A lock refused because another descriptor holds it. That may be this process's own: a folder that it holds
    /// already, locked again through a new descriptor, is refused as one held by another process would be.
    /// </summary>
    public sealed class RefusedException(string message, int error, Identity? folder) : IOException(message, error)
    {
        /// <summary>The folder refused; null where it can't be told.</summary>
        public Identity? Folder { get; } = folder;
    }

    /// <summary>What tells one folder from every other on the machine, whatever its name.</summary>
    public readonly record struct Identity(ulong Device, ulong Node);

    /// <summary>
    /// The folder that stands at a path now, following links; null where nothing does, or where it can't be told.
    /// </summary>
    /// <exception cref="IOException">The path can't be looked at, with the system's reason.</exception>
    public static unsafe Identity? IdentityOf(string path) => Tell(status => Stat(path, status), path);

    /// <summary>The folder that <see cref="Take"/> locked, told by the descriptor that holds it.</summary>
    /// <exception cref="IOException">The folder can't be looked at, with the system's reason.</exception>
    public static Identity? IdentityOf(SafeHandle held) =>
        held is Descriptor descriptor ? IdentityOf(descriptor, "The folder held") : null;

    static unsafe Identity? IdentityOf(Descriptor handle, string what) =>
        Tell(status => StatOpen(handle, status), what);

    unsafe delegate int StatusCall(byte* status);

    // The errors by which Linux tells that nothing stands at a path, or that a folder on the way is a file.
    const int NoEntry = 2, NotAFolder = 20;

    static unsafe Identity? Tell(StatusCall call, string what)
    {
        if (!CanTell) return null;
        var status = stackalloc byte[StatusBytes];
        try
        {
            if (call(status) == 0) return Read(status);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }

        // A failing disk or a network folder that answers with an error at one look tells nothing of what stands.
        var error = Marshal.GetLastPInvokeError();
        return error is NoEntry or NotAFolder
            ? null
            : throw new IOException(
                StartLines.Say(StartLine.CannotLookAt, what, Marshal.GetPInvokeErrorMessage(error)), error);
    }

    // The C library's status of a file begins with its device and its node, eight bytes each, as its headers read
    // for the 64-bit Linux ports x64, arm64, riscv64, s390x and ppc64le. loongarch64 and musl's other ports are taken
    // to be laid out alike, though they could not be checked. On other ports (mips64 pads between the two) and on
    // other systems the layout differs, by version too, and a wrong reading would have the game take its own folder
    // for another.
    static bool CanTell => OperatingSystem.IsLinux() && RuntimeInformation.ProcessArchitecture
        is Architecture.X64 or Architecture.Arm64 or Architecture.LoongArch64 or Architecture.RiscV64
        or Architecture.S390x or Architecture.Ppc64le;

    /// <summary>More than the status takes on any system; on those ports it takes 144 bytes at most.</summary>
    const int StatusBytes = 512;

    static unsafe Identity Read(byte* status) => new(*(ulong*)status, *(ulong*)(status + 8));

    /// <summary>
    /// The first bytes of a file that another copy holds locked, as ASCII, which .NET would refuse to open: it takes a
    /// shared lock on every file that it reads. Null where they can't be read, or on a system that locks no folder.
    /// </summary>
    public static unsafe string? ReadLocked(string file, int count)
    {
        if (O_CLOEXEC is not { } closeOnExec || O_NONBLOCK is not { } nonBlocking) return null;
        try
        {
            // A pipe put in its place must not keep the start waiting.
            using var handle = Open(file, O_RDONLY | closeOnExec | nonBlocking);
            if (handle.IsInvalid) return null;
            var bytes = stackalloc byte[count];
            var read = Read(handle, bytes, count);
            return read < 0 ? null : System.Text.Encoding.ASCII.GetString(bytes, (int)read);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Each system numbers it its own way; null on one that locks no folder.</summary>
    internal static int? O_CLOEXEC =>
        OperatingSystem.IsLinux() ? 0x80000
        : OperatingSystem.IsMacOS() ? 0x1000000
        : OperatingSystem.IsFreeBSD() ? 0x100000
        : null;

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial Descriptor Open(string path, int flags);

    /// <summary>As <see cref="O_CLOEXEC"/>; Linux's number is that of its common ports, the others' of their own.
    /// </summary>
    static int? O_NONBLOCK =>
        OperatingSystem.IsLinux() ? 0x800
        : OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? 0x4
        : null;

    [LibraryImport("libc", EntryPoint = "read", SetLastError = true)]
    private static unsafe partial nint Read(Descriptor descriptor, byte* buffer, nint count);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(Descriptor descriptor, int operation);

    [LibraryImport("libc", EntryPoint = "stat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static unsafe partial int Stat(string path, byte* status);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static unsafe partial int StatOpen(Descriptor descriptor, byte* status);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int CloseDescriptor(nint descriptor);

    sealed class Descriptor() : SafeHandleMinusOneIsInvalid(ownsHandle: true)
    {
        protected override bool ReleaseHandle() => CloseDescriptor(handle) == 0;
    }
}
