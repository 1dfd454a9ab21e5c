namespace form;

public partial class TitleForm() : MyFormBase(1) { public ResourceManager resTitle_; }
public partial class SpForm { public SpForm() : base(3) { } }
public partial class LineupForm
{
    public static int[] DrawVerticalScroll(Graphics g, int x, int y, int w, int h, int value, int maximum, int largeChange, bool touch) => null;
}
