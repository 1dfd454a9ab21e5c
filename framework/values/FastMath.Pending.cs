/*
 * Takes sines and cosines of angles in degrees, converting to radians first.
 */
namespace tovel.plina.util;

public static partial class FastMath
{
    public static float Sin(float a) => (float)Math.Sin(a * Math.PI / 180);
    public static float Cos(float a) => (float)Math.Cos(a * Math.PI / 180);
}
