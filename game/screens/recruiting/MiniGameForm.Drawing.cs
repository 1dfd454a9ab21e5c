/*
 * Paints the negotiation window from back to front, using state that other methods keep: the
 * elapsed time, the salary, the selected offer and the message. Draw centres the 240 by 240 layout
 * in a larger view and hands over to _draw, which calls a method for each part. Painting an offer
 * also registers its touch area, so offers can be touched only where their rows are drawn.
 */
using static main.AppData;

namespace form;

// The window: the gauges at the top, the list of offers, and the hint line.
public partial class MiniGameForm
{
    const int TimeBarWidth = 216;

    public override void Draw(Graphics g)
    {
        int width = view_.GetGameWidth(), height = view_.GetGameHeight();
        if (width > 240 || height > 240) g.SetOrigin((width - 240) / 2, (height - 240) / 2);
        try
        {
            _draw(g);
        }
        finally
        {
            // Runs even if the painting throws, so the shifted origin can't carry over to whatever
            // is drawn next.
            g.SetOrigin(0, 0);
        }
    }

    Image Picture(int index) => apdat_.resMinigame_.img[index];

    void _draw(Graphics g)
    {
        apdat_.DrawWindow(g, 228, 205, 0, "店員獲得交渉");
        apdat_.DrawBox(g, 9, 38, 231, 221);
        g.DrawImage(Picture(RESMINIGAME_IMG_NEGOTIATE_BACK), 12, 58);
        DrawTimeBar(g);
        DrawSalary(g);
        DrawWalkway(g);
        Draw_else(g, 32);
        apdat_.DrawEffect(g, EFF_FLG_MINIGAME);
        if (state_ != STATE_START) Draw_message(g);
        if (DEBUG_DRAW == 1) DrawDeveloperOverlay(g);
    }

    void DrawTimeBar(Graphics g)
    {
        // Fills during the span in START_TIME[2], whose end is exclusive, then drains from 216 to
        // 0 as game_time runs to GAME_LIMIT - 1. The bar is thus full when play begins and empty
        // on the last step.
        int filled = state_ == STATE_START
            ? Rate(state_cnt, START_TIME[2][0], START_TIME[2][1] - 1, 0, TimeBarWidth)
            : Rate(game_time, 0, GAME_LIMIT - 1, TimeBarWidth, 0);
        Image bar = Picture(RESMINIGAME_IMG_NEGOTIATE_TIMEBAR);
        g.DrawImage(bar, 12, 53, 0, 0, TimeBarWidth, 9);
        g.DrawImage(bar, 12, 54, 0, 9, filled, 7);
    }

    /// <summary>The offered salary on its card, in thousands or tens of thousands, or in dollars written out.</summary>
    void DrawSalary(Graphics g)
    {
        const int Left = 62, Top = 63, Right = 145, DollarsRight = 158;
        if (Jp() && Currency.IsDollars)
        {
            g.DrawImage(Picture(RESMINIGAME_IMG_NEGOTIATE_MONEY_PLAIN), Left, Top);
            apdat_.DrawJapaneseMoney(g, RESCOM_SEB_NUMBER03, salary, DollarsRight, Top + 1);
            return;
        }

        g.DrawImage(Picture(RESMINIGAME_IMG_NEGOTIATE_MONEY), Left, Top);
        // The salary starts at 10000 and grows by 10000 or 20000, so the division loses nothing:
        // two raises of 10000 give 30000, passed on as 3.
        int tenThousands = salary / 10000, digits = RESCOM_SEB_NUMBER03, y = Top + 1;
        if (Jp()) apdat_.DrawNumImageComma(g, digits, tenThousands, Right, y, 0, 0, Graphics.ANCHOR_RIGHT);
        else apdat_.DrawMoneyK_en(g, digits, tenThousands, Right, y, 0, 0, Graphics.ANCHOR_RIGHT, false);
    }

    void Draw_else(Graphics g, int BASE_Y)
    {
        if (state_ == STATE_MAIN)
        {
            // Row centres lie 23 pixels apart: with a BASE_Y of 32 they are 151, 174 and 197.
            for (int offer = 0; offer < OffersOnSale; offer++) DrawOffer(g, offer, BASE_Y + 119 + 23 * offer);
        }

        g.SetColor(217, 214, 207);
        g.DrawRect(12, 208, 215, 21);
        g.DrawImage(apdat_.resCom_.img[RESCOM_IMG_CHARA_HISHO], 210, 209, 0, 0, 16, 21);
    }

    void DrawOffer(Graphics g, int offer, int y)
    {
        if (offer == select_act) DrawOfferCursor(g, y);
        // The index is merged into the low bits of the touch value, so VALUE_MINIGAME_SELECT must
        // leave the bits for 0 to 3 clear.
        GameView.AddTouch(g, GameView.ID_SLIST, -24, y - 8, 287, 14, GameView.VALUE_MINIGAME_SELECT | offer);
        g.DrawImage(Picture(ACT_DATA[offer][ACT_ICON]), 33, y - 7);

        if (offer == select_act) g.SetColor(Graphics.WHITE);
        else g.SetColor(72, 38, 10);
        g.DrawString(LT(ACT_DATANAME[offer][mplan_rank]), 53, y - 7);
        string cost = YEN("円", ACT_DATACOST[offer][mplan_rank]);
        // The plus marks an amount added to the monthly salary; the other offers show what a throw
        // takes from the player's money.
        g.DrawString(offer == SalaryRaise ? "+" + cost : cost, 206, y - 7, Graphics.ANCHOR_RIGHT);
    }

    void DrawOfferCursor(Graphics g, int y)
    {
        g.SetColor(216, 144, 158);
        g.DrawRect(25, y - 9, 188, 15);
        g.SetColor(238, 42, 0);
        g.FillRect(26, y - 8, 187, 14);
        apdat_.resCom_.DrawSeb(g, 19, y, RESCOM_SEB_FINGER_R);
        apdat_.resCom_.DrawSeb(g, 221, y, RESCOM_SEB_FINGER_L);
    }

    void Draw_message(Graphics g)
    {
        if (message_cnt >= MESSAGE_TIME) return;

        g.SetColor(Graphics.BLACK);
        g.DrawString(message, 30, 213);
    }
}
