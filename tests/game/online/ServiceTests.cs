/*
 * Covers the online features when no service address is set and when a server's login reply makes
 * the app out of date. The first test changes language, saves and plays on a TitleHost, and
 * expects that no Http object was made. The second walks the dormant screens from a ButtonScreen
 * in both languages, where local functions open, photograph and close them. The third scripts
 * login.php on a ServiceServer and follows the message to the game's end.
 */
using System.Threading.Tasks;
using Mellowbite.Device;
using Mellowbite.Engine;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;
using system.form;
using system.migration;
using system.tapjoy;
using tovel.plina.system;

namespace Mellowbite.Tests.Online;

public class ServiceTests
{
    [Fact]
    public Task With_no_address_set_playing_saving_and_switching_language_make_no_request() => Isolated.Run(() =>
    {
        using var host = new TitleHost();
        host.Open(new LanguageForm());
        host.Driver.Choose("English");
        // Both conditions are needed: the language must have changed and the title must be back on
        // top before the test saves and plays.
        host.Driver.StepUntil(() => !Language.Japanese() && host.Top == host.Title);

        host.Save(0, "Corner");
        FormManager.GetInstance().ChangeCurrentForm(host.Game.frmGame_);
        host.Driver.FastForward(200);
        host.Game.SaveGame(auto: true);

        Assert.Null(Http.GetHttp());
        Assert.Null(host.Driver.Panel);
        Assert.IsType<TovelBase.TovelDummy>(TovelBase.GetInstance());
    });

    [Theory]
    [InlineData("en-US")]
    [InlineData("ja-JP")]
    public Task Every_dormant_screen_opens_draws_and_closes_without_a_server(string locale) => Isolated.Run(() =>
    {
        using var host = new OnlineHost("", locale);
        string unavailable = locale == "en-US" ? "not available" : "ご利用いただけません";
        ButtonScreen screen = host.Title.Open(new ButtonScreen());

        host.Title.Tap(ButtonScreen.MigrationButton);
        Photograph("migration");
        host.Title.Press(Keys.Select);
        Assert.Contains(unavailable, host.DismissMessage());
        Assert.IsType<MigrationForm>(host.Top);
        host.Driver.Press(KeyCode.Escape);
        host.Title.WaitUntil(() => host.Top == screen);

        // The balance has to be there before the last of the calls below, which expects the 3 in
        // its message.
        MyTapjoy.GetInstance().AddBalance(3);
        Tells("account", unavailable, () => host.Title.Tap(ButtonScreen.AccountButton));
        Tells("ranking", unavailable, () => host.Title.Tap(ButtonScreen.RankingButton));
        Tells("bonus", unavailable, () => host.Title.Open(new InstallForm()));
        Tells("hub", unavailable, () => host.Title.Open(new InstallForm(InstallForm.TYPE_NO_INSTALL)));
        Tells("offers", unavailable, TapjoyForm.ShowOfferwall);
        Tells("balance", "3", () => TapjoyForm.AcquireBalance());

        MyMigration move = MyMigration.GetInstance();
        foreach (int state in (int[])[TovelBase.MIGRATION_START, TovelBase.MIGRATION_COMPLETE])
        {
            (move.State, move.Code) = (state, "482913");
            // The state is set directly, so two frames have to run before the overlay is drawn.
            // Its texts are joined, so the code is found even when it is drawn in pieces.
            host.Driver.Step(2);
            Photograph("overlay" + JString.ValueOf(state));
            Assert.Contains("482913", string.Concat(host.Driver.Texts));
        }
        Assert.Null(Http.GetHttp());
        Assert.Empty(host.Driver.OpenedLinks);

        void Photograph(string name) => host.Driver.Screenshot($"online/{locale}-{name}");

        void Tells(string name, string message, Action open)
        {
            // The picture is taken while the message is still up. The wait for the ButtonScreen
            // afterwards matters because the next call taps one of its buttons or opens a screen
            // over it.
            open();
            Assert.Contains(message, Language.LT(host.AwaitMessage()));
            Photograph(name);
            host.DismissMessage();
            host.Title.WaitUntil(() => host.Top == screen);
        }
    });

    [Fact]
    public Task An_outdated_app_says_so_and_then_closes() => Isolated.Run(() =>
    {
        using var server = new ServiceServer();
        server["login.php"] = _ => ServerReply.Ok("222\n1700000000000\n7001\n8002\n5");
        using var host = new OnlineHost(server.Address);
        Clock.Source = new SystemTime();

        // Start runs on a thread of its own, which leaves the test's thread free to dismiss the
        // message and wait for the game to quit.
        new JThread(host.Service.Start).Start();

        Assert.Equal("ｱﾌﾟﾘのﾊﾞｰｼﾞｮﾝｱｯﾌﾟを行います", host.DismissMessage());
        host.Title.WaitUntil(() => host.Driver.HasQuit);
    });
}
