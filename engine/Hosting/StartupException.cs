namespace Mellowbite.Engine;

/// <summary>The game cannot start; the message tells the player why and what to do.</summary>
public sealed class StartupException(string message) : Exception(message);
