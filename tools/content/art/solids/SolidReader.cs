using System.Globalization;
using System.Numerics;

namespace Mellowbite.Content;

/// <summary>
/// Builds a solid from its steps, one a line. Tags, such as a season, choose among conditional steps.
/// </summary>
public sealed partial class SolidReader(Art art, params string[] tags)
{
    const int DeepestUse = 16;

    readonly Solid solid = new();

    /// <summary>Where the steps of a part land, and what its words stand for.</summary>
    sealed record Scope(Vector3 Origin, bool IsTurned, string[] Arguments, string[] Dyes, bool IsOutdoors, int Depth)
    {
        public Vector3 Turn(Vector3 size) => IsTurned ? new Vector3(size.Y, size.X, size.Z) : size;

        public Vector3 Place(Vector3 point) => Origin + Turn(point);
    }

    /// <summary>Reads steps, in which $1, $2 and so on stand for the arguments.</summary>
    public Solid Read(IEnumerable<SourceLine> steps, params string[] arguments)
    {
        Read(steps, new Scope(default, false, arguments, [], true, 0));
        return solid;
    }

    void Read(IEnumerable<SourceLine> steps, Scope scope)
    {
        foreach (var line in steps)
        {
            string text = line.Text;
            foreach (var (index, argument) in scope.Arguments.Index())
                text = text.Replace($"${index + 1}", argument, StringComparison.Ordinal);
            scope = Run((line with { Text = text }).Words, scope, line);
        }
    }

    /// <summary>Runs one step and gives the scope of those after it.</summary>
    Scope Run(string[] words, Scope scope, SourceLine line)
    {
        switch (words)
        {
            case [("if" or "unless") and var test, var wanted, .. var step]:
                return wanted.Split(',').Any(tags.Contains) == (test == "if") ? Run(step, scope, line) : scope;
            case ["dye", .. var rules]:
                return scope with { Dyes = [.. scope.Dyes, .. rules] };
            case ["sheltered"]:
                return scope with { IsOutdoors = false };
            case ["repeat", var count, var x, var y, var z, .. var step]:
                for (int i = 0; i < line.Int(count, 1); i++)
                    Run(step, scope with { Origin = scope.Place(i * Point(x, y, z, line)) }, line);
                break;
            case ["use", var name, var x, var y, var z, .. var arguments]:
                Use(name, scope with { Origin = scope.Place(Point(x, y, z, line)) }, arguments, line);
                break;
            case ["outline"]:
                solid.IsOutlined = true;
                break;
            default:
                AddPiece(words, scope, line);
                break;
        }
        return scope;
    }

    void Use(string name, Scope scope, string[] arguments, SourceLine line)
    {
        if (!art.Parts.TryGetValue(name, out var part))
            throw line.Error($"expected the name of a part or a solid, found '{name}'");
        if (scope.Depth == DeepestUse)
            throw line.Error($"expected another part, but '{name}' is made of itself");
        if (arguments is ["turned", .. var rest])
            (scope, arguments) = (scope with { IsTurned = !scope.IsTurned }, rest);
        Read(part.Body, scope with { Arguments = arguments, Depth = scope.Depth + 1 });
    }

    /// <summary>Reads a colour, or a drawing with its changes after commas, and dyes it.</summary>
    Material ReadMaterial(string word, Scope scope, SourceLine line)
    {
        string[] words = word.Split(',');
        var pattern = art.Drawings.Has(words[0]) || !char.IsAsciiDigit(word[^1]) && word != "clear"
            ? art.Drawings.Find(words[0], words[1..], line)
            : Material.Plain(art.Palette.Find(word, line)).Pattern;
        return new Material(scope.Dyes.Length == 0 ? pattern : pattern.Recoloured(art.Palette.Swap(scope.Dyes, line)));
    }

    static Vector3 Point(string x, string y, string z, SourceLine line) =>
        new(Number(x, line), Number(y, line), Number(z, line));

    static float Number(string word, SourceLine line) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
            ? number
            : throw line.Error($"expected a number, found '{word}'");
}
