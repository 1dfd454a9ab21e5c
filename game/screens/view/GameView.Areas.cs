using static tovel.plina.surface.TouchOption;

namespace surface;

// From a drawn rectangle to the area that takes touches: wider, on the screen, and fairly shared with neighbours.
public partial class GameView
{
    /// <summary>By id.</summary>
    static readonly TouchParams[] TOUCHPARAMS =
    [
        new(10, 10, 10, 10), // ID_TITLEMENU
        new(120, 120, 120, 20), // ID_DLGPAGE
        new(31, 31, 18, 18), // ID_DLGCMD

        // A question's buttons pass these as margins of their own, cut short between two buttons.
        new(ChoiceReachAcross, ChoiceReachAcross, ChoiceReachDown, ChoiceReachDown), // ID_DLGSEL
        new(0, 0, 0, 0, Collides: false), // ID_KEYCLICK
        new(0, 0, 0, 0), // ID_KEYPRESS
        new(0, 0, 0, 0), // ID_KEYDOWN
        new(0, 0, 0, 0), // ID_KEYUP
        new(40, 40, 10, 10), // ID_MAINMENU
        new(40, 40, 10, 10), // ID_SUBMENU
        new(240, 240, 10, 10), // ID_LIST
        new(ListRowLeftReach, ListRowRightReach, 3, 3), // ID_SLIST
        new(20, 40, 0, 0, Collides: false), // ID_VSCROLLBAR
        new(0, 0, 0, 0, Collides: false, OnScreen: false), // ID_VSCROLLBTN
        new(20, 40, 0, 0, Collides: false), // ID_VSCROLLBAR2
        new(20, 40, 0, 0, Collides: false), // ID_VSCROLLBAR3
        new(0, 0, 0, 0, Collides: false), // ID_UNMARKER
        new(0, 0, 0, 0, Collides: false), // ID_CAMERA
        new(0, 0, 0, 0), // ID_ARROW
        new(0, 0, 0, 0, Collides: false, OnScreen: false), // ID_TRACKBAR
        new(0, 0, 0, 0), // ID_PLUS
        new(0, 0, 0, 0), // ID_MINUS
        new(0, 0, 0, 0), // ID_OVER
        new(0, 0, 0, 0), // ID_ARROWPRESS
        new(0, 0, 0, 0), // ID_ARROWPRESS_L
        new(0, 0, 0, 0), // ID_ARROWPRESS_R
        new(0, 0, 0, 0), // ID_NOTES
        new(0, 0, 0, 0), // ID_RECT
        new(0, 0, 0, 0), // ID_SLIST2
        new(20, 20, 0, 0, Collides: false), // ID_VSCROLLBAR4
        new(0, 0, 0, 0), // ID_ARROW_LAYOUT
        new(120, 120, 120, 20), // ID_DLGPAGE2
        new(0, 0, 0, 0), // ID_ARROW2
        new(0, 0, 0, 0), // ID_ARROW_UD
        new(0, 0, 0, 0), // ID_SCROLLBG
    ];

    /// <summary>How far beside what it draws, and above and below it, a choice takes a touch.</summary>
    public const int ChoiceReachAcross = 16, ChoiceReachDown = 8;

    /// <summary>How far a list row reaches to the left and to the right of what it draws, as a rule.</summary>
    public const int ListRowLeftReach = 80, ListRowRightReach = -10;

    /// <summary>Rectangles that only touch count as hitting.</summary>
    public static bool CheckHitRect(int x1, int y1, int w1, int h1, int x2, int y2, int w2, int h2) =>
        x1 + w1 >= x2 && x2 + w2 >= x1 && y2 + h2 >= y1 && y1 + h1 >= y2;

    static int CollisionBits(TouchComponent c) =>
        (TOUCHPARAMS[c.id].Collides ? 1 << c.id : 0) | (c.option?.collisionBits ?? 0);

    static bool Collide(TouchComponent a, TouchComponent b) =>
        ShareTouches(a, b) && CheckHitRect(a.x, a.y, a.width, a.height, b.x, b.y, b.width, b.height);

    /// <summary>Whether two areas split what they both reach, rather than the one on top taking it all.</summary>
    static bool ShareTouches(TouchComponent a, TouchComponent b) =>
        ((CollisionBits(a) & 1 << b.id) != 0 || (CollisionBits(b) & 1 << a.id) != 0)
        && a.GetPriority() == b.GetPriority();

    /// <summary>What each area registered in this frame was drawn as, in the units of its rectangle.</summary>
    readonly Dictionary<TouchComponent, Edges> drawn_ = new(ReferenceEqualityComparer.Instance);

