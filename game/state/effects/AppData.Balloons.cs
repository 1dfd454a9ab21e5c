namespace main;

// What people say in the balloons over their heads, and the small balloon that is pieced together from a picture.
public partial class AppData
{
    public const int FUKIDASHI_MAX = 133;

    const int PieceBalloonHeight = 21;

    /// <summary>The people's own remarks by category, but with room here for the greeting's polite form.</summary>
    public static readonly string[][] fukiMessage = Array.ConvertAll(
        Human.ef_fukiMessage, texts => Array.ConvertAll(texts, text => text == "いらっしゃい" ? "いらっしゃいませ" : text));

    /// <summary>Draws a one-line balloon centred on <paramref name="dx"/>, its top at <paramref name="dy"/>.</summary>
    public void Draw_fukidashi(Graphics g, string str, int dx, int dy) =>
        DrawPieceBalloon(g, str, g.GetFont().StringWidth(str), dx, dy);

    /// <summary>Draws one of all the balloon texts, counted through the categories.</summary>
    public void draw_fukidashi_debug(Graphics g, int x, int y, int fukidashiId)
    {
        int category = 0;
        while (fukidashiId >= fukiMessage[category].Length) fukidashiId -= fukiMessage[category++].Length;
        MakeBalloon(category, fukidashiId).Draw(g, x, y);
    }

    static Balloon MakeBalloon(int category, int index)
    {
        int colour = category is Human.HFMEM_REOLDER or Human.HFMEM_STUDY_FAIL ? Balloon.COLOR_RED : Balloon.COLOR_BLUE;
        return new Balloon(Language.LT(fukiMessage[category][index], "").Trim(), colour);
    }

    public void DrawPieceBalloon(Graphics g, string text, int width, int x, int y)
    {
        var picture = resCom_.img[RESCOM_IMG_FUKIDASHI_BACK];
        int half = width / 2;
        if (width <= 60)
        {
            g.DrawImage(picture, x - half, y, 36 - half, 0, width, PieceBalloonHeight);
        }
        else
        {
            for (int done = 0; done < width; done += 27)
                g.DrawImage(picture, x - half + done, y, 6, 0, Math.Min(width - done, 27), PieceBalloonHeight);
            g.DrawImage(picture, x - 2, y, 33, 0, 5, PieceBalloonHeight);
        }
        DrawCommon(g, x - half - 6, y, RESCOM_SEB_FUKIDASHI_BACK, RESCOM_IMG_FUKIDASHI_BACK, 0);
        DrawCommon(g, x + half, y, RESCOM_SEB_FUKIDASHI_BACK, RESCOM_IMG_FUKIDASHI_BACK, 1);
        g.SetColor(0, 0, 0);
        g.DrawString(text, x, y + 3, Graphics.ANCHOR_CENTER);
    }
}
