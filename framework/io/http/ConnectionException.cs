namespace tovel.plina.io;

/// <summary>A failed connection, for callers that ask for an HTTP status.</summary>
public class ConnectionException : Exception
{
    /// <summary>Always -1: the client does not keep the status.</summary>
    public int GetStatus() => -1;
}
