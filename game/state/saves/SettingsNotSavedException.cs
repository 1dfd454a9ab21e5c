using System.IO;

namespace main;

/// <summary>
/// A save whose game was written, and read back where it is a manual one, while the system save, which holds the
/// settings, the high scores and the list of saves, could not be. The title lists the game from its own file.
/// </summary>
public sealed class SettingsNotSavedException(Exception inner)
    : IOException($"The game was saved, but not the settings and high scores: {inner.Message}", inner);
