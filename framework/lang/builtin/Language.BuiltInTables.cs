namespace tovel.plina.util;

// The framework's own texts, prepared for the lookup.
public static partial class Language
{
    /// <summary>Null until first needed.</summary>
    static string[][][] builtInTextTable_;

    /// <summary>Draws a different page of the built-in sources each frame, unseen, to try out their glyphs.</summary>
    public static void DrawDisplay_BUILTIN_TRANSLATE_TABLE(Graphics g, int viewW, int viewH, int frame)
    {
        const int lineHeight = 12;
        const int columns = 2;

        if (!Japanese())
        {
            if (Config.PRINT) Log.Info("DrawDisplay_BUILTIN_TRANSLATE_TABLE    [not japanese]");
            return;
        }

        g.SetColor(255, 255, 255, 0);
        int cells = viewH / lineHeight * columns;
        for (int cell = 0; cell < cells; cell++)
        {
            string source = BUILTIN_TRANSLATE_TABLE[(frame * cells + cell) % BUILTIN_TRANSLATE_TABLE.Length][0];
            g.DrawString(source, cell % columns * (viewW / columns), cell / columns * lineHeight);
        }
    }

    static string[][][] MakeBuiltInTextTable() => MakeTextTable(
        Array.ConvertAll(BUILTIN_TRANSLATE_TABLE, row => Array.ConvertAll(row, TableMarkup.WithBreakTags)));
}
