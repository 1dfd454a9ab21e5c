/*
 * Checks ScreenWords.Strays with one text at a time, where a row marked true expects at least one
 * complaint.
 */
using System.Linq;

namespace Mellowbite.Tests.Gallery;

public class ScreenWordsTests
{
    /// <summary>
    /// The row with ON passes because LatinInJapanese lists it; the full-width Ｃｌｉｃｋ is caught
    /// because the pattern covers both widths.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", "クリックで購入", false)]
    [InlineData("ja-JP", "ONにすると夜中に収支報告の", false)]
    [InlineData("ja-JP", "64,200P", false)]
    [InlineData("ja-JP", "言語 / Language", false)]
    [InlineData("ja-JP", "Click to buy", true)]
    [InlineData("ja-JP", "レシピ Recipes", true)]
    [InlineData("ja-JP", "Ｃｌｉｃｋで購入", true)]
    [InlineData("ja-JP", "zovavさん", true)]
    [InlineData("en-US", "Click to buy", false)]
    [InlineData("en-US", "日本語", false)]
    [InlineData("en-US", "クリックで購入", true)]
    public void A_screen_s_words_are_those_of_its_language(string locale, string text, bool stray) =>
        Assert.Equal(stray, ScreenWords.Strays(locale, [text]).Any());
}
