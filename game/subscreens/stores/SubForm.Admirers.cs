namespace form;

// The small table of the generations that like a table set or a design, with their hearts.
public partial class SubForm
{
    const int AdmirerRowHeight = 17;

    /// <param name="admirers">The generation of each row; -1 leaves the row out.</param>
    void DrawAdmirers(Graphics g, ReadOnlySpan<int> admirers, int[] popularity, in AdmirerColumns columns, int top)
    {
        for (int row = 0; row < admirers.Length; row++)
        {
            int generation = admirers[row], y = top + AdmirerRowHeight * row;
            if (generation < 0) continue;

            DrawAdmirerRules(g, columns, y);
            DrawGenerationMark(g, generation, columns.Icon, y + 1);
            string name = Generation.NAME[generation];
            DrawText(g, name, columns.Icon + 17, y + ByLanguage(3, 4), SC_WINDOW_BLACK, AlignLeft, 10);
            Draw_heart(g, columns.Hearts, y + 5, popularity[generation]);
        }
    }

    static void DrawAdmirerRules(Graphics g, in AdmirerColumns columns, int y)
    {
        g.SetColor(RuleColor);
        g.DrawLine(columns.Divider, y, columns.Divider, y + AdmirerRowHeight - 1);
        if (columns.Framed)
        {
            g.DrawRect(columns.Left, y, columns.Right - columns.Left, AdmirerRowHeight);
            return;
        }
        g.DrawLine(columns.Left, y, columns.Right, y);
        g.DrawLine(columns.Left, y + AdmirerRowHeight, columns.Right, y + AdmirerRowHeight);
    }

    /// <summary>Where the parts of a row stand in one window.</summary>
    readonly record struct AdmirerColumns(int Left, int Icon, int Divider, int Hearts, int Right, bool Framed = false);
}
