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

    static string CurrentStoreName(string name) => name == FormerDefaultStoreName ? DefaultStoreName : name;

    static void RenameFormerDefaults(Property system)
    {
        foreach (int entry in SystemSaveNames) system.strs[entry] = CurrentStoreName(system.strs[entry]);
    }
}
