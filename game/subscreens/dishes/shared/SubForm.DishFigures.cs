namespace form;

// The table of a dish's price, taste and charm, and how it counts up when the dish has been improved.
public partial class SubForm
{
    const int FigureRowPitch = 19;
    const int CountUpStart = 70, CountUpEnd = 100;
    const int GradeRiseStart = 120, GradeRiseEnd = 135;

    // A difference hops by this many thousandths of a pixel; it is at the top after the rise and down again in time.
    const int HopStart = 33, HopStagger = 10, HopHeight = -5000, HopRise = 6, HopTime = 12;

    static readonly string[] SaleFigureLabels = ["販売価格", "味", "魅力"];

    /// <summary>The dish's figures before and after a development or a strengthening.</summary>
    DishFigures figuresBefore, figuresAfter;

    int FigureChange(int row) => figuresAfter[row] - figuresBefore[row];

    int CountedFigure(int row) =>
        GameUtil.RateConvert(frame_, CountUpStart, CountUpEnd, figuresBefore[row], figuresAfter[row], true);

    /// <summary>Pixels covered after some steps by a move that comes to rest at a distance, in thousandths.</summary>
    static int BrakingOffset(int step, int distance, int time)
    {
        int speed = (int)GameUtil.SetVStop(distance, time), braking = (int)GameUtil.SetAStop(distance, time);
        return (step * speed + step * (step + 1) * braking / 2) / 1000;
    }

    /// <summary>Tells the player, once in a game, that a dish's price can rise no further.</summary>
    void ExplainTopPrice(Menu dish)
    {
        int[] elements = dish.v_param_;
        int lowest = Math.Min(elements[Menu.V_CHARISMA], Math.Min(elements[Menu.V_EXTERNALS], elements[Menu.V_VOLUME]));
        if (lowest >= Menu.VELEMENT_MAX) RunOnce(AppData.EVENT_INIT_MENUPRICE_MAX, dish.name_);
    }

    /// <summary>An outlined row that starts with a label cell; the value goes right of that.</summary>
    static void DrawLabelledCell(
        Graphics g, string label, int left, int top, int width, int labelWidth, int labelX, int englishSize = 10)
    {
        g.SetColor(CellLabelColor);
        g.FillRect(left + 1, top + 1, labelWidth, 15);
        g.SetColor(CellBorderColor);
        g.DrawRect(left, top, width, 16);
        g.DrawLine(left + labelWidth + 1, top, left + labelWidth + 1, top + 15);
        DrawText(g, label, labelX, top + ByLanguage(3, 4), SC_WINDOW_BLUE, AlignCenter, englishSize);
    }

    /// <summary>The cell at the end of a labelled row on which the grade stands.</summary>
    static void DrawGradeCell(Graphics g, int dividerX, int top, int width)
    {
        g.SetColor(CellBorderColor);
        g.DrawLine(dividerX, top, dividerX, top + 15);
        g.SetColor(238, 172, 67);
        g.FillRect(dividerX + 1, top + 1, width, 15);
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
