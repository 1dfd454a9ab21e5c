/*
 * Keeps up to HOBJ_MAX walkers in the fixed slots of h_obj. Init_titleAnime fills the slots and
 * has to run first; then Update_titleAnime advances the walkers each frame and starts a new one
 * when its wait is over, and Draw_titleAnime draws them. Each walk is a script on the figure whose
 * last command frees the slot again through ResetHobjExist.
 */
namespace form;

// The guests who stroll across the bottom of the picture. They count their positions in thousandths of a pixel.
public partial class TitleForm
{
    public const int HOBJ_MAX = 20;

    const int StreetLeft = -40000, StreetRight = 280000;
    const int WalkingSpeed = 1000;
    const int WalkerFadePixels = 40;

    /// <summary>The guest types that may pass by.</summary>
    static readonly int[] TITLE_GUEST = [0, 1, 2, 3, 4, 8, 9, 10, 11, 12, 16, 18, 19, 20];

    readonly Walker[] h_obj = new Walker[HOBJ_MAX];
    /// <summary>
    /// A copy to sort for drawing. h_obj itself must keep its order, since a walk's script frees
    /// its slot by number.
    /// </summary>
    readonly Walker[] zsort_mhobj = new Walker[HOBJ_MAX];

    /// <summary>Frames from one walker's start to the next, and how many of them have passed.</summary>
    int APPEAR_TIME, apeear_cnt;

    sealed class Walker
    {
        public readonly Human Figure = new();
        public bool IsWalking;
        public int Guest;
    }

    public int WalkerCount => Array.FindAll(h_obj, static walker => walker.IsWalking).Length;

    public void Init_titleAnime()
    {
        for (int slot = 0; slot < HOBJ_MAX; slot++)
        {
            h_obj[slot] = new Walker();
            Init_hobj(h_obj[slot].Figure, slot);
        }
        APPEAR_TIME = 10;
    }

    public void Update_titleAnime()
    {
        foreach (Walker walker in h_obj)
        {
            if (!walker.IsWalking) continue;
            walker.Figure.frame = NextCount(walker.Figure.frame);
            walker.Figure.Script();
        }

        if (++apeear_cnt < APPEAR_TIME) return;
        apeear_cnt = 0;
        // The next wait is picked anew, from 30 to 100 frames.
        APPEAR_TIME = GameUtil.RateConvert(GameUtil.Random(100), 0, 99, 30, 100, true);
        StartWalker();
    }

    public void Draw_titleAnime(Graphics g)
    {
        h_obj.CopyTo(zsort_mhobj, 0);
        ExchangeSort.Sort(zsort_mhobj, static (a, b) => (int)a.Figure.pos.y_ < (int)b.Figure.pos.y_);
        foreach (Walker walker in zsort_mhobj)
        {
            if (walker.IsWalking) DrawWalker(g, walker);
        }
    }

    /// <summary>Frees a slot; the last command of its figure's walk.</summary>
    public void ResetHobjExist(int slot) => h_obj[slot].IsWalking = false;

    void StartWalker()
    {
        int slot = Array.FindIndex(h_obj, static walker => !walker.IsWalking);
        // With every slot taken this start is dropped, and the next try comes after the new wait.
        if (slot < 0) return;

        h_obj[slot].IsWalking = true;
        h_obj[slot].Guest = TITLE_GUEST[GameUtil.Random(TITLE_GUEST.Length)];
        Init_hobj(h_obj[slot].Figure, slot);
    }

    static void Init_hobj(Human figure, int slot)
    {
        bool fromRight = GameUtil.Random(2) == 1;
        figure.pos.x_ = fromRight ? StreetRight : StreetLeft;
        figure.pos.y_ = GameUtil.RateConvert(GameUtil.Random(100), 0, 99, 195000, 205000, true);

        // The figure is used again for each walk, so the commands of the last one must go first.
        figure.ClearScript();
        figure.AddCommandChangeSeb(Human.SEB_H_WALK);
        figure.AddCommandChangeDirect(fromRight ? Human.DownLeft : Human.DownRight);
        figure.AddCommandMGMoveX(fromRight ? StreetLeft : StreetRight, fromRight ? -WalkingSpeed : WalkingSpeed);
        figure.AddCommandTitleHObjAnimeReset(slot);
    }

    void DrawWalker(Graphics g, Walker walker)
    {
        Human figure = walker.Figure;
        int x = (int)figure.pos.x_ / 1000;
        // Measured from the bottom edge: 200000 in a view 320 high gives 280.
        int y = view_.GetGameHeight() + (int)figure.pos.y_ / 1000 - 240;
        // The fade ends 40 pixels in from either end, at 0 and 240, which are the picture's edges;
        // at -20 a walker is about half opaque.
        int fromNearerEnd = Math.Min(Math.Abs(x - StreetRight / 1000), Math.Abs(x - StreetLeft / 1000));

        SetOpacity(g, Graph.Lerp(0, 255, WalkerFadePixels, fromNearerEnd));
        HumanManager.Draw_human(g, figure, x, y, walker.Guest, figure.seb, figure.direct, true, null, 0);
        g.SetRenderMode();
    }
}
