namespace game;

public partial class Human
{
    const int NoQueue = -1;

    /// <summary>With more people than this ahead of a guest, the queue becomes the talk of the town.</summary>
    const int NewsworthyQueue = 4;

    /// <summary>Which queue a node stands for, as far as this person is concerned; -1 for none.</summary>
    public int Move_getProcession(MoveNode mn) => (business_form, state, mn.Kind) switch
    {
        (BUSINESS_FORM_RESTAURANT, STATE_REST_ENTRANCE, MoveNode.PROPERTY_ENTRANCE_CUSTOMER) =>
            Map.PROCESSTION_MODE_ENTRANCE,
        (BUSINESS_FORM_RESTAURANT, STATE_REST_MOVE_REGI, MoveNode.PROPERTY_REGI_CUSTOMER) =>
            Map.PROCESSTION_MODE_REGI,
        _ => NoQueue,
    };

    /// <summary>Sends a guest home at closing time, or into the queue on reaching its tail.</summary>
    void ApproachEntrance()
    {
        if (StoreScreen.ChBusinessNightHour()) RestartIn(STATE_REST_RETURN);

        var line = WaitingLine.AtEntrance(HomeMap);
        if (line.People.IsEmpty() || line.People.Contains(this)) return;

        line.Locate(line.People.Size(), goal_pos);
        float tail = goal_pos.x_;
        if ((moveNode_p1.global_pos.x_ - tail) * (moveNode_p2.global_pos.x_ - tail) > 0) return;

        ClearScript();
        AddCommandMove(FirstNode(MoveNode.PROPERTY_ENTRANCE_CUSTOMER).Id);
    }

    bool QueueAtEntrance(MoveNode entrance, int speedId)
    {
        var line = WaitingLine.AtEntrance(HomeMap);
        if (!line.People.Contains(this) && line.People.Size() + PartySize >= Map.PROCESSION_MAX)
        {
            AddCommandChangeState(STATE_REST_RETURN);
            return true;
        }
        int place = TakePlace(line);
        if (place > NewsworthyQueue) AnnounceFirstLongQueue();
        return MoveUp(line, place, entrance, speedId)
            && Array.IndexOf(HomeMap.chSeatHuman, id) >= 0
            && Proc_decideSeat();
    }

    /// <summary>Nobody gives up on this queue, however long: those who have eaten must pay.</summary>
    bool QueueAtRegister(MoveNode register, int speedId)
    {
        var line = WaitingLine.AtRegister(HomeMap);
        int place = TakePlace(line);
        return MoveUp(line, place, register, speedId) && place == 0 && CallCashier();
    }

    /// <summary>The person's place in a queue, which a newcomer joins with its whole party.</summary>
    int TakePlace(WaitingLine line)
    {
        int place = line.People.IndexOf(this);
        if (place >= 0) return place;

        place = line.People.Size();
        for (int i = 0; i < PartySize; i++) line.People.Add(AtPlace(i));
        return place;
    }

    /// <summary>One step towards the person's place, or through the door when let in; true once there.</summary>
    bool MoveUp(WaitingLine line, int place, MoveNode head, int speedId)
    {
        int segment = AimAtPlace(line, place);
        if (place == 0 && HomeMap.ChThroushEntrance(id))
        {
            AimAt(head.global_pos);
            moveNode_p1 = head;
        }
        return WalkToPlace(line, segment, GetSpeed(speedId));
    }

    int AimAtPlace(WaitingLine line, int place)
    {
        int segment = line.Locate(place, goal_pos);
        Move_updateMovePoint(line.StartOf(segment), true);
        return segment;
    }

    bool WalkToPlace(WaitingLine line, int segment, float speed)
    {
        flag_ |= FLG_ANIME;
        if (!Move_main(speed)) return false;

        SetDirect(this, line.StartOf(segment).screen_pos, line.EndOf(segment).screen_pos);
        flag_ &= ~FLG_ANIME;
        return true;
    }

    bool CallCashier()
    {
        foreach (Human clerk in People.GetClerks_s(map_id))
        {
            if (clerk.state != STATE_REST_C_WAIT_REGI) continue;
            clerk.RestartIn(STATE_REST_C_REGI);
            return true;
        }
        return false;
    }

    /// <summary>The first long queue is put down to the most charming dish on the menu.</summary>
    void AnnounceFirstLongQueue()
    {
        if (apdat_.CheckAlreadyEvent(AppData.EVENT_INIT_PROCESSION)) return;

        Menu best = null;
        foreach (int dish in HomeStore.menu_set)
        {
            if (dish == Store.MENU_NONE) continue;
            if (apdat_.menu_[dish].menu_charm_ > (best?.menu_charm_ ?? 0)) best = apdat_.menu_[dish];
        }
        if (best != null) apdat_.ExecEvent(AppData.EVENT_INIT_PROCESSION, best.name_);
    }
}
