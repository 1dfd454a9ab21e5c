/*
 * Builds depth-sort entries from the store's current state, which it reads but doesn't change.
 * InsertLiveItems walks the tiles, wraps each fitted chip in a Fitting and lets the chip's flags
 * choose the helpers for dishes, door, lamps and tools. Dishes being seasoned follow once after
 * the walk, since they hang on a kitchen spot and not on a chip. The tool and seasoning helpers
 * look positions up in kitanime_pos, so SetKitAnimeData has to run before them. Draw_setMath
 * stands apart and leaves each table set to draw itself.
 */
using Mellowbite.Engine;

namespace game;

// What is handed to the depth sort in every frame: the door, lamps, waiting dishes, cooking tools and table sets.
public partial class Map
{
    /// <summary>The left wing of the door open and closed, then the right wing; y upward.</summary>
    public static readonly int[][] AUTODOOR_PARAM = [[29, 29], [43, 23], [42, 22], [30, 30]];

    const int CounterPlaces = 3;

    /// <summary>A chip with its corner in camera pixels, its depth and its lighting.</summary>
    readonly record struct Fitting(ChipModel Model, int X, int Y, int Depth, bool Dark);

    public void Draw_setMath(Graphics g)
    {
        // The try spans the whole loop, so the first table that throws ends the pass: the tables
        // after it are not drawn, and the caller carries on.
        try
        {
            foreach (SetMath table in setmath_node) table.Draw(g);
        }
        catch (Exception e)
        {
            Log.Info(e.ToString());
            Diagnostics.Swallowed(e);
        }
    }

    void InsertLiveItems(in Scene scene)
    {
        for (int row = 0; row < MAP_HEIGHT; row++)
        {
            for (int column = 0; column < MAP_WIDTH; column++)
            {
                ChipModel model = mapchips_[row][column].model_;
                if (model == null || model.flag_ == 0 || model.Check(ChipModel.FLAG_GROUND)) continue;

                var (x, y, depth) = ChipCorner(column, row);
                // The model's own correction goes into the depth once here; the helpers only add
                // small offsets to it.
                var chip = new Fitting(model, x, y, depth + model.depth_revise_, scene.IsDark(model));
                if (model.Check(ChipModel.FLAG_DISHSTAND)) InsertWaitingDishes(chip);
                if (model.Check(ChipModel.FLAG_ENTRANCE_L | ChipModel.FLAG_ENTRANCE_R)) InsertDoor(scene, chip);
                else InsertLamps(chip);
                // The address is built as in AddKitchenSpot, y × width + x, because tasks are
                // matched to their chip by this number.
                InsertCookingTools(chip, row * MAP_WIDTH + column);
            }
        }
        InsertDishesBeingSeasoned();
    }

    // A dish has a place by its table, so that it stays put while others come and go.
    void InsertWaitingDishes(in Fitting counter)
    {
        const int AllTaken = (1 << CounterPlaces) - 1;
        int taken = 0;
        foreach (int[] dish in App.hm.GetDishs(nowStoreIndex))
        {
            if (dish[HumanManager.DISH_STATE] != HumanManager.DISH_STATE_COOKFINISH_INFLOOR) continue;
            // Table 4 prefers place 4 % 3 = 1; if that is taken it tries 2, then 0. The search
            // ends because the method returns as soon as all three bits are set.
            int place = dish[HumanManager.DISH_TABLE_INDEX] % CounterPlaces;
            while ((taken & (1 << place)) != 0) place = (place + 1) % CounterPlaces;
            // Places 0, 1 and 2 lie at (9, 4), (17, 0) and (25, -4) from the chip's corner, with
            // depths falling from +4 to +2.
            int x = counter.X + 9 + 8 * place, y = counter.Y + 4 - 4 * place;
            InsertDish(dish, x, y, counter.Depth + 4 - place, counter.Dark);
            taken |= 1 << place;
            // Further finished dishes get no picture on this counter until a place is free.
            if (taken == AllTaken) return;
        }
    }

    void InsertDishesBeingSeasoned()
    {
        foreach (int[] dish in App.hm.GetDishs(nowStoreIndex))
        {
            if (dish[HumanManager.DISH_STATE] is not (HumanManager.DISH_STATE_COOKFINISH_INKITCHEN_SEASONING1
                or HumanManager.DISH_STATE_COOKFINISH_INKITCHEN_SEASONING2)) continue;
            // OrderFinishingSpots sorts these spots by falling x_, so entry 0 is the one with the
            // largest x_. The map needs at least one such spot once a dish is in either seasoning
            // state.
            Vector3D spot = kitanime_pos[KITANIME_LAST][0];
            int[] offset = kitanime_ospos[KITANIME_LAST];
            var (x, y) = Camera.GlobalToCamera(spot);
            // With the offset (13, 9) the icon lands 5 pixels right of the spot and 9 above it.
            // Depth comes from the static position, not from the camera's.
            InsertDish(dish, x + offset[0] - 8, y + offset[1] - 18, Camera.GlobalToStatic(spot).Y + 2, false);
        }
    }

    static void InsertDish(int[] dish, int x, int y, int depth, bool dark) => App.InsertMapObject(
        AppData.GOBJTYPE_DISHICON, App.menu_[dish[HumanManager.DISH_MENUID]].icon_, depth, 1, 1, 0, x, y, dark);

