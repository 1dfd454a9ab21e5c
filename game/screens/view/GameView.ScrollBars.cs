/*
 * Shows a list's scroll position as a thumb on a track and turns drags of that thumb into a new
 * position. DrawScrollBar reads the position from the top form, has the bar painted and returns
 * the box for it; while the bar is held it also writes the drag's settings into the bar's option.
 * OnTouchVScrollBar receives the resulting drag events, clamps the position and stores it in the
 * form, where the next drawing finds it. A position is the index of the first row showing, and
 * both halves rely on the option's arguments holding at least the two counts.
 */
using static tovel.plina.surface.TouchOption;

namespace surface;

// Scroll bars: their picture, and dragging their thumb. A bar's arguments are its list's number of rows, how many
// of them show, and optionally the kind of the cursor that moves with the list.
public partial class GameView
{
    /// <summary>
    /// ListOf returns this when the option has no third argument; no VALUE_ kind is negative, so it
    /// cannot be mistaken for one.
    /// </summary>
    const int NoLink = -1;

    /// <summary>The scroll bar style that matches the game's windows; style 0 is a blue one.</summary>
    const int WindowStyle = 1;

    readonly int[] drawVerticalScroll_tmp = new int[2];

    /// <summary>The bar drawn last asks for list rows that reach far to the right.</summary>
    bool addScrollMargin_;

    /// <returns>The thumb's top and height, in an array that the next call overwrites; null for no thumb.</returns>
    public int[] DrawVerticalScroll(
        Graphics g, int x, int y, int w, int h, int value, int maximum, int largeChange, bool touch, int type)
    {
        DrawScrollTrack(g, x, y, w, h, type);

        // Counting at least largeChange rows lets a short list's thumb fill the track, and the 1
        // prevents a division by zero. For h = 100, maximum = 19, largeChange = 5 and value = 10,
        // there are 20 rows, the thumb starts at y + 50 and is 25 long.
        int rows = Math.Max(Math.Max(maximum + 1, largeChange), 1);
        int top = y + value * h / rows;
        int length = Math.Min(largeChange * h / rows, y + h - top);
        // A value at or past the end leaves no length, so only the track is seen.
        if (length < 1) return null;

        DrawScrollThumb(g, x, top, w, length, type, hot: touch && largeChange <= maximum);
        (drawVerticalScroll_tmp[0], drawVerticalScroll_tmp[1]) = (top, length);
        return drawVerticalScroll_tmp;
    }

    public void OnTouchVScrollBar(int type, int v, TouchEvent e)
    {
        if (type is not (TouchEvent.TYPE_GRID_DRAG or TouchEvent.TYPE_CELL_DRAG)) return;
        int before = Get(v);
        // A grid drag brings a number of rows to add, a cell drag the new position itself.
        int position = type == TouchEvent.TYPE_GRID_DRAG ? before + e.dy : e.dy;
        // This comes before the clamp, which would turn int.MaxValue into a jump to the last
        // position.
        if (position == int.MaxValue) return;

        TouchComponent bar = e.component;
        (int count, int visible, int link) = ListOf(bar.option);
        // The outer Max decides when the list fits: with 3 rows and room for 5, the inner result
        // is -2 and the position becomes 0.
        position = Math.Max(0, Math.Min(position, count - visible));
        if (position == before) return;

        Set(v, position, bar);
        // The cursor moves by the rows really scrolled after clamping, so it tends to keep its
        // place on the screen. Three rows move it by 3 entries, by 6 for ID_VSCROLLBAR2 and by 15
        // for ID_VSCROLLBAR4.
        if (link != NoLink) Set(link, CursorAfterScroll(bar.id, Get(link), position - before, count), bar);
    }

    static bool IsScrollBar(int id) => id is ID_VSCROLLBAR or ID_VSCROLLBAR2 or ID_VSCROLLBAR3 or ID_VSCROLLBAR4;

    static (int Count, int Visible, int Link) ListOf(TouchOption opt) =>
        (opt.args[0], opt.args[1], opt.args.Length > 2 ? opt.args[2] : NoLink);

    /// <summary>Two of the bars scroll grids, of two and of five entries a row.</summary>
    static int CursorAfterScroll(int id, int cursor, int rows, int count) => id switch
    {
        ID_VSCROLLBAR4 => Math.Max(cursor + 5 * rows < 0 ? cursor : cursor + 5 * rows, 0),
        ID_VSCROLLBAR2 => Math.Max(cursor + 2 * rows, 0),
        _ => Math.Min(Math.Max(cursor + rows, 0), count - 1),
    };

    /// <summary>
    /// Extends the thumb's edges by 20 at an end it has reached. With 20 rows and 5 showing,
    /// position 0 raises the top and 15 lowers the bottom; a list that fits gets both at 0.
    /// </summary>
    static void ReachPastEndOfTravel(ref Edges thumb, int position, TouchOption opt)
    {
        if (position <= 0) thumb.Top -= 20;
        if (opt?.args is [int count, int visible, ..] && position >= count - visible) thumb.Bottom += 20;
    }

