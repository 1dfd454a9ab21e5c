namespace Mellowbite.Content.Tests;

/// <summary>A scratch copy of the game's sources, for tests to spoil.</summary>
public sealed class EditedContent : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("mellowbite-content").FullName;

    public EditedContent()
    {
        foreach (string file in ShippedContent.Sources.Find("", "*"))
        {
            string copy = Path.Combine(root, file);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(Path.Combine(ShippedContent.Folder, file), copy);
        }
    }

    public SourceFolder Sources => new(root);

    /// <summary>Replaces the first match of a pattern and answers with its place, as errors word it.</summary>
    public string Replace(string file, string pattern, string replacement)
    {
        string path = Path.Combine(root, file);
        string text = File.ReadAllText(path);
        var match = Match(file, text, pattern);
        File.WriteAllText(path, text[..match.Index] + match.Result(replacement) + text[(match.Index + match.Length)..]);
        return PlaceOf(file, text, match);
    }

    /// <summary>The place of the first match of a pattern, as errors word it.</summary>
    public string Place(string file, string pattern)
    {
        string text = File.ReadAllText(Path.Combine(root, file));
        return PlaceOf(file, text, Match(file, text, pattern));
    }

    static System.Text.RegularExpressions.Match Match(string file, string text, string pattern)
    {
        var match = System.Text.RegularExpressions.Regex.Match(text, "(?m)" + pattern);
        Assert.True(match.Success, $"{file} has nothing like {pattern}");
        return match;
    }

    static string PlaceOf(string file, string text, System.Text.RegularExpressions.Match match) =>
        $"{file}({text.AsSpan(0, match.Index).Count('\n') + 1})";

    public void Append(string file, string lines) => File.AppendAllText(Path.Combine(root, file), lines + "\n");

    public Tables Build() => TablesBuilder.Build(Sources, new BuiltContent());

    public void Dispose() => Directory.Delete(root, recursive: true);
}
