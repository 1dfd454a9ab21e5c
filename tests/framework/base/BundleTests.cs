/*
 * Checks how a Bundle splits text into keys and values and reads numbers from them. The tests sit
 * in an abstract class whose nested subclasses run them again under three cultures, so that
 * parsing cannot come to depend on the current one.
 */
using System.Linq;

namespace Mellowbite.Framework.Tests.Base;

public abstract class BundleTests(string culture) : CultureTest(culture)
{
    /// <summary>
    /// An equals sign, a comma, a space and an ideographic space all separate, so "b 2" pairs like
    /// "b=2". A repeated key keeps its last value, a key at the end gets an empty one, and an open
    /// quote runs to the end.
    /// </summary>
    [Theory]
    [InlineData("a=1,b 2", "a:1|b:2")]
    [InlineData("k=\" x, y\"", "k:x, y")]
    [InlineData("""k="say \"hi\" \\o/" n=1""", """k:say "hi" \o/|n:1""")]
    [InlineData("k=\"\" n=1", "k:|n:1")]
    [InlineData("a=1\u3000a=2,, ", "a:2")]
    [InlineData("a=1 b", "a:1|b:")]
    [InlineData("a=\"open", "a:open")]
    [InlineData(" ,", "")]
    public void Keys_and_values_alternate(string text, string pairs)
    {
        var bundle = new Bundle(text);
        Assert.Equal(pairs, string.Join('|', bundle.Keys.Select(key => $"{key}:{bundle.GetString(key)}")));
    }

    [Fact]
    public void Numbers_take_an_ascii_minus_and_a_point()
    {
        var bundle = new Bundle("n=-15 f=-1.5");
        Assert.Equal((-15, -15L, -1.5f), (bundle.GetInt("n"), bundle.GetLong("n"), bundle.GetFloat("f")));
    }

    [Theory]
    [InlineData("word")]
    [InlineData("missing")]
    public void A_missing_or_malformed_number_gives_the_default_or_fails(string key)
    {
        var bundle = new Bundle("word=abc");
        Assert.Equal((5, 6L, 7f), (bundle.GetInt(key, 5), bundle.GetLong(key, 6), bundle.GetFloat(key, 7)));
        Assert.Throws<Exception>(() => bundle.GetInt(key));
    }

    public sealed class InEnglish() : BundleTests("en-US");

    public sealed class InSwedish() : BundleTests("sv-SE");

    public sealed class InTurkish() : BundleTests("tr-TR");
}
