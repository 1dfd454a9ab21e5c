namespace game;

// The part of the picture that changes only now and then: floors, walls, fittings and the land around the map.
// Nothing is painted here; every chip is handed to the depth sort.
public partial class Map
{
    /// <summary>The box of one chip's floor in pixels.</summary>
    public const int BASE_IMG_W = 60, BASE_IMG_H = 29;

    /// <summary>Puts floors behind everything that stands on them.</summary>
    public const int OFFSCREEN_DEPTH_OFF = -500;

    /// <summary>Common chips that may fill the land outside the map, and the one in use.</summary>
    public static readonly int[] OUTMAPCHIPID = [17, 11, 32, 1, 0];
    public static int outMapchipId_;

    /// <summary>The tiles to draw, bounds included.</summary>
    public static (int Left, int Top, int Right, int Bottom) DISP_RECT;

    /// <summary>What decides the look of every chip in one pass.</summary>
    readonly record struct Scene(Store Store, int Season, bool Night, bool Closed, bool Deserted, bool ShutterDown)
    {
        public bool IsDark(ChipModel model) => StoreScreen.ChMapChipDark(model, Closed, Deserted, ShutterDown);

        public void InsertChip(ChipModel model, int frame, int x, int y, int depth) => App.InsertMapObject(
            AppData.GOBJTYPE_MAPCHIP, model.id_ + MapChip.IdsPerRoot * model.root_, depth,
            model.GetImgId(Store, Season), model.seb_, frame, x, y, IsDark(model), 0);
    }

    /// <summary>Whether a box reaches the strips at the view's top, right, bottom and left edge.</summary>
    public static bool TouchesStrips(int[] strips, int x, int y, int w, int h)
    {
        var (left, top, width, height) = (GameForm.VIEW_X, GameForm.VIEW_Y, GameForm.VIEW_W, GameForm.VIEW_H);
        bool Touches(int stripX, int stripY, int stripW, int stripH) =>
            GameUtil.ChRectHitRect(x, y, w, h, stripX, stripY, stripW, stripH, false);

        return (strips[0] != 0 && Touches(left, top, width, strips[0]))
            || (strips[1] != 0 && Touches(width - strips[1], top, strips[1], height))
            || (strips[2] != 0 && Touches(left, top + height - strips[2], width, strips[2]))
            || (strips[3] != 0 && Touches(left, top, strips[3], height));
    }

    public void SetDispRectAddress()
    {
        Map shown = AppData.maps_[App.NOWSTORE_INDEX];
        DISP_RECT = (-4, -11, shown.MAP_WIDTH + 2, shown.MAP_HEIGHT);
    }

    /// <summary>The whole floor, with the marks on the empty table places.</summary>
    public void Draw_offscreen(Graphics g)
    {
        if (!BeginPass(out Scene scene)) return;
        InsertFloor(scene, null);
        foreach (SetMath table in setmath_node) table.Draw_offscreen(g);
    }

    /// <summary>The same for just the strips that scrolling has exposed.</summary>
    public void Draw_offscreen2(Graphics g, int[] draw_rect)
    {
        if (!BeginPass(out Scene scene)) return;
        InsertFloor(scene, draw_rect);
        foreach (SetMath table in setmath_node) table.Draw_offscreen2(g, draw_rect);
    }

    /// <summary>What stands on the floor: the fixed chips for the static layer, else the things that move.</summary>
    public void Draw_mapChip(Graphics g, bool offscreen)
    {
        if (!BeginPass(out Scene scene)) return;
        if (offscreen) InsertFixedChips(scene);
        else InsertLiveItems(scene);
    }

    bool BeginPass(out Scene scene)
    {
        scene = default;
        if (PlayerData.GetInstance().now_store[nowStoreIndex] is not { } store) return false;
        SetDispRectAddress();
        var (night, closed) = (!StoreScreen.ChDaytime(), !StoreScreen.ChBusinessHour());
        scene = new(store, App.GetSeason(), night, closed, !ChCustomerInStore(), HasFlag(FLG_SHUTTER));
        return true;
    }

    void InsertFloor(in Scene scene, int[] strips)
    {
        for (int row = DISP_RECT.Top; row <= DISP_RECT.Bottom; row++)
        {
            for (int column = DISP_RECT.Left; column <= DISP_RECT.Right; column++)
            {
                ChipModel model = ModelAt(column, row);
                ChipModel floor = model == null || model.Check(ChipModel.FLAG_GROUND) ? model : model.GetGroundModel();
                if (floor == null) continue;

                var (x, y, _) = ChipCorner(column, row);
                if (strips == null) scene.InsertChip(floor, 0, x, y, OFFSCREEN_DEPTH_OFF + y);
                else if (TouchesStrips(strips, x, y, BASE_IMG_W, BASE_IMG_H)) scene.InsertChip(floor, 0, x, y, y);
            }
        }
    }

    void InsertFixedChips(in Scene scene)
    {
        ChipModel land = App.commonChipModels_[OUTMAPCHIPID[outMapchipId_]];
        for (int row = DISP_RECT.Top; row <= DISP_RECT.Bottom; row++)
        {
            for (int column = DISP_RECT.Left; column <= DISP_RECT.Right; column++)
            {
                ChipModel model = ModelAt(column, row);
                if (model != null && model.Check(ChipModel.FLAG_GROUND)) continue;
                model ??= land;
                var (x, y, _) = ChipCorner(column, row);
                scene.InsertChip(model, model.GetFrame(scene.Season, scene.Night), x, y, model.depth_revise_ + y);
            }
        }
    }

    ChipModel ModelAt(int column, int row) => HasTile(column, row) ? mapchips_[row][column].model_ : null;

    /// <summary>The upper left corner of a tile's box in camera pixels, and a depth that ignores scrolling.</summary>
    (int X, int Y, int Depth) ChipCorner(int column, int row)
    {
        var top = TileToScreen(column, row);
        var (x, y) = Camera.ScreenToCamera(top.X - STEP_W, top.Y + STEP_H);
        return (x, y, Camera.ScreenToStatic(0, top.Y + STEP_H).Y);
    }
}
