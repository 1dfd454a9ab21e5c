using System.Threading;
using Mellowbite.Engine;
using tovel.plina.ad;
using tovel.plina.native;

namespace tovel.plina.ui;

// The banner advert of builds that have one.
public partial class Canvas
{
    public AdMobView admobView_;

    /// <summary>A change that was handed to the UI thread has not finished yet.</summary>
    volatile bool updateAdMobViewRun_;

    public AdMobView GetAdMobView() => admobView_;

    /// <summary>Brings the banner in line with the configuration; true when it is being made or removed.</summary>
    public bool UpdateAdMobView()
    {
        if (updateAdMobViewRun_ || !IApplication.readyAd_ || Config.PLINA_EDITOR) return false;

        if (Config.ADMOB_ENABLE && admobView_ != null && IsBannerForAnotherScreen())
            ChangeBanner(RemoveAdMobView, wait: true);
        if (Config.ADMOB_ENABLE == (admobView_ != null)) return false;

        ChangeBanner(Config.ADMOB_ENABLE ? CreateBanner : RemoveAdMobView, wait: false);
        return true;
    }

    public void RemoveAdMobView()
    {
        admobView_?.Dispose();
        admobView_ = null;
    }

    static bool IsBannerForAnotherScreen()
    {
        if (Config.APPLI_TYPE != Config.APPLITYPE_ANDROID || !PlinaUtil.CheckPlinaVersion("2018.1.0")) return false;

        string height = TovelPlugin.GetParam("ADMOB_SCREEN_HEIGHT");
        return !string.IsNullOrEmpty(height) && JInteger.ParseInt(height) != GameWindow.Height;
    }

    void ChangeBanner(ThreadStart change, bool wait)
    {
        updateAdMobViewRun_ = true;
        App.RunOnUiThread(() =>
        {
            try
            {
                change();
            }
            finally
            {
                updateAdMobViewRun_ = false;
            }
        }, wait);
    }

    void CreateBanner()
    {
        string unit = AdUnit.ForLanguage(Config.AD_UNIT_ID);
        if (AdMobPlugin.CreateAdMobView(Config.AD_SIZE, unit, Config.AD_LOCATION) is { } banner)
            admobView_ = new AdMobView(banner);
    }
}
