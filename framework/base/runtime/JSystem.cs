using Mellowbite.Engine;

namespace java.lang;

/// <summary>The device clock, array copying and the end of the process.</summary>
public static partial class JSystem
{
    /// <summary>Copies a range between two arrays; the ranges may overlap.</summary>
    public static void Arraycopy(object src, int src_position, object dst, int dst_position, int length) =>
        Array.Copy((Array)src, src_position, (Array)dst, dst_position, length);

    /// <summary>Milliseconds since 1970 by the device's own clock, which the player can change.</summary>
    public static long CurrentTimeMillis() => Clock.UnixMilliseconds;

    public static void Exit(int status) => Environment.Exit(status);

    public static void Gc() => GC.Collect(0);

    /// <summary>The device model for the two platform keys, null for any other.</summary>
    public static string GetProperty(string key) =>
        key is "microedition.platform" or "Platform" ? SystemInfo.DeviceModel : null;
}
