namespace tovel.plina.util;

public partial class DisplayMetrics
{
    public static void Update() { }
}
