using System.IO;
using System.Threading.Tasks;

namespace Mellowbite.Play;

/// <summary>
/// Real saves for tests and benchmarks, from the expert's game, which has all three stores in the last of them.
/// </summary>
public static class SavedGames
{
    /// <summary>The years in whose December the game is saved.</summary>
    public static readonly int[] Years = [1, 7, 15];

    /// <summary>
    /// A new data folder, the caller's to delete, whose first game was saved in one of the <see cref="Years"/>.
    /// </summary>
    public static async Task<string> CopyOf(int year) => Copy(
        await Playthrough.Start(Style.Expert, Playthrough.UsualSeed).SavedIn(year),
        Directory.CreateTempSubdirectory("mellowbite-").FullName);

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
}
