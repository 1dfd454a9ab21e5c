/*
 * Checks that a start which repeats the requests of the last one sends them together as a single
 * batch.php call. Run starts the service from its saved state inside a batch window and returns
 * the scripts that reached the server, so each expected string is the list of real requests. The
 * handler in StartKnownPlayer unpacks a batch and lets the same server answer each request in it.
 */
using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using tovel.plina.system;
using static Mellowbite.Framework.Tests.Io.Bytes;

namespace Mellowbite.Framework.Tests.Online;

public class BatchingTests
{
    [Fact]
    public Task A_start_that_repeats_the_last_takes_one_request_and_logs_no_id() => Isolated.Run(() =>
    {
        using var host = StartKnownPlayer();
        Assert.Equal("login.php counter.php appli.php", Run(host));

        string log = ServiceHost.LogOf(() => Assert.Equal("batch.php", Run(host)));

        Assert.True(host.Service.IsLogin());
        Assert.Contains("login", log);
        Assert.DoesNotContain(ServiceServer.UserId, log);
    });

    [Fact]
    public Task An_answer_serves_once_and_only_a_kept_request_outlasts_a_run_without_it() => Isolated.Run(() =>
    {
        using var host = StartKnownPlayer();
        host.Server["lineup.php"] = _ => ServerReply.OkParts([1], [2]);
        // Teaches the service both requests. In the next run the batch answers the first Gift, and
        // the second has to go out by itself. After a run with neither, Lineup is still in the
        // batch but Gift, which matches the pattern given to StartConnectBatching, has been
        // forgotten.
        Run(host, () => { Lineup(); Gift(); });

        Assert.Equal("batch.php gift.php", Run(host, () => { Gift(); Gift(); }));
        Assert.Equal("batch.php", Run(host));
        Assert.Equal("batch.php gift.php", Run(host, () => { Lineup(); Gift(); }));

        void Lineup() => Assert.Equal([[1], [2]], host.Service.ConnectLineupList("1"));
        void Gift() => host.Service.ConnectGift("code");
    });

    [Fact]
    public Task What_a_batch_does_not_answer_goes_to_the_network() => Isolated.Run(() =>
    {
        using var host = StartKnownPlayer();
        Run(host);
        // The parts answer login, counter and appli in that order. The first is a refusal and the
        // third is missing, so these two are asked again on their own, and only the counter's "OK"
        // is used.
        host.Server["batch.php"] = _ => ServerReply.OkParts(Utf8("NG\n1\nno"), Utf8("OK"));
        Assert.Equal("batch.php login.php appli.php", Run(host));

        // The largest int followed by a single byte cannot be read as parts, and this fails the
        // start instead of falling back to single requests.
        host.Server["batch.php"] = _ => ServerReply.Ok(Hex("7FFFFFFF 00"));
        Assert.ThrowsAny<IOException>(() => Run(host));

        // With this text in place of the remembered requests the service starts as if it had none,
        // and no batch is sent.
        PlayerPrefs.SetString("BATCH_CONNECTION", "AAAABQ==");
        Assert.Equal("login.php counter.php appli.php", Run(host));
    });

    static ServiceHost StartKnownPlayer()
    {
        var host = new ServiceHost();
        host.Service.Start();
        host.Server["batch.php"] = call =>
        {
            // A batch holds a count and then, for each request, its address as a string and its
            // body. The parts of the reply must keep this order, since they carry no names.
            using var body = new ByteArrayInputStream(call.Body);
            return ServerReply.OkParts(StreamUtil.ReadCounted(StreamUtil.ReadInt(body), () =>
                host.Server.Answer(ServiceCall.Read(StreamUtil.ReadString(body), StreamUtil.Read(body, true))).Body));
        };
        return host;
    }

    /// <summary>Starts the service anew inside a batch window; returns the scripts that reached the server.</summary>
    static string Run(ServiceHost host, Action moreRequests = null)
    {
        int before = host.Server.Calls.Count;
        // Booting from the saved state keeps the player known, and the window must open before
        // Start so that the login is part of it.
        var service = host.Boot(host.Service.Saved);
        service.StartConnectBatching([@"gift\.php"]);
        service.Start();
        moreRequests?.Invoke();
        service.EndConnectBatching();
        return string.Join(' ', host.Server.Calls.Skip(before).Select(call => call.Script));
    }
}
