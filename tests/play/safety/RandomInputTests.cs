/*
 * Lets a random player loose on saved games of several years in two languages, and fails if a
 * start crashes, hangs or if too few windows are met overall. A trial spreads its frames over as
 * many starts as it takes, because the player may quit the game. Each start runs isolated, is led
 * by LeadIn to a scene that the seed picks, and hands its frames and windows back as JSON in the
 * data folder.
 */
using System.Collections.Concurrent;
using System.IO;
using System.Linq;
using System.Text.Json;
using System.Threading.Tasks;
using Mellowbite.Testing;
using Xunit.Abstractions;

namespace Mellowbite.Play.Safety;

public class RandomInputTests(ITestOutputHelper output)
{
    static readonly string[] Locales = ["en-US", "ja-JP"];

    [Fact]
    public async Task Random_keys_clicks_drags_and_resizes_neither_crash_nor_hang_the_game()
    {
        int trials = Effort.Of(5, 90), framesEach = Effort.Of(1_500, 11_200);
        var visits = new ConcurrentBag<Visit>();

        await Effort.Repeat(trials, async trial =>
        {
            int year = SavedGames.Years[trial % SavedGames.Years.Length];

            // Whoever quits the game starts it again.
            for (int left = framesEach, seed = trial; left > 0; seed += trials + 1)
            {
                // Seeds go up by trials + 1, which keeps the trials apart and moves each restart
                // on to the next of the five scenes. With 5 trials, trial 2 plays seeds 2, 8 and
                // 14, which are scenes 2, 3 and 4.
                Visit visit = await Play(year, Locales[trial % Locales.Length], seed, left);
                visits.Add(visit);
                left -= visit.Frames;
            }
        });

        string[] reached = [.. visits.SelectMany(visit => visit.Reached).Distinct().Order(StringComparer.Ordinal)];
        output.WriteLine($"{visits.Sum(visit => visit.Frames)} frames in {visits.Count} starts");
        output.WriteLine($"Reached {reached.Length}: {string.Join(' ', reached)}");
        output.WriteLine($"Not reached: {string.Join(' ', RandomPlayer.AllWindows.Except(reached))}");
        // Without a least number of windows, a player stuck near the title would pass as well.
        Assert.InRange(reached.Length, Effort.Of(25, 60), int.MaxValue);
    }

    static async Task<Visit> Play(int year, string locale, int seed, int frames)
    {
        using var folder = await SavedFolder.Of(year);
        string data = folder.Path, report = Path.Combine(data, "visit.json");
        await Isolated.Run(() =>
        {
            Console.WriteLine($"Year {year}, {locale}, seed {seed}");
            using var driver = Slots.StartToTitle(data, locale, seed);
            Assert.Equal(locale == "ja-JP", Language.Japanese());
            LeadIn(new Player(driver), seed);

            var player = new RandomPlayer(driver, seed);
            File.WriteAllText(report, JsonSerializer.Serialize(new Visit(player.Play(frames), [.. player.Reached])));
        }, timeoutSeconds: 600);
        return JsonSerializer.Deserialize<Visit>(File.ReadAllText(report));
    }

    /// <summary>Random input seldom gets far in the calendar, so the seed also decides where it takes over.</summary>
    static void LeadIn(Player guide, int seed)
    {
        const int March = 3;
        // Seeds 0 to 4 give the scenes in the order of the enum, and 5 begins again with the
        // title.
        var scene = (Scene)(seed % Enum.GetValues<Scene>().Length);
        if (scene == Scene.Title) return;

        guide.Continue(0);
        // Negotiation and Store are content with the loaded game as it stands. With twelve months
        // in a year, seed 6 is AnyMonth and waits for month 7.
        guide.PlayUntil(() => scene switch
        {
            Scene.EveOfPayday => (Month, Hour) == (March, 23),
            Scene.AnyMonth => Month == seed % GameForm.MonthsPerYear + 1,
            _ => true,
        });
        if (scene == Scene.Negotiation) StartNegotiation();
    }

    /// <summary>
    /// Takes the last plan to get a clerk who isn't in the business yet. Without one, the random
    /// input starts from the loaded game instead.
    /// </summary>
    static void StartNegotiation()
    {
        ManagePlan plan = Game.mplan_.LastOrDefault(plan =>
            plan.task_ == ManagePlan.TASK_CLERKGET && !Business.clerks.Contains(plan.taskOpt_obj_));
        if (plan == null) return;
        (Game.frmMiniGame_.mplan_index, Game.frmMiniGame_.clerkData_index) = (plan.id_, plan.taskOpt_obj_);
        // Pushed after its plan and clerk are set, so that it opens on them.
        Game.frmGame_.Push(Game.frmMiniGame_);
    }

    /// <summary>The last payday is also the ending.</summary>
    enum Scene { Title, AnyMonth, EveOfPayday, Negotiation, Store }

    sealed record Visit(int Frames, string[] Reached);
}
