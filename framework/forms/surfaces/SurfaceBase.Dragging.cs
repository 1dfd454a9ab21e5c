namespace tovel.plina.surface;

// A drag is reported in grid steps, as a cell, or as a plain offset.
public abstract partial class SurfaceBase
{
    void Drag(TouchComponent c, TouchPoint start, int x, int y)
    {
        // Between its steps a grid drag is reported like any other.
        if (DragOnGrid(c, start, x, y)) return;

        if (c.option?.dragCell is { } cells)
        {
            int column = CellAt(cells, x - cells[0], cells[2], cells[4]);
            int row = CellAt(cells, y - cells[1], cells[3], cells[5]);
            Emit(c, TouchEvent.TYPE_CELL_DRAG, column, row);
        }
        else
        {
            Emit(c, TouchEvent.TYPE_DRAG, (int)(x - start.x), (int)(y - start.y));
        }
    }

    /// <returns>Whether a whole step was crossed.</returns>
    bool DragOnGrid(TouchComponent c, TouchPoint start, int x, int y)
    {
        TouchOption option = c.option;
        if (option is not ({ dragGridW: > 0 } or { dragGridH: > 0 })) return false;

        LimitDragToList(c, start);
        int stepsX = Steps(Limit(x, option.dragLeft, option.dragRight) - start.dragBaseX, option.dragGridW);
        int stepsY = Steps(Limit(y, option.dragTop, option.dragBottom) - start.dragBaseY, option.dragGridH);
        if (stepsX == 0 && stepsY == 0) return false;

        Emit(c, TouchEvent.TYPE_GRID_DRAG, stepsX, stepsY);
        start.dragBaseX += option.dragGridW * stepsX;
        start.dragBaseY += option.dragGridH * stepsY;
        return true;
    }

    /// <summary>
    /// Keeps a scroll bar, whose args are its entries and its page, from being dragged past either end.
    /// </summary>
    static void LimitDragToList(TouchComponent c, TouchPoint start)
    {
        TouchOption option = c.option;
        bool hasLimits = !float.IsNaN(option.dragTop) || !float.IsNaN(option.dragLeft);
        if (hasLimits || c.value is 0 or -1 || option.args == null) return;

        int kind = c.value & 0x7fff0000;
        int position = ComponentValue(c, kind) ?? TopForm.GetTouchValue(kind, 0);
        int remaining = option.args[0] - position - option.args[1];
        if (option.dragGridH > 0)
        {
            option.dragTop = (int)(start.dragBaseY - option.dragGridH * position - 1);
            option.dragBottom = (int)(start.dragBaseY + option.dragGridH * remaining + 1);
        }
        else
        {
            option.dragLeft = (int)(start.dragBaseX - option.dragGridW * position - 1);
            option.dragRight = (int)(start.dragBaseX + option.dragGridW * remaining + 1);
        }
    }

    /// <summary>A NaN limit fails its comparison, and so limits nothing.</summary>
    static int Limit(int value, float low, float high)
    {
        if (low > value) value = (int)low;
        if (high < value) value = (int)high;
        return value;
    }

    static int Steps(float distance, float grid) => grid > 0 ? (int)(distance / grid) : 0;

    static int CellAt(int[] cells, int offset, int length, int count)
    {
        if (count <= 1) return 0;
        int cell = (int)(offset / ((float)length / count));
        if (cells is [_, _, _, _, _, _, int runStart, int runLength, ..])
        {
            if (cell >= runStart + runLength) cell -= runLength - 1;
            else if (cell > runStart) cell = runStart;
        }
        return Math.Clamp(cell, 0, count - 1);
    }
}
