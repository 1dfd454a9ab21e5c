/*
 * Turns the moments of a party's visit into opinion points, and the leader's final opinion into
 * progress for the guest type. CustomerGetStoreEva takes the leader and a moment, and the points
 * it finds go through AddStoreEva to the leader and the companions. At the register no points are
 * added: an invited guest settles its plan, while any other first moves the type's best opinion
 * and then may earn one bonus, so the earlier moments have to be reported before.
 */
using System.Linq;

namespace data;

// How a party forms its opinion of a branch, and what that opinion earns at the register.
public partial class PlayerData
{
    public const int GETEVA_TYPE_SIT = 0, GETEVA_TYPE_OLDER = 1, GETEVA_TYPE_DISH = 2, GETEVA_TYPE_REGI = 3;
    public const int GETEVA_TYPE_STOREOUT = 4;

    /// <summary>
    /// Each root is the index handed to AddStoreEva with the points. GETEVA_ROOT_MAX counts the
    /// roots 0 to 5, so a new root must raise it.
    /// </summary>
    public const int GETEVA_ROOT_POPULAR = 0, GETEVA_MAX_POPULAR = 1500;
    public const int GETEVA_ROOT_HALL = 1, GETEVA_MAX_HALL = 1000;
    public const int GETEVA_ROOT_KITCHEN = 2, GETEVA_MAX_KITCHEN = 1000;
    public const int GETEVA_ROOT_TABLE = 3, GETEVA_MAX_TABLE = 1500;
    public const int GETEVA_ROOT_DISH = 4, GETEVA_MAX_DISH = 7000;
    public const int GETEVA_ROOT_ELSE = 5, GETEVA_MAX_ELSE = 0;
    public const int GETEVA_ROOT_MAX = 6;

    public const int GETEVA_MAX = 10000, GETEVA_POPULAR_MAX = 100, GETEVA_STORE_MAX = 1000;

    /// <summary>The least opinion with which an invited guest leaves satisfied.</summary>
    const int InvitationPassMark = 80;

    /// <summary>Hands a party the points of one moment of its visit.</summary>
    /// <param name="human">The party's leader.</param>
    public static void CustomerGetStoreEva(int type, Human human)
    {
        var store = GetInstance().now_store[human.map_id];
        switch (type)
        {
            case GETEVA_TYPE_SIT:
                JudgePopularity(human, store);
                foreach (var member in CompanionsOf(human)) JudgePopularity(member, store);
                break;
            case GETEVA_TYPE_OLDER:
                AddPartyPoints(human, human.eva_hall, GETEVA_ROOT_HALL, human.eva_hall_parsent);
                break;
            case GETEVA_TYPE_DISH:
                JudgeMeal(human, store);
                break;
            // An invited guest skips the update of the best opinion and the bonuses. The guarded
            // case must stand above the plain one, which matches the same type.
            case GETEVA_TYPE_REGI when human.managePlan_id_ != ManagePlan.MANAGEPLAN_NONE:
                GetInstance().SettleInvitation(human);
                break;
            case GETEVA_TYPE_REGI:
                UpdateBestOpinion(human);
                GetInstance().GrantSatisfactionBonus(human);
                break;
        }
    }

    /// <summary>
    /// A missing group or companion list becomes an empty array, so callers can loop without a null
    /// check.
    /// </summary>
    static Human[] CompanionsOf(Human leader) => leader.group?.sub ?? [];

    static Guest GuestTypeOf(Human guest) => AppData.GetInstance().guest_[guest.data_index];

    static void AddPartyPoints(Human leader, int points, int root, int percent)
    {
        leader.AddStoreEva(points, root, percent);
        foreach (var member in CompanionsOf(leader)) member.AddStoreEva(points, root, percent);
    }

    /// <summary>
    /// Popularity is kept per generation and companions may differ in theirs, so each member is
    /// judged alone instead of through AddPartyPoints. A popularity of 100 earns the full 1500
    /// points.
    /// </summary>
    static void JudgePopularity(Human guest, Store store)
    {
        int popularity = store.eva_popular[GuestTypeOf(guest).generation_];
        int points = Scale(popularity, 0, GETEVA_POPULAR_MAX, 0, GETEVA_MAX_POPULAR);
        guest.AddStoreEva(points, GETEVA_ROOT_POPULAR, Scale(popularity, 0, GETEVA_POPULAR_MAX, 0, 100));
    }

