/*
 * Changes save files behind the game's back and checks that the title, loading and deleting go by
 * each slot's file rather than by the list in the system save. Tests work on a copy of the class
 * fixture's filled folder, or on a fresh one of year 1. Money tells the games apart: ListedMoney
 * is what the fixture's system save lists, LaterMoney what was saved since. The game is started
 * through Isolated.Run, so a second start in a test works from what the first left on disk.
 */
using System.IO;
using System.Linq;
using System.Runtime.Versioning;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;
using static Mellowbite.Play.Safety.Slots;

namespace Mellowbite.Play.Safety;

/// <summary>The title lists what each slot's file holds, whatever the system save says of it.</summary>
[SupportedOSPlatform("linux")]
public class SaveListTests(SaveListTests.ListedFolder listed) : IClassFixture<SaveListTests.ListedFolder>
{
    /// <summary>
    /// What Make does to a slot's file before the game starts, while the system save goes on
    /// listing the old game.
    /// </summary>
    public enum Change
    {
        /// <summary>The file is there, with nothing in it.</summary>
        Emptied,
        /// <summary>
        /// The title has to show this just as it shows an emptied file, as a free slot.
        /// </summary>
        Deleted,

        /// <summary>Twenty bytes are left of it.</summary>
        CutShort,

        /// <summary>A named pipe stands in its place.</summary>
        Pipe,

        /// <summary>A later game was written into it, and the game was killed before the system save followed.</summary>
        SavedUnlisted,
    }

    /// <summary>
    /// The number is a place in SaveSlot.All and also sets the money: place 1 is listed with
    /// 2,220,000 and saved later with 7,780,000.
    /// </summary>
    public static TheoryData<int, Change, string> Changes => new()
    {
        { 1, Change.Emptied, "en-US" },
        { 2, Change.Emptied, "ja-JP" },
        { 3, Change.Deleted, "en-US" },
        { 1, Change.CutShort, "ja-JP" },
        { 2, Change.CutShort, "en-US" },
        { 3, Change.Pipe, "en-US" },
        { 1, Change.Pipe, "ja-JP" },
        { 1, Change.SavedUnlisted, "en-US" },
        { 2, Change.SavedUnlisted, "ja-JP" },
    };

    [LinuxTheory, MemberData(nameof(Changes))]
    public async Task Each_slot_is_listed_as_what_its_file_holds(int place, Change change, string locale)
    {
        using SavedFolder folder = listed.Folder.Copy();
        string path = folder.Path, later = listed.Later.Path;
        await Isolated.Run(() =>
        {
            SaveSlot slot = SaveSlot.All[place];
            string file = Slots.FileOf(path, slot.Record);
            // Done before the start, which is when the game finds out what the files hold.
            Make(change, file, Slots.FileOf(later, slot.Record));

            using var driver = Slots.StartToTitle(path, locale);
            bool japanese = locale == "ja-JP";
            // Brings up this slot's game first, or the old money could be missing merely because
            // another game is showing.
            ShowSlotsOf(driver, slot.Game);
            // The system save still has this sum, so seeing it would mean that the list was
            // believed over the file.
            Assert.DoesNotContain(MoneyText(ListedMoney(place)), driver.Texts);
            switch (change)
            {
                case Change.SavedUnlisted:
                    Assert.Contains(MoneyText(LaterMoney(place)), driver.Texts);
                    Assert.Equal(LaterMoney(place), Slots.Load(slot));
                    break;
                case Change.CutShort:
                    Slots.AssertSays(driver, japanese ? "壊れています" : "Damaged");
                    AssertLoadingSays(driver, slot, japanese ? "ファイルが壊れています" : "Its file is damaged.");
                    break;
                case Change.Pipe:
                    // Opening a named pipe to read waits for a writer, and none comes here, so a
                    // start that simply opened it would hang.
                    Assert.Contains(slot, Game.UnreadableSaves.Keys);
                    Slots.AssertSays(driver, japanese ? "読み込めません" : "Can't be read");
                    break;
                default:
                    // Emptied and Deleted both come here.
                    AssertListedAsEmpty(driver, slot, japanese);
                    break;
            }

            // One bad file must not cost the player the other slots, so each of them still loads
            // with its own money.
            foreach ((int other, SaveSlot intact) in SaveSlot.All.Index().Where(entry => entry.Item != slot))
                Assert.Equal(ListedMoney(other), Slots.Load(intact));
        });
    }

