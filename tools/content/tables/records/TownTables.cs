/*
 * Writes the designs and the five towns, after checking that a new game has a town and one of each
 * part to start with. The two tables depend on each other through styles: a town names the style
 * its stores open in, and that style must have a design for every part. Values given per store
 * size are listed from small to large.
 */
namespace Mellowbite.Content;

/// <summary>Writes the towns and the designs that their stores can wear.</summary>
public sealed class TownTables(Tables tables)
{
    const int Towns = 5;
    const int StartsFurnishedAndOpen = 3;


    static readonly string[] Parts = ["floor", "wall", "register"];

    public void Write()
    {
        tables.ExpectCount(Kind.Town, Towns, Towns);
        tables.ExpectSome(Kind.Town, "a town to start in", town => town.Is("start"));
        foreach (string part in Parts)
        {
            tables.ExpectSome(
                Kind.Design, $"a {part} to start with", design => design.Is("start") && design["part"].Value == part);
        }

        tables.Write("layout.txt", Kind.Design, Design);
        tables.Write("store.txt", Kind.Town, Town);
    }

    Bilingual[] Design(Row design)
    {
        int style = design["style"].OneOf(Vocabulary.Styles);
        int[] popularity = tables.Names.Popularity(design["popularity"], 20);
        // Only points above 0 count as liking, so zero or negative points do not use up the two.
        if (popularity.Count(points => points > 0) > 2)
            throw design.Line.Error("expected at most two generations to like a design");

        // The part takes one bit of its own: 2 for a floor, 4 for a wall, 8 for a register.
        int flags = tables.StartFlag(design) | 2 << design["part"].OneOf(Parts);
        return [design.Title, style, style, design["cost"].Yen(), popularity, flags];
    }

    Bilingual[] Town(Row town)
    {
        int[] dishes = Capacities(town["dishes"], 12);
        // Holds for each store size by itself: 3, 6, 12 passes and 3, 5, 12 does not.
        if (dishes.Any(count => count % 3 != 0))
            throw town.Line.Error("expected dishes in multiples of three");

        int[] popularity = tables.Names.Popularity(town["popularity"], 10);
        if (popularity.Contains(0))
            throw town["popularity"].Line.Error("expected some popularity with every generation");

        int[] ranking = [town["rivals"].Int(2, 999), town["climb"].Int(1, 99), town["ease"].Int(0, 99)];
        int style = StartingStyle(town["design"]);
        return
        [
            town.Title, town["about"].Text(), ranking,
            dishes, Capacities(town["kitchen"], 5), Capacities(town["hall"], 10),
            $"{town.Name}1", $"{town.Name}2", $"{town.Name}3",
            town["small"].Text(), town["middle"].Text(), town["large"].Text(),
            Costs(town["cost"]), style, style, style, popularity,
            tables.StartFlag(town) * StartsFurnishedAndOpen,
        ];
    }

    int StartingStyle(Field style)
    {
        int number = style.OneOf(Vocabulary.Styles);
        var parts = tables.Names[Kind.Design]
            .Where(design => design["style"].Value == style.Value)
            .Select(design => design["part"].Value);
        // Except keeps the order of Parts, so the error names the first part without a design. No
        // missing part yields null, and the style's number is returned.
        return Parts.Except(parts).FirstOrDefault() is { } missing
            ? throw style.Line.Error($"expected a {missing} among the designs of the style '{style.Value}'")
            : number;
    }

    static int[] Capacities(Field field, int max)
    {
        int[] places = field.Ints(Vocabulary.StoreSizes, 1, max);
        // Compares the numbers with their sorted copy, so equal neighbours are fine: 4, 4, 5
        // passes and 5, 4, 5 is refused.
        return places.SequenceEqual(places.Order())
            ? places
            : throw field.Line.Error($"expected '{field.Name}' not to shrink as the building grows");
    }

    /// <summary>
    /// The count is checked before any amount is read. Each cost must be a multiple of 10,000 yen,
    /// so 250,000 is written as 25.
    /// </summary>
    static int[] Costs(Field field) => field.Words.Length == Vocabulary.StoreSizes
        ? [.. field.Words.Select(yen => Vocabulary.TenThousands(yen, field.Line))]
        : throw field.Line.Error("expected the costs of opening and of the two extensions");
}
