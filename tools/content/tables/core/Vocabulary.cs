namespace Mellowbite.Content;

/// <summary>The words that sources use for the game's fixed lists, each at the game's number for it.</summary>
public static class Vocabulary
{
    public static readonly string[] Cuisines = ["", "snack", "chinese", "japanese", "western", "dessert"];

    public static readonly string[] FoodGroups =
        ["", "seasoning", "vegetable", "staple", "meat_dairy", "fruit", "seafood", "delicacy"];

    public static readonly string[] Elements =
        ["health", "brain", "texture", "aroma", "looks", "volume", "rarity", "charisma"];

    public static readonly string[] Sexes = ["m", "f"];

    /// <summary>The styles of design, in the order of the map chips' pictures.</summary>
    public static readonly string[] Styles = ["diner", "bistro", "teahouse", "chinatown", "seaside", "palace"];

    /// <summary>How many sizes a town's store comes in.</summary>
    public const int StoreSizes = 3;

    /// <summary>How many depths a search place has.</summary>
    public const int Depths = 6;

    /// <summary>Reads yen for a column that the game keeps in units of 10,000.</summary>
    public static int TenThousands(string yen, SourceLine line)
    {
        int amount = Yen(yen, line, min: 0);
        return amount % 10_000 == 0 ? amount / 10_000 : throw line.Error($"expected a multiple of 10,000, found {yen}");
    }

    /// <summary>Reads an amount of money, which may be grouped with commas.</summary>
    public static int Yen(string yen, SourceLine line, int min = -2_000_000_000) =>
        line.Int(yen.Replace(",", "", StringComparison.Ordinal), min, 2_000_000_000);
}
