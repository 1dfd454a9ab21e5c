namespace Mellowbite.Device;

/// <summary>There are no adverts on the desktop: no banner is made and no interstitial starts.</summary>
static class Adverts
{
    public static object? CreateAdMobView(int size, string unit, bool fullscreen, int location) => null;

    public static void RemoveAdMobView() { }

    public static object? StartInterstitialAd(string unit) => null;
}
