/*
 * Checks the HTTP client against a loopback server that gives prepared replies: what a request
 * carries, how a reply is checked and cut up, and which error state a failure leaves behind. That
 * state is read back through static Http methods after the call, so the order of calls and the
 * calling thread matter. Tests of waiting calls run them on another thread and act only once the
 * server has the request.
 */
using System.IO;
using System.Linq;
using System.Threading;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;
using static Mellowbite.Framework.Tests.Io.Bytes;

namespace Mellowbite.Framework.Tests.Io;

public sealed class HttpTests : IDisposable
{
    readonly StorageHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The time stamp joins the query with ? or &amp;, depending on whether the address has one
    /// already. With the check on, the leading OK line is removed from the reply; with it off, the
    /// reply comes back whole.
    /// </summary>
    [Fact]
    public void Requests_carry_a_time_stamp_and_bodies_an_end_mark()
    {
        using var server = new LoopbackServer(ServerReply.Ok("soup"));
        Assert.Equal(Utf8("soup"), Http.Connect(server.Address + "/get", null, true));
        Assert.Equal(Utf8("OK\nsoup"), Http.Connect(server.Address + "/post?a=1", [7], false));

        var (get, post) = (server.Requests[0], server.Requests[1]);
        Assert.Equal(("GET", "/get", "POST"), (get.Method, get.Path, post.Method));
        Assert.Matches(@"^_ts=20\d{12}$", get.Query);
        Assert.Matches(@"^a=1&_ts=\d{14}$", post.Query);
        Assert.Equal([7, .. HttpObject.PostMark], post.Body);
        Assert.Equal(Http.HTTP_OK, Http.GetErrorCode());
    }

    /// <summary>
    /// 4F4B is OK. The check removes it with the one byte after it, whatever that is, so FF is
    /// dropped too. Splitting reads a four-byte length before each part: 2 gives 4142 and 0 gives
    /// an empty part, while no bytes at all give no parts.
    /// </summary>
    [Theory]
    [InlineData("4F4B", true, false, new[] { "" })]
    [InlineData("4F4B", true, true, new string[0])]
    [InlineData("4F4B FF 010203", true, false, new[] { "010203" })]
    [InlineData("00000002 4142 00000000", false, true, new[] { "4142", "" })]
    public void A_reply_is_cut_into_its_parts(string body, bool check, bool split, string[] parts)
    {
        using var server = new LoopbackServer(new ServerReply(Hex(body)));
        Assert.Equal(parts.Select(Hex), Http.Connect(server.Address, null, check, split));
    }

    /// <summary>
    /// The second line is the code and the third the message, where | stands for a line break;
    /// later lines are ignored. A code that is absent or 0 becomes HTTP_NG. A reply that is a web
    /// page becomes the message itself, with bold tags spelled in round brackets and the line break
    /// as a space.
    /// </summary>
    [Theory]
    [InlineData("NG\n3\nsold|out\nignored", 3, "sold\nout")]
    [InlineData("NG\n-5", -5, null)]
    [InlineData("NG\n0\nzero", Http.HTTP_NG, "zero")]
    [InlineData("NG", Http.HTTP_NG, null)]
    [InlineData("<p><b>Log\nin</b>", Http.HTTP_NG, "(b)Log in(/b)")]
    public void A_refusal_leaves_the_servers_code_and_message(string body, int code, string? message)
    {
        using var server = new LoopbackServer(ServerReply.Text(body));
        var error = Assert.Throws<TovelException>(() => Http.Connect(server.Address, null, true));
        // Taking the code resets it to HTTP_OK but leaves the texts and the address, which the
        // next lines still read.
        Assert.Equal((message, code, body), (error.DisplayMessage, Http.PopErrorCode(), Http.GetErrorText2()));
        Assert.StartsWith(server.Address + "?_ts=", Http.GetErrorUrl(), StringComparison.Ordinal);
        Assert.Equal(message ?? new HttpObject(false).GetErrorText(), Http.PopErrorText());
        Assert.Equal(Http.HTTP_OK, Http.GetErrorCode());
    }

