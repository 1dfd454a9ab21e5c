/*
 * Checks the screen that sends saves to a support server, receives them back and lists the report
 * of an error. Start points a TitleHost at a LoopbackServer and writes a first save; Carry then
 * opens the screen, chooses a command by its label and returns once the transfer has begun. The
 * tests wait for its end themselves, then compare the posted bytes with Package's or look at which
 * save is stored.
 */
using System.IO;
using System.Linq;
using System.Text;
using System.Threading.Tasks;
using System.Web;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Tests.Screens;

public class SupportTests
{
    const string FirstSave = "ｾｰﾌﾞﾃﾞｰﾀ1", Receive = "セーブデータを受信する";

    /// <summary>
    /// Read from the store at each use, so the value before a transfer and the one after it can
    /// differ.
    /// </summary>
    static byte[] SavedGame => RecordStore.ReadRecord(AppData.RS_SYSTEM, AppData.RSSYS_SAVE1);

    [Fact]
    public Task A_save_goes_up_in_chunks_and_a_retry_repeats_only_the_one_that_failed() => Isolated.Run(() =>
    {
        int requests = 0;
        // Only the third request is refused, which is the first attempt at the second chunk.
        using var server = new LoopbackServer(_ => ++requests == 3 ? ServerReply.Refusal(1, "busy") : ServerReply.Ok());
        using TitleHost host = Start(server);
        // The size makes the package one byte longer than a chunk, so the second chunk carries a
        // single byte, as checked below.
        byte[] record = [.. Enumerable.Range(0, 51190).Select(i => (byte)i)];
        RecordStore.WriteRecord(AppData.RS_SYSTEM, AppData.RSSYS_SAVE1, record);
        host.Game.sysSave_.strs[AppData.SYSSAVES_ERROR] = "oops";

        Carry(host, FirstSave);
        host.WaitUntil(() => host.Top is SubForm);
        // Expected before the answer is given, because the answer sets off the retry that ends in
        // this message.
        host.Driver.ExpectDialog("送信を完了しました");
        host.Answer(0);
        host.WaitUntil(() => host.Top == host.Title);

        // Each entry joins the file's name and chunk index: save1 appears twice, while info0 and
        // save0 are not sent again.
        Assert.Equal(
            ["info0", "save0", "save1", "save1"],
            server.Requests.Select(r => Key(r, "file") + Key(r, "index")));
        Assert.EndsWith("\nver221\nerr=oops\nsave1", Encoding.UTF8.GetString(Posted(server.Requests[0])));
        // The refused request 2 is left out: the first chunk and the retried one must make up the
        // whole package.
        Assert.Equal(Package(0, record), (byte[])[.. Posted(server.Requests[1]), .. Posted(server.Requests[3])]);
        Assert.Single(Posted(server.Requests[3]));
        // The error text went out with the report, so a completed sending clears it.
        Assert.Equal("", host.Game.sysSave_.strs[AppData.SYSSAVES_ERROR]);
    });

    [Theory]
    [InlineData("damaged")]
    [InlineData("zeros")]
    [InlineData("pipe")]
    public Task An_unreadable_save_is_reported_with_all_the_other_records(string kind) => Isolated.Run(() =>
    {
        using var server = new LoopbackServer(ServerReply.Ok());
        using TitleHost host = Start(server);
        string file = Path.Combine(DataFolder.Path, "saves", RecordStore.GetFileName(0, AppData.RSSYS_SAVE1) + ".sav");
        if (kind == "damaged") File.WriteAllBytes(file, new byte[40]);
        else OddFiles.Make(file, kind == "pipe" ? OddFiles.Kind.Pipe : OddFiles.Kind.Zeros);
        byte[] system = RecordStore.ReadRecord(AppData.RS_SYSTEM, AppData.RSSYS_SYSSAVE);

        host.Driver.ExpectDialog("送信を完了しました");
        Carry(host, FirstSave);
        host.WaitUntil(() => host.Top == host.Title);

        Assert.Contains("save1\nfailed-read[", Encoding.UTF8.GetString(Posted(server.Requests[0])));
        // The unreadable save keeps its place as a null blob after the system record. Only this
        // beginning is compared, since further records follow.
        byte[] expected = Package(-1, system, null);
        Assert.Equal(expected, Posted(server.Requests[1])[..expected.Length]);
    });

