using System.IO;
using System.Linq;
using System.Runtime.Versioning;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Play.Safety;

/// <summary>
/// A disk that takes a save's bytes and then fails to keep them, or keeps them but fails to keep the folder's list of
/// names, as a failing or a full disk may. After either a power cut may bring back what the save replaced.
/// </summary>
[SupportedOSPlatform("linux")]
public class FailedFlushTests
{
    [FuseTheory, InlineData("en-US"), InlineData("ja-JP")]
    public async Task A_save_that_does_not_reach_the_disk_says_so_and_the_old_file_stays(string locale)
    {
        using var save = await FlakySave.Of(year: 1);
        string seen = save.Seen, flushes = save.Disk.FlushList;
        await Isolated.Run(() =>
        {
            bool japanese = locale == "ja-JP";
            using var driver = ContinueFirstGame(seen, locale, out var player);

            // The game's own record first, then the system save that lists it, after the game was kept.
            (int Record, bool GameKept)[] failing = [(SaveSlot.All[1].Record, false), (AppData.RSSYS_SYSSAVE, true)];
            foreach ((int record, bool gameKept) in failing)
            {
                byte[] kept = Slots.Stored(seen, record);
                FlakyDisk.FailFlushesOf(flushes, Path.GetFileName(Slots.FileOf(seen, record)));
                driver.Rasterising = true;
                player.Save();
                driver.Screenshot($"unflushed-save-{record}-{locale}");
                driver.Rasterising = false;
                AssertSaveFailed(driver, seen, japanese, gameKept);
                Assert.Equal(kept, Slots.Stored(seen, record));
            }

            byte[] auto = Slots.Stored(seen, SaveSlot.All[0].Record);
            FlakyDisk.FailFlushesOf(flushes, Path.GetFileName(Slots.FileOf(seen, SaveSlot.All[0].Record)));
            AssertAutosaveFailed(driver, player, seen, japanese);
            Assert.Equal(auto, Slots.Stored(seen, SaveSlot.All[0].Record));

            byte[] manual = Slots.Stored(seen, SaveSlot.All[1].Record);
            AssertSavedOnceKept(driver, player, flushes, japanese);
            Assert.NotEqual(manual, Slots.Stored(seen, SaveSlot.All[1].Record));
        });
    }

    [FuseTheory, InlineData("en-US"), InlineData("ja-JP")]
    public async Task A_save_or_a_delete_that_its_folder_does_not_keep_says_so(string locale)
    {
        using var save = await FlakySave.Of(year: 1);
        string seen = save.Seen, flushes = save.Disk.FlushList;
        bool japanese = locale == "ja-JP";
        await Isolated.Run(() =>
        {
            using var driver = ContinueFirstGame(seen, locale, out var player);
            FlakyDisk.FailFlushesOf(flushes, "saves");
            player.Save();
            AssertSaveFailed(driver, seen, japanese);
            AssertAutosaveFailed(driver, player, seen, japanese);
            AssertSavedOnceKept(driver, player, flushes, japanese);
        });

        await Isolated.Run(() =>
        {
            using var driver = Slots.StartToTitle(seen, locale);
            FlakyDisk.FailFlushesOf(flushes, "saves");
            Slots.Delete(driver, SaveSlot.All[1]);
            Slots.AssertSays(driver, japanese ? "削除できませんでした" : "Couldn't delete it.");
            Slots.AssertSays(driver, japanese ? "空き容量と権限" : "full or read-only");

            // The file is gone from the folder all the same, so the slot is not listed as a game that can't be loaded.
            Assert.False(File.Exists(Slots.FileOf(seen, SaveSlot.All[1].Record)));
            Assert.False(Slots.IsListed(SaveSlot.All[1]));
        });
    }

    /// <summary>Starts the game on a folder and goes on with its first game.</summary>
    static Driver<Main> ContinueFirstGame(string folder, string locale, out Saver player)
    {
        var driver = Slots.StartToTitle(folder, locale);
        player = new Saver(driver);
        player.Continue(0);
        return driver;
    }

    /// <summary>
    /// Menu > Save has said that it couldn't save, or that it saved the game but not the settings and high scores, and
    /// why; it is answered.
    /// </summary>
    static void AssertSaveFailed(Driver driver, string folder, bool japanese, bool gameKept = false)
    {
        Slots.AssertSays(driver, (japanese, gameKept) switch
        {
            (true, false) => "セーブに失敗しました",
            (false, false) => "Couldn't save",
            (true, true) => "ゲームはセーブしましたが",
            (false, true) => "Saved the game, but",
        });
        Slots.AssertSays(driver, japanese ? "空き容量と権限" : "full or read-only");
        driver.Press(KeyCode.Return);
        AssertNothingHalfWritten(folder);
    }

    /// <summary>The next autosave, which the disk keeps no better, says that it couldn't autosave.</summary>
    static void AssertAutosaveFailed(Driver driver, Saver player, string folder, bool japanese)
    {
        player.AwaitDialog();
        Slots.AssertSays(driver, japanese ? "オートセーブに失敗しました" : "Couldn't autosave.");
        driver.Press(KeyCode.Return);
        AssertNothingHalfWritten(folder);
    }

    /// <summary>Once the disk keeps what it is given again, so does the game.</summary>
    static void AssertSavedOnceKept(Driver driver, Saver player, string flushes, bool japanese)
    {
        FlakyDisk.FailFlushesOf(flushes);
        player.Save();
        Slots.AssertSays(driver, japanese ? "ゲームセーブ完了" : "Game saved.");
    }

    internal static void AssertNothingHalfWritten(string folder) => Assert.DoesNotContain(
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories), AtomicFile.IsTemporary);
}
