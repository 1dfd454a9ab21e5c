/*
 * Builds sectors, elliptical bands and rounded rectangles out of straight-edged pieces. FillArc
 * and DrawArc step a Sweep along the arc, collect points and indices in two shared static lists,
 * and finish with DrawCollectedArc, which draws the lists and empties them. The indices count from
 * 0, so the lists must be empty when an arc begins, and two arcs cannot be collected at once.
 * FillRoundRect is put together from four sectors and three rectangles.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Mellowbite.Engine;
using tovel.plina.m3d4.util3d;

namespace tovel.plina.ui;

// Angles are in degrees and grow anticlockwise from the right.
public partial class Graphics
{
    const float FillArcStep = 8;

    static readonly List<Vector3> ArcVertices = [];
    static readonly List<int> ArcIndices = [];

    /// <summary>Fills a sector of the ellipse inscribed in the rectangle.</summary>
    public void FillArc(float x, float y, float width, float height, float startAngle, float arcAngle)
    {
        // The bracket may rewrite x and y, so the centre is worked out after it opens; it stays
        // open until the drawing is done.
        using var bracket = OpenRenderMatrix(ref x, ref y);
        Vector2 radii = new Vector2(width, height) / 2, centre = new Vector2(x, y) + radii;
        var sweep = new Sweep(startAngle, arcAngle, FillArcStep);
        ArcVertices.AddRange(ToGL(centre), OnEllipse(centre, radii, sweep.Angle));
        while (sweep.Advance())
        {
            // A fan around vertex 0, the centre: the last rim point and the one about to be added
            // close each slice, giving (0, 1, 2), then (0, 2, 3).
            ArcIndices.AddRange(0, ArcVertices.Count - 1, ArcVertices.Count);
            ArcVertices.Add(OnEllipse(centre, radii, sweep.Angle));
        }
        DrawCollectedArc("* FillArc", Primitive.Triangles);
    }

    public void FillArc(float x, float y, float width, float height, float startAngle, float arcAngle, int color)
    {
        using (UseColor(color)) FillArc(x, y, width, height, startAngle, arcAngle);
    }

    /// <summary>Draws a band along the inside of the ellipse; one of no width is a hairline outside batches.</summary>
    public void DrawArc(
        float x, float y, float width, float height, float startAngle, float arcAngle, float lineWidth = 1)
    {
        // Pieces for a full turn, more for larger ellipses: 100 by 100 gives (400 / 50 + 1) * 8 +
        // 8 = 80, a step of 4.5 degrees.
        int segments = (int)((2 * (width + height) / 50 + 1) * 8 + 8);
        // Strongly negative sizes end here, before the count is used as a divisor.
        if (segments < 1) return;
        using var bracket = OpenRenderMatrix(ref x, ref y);
        Vector2 outer = new Vector2(width, height) / 2, inner = outer - new Vector2(lineWidth);
        Vector2 centre = new Vector2(x, y) + outer;
        bool hairline = lineWidth == 0 && IsRenderGUIMode();

        var sweep = new Sweep(startAngle, arcAngle, 360f / segments);
        ArcVertices.AddRange(OnEllipse(centre, inner, sweep.Angle), OnEllipse(centre, outer, sweep.Angle));
        for (int k = 0; sweep.Advance(); k += 2)
        {
            // Each stop adds an inner point at an even index and an outer one at the odd index
            // after it; k is the inner point of the stop before.
            ArcVertices.AddRange(OnEllipse(centre, inner, sweep.Angle), OnEllipse(centre, outer, sweep.Angle));
            if (hairline) ArcIndices.AddRange(k, k + 2);
            else ArcIndices.AddRange(k, k + 1, k + 3, k, k + 3, k + 2);
        }
        DrawCollectedArc("* DrawArc", hairline ? Primitive.Lines : Primitive.Triangles);
    }

    public void DrawArc2(float x, float y, float width, float height, float startAngle, float arcAngle) =>
        DrawArc(x, y, width - 1, height - 1, startAngle, arcAngle);

    /// <summary>
    /// The pieces meet without overlapping as long as 2 * r exceeds neither side. For 100 by 60
    /// with r = 10 the side strips are 10 by 40 and the middle is 80 by 60.
    /// </summary>
    public void FillRoundRect(float x, float y, float width, float height, float r)
    {
        float d = 2 * r;
        FillArc(x, y, d, d, 90, 90);
        FillArc(x + width - d, y, d, d, 0, 90);
        FillArc(x + width - d, y + height - d, d, d, 270, 90);
        FillArc(x, y + height - d, d, d, 180, 90);
        FillRect(x, y + r, r, height - d);
        FillRect(x + r, y, width - d, height);
        FillRect(x + width - r, y + r, r, height - d);
    }

    public void FillRoundRect(float x, float y, float width, float height, float r, int color)
    {
        using (UseColor(color)) FillRoundRect(x, y, width, height, r);
    }

    /// <summary>The unit vector of an angle, with y running down.</summary>
    static Vector2 Heading(float angle) => new(FastMath.Cos(angle), -FastMath.Sin(angle));

    /// <summary>
    /// Scales the unit vector on each axis, so on a stretched ellipse the angle is not the one seen
    /// from the centre: 45 degrees with radii (100, 50) lands about (70.7, -35.4) away.
    /// </summary>
    Vector3 OnEllipse(Vector2 centre, Vector2 radii, float angle) => ToGL(centre + radii * Heading(angle));

    void DrawCollectedArc(string logName, Primitive kind)
    {
        try
        {
            DrawShape(logName, CollectionsMarshal.AsSpan(ArcVertices), CollectionsMarshal.AsSpan(ArcIndices), kind);
        }
        finally
        {
            // Emptied even when drawing throws, or the next arc's indices would point at these
            // vertices.
            ArcVertices.Clear();
            ArcIndices.Clear();
        }
    }

    /// <summary>Walks an arc by growing angles; between its two ends it stops on multiples of the step.</summary>
    struct Sweep
    {
        readonly float step, end;
        float next;

        public Sweep(float startAngle, float arcAngle, float step)
        {
            float start = startAngle % 360, extent = Math.Clamp(arcAngle, -360, 360);
            if (start < 0) start += 360;
            // A clockwise arc is turned round so that the walk can grow: start 90 with extent -120
            // becomes -30 to 90.
            if (extent < 0) (start, extent) = (start + extent, -extent);
            (Angle, end, this.step) = (start, start + extent, step);
            // From 90 in steps of 8 the first stop is 8 * ((int)(98 / 8) + 1) = 104, and the next
            // is 112.
            next = step * ((int)((start + step) / step) + 1);
        }

        public float Angle { get; private set; }

        public bool Advance()
        {
            // Written as a negation so that a NaN angle ends the walk instead of looping for ever.
            if (!(Angle < end)) return false;
            // The last stop is cut to the end itself, so the arc closes exactly there.
            Angle = Math.Min(next, end);
            next += step;
            return true;
        }
    }
}
