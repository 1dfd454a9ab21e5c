namespace game;

// The automatic door opens for guests who walk up to it and closes again by itself.
public partial class Map
{
    public const int AUTODOOR_STATE_OPEN = 0, AUTODOOR_STATE_CLOSING = 1;
    public const int AUTODOOR_STATE_CLOSE = 2, AUTODOOR_STATE_OPENING = 3;

    /// <summary>Steps from open to closed.</summary>
    public const int AUTODOOR_TIME = 6;

    const int DoorOpenSteps = 14, DoorSensorReach = 44;

    public int autoDoor_state;

    /// <summary>0 is open, <see cref="AUTODOOR_TIME"/> closed.</summary>
    public int autoDoor_cnt;

    /// <summary>Steps the door has stood open.</summary>
    public int autoDoor_cntWait;

    public int[] autoDoor_screenPos = new int[2];

    public void Proc_autoDoor()
    {
        if (autoDoor_state == AUTODOOR_STATE_OPEN)
        {
            if (++autoDoor_cntWait >= DoorOpenSteps) autoDoor_state = AUTODOOR_STATE_CLOSING;
            return;
        }
        if (autoDoor_state != AUTODOOR_STATE_OPENING)
        {
            autoDoor_cnt = Math.Min(autoDoor_cnt + 1, AUTODOOR_TIME);
            if (autoDoor_cnt == AUTODOOR_TIME) autoDoor_state = AUTODOOR_STATE_CLOSE;
            if (!GuestIsAtDoor()) return;
            autoDoor_state = AUTODOOR_STATE_OPENING;
        }
        if (--autoDoor_cnt > 0) return;
        autoDoor_cnt = 0;
        autoDoor_cntWait = 0;
        autoDoor_state = AUTODOOR_STATE_OPEN;
    }

    // Out of hours the door opens only from inside.
    bool GuestIsAtDoor()
    {
        foreach (Human person in Guests)
        {
            bool walkingGuest = person.job == Human.JOB_CUSTOMER && person.state != Human.STATE_PASSERBY
                && (person.flag_ & Human.FLG_ANIME) != 0;
            int dx = person.screen_pos[0] - autoDoor_screenPos[0], dy = person.screen_pos[1] - autoDoor_screenPos[1];
            if (!walkingGuest || Math.Abs(dx) + Math.Abs(dy) > DoorSensorReach) continue;
            if (dy >= -STEP_H || StoreScreen.ChBusinessHour()) return true;
        }
        return false;
    }

    void FindDoor()
    {
        foreach (var (x, y, model) in Chips())
        {
            if (!model.Check(ChipModel.FLAG_ENTRANCE_L)) continue;
            var corner = TileToScreen(x, y);
            autoDoor_screenPos = [corner.X + 34, corner.Y + 8];
        }
    }
}
