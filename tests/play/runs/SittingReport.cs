namespace Mellowbite.Play;

/// <summary>What came of a <see cref="Sitting"/>.</summary>
/// <param name="Start">The position that the game started or was loaded with.</param>
/// <param name="End">The position that was saved.</param>
public sealed record SittingReport(
    string Start, string End, List<MonthRecord> Months, int[] Windows, bool Negotiated, long[] ClearPoints);
