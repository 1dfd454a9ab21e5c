using System.IO;

namespace main;

/// <summary>A save that was written but can't be read back, so it may not have been kept.</summary>
public sealed class UnconfirmedSaveException(Exception inner)
    : IOException($"The save could not be read back: {inner.Message}", inner);