    public override void BeginTouchRegist(Graphics g)
    {
        drawn_.Clear();
        base.BeginTouchRegist(g);
    }

    /// <summary>
    /// Shares two areas' overlap. Where what they draw stands apart, the line between them runs through the middle of
    /// the gap, so a touch on a drawn control reaches that control whatever the order of registration.
    /// </summary>
    void SplitOverlap(TouchComponent added, TouchComponent other)
    {
        bool bothDrawn = drawn_.TryGetValue(added, out Edges a) & drawn_.TryGetValue(other, out Edges b);
        if (!bothDrawn || !CutBetween(added, a, other, b)) ShareOverlap(added, other);
    }

    /// <summary>Cuts both areas at the middle of the gap between what they draw; false when there is no gap.</summary>
    static bool CutBetween(TouchComponent first, Edges a, TouchComponent second, Edges b)
    {
        int gapX = Math.Max(b.Left - a.Right, a.Left - b.Right);
        int gapY = Math.Max(b.Top - a.Bottom, a.Top - b.Bottom);
        if (gapX < 0 && gapY < 0) return false;

        // A cut rests on what was drawn, not on earlier cuts, and only takes away: the order of registration is moot.
        bool sideBySide = gapX >= gapY;
        (int aStart, int aEnd) = sideBySide ? (a.Left, a.Right) : (a.Top, a.Bottom);
        (int bStart, int bEnd) = sideBySide ? (b.Left, b.Right) : (b.Top, b.Bottom);
        (TouchComponent before, TouchComponent after, int line) =
            aEnd <= bStart ? (first, second, Middle(aEnd, bStart)) : (second, first, Middle(bEnd, aStart));
        if (sideBySide) CutAt(line, ref before.x, ref before.width, ref after.x, ref after.width);
        else CutAt(line, ref before.y, ref before.height, ref after.y, ref after.height);
        return true;
    }

    /// <summary>The line halfway across a gap from the end of one drawing to the start of the next.</summary>
    static int Middle(int end, int start) => (end + start + 1) >> 1;

    /// <summary>Ends the span before the line there at the latest; the one after it starts there or later.</summary>
    static void CutAt(int line, ref int beforeStart, ref int beforeSize, ref int afterStart, ref int afterSize)
    {
        beforeSize = Math.Max(0, Math.Min(beforeStart + beforeSize, line) - beforeStart);
        int afterEnd = afterStart + afterSize;
        afterStart = Math.Max(afterStart, line);
        afterSize = Math.Max(0, afterEnd - afterStart);
    }

    /// <summary>Gives each of two areas half of their overlap, along the axis on which it is smaller.</summary>
    static void ShareOverlap(TouchComponent added, TouchComponent other)
    {
        (TouchComponent left, TouchComponent right) = added.x > other.x ? (other, added) : (added, other);
        (TouchComponent upper, TouchComponent lower) = added.y > other.y ? (other, added) : (added, other);
        int overlapX = left.x + left.width - right.x;
        int overlapY = upper.y + upper.height - lower.y;

        bool sameColumn = added.x == other.x && added.width == other.width;
        bool sameRow = added.y == other.y && added.height == other.height;
        if (sameRow || overlapX < overlapY && !sameColumn)
        {
            left.width -= overlapX / 2;
            right.x += overlapX - overlapX / 2;
            right.width -= overlapX - overlapX / 2;
        }
        else
        {
            upper.height -= overlapY / 2;
            lower.y += overlapY - overlapY / 2;
            lower.height -= overlapY - overlapY / 2;
        }
    }

    static Edges Widen(Box box, int id, TouchOption opt)
    {
        TouchParams margins = opt?.margin is [int left, int right, int top, int bottom, ..]
            ? new TouchParams(left, right, top, bottom)
            : TOUCHPARAMS[id];
        return new Edges(
            box.X - margins.Left, box.Y - margins.Top, box.X + box.W + margins.Right, box.Y + box.H + margins.Bottom);
    }

