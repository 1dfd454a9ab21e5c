namespace tovel.plina.system;

public partial class TovelAccount
{
    public static bool IsOpendLoginPage => false;
    public static void Resume() { }
}
