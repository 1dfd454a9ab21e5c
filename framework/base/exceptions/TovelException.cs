namespace tovel.plina.util;

/// <summary>A failure that carries a text for the player beside its technical message.</summary>
public class TovelException(string? message, string? displayMessage, Exception? exception)
    : Exception(message, exception)
{
    public TovelException(string? displayMessage) : this(null, displayMessage, null) { }

    public string? DisplayMessage { get; } = displayMessage;
}
