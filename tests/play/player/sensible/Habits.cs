namespace Mellowbite.Play;

/// <summary>What sets a good <see cref="SensiblePlayer"/> apart from an ordinary one.</summary>
/// <param name="PublicityMonths">The months before the same publicity is bought again.</param>
/// <param name="PublicityPercent">The part of a month's takings that publicity may cost.</param>
/// <param name="PlaysForPoints">
/// Whether the last years go to what the ending counts: no more building, a full larder, and every dish improved.
/// </param>
/// <param name="Relocates">Whether the first store is moved to a busier town, once that is easily afforded.</param>
public sealed record Habits(int PublicityMonths, int PublicityPercent, bool PlaysForPoints, bool Relocates)
{
    public static readonly Habits Ordinary = new(6, 12, PlaysForPoints: false, Relocates: true);

    public static readonly Habits Expert = new(1, 30, PlaysForPoints: true, Relocates: false);
}
