/*
 * Decides on which steps a lone guest, a party or a passer-by enters a store's street, then
 * creates and places them. LetCustomersArrive and LetPasserbyArrive apply the timing, chance and
 * id limits; AddGuest creates the person and registers them in humans_s. The Appear methods then
 * set the state, a starting point across a street end and, except for a party's followers, a
 * route. Followers copy their leader's position, so the leader has to be placed first.
 */
namespace game;

// When customers and passers-by appear, and where on the street.
public partial class HumanManager
{
    /// <summary>A lone guest or a passer-by appears only with an id below this.</summary>
    public static int HUMAN_MAX = 50;

    /// <summary>Steps between two chances of a passer-by.</summary>
    public static int APPEAR_RATE_PASSERBY = 25;

    // Switches of the tuning tools: whether anyone appears, and whether every party has APPEAR_HUMAN_MAX members.
    public static int FLG_HUMAN_APPEAR = 1;
    public static int FLG_FIXGROUP_HUMANNUM;
    public static int APPEAR_HUMAN_MAX = 4;

    /// <summary>Whether that many new guests would all get ids below a limit.</summary>
    public bool ChHumanIdCapacity(int nowStore_index, int num, int max)
    {
        // Steps through the ids the guests would get without reserving any. The search moves
        // upward, so only the last id needs comparing with the limit.
        int id = GetHumanId(nowStore_index);
        for (int i = 1; i < num; i++) id = FreeId(humans_s[nowStore_index], id + 1);
        return id < max;
    }

    public void Appear_customer(Map map, Human human)
    {
        human.state = Human.STATE_REST_START;
        StartWalking(human);
        human.ChangeNextState();

        var start = PickStreetEnd(map.GetMoveNodeFromProperty(MoveNode.PROPERTY_LINENODE_APPEAR, true), null);
        // Customers start at least 20 percent of the way across, while passers-by may start right
        // at the edge.
        PlaceAcrossStreet(human, start, 20 + GameUtil.Random(60));
        WalkTo(map, human, FirstNode(map, MoveNode.PROPERTY_ENTRANCE_CUSTOMER));
        // Has to come after WalkTo, which clears the script and would drop a command added
        // earlier.
        human.AddCommandChangeNextState();
    }

    public void Appear_customerSub(Map map, Human human)
    {
        // A follower gets no route here, only this command and the leader's x and z.
        human.AddCommandChangeState(Human.STATE_REST_SUB_WALK_STOREOUT);
        StartWalking(human);
        human.pos.x_ = human.group.leader.pos.x_;
        human.pos.z_ = human.group.leader.pos.z_;
    }

    public void Appear_passerby(Map map, Human human)
    {
        human.state = Human.STATE_PASSERBY;
        StartWalking(human);

        var start = PickStreetEnd(AllStreetEnds(map), null);
        PlaceAcrossStreet(human, start, GameUtil.Random(101));
        // Excluding the start sends the passer-by to another end of the street, if the map has
        // one.
        WalkTo(map, human, PickStreetEnd(AllStreetEnds(map), start));
        human.AddCommandStoreOut();
    }

    void LetCustomersArrive(int storeIndex)
    {
        var store = p_data.now_store[storeIndex];
        int rate = store.ConvertAppearRate(Math.Max(1, p_data.APPEAR_RATE[storeIndex]), apdat_.frmGame_.game_sec);
        // Lets one step in each rate through, a third of the way in: a rate of 30 passes frames
        // 10, 40 and 70. The rate must not be 0, as it is the divisor.
        if (!apdat_.frmGame_.ChCustomerAppearTime() || frame_ % rate != rate / 3 || FLG_HUMAN_APPEAR != 1) return;

        // This guest type only decides the party's size; each guest draws a type of their own.
        int size = GetAppearNum(storeIndex, apdat_.guest_[Human.GetGuestId(store)]);
        if (FLG_FIXGROUP_HUMANNUM == 1) size = APPEAR_HUMAN_MAX;

        // A lone guest is held to HUMAN_MAX, a party to the store's own APPEAR_NUM. A party that
        // doesn't fit is dropped whole, not shrunk.
        if (size == 1 && GetHumanId(storeIndex) < HUMAN_MAX)
            Appear_customer(AppData.maps_[storeIndex], AddGuest(storeIndex));
        else if (size >= 2 && ChHumanIdCapacity(storeIndex, size, p_data.APPEAR_NUM[storeIndex]))
            AddParty(storeIndex, size);
    }

