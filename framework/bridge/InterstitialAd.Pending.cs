/*
 * Draws no loading notice and leaves the Graphics state untouched.
 */
namespace tovel.plina.ad;

public partial class InterstitialAd
{
    public static void DrawLoading(Graphics g) { }
}
