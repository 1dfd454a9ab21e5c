using System.Numerics;

namespace Mellowbite.Content;

/// <summary>A hand-drawn detail that faces the viewer, with the middle of its lower edge on a point.</summary>
public sealed record Cutout(Pixmap Drawing, Vector3 Foot);

/// <summary>A line one pixel thick.</summary>
public sealed record Rod(Vector3 From, Vector3 To, Colour Colour);

/// <summary>The pieces of one thing, ready to be painted.</summary>
public sealed class Solid
{
    public List<Shape> Shapes { get; } = [];

    public List<Cutout> Cutouts { get; } = [];

    public List<Rod> Rods { get; } = [];

    public bool IsOutlined { get; set; }

    /// <summary>Where a point is drawn, from where the origin is.</summary>
    public static Vector2 Project(Vector3 point) => new(point.X - point.Y, (point.X + point.Y) / 2 - point.Z);

    /// <summary>The pixels that it can cover, outline included.</summary>
    public Frame Bounds()
    {
        List<Vector2> corners = [.. Rods.SelectMany(rod => new[] { Project(rod.From), Project(rod.To) })];
        foreach (var shape in Shapes)
        {
            var frame = Frame.Around(shape);
            corners.AddRange([new(frame.Left, frame.Top), new(frame.Right, frame.Bottom)]);
        }
        foreach (var (drawing, foot) in Cutouts)
        {
            corners.Add(Project(foot) - new Vector2(drawing.Width / 2, drawing.Height));
            corners.Add(Project(foot) + new Vector2(drawing.Width / 2 + 1, 0));
        }
        return corners.Count == 0
            ? new Frame(0, 0, 1, 1)
            : Frame.Between(
                corners.Aggregate(Vector2.Min) - Vector2.One,
                corners.Aggregate(Vector2.Max) + new Vector2(2));
    }
}
