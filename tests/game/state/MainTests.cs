/*
 * Covers the application's own duties around the game: its start, the handling of an exception in
 * a frame, the return of music after a jingle, and the sending of a support report. The error
 * tests put a FailingForm on the form stack and let the driver run frames, with the expected fault
 * and dialog announced beforehand. The report goes to a local server that records what it
 * receives.
 */
using System.Linq;
using System.Text;
using System.Threading.Tasks;
using Mellowbite.Device;
using Mellowbite.Testing;
using Clock = Mellowbite.Engine.Clock;
using static main.AppData;

namespace Mellowbite.Tests.State;

public class MainTests
{
    [Fact]
    public Task The_game_is_created_with_its_own_configuration_and_the_boot_screen() => Isolated.Run(() =>
    {
        using var host = new StateHost();

        Assert.Equal((43, 221, false, false), (Config.PID, Config.APPLI_VERSION, Config.DEBUG, Config.PRINT));
        Assert.True(host.Game.IsTopForm(host.Game.frmBoot_));
    });

    [Fact]
    public Task An_error_in_a_frame_is_recorded_and_shown_and_ends_the_game() => Isolated.Run(() =>
    {
        using var host = new StateHost(new() { Locale = "ja-JP", ExpectedFaults = ["burnt"] });
        // The error is written into the system save, so that must exist before the form fails.
        host.Game.CreateSystemSave();
        host.Game.save_ = new Property(defSaveP_, defSaveI_, defSaveL_, defSaveS_, defSaveB_);
        FormManager.GetInstance().ChangeCurrentForm(new FailingForm());

        host.Driver.ExpectDialog("エラーが発生しました。");
        host.Driver.StepUntil(() => host.Driver.HasQuit, 50);

        // Reads the record again, which shows that the error reached the disk and not just memory.
        host.Game.LoadSystem();
        Assert.EndsWith(":the failing form\n", host.Game.sysSave_.strs[SYSSAVES_ERROR], StringComparison.Ordinal);
    });

    [Fact]
    public Task With_the_hash_key_held_an_error_leads_to_the_support_screen_instead() => Isolated.Run(() =>
    {
        using var host = new Screens.TitleHost(new() { ExpectedFaults = ["burnt"] });
        // The keypad's divide key is the device's hash key, and it must be down before the
        // failure.
        host.Driver.Hold(Engine.KeyCode.KeypadDivide);
        host.Driver.ExpectDialog("エラーが発生しました。");

        FormManager.GetInstance().Push(new FailingForm());
        host.Driver.Step(10);

        Assert.Contains("burnt", Assert.IsType<SpForm>(host.Top).text_, StringComparison.Ordinal);
        Assert.False(host.Driver.HasQuit);
        // On this path the error goes to the support screen's text and the log stays empty.
        Assert.Equal("", host.Game.sysSave_.strs[SYSSAVES_ERROR]);
    });

    [Fact]
    public Task The_music_returns_once_a_jingle_has_stopped_and_its_wait_is_over() => Isolated.Run(() =>
    {
        using var host = new StateHost();
        host.Game.InitSystemSaveData();
        var sounds = new ResourceManager();
        sounds.Load("sound", 3);
        SoundPlayer player = SoundPlayer.GetInstance();

        Main.SetJingle(sounds.sound[RESSOUND_SND_SE_FANFALE], 3);
        // A wait of 3 lasts three updates with the music silent; the fourth brings it back.
        for (int frame = 0; frame < 3; frame++) Main.UpdateJingle();
        Assert.Equal(0, player.GetVolume(SoundPlayer.TYPE_BGM));

        Main.UpdateJingle();
        // The volume setting of 3 is scaled by 51, which gives 153.
        Assert.Equal(3 * 51, player.GetVolume(SoundPlayer.TYPE_BGM));
    });

    [Fact]
    public Task A_support_report_is_sent_in_parts_and_a_refused_part_is_retried() => Isolated.Run(() =>
    {
        int requests = 0;
        // The first request carries the text, so the second, the first part of the save, is the
        // one refused.
        using var server = new LoopbackServer(_ => ++requests == 2 ? ServerReply.Refusal(1, "busy") : ServerReply.Ok());
        using var host = new StateHost(
            new() { Locale = "ja-JP", Settings = new() { SupportAddress = server.Address + "/" } });
        host.Game.CreateSystemSave();
        RecordStore.WriteRecord(RS_SYSTEM, RSSYS_SAVE1, new byte[60_000]);

        // The driver's clock would run out a request's time before the server had been reached.
        Clock.Source = new Engine.SystemTime();
        host.Driver.ExpectDialog("リトライしますか", DialogAnswer.Yes);
        host.Driver.ExpectDialog("送信を完了しました");
        host.Game.sendState_ = 1;
        Assert.True(host.Game.RunSenderPass("it broke", "today", 0));

        Assert.StartsWith("\nit broke", Encoding.UTF8.GetString(server.Requests[0].Body), StringComparison.Ordinal);
        // The 60,000 bytes go as 51,200 and 8,800, and the refused part appears twice. Four bytes
        // of each body are not save data and are taken off.
        Assert.Equal([51_200, 51_200, 8_800], server.Requests.Skip(1).Select(request => request.Body.Length - 4));
    });

    /// <summary>
    /// Fails in its first update; its ToString is what the log entry ends with.
    /// </summary>
    sealed class FailingForm() : FormBase(0)
    {
        public override bool Update() => throw new InvalidOperationException("burnt");

        public override void Draw(Graphics g) { }

        public override string ToString() => "the failing form";
    }
}
