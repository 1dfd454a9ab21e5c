namespace game;

// The size of the next party follows which tables have room.
public partial class HumanManager
{
    public const int BAR_W = 68;
    public const int BAR_H = 5;

    // The kinds of party, which index the figures below.
    const int Single = 0;
    const int Pair = 1;
    const int Large = 2;
    const int PartyKinds = 3;

    /// <summary>No more parties of a kind come while this share of its tables is spoken for, in percent.</summary>
    public static int USERCH_LIMIT_PARSENT = 80;

    /// <summary>By store and kind, the tables' last use in percent, or -1 with none; for the diagnostic bars.</summary>
    public readonly int[][] userCh_parsentDisp = JTool.MakeArray<int[][]>(AppData.MAP_MAX, PartyKinds);

    // By kind: tables, parties present, and the room that is left below the limit.
    readonly int[] userCh_full = new int[PartyKinds];
    readonly int[] userCh_num = new int[PartyKinds];
    readonly int[] userCh_parsent2 = new int[PartyKinds];

    /// <summary>Draws the size of the next party, 1 to 4, or 0 when no table has room.</summary>
    public int GetAppearNum(int nowStore_index, Guest guest)
    {
        int fondEnoughForFriends = GameUtil.RateConvert(guest.flag_, 0, 100, 90, 50, true);
        CountTables(AppData.maps_[nowStore_index], guest.storeEva_highScore >= fondEnoughForFriends ? Large : Pair);
        CountParties(nowStore_index);

        int limit = p_data.now_store[nowStore_index].ConvertSitRate(USERCH_LIMIT_PARSENT, apdat_.frmGame_.game_sec);
        int room = 0;
        for (int kind = 0; kind < PartyKinds; kind++)
        {
            int use = userCh_full[kind] == 0 ? -1 : userCh_num[kind] * 100 / userCh_full[kind];
            userCh_parsentDisp[nowStore_index][kind] = use;
            room += userCh_parsent2[kind] = use < 0 ? 0 : Math.Max(0, limit - use);
        }
        if (room == 0) return 0;

        int draw = GameUtil.Random(room);
        if (draw < userCh_parsent2[Single]) return 1;
        return draw < userCh_parsent2[Single] + userCh_parsent2[Pair] ? 2 : 2 + GameUtil.Random(3);
    }

    void CountTables(Map map, int largestKind)
    {
        Array.Clear(userCh_full);
        foreach (var table in map.setmath_node)
        {
            if (table.furniture_set is { capacity_: > 0 } set) userCh_full[Math.Min(set.capacity_ - 1, largestKind)]++;
        }
    }

    void CountParties(int store)
    {
        Array.Clear(userCh_num);
        foreach (var guest in humans_s[store])
        {
            if (guest.state is Human.STATE_REST_RETURN or Human.STATE_PASSERBY) continue;
            if (guest.group == null) userCh_num[Single]++;
            else if (guest.group.leader.id == guest.id) userCh_num[guest.group.sub.Length == 1 ? Pair : Large]++;
        }
    }
}
