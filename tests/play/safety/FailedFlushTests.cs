using System.IO;
using System.Linq;
using System.Runtime.Versioning;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Play.Safety;

/// <summary>A disk that takes a save's bytes and then fails to keep them, as a failing or a full disk may.</summary>
[SupportedOSPlatform("linux")]
public class FailedFlushTests
{
    [FuseTheory, InlineData("en-US"), InlineData("ja-JP")]
    public async Task A_save_that_does_not_reach_the_disk_says_so_and_the_old_file_stays(string locale)
    {
        using var folder = await SavedFolder.Of(year: 1);
        using var disk = await FlakyDisk.Over(folder.Path);
        string seen = disk.MountPoint, flushes = disk.FlushList;
        await Isolated.Run(() =>
        {
            using var driver = Slots.StartToTitle(seen, locale);
            var player = new Saver(driver);
            bool japanese = locale == "ja-JP";
            player.Continue(0);

            // The game's own record first, then the system save that lists it.
            foreach (int record in new[] { SaveSlot.All[1].Record, AppData.RSSYS_SYSSAVE })
            {
                byte[] kept = Slots.Stored(seen, record);
                FlakyDisk.FailFlushesOf(flushes, Path.GetFileName(Slots.FileOf(seen, record)));
                driver.Rasterising = true;
                player.Save();
                driver.Screenshot($"unflushed-save-{record}-{locale}");
                driver.Rasterising = false;
                Slots.AssertSays(driver, japanese ? "セーブに失敗しました" : "Couldn't save");
                Slots.AssertSays(driver, japanese ? "空き容量と権限" : "full or read-only");
                driver.Press(KeyCode.Return);
                Assert.Equal(kept, Slots.Stored(seen, record));
                AssertNothingHalfWritten(seen);
            }

            byte[] auto = Slots.Stored(seen, SaveSlot.All[0].Record);
            FlakyDisk.FailFlushesOf(flushes, Path.GetFileName(Slots.FileOf(seen, SaveSlot.All[0].Record)));
            player.AwaitDialog();
            Slots.AssertSays(driver, japanese ? "オートセーブに失敗しました" : "Couldn't autosave.");
            driver.Press(KeyCode.Return);
            Assert.Equal(auto, Slots.Stored(seen, SaveSlot.All[0].Record));
            AssertNothingHalfWritten(seen);

            // Once the disk keeps what it is given again, so does the game.
            FlakyDisk.FailFlushesOf(flushes);
            byte[] manual = Slots.Stored(seen, SaveSlot.All[1].Record);
            player.Save();
            Slots.AssertSays(driver, japanese ? "ゲームセーブ完了" : "Game saved.");
            Assert.NotEqual(manual, Slots.Stored(seen, SaveSlot.All[1].Record));
        });
    }

    internal static void AssertNothingHalfWritten(string folder) => Assert.DoesNotContain(
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories), AtomicFile.IsTemporary);
}
