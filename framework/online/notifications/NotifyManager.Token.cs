using System.Linq;
using java.net;
using tovel.plina.native;
using Preferences = Mellowbite.Engine.Preferences;

namespace tovel.plina.system.notification.ui;

// Telling the notification server where push messages reach this device.
public partial class NotifyManager
{
    const string RegisteredTokenKey = "@GCM_ID";

    /// <summary>Registers the device's push token in the background.</summary>
    public static void RegistFcmToken() => new JThread(RegisterToken).Start();

    static void RegisterToken()
    {
        try
        {
            string token = TovelPlugin.GetGCMRegistrationId();
            if (string.IsNullOrEmpty(token)) return;

            var http = new HttpObject(Http.IsRetryEnable) { MarksPosts = false };
            http.Connect(Config.TOVEL_NOTIFICATION_SERVER + "notification.php", Registration(token), false);
            Preferences.SetString(RegisteredTokenKey, token);
            Preferences.Save();
        }
        catch (Exception e) when (e is not ThreadAbortedException)
        {
            Log.Info(e);
        }
    }

    static byte[] Registration(string token)
    {
        JLocale locale = JLocale.GetDefault();
        (string Name, string Value)[] fields =
        [
            ("fcm", token),
            ("adid", IApplication.instance_.GetAdvertisingId()),
            ("country", OrLanguageCode(locale.GetCountry())),
            ("pkg", IApplication.instance_.GetPackageName()),
            ("pid", JString.ValueOf(Config.PID)),
            ("lang", OrLanguageCode(locale.GetLanguage())),
        ];
        return string.Join('&', fields.Select(f => $"{f.Name}={URLEncoder.Encode(f.Value ?? "")}")).GetBytes();
    }

    static string OrLanguageCode(string code) => string.IsNullOrEmpty(code) ? Language.GetLanguageCode() : code;
}
