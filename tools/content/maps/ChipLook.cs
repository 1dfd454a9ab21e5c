namespace Mellowbite.Content;

/// <summary>A season or a design, and how many hundreds it adds to the number of a chip's picture.</summary>
public sealed record ChipLook(string Name, int Step, ChipTraits Trait)
{
    public static readonly ChipLook Summer = new("summer", 0, ChipTraits.None);
    public static readonly ChipLook Winter = new("winter", 1, ChipTraits.Winter);

    public static readonly ChipLook[] Seasons =
        [Summer, Winter, new("spring", 2, ChipTraits.Spring), new("autumn", 3, ChipTraits.Autumn)];

    /// <summary>In the order of the design numbers that the tables and the saves hold.</summary>
    public static readonly ChipLook[] Designs =
        [.. Vocabulary.Styles.Select((name, number) => new ChipLook(name, number, ChipTraits.Designs))];

    public static IEnumerable<ChipLook> Of(Chip chip) =>
        chip.Has(ChipTraits.Designs) ? Designs : Seasons.Where(season => season == Summer || chip.Has(season.Trait));

    public int PictureId(int id) => id + Step * Chip.Stride;
}
