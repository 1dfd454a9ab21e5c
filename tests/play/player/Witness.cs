/*
 * Takes a snapshot of game figures whenever no window is open and compares it with the one before.
 * Note collects the screens worked in between, and TakeStock then adds one to a deed in Deeds if
 * its screen is among them and its figure has changed. TakeStock renews both the set of screens
 * and the last snapshot, so a change is judged once.
 */
using System.Linq;
using static form.SubForm;

namespace Mellowbite.Play;

/// <summary>Counts a deed only when its screen was worked and the game was changed by it.</summary>
sealed class Witness
{
    /// <summary>Stands for the recruiting game among the types of windows.</summary>
    public const int Negotiation = -1;

    /// <summary>
    /// Two deeds may watch the same figure: a larger staff counts as Hire after a job offer and as
    /// Recruit after a negotiation. The effects run at every TakeStock in this order, which is how
    /// two snapshots are matched.
    /// </summary>
    static readonly (Deed Deed, int Screen, Func<long> Effect)[] Evidence =
    [
        (Deed.Hire, TYPE_CLERK_JOBOFFER, () => Business.clerks.Size()),
        (Deed.Recruit, Negotiation, () => Business.clerks.Size()),
        (Deed.PlaceStaff, TYPE_CLERK_SELECT,
            () => Digest(Branches.SelectMany(branch => branch.clerk_kitchen.Concat(branch.clerk_hall)))),
        (Deed.ChangeJob, TYPE_CLERK_JOBSELECT, () => Digest(Game.clerkData_.Select(clerk => clerk.job_.id_))),
        (Deed.TreatStaff, TYPE_MENUPROVIDE, () => Game.clerkData_.Sum(clerk => clerk.bonus_up.Sum())),
        (Deed.PayWages, TYPE_PAYSALARY, () => Money),
        (Deed.Develop, TYPE_MENU_DEVELOP_FINISH, TasteAndCharm),
        (Deed.Invent, TYPE_NEW_DISH, () => Game.menu_.Count(IsFound)),
        (Deed.Strengthen, TYPE_MENUSTREN_FOODSELECT, TasteAndCharm),
        (Deed.ChangeMenu, TYPE_MENU_SELECT, () => Digest(Branches.SelectMany(branch => branch.menu_set))),
        (Deed.Search, TYPE_FOODSEARCH_MAIN, Ingredients),
        (Deed.Buy, TYPE_ORVENDO, Ingredients),
        (Deed.RunPlan, TYPE_LEADER_STUDY2, () => Digest(Branches.Select(branch => branch.acting_leaderInstructId_))),
        (Deed.ChangeTable, TYPE_TABLE_CHANGE, () => Digest(TableSpots.Select(spot => spot.build_fSetId))),
        (Deed.Refit, TYPE_REFORM, () => Digest(
            Branches.SelectMany(branch => new[] { branch.root_floor_, branch.root_wall_, branch.root_regi_ }))),
        (Deed.Extend, TYPE_STORE_EXTEND, () => TableSpots.Count()),
        (Deed.OpenBranch, TYPE_STORE_NEWOPEN, () => Business.nowStoreNum),
        (Deed.Move, TYPE_STORE_MOVE, () => Digest(Branches.Select(branch => branch.id_))),
    ];

    readonly HashSet<int> worked = [];
    long[] before;

    public SortedDictionary<Deed, int> Deeds { get; } = [];

    static IEnumerable<SetMath> TableSpots => OpenSlots.SelectMany(slot => AppData.maps_[slot].setmath_node);

    public void Note(int screen) => worked.Add(screen);

    /// <summary>Called with no window open, to judge what happened since the last such call.</summary>
    public void TakeStock()
    {
        long[] now = [.. Evidence.Select(evidence => evidence.Effect())];
        foreach (var (index, (deed, screen, _)) in Evidence.Index())
        {
            // The first call has nothing to compare with and only sets the baseline. Several
            // purchases between two calls still count as one Buy.
            if (before != null && worked.Contains(screen) && now[index] != before[index])
                Deeds[deed] = Deeds.GetValueOrDefault(deed) + 1;
        }
        worked.Clear();
        before = now;
    }

    static long TasteAndCharm() => Game.menu_.Sum(dish => (long)dish.menu_taste_ + dish.menu_charm_);

    static long Ingredients() => Game.food_.Sum(food => food.haveNum_);

    /// <summary>
    /// Order matters as well as content: 1, 2 gives 1 * 131 + 2 = 133, but 2, 1 gives 264, so two
    /// dishes or clerks changing places shows up.
    /// </summary>
    static long Digest(IEnumerable<int> values) => values.Aggregate(0L, (digest, value) => digest * 131 + value);
}
