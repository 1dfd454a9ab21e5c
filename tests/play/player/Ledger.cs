using System.Linq;

namespace Mellowbite.Play;

/// <summary>The record that a player keeps of one sitting.</summary>
sealed class Ledger
{
    int lastMonth = -1;

    public List<MonthRecord> Months { get; } = [];

    /// <summary>The types of the windows that the player has worked.</summary>
    public SortedSet<int> Windows { get; } = [];

    /// <summary>Whether the player has played the recruiting game.</summary>
    public bool Negotiated { get; set; }

    /// <summary>The points of each of the ending's six items; empty before the ending.</summary>
    public long[] ClearPoints { get; private set; } = [];

    /// <summary>What a saved game must bring back.</summary>
    public static string DescribePosition() => string.Join(
        ' ', Year, Month, Business.nowStoreNum, Business.clerks.Size(), CountUnlocked(),
        Game.menu_.Sum(dish => (long)dish.menu_taste_), Game.clerkData_.Sum(clerk => clerk.lvUp_num_), Money);

    public SubForm NoteWindow(SubForm window)
    {
        Windows.Add(window.type_);
        if (window.type_ == SubForm.TYPE_CLEARPOINT) ClearPoints = [.. Business.clear_point.Select(item => item[1])];
        return window;
    }

    public void Keep()
    {
        if (Today == lastMonth) return;
        lastMonth = Today;
        Months.Add(new MonthRecord(
            Year, Month, Money, Business.nowStoreNum, Business.clerks.Size(), Game.menu_.Count(IsFound),
            CountUnlocked(), LastTakings, LastUpkeep(), Business.player_restComeNumTotal,
            OpenSlots.Max(slot => Business.evaAppear[slot]), Game.guest_.Count(IsFound),
            Game.guest_.Sum(guest => guest.storeEva_highScore)));
    }

    static long LastUpkeep() => Business.player_income.Append(Business.player_report[PlayerData.REPORT_CLERK])
        .Sum(line => (long)LastMonthOf(line)[PlayerData.Paid]);

    static int CountUnlocked()
    {
        FindableData[][] tables =
        [
            Game.guest_, Game.menu_, Game.recipe_, Game.food_, Game.fs_, Game.mplan_, Game.furnitureSet_,
            Game.layout_, Game.job_,
        ];
        return tables.Sum(table => table.Count(IsFound));
    }
}
