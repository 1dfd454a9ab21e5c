/*
 * Checks wording and layout on finished gallery screens. Each test runs through Isolated.Run,
 * builds a Stage for one locale and uses Visit to set a named scene and photograph it. Assertions
 * then read the labels that come back, the panel and label positions held by the stage's driver,
 * or single pixels. The expected words are either spelled out per locale or looked up with
 * Language.LT.
 */
using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Device;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Tests.Gallery;

/// <summary>What the game calls a thing on one screen it calls it on the next, and its figures stay in their room.</summary>
public class WordingTests
{
    [Theory]
    [InlineData("ja-JP", "ﾃｰﾌﾞﾙ発見", "客層")]
    [InlineData("en-US", "Table types", "Guest types")]
    public Task The_merchant_the_store_s_name_and_the_kinds_found_are_called_alike_on_every_screen(
        string locale, string tableKinds, string guestKinds) => Isolated.Run(() =>
    {
        using var stage = new Stage(locale, Album(locale));
        // Assert.Contains compares whole labels here, so the merchant's name has to stand as a
        // label of its own, not inside a longer sentence.
        string merchant = Language.LT("オルベンド商会");

        Assert.Contains(merchant, Visit(stage, "ingredients-shop"));
        Assert.Contains(merchant, Visit(stage, "message-talk-merchant"));

        var summary = Visit(stage, "reports-business-1");
        Assert.Contains(tableKinds, summary);
        Assert.Contains(guestKinds, summary);

        string nameRow = Language.LT("お店の名前");
        Assert.Contains(nameRow, Visit(stage, "title-new-game-1"));
        Visit(stage, "title-name-entry");
        Assert.Equal(nameRow, Assert.IsType<InputPanel>(stage.Driver.Panel).Title);
    }, timeoutSeconds: 300);

    [Theory]
    [InlineData("ja-JP")]
    [InlineData("en-US")]
    public Task The_accounts_in_dollars_end_inside_their_rules(string locale) => Isolated.Run(() =>
    {
        using var stage = new Stage(locale, Album(locale));
        Visit(stage, "reports-business-dollars");
        var labels = stage.Driver.Labels;

        // Two headings drawn from the left at x 29 and 98 give the scale; the rules end at x 216.
        Area month = labels.Last(label => label.Text == Language.LT("月間")).Area;
        // Worked example: with the headings at pixels 87 and 294, the unit is 207 / 69 = 3 and the
        // rules end at 87 + 3 * 187 = 648, which is 216 * 3.
        Area income = labels.Last(label => label.Text == Language.LT("収入")).Area;
        float unit = (income.X - month.X) / (98 - 29), rulesEnd = month.X + unit * (216 - 29);
        Area guests = labels.Last(label => label.Text == Language.LT("来客数")).Area;

        var figures = labels.Where(label => label.Text.StartsWith('$') && label.Area.Y > month.Y
                                            && label.Area.Y < guests.Y).ToList();
        // Assert.All passes on an empty list, so the exact count is what proves that the figures
        // were found at all.
        Assert.Equal(12, figures.Count);
        Assert.All(figures, figure => Assert.True(
            figure.Area.Right <= rulesEnd, $"\"{figure.Text}\" ends at {figure.Area.Right}, past {rulesEnd}"));
    }, timeoutSeconds: 300);

    /// <summary>The labels of the development strip leave room before a figure of three digits.</summary>
    [Fact]
    public Task The_study_kitchen_s_japanese_labels_stand_clear_of_three_digits() => Isolated.Run(() =>
    {
        using var stage = new Stage("ja-JP", Album("ja-JP"));
        Visit(stage, "store-study-kitchen-hundreds");
        var driver = stage.Driver;

        // The strip is drawn three window pixels to its unit in the gallery's window.
        foreach (string label in new[] { "味", "魅力" })
        {
            Area where = driver.FindText(label)!.Value;
            int y = (int)where.Center.Y, from = (int)MathF.Ceiling(where.Right);
            // Scans right from the first whole pixel after the label, on two rows three pixels
            // apart, so a digit with a gap on one row can still be met on the other. First throws
            // if 60 columns hold nothing light.
            int digit = Enumerable.Range(from, 60).First(x => IsLight(driver.Pixel(x, y)) || IsLight(driver.Pixel(x, y + 3)));
            Assert.True(digit - where.Right >= 3 * 3, $"\"{label}\" ends at {where.Right}, its figure starts at {digit}");
        }

        static bool IsLight(int rgb) => (rgb >> 16 & 0xFF) + (rgb >> 8 & 0xFF) + (rgb & 0xFF) > 3 * 180;
    }, timeoutSeconds: 300);

    static string Album(string locale) => Path.Combine("..", "screenshots", "wording", locale);

    /// <summary>
    /// Single makes a missing or duplicated scene name fail here rather than photograph the wrong
    /// screen.
    /// </summary>
    static IReadOnlyList<string> Visit(Stage stage, string scene)
    {
        stage.Set(Scenes.All(stage.Game).Single(each => each.Name == scene));
        return stage.Photograph(scene);
    }
}
