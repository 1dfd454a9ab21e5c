using System.Linq;

namespace Mellowbite.Play;

/// <summary>The record that a player keeps of one sitting.</summary>
public sealed class Ledger
{
    readonly Witness witness = new();
    int lastMonth = -1;

    public List<MonthRecord> Months { get; } = [];

    /// <summary>How often the player has done each thing.</summary>
    public SortedDictionary<Deed, int> Deeds => witness.Deeds;

    /// <summary>The points of each of the ending's six items; empty before the ending.</summary>
    public long[] ClearPoints { get; private set; } = [];

    public SubForm NoteWindow(SubForm window)
    {
        witness.Note(window.type_);
        if (window.type_ == SubForm.TYPE_CLEARPOINT) ClearPoints = [.. Business.clear_point.Select(item => item[1])];
        return window;
    }

    public void NoteNegotiation() => witness.Note(Witness.Negotiation);

    public void Keep()
    {
        witness.TakeStock();
        if (Today == lastMonth) return;
        lastMonth = Today;
        Months.Add(new MonthRecord(
            Year, Month, Money, Business.nowStoreNum, Business.clerks.Size(), Game.menu_.Count(IsFound),
            [.. KnownThings], LastTakings, LastUpkeep(), Offers.Sum(), Business.player_restComeNumTotal,
            Branches.Max(branch => branch.eva_popular[^1]), Game.guest_.Count(IsFound),
            Game.guest_.Sum(guest => guest.storeEva_highScore)));
    }

    /// <summary>
    /// The prices of the one-time plans, the permitted extensions and the finer tables still to be had.
    /// </summary>
    static IEnumerable<long> Offers => Game.mplan_
        .Where(plan => plan.state_ == ManagePlan.STATE_FREE && plan.nextState_success_ == ManagePlan.STATE_FINISH)
        .Select(plan => (long)plan.cost_)
        .Concat(Branches.SelectMany(branch => branch.cost_.Skip(branch.extend_num + 1)).Order()
            .Take(Business.extendable_num_).Select(price => (long)price))
        .Concat(OpenSlots.SelectMany(slot => AppData.maps_[slot].setmath_node).Select(PriceOfFinerTable));

    static long PriceOfFinerTable(SetMath spot) => Game.furnitureSet_
        .Where(set => IsFound(set) && set.setSize_ == SeatsAt(spot) && set.rank_ > (spot.furniture_set?.rank_ ?? -1))
        .MaxBy(set => set.rank_)?.cost_ ?? 0;

    static long LastUpkeep() => Business.player_income.Append(Business.player_report[PlayerData.REPORT_CLERK])
        .Sum(line => (long)LastMonthOf(line)[PlayerData.Paid]);
}
