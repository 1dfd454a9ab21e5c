/*
 * Plays twelve months with three stores open and compares the cash in hand with the account books.
 * Both sets of books, income by store and reports by kind, are nested as years, then months, then
 * a received and a paid figure, which lets one pair of helpers flatten and sum them.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using Mellowbite.Tests.People;
using static data.PlayerData;

namespace Mellowbite.Tests.Runs;

public class BusinessYearTests
{
    static PlayerData Player => Restaurant.Player;

    [Fact]
    public Task After_a_year_with_three_stores_the_money_is_the_start_plus_the_books() => Isolated.Run(() =>
    {
        using var chain = new Restaurant(0, 0);
        chain.Open(1, town: 1, level: 1);
        chain.Open(2, town: 2, level: 2);
        chain.JumpToYear(2); // The first in which salaries are due.
        const long start = 50_000_000;
        // The sum below starts from this amount, so the books must not already hold an unbalanced
        // entry when it is set.
        chain.Money = start;

        for (int month = 0; month < GameForm.MonthsPerYear; month++)
        {
            chain.RunUntil(5);
            Assert.Equal(start + Total(Books, Received) - Total(Books, Paid), chain.Money);
            for (int slot = 0; slot < AppData.MAP_MAX; slot++) chain.AssertShut(slot);
        }

        Assert.All(Player.player_income, store =>
        {
            // Twelve runs must give twelve months with takings, so each run has to reach a new
            // month.
            Assert.Equal(GameForm.MonthsPerYear, MonthsOf([store]).Count(month => month[Received] > 0));
            Assert.True(Total([store], Paid) > 0);
        });
        Assert.True(Total([Player.player_report[REPORT_CLERK]], Paid) > 0);
    });

    static int[][][][] Books => [.. Player.player_income, .. Player.player_report];

    static IEnumerable<int[]> MonthsOf(int[][][][] lines) => lines.SelectMany(years => years).SelectMany(year => year);

    /// <summary>
    /// The cast makes the sum a long; summing as int would throw on overflow.
    /// </summary>
    static long Total(int[][][][] lines, int side) => MonthsOf(lines).Sum(month => (long)month[side]);
}
