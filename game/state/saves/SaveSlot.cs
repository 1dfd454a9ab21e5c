using static main.AppData;

namespace main;

/// <summary>One of the four places for a saved game: its record, and its entries in the system save.</summary>
/// <param name="Game">Which of the player's two games, 0 or 1.</param>
public readonly record struct SaveSlot(int Game, bool Auto)
{
    /// <summary>In the order in which the older edition numbered them.</summary>
    public static readonly SaveSlot[] All = [new(0, true), new(0, false), new(1, true), new(1, false)];

    public int Record => (Auto ? RSSYS_AUTO1 : RSSYS_SAVE1) + Game;

    public int DateEntry => (Auto ? SYSSAVEI_AUTO1_DATE : SYSSAVEI_SAVE1_DATE) + Game;

    public int NameEntry => (Auto ? SYSSAVES_AUTO1_NAME : SYSSAVES_SAVE1_NAME) + Game;

    public int MoneyEntry => (Auto ? SYSSAVES_AUTO1_MONEY : SYSSAVES_SAVE1_MONEY) + Game;

    /// <summary>Whether the system save lists a game in this slot; one that the title deleted is not.</summary>
    public bool IsListedIn(Property system) => system.ints[DateEntry] != defSysSaveI_[DateEntry];

    /// <summary>Enters a game's date, name and money in the system save, where the screens look them up.</summary>
    public void Describe(Property game, Property system)
    {
        system.ints[DateEntry] = game.ints[SAVEI_YEAR] * 10000 + game.ints[SAVEI_MONTH] * 100 + game.ints[SAVEI_WEEK];
        system.strs[NameEntry] = game.strs[SAVES_NAME];
        system.strs[MoneyEntry] = JString.ValueOf(game.lngs[SAVEL_MONEY]);
    }

    public void DescribeAsEmpty(Property system)
    {
        system.ints[DateEntry] = defSysSaveI_[DateEntry];
        system.strs[NameEntry] = defSysSaveS_[NameEntry];
        system.strs[MoneyEntry] = defSysSaveS_[MoneyEntry];
    }
}
