namespace tovel.plina.ui;

/// <summary>A failure of the user-interface layer.</summary>
public class UIException : Exception
{
    public const int UNDEFINED = 0;
    public const int ILLEGAL_STATE = 1;
    public const int NO_RESOURCES = 2;
    public const int BUSY_RESOURCE = 3;
    public const int UNSUPPORTED_FORMAT = 4;

    /// <summary>Always -1: no status is recorded.</summary>
    public int GetStatus() => -1;
}
