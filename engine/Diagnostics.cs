namespace Mellowbite.Engine;

/// <summary>Where faults that the game survives are reported, so that they can be logged and fail a test.</summary>
public static class Diagnostics
{
    /// <summary>Raised with a description of each fault, on the thread that met it.</summary>
    public static event Action<string>? Reported;

    /// <summary>Whether anyone listens, so that a check that costs time can be left out.</summary>
    public static bool IsObserved => Reported != null;

    /// <summary>Reports an exception that was caught and ignored although it means a bug or missing content.</summary>
    public static void Swallowed(Exception exception) => Reported?.Invoke($"Swallowed: {exception}");

    /// <summary>Reports an exception that ended the run.</summary>
    public static void Fatal(Exception exception) => Reported?.Invoke($"Fatal: {exception}");

    /// <summary>Reports a picture, sprite, sound or text that was asked for and does not exist.</summary>
    public static void Missing(string what) => Reported?.Invoke($"Missing: {what}");
}
