/*
 * Checks how touch areas turn mouse and finger motions into events, by comparing a frame's event
 * text with the expected one. Each call of Frame drops the old areas, lets the current register
 * delegate add new ones, queues the given motions on the surface and then dispatches them. A test
 * changes the layout by replacing register, so the same touch can live on over several frames
 * while the areas beneath it are rebuilt. In the event text the number after a name is the id of
 * the area, and brackets hold the values reported with it.
 */
using tovel.plina.surface;
using static tovel.plina.surface.MotionEvent;
using static tovel.plina.surface.TouchOption;

namespace Mellowbite.Framework.Tests.Forms;

public class TouchTests
{
    readonly TestSurface surface = new();
    readonly TestSurfaces surfaces;
    /// <summary>
    /// Run by Frame between BeginTouchRegist and EndTouchRegist, so a new value takes effect from
    /// the next frame on.
    /// </summary>
    Action register;

    public TouchTests()
    {
        surfaces = new TestSurfaces(surface);
        register = () => Area(1);
    }

    [Fact]
    public void A_touch_is_entered_held_dragged_and_released()
    {
        Assert.Equal("enter1 on1 down1", Frame((ACTION_DOWN, 10, 10)));
        Assert.Equal("on1", Frame());
        Assert.Equal("drag1(30,5) on1", Frame((ACTION_MOVE, 40, 15)));
        Assert.True(surface.IsTouch() && surface.CheckTouch(1, 0) && surface.CheckFirstTouch(1));
        Assert.Equal("drag1(30,5) up1 leave1 lost1", Frame((ACTION_UP, 40, 15)));
        Assert.False(surface.IsTouch() || surface.CheckTouch(1));
    }

    /// <summary>
    /// Straight-line distance fits both cases: 14² + 5² = 221 lies below 15² = 225 and clicks,
    /// while 12² + 9² = 225 reaches the limit exactly and already counts as a drag.
    /// </summary>
    [Theory]
    [InlineData(14, 5, "click1 up1 leave1 lost1")]
    [InlineData(12, 9, "drag1(12,9) up1 leave1 lost1")]
    public void A_release_is_a_click_within_fifteen_units(int dx, int dy, string expected)
    {
        Frame((ACTION_DOWN, 10, 10));
        Assert.Equal(expected, Frame((ACTION_UP, 10 + dx, 10 + dy)));
    }

    [Fact]
    public void A_tap_within_one_frame_is_a_click() =>
        Assert.Equal("down1 click1 up1 leave1 lost1", Frame((ACTION_DOWN, 10, 10), (ACTION_UP, 10, 10)));

    /// <summary>
    /// Area 2 starts where area 1 ends, at x = 200, so the move to 210 changes areas. With no flag
    /// the neighbour is entered and gets the moves and the release, but neither down nor click.
    /// With FLAG_SAME_ID the touch stays tied to the area it began on, and area 2 hears nothing.
    /// </summary>
    [Theory]
    [InlineData(0, "enter2 on2 leave1 lost1", "move2 on2", "up2 leave2")]
    [InlineData(FLAG_SAME_ID, "leave1 lost1", "", "")]
    public void Sliding_onto_a_neighbour_never_clicks_it(int flag, string arrival, string move, string release)
    {
        register = () =>
        {
            Area(1);
            Area(2, Create(flag), x: 200);
        };
        Mellowbite.Engine.Input.Touches = [default];
        try
        {
            Frame((ACTION_DOWN, 10, 10));
            Assert.Equal(arrival, Frame((ACTION_MOVE, 210, 10)));
            Assert.Equal(move, Frame((ACTION_MOVE, 211, 10)));
            Assert.Equal(release, Frame((ACTION_UP, 211, 10)));
        }
        finally
        {
            // Touches is static, so it must be emptied even when an assertion fails, or later
            // tests would see the entry.
            Mellowbite.Engine.Input.Touches = [];
        }
    }

    [Fact]
    public void A_component_that_vanishes_under_the_finger_is_cancelled()
    {
        Frame((ACTION_DOWN, 10, 10));
        register = () => Area(2, x: 200);
        Assert.Equal("cancel1 cancel1", Frame());
    }

