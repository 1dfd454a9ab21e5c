using System.Globalization;

namespace Mellowbite.Content;

/// <summary>The game's colours: ramps from dark to light, whose shades are named wood0 to wood4.</summary>
public sealed class Palette
{
    public const int Shades = 5;

    readonly Dictionary<string, Colour[]> ramps = [];
    readonly Dictionary<Colour, (Colour[] Ramp, int Shade)> places = [];

    public Palette(IEnumerable<SourceLine> lines)
    {
        foreach (var line in lines)
        {
            string[] words = line.Words;
            if (words.Length != 1 + Shades || ramps.ContainsKey(words[0]))
                throw line.Error($"expected a new ramp name and {Shades} colours");
            Colour[] ramp = ramps[words[0]] = [.. words[1..].Select(word => ParseHex(word, line))];
            for (int shade = 0; shade < Shades; shade++)
            {
                if (!places.TryAdd(ramp[shade], (ramp, shade)))
                    throw line.Error($"expected a colour of its own, but {words[shade + 1]} is taken");
            }
        }
    }

    public Colour this[string name] => Find(name, SourceLine.Here());

    /// <summary>A shade of a ramp, held to its ends.</summary>
    public Colour this[string ramp, int shade] => Ramp(ramp, SourceLine.Here())[Math.Clamp(shade, 0, Shades - 1)];

    /// <summary>Reads "wood2", "wood2/128" with an alpha, or "clear".</summary>
    public Colour Find(string name, SourceLine line)
    {
        if (name == "clear")
            return default;
        if (name.Split('/') is [var opaque, var alpha])
            return Find(opaque, line).WithAlpha(line.Int(alpha, 0, 255));
        if (name.Length < 2 || !char.IsAsciiDigit(name[^1]))
            throw line.Error($"expected a colour such as wood2, found '{name}'");
        return Ramp(name[..^1], line)[line.Int(name[^1..], 0, Shades - 1)];
    }

    /// <summary>A colour's place on its ramp, from 0 for the darkest.</summary>
    public int ShadeOf(Colour colour) => places.GetValueOrDefault(colour.WithAlpha(255)).Shade;

    /// <summary>The colour some steps lighter or, when negative, darker on its ramp.</summary>
    public Colour Shift(Colour colour, int steps) => places.TryGetValue(colour.WithAlpha(255), out var place)
        ? place.Ramp[Math.Clamp(place.Shade + steps, 0, Shades - 1)].WithAlpha(colour.Alpha)
        : colour;

    /// <summary>The darkest shade of a colour's ramp, in which its outline is drawn.</summary>
    public Colour Darkest(Colour colour) => Shift(colour, -Shades);

    /// <summary>One recolouring from rules such as "red>sky" (a whole ramp) and "red2>cream4" (one colour).</summary>
    public Func<Colour, Colour> Swap(IEnumerable<string> rules, SourceLine line)
    {
        Dictionary<Colour, Colour> swaps = [];
        foreach (string rule in rules)
        {
            if (rule.Split('>') is not [var from, var to])
                throw line.Error($"expected a recolouring such as red>sky, found '{rule}'");
            if (!ramps.TryGetValue(from, out var ramp))
            {
                swaps[Find(from, line)] = Find(to, line);
                continue;
            }
            for (int shade = 0; shade < Shades; shade++)
                swaps[ramp[shade]] = ramps.TryGetValue(to, out var target) ? target[shade] : Find(to, line);
        }
        return colour => swaps.TryGetValue(colour.WithAlpha(255), out var swapped)
            ? swapped.WithAlpha(swapped.Alpha * colour.Alpha / 255)
            : colour;
    }

    Colour[] Ramp(string name, SourceLine line) => ramps.GetValueOrDefault(name)
        ?? throw line.Error($"expected one of the ramps {string.Join(", ", ramps.Keys)}, found '{name}'");

    static Colour ParseHex(string word, SourceLine line) =>
        word.Length == 6 && uint.TryParse(word, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint rgb)
            ? new Colour(0xFF000000 | rgb)
            : throw line.Error($"expected six hexadecimal digits, found '{word}'");
}
