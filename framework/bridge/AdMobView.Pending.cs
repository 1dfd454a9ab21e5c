/*
 * Ignores the banner it is given, so disposing releases nothing.
 */
namespace tovel.plina.ad;

public partial class AdMobView
{
    public AdMobView(Mellowbite.Engine.BridgeObject banner) { }
    public void Dispose() { }
}
