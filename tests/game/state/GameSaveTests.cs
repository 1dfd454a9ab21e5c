/*
 * Saves, loads and restarts games on real record files, and checks what is repaired or refused on
 * the way. A slot has a manual and an automatic record, and the system save lists them with date
 * and money. Most tests start from a new game, put the state or a record into a bad shape, and
 * then call the game's own save or load. Inconsistent state is mended while saving, whereas a
 * damaged record makes the load fail.
 */
using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using static main.AppData;

namespace Mellowbite.Tests.State;

public class GameSaveTests
{
    static PlayerData Player => PlayerData.GetInstance();

    [Fact]
    public Task A_saved_game_is_listed_and_loads_to_the_same_bytes() => Isolated.Run(() =>
    {
        using StateHost host = StateHost.WithNewGame(slot: 1);
        AppData game = host.Game;
        Player.AddNewStore(1, 1, 0);
        Player.RefreshStoreParam();
        // Takes the balance below zero, to the -1200 that the list must show as text.
        game.SubMoney(501_200, PlayerData.REPORT_ELSE);
        game.delayEvents_.Add(new DelayEvent(0, 1, 30, -1, -1, "later", [4]));
        game.SaveGame(auto: true);
        byte[] saved = RecordStore.ReadRecord(RS_SYSTEM, RSSYS_AUTO2);

        // Replaces the state in memory, so the equal bytes below can only come from the loaded
        // record.
        game.NewGame(0, "Other");
        game.LoadSystem();
        game.LoadGame(1, auto: true);
        game.SaveGame();

        Assert.Equal(saved, RecordStore.ReadRecord(RS_SYSTEM, RSSYS_SAVE2));
        // Slot 0 got a new game but was not saved, so its date stays at -1.
        Assert.Equal((300, -1), (game.sysSave_.ints[SYSSAVEI_AUTO2_DATE], game.sysSave_.ints[SYSSAVEI_SAVE1_DATE]));
        Assert.Equal("-1200", game.sysSave_.strs[SYSSAVES_SAVE2_MONEY]);
    });

    [Theory]
    [InlineData(RSSYS_SAVE1)]
    [InlineData(RSSYS_SYSSAVE)]
    public Task A_save_that_cannot_be_written_or_listed_fails_and_tells_which(int record) => Isolated.Run(() =>
    {
        using StateHost host = StateHost.WithNewGame();
        // Blocking comes after the new game is set up, because creating the system save writes
        // records too.
        host.Block(record);

        // The game's own record is kept where only the list of saves fails.
        var failure = Assert.ThrowsAny<Exception>(() => host.Game.SaveGame());
        Assert.Equal(record == RSSYS_SYSSAVE, failure is SettingsNotSavedException);
        // A blocked record is a folder at the file's path, which File.Exists reports as false.
        Assert.Equal(record == RSSYS_SYSSAVE, File.Exists(host.FileOf(RSSYS_SAVE1)));
        // There is nothing to assert: the test fails if this throws, even with the list's own
        // record blocked.
        host.Game.SaveSystem();
    });

    [Fact]
    public Task A_damaged_slot_fails_to_load_and_stays_as_it_was() => Isolated.Run(() =>
    {
        using StateHost host = StateHost.WithNewGame();
        host.Game.SaveGame(auto: true);
        host.Game.SaveGame();
        byte[] damaged = host.Damage(RSSYS_SAVE1);

        Assert.Throws<IllegalFileException>(() => host.Game.LoadGame(0));
        // The automatic record of the same slot still loads after the manual one has failed.
        host.Game.LoadGame(0, auto: true);

        Assert.Equal(damaged, File.ReadAllBytes(host.FileOf(RSSYS_SAVE1)));
        Assert.Equal("Corner", host.Game.save_.strs[SAVES_NAME]);
    });

    [Fact]
    public Task A_map_that_fits_no_level_fails_the_load_and_earns_no_extension() => Isolated.Run(() =>
    {
        using StateHost host = StateHost.WithNewGame();
        int extensions = Player.extendable_num_;
        host.Game.SaveGame(auto: true);
        host.Game.save_.bins[SAVEB_MAP] = host.Game.save_.bins[SAVEB_MAP][..40];
        // Written directly, the record itself is intact and only its map is too short, so the load
        // is refused for the map and not for damaged bytes.
        RecordStore.WriteRecord(RS_SYSTEM, RSSYS_AUTO1, host.Game.save_.ToByteArray());

        Assert.ThrowsAny<Exception>(() => host.Game.LoadGame(0, auto: true));
        Assert.Equal(extensions, Player.extendable_num_);
    });

