/*
 * Plays a saved game through ten days and times single frames between 12:00 and 15:00 with the
 * largest store in view. Two days warm up; in the other eight, frames also fill blocks, each begun
 * only once a turn is granted. Every kept frame goes into the overall figures, printed after the
 * last day, while full blocks are reported as they fill.
 */
using Mellowbite.Play;
using Process = System.Diagnostics.Process;

namespace Mellowbite.Bench;

/// <summary>
/// Whole frames of the largest of three stores at lunch: their time, their garbage and the memory in use. After the
/// warm-up they are timed in blocks, each in a turn of its own.
/// </summary>
static class BusyFrames
{
    public const string Name = "busy";
    const int WarmUpDays = 2, Days = 8;
    const int LunchBegins = 12, LunchEnds = 15;

    public static void Measure(string folder)
    {
        using var driver = Driver.Start<Main>(new() { DataFolder = folder });
        var player = new Player(driver);
        player.Continue(slot: 0);

        var frames = new List<(double Milliseconds, long Bytes)>();
        var block = new List<double>();
        var (round, hasTurn) = (0, false);
        for (int day = -WarmUpDays; day < Days; day++)
        {
            // Days -2 and -1 are warm-up, so their frames are dropped here, before any figure is
            // taken from the list.
            if (day == 0) frames.Clear();
            driver.Rasterising = false;
            player.PlayUntil(() => Hour == LunchBegins - 1);
            ShowLargestStore();
            driver.Rasterising = true;
            player.PlayUntil(() => Hour == LunchBegins);
            while (Hour < LunchEnds)
            {
                // A block left part full at 15:00 keeps its turn and goes on filling the next day.
                if (day >= 0 && !hasTurn)
                {
                    hasTurn = Turns.Await(Name, round);
                    if (!hasTurn) return;
                }

                var frame = TimeFrame(driver);
                // A frame that ends off the store screen is left out of both lists, and the player
                // gets to act before the next one.
                if (!OnStoreScreen)
                {
                    player.PlayUntil(() => true);
                    continue;
                }

                frames.Add(frame);
                if (day < 0) continue;
                block.Add(frame.Milliseconds);
                if (block.Count < Turns.BlockFrames) continue;
                Turns.Report(Name, round++, block);
                (block, hasTurn) = ([], false);
            }
        }

        Figures.Report("busy_frame_ms", Figures.Percentile(frames.Select(frame => frame.Milliseconds), 50));
        Figures.Report("busy_frame_p99_ms", Figures.Percentile(frames.Select(frame => frame.Milliseconds), 99));
        Figures.Report("frame_alloc_kb", frames.Average(frame => frame.Bytes) / Figures.Kilobyte);
        Figures.Report("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Figures.Megabyte);
        Turns.Finish(Name);
    }

    static (double Milliseconds, long Bytes) TimeFrame(Driver driver)
    {
        // The byte counter is cumulative for this thread, so a collection during the step doesn't
        // lower the difference.
        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        driver.Step();
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    static void ShowLargestStore()
    {
        int slot = OpenSlots.MaxBy(slot => AppData.maps_[slot].setmath_node.Count());
        Game.ChangeMap(slot);
        int[][] tables = [.. AppData.maps_[slot].setmath_node.Select(spot => spot.table_node.screen_pos)];
        Game.frmGame_.SetCameraPosition((int)tables.Average(at => at[0]), (int)tables.Average(at => at[1]));
    }
}
