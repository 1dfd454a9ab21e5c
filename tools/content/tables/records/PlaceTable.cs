/*
 * Writes one line per search place: what can be found there in three tiers, and a treasure script
 * for each of its six depths. Unlocks are noted on the way as a chain, in which the town leads to
 * the place, the place to its first depth and finds, and each depth to what its treasure gives.
 */
namespace Mellowbite.Content;

/// <summary>Writes the places that staff can search.</summary>
public sealed class PlaceTable(Tables tables)
{
    /// <summary>No command can reveal a place, so each is known from the start, with its first depth open.</summary>
    const int KnownAndOpen = 3;

    static readonly string[] Scenes = ["woods", "shore", "market"];

    Catalogue Names => tables.Names;

    public void Write()
    {
        foreach (var town in Names[Kind.Town])
            tables.ExpectSome(Kind.Place, $"a place in '{town.Name}'", place => place["town"].Value == town.Name);
        tables.Write("food_seach.txt", Kind.Place, Place);
    }

    Bilingual[] Place(Row place)
    {
        var town = Names.Row(Kind.Town, place["town"]);
        tables.Unlocks.Add(place, town);
        // Depth is a record and compares by value, so this one equals the one that Treasure builds
        // for depth 1, and its rule is met there.
        tables.Unlocks.Add(new Depth(place, 1), place);

        if (place["common"].Words.Length == 0)
            throw place["common"].Line.Error("expected at least one common find");
        Field[] tiers = [place["common"], place.Optional("good"), place.Optional("rare")];
        var finds = tiers.Select(tier => ReadFinds(tier, place)).ToList();
        return
        [
            place.Title, town.Id, place["scene"].OneOf(Scenes),
            Vocabulary.TenThousands(place["cost"].Value, place.Line),
            .. finds.Select(tier => tier.Foods), .. finds.Select(tier => tier.Dishes),
            .. finds.Select(tier => tier.Money),
            place["meter"].Int(100, 100_000), Treasures(place), KnownAndOpen,
        ];
    }

    (int[] Foods, int[] Dishes, int[] Money) ReadFinds(Field tier, Row place)
    {
        List<int> foods = [], dishes = [], money = [];
        foreach (string word in tier.Words)
        {
            // A leading digit marks money, so a dish or an ingredient whose name starts with one
            // could not be listed here.
            if (char.IsAsciiDigit(word[0]))
            {
                money.Add(Vocabulary.Yen(word, tier.Line, min: 1));
                continue;
            }
            // Dishes are tried first, so a name that both lists share means the dish.
            var dish = Names.Find(Kind.Dish, word);
            var find = dish ?? Names.Row(Kind.Food, word, tier.Line);
            (dish is null ? foods : dishes).Add(find.Id);
            tables.Unlocks.Add(find, place);
        }
        return ([.. foods], [.. dishes], [.. money]);
    }

    Bilingual Treasures(Row place)
    {
        var treasures = place.All("treasure");
        if (treasures.Count != Vocabulary.Depths)
            throw place.Line.Error($"expected six treasures, found {treasures.Count}");
        return Bilingual.Join(":", treasures.Select((treasure, index) => Treasure(place, treasure, index + 1)));
    }

    /// <summary>Each treasure also opens the depth below it.</summary>
    Bilingual Treasure(Row place, Field treasure, int depth)
    {
        List<Field> commands = [.. treasure.Body];
        // The added command is written as a source would have it: treasure 1 of a place gets
        // "depth", the place's name and 2. The sixth gets none, as nothing lies below.
        if (depth < Vocabulary.Depths)
            commands.Add(new Field(treasure.Line, "depth", $"{place.Name} {depth + 1}", []));
        return tables.Scripts.Commands(commands, [new Depth(place, depth)]);
    }
}
