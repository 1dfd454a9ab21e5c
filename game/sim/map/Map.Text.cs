namespace game;

// The ".gmap" text has four lines: the width, the height, the chip ids row by row, and the plan. The plan lists the
// nodes with their edges, the table sets, the ends of the street lines and the camera's limits.
public partial class Map
{
    const int StarterTwoSeater = 4, FirstStarterOneSeater = 5, StarterOneSeaters = 3;

    /// <summary>The map text of a store at an extension level.</summary>
    /// <exception cref="DamagedInstallException">The maps' archive can't be read, or lacks the map.</exception>
    public static string ReadText(Store store, int level)
    {
        string name = store.init_fileName[level] + ".gmap";
        return RecordStore.ReadArchive(AppData.RSRES_MAP, archive =>
            JString.New(archive.GetData(name) ?? throw new FormatException($"There is no map {name}.")));
    }

    /// <summary>Reads the maps' archive through, as a step that can't be undone will need it.</summary>
    /// <exception cref="DamagedInstallException">It can't be read.</exception>
    public static void ProveArchive() => RecordStore.ReadArchive(AppData.RSRES_MAP, archive =>
        Array.ConvertAll(archive.GetFiles(), archive.GetData));

    /// <summary>Builds the map from its text; a text that is malformed or lacks something essential throws.</summary>
    public void Init(string source, Store store)
    {
        LoadMap(source, store);
        autoDoor_state = AUTODOOR_STATE_OPEN;
        autoDoor_cnt = AUTODOOR_TIME;
        ClearRouteCache();
    }

    public void LoadMap(string source, Store store)
    {
        string[] lines = StringUtil.Split(source, "\n");
        if (lines.Length < 4) throw new FormatException("A map text has four lines.");
        MAP_WIDTH = JInteger.ParseInt(lines[0]);
        MAP_HEIGHT = JInteger.ParseInt(lines[1]);
        ReadChips(new MapNumbers(lines[2]));
        ReadPlan(new MapNumbers(lines[3]));

        PlaceNodes();
        RouteSearch.GetInstance().LoadNodeData(this);
        MeasureTile();
        if (store.Check(Store.FLAG_INITMAP) && store.extend_num == 0) PlaceStarterTables();
        SetProcesstionData(PROCESSTION_MODE_ENTRANCE);
        SetProcesstionData(PROCESSTION_MODE_REGI);
        FindDoor();
        SetClerkMoveNodes();
        SetKitAnimeData();
    }

    void ReadChips(MapNumbers ids)
    {
        if (MAP_WIDTH <= 0 || MAP_HEIGHT <= 0) throw new FormatException("The map has no tiles.");
        mapchips_ = JTool.MakeArray<MapChip[][]>(MAP_HEIGHT, MAP_WIDTH);
        foreach (MapChip[] row in mapchips_)
        {
            for (int x = 0; x < row.Length; x++)
            {
                row[x] = new MapChip();
                row[x].SetModelId(ids.Next(), 0);
            }
        }
    }

    void ReadPlan(MapNumbers plan)
    {
        // Edges may point forward, so all nodes exist before the first is read.
        move_node = new MoveNode[plan.Count()];
        for (int id = 0; id < move_node.Length; id++) move_node[id] = new MoveNode();
        for (int id = 0; id < move_node.Length; id++) ReadNode(plan, id);

        setmath_node = new SetMath[plan.Count()];
        for (int index = 0; index < setmath_node.Length; index++) setmath_node[index] = ReadTableSet(plan, index);

        foreach (MoveNode end in move_node)
        {
            end.ln_older = plan.Next();
            end.ln_pair = GetObj(plan.Index(move_node.Length, optional: true));
        }

        camera_leftX = plan.Next();
        camera_topY = -plan.Next();
        camera_w = plan.Next();
        camera_h = plan.Next();
    }

    void ReadNode(MapNumbers plan, int id)
    {
        MoveNode read = move_node[id];
        plan.Fill(read.data);
        if (read.Id != id) throw new FormatException($"Node {id} of the map has the id {read.Id}.");
        for (int edges = plan.Count(); edges > 0; edges--) read.AddEdge(NextNode(plan), plan.Next(), 0);
        read.option = plan.Next();
    }

    SetMath ReadTableSet(MapNumbers plan, int index)
    {
        var table = new SetMath { index = index };
        plan.Fill(table.data);
        table.table_node = NextNode(plan);
        table.toTable_node = new MoveNode[plan.Count()];
        for (int i = 0; i < table.toTable_node.Length; i++) table.toTable_node[i] = NextNode(plan);

        table.table_node.belong_setMath = table;
        foreach (MoveNode access in table.toTable_node) access.belong_setMath = table;
        return table;
    }

    MoveNode NextNode(MapNumbers plan) => move_node[plan.Index(move_node.Length)];

    void PlaceNodes()
    {
        foreach (MoveNode placed in move_node)
        {
            int[] at = placed.data;
            var point = CellToScreen(at[MoveNode.INFO_X], at[MoveNode.INFO_Y], at[MoveNode.INFO_CELL]);
            placed.screen_pos = [point.X, point.Y];
            placed.global_pos = Camera.ScreenToGlobal(point);
            PriceEdges(placed);
        }
    }

    // Edges for leaving are a tenth cheaper, which draws the guests who leave onto them.
    static void PriceEdges(MoveNode from)
    {
        for (int i = 0; i < from.edges_to.Size(); i++)
        {
            int[] edge = from.edges_toParam[i];
            int cost = MoveNode.GetMoveNodeDis(from, from.edges_to[i]) + 1;
            bool forLeaving = (edge[MoveNode.EDGEP_LINE] & MoveNode.LINE_RETURN_ONLY) != 0;
            edge[MoveNode.EDGEP_COST] = forLeaving ? 9 * cost / 10 : cost;
        }
    }

    void MeasureTile()
    {
        Vector3D step = Camera.ScreenToGlobal(CellToScreen(1, 1, 0)) - Camera.ScreenToGlobal(CellToScreen(0, 0, 0));
        STEP_GW = (int)step.x_;
        STEP_GH = (int)step.z_;
    }

    void PlaceStarterTables()
    {
        PlaceStarterTable(setmath_node[StarterTwoSeater], 1, FurnitureSet.FLAG_INITTABLE2);
        for (int i = 0; i < StarterOneSeaters; i++)
        {
            PlaceStarterTable(setmath_node[FirstStarterOneSeater + i], 0, FurnitureSet.FLAG_INITTABLE1);
        }
    }

    static void PlaceStarterTable(SetMath place, int sizeId, int flag)
    {
        if (place.SizeId != sizeId) return;
        place.furniture_set = Array.FindLast(App.furnitureSet_, set => set != null && set.Check(flag));
    }

    /// <summary>The tiles that hold a chip, row by row.</summary>
    IEnumerable<(int X, int Y, ChipModel Model)> Chips()
    {
        for (int y = 0; y < MAP_HEIGHT; y++)
        {
            for (int x = 0; x < MAP_WIDTH; x++)
            {
                if (mapchips_[y][x].model_ is { } model) yield return (x, y, model);
            }
        }
    }
}