    /// <summary>
    /// The first save into a slot of the second game, and a kill before the system save followed, which had never
    /// listed that slot.
    /// </summary>
    [LinuxTheory]
    [InlineData(2, "en-US")]
    [InlineData(3, "ja-JP")]
    public async Task A_slot_saved_into_after_the_system_save_is_listed(int place, string locale)
    {
        using SavedFolder folder = await SavedFolder.Of(year: 1);
        string path = folder.Path;
        string file = Slots.FileOf(path, SaveSlot.All[place].Record);
        string system = Slots.FileOf(path, AppData.RSSYS_SYSSAVE);
        await Isolated.Run(() =>
        {
            SaveSlot slot = SaveSlot.All[place];
            using var driver = Slots.StartToTitle(path, locale);
            // The case rests on this: if the slot were listed already, the system save put back
            // below would name it too.
            Assert.False(Slots.IsListed(slot));

            // A kill after the game was written leaves the system save as it was before.
            byte[] listing = File.ReadAllBytes(system);
            DateTime listedAt = File.GetLastWriteTimeUtc(system);
            // The game that goes into the slot is the first slot's, with other money.
            Game.LoadGame(0);
            Slots.Save(slot, LaterMoney(place));
            File.WriteAllBytes(system, listing);
            // With a new time, the system save would look newer than the game just saved, which is
            // not how a kill leaves the two.
            File.SetLastWriteTimeUtc(system, listedAt);
        });

        await Isolated.Run(() =>
        {
            SaveSlot slot = SaveSlot.All[place];
            using var driver = Slots.StartToTitle(path, locale);
            ShowSlotsOf(driver, slot.Game);
            // The system save has no entry for this slot, so the sum can only have come from the
            // slot's file.
            Assert.Contains(MoneyText(LaterMoney(place)), driver.Texts);
            Assert.Equal(LaterMoney(place), Slots.Load(slot));
        });

        // Listed again in the system save, it stays listed once the system save is the newer.
        File.SetLastWriteTimeUtc(file, File.GetLastWriteTimeUtc(system).AddDays(-1));
        await Isolated.Run(() =>
        {
            using var driver = Slots.StartToTitle(path, locale);
            Assert.Equal(LaterMoney(place), Slots.Load(SaveSlot.All[place]));
        });
    }

    /// <summary>
    /// Ways in which a game gets into a slot without being saved there. PutBack carries them out
    /// and dates the file to 2020, so its time gives no hint that it is news to the system save.
    /// </summary>
    public enum Handmade
    {
        /// <summary>
        /// A copy of the other game's save with its old time, as copying with times or unpacking a backup leaves it.
        /// </summary>
        Restored,

        /// <summary>The same with one byte changed.</summary>
        Damaged,

        /// <summary>A link, itself old, to such a copy kept elsewhere.</summary>
        Linked,

        /// <summary>A restored copy put there while the title already shows the slot as free.</summary>
        RestoredWhileShown,

        /// <summary>The same while the new game's name and cuisine are being chosen.</summary>
        RestoredWhileNaming,
    }

    /// <summary>The new-game window's row of the button that opens the store.</summary>
    const int NewGameStartRow = 2;

    /// <summary>The normal save of the second game, which the first game's folder has never listed.</summary>
    static readonly SaveSlot Unlisted = new(1, Auto: false);

