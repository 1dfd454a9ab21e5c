namespace tovel.plina.util;

public static partial class ArrayUtil
{
    /// <summary>Whether a cell of the grid is empty and may be trimmed away.</summary>
    public delegate bool CheckTrimMethod(int xi, int yi);

    /// <summary>The bounds of the grid's non-empty cells, or (-1, -1, 1, 1) when it has none.</summary>
    public static Rect GetTrimArea(int width, int height, CheckTrimMethod isEmpty)
    {
        var (left, right) = FindUsedLines(width, height, isEmpty);
        var (top, bottom) = FindUsedLines(height, width, (y, x) => isEmpty(x, y));
        return new Rect(left, top, right - left + 1, bottom - top + 1);
    }

    static (int First, int Last) FindUsedLines(int lineCount, int lineLength, CheckTrimMethod isEmpty)
    {
        int first = 0;
        while (first < lineCount && IsLineEmpty(first, lineLength, isEmpty)) first++;
        if (first >= lineCount) return (-1, -1);
        int last = lineCount - 1;
        while (last > first && IsLineEmpty(last, lineLength, isEmpty)) last--;
        return (first, last);
    }

    static bool IsLineEmpty(int line, int lineLength, CheckTrimMethod isEmpty)
    {
        for (int cell = 0; cell < lineLength; cell++)
            if (!isEmpty(line, cell)) return false;
        return true;
    }
}
