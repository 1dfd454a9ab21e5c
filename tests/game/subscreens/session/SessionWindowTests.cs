/*
 * Drives the settings, save, final score and manual windows by key presses and checks what they
 * leave in the game's records. Each test runs isolated with its own WindowHost, prepares the game
 * state before it opens the window, and then steps or presses keys. Where a value has to reach the
 * store, the test reloads the system record or reads the raw one, so that memory alone cannot
 * satisfy the check.
 */
using System.Threading.Tasks;
using Mellowbite.Testing;
using Mellowbite.Tests.State;
using static form.SubForm;
using static main.AppData;
using static Mellowbite.Tests.Subscreens.WindowHost;

namespace Mellowbite.Tests.Subscreens;

public class SessionWindowTests
{
    [Fact]
    public Task Settings_change_at_once_and_high_speed_waits_for_the_first_ending() => Isolated.Run(() =>
    {
        using var host = new WindowHost();
        int[] game = host.Game.save_.ints, system = host.Game.sysSave_.ints;
        host.Open(new SubForm(TYPE_CONFIG));

        // The last Left falls on the speed row while high speed is closed and leaves it at 0; the
        // same key gives 1 once the flag is set.
        host.Press(Keys.Down, Keys.Right, Keys.Down, Keys.Left);
        Assert.Equal((0, 0), (game[SAVEI_QUALITY], game[SAVEI_GAME_SPEED]));
        system[SYSSAVEI_OPEN_HIGHSPEED] = 1;
        host.Press(Keys.Left);
        Assert.Equal(1, game[SAVEI_GAME_SPEED]);

        host.Press(Keys.Down, Keys.Right, Keys.Right, Keys.Right, Keys.Left, Keys.Soft2);
        Assert.Empty(host.Windows);
        // Zeroing the level in memory means that the 5 found after LoadSystem can only come from
        // the stored record.
        system[SYSSAVEI_BGM_LEVEL] = 0;
        host.Game.LoadSystem();
        Assert.Equal(5, host.Game.sysSave_.ints[SYSSAVEI_BGM_LEVEL]);
    });

    [Theory]
    [InlineData(false, "ゲームセーブ完了")]
    [InlineData(true, "セーブに失敗しました")]
    public Task The_save_window_tells_how_the_save_went(bool diskFails, string outcome) => Isolated.Run(() =>
    {
        using var host = new WindowHost();
        // The record has to be blocked before the window opens, because the save runs in the steps
        // that follow.
        if (diskFails) host.State.Block(RSSYS_SAVE1);
        SubForm save = host.Open(new SubForm(TYPE_SAVE));
        Assert.Equal("ゲームセーブ中", save.text_);

        host.Step(5);
        Assert.StartsWith(outcome, save.text_, StringComparison.Ordinal);
        Assert.True(IsOpen(save));
        host.Press(Keys.Select);
        Assert.False(IsOpen(save));
    });

    [Fact]
    public Task A_save_that_cannot_be_read_back_leaves_the_game_in_play_as_it_was_and_says_so() => Isolated.Run(() =>
    {
        using var host = new WindowHost();
        AppData game = host.Game;
        game.SubMoney(1_200, PlayerData.REPORT_ELSE);
        Property playing = game.save_;
        Store store = PlayerData.GetInstance().now_store[0];
        SubForm save = host.Open(new SubForm(TYPE_SAVE));

        // The failure covers just the step that writes the save and reads it back. It must be over
        // before the record itself is read below.
        using (ReadBackFailure.Of(RSSYS_SAVE1)) host.Step();

        Assert.Equal("セーブを読み返せませんでした<br>残っていないかもしれません", save.text_);
        Assert.Same(playing, game.save_);
        Assert.Same(store, PlayerData.GetInstance().now_store[0]);
        // The 1,200 spent before the save is still gone, which shows that the game in play was not
        // replaced or rolled back.
        Assert.Equal((498_800L, "Corner"), (game.save_.lngs[SAVEL_MONEY], game.save_.strs[SAVES_NAME]));
        Assert.Equal([new SaveSlot(0, Auto: false)], game.UnreadableSaves.Keys);
        // The write itself succeeded: the record holds the bytes of the game in play, although its
        // slot is listed as unreadable.
        Assert.Equal(playing.ToByteArray(), RecordStore.ReadRecord(RS_SYSTEM, RSSYS_SAVE1));
        host.Press(Keys.Select);
        Assert.False(IsOpen(save));
    });

    /// <summary>
    /// The ending scores 50,000 in both cases. That beats 49,999, so the name and trophy change;
    /// against 50,000 it is a tie, and the rival's record stays.
    /// </summary>
    [Theory]
    [InlineData(49_999, 50_000, 2, "Corner")]
    [InlineData(50_000, 50_000, 0, "Rival")]
    public Task The_ending_records_only_a_score_that_beats_the_best(long best, long after, int trophy, string holder) =>
        Isolated.Run(() =>
        {
            // Emptied lists add nothing to the score, which leaves the money and the visitor total
            // set below to make up the 50,000.
            using var host = new WindowHost();
            (host.Game.guest_, host.Game.clerkData_, host.Game.food_, host.Game.menu_) = ([], [], [], []);
            host.Game.SetHighScore(best);
            host.Game.sysSave_.strs[SYSSAVES_HIGHSCORE_NAME] = "Rival";
            host.Game.save_.lngs[SAVEL_MONEY] = 100_005_000;
            PlayerData.GetInstance().player_restComeNumTotal = 40_000;

            SubForm ending = host.Open(new SubForm(TYPE_CLEARPOINT));
            // The limit ends the loop if the window never closes; the check of IsOpen then fails
            // instead of the test hanging.
            for (int press = 0; press < 1000 && IsOpen(ending); press++) host.Press(Keys.Select);

            Assert.Equal((false, 50_000), (IsOpen(ending), ending.clearPoint_score));
            host.Game.LoadSystem();
            Assert.Equal(after, host.Game.GetHighScore());
            Assert.Equal(trophy, host.Game.sysSave_.ints[SYSSAVEI_TROPHY]);
            Assert.Equal(holder, host.Game.sysSave_.strs[SYSSAVES_HIGHSCORE_NAME]);
        });

    [Fact]
    public Task The_manual_wraps_round_and_fills_in_its_sums() => Isolated.Run(() =>
    {
        using var host = new WindowHost();
        // With 18 pages, two steps left from page 0 go to 17 and then 16. The bare placeholder on
        // every page leaves just the filled-in sum to compare.
        host.Game.manualTexts_ = new string[18];
        Array.Fill(host.Game.manualTexts_, "<0>");
        SubForm manual = host.Open(new SubForm(TYPE_MANUAL));

        host.Press(Keys.Left, Keys.Left);
        Assert.Equal((16, "1,500,000円"), (manual.page_, manual.textLay_.GetText()));
        host.Press(Keys.Select);
        Assert.False(IsOpen(manual));
    });
}
