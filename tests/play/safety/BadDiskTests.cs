using System.IO;
using System.Linq;
using System.Runtime.Versioning;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Play.Safety;

[SupportedOSPlatform("linux")]
public class BadDiskTests
{
    const int ReadOnly = -1;

    /// <summary>The bytes that a file has room for: none, too few for the system save, or too few for a game.</summary>
    public static TheoryData<int, string> Disks => Effort.IsFull
        ? new()
        {
            { ReadOnly, "en-US" }, { ReadOnly, "ja-JP" }, { 0, "en-US" }, { 0, "ja-JP" },
            { 100, "en-US" }, { 4096, "ja-JP" }, { 20_000, "en-US" },
        }
        : new() { { ReadOnly, "ja-JP" }, { 4096, "en-US" } };

    [LinuxTheory, MemberData(nameof(Disks))]
    public async Task A_save_that_fails_says_so_and_keeps_the_old_one_and_the_game_goes_on(int room, string locale)
    {
        using var folder = await SavedFolder.Of(year: 1);
        await PlayOnBadDisk(folder.Path, room, locale);
    }

    static Task<string> PlayOnBadDisk(string folder, int room, string locale) => Isolated.Run(() =>
    {
        using var driver = Slots.StartToTitle(folder, locale);
        var player = new Saver(driver);
        byte[][] before = Games(folder);
        bool japanese = locale == "ja-JP";

        using (room == ReadOnly ? BadDisk.ReadOnly(folder) : BadDisk.Full(room))
        {
            player.Continue(0);
            player.AwaitDialog();
            Slots.AssertSays(driver, japanese ? "オートセーブに失敗しました" : "Couldn't autosave.");
            driver.Press(KeyCode.Return);

            player.Save();
            Slots.AssertSays(driver, japanese ? "セーブに失敗しました" : "Couldn't save");
            Slots.AssertSays(driver, japanese ? "空き容量と権限" : "full or read-only");
            driver.Press(KeyCode.Return);
        }

        Assert.Equal(before, Games(folder));
        Assert.DoesNotContain(Directory.GetFiles(folder, "*", SearchOption.AllDirectories), AtomicFile.IsTemporary);

        player.SaveAndQuit();
        Assert.NotEqual(before, Games(folder));
    });

    /// <summary>
    /// A disk with room for one more file, which the game's save takes, and none left for the settings and high scores
    /// after it: the autosave and then the save from the menu say that the game was kept, and a start goes on from it.
    /// The old files of the game are held open, as by a backup that is reading them, so that writing over them frees
    /// no room: the disk counts the files that it holds, and a file that is still open is held until it is closed.
    /// </summary>
    [SmallDiskTheory]
    [InlineData("en-US")]
    [InlineData("ja-JP")]
    public async Task A_save_with_no_room_for_the_settings_says_that_the_game_was_kept(string locale)
    {
        using var disk = SmallDisk.Mount(files: 100);
        using var saved = await SavedFolder.Of(year: 1);
        string folder = SavedGames.Copy(saved.Path, System.IO.Path.Combine(disk.Path, "data"));
        SaveSlot[] game = [new(0, Auto: true), new(0, Auto: false)];
        using var held = new HeldFiles([.. game.Select(slot => Slots.FileOf(folder, slot.Record))]);
        string fillers = disk.FillFiles();
        byte[] settings = File.ReadAllBytes(Slots.FileOf(folder, AppData.RSSYS_SYSSAVE));
        byte[][] before = [.. game.Select(slot => File.ReadAllBytes(Slots.FileOf(folder, slot.Record)))];

        long money = await SaveWithNoRoomForTheSettings(folder, fillers, locale);

        Assert.All(game.Index(), slot =>
            Assert.NotEqual(before[slot.Index], File.ReadAllBytes(Slots.FileOf(folder, slot.Item.Record))));
        Assert.Equal(settings, File.ReadAllBytes(Slots.FileOf(folder, AppData.RSSYS_SYSSAVE)));
        await Isolated.Run(() =>
        {
            using var driver = Slots.StartToTitle(folder, locale);
            Assert.Equal(money, Slots.Load(new SaveSlot(0, Auto: false)));
        });
    }

    /// <returns>The money of the game saved from the menu.</returns>
    static async Task<long> SaveWithNoRoomForTheSettings(string folder, string fillers, string locale)
    {
        string said = await Isolated.Run(() =>
        {
            using var driver = Slots.StartToTitle(folder, locale);
            var player = new Saver(driver);
            bool japanese = locale == "ja-JP";
            string advice = japanese ? "空き容量と権限" : "full or read-only";
            MakeRoomForOneFile(fillers);
            player.Continue(0);
            player.AwaitDialog();
            Slots.AssertSays(driver, japanese ? "オートセーブはしましたが" : "Autosaved the game, but");
            Slots.AssertSays(driver, advice);
            driver.Press(KeyCode.Return);

            MakeRoomForOneFile(fillers);
            player.Save();
            Slots.AssertSays(driver, japanese ? "ゲームはセーブしましたが" : "Saved the game, but");
            Slots.AssertSays(driver, japanese ? "設定とハイスコアは保存できませんでした" : "the settings and high scores");
            Slots.AssertSays(driver, advice);
            driver.Screenshot($"settings-not-saved-{locale}");
            Console.WriteLine($"money {Sight.Money}");
        });
        return long.Parse(said.Split('\n').Last(line => line.StartsWith("money ", StringComparison.Ordinal))[6..],
            System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Files held open for reading, which others may write over and remove meanwhile.</summary>
    sealed class HeldFiles(string[] paths) : IDisposable
    {
        readonly FileStream[] streams = [.. paths.Select(path => new FileStream(
            path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete))];

        public void Dispose() => Array.ForEach(streams, stream => stream.Dispose());
    }

    static void MakeRoomForOneFile(string fillers) => File.Delete(Directory.EnumerateFiles(fillers).First());

    static byte[][] Games(string folder) =>
        [.. SaveSlot.All.Where(Slots.IsListed).Select(slot => File.ReadAllBytes(Slots.FileOf(folder, slot.Record)))];
}
