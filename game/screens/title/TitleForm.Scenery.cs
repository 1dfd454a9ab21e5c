namespace form;

// The picture behind the menu, and the opening in which it fades in while the logo slides down.
public partial class TitleForm
{
    const int HopCycle = 44;
    const int SideStripWidth = 50;

    /// <summary>The frames at which the logo starts to slide, has come to rest, and the opening ends.</summary>
    public static readonly int[] title_anime = [10, 53, 78];

    /// <summary>How far the logo is raised in each frame of a hop.</summary>
    static readonly int[] HopHeights = [0, 2, 3, 4, 5, 6, 6, 6, 5, 4, 3, 2];

    public bool IsOpening => titleFrame_ < OpeningEnd;

    static int LogoSlideStart => title_anime[0];

    static int LogoSlideEnd => title_anime[1] - 1;

    static int OpeningEnd => title_anime[^1];

    void DrawScenery(Graphics g, int viewHeight)
    {
        Image background = resTitle_.img[RESTITLE_IMG_TITLE00];
        g.DrawImage(background, (240 - background.GetWidth()) / 2, viewHeight - background.GetHeight());
        DrawTrophy(g, viewHeight - 102);
        if (titleFrame_ >= LogoSlideStart) DrawLogo(g, viewHeight);
        DrawSideStrips(g, viewHeight);
    }

    void DrawLogo(Graphics g, int viewHeight)
    {
        int slide = GameUtil.RateConvert(titleFrame_, LogoSlideStart, LogoSlideEnd, 0, 181, true);
        int baseLine = Math.Max(viewHeight - 470 + (En() ? 0 : 38), -171);
        int y = Math.Min(300 - viewHeight, 0) + baseLine + slide;

        int hopFrame = (titleFrame_ - OpeningEnd) % HopCycle;
        int hop = hopFrame >= 0 && hopFrame < HopHeights.Length ? HopHeights[hopFrame] : 0;
        g.DrawImage(resTitle_.img[RESTITLE_IMG_LOGO], Jp() ? 5 : 0, y - hop);

        if (LogoNeedsCaption()) DrawCaption(g, y + 130);
    }

    static bool LogoNeedsCaption() =>
        !Jp() && Language.GetLanguageCode() is { } code and not "en-US" && !code.StartsWith('*');

    static void DrawCaption(Graphics g, int y)
    {
        const int FontSize = 9;
        string caption = LT("メロウバイト");
        g.PushFont(FontSize);
        int width = Math.Max(g.StringWidth(caption), 80);
        g.SetColor(0, 0, 0, 96);
        g.FillRect(119 - width / 2, y - 0.5f, width + 2, FontSize + (TH() ? 3 : 1));
        g.SetColor(Graphics.WHITE);
        g.DrawString(caption, 120, y, Graphics.ANCHOR_CENTER);
        g.PopFont();
    }

    /// <summary>Carries the picture on to both sides, for views that are wider than it.</summary>
    void DrawSideStrips(Graphics g, int viewHeight)
    {
        int y = viewHeight + 3 - resTitle_.seb[RESTITLE_SEB_TITLE02].GetSprite(0, 0)[Seb.SP_H];
        for (int i = 0; 240 + 2 * i * SideStripWidth < view_.GetGameWidth(); i++)
        {
            resTitle_.DrawSeb(g, -80 - i * SideStripWidth, y, RESTITLE_SEB_TITLE02, 0);
            resTitle_.DrawSeb(g, 240 + i * SideStripWidth, y, RESTITLE_SEB_TITLE02, 0);
        }
    }

    void DrawFadeIn(Graphics g, int viewWidth, int viewHeight)
    {
        g.SetColor(255, 255, 255, GameUtil.RateConvert(titleFrame_, 0, OpeningEnd, 255, 0, true));

        // The view's size is rounded down.
        g.FillRect(0, 0, viewWidth + 1, viewHeight + 1);
    }

    static void SetOpacity(Graphics g, int opacity) => g.SetRenderMode(Graphics.OP_ADD, opacity, 255 - opacity);
}
