/*
 * Checks two calculations behind the overlays without drawing: the region that masks leave of a
 * balloon, and the step that a spinner shows at a given time.
 */
using System.Linq;
using System.Numerics;
using R.Library;

namespace Mellowbite.Framework.Tests.Media;

public class OverlayTests : MediaTest
{
    /// <summary>
    /// Masks and regions are measured from the balloon's corner at 100, 50. Untouched, a region is
    /// the 40 by 20 bounds grown by 200 on all sides. In the first case the mask ends at -10 + 18 =
    /// 8, which becomes the top.
    /// </summary>
    [Theory]
    [InlineData(-10, -10, 100, 18, "-200 8 240 220")]
    [InlineData(30, -10, 50, 50, "-200 -200 30 220")]
    [InlineData(50, 0, 10, 10, "-200 -200 50 220")]
    [InlineData(50, 30, 10, 10, "-200 -200 240 220")]
    [InlineData(10, 5, 5, 5, null)]
    [InlineData(-10, -10, 100, 100, null)]
    public void A_mask_cuts_bounds_or_hides_a_balloon(int x, int y, int width, int height, string? region)
    {
        var balloon = new Balloon("", 0);
        balloon.AddMask(100 + x, 50 + y, width, height);
        // Asks a copy, so the copy must carry the masks along.
        var seen = new Balloon(balloon).VisibleRegion(new(0, 0, 40, 20), new Vector2(100, 50), Matrix4x4.Identity);
        Assert.Equal(
            region, seen is { } e ? FormattableString.Invariant($"{e.Left} {e.Top} {e.Right} {e.Bottom}") : null);
    }

    /// <summary>
    /// A step takes 100 ms: 250 ms give 2 steps with 50 left over, which make the next 250 worth 3.
    /// Twelve idle seconds start again at 0.
    /// </summary>
    [Fact]
    public void The_spinner_carries_spare_time_over_and_restarts_after_a_long_pause() => Assert.Equal(
        [0, 2, 5, 0],
        new long[] { 50_000, 50_250, 50_500, 62_500 }.Select(Tovellib.AdvanceSpinner));
}
