/*
 * Checks the fixed shape of the guest list, then writes one line per generation and one per guest.
 * Row order carries meaning: the first 48 guests fall into blocks of eight, one block per
 * generation, and the rows after them stand outside those lists. While each guest's line is built,
 * the ways to reach generations and guests are noted in the shared unlocks, so the writing of
 * lines also feeds the later proof of reachability.
 */
namespace Mellowbite.Content;

/// <summary>Writes the generations and their guest types.</summary>
public sealed class GuestTables(Tables tables)
{
    const int Generations = 6;
    const int TypesPerGeneration = 8;
    const int Bonuses = 3;
    const int UsualWeight = 3;

    /// <summary>Rows from here on belong to no generation's list and come only by invitation.</summary>
    public const int ListedTypes = Generations * TypesPerGeneration;

    Catalogue Names => tables.Names;

    public void Write()
    {
        tables.ExpectCount(Kind.Generation, Generations, Generations);
        // At least 49 rows, so there is at least one guest beyond the listed 48.
        tables.ExpectCount(Kind.Guest, ListedTypes + 1, 999);
        if (!Names[Kind.Guest][0].Is("start"))
            throw Names[Kind.Guest][0].Line.Error("expected the first guest to start: the game falls back on it");

        // Dishes are judged by the guest's weights, never by the generation's.
        tables.Write("generation.txt", Kind.Generation, generation => [generation.Title, 0, 0, "", 0]);
        tables.Write("guest.txt", Kind.Guest, Guest);
    }

    Bilingual[] Guest(Row guest)
    {
        var generation = Names.Row(Kind.Generation, guest["generation"]);
        // Integer division finds the block: guest 17 must name generation 2, since 17 / 8 is 2.
        // Guests from 48 on may name any generation.
        if (guest.Id < ListedTypes && generation.Id != guest.Id / TypesPerGeneration)
            throw guest.Line.Error("expected eight guests of each generation, in the generations' order");
        if (guest.Is("start"))
            tables.Unlocks.Add(generation);

        var after = Names.Amounts(Kind.Guest, guest.Optional("after"), 1, 100);
        // Each earlier guest makes a rule of its own, so any one of them is enough, but the
        // generation is needed every time.
        foreach (var (earlier, _) in after)
            tables.Unlocks.Add(guest, earlier, generation);

        var (lowest, highest) = guest["range"].Range(0, 100);
        return
        [
            guest.Title, generation.Id, guest["sex"].OneOf(Vocabulary.Sexes),
            Pictures(guest["face"], 100, 199), Pictures(guest["bodies"], 0, 99), lowest, highest,
            guest["taste"].Int(0, 100), guest["charm"].Int(0, 100), Weights(guest["likes"]), Catalogue.Pairs(after),
            .. BonusScripts(guest), guest["appetite"].Int(0, 100), guest["company"].Int(0, 100),
            tables.StartFlag(guest),
        ];
    }

    /// <summary>A condition and a script for each bonus.</summary>
    List<Bilingual> BonusScripts(Row guest)
    {
        var bonuses = guest.All("bonus");
        if (bonuses.Count > Bonuses)
            throw bonuses[Bonuses].Line.Error("expected at most three bonuses");

        List<Bilingual> cells = [];
        foreach (var bonus in bonuses)
        {
            var terms = tables.Scripts.BonusTerms(bonus);
            cells.Add(terms.Lines);
            // The script's unlocks depend on the guest and on what the condition needs, since a
            // bonus that cannot be earned gives nothing.
            cells.Add(tables.Scripts.Commands(bonus.Body, [guest, .. terms.Needs]));
        }
        // Keeps the columns after the bonuses in place: a guest with one bonus gets four empty
        // cells, two for each one absent.
        cells.AddRange(Enumerable.Repeat<Bilingual>("", 2 * (Bonuses - bonuses.Count)));
        return cells;
    }

    static int[] Weights(Field likes)
    {
        int[] weights = [.. Vocabulary.Elements.Select(_ => UsualWeight)];
        foreach (string[] item in likes.Items)
        {
            if (item is not [var element, var weight])
                throw likes.Line.Error($"expected an element and its weight, found '{string.Join(' ', item)}'");
            // Elements that are not mentioned keep the usual weight of 3; one mentioned twice
            // keeps the last.
            weights[likes.OneOf(element, Vocabulary.Elements)] = likes.Line.Int(weight, 1, 100);
        }
        return weights;
    }

    static int[] Pictures(Field field, int min, int max) => field.Ints(Math.Max(field.Words.Length, 1), min, max);
}
