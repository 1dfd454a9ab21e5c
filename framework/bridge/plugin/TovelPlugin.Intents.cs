/*
 * Reads the intent that started the app, sends an answer back to its sender, and starts other apps
 * with text, a picture or data. The string readers go through AskIntent, which gives null unless
 * HasIntent says there is an intent. Outgoing intents are built on the UI thread through Java
 * bridge objects and only on a device. For the social service, CreateLobiIntent builds the intent,
 * TryStartActivity checks that something can receive it, and LaunchLobi opens the browser when
 * either comes back empty-handed.
 */
using System.Linq;
using java.native;
using Mellowbite.Engine;
using tovel.plina.system;

namespace tovel.plina.native;

// The intent that started the app, and those by which it shares with other apps.
public static partial class TovelPlugin
{
    const int LobiDataVersion = 100;

    static readonly BridgeClass Intent = new("android.content.Intent");

    public static bool HasIntent() => Utility.Ask(false, "hasIntent");

    public static string GetIntentAction() => AskIntent("getIntentAction");

    public static string GetIntentPackage() => AskIntent("getIntentPackage");

    public static string GetIntentScheme() => AskIntent("getIntentScheme");

    /// <summary>
    /// Null means that no intent started the app; an intent without extras gives a Bundle made from
    /// an empty string, so the two cases stay distinct.
    /// </summary>
    public static Bundle GetIntentExtras() => HasIntent() ? new Bundle(AskIntent("getIntentExtras") ?? "") : null;

    /// <summary>Marks the starting intent as handled.</summary>
    public static void setEmptyIntent() => Utility.Tell("setEmptyIntent");

    /// <summary>Answers the app that started this one with pairs, as <see cref="Bundle"/> reads them.</summary>
    public static void SetResult(int resultCode, string[][] extras)
    {
        // The pairs a, 1 and b, 2 become a = "1"  , b = "2" with a trailing space. EscapeExtra
        // keeps a quote inside a value from ending it early.
        string text = string.Join(" , ", extras.Select(pair => $"{pair[0]} = \"{EscapeExtra(pair[1])}\" "));
        Utility.Tell("setResult", resultCode, text);
    }

    public static void ShowShareChooser(string text, string url, string imagePath) => UiThread.Run(() =>
    {
        if (!OnDevice) return;

        bool hasPicture = !string.IsNullOrEmpty(imagePath);
        string caption = string.IsNullOrEmpty(url) ? text : $"{text}\t{url}";
        using var activity = PluginBase.CurrentActivity();
        using var intent = new BridgeObject(Intent.Name);
        intent.Call("setAction", "android.intent.action.SEND");
        // The type decides which apps the chooser offers, so a shared picture must be declared as
        // an image even when a caption goes with it.
        intent.Call("setType", hasPicture ? "image/png" : "text/plain");
        if (!string.IsNullOrEmpty(caption)) intent.Call("putExtra", "android.intent.extra.TEXT", caption);
        if (hasPicture) AttachPicture(activity, intent, imagePath);

        using var chooser = Intent.CallStatic<BridgeObject>("createChooser", intent, "");
        activity.Call("startActivity", chooser);
    });

    /// <summary>Opens the social service in the club app, or the club's guide page when the app is missing.</summary>
    /// <param name="type">0 the chat, 1 the ranking.</param>
    public static void LaunchLobi(string data, int type, int number) => UiThread.Run(() =>
    {
        using var intent = CreateLobiIntent(data, type, number);
        // Off the device the intent is null, so the browser page opens there as well.
        if (intent == null || !TryStartActivity(intent)) Canvas.OpenBrowser(TovelClub.SITE_URL);
    });

    /// <summary>
    /// The caller owns the returned object and must dispose it, as LaunchLobi does; null off the
    /// device.
    /// </summary>
    public static BridgeObject CreateLobiIntent(string data, int type, int number) => UiThread.Call(() =>
    {
        if (!OnDevice) return null;

        int clearTask =
            new BridgeClass("android.support.v4.content.IntentCompat").GetStatic<int>("FLAG_ACTIVITY_CLEAR_TASK");
        var intent = new BridgeObject(Intent.Name);
        intent.Call("setAction", LobiAction(type));
        intent.Call("setClassName", ClubPackage, ClubPackage + ".LobiMain");
        // Android honours the clear-task flag only together with FLAG_ACTIVITY_NEW_TASK, so the
        // two must stay combined.
        intent.Call("setFlags", Intent.GetStatic<int>("FLAG_ACTIVITY_NEW_TASK") | clearTask);
        intent.Call("putExtra", "net.brenmark.android.LobiDataVersion", LobiDataVersion);
        intent.Call("putExtra", "net.brenmark.android.LobiData", data);
        return intent;
    });

    static string AskIntent(string method) => HasIntent() ? Utility.Ask<string>(null, method) : null;

    /// <summary>
    /// Backslashes must be doubled before quotes are escaped. For a"b this gives a\"b; in the other
    /// order the added backslash would itself be doubled and the quote left bare.
    /// </summary>
    static string EscapeExtra(string value) =>
        value.Replace(@"\", @"\\", StringComparison.Ordinal).Replace("\"", "\\\"", StringComparison.Ordinal);

    static string LobiAction(int type) => type switch
    {
        0 => "net.brenmark.android.LOBI_CHAT",
        1 => "net.brenmark.android.LOBI_RANKING",
        _ => Intent.GetStatic<string>("ACTION_MAIN"),
    };

    /// <summary>
    /// Hands the picture over as a content address with a read grant, because another app may not
    /// be able to open the file by its path. The authority, the package name plus ".fileprovider",
    /// has to match the provider declared in the app's manifest.
    /// </summary>
    static void AttachPicture(BridgeObject activity, BridgeObject intent, string path)
    {
        using var context = activity.Call<BridgeObject>("getApplicationContext");
        using var file = new BridgeObject("java.io.File", path);
        string authority = context.Call<string>("getPackageName") + ".fileprovider";
        using var uri = new BridgeClass("android.support.v4.content.FileProvider")
            .CallStatic<BridgeObject>("getUriForFile", context, authority, file);
        intent.Call("addFlags", Intent.GetStatic<int>("FLAG_GRANT_READ_URI_PERMISSION"));
        intent.Call("putExtra", "android.intent.extra.STREAM", uri);
    }

    static bool TryStartActivity(BridgeObject intent)
    {
        using var activity = PluginBase.CurrentActivity();
        using var packages = activity.Call<BridgeObject>("getPackageManager");
        using var receivers = packages.Call<BridgeObject>("queryIntentActivities", intent, 0);
        // Starting an intent that no activity accepts throws on Android, so an empty match list
        // returns false and leaves the fallback to the caller.
        if (receivers.Call<int>("size") == 0) return false;

        activity.Call("startActivity", intent);
        return true;
    }
}
