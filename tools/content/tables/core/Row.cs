namespace Mellowbite.Content;

/// <summary>One row of a table: its cells and the fields indented below it, all reached by name.</summary>
public sealed class Row(SourceLine line, string name, int id, List<Field> fields)
{
    readonly HashSet<string> read = [];

    public SourceLine Line => line;

    public string Name => name;

    /// <summary>The number by which the game knows the row.</summary>
    public int Id => id;

    /// <summary>What the player calls it: the fields "ja" and "en".</summary>
    public Bilingual Title => Bilingual.Checked(Optional("ja").Value, Optional("en").Value, line);

    public Field this[string field] => Find(field) ?? throw line.Error($"expected '{field}' for '{name}'");

    public Field? Find(string field) => All(field) switch
    {
        [] => null,
        [var only] => only,
        var several => throw several[1].Line.Error($"expected '{field}' only once"),
    };

    /// <summary>A field that may be left out, which then has no words and no body.</summary>
    public Field Optional(string field) => Find(field) ?? new Field(line, field, "", []);

    /// <summary>Whether a column that holds "yes" or nothing is set.</summary>
    public bool Is(string field) => Optional(field).OneOf("", "yes") == 1;

    public List<Field> All(string field)
    {
        read.Add(field);
        return fields.FindAll(candidate => candidate.Name == field);
    }

    /// <summary>The fields that nothing has asked for yet, in their order: a script that stands right below.</summary>
    public List<Field> Rest()
    {
        var rest = fields.FindAll(field => !read.Contains(field.Name));
        read.UnionWith(rest.Select(field => field.Name));
        return rest;
    }

    /// <summary>In a row that is in use, refuses a field that nothing asked for: most often a misspelt one.</summary>
    public void RefuseUnread()
    {
        if (read.Count > 0 && fields.Find(field => !read.Contains(field.Name)) is { } stray)
            throw stray.Line.Error($"expected one of {string.Join(", ", read)}, found '{stray.Name}'");
    }
}
