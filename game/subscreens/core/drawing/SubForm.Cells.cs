namespace form;

// The outlined rows in which the figures of dishes and of clerks are shown.
public partial class SubForm
{
    static readonly int CellBorderColor = Graphics.GetColorOfRGB(233, 233, 232);
    static readonly int CellLabelColor = Graphics.GetColorOfRGB(191, 239, 243);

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
}
