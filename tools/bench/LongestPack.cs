using System.Globalization;
using System.Threading.Tasks;
using Mellowbite.Device;
using Mellowbite.Engine;

namespace Mellowbite.Bench;

/// <summary>
/// What a player waits for with a pack of every text at the most characters that a text may have: the drawing of its
/// texts in one call, and the same drawing as a first start and a download do it, for some of each frame's time in the
/// real frame loop while the window draws.
/// </summary>
static class LongestPack
{
    const int Runs = 3;

    /// <summary>The most that a first start or a download may take, to the pack kept, over the drawing in one call.
    /// </summary>
    const double MostOverOneCall = 1.5;

    /// <summary>The most that drawing the pack in one call may take.</summary>
    const double MostOneCallMilliseconds = 20_000;

    /// <summary>The fewest frames a second that the window may draw while it waits.</summary>
    const double FewestFramesPerSecond = 10;

    const string Location = "https://packs.example.org/de.csv";

    /// <summary>
    /// What a run prints when it is done: how long it took, or for a start the stopwatch's time at which it ended,
    /// which is the same clock in every process; and the frames a second while it waited, and its longest frame.
    /// </summary>
    record struct Run(double Milliseconds, long EndedAt, double FramesPerSecond, double LongestFrameMilliseconds)
    {
        public override string ToString() =>
            FormattableString.Invariant($"run {Milliseconds} {EndedAt} {FramesPerSecond} {LongestFrameMilliseconds}");

        public static Run? Parse(string line) => line.Split(' ') is ["run", var ms, var ended, var fps, var longest]
            ? new Run(Number(ms), (long)Number(ended), Number(fps), Number(longest))
            : null;

        static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);
    }

    public static async Task Measure(string folder)
    {
        var (oneCall, starts, downloads) = (new List<double>(), new List<Run>(), new List<Run>());
        for (int run = 0; run < Runs; run++)
        {
            // Each in a copy of its own, since a pack once drawn is kept as drawn.
            oneCall.Add((await RunIn(Copy(folder, run, "once"), Path.OneCall)).Milliseconds);
            string kept = Copy(folder, run, "start");
            LongPacks.Keep(kept, LongPacks.OfLength(Language.MaxTextLength));
            long launch = Stopwatch.GetTimestamp();
            Run start = await RunIn(kept, Path.FirstStart);
            // From the launch, which the child can't see, to the pack kept.
            starts.Add(start with { Milliseconds = Stopwatch.GetElapsedTime(launch, start.EndedAt).TotalMilliseconds });
            downloads.Add(await RunIn(Copy(folder, run, "download"), Path.Download));
        }

        double once = Figures.Percentile(oneCall, 50);
        Figures.Report("longest_pack_taken_ms", Math.Round(once), MostOneCallMilliseconds);
        Report("longest_pack_first_start", starts, once);
        Report("longest_pack_download", downloads, once);
    }

    static string Copy(string folder, int run, string name) =>
        Play.SavedGames.Copy(folder, $"{folder}-longest-{name}-{run}");

    static void Report(string name, List<Run> runs, double once)
    {
        double median = Figures.Percentile(runs.Select(run => run.Milliseconds), 50);
        Figures.Report($"{name}_ms", Math.Round(median));
        Figures.Report($"{name}_over_one_call", median / once, MostOverOneCall);
        Figures.ReportAtLeast(
            $"{name}_frames_per_second", Figures.Percentile(runs.Select(run => run.FramesPerSecond), 50),
            FewestFramesPerSecond);
        Figures.Report(
            $"{name}_longest_frame_ms", Math.Round(runs.Max(run => run.LongestFrameMilliseconds)));
    }

    enum Path { OneCall, FirstStart, Download }

    static async Task<Run> RunIn(string folder, Path path)
    {
        using var child = Isolated.Start(
            () => RunGame(folder, path), ("SDL_VIDEO_DRIVER", "offscreen"), ("SDL_AUDIO_DRIVER", "dummy"));
        return Run.Parse(await child.WaitForLine(line => Run.Parse(line) != null, timeoutSeconds: 300))!.Value;
    }

    static void RunGame(string folder, Path path)
    {
        DataFolder.Path = folder;
        DesktopDevice.Install();
        Routines.Start(path switch
        {
            Path.OneCall => TakeInOneCall(),
            Path.FirstStart => AwaitStartKept(),
            _ => TakeAsADownload(),
        });
        Host.Run("Mellowbite", () => new Main(), unseen: true);
    }

    /// <summary>Prints the time at which the start kept its pack, drawn on the boot screen.</summary>
    static System.Collections.IEnumerator AwaitStartKept()
    {
        var frames = new FrameTimes();
        do
        {
            yield return null;
            frames.Note();
        }
        while (Language.HasStartProof);
        if (frames.Count < 2) Fail("The start took the pack without drawing it on the boot screen.");
        Console.WriteLine(new Run(0, Stopwatch.GetTimestamp(), frames.PerSecond, frames.LongestMilliseconds));
        Host.Quit();
    }

    /// <summary>At the title, takes the pack as a download does, behind the turning indicator.</summary>
    static System.Collections.IEnumerator TakeAsADownload()
    {
        do yield return null;
        while (Top is not TitleForm);
        byte[] pack = LongPacks.OfLength(Language.MaxTextLength);
        // The question whether to share a pack is asked once for its location, before it is kept.
        PlayerPrefs.SetString(Language.PREF_CUSTOM_LANG_LOCATION, Location);

        long start = Stopwatch.GetTimestamp();
        var frames = new FrameTimes();
        // The frame that puts the pack in place, and starts to draw it, counts.
        frames.Note();
        Language.PackChoice choice = Language.ChooseLanguagePack(Location, pack);
        if (choice.Ended) Fail("The download took the pack in one frame.");
        FormManager.GetInstance().Push(new PackDrawingForm(choice, null!));
        while (!choice.Ended)
        {
            yield return null;
            frames.Note();
        }
        if (!choice.Taken) Fail("The download refused the pack.");
        double taken = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Console.WriteLine(new Run(taken, 0, frames.PerSecond, frames.LongestMilliseconds));
        Host.Quit();
    }

    /// <summary>At the title, loads the pack and draws its texts in one call, as a start did with its window unseen.
    /// </summary>
    static System.Collections.IEnumerator TakeInOneCall()
    {
        do yield return null;
        while (Top is not TitleForm);
        byte[] pack = LongPacks.OfLength(Language.MaxTextLength);
        double taken = Figures.MillisecondsOf(() => Language.LoadLanguagePack(pack, null!));
        Console.WriteLine(new Run(taken, 0, 0, taken));
        Host.Quit();
    }

    /// <summary>Ends the run, which the frame loop would survive a throw in.</summary>
    static void Fail(string why)
    {
        Console.Error.WriteLine(why);
        Environment.Exit(1);
    }

    /// <summary>The frames from the first noted, and the longest time between two.</summary>
    sealed class FrameTimes
    {
        long first, last;
        int count;

        public double LongestMilliseconds { get; private set; }

        public int Count => count;

        public double PerSecond => count < 2 ? 0 : (count - 1) / Stopwatch.GetElapsedTime(first, last).TotalSeconds;

        public void Note()
        {
            long now = Stopwatch.GetTimestamp();
            if (count++ == 0) first = now;
            else LongestMilliseconds = Math.Max(LongestMilliseconds, (now - last) * 1000.0 / Stopwatch.Frequency);
            last = now;
        }
    }
}
