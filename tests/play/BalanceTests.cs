/*
 * Checks whole games, played in three styles, against targets for profit, growth, spending,
 * novelty and final points. Each nested class awaits a playthrough in its own style for the given
 * seed, then reads its periods or clear points. The seeds are declared once in the abstract base,
 * and the nested classes inherit them for MemberData.
 */
using System.Globalization;
using System.Linq;
using System.Threading.Tasks;

namespace Mellowbite.Play;

/// <summary>
/// The goals that the content is tuned to. PLAY_SEEDS="1 2 3" checks them on more games than the usual one.
/// </summary>
public abstract class BalanceTests
{
    const int Bronze = 50_000, Gold = 100_000;

    /// <summary>
    /// When the variable is unset, the chain yields null and only the usual seed runs; a piece that
    /// is not a whole number throws.
    /// </summary>
    public static TheoryData<int> Seeds => new(
        Environment.GetEnvironmentVariable("PLAY_SEEDS")?.Split(' ')
            .Select(seed => int.Parse(seed, CultureInfo.InvariantCulture))
        ?? [Playthrough.UsualSeed]);

    public class SensiblePlay : BalanceTests
    {
        [Theory, MemberData(nameof(Seeds))]
        public async Task Turns_a_profit_at_once_and_grows_to_three_stores_and_a_lesser_trophy(int seed)
        {
            Playthrough game = await Playthrough.Of(Style.Sensible, seed);
            Period[] years = [.. game.Whole.Years];

            Assert.True(years[0].Takings > years[0].Upkeep);
            // First throws if no year ends with exactly two stores, so a game that skips that
            // count at year's end fails too.
            Assert.InRange(years.First(year => year.End.Stores == 2).Start.Year, 2, 5);
            Assert.InRange(years.First(year => year.End.Stores == 3).Start.Year, 6, 10);
            Assert.InRange(game.ClearPoints, Bronze, Gold - 1);
        }

        [Theory, MemberData(nameof(Seeds))]
        public async Task Always_has_more_on_offer_than_it_can_pay_for(int seed)
        {
            Playthrough game = await Playthrough.Of(Style.Sensible, seed);

            // Years 9 to 15 count, and money just equal to the offers already fails.
            Assert.DoesNotContain(
                game.Whole.Years, year => year.Start.Year is > 8 and <= 15 && year.End.Money >= year.End.OnOffer);
        }

        [Theory, MemberData(nameof(Seeds))]
        public async Task Meets_something_new_every_second_month_at_first_and_then_every_half_year(int seed)
        {
            Period whole = (await Playthrough.Of(Style.Sensible, seed)).Whole;
            Period[] early = [.. whole.Months.Where(month => month.Start.Year <= 3)];

            // Zip pairs neighbouring months, 1 with 2, then 2 with 3, so one empty month passes
            // but two running fail.
            Assert.DoesNotContain(
                early.Zip(early.Skip(1)), two => !two.First.Novelties.Any() && !two.Second.Novelties.Any());
            Assert.DoesNotContain(whole.HalfYears, half => !half.Novelties.Any());
        }
    }

    public class ExpertPlay : BalanceTests
    {
        [Theory, MemberData(nameof(Seeds))]
        public async Task Wins_the_gold_trophy(int seed) =>
            Assert.InRange((await Playthrough.Of(Style.Expert, seed)).ClearPoints, Gold, long.MaxValue);
    }

    public class IdlePlay : BalanceTests
    {
        [Theory, MemberData(nameof(Seeds))]
        public async Task Reaches_the_ending_with_few_points(int seed) =>
            Assert.InRange((await Playthrough.Of(Style.Idle, seed)).ClearPoints, 1, 19_999);
    }
}
