/*
 * Checks the queue of page views that AnalyticsTracker keeps in PlayerPrefs and sends to a web
 * server on the local machine. The stored text is a leading "1" followed by one line per waiting
 * hit, with tabs between address, failure count and a further number, so a bare "1" means an empty
 * queue. A hit leaves the queue once the server has accepted it.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;
using tovel.plina.analytics;

namespace Mellowbite.Framework.Tests.Bridging;

public class AnalyticsTests
{
    static string Stored => PlayerPrefs.GetString(AnalyticsTracker.ANALYTICS_KEY);

    [Fact]
    public Task Without_an_endpoint_nothing_is_recorded() => Isolated.Run(() =>
    {
        using var game = BareApp.Start();
        AnalyticsTracker.TrackPageView(true, "id", ["menu"]);
        Assert.Equal("1", Stored);
    });

    [Fact]
    public Task A_failed_hit_holds_the_queue_until_the_next_dispatch() => Isolated.Run(() =>
    {
        int status = 500;
        using var server = new LoopbackServer(_ => ServerReply.Text("x", status));
        using var game = BareApp.Start(new DriverOptions { Settings = SendingTo(server) });
        // Starting the app already tracks a view; this waits until its first sending has failed
        // and been counted.
        game.StepUntil(() => Stored.Split('\t')[1] == "1");
        AnalyticsTracker.TrackPageView(false, "menu-id", ["soup", "麺 1"]);
        game.Step(5);
        // The new view waits behind the failed one, so no second request goes out by itself.
        Assert.Single(server.Requests);

        status = 200;
        AnalyticsTracker.DispatchPageView();
        game.StepUntil(() => Stored == "1");
        string[] hits = [.. server.Requests.Select(request => request.Query)];
        // Hit 1 repeats hit 0, compared up to the z value; the view tracked by the test comes
        // third.
        Assert.Equal(hits[0].Split("&z=")[0], hits[1].Split("&z=")[0]);
        Assert.Contains("&dp=%2Fgames.mellowbite.desktop%2Fnoreferrer%2Fen-US&", hits[1]);
        Assert.Matches(
            @"^&v=1&tid=menu-id&cid=[0-9a-f-]{36}&t=pageview&dl=a%3Ab&an=desktop&dp=%2Fsoup%2F%E9%BA%BA%201&z=\d+\b",
            hits[2]);
    });

    [Fact]
    public Task A_stored_queue_is_restored_up_to_its_first_bad_line() => Isolated.Run(() =>
    {
        using var server = new LoopbackServer(ServerReply.Text("x"));
        using var game = Driver.Start(() =>
        {
            // Stored before the app exists, so that the tracker finds it at start. "bad" has no
            // tabs and ends the restoring, which also drops the sound line after it.
            PlayerPrefs.SetString(AnalyticsTracker.ANALYTICS_KEY, $"1{server.Address}?old\t2\t99\nbad\nlost\t0\t0");
            return new BareApp();
        }, new DriverOptions { Settings = SendingTo(server) });

        AnalyticsTracker.DispatchPageView();
        game.StepUntil(() => Stored == "1");
        Assert.StartsWith("old", server.Requests.Single().Query);
    });

    static Settings SendingTo(LoopbackServer server) =>
        new() { AnalyticsAddress = server.Address.TrimEnd('/') + "/collect", AnalyticsSiteAddress = "a:b" };
}
