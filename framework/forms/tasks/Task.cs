/*
 * A task is a node in a tree: Next leads to the task that follows it, and Childs holds the heads
 * of the chains under it. TaskController walks this tree, raises Frame and Count, and passes the
 * task to its callback, which finds its arguments in I, L, F, S and Opt. Serialize and Deserialize
 * carry the whole tree below and after a task, so a saved chain can go on from the same frame.
 */
using tovel.plina.secure;

namespace tovel.plina.task;

/// <summary>One piece of work that is done a step each frame, with what follows it and runs under it.</summary>
public partial class Task : ISerializable
{
    /// <summary>
    /// Used for writing and for reading arrays, here and in PaintInfo, so a change makes data saved
    /// earlier unreadable.
    /// </summary>
    const int CountBytes = 4;

    /// <summary>
    /// Binds the checker while Frame is still -1; the controller binds it again before each step,
    /// with the new frame.
    /// </summary>
    public Task() => FrameChecker.Init(this);

    public Task(Id id, int[] param) : this(id, param, null, null, null, null) { }

    public Task(Id id, int[] ints, long[] longs, float[] floats, string[] strs, object option) : this() =>
        (Id, I, L, F, S, Opt) = (id, XInt.ToArray(ints), XLong.ToArray(longs), floats, strs, option);

    /// <summary>What the work is; empty once it is done.</summary>
    public Id Id { get; set; } = Id.Empty;

    /// <summary>-1 before the first step and 0 during it.</summary>
    public int Frame { get; set; } = -1;

    public int Count { get; set; } = -1;
    public XInt[] I { get; set; }
    public XLong[] L { get; set; }
    public float[] F { get; set; }
    public string[] S { get; set; }
    public object Opt { get; set; }
    public Task Next { get; set; }

    /// <summary>The first task of each chain that must run out before this task is finished.</summary>
    public List<Task> Childs { get; } = [];

    public PaintInfo Paint { get; set; }
    public TaskFrameChecker FrameChecker { get; } = new();
    public int Length => I?.Length ?? 0;

    /// <summary>
    /// False does not yet mean finished: the controller keeps a task without work in its chain
    /// until Childs is empty.
    /// </summary>
    internal bool HasWork => Id.Value != Id.Empty.Value;

    public int this[int index]
    {
        get => I[index];
        set => I[index] = value;
    }

    public override string ToString() => $"[{Id},Frame={Frame}] ";

    /// <summary>
    /// Deserialize must mirror this order. FrameChecker is not written, since the next step sets it
    /// up anew from Frame.
    /// </summary>
    public void Serialize(OutputStream stream)
    {
        StreamUtil.WriteObject(stream, Id);
        StreamUtil.WriteInt(stream, Frame);
        StreamUtil.WriteInt(stream, Count);
        foreach (Array values in (Array[])[I, L, F, S]) StreamUtil.WriteArray(stream, values, CountBytes);

        // An option that is not ISerializable is not saved; the flag is then false and Opt comes
        // back as null.
        StreamUtil.WriteBoolean(stream, Opt is ISerializable);
        if (Opt is ISerializable option)
        {
            // The concrete type is saved as a number from TextTable, so on loading, the table must
            // give the same name for that number.
            StreamUtil.WriteInt(stream, TextTable.Regist(option.GetType().FullName));
            StreamUtil.WriteObject(stream, option);
        }

        StreamUtil.WriteObject(stream, Next);
        StreamUtil.WriteInt(stream, Childs.Count);
        foreach (var child in Childs) child.Serialize(stream);
        StreamUtil.WriteObject(stream, Paint);
    }

    public void Deserialize(InputStream stream)
    {
        Id = StreamUtil.ReadObject<Id>(stream) ?? Id.Empty;
        Frame = StreamUtil.ReadInt(stream);
        Count = StreamUtil.ReadInt(stream);
        I = StreamUtil.ReadArray<XInt[]>(stream, CountBytes);
        L = StreamUtil.ReadArray<XLong[]>(stream, CountBytes);
        F = StreamUtil.ReadArray<float[]>(stream, CountBytes);
        S = StreamUtil.ReadArray<string[]>(stream, CountBytes);
        Opt = StreamUtil.ReadBoolean(stream) ? ReadOption(stream) : null;
        Next = StreamUtil.ReadObject<Task>(stream);

        // The list is filled in place, so tasks already in it must go first or the loaded ones
        // would be added behind them.
        Childs.Clear();
        for (int left = StreamUtil.ReadInt(stream); left > 0; left--)
        {
            Childs.Add(new Task());
            Childs[^1].Deserialize(stream);
        }
        Paint = StreamUtil.ReadObject<PaintInfo>(stream);
    }

    static object ReadOption(InputStream stream)
    {
        string name = TextTable.Get(StreamUtil.ReadInt(stream));
        // Looks in the entry assembly first; if the type is in neither place, the second lookup
        // throws and loading stops.
        var type = IApplication.GetEntryAssembly()?.GetType(name) ?? Type.GetType(name, throwOnError: true);
        return StreamUtil.ReadObject(stream, type);
    }
}
