namespace game;

public partial class Human
{
    public const int HUMAN_SPEED_NORMAL = 0;
    public const int HUMAN_SPEED_CLERKIDLE = 1;

    // Speeds are global units a step, and like all distances here they are measured as |dx| + |dz|.
    public const float HUMAN_V = 180;
    public const float SPEED_MIN = 150;
    public const float SPEED_MAX = 500;
    public const float CLERK_V_IDLE = 50;

    const int NoLane = -1;

    /// <summary>Global coordinates on a map; figures on other screens use thousandths of a pixel.</summary>
    public Vector3D pos = new();
    public Vector3D old_pos = new();
    public Vector3D goal_pos = new();
    public Vector3D v = new();
    public Vector3D a = new();

    /// <summary>The node last passed and the next one; the same while the person stands on a node.</summary>
    public MoveNode moveNode_p1, moveNode_p2;

    /// <summary>Stands for the person in the graph while a route is searched.</summary>
    public readonly MoveNode moveNode_my = new();

    /// <summary>The node ids of the route last found.</summary>
    public readonly List<int> route_data = [];

    /// <summary>The lane kept across a street, 0 to 100, or -1 until it is drawn.</summary>
    public int line_data;

    public float GetSpeed(int speed_id)
    {
        if (speed_id == HUMAN_SPEED_CLERKIDLE) return CLERK_V_IDLE;
        if (speed_id != HUMAN_SPEED_NORMAL) return 0;

        float speed = job == JOB_CUSTOMER ? HUMAN_V : ClerkSpeed();
        return group?.leader == this ? speed * group.leader_speedRate : speed;
    }

    /// <summary>One straight step from <see cref="old_pos"/> towards the goal; true on arrival.</summary>
    public bool Move_main(float speed)
    {
        StepTowards(goal_pos.x_, goal_pos.z_, Math.Abs(goal_pos.x_ - pos.x_), Math.Abs(goal_pos.z_ - pos.z_), speed);
        bool reachedX = StopAtGoal(old_pos.x_, ref pos.x_, goal_pos.x_);
        bool reachedZ = StopAtGoal(old_pos.z_, ref pos.z_, goal_pos.z_);
        return reachedX && reachedZ;
    }

    /// <summary>One step towards a node, or of standing in the queue that starts there; true when done.</summary>
    public bool Proc_move(int moveNode_id, int speed_id = HUMAN_SPEED_NORMAL)
    {
        old_pos.Set(pos);
        MoveNode node = HomeMap.move_node[moveNode_id];
        switch (Move_getProcession(node))
        {
            case Map.PROCESSTION_MODE_ENTRANCE: return QueueAtEntrance(node, speed_id);
            case Map.PROCESSTION_MODE_REGI: return QueueAtRegister(node, speed_id);
        }

        AimAtOwnLane(node);
        bool arrived = Move_main(GetSpeed(speed_id));
        Move_updateMovePoint(node, arrived);
        if (arrived) NoteThreshold(node.Kind);
        return arrived;
    }

    public void Move_updateMovePoint(MoveNode mn, bool ch_arrive)
    {
        moveNode_p2 = mn;
        if (ch_arrive) moveNode_p1 = mn;
    }

    float ClerkSpeed()
    {
        ClerkData clerk = ClerkRecord;
        int skill = Math.Max(0, Skill.GetSkillEffect(Skill.CATEGORY_SPEED, clerk));
        int rating = (clerk.GetEvaParam()[SpeedRating] * 60 + skill * 40) / 100;
        return GameUtil.RateConvert(rating, 0f, 100f, SPEED_MIN, SPEED_MAX, true);
    }

    void AimAt(Vector3D point) => (goal_pos.x_, goal_pos.z_) = (point.x_, point.z_);

    /// <summary>A street's node is one end of a line across it, on which everybody keeps a lane.</summary>
    void AimAtOwnLane(MoveNode node)
    {
        AimAt(node.global_pos);
        if (node.Kind is not (MoveNode.PROPERTY_LINENODE_APPEAR or MoveNode.PROPERTY_LINENODE_MOVE)) return;

        if (line_data == NoLane) line_data = GameUtil.Random(101);
        Vector3D across = node.ln_pair.global_pos;
        goal_pos.x_ = GameUtil.RateConvert(line_data, 0f, 100f, goal_pos.x_, across.x_, true);
        goal_pos.z_ = GameUtil.RateConvert(line_data, 0f, 100f, goal_pos.z_, across.z_, true);
    }

    /// <summary>Notes that a guest has come in or gone out by reaching a node of this kind.</summary>
    void NoteThreshold(int property)
    {
        bool atDoor = property is MoveNode.PROPERTY_RETURN or MoveNode.PROPERTY_ENTRANCE_CUSTOMER;
        if (state == STATE_REST_MOVE_SEAT && atDoor) flag_ |= FLG_INSTORE;
        if (!IsLeaving || !(atDoor || property == MoveNode.PROPERTY_LINENODE_MOVE)) return;

        flag_ &= ~FLG_INSTORE;
        foreach (Human member in Followers) member.RestartIn(STATE_REST_SUB_WALK_STOREOUT);
    }

    /// <summary>Moves towards a point, sharing the speed between the axes as dx stands to dz.</summary>
    void StepTowards(float x, float z, float dx, float dz, float speed)
    {
        v.x_ = GameUtil.RateChA(dx, dz, speed) * (x < pos.x_ ? -1 : 1);
        v.z_ = GameUtil.RateChB(dx, dz, speed) * (z < pos.z_ ? -1 : 1);
        pos.x_ += v.x_;
        pos.z_ += v.z_;
    }

    void JumpTo(MoveNode node)
    {
        (pos.x_, pos.z_) = (node.global_pos.x_, node.global_pos.z_);
        Move_updateMovePoint(node, true);
    }

    /// <summary>Puts a coordinate on its goal when its last move has reached or passed it.</summary>
    static bool StopAtGoal(float before, ref float now, float goal)
    {
        if ((before - goal) * (now - goal) > 0) return false;
        now = goal;
        return true;
    }

    static bool Advance(ref float coordinate, float step, float goal)
    {
        float before = coordinate;
        coordinate += step;
        return StopAtGoal(before, ref coordinate, goal);
    }

    internal static float FloorDistance(Vector3D from, Vector3D to) =>
        Math.Abs(from.x_ - to.x_) + Math.Abs(from.z_ - to.z_);
}
