/*
 * Draws a solid in two passes that share one buffer, which keeps for each pixel the hit nearest to
 * the viewer. First Trace, Stand and Stretch send the pieces through Show, which compares
 * distances. Then Shade turns each pixel into a colour, looking at its neighbours and casting rays
 * for shadows, so it must wait until all pieces are in. An outline, if the solid wants one, comes
 * last. Hits without a shape belong to cutouts and rods, and keep their own colours.
 */
using System.Numerics;

namespace Mellowbite.Content;

/// <summary>Paints a solid in the game's projection, lit from the upper left and never leaving the palette.</summary>
public sealed class SolidPainter(Palette palette, Solid solid, Frame frame)
{
    /// <summary>How much nearer than its neighbour a pixel must be to darken it, which parts the two.</summary>
    const float ContourGap = 3;

    /// <summary>
    /// Solid.Project maps this direction to (0, 0), so a ray along it stays on one pixel.
    /// </summary>
    static readonly Vector3 ToViewer = Vector3.One;
    static readonly Vector3 ToLight = new(-0.3f, 0.45f, 0.85f);

    // Shadows fall straight back, so that those of pieces repeated along a wall join without a notch.
    static readonly Vector3 ToShadowCaster = new(0, 0.7f, 1);

    /// <summary>What each pixel shows: a shape's surface or, with no shape, a detail.</summary>
    readonly (Hit Hit, Shape? Shape)[] seen = new (Hit, Shape?)[frame.Width * frame.Height];

    /// <summary>Whether upward faces out of doors are white.</summary>
    public bool IsSnowy { get; init; }

    public Pixmap Paint()
    {
        solid.Shapes.ForEach(Trace);
        solid.Cutouts.ForEach(Stand);
        solid.Rods.ForEach(Stretch);
        var picture = Pixmap.From(frame.Width, frame.Height, Shade);
        return solid.IsOutlined ? Outline(picture) : picture;
    }

    (Hit Hit, Shape? Shape) this[int x, int y] =>
        (uint)x < frame.Width && (uint)y < frame.Height ? seen[y * frame.Width + x] : default;

    /// <summary>The point of the ground behind a pixel's middle. Distances along its ray are heights.</summary>
    Vector3 Ground(int x, int y)
    {
        float across = frame.Left + x + 0.5f, down = frame.Top + y + 0.5f;
        // Solves Solid.Project for height 0: across 4 and down 3 give (5, 1, 0), as 5 - 1 = 4 and
        // (5 + 1) / 2 = 3.
        return new Vector3(down + across / 2, down - across / 2, 0);
    }

    void Show(int x, int y, Hit hit, Shape? shape)
    {
        if (hit.Colour.IsClear || (uint)x >= frame.Width || (uint)y >= frame.Height)
            return;
        ref var pixel = ref seen[y * frame.Width + x];
        // A greater distance is nearer to the viewer, and the slack lets the later piece win a
        // tie. Untouched pixels are told by their clear colour, as their distance of 0 would hide
        // hits below the ground.
        if (pixel.Hit.Colour.IsClear || hit.Distance >= pixel.Hit.Distance - 0.001f)
            pixel = (hit, shape);
    }

    void Trace(Shape shape)
    {
        var area = Frame.Around(shape);
        for (int y = area.Top - frame.Top; y < area.Bottom - frame.Top; y++)
        {
            for (int x = area.Left - frame.Left; x < area.Right - frame.Left; x++)
            {
                if (shape.Exit(Ground(x, y), ToViewer) is { } hit)
                    Show(x, y, hit, shape);
            }
        }
    }

    void Stand(Cutout cutout)
    {
        var (drawing, foot) = cutout;
        var (left, top) = Pixel(foot);
        for (int y = 0; y < drawing.Height; y++)
        {
            for (int x = 0; x < drawing.Width; x++)
            {
                // A row's distance is its height, and 1 more brings it in front of the surface
                // that it stands on. A drawing 8 tall with its foot at 0 runs from 9 down to 2.
                var hit = new Hit(foot.Z + drawing.Height - y + 1, default, drawing[x, y]);
                Show(left - drawing.Width / 2 + x, top - drawing.Height + y, hit, null);
            }
        }
    }

