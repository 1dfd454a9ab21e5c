/*
 * Checks how GameView turns pointer input into keys and values. Each test hands ViewHost a painter
 * that registers areas with AddTouch in view units, then taps or drags and reads what reached the
 * ProbeForm. The painter runs on each draw, so areas are registered again and can follow the
 * current scroll. A touch value packs a kind and an index, as in VALUE_SELECT | 1, and the form
 * stores the index under its kind.
 */
using System.Threading.Tasks;
using Mellowbite.Testing;
using static surface.GameView;

namespace Mellowbite.Tests.Screens;

public class TouchAreaTests
{
    /// <summary>
    /// Some areas carry the key itself as their value, others a kind with an index and imply the
    /// key by their id: VALUE_PAGE | 2 on the right arrow stores page 2 and presses right. A plain
    /// click area with value 0 presses select.
    /// </summary>
    [Theory]
    [InlineData(ID_KEYCLICK, 0, KEYID_SELECT)]
    [InlineData(ID_KEYCLICK, KEYID_SOFT2, KEYID_SOFT2)]
    [InlineData(ID_PLUS, KEYID_1, KEYID_1)]
    [InlineData(ID_DLGPAGE, KEYID_LEFT, KEYID_LEFT)]
    [InlineData(ID_ARROWPRESS_R, VALUE_PAGE | 2, KEYID_RIGHT)]
    [InlineData(ID_ARROW2, VALUE_LAYOUT | KEYID_RIGHT, KEYID_RIGHT)]
    [InlineData(ID_DLGCMD, VALUE_SELECT | 1, KEYID_SELECT)]
    [InlineData(ID_MAINMENU, VALUE_SELECT | 4, KEYID_SELECT)]
    public Task A_tap_presses_the_area_s_key_once_and_sets_its_value(int id, int value, int keyId) => Isolated.Run(() =>
    {
        using var host = new ViewHost();
        host.Paint(g => AddTouch(g, id, 100, 60, 40, 20, value));

        host.Tap(120, 70);

        Assert.Equal([keyId], host.Form.Pressed);
        // A value without a kind stores nothing, so 0 is expected for it even where it names a
        // key.
        Assert.Equal(KindOf(value) == 0 ? 0 : IndexOf(value), host.View.Get(value));
        // The tap must also release the key, or it would go on counting as held.
        Assert.False(Canvas.GetInstance().CheckKeyState(1 << keyId));
    });

    /// <summary>
    /// Row 0 is marked first, then the mark moves to row 1. The tap at (250, 20) hits neither row
    /// and clears it, so the next tap on row 1 only marks again, and the one after that presses
    /// select and removes the mark.
    /// </summary>
    [Fact]
    public Task A_marked_choice_takes_two_taps_and_a_tap_elsewhere_unmarks_it() => Isolated.Run(() =>
    {
        using var host = new ViewHost();
        host.Paint(g =>
        {
            for (int row = 0; row < 2; row++)
                AddTouch(g, ID_DLGSEL, 100, 40 + 50 * row, 60, 20, VALUE_SELECT | row, Marked());
        });

        host.Tap(120, 50);
        host.Tap(120, 100);
        Assert.True(CheckMarker(ID_DLGSEL, VALUE_SELECT | 1));
        host.Tap(250, 20);
        host.Tap(120, 100);
        Assert.Empty(host.Form.Pressed);

        host.Tap(120, 100);
        Assert.Equal([KEYID_SELECT], host.Form.Pressed);
        Assert.Equal(1, host.Form.Values[VALUE_SELECT]);
        Assert.False(CheckMarker(ID_DLGSEL, VALUE_SELECT | 1));
    });