    void LetPasserbyArrive(int store)
    {
        // With a rate of 25 the chance comes on frames 8, 33, 58 and so on.
        if (frame_ % APPEAR_RATE_PASSERBY != APPEAR_RATE_PASSERBY / 3 || FLG_HUMAN_APPEAR != 1) return;
        if (!apdat_.frmGame_.ChPasserAppearTime() && GameUtil.Random(100) >= 10) return;

        // Above half of APPEAR_NUM, three in four passers-by are turned away. Outside their hours
        // this multiplies with the one in ten above, leaving about 2.5 percent.
        bool crowded = humans_s[store].Size() > p_data.APPEAR_NUM[store] / 2;
        if (crowded && GameUtil.Random(100) < 75) return;
        if (GetHumanId(store) < HUMAN_MAX) Appear_passerby(AppData.maps_[store], AddGuest(store));
    }

    void AddParty(int store, int size)
    {
        var party = new Group();
        groups_s[store].Add(party);
        party.Init(size);
        // The leader is not in sub, so a party of 3 has two entries, with group_older 1 and 2.
        party.sub = new Human[size - 1];

        party.leader = AddGuest(store);
        party.leader.group = party;
        Appear_customer(AppData.maps_[store], party.leader);
        party.SetPosV(size, party.leader.pos);

        for (int place = 1; place < size; place++)
        {
            var member = party.sub[place - 1] = AddGuest(store);
            member.group = party;
            member.group_older = place;
            Appear_customerSub(AppData.maps_[store], member);
        }
    }

    Human AddGuest(int store)
    {
        var guest = new Human();
        guest.Init(GetHumanId(store), store, Human.JOB_CUSTOMER, Human.JOB_INFO_CUSTOMER);
        // Added at once, so that the next GetHumanId counts this id as taken; AddParty relies on
        // this when it creates several guests in a row.
        humans_s[store].Add(guest);
        return guest;
    }

    void WalkTo(Map map, Human human, MoveNode goal)
    {
        // Discards all earlier commands, so callers add what should happen on arrival only after
        // this method.
        human.ClearScript();
        SetRouteStart(map, human, goal, MoveNode.LINE_MOVE);
        SetRouteEnd(map, human);
    }

    static void StartWalking(Human human)
    {
        human.flag_ |= Human.FLG_ANIME;
        human.business_form = Human.BUSINESS_FORM_RESTAURANT;
    }

    static Vector<MoveNode> AllStreetEnds(Map map) => map.GetMoveNodeFromProperty(
        MoveNode.PROPERTY_LINENODE_APPEAR, MoveNode.PROPERTY_LINENODE_APPEAR2, true);

    /// <summary>A street ends in a pair of nodes, of which only the first is joined to the graph.</summary>
    static MoveNode PickStreetEnd(Vector<MoveNode> ends, MoveNode except)
    {
        foreach (var end in ends)
        {
            // Takes the first match, so any variety has to come from the order of the list passed
            // in.
            if (end.ln_older != MoveNode.OLDER_SECOND && end != except) return end;
        }
        // Reached when no end qualifies, so it may return the excluded node; the list must not be
        // empty.
        return ends.LastElement();
    }

    static void PlaceAcrossStreet(Human human, MoveNode end, int percent)
    {
        Vector3D near = end.global_pos, far = end.ln_pair.global_pos;
        // On the graph the person counts as standing at the joined node, whatever their offset
        // across the street.
        human.moveNode_p1 = human.moveNode_p2 = end;
        human.line_data = percent;
        // Interpolates between the pair: from x 100 to 300, 25 percent gives 150. The height is
        // left alone.
        human.pos.x_ = near.x_ + (far.x_ - near.x_) * percent / 100;
        human.pos.z_ = near.z_ + (far.z_ - near.z_) * percent / 100;
    }
}
