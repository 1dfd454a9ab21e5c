/*
 * Draws controls while they are registered and works out which part of them takes touches.
 * _addTouch calls DrawControl first and registers the box it answers, then has DrawHighlights
 * paint over the control if it has an option. The sprite form of AddTouch calls the two arrow
 * methods before that. All of them need a Graphics, so the callers skip them when there is none,
 * and CheckTouch picks the lit pictures.
 */
using static tovel.plina.surface.TouchOption;

namespace surface;

// The arrows, signs, track bars and highlights that are drawn along with their touch areas.
public partial class GameView
{
    static readonly int HighlightColor = Graphics.GetColorOfRGB(239, 154, 22);

    /// <summary>Frames so far; the highlights pulse by it.</summary>
    int loopFrame_;

    static bool IsSideArrow(int id) => id is ID_DLGPAGE or ID_ARROW or ID_ARROWPRESS or ID_ARROWPRESS_L
        or ID_ARROWPRESS_R or ID_ARROW_LAYOUT or ID_DLGPAGE2 or ID_ARROW2;

    /// <returns>The part of the control that takes touches.</returns>
    Box DrawControl(Graphics g, int id, Box box, int value, TouchOption opt)
    {
        if (IsScrollBar(id)) return DrawScrollBar(g, id, box, value, opt);
        if (id == ID_TRACKBAR) return DrawTrackBar(g, box, value, opt);

        int middle = box.Y + box.H / 2;
        if (id == ID_PLUS) DrawImage(g, box.X + 15, middle, CheckTouch(id, value) ? TEX_PLUS_L : TEX_PLUS);
        if (id == ID_MINUS) DrawImage(g, box.X + box.W - 15, middle, CheckTouch(id, value) ? TEX_MINUS_L : TEX_MINUS);
        return box;
    }

    /// <summary>
    /// Needs an option whose dragCell has at least five entries, the fifth being a notch count of
    /// two or more, since the step divides by one less.
    /// </summary>
    Box DrawTrackBar(Graphics g, Box box, int value, TouchOption opt)
    {
        int trackTop = box.Y + (box.H - 4) / 2;
        g.SetColor(30, 30, 30);
        g.FillRect(box.X + 1, trackTop, box.W - 2, 4);
        g.FillRect(box.X, trackTop + 1, box.W, 2);

        int notches = opt.dragCell[4];
        // The step is a whole number: a box 200 wide with 5 notches steps by 198 / 4 = 49, so
        // value 4 puts the knob at 196.
        int knob = box.X + Get(value) * ((box.W - 2) / (notches - 1));
        DrawImage(g, knob, trackTop + 2, TEX_TRACK_BAR);
        // Only the knob takes the first touch, from 15 left of its centre to 17 right of it;
        // ApplyIdRules widens the area to the whole view once it is held.
        return box with { X = knob - 15, W = 32 };
    }

    /// <summary>Centres an arrow on a sprite's bounds, and moves the point given to where it is drawn.</summary>
    Box DrawSideArrow(Graphics g, int id, ref int x, ref int y, Box sprite, int frame, int value)
    {
        bool pointsLeft = frame is 2 or 3;
        int texture = CheckTouch(id, value)
            ? pointsLeft ? TEX_LEFT_ARW_L : TEX_RIGHT_ARW_L
            : pointsLeft ? TEX_LEFT_ARW : TEX_RIGHT_ARW;
        float[] rect = GetImageRect(texture);
        // The picture's own offset is taken off so that its middle meets the sprite's. With the
        // sprite at 100, 40 wide, and a picture from -10 to 10, x becomes 120.
        x += (int)(sprite.X - x + sprite.W / 2 - (rect[0] + rect[2] * 0.5f));
        y += (int)(sprite.Y - y + sprite.H / 2 - (rect[1] + rect[3] * 0.5f));
        DrawImage(g, x, y, texture);

        var box = new Box((int)(x + rect[0]), (int)(y + rect[1]), (int)rect[2], (int)rect[3]);
        if (id is not (ID_ARROW or ID_ARROWPRESS or ID_ARROWPRESS_L or ID_ARROWPRESS_R)) return box;

        // These have no margins of their own, so they grow here, mostly away from what they flank.
        bool onTheLeft = id == ID_ARROWPRESS_L || id != ID_ARROWPRESS_R && frame is 0 or 3;
        // The width grows by 40 either way and only the start differs: a box from 100 to 120
        // becomes 70 to 130 on the left, 90 to 150 on the right.
        return new Box(box.X - (onTheLeft ? 30 : 10), box.Y - 10, box.W + 40, box.H + 20);
    }

    void DrawUpOrDownArrow(Graphics g, int x, int y, int frame, int value)
    {
        int texture = CheckTouch(ID_ARROW_UD, value)
            ? frame == 0 ? TEX_UP_ARW_L : TEX_DOWN_ARW_L
            : frame == 0 ? TEX_UP_ARW : TEX_DOWN_ARW;
        DrawImage(g, x, y, texture);
    }

    void DrawHighlights(Graphics g, int id, Box box, int value, TouchOption opt)
    {
        // The marker is painted later, so the origin is added now.
        if (opt.Check(FLAG_MARKER) && CheckMarker(id, value) && !touch_)
            AddDelayPaintBuffer(g, [MarkerPaint, box.X + g.GetOriginX(), box.Y + g.GetOriginY(), box.W, box.H]);

        Box lit = opt.args is [int x, int y, int w, int h, ..] ? new Box(x, y, w, h) : box;
        // The entry that is already current does not pulse: 0x10003 stays unlit while Get answers
        // 3.
        if (opt.Check(FLAG_TOUCH_F_RECT) && (value == 0 || Get(value) != (value & 0xFFFF)))
        {
            // Half a sine wave every 45 frames: 0 at frame 0, 95 at frames 22 and 23, then down
            // again.
            int opacity = (int)(Math.Sin(double.DegreesToRadians(loopFrame_ % 45 * 4)) * 96);
            g.SetRenderMode(Graphics.OP_ADD, opacity, 255 - opacity);
            g.FillRect(lit.X, lit.Y, lit.W, lit.H, HighlightColor);
            g.SetRenderMode();
        }
        if (opt.Check(FLAG_TOUCH_RECT))
        {
            int inset = loopFrame_ / 12 % 2;
            g.DrawRect(box.X + inset, box.Y + inset, box.W - 2 * inset, box.H - 2 * inset, HighlightColor);
        }
        if (opt.Check(FLAG_TOUCH_LIGHT) && CheckTouch(id, value))
        {
            g.PushRenderMode(Graphics.OP_ADD, 64, 255);
            g.FillRect(lit.X, lit.Y, lit.W, lit.H, Graphics.WHITE);
            g.PopRenderMode();
        }
    }
}
