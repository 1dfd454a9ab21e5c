/*
 * Checks the engine's dealings with what lies outside it: opening links, web calls, the system's
 * locale names and the bridge that reaches types by name. Links run against a stub browser and the
 * oversized reply comes from a loopback server, so neither needs the internet. The bridge is tried
 * on a small record declared here, whose members stand in for those of a platform class.
 */
namespace Mellowbite.Engine.Tests;

public class OutsideWorldTests
{
    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("market://details?id=x", false)]
    [InlineData("/cgi/news", false)]
    [InlineData("https:///cgi/news", false)]
    [InlineData("", false)]
    public void Only_web_addresses_are_opened_or_called(string url, bool allowed)
    {
        // The stub agrees to every address, so the result of Open turns on its own check of the
        // address, and no browser starts.
        Links.Browser = _ => true;
        Assert.Equal(allowed, Links.Open(url));
        // A refused address gives a call that is done at once with its error set, so a caller that
        // polls IsDone needn't wait.
        if (!allowed) Assert.True(WebCall.Get(url) is { IsDone: true, Error: not null });
    }

    [Fact]
    public async Task An_oversized_reply_fails_its_call()
    {
        // One byte past the limit is the smallest reply that must fail.
        using var server = new LoopbackServer(_ => new ServerReply(new byte[WebCall.LongestReply + 1]));
        using var call = WebCall.Get(server.Address);
        while (!call.IsDone) await Task.Delay(10);

        Assert.NotNull(call.Error);
        Assert.Empty(call.Bytes);
    }

    [Theory]
    [InlineData("", "en", "US")]
    [InlineData("C.UTF-8", "en", "US")]
    [InlineData("ja_JP.UTF-8", "ja", "JP")]
    [InlineData("zh-Hant", "zh", "TW")]
    [InlineData("zh-Hans-CN", "zh", "CN")]
    [InlineData("de", "de", "")]
    public void A_locale_name_gives_language_and_country(string name, string language, string country) =>
        Assert.Equal((language, country), SystemInfo.ParseLocale(name));

    [Fact]
    public void The_bridge_reaches_members_by_name_and_says_which_name_is_lacking()
    {
        Bridge.Register("test.Pot", typeof(Pot));
        var pots = new BridgeClass("test.Pot");
        using var pot = pots.CallStatic<BridgeObject>("fill", new[] { "leek", "rice" });

        // SDK_INT finds SdkInt and "fill" finds Fill, so neither case nor underscores count in a
        // name.
        Assert.Equal(26, pots.GetStatic<int>("SDK_INT"));
        Assert.Equal("leek+rice", pot.Get<string>("content"));
        Assert.Equal("leek+rice, salt", new BridgeObject("test.Pot", "salt").Call<string>("pourAfter", pot));
        Assert.Throws<ArgumentNullException>(() => pots.CallStatic("fill", null));
        // No fill takes an int, and the message names the types that were asked for.
        Assert.Contains("fill(Int32)", Assert.Throws<MissingMemberException>(() => pots.CallStatic("fill", 3)).Message);
        Assert.Contains("test.Pan", Assert.Throws<MissingMemberException>(() => new BridgeObject("test.Pan")).Message);
    }

    sealed record Pot(string Content)
    {
        public const int SdkInt = 26;

        public static Pot Fill(string[] foods) => new(string.Join('+', foods));

        public string PourAfter(Pot other) => $"{other.Content}, {Content}";
    }
}
