/*
 * Takes a clerk through a performance at a table, from the walk there to the experience earned.
 * Each step first has RequireTarget check the state of the target table, then queues commands that
 * move table and clerk on together. GoToPerform leads to PreparePerformance, which seats the clerk
 * through Proc_decidePerformance, and Perform then hands the table on to STATE_REGI.
 */
namespace game;

public partial class Human
{
    const int PerformanceTime = 100;

    /// <summary>Queues a clerk's sitting down with the guests, for which those on its side move over.</summary>
    public bool Proc_decidePerformance(SetMath sm)
    {
        ClearScript();
        AddCommandSetMathChageState(sm.index, SetMath.STATE_PERFORMANCE_PRIPARE);
        Human host = sm.using_customer;
        use_chairId = 0;
        // The clerk takes the place after the guests' own: with a party of 2 at places 0 and 1,
        // this is 2.
        group_older = host.PartySize;
        use_tableSetMath = sm;
        AddCommandFukidashi(0, HFMEM_PERFORMANCE_PRI, 0);
        flag_ |= FLG_KYABA;
        Proc_registSitChair(this, use_tableEntranceNode);
        for (int i = 0; i < host.PartySize; i++)
        {
            if (host.AtPlace(i).GetChairId() == 0) Proc_registSitChair2(host.AtPlace(i));
        }
        AddCommandSetMathChageState(sm.index, SetMath.STATE_PERFORMANCE);
        AddCommandChangeState(STATE_REST_C_PERFORMANCE);
        return true;
    }

    void GoToPerform()
    {
        if (!RequireTarget(SetMath.STATE_PERFORMANCE_WAITCLERK)) return;

        SetMath table = TargetTable;
        Human host = table.using_customer;
        int side = host.use_tableEntranceDirect;
        // Tries the side that the host came in by, then the other: 1, then 0.
        for (int tried = 0; tried < 2; tried++, side = 1 - side)
        {
            MoveNode access = host.use_tableSetMath.toTable_node[side];
            if (!FindRouteToAccess(access)) continue;
            QueueApproach(access, side);
            AddCommandSetMathChageState(table.index, SetMath.STATE_PERFORMANCE_PRIPARE);
            AddCommandChangeState(STATE_REST_C_PRIPARE_PERFORMANCE);
            return;
        }
        // With neither side reachable, the clerk goes idle and the table is told at once, so that
        // it doesn't go on waiting for a clerk.
        RestartIn(STATE_REST_C_IDLE);
        table.Proc_customerReturn();
    }

    void PreparePerformance()
    {
        if (RequireTarget(SetMath.STATE_PERFORMANCE_PRIPARE)) Proc_decidePerformance(TargetTable);
    }

    void Perform()
    {
        if (!RequireTarget(SetMath.STATE_PERFORMANCE)) return;

        AddCommandWait(PerformanceTime);
        AddCommandSetMathChageState(TargetTable.index, SetMath.STATE_REGI);
        Proc_registPartChair(this);
        AddCommandClerkAddExp(ExpForPerformance);
        AddCommandChangeState(STATE_REST_C_IDLE);
    }
}
