using System.IO;
using System.Text.Json;
using System.Threading.Tasks;
using Mellowbite.Testing;

namespace Mellowbite.Play;

/// <summary>
/// One run of the application, from the title screen to saving and quitting, in a process of its own.
/// </summary>
/// <param name="Folder">The data folder; the game that it holds is continued.</param>
/// <param name="UntilYear">The year in whose December the player leaves; past the last, after the ending.</param>
public sealed record Sitting(string Folder, Style Style, int Seed, int UntilYear)
{
    const int December = 12, Cuisines = 4;
    const int TimeoutSeconds = 1500;

    /// <summary>The one of the two games to play.</summary>
    public int Slot { get; init; }

    public bool StartsNewGame { get; init; }

    /// <summary>Both languages get a whole game.</summary>
    string Locale => Style == Style.Sensible ? "ja-JP" : "en-US";

    string ReportFile => Folder + ".json";

    public async Task<SittingReport> Play()
    {
        Sitting sitting = this;
        await Isolated.Run(() => sitting.PlayHere(), TimeoutSeconds);
        var report = JsonSerializer.Deserialize<SittingReport>(File.ReadAllText(ReportFile));
        File.Delete(ReportFile);
        return report;
    }

    void PlayHere()
    {
        using var driver = Driver.Start<Main>(new() { DataFolder = Folder, Seed = Seed, Locale = Locale });
        driver.Rasterising = false;

        // The game seeds itself from the clock, at a moment of the start-up that depends on the machine.
        driver.StepUntil(() => Top is TitleForm, 5000);
        GameUtil.random.SetSeed(Seed * 100 + UntilYear);

        Player player = Style == Style.Idle
            ? new Player(driver)
            : new SensiblePlayer(driver, Style == Style.Expert ? Habits.Expert : Habits.Ordinary);
        if (StartsNewGame) player.StartNewGame(Slot, Seed % Cuisines);
        else player.Continue(Slot);

        Position start = Position.Now;
        try
        {
            player.PlayUntil(() => HasEnded || (Year, Month) == (UntilYear, December));
        }
        catch (Exception e)
        {
            string picture = driver.HasQuit ? "" : driver.Screenshot($"play-failure-{Style}-{Seed}");
            throw new InvalidOperationException($"{Style} {Seed}, year {Year}, month {Month}, {Hour}:00 {picture}", e);
        }

        Position end = player.SaveAndQuit();
        Ledger ledger = player.Ledger;
        var report = new SittingReport(start, end, ledger.Months, ledger.Deeds, ledger.ClearPoints);
        File.WriteAllText(ReportFile, JsonSerializer.Serialize(report));
    }
}