    /// <summary>
    /// Puts the first game's save into the unlisted slot, either before the start or while a window
    /// already treats the slot as free. However it got there, choosing a new game must lead to the
    /// question about writing over it.
    /// </summary>
    [LinuxTheory]
    [InlineData(Handmade.Restored, "en-US")]
    [InlineData(Handmade.Restored, "ja-JP")]
    [InlineData(Handmade.Damaged, "en-US")]
    [InlineData(Handmade.Damaged, "ja-JP")]
    [InlineData(Handmade.Linked, "en-US")]
    [InlineData(Handmade.RestoredWhileShown, "ja-JP")]
    [InlineData(Handmade.RestoredWhileNaming, "en-US")]
    public async Task A_game_put_in_a_free_slot_by_hand_is_listed_whatever_its_time(Handmade how, string locale)
    {
        using SavedFolder folder = await SavedFolder.Of(year: 1);
        string path = folder.Path;
        await Isolated.Run(() =>
        {
            var first = new SaveSlot(0, Auto: false);
            string file = Slots.FileOf(path, Unlisted.Record), source = Slots.FileOf(path, first.Record);
            // These two cases need the game to see a free slot first, so their file is put in
            // place further down.
            bool later = how is Handmade.RestoredWhileShown or Handmade.RestoredWhileNaming;
            if (!later) PutBack(how, source, file);

            using var driver = Slots.StartToTitle(path, locale);
            bool japanese = locale == "ja-JP";
            // The copy is of the first game, so that game's entry in the system save says what the
            // title must show for both.
            long money = JLong.ParseLong(Game.sysSave_.strs[first.MoneyEntry]);
            ShowSlotsOf(driver, Unlisted.Game);
            if (later)
            {
                Slots.AssertSays(driver, japanese ? "空きスロット" : "Empty slot");
                // The naming case waits longer still, until the new-game window is open.
                if (how == Handmade.RestoredWhileShown) PutBack(how, source, file);
            }
            else if (how == Handmade.Damaged)
            {
                Slots.AssertSays(driver, japanese ? "壊れています" : "Damaged");
            }
            else
            {
                Assert.Contains(MoneyText(money), driver.Texts);
                // The unlisted slot's entry has been filled from the file, with the date as well
                // as the money.
                Assert.Equal(Game.sysSave_.ints[first.DateEntry], Game.sysSave_.ints[Unlisted.DateEntry]);
            }

            // Never a new game without the question whether to write over what is there.
            Slots.Choose(driver, Unlisted);
            var controls = new Controls(driver);
            if (how == Handmade.RestoredWhileNaming)
            {
                var newGame = Assert.IsType<SubForm>(Top);
                Assert.Equal(SubForm.TYPE_NEWGAME, newGame.type_);
                PutBack(how, source, file);
                // The window opened for a free slot, so pressing its start button is the last
                // moment at which the file can be noticed.
                controls.GoToRow(() => newGame.select_, NewGameStartRow);
                controls.Select();
                // The window has to give way to the slot's menu here instead of opening the store.
                driver.StepUntil(() => Top != newGame, 20);
            }
            // Each case arrives at this menu, the naming one by way of the new-game window and the
            // others straight from the title.
            var menu = Assert.IsType<SubForm>(Top);
            Assert.Equal(SubForm.TYPE_SAVE_MENU, menu.type_);
            controls.ChooseRow(menu, SubForm.SlotNewGame);
            Assert.Equal(SubForm.TYPE_DIALOG, Assert.IsType<SubForm>(Top).type_);
            Slots.AssertSays(driver, japanese ? "上書きしますか?" : "This will overwrite");
            // Backs out of the question and then of the menu. Loading the slot below shows that
            // neither touched the file.
            controls.Back();
            driver.StepUntil(() => Top == menu, 20);
            controls.Back();
            driver.StepUntil(() => Top == Game.frmTitle_, 20);
            if (how == Handmade.Damaged)
            {
                string reason = japanese ? "ファイルが壊れています" : "Its file is damaged.";
                AssertLoadingSays(driver, Unlisted, reason);
            }
            else
            {
                Assert.Contains(MoneyText(money), driver.Texts);
                Assert.Equal(money, Slots.Load(Unlisted));
            }
        });
    }

