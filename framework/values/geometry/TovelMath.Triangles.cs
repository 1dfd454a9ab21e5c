/*
 * Computes a triangle's area and its inscribed, escribed and circumscribed circles from the corner
 * coordinates. Each centre is a weighted mean of the corners, with weights made from the edge
 * lengths, where a is the edge facing corner A, and so on. The inscribed circle is the escribed
 * calculation with no edge singled out.
 */
namespace tovel.plina.math;

// Circles come as {centre x, centre y, radius}, in vout when that is given.
public static partial class TovelMath
{
    const int BeyondAb = 0;
    const int BeyondBc = 1;
    const int BeyondCa = 2;
    const int Inside = -1;

    public static float GetTriangleArea(float ax, float ay, float bx, float by, float cx, float cy) =>
        Math.Abs((bx - ax) * (cy - ay) - (by - ay) * (cx - ax)) * 0.5f;

    public static float[] GetInscribedCircle(
        float ax, float ay, float bx, float by, float cx, float cy, float[]? vout = null) =>
        GetEscribedCircle(ax, ay, bx, by, cx, cy, Inside, vout);

    public static float[] GetEscribedCircle(
        float ax, float ay, float bx, float by, float cx, float cy, float[]? vout = null) =>
        GetEscribedCircle(ax, ay, bx, by, cx, cy, BeyondAb, vout);

    /// <summary>The circle beyond edge AB (side 0), BC (1) or CA (2); any other side gives the inscribed one.</summary>
    public static float[] GetEscribedCircle(
        float ax, float ay, float bx, float by, float cx, float cy, int side, float[]? vout = null)
    {
        // Negating one edge's weight moves the centre beyond that edge. For A(0,0), B(4,0), C(0,3)
        // the lengths are 5, 3 and 4 and the area 6: Inside gives sum 12 and {1, 1, 1}, BeyondAb
        // gives sum 4 and {3, -3, 3}.
        float a = GetDistance(bx, by, cx, cy) * (side == BeyondBc ? -1 : 1);
        float b = GetDistance(cx, cy, ax, ay) * (side == BeyondCa ? -1 : 1);
        float c = GetDistance(ax, ay, bx, by) * (side == BeyondAb ? -1 : 1);
        float sum = a + b + c;
        float radius = 2 * GetTriangleArea(ax, ay, bx, by, cx, cy) / sum;
        return StoreCircle((a * ax + b * bx + c * cx) / sum, (a * ay + b * by + c * cy) / sum, radius, vout);
    }

    public static float[] GetCircumscribedCircle(
        float ax, float ay, float bx, float by, float cx, float cy, float[]? vout = null)
    {
        float a = GetDistance(bx, by, cx, cy);
        float b = GetDistance(cx, cy, ax, ay);
        float c = GetDistance(ax, ay, bx, by);
        float area = GetTriangleArea(ax, ay, bx, by, cx, cy);
        float weightA = a * a * (b * b + c * c - a * a);
        float weightB = b * b * (a * a + c * c - b * b);
        float weightC = c * c * (a * a + b * b - c * c);
        // This equals the sum of the three weights. Corners on one line make it 0, and the float
        // divisions then give infinities or NaN instead of throwing.
        float sum = 16 * Square(area);
        float x = (weightA * ax + weightB * bx + weightC * cx) / sum;
        float y = (weightA * ay + weightB * by + weightC * cy) / sum;
        return StoreCircle(x, y, a * b * c / (4 * area), vout);
    }

    static float[] StoreCircle(float x, float y, float radius, float[]? circle)
    {
        // A given array needs at least three elements; it is filled and returned itself.
        circle ??= new float[3];
        (circle[0], circle[1], circle[2]) = (x, y, radius);
        return circle;
    }
}