    // The door's frame is drawn once more in front, so that the wing slides behind it.
    void InsertDoor(in Scene scene, in Fitting chip)
    {
        bool left = chip.Model.Check(ChipModel.FLAG_ENTRANCE_L);
        int[] open = AUTODOOR_PARAM[left ? 0 : 2], closed = AUTODOOR_PARAM[left ? 1 : 3];
        // A lowered shutter counts as fully closed whatever autoDoor_cnt says, and has a frame per
        // side; the door's wings share frame 0.
        var (sprite, frame, closure) = scene.ShutterDown
            ? (AppData.RESCOM_SEB_SHUTTER, left ? 0 : 1, AUTODOOR_TIME)
            : (AppData.RESCOM_SEB_AUTODOOR, 0, autoDoor_cnt);
        int x = chip.X + GameUtil.RateConvert(closure, 0, AUTODOOR_TIME, open[0], closed[0], true);
        // The table's heights point upward while screen y grows downward, hence the subtraction:
        // the left wing goes from 29 above the corner when open to 23 when closed.
        int y = chip.Y - GameUtil.RateConvert(closure, 0, AUTODOOR_TIME, open[1], closed[1], true);
        App.InsertMapObject(AppData.GOBJTYPE_COM, 0, chip.Depth - 1, 0, sprite, frame, x, y, true, 0);
        scene.InsertChip(chip.Model, 1, chip.X, chip.Y, chip.Depth + (left ? 14 : 6));
    }

    static void InsertLamps(in Fitting chip)
    {
        // The first matching flag wins. The last kind uses only the first entry of its table, and
        // a chip with none of the flags gets an empty span, so the loop does nothing.
        ReadOnlySpan<int[]> lamps =
            chip.Model.Check(ChipModel.FLAG_RUMP_OS10) ? MapChip.RUMPPOS_OS10
            : chip.Model.Check(ChipModel.FLAG_RUMP_OS15) ? MapChip.RUMPPOS_OS15
            : chip.Model.Check(ChipModel.FLAG_RUMP_OS12) ? MapChip.RUMPPOS_OS12.AsSpan(0, 1)
            : default;
        foreach (int[] lamp in lamps)
        {
            int x = chip.X + lamp[0], y = chip.Y + lamp[1];
            App.InsertMapObject(AppData.GOBJTYPE_RUMP, 0, chip.Depth, 0, 0, 0, x, y, chip.Dark, 0);
        }
    }

    void InsertCookingTools(in Fitting chip, int address)
    {
        const int WithTools = ChipModel.FLAG_ANIME_FLYPAN | ChipModel.FLAG_ANIME_PAN | ChipModel.FLAG_ANIME_PACK;
        if (!chip.Model.Check(WithTools)) return;
        foreach (int[] task in kitanime_task)
        {
            // The list holds the animations of the whole store, so each chip picks out those on
            // its own tile.
            if (task[KITANI_TASK_ADDRESS] != address) continue;
            if (chip.Model.Check(KitchenChipFlags[task[KITANI_TASK_ID]])) InsertCookingTool(task, chip.Dark);
        }
    }

    void InsertCookingTool(int[] task, bool dark)
    {
        int kind = task[KITANI_TASK_ID];
        void Insert(int type, int image, int sprite, int frame, int[] offset, int depth)
        {
            Vector3D spot = kitanime_pos[kind][task[KITANI_TASK_INDEX]];
            var (x, y) = Camera.GlobalToCamera(spot);
            x += kitanime_ospos[kind][0] + offset[0];
            // kitanime_ospos counts y upward, so it is negated; a pan's [-13, 6] moves the picture
            // 13 left and 6 up before the tool's own offset is added.
            y += -kitanime_ospos[kind][1] + offset[1];
            App.InsertMapObject(type, 0, Camera.GlobalToStatic(spot).Y + depth, image, sprite, frame, x, y, dark, 0);
        }

        switch (kind)
        {
            case KITANIME_FLYPAN:
                Insert(AppData.GOBJTYPE_COOKTOOL, AppData.RESCOM_IMG_KITANIME_FLYPAN,
                    AppData.RESCOM_SEB_KITANIME_FLYPAN, 0, Human.KITCHEN_FRYPAN, -2);
                break;
            case KITANIME_PAN:
                // SetKitAnimeData starts pans at KITANI_PANOUT_T, so a pan shows as out until its
                // counter is set lower; it then counts up by one a step.
                int lit = task[KITANI_TASK_TIME] < KITANI_PANOUT_T ? 1 : 0;
                Insert(AppData.GOBJTYPE_COOKTOOL, AppData.RESCOM_IMG_KITANIME_PAN,
                    AppData.RESCOM_SEB_KITANIME_PAN, lit, Human.KITCHEN_PAN, -9);
                break;
            case KITANIME_PACK:
                // Only packing tasks may be read at KITANI_TASK_PACKNUM: the pan and frying pan
                // tasks made by AddKitchenSpot have four entries, and index 4 would be out of
                // range.
                Insert(AppData.GOBJTYPE_COM_IMG, AppData.RESCOM_IMG_KITANIME_PRIPAREP,
                    AppData.RESCOM_SEB_KITANIME_PRIPAREP, task[KITANI_TASK_PACKNUM], Human.KITCHEN_PACK, 3);
                break;
        }
    }
}
