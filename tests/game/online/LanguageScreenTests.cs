/*
 * Exercises the connection window and the language screen, from choosing an entry to the stored or
 * uploaded pack. Each test opens a form on a TitleHost, acts through its driver and steps frames
 * until the expected form, language or link appears. Local servers supply good, failing and
 * senseless replies. Dialog handlers are registered before the key press that leads to the dialog.
 */
using System.Threading;
using System.Threading.Tasks;
using Mellowbite.Device;
using Mellowbite.Engine;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;

namespace Mellowbite.Tests.Online;

public class LanguageScreenTests
{
    /// <summary>
    /// Title and author come back as the list entry "Deutsch@Käthe", and the language line as the
    /// code "de-DE".
    /// </summary>
    const string GermanPack = """
        "@title","Deutsch"
        "@language","de-DE"
        "@author","Käthe"
        "#00001","Suppe"
        """;

    [Fact]
    public Task The_connection_window_turns_until_its_work_is_done_and_hands_over_the_result() => Isolated.Run(() =>
    {
        using var host = new TitleHost();
        using var release = new ManualResetEventSlim();
        object answer = null;

        host.Open(new HttpForm(
            (_, data) =>
            {
                // Blocks the work until the test calls Set. It has to run off the test's own
                // thread, or that call would never be reached.
                release.Wait();
                data.Add("answer", 42);
            },
            (_, data) => answer = data.Get("answer")));
        // Escape is pressed while the work is still held, and must not close the window: the
        // transmission text has to show afterwards and the result still has to arrive.
        host.Driver.Press(KeyCode.Escape);
        host.Driver.StepUntil(() => host.Driver.Shows("Transmission..."), 16);
        host.Driver.Screenshot("connecting");
        Assert.Null(answer);
        release.Set();
        host.WaitUntil(() => host.Top == host.Title);

        Assert.Equal(42, answer);
    });

    [Fact]
    public Task A_failure_before_any_request_shows_the_default_message() => Isolated.Run(() =>
    {
        using var host = new TitleHost();
        bool handedOver = false;

        // The work throws before it contacts a server, so there is no reply to take a message
        // from, and the second callback must not run.
        host.Open(new HttpForm((_, _) => throw new InvalidOperationException(), (_, _) => handedOver = true));
        host.WaitUntil(() => host.Top is SubForm);

        Assert.Contains("電波状況", ((SubForm)host.Top).text_);
        Assert.False(handedOver);
    });

    [Fact]
    public Task A_failed_download_asks_again_and_a_good_one_becomes_the_last_language() => Isolated.Run(() =>
    {
        int requests = 0;
        // The first request gets a 404 and each later one the pack, so only a second attempt can
        // succeed.
        using var server = new LoopbackServer(
            _ => ++requests == 1 ? ServerReply.Text("", 404) : ServerReply.Text(GermanPack));
        using var host = new TitleHost();
        host.Open(new LanguageForm());

        host.Driver.Choose("カスタムパック");
        host.Driver.Step(2);
        host.Driver.Type(server.Address);
        Clock.Source = new SystemTime();
        host.Driver.Press(KeyCode.Return);
        host.WaitUntil(() => host.Top is SubForm);
        Assert.True(Language.Japanese());

        host.Top.Pop();
        host.Driver.AwaitPanel<LanguagePanel>();
        host.Driver.ExpectDialog("Data downloaded", DialogAnswer.No);
        // The address is not typed again; Return alone has to send the second request.
        host.Driver.Press(KeyCode.Return);
        host.WaitUntil(() => Language.GetLanguageCode() == "de-DE");

        host.Open(new LanguageForm());
        Assert.Equal("Deutsch@Käthe", host.Driver.AwaitPanel<LanguagePanel>().Languages[^1]);
    });

    [Fact]
    public Task A_template_is_uploaded_when_the_server_wants_it_and_its_page_opens() => Isolated.Run(() =>
    {
        using var server = new ServiceServer { ["langpack.php"] = _ => ServerReply.Ok("1") };
        using var host = new TitleHost(new() { Settings = new() { CommonServer = server.Address } });
        // DEBUG is on only while the form opens; the choice and the upload run with it off.
        Config.DEBUG = true;
        host.Open(new LanguageForm());
        Config.DEBUG = false;
        Clock.Source = new SystemTime();

        host.Driver.Choose("ひな形（英語）");
        host.WaitUntil(() => host.Driver.OpenedLinks.Count > 0);

        ServiceCall check = server.Calls[0], upload = server.Calls[1];
        // The first call asks about a hash and gets "1"; the second must upload under that same
        // hash.
        Assert.Equal(("check", "set", check["hash"]), (check["mode"], upload["mode"], upload["hash"]));
        Assert.Contains("@title", JString.New(upload.Body));
        Assert.StartsWith(server.Address + "/com/cgi/langpack.php?file=", host.Driver.OpenedLinks[0]);
    });

    [Theory]
    [InlineData("<html>Sign in to this network</html>")]
    [InlineData("")]
    public Task A_download_that_is_no_pack_leaves_the_stored_one(string reply) => Isolated.Run(() =>
    {
        using var server = new LoopbackServer(ServerReply.Text(reply));
        using var host = new TitleHost();
        byte[] stored = GermanPack.GetBytes();
        // A pack is stored beforehand so that the final comparison can show, byte for byte, that
        // the bad reply did not overwrite it.
        Storage.Write(Storage.MEDIA_DATAFOLDER, false, Language.CUSTOM_LANG_FILE, stored);
        bool told = false;
        host.Open(new LanguageForm());

        host.Driver.Choose("カスタムパック");
        host.Driver.Step(2);
        host.Driver.Type(server.Address);
        Clock.Source = new SystemTime();
        host.Driver.OnDialog(() =>
        {
            told = true;
            host.Driver.Press(KeyCode.Return);
        });
        host.Driver.Press(KeyCode.Return);
        // Waiting for the title alone could end before the failure was reported, so the flag set
        // by the dialog is required as well.
        host.WaitUntil(() => told && host.Top == host.Title);

        Assert.True(Language.Japanese());
        Assert.Equal(stored, Storage.Read(Storage.MEDIA_DATAFOLDER, false, Language.CUSTOM_LANG_FILE));
    });
}
