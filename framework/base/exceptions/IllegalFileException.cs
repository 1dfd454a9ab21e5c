namespace tovel.plina.util;

/// <summary>A stored record fails its checksum, or no known key decodes it.</summary>
public class IllegalFileException(string? msg) : System.IO.IOException(msg)
{
    public IllegalFileException() : this(null) { }
}