    /// <summary>
    /// Areas reach 16 units past their sides and 8 above and below. Where two such margins overlap,
    /// the border runs through the middle of the overlap.
    /// </summary>
    [Fact]
    public Task Neighbours_share_the_overlap_of_their_margins() => Isolated.Run(() =>
    {
        using var host = new ViewHost();
        host.Paint(g =>
        {
            g.SetOrigin(20, 10);
            AddTouch(g, ID_DLGSEL, 80, 40, 50, 20, 1);
            AddTouch(g, ID_DLGSEL, 80, 69, 50, 20, 2);
            AddTouch(g, ID_DLGSEL, 80, 150, 50, 20, 3);
            AddTouch(g, ID_DLGSEL, 132, 150, 50, 20, 4);
            g.SetOrigin(0, 0);
        });

        // With the origin added, the first two are drawn at y 50 to 70 and 79 to 99. Their margins
        // would overlap from 71 to 78, so they meet at 75, leaving heights of 33 and 32. The lower
        // pair, 2 units apart, meets at x 151 in the same way.
        Assert.Equal((84, 42, 82, 33), RectOf(1));
        Assert.Equal((84, 75, 82, 32), RectOf(2));
        Assert.Equal((84, 152, 67, 36), RectOf(3));
        Assert.Equal((151, 152, 67, 36), RectOf(4));

        (int, int, int, int) RectOf(int value) =>
            host.View.GetComponent(ID_DLGSEL, value) is { } c ? (c.x, c.y, c.width, c.height) : default;
    });

    /// <summary>
    /// The buttons are drawn at x 40, 100 and 160, each 40 wide, so margins of neighbours overlap
    /// in the gaps of 20. The taps include the left edge of button 1 and a point 14 past the right
    /// side of button 2, inside its margin.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2 })]
    [InlineData(new[] { 2, 0, 1 })]
    [InlineData(new[] { 1, 2, 0 })]
    public Task A_tap_on_what_is_drawn_reaches_it_whatever_the_order_of_registration(int[] order) => Isolated.Run(() =>
    {
        using var host = new ViewHost();
        host.Paint(g =>
        {
            foreach (int button in order) AddTouch(g, ID_DLGSEL, 40 + 60 * button, 150, 40, 17, VALUE_SELECT | button);
        });

        var chosen = new List<int>();
        foreach ((int x, int y) in new[] { (60, 158), (100, 152), (140, 166), (180, 158), (214, 150) })
        {
            host.Tap(x, y);
            chosen.Add(host.Form.Values[VALUE_SELECT]);
        }

        Assert.Equal([0, 1, 1, 2, 2], chosen);
    });

    [Fact]
    public Task A_list_s_end_rows_reach_past_it_only_halfway_to_what_a_neighbour_draws() => Isolated.Run(() =>
    {
        using var host = new ViewHost();
        host.Paint(g =>
        {
            foreach ((int y, int index) in new[] { (40, 98), (116, 99) })
            {
                // The mask names the list's id, so that these buttons share margins with rows
                // registered under a different id.
                TouchOption sharing = TouchOption.Create().Collision(1 << ID_SLIST);
                AddTouch(g, ID_DLGSEL, 100, y, 130, 14, VALUE_SELECT | index, sharing);
            }
            for (int row = 0; row < 5; row++) AddTouch(g, ID_SLIST, 100, 60 + 10 * row, 130, 10, VALUE_SELECT | row);
        });

        var chosen = new List<int>();
        foreach (int y in new[] { 45, 53, 56, 58, 61, 109, 112, 114, 117, 125 })
        {
            host.Tap(150, y);
            chosen.Add(host.Form.Values[VALUE_SELECT]);
        }

        // The upper button ends at 54 and the list begins at 60, so the border is 57: 56 still
        // gives 98 and 58 gives row 0. Below, 110 and 116 put it at 113, between 112 and 114.
        Assert.Equal([98, 98, 98, 0, 0, 4, 4, 99, 99, 99], chosen);
    });

    [Fact]
    public Task Dragging_the_thumb_scrolls_to_the_end_and_takes_the_cursor_along() => Isolated.Run(() =>
    {
        using var host = new ViewHost();
        host.Form.Values[VALUE_SELECT] = 3;
        host.Paint(g => DrawList(host, g));

        // The pointer ends well below the bar, so the scroll stops at its limit, 30 - 10 = 20. The
        // cursor keeps its place within the window and goes from 3 to 23.
        host.Drag(262, 50, 262, 200);

        Assert.Equal((20, 23), (host.View.Get(VALUE_SCROLL), host.View.Get(VALUE_SELECT)));
        Assert.Empty(host.Form.Pressed);
    });

