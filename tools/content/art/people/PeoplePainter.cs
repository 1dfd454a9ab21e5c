namespace Mellowbite.Content;

/// <summary>Dresses the cast: a sheet of head views for each face and a sheet of poses for each outfit.</summary>
public static class PeoplePainter
{
    public static void Paint(Art art, SourceFolder sources)
    {
        var human = art.Set("human");
        var heads = new HeadPainter(art);
        var bodies = new BodyPainter(art, sources.Blocks("art/people/poses.txt"));

        foreach (var line in sources.Lines("art/people/cast.txt"))
        {
            switch (line.Words)
            {
                case ["head", var id, var name, var hair, var hairColour, var skin, var accent, .. var extras]:
                    var tints = Tints(art, line, ("wood", hairColour), ("skin", skin), ("butter", accent));
                    Add(human, id, $"head.{name}", heads.Paint(hair, extras, tints, line));
                    break;
                case ["body", var set, var id, var name,
                    var top, var topColour, var legs, var legsColour, var skin, var accent]:
                    var dyes = Tints(
                        art, line, ("red", topColour), ("sky", legsColour), ("skin", skin), ("butter", accent));
                    Add(art.Set(set), id, $"body.{name}", bodies.Paint(top, legs, dyes, line));
                    break;
                case ["figure", var name, var head, var view, var body, var pose, var sink]:
                    art.Drawings.Define($"figure.{name}", line, () => Stand(
                        HeadPainter.View(art.Drawings.Find($"head.{head}", line), line.Int(view, 0, 7)),
                        bodies.Pose(art.Drawings.Find($"body.{body}", line), pose, line),
                        line.Int(sink)));
                    break;
                default:
                    throw line.Error("expected a head, a body or a figure, as the file's comments describe");
            }

            void Add(ResourceSet set, string id, string name, Pixmap sheet)
            {
                art.Drawings.Define(name, line, () => sheet);
                set.AddPicture(line.Int(id, 0), new Picture(name, sheet), line);
            }
        }

        heads.AddSprite(human);
        bodies.AddSprites(human);
    }

    /// <summary>
    /// Outlines a figure. The lightest ramps borrow a darker edge, or they would melt into the floor.
    /// </summary>
    public static Pixmap Outline(Palette palette, Pixmap figure)
    {
        var darken = palette.Swap(["cream0>wood0", "butter0>wood0", "skin0>wood0"], SourceLine.Here());
        return figure.Outlined(colour => darken(palette.Darkest(colour)));
    }

    /// <summary>Sets a head on a body as the game does, for pictures that hold a whole person.</summary>
    static Pixmap Stand(Pixmap head, Pixmap body, int sink)
    {
        var figure = new Pixmap(24, 28);
        figure.Put(body, 0, 5);
        figure.Put(head, 4, sink - 1);
        return figure;
    }

    /// <summary>Recolours stand-in ramps to tints such as "sky" or "cream+2".</summary>
    static Func<Colour, Colour> Tints(Art art, SourceLine line, params (string StandIn, string Tint)[] tints)
    {
        List<string> rules = [];
        foreach (var (standIn, tint) in tints)
        {
            int sign = tint.IndexOfAny(['+', '-']);
            var (ramp, shift) = sign < 0 ? (tint, 0) : (tint[..sign], line.Int(tint[sign..], -2, 2));
            for (int shade = 0; shade < Palette.Shades; shade++)
                rules.Add($"{standIn}{shade}>{ramp}{Math.Clamp(shade + shift, 0, Palette.Shades - 1)}");
        }
        return art.Palette.Swap(rules, line);
    }
}
