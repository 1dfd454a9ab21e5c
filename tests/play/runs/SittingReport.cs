namespace Mellowbite.Play;

/// <summary>What came of a <see cref="Sitting"/>.</summary>
/// <param name="Start">The position that the game started or was loaded with.</param>
/// <param name="End">The position that was saved.</param>
public sealed record SittingReport(
    Position Start, Position End, List<MonthRecord> Months, SortedDictionary<Deed, int> Deeds, long[] ClearPoints);
