namespace Mellowbite.Content;

/// <summary>Where the pieces and the guests of a table set go, and in which order they are drawn.</summary>
public sealed class Seating
{
    public const string Source = "tables/table_sets.table";

    /// <summary>The seat height for which the game places seated figures and their dishes.</summary>
    const int UsualSeat = 5;

    const int TileSide = 30;

    /// <summary>How far apart two guests sit on one side of a table for four, along x.</summary>
    public const int SeatGap = 24;

    /// <summary>A point of a spot's floor, in percent of its sides.</summary>
    public readonly record struct Place(int X, int Y);

    enum Chairs { Loose, Fixed, Bench, Mats }

    readonly Chairs chairs;

    public Seating(Row set)
    {
        Size = 1 << set["size"].OneOf("1", "2", "4");
        chairs = (Chairs)set["chairs"].OneOf("loose", "fixed", "bench", "mats");

        // Figures are drawn at a fixed height, so a lower seat is reached by moving them towards the viewer.
        int sink = UsualSeat - set["seat"].Int(1, 8);
        int middle = Width / 2, firstChair = HasTwinChairs ? middle - SeatGap / 2 : middle;
        var (table, far, near) = Size switch { 1 => (9, 0, 22), 2 => (30, 14, 47), _ => (30, 12, 50) };
        Table = At(middle, table);
        FarChair = At(firstChair, far);
        NearChair = At(firstChair, near);
        FarGuest = At(middle + sink, far + 3 + sink);

        // At a table for four, one more step leaves room for the dishes between the two sides' depths.
        NearGuest = At(middle + (Size == 4 ? 2 : 1) + sink, near - 4 + sink);
    }

    public int Size { get; }

    public int Width => Size == 4 ? 2 * TileSide : TileSide;

    public int Length => Size == 1 ? TileSide : 2 * TileSide;

    public Place Table { get; }

    public Place FarChair { get; }

    public Place NearChair { get; }

    public Place FarGuest { get; }

    public Place NearGuest { get; }

    /// <summary>The game lays a lone guest's dish for one who sits with the back to the viewer.</summary>
    public bool HasFarChair => Size > 1;

    public bool HasLooseChairs => chairs == Chairs.Loose;

    /// <summary>Whether the game draws each chair twice, side by side.</summary>
    public bool HasTwinChairs => Size == 4 && chairs is (Chairs.Loose or Chairs.Fixed);

    /// <summary>Mats may lie on a carpet, which has to stay under everybody's feet.</summary>
    public int FarChairDepth => chairs == Chairs.Mats ? 0 : GuestDepth(FarGuest, -1) - (Size == 4 ? 2 : 5);

    /// <summary>In front of the far guests, and if there is room behind the menu that a near guest holds.</summary>
    public int TableDepth => HasFarChair ? GuestDepth(FarGuest, 1) + 1 : GuestDepth(NearGuest, 0) - 12;

    public int NearChairDepth => GuestDepth(NearGuest, -1) - (Size == 4 ? 2 : 7);

    /// <summary>The depth of what covers a near guest: a chair's back and its outer arm.</summary>
    public int CoverDepth => GuestDepth(NearGuest, HasTwinChairs ? -1 : 1) + 5;

    /// <summary>Where the game draws a piece, from the spot's far corner. Its y is also its own depth.</summary>
    public (int X, int Y) Pixel(Place place) => (
        Width * place.X / 100 - Length * place.Y / 100,
        Width * place.X / 200 + Length * place.Y / 200);

    /// <summary>The depth of a guest, in the left (-1) or the right (1) seat where a side has two.</summary>
    /// <remarks>On one half of a map the game rounds the other way, and the depth is one less.</remarks>
    public int GuestDepth(Place place, int seat) =>
        (int)Math.Ceiling((Width * place.X + Length * place.Y) / 200.0) + 1
        + (Size == 4 ? seat * SeatGap / 4 : 0);

    Place At(int x, int y) => new((100 * x + Width - 1) / Width, (100 * y + Length - 1) / Length);
}
