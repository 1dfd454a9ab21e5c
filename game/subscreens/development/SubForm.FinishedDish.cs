namespace form;

// What the cards of an improved and of a new dish share: the figures first, the chart on a second page.
public partial class SubForm
{
    const int FinishedFiguresPage = 0, FinishedChartPage = 1;

    /// <summary>
    /// The price comes from the improved dish, but taste and charm are what the chef has reached, which the dish takes
    /// when the card closes.
    /// </summary>
    DishFigures FinishedFigures(Menu dish) => new(dish.GetMenuPrice(), p_data.study_pt_taste, p_data.study_pt_charm);

    void TurnFinishedDishPage()
    {
        if (LeftRepeats()) page_ = FinishedFiguresPage;
        if (RightRepeats()) page_ = FinishedChartPage;
    }

    /// <summary>Keeps the chart ready, since a tap on the arrow turns the page between updates.</summary>
    void ChartFinishedDish(Menu dish)
    {
        frame2_ = page_ == FinishedChartPage ? NextCount(frame2_) : 0;
        p_data.SetMDevGraphParam(dish, dish);
    }

    static void DrawArrowToFinishedChart(Graphics g) =>
        DrawValueArrow(g, RightPageArrow, 223, 131, GameView.VALUE_PAGE | FinishedChartPage);

    void DrawFinishedChart(Graphics g, Menu dish)
    {
        DrawElementPage(g, dish, -2, 11, frame2_);
        DrawValueArrow(g, LeftPageArrow, 19, 129, GameView.VALUE_PAGE | FinishedFiguresPage);
    }
}
