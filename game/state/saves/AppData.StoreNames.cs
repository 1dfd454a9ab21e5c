namespace main;

// The name offered for a new game's store, and the one that older saves hold in its place.
public partial class AppData
{
    /// <summary>Offered for a new store. It is kept as written and shown in the player's language.</summary>
    public const string DefaultStoreName = "メロウバイト";

    /// <summary>
    /// The game's own name for a new store, as its table has it in English, which every language pack overlays. It is
    /// offered where a pack's name breaks the rules of a typed one.
    /// </summary>
    public const string OwnStoreName = "Mellowbite";

    /// <summary>
    /// What older saves hold where the player kept the name offered. A typed name ends in the do-not-translate mark,
    /// so this one was never chosen.
    /// </summary>
    const string FormerDefaultStoreName = "vevize";

    static readonly int[] SystemSaveNames =
    [
        SYSSAVES_HIGHSCORE_NAME, SYSSAVES_MONEY_HIGHSCORE_NAME,
        SYSSAVES_SAVE1_NAME, SYSSAVES_SAVE2_NAME, SYSSAVES_AUTO1_NAME, SYSSAVES_AUTO2_NAME,
    ];

    /// <summary>
    /// The most of a name that a save is read with. Earlier builds kept the name that a language pack offered as it
    /// was, of any length, and a save can be made by hand; laying a text out costs in step with the square of its
    /// length, and a name is laid out wherever it is shown.
    /// </summary>
    internal const int LongestHeldStoreName = 1024;

    /// <summary>
    /// A name as a save holds it, as the game now keeps it: the former name offered becomes today's, and a name longer
    /// than <see cref="LongestHeldStoreName"/> loses its end. Any other name, mark-up and all, is kept as it was: it is
    /// drawn as any text is, and saved again as it was read.
    /// </summary>
    static string CurrentStoreName(string name) => name switch
    {
        FormerDefaultStoreName => DefaultStoreName,
        { Length: > LongestHeldStoreName } => name[..(char.IsHighSurrogate(name[LongestHeldStoreName - 1])
            ? LongestHeldStoreName - 1
            : LongestHeldStoreName)],
        _ => name,
    };

    static void RenameFormerDefaults(Property system)
    {
        foreach (int entry in SystemSaveNames) system.strs[entry] = CurrentStoreName(system.strs[entry]);
    }
}
