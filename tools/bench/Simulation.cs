/*
 * Runs a saved game's update step directly, from opening to closing time over several days, and
 * reports how many steps fit in a second.
 */
using Mellowbite.Play;

namespace Mellowbite.Bench;

/// <summary>Steps of three stores in opening hours, with nothing drawn.</summary>
static class Simulation
{
    const int WarmUpDays = 4, Days = 8;

    public static void Measure(string folder)
    {
        using var driver = Driver.Start<Main>(new() { DataFolder = folder });
        driver.Rasterising = false;
        var player = new Player(driver);
        player.Continue(slot: 0);

        var (steps, milliseconds) = (0, 0.0);
        for (int day = -WarmUpDays; day < Days; day++)
        {
            if (day == 0) (steps, milliseconds) = (0, 0);
            player.PlayUntil(() => Hour == GameForm.OPEN_TIME);
            // Only the opening hours are timed; playing on to the next opening stays outside the
            // clock.
            milliseconds += Figures.MillisecondsOf(() =>
            {
                for (; Hour < GameForm.CLOSE_TIME; steps++) Game.frmGame_._update();
            });
        }
        // For example, 6,000 steps in 1,500 ms give 4,000.
        Figures.Report("steps_per_second", Math.Round(steps * 1000 / milliseconds));
    }
}
