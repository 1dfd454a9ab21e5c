namespace game;

// Finding nodes and table sets. Lists and pairs handed out here are overwritten by the next query.
public partial class Map
{
    readonly List<(int Index, int SquaredDistance)> hitList = [];
    readonly Vector<MoveNode> temp_v = new();
    readonly MoveNode[] temp_mn = new MoveNode[2];

    public Vector<MoveNode> GetMoveNodeFromProperty(int property, bool flg_shuffle) =>
        GetMoveNodeFromProperty(property, property, flg_shuffle);

    public Vector<MoveNode> GetMoveNodeFromProperty(int property1, int property2, bool flg_shuffle)
    {
        temp_v.Clear();
        foreach (MoveNode candidate in move_node)
        {
            if (candidate.Kind == property1 || candidate.Kind == property2) temp_v.Add(candidate);
        }
        if (flg_shuffle) Shuffle(temp_v);
        return temp_v;
    }

    public Vector<MoveNode> GetShuffleMoveNode(Vector<MoveNode> nodes)
    {
        if (!ReferenceEquals(nodes, temp_v))
        {
            temp_v.Clear();
            foreach (MoveNode original in nodes) temp_v.Add(original);
        }
        Shuffle(temp_v);
        return temp_v;
    }

    /// <summary>Moves a position on the floor to the first node of a kind, if there is one.</summary>
    public void SetGlobalFromProperty(int property, Vector3D global_pos, bool flg_shuffle)
    {
        MoveNode first = GetMoveNodeFromProperty(property, flg_shuffle).FirstElement();
        if (first == null) return;
        global_pos.x_ = first.global_pos.x_;
        global_pos.z_ = first.global_pos.z_;
    }

    public MoveNode GetObj(int id) => id >= 0 && id < move_node.Length ? move_node[id] : null;

    /// <summary>The two nodes from which staff or guests reach a table, swapped when reverse_older is 1.</summary>
    public MoveNode[] GetMoveNodeOnTable(SetMath sm, int reverse_older, int job)
    {
        if (job is not (Human.JOB_CUSTOMER or Human.JOB_CLERK)) return temp_mn;
        int first = job == Human.JOB_CLERK ? SetMath.TOTABLE_CLERK1 : SetMath.TOTABLE_CUSTOMER1;
        temp_mn[reverse_older] = sm.toTable_node[first];
        temp_mn[1 - reverse_older] = sm.toTable_node[first + 1];
        return temp_mn;
    }

    public SetMath GetSetMathObj(int setMath_id) => setmath_node[setMath_id];

    public SetMath GetSetMathFromTableNode(MoveNode table_node)
    {
        foreach (SetMath table in setmath_node)
        {
            if (table.table_node.Id == table_node.Id) return table;
        }
        return null;
    }

    public bool ChInMap(int[] address) => HasTile(address[0], address[1]);

    /// <summary>The table set under the cursor or, failing that, right beside it; -1 for none.</summary>
    public int ChInSetMath()
    {
        int hit = ChInSetMath(0);
        return hit != -1 ? hit : ChInSetMath(2);
    }

    /// <summary>The nearest table set whose footprint, grown by addLen cells, holds the cursor; -1 for none.</summary>
    public int ChInSetMath(int addLen)
    {
        const int Cells = MoveNode.DIV_NUM;
        Camera camera = Camera.GetInstance();
        int cursorX = camera.cursor_address[0] * Cells + camera.cursor_cell[0];
        int cursorY = camera.cursor_address[1] * Cells + camera.cursor_cell[1];

        hitList.Clear();
        foreach (SetMath table in setmath_node)
        {
            int x = cursorX - (table.CellX - addLen / 2), y = cursorY - (table.CellY - addLen / 2);
            int width = Cells * table.TilesX + addLen, height = Cells * table.TilesY + addLen;
            if (x < 0 || x > width || y < 0 || y > height) continue;
            int dx = x - width / 2, dy = y - height / 2;
            hitList.Add((table.index, dx * dx + dy * dy));
        }
        ExchangeSort.Sort(hitList, static (a, b) => a.SquaredDistance < b.SquaredDistance);
        return hitList.Count > 0 ? hitList[0].Index : -1;
    }

    MoveNode RequiredNode(int kind) => GetMoveNodeFromProperty(kind, false).FirstElement()
        ?? throw new FormatException($"The map has no node of kind {kind}.");

    bool HasTile(int x, int y) => x >= 0 && x < MAP_WIDTH && y >= 0 && y < MAP_HEIGHT;

    static void Shuffle(Vector<MoveNode> nodes)
    {
        for (int i = 0; i < nodes.Size(); i++)
        {
            int j = GameUtil.Random(nodes.Size());
            (nodes[i], nodes[j]) = (nodes[j], nodes[i]);
        }
    }
}
