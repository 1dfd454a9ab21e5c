namespace Mellowbite.Content;

/// <summary>What leads to what in a game, gathered from all tables to prove that every row can be reached.</summary>
public sealed class Unlocks
{
    readonly List<(object Gives, object[] Needs)> rules = [];
    readonly List<(object Thing, SourceLine Line, string Description)> wanted = [];

    /// <summary>Notes one way to a row, a depth or a sale group. With no needs, a game starts with it.</summary>
    public void Add(object gives, params IEnumerable<object> needs) => rules.Add((gives, [.. needs]));

    public void Require(object thing, SourceLine line, string description) => wanted.Add((thing, line, description));

    public void Require(Kind kind, IEnumerable<Row> rows)
    {
        foreach (var row in rows)
            Require(row, row.Line, $"the {Catalogue.Noun(kind)} '{row.Name}'");
    }

    public List<(SourceLine Line, string Description)> Unreached()
    {
        HashSet<object> reached = [];
        for (int before = -1; before < reached.Count;)
        {
            before = reached.Count;
            foreach (var (gives, needs) in rules)
            {
                if (needs.All(reached.Contains))
                    reached.Add(gives);
            }
        }
        return [.. wanted.Where(want => !reached.Contains(want.Thing)).Select(want => (want.Line, want.Description))];
    }

    public void RefuseUnreached()
    {
        if (Unreached() is not [var first, .. var others])
            return;
        string more = others.Count > 0 ? $", nor {string.Join(", ", others.Select(other => other.Description))}" : "";
        throw first.Line.Error($"no chain of unlocks reaches {first.Description}{more}");
    }
}

/// <summary>One of a search place's depths, counted from 1.</summary>
public sealed record Depth(Row Place, int Number);

/// <summary>The merchant's goods of one ingredient category; group 0 is on sale from the start.</summary>
public sealed record SaleGroup(int Number);

/// <summary>The permission to enlarge a store.</summary>
public sealed record Extension;

/// <summary>Any plan that brings applicants.</summary>
public sealed record JobOffer;
