using Mellowbite.Engine;

namespace tovel.plina.util;

public static partial class Profiler
{
    /// <summary>The running totals of one sample name under one parent.</summary>
    public class Record(string name)
    {
        internal readonly string name_ = name;
        internal readonly SampleTimer timer_ = new();
        internal readonly Dictionary<string, Record> childs_ = [];
        internal int rank_;
        internal int call_;
        long secondTicks_;
        int secondCount_;

        /// <summary>Average milliseconds a frame, as last reported.</summary>
        public double Time { get; set; }

        /// <summary>Average calls a frame, as last reported.</summary>
        public int Count { get; set; }

        public void FrameUpdate()
        {
            secondTicks_ += timer_.Ticks;
            secondCount_++;
            timer_.Reset();
            foreach (Record child in childs_.Values) child.FrameUpdate();
        }

        /// <summary>Turns the totals into averages and starts them afresh.</summary>
        internal void Average()
        {
            long ticks = secondTicks_ + timer_.Ticks;
            Time = secondCount_ > 0 ? (double)(ticks / secondCount_) / TimeSpan.TicksPerMillisecond : 0;
            Count = secondCount_ > 0 ? call_ / secondCount_ : 0;
            (secondTicks_, call_, secondCount_) = (0, 0, 0);
        }
    }

    /// <summary>A stopwatch on the engine's clock.</summary>
    internal sealed class SampleTimer
    {
        long gathered;
        long? startedAt;

        public bool IsRunning => startedAt is not null;
        public long Ticks => gathered + (Clock.Elapsed.Ticks - startedAt ?? 0);

        public void Start() => startedAt ??= Clock.Elapsed.Ticks;
        public void Stop() => (gathered, startedAt) = (Ticks, null);
        public void Reset() => (gathered, startedAt) = (0, null);
    }
}
