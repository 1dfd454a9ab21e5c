/*
 * Checks that Devanagari becomes Chanakya glyphs in visual order: the vowel sign typed last in कि
 * comes first as ç, but one without a consonant before it stays unchanged.
 */
namespace Mellowbite.Framework.Tests.Lang;

public class ChanakyaTests
{
    [Theory]
    [InlineData("कि", "ç·¤")]
    [InlineData("स्कि", "ç\u0113·¤")]
    [InlineData("कर्म", "·¤×ü")]
    [InlineData("र्म", "Ú\u0115÷×")]
    [InlineData("क\u093C", "·¤¸")]
    [InlineData("\u093Fक", "\u093Fक")]
    public void Letters_become_glyphs_in_the_order_they_are_written(string text, string glyphs)
    {
        Language.TryConvertToChanakya(text, out string converted);

        Assert.Equal(glyphs, converted);
    }
}
