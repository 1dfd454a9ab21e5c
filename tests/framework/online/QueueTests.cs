/*
 * Covers work that is kept when it cannot be sent at once: counters, queued requests and coin
 * logs. Each test fills a queue, makes sending impossible or lets it fail, and then counts what
 * arrives after a restart or another attempt. Queued requests go out through ExecuteAsyncConnects
 * or a later Start, and they survive in the data from Write or Saved.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using tovel.plina.system;

namespace Mellowbite.Framework.Tests.Online;

public class QueueTests
{
    [Fact]
    public Task Counters_outlast_a_failure_and_a_restart_and_are_sent_once() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        host.Server["counter.php"] = _ => ServerReply.Text("", 500);
        host.Service.AccessCounter(TovelBase.ACCESSCOUNT_USER, "lives", -3);
        host.Service.Start();
        // With no amount given the counter rises by one, so -3 and +1 are later sent as a single
        // "lives-2".
        host.Service.AccessCounter(TovelBase.ACCESSCOUNT_USER, "lives");
        Assert.Empty(host.Server.CallsTo("user_counter.php"));

        host.Server["counter.php"] = _ => ServerReply.Ok();
        int failed = host.Server.Calls.Count;
        host.Boot(host.Service.Saved).Start();
        // Another round finds the counters already delivered and adds no call to the list below.
        TovelBase.Connect(null);

        // The nulls are the login at the front and a last call without counters. boot+2 joins the
        // failed start with this one.
        Assert.Equal(
            [null, "first_boot+1,boot+2", "lives-2", null],
            host.Server.Calls.Skip(failed).Select(call => call["values"]));
    });

    [Fact]
    public Task A_queued_request_outlasts_a_restart_and_follows_the_login() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        TovelBase.ConnectAsync("note.php" + TovelBase.MakeQuery("text", "麺 & rice"), [1, 2]);
        TovelBase.ExecuteAsyncConnects();
        // Nobody is logged in yet, so the request waits, and it gets its user id only when it is
        // sent.
        Assert.Empty(host.Server.Calls);

        host.Boot(host.Service.Write()).Start();
        ServiceCall sent = Assert.Single(host.Server.CallsTo("note.php"));
        Assert.Equal(("麺 & rice", ServiceServer.UserId), (sent["text"], sent.Plain["userid"]));
        Assert.Equal([1, 2], sent.Body);
        Assert.Equal(0, host.Service.GetAsyncConnectNum());
    });

    [Fact]
    public Task A_request_is_dropped_at_its_limits_but_never_for_maintenance() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        host.Service.Start();
        using var ownConnection = host.Service.ReadyConnection();

        TovelBase.ConnectAsync("note.php", null);
        // The maintenance refusals do not count. Of the two ordinary ones, the first leaves the
        // request queued and the second drops it.
        Assert.Equal([1, 1, 1], [Fail(ErrorCode.ERROR_MAINTENANCE), Fail(ErrorCode.ERROR_MAINTENANCE), Fail()]);
        Assert.Equal(0, Fail());

        // A count of -1 lifts the limit on attempts, which leaves the age of one day as the only
        // limit.
        TovelBase.ConnectAsync("note.php", null, count: -1, day: 1);
        Assert.Equal([1, 1, 1], [Fail(), Fail(), Fail()]);
        ClockTime.SetTime(ClockTime.GetTime() + TimeSpan.MillisecondsPerDay, 10);
        Assert.Equal(0, Fail());

        int Fail(int code = ErrorCode.ERROR_NG)
        {
            host.Server["note.php"] = _ => ServerReply.Refusal(code, "no");
            TovelBase.ExecuteAsyncConnects();
            return host.Service.GetAsyncConnectNum();
        }
    });

    [Fact]
    public Task Coins_are_summed_by_the_servers_day_and_reported_once() => Isolated.Run(() =>
    {
        // In seconds, and midnight at nine hours ahead of UTC: the value lies 54,000 seconds, or
        // 15 hours, past a UTC midnight.
        const long Midnight = 1_700_060_400;
        using var host = new ServiceHost();
        host.Service.Start();
        long[][] log = [[(Midnight - 90) * 1000, 5], [(Midnight - 60) * 1000, -2], [Midnight * 1000, 1_500_000_000]];

        // The same log is given twice, once queued and once direct, yet a single request may
        // arrive.
        host.Service.SendCoinLog(log, async: true);
        host.Service.SendCoinLog(log, async: false);
        TovelBase.ExecuteAsyncConnects();

        using var days = new ByteArrayInputStream(Assert.Single(host.Server.CallsTo("coin.php")).Body);
        // Each row holds a time, the coins gained and the coins spent. The two entries before
        // midnight become one row with 5 and 2 under the earlier time, and 1,500,000,000 is split
        // into rows of at most 1,000,000,000.
        Assert.Equal(
            [Midnight - 90, 5, 2, Midnight, 1_000_000_000, 0, Midnight, 500_000_000, 0],
            StreamUtil.ReadCounted(days.Available() / 4, () => (long)StreamUtil.ReadInt(days)));
    });
}
