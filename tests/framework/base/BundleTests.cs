using System.Linq;

namespace Mellowbite.Framework.Tests.Base;

public class BundleTests
{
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

    [Theory]
    [InlineData("word")]
    [InlineData("missing")]
    public void A_missing_or_malformed_number_gives_the_default_or_fails(string key)
    {
        var bundle = new Bundle("word=abc");
        Assert.Equal((5, 6L, 7f), (bundle.GetInt(key, 5), bundle.GetLong(key, 6), bundle.GetFloat(key, 7)));
        Assert.Throws<Exception>(() => bundle.GetInt(key));
    }
}
