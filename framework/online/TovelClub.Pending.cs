namespace tovel.plina.system;

public partial class TovelClub
{
    public static string PACKAGE_NAME = "", SITE_URL = "";
}
