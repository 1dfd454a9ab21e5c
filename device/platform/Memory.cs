/*
 * Reports total and free heap sizes from the garbage collector's own figures.
 */
namespace Mellowbite.Device;

/// <summary>The managed heap, in bytes.</summary>
sealed class Memory
{
    public static Memory GetRuntime() => new();

    /// <summary>
    /// The committed figure dates from the last collection, so the bytes now in use can exceed it.
    /// </summary>
    public long TotalMemory() => Math.Max(GC.GetGCMemoryInfo().TotalCommittedBytes, GC.GetTotalMemory(false));

    public long FreeMemory() => Math.Max(0, TotalMemory() - GC.GetTotalMemory(false));
}
