using System.Threading.Tasks;

namespace Mellowbite.Bench;

/// <summary>
/// Runs the bare frame and other frames in two processes that take turns, a block of frames each, so that both are
/// timed through the same stretch of the machine's load and the ratio of their medians does not follow its drift.
/// </summary>
static class OverBare
{
    /// <summary>The busy frames, with the bare frame's median and their ratio to it.</summary>
    public static async Task MeasureBusy(string folder, int timeoutSeconds)
    {
        var (bare, busy, output) = await InTurns(BusyFrames.Name, () => BusyFrames.Measure(folder), timeoutSeconds);
        Figures.Report("bare_frame_ms", bare);
        foreach (var line in output) Console.WriteLine(line);
        Figures.Report("busy_over_bare", busy / bare);
    }

    /// <summary>The frame with a megabyte in a focused field, and its ratio to the bare frame.</summary>
    public static async Task MeasureField(int timeoutSeconds)
    {
        var (bare, field, _) = await InTurns(FieldFrame.Name, FieldFrame.Measure, timeoutSeconds);
        Figures.Report("field_frame_ms", field);
        Figures.Report("field_over_bare", field / bare);
    }

    /// <summary>The frame with text far larger than the screen, and its ratio to the bare frame with its goal.</summary>
    public static async Task MeasureLargeText(int timeoutSeconds)
    {
        var (bare, large, _) = await InTurns(LargeTextFrame.Name, LargeTextFrame.Measure, timeoutSeconds);
        Figures.Report("large_text_frame_ms", large);
        Figures.Report("large_text_over_bare", large / bare, LargeTextFrame.MostOverBare);
    }

    /// <summary>Takes turns until the other frames are done.</summary>
    /// <returns>The medians of the bare and the other frames, in ms, and what else the other printed.</returns>
    static async Task<(double Bare, double Other, string[] Output)> InTurns(
        string name, Action frames, int timeoutSeconds)
    {
        using var bare = Isolated.Start(BareFrame.Measure);
        using var other = Isolated.Start(frames);
        string finished = name + " done";
        for (int round = 0; ; round++)
        {
            string otherTurn = Turn(name, round);
            if (await other.WaitForLine(line => line == otherTurn || line == finished, timeoutSeconds) == finished)
                break;

            string bareTurn = Turn(BareFrame.Name, round), nextBareTurn = Turn(BareFrame.Name, round + 1);
            await bare.WaitForLine(line => line == bareTurn, timeoutSeconds);
            bare.Tell("go");
            await bare.WaitForLine(line => line == nextBareTurn, timeoutSeconds);
            other.Tell("go");
        }

        bare.Tell("end");
        await Succeeded(bare, timeoutSeconds);
        await Succeeded(other, timeoutSeconds);

        return (Figures.Percentile(Turns.Times(BareFrame.Name, bare.Output), 50),
            Figures.Percentile(Turns.Times(name, other.Output), 50),
            [.. other.Output.Split('\n').Where(line => !Turns.IsTalk(name, line))]);
    }

    static string Turn(string name, int round) => FormattableString.Invariant($"{name} turn {round}");

    static async Task Succeeded(ChildProcess child, int timeoutSeconds)
    {
        int exitCode = await child.WaitForExit(TimeSpan.FromSeconds(timeoutSeconds));
        if (exitCode != 0) throw new InvalidOperationException($"Exit code {exitCode}:\n{child.Output}");
    }
}
