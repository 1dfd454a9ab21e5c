/*
 * Paints the boot screen in two layers: a backdrop tiled into a square offscreen image and
 * stretched over the view, then a box with ornaments, a caption and a progress bar.
 * LoadOwnPictures has to come first, as it fills resLoad_ and has the offscreen made with
 * DynamicRender as its painter. Draw shows nothing until DynamicRender has raised
 * isStartOffscreenDraw. The box's coordinates count from the corner that SmartBeginPaint makes the
 * origin.
 */
namespace form;

// The backdrop, and the box with the progress bar.
public partial class BootForm
{
    public const int RESLOAD_SEB_LOAD = 0;

    const int BoxPicture = 0, BackdropPicture = 1;
    const int ScreenSide = SurfaceManager.ViewSide;

    /// <summary>The frames of the animation that stand around the box, and where.</summary>
    static readonly (int Frame, int X, int Y)[] Ornaments =
        [(2, 97, 223), (0, 56, 142), (1, 73, 142), (3, 166, 142), (4, 183, 142)];

    /// <summary>The progress bar's rows, from the top.</summary>
    static readonly int[] BarColors =
    [
        Graphics.GetColorOfRGB(234, 63, 60), Graphics.GetColorOfRGB(235, 82, 80),
        Graphics.GetColorOfRGB(235, 110, 107), Graphics.GetColorOfRGB(237, 139, 138),
        Graphics.GetColorOfRGB(64, 40, 50),
    ];

    static bool isStartOffscreenDraw;

    ResourceManager resLoad_;
    Offscreen offscreen_;

    /// <summary>
    /// An offscreen that is still empty does not count as frozen, so it gets its first painting
    /// even while another form is on top or the focus is elsewhere.
    /// </summary>
    bool IsBackdropFrozen => !offscreen_.IsEmpty && !Active();

    public override void Draw(Graphics g)
    {
        if (offscreen_?.Image == null || !isStartOffscreenDraw || update_ < 2) return;
        base.Draw(g);
        SmartBeginPaint(g);
        if (provingPack_) LoadBox(g, LT("ｱﾌﾟﾘ起動中"), Language.StartProofProgress, 1000);
        else if (state_ == STATE_LOAD) LoadBox(g, LT("ｱﾌﾟﾘ起動中"), loadCnt_, loadMax_);
        g.SetOrigin(0, 0);
    }

    /// <summary>Stretches the backdrop over the view, and puts the origin at the corner of its middle square.</summary>
    public void SmartBeginPaint(Graphics g)
    {
        (int width, int height) = (view_.GetGameWidth(), view_.GetGameHeight());
        g.FillRect(0, 0, width, height, Graphics.GetColorOfRGB(70, 28, 142));
        g.DrawScaledImage(offscreen_.Image, 0, 0, width + 1, height + 1, 0, 0, ScreenSide, ScreenSide);
        // A view 80 wider than the square moves the origin 40 to the right, which keeps the box in
        // the middle.
        g.SetOrigin((width - ScreenSide) / 2, (height - ScreenSide) / 2);
    }

    public void LoadBox(Graphics g, string str, int cnt, int num)
    {
        if (IsBackdropFrozen) return;
        g.DrawImage(resLoad_.img[BoxPicture], 43, 94);
        foreach ((int frame, int x, int y) in Ornaments)
            resLoad_.seb[RESLOAD_SEB_LOAD].DrawFrame(g, x, y, resLoad_.img, frame, -1);

        // Run sets both counts to 0 before the load sets them, so a total of 0 must give an empty
        // bar rather than a division by zero. Halfway, 17 of 34 gives 30 of the 60 pixels.
        int barWidth = num > 0 ? cnt * 60 / num : 0;
        for (int row = 0; row < BarColors.Length; row++) g.FillRect(85, 129 + row, barWidth, 1, BarColors[row]);

        // The light copy goes one pixel lower and first, so that it shows only as an edge under
        // the dark one.
        g.SetColor(235, 195, 135);
        g.DrawString(str, 83, 108);
        g.SetColor(15, 15, 15);
        g.DrawString(str, 83, 107);
    }

    public bool DynamicRender(Graphics g, Offscreen offscreen)
    {
        if (IsBackdropFrozen) return false;
        g.GetMeshManager().SetDepth(0);
        draw_back(g);
        return isStartOffscreenDraw = true;
    }

    public void draw_back(Graphics g)
    {
        // The copies start 5 pixels apart, so a picture narrower than that would leave gaps.
        for (int x = 0; x < ScreenSide; x += 5) g.DrawImage(resLoad_.img[BackdropPicture], x, 0);
    }

    void LoadOwnPictures()
    {
        resLoad_ = new ResourceManager();
        resLoad_.Load(Storage.Read(Storage.MEDIA_RESOURCE, false, "load.dat"), SetVersion);
        // The pictures are loaded before this, because DynamicRender draws from them.
        app_.RunOnUiThread(CreateBackdrop, true);
    }

    void CreateBackdrop() => offscreen_ = Offscreen.CreateOffscreen(DynamicRender, null, GetLayoutMethod);

    void GetLayoutMethod(out int width, out int height, out Image.Format format, out Image.Filter filterMode)
    {
        (width, height) = (ScreenSide, ScreenSide);
        (format, filterMode) = (Image.Format.RGB24, Image.Filter.Point);
    }
}
