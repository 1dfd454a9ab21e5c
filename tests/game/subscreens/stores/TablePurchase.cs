using System.Linq;
using Mellowbite.Tests.Screens;
using static form.SubForm;
using static main.AppData;

namespace Mellowbite.Tests.Subscreens.Stores;

/// <summary>
/// A store whose first table spot for two stands empty, with one table on sale for it at 5000 and none in stock; the
/// table window of that spot, which a click on the spot opens, offers it to buy.
/// </summary>
sealed class TablePurchase
{
    public const long Cost = 5000;

    readonly StoreHost host;

    public TablePurchase(StoreHost host)
    {
        this.host = host;
        Spot = maps_[0].setmath_node.First(spot => spot.SizeId == 0);
        Spot.furniture_set = null;
        foreach (FurnitureSet other in host.Game.furnitureSet_) other.state_ = FindableData.STATE_UNFINDED;
        Set = host.Game.furnitureSet_[1];
        (Set.setSize_, Set.cost_, Set.haveNum_) = (1, (int)Cost, 0);
        Set.Discover();
        MoneyBefore = Money;
    }

    public SetMath Spot { get; }

    /// <summary>The table on sale.</summary>
    public FurnitureSet Set { get; }

    public long MoneyBefore { get; }

    public long Money => host.Game.save_.lngs[SAVEL_MONEY];

    /// <summary>Opens the spot's table window, as a click on the spot does.</summary>
    public SubForm OpenTables()
    {
        var tables = new SubForm(TYPE_TABLE_CHANGE) { setMath_index = Array.IndexOf(maps_[0].setmath_node, Spot) };
        host.Game.Push(tables);
        host.Driver.Step(5);
        return tables;
    }
}