    [Fact]
    public Task A_store_extended_beyond_its_map_loses_the_level_and_lost_staff_come_back() => Isolated.Run(() =>
    {
        using StateHost host = StateHost.WithNewGame();
        int extensions = Player.extendable_num_;
        int[] employed = [.. Player.clerks];
        // Only the level is raised; the map keeps its old size, so the two disagree until the save
        // takes the level back and credits one extension.
        Player.now_store[0].SetExtension(1);
        Player.now_store[0].clerk_hall[^1] = employed[0];
        Player.clerks_stock.Add(ClerkData.CLERK_NONE);

        host.Game.SaveGame();

        Assert.Equal((0, extensions + 1), (Player.now_store[0].extend_num, Player.extendable_num_));
        // The empty entry is gone from the stock and no clerk is in it twice. Order doesn't
        // matter, so both sides are sorted.
        Assert.Equal(employed.Order(), Player.clerks_stock.Order());
    });

    [Fact]
    public Task A_repeated_store_is_closed_and_the_third_moves_up() => Isolated.Run(() =>
    {
        using StateHost host = StateHost.WithNewGame();
        AppData game = host.Game;
        // The second store gets the first one's id, which makes it the repeat to be closed.
        Player.AddNewStore(1, Player.now_store[0].id_, 0);
        Player.AddNewStore(2, 2, 0);
        Player.now_store[2].clerk_hall[0] = 9;
        game.clerkData_[9].jobInfo_ = Human.JOB_INFO_FLOOR;

        game.SaveGame();
        // The second save must leave the repaired list as it is.
        game.SaveGame();

        Assert.Equal([game.store_[0], game.store_[2], null], Player.now_store);
        Assert.Equal([0, 1, null], maps_.Select(map => map?.nowStoreIndex));
        // Clerk 9 was put in the third store and must now be found at index 1.
        Assert.Equal((2, 9), (Player.nowStoreNum, Assert.Single(game.hm.GetClerks_s(1)).data_index));
    });

    [Fact]
    public Task A_misplaced_table_sends_only_its_own_stores_tables_back() => Isolated.Run(() =>
    {
        using StateHost host = StateHost.WithNewGame();
        Player.AddNewStore(1, 1, 0);
        Player.SetTable(maps_[0]);
        FurnitureSet large = host.Game.furnitureSet_.First(set => set.setSize_ == 4);
        maps_[1].setmath_node.First(place => place.SizeId == 0).furniture_set = large;
        // Counts the sets in stock and those placed in the second store. The first store's tables
        // are left out, since they must stay where they are.
        int held = large.haveNum_ + maps_[1].setmath_node.Count(place => place.furniture_set == large);

        host.Game.ChSetTable();

        Assert.Equal(held, large.haveNum_);
        Assert.All(maps_[1].setmath_node, place => Assert.Null(place.furniture_set));
        Assert.Contains(maps_[0].setmath_node, place => place.furniture_set != null);
    });

    [Fact]
    public Task A_new_game_carries_over_as_much_as_the_blocks_hold() => Isolated.Run(() =>
    {
        using StateHost host = StateHost.WithNewGame();
        AppData game = host.Game;
        int secondSalary = game.clerkData_[1].salary_;
        // Levels are held to 1 through 100, so 0 becomes 1 and 200 becomes 100.
        game.sysSave_.bins[SYSSAVEB_CLERK_JOBLV] = [0, 200, 3];
        // Four bytes make one salary, high byte first: 0, 0, 1, 0 is 256. The single byte left
        // over is no whole salary, so the second clerk keeps his own.
        game.sysSave_.bins[SYSSAVEB_CLERK_SALARY] = [0, 0, 1, 0, 9];

        game.NewGame(0, "Again");

        Assert.Equal([1, 100, 3], game.clerkData_[0].job_lv_[..3]);
        Assert.Equal((256, secondSalary), (game.clerkData_[0].salary_, game.clerkData_[1].salary_));
    });
}
