/*
 * Checks which forms are drawn, which of them takes touches, and how a scroll bar follows the
 * mouse. Touch components are registered while a form draws, through its OnDraw handler, so a
 * frame has to be painted before a touch can hit them. The results are read from the calls list,
 * from the form's Values and from the event lines the view keeps.
 */
using tovel.plina.surface;

namespace Mellowbite.Framework.Tests.Forms;

public class FormDrawingTests : FormTest
{
    /// <summary>
    /// Track and Bar are component ids, while the kinds are the touch types under which TestForm
    /// keeps its Values.
    /// </summary>
    const int Track = 34, Bar = 12;
    const int ScrollKind = 0x30000, SelectionKind = 0x20000;

    [Fact]
    public void Forms_are_drawn_from_the_bottom_and_only_the_top_one_takes_touches()
    {
        Open("A").OnDraw = () =>
            view.AddTouchComponent(1, 0, 0, 50, 50, 0, TouchOption.Create(TouchOption.FLAG_TOP_PRIORITY));
        // The component of A asks for top priority and lies at the same place, yet each event must
        // name component 2.
        Open("B").OnDraw = () => view.AddTouchComponent(2, 0, 0, 50, 50, 0, null);
        Frame();
        Assert.Equal(["A.Draw", "B.Draw"], calls);

        Tap(10, 10);
        Frame();
        Assert.Equal("down2 click2 up2 leave2 lost2", view.TakeEvents());
    }

    [Fact]
    public void A_covered_dialog_is_drawn_only_when_everything_is()
    {
        Open("A");
        Open("B").IsMainWindow = false;
        Open("C");
        // The last frame run by Open leaves only its drawing calls in the list.
        Assert.Equal(["A.Draw", "C.Draw"], calls);
        manager.DrawAllForms();
        Frame();
        Assert.Equal(["A.Draw", "B.Draw", "C.Draw"], calls);
    }

    [Fact]
    public void A_touch_on_the_track_moves_the_bar_there_and_the_drag_stops_at_the_end()
    {
        TestForm list = Open("A");
        list.Values[SelectionKind] = 3;
        view.SetScrollComponent(Track, [Bar]);
        list.OnDraw = () =>
        {
            TouchOption drag = TouchOption.Drag(0, 4).Arg([50, 10, SelectionKind]);
            int top = list.GetTouchValue(ScrollKind, 0);
            // One scroll step is 4 pixels, so the value 20 puts the top of the bar at 80.
            view.AddTouchComponent(Bar, 200, top * 4, 12, top == 0 ? 40 : 180, ScrollKind, drag);
            view.AddTouchComponent(Track, 0, 0, 20, 200, 0, TouchOption.Create([2]));
        };
        Frame();

        view.Mouse(MotionEvent.ACTION_DOWN, 205, 100);
        Frame();
        Assert.Equal((20, 41), (list.Values[ScrollKind], list.Values[SelectionKind]));
        Assert.True(view.CheckTouch(Bar));

        view.Mouse(MotionEvent.ACTION_MOVE, 205, 100);
        Frame();
        // Drops the events of the press and the first move, so that the last move is checked
        // alone.
        view.TakeEvents();
        view.Mouse(MotionEvent.ACTION_MOVE, 205, 250);
        Frame();
        // The mouse went 150 pixels, over 37 steps, but from 20 only 20 steps are left to the end
        // at 50 - 10 = 40.
        Assert.Equal("grid12(0,20) on12", view.TakeEvents());
    }
}
