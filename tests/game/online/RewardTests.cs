/*
 * Checks that a reward reaches the player once and that its record survives being written and read
 * back. Tests run inside Isolated.Run on an OnlineHost, which is disposed of when the test ends.
 * The first scripts a ServiceServer with a code and a bonus, then follows the path from the web
 * page through the message and back to the title. The other two give the host an empty address and
 * cover what must hold with no service: how the hub app's flow fails, and how the stored offer
 * balance is announced.
 */
using System.IO;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;
using system.form;
using system.install;
using system.tapjoy;

namespace Mellowbite.Tests.Online;

public class RewardTests
{
    /// <summary>Game 7 gives 50 for app 12, whose bonus is thereby received; the time is in 2023.</summary>
    const string Bonus = "00000007" + "00000032" + "0000018BCFE56800" + "00000000" + "0000000C"
        + "00000001" + "0000000C" + "00000001";

    [Fact]
    public Task An_app_is_rewarded_once_after_its_list_has_been_shown() => Isolated.Run(() =>
    {
        using var server = new ServiceServer();
        server["oneTimePassword.php"] = _ => ServerReply.Ok("k77");
        server["getBonus.php"] = _ => ServerReply.Ok("0|ok|" + Convert.ToBase64String(Convert.FromHexString(Bonus)));
        using var host = new OnlineHost(server.Address);
        host.Link();
        MyInstall bonuses = MyInstall.GetInstance();
        Clock.Source = new SystemTime();

        host.Title.Open(new InstallForm());
        Assert.Contains("/web/installList.php?code=k77&tmzone=", host.AwaitPage());
        Assert.Equal("ボーナスを50受け取りました!", host.DismissMessage());
        host.Title.WaitUntil(() => host.Top == host.Title.Title);
        Assert.Equal("k77", server.CallsTo("getBonus.php")[0]["code"]);
        Assert.False(bonuses.EnableTodayBonus());

        // The record passes through Write, Init and Load before it is inspected, so the bytes
        // compared below show what loading restores and not just what the screen left in memory.
        byte[] record = bonuses.Write();
        bonuses.Init();
        bonuses.Load(record);
        Assert.Equal("0000000120" + "0000002B", Convert.ToHexString(bonuses.WriteSendData(null)[..9]));
        Assert.EndsWith(
            "01" + "0000018BCFE56800" + "00000000" + "01" + "00000000" + "000003E7"
            + "0001" + "0000000C" + "0000018BCFE56800" + "00000001" + "0000000C" + "00000001",
            Convert.ToHexString(bonuses.WriteSendData(null)));

        // The same bonus again, and replies that hold none: the screen closes without a word.
        foreach (string reply in (string[])[null, "", "0|ok", "0|ok|???", "0|ok|AAAA"])
        {
            // For null the first reply stays in force, so the same bonus comes again. The others
            // have no third field, one that isn't Base64, or one that decodes to three bytes, too
            // few for a bonus.
            if (reply != null) server["getBonus.php"] = _ => ServerReply.Ok(reply);
            host.Title.Open(InstallForm.MakeInstallBootWait("k77"));
            host.Title.WaitUntil(() => host.Top == host.Title.Title);
        }
        Assert.Single(bonuses.installList_);
    });

    [Fact]
    public Task Without_the_hub_app_its_flow_fails_and_saving_goes_on() => Isolated.Run(() =>
    {
        using var host = new OnlineHost("");

        var failure = Assert.Throws<IOException>(() => host.OnWorker(() => MyInstall.GetInstance().LaunchBonusFlow()));

        Assert.Equal("-2,", failure.Message);
        Assert.True(host.Service.reserveSaveEnable);
        Assert.Contains("ご利用いただけません", host.DismissMessage());
    });

    [Fact]
    public Task The_offer_balance_is_stored_and_shown_once() => Isolated.Run(() =>
    {
        using var host = new OnlineHost("");
        Preferences.SetInt("_Tapjoy", 3);
        MyTapjoy offers = MyTapjoy.GetInstance();
        offers.Init();

        Assert.True(TapjoyForm.AcquireBalance());
        Assert.False(TapjoyForm.AcquireBalance());
        Assert.Contains("3", host.DismissMessage());

        // Taking 5 from a balance of no more than 3 stores 0, not a negative number, and leaves
        // nothing to announce.
        offers.SubBalance(5);
        Assert.Equal(0, Preferences.GetInt("_Tapjoy"));
        Assert.False(TapjoyForm.AcquireBalance());
    });
}