    /// <summary>
    /// Plain copies are made with cp and touch. A damaged or linked one is written byte by byte
    /// from here, and each ends up dated 1 January 2020.
    /// </summary>
    static void PutBack(Handmade how, string source, string file)
    {
        if (how != Handmade.Damaged && how != Handmade.Linked)
        {
            // As the player would, times kept and then set back.
            Shell("cp", "-p", source, file);
            Shell("touch", "-d", "2020-01-01", file);
            return;
        }

        // The linked copy goes one folder above the saves, so that just the link stands among
        // them. The damaged one goes straight into the slot's file.
        string copy = how == Handmade.Linked ? Path.Combine(Path.GetDirectoryName(file), "..", "backup.sav") : file;
        byte[] bytes = File.ReadAllBytes(source);
        // XOR with a number other than zero changes any byte. The length stays the same, so it is
        // the contents alone that give the damage away.
        if (how == Handmade.Damaged) bytes[bytes.Length / 2] ^= 0x5A;
        File.WriteAllBytes(copy, bytes);
        if (how == Handmade.Linked)
        {
            // A link can't be made where a file stands. Deleting does nothing when there is none.
            File.Delete(file);
            File.CreateSymbolicLink(file, copy);
        }

        // The link's own time too, which is what the folder shows.
        var old = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        File.SetLastWriteTimeUtc(copy, old);
        // With -h, touch dates the link itself rather than the copy it points to. On the damaged
        // plain file it makes no difference.
        Shell("touch", "-h", "-d", "2020-01-01", file);
    }

    /// <summary>
    /// A null result counts as success. Anything else fails the test there and then, before a
    /// half-prepared folder can mislead it.
    /// </summary>
    static void Shell(string program, params string[] args) => Assert.Null(FlakyDisk.Run(program, args));

    /// <summary>Copies and backups that a player or a tool leaves beside the saves, each its own small file.</summary>
    static readonly string[] Strays =
        ["0002.sav.bak", "0001 (copy).sav", "Copy of 0003.sav", "0004.sav~", "0001.SAV", "00001.sav", "old/0002.sav"];

    /// <summary>
    /// Puts files with names close to the slots' own beside the saves, then loads, deletes and
    /// starts again. No stray may stand in for a slot, and none may be changed or removed.
    /// </summary>
    [LinuxTheory]
    [InlineData("en-US")]
    [InlineData("ja-JP")]
    public async Task Copies_and_backups_beside_the_saves_are_left_alone(string locale)
    {
        using SavedFolder folder = listed.Folder.Copy();
        string path = folder.Path, saves = Path.GetDirectoryName(Slots.FileOf(folder.Path, 0));
        foreach (string stray in Strays)
        {
            string file = Path.Combine(saves, stray);
            // Needed for the stray in the folder "old". For the others the folder is there
            // already, and nothing happens.
            Directory.CreateDirectory(Path.GetDirectoryName(file));
            // Strays hold a game with later money, so one that was taken for a slot's file would
            // show as a wrong sum.
            File.Copy(Slots.FileOf(listed.Later.Path, AppData.RSSYS_SAVE1), file);
        }
        // This copy has the contents and, through -p, the time of the slot's own file, so the name
        // is all that sets it apart.
        Shell("sh", "-c", $"cp -p '{Slots.FileOf(path, AppData.RSSYS_SAVE2)}' '{saves}/0002 (copy).sav'");

        const int deleted = 3;
        await Isolated.Run(() =>
        {
            using var driver = Slots.StartToTitle(path, locale);
            foreach ((int place, SaveSlot slot) in SaveSlot.All.Index())
                Assert.Equal(ListedMoney(place), Slots.Load(slot));
            Slots.Delete(driver, SaveSlot.All[deleted]);
            Assert.Equal(Game.frmTitle_, Top);
        });

        // The second start must not bring the deleted slot back from one of the copies.
        await Isolated.Run(() =>
        {
            using var driver = Slots.StartToTitle(path, locale);
            foreach ((int place, SaveSlot slot) in SaveSlot.All.Index())
            {
                if (place == deleted) Assert.False(Slots.IsListed(slot));
                else Assert.Equal(ListedMoney(place), Slots.Load(slot));
            }
        });

        // Compared byte for byte, so a stray that was written over is caught as well as one that
        // was deleted.
        byte[] copied = File.ReadAllBytes(Slots.FileOf(listed.Later.Path, AppData.RSSYS_SAVE1));
        foreach (string stray in Strays) Assert.Equal(copied, File.ReadAllBytes(Path.Combine(saves, stray)));
        Assert.True(File.Exists(Path.Combine(saves, "0002 (copy).sav")));
    }

