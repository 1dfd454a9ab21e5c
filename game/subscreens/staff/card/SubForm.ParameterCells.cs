namespace form;

// The labelled bars of a clerk's four parameters, and the level beside a job or a skill.
public partial class SubForm
{
    const int ParameterBarWidth = 49;

    /// <summary>Whether the language writes a whole word for "Lv", which needs more room.</summary>
    static bool SpellsOutLevel => Zh_CN() || TH();

    public static int ParameterBarLength(int param, int value) => param == ClerkData.PARAM_STUDY
        ? GameUtil.RateConvert(value, ClerkData.PARAM_STUDY_MIN, ClerkData.PARAM_STUDY_MAX, 0, ParameterBarWidth, true)
        : GameUtil.RateConvert(value, 0, ClerkData.PARAM_ELSE_MAX, 0, ParameterBarWidth, true);

    static void DrawParameterCell(Graphics g, int param, int value, int x, int y, int englishSize)
    {
        DrawLabelledCell(g, ClerkData.PARAM_STR[param], x, y, 91, 40, x + 21, englishSize);
        g.SetColor(133, 214, 81);
        g.FillRect(x + 42, y + 1, ParameterBarLength(param, value), 15);
    }

    /// <summary>Writes a number over the bar of the cell that begins at the given point.</summary>
    void DrawParameterValue(Graphics g, int digits, int value, int x, int y) =>
        apdat_.DrawNumImage(g, digits, value, x + 68, y + 4, 0, AlignCenter);

    /// <summary>The four cells in two rows of two.</summary>
    static void DrawParameterGrid(Graphics g, int[] values, int top)
    {
        for (int param = 0; param < ClerkData.ParamCount; param++)
        {
            (int x, int y) = ParameterGridCell(param, top);
            DrawParameterCell(g, param, values[param], x, y, param == ClerkData.PARAM_STUDY ? 9 : 10);
        }
    }

    static (int X, int Y) ParameterGridCell(int param, int top) => (21 + 99 * (param % 2), top + 21 * (param / 2));

    /// <summary>Draws "Lv" and, a step to its right, the number.</summary>
    void DrawLevel(Graphics g, int level, int x, int y, int labelWidth = 17, int step = 14)
    {
        if (SpellsOutLevel)
        {
            int usualSize = ChangeFontSize(g, 8);
            DrawTextInBox(g, "Lv", x - 3, y + 3, labelWidth, SC_WINDOW_BLACK);
            ChangeFontSize(g, usualSize);
        }
        else
        {
            DrawTextInBox(g, "Lv", x, y, labelWidth, SC_WINDOW_BLACK);
        }
        apdat_.DrawNumImage(g, AppData.RESCOM_SEB_NUMBER00, level, x + step, y - 1);
    }
}
