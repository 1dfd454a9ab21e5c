namespace java.util;

/// <summary>A seeded source of non-negative numbers, for one thread at a time.</summary>
public class JRandom
{
    /// <summary>While set, every seed is replaced by 0, so that a replay draws the same numbers again.</summary>
    public static bool fix_;

    Random random_;

    public JRandom() : this(JSystem.CurrentTimeMillis()) { }

    public JRandom(long seed) => SetSeed(seed);

    /// <summary>Starts the sequence of the seed's low 32 bits.</summary>
    public void SetSeed(long seed) => random_ = new Random(fix_ ? 0 : (int)seed);

    /// <summary>A number from 0 to 2,147,483,646.</summary>
    public int NextInt() => random_.Next();

    /// <summary>A number from 0 to n - 1, for an n of at least 1.</summary>
    public int NextInt(int n) => NextInt() % n;

    /// <summary>No wider than <see cref="NextInt()"/>.</summary>
    public long NextLong() => NextInt();
}
