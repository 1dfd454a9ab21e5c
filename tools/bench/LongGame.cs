using System.IO;
using Mellowbite.Play;

namespace Mellowbite.Bench;

/// <summary>Fourteen years in one sitting: how the heap grows, and how long the grown game takes to save.</summary>
static class LongGame
{
    const int LastYear = 15, Saves = 50;

    /// <summary>Leaves the game saved in the folder.</summary>
    public static void Measure(string folder)
    {
        Directory.CreateDirectory(folder);
        using var driver = Driver.Start<Main>(new() { DataFolder = folder, Seed = 1 });
        driver.Rasterising = false;
        var player = new SensiblePlayer(driver, Habits.Ordinary);
        player.StartNewGame(slot: 0, cuisine: 1);

        player.PlayUntil(() => Year == 2);
        long early = GC.GetTotalMemory(forceFullCollection: true);
        player.PlayUntil(() => Year == LastYear);
        Figures.Report("heap_growth_mb", (GC.GetTotalMemory(forceFullCollection: true) - early) / Figures.Megabyte);

        if (Branches.Count() < AppData.MAP_MAX) throw new InvalidOperationException("Not all stores were opened.");
        Figures.Report("save_ms", Figures.MedianMillisecondsOf(Saves, () => Game.SaveGame(auto: true)));
        player.SaveAndQuit();
    }
}
