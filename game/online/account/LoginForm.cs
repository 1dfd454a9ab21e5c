using R.Library;
using Preferences = Mellowbite.Engine.Preferences;
using Routines = Mellowbite.Engine.Routines;

namespace system.form;

/// <summary>The device's link to an account, and the button that shows it; as a form it does nothing.</summary>
public partial class LoginForm() : MyFormBase(FORMID_LOGIN)
{
    public const int FORMID_LOGIN = 911;

    const string AccountPreference = "USR_OBJ_ID", KeyPreference = "KEY";
    const int KeyLength = 12;
    const int SelectKind = 131072;

    /// <summary>Holding the button for longer than this unlinks the device.</summary>
    const int UnlinkMillis = 5000;

    static readonly PictureButton Button = new(1);

    /// <summary>When the button was pressed; 0 when no long press is pending.</summary>
    static long touchBegin_;

    int select_;

    /// <summary>The account's only credential, which must never be logged; empty while not linked.</summary>
    public static string GetUsrObjId() => Preferences.GetString(AccountPreference);

    public static bool IsLogined() => GetUsrObjId() != "";

    public static void ResetUsrObjId()
    {
        Store(AccountPreference, "");
        Log.Info("アカウント連携をリセットしました");
    }

    public static string GetKey() => Preferences.GetString(KeyPreference);

    public static void SetKey() => Store(KeyPreference, Guid.NewGuid().ToString("N")[..KeyLength]);

    public static void DrawButton(Graphics g, int x, int y) =>
        Button.Draw(g, IsLogined() ? Tovellib.Linked : Tovellib.Unlinked, x, y);

    /// <returns>False when the event was the button's, except for the one that ends a long press.</returns>
    public static new bool OnTouchEvent(TouchEvent e)
    {
        if (!Button.Owns(e)) return true;

        switch (e.type)
        {
            case TouchEvent.TYPE_DOWN:
                touchBegin_ = JSystem.CurrentTimeMillis();
                break;
            case TouchEvent.TYPE_ON when touchBegin_ > 0 && JSystem.CurrentTimeMillis() - touchBegin_ > UnlinkMillis:
                touchBegin_ = 0;
                ResetUsrObjId();
                Routines.Start(OpenLoginPage());
                return true;
            case TouchEvent.TYPE_UP:
                touchBegin_ = 0;
                Routines.Start(CheckOpenPage());
                break;
        }
        return false;
    }

    public override int GetTouchValue(int type, int index) =>
        GameView.KindOf(type) == SelectKind ? select_ : base.GetTouchValue(type, index);

    public override void SetTouchValue(int type, int value)
    {
        if (GameView.KindOf(type) == SelectKind) select_ = value;
        else base.SetTouchValue(type, value);
    }

    public override string ToString() => "LoginForm";

    /// <summary>The server finds the account by this key, so devices must not share the empty one.</summary>
    static string DeviceKey()
    {
        if (GetKey() == "") SetKey();
        return GetKey();
    }

    static void Store(string preference, string value)
    {
        Preferences.SetString(preference, value);
        Preferences.Save();
    }
}
