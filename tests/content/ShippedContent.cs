/*
 * Climbs from the test program's folder to the one that holds the solution file; if none does,
 * Path.Combine throws on the null parent.
 */
namespace Mellowbite.Content.Tests;

/// <summary>Finds the game's own sources.</summary>
public static class ShippedContent
{
    public static string Folder { get; } = Path.Combine(FindRoot(AppContext.BaseDirectory), "content");

    /// <summary>
    /// Must stay below Folder, since static initialisers run in textual order.
    /// </summary>
    public static SourceFolder Sources { get; } = new(Folder);

    static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "Mellowbite.slnx")) ? folder : FindRoot(Path.GetDirectoryName(folder)!);
}
