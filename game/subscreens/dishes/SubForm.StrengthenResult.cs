/*
 * Plays the strengthening as a timeline on frame_, against figures worked out when the window
 * opens. The ingredient falls in frames 5 to 24 and a puff follows until 32. The changes then hop
 * in row by row from 33, the figures count from 70 to 100, and changed grades rise from 120. From
 * 150 on, the window waits for a press. Until that press the new values stay in
 * PlayerData.menu_stren, so SlotDish still shows the old ones.
 */
namespace form;

// The ingredient drops into the dish, whose figures count up; the dish keeps them when the window closes.
public partial class SubForm
{
    const int IngredientFallStart = 5, IngredientLands = 25, StrengthenEnd = 150;
    const int WorstMatch = 0, BestMatch = 4;
    const int PlusSignFrame = 14, MinusSignFrame = 11, MoneyMinusSignFrame = 15;

    Food StrengtheningFood => apdat_.food_[Menu.menuStren_foodId];

    void InitStrengthenResult()
    {
        p_data.Init_miniChara();
        // Fills menu_stren, so it must run before figuresAfter is read. Both figures are copies of
        // plain numbers and stay as they are when the dish itself changes later.
        Menu.CreateFinishMenuStren(SlotDish, PlayerData.menu_stren, StrengtheningFood);
        figuresBefore = DishFigures.Of(SlotDish);
        figuresAfter = DishFigures.Of(PlayerData.menu_stren);
    }

    void UpdateStrengthenResult()
    {
        frame_ = NextCount(frame_);
        bool pressed = SelectPressed();
        if (frame_ >= StrengthenEnd)
        {
            if (pressed) KeepStrengthening();
            return;
        }

        // A press before the landing skips past frame 25, so the sound is played at once instead
        // of being lost.
        if (frame_ == IngredientLands || (pressed && frame_ < IngredientLands))
            apdat_.PlaySe(AppData.RESSOUND_SND_00KIRAN1);
        // Without a changed grade there is nothing to show from frame 120 on, so the wait is cut
        // short. The press that skips doesn't also close the window, because the check for the end
        // has already been passed in this update.
        if (pressed || (frame_ == GradeRiseStart && figuresAfter.HasGradesOf(figuresBefore))) frame_ = StrengthenEnd;
    }

    void KeepStrengthening()
    {
        Pop();
        // Has to come before ExplainTopPrice, which reads the dish's elements and should see the
        // strengthened ones.
        Menu.MstrenEnd_setValue(PlayerData.menu_stren, SlotDish, true, StrengtheningFood);
        ExplainTopPrice(SlotDish);
    }

    void DrawStrengthenResult(Graphics g)
    {
        apdat_.DrawWindow(g, 222, 183, 0, ByLanguage("メニュー", "ﾒﾆｭｰ"));
        apdat_.DrawBox(g, 15, 50, 224, 194);
        DrawPicture(g, AppData.RESCOM_IMG_EVENT_BACK2, 73, 65);

        Menu dish = SlotDish;
        apdat_.DrawDishIcon(g, dish.icon_, 112, 80);
        Draw_star(g, 131, 82, dish.rank_, 6);
        DrawText(g, dish.name_, 119, 101, SC_WINDOW_BLACK, AlignCenter, 10);
        DrawFallingIngredient(g);
        DrawStrengthenOnlookers(g, dish.MatchWith(StrengtheningFood));

        DrawCountingFigures(g, 26, 142, 187, 145);
        for (int row = 0; row < DishFigures.Rows; row++)
        {
            DrawStrengthenedGrade(g, row, 157 + FigureRowPitch * row);
            DrawHoppingChange(g, row, 145 + FigureRowPitch * row);
        }

        bool over = frame_ >= StrengthenEnd;
        Draw_btmMsg(g, Okay, 207, over, over);
        apdat_.DrawEffectSubWin(g);
    }

