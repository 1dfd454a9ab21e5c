namespace game;

// Start velocities (V) and accelerations (A) for movers that add, in each step, first the acceleration to the
// velocity and then the velocity to the position.
public partial class GameUtil
{
    /// <summary>With <see cref="SetAStop"/>: covers the distance in t steps and comes to rest.</summary>
    public static float SetVStop(float dis, int t) => t == 1 ? 0 : (dis + dis) / (t - 1);

    public static float SetAStop(float dis, int t) => t is 0 or 1 ? 0 : dis * -2 / (t * (t - 1));

    /// <summary>The start velocity that covers the distance in time under a given acceleration.</summary>
    public static float SetV(float a, float DIS, int TIME) => DIS / TIME - (TIME + 1) * a * 0.5f;

    /// <summary>The acceleration that covers the distance in time from a given start velocity.</summary>
    public static float GetA_fixV0DIS(float v0, float DIS, int TIME) => (DIS - TIME * v0) * 2 / (TIME * (TIME + 1));

    /// <summary>With <see cref="SetAdecreV"/>: arrives in time at decre_rate times the start velocity.</summary>
    public static float SetVdecreV(float decre_rate, float DIS, int TIME) =>
        (DIS + DIS) / (2 * TIME + (decre_rate - 1) * (TIME + 1));

    public static float SetAdecreV(float decre_rate, float DIS, int TIME) =>
        (decre_rate - 1) * SetVdecreV(decre_rate, DIS, TIME) / TIME;

    /// <summary>With <see cref="SetAVelocity"/>: uniform motion.</summary>
    public static float SetVVelocity(float dis, int t) => dis / t;

    public static float SetAVelocity(float dis, int t) => 0;

    /// <summary>The acceleration of a move that speeds up for t1 steps and slows down for t2.</summary>
    public static float SetAMSet(float dis, int t1, int t2)
    {
        int span = t1 * (t1 + t2);
        return span == 0 ? 0 : dis / span;
    }

    /// <summary>With <see cref="SetAReturn"/>: stops half way through the t steps and turns back.</summary>
    public static float SetVReturn(float dis, int t) => (dis + dis) / (t + 2);

    public static float SetAReturn(float dis, int t) => dis * -4 / (t * (t + 2));

    /// <summary>The height at a moment of a jump that peaks at DIS and lands after TIME steps.</summary>
    public static float Convert_return(float time, int TIME, float DIS)
    {
        if (time <= 0 || time > TIME) return 0;
        float a = DIS * -8 / (TIME * TIME);
        float v = (DIS + DIS) / TIME + a * (TIME + 2) * -0.25f;
        return v * time + (time + 1) * time * a * 0.5f;
    }
}
