using System.IO;

namespace main;

/// <summary>
/// A manual save whose game was written and read back, and not loaded again, since a file of the game that the load
/// needs can't be read. The game in play goes on as it was, as after an automatic save.
/// </summary>
public sealed class SavedOnDamagedInstallException(DamagedInstallException inner)
    : IOException($"The game was saved, but not loaded again: {inner.Message}", inner)
{
    /// <summary>What can't be read, which the player is told.</summary>
    public DamagedInstallException Damage => inner;
}
