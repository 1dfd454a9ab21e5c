namespace Mellowbite.Content;

/// <summary>A named value: a cell of a row, or a line "name value" with the lines indented below it.</summary>
public sealed record Field(SourceLine Line, string Name, string Value, List<Field> Body)
{
    public string[] Words => Value.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The value as a list with commas, each item in words: "cook 3, waiter 2".</summary>
    public IEnumerable<string[]> Items => Value
        .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .Select(item => item.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    /// <summary>Arranges lines into a tree by their indentation.</summary>
    public static List<Field> Nest(IEnumerable<SourceLine> lines)
    {
        List<Field> top = [];
        Stack<(int Indent, Field Field)> open = [];
        foreach (var line in lines)
        {
            string text = line.Text.TrimStart();
            int indent = line.Text.Length - text.Length;
            string name = line.Words[0];
            var field = new Field(line, name, text[name.Length..].Trim(), []);
            while (open.Count > 0 && open.Peek().Indent >= indent)
                open.Pop();
            (open.Count > 0 ? open.Peek().Field.Body : top).Add(field);
            open.Push((indent, field));
        }
        return top;
    }

    public int Int(int min, int max) => Line.Int(Value, min, max);

    public int Yen() => Vocabulary.Yen(Value, Line, min: 0);

    public int[] Ints(int count, int min, int max) => Words.Length == count
        ? [.. Words.Select(word => Line.Int(word, min, max))]
        : throw Line.Error($"expected {count} numbers for '{Name}', found {Words.Length}");

    /// <summary>Reads "low-high".</summary>
    public (int Low, int High) Range(int min, int max)
    {
        if (Value.Split('-') is not [var first, var last])
            throw Line.Error($"expected a range such as 10-40 for '{Name}', found '{Value}'");
        int low = Line.Int(first, min, max);
        return (low, Line.Int(last, low, max));
    }

    /// <summary>The position of the value among the words that may stand here.</summary>
    public int OneOf(params string[] choices) => OneOf(Value, choices);

    public int OneOf(string word, string[] choices) => Array.IndexOf(choices, word) is >= 0 and int index
        ? index
        : throw Line.Error($"expected one of {string.Join(", ", choices.Except([""]))}, found '{word}'");

    /// <summary>The value's words as bits: the first choice is 1, the second 2, the third 4.</summary>
    public int Flags(params string[] choices) => Words.Aggregate(0, (bits, word) => bits | 1 << OneOf(word, choices));

    /// <summary>Reads "日本語 | English", or a long text from the lines "ja …" and "en …" below.</summary>
    public Bilingual Text() => Value.Length == 0 && Body is [{ Name: "ja" } japanese, { Name: "en" } english]
        ? Bilingual.Checked(japanese.Value, english.Value, Line)
        : Bilingual.Parse(Value, Line);
}
