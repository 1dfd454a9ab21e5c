namespace tovel.plina.system;

public partial class GameAppli
{
    public string Language;
    public string AndPkg;
    public string IOSPkg;
    public string IOSId;
}
