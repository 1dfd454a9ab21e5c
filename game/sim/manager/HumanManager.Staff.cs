/*
 * Creates clerks, walks them from the staff exit to their place of work, and removes them from a
 * store. AddClerk settles the kitchen job, sets the clerk on the exit node, and only then looks
 * for a route, since the search starts from that position. The clerk joins clerks_s, from which
 * tasks are handed out, only if a route is found.
 */
namespace game;

// Putting staff on a map and taking them off.
public partial class HumanManager
{
    /// <summary>Brings a clerk in by the staff exit. One who finds no way to work is not added, but is paid.</summary>
    public void AddClerk(int nowStore_index, int job_info, int clerkData_index)
    {
        if (job_info == Human.JOB_INFO_KITCHEN) job_info = JudgeKitchenJobInfo(clerks_s[nowStore_index]);

        var clerk = new Human();
        clerk.Init(GetClerkId(nowStore_index), nowStore_index, Human.JOB_CLERK, job_info, clerkData_index);
        clerk.state = Human.STATE_REST_C_START;
        clerk.flag_ |= Human.FLG_ANIME | Human.FLG_INSTORE;
        clerk.business_form = Human.BUSINESS_FORM_RESTAURANT;
        clerk.BookAttendance();

        var map = AppData.maps_[nowStore_index];
        SetInitPos(clerk, FirstNode(map, MoveNode.PROPERTY_RETURN_CLERK));
        clerk.ClearScript();
        clerk.AddCommandChangeSeb(Human.SEB_H_WALK);
        clerk.AddCommandFlagOff(Human.FLG_NOTDISP);

        bool inHall = job_info == Human.JOB_INFO_FLOOR;
        if (!(inHall ? FindWayToCounter(map, clerk) : FindWayIntoKitchen(map, clerk))) return;
        SetRouteEnd(map, clerk);
        // Queued after the walk, so the clerk keeps the start state, which CanTakeWork refuses for
        // hall and kitchen jobs, until arrival.
        clerk.AddCommandChangeState(inHall ? Human.STATE_REST_C_IDLE : Human.STATE_REST_CK_IDLE);
        clerks_s[nowStore_index].Add(clerk);
    }

    /// <summary>Shares a kitchen between those who season and those who carry; the first cook seasons.</summary>
    public int JudgeKitchenJobInfo(Vector<Human> current_clerks_)
    {
        int seasoning = 0, carrying = 0;
        foreach (var clerk in current_clerks_)
        {
            if (clerk.job_info == Human.JOB_INFO_KITCHEN) seasoning++;
            if (clerk.job_info == Human.JOB_INFO_KITCHEN_TRIAL) carrying++;
        }
        // Starting from an empty kitchen, new cooks become seasoning, carrying, carrying,
        // seasoning, carrying: a tie goes to carrying, and seasoning is chosen when carriers
        // outnumber it.
        return seasoning > 0 && seasoning >= carrying ? Human.JOB_INFO_KITCHEN_TRIAL : Human.JOB_INFO_KITCHEN;
    }

    /// <summary>
    /// Does nothing if the clerk is not found in this store.
    /// </summary>
    public void RemoveClerk(int nowStore_index, int clerkData_index)
    {
        if (GetClerkFromClerkId(nowStore_index, clerkData_index) is { } clerk)
            clerks_s[nowStore_index].RemoveElement(clerk);
    }

    bool FindWayToCounter(Map map, Human clerk) =>
        SetRouteStart(map, clerk, FirstNode(map, MoveNode.PROPERTY_DISH_GET), MoveNode.LINE_MOVE);

    /// <summary>
    /// Takes the first kitchen node that can be reached. Each try clears the route of the one
    /// before, so only the successful route remains in the clerk.
    /// </summary>
    bool FindWayIntoKitchen(Map map, Human clerk)
    {
        foreach (var node in map.GetMoveNodeFromProperty(MoveNode.PROPERTY_KITCHEN, true))
        {
            if (SetRouteStart(map, clerk, node, MoveNode.LINE_MOVE)) return true;
        }
        return false;
    }
}
