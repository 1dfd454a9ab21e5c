using System.Collections;
using java.net;

namespace system.form;

/// <summary>A call of one of the account server's procedures; a routine yields it to wait for the reply.</summary>
sealed class AccountCall : IEnumerator
{
    readonly IEnumerator steps;

    /// <param name="errorCode">Shown to the player when no reply comes; null fails silently.</param>
    public AccountCall(string script, string[] keys, string errorCode) => steps = Run(script, keys, errorCode);

    public static bool HasServer => Config.NUMB_SERVER != "";

    public string Reply { get; private set; } = "";

    public bool Failed => Reply == "";

    /// <summary>The reply as it goes into the address of a page.</summary>
    public string Encoded => URLEncoder.Encode(Reply);

    object IEnumerator.Current => steps.Current;

    /// <summary>The server's pages take ids only in the form that this procedure gives them.</summary>
    public static AccountCall Encrypt(string value, string kind, string errorCode) =>
        new("getEncKeyOpenSSL.php", [value, kind], errorCode);

    /// <summary>Makes the calls up to the first that fails; those after it count as failed too.</summary>
    public static IEnumerator InTurn(params AccountCall[] calls)
    {
        foreach (AccountCall call in calls)
        {
            yield return call;
            if (call.Failed) yield break;
        }
    }

    bool IEnumerator.MoveNext() => steps.MoveNext();

    void IEnumerator.Reset() => throw new NotSupportedException();

    IEnumerator Run(string script, string[] keys, string errorCode)
    {
        if (HasServer)
        {
            yield return IApplication.instance_.DoProcOnSrv(Config.NUMB_SERVER + script, keys);
            Reply = IApplication.GetRetOfSrvProc();
        }
        if (Failed && errorCode != null) FormManager.GetInstance().Push(SubForm.MakeDialog(Explain(errorCode)));
    }

    static string Explain(string errorCode) =>
        HasServer ? MyFormBase.LT("サーバーエラーが発生しました。") + $"\n({errorCode})" : ServiceNotice.Unavailable;
}
