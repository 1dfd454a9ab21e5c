using System.Globalization;
using System.Threading.Tasks;
using Mellowbite.Device;
using Mellowbite.Engine;

namespace Mellowbite.Bench;

/// <summary>From starting a process to the title screen, in the engine's own loop and on the real clock.</summary>
static class StartUp
{
    const int Starts = 5;

    /// <summary>The most that a start with a full translation, every text of it long, may take over one without.
    /// </summary>
    const double MostWithPackOverWithout = 1.3;

    /// <summary>
    /// The start, and then the start with a kept pack whose texts run to two and a half times the English, as German
    /// or French often does, the two taken in turns.
    /// </summary>
    public static async Task Measure(string folder)
    {
        string withPack = Play.SavedGames.Copy(folder, folder + "-pack");
        LongPacks.Keep(withPack, LongPacks.Times(2.5));

        // The first start with a pack draws its texts, as a download does; those after it don't.
        await TimeStart(withPack);
        var (times, packed) = (new List<double>(), new List<double>());
        while (times.Count < Starts)
        {
            times.Add(await TimeStart(folder));
            packed.Add(await TimeStart(withPack));
        }
        double bare = Figures.Percentile(times, 50);
        Figures.Report("start_to_title_ms", Math.Round(bare));
        Figures.Report("start_with_pack_over_without", Figures.Percentile(packed, 50) / bare, MostWithPackOverWithout);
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
