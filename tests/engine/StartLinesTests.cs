/*
 * Checks each start line in English and Japanese: both texts must hold the same numbered parts,
 * and Say must put every part in.
 */
using System.Text.RegularExpressions;

namespace Mellowbite.Engine.Tests;

public sealed partial class StartLinesTests
{
    [Fact]
    public void Every_start_line_is_said_in_both_languages_with_the_same_parts()
    {
        foreach (var line in Enum.GetValues<StartLine>())
        {
            var (english, japanese) = StartLines.Text(line);
            Assert.Equal(Parts(english), Parts(japanese));
            Assert.DoesNotMatch(Kana(), english);
            Assert.Matches(Kana(), japanese);

            // Each part is put in, and nothing else is left in braces.
            object[] parts = [.. Enumerable.Range(0, Parts(english).Count).Select(part => $"<{part}>")];
            foreach (var said in new[] { StartLines.Say(line, false, parts), StartLines.Say(line, true, parts) })
            {
                Assert.DoesNotContain("{", said, StringComparison.Ordinal);
                Assert.All(parts, part => Assert.Contains((string)part, said, StringComparison.Ordinal));
            }
        }
    }

    /// <summary>
    /// Sorted and without repeats, so word order may differ between languages: "{1} of {0}, {1}"
    /// and "{0}, {1}" both give {0} and {1}.
    /// </summary>
    static List<string> Parts(string text) =>
        [.. Regex.Matches(text, @"\{\d+\}").Select(part => part.Value).Distinct().Order(StringComparer.Ordinal)];

    /// <summary>
    /// Kanji alone don't match, so a Japanese line needs at least one kana to pass.
    /// </summary>
    [GeneratedRegex(@"[\p{IsHiragana}\p{IsKatakana}]")]
    private static partial Regex Kana();
}
