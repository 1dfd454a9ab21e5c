/*
 * Sums named events in two lists, one common and one per user, and reports each list in a request
 * of its own. AccessCounter adds to a list; ConnectAccessCounter empties it, sends the sums and
 * puts them back if sending fails. The lists are read and replaced under listsLock_, which is not
 * held during the request.
 */
using System.Linq;

namespace tovel.plina.system;

// Named events that are summed on the device and reported in one request for each list.
public abstract partial class TovelBase
{
    public const int ACCESSCOUNT_COMMON = 0;
    public const int ACCESSCOUNT_USER = 1;

    List<AccessCount> accessCounter_ = [];
    List<AccessCount> userCounter_ = [];

    public void AccessCounter(int type, string name, int up = 1, bool save = true)
    {
        lock (listsLock_) AddTo(CountersOf(type), name, up);
        if (save) Attempt(Save);
    }

    /// <summary>Reports the sums, which then start again from zero.</summary>
    public virtual void ConnectAccessCounter()
    {
        if (!login_ || offlineMode_) return;

        SendCounters(ACCESSCOUNT_COMMON, "counter.php", MakeQuery("pkg", PackageName));
        SendCounters(ACCESSCOUNT_USER, "user_counter.php", "");
    }

    /// <summary>
    /// Returns the field itself by reference, so that callers can replace the list; any type but 0
    /// selects the user list.
    /// </summary>
    ref List<AccessCount> CountersOf(int type) =>
        ref type == ACCESSCOUNT_COMMON ? ref accessCounter_ : ref userCounter_;

    void SendCounters(int type, string script, string moreParameters)
    {
        List<AccessCount> taken;
        // Swapping in an empty list lets events counted during the request gather there, neither
        // lost nor sent twice.
        lock (listsLock_) (taken, CountersOf(type)) = (CountersOf(type), []);
        if (taken.Count == 0) return;

        try
        {
            ConnectDirectly(script + MakeQuery("values", string.Join(',', taken)) + moreParameters);
        }
        catch (Exception e)
        {
            Log.Info(e);
            RestoreCounters(type, taken);
            // Passing the failure on also ends ConnectAccessCounter, so after a failed common
            // report the user sums stay unsent in their list.
            throw;
        }
        Save();
    }

    void RestoreCounters(int type, List<AccessCount> taken)
    {
        lock (listsLock_)
        {
            // With boot+3 taken and boot+1 counted meanwhile, the restored list holds boot+4.
            foreach (AccessCount meanwhile in CountersOf(type)) AddTo(taken, meanwhile.name_, meanwhile.value_);
            CountersOf(type) = taken;
        }
    }

    static void AddTo(List<AccessCount> counters, string name, long up)
    {
        AccessCount counter = counters.Find(counter => counter.name_ == name);
        if (counter == null) counters.Add(new AccessCount(name, up));
        else counter.value_ += up;
    }

    static void WriteCounters(OutputStream os, List<AccessCount> counters)
    {
        // The count is stored in one byte, so counters after the first 127 are not written.
        int count = Math.Min(counters.Count, sbyte.MaxValue);
        StreamUtil.WriteByte(os, count);
        foreach (AccessCount counter in counters.Take(count))
        {
            StreamUtil.WriteString(os, counter.name_);
            StreamUtil.WriteLong(os, counter.value_);
        }
    }

    /// <summary>
    /// Must read name and value in the order WriteCounters writes them.
    /// </summary>
    static List<AccessCount> ReadCounters(InputStream stream) =>
    [
        .. StreamUtil.ReadCounted(
            StreamUtil.ReadByte(stream),
            () => new AccessCount(StreamUtil.ReadString(stream), StreamUtil.ReadLong(stream))),
    ];

    /// <summary>The sum of one named event since the last report.</summary>
    public sealed class AccessCount(string name, long value)
    {
        public readonly string name_ = name;
        public long value_ = value;

        /// <summary>As the server reads it: "boot+3" or "lives-1".</summary>
        public override string ToString() => FormattableString.Invariant($"{name_}{value_:+0;-0}");
    }
}
