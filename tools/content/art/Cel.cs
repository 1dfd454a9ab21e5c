namespace Mellowbite.Content;

/// <summary>What one layer shows in one frame: an area of a picture, placed from the sprite's origin.</summary>
public sealed record Cel(int Picture, int U, int V, int Width, int Height, int X, int Y)
{
    public static readonly Cel Blank = new(-1, 0, 0, 0, 0, 0, 0);

    public bool IsBlank => Picture < 0;

    /// <summary>Whether it is added to what lies below, as a glow is.</summary>
    public bool Glows { get; init; }
}