    /// <summary>
    /// Both areas cover the same spot. With equal flags the later one wins; a raised first or a
    /// lowered second turns that round, and FLAG_TOP_PRIORITY beats FLAG_MAX_PRIORITY. FLAG_THROUGH
    /// lets the touch reach the area below as well.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "enter2 on2 down2")]
    [InlineData(FLAG_MAX_PRIORITY, 0, "enter1 on1 down1")]
    [InlineData(0, FLAG_MIN_PRIORITY, "enter1 on1 down1")]
    [InlineData(FLAG_TOP_PRIORITY, FLAG_MAX_PRIORITY, "enter1 on1 down1")]
    [InlineData(0, FLAG_THROUGH, "enter2 on2 on1 down2 enter1 down1")]
    public void Priority_and_then_the_later_registration_take_the_touch(int first, int second, string expected)
    {
        register = () =>
        {
            Area(1, Create(first));
            Area(2, Create(second));
        };
        Assert.Equal(expected, Frame((ACTION_DOWN, 10, 10)));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(FLAG_TOP_PRIORITY, true)]
    public void A_later_surface_lies_on_top_unless_outranked(int lowerFlag, bool lowerWins)
    {
        var upper = new TestSurface();
        surfaces.surfaceList_.Add(upper);
        register = () =>
        {
            Area(1, Create(lowerFlag));
            upper.AddTouchComponent(2, 0, 0, 200, 100, 0, null);
        };
        // The press goes to both surfaces, and this one is queued first because Frame dispatches
        // them together. Frame returns the events of the lower surface only, so the upper one is
        // asked separately.
        upper.Mouse(ACTION_DOWN, 10, 10);
        Assert.Equal(lowerWins, Frame((ACTION_DOWN, 10, 10)) != "");
        Assert.Equal(lowerWins, upper.TakeEvents() == "");
    }

    /// <summary>
    /// Steps are 20 units wide and are counted from the last step reported. From 100 to 147 makes
    /// two steps and moves the base to 140; 155 is only 15 past it, so a plain drag gives the full
    /// 55 from the start; 160 completes one more step.
    /// </summary>
    [Fact]
    public void A_grid_drag_reports_whole_steps_and_plain_drags_between_them()
    {
        register = () => Area(1, Drag(20, 0));
        Frame((ACTION_DOWN, 100, 10));
        Assert.Equal("grid1(2,0) on1", Frame((ACTION_MOVE, 147, 10)));
        Assert.Equal("drag1(55,0) on1", Frame((ACTION_MOVE, 155, 10)));
        Assert.Equal("grid1(1,0) on1", Frame((ACTION_MOVE, 160, 10)));
    }

    /// <summary>
    /// The area of 100 by 40 holds 5 columns and 2 rows, so a cell measures 20 by 20. Columns 1 and
    /// 2 count as one: x = 45 falls in column 2 and gives 1, x = 75 falls in column 3 and gives 2.
    /// A point beyond the area is held at the last indices, 4 and 1.
    /// </summary>
    [Theory]
    [InlineData(5, 5, "cell1(0,0) on1")]
    [InlineData(45, 5, "cell1(1,0) on1")]
    [InlineData(75, 30, "cell1(2,1) on1")]
    [InlineData(190, 90, "cell1(4,1) on1")]
    public void A_cell_drag_counts_a_merged_run_as_one(int x, int y, string expected)
    {
        register = () => Area(1, new TouchOption { dragCell = [0, 0, 100, 40, 5, 2, 1, 2] });
        Frame((ACTION_DOWN, 1, 1));
        Assert.Equal(expected, Frame((ACTION_MOVE, x, y)));
    }

    [Fact]
    public void A_pinch_takes_the_touch_away_from_the_drag()
    {
        surface.SetScaleRatio(200);
        Frame((ACTION_DOWN, 50, 50));
        // The first event sets the starting gap of 50 between the fingers and the second widens it
        // to 90. At a scale of 200 percent the 40 gained are 20 surface units.
        foreach (float x in new[] { 100f, 140f })
            surface.OnReceiveTouchEvent(new MotionEvent(ACTION_MOVE, [0, 1], [50, 50, x, 50], null, true));
        Assert.Equal("pinchstart1 pinch1(20) leave1 lost1 on1", Frame());
    }

    [Fact]
    public void Clearing_ends_the_touch_and_ignores_two_frames()
    {
        Frame((ACTION_DOWN, 10, 10));
        surface.ClearTouchEvent();
        Assert.Equal("leave1 lost1", Frame());
        // The frame that reported the end was the first of the two ignored; this is the second.
        // The tap is complete within it, so no finger is still down when the last press comes.
        Assert.Equal("", Frame((ACTION_DOWN, 10, 10), (ACTION_UP, 10, 10)));
        Assert.Equal("enter1 on1 down1", Frame((ACTION_DOWN, 10, 10)));
    }

