namespace game;

public partial class Human
{
    /// <summary>Steps since the person appeared.</summary>
    public int fadeInFrame_;

    /// <summary>The position on the map's picture, where y grows upwards, now and one step ago.</summary>
    public readonly int[] screen_pos = new int[2], screen_oldPos = new int[2];

    /// <summary>One step of the simulation; true when the person has left the map.</summary>
    public bool Update()
    {
        frame = (frame + 1) % int.MaxValue;
        fadeInFrame_ = (fadeInFrame_ + 1) % int.MaxValue;
        if (Script()) return true;

        Proc_chForceReturn();
        UpdateState();
        DropTaskIfTableMovedOn();
        RegainEnergy();
        Update_fukidashi();
        FaceMovement();
        return false;
    }

    /// <summary>Turns a person along a move on screen; a move along one axis turns it as little as it can.</summary>
    public void SetDirect(Human human, int[] to, int[] from)
    {
        int dx = to[0] - from[0];
        int dy = to[1] - from[1];
        if (dx == 0 && dy == 0) return;

        bool right = dx == 0 ? human.direct is UpRight or DownRight : dx > 0;
        bool up = dy == 0 ? human.direct is UpRight or UpLeft : dy > 0;
        human.direct = right ? (up ? UpRight : DownRight) : (up ? UpLeft : DownLeft);
    }

    void UpdateState()
    {
        switch (state)
        {
            case STATE_REST_ENTRANCE: ApproachEntrance(); break;
            case STATE_REST_OLDER: CountOrderingTime(); break;
            case STATE_REST_C_IDLE: UpdateHallIdling(); break;
            case STATE_REST_C_OLDER: state_cnt++; break;
            case STATE_REST_CK_IDLE: UpdateKitchenIdling(); break;
        }
    }

    void FaceMovement()
    {
        screen_pos.CopyTo(screen_oldPos, 0);
        Camera.ConvertGlobalToScreen(pos, screen_pos);
        if (screen_pos[0] != screen_oldPos[0] || screen_pos[1] != screen_oldPos[1])
        {
            SetDirect(this, screen_pos, screen_oldPos);
        }
        else if (state == STATE_REST_SUB_WALK_STOREIN)
        {
            flag_ &= ~FLG_ANIME;
        }
    }
}
