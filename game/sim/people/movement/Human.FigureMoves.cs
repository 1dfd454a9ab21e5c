namespace game;

public partial class Human
{
    /// <summary>Queues one round of a mini-game figure's looking from side to side, and the next round.</summary>
    public void Proc_setMGWait(int direct, int time)
    {
        AddCommandChangeDirect(direct);
        AddCommandWait(2 + GameUtil.Random(time / 3));
        bool favoursPlayer = GameUtil.Random(100) < apdat_.frmMiniGame_.GetEvaFavorImpress(0);
        AddCommandMGWait(favoursPlayer ? DownRight : DownLeft, time);
    }

    public bool Proc_mgMoveX(int pos_x, int vx) => Advance(ref pos.x_, vx, pos_x);

    public bool Proc_mgMoveXY(int pos_x, int vx, int pos_y, int vy)
    {
        bool reachedX = Advance(ref pos.x_, vx, pos_x);
        bool reachedY = Advance(ref pos.y_, vy, pos_y);
        return reachedX && reachedY;
    }

    /// <summary>One step of a jump, which ends where x reaches its target, at whatever height.</summary>
    public bool Proc_mgMoveXJamp(int pos_x, int vx, int vy)
    {
        pos.y_ += vy;
        return Proc_mgMoveX(pos_x, vx);
    }
}
