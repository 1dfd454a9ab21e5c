/*
 * Plays seed 1 without the idle flag and requires 50,000 to 99,999 clear points.
 */
using System.Linq;
using System.Threading.Tasks;

namespace Mellowbite.Play;

public class SensibleGameTests
{
    [Fact]
    public async Task A_sensible_player_reaches_the_ending()
    {
        Playthrough game = await Playthrough.Of(seed: 1);

        Assert.InRange(game.ClearPoints, 50_000, 99_999);
    }
}
