using System.Numerics;

namespace tovel.plina.ui;

public partial class Graphics
{
    bool beginFill_;
    int beginFillCount_;

    /// <summary>Set while a picture's corners are mapped; only those are snapped together.</summary>
    bool callDrawBitmap_;
    readonly List<GravityPoint> gravityPoints_ = [];

    /// <summary>Until <see cref="EndFill"/>, pictures that meet share their corners, so tiles leave no seams.</summary>
    public void BeginFill()
    {
        if (beginFillCount_++ != 0) return;
        beginFill_ = true;
        ClearGravityPoints();
        BeginGLRender(true);
    }

    public void EndFill()
    {
        if (--beginFillCount_ != 0) return;
        beginFill_ = false;
        EndGLRender();
    }

    /// <summary>The first point within one drawing unit of (x, y) on both axes.</summary>
    public GravityPoint? GetGravityPoint(float x, float y)
    {
        foreach (GravityPoint gravity in gravityPoints_)
        {
            if (Math.Abs(gravity.Point.X - x) <= 1 && Math.Abs(gravity.Point.Y - y) <= 1) return gravity;
        }
        return null;
    }

    public void AddGravityPoint(float x, float y, float toX, float toY) =>
        SnapToGravityPoint(new Vector2(x, y), new Vector2(toX, toY));

    public void ClearGravityPoints() => gravityPoints_.Clear();

    Vector2 SnapToGravityPoint(Vector2 corner, Vector2 mapped)
    {
        if (GetGravityPoint(corner.X, corner.Y) is { } known) return new Vector2(known.To.X, known.To.Y);
        gravityPoints_.Add(new GravityPoint(new PointF(corner.X, corner.Y, 0), new PointF(mapped.X, mapped.Y, 0)));
        return mapped;
    }

    /// <summary>A corner in drawing units and the GL position that it was first mapped to.</summary>
    public readonly record struct GravityPoint(PointF Point, PointF To);
}
