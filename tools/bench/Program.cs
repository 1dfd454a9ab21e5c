using System.IO;
using System.Threading.Tasks;

namespace Mellowbite.Bench;

/// <summary>Plays a game into its last year and measures it, each benchmark in a process of its own.</summary>
static class Program
{
    const int TimeoutSeconds = 1800;

    /// <param name="args">Optionally a data folder to keep the game in, which saves playing it again.</param>
    static async Task Main(string[] args)
    {
        string scratch = Directory.CreateTempSubdirectory("mellowbite-bench-").FullName;
        string saved = args is [string kept] ? Path.GetFullPath(kept) : Path.Combine(scratch, "saved");
        try
        {
            if (!Directory.Exists(saved)) await Print(() => LongGame.Measure(saved));
            await OnCopy(saved, scratch, copy => OverBare.MeasureBusy(copy, TimeoutSeconds));
            await OverBare.MeasureField(TimeoutSeconds);
            await OverBare.MeasureLargeText(TimeoutSeconds);
            await OnCopy(saved, scratch, copy => Print(() => Simulation.Measure(copy)));
            await OnCopy(saved, scratch, StartUp.Measure);
            await OnCopy(saved, scratch, LongestPack.Measure);
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    static async Task Print(Action benchmark) => Console.WriteLine(await Isolated.Run(benchmark, TimeoutSeconds));

    // The game saves as it is played, and every benchmark should start from the same day.
    static Task OnCopy(string saved, string scratch, Func<string, Task> benchmark) =>
        benchmark(Play.SavedGames.Copy(saved, Path.Combine(scratch, Path.GetRandomFileName())));
}
