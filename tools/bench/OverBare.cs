using System.Threading.Tasks;

namespace Mellowbite.Bench;

/// <summary>
/// Runs the bare frame and the busy frames in two processes that take turns, a block of frames each, so that both
/// are timed through the same stretch of the machine's load and the ratio of their medians does not follow its drift.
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

        double bareMedian = Figures.Percentile(Turns.Times(BareFrame.Name, bare.Output), 50);
        double busyMedian = Figures.Percentile(Turns.Times(BusyFrames.Name, busy.Output), 50);
        Figures.Report("bare_frame_ms", bareMedian);
        foreach (var line in busy.Output.Split('\n').Where(line => !Turns.IsTalk(BusyFrames.Name, line)))
            Console.WriteLine(line);
        Figures.Report("busy_over_bare", busyMedian / bareMedian);
    }

    static string Turn(string name, int round) => FormattableString.Invariant($"{name} turn {round}");

    static async Task Succeeded(ChildProcess child, int timeoutSeconds)
    {
        int exitCode = await child.WaitForExit(TimeSpan.FromSeconds(timeoutSeconds));
        if (exitCode != 0) throw new InvalidOperationException($"Exit code {exitCode}:\n{child.Output}");
    }
}
