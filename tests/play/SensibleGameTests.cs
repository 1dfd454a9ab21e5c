using System.Linq;
using System.Threading.Tasks;

namespace Mellowbite.Play;

public class SensibleGameTests
{
    [Fact]
    public async Task Plays() => await Task.WhenAll(Enumerable.Range(1, 3).Select(seed => Playthrough.Of(seed)));
}
