using System.Threading;

namespace tovel.plina.util;

public static partial class ClockTime
{
    /// <summary>Carries a server time forward by the time that passes, ignoring jumps of the device clock.</summary>
    internal sealed class ClockTimeCounter
    {
        const long LongestStepMillis = 1000;

        readonly Lock gate = new();
        long now_;
        long lastUpdateTime_;
        volatile int precision_;
        volatile bool stop_;
        JThread th_;

        public long Now => Interlocked.Read(ref now_);

        public void SetTime(long time, int precision)
        {
            lock (gate)
            {
                Interlocked.Exchange(ref now_, time);
                lastUpdateTime_ = JSystem.CurrentTimeMillis();
                precision_ = precision;
                if (th_ != null) return;
                th_ = new JThread(Run);
                th_.Start();
            }
        }

        public void Stop() => stop_ = true;

        public void Advance()
        {
            lock (gate)
            {
                long deviceTime = JSystem.CurrentTimeMillis();
                Interlocked.Add(ref now_, Math.Clamp(deviceTime - lastUpdateTime_, 0, LongestStepMillis));
                lastUpdateTime_ = deviceTime;
            }
        }

        void Run()
        {
            while (!stop_)
            {
                Advance();
                JThread.Sleep(precision_);
            }
        }
    }
}
