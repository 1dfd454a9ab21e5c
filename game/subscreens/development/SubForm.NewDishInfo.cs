/*
 * Presents the new dish on a figures page and a chart page, with shared helpers turning the page
 * and keeping the chart current. Initialisation finds the dish again from the base dish and
 * ingredients, so those choices must still be in place when the card opens. A select on either
 * page sets the study state to none and closes the card.
 */
namespace form;

// The card of a newly discovered dish; closing it frees the study kitchen.
public partial class SubForm
{
    /// <summary>
    /// A new dish comes with figures of its own; the chef's points were reached on the dish that was being improved,
    /// which does not take them.
    /// </summary>
    internal DishFigures NewDishFigures => DishFigures.Of(NewDish);

    void InitNewDishInfo()
    {
        p_data.Update_subWinTopClerkId();
        LookUpNewDish();
    }

    /// <summary>
    /// Input counts from the first frame, as there is no counting animation to wait for; frame_
    /// only times the clapping.
    /// </summary>
    void UpdateNewDishInfo()
    {
        frame_ = NextCount(frame_);
        ChartFinishedDish(NewDish);
        TurnFinishedDishPage();
        if (!SelectPressed()) return;
        PlayerData.ChangeStudyState(PlayerData.STATE_STUDY_NONE);
        Pop();
    }

    void DrawNewDishInfo(Graphics g)
    {
        apdat_.DrawWindow(g, 222, 170, 0, "完成");
        DrawText(g, "新メニューの完成!!", 120, 67, SC_WINDOW_BLACK, AlignCenter);
        DrawHeaderStaff(g, 93, 67, 15);
        if (page_ == FinishedFiguresPage)
        {
            DrawNewDishPlate(g);
            DrawNewDishFigures(g);
            DrawArrowToFinishedChart(g);
        }
        else DrawFinishedChart(g, NewDish);
        Draw_btmMsg(g, Okay, 200);
        apdat_.DrawEffectSubWin(g);
    }

    void DrawNewDishPlate(Graphics g)
    {
        apdat_.DrawBox(g, 15, 70, 224, 119);
        g.SetColor(220, 225, 228);
        g.FillRect(84, 95, 24, 24);
        apdat_.DrawDishIcon(g, NewDish.icon_, 88, 99);
        Draw_star(g, 117, 112, NewDish.rank_, 6);

        // Alternates every three frames: frames 0 to 2 give 1, frames 3 to 5 give 0. The two
        // secretaries thus switch between poses 3 and 4, and 5 and 6, in step.
        int clap = frame_ % 6 < 3 ? 1 : 0;
        DrawSecretary(g, 196, 127, 3 + clap);
        // The flip stays in force until it is reset, so it has to be undone before the name is
        // drawn.
        g.SetFlipMode(Graphics.FLIP_HORIZONTAL);
        DrawSecretary(g, 44, 127, 5 + clap);
        g.SetFlipMode(Graphics.FLIP_NONE);
        DrawText(g, NewDish.name_, 119, 96, SC_WINDOW_BLACK);
    }

    void DrawNewDishFigures(Graphics g)
    {
        apdat_.DrawBox(g, 15, 120, 224, 187);
        // Read once, because the property builds the figures anew at each access.
        DishFigures figures = NewDishFigures;
        for (int row = 0; row < DishFigures.Rows; row++)
        {
            int y = 141 + FigureRowPitch * row;
            DrawText(g, SaleFigureLabels[row], 60, y, SC_WINDOW_BLUE, AlignCenter);
            DrawDishFigure(g, row, figures[row], 155, y);
            DrawDishGrade(g, figures.Grade(row), 200, y + 12);
        }
    }
}
