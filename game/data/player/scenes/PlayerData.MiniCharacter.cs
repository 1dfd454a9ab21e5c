namespace data;

// The small figure that idles or jumps beside a message.
public partial class PlayerData
{
    /// <summary>The height of the jump in thousandths of a pixel.</summary>
    public const int MINICHARA_DIS = -8000;

    /// <summary>The frames at which the jump starts and ends, and the length of its cycle.</summary>
    public static readonly int[] eventmsg_jampTime = [5, 21, 36];

    public int miniChara_py, miniChara_vy, miniChara_ay;

    public void Init_miniChara()
    {
        miniChara_py = 0;
        (miniChara_vy, miniChara_ay) = Hop(MINICHARA_DIS, (eventmsg_jampTime[1] - eventmsg_jampTime[0]) / 2);
    }

    public void Draw_miniChara(Graphics g, int dx, int dy, int frame, int sex, bool jamp)
    {
        const int sprite = AppData.RESCOM_SEB_EVENTMSG_CHARA, picture = AppData.RESCOM_IMG_EVENTMSG_CHARA;
        const int posesPerSex = 3;
        var (pose, shadow, offset) = MiniCharacterAt(frame, jamp);
        apdat_.DrawCommon(g, dx, dy + 2, sprite, picture, shadow);
        apdat_.DrawCommon(g, dx, dy + offset, sprite, picture, sex * posesPerSex + pose);
    }

    /// <summary>The figure's pose, the frame of its shadow and its offset from the ground in pixels.</summary>
    internal (int Pose, int Shadow, int Offset) MiniCharacterAt(int frame, bool jumping)
    {
        if (!jumping) return (2 * (frame % 28 / 14), 8, 0);
        int phase = frame % eventmsg_jampTime[2];
        if (phase < eventmsg_jampTime[0] || phase >= eventmsg_jampTime[1]) return (0, 6, 0);
        int time = phase - eventmsg_jampTime[0];
        return (1, 7, (miniChara_vy * time + time * miniChara_ay * (time + 1) / 2) / 1000);
    }
}
