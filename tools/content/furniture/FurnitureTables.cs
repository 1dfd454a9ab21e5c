namespace Mellowbite.Content;

/// <summary>Writes the table sets, and the three pieces of furniture that each is made of.</summary>
public sealed class FurnitureTables(Tables tables)
{
    const int Pieces = 3, Absent = -1;
    const int StarterForOne = 2, StarterForTwo = 4, PullChair = 8, TwinChairs = 64, TwoSeatsASide = 256, Covers = 512;

    public void Write()
    {
        ExpectMarked("start", "1", "2", "4");
        ExpectMarked("furnished", "1", "2");
        tables.Write("furniture_set.txt", Kind.TableSet, TableSet);
        tables.Write("furniture.txt", Bilingual.Join("\n", tables.Names[Kind.TableSet].SelectMany(Furniture)));
    }

    void ExpectMarked(string mark, params string[] sizes)
    {
        foreach (string size in sizes)
        {
            tables.ExpectSome(
                Kind.TableSet, $"a set of size {size} marked '{mark}'",
                set => set.Is(mark) && set["size"].Value == size);
        }
    }

    Bilingual[] TableSet(Row set)
    {
        int[] popularity = tables.Names.Popularity(set["popularity"], 6);
        if (popularity.Count(points => points > 0) > 3)
            throw set.Line.Error("expected at most three generations to like a table set");

        var seating = new Seating(set);
        Seating.Place[] places =
            [seating.Table, seating.FarChair, seating.NearChair, seating.FarGuest, seating.NearGuest];
        int[] percentages = [.. places.SelectMany(place => new[] { place.X, place.Y })];
        int[] twinShift = [Seating.SeatGap, Seating.SeatGap / 2];
        int table = Pieces * set.Id;
        return
        [
            set.Title, seating.Size, seating.Size, 1, set["rank"].Int(0, 5),
            table, seating.HasFarChair ? table + 1 : Absent, table + 2,
            set["held"].Int(0, 99), Vocabulary.TenThousands(set["cost"].Value, set.Line), popularity,
            set["about"].Text(), percentages, twinShift, Flags(set, seating),
        ];
    }

    int Flags(Row set, Seating seating) => tables.StartFlag(set) | Covers
        | (set.Is("furnished") ? seating.Size switch { 1 => StarterForOne, 2 => StarterForTwo, _ => 0 } : 0)
        | (seating.HasLooseChairs ? PullChair : 0)
        | (seating.HasTwinChairs ? TwinChairs : 0)
        | (seating.Size == 4 ? TwoSeatsASide : 0);

    static Bilingual[] Furniture(Row set)
    {
        var seating = new Seating(set);
        int chair = FurniturePainter.ChairPicture(set);
        return
        [
            Piece(0, "table", FurniturePainter.TablePicture(set), seating.Table, seating.TableDepth, 0),
            Piece(1, "far chair", chair, seating.FarChair, seating.FarChairDepth, 0),
            Piece(2, "near chair", chair, seating.NearChair, seating.NearChairDepth,
                seating.CoverDepth - seating.NearChairDepth),
        ];

        Bilingual Piece(int piece, string noun, int picture, Seating.Place place, int depth, int cover)
        {
            int id = Pieces * set.Id + piece, correction = depth - seating.Pixel(place).Y;
            return Bilingual.Join("\t", [id, set.Name, piece, picture, picture, 0, correction, cover, noun, 0]);
        }
    }
}
