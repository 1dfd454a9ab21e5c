namespace tovel.plina.type;

public partial class RectangleF
{

}
