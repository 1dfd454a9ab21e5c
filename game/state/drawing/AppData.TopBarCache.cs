namespace main;

// The picture of the top bar, and the values last drawn into it: it is redrawn when one of them differs.
public partial class AppData
{
    public Image imgOffScreen_;
    public Graphics graOffScreen_;

    public int offSeason_;
    public int offYear_;
    public int offMonth_;
    public int offWeek_;
    public int offHour_;
    public int offSec_;
    public long offMoney_;
    public int offWeatherAlpha_;
}
