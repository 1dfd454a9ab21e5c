using System.Text.RegularExpressions;
using Mellowbite.Engine;
using tovel.plina.form;
using tovel.plina.system;

namespace tovel.plina.ui;

// Opening web pages and store pages.
public partial class Canvas
{
    /// <summary>The frame in which a browser was last opened; quitting in that frame is put off a little.</summary>
    public static int lastOpenBrowserFrame_ = -1;

    /// <summary>Opens an http or https address, or the store page that a "market:" link names.</summary>
    public static bool OpenBrowser(string url)
    {
        try
        {
            if (Config.APPLI_TYPE == Config.APPLITYPE_IPHONE && TovelBase.GetInstance() is { } service
                && StorePackage(url) is { } package)
            {
                if (IPhoneStorePage(service, package) is not { } page) return false;
                url = page;
            }

            if (Config.PLINA_EDITOR) App.openBrowsing_ = true;
            if ((bool)App.RunOnUiThread(() => (object)Browse(url), true)) return true;
        }
        catch (Exception e)
        {
            Log.Info(e);
        }

        Log.Info("ブラウザの起動に失敗しました。" + url);
        return false;
    }

    public static bool JumpReview() => OpenBrowser(Config.Under(Settings.Current.AppInfoAddress,
        $"?gid={Config.PID}&lh={(Language.Japanese() ? "ja" : "en")}&action=write-review"));

    /// <summary>The product page of this build in the console's store.</summary>
    internal static string ConsoleStorePage() => string.IsNullOrEmpty(Config.MAINPRODUCT_ID)
        ? Settings.Current.ConsoleStoreAddress
        : Config.Under(Settings.Current.ConsoleStoreAddress, $"?productid={Config.MAINPRODUCT_ID}");

    static bool Browse(string url)
    {
        string address = StorePackage(url) is { } package ? StorePage(package) : WithLanguage(url);

        // Messages from servers can carry links, and a desktop's opener would also start programs.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return false;

        FormManagerBase.ProcessEvent(AppEventType.Browser, [url]);
        lastOpenBrowserFrame_ = App.totalFrames_;
        return Links.Open(address);
    }

    static string WithLanguage(string url)
    {
        string parameter = (url.Contains('?') ? "&_lh=" : "?_lh=") + Language.GetLanguageCode();
        int fragment = url.LastIndexOf('#');
        return fragment < 0 ? url + parameter : url.Insert(fragment, parameter);
    }

    static string StorePackage(string url) =>
        Regex.Match(url, @"market://details\?id=([a-zA-Z0-9._]+)") is { Success: true } match
            ? match.Groups[1].Value
            : null;

    static string StorePage(string package)
    {
        const string Referrer = "utm_source%3Dappli%26utm_medium%3Dhouse_ad%26utm_campaign%3Dgm";
        return Config.IsXbox() ? ConsoleStorePage() : Config.Under(
            Settings.Current.AndroidStoreAddress, $"/store/apps/details?id={package}&referrer={Referrer}{Config.PID}");
    }

    /// <summary>The page of the listed app with that package name, in the player's language if there is one.</summary>
    static string IPhoneStorePage(TovelBase service, string package)
    {
        var apps = Array.FindAll(service.GetAppList(false, false), app => !string.IsNullOrEmpty(app.IOSId)
            && (package.Equals(app.AndPkg, StringComparison.OrdinalIgnoreCase)
                || package.Equals(app.IOSPkg, StringComparison.OrdinalIgnoreCase)));
        if (apps.Length == 0)
        {
            if (Config.DEBUG) ReportUnlistedPackage(package);
            return null;
        }

        var best = apps[Math.Max(0, Array.FindIndex(apps, app => (app.Language == "ja") == Language.Japanese()))];
        string path = best.Language == "ja" ? "/jp/app/id" : "/app/id";
        return Config.Under(Settings.Current.IPhoneStoreAddress, $"{path}{best.IOSId}?mt=8");
    }

    static void ReportUnlistedPackage(string package)
    {
        var dialog = new Dialog(Dialog.DIALOG_ERROR, "OpenBrowser");
        dialog.SetText($"ﾊﾟｯｹｰｼﾞ「{package}」からAppleIdへの変換に失敗しました。\n共有DBに登録されているか確認してください。");
        dialog.Show();
    }
}
