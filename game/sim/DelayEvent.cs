namespace game;

/// <summary>An event script that has paused and waits to resume.</summary>
public class DelayEvent
{
    /// <summary>The event whose script paused, or -1 for a script of no event.</summary>
    public int delayId_ = -1;

    /// <summary>The script line to resume at.</summary>
    public int line_;

    /// <summary>Store steps still to wait.</summary>
    public int wait_;

    /// <summary>The hour named by the delay line, or -1; only kept.</summary>
    public int hour_ = -1;

    /// <summary>The talk character who was riding along when the script paused.</summary>
    public int rideChara_ = -1;

    public string args_ = "";
    public int[] argi_;

    public DelayEvent() { }

    public DelayEvent(int delayId, int line, int wait, int hour, int rideChara, string args, int[] argi)
    {
        delayId_ = delayId;
        line_ = line;
        wait_ = wait;
        hour_ = hour;
        rideChara_ = rideChara;
        args_ = args;
        argi_ = (int[])argi?.Clone();
    }

    public void Serialize(OutputStream os)
    {
        StreamUtil.WriteInt(os, delayId_);
        StreamUtil.WriteInt(os, line_);
        StreamUtil.WriteInt(os, wait_);
        StreamUtil.WriteInt(os, hour_);
        StreamUtil.WriteInt(os, rideChara_);
        StreamUtil.WriteString(os, args_ ?? "");
        int[] numbers = argi_ ?? [];
        StreamUtil.WriteInt(os, numbers.Length);
        foreach (int number in numbers) StreamUtil.WriteInt(os, number);
    }

    public void Deserialize(InputStream stream)
    {
        delayId_ = StreamUtil.ReadInt(stream);
        line_ = StreamUtil.ReadInt(stream);
        wait_ = StreamUtil.ReadInt(stream);
        hour_ = StreamUtil.ReadInt(stream);
        rideChara_ = StreamUtil.ReadInt(stream);
        args_ = StreamUtil.ReadString(stream);
        argi_ = StreamUtil.ReadCounted(StreamUtil.ReadInt(stream), () => StreamUtil.ReadInt(stream));
    }
}
