/*
 * Keeps an idle cook busy in rounds: a short wait, one chore drawn by weight, then the command for
 * the next round. StartKitchenIdling queues the first round and Proc_idleKitchen the following
 * ones; the chores only add commands to the script, which carries them out later. The rounds go on
 * until the script is cleared, as RestartIn does. UpdateKitchenIdling adds remarks, guided by the
 * mode that Proc_idleKitchen left in clerk_idleMode.
 */
namespace game;

public partial class Human
{
    public const int IDLE_KITCHEN = 0;
    public const int IDLE_KITCHEN_TRIAL = 1;

    /// <summary>Cumulative weights of each <see cref="KitchenChore"/>, by idle mode.</summary>
    public static readonly int[][] IDLE_PARAM_KITCHEN =
    [
        [50, 60, 60, 80, 100, 120, 120, 140, 140],
        [50, 50, 55, 55, 55, 55, 75, 75, 75],
    ];

    /// <summary>Cumulative weights of the four things that a cook may be plating.</summary>
    static readonly int[] PlatingWeights = [60, 90, 95, 100];

    /// <summary>What is being plated travels in the frame counter, as its hundreds.</summary>
    const int FramesPerPlating = 100;

    /// <summary>
    /// The order is tied to the weights, since a chore's number is its column there. For
    /// IDLE_KITCHEN, Wash has the share from 100 to 120, 20 parts of 140, while Chop repeats 120
    /// and so has none.
    /// </summary>
    enum KitchenChore { Pause, Wander, WanderAsTrainee, Fry, Stir, Wash, Chop, Plate, Nothing }

    /// <summary>Queues one chore and the next round.</summary>
    public bool Proc_idleKitchen(int idle_mode)
    {
        clerk_idleMode = idle_mode;
        p_data.GetExp(this, 0);
        AddCommandWait(10 + GameUtil.Random(10));
        QueueChore((KitchenChore)DrawWeighted(IDLE_PARAM_KITCHEN[idle_mode]));
        AddCommandIdleKitchen(idle_mode);
        return true;
    }

    void StartKitchenIdling()
    {
        clerk_targetSmIndex.Clear();
        if (job_info == JOB_INFO_KITCHEN_TRIAL) AddCommandIdleKitchen(IDLE_KITCHEN_TRIAL);
        else if (job_info == JOB_INFO_KITCHEN) AddCommandIdleKitchen(IDLE_KITCHEN);
    }

    void UpdateKitchenIdling()
    {
        if (clerk_idleMode is not (IDLE_KITCHEN or IDLE_KITCHEN_TRIAL) || !FeelsLikeSaying(HFMEM_KIT_IDLE)) return;
        if (StoreScreen.ChBusinessHour() || StoreScreen.ChDaytime()) Say(HFMEM_KIT_IDLE);
    }

    /// <summary>
    /// Nothing has no case and queues no command, and neither does a chore whose node is out of
    /// reach; the caller adds the next round all the same.
    /// </summary>
    void QueueChore(KitchenChore chore)
    {
        switch (chore)
        {
            case KitchenChore.Pause: AddCommandWait(20 + GameUtil.Random(30)); break;
            case KitchenChore.Wander: AmbleTo(MoveNode.OPT_CK_MOVE1); break;
            case KitchenChore.WanderAsTrainee: AmbleTo(MoveNode.OPT_CK_MOVE2); break;
            case KitchenChore.Fry: QueueCooking(MoveNode.OPT_CK_ANIME_FLYPAN, Map.KITANIME_FLYPAN); break;
            case KitchenChore.Stir: QueueCooking(MoveNode.OPT_CK_ANIME_PAN, Map.KITANIME_PAN); break;
            case KitchenChore.Wash: QueueCooking(MoveNode.OPT_CK_ANIME_WATER, Map.KITANIME_WATER); break;
            case KitchenChore.Chop: QueueCooking(MoveNode.OPT_CK_ANIME_VEGETABLE, Map.KITANIME_VEGETABLE); break;
            case KitchenChore.Plate: QueuePlating(); break;
        }
    }

    /// <summary>Queues the slow walk to any kitchen node with the given option; false if none is in reach.</summary>
    bool AmbleTo(int option)
    {
        foreach (MoveNode node in HomeMap.GetMoveNodeFromProperty(MoveNode.PROPERTY_KITCHEN, true))
        {
            // FindRoute is tested last, because QueueFoundRoute turns the route just found into
            // commands.
            if ((node.option & option) == 0 || !FindRoute(node)) continue;
            QueueFoundRoute(HUMAN_SPEED_CLERKIDLE);
            return true;
        }
        return false;
    }

    void QueueCooking(int nodeOption, int kind)
    {
        if (!AmbleTo(nodeOption)) return;

        AddCommandMoveKitAnimePos(kind);
        AddCommandChangeSeb(SEB_CK_KITANIME00, SEB_OPT_KITA_FLYPAN + kind);
        AddCommandWait(120 + GameUtil.Random(60));
        // The pot is chosen as the one nearest to the cook, so its heat is reset before the cook
        // walks off.
        if (kind == Map.KITANIME_PAN) AddCommandKitAnimeSetParam(kind, CoolPot);
        AddCommandChangeSeb(SEB_H_WALK);
    }

    void QueuePlating()
    {
        if (!AmbleTo(MoveNode.OPT_CK_ANIME_PACK)) return;

        AddCommandMoveKitAnimePos(Map.KITANIME_PACK);
        AddCommandChangeSeb(SEB_CK_KITANIME01, SEB_OPT_KITA_PACK);
        // StartPlates comes first because it lays down the record that the later steps change;
        // with no record, AddPlate does nothing.
        AddCommandKitAnimeSetParam(Map.KITANIME_PACK, StartPlates);
        AddCommandKitAnimeSetParam(Map.KITANIME_PACK, EmptyPlates);
        AddCommandSetFrame(DrawWeighted(PlatingWeights) * FramesPerPlating);
        // The level stops at MostPlates, so the four steps give 1, 2, 3 and 3.
        for (int plate = 0; plate < 4; plate++)
        {
            AddCommandWait(20);
            AddCommandKitAnimeSetParam(Map.KITANIME_PACK, AddPlate);
        }
        AddCommandChangeSeb(SEB_H_WALK);
    }
}
