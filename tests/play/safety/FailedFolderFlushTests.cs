using System.IO;
using System.Runtime.Versioning;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Play.Safety;

/// <summary>
/// A disk that keeps a save's bytes but fails to keep the folder's list of names, so that a power cut may bring back
/// the file that a save replaced or that a delete took away.
/// </summary>
[SupportedOSPlatform("linux")]
public class FailedFolderFlushTests
{
    [FuseTheory, InlineData("en-US"), InlineData("ja-JP")]
    public async Task A_save_or_a_delete_that_its_folder_does_not_keep_says_so(string locale)
    {
        using var folder = await SavedFolder.Of(year: 1);
        using var disk = await FlakyDisk.Over(folder.Path);
        string seen = disk.MountPoint, flushes = disk.FlushList;
        bool japanese = locale == "ja-JP";
        await Isolated.Run(() =>
        {
            using var driver = Slots.StartToTitle(seen, locale);
            var player = new Saver(driver);
            player.Continue(0);

            FlakyDisk.FailFlushesOf(flushes, "saves");
            player.Save();
            Slots.AssertSays(driver, japanese ? "セーブに失敗しました" : "Couldn't save");
            Slots.AssertSays(driver, japanese ? "空き容量と権限" : "full or read-only");
            driver.Press(KeyCode.Return);
            FailedFlushTests.AssertNothingHalfWritten(seen);

            player.AwaitDialog();
            Slots.AssertSays(driver, japanese ? "オートセーブに失敗しました" : "Couldn't autosave.");
            driver.Press(KeyCode.Return);
            FailedFlushTests.AssertNothingHalfWritten(seen);

            // Once the disk keeps the folder again, so does the game.
            FlakyDisk.FailFlushesOf(flushes);
            player.Save();
            Slots.AssertSays(driver, japanese ? "ゲームセーブ完了" : "Game saved.");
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
}
