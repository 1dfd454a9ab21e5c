using System.IO;
using System.Linq;

namespace Mellowbite.Tests.Text;

/// <summary>The Japanese of the code and the content suits a game played with a mouse, and reads as Japanese.</summary>
public class JapaneseTests
{
    /// <summary>Each phrase was found on a screen; the right one follows it.</summary>
    [Theory]
    [InlineData("タッチ", "クリック: the game is played with a mouse, as the English says")]
    [InlineData("の開発を成功", "の開発に成功")]
    [InlineData("か[強化する]をどうぞ", "か[強化する]を押しましょう")]
    [InlineData("セーブデータに<br>上書きされます", "セーブデータを<br>上書きしますか?")]
    public void No_text_of_the_game_says(string phrase, string instead)
    {
        string content = Path.Combine(Path.GetDirectoryName(CodeTexts.GameFolder)!, "content");
        var inContent =
            from path in Directory.EnumerateFiles(content, "*", SearchOption.AllDirectories)
            where Path.GetExtension(path) is ".table" or ".text" or ".txt" or ".labels"
            from line in File.ReadLines(path).Select((text, index) => (text, index))
            where line.text.Contains(phrase, StringComparison.Ordinal)
            select $"{Path.GetRelativePath(content, path)}({line.index + 1})";
        var inCode =
            from literal in CodeTexts.InGame()
            where literal.Text.Contains(phrase, StringComparison.Ordinal)
            select literal.Place;

        string[] places = [.. inCode, .. inContent];
        Assert.True(places.Length == 0, $"Say \"{instead}\" in:\n{string.Join('\n', places)}");
    }
}
