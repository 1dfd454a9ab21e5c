namespace tovel.plina.util;

/// <summary>Times named stretches of work on the UI thread and reports their averages once a second.</summary>
public static partial class Profiler
{
    public enum Modes
    {
        /// <summary>Samples nest, and a time includes that of its children.</summary>
        Normal,

        /// <summary>Samples nest, and a time is the sample's own work.</summary>
        Unit,

        /// <summary>Every sample is top level, and a time is its own work.</summary>
        Flat,
    }

    /// <summary>Ends its sample when disposed.</summary>
    public struct Controller(bool enabled) : IDisposable
    {
        public bool Enabled { get; set; } = enabled;

        public void Dispose()
        {
            if (Enabled) EndSample();
            Enabled = false;
        }
    }

    static readonly Dictionary<string, Record> records_ = [];
    static readonly Stack<Record> stacks_ = [];
    static bool visible_;
    static bool enabled_;
    static Modes mode_;

    public static bool Visible
    {
        get => visible_;
        set
        {
            visible_ = value;
            if (value) Reset();
        }
    }

    public static bool Enabled
    {
        get => enabled_;
        set
        {
            enabled_ = value;
            if (value) Reset();
        }
    }

    public static Modes Mode
    {
        get => mode_;
        set
        {
            mode_ = value;
            Reset();
        }
    }

    static Record? Innermost => stacks_.TryPeek(out Record? record) ? record : null;

    public static Controller BeginSample(string name)
    {
        if (!enabled_) return default;

        Record? parent = mode_ == Modes.Flat ? null : Innermost;
        Dictionary<string, Record> siblings = parent?.childs_ ?? records_;
        if (!siblings.TryGetValue(name, out Record? record))
        {
            siblings[name] = record = new Record(name) { rank_ = parent is null ? 0 : parent.rank_ + 1 };
        }

        // The outer timer stops first: in Flat mode it may be this very record's.
        if (mode_ != Modes.Normal) Innermost?.timer_.Stop();
        record.timer_.Start();
        record.call_++;
        stacks_.Push(record);
        return new Controller(true);
    }

    public static void EndSample()
    {
        if (!enabled_ || !stacks_.TryPop(out Record? record)) return;
        record.timer_.Stop();
        if (mode_ != Modes.Normal) Innermost?.timer_.Start();
    }

    /// <summary>Closes the previous frame, and with it any sample left open.</summary>
    public static void FrameUpdate()
    {
        if (!enabled_) return;
        foreach (Record record in records_.Values) record.FrameUpdate();
        stacks_.Clear();
    }

    public static void Reset()
    {
        FrameUpdate();
        records_.Clear();
        Logs = [];
    }

    /// <summary>Steps from hidden through each mode, first running and then paused, and back to hidden.</summary>
    public static void ChangePattern()
    {
        if (!visible_) Start(Modes.Normal);
        else if (enabled_) Enabled = false;
        else if (mode_ != Modes.Flat) Start(mode_ + 1);
        else (Visible, Mode) = (false, Modes.Normal);

        static void Start(Modes mode) => (Visible, Enabled, Mode) = (true, true, mode);
    }
}
