/*
 * Paints the queued effects that belong to the view being drawn. The public DrawEffect filters the
 * queue and hands each effect to the private one, which picks a routine by kind. Most routines
 * find their point on the display, through Above for a person or OnDisplay for a map point, and
 * several skip what lies out of view. The effect's counter then decides the frame, height or value
 * shown. Nothing here advances the counter or removes an effect.
 */
namespace main;

// How each kind of effect looks.
public partial class AppData
{
    /// <summary>
    /// Scratch space for DrawSparkle, which overwrites it on each call and reads it straight away.
    /// </summary>
    readonly int[] camera_pos = new int[2];

    public void DrawEffect(Graphics g, int flg_draw)
    {
        bool onStoreMap = (flg_draw & EFF_FLG_GAME) != 0;
        foreach (var effect in effect_)
        {
            // On the store map, effects of the other stores stay in the queue but are not drawn.
            if (!effect.IsIn(flg_draw) || (onStoreMap && effect.Store != NOWSTORE_INDEX)) continue;
            // A negative counter means the effect is still waiting. Mini-game effects are passed
            // on even then, so their routines must cope with a negative counter.
            if (effect.Counter >= 0 || effect.IsIn(EFF_FLG_MINIGAME)) DrawEffect(g, effect);
        }
    }

    /// <summary>A guest's opinion of the store as a figure and a bar; shared with the special guests' marker.</summary>
    public void DrawOpinionFigure(Graphics g, int x, int y, int opinion)
    {
        // A full 100 is one ready-made picture, frame 12 of the number sprite, in place of
        // separate digits.
        const int FullMark = 12;
        int left = MyFormBase.TH() ? x - 3 : x;
        if (opinion < 100) DrawNumImage(g, RESCOM_SEB_NUMBER08, opinion, left + 8, y - 21, 0, Graphics.ANCHOR_RIGHT);
        if (opinion == 100) DrawCommon(g, left - 8, y - 21, RESCOM_SEB_NUMBER08, RESCOM_IMG_NUMBER08, FullMark);
        // The bar is 40 pixels long at 100, so an opinion of 50 gives 20.
        int width = GameUtil.RateConvert(opinion, 0, 100, 0, 40, true);
        g.DrawImage(resCom_.img[RESCOM_IMG_STOREEVA_FUKI], x - 20, y - 9, 4, 31, width, 2);
    }

    void DrawEffect(Graphics g, Effect effect)
    {
        switch (effect.Kind)
        {
            case EFF_INCOME or EFF_OLDER: DrawIncome(g, effect); break;
            case EFF_FUKI_CUSTOMER: DrawSpeech(g, effect); break;
            case EFF_FUKI_STOREEVA: DrawOpinion(g, effect); break;
            case EFF_EXP: DrawExperience(g, effect); break;
            case EFF_LVUP: DrawLevelUp(g, effect); break;
            case EFF_GETENERGY: DrawEnergyRefill(g, effect); break;
            case EFF_STUDY_EF2: DrawStudyPoint(g, effect); break;
            case EFF_STUDY_FUKIDASHI: DrawStudySpeech(g, effect); break;
            case EFF_FUKI_MINIGAME: frmMiniGame_.DrawEffect_fukidashi(g, effect); break;
            case EFF_BONUSICON: frmMiniGame_.DrawEffect_bonusPt(g, effect); break;
            case EFF_KIRAKIRA: DrawSparkle(g, effect); break;
            case EFF_MONEY: DrawMoneyBag(g, effect); break;
            case EFF_DORON1 or EFF_DORON2: DrawSmoke(g, effect); break;
        }
    }

    void DrawIncome(Graphics g, Effect effect)
    {
        // Both kinds read the income row, so the counter must stay within its length. The offset
        // is added before the conversion, while y still grows upward.
        int[] rise = EFPOS_DATA[EFF_INCOME][effect.Counter];
        var (x, y) = OnDisplay(effect.X + rise[0], effect.Y + rise[1]);
        if (effect.Kind == EFF_OLDER) g.DrawString(JString.ValueOf(effect.Value), x, y);
        else if (IsInView(x - 24, y - 25, 48, 25)) DrawMoneyCentred(g, effect.Value, x, y);
    }

