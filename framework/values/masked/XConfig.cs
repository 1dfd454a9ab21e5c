namespace tovel.plina.secure;

/// <summary>The source of the masks that keep values from being found by searching the game's memory.</summary>
public class XConfig
{
    /// <summary>Set in every mask, so that no stored form ever equals its plain value.</summary>
    internal const int AlwaysFlipped = 0x22;

    static readonly object Gate = new();
    static JRandom random_;

    public static int NextInt()
    {
        lock (Gate) return (random_ ??= new JRandom()).NextInt();
    }

    public static long NextLong()
    {
        lock (Gate) return (random_ ??= new JRandom()).NextLong();
    }

    internal static int NextMask() => NextInt() | AlwaysFlipped;
}
