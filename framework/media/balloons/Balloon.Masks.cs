using System.Numerics;
using tovel.plina.math;

namespace tovel.plina.ui;

// How much of the balloon its clip and masks leave to be seen.
public partial class Balloon
{
    /// <summary>How far beyond the frame a callback may draw when nothing is in the way.</summary>
    const float Reach = 200;

    /// <summary>The region to draw in, in the units of <paramref name="frame"/>; null when a mask hides all.</summary>
    internal Edges? VisibleRegion(Edges frame, Vector2 position, in Matrix4x4 transform)
    {
        Edges body = frame.Times(1 / Scale);
        var region = new Edges(body.Left - Reach, body.Top - Reach, body.Right + Reach, body.Bottom + Reach);
        if (clip_ is { } clip)
        {
            region = region.Within(ToBalloonUnits(clip, position, transform));
            (region.Left, region.Top) = (Math.Min(region.Left, region.Right), Math.Min(region.Top, region.Bottom));
            body = body.Within(region);
        }

        foreach (Edges outer in maskList_)
        {
            Edges mask = ToBalloonUnits(outer, position, transform);
            if (!body.Touches(mask)) StopAt(mask, body, ref region);
            else if (!CutEnd(mask, ref body, ref region)) return null;
        }
        return region.Times(Scale);
    }

    Edges ToBalloonUnits(Edges outer, Vector2 position, in Matrix4x4 transform)
    {
        Vector2 origin = position / scale2_;
        Vector2 first = Vector2.Transform(new Vector2(outer.Left, outer.Top), transform) - origin;
        Vector2 last = Vector2.Transform(new Vector2(outer.Right, outer.Bottom), transform) - origin;
        return new Edges(first.X, first.Y, last.X, last.Y).Times(1 / (Scale * Scale));
    }

    /// <summary>Cuts away the end that the mask covers; false unless it covers exactly three sides.</summary>
    static bool CutEnd(Edges mask, ref Edges body, ref Edges region)
    {
        switch (mask.SpansX(body.Left), mask.SpansX(body.Right), mask.SpansY(body.Top), mask.SpansY(body.Bottom))
        {
            case (true, true, true, false): body.Top = region.Top = mask.Bottom; return true;
            case (true, true, false, true): body.Bottom = region.Bottom = mask.Top; return true;
            case (false, true, true, true): body.Right = region.Right = mask.Left; return true;
            case (true, false, true, true): body.Left = region.Left = mask.Right; return true;
            default: return false;
        }
    }

    /// <summary>Ends the region at a mask that lies squarely beside the balloon.</summary>
    static void StopAt(Edges mask, Edges body, ref Edges region)
    {
        switch (mask.Right < body.Left, body.Right < mask.Left, mask.Bottom < body.Top, body.Bottom < mask.Top)
        {
            case (true, false, false, false): region.Left = Math.Max(region.Left, mask.Right); break;
            case (false, true, false, false): region.Right = Math.Min(region.Right, mask.Left); break;
            case (false, false, true, false): region.Top = Math.Max(region.Top, mask.Bottom); break;
            case (false, false, false, true): region.Bottom = Math.Min(region.Bottom, mask.Top); break;
        }
    }

    internal record struct Edges(float Left, float Top, float Right, float Bottom)
    {
        public readonly float Width => Right - Left;

        public readonly float Height => Bottom - Top;

        public readonly bool SpansX(float x) => Left <= x && x <= Right;

        public readonly bool SpansY(float y) => Top <= y && y <= Bottom;

        public readonly bool Touches(Edges other) =>
            TovelMath.CheckHitRect(Left, Top, Width, Height, other.Left, other.Top, other.Width, other.Height);

        public readonly Edges Times(float factor) => new(Left * factor, Top * factor, Right * factor, Bottom * factor);

        public readonly Edges Within(Edges other) => new(
            Math.Max(Left, other.Left), Math.Max(Top, other.Top),
            Math.Min(Right, other.Right), Math.Min(Bottom, other.Bottom));
    }
}
