namespace main;

// The frames that every screen is built from: windows and the boxes inside them.
public partial class AppData
{
    const int ScreenCentre = 120;
    const int TitleBandHeight = 17;

    /// <summary>A window in the middle of the view, moved down by GTop and OY, with the title T_S or none.</summary>
    public void DrawWindow(Graphics g, int GWidth, int GHeight, int GTop, string T_S, int OY = 0)
    {
        int left = ScreenCentre - GWidth / 2;
        int top = ScreenCentre + GameForm.VIEW_Y / 2 + GTop + OY - GHeight / 2;

        g.SetColor(255, 235, 207);
        g.FillRect(left, top, GWidth, GHeight);
        g.SetColor(199, 146, 105);
        g.DrawRect(left - 1, top - 2, GWidth + 1, GHeight + 2);
        g.SetColor(239, 239, 221);
        g.DrawRect(left, top - 1, GWidth - 1, GHeight);

        // After a failed boot the support screen has to do without pictures.
        g.SetColor(192, 88, 64);
        if (resCom_ == null) g.FillRect(left + 1, top, GWidth - 2, TitleBandHeight);
        else g.DrawImage(resCom_.img[RESCOM_IMG_WND_BAR], left + 1, top, left + 1, 0, GWidth - 2, TitleBandHeight);
        g.SetColor(SubForm.SC_WINDOW_TITLE);
        if (T_S != null) DrawCentred(g, T_S, top + 2);
    }

    /// <summary>The white panel inside a window. Like the window it lies lower by half the top bar.</summary>
    public void DrawBox(Graphics g, int BoxX1, int BoxY1, int BoxX2, int BoxY2, int OY = 0)
    {
        int width = BoxX2 - BoxX1;
        int height = BoxY2 - BoxY1;
        int top = BoxY1 + OY + GameForm.VIEW_Y / 2;

        g.SetColor(255, 255, 255);
        g.FillRect(BoxX1, top, width, height);
        g.SetColor(232, 187, 161);
        g.DrawRect(BoxX1, top, width - 1, height - 1);
        g.SetColor(242, 221, 225);
        g.DrawRect(BoxX1 + 1, top + 1, width - 3, height - 3);
        g.SetColor(255, 255, 255);
        g.DrawRect(BoxX1 + 2, top + 2, width - 5, height - 5);
        if (resCom_ == null) return;

        Seb corners = resCom_.seb[RESCOM_SEB_WNDCORNER];
        corners.DrawFrame(g, BoxX1, top, resCom_.img, 0, EveryLayer);
        corners.DrawFrame(g, BoxX2, top, resCom_.img, 1, EveryLayer);
        corners.DrawFrame(g, BoxX2, top + height, resCom_.img, 2, EveryLayer);
        corners.DrawFrame(g, BoxX1, top + height, resCom_.img, 3, EveryLayer);
    }

    static void DrawCentred(Graphics g, string text, int y) =>
        g.DrawString(text, ScreenCentre - g.StringWidth(text) / 2, y);
}
