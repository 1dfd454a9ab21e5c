using System;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using System.Threading;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Play.Safety;

/// <summary>
/// The look at the data folder that a copy of the game takes before each write, to tell whether it still holds the
/// folder that stands at its path, as a failing disk or a network folder may answer it.
/// </summary>
[SupportedOSPlatform("linux")]
public class FolderLookTests
{
    [LinuxTheory, InlineData("en-US", "EIO"), InlineData("ja-JP", "ESTALE")]
    public async Task A_look_at_the_folder_that_fails_once_is_said_as_a_failing_disk_and_the_next_save_is_kept(
        string locale, string error)
    {
        using var folder = await SavedFolder.Of(year: 1);
        string seen = folder.Path;
        await Isolated.Run(() =>
        {
            using var driver = HeldFolderTests.StartHolding(seen, locale);
            var player = new Saver(driver);
            bool japanese = locale == "ja-JP";
            player.Continue(0);

            byte[] kept = Slots.Stored(seen, SaveSlot.All[1].Record);

            // The first look at the folder itself, which tells whether the game still holds it.
            var failOnce = $"inject=newfstatat:error={error}:when=1";
            using (Tracer.Attach("-P", seen, "-e", "trace=newfstatat", "-e", failOnce))
            {
                driver.Rasterising = true;
                player.Save();
                driver.Screenshot($"save-on-an-unseen-folder-{locale}");
                driver.Rasterising = false;
            }

            Slots.AssertSays(driver, japanese ? "セーブに失敗しました" : "Couldn't save");
            Slots.AssertSays(driver, japanese ? "空き容量と権限" : "full or read-only");
            Assert.DoesNotContain(
                japanese ? "別に起動したゲームが" : "Another copy", string.Concat(driver.Texts), StringComparison.Ordinal);
            driver.Press(KeyCode.Return);
            Assert.Equal(kept, Slots.Stored(seen, SaveSlot.All[1].Record));

            // Once the folder answers again, so does the game, which still holds it.
            player.Save();
            Slots.AssertSays(driver, japanese ? "ゲームセーブ完了" : "Game saved.");
            Assert.NotEqual(kept, Slots.Stored(seen, SaveSlot.All[1].Record));
            HeldFolderTests.AssertHeld(seen);
        }, timeoutSeconds: 300);
    }

    [LinuxTheory, InlineData("en-US"), InlineData("ja-JP")]
    public async Task A_look_at_the_folder_that_finds_nothing_once_is_not_taken_for_another_copy(string locale)
    {
        using var folder = await SavedFolder.Of(year: 1);
        string seen = folder.Path;
        await Isolated.Run(() =>
        {
            using var driver = HeldFolderTests.StartHolding(seen, locale);
            var player = new Saver(driver);
            bool japanese = locale == "ja-JP";
            player.Continue(0);

            byte[] kept = Slots.Stored(seen, SaveSlot.All[1].Record);

            // Nothing seen there once has the game lock the folder again, which its own lock on it refuses.
            var nothingOnce = "inject=newfstatat:error=ENOENT:when=1";
            var tracer = Tracer.Attach("-P", seen, "-e", "trace=newfstatat", "-e", nothingOnce);
            using (tracer)
            {
                driver.Rasterising = true;
                player.Save();
                driver.Screenshot($"save-on-a-folder-not-seen-once-{locale}");
                driver.Rasterising = false;
            }

            Assert.Contains("ENOENT (No such file or directory) (INJECTED)", tracer.Log, StringComparison.Ordinal);

            Assert.DoesNotContain(
                japanese ? "別に起動したゲームが" : "Another copy", string.Concat(driver.Texts), StringComparison.Ordinal);
            Slots.AssertSays(driver, japanese ? "ゲームセーブ完了" : "Game saved.");
            Assert.NotEqual(kept, Slots.Stored(seen, SaveSlot.All[1].Record));
            HeldFolderTests.AssertHeld(seen);

            // The folder is still the one held, so the next save needs no new lock either.
            driver.Press(KeyCode.Return);
            player.Save();
            Slots.AssertSays(driver, japanese ? "ゲームセーブ完了" : "Game saved.");
            HeldFolderTests.AssertHeld(seen);
        }, timeoutSeconds: 300);
    }

    [FuseFact]
    public async Task A_folder_held_through_a_mount_whose_folder_beneath_is_put_back_from_a_backup_is_still_held()
    {
        using var folder = await SavedFolder.Of(year: 1);
        using var backup = folder.Copy();
        using var disk = await FlakyDisk.Over(folder.Path);
        string beneath = folder.Path, restored = backup.Path, moved = folder.Path + ".moved", seen = disk.MountPoint;
        try
        {
            await Isolated.Run(() =>
            {
                using var driver = HeldFolderTests.StartHolding(seen, "en-US");
                var player = new Saver(driver);
                player.Continue(0);

                // The mount's folder, which the game locked, now shows the numbers of the folder put back beneath it.
                Directory.Move(beneath, moved);
                SavedGames.Copy(restored, beneath);
                byte[] put = Slots.Stored(seen, SaveSlot.All[1].Record);
                player.Save();

                Slots.AssertSays(driver, "Game saved.");
                Assert.NotEqual(put, Slots.Stored(beneath, SaveSlot.All[1].Record));
                HeldFolderTests.AssertHeld(seen);
            }, timeoutSeconds: 300);
        }
        finally
        {
            if (Directory.Exists(moved)) Directory.Delete(moved, recursive: true);
        }
    }
}
