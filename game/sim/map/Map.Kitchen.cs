namespace game;

// The spots where the kitchen's tools stand, and their running animations.
public partial class Map
{
    public const int KITANIME_FLYPAN = 0, KITANIME_PAN = 1, KITANIME_WATER = 2, KITANIME_VEGETABLE = 3;
    public const int KITANIME_PACK = 4, KITANIME_LAST = 5, KITANIME_MAX = 6;

    public const int KITANI_TASK_ID = 0, KITANI_TASK_INDEX = 1, KITANI_TASK_ADDRESS = 2, KITANI_TASK_TIME = 3;
    public const int KITANI_TASK_PACKNUM = 4;

    /// <summary>A pan whose counter has reached this has gone out.</summary>
    public const int KITANI_PANOUT_T = 1000;

    public const int PACK_T = 10, PACK_NUM = 8;

    /// <summary>Per kind: from its spot to its picture, in map-screen pixels.</summary>
    public static readonly int[][] kitanime_ospos = [[-2, -1], [-13, 6], [3, 0], [-14, -5], [14, 10], [13, 9]];

    /// <summary>Per kind: the frames at which its pictures end.</summary>
    public static readonly int[][] kitAnime =
    [
        [8, 12, 16, 20, 23, 26, 29, 32, 36, 40],
        [8, 14, 20, 26],
        [4, 8],
        [4, 8],
        [10, 20, 30, 40, 50, 60, 70, 80],
    ];

    /// <summary>Per kind: the flag of the chips that carry such a spot.</summary>
    static readonly int[] KitchenChipFlags =
    [
        ChipModel.FLAG_ANIME_FLYPAN, ChipModel.FLAG_ANIME_PAN, ChipModel.FLAG_ANIME_WATER,
        ChipModel.FLAG_ANIME_VEGETABLE, ChipModel.FLAG_ANIME_PACK, ChipModel.FLAG_ANIME_LAST,
    ];

    /// <summary>Per kind: the global positions of its spots.</summary>
    public Vector<Vector3D>[] kitanime_pos;

    /// <summary>Per kind: the tiles of its spots, each as y × width + x.</summary>
    public Vector<int>[] kitanime_address;

    /// <summary>The running animations, each indexed by the KITANI_TASK constants.</summary>
    public Vector<int[]> kitanime_task = new();

    public static int GetKitAnimeIndex(int kitAnime_index, int frame)
    {
        int[] ends = kitAnime[kitAnime_index];
        int inCycle = frame % ends[^1];
        int picture = 0;
        while (inCycle >= ends[picture]) picture++;
        return picture;
    }

    public void SetKitAnimeData()
    {
        kitanime_pos = new Vector<Vector3D>[KITANIME_MAX];
        kitanime_address = new Vector<int>[KITANIME_MAX];
        for (int kind = 0; kind < KITANIME_MAX; kind++) (kitanime_pos[kind], kitanime_address[kind]) = (new(), new());
        kitanime_task = new();

        foreach (var (x, y, model) in Chips())
        {
            if (model.Check(ChipModel.FLAG_GROUND)) continue;
            for (int kind = 0; kind < KITANIME_MAX; kind++)
            {
                if (model.Check(KitchenChipFlags[kind])) AddKitchenSpot(kind, x, y);
            }
        }
        OrderFinishingSpots();
    }

    void AddKitchenSpot(int kind, int x, int y)
    {
        int spot = kitanime_pos[kind].Size(), address = y * MAP_WIDTH + x;
        kitanime_pos[kind].Add(Camera.ScreenToGlobal(TileToScreen(x, y)));
        kitanime_address[kind].Add(address);
        if (kind == KITANIME_FLYPAN) kitanime_task.Add([kind, spot, address, 0]);
        if (kind == KITANIME_PAN) kitanime_task.Add([kind, spot, address, KITANI_PANOUT_T]);
    }

    void OrderFinishingSpots()
    {
        var (positions, addresses) = (kitanime_pos[KITANIME_LAST], kitanime_address[KITANIME_LAST]);
        var spots = new (Vector3D Position, int Address)[positions.Size()];
        for (int i = 0; i < spots.Length; i++) spots[i] = (positions[i], addresses[i]);
        ExchangeSort.Sort(spots, static (a, b) => a.Position.x_ > b.Position.x_);
        for (int i = 0; i < spots.Length; i++) (positions[i], addresses[i]) = spots[i];
    }

    void UpdateKitchenAnimations()
    {
        bool closed = StoreScreen.ChBusinessNightHour();
        foreach (int[] task in kitanime_task)
        {
            task[KITANI_TASK_TIME] = closed ? KITANI_PANOUT_T : task[KITANI_TASK_TIME] + 1;
        }
    }

    void ClearPackingTables()
    {
        for (int i = kitanime_task.Size() - 1; i >= 0; i--)
        {
            if (kitanime_task[i][KITANI_TASK_ID] == KITANIME_PACK) kitanime_task.RemoveElementAt(i);
        }
    }
}