    static void JudgeMeal(Human leader, Store store)
    {
        // A party without a furnished table gets no table points, but is still judged on kitchen
        // and dishes.
        if (leader.use_tableSetMath?.furniture_set is { } table)
            AddPartyPoints(leader, table.GetTableEva(), GETEVA_ROOT_TABLE, table.GetTableEvaParsent());
        AddPartyPoints(leader, store.eva_kitchen, GETEVA_ROOT_KITCHEN, store.eva_kitchen_parsent);
        int dishPoints = Menu.GetDishEva(leader);
        AddPartyPoints(leader, dishPoints, GETEVA_ROOT_DISH, Menu.dishEva_parsent);
    }

    void SettleInvitation(Human guest)
    {
        guest_state = GUESTSTATE_FREE;
        var plan = apdat_.mplan_[guest.managePlan_id_];
        bool satisfied = guest.storeEva_guest >= InvitationPassMark;
        var verdict = apdat_.ExecEvent(satisfied ? AppData.EVENT_GUEST_SATISFY : AppData.EVENT_GUEST_SATISFY_NOT);
        verdict.humanCharaIndex_ = plan.taskOpt_obj_;
        if (satisfied)
        {
            apdat_.ExecuteScript(plan.execsScript_, true, null, null, 0);
        }
        else
        {
            // Only a failure changes the plan's state here; success just runs the plan's script.
            plan.ChangeState(plan.nextState_fail_);
            apdat_.ExecEventOnce(AppData.EVENT_INIT_INVESTFAIL, apdat_.guest_[plan.taskOpt_obj_].name_);
        }
        apdat_.PlayBgm(AppData.RESSOUND_SND_BGM_MAIN1);
    }

    /// <summary>A guest type's best opinion creeps after each visit's, and is safe once it has reached 100.</summary>
    static void UpdateBestOpinion(Human guest)
    {
        var type = GuestTypeOf(guest);
        // The visit that lifts the score to 100 does not announce it; the type's next uninvited
        // visit to the register does.
        if (type.storeEva_highScore >= 100)
        {
            AppData.GetInstance().ExecEventOnce(AppData.EVENT_INIT_GUESTEVA100, type.name_);
            return;
        }
        // With a best of 50, a visit of 57 is 7 above and lifts it to 52, one of 48 changes
        // nothing and one of 47 lowers it to 49. No step exceeds its gap, so the best never
        // overshoots the visit.
        int change = (guest.storeEva_guest - type.storeEva_highScore) switch
        {
            >= 10 => 3,
            >= 5 => 2,
            >= 1 => 1,
            <= -3 => -1,
            _ => 0,
        };
        if (change == 0) return;
        type.storeEva_highScore += change;
        Guest.ChTermAppear(guest.map_id);
    }

    /// <summary>Pays the first of the guest type's open bonuses that has been earned, and no other.</summary>
    void GrantSatisfactionBonus(Human guest)
    {
        var type = GuestTypeOf(guest);
        for (int bonus = 0; bonus < type.termsScript_.Length; bonus++)
        {
            // Bit n marks bonus n as paid, so bonus 2 tests the value 4; the shift is done before
            // the &. An int has room for 32 bonuses.
            if ((type.flg_satisfyBonus & 1 << bonus) != 0) continue;
            // The terms of one bonus are alternatives: the first one met pays it.
            foreach (int[] term in type.termsScript_[bonus])
            {
                if (!MeetsBonusTerm(guest, term, out string subject)) continue;
                apdat_.ExecuteScript(type.execsScript_[bonus], true, subject, null, 0, type.id_);
                type.flg_satisfyBonus |= 1 << bonus;
                return;
            }
        }
    }

    /// <param name="subject">What the guest then praises: the restaurant or the dish.</param>
    bool MeetsBonusTerm(Human guest, int[] term, out string subject)
    {
        // Entry 1 is the kind of term and entry 2 its score or dish; entry 0 is ignored. Shorter
        // terms, other kinds and unmet conditions reach the default.
        switch (term)
        {
            case [_, EventData.TERM_STORESCORE, int score, ..] when GuestTypeOf(guest).storeEva_highScore >= score:
                subject = apdat_.save_.strs[AppData.SAVES_NAME];
                return true;
            case [_, EventData.TERM_MEET, int dish, ..] when HasOrdered(guest, dish):
                subject = apdat_.menu_[dish].name_;
                return true;
            default:
                subject = null;
                return false;
        }
    }

    static bool HasOrdered(Human guest, int dish) => guest.older_menu.Any(order => order[0] == dish);
}
