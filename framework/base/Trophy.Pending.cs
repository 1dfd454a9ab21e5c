namespace tovel.plina.util;

public static partial class Trophy
{
    public static void Update() { }
}