    static void DrawScrollTrack(Graphics g, int x, int y, int w, int h, int style)
    {
        if (style == 0)
        {
            g.SetColor(7, 5, 78);
            g.FillRect(x - 1, y, w + 2, h);
            return;
        }
        g.SetColor(168, 95, 80);
        g.FillRect(x, y - 1, w + 2, h + 2);
        g.SetColor(202, 150, 66);
        g.FillRect(x + 1 + w / 2, y, 1, h - 2);
        g.FillRect(x + 1, y, w, 1);
        g.FillRect(x + 1, y + h - 3, w, 1);
    }

    static void DrawScrollThumb(Graphics g, int x, int top, int w, int length, int style, bool hot)
    {
        int fill = (style, hot) switch
        {
            (0, true) => Graphics.GetColorOfRGB(246, 129, 0),
            (0, false) => Graphics.GetColorOfRGB(48, 160, 255),
            (WindowStyle, true) => Graphics.GetColorOfRGB(240, 130, 0),
            (WindowStyle, false) => Graphics.GetColorOfRGB(243, 210, 114),
            _ => Graphics.BLACK,
        };
        (int left, int width, int corner) = style == 0 ? (x - 1, w + 2, 2) : (x + 1, w, 1);
        g.SetColor(fill);
        g.FillRect(left, top, width, length + 1);

        // Only an unheld thumb in the window style gets corners of another colour, which makes it
        // look rounded; otherwise they are painted in the fill.
        if (style == WindowStyle && !hot) g.SetColor(202, 150, 66);
        g.FillRect(left, top, corner, 1);
        g.FillRect(x + w, top, corner, 1);
        g.FillRect(left, top + length - 1, corner, 2);
        g.FillRect(x + w, top + length - 1, corner, 2);
    }

    /// <returns>The thumb or, while it is held, a tall column in which the drag goes on.</returns>
    Box DrawScrollBar(Graphics g, int id, Box bar, int value, TouchOption opt)
    {
        (int count, int visible, _) = ListOf(opt);
        int position = Get(value);
        // Requiring more rows than show also keeps the divisor count - visible below from being
        // zero.
        bool held = count > visible && CheckFirstTouch(id, value);
        // OnTouchUnMarker spares the mark when a bar gets the touch, so holding a bar that can
        // scroll clears it here.
        if (held) ClearMarker();
        addScrollMargin_ = opt.Check(FLAG_SCROLL_BAR_ADD_MARGIN);

        int[] thumb = id == ID_VSCROLLBAR3
            ? LineupForm.DrawVerticalScroll(g, bar.X, bar.Y, bar.W, bar.H, position, count - 1, visible, held)
            : DrawVerticalScroll(g, bar.X, bar.Y, bar.W, bar.H, position, count - 1, visible, held, WindowStyle);
        if (thumb == null) return bar;
        if (!held) return new Box(bar.X, thumb[0], 5, thumb[1]);

        opt.flag |= FLAG_CANCEL_SCREEN_LIMIT | FLAG_MAX_PRIORITY;
        if (id == ID_VSCROLLBAR3)
        {
            Box track = ToViewUnits(g, bar);
            opt.dragCell = [track.X, track.Y, track.W, track.H, 0, count, position, visible];
        }
        else if (visible == 1)
        {
            // The bar is placed relative to the drawing origin, so the origin is added to get the
            // cell area's place in the view.
            opt.dragCell = [bar.X + g.GetOriginX(), bar.Y + g.GetOriginY(), bar.W, bar.H, 0, count];
        }
        else
        {
            // The thumb's free travel is shared among the possible steps: a bar of 100 with a
            // thumb of 25, 20 rows and 5 showing gives 75 / 15 = 5 units a row. Without travel, 1
            // stands in for a zero grid.
            float rowTravel = (float)(bar.H - thumb[1]) / (count - visible);
            opt.dragGridH = rowTravel > 0 ? rowTravel : 1;
        }
        return new Box(bar.X - 30, -1000, 125, 2000);
    }

    Box ToViewUnits(Graphics g, Box box)
    {
        (int left, int top) = (g.GetOriginX(), g.GetOriginY());
        // At the view's own scale only the origin is missing. At another scale the box shrinks or
        // grows by the ratio, so X = 40 drawn at 50 in a view of 100 becomes 20, and the clip's
        // pixel offset is converted and added.
        if (g.scale_ == scaleRatio_) return box with { X = box.X + left, Y = box.Y + top };

        double ratio = (double)g.scale_ / scaleRatio_;
        float[] clip = g.GetRenderRect();
        left += (int)(clip[0] * 100 / scaleRatio_ + 0.01f);
        top += (int)(clip[1] * 100 / scaleRatio_ + 0.01f);
        return new Box(
            (int)(ratio * box.X) + left, (int)(ratio * box.Y) + top, (int)(ratio * box.W), (int)(ratio * box.H));
    }
}
