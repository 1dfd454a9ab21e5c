using System.IO;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Mellowbite.Play.Safety;

/// <summary>Makes the kernel refuse this process's writes until disposed, whether it runs as root or not.</summary>
[SupportedOSPlatform("linux")]
sealed class BadDisk(Action mend) : IDisposable
{
    const int FileSizeLimit = 1, FileSizeSignal = 25, IgnoreSignal = 1;
    const uint CapabilitiesVersion = 0x20080522;
    const uint AnotherAccount = 54_321;

    /// <summary>Every file ends after this many bytes, in the middle of a write.</summary>
    public static BadDisk Full(int room)
    {
        signal(FileSizeSignal, IgnoreSignal);
        ulong[] before = new ulong[2];
        Assert.Equal(0, getrlimit(FileSizeLimit, before));
        Assert.Equal(0, setrlimit(FileSizeLimit, [(ulong)room, before[1]]));
        return new(() => Assert.Equal(0, setrlimit(FileSizeLimit, before)));
    }

    /// <summary>The calling thread gives up the capabilities by which root would write there anyway.</summary>
    public static BadDisk ReadOnly(string folder)
    {
        Assert.Equal(0, capset([CapabilitiesVersion, 0], new uint[6]));
        SetMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        return new(() => SetMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.UserWrite));
    }

    /// <summary>
    /// The file can't be read, as one that a run under another account leaves. The calling thread gives up for good
    /// the capabilities by which root would read it anyway.
    /// </summary>
    public static void Unreadable(string file)
    {
        Assert.Equal(0, capset([CapabilitiesVersion, 0], new uint[6]));
        File.SetUnixFileMode(file, UnixFileMode.None);
        Assert.ThrowsAny<UnauthorizedAccessException>(() => File.ReadAllBytes(file));
    }

    /// <summary>
    /// The file belongs to another account and only it may read it, as when the game was once run as another user.
    /// The calling thread gives up for good the capabilities by which root would read it anyway.
    /// </summary>
    public static void OwnedByAnother(string file)
    {
        Assert.Equal(0, chown(file, AnotherAccount, AnotherAccount));
        File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Equal(0, capset([CapabilitiesVersion, 0], new uint[6]));
        Assert.ThrowsAny<UnauthorizedAccessException>(() => File.ReadAllBytes(file));
    }

    public void Dispose() => mend();

    static void SetMode(string folder, UnixFileMode mode)
    {
        File.SetUnixFileMode(folder, mode);
        foreach (string inner in Directory.GetDirectories(folder)) SetMode(inner, mode);
    }

    [DllImport("libc")]
    static extern nint signal(int number, nint handler);

    [DllImport("libc")]
    static extern int getrlimit(int resource, [Out] ulong[] limits);

    [DllImport("libc")]
    static extern int setrlimit(int resource, ulong[] limits);

    [DllImport("libc", SetLastError = true)]
    static extern int chown(string path, uint owner, uint group);

    [DllImport("libc")]
    static extern int capset(uint[] header, uint[] capabilities);
}
