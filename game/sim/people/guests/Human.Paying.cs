/*
 * Takes a party from its table to the register and settles the bill. GoToPay gets everyone up,
 * then sends a party that was served no dish away unpaid and any other to the register, where Pay
 * judges the store, adds up the orders and queues the payment.
 */
namespace game;

public partial class Human
{
    public const int MealFlags = FLG_EATING | FLG_MENUOPEN | FLG_WATER;

    /// <summary>Adds up a person's orders and counts them as sold.</summary>
    public int GetOlderIncome(Human human)
    {
        int bill = 0;
        int portions = 0;
        Menu last = null;
        foreach (int[] order in human.older_menu)
        {
            if (order[OrderDish] == NoDish) continue;
            last = apdat_.menu_[order[OrderDish]];
            // This changes the sales count, so a second call for the same person would count the
            // dishes twice.
            last.sell_num_ += order[OrderPortions];
            bill += last.GetMenuPrice() * order[OrderPortions];
            portions += order[OrderPortions];
        }
        if (last != null) HomeStore.SetSellData(last.id_, last.name_, portions);
        return bill;
    }

    void GoToPay()
    {
        for (int i = 0; i < PartySize; i++) AtPlace(i).StandUp();
        if (dish_num < 1)
        {
            AddCommandChangeState(STATE_REST_FORCERETURN);
        }
        else if (FirstNode(MoveNode.PROPERTY_REGI_CUSTOMER) is { } register)
        {
            RouteTo(register);
            AddCommandChangeNextState();
        }
    }

    void StandUp()
    {
        ClearScript();
        // Clearing the script stops the self-renewing eating rounds, but also drops any flag
        // changes still queued, so the flags are cleared anew.
        AddCommandFlagOff(MealFlags);
        AddCommandChangeSeb(SeatedAnimation(GetChairId()));
        AddCommandWait(10);
        Proc_registPartChair(this);
        AddCommandChangeSeb(SEB_H_WALK);
    }

    void Pay()
    {
        PlayerData.CustomerGetStoreEva(EvaluateOnPaying, this);
        int bill = GetOlderIncome(this);
        apdat_.AddEffectIncome(map_id, screen_pos[0], screen_pos[1] + AppData.EFF_INCOME_DIS_INIY, bill, 4);

        AddCommandChangeDirect(UpLeft);
        AddCommandWaitStop(4);
        AddCommandChangeSeb(SEB_H_REGI);
        // The income effect shows at once, but the money and the freeing of the table wait their
        // turn in the script.
        AddCommandMoney(bill, map_id, PlayerData.REPORT_RESTAURANT, 0);
        AddCommandRegi(true);
        AddCommandSetMathChageState(use_tableSetMath.index, SetMath.STATE_FREE);
        AddCommandChangeSeb(SEB_H_WALK);
        AddCommandWaitStop(4);
        AddCommandChangeNextState();
    }
}
