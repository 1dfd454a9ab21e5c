namespace game;

// The cursor and the marks on the person under it.
public partial class Camera
{
    /// <summary>1 outlines the cursor's hit box.</summary>
    public static int FLG_DISPHITRECT;

    bool ShowsMarks => notDisp_cnt != 0 && FormManager.GetInstance().GetTopForm() == StoreScreen;

    Human MarkedPerson => state is STATE_NORMAL or STATE_FOLLOW ? follow_human : null;

    /// <summary>The energy bar of the clerk under the cursor.</summary>
    public void Draw1(Graphics g)
    {
        const int PointWidth = 3, EnergyPerPoint = 10000;
        if (!ShowsMarks || MarkedPerson is not { job: Human.JOB_CLERK } person) return;

        ClerkData clerk = App.clerkData_[person.data_index];
        Image bar = App.resCom_.img[AppData.RESCOM_IMG_ENERGY_BAR];
        var (x, y) = ScreenToCamera(person.screen_pos[0], person.screen_pos[1]);
        int width = clerk.p_energy_ * PointWidth + 1, left = x - width / 2, top = y - PlayerData.EFF_GETENE_INITY;
        g.DrawImage(bar, left, top, 0, 0, width, 5);
        g.DrawImage(bar, left + 1, top + 1, 1, 5, clerk.now_energy_ / EnergyPerPoint * PointWidth, 3);
    }

    /// <summary>The arrow over the person under the cursor.</summary>
    public void Draw2(Graphics g)
    {
        if (Config.DEBUG_CMD) App.test_.Draw(g);
        if (!ShowsMarks) return;
        if (FLG_DISPHITRECT == 1) DrawHitBox(g);
        if (MarkedPerson is not { } person) return;

        var (x, y) = ScreenToCamera(person.screen_pos[0], person.screen_pos[1]);
        g.DrawImage(App.resCom_.img[AppData.RESCOM_IMG_ARROW02], x - 4, y - 39);
    }

    /// <summary>The cursor lies over the zoomed map, so its distance from the centre is zoomed here.</summary>
    public void DrawCursor(Graphics g)
    {
        if (!flg_disp || !ShowsMarks) return;
        static int Zoomed(float centre, float point) => (int)(centre + (point - centre) * StoreScreen.scale_ / 100);

        var (x, y) = ScreenToCamera(Zoomed(pos.x_, cursor_pos.x_), Zoomed(pos.y_, cursor_pos.y_));
        g.DrawImage(App.resCom_.img[AppData.RESCOM_IMG_CUSSOR], x, y);
    }

    static void DrawHitBox(Graphics g)
    {
        var (x, y) = ScreenToCamera((int)cursor_pos.x_, (int)cursor_pos.y_);
        g.SetColor(255, 255, 0);
        g.DrawRect(x - CAMERA_R_W / 2, y - CAMERA_R_W / 2, CAMERA_R_W, CAMERA_R_W);
    }
}
