/*
 * Gives fixed answers to calls that address storage by area and offset. The arguments are ignored
 * and no state is kept, so a read after a write still gives zero or null.
 */
namespace tovel.plina.io;

/// <summary>A carrier phone's scratch pad. This platform has none: it reads as empty and keeps nothing.</summary>
public static class ScratchPad
{
    public static int GetSPSize(int area) => 0;

    public static object Open(int area, int offset, int size) => null;

    /// <summary>
    /// Null rather than an empty stream, so a caller must check before reading.
    /// </summary>
    public static DataInputStream OpenDataInputStream(int area, int offset) => null;

    public static DataOutputStream OpenDataOutputStream(int area, int offset) => null;

    public static byte[] ReadByteArray(int area, int offset, int size) => null;

    /// <summary>
    /// A 0 here looks the same as a stored zero, whereas ReadByteArray shows absence by null.
    /// </summary>
    public static int ReadInt(int area, int offset) => 0;

    public static long ReadLong(int area, int offset) => 0;

    public static void WriteByteArray(int area, int offset, byte[] data) { }

    public static void WriteInt(int area, int offset, int value) { }

    public static void WriteLong(int area, int offset, long value) { }
}