    [LinuxTheory]
    [InlineData(1, "ja-JP")]
    [InlineData(3, "en-US")]
    public async Task A_save_deleted_on_the_title_stays_deleted(int place, string locale)
    {
        using SavedFolder folder = listed.Folder.Copy();
        await DeleteAndStartAgain(folder.Path, place, locale);
    }

    /// <summary>
    /// Removing a file takes no room, so the delete goes through though the list of saves can't be stored. A backup's
    /// hard link keeps the file's blocks, so that the removal frees none.
    /// </summary>
    [SmallDiskTheory]
    [InlineData(1, "en-US")]
    [InlineData(3, "ja-JP")]
    public async Task A_save_deleted_on_a_full_disk_stays_deleted(int place, string locale)
    {
        using var disk = SmallDisk.Mount();
        // Copied while there is still room, and linked next. The disk is filled last.
        string path = SavedGames.Copy(listed.Folder.Path, Path.Combine(disk.Path, "data"));
        Shell("ln", Slots.FileOf(path, SaveSlot.All[place].Record), Path.Combine(disk.Path, "backup.sav"));
        disk.Fill();
        string system = Slots.FileOf(path, AppData.RSSYS_SYSSAVE);
        // Read before the delete, to show afterwards that the full disk kept the system save from
        // being stored again.
        byte[] listing = File.ReadAllBytes(system);
        await DeleteAndStartAgain(path, place, locale);

        // The system save still lists it: the slot's file is what counts.
        Assert.Equal(listing, File.ReadAllBytes(system));
    }

    /// <summary>
    /// Deletes the save on the title and checks that the slot is free at once, then starts again
    /// and checks that it still is. The second start matters because the first could go by what it
    /// remembers. It serves both the folder where the system save can be stored and the full disk
    /// where it can't.
    /// </summary>
    static async Task DeleteAndStartAgain(string path, int place, string locale)
    {
        await Isolated.Run(() =>
        {
            SaveSlot slot = SaveSlot.All[place];
            using var driver = Slots.StartToTitle(path, locale);
            Slots.Delete(driver, slot);
            // Back on the title without a message in the way, so the delete reported no failure.
            Assert.Equal(Game.frmTitle_, Top);
            Assert.False(Path.Exists(Slots.FileOf(path, slot.Record)));
            ShowSlotsOf(driver, slot.Game);
            AssertListedAsEmpty(driver, slot, locale == "ja-JP");
        });

        await Isolated.Run(() =>
        {
            SaveSlot slot = SaveSlot.All[place];
            using var driver = Slots.StartToTitle(path, locale);
            ShowSlotsOf(driver, slot.Game);
            // On the full disk the system save still lists this sum, and it must not come back.
            Assert.DoesNotContain(MoneyText(ListedMoney(place)), driver.Texts);
            AssertListedAsEmpty(driver, slot, locale == "ja-JP");
            foreach ((int other, SaveSlot intact) in SaveSlot.All.Index().Where(entry => entry.Item != slot))
                Assert.Equal(ListedMoney(other), Slots.Load(intact));
        });
    }

