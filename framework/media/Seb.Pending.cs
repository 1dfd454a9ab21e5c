namespace tovel.plina.ui;

public partial class Seb
{
    public bool IsFlipHorizontal() => false;
    public bool IsFlipVertical() => false;
}
