namespace form;

// The game's standard window, centred on the 240 by 240 screen.
public partial class MyFormBase
{
    public const int WNDFLAG_LEFT_ARW = 1;
    public const int WNDFLAG_RIGHT_ARW = 2;
    public const int WNDFLAG_BOX = 4;

    // Places in the array that DrawWindow returns: the area below the title strip, then the inner box.
    public const int WNDRET_TOP = 0;
    public const int WNDRET_RIGHT = 1;
    public const int WNDRET_BOTTOM = 2;
    public const int WNDRET_LEFT = 3;
    public const int WNDRET_BOX_TOP = 4;
    public const int WNDRET_BOX_RIGHT = 5;
    public const int WNDRET_BOX_BOTTOM = 6;
    public const int WNDRET_BOX_LEFT = 7;
    public const int WNDRET_BOX_END = 8;

    readonly int[] drawWindow_tmp = new int[WNDRET_BOX_END];

    public static int GetBoxHeaderY(int boxTop) => boxTop - 16;

    public static int GetBoxFooterY(int boxBottom) => boxBottom + 4;

    /// <returns>The window's edges, in an array that this form's next window overwrites.</returns>
    public int[] DrawWindow(
        Graphics g, int width, int height, string title, int sideSpace, int topSpace, int bottomSpace,
        int barArwSpace, int flag) =>
        DrawWindow2(g, width, height, title, sideSpace, topSpace, bottomSpace, barArwSpace, flag, 0);

    /// <param name="ay">How far the window is moved down; the edges returned leave it out.</param>
    public int[] DrawWindow2(
        Graphics g, int width, int height, string title, int sideSpace, int topSpace, int bottomSpace,
        int barArwSpace, int flag, int ay)
    {
        // The game state's frames and boxes are drawn 12 lower than they are asked for.
        int shift = ay - 12;
        apdat_.DrawWindow(g, width, height, 0, title, shift);

        int[] edges = drawWindow_tmp;
        edges[WNDRET_TOP] = 136 - height / 2;
        edges[WNDRET_LEFT] = 120 - width / 2;
        edges[WNDRET_RIGHT] = edges[WNDRET_LEFT] + width;
        edges[WNDRET_BOTTOM] = edges[WNDRET_TOP] + height - 16;
        int left = edges[WNDRET_BOX_LEFT] = edges[WNDRET_LEFT] + sideSpace;
        int right = edges[WNDRET_BOX_RIGHT] = edges[WNDRET_RIGHT] - sideSpace;
        int top = edges[WNDRET_BOX_TOP] = edges[WNDRET_TOP] + topSpace;
        int bottom = edges[WNDRET_BOX_BOTTOM] = edges[WNDRET_BOTTOM] - bottomSpace;

        if (Check(flag, WNDFLAG_BOX)) apdat_.DrawBox(g, left, shift + top, right, shift + bottom);
        return edges;
    }
}
