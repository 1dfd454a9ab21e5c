namespace tovel.plina.ui;

public partial class Image
{
    public string name_;

}