    [Theory]
    [InlineData("automatic", "受信完了しました", "Gift")]
    [InlineData("all", "受信完了しました", "Gift")]
    [InlineData("bare", "受信完了しました", "Gift")]
    [InlineData("empty", "ファイルが見つかりません", "Corner")]
    [InlineData("garbled", "読み込みに失敗しました", "Corner")]
    [InlineData("unknown", "読み込みに失敗しました", "Corner")]
    [InlineData("short", null, "Corner")]
    public Task Only_a_whole_readable_download_replaces_the_save(string kind, string? message, string nameAfter) =>
        Isolated.Run(() =>
        {
            // The server's reply reads this variable when a request comes, so it can be filled in
            // after the server is made, but before Carry.
            byte[] offered = null;
            int missing = kind == "short" ? 1 : 0;
            // A request with a size gets the total length as text; others get len bytes from pos.
            // In the short case a request for 100 bytes gets 99.
            using var server = new LoopbackServer(request => Key(request, "size") != null
                ? ServerReply.Text(JString.ValueOf(offered.Length))
                : new([.. offered.Skip(Number(request, "pos")).Take(Number(request, "len") - missing)]));
            using TitleHost host = Start(server);
            // Both saves go to slot 0: Gift's bytes are kept for the download, then Corner
            // overwrites them, so the name found at the end tells whether the download was stored.
            host.Save(0, "Gift");
            byte[] gift = SavedGame;
            host.Save(0, "Corner");
            // The gift comes second among several records, bare without a header, cut to 100
            // bytes, or under content -9. The default adds a blob of 51200 bytes, so that the
            // download is a long one.
            offered = kind switch
            {
                "all" => Package(-1, [0], gift, [], null),
                "bare" => gift,
                "empty" => [],
                "garbled" => Package(0, gift[..100]),
                "unknown" => Package(-9, gift),
                _ => Package(10, gift, new byte[51200]),
            };

            if (message != null) host.Driver.ExpectDialog(message);
            SpForm screen = Carry(host, Receive, debug: true);
            // The transfer ends either with another form on top or with the screen back in its
            // main state.
            host.WaitUntil(() => host.Top != screen || screen.state_ == SpForm.STATE_MAIN);

            Assert.Equal(message == null, host.Top is SubForm);
            Assert.Equal(nameAfter, AppData.ParseGameSave(SavedGame).strs[AppData.SAVES_NAME]);
            // The name is also kept in the system save, which must agree with the stored record.
            Assert.Equal(nameAfter, host.Game.sysSave_.strs[AppData.SYSSAVES_SAVE1_NAME]);
        });

    [Fact]
    public Task An_error_adds_its_report_to_the_list_and_an_empty_slot_cannot_be_sent() => Isolated.Run(() =>
    {
        using var host = new TitleHost();
        host.Save(0, "Corner");

        SpForm screen = host.Open(new SpForm(new InvalidOperationException("no soup")));
        // Select is pressed on the first command, and the screen must stay on top with no question
        // over it.
        host.Press(Keys.Select);
        host.Driver.Screenshot("support");

        Assert.Same(screen, host.Top);
        Assert.Equal([10, 0, 11, 1, -1, -3], screen.commands_.Select(command => command.Id));
        Assert.Equal("InvalidOperationException: no soup", screen.text_);
    });

    static TitleHost Start(LoopbackServer server)
    {
        // Trimming first leaves exactly one slash at the end, whether or not the server's address
        // has one.
        var host = new TitleHost(new() { Settings = new() { SupportAddress = server.Address.TrimEnd('/') + "/" } });
        host.Save(0, "Corner");
        return host;
    }

    /// <summary>Opens the screen, chooses a command and confirms it.</summary>
    static SpForm Carry(TitleHost host, string label, bool debug = false)
    {
        // DEBUG is on only while the screen is made and opened; the receive command is looked up
        // in a screen opened this way.
        Config.DEBUG = debug;
        SpForm screen = host.Open(new SpForm());
        Config.DEBUG = false;
        screen.SetTouchValue(GameView.VALUE_SELECT, screen.commands_.FindIndex(command => command.Label == label));
        host.Press(Keys.Select);
        host.Answer(0);
        // Returns when the transfer starts, not when it ends, so callers need a wait of their own.
        host.WaitUntil(() => screen.state_ != SpForm.STATE_MAIN);
        return screen;
    }

    /// <summary>
    /// Builds the expected bytes: "save0", a 2, the content as one byte, then each blob as
    /// StreamUtil writes it. The cast turns -1 into 255.
    /// </summary>
    static byte[] Package(int content, params byte[][] blobs)
    {
        using var stream = new ByteArrayOutputStream();
        stream.Write([.. "save0"u8, 2, (byte)content]);
        foreach (byte[] blob in blobs) StreamUtil.Write(stream, blob, true);
        return stream.ToByteArray();
    }

    /// <summary>
    /// Drops the mark that closes each posted body, leaving the data alone.
    /// </summary>
    static byte[] Posted(ServerRequest request) => request.Body[..^HttpObject.PostMark.Length];

    /// <summary>
    /// Gives null for a key that is absent, which the download server uses to tell a size request
    /// from a ranged one.
    /// </summary>
    static string Key(ServerRequest request, string key) => HttpUtility.ParseQueryString(request.Query)[key];

    static int Number(ServerRequest request, string key) => JInteger.ParseInt(Key(request, key));
}
