using System.Threading.Tasks;

namespace Mellowbite.Bench;

/// <summary>
/// Runs the bare frame and the busy frames in two processes that take turns, a block of frames each, so that their
/// ratio holds whatever else the machine is doing, as long as the load does not change within a turn.
/// </summary>
static class BusyOverBare
{
    public static async Task Measure(string folder, int timeoutSeconds)
    {
        using var bare = Isolated.Start(BareFrame.Measure);
        using var busy = Isolated.Start(() => BusyFrames.Measure(folder));
        string finished = BusyFrames.Name + " done";
        for (int round = 0; ; round++)
        {
            string busyTurn = Turn(BusyFrames.Name, round);
            if (await busy.WaitForLine(line => line == busyTurn || line == finished, timeoutSeconds) == finished)
                break;

            string bareTurn = Turn(BareFrame.Name, round), nextBareTurn = Turn(BareFrame.Name, round + 1);
            await bare.WaitForLine(line => line == bareTurn, timeoutSeconds);
            bare.Tell("go");
            await bare.WaitForLine(line => line == nextBareTurn, timeoutSeconds);
            busy.Tell("go");
        }

        bare.Tell("end");
        await Succeeded(bare, timeoutSeconds);
        await Succeeded(busy, timeoutSeconds);

        var bareBlocks = Turns.Blocks(BareFrame.Name, bare.Output);
        var busyBlocks = Turns.Blocks(BusyFrames.Name, busy.Output);
        Figures.Report("bare_frame_ms", Figures.Percentile(bareBlocks.Values.SelectMany(block => block), 50));
        foreach (var line in busy.Output.Split('\n').Where(line => !Turns.IsTalk(BusyFrames.Name, line)))
            Console.WriteLine(line);
        var ratios = busyBlocks.Select(pair => Median(pair.Value) / Median(bareBlocks[pair.Key]));
        Figures.Report("busy_over_bare", Figures.Percentile(ratios, 50));
    }

    static string Turn(string name, int round) => FormattableString.Invariant($"{name} turn {round}");

    static double Median(double[] block) => Figures.Percentile(block, 50);

    static async Task Succeeded(ChildProcess child, int timeoutSeconds)
    {
        int exitCode = await child.WaitForExit(TimeSpan.FromSeconds(timeoutSeconds));
        if (exitCode != 0) throw new InvalidOperationException($"Exit code {exitCode}:\n{child.Output}");
    }
}
