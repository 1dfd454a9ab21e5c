namespace Mellowbite.Play;

/// <summary>How the business stood at the start of a month.</summary>
/// <param name="Unlocked">Everything found so far: guests, dishes, recipes, ingredients, plans, tables and so on.</param>
/// <param name="Takings">What guests paid in the month before.</param>
/// <param name="Upkeep">What stock and wages cost in the month before.</param>
public sealed record MonthRecord(
    int Year, int Month, long Money, int Stores, int Staff, int Dishes, int Unlocked,
    long Takings, long Upkeep, int Visitors, int Popularity, int GuestTypes, int GuestScores);
