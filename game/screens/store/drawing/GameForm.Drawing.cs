using static main.AppData;

namespace form;

// The order in which the store screen is painted.
public partial class GameForm
{
    /// <summary>The corner of the map's view, below the top bar.</summary>
    public const int VIEW_X = 0, VIEW_Y = 25;

    const int ScreenSide = SurfaceManager.ViewSide;

    /// <summary>The size of the map's view on the screen.</summary>
    public static int VIEW_W = ScreenSide, VIEW_H = ScreenSide - VIEW_Y;

    /// <summary>The same in map pixels, at the present zoom.</summary>
    public static int GAME_VIEW_W, GAME_VIEW_H;

    /// <summary>A developer's displays; 1 shows one.</summary>
    public static int SHOW_FPS = 1, SHOW_PDTIME = 1, SHOW_MEMORY, SHOW_DRAWNUM;
    public static int SHOW_CHUUSER, SHOW_CURSORCELL, SHOW_DISPCH;

    /// <summary>The veil over the map while a menu is open.</summary>
    static readonly int MENU_BACK = Graphics.GetColorOfRGB(175, 230, 255, 128);

    /// <summary>Milliseconds that the last drawing took.</summary>
    long draw_time;

    public override void Draw(Graphics g)
    {
        VIEW_W = view_.GetGameWidth() - VIEW_X;
        VIEW_H = view_.GetGameHeight() - VIEW_Y;
        errFunc_ = Phase.Drawing;

        // A change of the window's shape may have raised the smallest zoom.
        SetScale(scale_);
        _draw(g);
        errFunc_ = Phase.Idle;
    }

    public void _draw(Graphics g)
    {
        long start = JSystem.CurrentTimeMillis();
        UpdateOffscreenTopBar(g, allUpdate: true);
        DrawZoomedMap(g, offscreen_.Image);
        DrawCursor(g);
        AddTouchAreas(g);

        g.SetClip(VIEW_X, VIEW_Y, VIEW_W + 1, VIEW_H);
        DrawReport(g);
        if (!p_data.IsNightDevel()) p_data.Draw_btmBar(g);
        if (IsTopFormMain()) DrawPopups(g);
        DrawStudyKitchen(g);
        if (formMan_.GetTopForm() is SubForm window && window.IsMenu())
        {
            g.FillRect(VIEW_X, VIEW_Y, VIEW_W + 1, VIEW_H + BOTTOM_INFO_BAR, MENU_BACK);
            g.SetColor(Graphics.BLACK);
        }

        draw_time = JSystem.CurrentTimeMillis() - start;
        if (Config.DEBUG_CMD) DrawDiagnostics(g);
        g.ClearClip();
    }

    Image CommonImage(int picture) => apdat_.resCom_.img[picture];

    /// <summary>The cursor is drawn on the screen, not on the map, and allows for the zoom itself.</summary>
    void DrawCursor(Graphics g)
    {
        Camera.SetDrawCenter(VIEW_X, VIEW_Y, VIEW_W, VIEW_H);
        apdat_.camera.DrawCursor(g);
        Camera.SetDrawCenter(VIEW_X, VIEW_Y, GAME_VIEW_W, GAME_VIEW_H);
    }

    void DrawPopups(Graphics g)
    {
        int bottom = GetPopUpBtmY();
        g.PushClip(VIEW_X, VIEW_Y, VIEW_W, bottom - VIEW_Y);
        apdat_.DrawPopupMessage(g, bottom);
        g.PopClip();
    }

    void DrawDiagnostics(Graphics g)
    {
        bool timings = PlayerData.DEBUG_DISPFPS == 1;
        if (timings && SHOW_FPS == 1) apdat_.DrawNumImage(g, RESCOM_SEB_NUMBER01, formMan_.fps_, 0, 25);
        if (timings && SHOW_PDTIME == 1)
        {
            apdat_.DrawNumImage(g, RESCOM_SEB_NUMBER01, proc_time, 0, 40);
            apdat_.DrawNumImage(g, RESCOM_SEB_NUMBER01, draw_time, 0, 55);
        }
        if (SHOW_MEMORY == 1)
        {
            apdat_.DrawNumImage(g, RESCOM_SEB_NUMBER03, JRuntime.GetRuntime().FreeMemory() / 1024, 10, 195);
            apdat_.DrawNumImage(g, RESCOM_SEB_NUMBER03, JRuntime.GetRuntime().TotalMemory() / 1024, 10, 210);
        }
        if (SHOW_DRAWNUM == 1) apdat_.DrawNumImage(g, RESCOM_SEB_NUMBER01, Config.drawImageCount_, 0, 70);
        if (SHOW_CHUUSER == 1) apdat_.hm.Draw_chUserTablePasent(g, apdat_.NOWSTORE_INDEX);
    }
}
