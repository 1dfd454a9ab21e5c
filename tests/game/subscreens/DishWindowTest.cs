/*
 * Gives the dish window tests a shared static host and short ways to reach its player, first store
 * and ingredient stock. A test calls NewGame first and disposes what it returns; the other members
 * read the host that NewGame sets.
 */
using System.Linq;

namespace Mellowbite.Tests.Subscreens;

/// <summary>Works the dish windows in a new game whose events are only counted.</summary>
public abstract class DishWindowTest
{
    private protected static WindowHost Host { get; private set; }

    protected static AppData Game => Host.Game;

    protected static PlayerData Player => PlayerData.GetInstance();

    protected static Store Home => Player.now_store[0];

    protected static int[] OpenTypes => [.. Host.Windows.Select(window => window.type_)];

    protected static IDisposable NewGame()
    {
        Host = new WindowHost();
        // These events have an empty script, unlike the host's own, which wait. A test can then
        // read from eventNum_ which ones were raised.
        Game.eventData_ = [.. Enumerable.Range(0, 256).Select(id => new EventData($"{id}\tevent\t0\t\t"))];
        Game.eventNum_ = new int[Game.eventData_.Length];
        Game.frmGame_.apdat_ = Game;
        Menu.COMPATIBILITY_MENUFOOD =
            [.. Game.menu_.Select(_ => Enumerable.Repeat(Menu.NeutralMatch, Game.food_.Length).ToArray())];
        return Host;
    }

    /// <summary>Gives the player these numbers of the first ingredients, and none of the others.</summary>
    protected static void Stock(params int[] units)
    {
        foreach (Food food in Game.food_)
        {
            // Ingredients past the end of the list get 0, so a call without numbers empties the
            // stock.
            food.haveNum_ = units.ElementAtOrDefault(food.id_);
            if (food.haveNum_ > 0) food.Discover();
        }
    }

    protected static void AssertStock(params int[] units) =>
        Assert.Equal(units, Game.food_.Take(units.Length).Select(food => food.haveNum_));

    protected static void AssertCharted(Menu dish) => Assert.Equal(dish.v_param_, PlayerData.mdev_graphParam2);
}
