namespace Mellowbite.Content;

/// <summary>A compiled condition, with the rows that a player must have reached before it can hold.</summary>
public sealed record Terms(int[][] Lines, object[] Needs);

public sealed partial class ScriptCompiler
{
    enum Term
    {
        Never = 0,
        Money = 1,
        Event = 2,
        Year = 3,
        Month = 4,
        Hour = 6,
        Score = 7,
        Ate = 8,
        Staff = 9,
        Dishes = 10,
        Stores = 11,
        Rank = 12,
    }

    /// <summary>
    /// When an event starts by itself: terms parted by ", ", all of which must hold. A number alone is a least value,
    /// so "month 4" holds from April to December and "month 4-4" in April only.
    /// </summary>
    public Terms EventTerms(Field when)
    {
        List<object> needs = [];
        int[][] lines =
        [
            .. when.Value.Split(", ", StringSplitOptions.RemoveEmptyEntries)
                .Select(term => EventTerm(term.Split(' ', StringSplitOptions.RemoveEmptyEntries), when.Line, needs)),
        ];
        return new Terms(lines, [.. needs]);
    }

    /// <summary>When a guest pays a bonus: "score 40", or "ate" and the dishes of which any one will do.</summary>
    public Terms BonusTerms(Field when)
    {
        switch (when.Words)
        {
            case ["score", var score]:
                return new Terms([Holds(Term.Score, when.Line.Int(score, 1, 100))], []);
            case ["ate", _, ..]:
                var dishes = when.Words[1..].Select(name => names.Row(Kind.Dish, name, when.Line)).ToList();
                object anyOfThem = new();
                dishes.ForEach(dish => unlocks.Add(anyOfThem, dish));
                return new Terms([.. dishes.Select(dish => Holds(Term.Ate, dish.Id))], [anyOfThem]);
            default:
                throw when.Line.Error($"expected 'score <1-100>' or 'ate <dish>…', found '{when.Value}'");
        }
    }

    int[] EventTerm(string[] words, SourceLine line, List<object> needs)
    {
        return words switch
        {
            ["not", "hour" or "rank", ..] =>
                throw line.Error($"expected no 'not' before '{words[1]}': the game ignores it"),
            ["not", not "not", ..] => [1, .. EventTerm(words[1..], line, [])[1..]],
            ["never"] => Holds(Term.Never),
            ["money", var yen] => Holds(Term.Money, Vocabulary.Yen(yen, line)),
            ["ran", var name] => Holds(Term.Event, Need(Kind.Event, name)),
            ["year", var range] => Within(Term.Year, range, 99),
            ["month", var range] => Within(Term.Month, range, 12),
            ["hour", var hour] => Holds(Term.Hour, line.Int(hour, 0, 23)),
            ["staff", var range] => Within(Term.Staff, range, names[Kind.Clerk].Count),
            ["dishes", var range] => Within(Term.Dishes, range, names[Kind.Dish].Count),
            ["stores", var range] => Within(Term.Stores, range, 3),
            ["rank", var town, var place] => Holds(Term.Rank, Need(Kind.Town, town), line.Int(place, 1, 999)),
            _ => throw line.Error($"expected a term (see content/README.md), found '{string.Join(' ', words)}'"),
        };

        int Need(Kind kind, string name)
        {
            var row = names.Row(kind, name, line);
            needs.Add(row);
            return row.Id;
        }

        int[] Within(Term term, string range, int max)
        {
            if (!range.Contains('-', StringComparison.Ordinal))
                return Holds(term, line.Int(range, 1, max));
            var (low, high) = new Field(line, words[0], range, []).Range(1, max);
            return Holds(term, low, high);
        }
    }

    static int[] Holds(Term term, params int[] values) => [0, (int)term, .. values];
}
