/*
 * Turns the state of a table set into entries for the depth sort. Draw finds the set's Placement,
 * skips it when out of view, and inserts either the build or the furniture with its highlights.
 * Pieces are placed by PlacePiece from percentages of the footprint, and glasses and dishes by way
 * of a floor point. Everything ends in App.InsertMapObject, so the depth given decides what covers
 * what, not the order of the calls.
 */
namespace game;

// A table set paints nothing itself: it hands its pieces and what lies on the table to the depth sort.
public partial class SetMath
{
    /// <summary>By size: the box of the floor under a set, and the centre of that box from the set's anchor.</summary>
    public static readonly int[][] S_IMG_SIZE = [[60, 30], [90, 44], [120, 60]];
    public static readonly int[][] S_IMG_OFF = [[0, 15], [-15, 22], [0, 30]];

    /// <summary>How far the furniture rises above that box.</summary>
    public const int S_IMG_TABLEOY = 30;

    /// <summary>0 hides the tables and what lies on them.</summary>
    public static int FLG_DRAW_TABLE = 1;

    const int ChairBackrestFrame = 2, LastDishFrame = 3;

    /// <summary>
    /// Shared by all sets and overwritten for each object on a table: fill it and read it before
    /// the next use.
    /// </summary>
    static readonly Vector3D scratch = new();

    /// <summary>A point in camera pixels, with a depth that ignores scrolling and the lighting there.</summary>
    readonly record struct Placement(int X, int Y, int Depth, bool Dark)
    {
        public Placement Moved(int dx, int dy, int deeper) => new(X + dx, Y + dy, Depth + deeper, Dark);
    }

    /// <summary>Size 3 has the footprint of size 0 and no pictures of its own.</summary>
    int PictureSize => SizeId < S_IMG_SIZE.Length ? SizeId : 0;

    (int Width, int Height) FloorBox => (S_IMG_SIZE[PictureSize][0], S_IMG_SIZE[PictureSize][1]);

    /// <summary>
    /// Positions, light and depth come from the store on display, so drawing makes sense only for
    /// sets of that store.
    /// </summary>
    static Map ShownMap => AppData.maps_[App.NOWSTORE_INDEX];

    (int X, int Y) ScreenPoint => ShownMap.CellToScreen(data[INFO_X], data[INFO_Y], data[INFO_CELL]);

    public void Draw(Graphics g)
    {
        Placement place = Place();
        int[] centre = S_IMG_OFF[PictureSize];
        // The box is stretched upwards by the furniture's height. For size 0 that is 60 wide and
        // 30 + 30 high, its centre raised by 15. A set out of view returns before the highlight is
        // taken, so a request for it stays pending.
        bool visible = Camera.ChDisplayable(place.X + centre[0], place.Y + centre[1] - S_IMG_TABLEOY / 2,
            FloorBox.Width / 2, (FloorBox.Height + S_IMG_TABLEOY) / 2);
        if (!visible) return;

        // Comes before the furniture, as furniture_set is null during a build; it also leaves out
        // the highlights.
        if (state == STATE_BUILD)
        {
            InsertBuild(place);
            return;
        }
        if (furniture_set != null) InsertFurniture(place);
        InsertHighlights(place);
    }

    /// <summary>Moves a point to a place on the shown map's floor, given in percent of the set's footprint.</summary>
    public void SetFloorPoint(Vector3D point, int percentX, int percentY)
    {
        // Overwrites the point with the set's anchor, then adds the share of the footprint: 50
        // percent on a set two tiles wide is one STEP_GW.
        var (x, y) = ScreenPoint;
        Camera.ScreenToGlobal(x, y, point);
        point.x_ += GameUtil.RateConvert(percentX, 0, 100, 0, Map.STEP_GW * TilesX, true);
        point.z_ += GameUtil.RateConvert(percentY, 0, 100, 0, Map.STEP_GH * TilesY, true);
    }

    Placement Place()
    {
        var screen = ScreenPoint;
        var (x, y) = Camera.ScreenToCamera(screen.X, screen.Y);
        // Dark only when the shop is closed and the shown map's flag for customers in the store is
        // off.
        bool dark = !StoreScreen.ChBusinessHour() && (ShownMap.flag_ & Map.FLG_CUSTOMER_INSTORE) == 0;
        return new(x, y, Camera.ScreenToStatic(screen.X, screen.Y).Y, dark);
    }

    void InsertFurniture(in Placement place)
    {
        if (FLG_DRAW_TABLE != 0 && Copies(furniture_set, FurnitureSet.F_TABLE) > 0) InsertTable(place);
        InsertChairs(place, FurnitureSet.F_CHAIR_OKU);
        InsertChairs(place, FurnitureSet.F_CHAIR_MAE);
    }

    void InsertTable(in Placement place)
    {
        Furniture model = App.furniture_[furniture_set.funiture_[FurnitureSet.F_TABLE]];
        Placement first = PlacePiece(place, furniture_set, FurnitureSet.F_TABLE, 0).Moved(0, 0, model.depth_revise_);
        // With a single table both names mean the same placement, so the choice in the loop below
        // needs no special case.
        Placement last = first;
        InsertPiece(model, model.frame_, first);
        if (Copies(furniture_set, FurnitureSet.F_TABLE) == 2)
        {
            last = PlacePiece(place, furniture_set, FurnitureSet.F_TABLE, 1).Moved(0, 0, model.depth_revise_);
            InsertPiece(model, model.frame_, last);
        }

        for (int member = 0; member < USEHUMAN_MAX; member++)
        {
            int[] seat = dish_param[member];
            // Skips places with nothing set, those with a negative frame, and menus, for which no
            // picture is inserted.
            if (!dish_flg[member] || seat[DP_FRAME] < 0 || seat[DP_TABLEOPT] == TABLEOPT_MENU) continue;
            // With two tables, index 0 of a seating whose DP_SEATMAX isn't 0 belongs to the first
            // table and the rest to the second. This decides the depth only; the position comes
            // from the seat.
            InsertSeatObject(seat, seat[DP_SEATMAX] != 0 && seat[DP_INDEX] == 0 ? first : last);
        }
    }

