using tovel.plina.m3d4.util3d;

namespace tovel.plina.math;

public static partial class TovelMath
{
    /// <summary>The heading of (x, z), from 0 up to 360: 0 along +z and 90 along +x.</summary>
    public static float VecToAngle(float x, float z)
    {
        if (x == 0) return z < 0 ? 180 : 0;
        float folded = FastMath.Atan2(z, x);
        return x < 0 ? (folded + 180) % 360 : folded;
    }

    /// <summary>The counter-clockwise turn from v1 to v2 with y pointing up; NaN when either is zero.</summary>
    public static float VecToAngle(float v1x, float v1y, float v2x, float v2y)
    {
        PointF from = ToUnit(new PointF(v1x, v1y, 0));
        PointF to = ToUnit(new PointF(v2x, v2y, 0));
        float angle = FastMath.Acos(Math.Clamp(from.Dot(to), -1, 1));
        return from.Cross(to) < 0 ? 360 - angle : angle;

        static PointF ToUnit(PointF v) => v.Length2 is > 0.9999f and < 1.0001f ? v : v / v.Length;
    }

    /// <summary>The shorter way round between two headings less than 540 degrees apart.</summary>
    public static float GetDifferenceAngle(float angle1, float angle2)
    {
        float difference = Math.Abs(angle2 - angle1);
        if (difference <= 180) return difference;
        return Math.Abs(angle2 - (angle2 >= angle1 ? angle1 + 360 : angle1 - 360));
    }

    /// <summary>The launch angle at which a projectile lands at the distance; NaN when that is out of reach.</summary>
    public static float GetArrivalAngle(float speed, float gravity, float distance)
    {
        float sine = gravity * distance / Square(speed);
        return sine > 1 ? float.NaN : FastMath.Asin(sine) * 0.5f;
    }

    public static float GetArrivalDistance(float speed, float gravity, float angle) =>
        FastMath.Cos(angle) * speed * (FastMath.Sin(angle) * speed) * 2 / gravity;

    public static float GetArrivalSpeed(float gravity, float angle, float distance) =>
        FastMath.Sqrt(distance / (FastMath.Sin(angle + angle) / gravity));
}
