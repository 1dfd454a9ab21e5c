namespace form;

// Numbers that hop onto a window to show by how much something has changed.
public partial class SubForm
{
    // A difference hops by this many thousandths of a pixel; it is at the top after the rise and down again in time.
    const int HopHeight = -5000, HopRise = 6, HopTime = 2 * HopRise;

    /// <summary>Pixels covered after some steps by a move that comes to rest at a distance, in thousandths.</summary>
    static int BrakingOffset(int step, int distance, int time)
    {
        int speed = (int)GameUtil.SetVStop(distance, time), braking = (int)GameUtil.SetAStop(distance, time);
        return (step * speed + step * (step + 1) * braking / 2) / 1000;
    }

    /// <summary>Lets a difference hop after a wait, and then rest until a frame of the window.</summary>
    void QueueHop(int change, int x, int y, int wait, int lastFrame, bool isMoney = false)
    {
        int speed = (int)GameUtil.SetVStop(HopHeight, HopRise), braking = (int)GameUtil.SetAStop(HopHeight, HopRise);
        int rest = lastFrame - frame_ - wait - HopTime, floor = 1000 * y;
        // The money figure shows the change in the player's currency; Japanese yen are plain figures.
        if (isMoney && (!Jp() || Currency.IsDollars))
            apdat_.AddEffectMDevFinishEnMoney(wait, HopTime, rest, x, floor, speed, braking, floor, change);
        else
            apdat_.AddEffectMDevFinish(wait, HopTime, rest, x, floor, speed, braking, floor, change);
    }
}
