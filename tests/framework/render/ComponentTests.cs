/*
 * Tests the component tree through a small Tile class: how children are drawn, where floating ones
 * end up, what disposal takes along and how a cached picture is drawn. Tiles are added to the form
 * of a TestApp, frames are stepped, and then pixels or the tree are read. A tile paints itself
 * directly in OnDraw, or, once its Offscreen is enabled, shows the picture that OnDynamicRender
 * filled.
 */
using System.Threading.Tasks;
using Mellowbite.Testing;
using tovel.plina.component;
using tovel.plina.graphics;
using static Mellowbite.Framework.Tests.Render.Pixels;
using static tovel.plina.component.UIComponent;

namespace Mellowbite.Framework.Tests.Render;

public class ComponentTests
{
    [Fact]
    public Task Children_draw_with_their_parent_and_floating_ones_go_to_the_form() => Isolated.Run(() =>
    {
        using var game = TestApp.Start();
        var form = game.App.Form;
        form.Painter = g =>
        {
            g.FillRect(0, 0, 200, 200, Graphics.BLACK);
            form.DrawComponents(g);
        };
        Tile parent = form.AddComponent(new Tile(0, Graphics.RED) { Alpha = 128 });
        Tile child = parent.AddComponent(new Tile(40, Graphics.LIME) { Enable = false });
        Tile floating = child.AddComponent(new Tile(80, Graphics.BLUE), DisplayModes.Float, 0);
        parent.AddComponent(new Tile(120, Graphics.WHITE), DisplayModes.Manual, 0);
        game.Step();

        // The parent's alpha of 128 halves its red to 0x80 and its child's green too. The floating
        // tile hangs on the form and keeps full blue, and the manual one is not drawn.
        game.Expect((5, 5, 0x800000), (45, 5, 0x008000), (85, 5, Blue), (125, 5, Black));
        Assert.Equal([parent, floating], form.Components);
        // Disabling a child does not stop its updates.
        Assert.Equal((1, false), (child.Updates, child.Enable));
        // The lookup by Type does not accept a Tile for its base class; the generic one does and
        // returns the first match.
        Assert.Null(parent.GetComponent(typeof(UIComponent)));
        Assert.Same(child, parent.GetComponent<UIComponent>());
    });

    [Fact]
    public Task A_kept_child_outlives_its_parent_whose_target_goes_with_it() => Isolated.Run(() =>
    {
        using var game = TestApp.Start();
        var parent = new Tile(0, Graphics.RED) { Offscreen = { Enable = true } };
        // Enabling the cache makes no target yet. It is fetched after the parent has joined the
        // form, and before Dispose, so that the list can be searched for it.
        Assert.Null(parent.Offscreen.Object);
        game.App.Form.AddComponent(parent);
        Offscreen target = parent.Offscreen;
        Tile kept = parent.AddComponent(new Tile(0, 0) { Keep = true }), plain = parent.AddComponent(new Tile(0, 0));

        parent.Dispose();
        Assert.Equal((true, false), (plain.IsDispose, kept.IsDispose));
        Assert.Empty(game.App.Form.Components);
        Assert.DoesNotContain(target, Offscreen.offscreenList_);

        // A kept child is not disposed with its parent, so this call has to end it.
        RemoveKeepComponents();
        Assert.True(kept.IsDispose);
    });

    [Fact]
    public Task A_cached_picture_can_be_blurred_and_made_sharp_again() => Isolated.Run(() =>
    {
        using var game = TestApp.Start();
        Tile tile = game.App.Form.AddComponent(new Tile(0, Graphics.WHITE) { BackColor = Graphics.BLACK });
        tile.Offscreen.Enable = true;
        game.App.Form.Painter = game.App.Form.DrawComponents;

        game.Step(2);
        game.Expect((15, 16, White), (16, 16, Black));
        tile.Blur = true;
        game.Step(2);
        // Blurring mixes white into the first black column: its low byte is neither near 0 nor
        // near 255.
        Assert.InRange(game.Pixel(16, 16) & 255, 30, 225);
        tile.Blur = false;
        game.Step(2);
        game.Expect((15, 16, White), (16, 16, Black));
    });

    /// <summary>A square of one colour; its cached picture has the left half only.</summary>
    sealed class Tile : UIComponent
    {
        public Tile(int x, int color) : base("tile")
        {
            (ForeColor, Enable) = (color, true);
            // Tiles are 32 wide and the first test sets them 40 apart, so they do not overlap and
            // each sampled point belongs to one tile.
            SetPosition(x, 0, 32, 32);
        }

        public int Updates { get; private set; }

        protected override void OnUpdate() => Updates++;

        protected override void OnDraw(Graphics g, float x, float y, float width, float height)
        {
            if (Offscreen.Enable) g.DrawImage(Offscreen.Image, x, y);
            else g.FillRect(x, y, width, height, ForeColor);
        }

        /// <summary>
        /// Coordinates here start at the target's own corner, not at the tile's x. Filling 16 of 32
        /// columns puts the edge between 15 and 16.
        /// </summary>
        protected override void OnDynamicRender(Graphics g, Offscreen offscreen) => g.FillRect(0, 0, 16, 32, ForeColor);
    }
}
