/*
 * Pins down the number helpers at their edges: range conversion, rating, motion formulas, a curve
 * and the exchange sort. Each case calls a helper directly and compares plain values, so no game
 * state is needed.
 */
using System.Linq;

namespace Mellowbite.Tests.Maps;

public class GameUtilTests
{
    /// <summary>
    /// The target range is 0 to 10. Without the limit 150 of 100 gives 15, and with it 10. A source
    /// range that runs downwards is turned round, so -5 in 100 to 0 ends at 10. A range of no width
    /// gives the lower end instead of dividing by zero, and -3.33 is cut towards zero to -3.
    /// </summary>
    [Theory]
    [InlineData(150, 0, 100, true, 10)]
    [InlineData(150, 0, 100, false, 15)]
    [InlineData(-5, 0, 100, true, 0)]
    [InlineData(150, 100, 0, true, 0)]
    [InlineData(-5, 100, 0, true, 10)]
    [InlineData(7, 3, 3, true, 0)]
    [InlineData(-1, 0, 3, false, -3)]
    public void Ranges_map_in_either_direction_and_truncate(int x, int from, int to, bool limit, int expected) =>
        Assert.Equal(expected, GameUtil.RateConvert(x, from, to, 0, 10, limit));

    [Fact]
    public void Areas_give_the_last_value_its_share() => Assert.Equal(
        [0, 1, 3, 4, 4], new[] { 19, 20, 79, 80, 100 }.Select(x => GameUtil.RateConvertArea(x, 0, 100, 0, 4, false)));

    [Fact]
    public void Ratings_bend_at_256() => Assert.Equal(
        [0, 79, 80, 100, 100], new[] { -1, 255, 256, 1000, 1001 }.Select(GameUtil.ConvertGameEva));

    [Fact]
    public void The_motion_formulas_arrive_in_time()
    {
        // Adds up a movement in which the speed changes before each step: the distance is the sum
        // of v + k * a for k from 1 to the number of steps. With v = 0, a = 1 and 3 steps that is
        // 1 + 2 + 3 = 6.
        static (double Way, double Speed) Run(float v, float a, int steps) =>
            (Math.Round(steps * v + a * steps * (steps + 1) / 2), Math.Round(v + steps * a));

        Assert.Equal((6000, 0), Run(GameUtil.SetVStop(6000, 35), GameUtil.SetAStop(6000, 35), 35));
        Assert.Equal(6000, Run(GameUtil.SetV(3, 6000, 35), 3, 35).Way);
        Assert.Equal(6000, Run(20, GameUtil.GetA_fixV0DIS(20, 6000, 35), 35).Way);
        Assert.Equal(6000, Run(GameUtil.SetVdecreV(0.5f, 6000, 35), GameUtil.SetAdecreV(0.5f, 6000, 35), 35).Way);
        // This one goes out and comes back, with its peak of 40 at half time.
        Assert.Equal([0, 40, 0], new[] { 0, 10, 20 }.Select(time => Math.Round(GameUtil.Convert_return(time, 20, 40))));
        // The curve parameter counts 4096 as one, so 2048 is the middle: x is 4096 / 2 + 8192 / 4
        // = 4096 and y is 4096 / 2 = 2048.
        Assert.Equal([4096, 2048], new GameUtil().Bezier(0, 0, 4096, 4096, 8192, 0, 2048, null));
    }

    [Fact]
    public void The_exchange_sort_takes_the_last_of_equals_when_a_larger_one_leads()
    {
        List<string> words = ["long", "a", "b", "c"];
        ExchangeSort.Sort(words, (a, b) => a.Length < b.Length);
        // The three short words are equal to the comparison, yet the last of them comes first, so
        // callers cannot count on equal items keeping their order.
        Assert.Equal("c", words[0]);
        Assert.Equal("long", words[^1]);
    }
}
