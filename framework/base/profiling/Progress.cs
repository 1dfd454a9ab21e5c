namespace tovel.plina.util;

/// <summary>How far a long transfer has come, for another thread to read.</summary>
public class Progress
{
    /// <summary>Percent done, 0 to 100.</summary>
    public int Value { get; set; }
}
