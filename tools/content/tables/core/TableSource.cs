namespace Mellowbite.Content;

/// <summary>
/// Reads a .table file. A line "name | a | b" names the columns of the rows after it, "-" is an empty cell, and lines
/// indented below a row are more of its fields. Without such a heading a row is its name alone.
/// </summary>
public static class TableSource
{
    /// <summary>A row's number is its field "id" or, without one, one more than that of the row before.</summary>
    public static List<Row> Read(IEnumerable<SourceLine> lines)
    {
        List<Row> rows = [];
        string[] columns = ["name"];
        foreach (var (head, body) in SourceBlock.Group(lines))
        {
            string[] cells = head.Text.Split('|', StringSplitOptions.TrimEntries);
            if (cells[0] == "name")
                columns = cells;
            else
                rows.Add(ReadRow(head, columns, cells, body, rows.Count > 0 ? rows[^1].Id + 1 : 0));
        }
        return rows;
    }

    static Row ReadRow(SourceLine head, string[] columns, string[] cells, List<SourceLine> body, int nextId)
    {
        if (cells.Length != columns.Length)
            throw head.Error($"expected {columns.Length} cells ({string.Join(" | ", columns)}), found {cells.Length}");
        if (cells[0].Length == 0 || !cells[0].All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_'))
            throw head.Error($"expected a name of letters, digits and _, found '{cells[0]}'");

        var fields = columns.Zip(cells, (column, cell) => new Field(head, column, cell, []))
            .Skip(1)
            .Where(field => field.Value is not ("" or "-"))
            .Concat(Field.Nest(body))
            .ToList();
        int id = fields.Find(field => field.Name == "id")?.Int(0, 9999) ?? nextId;
        fields.RemoveAll(field => field.Name == "id");
        return new Row(head, cells[0], id, fields);
    }
}