    /// <summary>
    /// The cases in order: a failing status, a body cut after 3 of its 7 bytes, half an OK, a
    /// length far beyond the single byte present, and a negative length.
    /// </summary>
    [Theory]
    [InlineData("4F4B0A", 500, null)]
    [InlineData("4F4B0A 00000000", 200, 3)]
    [InlineData("4F", 200, null)]
    [InlineData("4F4B0A 7FFFFFFF 01", 200, null)]
    [InlineData("4F4B0A FFFFFFFF", 200, null)]
    public void A_failed_cut_or_garbled_reply_is_an_error(string body, int status, int? cutAfter)
    {
        using var server = new LoopbackServer(new ServerReply(Hex(body), status) { CutAfter = cutAfter });
        Assert.ThrowsAny<IOException>(() => Http.Connect(server.Address, null, true, true));
        Assert.Equal(Http.HTTP_NG, Http.GetErrorCode());
        Assert.False(Http.GetHttp().http_.IsConnect());
    }

    [Theory]
    [InlineData("")]
    [InlineData("/cgi/login.php")]
    [InlineData("file:///etc/hosts")]
    [InlineData("http://127.0.0.1:1/")]
    public void An_address_without_a_server_fails_at_once(string url)
    {
        Assert.Throws<IOException>(() => Http.Connect(url, null, false));
        Assert.Equal(Http.HTTP_NG, Http.GetErrorCode());
    }

    [Fact]
    public async Task A_silent_server_times_out_after_a_minute()
    {
        var time = new ManualTime(DateTime.UtcNow);
        Clock.Source = time;
        using var server = new LoopbackServer(ServerReply.Silence);
        Task call = Task.Run(() => Http.Connect(server.Address, null, true));
        // Time moves only after the request has arrived, so the minute passes while the call waits
        // for its reply.
        server.WaitForRequests(1);
        time.Advance(TimeSpan.FromSeconds(60));

        Assert.Equal("timeout", (await Assert.ThrowsAsync<IOException>(() => call)).Message);
        Assert.Equal(Http.HTTP_NG, Http.GetErrorCode());
    }

    [Fact]
    public async Task Another_thread_can_interrupt_a_call()
    {
        using var server = new LoopbackServer(ServerReply.Silence);
        Task call = Task.Run(() => Http.Connect(server.Address, null, true));
        server.WaitForRequests(1);
        Http.Interrupt();
        await Assert.ThrowsAsync<ThreadInterruptedException>(() => call);
    }

    [Fact]
    public void A_thread_reads_its_own_error_until_twenty_others_have_called()
    {
        // The refusal code is the length of the path, which tells the callers apart: /a gives 2
        // and /other gives 6.
        using var server = new LoopbackServer(request => ServerReply.Refusal(request.Path.Length, ""));
        void Call(string path) => Record.Exception(() => Http.Connect(server.Address + path, null, true));

        Call("/a");
        for (int i = 0; i < 20; i++)
        {
            // Checked before each new caller, so the last check here follows nineteen others. The
            // twentieth pushes this thread's entry out, and GetErrorCode then gives the 6 of
            // another thread.
            Assert.Equal(2, Http.GetErrorCode());
            var other = new Thread(() => Call("/other"));
            other.Start();
            other.Join();
        }
        Assert.Equal(6, Http.GetErrorCode());
    }

    [Fact]
    public void A_secure_build_moves_to_the_successor_hosts()
    {
        Settings.Current = new() { SecureHosts = new Dictionary<string, string> { ["old.invalid"] = "new.invalid" } };
        Assert.Equal("http://old.invalid/a", Http.GetHttpsUrl("http://old.invalid/a"));
        // The table of successor hosts alone changes nothing; only with this switch on are both
        // scheme and host replaced.
        Config.HTTPS = true;
        Assert.Equal("https://new.invalid/a", Http.GetHttpsUrl("http://old.invalid/a"));
    }
}
