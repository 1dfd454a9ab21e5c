/*
 * Scripts two jobs with a cooked dish: seasoning it, and carrying it to the counter for the hall.
 * Both read the table from the first entry of clerk_targetSmIndex, which must be filled
 * beforehand, and SetOffTo drops the old script before the new commands are added. The dish
 * changes state at set points along the script, which ends by making the cook idle.
 */
namespace game;

public partial class Human
{
    /// <summary>Steps that a dish cooks in a kitchen of one.</summary>
    public const int COOK_TIME_BASE = 100;

    void SeasonDish()
    {
        int table = clerk_targetSmIndex[0];
        SetOffTo(LastKitchenNode(MoveNode.OPT_CK_ANIME_LAST));
        AddCommandMoveKitAnimePos(Map.KITANIME_LAST);
        MaybeQueueRemark(HFMEM_KIT_OLDER);
        // Queued after the walk, as it removes the record of the worktop nearest to the cook at
        // that moment.
        AddCommandKitAnimeSetParam(Map.KITANIME_PACK, ClearPlates);
        AddCommandChangeDirect(DownLeft);
        AddCommandChangeSeb(SEB_H_REGI);
        AddCommandWait(10);
        AddCommandChangeDishState(table, HumanManager.DISH_STATE_COOKFINISH_INKITCHEN_SEASONING1);
        AddCommandEffect(AppData.EFF_KIRAKIRA, map_id, 5, PlayerData.EFF_KIRAKIRA_TIME);
        AddCommandWait(50);
        AddCommandRegi(false);
        AddCommandChangeSeb(SEB_H_WALK);
        AddCommandChangeDishState(table, HumanManager.DISH_STATE_COOKFINISH_INKITCHEN_SEASONING2);
        AddCommandChangeState(STATE_REST_CK_IDLE);
    }

    void CarryDishToCounter()
    {
        int table = clerk_targetSmIndex[0];
        // Nodes that also carry OPT_CK_ACT2 are ruled out, so the counter cannot be the node of
        // the first stop.
        MoveNode counter = LastKitchenNode(MoveNode.OPT_CK_ACT3, without: MoveNode.OPT_CK_ACT2);
        SetOffTo(LastKitchenNode(MoveNode.OPT_CK_ACT2));
        AddCommandChangeDirect(UpRight);
        QueueReachAndStraighten();
        AddCommandChangeDishState(table, HumanManager.DISH_STATE_COOKFINISH_INKITCHEN_SEASONING3);
        AddCommandMoveSearch(counter.Id, MoveNode.LINE_MOVE);
        AddCommandChangeDirect(DownRight);
        QueueReachAndStraighten();
        MaybeQueueRemark(HFMEM_KIT_CARRYDISH);
        AddCommandClerkAddExp(ExpForCooking);
        AddCommandChangeDishState(table, HumanManager.DISH_STATE_COOKFINISH_INFLOOR);
        AddCommandChangeState(STATE_REST_CK_IDLE);
    }

    void SetOffTo(MoveNode station)
    {
        ClearScript();
        AddCommandWait(3);
        AddCommandChangeSeb(SEB_H_WALK);
        RouteTo(station);
    }

    /// <summary>
    /// Gives null when no node qualifies; CarryDishToCounter reads the counter's Id, so the map
    /// must have one.
    /// </summary>
    MoveNode LastKitchenNode(int option, int without = 0)
    {
        MoveNode last = null;
        foreach (MoveNode node in HomeMap.GetMoveNodeFromProperty(MoveNode.PROPERTY_KITCHEN, false))
        {
            if ((node.option & option) != 0 && (node.option & without) == 0) last = node;
        }
        return last;
    }
}
