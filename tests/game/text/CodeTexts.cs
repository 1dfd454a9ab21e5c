using System.IO;
using System.Linq;
using System.Text.RegularExpressions;

namespace Mellowbite.Tests.Text;

/// <summary>Finds the string literals in the game's source that a player may get to see.</summary>
static partial class CodeTexts
{
    /// <summary>The developers' tuning screens.</summary>
    const string DeveloperFolder = "sim/tuning/";

    /// <summary>Units that only a Japanese game prints, and a caption that only a Chinese one does.</summary>
    static readonly string[] NeverInEnglish = ["万", "万円", "经验值"];

    /// <summary>The framework's texts that the game's tables translate, not its own.</summary>
    static readonly string[] ForTheGameToTranslate = ["framework/lang/packs/PackRefusals.cs"];

    public readonly record struct Literal(string Place, string Text);

    public static string GameFolder => Path.Combine(FindRoot(AppContext.BaseDirectory), "game");

    /// <summary>The game's texts, and the framework's that the game translates.</summary>
    public static List<Literal> InGame()
    {
        string game = GameFolder, root = Path.GetDirectoryName(game)!;
        return
        [
            .. from path in Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
               let file = Path.GetRelativePath(game, path).Replace('\\', '/')
               where !file.StartsWith(DeveloperFolder, StringComparison.Ordinal)
               from literal in In(file, File.ReadAllText(path))
               where !NeverInEnglish.Contains(literal.Text)
               select literal,
            .. from file in ForTheGameToTranslate
               from literal in In(file, File.ReadAllText(Path.Combine(root, file)))
               select literal,
        ];
    }

    public static bool HasJapanese(string text) => Japanese().IsMatch(text);

    static IEnumerable<Literal> In(string file, string source)
    {
        int statement = 0;
        foreach (Match token in Token().Matches(source))
        {
            if (token.Value == ";") statement = token.Index;
            var text = token.Groups["text"];
            if (!text.Success || ForDevelopers().IsMatch(source[statement..token.Index])) continue;
            int line = source.AsSpan(0, token.Index).Count('\n') + 1;
            yield return new Literal($"{file}({line})", Unescaped(string.Concat(text.Captures)));
        }
    }

    static string Unescaped(string text) => text.Replace(@"\n", "\n").Replace(@"\t", "\t").Replace(@"\\", @"\");

    static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "Mellowbite.slnx")) ? folder : FindRoot(Path.GetDirectoryName(folder));

    /// <summary>A comment, a character, a string (or several added up) or the end of a statement.</summary>
    [GeneratedRegex("""//.*|'(\\.|[^'\\])'|"(?<text>(\\.|[^"\\\n])*)"(\s*\+\s*"(?<text>(\\.|[^"\\\n])*)")*|;""")]
    private static partial Regex Token();

    /// <summary>Statements that log, throw or warn a developer, and the tables of names for debugging.</summary>
    [GeneratedRegex(@"\b(Log\.|LogOut\(|throw new|warning\.|ShowToast\(|(debugMessage|PROPERTY_STR|SEB_NAME) =)")]
    private static partial Regex ForDevelopers();

    /// <summary>Kana of either width, kanji, and Japanese punctuation other than the wide space.</summary>
    [GeneratedRegex(@"[\u3001-\u30FF\u4E00-\u9FFF\uFF61-\uFF9F]")]
    private static partial Regex Japanese();
}
