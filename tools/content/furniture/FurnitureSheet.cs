namespace Mellowbite.Content;

/// <summary>Pictures of every table set, empty and in use, placed and sorted as the game does.</summary>
public sealed class FurnitureSheet(Art art, Row set)
{
    const int FarSitting = 5, NearSitting = 7, Eating = 2, GuestTypes = 49, DishIcons = 112;

    /// <summary>By set size: where the game puts dishes, in percent from the far and the near guests' place.</summary>
    static readonly Dictionary<int, ((int X, int Y)[] Far, (int X, int Y)[] Near)> Dishes = new()
    {
        [1] = ([], [(-19, -40)]),
        [2] = ([(-11, 3)], [(-24, -21)]),
        [4] = ([(-31, 4), (18, 5)], [(-33, -18), (16, -18)]),
    };

    readonly Seating seating = new(set);
    readonly List<(int Depth, Pixmap Picture, int X, int Y)> layers = [];

    public static void Write(Art art, SourceFolder sources, string folder)
    {
        var pictures = TableSource.Read(sources.Lines(Seating.Source)).SelectMany(set => new[]
        {
            (set.Name, new FurnitureSheet(art, set).Paint(withGuests: false)),
            ("", new FurnitureSheet(art, set).Paint(withGuests: true)),
        });
        ContactSheet.Write([.. pictures], 4, Path.Combine(folder, "table_sets.png"));
    }

    Pixmap Paint(bool withGuests)
    {
        AddFurniture();
        if (withGuests)
            AddGuests();

        int left = Math.Min(seating.Length, 48), top = seating.Size == 4 ? 18 : 28;
        var picture = new Pixmap(left + Math.Min(seating.Width, 48), top + (seating.Width + seating.Length) / 2);
        picture.Fill(0, 0, picture.Width, picture.Height, art.Palette["cream2"]);
        foreach (var layer in layers.OrderBy(layer => layer.Depth))
            picture.Put(layer.Picture, left + layer.X, top + layer.Y);
        return picture;
    }

    void AddFurniture()
    {
        int chair = FurniturePainter.ChairPicture(set);
        AddPiece(FurniturePainter.TablePicture(set), 0, seating.Table, seating.TableDepth, 0);
        for (int copy = 0; copy < (seating.HasTwinChairs ? 2 : 1); copy++)
        {
            if (seating.HasFarChair)
                AddPiece(chair, 0, seating.FarChair, seating.FarChairDepth, copy);
            AddPiece(chair, 1, seating.NearChair, seating.NearChairDepth, copy);
            AddPiece(chair, 2, seating.NearChair, seating.CoverDepth, copy);
        }
    }

    void AddPiece(int id, int frame, Seating.Place place, int depth, int copy)
    {
        var furniture = art.Set(FurniturePainter.SetName);
        var (x, y) = seating.Pixel(place);
        int shift = copy * Seating.SeatGap / 2;
        Add(furniture.Sprites[id], frame, furniture.Pictures[id], depth + shift, x + 2 * shift, y + shift);
    }

    void AddGuests()
    {
        var (far, near) = Dishes[seating.Size];
        foreach (var (seat, dish) in far.Index())
            AddGuest(seating.FarGuest, seat, dish, isNear: false);
        foreach (var (seat, dish) in near.Index())
            AddGuest(seating.NearGuest, seat, dish, isNear: true);
    }

    void AddGuest(Seating.Place place, int seat, (int X, int Y) dish, bool isNear)
    {
        int side = seating.Size == 4 ? 2 * seat - 1 : 0, depth = seating.GuestDepth(place, side);
        int guest = (2 * set.Id + layers.Count) % GuestTypes;
        var (x, y) = seating.Pixel(place with { X = place.X + 20 * side });
        var human = art.Set("human");
        var head = human.Pictures[HeadPainter.FirstHead + guest];
        var body = art.Set("guestBody").Pictures.Values.ElementAt(guest);
        if (isNear)
        {
            Add(human.Sprites[HeadPainter.SpriteId], 0, head, depth, x - 5, y - 12);
            Add(human.Sprites[NearSitting], Eating, body, depth, x - 3, y - 1);
        }
        else
        {
            Add(human.Sprites[FarSitting], Eating, body, depth, x + 2, y - 3);
            Add(human.Sprites[HeadPainter.SpriteId], 2, head, depth, x + 3, y - 15);
        }

        (x, y) = seating.Pixel(new(place.X + dish.X, place.Y + dish.Y));
        var icon = art.Set("common").Pictures[DishIcons].Pixels.Crop(guest % 15 * 16, guest / 15 * 16, 16, 16);
        layers.Add((seating.TableDepth + (isNear ? 2 : 1), icon, x - 8, y - 16));
    }

    void Add(Sprite sprite, int frame, Picture picture, int depth, int x, int y)
    {
        var cel = sprite.Frames[frame][0];
        layers.Add((depth, picture.Pixels.Crop(cel.U, cel.V, cel.Width, cel.Height), x + cel.X, y + cel.Y));
    }
}
