namespace form;

// The table of a dish's price, taste and charm, and how it counts up when the dish has been improved.
public partial class SubForm
{
    const int FigureRowPitch = 19;
    const int CountUpStart = 70, CountUpEnd = 100;
    const int GradeRiseStart = 120, GradeRiseEnd = 135;

    const int HopStart = 33, HopStagger = 10;

    static readonly string[] SaleFigureLabels = ["販売価格", "味", "魅力"];

    /// <summary>The dish's figures before and after a development or a strengthening.</summary>
    DishFigures figuresBefore, figuresAfter;

    int FigureChange(int row) => figuresAfter[row] - figuresBefore[row];

    int CountedFigure(int row) =>
        GameUtil.RateConvert(frame_, CountUpStart, CountUpEnd, figuresBefore[row], figuresAfter[row], true);

    /// <summary>Tells the player, once in a game, that a dish's price can rise no further.</summary>
    void ExplainTopPrice(Menu dish)
    {
        int[] elements = dish.v_param_;
        int lowest = Math.Min(elements[Menu.V_CHARISMA], Math.Min(elements[Menu.V_EXTERNALS], elements[Menu.V_VOLUME]));
        if (lowest >= Menu.VELEMENT_MAX) RunOnce(AppData.EVENT_INIT_MENUPRICE_MAX, dish.name_);
    }

    /// <summary>The three rows with their figures as far as they have counted.</summary>
    void DrawCountingFigures(Graphics g, int left, int top, int width, int figureTop)
    {
        const int GradeOffset = 129;
        for (int row = 0; row < DishFigures.Rows; row++)
        {
            int down = FigureRowPitch * row;
            DrawLabelledCell(g, SaleFigureLabels[row], left, top + down, width, 56, left + 30);
            DrawGradeCell(g, left + GradeOffset, top + down, width - GradeOffset - 1);
            DrawDishFigure(g, row, CountedFigure(row), left + 119, figureTop + down);
        }
    }

    void DrawDishFigure(Graphics g, int row, int value, int right, int y)
    {
        if (row == DishFigures.PriceRow) DrawPrice(g, AppData.RESCOM_SEB_NUMBER03, value, right - 8, right, y);
        else apdat_.DrawNumImage(g, AppData.RESCOM_SEB_NUMBER03, value, right, y, 0, AlignRight);
    }

    /// <summary>Draws a grade's letter, standing centred on a point.</summary>
    void DrawDishGrade(Graphics g, int grade, int x, int bottom) =>
        apdat_.DrawCommon(g, x, bottom, AppData.RESCOM_SEB_RANK_GRADE, AppData.RESCOM_IMG_RANK_GRADE, grade);

    void DrawRisingGrade(Graphics g, int grade, int x, int bottom)
    {
        const int Height = 12;
        g.ClipRect(x - 10, bottom - Height, 20, Height, true);
        int below = GameUtil.RateConvert(frame_, GradeRiseStart, GradeRiseEnd, Height, 0, true);
        DrawDishGrade(g, grade, x, bottom + below);
        g.PopClip();
    }

    /// <summary>How many of a dish stand in the slots of all branches.</summary>
    int CountOnMenus(Menu dish)
    {
        int count = 0;
        foreach (Store store in p_data.now_store)
            if (store != null) count += store.menu_set.AsSpan().Count(dish.id_);
        return count;
    }
}
