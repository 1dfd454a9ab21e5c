/*
 * Cuts a picture by angle and draws the cut as a triangle fan. The public method settles the
 * angles, has TraceRim list where the wedge meets the rectangle's edge, and puts the centre in
 * front of those points. The points are fractions of the half size, so one list gives both the
 * screen corners, which include the margin, and the texture positions, which do not. Angles are in
 * degrees.
 */
using System.Numerics;

namespace tovel.plina.ui;

public partial class Graphics
{
    const float SmallestImageArc = 0.1f;

    /// <summary>The most that the rim of a wedge can have: its two ends and four corners.</summary>
    const int MaxRimPoints = 6;

    /// <summary>
    /// Five triangles for the fullest fan, each from the centre, point 0, to two neighbours on the
    /// rim. A shorter fan takes only the first 3 * (count - 2) indices.
    /// </summary>
    static readonly int[] FanIndices = [0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5, 0, 5, 6];

    public void DrawImageArc(Image image, float x, float y, float startAngle, float arcAngle)
    {
        if (!IsMissing(image)) DrawImageArc(image, x, y, 0, 0, image.width_, image.height_, startAngle, arcAngle);
    }

    /// <summary>Draws the wedge of a source rectangle that lies between two rays from its centre.</summary>
    public void DrawImageArc(
        Image image, float x, float y, int sx, int sy, int width, int height, float startAngle, float arcAngle)
    {
        if (IsMissing(image)) return;
        float extent = Math.Min(Math.Abs(arcAngle), 360);
        if (extent < SmallestImageArc || width <= 0 || height <= 0) return;
        // A start of 90 with an arc of -30 becomes the wedge from 60 to 90.
        if (arcAngle < 0) startAngle += arcAngle;

        Span<Vector2> fan = stackalloc Vector2[1 + MaxRimPoints];
        Vector2 half = new Vector2(width, height) / 2, margin = new(imageExpand_ / 2);
        int count = 1 + TraceRim(half + margin, startAngle, extent, fan[1..]);

        Span<float> vertices = stackalloc float[3 * count], texCoords = stackalloc float[2 * count];
        for (int i = 0; i < count; i++)
        {
            (new Vector2(x, y) + half + fan[i] * (half + margin)).CopyTo(vertices[(3 * i)..]);
            (new Vector2(sx, sy) + half + fan[i] * half).CopyTo(texCoords[(2 * i)..]);
        }
        DrawPolygons(image, vertices, texCoords, null, FanIndices.AsSpan(0, 3 * (count - 2)), [x, y]);
    }

    /// <summary>Lists the start, the corners on the way and the end, each axis from -1 to 1.</summary>
    static int TraceRim(Vector2 half, float start, float extent, Span<Vector2> rim)
    {
        start = (start % 360 + 360) % 360;
        float diagonal = float.RadiansToDegrees(MathF.Atan2(half.Y, half.X));
        ReadOnlySpan<float> corners = [diagonal, 180 - diagonal, 180 + diagonal, 360 - diagonal];

        int count = 0;
        rim[count++] = OnEdge(half, start);
        // Two turns of corners are tried since the wedge may pass 360: in a square, a start of 300
        // with an extent of 120 takes 315 and then 405. Stopping at MaxRimPoints - 1 keeps a place
        // for the end.
        for (int i = 0; i < 2 * corners.Length && count < MaxRimPoints - 1; i++)
        {
            float angle = corners[i % corners.Length] + i / corners.Length * 360;
            if (angle > start && angle < start + extent) rim[count++] = OnEdge(half, angle);
        }
        rim[count++] = OnEdge(half, start + extent);
        return count;
    }

    static Vector2 OnEdge(Vector2 half, float angle)
    {
        Vector2 ray = Heading(angle) / half;
        // Dividing by the larger axis makes that axis 1 or -1, which puts the point on the edge.
        return ray / Math.Max(Math.Abs(ray.X), Math.Abs(ray.Y));
    }
}
