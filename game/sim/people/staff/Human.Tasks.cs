namespace game;

public partial class Human
{
    /// <summary>Positions in a clerk's four abilities.</summary>
    const int SpeedRating = 0, CharmRating = 1, StudyRating = 3;

    /// <summary>The kinds of work that earn experience.</summary>
    const int ExpForCooking = 0, ExpForOrder = 1, ExpForServing = 2, ExpForRegister = 3, ExpForPerformance = 4;

    const int AnyTableState = -1;

    /// <summary>The tables that a clerk's task is for, the current one first.</summary>
    public readonly List<int> clerk_targetSmIndex = [];

    /// <summary>Squared distance to the task that is being handed out.</summary>
    public int clerk_tempDis;

    SetMath TargetTable => HomeMap.setmath_node[clerk_targetSmIndex[0]];

    /// <summary>The state that the target table must be in for a clerk's work at it to go on.</summary>
    int ExpectedTableState => state switch
    {
        STATE_REST_C_GET_OLDER => SetMath.STATE_OLDER_YET,
        STATE_REST_C_OLDER or STATE_REST_C_DISH_CARRY or STATE_REST_C_DISH_CARRY_FINISH => SetMath.STATE_WAIT_DISH,
        STATE_REST_C_MOVE_PERFORMANCE => SetMath.STATE_PERFORMANCE_WAITCLERK,
        STATE_REST_C_PRIPARE_PERFORMANCE => SetMath.STATE_PERFORMANCE_PRIPARE,
        STATE_REST_C_PERFORMANCE => SetMath.STATE_PERFORMANCE,
        _ => AnyTableState,
    };

    /// <summary>True when no target is left, in which case the return to idling is queued.</summary>
    public bool ChClerkTargetSmIndexSize()
    {
        if (clerk_targetSmIndex.Count > 0) return false;
        AddCommandChangeState(STATE_REST_C_IDLE);
        return true;
    }

    /// <summary>Whether there is a target table in the given state; if not, the return to idling is queued.</summary>
    bool RequireTarget(int tableState)
    {
        if (ChClerkTargetSmIndexSize()) return false;
        if (TargetTable.furniture_set != null && TargetTable.state == tableState) return true;
        AddCommandChangeState(STATE_REST_C_IDLE);
        return false;
    }

    void DropTaskIfTableMovedOn()
    {
        int expected = ExpectedTableState;
        if (expected == AnyTableState || ChClerkTargetSmIndexSize()) return;

        if (TargetTable.state != expected)
        {
            RestartIn(STATE_REST_C_IDLE);
        }
        else if (TargetTable.furniture_set == null)
        {
            ClearScript();
            AddCommandFlagOff(FLG_TRAY_DISH | FLG_TRAY_WATER);
            AddCommandChangeState(STATE_REST_C_IDLE);
        }
    }
}