    [LinuxTheory]
    [InlineData("en-US")]
    [InlineData("ja-JP")]
    public async Task A_save_that_a_read_only_folder_keeps_is_said_not_deleted_and_stays_listed(string locale)
    {
        const int place = 3;
        using SavedFolder folder = listed.Folder.Copy();
        string path = folder.Path;
        await Isolated.Run(() =>
        {
            SaveSlot slot = SaveSlot.All[place];
            bool japanese = locale == "ja-JP";
            using var driver = Slots.StartToTitle(path, locale);
            // Read-only from here to the end of the block, so both starts have a folder that takes
            // writes.
            using (BadDisk.ReadOnly(path))
            {
                Slots.Delete(driver, slot);
                Slots.AssertSays(driver, japanese ? "削除できませんでした" : "Couldn't delete it.");
                Slots.AssertSays(driver, japanese ? "空き容量と権限" : "full or read-only");
                driver.Press(KeyCode.Return);
                driver.StepUntil(() => Top == Game.frmTitle_, 20);
                // Gives the title a few frames to show its slots again before its texts are read.
                driver.Step(3);
                // A removal that failed must not take the slot off the list, or the player would
                // think the game gone.
                Assert.True(Slots.IsListed(slot));
                Assert.Contains(MoneyText(ListedMoney(place)), driver.Texts);
            }
        });

        await Isolated.Run(() =>
        {
            using var driver = Slots.StartToTitle(path, locale);
            // The save is whole after the failed delete, not merely listed.
            Assert.Equal(ListedMoney(place), Slots.Load(SaveSlot.All[place]));
        });
    }

    /// <summary>
    /// What Block puts in the slot's place before the start.
    /// </summary>
    public enum Obstacle
    {
        /// <summary>A link to itself.</summary>
        Loop,
        /// <summary>
        /// Nothing of the player's is in it, so the delete has to remove it like a file.
        /// </summary>
        EmptyFolder,

        /// <summary>A file that the player may not read.</summary>
        Denied,
        /// <summary>
        /// The first twenty bytes of the save, a damaged file rather than an unreadable one.
        /// </summary>
        CutShort,

        /// <summary>A folder with a file of the player's in it, which is not the game's to delete.</summary>
        FullFolder,
    }

    /// <summary>
    /// Each obstacle but the full folder has to go and leave a free slot. The full folder has to
    /// stay, with its file, and the message must name it.
    /// </summary>
    [LinuxTheory]
    [InlineData(Obstacle.Loop, "en-US")]
    [InlineData(Obstacle.EmptyFolder, "ja-JP")]
    [InlineData(Obstacle.Denied, "en-US")]
    [InlineData(Obstacle.CutShort, "ja-JP")]
    [InlineData(Obstacle.FullFolder, "en-US")]
    [InlineData(Obstacle.FullFolder, "ja-JP")]
    public async Task Deleting_a_save_that_cant_be_loaded_frees_its_place_or_says_what_is_in_the_way(
        Obstacle obstacle, string locale)
    {
        using SavedFolder folder = listed.Folder.Copy();
        string path = folder.Path;
        await Isolated.Run(() =>
        {
            const int place = 1;
            SaveSlot slot = SaveSlot.All[place];
            // Lies below the slot's own path, so it can exist only where that path is a folder.
            string file = Slots.FileOf(path, slot.Record), kept = Path.Combine(file, "notes.txt");
            Block(obstacle, file, kept);

            using var driver = Slots.StartToTitle(path, locale);
            bool japanese = locale == "ja-JP";
            Slots.Delete(driver, slot);
            if (obstacle == Obstacle.FullFolder)
            {
                Slots.AssertSays(driver, japanese ? "削除できませんでした" : "Couldn't delete it.");
                Slots.AssertSays(
                    driver, japanese ? "0001.savと同じ名前のフォルダがあります" : "A folder named 0001.sav is in the way.");
                Assert.True(File.Exists(kept));
                Assert.Contains(slot, Game.UnreadableSaves.Keys);
                driver.Press(KeyCode.Return);
                driver.StepUntil(() => Top == Game.frmTitle_, 20);
                // After the message is dismissed the slot still counts as taken, since the folder
                // is still there.
                Slots.AssertSays(driver, japanese ? "読み込めません" : "Can't be read");
            }
            else
            {
                // LinkTarget is asked as well, because it reveals a link that still stands whether
                // or not its target can be reached.
                Assert.False(Path.Exists(file) || new FileInfo(file).LinkTarget != null, $"{file} is still there.");
                // The slot must also leave the records of bad saves, or the title would go on
                // reporting a file that is gone.
                Assert.Empty(Game.UnreadableSaves);
                Assert.Empty(Game.DamagedSaves);
                AssertListedAsEmpty(driver, slot, japanese);
            }

            foreach ((int other, SaveSlot intact) in SaveSlot.All.Index().Where(entry => entry.Item != slot))
                Assert.Equal(ListedMoney(other), Slots.Load(intact));
        });
    }

