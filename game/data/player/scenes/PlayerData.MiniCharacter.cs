namespace data;

// The small figure that idles or jumps beside a message.
public partial class PlayerData
{
    /// <summary>The height of the jump in thousandths of a pixel.</summary>
    public const int MINICHARA_DIS = -8000;

    /// <summary>The frames at which the jump starts and ends, and the length of its cycle.</summary>
    public static readonly int[] eventmsg_jampTime = [5, 21, 36];

    public int miniChara_py, miniChara_vy, miniChara_ay;
}