    void DrawSpeech(Graphics g, Effect effect)
    {
        var speaker = effect.Job == Human.JOB_CUSTOMER
            ? hm.GetHumanFromId(effect.Store, effect.Person)
            : ClerkOf(effect);
        // The pattern fails on null, so a speaker who has left the store gets no balloon.
        if (Above(speaker, EFF_HUMANFUKIDASHI_INIY) is var (x, y) && IsInView(x - 36, y - 12, 72, 21))
            MakeBalloon(effect.TextCategory, effect.TextIndex).Draw(g, x + 2, y + 15);
    }

    void DrawOpinion(Graphics g, Effect effect)
    {
        var guest = hm.GetHumanFromId(effect.Store, effect.Person);
        if (Above(guest, PlayerData.EFF_STOREEVA_INITY) is not var (x, y) || !IsInView(x - 24, y - 25, 48, 25)) return;

        int start = PlayerData.EFF_STOREEVA_TIME1, end = start + PlayerData.EFF_STOREEVA_TIME2;
        DrawCommon(g, x, y, RESCOM_SEB_STOREEVA_FUKI, RESCOM_IMG_STOREEVA_FUKI, 0);
        // Maps the counter between start and end onto the two values: halfway from 40 to 60 it
        // shows 50.
        int shown = GameUtil.RateConvert(effect.Counter, start, end, effect.ValueBefore, effect.Value, true);
        DrawOpinionFigure(g, x, y, shown);
    }

    void DrawExperience(Graphics g, Effect effect)
    {
        if (Above(ClerkOf(effect), PlayerData.EFF_EXP_INITY) is not var (x, y) || !IsInView(x - 24, y - 25, 48, 25))
            return;

        // Capping the counter at MoveTime holds the mark at its final height for the rest of its
        // time.
        y += effect.RiseAfter(Math.Min(effect.Counter, effect.MoveTime));
        if (Language.GetLanguageCode() == "zh-CN")
        {
            // The pushed font has to be popped again, or later text would be drawn in it.
            g.PushFont(8);
            g.SetColor(0, 247, 154);
            g.DrawStringBold("经验值", x - 24, y - 11, Graphics.GetColorOfRGB(0, 0, 0));
            g.PopFont();
        }
        else
        {
            g.DrawImage(resCom_.img[RESCOM_IMG_EXP], x - 14, y - 8);
        }
        DrawNumImage(g, RESCOM_SEB_NUMBER07, effect.Value, x, y - 10);
    }

    void DrawLevelUp(Graphics g, Effect effect)
    {
        if (Above(ClerkOf(effect), PlayerData.EFF_LVUP_INITY) is not var (x, y) || !IsInView(x - 15, y - 15, 39, 15))
            return;
        y += effect.RiseAfter(Math.Min(effect.Counter, effect.MoveTime));
        // Two frames alternate every six steps: counter 8 gives frame 1, counter 15 gives frame 0.
        DrawCommon(g, x, y, RESCOM_SEB_EF_LVUP, RESCOM_IMG_EF_LVUP, effect.Counter % 12 / 6);
    }

    void DrawEnergyRefill(Graphics g, Effect effect)
    {
        var clerk = ClerkOf(effect);
        // This also returns when the clerk is gone, which is why clerk can be read below without a
        // check.
        if (Above(clerk, PlayerData.EFF_GETENE_INITY) is not var (x, y) || !IsInView(x - 16, y - 5, 31, 5)) return;

        var bar = resCom_.img[RESCOM_IMG_ENERGY_BAR];
        // Each point of energy takes three pixels, plus one for the edge: 5 points give a width of
        // 15, a picture 16 wide, and a left side 8 pixels before x.
        int width = 3 * clerkData_[clerk.data_index].p_energy_, left = x - (width + 1) / 2;
        g.DrawImage(bar, left, y, 0, 0, width + 1, 5);

        int start = PlayerData.EFF_GETENE_TIME1, end = start + PlayerData.EFF_GETENE_TIME2;
        // Converting to whole points before multiplying makes the bar grow by three pixels at
        // once. For a Value of 0 the count starts at -1, which gives -3 and nothing to fill.
        int filled = 3 * GameUtil.RateConvert(effect.Counter, start, end, effect.Value - 1, effect.Value, true);
        if (filled < 0) return;
        g.DrawImage(bar, left + 1, y + 1, 1, 5, filled, 3);
        // During the middle phase, a loose three-pixel piece moves at the end of the filled part,
        // its rise counted from the start of that phase.
        if (effect.Counter >= start && effect.Counter < end)
            g.DrawImage(bar, left + 1 + filled, y + 1 + effect.RiseAfter(effect.Counter - start), filled + 1, 5, 3, 3);
        // A full bar covers the column at left + width, so the right edge is drawn again on top.
        g.SetColor(47, 103, 19);
        g.DrawLine(left + width, y, left + width, y + 4);
    }