    void Stretch(Rod rod)
    {
        var span = Vector2.Abs(Solid.Project(rod.To - rod.From));
        // At least 1, or a rod seen end-on would divide by zero below.
        int steps = Math.Max(1, (int)MathF.Ceiling(MathF.Max(span.X, span.Y)));
        for (int step = 0; step <= steps; step++)
        {
            var point = Vector3.Lerp(rod.From, rod.To, step / (float)steps);
            var (x, y) = Pixel(point);
            Show(x, y, new Hit(point.Z + 1, default, rod.Colour), null);
        }
    }

    (int X, int Y) Pixel(Vector3 point)
    {
        var at = Solid.Project(point);
        // The 0.01 keeps a rounding error from dropping a point on a pixel's edge into the pixel
        // before.
        return ((int)MathF.Floor(at.X + 0.01f) - frame.Left, (int)MathF.Floor(at.Y + 0.01f) - frame.Top);
    }

    Colour Shade(int x, int y)
    {
        var (hit, shape) = this[x, y];
        if (shape == null || shape.IsUnlit)
            return hit.Colour;

        // A flat top scores 0.85 and gets 1, a face along y scores 0.45 and gets 0, and one along
        // x scores -0.3 and gets -1.
        int light = Vector3.Dot(hit.Normal, ToLight) switch { > 0.72f => 1, > 0.08f => 0, _ => -1 };
        if (light >= 0 && IsInShadow(Ground(x, y) + hit.Distance * ToViewer + 0.2f * hit.Normal, shape))
            light--;
        else if (IsBehindNeighbour(x, y))
            light--;
        else if (solid.IsOutlined && IsUpperEdge(x, y))
            light++;

        // Surfaces at a height of 2 or less stay bare. Snow still takes the light step below, so
        // shadows show on it.
        bool isWhite = IsSnowy && shape.IsOutdoors && hit.Normal.Z > 0.55f && hit.Distance > 2;
        var colour = isWhite ? palette["snow", Math.Clamp(palette.ShadeOf(hit.Colour) + 1, 2, 3)] : hit.Colour;
        return palette.Shift(colour, light);
    }

    bool IsInShadow(Vector3 point, Shape own)
    {
        foreach (var shape in solid.Shapes)
        {
            // Holds only while ToShadowCaster has no x and climbs: the ray then keeps its X and
            // cannot meet a shape that ends below it.
            bool isAside = point.X < shape.Min.X || point.X > shape.Max.X || point.Z > shape.Max.Z;
            if (isAside || shape == own || shape.IsUnlit)
                continue;
            // Exit also reports places behind the point, at distances below 0, and those cast no
            // shadow on it.
            if (shape.Exit(point, ToShadowCaster) is { Distance: > 0, Colour.IsClear: false })
                return true;
        }
        return false;
    }

    bool IsBehindNeighbour(int x, int y)
    {
        var (hit, shape) = this[x, y];
        return IsNearer(x - 1, y) || IsNearer(x + 1, y) || IsNearer(x, y + 1);

        // For a hit at 10, a neighbour counts only beyond 13. Cutouts and rods have no shape, so
        // they never darken what is behind them.
        bool IsNearer(int atX, int atY) => this[atX, atY] is { Shape: { } other, Hit.Distance: var distance }
            && other != shape && distance > hit.Distance + ContourGap;
    }

    /// <summary>
    /// True on the last row of a flat top, just above a steeper face of the same shape.
    /// </summary>
    bool IsUpperEdge(int x, int y) =>
        this[x, y].Hit.Normal.Z == 1 && this[x, y + 1].Shape == this[x, y].Shape && this[x, y + 1].Hit.Normal.Z < 1;

    /// <summary>Outlines what stands, and leaves the shadows and paths that it stands on without one.</summary>
    Pixmap Outline(Pixmap picture)
    {
        // Ground pixels are cleared in this copy only, so they get no edge of their own but remain
        // in the picture beneath it.
        var standing = Pixmap.From(frame.Width, frame.Height, (x, y) => IsGround(x, y) ? default : picture[x, y]);
        picture.Put(standing.Outlined(palette.Darkest), 0, 0);
        return picture;

        bool IsGround(int x, int y) =>
            this[x, y] is { Shape.IsUnlit: true, Hit.Distance: < 1 } || picture[x, y].Alpha < 255;
    }
}
