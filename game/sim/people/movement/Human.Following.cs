namespace game;

public partial class Human
{
    /// <summary>The gap that a follower keeps, and the spacing of a party's trail.</summary>
    public const int CHASE_SPACE = 900;

    // Followers walk a little faster than their leader, so that they catch up.
    const float FormationSpeed = HUMAN_V * 115 / 100;
    const float ChaseSpeed = HUMAN_V * 112 / 100;

    /// <summary>One step of a party member in the street or in the entrance queue.</summary>
    public void MoveSub_storeOut()
    {
        if (group == null) return;

        old_pos.Set(pos);
        var line = WaitingLine.AtEntrance(HomeMap);
        int leaderPlace = line.People.IndexOf(group.leader);
        if (leaderPlace < 0)
        {
            KeepFormation();
        }
        else if (leaderPlace == 0 && HomeMap.ChThroushEntrance(group.leader.id))
        {
            flag_ |= FLG_ANIME;
            MoveSub_storeIn();
        }
        else
        {
            QueueBehindLeader(line, leaderPlace);
        }
    }

    /// <summary>One step of a party member along its leader's trail or in the register queue.</summary>
    public void MoveSub_storeIn()
    {
        if (group == null) return;

        old_pos.Set(pos);
        var line = WaitingLine.AtRegister(HomeMap);
        int leaderPlace = line.People.IndexOf(group.leader);
        if (leaderPlace >= 0)
        {
            QueueBehindLeader(line, leaderPlace);
        }
        else if (group_older >= 1)
        {
            FollowTrail();
        }
        else
        {
            AimAt(group.leader.pos);
            Move_chase(CHASE_SPACE);
        }
    }

    /// <summary>One step towards the goal, ending up <paramref name="chase_space"/> short of it.</summary>
    public void Move_chase(int chase_space)
    {
        float dx = Math.Abs(goal_pos.x_ - pos.x_);
        float dz = Math.Abs(goal_pos.z_ - pos.z_);
        float leftX = Math.Max(0, dx - GameUtil.RateChA(dx, dz, chase_space));
        float leftZ = Math.Max(0, dz - GameUtil.RateChB(dx, dz, chase_space));
        StepTowards(goal_pos.x_, goal_pos.z_, leftX, leftZ, Math.Min(ChaseSpeed, Math.Max(leftX, leftZ)));
    }

    /// <summary>One step of filing to the table behind the member ahead; true at the access node.</summary>
    public bool Proc_moveSubSit(int moveNode_id)
    {
        old_pos.Set(pos);
        if (group != null && group_older >= 2 && group.sub[group_older - 2].state == STATE_REST_SUB_SITCHAIR)
        {
            FollowTrail();
            return false;
        }
        MoveNode node = HomeMap.move_node[moveNode_id];
        AimAt(node.global_pos);
        bool arrived = Move_main(HUMAN_V);
        Move_updateMovePoint(node, arrived);
        return arrived;
    }

    /// <summary>Whether a member may get up, its leader being on the way to pay.</summary>
    public bool Proc_moveSubPart() => group == null || group.leader.state == STATE_REST_MOVE_REGI;

    void QueueBehindLeader(WaitingLine line, int leaderPlace) =>
        WalkToPlace(line, AimAtPlace(line, leaderPlace + group_older), HUMAN_V);

    void FollowTrail()
    {
        AimAt(group.pos_v[group_older - 1]);
        Move_main(HUMAN_V);
    }

    void KeepFormation()
    {
        Human leader = group.leader;
        Vector3D offset = Group.INIT_DIS[group.dataIndex][group.formation][group_older - 1];
        var (x, z) = leader.direct switch
        {
            UpRight => (offset.x_, offset.z_),
            DownRight => (offset.z_, -offset.x_),
            DownLeft => (-offset.x_, -offset.z_),
            _ => (-offset.z_, offset.x_),
        };
        x += leader.pos.x_;
        z += leader.pos.z_;
        float dx = Math.Abs(x - pos.x_);
        float dz = Math.Abs(z - pos.z_);
        StepTowards(x, z, dx, dz, Math.Min(FormationSpeed, Math.Max(dx, dz)));
    }
}
