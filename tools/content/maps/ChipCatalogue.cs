namespace Mellowbite.Content;

/// <summary>
/// Every chip, numbered in the order of its sources. Saves hold no chip numbers, so any may be added.
/// </summary>
public sealed class ChipCatalogue
{
    /// <summary>The chip that the game lays around every map, which it knows by number.</summary>
    const string Land = "land";
    const int LandId = 17;

    static readonly Dictionary<string, ChipTraits> TraitWords = new()
    {
        ["ground"] = ChipTraits.Ground,
        ["indoors"] = ChipTraits.Indoors,
        ["seasons"] = ChipTraits.Seasons,
        ["snow"] = ChipTraits.Winter,
        ["floor_design"] = ChipTraits.FloorDesign,
        ["wall_design"] = ChipTraits.WallDesign,
        ["register_design"] = ChipTraits.RegisterDesign,
        ["lamp"] = ChipTraits.Lamp,
        ["twin_lamp"] = ChipTraits.TwinLamp,
        ["view"] = ChipTraits.View,
        ["door_left"] = ChipTraits.DoorLeft,
        ["door_right"] = ChipTraits.DoorRight,
        ["pass"] = ChipTraits.Pass,
        ["fry"] = ChipTraits.Fry,
        ["pot"] = ChipTraits.Pot,
        ["sink"] = ChipTraits.Sink,
        ["chop"] = ChipTraits.Chop,
        ["pack"] = ChipTraits.Pack,
        ["plate"] = ChipTraits.Plate,
    };

    readonly OrderedDictionary<string, Chip> chips = [];
    readonly Queue<int> commonIds = new(Enumerable.Range(0, Chip.Stride).Except([LandId]));
    readonly Queue<int> changeIds = new(Enumerable.Range(0, Chip.Stride).Except(DesignPreviews.ReservedIds));

    public ChipCatalogue(IEnumerable<SourceBlock> blocks)
    {
        // Grounds come first, so that a chip may stand on one from any file.
        foreach (var block in blocks.OrderBy(block => !block.Head.Words.Contains("ground")))
            Add(block);
    }

    public IEnumerable<Chip> All => chips.Values;

    public static ChipCatalogue Read(SourceFolder sources) =>
        new(sources.Find("maps/chips", "*.chips").SelectMany(sources.Blocks));

    public Chip Find(string name, SourceLine line) =>
        chips.GetValueOrDefault(name) ?? throw line.Error($"expected the name of a chip, found '{name}'");

    public void WriteTables(Archive tables)
    {
        tables.AddLines("common_chip_model.txt", All.Where(chip => chip.IsCommon).Select(Row));
        tables.AddLines("change_chip_model.txt", All.Where(chip => !chip.IsCommon).Select(Row));

        // Number, name, category, sprite, picture, frame, depth, ground, explanation and flags.
        static string Row(Chip chip)
        {
            var (id, ground, flags) = (chip.Id, chip.Ground?.MapId ?? -1, (int)chip.Traits);
            return FormattableString.Invariant(
                $"{id}\t{chip.Name}\t0\t{id}\t{id}\t0\t{chip.Depth}\t{ground}\t-\t{flags}");
        }
    }

    void Add(SourceBlock block)
    {
        var line = block.Head;
        if (line.Words is not ["chip", var name, .. var options] || chips.ContainsKey(name))
            throw line.Error("expected chip <new name> <options>");

        var chip = options.Aggregate(new Chip(name, block) { Depth = MiddleOf(1) }, (c, word) => With(c, word, line));
        if (chip.IsCommon && chip.Has(ChipTraits.Designs))
            throw line.Error("expected a chip to follow the seasons or a design, not both");
        if (chip.Ground == null && !chip.Has(ChipTraits.Ground) && name != Land)
            throw line.Error("expected 'ground' or 'on=<chip>'");

        int id = LandId;
        if (name != Land && !(chip.IsCommon ? commonIds : changeIds).TryDequeue(out id))
            throw line.Error($"expected a free number, but the table of {chip.SetName} is full");
        chips.Add(name, chip with { Id = id });
    }

    Chip With(Chip chip, string option, SourceLine line) => option.Split('=') switch
    {
        ["on", var ground] => chip with { Ground = Find(ground, line) },
        ["size", var size] => chip with { Size = line.Int(size, 1, 6), Depth = MiddleOf(line.Int(size)) },
        ["depth", var depth] => chip with { Depth = line.Int(depth) },
        ["kerbside"] => chip with { IsKerbside = true },
        [var word] when TraitWords.TryGetValue(word, out var trait) => chip with { Traits = chip.Traits | trait },
        _ => throw line.Error(
            $"expected on=, size=, depth=, kerbside, {string.Join(", ", TraitWords.Keys)}; found '{option}'"),
    };

    static int MiddleOf(int size) => size * Tile.HalfHeight;
}