    TouchComponent Register(Graphics g, int id, Box box, int value, TouchOption opt)
    {
        (int originX, int originY) = g == null ? (0, 0) : (g.GetOriginX(), g.GetOriginY());
        box = box with { X = box.X + originX, Y = box.Y + originY };
        Edges edges = Widen(box, id, opt);
        ApplyIdRules(id, box, value, ref edges, ref opt);

        float scale = g?.scale_ ?? scaleRatio_;
        if (TOUCHPARAMS[id].OnScreen && opt?.Check(FLAG_CANCEL_SCREEN_LIMIT) != true) KeepOnScreen(ref edges, scale);

        // What is drawn at another scale than the view's grows or shrinks about the drawing's origin.
        double ratio = (double)scale / scaleRatio_;
        TouchComponent area = AddTouchComponent(
            id, (int)(ratio * (edges.Left - originX)) + originX, (int)(ratio * (edges.Top - originY)) + originY,
            (int)(ratio * (edges.Right - edges.Left)), (int)(ratio * (edges.Bottom - edges.Top)), value, opt);
        if (area == null) return null;
        area.SetPaint(box.X, box.Y);
        drawn_[area] = InAreaUnits(box, ratio, originX, originY);

        for (int i = 0; i < GetComponentLength(); i++)
        {
            TouchComponent other = GetComponent(i);
            if (other != area && other.id < TOUCHPARAMS.Length && Collide(area, other)) SplitOverlap(area, other);
        }
        return area;
    }

    /// <summary>A drawn rectangle moved, scaled and squeezed as its area's rectangle was.</summary>
    static Edges InAreaUnits(Box box, double ratio, int originX, int originY)
    {
        int left = (int)(ratio * (box.X - originX)) + originX, top = (int)(ratio * (box.Y - originY)) + originY;
        int right = left + (int)(ratio * box.W), bottom = top + (int)(ratio * box.H);
        return new Edges(StretchedX(left), top, StretchedX(right), bottom);
    }

    void ApplyIdRules(int id, Box box, int value, ref Edges edges, ref TouchOption opt)
    {
        switch (id)
        {
            // A menu and its open sub-menu stand side by side, and neither reaches into the other.
            case ID_MAINMENU when formMan_.GetCurrentForm() != formMan_.GetTopForm():
                edges.Right = box.X + box.W;
                break;
            case ID_SUBMENU when GetComponentId(ID_MAINMENU) != null:
                edges.Left = box.X;
                break;
            case ID_SLIST when addScrollMargin_:
                edges.Right += 120;
                break;
            case ID_VSCROLLBTN:
                KeepClearOfCommands(ref edges, IndexOf(value));
                break;
            case ID_ARROW_UD:
                KeepOffRows(ref edges, box);
                break;
            case ID_TRACKBAR when CheckFirstTouch(id, value):
                opt = WithFlags(opt, FLAG_TOP_PRIORITY);
                edges = new Edges(0, 0, GetGameWidth(), GetGameHeight());
                break;
            case var _ when IsScrollBar(id):
                if (CheckFirstTouch(id, value)) opt = WithFlags(opt, FLAG_TOP_PRIORITY);
                else ReachPastEndOfTravel(ref edges, Get(value), opt);
                break;
        }
    }

    void KeepClearOfCommands(ref Edges button, int index)
    {
        for (int i = 0; i < GetComponentLength(); i++)
        {
            TouchComponent c = GetComponent(i);
            if (c.id is not (ID_DLGCMD or ID_DLGSEL)) continue;
            (int width, int height) = (button.Right - button.Left, button.Bottom - button.Top);
            if (!CheckHitRect(button.Left, button.Top, width, height, c.x, c.y, c.width, c.height)) continue;

            if (index == ButtonBelow) button.Bottom = c.y;
            else if (index == ButtonAbove) button.Top = c.y + c.height;
        }
    }

    /// <summary>An arrow above or below a list stops where a row is drawn, so that the row keeps its edge.</summary>
    void KeepOffRows(ref Edges arrow, Box box)
    {
        int middle = box.Y + box.H / 2;
        for (int i = 0; i < GetComponentLength(); i++)
        {
            TouchComponent c = GetComponent(i);
            if (c.id != ID_SLIST || !drawn_.TryGetValue(c, out Edges row)) continue;
            bool across = row.Left < arrow.Right && arrow.Left < row.Right;
            if (!across || row.Bottom <= arrow.Top || arrow.Bottom <= row.Top) continue;

            if (middle < row.Top) arrow.Bottom = row.Top;
            else if (middle >= row.Bottom) arrow.Top = row.Bottom;
        }
    }

    void KeepOnScreen(ref Edges edges, float scale) => edges = new Edges(
        Math.Max(edges.Left, 0), Math.Max(edges.Top, 0),
        Math.Min(edges.Right, ToUnits(width_, scale)), Math.Min(edges.Bottom, ToUnits(height_, scale)));

    record struct Edges(int Left, int Top, int Right, int Bottom);

    /// <summary>How far the areas of an id reach beyond what is drawn.</summary>
    /// <param name="Collides">Overlapping areas of this id are split between them.</param>
    /// <param name="OnScreen">The widened area is cut off at the edges of the view.</param>
    readonly record struct TouchParams(
        int Left, int Right, int Top, int Bottom, bool Collides = true, bool OnScreen = true);
}
