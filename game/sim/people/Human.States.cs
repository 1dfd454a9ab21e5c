namespace game;

public partial class Human
{
    // A lone guest, or the leader of a party.
    public const int STATE_REST_START = 0;
    public const int STATE_REST_ENTRANCE = 1;
    public const int STATE_REST_MOVE_SEAT = 2;
    public const int STATE_REST_OLDER_YET = 3;
    public const int STATE_REST_OLDER = 4;
    public const int STATE_REST_WAITCOOK = 5;
    public const int STATE_REST_EATING = 6;
    public const int STATE_REST_MOVE_REGI = 7;
    public const int STATE_REST_REGI = 8;
    public const int STATE_REST_RETURN = 9;
    public const int STATE_REST_FORCERETURN = 10;

    // The other members of a party.
    public const int STATE_REST_SUB_WALK_STOREOUT = 11;
    public const int STATE_REST_SUB_WALK_STOREIN = 12;
    public const int STATE_REST_SUB_SITCHAIR = 13;
    public const int STATE_REST_SUB_TABLE = 14;

    public const int STATE_REST_END = 15;

    // Hall staff; the first state is the kitchen staff's too.
    public const int STATE_REST_C_START = 16;
    public const int STATE_REST_C_IDLE = 17;
    public const int STATE_REST_C_GET_OLDER = 18;
    public const int STATE_REST_C_OLDER = 19;
    public const int STATE_REST_C_DISH_CARRY_PRI = 20;
    public const int STATE_REST_C_DISH_CARRY = 21;
    public const int STATE_REST_C_DISH_CARRY_FINISH = 22;
    public const int STATE_REST_C_MOVE_PERFORMANCE = 23;
    public const int STATE_REST_C_PRIPARE_PERFORMANCE = 24;
    public const int STATE_REST_C_PERFORMANCE = 25;
    public const int STATE_REST_C_MOVE_REGI = 26;
    public const int STATE_REST_C_WAIT_REGI = 27;
    public const int STATE_REST_C_REGI = 28;
    public const int STATE_REST_C_OPEN_AUTODOOR = 29;

    // Kitchen staff.
    public const int STATE_REST_CK_IDLE = 30;
    public const int STATE_REST_CK_CARRYDISH = 31;
    public const int STATE_REST_CK_SEASONING = 32;

    // All staff, at night and in the morning.
    public const int STATE_REST_C_RETURN = 33;
    public const int STATE_REST_C_GOINGWORK = 34;

    public const int STATE_PASSERBY = 999;

    public const int BUSINESS_FORM_RESTAURANT = 0;
    public const int BUSINESS_FORM_FASTFOOD = 1;

    /// <summary>The states of a visit in their order, by business form.</summary>
    public static readonly int[][] BUSINESS_FORM_STATE =
    [
        [
            STATE_REST_START, STATE_REST_ENTRANCE, STATE_REST_MOVE_SEAT, STATE_REST_OLDER_YET, STATE_REST_OLDER,
            STATE_REST_WAITCOOK, STATE_REST_EATING, STATE_REST_MOVE_REGI, STATE_REST_REGI, STATE_REST_RETURN,
            STATE_REST_END,
        ],
    ];

    public int business_form;
    public int state;

    /// <summary>The stage reached in sliding into or out of a chair.</summary>
    public int state_index;

    /// <summary>Steps spent in the state, where the state counts them.</summary>
    public int state_cnt;

    public void ChangeState(int next_state)
    {
        state = next_state;
        state_index = 0;
        state_cnt = 0;
        line_data = NoLane;
        frame = 0;
        ProcNextStateInit();
    }

    public void ChangeNextState() => ChangeState(GetNextState(state, business_form));

    /// <summary>The state of a visit that follows the given one; after any other state, a visit's second.</summary>
    public int GetNextState(int now_state, int in_business_form)
    {
        int[] visit = BUSINESS_FORM_STATE[in_business_form];
        return visit[Math.Max(0, Array.IndexOf(visit, now_state)) + 1];
    }

    /// <summary>Does the current state's bookkeeping and queues its commands; false if it must be retried.</summary>
    public bool ProcNextStateInit()
    {
        switch (state)
        {
            case STATE_REST_START: AddCommandChangeSeb(SEB_H_WALK); break;
            case STATE_REST_OLDER_YET: return WaitToOrder();
            case STATE_REST_OLDER: StartOrdering(); break;
            case STATE_REST_WAITCOOK: PlaceOrder(); break;
            case STATE_REST_EATING: StartEating(); break;
            case STATE_REST_MOVE_REGI: GoToPay(); break;
            case STATE_REST_REGI: Pay(); break;
            case STATE_REST_RETURN: Leave(); break;
            case STATE_REST_FORCERETURN: LeaveUnserved(); break;
            case STATE_REST_SUB_WALK_STOREOUT: AddCommandMoveSubStoreOut(); break;
            case STATE_REST_SUB_WALK_STOREIN: AddCommandMoveSubStoreIn(); break;

            case STATE_REST_C_IDLE: StartHallIdling(); break;
            case STATE_REST_C_GET_OLDER: GoToTakeOrder(); break;
            case STATE_REST_C_OLDER: TakeOrder(); break;
            case STATE_REST_C_DISH_CARRY_PRI: FetchDishes(); break;
            case STATE_REST_C_DISH_CARRY: CarryDish(); break;
            case STATE_REST_C_DISH_CARRY_FINISH: ServeDish(); break;
            case STATE_REST_C_MOVE_PERFORMANCE: GoToPerform(); break;
            case STATE_REST_C_PRIPARE_PERFORMANCE: PreparePerformance(); break;
            case STATE_REST_C_PERFORMANCE: Perform(); break;
            case STATE_REST_C_MOVE_REGI: GoToRegister(); break;
            case STATE_REST_C_WAIT_REGI: WaitAtRegister(); break;
            case STATE_REST_C_REGI: RingUp(); break;

            case STATE_REST_CK_IDLE: StartKitchenIdling(); break;
            case STATE_REST_CK_CARRYDISH: CarryDishToCounter(); break;
            case STATE_REST_CK_SEASONING: SeasonDish(); break;
        }
        return true;
    }
}
