namespace game;

public partial class Human
{
    static readonly int[] camera_pos_shadow_staticRender = new int[2];

    /// <summary>The person's point on the display.</summary>
    public readonly int[] disp_pos = new int[2];

    /// <summary>Hands the figure and what it holds to the depth sort, which calls back to paint it.</summary>
    public void Draw(Graphics g, int index)
    {
        if (HasFlag(FLG_NOTDISP)) return;

        Camera.ConvertGlobalToCamera(pos, disp_pos);
        Camera.ConvertGlobalToCamera_staticRender(pos, camera_pos_shadow_staticRender);
        if (!IsInView()) return;

        int depth = camera_pos_shadow_staticRender[1] + 1;
        int layer = SetDrawParam(seb);
        int type = job == JOB_CLERK ? AppData.GOBJTYPE_CLERK : AppData.GOBJTYPE_HUMAN;
        apdat_.InsertMapObject(type, index, depth, 0, 0, 0, disp_pos[0], disp_pos[1], IsInTheDark(), layer);

        var props = new Props(index, disp_pos[0], disp_pos[1], depth);
        if (job == JOB_CLERK) AddStaffProps(props);
        else if (job == JOB_CUSTOMER) AddGuestProps(props);
    }

    bool IsInView() => GameUtil.ChRectHitRect(
        disp_pos[0] - 10, disp_pos[1] - 30, 20, 30,
        GameForm.VIEW_X, GameForm.VIEW_Y, GameForm.GAME_VIEW_W, GameForm.GAME_VIEW_H, false);

    /// <summary>The street is dark at night, and the store after hours once its last guest has gone.</summary>
    bool IsInTheDark()
    {
        if (!(group?.leader ?? this).HasFlag(FLG_INSTORE)) return !StoreScreen.ChDaytime();
        return !StoreScreen.ChBusinessHour() && (HomeMap.flag_ & Map.FLG_CUSTOMER_INSTORE) == 0;
    }

    /// <summary>Enters things in the depth sort by their offsets from a figure's point and depth.</summary>
    readonly record struct Props(int Owner, int X, int Y, int Depth)
    {
        public void Article((int Picture, int Sprite) look, int frame, int dx, int dy, int dz) =>
            Insert(AppData.GOBJTYPE_ARTICLE_IMG, look, frame, dx, dy, dz);

        public void Common((int Picture, int Sprite) look, int frame, int dx, int dy, int dz) =>
            Insert(AppData.GOBJTYPE_COM_IMG, look, frame, dx, dy, dz);

        void Insert(int type, (int Picture, int Sprite) look, int frame, int dx, int dy, int dz) =>
            apdat_.InsertMapObject(type, Owner, Depth + dz, look.Picture, look.Sprite, frame, X + dx, Y + dy);
    }
}
