using System.Collections;
using System.Linq;
using Mellowbite.Engine;

namespace tovel.plina.ui;

// Calling a server script from a routine that the engine resumes once a frame.
public abstract partial class IApplication
{
    public const float TIMEOUT_SEC = 10;

    string ret_ = "";

    /// <summary>The reply that the last routine got; "" when it failed or ran out of time.</summary>
    public static string GetRetOfSrvProc() => instance_.ret_;

    /// <summary>Posts the keys as the form fields "keyword1", "keyword2" and so on.</summary>
    public IEnumerator DoProcOnSrv(string url, string[] keys)
    {
        var fields = keys.Select((key, i) => KeyValuePair.Create("keyword" + JString.ValueOf(i + 1), key));
        using var request = WebCall.PostForm(Http.GetHttpsUrl(url), fields);
        yield return CheckTimeOut(request, TIMEOUT_SEC);
        ret_ = request is { IsDone: true, Error: null } ? request.Text : "";
    }

    /// <summary>Waits until a request is done or the seconds have passed, and then one frame more.</summary>
    public IEnumerator CheckTimeOut(WebCall request, float timeout)
    {
        var start = Clock.Elapsed;
        while (!request.IsDone && (Clock.Elapsed - start).TotalSeconds < timeout) yield return null;
        if (!request.IsDone) Log.Info("TimeOut");
        yield return null;
    }
}
