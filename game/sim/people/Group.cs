namespace game;

/// <summary>A party of guests: a leader who finds the way, and the members who follow it.</summary>
public class Group
{
    /// <summary>Offsets from a leader facing up and right, by party size less two, formation and member.</summary>
    public static readonly Vector3D[][][] INIT_DIS =
    [
        [[At(-600, -800)], [At(600, -600)], [At(-600, -200)], [At(600, -400)]],
        [[At(-600, -800), At(600, -800)], [At(-600, -800), At(600, -1200)]],
        [[At(-600, -800), At(600, -1200), At(300, -1600)], [At(-600, -200), At(600, -700), At(0, -1200)]],
        [[At(-600, -800), At(600, -800), At(-600, 800), At(600, 800)]],
        [[At(-400, -600), At(400, -600), At(-800, -1200), At(800, -1200), At(0, -1200)]],
    ];

    public Human leader;

    /// <summary>The members in their order, without the leader.</summary>
    public Human[] sub;

    public int formation;

    /// <summary>The party's size less two.</summary>
    public int dataIndex;

    /// <summary>Factor on the leader's speed, which falls from 1 to 0.5 as the first member lags behind.</summary>
    public float leader_speedRate;

    /// <summary>The trail of points that the leader has passed, newest first.</summary>
    public Vector3D[] pos_v;

    /// <summary>A loaded party's people, as positions in the guest list, until that has been read too.</summary>
    int leader_id;
    int[] sub_id;

    public void Init(int num)
    {
        dataIndex = num - 2;
        formation = GameUtil.Random(INIT_DIS[dataIndex].Length);
    }

    /// <summary>Starts the trail with all its points where the leader stands.</summary>
    public void SetPosV(int member_num, Vector3D leader_pos)
    {
        pos_v = new Vector3D[member_num];
        for (int i = 0; i < member_num; i++) pos_v[i] = new Vector3D(leader_pos);
    }

    public void Update() => Update_pprocesPos(leader.pos);

    /// <summary>Extends the trail behind the leader and has it wait for the members.</summary>
    public void Update_pprocesPos(Vector3D leader_pos)
    {
        if (Human.FloorDistance(leader_pos, pos_v[0]) > Human.CHASE_SPACE)
        {
            for (int i = pos_v.Length - 1; i >= 0; i--)
            {
                Vector3D ahead = i == 0 ? leader_pos : pos_v[i - 1];
                (pos_v[i].x_, pos_v[i].z_) = (ahead.x_, ahead.z_);
            }
        }
        float gap = Human.FloorDistance(leader_pos, sub[0].pos);
        leader_speedRate = sub[0].state == Human.STATE_REST_SUB_WALK_STOREOUT
            ? 1
            : GameUtil.RateConvert(gap, Human.CHASE_SPACE, 2 * Human.CHASE_SPACE, 1f, 0.5f, true);
    }

    public void Serialize(OutputStream os, int map_id)
    {
        var guests = GuestsOf(map_id);
        StreamUtil.WriteShort(os, guests.IndexOf(leader));
        StreamUtil.WriteShort(os, sub.Length);
        foreach (Human member in sub) StreamUtil.WriteShort(os, guests.IndexOf(member));
        StreamUtil.WriteShort(os, formation);
        StreamUtil.WriteShort(os, dataIndex);
        StreamUtil.WriteFloat(os, leader_speedRate);
        StreamUtil.WriteInt(os, pos_v.Length);
        foreach (Vector3D point in pos_v) StreamUtil.WriteVector3D(os, point);
    }

    public void Deserialize(InputStream stream)
    {
        leader_id = StreamUtil.ReadShort(stream);
        sub_id = StreamUtil.ReadCounted<int>(StreamUtil.ReadShort(stream), () => StreamUtil.ReadShort(stream));
        formation = StreamUtil.ReadShort(stream);
        dataIndex = StreamUtil.ReadShort(stream);
        leader_speedRate = Human.LoadingOldSave ? StreamUtil.ReadFloat_iOS_OLD(stream) : StreamUtil.ReadFloat(stream);
        pos_v = StreamUtil.ReadCounted(StreamUtil.ReadInt(stream), () => Human.ReadPosition(stream));
    }

    /// <summary>Links a loaded party to its people, once the store's guests have been read.</summary>
    public void Deserialize2(int map_id)
    {
        var guests = GuestsOf(map_id);
        leader = guests[leader_id];
        sub = Array.ConvertAll(sub_id, position => guests[position]);
    }

    static Vector<Human> GuestsOf(int store) => AppData.GetInstance().hm.GetHumans_s(store);

    static Vector3D At(float x, float z) => new(x, 0, z);
}
