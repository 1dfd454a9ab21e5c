using System.Collections;
using Routines = Mellowbite.Engine.Routines;

namespace system.form;

// Routines that register a score and open the ranking pages in the browser.
public partial class RankingForm
{
    public const string ENC_PID_ERR_01 = "E201";
    public const string ENC_PID_ERR_02 = "E202";
    public const string ENC_USRID_ERR_01 = "E211";
    public const string ENC_USRID_ERR_02 = "E212";
    public const string ENC_USRID_ERR_03 = "E213";
    public const string ENC_RET_ERR_01 = "E221";
    public const string ENC_RET_ERR_02 = "E222";

    // What is being encrypted.
    const string ProductForPage = "1", ProductForEntry = "2", Account = "3", Result = "4";

    /// <summary>The server's answer to the last registration, until its page has been opened.</summary>
    static string ret_ = "";

    public static IEnumerator SetRankData(string value, string type, string pid)
    {
        if (!LoginForm.IsLogined())
        {
            Log.Info("ランキング登録にはトベルアカウント連携が必要です。");
            yield break;
        }
        if (!IsScore(value))
        {
            Log.Info("登録するランキングデータがありません。");
            yield break;
        }

        ret_ = "";
        AccountCall product = AccountCall.Encrypt(pid, ProductForEntry, ENC_PID_ERR_01);
        AccountCall account = EncryptAccount(ENC_USRID_ERR_01);
        yield return AccountCall.InTurn(product, account);
        if (account.Failed) yield break;

        string score = value.Replace(",", "", StringComparison.Ordinal);
        var entry = new AccountCall(
            "ranking/accessRankData.php", [product.Reply, account.Reply, type, score], ENC_RET_ERR_01);
        yield return entry;
        ret_ = entry.Reply;
        Log.Info(ret_);
    }

    /// <summary>Registers the score and opens the result; without a score, the result not yet seen.</summary>
    public static IEnumerator SetAndViewRankData(string value, string type, string pid)
    {
        if (!LoginForm.IsLogined()) yield break;
        if (IsScore(value)) yield return SetRankData(value, type, pid);
        if (ret_ == "") yield break;

        ret_ += "#" + value;
        AccountCall result = AccountCall.Encrypt(ret_, Result, ENC_RET_ERR_02);
        yield return result;
        if (result.Failed) yield break;

        OpenPage("retSetRanking.php?keyword=" + result.Encoded);
        ret_ = "";
    }

    /// <summary>Registers the score and opens the ranking, neither waiting for the other.</summary>
    public static IEnumerator SetAndOpenRankData(string value, string type, string pid)
    {
        if (LoginForm.IsLogined() && IsScore(value)) Routines.Start(SetRankData(value, type, pid));
        yield return OpenRankPage(type, pid);
    }

    public static IEnumerator OpenRankPage(string type, string pid)
    {
        AccountCall product = AccountCall.Encrypt(pid, ProductForPage, ENC_PID_ERR_02);
        yield return product;
        if (product.Failed) yield break;

        yield return OpenAsPlayer(
            ENC_USRID_ERR_02, player => $"ranking.php?keyword1={product.Encoded}&keyword2={player}&keyword3={type}");
    }

    public static IEnumerator OpenAllRankPage() =>
        OpenAsPlayer(ENC_USRID_ERR_03, player => "scoreRanking.php?keyword=" + player);

    /// <summary>The ranking of all games takes no scores.</summary>
    public static IEnumerator SetAndOpenAllRankData()
    {
        yield break;
    }

    /// <summary>Opens a page that names the player, or nobody when the device is not linked.</summary>
    static IEnumerator OpenAsPlayer(string errorCode, Func<string, string> pageFor)
    {
        AccountCall account = EncryptAccount(errorCode);
        if (LoginForm.IsLogined())
        {
            yield return account;
            if (account.Failed) yield break;
        }
        OpenPage(pageFor(account.Encoded));
    }

    static void OpenPage(string page)
    {
        if (AccountCall.HasServer) Canvas.OpenBrowser(Config.TOVEL_ACOUNT_SERVER + page);
        else ServiceNotice.ShowUnavailable();
    }

    static AccountCall EncryptAccount(string errorCode) =>
        AccountCall.Encrypt(LoginForm.GetUsrObjId(), Account, errorCode);

    static bool IsScore(string value) => value is not (null or "" or "0");
}
