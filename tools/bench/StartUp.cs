using System.Globalization;
using System.Threading.Tasks;
using Mellowbite.Device;
using Mellowbite.Engine;

namespace Mellowbite.Bench;

/// <summary>From starting a process to the title screen, in the engine's own loop and on the real clock.</summary>
static class StartUp
{
    const int Starts = 5;

    public static async Task Measure(string folder)
    {
        var times = new List<double>();
        while (times.Count < Starts) times.Add(await TimeStart(folder));
        Figures.Report("start_to_title_ms", Math.Round(Figures.Percentile(times, 50)));
    }

    static async Task<double> TimeStart(string folder)
    {
        long start = Stopwatch.GetTimestamp();
        using var child = Isolated.Start(
            () => RunToTitle(folder), ("SDL_VIDEO_DRIVER", "offscreen"), ("SDL_AUDIO_DRIVER", "dummy"));
        string arrival = await child.WaitForLine(line => long.TryParse(line, out _));
        return Stopwatch.GetElapsedTime(start, long.Parse(arrival, CultureInfo.InvariantCulture)).TotalMilliseconds;
    }

    /// <summary>Prints the time of arrival; the stopwatch's clock is the same in every process.</summary>
    static void RunToTitle(string folder)
    {
        DataFolder.Path = folder;
        DesktopDevice.Install();
        Routines.Start(AwaitTitle());
        Host.Run("Mellowbite", () => new Main(), unseen: true);
    }

    static System.Collections.IEnumerator AwaitTitle()
    {
        do yield return null;
        while (Top is not TitleForm);
        Console.WriteLine(Stopwatch.GetTimestamp());
    }
}
