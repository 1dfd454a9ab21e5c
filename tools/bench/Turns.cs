using System.Globalization;

namespace Mellowbite.Bench;

/// <summary>
/// What a benchmark process does to take turns with another: it times a block of frames only when told to, so that
/// the two never run at once and each block of one is timed under the same load as its neighbour of the other.
/// </summary>
static class Turns
{
    public const int BlockFrames = 25;

    /// <summary>Asks for the next turn and waits for it; false when there will be none.</summary>
    public static bool Await(string name, int round)
    {
        Console.WriteLine(FormattableString.Invariant($"{name} turn {round}"));
        return Console.ReadLine() == "go";
    }

    /// <summary>Times a block of frames in each turn it is given, for some rounds at most, then says so.</summary>
    public static void TimeFrames(string name, int rounds, Driver driver)
    {
        for (int round = 0; round < rounds && Await(name, round); round++)
        {
            var times = new double[BlockFrames];
            for (int frame = 0; frame < times.Length; frame++)
                times[frame] = Figures.MillisecondsOf(() => driver.Step());
            Report(name, round, times);
        }

        Finish(name);
    }

    /// <summary>Says that no more turns will be asked for.</summary>
    public static void Finish(string name) => Console.WriteLine(name + " done");

    /// <summary>Whether a line of output belongs to the taking of turns rather than to the figures.</summary>
    public static bool IsTalk(string name, string line) => line.StartsWith(name + " ", StringComparison.Ordinal);

    /// <summary>Writes the times of a block's frames, in ms.</summary>
    public static void Report(string name, int round, IEnumerable<double> milliseconds) =>
        Console.WriteLine(FormattableString.Invariant($"{name} block {round} ") + string.Join(' ',
            milliseconds.Select(time => time.ToString("0.###", CultureInfo.InvariantCulture))));

    /// <summary>The times of the frames of every block that a process reported.</summary>
    public static IEnumerable<double> Times(string name, string output)
    {
        var prefix = name + " block ";
        return output.Split('\n')
            .Where(line => line.StartsWith(prefix, StringComparison.Ordinal))
            .SelectMany(line => line[prefix.Length..].Split(' ').Skip(1))
            .Select(field => double.Parse(field, CultureInfo.InvariantCulture));
    }
}
