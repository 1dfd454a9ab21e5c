/*
 * Holds every row that has been read and resolves the names that fields use into rows. Add keeps
 * names and numbers unique within a kind, and the lookups build on that: Row turns an unknown name
 * into an error at the line that used it, and Rows, Amounts and Popularity go through Row for each
 * name in a field.
 */
namespace Mellowbite.Content;

/// <summary>The rows of every table, by kind and name.</summary>
public sealed class Catalogue
{
    /// <summary>
    /// Each kind starts with an empty list, so asking for one that has no rows gives an empty list
    /// and does not throw.
    /// </summary>
    readonly Dictionary<Kind, List<Row>> tables =
        Enum.GetValues<Kind>().ToDictionary(kind => kind, _ => new List<Row>());
    readonly Dictionary<(Kind, string), Row> byName = [];

    public IReadOnlyList<Row> this[Kind kind] => tables[kind];

    public static string Noun(Kind kind) => kind == Kind.TableSet ? "table set" : kind.ToString().ToLowerInvariant();

    public void Add(Kind kind, IEnumerable<Row> rows)
    {
        foreach (var row in rows)
        {
            // The kind is part of the key, so a dish and a recipe may share a name.
            if (!byName.TryAdd((kind, row.Name), row))
                throw row.Line.Error($"expected a new name, but the {Noun(kind)} '{row.Name}' exists");
            if (tables[kind].Find(other => other.Id == row.Id) is { } holder)
                throw row.Line.Error($"expected a free number, but {row.Id} is '{holder.Name}'");
            tables[kind].Add(row);
        }
    }

    public Row? Find(Kind kind, string name) => byName.GetValueOrDefault((kind, name));

    public Row Row(Kind kind, string name, SourceLine usedAt) =>
        Find(kind, name) ?? throw usedAt.Error($"expected the name of a known {Noun(kind)}, found '{name}'");

    /// <summary>The row that a field's value names.</summary>
    public Row Row(Kind kind, Field field) => Row(kind, field.Value, field.Line);

    /// <summary>The rows that a field's words name.</summary>
    public Row[] Rows(Kind kind, Field field) => [.. field.Words.Select(word => Row(kind, word, field.Line))];

    /// <summary>Reads "cook 3, waiter 2".</summary>
    public (Row Row, int Amount)[] Amounts(Kind kind, Field field, int min, int max) =>
    [
        .. field.Items.Select(item => item is [var name, var amount]
            ? (Row(kind, name, field.Line), field.Line.Int(amount, min, max))
            : throw field.Line.Error($"expected a {Noun(kind)} and a number, found '{string.Join(' ', item)}'")),
    ];

    public static int[][] Pairs((Row Row, int Amount)[] amounts) =>
        [.. amounts.Select(pair => new[] { pair.Row.Id, pair.Amount })];

    /// <summary>Reads "students 2, seniors 1" as one number for each generation, 0 for those not named.</summary>
    public int[] Popularity(Field field, int max)
    {
        // The id serves as the index, so the generations must be read first and numbered from 0
        // without gaps. With students 0, workers 1 and seniors 2, "students 2, seniors 1" gives
        // [2, 0, 1].
        int[] popularity = new int[tables[Kind.Generation].Count];
        foreach (var (generation, amount) in Amounts(Kind.Generation, field, 0, max))
            popularity[generation.Id] = amount;
        return popularity;
    }

    public void RefuseUnreadFields()
    {
        foreach (var row in tables.Values.SelectMany(rows => rows))
            row.RefuseUnread();
    }
}
