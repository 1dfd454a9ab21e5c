using System.Linq;

namespace Mellowbite.Play;

/// <summary>The outline of a game, which a save must bring back.</summary>
/// <param name="Taste">The taste of all dishes, found or not, in thousandths.</param>
/// <param name="Levels">The levels of all clerks, hired or not.</param>
public sealed record Position(
    int Today, long Money, int Stores, int Staff, int Known, long Taste, int Levels, int Trophy)
{
    public static Position Now => new(
        Sight.Today, Sight.Money, Business.nowStoreNum, Business.clerks.Size(), KnownThings.Count(),
        Game.menu_.Sum(dish => (long)dish.menu_taste_), Game.clerkData_.Sum(clerk => clerk.lvUp_num_),
        Game.sysSave_.ints[AppData.SYSSAVEI_TROPHY]);
}
