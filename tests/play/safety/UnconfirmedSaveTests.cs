/*
 * Runs the game on a folder whose reads can be made to fail by file name, then saves by hand while
 * the file of slot 1 can't be read back. Position, date and name must survive the failed save, and
 * a message must report it. Play then goes on until the automatic save changes, which must hold
 * this same game.
 */
using System.IO;
using System.Linq;
using System.Runtime.Versioning;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Play.Safety;

/// <summary>A save that is written but can't be read back, as when a virus scanner holds the file.</summary>
[SupportedOSPlatform("linux")]
public class UnconfirmedSaveTests
{
    [FuseTheory, InlineData("en-US"), InlineData("ja-JP")]
    public async Task The_game_stays_in_play_as_it_was_and_no_other_save_is_written_over(string locale)
    {
        using var save = await FlakySave.Of(year: 1);
        string seen = save.Seen, list = save.Disk.List;
        await Isolated.Run(() =>
        {
            using var driver = Slots.StartToTitle(seen, locale);
            var player = new Saver(driver);
            player.Continue(0);
            Position before = Position.Now;
            (int year, int month, string name) = (Year, Month, Game.save_.strs[AppData.SAVES_NAME]);
            // The other slots' bytes are taken before the failing save, so the last assertion
            // compares them across both it and the later automatic save.
            SaveSlot[] untouched = [SaveSlot.All[2], SaveSlot.All[3]];
            byte[][] others = [.. untouched.Select(slot => Slots.Stored(seen, slot.Record))];
            byte[] auto = Slots.Stored(seen, SaveSlot.All[0].Record);

            // Reads fail only from here on, after the game has started and loaded; the list takes
            // the bare file name, without its folder.
            FlakyDisk.FailReadsOf(list, Path.GetFileName(Slots.FileOf(seen, SaveSlot.All[1].Record)));
            driver.Rasterising = true;
            player.Save();
            driver.Screenshot($"unconfirmed-save-{locale}");
            driver.Rasterising = false;
            Assert.Equal(before, Position.Now);
            Assert.Equal((year, month, name), (Year, Month, Game.save_.strs[AppData.SAVES_NAME]));
            Slots.AssertSays(driver, locale == "ja-JP" ? "残っていないかもしれません" : "may not have been kept");
            driver.Press(KeyCode.Return);

            // The next automatic save keeps this game, in its own place.
            player.PlayUntil(() => !Slots.Stored(seen, SaveSlot.All[0].Record).AsSpan().SequenceEqual(auto));
            Property kept = AppData.ParseGameSave(RecordStore.ReadRecord(AppData.RS_SYSTEM, SaveSlot.All[0].Record));
            // The record counts year and month from zero: year 1, month 4 in play is stored as 0
            // and 3.
            Assert.Equal((year - 1, month - 1, name), (
                kept.ints[AppData.SAVEI_YEAR], kept.ints[AppData.SAVEI_MONTH], kept.strs[AppData.SAVES_NAME]));
            Assert.Equal(others, untouched.Select(slot => Slots.Stored(seen, slot.Record)));
        });
    }
}