    [Fact]
    public Task A_press_on_the_track_brings_the_thumb_there() => Isolated.Run(() =>
    {
        using var host = new ViewHost();
        host.Paint(g => DrawList(host, g));

        // The press lands 90 of 100 units down the bar, near enough to its end for the full scroll
        // of 20; the cursor must then be one of the visible rows, 20 to 29.
        host.Tap(262, 130);

        Assert.Equal(20, host.View.Get(VALUE_SCROLL));
        Assert.InRange(host.View.Get(VALUE_SELECT), 20, 29);
    });

    [Fact]
    public Task Dragging_out_of_a_list_walks_the_cursor_to_its_last_row() => Isolated.Run(() =>
    {
        using var host = new ViewHost();
        host.Paint(g => DrawList(host, g));

        // The pointer starts on row 9 and is held below the list. The 60 frames give the cursor
        // time to walk the remaining 20 rows, taking the scroll with it.
        host.Drag(150, 135, 150, 200, frames: 60);

        Assert.Equal((20, 29), (host.View.Get(VALUE_SCROLL), host.View.Get(VALUE_SELECT)));
        Assert.Empty(host.Form.Pressed);
    });

    [Fact]
    public Task A_track_bar_follows_its_knob() => Isolated.Run(() =>
    {
        using var host = new ViewHost();
        host.Paint(g => AddTouch(
            g, ID_TRACKBAR, 100, 60, 102, 20, VALUE_BGM_VOLUME, TouchOption.Drag(100, 60, 102, 20, 6, 1)));

        // Releases 60 units along a bar 102 wide, which gives 3. The end point lies below the bar,
        // so a held knob follows only the horizontal movement.
        host.Drag(100, 70, 160, 120);

        Assert.Equal(3, host.View.Get(VALUE_BGM_VOLUME));
    });

    [Fact]
    public Task An_arrow_s_ripple_drifts_its_way_and_is_gone_in_400_ms() => Isolated.Run(() =>
    {
        using var host = new ViewHost();
        List<TouchEffect> ripples = TouchEffectManager.GetInstance().effects;
        host.Paint(g => AddTouch(g, ID_DLGPAGE2, 100, 60, 40, 20, KEYID_LEFT));

        // Tap already steps three frames after its click, so x is read with the ripple under way.
        // Two more frames take it one unit left, and five more see it removed.
        host.Tap(120, 70);
        TouchEffect ripple = Assert.Single(ripples);
        float x = ripple.x_;
        host.Driver.Step(2);
        Assert.Equal(x - 1, ripple.x_, 0.01f);

        host.Driver.Step(5);
        Assert.Empty(ripples);
    });

    static TouchOption Marked() => TouchOption.Create(TouchOption.FLAG_MARKER);

    /// <summary>Thirty rows of which ten show, with a bar at x 260.</summary>
    static void DrawList(ViewHost host, Graphics g)
    {
        // Read on each draw, so that the ten areas stand for the rows now in view: at scroll 20
        // they carry indexes 20 to 29.
        int top = host.View.Get(VALUE_SCROLL);
        for (int row = 0; row < 10; row++) AddTouch(g, ID_SLIST, 100, 40 + 10 * row, 130, 10, VALUE_SELECT | top + row);
        // The options give the total rows, the rows in view and the kind of value that holds the
        // cursor, which has to move when the bar scrolls.
        AddTouch(g, ID_VSCROLLBAR, 260, 40, 5, 100, VALUE_SCROLL, TouchOption.Create([30, 10, VALUE_SELECT]));
        AddTouch(g, ID_SCROLLBG, 260, 40, 5, 100, 0, TouchOption.Create(TouchOption.FLAG_MAX_PRIORITY));
    }
}
