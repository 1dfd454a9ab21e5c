/*
 * Plays seed 1 with the idle flag and requires 1 to 19,999 clear points.
 */
using System.Threading.Tasks;

namespace Mellowbite.Play;

public class IdleGameTests
{
    [Fact]
    public async Task A_player_who_does_nothing_reaches_the_ending_with_few_points()
    {
        Playthrough game = await Playthrough.Of(seed: 1, idle: true);

        Assert.InRange(game.ClearPoints, 1, 19_999);
    }
}
