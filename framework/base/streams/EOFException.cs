namespace java.io;

/// <summary>A stream ended before the bytes that were asked for.</summary>
public class EOFException(string s) : System.IO.EndOfStreamException(s);
