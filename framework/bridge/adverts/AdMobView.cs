using System.Text;
using Mellowbite.Engine;
using tovel.plina.native;

namespace tovel.plina.ad;

/// <summary>The banner advert; there is one at a time.</summary>
public class AdMobView : IDisposable
{
    /// <summary>The height of every banner but the smart one, in density-independent units.</summary>
    const int StandardHeight = 50;

    static BridgeObject admob_;
    static int? adHeight_;

    public AdMobView(BridgeObject admob) => admob_ = admob;

    /// <summary>In render pixels, whether or not a banner is shown.</summary>
    public static int GetAdHeight() => TovelPlugin.Scaled(Config.AD_SIZE == AdSize.SMART_BANNER
        ? admob_?.Call<int>("getAdHeight") ?? 0
        : adHeight_ ??= (int)(DisplayMetrics.Density * StandardHeight));

    /// <summary>Drops the banner, which is then made anew at that position.</summary>
    public static void SetAdmobPosition(int pos)
    {
        TovelPlugin.PutPreference("ADMOB_POSITION", Encoding.UTF8.GetBytes(JString.ValueOf(pos)));
        Canvas.GetInstance().RemoveAdMobView();
    }

    public void Start() => AdMobPlugin.Start(admob_);

    public bool IsStart() => AdMobPlugin.IsStart(admob_);

    public bool IsLoad() => AdMobPlugin.IsLoad(admob_);

    public void Dispose()
    {
        AdMobPlugin.RemoveAdMobView(admob_);
        admob_ = null;
    }
}
