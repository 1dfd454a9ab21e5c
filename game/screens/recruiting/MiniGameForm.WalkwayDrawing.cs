/*
 * Draws what stands or moves on the walkway, turning field positions into pixels with ScreenX and
 * ScreenY. DrawWalkway paints the goal line first, then the people, then the offers, so later ones
 * cover earlier ones. The two effect methods look up the person's current place on each call, so
 * balloons and icons follow whoever they belong to. Nothing here changes the game's state.
 */
using static main.AppData;

namespace form;

// The scene itself: the goal line, the people, the offers in flight and the effects over them.
public partial class MiniGameForm
{
    const int PresidentStanding = 1, PresidentThrowing = 5;

    public void DrawEffect_fukidashi(Graphics g, Effect effect)
    {
        // An effect that starts with a negative counter stays unseen until the count reaches zero.
        if (effect.Counter < 0) return;

        Vector3D place = h_obj[effect.Person].pos;
        string word = ef_fukiMessage[effect.TextCategory][effect.TextIndex];
        int top = ScreenY(place.y_) - EFF_HUMANFUKIDASHI_INIY;
        apdat_.DrawPieceBalloon(g, word, effect.TextWidth, ScreenX(place.x_), top);
    }

    public void DrawEffect_bonusPt(Graphics g, Effect effect)
    {
        if (effect.Counter < 0) return;

        Vector3D place = h_obj[effect.Person].pos;
        int[][] path = EFPOS_DATA[EFF_BONUSICON];
        // Once the counter passes the end of the path, the icon rests at the last offset: with 10
        // entries, a counter of 12 uses entry 9.
        int[] offset = path[Math.Min(effect.Counter, path.Length - 1)];
        // The effect's X is in ten-thousandths of a pixel, so 25000 moves the icon by 2.
        int x = ScreenX(place.x_) + effect.X / 10000 + offset[0];
        DrawToken(g, effect.Icon, x, ScreenY(place.y_) + offset[1] - EFF_BONUSICON_INIY);
    }

    void DrawWalkway(Graphics g)
    {
        DrawGoal(g);
        // Cuts people and offers off at the walkway's edges; the matching PopClip must follow, or
        // later drawing would be clipped too.
        g.PushClip(13, 53, 216, 85);
        DrawPlayer(g);
        DrawCandidate(g);
        if (IsRivalPresent) DrawRival(g);
        foreach (ThrownOffer tama in tamas)
            DrawToken(g, ACT_DATA[tama.Offer][ACT_ICON], ScreenX(tama.X), ScreenY(tama.Y));
        g.PopClip();
    }

    void DrawGoal(Graphics g)
    {
        const int Top = 107, Bottom = 128, FlagWidth = 45;
        // With GAME_GOAL at 30 this gives 52 + 30 * 136 / 100 = 92. IsCandidateOverTheLine applies
        // the same percentage in field units, so the flag changes where the line is drawn.
        int x = GOAL_S_LEFT + GAME_GOAL * (GOAL_S_RIGHT - GOAL_S_LEFT) / 100;
        g.SetColor(248, 179, 111);
        g.DrawLine(x - 1, Top, x - 1, Bottom);
        g.DrawLine(x + 1, Top, x + 1, Bottom);
        g.SetColor(186, 72, 60);
        g.DrawLine(x, Top, x, Bottom);
        g.DrawLine(x - 1, Top, x + 1, Top);
        g.DrawLine(x - 1, Bottom, x + 1, Bottom);

        int flag = IsCandidateOverTheLine ? 0 : FlagWidth;
        g.DrawImage(Picture(RESMINIGAME_IMG_NEGOTIATE_GET), x - 22, 91, flag, 0, FlagWidth, 16);
    }

    void DrawPlayer(Graphics g)
    {
        Human player = h_obj[MY];
        int x = ScreenX(player.pos.x_), y = ScreenY(player.pos.y_);
        int[] gesture = Human.SEB_H_REGI_ANIME;
        // The throwing pose fills the first gesture[1] frames of every gesture[2]; Tama_throw's
        // script sets SEB_H_REGI.
        bool throwing = player.seb == Human.SEB_H_REGI && player.frame % gesture[2] < gesture[1];
        int pose = throwing ? PresidentThrowing : PresidentStanding;
        apdat_.DrawCommon(g, x, y, RESCOM_SEB_CHARA_PRESIDENT, RESCOM_IMG_CHARA_PRESIDENT, pose);
        if (Check(player.flag_, Human.FLG_NOTDISP)) return;

        Image gauge = Picture(RESMINIGAME_IMG_NEGOTIATE_POWERBAR);
        g.DrawImage(gauge, x - 13, y - 33, 0, 0, 27, 5);
        // Even with no power one pixel shows; full power gives 26, inside the 27 pixel frame.
        g.DrawImage(gauge, x - 13, y - 33, 0, 5, Rate(power, 0, POWER_MAX, 1, 26), 3);
    }

    void DrawCandidate(Graphics g)
    {
        ClerkData clerk = CandidateData;
        HumanManager.Draw_clerk(
            g, Candidate, ScreenX(Candidate.pos.x_), ScreenY(Candidate.pos.y_), clerk.id_, Candidate.seb,
            Candidate.direct, clerk.jobInfo_, true, clerk.job_, clerk.sex_);
    }

    /// <summary>
    /// Centres the picture on the point. TAMA_W also sizes the offers' hit box, so changing it
    /// affects both.
    /// </summary>
    void DrawToken(Graphics g, int picture, int x, int y) =>
        g.DrawImage(Picture(picture), x - TAMA_W / 2, y - TAMA_W / 2);
}
