namespace Mellowbite.Content;

/// <summary>The scenes that the window of a reform shows of each floor, register and wall.</summary>
public static class DesignPreviews
{
    /// <summary>
    /// A share of a scene: the window draws its picture with its sprite at this point of the opening.
    /// </summary>
    sealed record Strip(int Sprite, int Picture, int X, int Y);

    static readonly Frame Opening = new(-39, -24, 78, 47);

    static readonly (string Part, Strip[] Strips)[] Scenes =
    [
        ("preview.floor", [new(0, 3, 8, 11)]),
        ("preview.register", [new(13, 38, -2, 22), new(12, 37, 28, 37)]),
        ("preview.wall", [new(10, 35, -17, 27), new(11, 36, 13, 42)]),
    ];

    /// <summary>The numbers that chips of the changeable table must leave free.</summary>
    public static IEnumerable<int> ReservedIds =>
        Scenes.SelectMany(scene => scene.Strips).SelectMany(strip => new[] { strip.Sprite, strip.Picture });

    public static void Paint(Art art)
    {
        var set = art.Set("chip_change");
        foreach (var (name, strips) in Scenes)
        {
            var part = art.Parts.GetValueOrDefault(name) ?? throw SourceLine.Here().Error($"expected a part '{name}'");
            int width = Opening.Width / strips.Length;
            foreach (var design in ChipLook.Designs)
            {
                var solid = new SolidReader(art, design.Name).Read(part.Body, design.Name);
                var scene = new SolidPainter(art.Palette, solid, Opening).Paint();
                foreach (var (index, strip) in strips.Index())
                {
                    var picture = new Picture(name, scene.Crop(index * width, 0, width, Opening.Height));
                    set.AddPicture(design.PictureId(strip.Picture), picture, part.Head);
                }
            }
            foreach (var (index, strip) in strips.Index())
            {
                var cel = new Cel(strip.Picture, 0, 0, width, Opening.Height, index * width - strip.X, -strip.Y);
                set.AddSprite(strip.Sprite, new Sprite(name, [[cel]]), part.Head);
            }
        }
    }
}
