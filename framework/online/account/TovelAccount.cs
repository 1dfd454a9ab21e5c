using System.Collections;
using java.net;
using Mellowbite.Engine;

namespace tovel.plina.system;

/// <summary>Links the device to an account, which the player signs in to in the browser.</summary>
public static class TovelAccount
{
    public const string PREF_USROBJID = "USR_OBJ_ID";
    public const string PREF_KEY = "KEY";

    /// <summary>Which of its keys the server is to encrypt with.</summary>
    public const string ENC_KEY_0 = "0", ENC_KEY_1 = "1", ENC_KEY_2 = "2", ENC_KEY_3 = "3", ENC_KEY_4 = "4";

    public const string ENC_PID_ERR_01 = "E101", ENC_PID_ERR_02 = "E102";
    public const string ENC_USRID_ERR_01 = "E111";
    public const string ENC_FRIID_ERR_01 = "E121", ENC_FRIID_ERR_02 = "E122";

    const int KeyLength = 12;
    const int PollMillis = 100;

    static volatile string userObjectId_;
    static volatile Exception error_;
    static volatile bool isOpendLoginPage_;

    /// <summary>The device's random key, made when it is first asked for.</summary>
    public static string Key
    {
        get
        {
            if (PlayerPrefs.GetString(PREF_KEY).Length == 0)
                PlayerPrefs.SetString(PREF_KEY, Guid.NewGuid().ToString("N")[..KeyLength]);
            return PlayerPrefs.GetString(PREF_KEY);
        }
    }

    /// <summary>The account's only credential, so never to be logged; "" while the device is not linked.</summary>
    public static string UserObjectId => userObjectId_ ??= PlayerPrefs.GetString(PREF_USROBJID);

    public static bool IsLogined => UserObjectId.Length > 0;

    /// <summary>True from the request for the login page until the player is back and the id is fetched.</summary>
    public static bool IsOpendLoginPage
    {
        get => isOpendLoginPage_;
        set => isOpendLoginPage_ = value;
    }

    /// <summary>Opens the login page and blocks the calling worker until the player has come back from it.</summary>
    /// <returns>Whether the device is linked now.</returns>
    public static bool OpenLoginPage()
    {
        if (App.OnUiThread) throw new InvalidOperationException("UIスレッドからは開けません");

        error_ = null;
        IsOpendLoginPage = true;
        App.Run(() => Routines.Start(ShowLoginPage()));
        while (IsOpendLoginPage) JThread.Sleep(PollMillis);
        return error_ == null ? IsLogined : throw error_;
    }

    public static void Resume() => UpdateUserObjectId();

    public static void UpdateUserObjectId() => App.Run(() => Routines.Start(UpdUsrObjIdFromSrv()));

    /// <summary>The routine that asks the server which account the device's key belongs to.</summary>
    public static IEnumerator UpdUsrObjIdFromSrv()
    {
        yield return CallServer("getUsrObjId.php", Key);
        try
        {
            if (IApplication.GetRetOfSrvProc() is not { Length: > 0 } id) yield break;
            userObjectId_ = id;
            PlayerPrefs.SetString(PREF_USROBJID, id);
            PlayerPrefs.Save();
        }
        finally
        {
            IsOpendLoginPage = false;
        }
    }

    static IEnumerator ShowLoginPage()
    {
        string key = Key;
        yield return CallServer("getEncKeyOpenSSL.php", JString.ValueOf(Config.PID), ENC_KEY_0);
        if (IApplication.GetRetOfSrvProc() is { Length: > 0 } product)
        {
            string query = $"keyword1={URLEncoder.Encode(product)}&keyword2={key}";
            Canvas.OpenBrowser($"{Config.NUMB_SERVER}html/login.html?{query}");
            yield break;
        }
        error_ = new System.IO.IOException($"{Language.LT("サーバーエラーが発生しました。")}\n({ENC_PID_ERR_01})");
        IsOpendLoginPage = false;
    }

    static IEnumerator CallServer(string script, params string[] keywords) =>
        IApplication.instance_.DoProcOnSrv(Config.NUMB_SERVER + script, keywords);
}
