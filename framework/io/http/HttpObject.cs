using System.IO;
using System.Text.RegularExpressions;
using System.Threading;
using Mellowbite.Engine;
using tovel.plina.native;

namespace tovel.plina.io;

/// <summary>One blocking exchange with a server at a time, and what went wrong in the last.</summary>
public partial class HttpObject(bool retryEnable)
{
    public const int TimeoutMillis = 60_000;

    const int PollMillis = 10;

    protected volatile bool interrupted_;

    /// <summary>The request in flight.</summary>
    WebCall http_;

    /// <summary>Whether the last failure is one that the player may be asked to retry.</summary>
    bool askRetry_;

    /// <summary>Ends a request body, so that the server can tell a whole one from one that was cut.</summary>
    public static ReadOnlySpan<byte> PostMark => "MEOB"u8;

    public bool IsRetryEnable { get; set; } = retryEnable;

    /// <summary>Off for a server that does not know the <see cref="PostMark"/>.</summary>
    public bool MarksPosts { get; init; } = true;

    public bool IsConnect() => http_ != null;

    /// <summary>Makes a request and returns the payload of the reply.</summary>
    public byte[] Connect(string url, byte[] send, bool check) => Connect(url, send, check, false)[0];

    /// <summary>Makes a request and returns the parts of the reply.</summary>
    /// <param name="send">The body to post, or null for a GET.</param>
    /// <param name="check">Whether the reply starts with a status, which must be "OK".</param>
    /// <param name="split">Whether the payload is a series of length-prefixed parts, instead of one.</param>
    public byte[][] Connect(string url, byte[] send, bool check, bool split)
    {
        for (int failures = 1; ; failures++)
        {
            try
            {
                return Exchange(url, send, check, split);
            }
            catch (Exception) when (askRetry_)
            {
                if (!AskRetry(failures)) throw;
            }
        }
    }

    /// <summary>Cancels the exchange in flight, from any thread.</summary>
    public void Interrupt()
    {
        errorUrl_ = null;
        errorCode_ = Http.HTTP_NG;
        interrupted_ = true;
        Release();
    }

    byte[][] Exchange(string url, byte[] send, bool check, bool split)
    {
        Trace(1);
        askRetry_ = false;
        // Servers no longer answer this script.
        if (url.Contains("get_score.php", StringComparison.Ordinal)) return ["OK\n0,0"u8.ToArray()];

        ClearErrors();
        interrupted_ = false;
        url += (url.Contains('?') ? "&" : "?") + GetTimeStampParam();
        if (Config.TRACE_URL && Config.PRINT) Log.Info("[URL] " + WithoutSecrets(url));
        if (send != null && MarksPosts && Config.POST_MARK) send = [.. send, .. PostMark];
        Trace(2);
        try
        {
            if (!Config.INTERNET)
                throw new InvalidOperationException("インターネット通信は無効です！。Config.INTERNETを確認してください。");
            url = Http.GetHttpsUrl(url);
            byte[][] parts = ReadReply(Fetch(url, send), check, split);
            Trace(6);
            return parts;
        }
        catch (Exception)
        {
            errorUrl_ = url;
            if (errorCode_ == Http.HTTP_OK) errorCode_ = Http.HTTP_NG;
            throw;
        }
        finally
        {
            Release();
        }
    }

    // The engine's requests run in the background and may be polled from any thread.
    byte[] Fetch(string url, byte[] send)
    {
        long deadline = JSystem.CurrentTimeMillis() + TimeoutMillis;
        WebCall request = http_ = send == null ? WebCall.Get(url) : WebCall.Post(url, send);
        Trace(3);
        while (!interrupted_ && !request.IsDone && JSystem.CurrentTimeMillis() < deadline)
        {
            Trace(4);
            JThread.Sleep(PollMillis);
        }
        Trace(5);

        if (interrupted_) throw new ThreadInterruptedException("interrupted");
        string error = request.IsDone ? request.Error : "timeout";
        if (string.IsNullOrEmpty(error)) return request.Bytes;
        askRetry_ = IsRetryEnable;
        throw new IOException(error);
    }

    void Release() => Interlocked.Exchange(ref http_, null)?.Dispose();

    /// <summary>Makes every address unique, so that nothing on the way answers from a cache.</summary>
    static string GetTimeStampParam()
    {
        JCalendar now = JCalendar.GetInstance();
        now.SetTimeInMillis(ClockTime.GetTime());
        var time = new DateTime(
            now.Get(JCalendar.YEAR), now.Get(JCalendar.MONTH) + 1, now.Get(JCalendar.DAY_OF_MONTH),
            now.Get(JCalendar.HOUR_OF_DAY), now.Get(JCalendar.MINUTE), now.Get(JCalendar.SECOND));
        return FormattableString.Invariant($"_ts={time:yyyyMMddHHmmss}");
    }

    /// <summary>
    /// The address as a log may show it: the scrambled query gives back the user's id to whoever has the key, and the
    /// digests would let that be checked, so their values are left out.
    /// </summary>
    internal static string WithoutSecrets(string url) => HiddenValues().Replace(url, "$1*");

    [GeneratedRegex("([?&]_[123]=)[^&#]*")]
    private static partial Regex HiddenValues();

    static void Trace(int step) =>
        TovelPlugin.LogAndroidOnly(FormattableString.Invariant($"[HttpObject._connect] {step}"));
}
