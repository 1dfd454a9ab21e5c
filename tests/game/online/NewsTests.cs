/*
 * Feeds the news form a series of lists and checks that the last good one survives both failures
 * and bad entries. The order of the loads matters, since each relies on what the earlier ones
 * stored.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using system.form;

namespace Mellowbite.Tests.Online;

public class NewsTests
{
    [Fact]
    public Task News_are_kept_for_when_the_server_is_down_and_a_bad_list_does_not_replace_them() => Isolated.Run(() =>
    {
        using var server = new ServiceServer();
        using var host = new OnlineHost(server.Address);
        byte[] banner = host.Driver.Picture.EncodePng();
        server["getImgData.php"] = call => call["img"] == "torn.png" ? ServerReply.Text("torn") : new(banner);
        NewsForm news = NewsForm.GetInstance();

        Assert.False(Loads(ServerReply.Text("", 503)));
        Assert.True(Loads(ServerReply.Ok("a.png#Soup#Hot#http://a/ | b.png#Pie##http://b/")));
        foreach (string name in (string[])["../up.png", "", "news.bin", "torn.png"])
            Assert.False(Loads(ServerReply.Ok(name + "#Trap##")));
        Assert.True(Loads(ServerReply.Text("", 503)));

        Assert.Equal(["Soup", "Pie"], news.GetIntroList());
        Assert.Equal(["http://a/", "http://b/"], news.GetUrlList());
        // Of the four bad names only torn.png was requested, so the others were rejected by name
        // before any download.
        Assert.Equal(["a.png", "b.png", "torn.png"], server.CallsTo("getImgData.php").Select(call => call["img"]));

        bool Loads(ServerReply list)
        {
            server["getNews.php"] = _ => list;
            host.OnWorker(news.GetNewsData);
            return news.isNewsActive();
        }
    });
}
