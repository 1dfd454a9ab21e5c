/*
 * Yields no banner: the result is null whatever the arguments.
 */
namespace tovel.plina.native;

public static partial class AdMobPlugin
{
    public static Mellowbite.Engine.BridgeObject CreateAdMobView(int adSize, string adUnitId, int location) => null;
}
