using System.Numerics;

namespace Mellowbite.Content;

/// <summary>The steps that add a piece.</summary>
public sealed partial class SolidReader
{
    /// <summary>The thickness of what is painted on, enough to lie in front of its face.</summary>
    const float Film = 0.04f;

    const string ShadowColour = "plum0/70";

    void AddPiece(string[] words, Scope scope, SourceLine line)
    {
        switch (words)
        {
            case ["box", var x, var y, var z, var w, var d, var h, var sides, .. var top] when top.Length < 2:
                AddBlock(scope, P(x, y, z), P(w, d, h), default, default, M(sides), M(words[^1]));
                break;
            case ["roof", var x, var y, var z, var w, var d, var h, var inX, var inY, var ends, .. { Length: < 2 }]:
                AddBlock(scope, P(x, y, z), P(w, d, h), P(inX, inY, "0"), P(inX, inY, "0"), M(ends), M(words[^1]));
                break;
            case ["ramp", var x, var y, var z, var w, var d, var h, var ends, .. { Length: < 2 }]:
                AddBlock(scope, P(x, y, z), P(w, d, h), default, P("0", d, "0"), M(ends), M(words[^1]));
                break;
            case ["drum", var x, var y, var z, var r, var h, var sides, .. { Length: < 2 }]:
                AddDrum(scope, P(x, y, z), N(r), N(r), N(h), M(sides), M(words[^1]));
                break;
            case ["cone", var x, var y, var z, var r, var topR, var h, var sides, .. { Length: < 2 }]:
                AddDrum(scope, P(x, y, z), N(r), N(topR), N(h), M(sides), M(words[^1]));
                break;
            case ["ball", var x, var y, var z, var rx, var ry, var rz, var material]:
                solid.Shapes.Add(
                    new Ball(At(x, y, z), scope.Turn(P(rx, ry, rz)), M(material)) { IsOutdoors = scope.IsOutdoors });
                break;
            case [("left" or "right" or "top") and var face, var drawing, var x, var y, var z]:
                AddDecal(scope, face, P(x, y, z), M(drawing));
                break;
            case ["flat", var x, var y, var z, var w, var d, var material]:
                AddFlat(At(x, y, z), scope.Turn(P(w, d, "0")), M(material));
                break;
            case ["disc", var x, var y, var z, var r, var material]:
                solid.Shapes.Add(new Drum(At(x, y, z), N(r), N(r), Film, M(material), M(material)) { IsUnlit = true });
                break;
            case ["shadow", var x, var y, var w, var d]:
                AddPiece(["flat", x, y, "0", w, d, ShadowColour], scope with { Dyes = [] }, line);
                break;
            case ["shadow", var x, var y, var r]:
                AddPiece(["disc", x, y, "0", r, ShadowColour], scope with { Dyes = [] }, line);
                break;
            case ["put", var drawing, var x, var y, var z]:
                solid.Cutouts.Add(new Cutout(M(drawing).Pattern, At(x, y, z)));
                break;
            case ["crown", var drawing, var x, var y, var z, var r, var rz]:
                solid.Cutouts.AddRange(Crown.Grow(art.Palette, M(drawing).Pattern, At(x, y, z), N(r), N(rz)));
                break;
            case ["rod", var x, var y, var z, var toX, var toY, var toZ, var colour]:
                solid.Rods.Add(new Rod(At(x, y, z), At(toX, toY, toZ), M(colour).At(0, 0)));
                break;
            default:
                throw line.Error("expected a step of a solid with its arguments, as content/art/README.md lists them");
        }

        float N(string word) => Number(word, line);
        Vector3 P(string x, string y, string z) => Point(x, y, z, line);
        Vector3 At(string x, string y, string z) => scope.Place(P(x, y, z));
        Material M(string word) => ReadMaterial(word, scope, line);
    }

    void AddBlock(
        Scope scope, Vector3 corner, Vector3 size, Vector3 farInset, Vector3 nearInset, Material sides, Material top)
    {
        Vector3 min = scope.Place(corner), max = min + scope.Turn(Vector3.Max(size, new Vector3(Film)));
        Vector2 far = scope.Turn(farInset).AsVector2(), near = scope.Turn(nearInset).AsVector2();
        solid.Shapes.Add(new Block(min, max, far, near, sides, top) { IsOutdoors = scope.IsOutdoors });
    }

    void AddDrum(
        Scope scope, Vector3 foot, float radius, float topRadius, float height, Material sides, Material top) =>
        solid.Shapes.Add(
            new Drum(scope.Place(foot), radius, topRadius, height, sides, top) { IsOutdoors = scope.IsOutdoors });

    void AddDecal(Scope scope, string face, Vector3 corner, Material drawing)
    {
        var (width, height) = (drawing.Pattern.Width, drawing.Pattern.Height);
        Vector3 size = face switch
        {
            "left" => new(width, 0, height),
            "right" => new(0, width, height),
            _ => new(width, height, 0),
        };
        AddBlock(scope, corner, size, default, default, drawing, drawing);
    }

    void AddFlat(Vector3 corner, Vector3 size, Material material) => solid.Shapes.Add(
        new Block(corner, corner + size with { Z = Film }, default, default, material, material) { IsUnlit = true });
}
