/*
 * Checks what the store's clock sets off when it crosses a given moment: the wait at closing time,
 * autosaves, the turn of the year, scheduled windows, stories and the ending. Each test boots its
 * own StoreHost, puts the clock one tick before the moment with JumpToJustBefore, and then calls
 * Tick to cross it, or GetFrameTime alone to ask how far a step would go. Game state such as maps_
 * and PlayerData is reached statically, so each body runs inside Isolated.Run.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using static main.AppData;

namespace Mellowbite.Tests.Screens;

public class ClockTests
{
    [Fact]
    public Task Closing_time_waits_for_guests_but_no_longer_than_600_steps() => Isolated.Run(() =>
    {
        using var host = new StoreHost();
        host.JumpToJustBefore(0, 4, GameForm.CLOSE_TIME);
        maps_[0].flag_ |= Map.FLG_CUSTOMER_INSTORE;

        // Only GetFrameTime is called, so the clock stays one tick before closing. Calls 1 to 600
        // answer 0, and the 601st ends the loop.
        int held = 0;
        while (host.Screen.GetFrameTime() == 0) held++;
        Assert.Equal(600, held);

        // The clock has still not moved, so with the guest's flag set the wait begins again.
        Assert.Equal(0, host.Screen.GetFrameTime());
        maps_[0].flag_ &= ~Map.FLG_CUSTOMER_INSTORE;
        Assert.Equal(FRAME_TIME2, host.Screen.GetFrameTime());
    });

    [Theory]
    [InlineData(12)]
    [InlineData(18)]
    [InlineData(24)]
    public Task The_game_saves_itself_as_it_was_before_the_step(int hour) => Isolated.Run(() =>
    {
        using var host = new StoreHost();
        host.JumpToJustBefore(1, 4, hour);

        host.Tick();
        host.Tick();
        host.Game.LoadGame(0, auto: true);

        // At hour 24 the live clock has gone on to month 5; a save made after the step would show
        // that instead of month 4 and its last tick.
        Assert.Equal((4, hour * GameForm.TicksPerHour - 1), (host.Save[SAVEI_MONTH], host.Save[SAVEI_TIME]));
    });

    [Fact]
    public Task New_Year_turns_the_books_and_restocks_what_was_sold() => Isolated.Run(() =>
    {
        using var host = new StoreHost();
        PlayerData player = PlayerData.GetInstance();
        Store store = player.now_store[0];
        Menu dish = host.Game.menu_[store.menu_set[0]];
        // The third index is the month. The two amounts add up to the 75,000 expected as the best
        // year, and the tick moves them from year slot 0 to slot 1.
        player.player_income[0][0][5][0] = 70_000;
        player.player_income[0][0][11][0] = 5_000;
        (store.menu_stock[0], store.eva_storeAttract_) = (0, 41);
        // Read before the tick, which must charge exactly one GetMenuCost for the restocked dish.
        long money = host.Game.save_.lngs[SAVEL_MONEY];
        host.JumpToJustBefore(0, 11, 24);

        host.Tick();

        Assert.Equal((1, 0), (host.Save[SAVEI_YEAR], host.Save[SAVEI_MONTH]));
        Assert.True(host.Screen.ChThroughTimeJust(0));
        Assert.Equal(75_000, player.player_yearhighIncome);
        Assert.Equal((0, 70_000), (player.player_income[0][0][5][0], player.player_income[0][1][5][0]));
        Assert.Equal((dish.stock_menuStockMax, 20), (store.menu_stock[0], store.eva_storeAttract_));
        Assert.Equal(money - dish.GetMenuCost(), host.Game.save_.lngs[SAVEL_MONEY]);
    });

    [Theory]
    [InlineData(1, 3, 0, 10, SubForm.TYPE_PAYSALARY, false)]
    [InlineData(2, 3, 0, 10, SubForm.TYPE_PAYSALARY, true)]
    [InlineData(0, 3, 15, 0, SubForm.TYPE_FOODSEARCH_PLACE, false)]
    [InlineData(1, 0, 15, 0, SubForm.TYPE_FOODSEARCH_PLACE, true)]
    [InlineData(1, 1, 15, 0, SubForm.TYPE_FOODSEARCH_PLACE, false)]
    [InlineData(14, 2, 24, 0, SubForm.TYPE_CLEARPOINT, false)]
    [InlineData(15, 2, 24, 0, SubForm.TYPE_CLEARPOINT, true)]
    public Task The_calendar_opens_its_windows(int year, int month, int hour, int minute, int window, bool opens) =>
        Isolated.Run(() =>
        {
            using var host = new StoreHost();
            host.JumpToJustBefore(year, month, hour, minute);

            host.Tick();
            host.Tick();

            // Counting the one type lets other windows be open, and fails if the second tick opens
            // the window again.
            Assert.Equal(opens ? 1 : 0, host.Windows.Count(type => type == window));
        });

    [Fact]
    public Task A_store_without_cooks_hears_the_story_once_however_many_nights_pass() => Isolated.Run(() =>
    {
        using var host = new StoreHost();
        Array.Fill(PlayerData.GetInstance().now_store[0].clerk_kitchen, ClerkData.CLERK_NONE);
        // StoreHost marks the stories as already told, so both must be reset before either can
        // start. Only the kitchen is emptied, so the hall's stays at 0.
        host.Game.eventNum_[EVENT_INIT_NONE_KITCHEN] = host.Game.eventNum_[EVENT_INIT_NONE_HALL] = 0;

        foreach (int month in new[] { 4, 5 })
        {
            host.JumpToJustBefore(0, month, 3);
            host.Tick();
        }

        Assert.Equal((1, 0), (host.Game.eventNum_[EVENT_INIT_NONE_KITCHEN], host.Game.eventNum_[EVENT_INIT_NONE_HALL]));
    });

    [Fact]
    public Task The_ending_keeps_the_best_values_even_from_blocks_of_smaller_tables() => Isolated.Run(() =>
    {
        using var host = new StoreHost();
        ClerkData[] clerks = host.Game.clerkData_;
        (clerks[0].salary_, clerks[1].salary_, clerks[1].bonus_up[3], clerks[1].job_lv_[0]) = (100, 4321, 77, 5);
        // One big-endian number, 1 × 65,536, which beats the first clerk's 100. The block ends
        // there, so later clerks have no stored value.
        host.Game.sysSave_.bins[SYSSAVEB_CLERK_SALARY] = [0, 1, 0, 0];
        host.Game.sysSave_.bins[SYSSAVEB_CLERK_BONUSUP] = [0, 9, 0];
        host.JumpToJustBefore(ENDING_YEAR, 2, 24);

        host.Tick();
        host.Game.LoadSystem();
        Assert.Equal((1, 1), (host.Save[SAVEI_ENDING], host.Game.sysSave_.ints[SYSSAVEI_OPEN_HIGHSPEED]));
        host.Game.NewGame(1, "Again");

        Assert.Equal((65_536, 9), (clerks[0].salary_, clerks[0].bonus_up[0]));
        // These lie past the end of the short blocks and must keep the values set above.
        Assert.Equal((77, 5), (clerks[1].bonus_up[3], clerks[1].job_lv_[0]));
    });

    [Theory]
    [InlineData("ja-JP", 0, "<0>円は")]
    [InlineData("ja-JP", 1, "$<1>は")]
    [InlineData("en-US", 0, "¥<0>")]
    public Task The_town_pays_the_first_wages_in_the_chosen_currency(string locale, int currency, string said) =>
        Isolated.Run(() =>
        {
            using var host = new StoreHost(locale: locale);
            host.Game.sysSave_.ints[SYSSAVEI_CURRENCY] = currency;
            int pay = PlayerData.GetInstance().GetSalaryPay();
            host.JumpToJustBefore(0, 3, 0, 10);

            host.Tick();
            host.Driver.Step(100);

            // Dollars are whole hundredths of the pay: 12,345 would show as 123.
            string amount = said.Replace("<0>", AppData.CommaSeparate(pay)).Replace("<1>", AppData.CommaSeparate(pay / 100));
            // A pay of 0 would make the search for the amount prove little, so it fails too.
            Assert.True(pay > 0 && host.Driver.Shows(amount), string.Join(" | ", host.Driver.Texts));
        });
}
