/*
 * Exercises the login and what depends on it: issued ids, counters, saved flags, failures, retries
 * and offline mode. A test scripts login.php, starts the service or calls ConnectLogin, and reads
 * the recorded calls. A restart is played by passing Saved to host.Boot, which yields a new
 * service, so host.Service and an earlier local variable can be different objects. Where time
 * matters, the clock is driven by the stepped frames.
 */
using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;
using tovel.plina.system;

namespace Mellowbite.Framework.Tests.Online;

public class LoginTests
{
    [Fact]
    public Task A_first_start_is_issued_its_ids_and_the_next_logs_in_with_them() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        // The lines are the latest version, the time in milliseconds, the user id, the friend id
        // and the package id. After an empty line come the arguments.
        host.Server["login.php"] = _ => ServerReply.Ok("130\n1700000000000\n7001\n8002\n5\n\n12, 0x1F,abc");
        var service = host.Service;
        service.Start();

        Assert.Equal("login.php counter.php appli.php", host.Server.Scripts);
        ServiceCall login = host.Server.Calls[0];
        Assert.Equal("/android/gm43/cgi/login.php", login.Path);
        Assert.Equal($"c=US&pkg={host.Game.App.GetPackageName()}&r=0&pid=43&ver=120", login.Query);
        Assert.Equal(("en", "222"), (login.Plain["hl"], login.Plain["log"]));
        Assert.Equal((7001, 8002, 5), (service.GetUserIdInt(), service.GetFriendIdInt(), service.GetPackageId()));
        Assert.Equal((130, 100, true), (service.GetLatestVersion(), service.GetStartProgress(), service.IsStart()));
        // 0x1F is read as hexadecimal, 31. An unreadable argument and one past the end both give
        // 0.
        Assert.Equal([12, 31, 0, 0], Enumerable.Range(0, 4).Select(service.GetArgumentInt));
        // The clock goes on running after the reply, so up to three minutes of delay are accepted.
        Assert.InRange(ClockTime.GetTime() - ServiceServer.Time, 0, 180_000);

        // 0x10004 sets two flags, 4 and 0x10000. The service's save brings back only the lower
        // one, and the higher one returns with the game's save, read from the old service further
        // down.
        service.On(0x10004);
        service.Save();
        host.Boot(service.Saved).Start();
        Assert.Equal("7001", host.Server.CallsTo("login.php")[1]["userid"]);
        Assert.Equal(["first_boot+1,boot+1", "boot+1"], host.Server.CallsTo("counter.php").Select(c => c["values"]));
        Assert.Equal(2, host.Service.GetStartCount());
        Assert.Equal((true, false), (host.Service.Check(4), host.Service.Check(0x10000)));
        host.Service.LoadGame(service.WriteGame());
        Assert.True(host.Service.Check(4) && host.Service.Check(0x10000));
    });

    [Fact]
    public Task A_bad_reply_fails_the_start_keeps_the_stored_id_and_can_be_tried_again() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        host.Service.Start();
        var service = host.Boot(host.Service.Saved);
        // Kept so that the last step can show the same service logging in after all the failures.
        var good = host.Server["login.php"];
        // In order: a refusal, an HTTP error, a shortened status, a foreign page, too few lines,
        // lines that are no numbers, a body cut in transit and one of 33 MiB.
        ServerReply[] bad =
        [
            ServerReply.Refusal(ErrorCode.ERROR_MAINTENANCE, "closed"), ServerReply.Text("", 503),
            ServerReply.Text("O"), ServerReply.Text("<html>"),
            ServerReply.Ok("120\n1700000000000\n70"), ServerReply.Ok("x\ny\n1\n2\n3"),
            ServerReply.Ok("120\n1700000000000\n9\n9\n5") with { CutAfter = 24 }, ServerReply.Ok(new byte[33 << 20]),
        ];
        foreach (ServerReply reply in bad)
        {
            host.Server["login.php"] = _ => reply;
            Assert.ThrowsAny<Exception>(() => service.ConnectLogin(enforce: true, retry: false));
            Assert.Equal((false, ServiceServer.UserId), (service.IsLogin(), service.GetUserId()));
        }

        host.Server["login.php"] = good;
        Assert.True(service.ConnectLogin(enforce: true, retry: false));
    });

    [Fact]
    public Task The_network_level_decides_whether_a_failed_login_stops_the_work() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        host.Server["login.php"] = _ => ServerReply.Refusal(ErrorCode.ERROR_DB_CONNECT, "busy|later");
        host.Server["gift.php"] = _ => ServerReply.Ok(" soup \n\nrice");
        // At the default level the request goes out despite the failed login, only without a user
        // id. Names are trimmed and the blank line is skipped.
        Assert.Equal(["soup", "rice"], host.Service.ConnectGift("code"));
        Assert.Null(host.Server.CallsTo("gift.php")[0]["userid"]);

        // At the high level the refused login is thrown to the caller and gift.php is not called
        // again. The bar in the message becomes a line break.
        host.Boot(null, TovelBase.NETLEVEL_HIGH);
        var error = Assert.Throws<TovelException>(() => host.Service.ConnectGift("code"));
        Assert.Equal("busy\nlater", error.DisplayMessage);
        Assert.Equal("login.php gift.php login.php", host.Server.Scripts);
    });

    [Fact]
    public Task A_refused_connection_is_retried_until_the_player_gives_up() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        host.Boot(null, address: ServiceHost.Nowhere);
        // Yes leads to a second attempt and its dialog, and No ends the loop with the IOException.
        host.Game.ExpectDialog("Failure to network connection", Mellowbite.Device.DialogAnswer.Yes);
        host.Game.ExpectDialog("Failure to network connection", Mellowbite.Device.DialogAnswer.No);

        Assert.Throws<IOException>(() => host.Service.ConnectLogin(enforce: true, retry: true));
        host.Game.Step();
        Assert.False(Http.IsRetryEnable);
    });

    [Fact]
    public Task Frames_go_on_while_a_silent_server_runs_into_the_time_out() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        host.Server["login.php"] = _ => ServerReply.Silence;
        Clock.Source = host.SteppedTime;
        int updates = 0;
        host.Game.App.Form.Updater = () => updates++;

        // The login blocks while it waits, so it runs as a task and leaves this one free to step
        // the frames. Record.Exception returns the error as the task's result instead of faulting
        // it.
        var login = Task.Run(() => Record.Exception(() => host.Service.ConnectLogin(enforce: true, retry: false)));
        host.Game.FastForwardUntil(() => login.IsCompleted);

        Assert.Equal("timeout", login.Result.Message);
        Assert.True(updates >= 1200);
    });

    [Fact]
    public Task A_restart_becomes_another_player_and_offline_mode_asks_nobody() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        host.Service.Start();
        host.Service.On(1);
        // Restart saves by itself: the next boot finds the new id, and flag 1 is gone.
        host.Service.Restart("555");
        Assert.Equal("555", host.Boot(host.Service.Saved).GetUserId());
        Assert.False(host.Service.Check(1));

        int calls = host.Server.Calls.Count;
        // Offline, the service counts as logged in and requests return empty results, so the
        // number of calls stays as it was.
        host.Service.SetOfflineMode(true);
        host.Service.Start();
        Assert.Empty(host.Service.ConnectGift("code"));
        Assert.Empty(host.Service.ConnectGameDataNumbers(null));
        Assert.Equal((true, calls), (host.Service.IsLogin(), host.Server.Calls.Count));
    });
}
