using System.Security.Cryptography;

namespace Mellowbite.Desktop;

/// <summary>
/// The game's own assemblies as this executable was built with them. Where one is left from another build, the others
/// may call what it lacks, or run on with what it does differently, so a start compares them all first.
/// </summary>
static partial class Build
{
    /// <summary>The first of the game's assemblies that is missing or not of this build, said for the player.</summary>
    /// <returns>Null where all are as they were built.</returns>
    public static string? FindMismatch()
    {
        foreach (var (file, sha256) in Assemblies)
        {
            var path = Path.Combine(AppContext.BaseDirectory, file);
            if (!File.Exists(path)) return StartLines.Say(StartLine.AssemblyMissing, file);
            try
            {
                if (!Convert.ToHexString(HashOf(path)).Equals(sha256, StringComparison.OrdinalIgnoreCase))
                    return StartLines.Say(StartLine.AssemblyOfAnotherBuild, file);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return StartLines.Say(StartLine.AssemblyUnreadable, file, StartLines.Reason(e.Message));
            }
        }

        return null;
    }

    static byte[] HashOf(string path)
    {
        using var stream = File.OpenRead(path);
        return SHA256.HashData(stream);
    }
}
