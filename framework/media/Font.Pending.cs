namespace tovel.plina.ui;

public partial class Font
{

}
