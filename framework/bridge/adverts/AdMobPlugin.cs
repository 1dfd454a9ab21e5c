using java.native;
using Mellowbite.Engine;

namespace tovel.plina.native;

/// <summary>The calls into the device's advert classes.</summary>
public static class AdMobPlugin
{
    static readonly BridgeClass Banner = new("tovel.android.plugin.ad.AdMobView");
    static readonly BridgeClass Interstitial = new("tovel.android.plugin.ad.Interstitial");

    /// <summary>The shape that the last banner was asked to have.</summary>
    public static int AdSize { get; private set; }

    /// <summary>The device's banner, or null when it has none.</summary>
    public static BridgeObject CreateAdMobView(int adSize, string adUnitId, int location)
    {
        AdSize = adSize;
        if (Config.PRINT) Log.Info($"AdMobPlugin CreateAdMobView({adUnitId})");
        TovelPlugin.SetParam("ADMOB_SCREEN_HEIGHT", JString.ValueOf(GameWindow.Height));
        return Banner.Ask<BridgeObject>(null, "createAdMobView", adSize, adUnitId, Config.FULLSCREEN, location);
    }

    public static void RemoveAdMobView(BridgeObject obj)
    {
        Banner.Tell("removeAdMobView");
        obj?.Dispose();
    }

    public static void Start(BridgeObject obj)
    {
        if (PluginBase.OnDevice) PluginBase.Call(obj, "start");
    }

    public static bool IsStart(BridgeObject obj) => PluginBase.OnDevice && PluginBase.Call<bool>(obj, "isStart");

    public static bool IsLoad(BridgeObject obj) => PluginBase.OnDevice && PluginBase.Call<bool>(obj, "isLoad");

    /// <summary>An advert that has begun to load, or null when that failed in any way.</summary>
    public static BridgeObject LoadInterstitialAd(string adUnitId) => UiThread.Call(() =>
    {
        try
        {
            return Interstitial.Ask<BridgeObject>(null, "startInterstitialAd", adUnitId);
        }
        catch (Exception)
        {
            return null;
        }
    });

    public static int GetInterstitialAdState(BridgeObject obj) =>
        PluginBase.OnDevice ? PluginBase.Call<int>(obj, "getState") : -1;

    public static void ShowInterstitialAd(BridgeObject obj)
    {
        if (PluginBase.OnDevice) PluginBase.Call(obj, "show");
    }

    public static void SetWeakOmit(bool flag) { }

    public static void ResetAdMobView() { }
}
