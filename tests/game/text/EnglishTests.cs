/*
 * Compares the texts that CodeTexts finds in the source with the translation tables, in both
 * directions: a Japanese text in the code needs an English row, and a row needs a text in the
 * code. A TitleHost started in English comes first in each test, as it loads the tables that
 * Language and the archive are read from.
 */
using System.Linq;
using System.Text.RegularExpressions;
using System.Threading.Tasks;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;

namespace Mellowbite.Tests.Text;

/// <summary>Keeps content/text in step with the texts in the code.</summary>
public class EnglishTests
{
    [Fact]
    public Task Every_text_in_the_code_has_english() => Isolated.Run(() =>
    {
        using var host = new TitleHost(locale: "en-US");
        var texts = CodeTexts.InGame();
        // Proves that the scan found something; with an empty list the check below would pass
        // without testing anything.
        Assert.Contains(texts, literal => literal.Text == "資金が足りません");

        // A text counts as untranslated if Japanese characters are left after the lookup.
        AssertNone("Add a row to content/text for:",
            from literal in texts
            where CodeTexts.HasJapanese(Language.LT(literal.Text))
            select $"{literal.Place}: {literal.Text}");
        AssertNone("Add a row to content/text/softkeys.labels for:",
            AppData.softLabels_.Select(Language.TranslateSoftLabel).Where(CodeTexts.HasJapanese));
    });

    [Fact]
    public Task Every_row_translates_a_text_in_the_code() => Isolated.Run(() =>
    {
        using var host = new TitleHost(locale: "en-US");
        using var archive = new JarInflater(RecordStore.ReadRecord(AppData.RS_RESOURCE, AppData.RSRES_XLS));
        string[] rows =
            [.. StringUtil.LoadStringArray(archive, "text.txt"), .. StringUtil.LoadStringArray(archive, "softkey.txt")];
        // One literal may hold several texts parted by tabs. Each is brought to the form of a
        // row's first column: "<po=a>X\nY" becomes "X<br>Y".
        var used = CodeTexts.InGame().SelectMany(literal => literal.Text.Split('\t')).Select(AsKey).ToHashSet();

        AssertNone("No code uses these rows of content/text:", rows.Where(row => !used.Contains(row.Split('\t')[0])));

        static string AsKey(string text) => Regex.Replace(text, "^<po=[a-z]+>", "").Replace("\n", "<br>");
    });

    [Fact]
    public Task The_code_and_the_tables_agree_on_the_names_that_both_hold() => Isolated.Run(() =>
    {
        using var host = new TitleHost(locale: "en-US");

        Assert.All(host.Game.generation_, row => Assert.Equal(row.name_, Language.LT(Generation.NAME[row.id_])));
        Assert.All(host.Game.skill_, row => Assert.Equal(row.name_, Language.LT(Skill.CATEGORY_NAME[row.category_])));
    });

    /// <summary>
    /// The message lists all the faults under the advice, so one run shows everything to mend.
    /// </summary>
    static void AssertNone(string advice, IEnumerable<string> faults) =>
        Assert.True(!faults.Any(), string.Join('\n', faults.Prepend(advice)));
}
