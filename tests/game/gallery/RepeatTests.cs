using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Numerics;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Tests.Gallery;

/// <summary>
/// The pictures of a tour are the same run after run, however busy the machine is, so that a change in one says that
/// the game changed. A short tour through the boot, the title and a new game's first moments, where the workers load
/// and save, is taken twice at once: on a quiet machine, and on one core shared with programs that never rest.
/// </summary>
public class RepeatTests
{
    const int Spinners = 12;

    static readonly string[] Pictures = ["title", "store", "later"];

    [LinuxFact]
    public async Task A_short_tour_draws_the_same_frames_on_a_busy_machine_as_on_a_quiet_one()
    {
        var runs = await Task.WhenAll(Tour("quiet", busy: false), Tour("busy", busy: true));
        var (quiet, busy) = (Lines(runs[0]), Lines(runs[1]));

        Assert.Equal(quiet.Where(IsNoPicture), busy.Where(IsNoPicture));
        foreach (var name in Pictures)
        {
            var (one, other) = (PictureOf(quiet, name), PictureOf(busy, name));
            Assert.True(File.ReadAllBytes(one).AsSpan().SequenceEqual(File.ReadAllBytes(other)), $"{one} and {other}");
        }
    }

    static Task<string> Tour(string run, bool busy) => Isolated.Run(() =>
    {
        var spinners = busy ? Occupy() : [];
        try
        {
            using var driver = Driver.Start<Main>(new() { Locale = "en-US", Seed = 1 });
            var forms = FormManager.GetInstance();
            var game = AppData.GetInstance();
            driver.Rasterising = false;
            driver.StepUntil(() => forms.GetTopForm() == game.frmTitle_, 5000);
            Note($"title in frame {Host.FrameCount} at {Clock.Milliseconds} ms");
            Photograph("title");

            game.NewGame(0, game.frmTitle_.newGameName_);
            forms.ChangeCurrentForm(game.frmGame_);
            PlayUntil(hour: 10);
            Photograph("store");
            PlayUntil(hour: 12);
            Note($"after {Host.FrameCount} frames the game's clock says {game.save_.ints[AppData.SAVEI_TIME]}");
            Photograph("later");

            // The windows that come up, such as the opening talk, are closed as they come.
            void PlayUntil(int hour) => driver.FastForwardUntil(() =>
            {
                if (forms.GetTopForm() is SubForm window) window.Pop();
                return forms.GetTopForm() == game.frmGame_
                    && game.save_.ints[AppData.SAVEI_TIME] / GameForm.TicksPerHour == hour;
            });

            void Photograph(string name)
            {
                // Frames that were not rasterised have left the map's cached picture blank.
                game.frmGame_.SetAllDraw();
                driver.Step(2);
                var path = driver.Screenshot(Path.Combine("..", "screens", "repeat", run, name));
                Note($"picture {name} {path}");
            }
        }
        finally
        {
            foreach (var spinner in spinners) spinner.Dispose();
        }
    }, timeoutSeconds: 600);

    /// <summary>Keeps the game to one core, which it shares with programs that never rest.</summary>
    static List<ChildProcess> Occupy()
    {
        var process = Process.GetCurrentProcess();
        var core = BitOperations.TrailingZeroCount((ulong)process.ProcessorAffinity);
        process.ProcessorAffinity = (nint)(1L << core);
        return
        [
            .. Enumerable.Range(0, Spinners)
                .Select(_ => ChildProcess.Start("taskset", [], "-c", $"{core}", "sh", "-c", "while :; do :; done")),
        ];
    }

    const string Noted = "tour: ";

    /// <summary>Says what the tour saw, among whatever else the game writes.</summary>
    static void Note(string line) => Console.WriteLine(Noted + line);

    static List<string> Lines(string output) =>
    [
        .. output.Split('\n')
            .Where(line => line.StartsWith(Noted, StringComparison.Ordinal))
            .Select(line => line[Noted.Length..].TrimEnd('\r')),
    ];

    static bool IsNoPicture(string line) => !line.StartsWith("picture ", StringComparison.Ordinal);

    static string PictureOf(List<string> lines, string name) =>
        lines.Single(line => line.StartsWith($"picture {name} ", StringComparison.Ordinal))[$"picture {name} ".Length..];
}