    [Fact]
    public void Input_that_arrives_during_dispatch_belongs_to_the_next_frame()
    {
        register = () =>
        {
            // The press is queued while events are being dispatched. It shows up only in the next
            // frame, which adds no motion of its own.
            Area(1, Create().OnTouchEvent(_ => surface.Mouse(ACTION_DOWN, 210, 10)));
            Area(2, x: 200);
        };
        Assert.Equal("", Frame((ACTION_DOWN, 10, 10), (ACTION_UP, 10, 10)));
        Assert.Equal("enter2 on2 down2", Frame());
    }

    [Fact]
    public void A_handler_that_throws_does_not_leave_the_surface_deaf()
    {
        register = () => Area(1, Create().OnTouchEvent(_ => throw new InvalidOperationException()));
        // The exception passes out through Frame before the events are taken. The full enter, on
        // and down afterwards show that nothing of the broken touch remains.
        Assert.Throws<InvalidOperationException>(() => Frame((ACTION_DOWN, 10, 10), (ACTION_UP, 10, 10)));
        register = () => Area(1);
        Assert.Equal("enter1 on1 down1", Frame((ACTION_DOWN, 10, 10)));
    }

    /// <summary>
    /// The point (250, 190) becomes ((250 - 100) / 1.5, (190 - 40) / 1.5) = (100, 100). An area
    /// from 90 to 100 misses it, since the far edge is exclusive, while one from 91 to 101 contains
    /// it.
    /// </summary>
    [Theory]
    [InlineData(90, false)]
    [InlineData(91, true)]
    public void Hits_are_tested_in_surface_units(int corner, bool hit)
    {
        surface.SetLocation(100, 40);
        surface.SetScaleRatio(150);
        register = () => surface.AddTouchComponent(1, corner, corner, 10, 10, 0, Create(FLAG_RIGHT_CLICK));
        Assert.Equal(hit, Frame((ACTION_DOWN, 250, 190)) != "");
        Assert.Equal(hit, surfaces.CheckTouchRightComponent(250, 190));
    }

    [Fact]
    public void Options_are_recycled_clean_unless_a_touch_is_on_them()
    {
        TouchOption touched = null, untouched = null;
        register = () =>
        {
            Area(1, touched = Create().Keys(7));
            Area(2, untouched = Create(FLAG_MARKER).Margin(1, 2, 3, 4), x: 200);
        };
        Frame((ACTION_DOWN, 10, 10));
        // Starts a new paint by hand, as Frame does, so that the next Create can draw on the
        // options just released. The option under the finger is held back, because the touch still
        // needs its keys.
        surfaces.ClearTouchComponent();
        surfaces.BeginTouchRegist(null);

        TouchOption next = Create();
        Assert.Same(untouched, next);
        Assert.Equal((0, null), (next.flag, next.margin));
        Assert.Equal([7], touched.keys);
    }

    [Fact]
    public void Nothing_is_registered_outside_a_paint() =>
        Assert.Null(surface.AddTouchComponent(1, 0, 0, 9, 9, 0, null));

    [Theory]
    [InlineData(6f, true)]
    [InlineData(6.01f, false)]
    public void The_measuring_tool_grabs_a_handle_within_six_units(float distance, bool found)
    {
        PointF[] corners = [new(10.95f, 4, 0), new(3.2f, 8.5f, 0)];
        surfaces.paintRects_.Add(corners);
        // The rectangle is left, top, width and height in whole units, whichever corner comes
        // first. Its lower right corner is (3 + 8, 4 + 4) = (11, 8), the handle that the next call
        // measures from.
        Assert.Equal([3, 4, 8, 4], surfaces.GetPaintRect(corners));
        Assert.Equal(found, surfaces.GetSelectPaintPoint(11 + distance, 8, out _, out int handle));
        Assert.Equal(found ? 2 : -1, handle);
    }

    /// <summary>
    /// Areas are 200 wide and 100 high from y = 0, so x = 200 puts one right beside the default one
    /// without overlap.
    /// </summary>
    void Area(int id, TouchOption option = null, int x = 0) => surface.AddTouchComponent(id, x, 0, 200, 100, 0, option);

    /// <summary>Paints, moves the mouse, and returns the events of the frame that follows.</summary>
    string Frame(params (int Action, int X, int Y)[] motions)
    {
        // Areas can only be added between the begin and end calls, and motions are queued after
        // that, so they are tested against this frame's layout.
        surfaces.ClearTouchComponent();
        surfaces.BeginTouchRegist(null);
        register();
        surfaces.EndTouchRegist(null);
        foreach ((int action, int x, int y) in motions) surface.Mouse(action, x, y);
        surfaces.DoEvents();
        return surface.TakeEvents();
    }
}
