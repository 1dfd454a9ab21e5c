namespace game;

// The queues at the entrance and at the register.
public partial class Map
{
    public const int PROCESSTION_MODE_ENTRANCE = 0, PROCESSTION_MODE_REGI = 1;

    /// <summary>People join a queue only while it stays shorter than this.</summary>
    public const int PROCESSION_MAX = 20;

    /// <summary>Spacing of the places in global units.</summary>
    public const int PROCESSION_DIS = 800;

    /// <summary>Places left free at the head of the entrance queue.</summary>
    public const int PS_HUMAN_OFF = 4;

    /// <summary>Who is queuing, front first.</summary>
    public Vector<Human> ps_entrance = new(), ps_regi = new();

    /// <summary>Per straight stretch of a queue line: its start, its end and the step from place to place.</summary>
    public Vector<Vector3D[]> ps_ent_pos = new(), ps_regi_pos = new();

    /// <summary>Per stretch: its number of places and the ids of its first and last node.</summary>
    public Vector<int[]> ps_ent_param = new(), ps_regi_param = new();

    /// <summary>Whether the chosen guest may leave the entrance queue for a table in this step.</summary>
    public bool flg_throughEntrance;

    /// <summary>The id of that guest in every entry, or -1.</summary>
    public int[] chSeatHuman = new int[3];

    /// <summary>Lays a queue out along its line of nodes.</summary>
    public void SetProcesstionData(int setMode)
    {
        var (stretches, details, headKind) = setMode == PROCESSTION_MODE_ENTRANCE
            ? (ps_ent_pos, ps_ent_param, MoveNode.PROPERTY_ENTRANCE_CUSTOMER)
            : (ps_regi_pos, ps_regi_param, MoveNode.PROPERTY_REGI_CUSTOMER);
        stretches.Clear();
        details.Clear();

        MoveNode from = RequiredNode(headKind), to = GetProcessionLine(from, null);
        if (to == null)
        {
            Log.Info("■Map setProcesstionData() p2 == null");
            throw new FormatException($"No queue starts at node {from.Id}.");
        }
        for (; to != null; (from, to) = (to, GetProcessionLine(to, from)))
        {
            if (stretches.Size() == move_node.Length) throw new FormatException("A queue runs in a circle.");
            Vector3D start = new(from.global_pos), end = new(to.global_pos), step = StepBetweenPlaces(start, end);
            stretches.Add([start, end, step]);
            details.Add([GetCapacity(start, end, step), from.Id, to.Id]);
        }
    }

    /// <summary>The next node along a queue line, not going back to exclude_node; null at its end.</summary>
    public MoveNode GetProcessionLine(MoveNode start_node, MoveNode exclude_node)
    {
        for (int edge = 0; edge < start_node.edges_to.Size(); edge++)
        {
            MoveNode target = start_node.edges_to[edge];
            bool isQueue = (start_node.edges_toParam[edge][MoveNode.EDGEP_LINE] & MoveNode.LINE_PROCESSION_ONLY) != 0;
            if (isQueue && target.Id != exclude_node?.Id) return target;
        }
        return null;
    }

    public int GetCapacity(Vector3D p1, Vector3D p2, Vector3D add)
    {
        static int Places(float length, float step) => step == 0 ? 1 : Math.Abs((int)(length / step));
        return Math.Max(Places(p2.x_ - p1.x_, add.x_), Places(p2.z_ - p1.z_, add.z_));
    }

    /// <summary>Chooses the first guest in the entrance queue whose party fits a free table.</summary>
    public void SetChSeatHuman()
    {
        Array.Fill(chSeatHuman, -1);
        if (ps_entrance.IsEmpty()) return;

        int seats = LargestFreeTable();
        foreach (Human guest in ps_entrance)
        {
            if (!guest.IsLeaderOrAlone || guest.PartySize > seats) continue;
            Array.Fill(chSeatHuman, guest.id);
            return;
        }
    }

    public void ChExistProcessAndFreeTable()
    {
        SetChSeatHuman();
        flg_throughEntrance = chSeatHuman[0] != -1 && StoreScreen.ChBusinessHour() && !HasFlag(FLG_SHUTTER);
    }

    public bool ChThroushEntrance(int human_id) => flg_throughEntrance && Array.IndexOf(chSeatHuman, human_id) >= 0;

    /// <summary>Whether a lone guest or a party's leader is inside.</summary>
    public bool ChCustomerInStore()
    {
        foreach (Human guest in Guests)
        {
            if (guest.IsLeaderOrAlone && (guest.flag_ & Human.FLG_INSTORE) != 0) return true;
        }
        return false;
    }

    int LargestFreeTable()
    {
        int seats = 0;
        foreach (SetMath table in setmath_node)
        {
            if (table.furniture_set == null || table.state != SetMath.STATE_FREE) continue;
            seats = Math.Max(seats, table.furniture_set.capacity_);
        }
        return seats;
    }

    static Vector3D StepBetweenPlaces(Vector3D start, Vector3D end)
    {
        float dx = Math.Abs(end.x_ - start.x_), dz = Math.Abs(end.z_ - start.z_);
        float x = GameUtil.RateChA(dx, dz, PROCESSION_DIS), z = GameUtil.RateChB(dx, dz, PROCESSION_DIS);
        return new Vector3D(end.x_ < start.x_ ? -x : x, 0, end.z_ < start.z_ ? -z : z);
    }
}
