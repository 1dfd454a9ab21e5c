namespace form;

// For tuning: the hit boxes, the candidate's goals, and bars of their thinking and impressions.
public partial class MiniGameForm
{
    const float F_S_RATE_X = (float)S_W / F_W, F_S_RATE_Y = (float)S_H / F_H;

    /// <summary>1 shows the overlay.</summary>
    public static int DEBUG_DRAW;

    public void Draw_framePri(Graphics g, int global_x, int global_y, int[] rect_data) =>
        Draw_frame(g, global_x + rect_data[0], global_y + rect_data[1], rect_data[2], rect_data[3]);

    /// <summary>Outlines a box given in field units.</summary>
    public void Draw_frame(Graphics g, int left_x, int top_y, int w, int h)
    {
        g.SetColor(Graphics.YELLOW);
        g.DrawRect(ScreenX(left_x), ScreenY(top_y), (int)(F_S_RATE_X * w), (int)(F_S_RATE_Y * h));
    }

    void DrawDeveloperOverlay(Graphics g)
    {
        foreach (Human person in h_obj) Draw_framePri(g, (int)person.pos.x_, (int)person.pos.y_, HIT_R_HUMAN);
        foreach (ThrownOffer tama in tamas) Draw_framePri(g, tama.X, tama.Y, HIT_R_TAMA);

        g.FillRect(ScreenX(goalPos_base), S_BOTTOM - 10, 1, 10, Graphics.BLUE);
        g.FillRect(ScreenX(goalPos_target), S_BOTTOM - 10, 1, 10, Graphics.RED);
        g.FillRect(S_LEFT, 76, ThinkingPercent, 2, Graphics.YELLOW);
        g.FillRect(S_LEFT, 79, GetEvaFavorImpress(PlayerSide), 2, Graphics.BLUE);
        g.FillRect(S_LEFT, 82, GetEvaFavorImpress(RivalSide), 2, Graphics.RED);
    }
}
