/*
 * Holds a recipe for each name and runs it at most once, at the first lookup. A recipe may look up
 * other drawings here, so Find can call itself through the recipes until it reaches drawings that
 * need no others. Changed versions have a cache of their own. Callers receive the cached pictures
 * themselves, so a write to one would show wherever that drawing is used.
 */
namespace Mellowbite.Content;

/// <summary>Every named drawing. Each is painted when first asked for, so they may be defined in any order.</summary>
public sealed class Drawings(Palette palette)
{
    readonly Dictionary<string, (SourceLine Line, Func<Pixmap> Paint)> recipes = [];
    /// <summary>
    /// Null marks a drawing whose recipe has started but has not returned a picture.
    /// </summary>
    readonly Dictionary<string, Pixmap?> painted = [];
    readonly Dictionary<string, Pixmap> changed = [];

    public IEnumerable<string> Names => recipes.Keys;

    /// <summary>The shared drawing of a name; crop or recolour it to get one that may be changed.</summary>
    public Pixmap this[string name] => Find(name, SourceLine.Here());

    public bool Has(string name) => recipes.ContainsKey(name);

    public void Define(string name, SourceLine line, Func<Pixmap> paint)
    {
        if (!recipes.TryAdd(name, (line, paint)))
            throw line.Error($"expected a new name, but '{name}' is drawn in {recipes[name].Line.File}");
    }

    public Pixmap Find(string name, SourceLine line)
    {
        if (painted.TryGetValue(name, out var picture))
            return picture ?? throw line.Error($"expected another drawing, but '{name}' is made of itself");
        if (!recipes.TryGetValue(name, out var recipe))
            throw line.Error($"expected the name of a drawing, found '{name}'");
        // Must be set before the recipe runs. If a copies b and b copies a, the second request for
        // a finds this null and is reported, where it would otherwise recurse until the stack
        // overflows.
        painted[name] = null;
        return painted[name] = recipe.Paint();
    }

    /// <summary>A drawing after changes, such as mirror, zoom2, darker, outline and recolourings.</summary>
    public Pixmap Find(string name, string[] changes, SourceLine line)
    {
        // The order of changes is part of the key, as turn before mirror gives another picture
        // than mirror before turn.
        string key = string.Join(' ', [name, .. changes]);
        return changed.TryGetValue(key, out var known) ? known : changed[key] = Change(Find(name, line), changes, line);
    }

    Pixmap Change(Pixmap picture, string[] changes, SourceLine line)
    {
        // The swaps form one recolouring that is applied first, wherever they stand among the
        // changes, so red>sky with sky>red exchanges the two ramps. The other changes follow in
        // their order; with no changes at all the shared picture itself comes back.
        if (changes.Any(IsSwap))
            picture = picture.Recoloured(palette.Swap(changes.Where(IsSwap), line));
        return changes.Where(change => !IsSwap(change))
            .Aggregate(picture, (before, change) => Apply(before, change, line));

        static bool IsSwap(string change) => change.Contains('>');
    }

    /// <summary>
    /// A pattern with a star may match nothing and adds nothing then, while a plain name must exist
    /// or the lookup throws.
    /// </summary>
    public List<(string Label, Pixmap Picture)> Matching(IEnumerable<string> patterns) => patterns
        .SelectMany(pattern => pattern.EndsWith('*')
            ? Names.Where(name => name.StartsWith(pattern[..^1], StringComparison.Ordinal))
            : [pattern])
        .Select(name => (name, this[name]))
        .ToList();

    /// <summary>
    /// An outline can't grow past the picture's edges, so "edged" first adds a clear pixel on each
    /// side: 10x10 becomes 12x12.
    /// </summary>
    Pixmap Apply(Pixmap picture, string change, SourceLine line) => change switch
    {
        "mirror" => picture.Mirrored(),
        "flip" => picture.Flipped(),
        "turn" => picture.Turned(),
        "lighter" => picture.Recoloured(colour => palette.Shift(colour, 1)),
        "darker" => picture.Recoloured(colour => palette.Shift(colour, -1)),
        "outline" => picture.Outlined(palette.Darkest),
        "edged" => Apply(picture.Crop(-1, -1, picture.Width + 2, picture.Height + 2), "outline", line),
        ['z', 'o', 'o', 'm', .. var factor] => picture.Enlarged(line.Int(factor, 2, 16)),
        _ => throw line.Error(
            $"expected mirror, flip, turn, zoomN, lighter, darker, outline, edged or a recolouring, found '{change}'"),
    };
}
