namespace Mellowbite.Engine;

/// <summary>
/// The folder that now stands at the data folder's path, put there while this copy played, is held by another copy
/// of the game, which would lose what this one wrote there.
/// </summary>
public sealed class FolderHeldElsewhereException(string folder)
    : IOException(StartLines.Say(StartLine.HeldElsewhere, folder));