    /// <summary>
    /// Puts a folder where the first game's normal save or autosave belongs, plays on from the
    /// other of the two, and checks that the failed save names the folder and leaves it standing.
    /// </summary>
    [LinuxTheory]
    [InlineData(false, "en-US")]
    [InlineData(true, "ja-JP")]
    public async Task Saving_where_a_folder_stands_names_the_folder(bool auto, string locale)
    {
        using SavedFolder folder = listed.Folder.Copy();
        string path = folder.Path;
        await Isolated.Run(() =>
        {
            var slot = new SaveSlot(0, auto);
            string file = Slots.FileOf(path, slot.Record);
            File.Delete(file);
            Directory.CreateDirectory(file);

            using var driver = Slots.StartToTitle(path, locale);
            bool japanese = locale == "ja-JP";
            // Flips the slot to the one whose file is intact, so that there is a game to play:
            // with auto true, it is the normal save.
            Slots.Choose(driver, slot with { Auto = !auto });
            // A normal slot opens a menu with a row to continue. An autosave goes on without one.
            if (auto) new Controls(driver).ChooseRow((SubForm)Top, SubForm.SlotContinue);
            driver.StepUntil(() => Top == Game.frmGame_, 100);
            var player = new Saver(driver);
            // An autosave comes by itself as the game is played, so its message is waited for. A
            // normal save is asked for.
            if (auto) player.AwaitDialog();
            else player.Save();

            string name = Path.GetFileName(file);
            Slots.AssertSays(driver, (auto, japanese) switch
            {
                (true, true) => "オートセーブに失敗しました",
                (true, false) => "Couldn't autosave.",
                (false, true) => "セーブに失敗しました",
                (false, false) => "Couldn't save",
            });
            Slots.AssertSays(driver, japanese ? $"{name}と同じ名前のフォルダがあります" : $"A folder named {name} is in the way.");
            Assert.True(Directory.Exists(file));
        }, timeoutSeconds: 300);
    }

    static void Block(Obstacle obstacle, string file, string kept)
    {
        switch (obstacle)
        {
            case Obstacle.Loop:
                // The save has to go first, here and for the folders below, since neither a link
                // nor a folder can be made where a file stands.
                File.Delete(file);
                // Following the link leads back to itself, so opening it fails however often it is
                // tried.
                File.CreateSymbolicLink(file, file);
                break;
            case Obstacle.EmptyFolder or Obstacle.FullFolder:
                File.Delete(file);
                Directory.CreateDirectory(file);
                // Written after the folder exists, as kept lies inside it.
                if (obstacle == Obstacle.FullFolder) File.WriteAllText(kept, "Mine.");
                break;
            case Obstacle.Denied:
                BadDisk.Unreadable(file);
                break;
            case Obstacle.CutShort:
                // Read in full before it is written over. A save shorter than twenty bytes would
                // throw here.
                File.WriteAllBytes(file, File.ReadAllBytes(file)[..20]);
                break;
        }
    }

    /// <summary>
    /// Place 0 gives 1,110,000 and place 3 gives 4,440,000, so a loaded sum also tells which slot
    /// it belongs to.
    /// </summary>
    static long ListedMoney(int place) => 1_110_000 * (place + 1);

    /// <summary>
    /// Place 0 gives 7,770,000 and place 3 gives 7,800,000, well clear of what those places are
    /// listed with.
    /// </summary>
    static long LaterMoney(int place) => 7_770_000 + place * 10_000;

