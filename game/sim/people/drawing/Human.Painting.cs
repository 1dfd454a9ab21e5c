namespace game;

public partial class Human
{
    public const int HUMAN_IMG_W = 12;
    public const int HUMAN_IMG_H = 22;

    /// <summary>Steps over which a newcomer fades in.</summary>
    public const int FADEIN_TIME = 15;

    const int NeckHeight = 12;
    const int HatHeight = 21;
    const int HatWidth = 16;

    /// <summary>The stage of a plan guest's visit at which its verdict is kept from the player.</summary>
    const int VerdictHidden = 3;

    /// <summary>Where the figure was last painted, for the effects that hover over it.</summary>
    public readonly int[] effect_pos = new int[2];

    /// <summary>Paints the figure as it was last posed, with its feet at the given point.</summary>
    public void Draw(Graphics g, int x, int y, int layer_id, bool fromZSort = false)
    {
        bool fading = fromZSort && fadeInFrame_ < FADEIN_TIME;
        if (fading)
        {
            int opacity = GameUtil.RateConvert(fadeInFrame_, 0, FADEIN_TIME, 0, 255, true);
            g.SetRenderMode(Graphics.OP_ADD, opacity, 255 - opacity);
        }
        (effect_pos[0], effect_pos[1]) = (x, y);

        // The first frame of the cooking sprite is the part of the body that stays still.
        if (draw_param[DRAW_BODY_SEB] == AppData.RESHUMAN_SEB_KITANIME00) PaintBody(g, x, y, apdat_.resHuman_, 0);
        if (layer_id is LAYER_HEAD_FRONT or LAYER_HEAD_BACK)
        {
            if (layer_id == LAYER_HEAD_BACK) PaintHead(g, x, y);
            PaintBody(g, x, y, job == JOB_CUSTOMER ? apdat_.resGuestBody_ : apdat_.resHuman_, draw_param[DRAW_BODY_F]);
            if (layer_id == LAYER_HEAD_FRONT) PaintHead(g, x, y);
        }
        if (draw_param[DRAW_HAT_IMG] != NoPicture) PaintHat(g, x, y);
        if (job == JOB_CUSTOMER && IsPlanGuest && MarkerShows(x, y))
        {
            PaintEvaluation(g, x, y - PlayerData.EFF_STOREEVA_INITY);
        }
        if (fading) g.SetRenderMode();
    }

    void PaintBody(Graphics g, int x, int y, ResourceManager clothes, int bodyFrame) =>
        apdat_.DrawSeb(
            g, x + draw_param[DRAW_BODY_OX], y + draw_param[DRAW_BODY_OY],
            apdat_.resHuman_.seb[draw_param[DRAW_BODY_SEB]], clothes.img[draw_param[DRAW_BODY_IMG]], bodyFrame);

    void PaintHead(Graphics g, int x, int y) =>
        apdat_.DrawSeb(
            g, x + draw_param[DRAW_HEAD_OX], y + draw_param[DRAW_HEAD_OY] - NeckHeight,
            apdat_.resHuman_.seb[draw_param[DRAW_HEAD_SEB]], apdat_.resHuman_.img[draw_param[DRAW_HEAD_IMG]],
            draw_param[DRAW_HEAD_F]);

    void PaintHat(Graphics g, int x, int y)
    {
        Image hats = apdat_.resHuman_.img[draw_param[DRAW_HAT_IMG]];
        int column = draw_param[DRAW_BODY_SEB] switch
        {
            AppData.RESHUMAN_SEB_KITANIME00 => UpRight,
            AppData.RESHUMAN_SEB_KITANIME01 => DownLeft,
            _ => direct,
        };
        int height = hats.GetHeight();
        int left = x + draw_param[DRAW_HEAD_OX] - HatWidth / 2;
        int top = y + draw_param[DRAW_BODY_OY] + draw_param[DRAW_HEAD_OY] - height - HatHeight;
        g.DrawImage(hats, left, top, column * HatWidth, 0, HatWidth, height);
    }

    static bool MarkerShows(int x, int y) =>
        FormManager.GetInstance().GetTopForm() is GameForm
        && GameUtil.ChRectHitRect(
            x - 24, y - 25, 48, 25, GameForm.VIEW_X, GameForm.VIEW_Y, GameForm.VIEW_W, GameForm.VIEW_H, false);

    /// <summary>The balloon over a plan's guest: its mood, its score and a bar.</summary>
    void PaintEvaluation(Graphics g, int x, int y)
    {
        const int balloon = AppData.RESCOM_SEB_STOREEVA_FUKI, balloonPicture = AppData.RESCOM_IMG_STOREEVA_FUKI;
        int score = storeEva_guest;
        apdat_.DrawCommon(g, x, y, balloon, balloonPicture, 0);
        if (p_data.guest_state != VerdictHidden)
        {
            int mood = score switch { >= 80 => 0, >= 60 => 1, >= 40 => 2, _ => 3 };
            apdat_.DrawCommon(g, x - 20, y - 23, balloon, balloonPicture, score < 80 ? 5 : 3);
            apdat_.DrawCommon(g, x, y - 24, AppData.RESCOM_SEB_GUEST_COMMENT, AppData.RESCOM_IMG_GUEST_COMMENT, mood);
        }
        apdat_.DrawOpinionFigure(g, x, y, score);
    }
}
