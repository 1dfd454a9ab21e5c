using System.Collections.Concurrent;
using System.Linq;
using System.Threading.Tasks;

namespace Mellowbite.Play.Safety;

/// <summary>How hard the safety tests try: briefly as a rule, and for a long while with SAFETY=full.</summary>
static class Effort
{
    const int ProcessesAtOnce = 3;

    public static bool IsFull => Environment.GetEnvironmentVariable("SAFETY") == "full";

    public static int Of(int brief, int full) => IsFull ? full : brief;

    /// <summary>Runs numbered trials a few at a time, and all of them even when some fail.</summary>
    public static async Task Repeat(int trials, Func<int, Task> trial)
    {
        var failures = new ConcurrentQueue<string>();
        var options = new ParallelOptions { MaxDegreeOfParallelism = ProcessesAtOnce };
        await Parallel.ForEachAsync(Enumerable.Range(0, trials), options, async (number, _) =>
        {
            try
            {
                await trial(number);
            }
            catch (Exception e)
            {
                failures.Enqueue($"Trial {number}: {e.Message}");
            }
        });
        Assert.True(failures.IsEmpty, $"{failures.Count} of {trials} failed.\n{string.Join('\n', failures.Take(10))}");
    }
}
