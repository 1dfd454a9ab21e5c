/*
 * Runs record storage, HTTP requests and auto saves against a started TestApp, where dialogs get
 * answers and frames are stepped by hand. Each body goes through Isolated.Run and starts its own
 * app. Answers to dialogs are given before the call that raises them. The save test sets its
 * requests off inside a form's update, then steps frames until the nested recorder has been handed
 * a save.
 */
using System.IO;
using System.Threading.Tasks;
using Mellowbite.Device;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Framework.Tests.Io;

/// <summary>What storage and the HTTP client do only with a device, its dialogs and a frame loop behind them.</summary>
public class RunningApplicationTests
{
    [Fact]
    public Task Record_files_move_into_the_preference_store_without_replacing_its_own() => Isolated.Run(() =>
    {
        using var game = TestApp.Start();
        RecordStore.Setup();
        RecordStore.SetPreferenceMode(false);
        RecordStore.WriteRecord(0, 0, [1]);
        RecordStore.WriteRecord(0, 1, [2]);
        RecordStore.SetPreferenceMode(true);
        // Record 1 now exists both as a file and as a preference, with different content.
        RecordStore.WriteRecord(0, 1, [3]);

        RecordStore.FileToPreferences();
        Assert.Equal([1], RecordStore.ReadRecord(0, 0));
        Assert.Equal([3], RecordStore.ReadRecord(0, 1));
        // The file of record 1 is gone as well, although its content lost to the preference.
        Assert.Empty(Storage.Open(Storage.MEDIA_RECORDSTORE, true).GetFiles());
    });

    [Fact]
    public Task A_developer_build_offers_its_packaged_saves() => Isolated.Run(() =>
    {
        using var game = TestApp.Start(new() { Locale = "ja-JP" });
        var saves = new ByteArrayOutputStream();
        saves.Write("TEST"u8.ToArray());
        // After the mark come the number of saves and, for each, its file name and a block
        // preceded by its length.
        StreamUtil.WriteInt(saves, 1);
        StreamUtil.WriteString(saves, "0002");
        StreamUtil.Write(saves, new byte[RecordStore.CRC_SIZE], true);
        Assets.Root = DataFolder.Path;
        AssetReader.Replace("save.bin", saves.ToByteArray());
        RecordStore.Setup();

        Config.DEBUG = true;
        game.ExpectDialog("テストデータを使いますか？", DialogAnswer.Yes);
        // The single packaged save is record 2, and counting goes by the highest record, hence 3.
        Assert.Equal(3, RecordStore.OpenRecordStore(0).GetNumRecords());
    });

    [Fact]
    public Task A_failed_request_is_repeated_until_the_player_gives_up() => Isolated.Run(() =>
    {
        using var game = TestApp.Start();
        using var server = new LoopbackServer(new ServerReply([], 503));
        // The request goes over a real connection, so this test lets the clock follow system time.
        Clock.Source = new SystemTime();
        game.ExpectDialog("Failure to network connection.", DialogAnswer.Yes);
        // Yes sends the request again and No gives up, so two dialogs mean two requests before the
        // exception.
        game.ExpectDialog("Failure to network connection.", DialogAnswer.No);

        Assert.Throws<IOException>(() => new HttpObject(retryEnable: true).Connect(server.Address, null, true));
        Assert.Equal(2, server.Requests.Count);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public Task An_auto_save_is_delivered_between_frames_unless_a_manual_one_overtakes_it(bool overtaken) =>
        Isolated.Run(() =>
        {
            using var game = TestApp.Start();
            var recorder = new Recorder();
            game.App.Form.Updater = () =>
            {
                // Clearing the updater first keeps the requests to a single frame.
                game.App.Form.Updater = null;
                recorder.SaveGame(auto: true, immediate: true);
                // The manual save is requested in the same update, before the auto save can be
                // delivered, and must replace it.
                if (overtaken) recorder.SaveGame(auto: false, immediate: true);
            };
            game.StepUntil(() => recorder.Delivered.Count > 0);
            // Further frames give an overtaken auto save the chance to turn up late; the list must
            // still hold one entry.
            game.Step(20);
            Assert.Equal([overtaken ? "manual" : "auto"], recorder.Delivered);
        });

    sealed class Recorder() : SaveRecorder(true)
    {
        /// <summary>
        /// The record has a single section, empty until the pack callback supplies its byte.
        /// </summary>
        readonly Property record = new(null, null, null, null, [[]]);

        public List<string> Delivered { get; } = [];

        public override void OnSaveGame(bool auto) =>
            SaveGame(auto, record, _ => [1], null, _ => Delivered.Add(auto ? "auto" : "manual"), null, null, false);

        public override void OnSaveSystem() { }
    }
}
