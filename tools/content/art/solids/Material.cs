namespace Mellowbite.Content;

/// <summary>What a surface is made of: a drawing that repeats, in the colours that it has on a left face.</summary>
public sealed record Material(Pixmap Pattern)
{
    public static Material Plain(Colour colour) => new(Pixmap.From(1, 1, (_, _) => colour));

    public Colour At(float u, float v) => Pattern[Wrap(u, Pattern.Width), Wrap(v, Pattern.Height)];

    static int Wrap(float at, int length) => ((int)MathF.Floor(at) % length + length) % length;
}
