using System.IO;
using System.Linq;
using System.Threading.Tasks;

namespace Mellowbite.Play;

/// <summary>A whole game, played over several sittings, with its figures and saves left in artifacts/play.</summary>
public sealed class Playthrough
{
    /// <summary>The years in whose June a sitting ends, and of which a save is kept.</summary>
    public static readonly int[] SavedYears = [1, 7, 15];

    const int AfterTheEnding = 99;

    static readonly Dictionary<(int Seed, bool Idle), Task<Playthrough>> Played = [];

    readonly Sitting first;

    Playthrough(int seed, bool idle)
    {
        Folder = Path.Combine(Root, idle ? "idle" : $"seed-{seed}");
        first = new Sitting(Path.Combine(Folder, "data"), seed, idle, SavedYears[0]) { StartsNewGame = true };
    }

    public static string Root => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../play"));

    public string Folder { get; }

    public List<SittingReport> Sittings { get; } = [];

    public IEnumerable<MonthRecord> Months =>
        Sittings.SelectMany(sitting => sitting.Months).DistinctBy(month => (month.Year, month.Month));

    public long ClearPoints => Sittings[^1].ClearPoints.Sum();

    /// <summary>Each game is played once in a test run, however many tests ask for it.</summary>
    public static Task<Playthrough> Of(int seed, bool idle = false)
    {
        lock (Played)
        {
            if (!Played.ContainsKey((seed, idle))) Played[(seed, idle)] = new Playthrough(seed, idle).Play();
            return Played[(seed, idle)];
        }
    }

    /// <summary>A new data folder whose first game is saved in one of the <see cref="SavedYears"/>.</summary>
    public string CopyOfSave(int year) => Copy(SaveFolder(year), Directory.CreateTempSubdirectory("mellowbite-").FullName);

    /// <summary>Starts the second game beside the finished one, and plays its first months.</summary>
    public Task<SittingReport> StartAnotherGame() => (first with { Slot = 1 }).Play();

    internal static string Copy(string from, string to)
    {
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy));
            File.Copy(file, copy);
        }
        return to;
    }

    string SaveFolder(int year) => Path.Combine(Folder, $"year-{year}");

    async Task<Playthrough> Play()
    {
        if (Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
        Directory.CreateDirectory(first.Folder);
        foreach (int year in SavedYears.Append(AfterTheEnding))
        {
            Sittings.Add(await (first with { UntilYear = year, StartsNewGame = Sittings.Count == 0 }).Play());
            if (year != AfterTheEnding) Copy(first.Folder, SaveFolder(year));
            YearTable.Write(Path.Combine(Folder, "years.tsv"), this);
        }
        return this;
    }
}
