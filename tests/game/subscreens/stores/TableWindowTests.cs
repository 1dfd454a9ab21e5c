/*
 * Checks the window that changes the table set on a spot: what goes into stock, what is paid and
 * what stays in place. Most of the tests start from OpenTableChange, which leaves two known sets,
 * Standing on the spot and Other for sale, with the cursor on Standing. The keys move from there,
 * and the results are read from the spot, the sets' haveNum_ and Money. Spot, Standing and Other
 * look into the current game at each use, so NewGame must come first.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using static form.SubForm;
using static main.AppData;

namespace Mellowbite.Tests.Subscreens.Stores;

public class TableWindowTests : ManagementWindowTest
{
    /// <summary>
    /// Stock leaves out the set on the spot, so putting that one away makes 3.
    /// </summary>
    const int Price = 5000, Stock = 2;

    static SetMath Spot => maps_[0].setmath_node.First(spot => spot.SizeId == 0);
    static FurnitureSet Standing => Game.furnitureSet_[0];
    static FurnitureSet Other => Game.furnitureSet_[1];

    /// <summary>
    /// In order: move to the other set and leave; choose the set that already stands there; ask to
    /// put it away but decline and leave; ask and confirm. Only the last empties the spot.
    /// </summary>
    [Theory]
    [InlineData(true, Keys.Down, Keys.Soft2)]
    [InlineData(true, Keys.Select)]
    [InlineData(true, Keys.Up, Keys.Select, Keys.Soft2, Keys.Soft2)]
    [InlineData(false, Keys.Up, Keys.Select, Keys.Select)]
    public Task A_set_is_in_stock_only_if_it_was_put_away(bool stays, params Keys[] keys) => Isolated.Run(() =>
    {
        using var game = NewGame();
        OpenTableChange();
        Press(keys);
        Assert.DoesNotContain(TYPE_TABLE_CHANGE, OpenTypes);
        Assert.Equal(stays ? (Standing, Stock) : (null, Stock + 1), (Spot.furniture_set, Standing.haveNum_));
        Assert.False(Other.new_);
    });

    [Theory]
    [InlineData(0, Price)]
    [InlineData(1, 0)]
    public Task Another_set_comes_from_stock_or_is_bought(int held, int paid) => Isolated.Run(() =>
    {
        using var game = NewGame();
        OpenTableChange();
        // Set after opening, which resets it to 0. One held set is used up for free and none held
        // means paying 5000, so the stock of Other ends at 0 both ways.
        Other.haveNum_ = held;
        Press(Keys.Down, Keys.Select);
        Assert.Equal((Other.id_, 0, Stock + 1), (Spot.build_fSetId, Other.haveNum_, Standing.haveNum_));
        Assert.Equal(Fortune - paid, Money);
    });

    [Fact]
    public Task The_buy_key_fills_the_stock_while_the_money_lasts() => Isolated.Run(() =>
    {
        using var game = NewGame();
        OpenTableChange();
        // 9999 pays for one set and leaves 4999, so the second purchase is refused. The bought set
        // goes into stock and the spot keeps its own.
        Money = 2 * Price - 1;
        Press(Keys.Down, Keys.Soft1, Keys.Select, Keys.Soft1, Keys.Select);
        DismissRefusal();
        Assert.Equal((1, Price - 1, Standing), (Other.haveNum_, Money, Spot.furniture_set));
        Assert.Equal([TYPE_TABLE_CHANGE], OpenTypes);
    });

    [Fact]
    public Task A_spot_that_no_known_set_fits_gives_an_event_in_place_of_the_list() => Isolated.Run(() =>
    {
        using var game = NewGame();
        foreach (FurnitureSet set in Game.furnitureSet_) set.state_ = FindableData.STATE_UNFINDED;
        Open(new SubForm(TYPE_TABLE_CHANGE));
        Assert.Equal(1, TimesRun(EVENT_NONE_TABLE));
        Assert.Empty(OpenTypes);
    });

    [Fact]
    public Task Generations_that_reach_fifty_are_announced_one_at_a_time_and_once() => Isolated.Run(() =>
    {
        using var game = NewGame();
        SubForm window = OpenTableChange();
        // Generations 1 and 3 qualify. Each call announces at most one and sets the bit of its
        // index: 0b0010, then 0b1010, and the third call adds nothing.
        Home.popular_ = [-9, 5, -9, 5, -9, -9];
        foreach (int announced in new[] { 0b0010, 0b1010, 0b1010 })
        {
            window.ChGenePopularOver50(false);
            Assert.Equal(announced, Player.flg_storePopularOver50);
        }
        Assert.Equal(2, TimesRun(EVENT_GENE_POPULAR_OVER50_1));
    });

    /// <summary>Opens the list of a single seat: put away, the standing set (under the cursor), and another.</summary>
    static SubForm OpenTableChange()
    {
        // Hides all sets first, so that the list holds just the two discovered below and the key
        // presses land on known rows.
        foreach (FurnitureSet set in Game.furnitureSet_) set.state_ = FindableData.STATE_UNFINDED;
        foreach (FurnitureSet set in new[] { Standing, Other })
        {
            (set.setSize_, set.cost_, set.haveNum_) = (1, Price, set == Standing ? Stock : 0);
            set.Discover();
        }
        Spot.furniture_set = Standing;
        return Open(new SubForm(TYPE_TABLE_CHANGE) { setMath_index = Array.IndexOf(maps_[0].setmath_node, Spot) });
    }
}