    void DrawStudyPoint(Graphics g, Effect effect)
    {
        const int ProgressMark = 3;
        // The point is kept in thousandths of a pixel and is already a display position, so it
        // skips OnDisplay.
        int x = effect.X / 1000, y = effect.Y / 1000;
        DrawCommon(g, x, y, RESCOM_SEB_DEVEL_EF, RESCOM_IMG_DEVEL_EF, effect.Icon);
        // Icons 0 to 2 carry a number. Its sign shows only in the choice of digits, as the amount
        // is drawn without it.
        if (effect.Icon < ProgressMark)
            DrawNumImage(g, effect.Value > 0 ? RESCOM_SEB_NUMBER03 : RESCOM_SEB_NUMBER01, Math.Abs(effect.Value), x, y);
    }

    void DrawStudySpeech(Graphics g, Effect effect)
    {
        int centre = (GameForm.VIEW_X + GameForm.VIEW_W) / 2, bottom = GameForm.VIEW_Y + GameForm.VIEW_H;
        var (left, top) = isSoftLabelSpaceShort() ? (0, 240) : (centre - 120, bottom - EFF_HUMANFUKIDASHI_INIY - 13);
        // Takes the people's own text, not fukiMessage with its longer greeting, so TextWidth has
        // to be measured from this one.
        string text = Human.ef_fukiMessage[effect.TextCategory][effect.TextIndex];
        DrawPieceBalloon(g, text, effect.TextWidth, left + (int)PlayerData.kitchen_clerk.pos.x_ / 1000, top);
    }

    void DrawSparkle(Graphics g, Effect effect)
    {
        Camera.ConvertGlobalToCamera(maps_[effect.Store].kitanime_pos[Map.KITANIME_LAST][0], camera_pos);
        // Four equal parts: with a duration of 20, counters 5 to 9 give frame 1. The cap keeps a
        // counter equal to the duration on the last frame.
        int frame = Math.Min(4 * effect.Counter / effect.Duration, 3);
        DrawCommon(g, camera_pos[0] + 3, camera_pos[1] - 8, RESCOM_SEB_EF_KIRAKIRA, RESCOM_IMG_EF_KIRAKIRA, frame);
    }

    void DrawMoneyBag(Graphics g, Effect effect)
    {
        var (x, y) = OnDisplay(effect.X - 18, effect.Y + 20);
        g.DrawImage(resCom_.img[RESCOM_IMG_EF_MONEY], x, y);
    }

    void DrawSmoke(Graphics g, Effect effect)
    {
        var (x, y) = OnDisplay(effect.X, effect.Y);
        // The first kind plays frames 0 to 2, one per third. The cap matters when the duration
        // does not divide evenly: with 10, counter 9 would give 3. The second kind shows frame 3,
        // then 0.
        int frame = effect.Kind == EFF_DORON1
            ? Math.Min(effect.Counter / (effect.Duration / 3), 2)
            : effect.Counter < effect.Duration / 2 ? 3 : 0;
        DrawCommon(g, x, y, RESCOM_SEB_EF_DORON, RESCOM_IMG_EF_DORON, frame);
    }

    /// <summary>
    /// The result may be null; Above accepts that and returns null in turn.
    /// </summary>
    Human ClerkOf(Effect effect) => hm.GetClerkFromId(effect.Store, effect.Person);

    /// <summary>The display point over a person's feet, or null when they have gone.</summary>
    (int X, int Y)? Above(Human person, int height) =>
        person == null ? null : OnDisplay(person.screen_pos[0], person.screen_pos[1] + height);

    /// <summary>Turns a point of the map, where y grows upward, into one of the display.</summary>
    static (int X, int Y) OnDisplay(int x, int y) => Camera.ScreenToCamera(x, y);

    static bool IsInView(int x, int y, int width, int height) => GameUtil.ChRectHitRect(
        x, y, width, height, GameForm.VIEW_X, GameForm.VIEW_Y, GameForm.GAME_VIEW_W, GameForm.GAME_VIEW_H, false);
}
