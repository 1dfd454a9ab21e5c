using System.Numerics;
using tovel.plina.math;

namespace tovel.plina.ui;

public partial class Graphics
{
    /// <summary>A line's quad followed by the triangle that joins it to the line before.</summary>
    static readonly int[] JoinedLineIndices = [0, 1, 2, 0, 2, 3, 4, 5, 6];
    static readonly float[] lineCrossing = new float[2];

    bool beginLineGraph_;
    LineOutline? lastLinePoints_;

    /// <summary>Until <see cref="EndLineGraph"/>, closes the gap where a line starts at the end of the last.</summary>
    public void BeginLineGraph()
    {
        lastLinePoints_ = null;
        beginLineGraph_ = true;
    }

    public void EndLineGraph()
    {
        lastLinePoints_ = null;
        beginLineGraph_ = false;
    }

    public void DrawLine(float x1, float y1, float x2, float y2, float lineWidth = 1)
    {
        float dx = x2 - x1, dy = y2 - y1;
        if (lineWidth == 1 && !beginLineGraph_ && (dx == 0 || dy == 0))
        {
            // Drawn towards smaller coordinates this comes out two units short; layouts count on it.
            FillRect(x1, y1, dx + 1, dy + 1);
            return;
        }

        var line = LineOutline.Of(new Vector2(x1, y1), new Vector2(x2, y2), lineWidth);
        using var bracket = OpenRenderMatrix(ref x1, ref y1);
        Vector2 start = new(x1, y1), end = start + new Vector2(dx, dy);
        Span<Vector3> vertices = stackalloc Vector3[7];
        vertices[0] = ToGL(start + line.Minus);
        vertices[1] = ToGL(end + line.Minus);
        vertices[2] = ToGL(end + line.Plus);
        vertices[3] = ToGL(start + line.Plus);
        if (TryJoin(line, start - line.From, vertices[4..])) DrawShape("* DrawLine", vertices, JoinedLineIndices);
        else DrawShape("* DrawLine", vertices[..4], QuadIndices);
        lastLinePoints_ = line;
    }

    public void DrawLine(float x1, float y1, float x2, float y2, float lineWidth, int color)
    {
        using (UseColor(color)) DrawLine(x1, y1, x2, y2, lineWidth);
    }

    /// <summary>At a bend the inner edges cross; the wedge runs from there to the two outer corners.</summary>
    bool TryJoin(in LineOutline line, Vector2 shift, Span<Vector3> wedge)
    {
        if (!beginLineGraph_ || !IsRenderGUIMode() || lastLinePoints_ is not { } last || last.To != line.From)
            return false;
        bool minusIsInner = EdgesCross(line, line.Minus, last, last.Minus);
        if (!minusIsInner && !EdgesCross(line, line.Plus, last, last.Plus)) return false;
        wedge[0] = ToGL(new Vector2(lineCrossing) + shift);
        wedge[1] = ToGL(line.From + shift + (minusIsInner ? line.Plus : line.Minus));
        wedge[2] = ToGL(last.To + shift + (minusIsInner ? last.Plus : last.Minus));
        return true;
    }

    static bool EdgesCross(in LineOutline first, Vector2 firstSide, in LineOutline second, Vector2 secondSide)
    {
        Vector2 a = first.From + firstSide, b = first.To + firstSide;
        Vector2 c = second.From + secondSide, d = second.To + secondSide;
        return TovelMath.CheckHitLine(a.X, a.Y, b.X, b.Y, c.X, c.Y, d.X, d.Y, lineCrossing);
    }

    /// <summary>A line and the offsets of its two edges; an odd unit of thickness goes to the plus side.</summary>
    readonly record struct LineOutline(Vector2 From, Vector2 To, Vector2 Minus, Vector2 Plus)
    {
        public static LineOutline Of(Vector2 from, Vector2 to, float width)
        {
            Vector2 direction = to - from;
            float length = direction.Length();
            Vector2 normal = length > 0.00001f ? new Vector2(direction.Y, -direction.X) / length : Vector2.Zero;
            int half = (int)(width * 0.5f);
            return new LineOutline(from, to, -half * normal, (width - half) * normal);
        }
    }
}
