/*
 * Swaps one row of the ingredient texts for a bad one and checks the place and problem in the
 * refusal.
 */
namespace Mellowbite.Content.Tests;

public sealed class PhraseTests
{
    [Theory]
    [InlineData("品切れ |", "the English is missing")]
    [InlineData("品切れ | 売り切れ", "translation into English")]
    [InlineData("<0>と<1> | <0> and the other", "the same placeholders")]
    [InlineData("名称 | Name", "one row for this text")]
    public void A_bad_row_is_refused_with_its_place(string row, string problem)
    {
        using var content = new EditedContent();
        string place = content.Replace("text/ingredients.text", "^品切れ.*", row);

        // Reads the phrases alone, without building the tables. In the last case the new row is
        // well formed, but its text has a row already.
        var refusal = Assert.Throws<ContentException>(() => Phrases.Texts(content.Sources));

        Assert.Contains(place, refusal.Message.Replace('\\', '/'), StringComparison.Ordinal);
        Assert.Contains(problem, refusal.Message, StringComparison.Ordinal);
    }
}
