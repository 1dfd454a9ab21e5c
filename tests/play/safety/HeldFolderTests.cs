using System;
using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Runtime.Versioning;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Play.Safety;

/// <summary>
/// A data folder that is moved, put back from a backup or removed while a copy of the game plays: the folder that
/// then stands at its path is played on by one copy at a time, whichever holds it.
/// </summary>
[SupportedOSPlatform("linux")]
public class HeldFolderTests
{
    [LinuxTheory, InlineData("en-US"), InlineData("ja-JP")]
    public async Task A_backup_put_back_while_a_copy_plays_is_not_saved_over_while_another_copy_plays_on_it(
        string locale)
    {
        using var folder = await SavedFolder.Of(year: 1);
        using var backup = folder.Copy();
        string seen = folder.Path, restored = backup.Path, moved = folder.Path + ".moved";
        try
        {
            await Isolated.Run(() =>
            {
                using var driver = StartHolding(seen, locale);
                var player = new Saver(driver);
                bool japanese = locale == "ja-JP";
                player.Continue(0);

                Directory.Move(seen, moved);
                SavedGames.Copy(restored, seen);
                using (HoldAsAnotherCopy(seen))
                {
                    var kept = Contents(seen);
                    driver.Rasterising = true;
                    player.Save();
                    driver.Screenshot($"save-on-a-held-folder-{locale}");
                    driver.Rasterising = false;
                    Slots.AssertSays(driver, japanese ? "セーブに失敗しました" : "Couldn't save");
                    AssertSaysAnotherCopy(driver, japanese);
                    driver.Press(KeyCode.Return);
                    Assert.Equal(kept, Contents(seen));
                }

                // With the other copy gone, the folder put back is this one's to save in.
                player.Save();
                Slots.AssertSays(driver, japanese ? "ゲームセーブ完了" : "Game saved.");
                AssertHeld(seen);
            }, timeoutSeconds: 300);
        }
        finally
        {
            if (Directory.Exists(moved)) Directory.Delete(moved, recursive: true);
        }
    }

    [LinuxTheory, InlineData("en-US"), InlineData("ja-JP")]
    public async Task A_folder_removed_at_the_title_and_made_again_by_another_copy_is_left_to_that_copy(string locale)
    {
        using var folder = await SavedFolder.Of(year: 1);
        using var others = folder.Copy();
        string seen = folder.Path, theirs = others.Path;
        await Isolated.Run(() =>
        {
            using var driver = StartHolding(seen, locale);
            bool japanese = locale == "ja-JP";

            Directory.Delete(seen, recursive: true);
            using (HoldAsAnotherCopy(seen))
            {
                // What the other copy saved there since.
                SavedGames.Copy(theirs, seen);
                var kept = Contents(seen);
                driver.Rasterising = true;
                Slots.Delete(driver, SaveSlot.All[1]);
                driver.Screenshot($"delete-on-a-held-folder-{locale}");
                driver.Rasterising = false;
                Slots.AssertSays(driver, japanese ? "削除できませんでした" : "Couldn't delete it.");
                AssertSaysAnotherCopy(driver, japanese);
                Assert.Equal(kept, Contents(seen));
            }
        }, timeoutSeconds: 300);
    }

    [LinuxFact]
    public async Task A_folder_removed_while_no_other_copy_plays_is_made_again_and_held_and_the_save_is_kept()
    {
        using var folder = await SavedFolder.Of(year: 1);
        string seen = folder.Path;
        await Isolated.Run(() =>
        {
            using var driver = StartHolding(seen, "en-US");
            var player = new Saver(driver);
            player.Continue(0);

            Directory.Delete(seen, recursive: true);
            player.Save();
            Slots.AssertSays(driver, "Game saved.");
            Assert.True(File.Exists(Slots.FileOf(seen, SaveSlot.All[1].Record)));
            Assert.True(File.Exists(Slots.FileOf(seen, AppData.RSSYS_SYSSAVE)));
            AssertHeld(seen);
        }, timeoutSeconds: 300);
    }

    internal static Driver<Main> StartHolding(string folder, string locale)
    {
        var driver = Driver.Start<Main>(new() { DataFolder = folder, Locale = locale, HoldsDataFolder = true });
        driver.Rasterising = false;
        driver.StepUntil(() => Top == Game.frmTitle_, 5000);
        return driver;
    }

    /// <summary>Another copy of the game, which holds the folder as its start does until it is disposed.</summary>
    static AnotherCopy HoldAsAnotherCopy(string folder)
    {
        var other = Isolated.Start(() =>
        {
            DataFolder.Choose(folder, ["saves"], []);
            Console.WriteLine("Holding");
            Console.ReadLine();
        });
        other.WaitForLine(line => line == "Holding").GetAwaiter().GetResult();
        return new(other);
    }

    /// <summary>Is gone, and has let go of its locks, once disposed.</summary>
    sealed class AnotherCopy(ChildProcess child) : IDisposable
    {
        public void Dispose()
        {
            child.Process.Kill();
            child.Process.WaitForExit();
            child.Dispose();
        }
    }

    static void AssertSaysAnotherCopy(Driver driver, bool japanese) =>
        Slots.AssertSays(driver, japanese ? "別に起動したゲームが" : "Another copy of the game");

    /// <summary>The folder and its lock file are both locked, as a copy of the game that starts would find them.
    /// </summary>
    internal static void AssertHeld(string folder)
    {
        foreach (var locked in new[] { folder, Path.Combine(folder, "playing.lock") })
        {
            using var probe = Process.Start("flock", ["--nonblock", "--conflict-exit-code", "75", locked, "true"]);
            probe.WaitForExit();
            Assert.True(probe.ExitCode == 75, $"{locked} is not locked ({probe.ExitCode}).");
        }
    }

    /// <summary>Every file below the folder but the lock file, which can't be read while locked, with its bytes.</summary>
    static (string Name, string Bytes)[] Contents(string folder) => Directory
        .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .Where(file => Path.GetFileName(file) != "playing.lock")
        .Order(StringComparer.Ordinal)
        .Select(file => (Path.GetRelativePath(folder, file), Convert.ToHexString(File.ReadAllBytes(file))))
        .ToArray();
}
