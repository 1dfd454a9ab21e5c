/*
 * TreatClerkTo takes one portion and opens the scene, whose set-up applies the effect at once; the
 * animation after that merely shows it. Menu.MENUPROVIDE_UPPARAM carries the effect through the
 * scene: entry 0 is its kind, 1 the amount the dish gives and 2 the rise to show. These entries
 * are static, so SetMenuProvideData has to run before TreatEffect or TreatGain is read. frame_
 * drives the drawing and tells when the scene may be closed.
 */
namespace form;

// Treating a clerk to a dish: what the dish list does when it is opened for that, and the meal itself.
public partial class SubForm
{
    /// <summary>The frames at which the narration ends, the result appears, and the scene is over.</summary>
    public static readonly int[] anime_menuProvide = [60, 95, 120];

    /// <summary>The frames at which the clerk starts to chew, stops, and gives a verdict.</summary>
    public static readonly int[] anime_menuProvide_fuki = [50, 80, 95];

    /// <summary>What a meal raises, by its kind: the word for it, and the parameter unless it is experience.</summary>
    static readonly (string Name, int? Param)[] TreatEffects =
        [("EXP", null), ("魅力", ClerkData.PARAM_CHARM), ("速度", ClerkData.PARAM_SPEED), ("調理", ClerkData.PARAM_COOK)];

    static int FirstBite => anime_menuProvide_fuki[0];
    static int TreatEnd => anime_menuProvide[^1];

    /// <summary>
    /// The kind is an index into TreatEffects, so the order of that table matters.
    /// </summary>
    static (string Name, int? Param) TreatEffect => TreatEffects[Menu.MENUPROVIDE_UPPARAM[0]];

    /// <summary>The rise as shown, which the job's rate and the cap can make less than the dish gave.</summary>
    static ref int TreatGain => ref Menu.MENUPROVIDE_UPPARAM[2];

    void RefuseTreatWithoutDishes()
    {
        apdat_.ExecEvent(AppData.EVENT_MENUPROVIDE_MENU0);
        ExplainTreats();
    }

    void ExplainTreats() => RunOnce(AppData.EVENT_INIT_MENUPROVIDE);

    void TreatClerkTo(Menu dish)
    {
        // The portion is gone before the scene opens, and the count does not drop below 0.
        dish.haveNum_ = Math.Max(dish.haveNum_ - 1, 0);
        dish.new_ = false;
        Push(new SubForm(TYPE_MENUPROVIDE_MAIN) { clerkData_index = clerkData_index, menu_index = dish.id_ });
    }

    void InitMenuProvideScene()
    {
        Menu.SetMenuProvideData(apdat_.menu_[menu_index]);
        int amount = Menu.MENUPROVIDE_UPPARAM[1];
        ClerkData clerk = GivenClerk;
        // No parameter means experience, which is stored in full, so the rise shown equals the
        // amount.
        if (TreatEffect.Param is not int param)
        {
            clerk.exp_storage_ += amount;
            TreatGain = amount;
            return;
        }
        // The rise is measured on the displayed value: if an amount of 5 lifts it from 97 to 99,
        // TreatGain is 2, though bonus_up has grown by 5.
        int before = clerk.disp_v[param];
        clerk.bonus_up[param] += amount;
        clerk.SetDispValue();
        TreatGain = clerk.disp_v[param] - before;
    }

    void UpdateMenuProvideScene()
    {
        // Tested before the count goes on, so the sound starts as frame_ leaves 49 for the first
        // bite at 50.
        if (frame_ == FirstBite - 1) apdat_.PlaySe(AppData.RESSOUND_SND_00KIRAN1);
        frame_ = NextCount(frame_);

        // Taken after the count, so that a difference further down means the select key has
        // skipped ahead. The back key is then ignored for this update, and a skip from frame 50 or
        // earlier plays the bite sound, as the test for frame 49 may no longer be met.
        int before = frame_;
        if (SkipOrCloseOnSelect(TreatEnd)) return;
        if (frame_ == before) CloseOnBack();
        else if (before <= FirstBite) apdat_.PlaySe(AppData.RESSOUND_SND_00KIRAN1);
    }

    void DrawMenuProvideScene(Graphics g)
    {
        Menu dish = apdat_.menu_[menu_index];
        DrawClerkScene(g);
        DrawTreatRemark(g);
        DrawFallingTreat(g, dish);
        if (frame_ < anime_menuProvide[0])
        {
            DrawText(g, LT("<0>を", dish.name_), 120, 162, SC_WINDOW_BLACK, AlignCenter);
            DrawText(g, "ごちそうしたところ…。", 120, 178, SC_WINDOW_BLACK, AlignCenter);
        }
        // From frame 60 to 94 neither the narration nor the result is on show.
        if (frame_ >= anime_menuProvide[1]) DrawTreatResult(g, 170);

        bool over = frame_ >= TreatEnd;
        Draw_btmMsg(g, Okay, 200, over, over);
        apdat_.DrawEffectSubWin(g);
    }

    void DrawTreatRemark(Graphics g)
    {
        if (frame_ >= anime_menuProvide_fuki[2])
            DrawClerkSceneBalloon(g, Menu.MENUPROVIDE_MEM[TreatGain switch { < 1 => 1, < 5 => 2, _ => 3 }]);
        else if (frame_ >= FirstBite && frame_ < anime_menuProvide_fuki[1])
            DrawClerkSceneBalloon(g, Menu.MENUPROVIDE_MEM[0]);
    }

    void DrawFallingTreat(Graphics g, Menu dish)
    {
        const int FallStart = 10, FallTime = 30, PuffTime = 12;
        int sinceBite = frame_ - FirstBite;
        // Frames 10 to 40 map to heights 77 to 119; the dish stays in view until the bite at 50.
        int y = GameUtil.RateConvert(frame_ - FallStart, 0, FallTime, 77, 119, true);
        if (frame_ >= FallStart && sinceBite < 0)
            apdat_.DrawDishIcon(g, dish.icon_, 112, y);
        else if (sinceBite is >= 0 and < PuffTime)
            apdat_.DrawCommon(g, 120, 127, AppData.RESCOM_SEB_EF_BOON, AppData.RESCOM_IMG_EF_BOON, sinceBite / 4);
    }

    static void DrawTreatResult(Graphics g, int y)
    {
        if (TreatGain < 1)
        {
            DrawText(g, "効果はありませんでした…。", 120, y, SC_WINDOW_BLACK, AlignCenter);
        }
        else if (Jp())
        {
            // The tab separates the two arguments that fill <0> and <1>.
            string arguments = TreatEffect.Name + "\t" + JString.ValueOf(TreatGain);
            g.DrawString2(LT("<co=0064FF><0></co>が<1>ｱｯﾌﾟしました。", arguments), 120, y, AlignCenter, SC_WINDOW_BLACK);
        }
        else
        {
            string subject = LT(TreatEffect.Name), rise = LT("が<0>ｱｯﾌﾟしました。", TreatGain);
            // Centres both parts as one line with a gap of 6: widths 40 and 74 give a half of 60,
            // so the text runs from 60 to 180.
            int half = (TextWidth(g, subject) + TextWidth(g, rise) + 6) / 2;
            DrawText(g, subject, 120 - half, y, SC_WINDOW_BLUE);
            DrawText(g, rise, 120 + half, y, SC_WINDOW_BLACK, AlignRight);
        }
    }
}