    void InsertChairs(in Placement place, int piece)
    {
        // Gives 0 for the back chair and 1 for the front one, the order that the chairMove arrays
        // use.
        int chair = piece - FurnitureSet.F_CHAIR_OKU;
        bool pulled = furniture_set.Check(FurnitureSet.FLAG_PULL_CHAIR);
        var (dx, dy) = pulled ? (ChairShift(chair, 0), ChairShift(chair, 1)) : (0, 0);
        for (int copy = 0; copy < Copies(furniture_set, piece); copy++)
        {
            Furniture model = App.furniture_[furniture_set.funiture_[piece]];
            // The vertical shift goes into the depth as well, so that a pulled-out chair is sorted
            // by where it stands now.
            Placement at = PlacePiece(place, furniture_set, piece, copy).Moved(dx, dy, dy + model.depth_revise_);
            InsertPiece(model, FrameOf(model, piece), at);
            // The backrest is a second entry at the same spot with its own depth, so the sort can
            // put something between it and the rest of the chair.
            if (piece == FurnitureSet.F_CHAIR_MAE && furniture_set.Check(FurnitureSet.FLAG_CHAIR_REDRAW))
            {
                InsertPiece(model, ChairBackrestFrame, at.Moved(0, 0, model.depth_revise_2));
            }
        }
    }

    void InsertSeatObject(int[] seat, in Placement table)
    {
        int side = seat[DP_CHAIRID];
        // The offset is in percent of the footprint, like the guest's place in set_off_ to which
        // it is added.
        int[] offset = GetObjOffset(seat[DP_TABLEOPT], side, SizeId)[seat[DP_SEATMAX]][seat[DP_INDEX]];
        int guest = side == 0 ? FurnitureSet.SETOFF_C1_H_X : FurnitureSet.SETOFF_C2_H_X;
        int[] places = furniture_set.set_off_;
        SetFloorPoint(scratch, places[guest] + offset[0], places[guest + 1] + offset[1]);
        var (x, y) = Camera.GlobalToCamera(scratch);
        // Starts from the table's depth, with 1 more for side 0 and 2 more for side 1, which keeps
        // the objects apart from the table and from each other's side.
        var at = new Placement(x, y, table.Depth + 1 + side, table.Dark);

        if (seat[DP_TABLEOPT] == TABLEOPT_DISH)
        {
            int icon = App.menu_[seat[DP_MENUID]].icon_;
            // Spreads the eating time over frames 0 to 3, so the picture follows how far the meal
            // has got.
            int eaten = GameUtil.RateConvertArea(seat[DP_FRAME], 0, Human.HUMAN_EATING_TIME, 0, LastDishFrame, true);
            App.InsertMapObject(AppData.GOBJTYPE_DISHICON, icon, at.Depth, 1, 1, eaten, x, y, at.Dark);
        }
        else if (App.save_.ints[AppData.SAVEI_QUALITY] == 1)
        {
            Insert(AppData.GOBJTYPE_ARTICLE_IMG, AppData.RESARTICLE_IMG_WATER00, AppData.RESARTICLE_SEB_WATER00,
                1 - side, at);
        }
    }

    /// <summary>
    /// Percentages along the footprint's x lead right and down, along its y left and down. An
    /// offset of 50 and 0 on a set two tiles wide gives alongX 100, thus one STEP_W right and one
    /// STEP_H down. The way down is also added to the depth, so pieces lower on the screen sort by
    /// their own position.
    /// </summary>
    Placement PlacePiece(in Placement place, FurnitureSet set, int piece, int copy)
    {
        int alongX = TilesX * set.set_off_[2 * piece], alongY = TilesY * set.set_off_[2 * piece + 1];
        int dx = Map.STEP_W * alongX / 100 - Map.STEP_W * alongY / 100 + copy * set.set_offSize4_[0];
        int dy = Map.STEP_H * alongX / 100 + Map.STEP_H * alongY / 100 + copy * set.set_offSize4_[1];
        return place.Moved(dx, dy, dy);
    }

    static int Copies(FurnitureSet set, int piece)
    {
        // An index of -1 means that the set lacks this piece; callers rely on the 0 to keep from
        // looking up such a model.
        if (set.funiture_[piece] == -1) return 0;
        int doubled = piece == FurnitureSet.F_TABLE ? FurnitureSet.FLAG_PUT2_TABLE : FurnitureSet.FLAG_PUT2_CHAIR;
        return set.Check(doubled) ? 2 : 1;
    }

    /// <summary>
    /// Chairs use frame 0 for the back and 1 for the front, whatever the model's own frame_ says.
    /// </summary>
    static int FrameOf(Furniture model, int piece) =>
        piece == FurnitureSet.F_TABLE ? model.frame_ : piece - FurnitureSet.F_CHAIR_OKU;

    void InsertPiece(Furniture model, int frame, in Placement at) =>
        Insert(AppData.GOBJTYPE_FURNITURE, model.img_, model.seb_, frame, at);

    void Insert(int type, int image, int sprite, int frame, in Placement at) =>
        App.InsertMapObject(type, index, at.Depth, image, sprite, frame, at.X, at.Y, at.Dark);
}
