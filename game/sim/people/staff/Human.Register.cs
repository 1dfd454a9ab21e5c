/*
 * Runs the clerk's part at the till as a cycle of queued scripts: walk there, wait, and after
 * ringing up wait again, or fall back to idling when no guest comes.
 */
namespace game;

public partial class Human
{
    void GoToRegister()
    {
        ClearScript();
        AddCommandChangeSeb(SEB_H_WALK);
        RouteTo(FirstNode(MoveNode.PROPERTY_REGI_CLERK));
        AddCommandChangeDirect(DownRight);
        AddCommandChangeState(STATE_REST_C_WAIT_REGI);
    }

    /// <summary>The guest at the head of the queue cuts this wait short.</summary>
    void WaitAtRegister()
    {
        AddCommandWaitStop(30);
        AddCommandChangeState(STATE_REST_C_IDLE);
    }

    void RingUp()
    {
        // The sound is for the shown store only, while the effect carries its map_id.
        if (map_id == apdat_.NOWSTORE_INDEX) apdat_.PlaySe(AppData.RESSOUND_SND_SE_MONEY1);
        AddCommandEffect(
            AppData.EFF_MONEY, map_id, 12, PlayerData.EFF_MONEY_TIME, screen_pos[0] + 28, screen_pos[1] - 13);
        AddCommandWait(7);
        QueueReach();
        QueueBow();
        AddCommandClerkAddExp(ExpForRegister);
        AddCommandChangeState(STATE_REST_C_WAIT_REGI);
    }
}
