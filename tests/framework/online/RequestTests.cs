/*
 * Checks how request addresses are built, traced and filled in by the small service calls.
 * ServiceCall reads an address back the way the test server does: Query holds the hidden
 * parameters in clear, and Plain holds what is visible in the address. The table of small requests
 * compares only the beginning of each query, because the common parameters follow it.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using tovel.plina.system;
using static Mellowbite.Framework.Tests.Io.Bytes;

namespace Mellowbite.Framework.Tests.Online;

public class RequestTests
{
    [Fact]
    public Task An_address_hides_its_parameters_and_adds_only_those_that_are_missing() => Isolated.Run(() =>
    {
        // A script may be followed by & or by ?& with the same result. A script with its own
        // directory or full address keeps that path, and a userid already present is not replaced
        // by 7.
        using var host = new ServiceHost();
        (string Cgi, string Path, string Query)[] cases =
        [
            ("a.php&x=1", "/android/gm43/cgi/a.php", "x=1&pid=43&ver=3&userid=7"),
            ("a.php?&x=1", "/android/gm43/cgi/a.php", "x=1&pid=43&ver=3&userid=7"),
            ("ios/gm9/cgi/a.php?userid=2", "/ios/gm9/cgi/a.php", "userid=2&pid=43&ver=3"),
            ("https://other.invalid/b/a.php", "/b/a.php", "pid=43&ver=3&userid=7"),
        ];
        foreach ((string cgi, string path, string query) in cases)
        {
            var call = ServiceCall.Read(TovelBase.MakeUrl(null, 3, "7", "https://game.invalid/", cgi, []), []);
            Assert.Equal((path, $"{query}&pkg={host.Game.App.GetPackageName()}"), (call.Path, call.Query));
            // The parameters of the query are not visible under their names: they travel in _1 to
            // _3, and only these others are readable.
            Assert.Equal(["_1", "_2", "_3", "hl", "log", "pkg"], call.Plain.AllKeys);
        }

        // The backspace is dropped, the blank becomes a plus sign, and the letter c is written as
        // %63.
        Assert.Equal("&mode=%63+%26", TovelBase.MakeQuery("&mode=", "c\b &"));
        host.Service.SetLogLevel("a", 1, -1, -1);
        Assert.Contains("&log=123&", host.Service.MakeUrl("cgi/a.php&x=1"));
    });

    [Fact]
    public Task The_trace_of_an_address_keeps_its_script_and_plain_parameters_and_hides_the_rest() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        host.Service.Start();
        using var trace = new System.IO.StringWriter();
        Console.SetOut(trace);
        // Switched on after the start, so the trace begins with the request under test.
        Config.PRINT = true;

        host.Service.ConnectNotificationSend("9", "Hi", "k");

        ServiceCall call = host.Server.CallsTo("notification.php")[0];
        string line = trace.ToString().Split('\n').Single(entry => entry.Contains("notification.php"));
        // Hidden values are printed as asterisks. The line was split at \n alone, so a \r may
        // remain at its end where the platform writes one.
        Assert.Matches(
            @"^\[URL\] http://127\.0\.0\.1:\d+/android/gm43/cgi/notification\.php\?_1=\*&_2=\*&_3=\*&hl=en&log=222"
            + $"&pkg={host.Game.App.GetPackageName()}&_ts=\\d{{14}}\r?$",
            line);
        // The pattern covers one line only, so the real values are searched for in the whole trace
        // as well.
        Assert.All(["_1", "_2", "_3"], name => Assert.DoesNotContain(call.Plain[name], trace.ToString()));
    });

    [Fact]
    public Task Each_small_request_reaches_its_script_with_its_parameters_in_order() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        var service = host.Service;
        service.Start();
        host.Server["version.php"] = _ => ServerReply.Ok("140");
        host.Server["time.php"] = _ => ServerReply.Ok("1800000000000");
        (Action Request, string Sent)[] cases =
        [
            (() => service.ConnectRegistScore("1", "2", "", "4"), "regist_score.php?m=1&s=2&all=4&"),
            (() => service.ConnectRanking("1", "2", "3"), "ranking.php?m=1&r=2&p=3&"),
            (() => service.ConnectLangPackLib(), "langpack.php?mode=lib&lang=en-US&"),
            (() => service.ConnectLangPackLib("ja", "de"), "langpack.php?mode=lib&from=ja&lang=de&"),
            (() => service.ConnectNotificationSend("9", "Hi", "k"),
                "notification.php?friendid=8002&mode=send&to_friendid=9&key=k&"),
            (() => TovelBase.SConnect(host.Server.Address + "/", "cloud.php", null), "cloud.php?pid=43&ver=100&pkg="),
            (service.ConnectVersion, "version.php?"),
            (service.ConnectTime, "time.php?"),
        ];
        // The request runs first, so the last recorded call is its own. An empty argument leaves
        // its parameter out, as in the first case, and without a language the locale en-US is
        // sent.
        foreach ((Action request, string sent) in cases)
        {
            request();
            Assert.StartsWith(sent, $"{host.Server.Calls[^1].Script}?{host.Server.Calls[^1].Query}");
        }
        // The message text is sent in the body and not as a parameter.
        Assert.Equal(Utf8("Hi"), host.Server.CallsTo("notification.php")[0].Body);
        Assert.Equal(140, service.GetLatestVersion());
        Assert.InRange(ClockTime.GetTime() - 1_800_000_000_000, 0, 180_000);

        // Only a positive number is passed on. Zero, a negative number and a text all come back as
        // -1.
        Assert.Equal([5, -1, -1, -1], ((string[])["5", "0", "-5", "soon"]).Select(CheckAnswered).ToArray());

        long CheckAnswered(string reply)
        {
            host.Server["migration.php"] = _ => ServerReply.Ok(reply);
            return service.ConnectMigrationCheck("code", 7);
        }
    });

    [Fact]
    public Task A_packs_page_is_opened_without_spaces_and_only_on_a_server_that_is_set() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        // Blanks inside the names are removed, including the wide U+3000.
        host.Service.ConnectLangPackWeb("my pack", "my\u3000copy");
        host.Service.COMMON_SERVER = "";
        Assert.Throws<InvalidOperationException>(() => host.Service.ConnectLangPackWeb("pack", null));

        // The link is opened by the next step, not by the call, and the refused call must not add
        // a second one.
        host.Game.Step();
        Assert.Contains("/com/cgi/langpack.php?file=mypack&file2=mycopy", Assert.Single(host.Game.OpenedLinks));
    });

    [Fact]
    public Task Only_a_debug_build_turns_a_text_into_numbers() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        // Without the debug setting the result is empty instead of an error.
        Assert.Empty(TovelBase.Encode("麺"));

        Config.DEBUG = true;
        // Encode gives the numbers as text separated by commas, so they are parsed before Decode
        // can take them back.
        Assert.Equal("麺", TovelBase.Decode([.. TovelBase.Encode("麺").Split(',').Select(n => JInteger.ParseInt(n))]));
    });
}