    /// <summary>
    /// Changes the slot's file alone and leaves the system save as it was, which is what sets the
    /// two at odds. The later file is used just for SavedUnlisted.
    /// </summary>
    static void Make(Change change, string file, string laterFile)
    {
        switch (change)
        {
            case Change.Emptied:
                File.WriteAllBytes(file, []);
                break;
            case Change.Deleted:
                File.Delete(file);
                break;
            case Change.CutShort:
                File.WriteAllBytes(file, File.ReadAllBytes(file)[..20]);
                break;
            case Change.Pipe:
                // mkfifo fails where the name is taken.
                File.Delete(file);
                Shell("mkfifo", file);
                break;
            case Change.SavedUnlisted:
                File.Copy(laterFile, file, overwrite: true);
                break;
        }
    }

    /// <summary>
    /// Expects the title to be showing this slot's game, and returns to the title. A normal slot is
    /// also tried out, by going as far as the new-game window.
    /// </summary>
    static void AssertListedAsEmpty(Driver driver, SaveSlot slot, bool japanese)
    {
        Assert.False(Slots.IsListed(slot));
        // An autosave slot is judged by its text alone.
        if (slot.Auto)
        {
            Slots.AssertSays(driver, japanese ? "中断データなし" : "No autosave");
            return;
        }
        Slots.AssertSays(driver, japanese ? "空きスロット" : "Empty slot");
        Slots.Choose(driver, slot);
        if (Slots.IsListed(slot with { Auto = true }))
        {
            // The game's autosave is still there, and a new game would write over it.
            var question = Assert.IsType<SubForm>(Top);
            Assert.Equal(SubForm.TYPE_DIALOG, question.type_);
            var controls = new Controls(driver);
            // Saying yes only opens the new-game window, which is left again below, so the
            // autosave stays as it was.
            controls.GoToColumn(() => question.select_, SubForm.Yes);
            controls.Select();
        }
        Assert.Equal(SubForm.TYPE_NEWGAME, Assert.IsType<SubForm>(Top).type_);
        driver.Press(KeyCode.Backspace);
        driver.StepUntil(() => Top == Game.frmTitle_, 20);
    }

    /// <summary>
    /// Tries to load the slot, checks the reason given and returns to the title. A normal slot has
    /// a menu in between, while an autosave is loaded as soon as it is chosen.
    /// </summary>
    static void AssertLoadingSays(Driver driver, SaveSlot slot, string reason)
    {
        Slots.Choose(driver, slot);
        if (!slot.Auto) new Controls(driver).ChooseRow((SubForm)Top, SubForm.SlotContinue);
        // Gives the message a few frames to come up.
        driver.Step(10);
        Slots.AssertSays(driver, reason);
        driver.Press(KeyCode.Return);
        driver.StepUntil(() => Top == Game.frmTitle_, 20);
    }

    /// <summary>
    /// A game saved in every slot, each with its own money, and the same games saved later with other money, in a
    /// folder of their own.
    /// </summary>
    public sealed class ListedFolder : IAsyncLifetime
    {
        /// <summary>
        /// Shared by the tests of the class, so each of them changes a copy and leaves this one as
        /// it is.
        /// </summary>
        internal SavedFolder Folder { get; private set; }

        /// <summary>
        /// Tests only read files from here, to put later games where they need them.
        /// </summary>
        internal SavedFolder Later { get; private set; }

        public async Task InitializeAsync()
        {
            Folder = await SavedFolder.Of(year: 1);
            // Copied before either is filled, so both sets of saves come from the same game and
            // differ in their money.
            Later = Folder.Copy();
            // The two can be filled side by side, since each start has a folder of its own.
            await Task.WhenAll(Fill(Folder.Path, later: false), Fill(Later.Path, later: true));
        }

        public Task DisposeAsync()
        {
            // Either is still null if making the first folder failed.
            Folder?.Dispose();
            Later?.Dispose();
            return Task.CompletedTask;
        }

        static Task<string> Fill(string folder, bool later) => Isolated.Run(() =>
        {
            using var driver = Slots.StartToTitle(folder);
            // Gives the start a game to save, which then goes into each slot with that slot's
            // money.
            Game.LoadGame(0);
            foreach ((int place, SaveSlot slot) in SaveSlot.All.Index())
                Slots.Save(slot, later ? LaterMoney(place) : ListedMoney(place));
        });
    }
}