    void DrawFallingIngredient(Graphics g)
    {
        if (frame_ is >= IngredientFallStart and < IngredientLands)
        {
            int y = GameUtil.RateConvert(frame_, IngredientFallStart, IngredientLands - 1, 48, 80, true);
            apdat_.DrawFoodIcon(g, StrengtheningFood.icon_, 112, y);
        }
        else if (frame_ is >= IngredientLands and < HopStart)
        {
            // Spreads three pictures over eight frames: 25 to 27 give 0, 28 to 30 give 1, and 31
            // and 32 give 2.
            int puff = (frame_ - IngredientLands) * 3 / (HopStart - IngredientLands);
            apdat_.DrawCommon(g, 120, 88, AppData.RESCOM_SEB_EF_BOON, AppData.RESCOM_IMG_EF_BOON, puff);
        }
    }

    void DrawStrengthenOnlookers(Graphics g, int match)
    {
        bool over = frame_ >= StrengthenEnd;
        // Compares the figures as displayed, so a gain in taste or charm that leaves the whole
        // points unchanged doesn't make the onlookers jump.
        bool changed = FigureChange(0) != 0 || FigureChange(1) != 0 || FigureChange(2) != 0;
        bool jumping = over && changed && match >= Menu.NeutralMatch;
        int frame = over ? frame_ - StrengthenEnd : -1;
        p_data.Draw_miniChara(g, 48, 132, frame, 0, jumping);
        p_data.Draw_miniChara(g, 192, 132, frame, 1, jumping);

        // The balloon appears for the two extreme matches alone, and dips by two pixels in 4 of 19
        // frames.
        if (!over || match is not (BestMatch or WorstMatch)) return;
        apdat_.DrawCommon(
            g, 120, frame_ % 19 < 4 ? 75 : 73, AppData.RESCOM_SEB_FUKIDASHI_COMBI, AppData.RESCOM_IMG_FUKIDASHI_COMBI,
            match == BestMatch ? 0 : 1);
    }

    void DrawStrengthenedGrade(Graphics g, int row, int bottom)
    {
        // At the end of its cell, clear of the difference that stays beside it.
        const int X = 203;
        int before = figuresBefore.Grade(row), after = figuresAfter.Grade(row);
        if (frame_ is >= GradeRiseStart and < StrengthenEnd && after != before) DrawRisingGrade(g, after, X, bottom);
        else DrawDishGrade(g, frame_ < GradeRiseStart ? before : after, X, bottom);
    }

    void DrawHoppingChange(Graphics g, int row, int y)
    {
        // Rows start ten frames apart, at 33, 43 and 53. A negative step means that the row's turn
        // hasn't come, and after the hop the change stays at its resting height.
        int step = frame_ - HopStart - HopStagger * row;
        if (step < 0) return;
        if (step < HopTime) y += BrakingOffset(step, HopHeight, HopRise);
        if (row != DishFigures.PriceRow) DrawPointChange(g, FigureChange(row), y);
        else if (!Jp()) DrawMoneyChange(g, FigureChange(row), y);
        else DrawPointChange(g, (int)Currency.Figure(FigureChange(row)), y);
    }

    void DrawPointChange(Graphics g, int change, int y)
    {
        bool falls = change < 0;
        int digits = falls ? AppData.RESCOM_SEB_NUMBER09 : AppData.RESCOM_SEB_NUMBER03;
        // The text of a negative number already includes a minus sign, so it needs less extra
        // width than a positive one, whose plus sign is not in the text. The digits are then drawn
        // without a sign, and the sign goes 10 pixels to their left.
        int x = 178 - (TextWidth(g, JString.ValueOf(change)) + (falls ? 1 : 9)) / 2;
        apdat_.DrawNumImage(g, digits, Math.Abs(change), x, y);
        apdat_.DrawGlyph(g, digits, falls ? MinusSignFrame : PlusSignFrame, x - 10, y);
    }

    void DrawMoneyChange(Graphics g, int yen, int y)
    {
        bool falls = yen < 0;
        int digits = falls ? AppData.RESCOM_SEB_NUMBER12 : AppData.RESCOM_SEB_NUMBER03;
        int x = 175 - 4 * JString.ValueOf(Currency.Figure(yen)).Length;
        apdat_.DrawMoney_en(g, digits, Math.Abs(yen), x, y, 0, 0, AlignLeft);
        apdat_.DrawGlyph(g, digits, falls ? MoneyMinusSignFrame : PlusSignFrame, x - 10, y);
    }
}
