/*
 * Shows how far a development has improved the base dish and then writes the result into it.
 * Initialisation records the figures before and after, and frame_ drives the rest: updates queue
 * the hopping figures and accept input after a delay, while drawing uses the same count to let the
 * grades rise and settle. Confirming runs KeepDevelopment, which stores the values and opens the
 * development window again.
 */
namespace form;

// A development has improved its base dish, which takes the new values when the window closes.
public partial class SubForm
{
    /// <summary>
    /// Counts of frame_. A select is taken from 50, though the figures hop until 110 and the grades
    /// stand still only from 150, so the window can close in the middle of its animation.
    /// </summary>
    const int ResultInputStart = 50, ResultHopsEnd = 110, ResultGradesStand = 150, ResultEnd = 160;

    /// <summary>The price, in yen, from which the player is warned of what such a dish costs to stock.</summary>
    const int CostlyDishPrice = 50_000;

    static Menu DevelopedDish => PlayerData.develFinsh_menu;

    void InitDevelopmentResult()
    {
        p_data.Update_subWinTopClerkId();
        Menu.CookStart_setValue(BaseDish, DevelopedDish, ChosenFoods[0], ChosenFoods[1]);
        // The old figures have to be read now, because KeepDevelopment overwrites them in the dish
        // itself.
        figuresBefore = DishFigures.Of(BaseDish);
        figuresAfter = FinishedFigures(DevelopedDish);
    }

    void UpdateDevelopmentResult()
    {
        frame_ = NextCount(frame_);
        ChartFinishedDish(DevelopedDish);
        // Tested for equality, so that later frames do not queue the same hops again.
        if (frame_ == HopStart) QueueResultHops();
        if (frame_ < ResultInputStart) return;

        TurnFinishedDishPage();
        if (SelectPressed()) KeepDevelopment();
    }

    void QueueResultHops()
    {
        for (int row = 0; row < DishFigures.Rows; row++)
        {
            int y = 125 + FigureRowPitch * row;
            // Each row starts HopStagger later than the one above, but all share the same end.
            QueueHop(FigureChange(row), 201, y, HopStagger * row, ResultHopsEnd, row == DishFigures.PriceRow);
        }
    }

    void KeepDevelopment()
    {
        PlayerData.ChangeStudyState(PlayerData.STATE_STUDY_NONE);
        Pop();

        // Figures that are still hopping would otherwise turn up in a later window.
        apdat_.effect_subWin_.Clear();

        // Held in a local so that the price checks after the push still concern this dish,
        // whatever the new window selects.
        Menu dish = BaseDish;
        // Taste and charm are then set from the study points, the same values that the card has
        // shown. The price checks below must come after this, as they read the improved dish.
        Menu.CookEnd_setValue(DevelopedDish, dish, false);
        (dish.menu_taste_, dish.menu_charm_) = (p_data.study_pt_taste, p_data.study_pt_charm);

        apdat_.Push(new SubForm(TYPE_MENU_DEVELOP));
        apdat_.ExecEvent(AppData.EVENT_NEXT_MDEV);
        ExplainTopPrice(dish);
        if (dish.GetMenuPrice() >= CostlyDishPrice) RunOnce(AppData.EVENT_INIT_MENUCOST_HIGH);
    }

    void DrawDevelopmentResult(Graphics g)
    {
        bool over = frame_ >= ResultEnd;
        apdat_.DrawWindow(g, 222, 170, 0, "完成");
        DrawText(g, "メニューの研究完了", 120, 67, SC_WINDOW_BLACK, AlignCenter);
        DrawHeaderStaff(g, 93, 64, 18);
        if (page_ == FinishedFiguresPage) DrawDevelopedFigures(g, over);
        else DrawFinishedChart(g, DevelopedDish);
        Draw_btmMsg(g, Okay, 200, over, over);
        apdat_.DrawEffectSubWin(g);
    }

    void DrawDevelopedFigures(Graphics g, bool over)
    {
        apdat_.DrawBox(g, 15, 70, 224, 187);
        apdat_.DrawDishIcon(g, BaseDish.icon_, 100, 87);
        DrawText(g, BaseDish.name_, 120, 106, SC_WINDOW_BLACK, AlignCenter);
        Draw_star(g, 118, 89, BaseDish.rank_, 6);
        if (over) DrawArrowToFinishedChart(g);

        DrawCountingFigures(g, 31, 121, 177, 125);
        for (int row = 0; row < DishFigures.Rows; row++)
        {
            int bottom = 136 + FigureRowPitch * row;
            // Before GradeRiseStart no grade is drawn at all; from then on it rises, and from 150
            // it stands.
            if (frame_ >= ResultGradesStand) DrawDishGrade(g, figuresAfter.Grade(row), 185, bottom);
            else if (frame_ >= GradeRiseStart) DrawRisingGrade(g, figuresAfter.Grade(row), 185, bottom);
        }
        DrawPresidentAndSecretary(g, 28, 213, 196, cheering: over);
    }
}
