using System.Collections;

namespace system.form;

// Routines that have the ids encrypted and then open one of the account's pages in the browser.
public partial class LoginForm
{
    // What is being encrypted: the product id, the account, the friend id.
    public const string ENC_KEY_0 = "0";
    public const string ENC_KEY_3 = "3";
    public const string ENC_KEY_4 = "4";

    public const string ENC_PID_ERR_01 = "E101";
    public const string ENC_PID_ERR_02 = "E102";
    public const string ENC_USRID_ERR_01 = "E111";
    public const string ENC_FRIID_ERR_01 = "E121";
    public const string ENC_FRIID_ERR_02 = "E122";

    static bool flgLogin;

    /// <summary>Whether the player may have signed in since the server was last asked for the account.</summary>
    public static bool isOpenLoginPage() => flgLogin;

    public static IEnumerator GetUsrObjIdFromSrv(string key)
    {
        var account = new AccountCall("getUsrObjId.php", [key], errorCode: null);
        yield return account;
        if (!account.Failed) Store(AccountPreference, account.Reply);
        flgLogin = false;
        Log.Info(account.Failed ? "★ no account" : "★ linked");
    }

    /// <summary>Opens the player's page when the server knows this device, and the login page when not.</summary>
    public static IEnumerator CheckOpenPage()
    {
        yield return GetUsrObjIdFromSrv(DeviceKey());
        yield return IsLogined() ? OpenMyPage() : OpenLoginPage();
    }

    public static IEnumerator OpenLoginPage()
    {
        AccountCall product = EncryptProduct(ENC_PID_ERR_01), friend = EncryptFriendId(ENC_FRIID_ERR_01);
        yield return AccountCall.InTurn(product, friend);
        if (friend.Failed) yield break;

        flgLogin = true;
        Canvas.OpenBrowser(
            $"{Config.NUMB_SERVER}html/login.html?{DeviceQuery(product)}&keyword3={friend.Encoded}");
    }

    public static IEnumerator OpenMyPage()
    {
        AccountCall account = EncryptAccount(), product = EncryptProduct(ENC_PID_ERR_02);
        AccountCall friend = EncryptFriendId(ENC_FRIID_ERR_02);
        yield return AccountCall.InTurn(account, product, friend);
        if (friend.Failed) yield break;

        flgLogin = true;
        Canvas.OpenBrowser($"{AccountPage("mypage.php", account, product)}&keyword3={friend.Encoded}");
    }

    public static IEnumerator OpenFriendSearch()
    {
        AccountCall account = EncryptAccount(), product = EncryptProduct(ENC_PID_ERR_02);
        yield return AccountCall.InTurn(account, product);
        if (!product.Failed) Canvas.OpenBrowser(AccountPage("friend_find.php", account, product));
    }

    static string AccountPage(string page, AccountCall account, AccountCall product) =>
        $"{Config.TOVEL_ACOUNT_SERVER}{page}?keyword={account.Encoded}&{DeviceQuery(product)}";

    static string DeviceQuery(AccountCall product) => $"keyword1={product.Encoded}&keyword2={DeviceKey()}";

    static AccountCall EncryptAccount() => AccountCall.Encrypt(GetUsrObjId(), ENC_KEY_3, ENC_USRID_ERR_01);

    static AccountCall EncryptProduct(string errorCode) =>
        AccountCall.Encrypt(JString.ValueOf(MyConfig.PID), ENC_KEY_0, errorCode);

    static AccountCall EncryptFriendId(string errorCode) =>
        AccountCall.Encrypt(TovelService.GetInstance().GetFriendId(), ENC_KEY_4, errorCode);
}
