namespace Mellowbite.Engine;

/// <summary>
/// How large a file the game reads whole, at most. A file far larger than any that the game keeps is refused unread,
/// so that a wrong one in its place can't take all the memory.
/// </summary>
public static class ReadBounds
{
    /// <summary>
    /// Any file of the game's own: what ships with it, a translator's language pack, a replay and its snapshot. The
    /// largest, a piece of music, weighs some 4 MB.
    /// </summary>
    public const int MaxFileBytes = 64 << 20;

    /// <summary>
    /// A save as stored, also for the device that keeps it. The largest that the game writes, late in a game with
    /// three stores, weighs some 40 KB.
    /// </summary>
    public const int MaxSaveBytes = 16 << 20;
}
