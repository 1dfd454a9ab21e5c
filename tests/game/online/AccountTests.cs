/*
 * Drives the account and ranking buttons against a loopback server and checks the addresses the
 * game opens and the requests it sends. The server's handler closes over local variables, so a
 * test changes later replies by assigning to them between taps. Requests for other paths fall
 * through to Encrypted, whose readable output lets the expected addresses be written out in plain
 * text.
 */
using System.Collections.Specialized;
using System.IO;
using System.Text;
using System.Threading.Tasks;
using System.Web;
using Mellowbite.Engine;
using Mellowbite.Testing;
using system.form;

namespace Mellowbite.Tests.Online;

public class AccountTests
{
    [Fact]
    public Task The_button_opens_the_login_page_until_the_server_knows_the_device() => Isolated.Run(() =>
    {
        string account = "";
        using var server = new LoopbackServer(request =>
            request.Path == "/ncmb/getUsrObjId.php" ? ServerReply.Text(account) : Encrypted(request));
        using var host = new OnlineHost(server.Address);
        host.Title.Open(new ButtonScreen());
        Clock.Source = new SystemTime();
        host.Service.friendId_ = "8002";
        Config.PRINT = true;
        var log = new StringWriter();
        Console.SetOut(log);

        host.Title.Tap(ButtonScreen.AccountButton);
        // The friend id 8002 set above returns as "4/8002", with the slash escaped to %2F in the
        // address.
        string page = host.AwaitPage(), device = $"keyword1=0%2F43&keyword2={LoginForm.GetKey()}&keyword3=4%2F8002";
        Assert.Equal($"{server.Address}/ncmb/html/login.html?{device}", page);
        Assert.Matches("^[0-9a-f]{12}$", LoginForm.GetKey());

        account = OnlineHost.Account;
        host.Title.Tap(ButtonScreen.AccountButton);
        Assert.Equal($"{server.Address}/web/mypage.php?keyword=3%2F{account}&{device}", host.AwaitPage());
        // The starred line must exist first, or the next check would pass on an empty log. A dot
        // does not match a line break, so that check looks for the account only after a star on
        // the same line.
        Assert.Contains("★", log.ToString());
        Assert.DoesNotMatch("★.*" + account, log.ToString());

        // No answer is no reason to unlink.
        account = "";
        host.Title.Tap(ButtonScreen.AccountButton);
        Assert.Contains("mypage.php", host.AwaitPage());
    });

    [Fact]
    public Task A_score_is_registered_and_a_failed_one_does_not_open_an_earlier_result() => Isolated.Run(() =>
    {
        bool down = false;
        string entry = null;
        using var server = new LoopbackServer(request =>
        {
            if (down) return ServerReply.Text("", 500);
            if (request.Path != "/ncmb/ranking/accessRankData.php") return Encrypted(request);
            entry = HttpUtility.UrlDecode(request.Body, Encoding.UTF8);
            return ServerReply.Text("third");
        });
        using var host = new OnlineHost(server.Address);
        host.Link();
        host.Title.Open(new ButtonScreen());
        Clock.Source = new SystemTime();

        host.Title.Tap(ButtonScreen.RankingButton);
        // The address joins the server's reply "third" to the score as the button shows it, while
        // the registration below carries the same score without commas.
        Assert.EndsWith("/web/retSetRanking.php?keyword=4/third#1,234,567", HttpUtility.UrlDecode(host.AwaitPage()));
        Assert.Equal($"keyword1=2/43&keyword2=3/{OnlineHost.Account}&keyword3=2&keyword4=1234567", entry);

        RankingForm.DoProcRanking(RankingForm.PROC_TYPE_OPEN, "2", "");
        Assert.EndsWith(
            $"/web/ranking.php?keyword1=1%2F43&keyword2=3%2F{OnlineHost.Account}&keyword3=2", host.AwaitPage());

        // This registration succeeds, leaving an earlier result that the failing one after it must
        // not open.
        Finish(host, RankingForm.SetRankData("5", "2", "43"));
        down = true;
        int requests = server.Requests.Count;
        Finish(host, RankingForm.SetAndViewRankData("6", "2", "43"));
        Assert.Contains("(E201)", host.AwaitMessage());
        // Exactly one more request means the failed registration was neither repeated nor followed
        // by another call.
        Assert.Equal(requests + 1, server.Requests.Count);
    });

    /// <summary>Stands in for the server's cipher: the kind, a slash and the value.</summary>
    static ServerReply Encrypted(ServerRequest request)
    {
        // A body of keyword1=43&keyword2=2 gives the reply "2/43".
        NameValueCollection fields = HttpUtility.ParseQueryString(Encoding.UTF8.GetString(request.Body));
        return ServerReply.Text($"{fields["keyword2"]}/{fields["keyword1"]}");
    }

    /// <summary>
    /// Runs a routine to its end while frames go on. The wrapper sets the flag only once the nested
    /// routine has finished, which is what the wait looks for.
    /// </summary>
    static void Finish(OnlineHost host, System.Collections.IEnumerator routine)
    {
        bool ended = false;
        Routines.Start(Watched());
        host.Title.WaitUntil(() => ended);

        System.Collections.IEnumerator Watched()
        {
            yield return routine;
            ended = true;
        }
    }
}
