using System.Linq;
using Settings = Mellowbite.Engine.Settings;

namespace tovel.plina.system;

// The report of a currency's gains and spendings, summed by the day.
public abstract partial class TovelBase
{
    const int LargestCoinStep = 1_000_000_000, LargestCoinSum = 999_999_999;

    /// <summary>The time of the newest change that was delivered, in milliseconds since 1970.</summary>
    public static long lastCoinTime_;

    /// <summary>Reports the changes that are newer than the last report.</summary>
    /// <param name="log">For each change, its time in milliseconds since 1970 and its signed amount.</param>
    /// <param name="async">Queues the report instead of sending it now.</param>
    public void SendCoinLog(long[][] log, bool async)
    {
        var days = new List<CoinDay>();
        foreach (long[] change in log.Where(change => change[0] > lastCoinTime_)) AddCoins(days, change[0], change[1]);
        if (days.Count == 0) return;

        if (ConnectCoinLog(Collect(os => days.ForEach(day => day.Serialize(os))), async))
            lastCoinTime_ = Math.Max(0, log.Max(change => change[0]));
    }

    /// <returns>False when there is no user to report for, or no server to report to.</returns>
    public bool ConnectCoinLog(byte[] send, bool async)
    {
        if (offlineMode_) return true;

        string server = IsDevelopmentBuild ? GetCommonServer() : AsFolder(Settings.Current.CoinLogServer);
        if (!CheckUserId() || server.Length == 0) return false;

        string cgi = server + "com/cgi/coin.php"
            + MakeQuery("userid", userId_) + MakeQuery("pkg", PackageName) + MakeQuery("c", Country);
        if (async) ConnectAsync(cgi, send, ConnectTask.NoLimit, ConnectTask.NoLimit);
        else Connect(cgi, send);
        return true;
    }

    static void AddCoins(List<CoinDay> days, long time, long amount)
    {
        while (amount != 0)
        {
            int step = (int)Math.Clamp(amount, -LargestCoinStep, LargestCoinStep);
            amount -= step;
            var change = new CoinDay(time, Gain: Math.Max(step, 0), Spending: Math.Max(-step, 0));
            if (days is [.., var last] && last.HasRoomFor(change)) days[^1] = last.Plus(change);
            else days.Add(change);
        }
    }

    /// <summary>The sums of one day in the server's time zone, from the time of its first change.</summary>
    readonly record struct CoinDay(long Time, int Gain, int Spending)
    {
        long Day => (Time + JTimeZone.GetTimeZone("Asia/Tokyo").UtcOffset) / TimeSpan.MillisecondsPerDay;

        public bool HasRoomFor(CoinDay change) =>
            Day == change.Day && Gain + change.Gain <= LargestCoinSum && Spending + change.Spending <= LargestCoinSum;

        public CoinDay Plus(CoinDay change) => new(Time, Gain + change.Gain, Spending + change.Spending);

        public void Serialize(OutputStream os)
        {
            StreamUtil.WriteInt(os, (int)(Time / TimeSpan.MillisecondsPerSecond));
            StreamUtil.WriteInt(os, Gain);
            StreamUtil.WriteInt(os, Spending);
        }
    }
}
