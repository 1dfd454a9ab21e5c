namespace Mellowbite.Content;

/// <summary>What the game's code expects of the events that it knows by number (see AppData.EventIds.cs).</summary>
public static class CodedEvents
{
    /// <summary>The opening, and the offer of a third store, which loading looks at. They start by terms.</summary>
    public static readonly int[] SelfStarting = [0, 76];

    /// <summary>Started by the code, and so never by terms.</summary>
    public static readonly int[] Run =
        [.. Between(1, 74), 77, 78, .. Between(80, 85), 125, .. Between(129, 141), .. Between(170, 212)];

    /// <summary>The code puts a guest or a clerk into the last window, which must therefore be a talk.</summary>
    public static readonly int[] EndInTalk = [33, 59, 66, 67, 176];

    /// <summary>The only answer that a player gets when a command is refused.</summary>
    public static readonly int[] Refusals =
        [7, 45, 46, 47, 48, 49, 51, 52, 54, 55, 57, 62, 64, 68, 69, 73, 74, 81, 84, 85, 129, 171, 172, 192];

    /// <summary>How many of &lt;0&gt; and &lt;1&gt; the game fills in.</summary>
    public static int Arguments(int id) => id is 20 or 48 or 188 or 189 ? 2 : 1;

    static IEnumerable<int> Between(int first, int last) => Enumerable.Range(first, last - first + 1);
}
