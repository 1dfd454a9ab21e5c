namespace form;

// A dish's eight elements, as a radar chart and as a column of figures.
public partial class SubForm
{
    public const int MENUGRAPH_NUM = Menu.V_MAX;

    /// <summary>Frames in which the chart moves from its first shape to its second.</summary>
    const int ChartMorphTime = 25;

    /// <summary>The outer end of each axis, clockwise from the top, and then the centre.</summary>
    static readonly int[][] MENUGRAPH_POINTPOS =
        [[75, 90], [103, 102], [115, 130], [103, 158], [75, 170], [47, 158], [35, 130], [47, 102], [75, 130]];

    /// <summary>Where each axis has its label.</summary>
    static readonly int[][] MENUGRAPH_RECTPOS =
        [[70, 78], [105, 89], [117, 125], [105, 159], [70, 169], [34, 159], [23, 125], [34, 89]];

    /// <summary>The steps by which the outline is moved round to give it a shadow.</summary>
    static readonly int[][] MENUGRAPH_OFF = [[0, -1], [1, 0], [0, 1], [-1, 0]];

    /// <param name="frame">0 shows the first values; by 25 they have turned into the second.</param>
    public void DrawGraph_menuElement(Graphics g, int ox, int oy, int[] param1, int[] param2, int frame)
    {
        DrawChartAxes(g, ox, oy);

        Span<(int X, int Y)> points = stackalloc (int, int)[MENUGRAPH_NUM];
        for (int axis = 0; axis < MENUGRAPH_NUM; axis++)
        {
            int value = GameUtil.RateConvert(frame, 0, ChartMorphTime, param1[axis], param2[axis], true);
            points[axis] = ChartPoint(axis, value);
        }

        g.SetColor(255, 128, 100);
        for (int step = MENUGRAPH_OFF.Length - 1, x = ox, y = oy; step >= 0; step--)
            DrawChartOutline(g, points, x += MENUGRAPH_OFF[step][0], y += MENUGRAPH_OFF[step][1]);
        g.SetColor(199, 0, 46);
        DrawChartOutline(g, points, ox, oy);
    }

    void DrawChartAxes(Graphics g, int ox, int oy)
    {
        Span<(int X, int Y)> ends = stackalloc (int, int)[MENUGRAPH_NUM];
        int[] centre = MENUGRAPH_POINTPOS[MENUGRAPH_NUM];
        g.SetColor(214, 214, 214);
        for (int axis = 0; axis < MENUGRAPH_NUM; axis++)
        {
            ends[axis] = ChartPoint(axis, Menu.VELEMENT_MAX);
            g.DrawLine(ox + centre[0], oy + centre[1], ox + ends[axis].X, oy + ends[axis].Y);
        }
        g.SetColor(160, 160, 160);
        DrawChartOutline(g, ends, ox, oy);

        for (int axis = 0; axis < MENUGRAPH_NUM; axis++)
            DrawElementIcon(g, MENUGRAPH_NUM + axis, ox + MENUGRAPH_RECTPOS[axis][0], oy + MENUGRAPH_RECTPOS[axis][1]);
    }

    static (int X, int Y) ChartPoint(int axis, int value)
    {
        int[] centre = MENUGRAPH_POINTPOS[MENUGRAPH_NUM], end = MENUGRAPH_POINTPOS[axis];
        return (GameUtil.RateConvert(value, 0, Menu.VELEMENT_MAX, centre[0], end[0], true),
            GameUtil.RateConvert(value, 0, Menu.VELEMENT_MAX, centre[1], end[1], true));
    }

    static void DrawChartOutline(Graphics g, ReadOnlySpan<(int X, int Y)> points, int ox, int oy)
    {
        for (int i = 0; i < points.Length; i++)
        {
            var (from, to) = (points[i], points[(i + 1) % points.Length]);
            g.DrawLine(ox + from.X, oy + from.Y, ox + to.X, oy + to.Y);
        }
    }

    /// <summary>The chart, and beside it the figures, coloured by whether they rise or fall.</summary>
    /// <param name="ox">With <paramref name="oy"/>, moves the whole page.</param>
    void DrawElementPage(Graphics g, Menu dish, int ox, int oy, int frame)
    {
        int[] before = PlayerData.mdev_graphParam1, after = PlayerData.mdev_graphParam2;
        apdat_.DrawBox(g, ox + 16, oy + 60, ox + 136, oy + 175);
        DrawGraph_menuElement(g, ox, oy, before, after, frame);

        apdat_.DrawBox(g, ox + 138, oy + 60, ox + 229, oy + 175);
        for (int element = 0; element < Menu.V_MAX; element++)
        {
            int y = oy + 76 + 14 * element;
            int digits = (after[element] - before[element]) switch
            {
                > 0 => AppData.RESCOM_SEB_NUMBER03,
                0 => AppData.RESCOM_SEB_NUMBER11,
                < 0 => AppData.RESCOM_SEB_NUMBER09,
            };
            DrawElementIcon(g, element, ox + 144, y - 1);
            apdat_.DrawNumImage(g, digits, dish.v_param_[element], ox + 223, y, 0, AlignRight);
            g.SetColor(225, 222, 255);
            g.DrawRect(ox + 140, y - 2, 85, 13);
        }
    }

    void DrawElementIcon(Graphics g, int frame, int x, int y) =>
        apdat_.DrawCommon(g, x, y, AppData.RESCOM_SEB_ICON_8ELEMENT, AppData.RESCOM_IMG_ICON_8ELEMENT, frame);
}
