/*
 * Runs single script lines that hand out rewards and checks the game state, the windows and the
 * popup messages they leave. The helper Run executes the lines inside a RunningForm's update,
 * collects the window each line returned and those on the stack, and closes them before the next
 * run. State carries over from one run to the next within a test, so later expectations build on
 * earlier lines.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using static data.EventData;
using static main.AppData;

namespace Mellowbite.Tests.State;

public class RewardCommandTests
{
    /// <summary>
    /// A value from here up stands for an entry of the script's arguments: this one is entry 0, the
    /// next is entry 1.
    /// </summary>
    const int Argument0 = int.MinValue;

    [Fact]
    public Task A_table_or_a_new_guest_comes_with_its_window_and_an_unknown_one_is_passed_over() => Isolated.Run(() =>
    {
        using var host = StateHost.WithNewGame();
        AppData game = host.Game;
        int set = Array.FindIndex(game.furnitureSet_, table => table.state_ == FindableData.STATE_UNFINDED);
        int held = game.furnitureSet_[set].haveNum_;
        int guest = Array.FindLastIndex(game.guest_, type => type.state_ == FindableData.STATE_UNFINDED);
        Generation generation = game.generation_[game.guest_[guest].generation_];
        // The guest's generation is set back as well, so that finding the guest has to find it
        // too.
        generation.state_ = FindableData.STATE_UNFINDED;

        // The lines include a repeat and indexes just outside the tables, -1 and the length, which
        // must be passed over without an exception.
        var (returned, opened) = Run(host, null,
            [SCR_TABLE, set], [SCR_TABLE, set], [SCR_TABLE, game.furnitureSet_.Length], [SCR_TABLE, -1],
            [SCR_GUEST, guest], [SCR_GUEST, guest], [SCR_GUEST, game.guest_.Length]);

        // A table already found still opens a window and adds to the stock; a guest already found
        // gives none. A missing window is written as -1.
        Assert.Equal(
            [SubForm.TYPE_GET_TABLE, SubForm.TYPE_GET_TABLE, -1, -1, SubForm.TYPE_GET_GUEST, -1, -1],
            returned.Select(window => window?.type_ ?? -1));
        Assert.Equal([set, set, guest], [returned[0].furnitureSet_index, returned[1].furnitureSet_index,
            returned[4].guest_index]);
        Assert.Equal(3, opened.Length);
        Assert.Equal((held + 2, FindableData.STATE_FINDED), (game.furnitureSet_[set].haveNum_,
            game.furnitureSet_[set].state_));
        Assert.Equal([FindableData.STATE_FINDED, FindableData.STATE_FINDED],
            [game.guest_[guest].state_, generation.state_]);
    });

    [Fact]
    public Task Ingredients_sales_treasure_keys_and_attraction_are_given_as_the_line_says() => Isolated.Run(() =>
    {
        using var host = StateHost.WithNewGame();
        AppData game = host.Game;
        PlayerData player = PlayerData.GetInstance();
        // The host loads no sound, so silent entries stand ready for the effects and music that
        // these lines start.
        game.resSound_ = new ResourceManager { sound = [.. Enumerable.Repeat(new Silence(), 64)] };
        int index = Array.FindIndex(game.food_, food => food.state_ == FindableData.STATE_UNFINDED);
        Food food = game.food_[index];
        int held = food.haveNum_;
        int sales = player.orvendo_releaseFlg;
        int[][] conquest = game.fs_[0].conquest;
        (conquest[1][FoodSeach.CONQUEST_STATE], conquest[2][FoodSeach.CONQUEST_STATE]) =
            (FoodSeach.CONQUEST_STATE_UNFINED, FoodSeach.CONQUEST_STATE_OPEN);
        Store open = player.now_store[0];
        Store elsewhere = game.store_.First(store => store != open);

        int Gained(params int[][] lines)
        {
            Run(host, null, lines);
            return food.haveNum_ - held;
        }
        // Emptied so that the list compared at the end holds only the messages of the lines below.
        game.popupMessages_.Clear();
        Assert.Equal(1, Gained([SCR_FOOD, index]));
        Assert.Equal(FindableData.STATE_FINDED, food.state_);
        // The gain is counted from the start of the test: 1 from the line before and 3 from this
        // one.
        Assert.Equal(4, Gained([SCR_FOOD, index, 3]));
        // Zero, a negative count and an unknown food add nothing, so the gain stays at 4.
        Assert.Equal(4, Gained([SCR_FOOD, index, 0], [SCR_FOOD, index, -2], [SCR_FOOD, game.food_.Length, 5]));
        // Asks for the full maximum on top of what is held, and the stock stops at the maximum.
        Run(host, null, [SCR_FOOD, index, Food.FOOD_HAVEMAX]);
        Assert.Equal(Food.FOOD_HAVEMAX, food.haveNum_);

        // With arguments 0 and 2 the first key line means area 0, place 2. Places count from 1, so
        // it changes conquest[1] from unfinished to finished. Place 3 is conquest[2], which is
        // already open and stays so.
        Run(host, [0, 2],
            [SCR_ORVENDO, 2], [SCR_ORVENDO, 6], [SCR_FSTRESURE_KEY, Argument0, Argument0 + 1],
            [SCR_FSTRESURE_KEY, 0, 3], [SCR_FSTRESURE_KEY, game.fs_.Length, 1]);

        Assert.Equal(sales | 1 << 2 | 1 << 6, player.orvendo_releaseFlg);
        Assert.Equal(
            [FoodSeach.CONQUEST_STATE_FINED, FoodSeach.CONQUEST_STATE_OPEN],
            [conquest[1][FoodSeach.CONQUEST_STATE], conquest[2][FoodSeach.CONQUEST_STATE]]);
        int[] Attraction(int[] line)
        {
            // The music is reset first, so the id returned shows whether this line changed it.
            player.bgmId_ = RESSOUND_SND_BGM_MAIN1;
            Run(host, null, line);
            return [open.eva_storeAttract_, elsewhere.eva_storeAttract_, player.bgmId_];
        }
        Assert.Equal([0, 60, RESSOUND_SND_BGM_MAIN2],
            Attraction([SCR_STOREATTRACT, Array.IndexOf(game.store_, elsewhere), 60]));
        // The line for all stores reaches the open store, while the other one keeps its 60.
        Assert.Equal([75, 60, RESSOUND_SND_BGM_MAIN2], Attraction([SCR_STOREATTRACT_ALL, 75]));
        // The message repeats the line's number, even 0, -2 or a maximum that was cut short. The
        // unknown food leaves no message.
        Assert.Equal(
        [
            (PUPID_ADD_FOOD_1, $"食材{food.name_}を獲得"), (PUPID_ADD_FOOD_MUL, $"食材{food.name_}を3個獲得"),
            (PUPID_ADD_FOOD_MUL, $"食材{food.name_}を0個獲得"), (PUPID_ADD_FOOD_MUL, $"食材{food.name_}を-2個獲得"),
            (PUPID_ADD_FOOD_MUL, $"食材{food.name_}を{Food.FOOD_HAVEMAX}個獲得"),
            (PUPID_ADD_FOOD_BUYROOTE, "野菜 販売ﾙｰﾄが増えました"), (PUPID_ADD_FOOD_BUYROOTE, "魚介 販売ﾙｰﾄが増えました"),
        ], game.popupMessages_.Select(popup => (popup.Id, popup.Text)));
    });

    /// <summary>Runs each line on its own in an update, as the game does, and closes the windows they opened.</summary>
    /// <returns>The window that each line gave, and all that were open.</returns>
    static (SubForm[] Returned, SubForm[] Opened) Run(StateHost host, int[] argi, params int[][] lines)
    {
        FormManagerBase forms = FormManager.GetInstance();
        SubForm[] returned = null, opened = null;
        forms.ChangeCurrentForm(new RunningForm(() =>
        {
            // The form is updated every frame, and without this the rewards would be given again.
            if (returned != null) return;
            returned = [.. lines.Select(line => host.Game.ExecuteScript(line, true, "", argi))];
            opened = [.. Enumerable.Range(0, forms.GetFormsNum()).Select(forms.GetForm).OfType<SubForm>()];
            foreach (SubForm window in opened) forms.Pop(window);
        }));
        host.Driver.StepUntil(() => returned != null, 20);
        return (returned, opened);
    }
}
