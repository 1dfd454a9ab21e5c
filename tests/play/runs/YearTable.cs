/*
 * Writes one tab-separated line per year, followed by a summary of the clear points. Each year is
 * measured against the record that closed the one before, which is carried along in the loop.
 */
using System.IO;
using System.Linq;

namespace Mellowbite.Play;

/// <summary>Writes a game's figures by year, each as it stood at the year's end.</summary>
static class YearTable
{
    const string Heading = "year\tmoney\ttakings\tupkeep\tstores\tstaff\tdishes\tnew unlocks\tvisitors\tpopularity"
        + "\tguest types\tguest scores";

    public static void Write(string file, Playthrough game)
    {
        var lines = new List<string> { Heading };
        // The first record only serves as the baseline, as no month has been played before it.
        MonthRecord before = game.Months.First();

        // A month's record tells of the month before it.
        foreach (var year in game.Months.Skip(1).GroupBy(month => month.Month == 1 ? month.Year - 1 : month.Year))
        {
            // Year 2 runs from its February record to the January record of year 3, which closes
            // it.
            MonthRecord end = year.Last();
            lines.Add(string.Join(
                '\t', year.Key, end.Money, year.Sum(month => month.Takings), year.Sum(month => month.Upkeep),
                end.Stores, end.Staff, end.Dishes, end.Unlocked - before.Unlocked, end.Visitors - before.Visitors,
                end.Popularity, end.GuestTypes, end.GuestScores));
            before = end;
        }

        long[] points = game.Sittings[^1].ClearPoints;
        // Matches exactly six values; with any other number the summary is left out.
        if (points is [long money, long visitors, long guests, long staff, long foods, long taste])
        {
            lines.Add($"# {points.Sum()} clear points: money {money}, visitors {visitors}, guest scores {guests}, "
                + $"staff {staff}, ingredients {foods}, taste {taste}");
        }
        File.WriteAllLines(file, lines);
    }
}
