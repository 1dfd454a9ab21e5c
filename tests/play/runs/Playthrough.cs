using System.IO;
using System.Linq;
using System.Threading.Tasks;

namespace Mellowbite.Play;

/// <summary>
/// A whole game, played over several sittings, with its figures and saves left in artifacts/play. Each is played
/// once in a process, however many ask for it.
/// </summary>
public sealed class Playthrough
{
    public const int UsualSeed = 1;

    const int AfterTheEnding = 99;

    static readonly string Root = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../play"));
    static readonly Dictionary<(Style, int), Playthrough> Games = [];

    readonly Style style;
    readonly int seed;
    readonly string folder;

    /// <summary>
    /// By the year in which it ends, each sitting that has been asked for; it yields its data folder.
    /// </summary>
    readonly Dictionary<int, Task<string>> saves = [];

    Task<Playthrough> finished;

    Playthrough(Style style, int seed)
    {
        (this.style, this.seed) = (style, seed);
        folder = Path.Combine(Root, $"{style}-{seed}".ToLowerInvariant());
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    public List<SittingReport> Sittings { get; } = [];

    public Period Whole =>
        new([.. Sittings.SelectMany(sitting => sitting.Months).DistinctBy(month => (month.Year, month.Month))]);

    public long ClearPoints => Sittings[^1].ClearPoints.Sum();

    /// <summary>The game, played to its end.</summary>
    public static Task<Playthrough> Of(Style style, int seed = UsualSeed)
    {
        Playthrough game = Start(style, seed);
        lock (Games) return game.finished ??= game.Finish();
    }

    public int Times(Deed deed) => Sittings.Sum(sitting => sitting.Deeds.GetValueOrDefault(deed));

    /// <summary>Starts the second game beside the finished one, and plays its first year.</summary>
    public async Task<SittingReport> PlayAnotherGame()
    {
        string data = SavedGames.Copy(await SavedIn(AfterTheEnding), Path.Combine(folder, "another-game"));
        return await new Sitting(data, style, seed, UntilYear: 1) { Slot = 1, StartsNewGame = true }.Play();
    }

    internal static Playthrough Start(Style style, int seed)
    {
        lock (Games) return Games.GetValueOrDefault((style, seed)) ?? (Games[(style, seed)] = new(style, seed));
    }

    /// <summary>Plays as far as that year, and returns the data folder as it was left.</summary>
    internal Task<string> SavedIn(int year)
    {
        lock (Games) return saves.GetValueOrDefault(year) ?? (saves[year] = PlayUntil(year));
    }

    async Task<string> PlayUntil(int year)
    {
        string data = Path.Combine(folder, year == AfterTheEnding ? "ending" : $"year-{year}");
        Directory.CreateDirectory(data);
        int resumed = SavedGames.Years.LastOrDefault(saved => saved < year);
        if (resumed > 0) SavedGames.Copy(await SavedIn(resumed), data);
        Sittings.Add(await new Sitting(data, style, seed, year) { StartsNewGame = resumed == 0 }.Play());
        return data;
    }

    async Task<Playthrough> Finish()
    {
        await SavedIn(AfterTheEnding);
        Figures.Write(this, folder);
        if (style == Style.Sensible && seed == UsualSeed)
            File.Copy(Path.Combine(folder, "years.tsv"), Path.Combine(Root, "years.tsv"), overwrite: true);
        return this;
    }
}
