namespace Mellowbite.Play;

/// <summary>How the business stood at the start of a month.</summary>
/// <param name="Known">All found so far: guests, dishes, recipes, ingredients, plans, tables and designs.</param>
/// <param name="Takings">What guests paid in the month before.</param>
/// <param name="Upkeep">What stock and wages cost in the month before.</param>
/// <param name="OnOffer">What it would cost to buy all the lasting improvements that are on offer.</param>
public sealed record MonthRecord(
    int Year, int Month, long Money, int Stores, int Staff, int Dishes, string[] Known,
    long Takings, long Upkeep, long OnOffer, int Visitors, int Popularity, int GuestTypes, int GuestScores);
