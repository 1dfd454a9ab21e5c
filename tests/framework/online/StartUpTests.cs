/*
 * Tests how a TovelBase service is initialised and started: what it makes of a stored block, which
 * address it picks, what it does without a network and how its progress advances. The constructor
 * of ServiceHost has already booted one service, so the tests boot another, reboot that one or put
 * their own into TovelBase.instance_. Dialog answers are queued before the call that asks for
 * them.
 */
using System.Threading.Tasks;
using Mellowbite.Device;
using Mellowbite.Testing;
using tovel.plina.system;
using static Mellowbite.Framework.Tests.Io.Bytes;
using SystemInfo = Mellowbite.Engine.SystemInfo;

namespace Mellowbite.Framework.Tests.Online;

public class StartUpTests
{
    /// <summary>User "7" and friend "8" of the production servers, stored before the block held a coin time.</summary>
    static readonly byte[] OldBlock =
        Hex("00 0000000137 0000000138 01 00000005 0000000000000000 00000004 0000 00000000");

    [Fact]
    public Task An_old_block_is_written_back_in_the_new_form_unless_a_reset_was_asked_for() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        // Boot calls Init and nothing that saves, so a block in Saved shows that Init itself wrote
        // the old one back.
        Assert.Equal(
            Hex("01 0000000137 0000000138 01 00000006 0000000000000000 00000004 0000000000000000"
                + "01 00000004 626F6F74 0000000000000001 00 00000000"),
            host.Boot(OldBlock).Saved);

        host.Service.Reset();
        // One boot uses the reset up: the first boot after it ignores the user in the block, the
        // next reads user 7 from the same bytes.
        Assert.False(host.Boot(OldBlock).CheckUserId());
        Assert.Equal(7, host.Boot(OldBlock).GetUserIdInt());
    });

    [Fact]
    public Task A_development_build_asks_where_a_production_account_is_to_go() => Isolated.Run(() =>
    {
        using var host = new ServiceHost(locale: "ja-JP");
        Assert.EndsWith("://live.invalid/", HostAfterInit());

        Config.DEBUG = true;
        // These four answers serve one Init: declining the confirmation brings the first question
        // back, so a choice counts after two answers.
        host.Game.ExpectDialog("接続しますか？", DialogAnswer.No);
        host.Game.ExpectDialog("開発サーバーへ接続します。", DialogAnswer.No);
        host.Game.ExpectDialog("接続しますか？", DialogAnswer.Yes);
        host.Game.ExpectDialog("本番サーバーへ接続します。", DialogAnswer.Yes);
        Assert.EndsWith("://live.invalid/", HostAfterInit());

        host.Game.ExpectDialog("接続しますか？", DialogAnswer.No);
        host.Game.ExpectDialog("開発サーバーへ接続します。", DialogAnswer.Yes);
        Assert.EndsWith("://test.invalid/", HostAfterInit());

        host.Game.ExpectDialog("接続しますか？", DialogAnswer.Cancel);
        Assert.Null(HostAfterInit());
        Assert.True(host.Game.App.IsTermination());

        string HostAfterInit()
        {
            // Clearing the address keeps the result of an earlier call from passing for this one;
            // the Cancel case needs that to see null.
            host.Service.host_ = null;
            host.Service.Reboot();
            host.Service.Init(1, "test.invalid", "live.invalid", OldBlock, TovelBase.NETLEVEL_LOW);
            return host.Service.host_;
        }
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public Task A_game_that_needs_the_network_waits_for_it_or_ends(bool retry) => Isolated.Run(() =>
    {
        using var host = new ServiceHost(TovelBase.NETLEVEL_MIDDLE);
        int checks = 0;
        // The first check compares 0 > 0 and reports no network, later ones report it, so a single
        // Yes is enough to log in.
        SystemInfo.IsNetworkReachable = () => checks++ > 0;
        host.Game.ExpectDialog("Network was not detected", retry ? DialogAnswer.Yes : DialogAnswer.No);

        host.Service.Start();

        Assert.Equal((retry, !retry), (host.Service.IsLogin(), host.Game.App.IsTermination()));
    });

    [Fact]
    public Task Progress_goes_by_weight_and_a_failed_start_resumes_where_it_stopped() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        var service = new ShopService();
        TovelBase.instance_ = service;
        Assert.Throws<InvalidOperationException>(service.Start);
        service.Init(1, "", host.Server.Address, null, TovelBase.NETLEVEL_LOW);

        Assert.Throws<TimeoutException>(service.Start);
        // Progress stays at the 40 reached before "shop" threw. The second Start goes on from
        // there, which is why no script is listed twice.
        Assert.Equal((false, 40), (service.IsStart(), service.GetStartProgress()));

        service.Start();
        Assert.Equal((true, 100), (service.IsStart(), service.GetStartProgress()));
        Assert.Equal("login.php counter.php appli.php", host.Server.Scripts);
    });

    /// <summary>Has a start process of its own, which fails the first time.</summary>
    sealed class ShopService : TovelBase
    {
        int attempts;

        public override void OnInit() => AddStartProcess("shop", 1, weight: 5);

        public override void OnStart(string processName)
        {
            // The count rises before the throw, so the second call passes.
            if (attempts++ == 0) throw new TimeoutException();
        }

        public override void Save() { }

        public override void SaveAll() { }
    }
}
