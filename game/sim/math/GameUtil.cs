namespace game;

/// <summary>The game's shared arithmetic and its one random generator.</summary>
public partial class GameUtil
{
    public const int UP = 0, DOWN = 1, LEFT = 2, RIGHT = 3;

    /// <summary>Unit steps by direction, y upward.</summary>
    public static readonly int[][] DIRECT = [[0, 1], [0, -1], [-1, 0], [1, 0]];

    /// <summary>Unit steps by direction, y downward; the last row stands still.</summary>
    public static readonly int[][] DRAW_DIRECT = [[0, -1], [0, 1], [-1, 0], [1, 0], [0, 0]];

    /// <summary>Every draw of the game goes through this, so that one seed gives one game.</summary>
    public static JRandom random = new();

    /// <summary>A number from 0 to n - 1; n must be positive.</summary>
    public static int Random(int n) => Math.Abs(random.NextInt() % n);

    /// <summary>Adds a number from rand_min to rand_max and holds the sum within ret_min and ret_max.</summary>
    public static int AddRand(int value, int rand_min, int rand_max, int ret_min, int ret_max)
    {
        int sum = value + rand_min + Random(rand_max - rand_min + 1);
        return sum < ret_min ? ret_min : Math.Min(sum, ret_max);
    }

    /// <summary>Unlike <see cref="Math.Clamp(int, int, int)"/> the bounds may cross; then min wins.</summary>
    public static int Clamp(int val, int min, int max) => Math.Max(Math.Min(val, max), min);

    public static long Clamp(long val, long min, long max) => Math.Max(Math.Min(val, max), min);

    public static int ClampMin(int val, int min) => Math.Max(val, min);

    public static long ClampMin(long val, long min) => Math.Max(val, min);

    public static int ClampMax(int val, int max) => Math.Min(val, max);

    public static long ClampMax(long val, long max) => Math.Min(val, max);

    public int Pow(int x, int y)
    {
        int power = 1;
        for (int i = 0; i < y; i++) power *= x;
        return power;
    }

    /// <summary>Whether two rectangles overlap or touch; with directUp each spans from y - h to y.</summary>
    public static bool ChRectHitRect(int x1, int y1, int w1, int h1, int x2, int y2, int w2, int h2, bool directUp)
    {
        if (x1 + w1 < x2 || x2 + w2 < x1) return false;
        return directUp ? y1 - h1 <= y2 && y2 - h2 <= y1 : y1 + h1 >= y2 && y2 + h2 >= y1;
    }

    /// <summary>The point of a quadratic curve at t, where 4096 stands for its end.</summary>
    public int[] Bezier(long x1, long y1, long x2, long y2, long x3, long y3, int t, int[] result)
    {
        const long One = 4096;
        int Along(long from, long control, long to)
        {
            long u = One - t;
            return (int)((u * (u * from + 2L * t * control) + (long)t * t * to) / (One * One));
        }

        result ??= new int[2];
        result[0] = Along(x1, x2, x3);
        result[1] = Along(y1, y2, y3);
        return result;
    }

    /// <summary>The direction of a single key, 4 for the select key, -1 for anything else.</summary>
    public static int ConvertKeyToGameKey(int input_key)
    {
        ReadOnlySpan<int> keys = [Canvas.KEY_UP, Canvas.KEY_DOWN, Canvas.KEY_LEFT, Canvas.KEY_RIGHT, Canvas.KEY_SELECT];
        return keys.IndexOf(input_key);
    }
}
