namespace Mellowbite.Engine;

/// <summary>The game cannot start; the message tells the player why and what to do.</summary>
public sealed class StartupException : Exception
{
    public StartupException(string message)
        : base(message)
    {
    }

    /// <param name="cause">What went wrong, for the developer; the message is what the player is told.</param>
    public StartupException(string message, Exception cause)
        : base(message, cause)
    {
    }
}
