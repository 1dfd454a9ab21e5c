using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Tests.Screens;

/// <summary>
/// Clicks on the last pixels of windows whose sides are no whole number of view units, where the screens draw their
/// backgrounds a unit further than they lay out.
/// </summary>
public class ViewEdgeTests
{
    /// <summary>Wide shapes that end in part of a unit, and shapes that don't.</summary>
    public static readonly TheoryData<int, int> Shapes = new()
    {
        { 1280, 720 }, { 1366, 768 }, { 1000, 700 }, { 2560, 720 }, { 1281, 721 }, { 900, 900 }, { 540, 960 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public Task A_click_at_any_edge_of_the_view_closes_a_guest_s_card(int width, int height) => Isolated.Run(() =>
    {
        using var host = new StoreHost(width, height, "en-US");
        GameView view = GameView.GetInstance();
        (int left, int top, int right, int middle) = (view.x_, view.y_, view.x_ + view.width_ - 1, height / 2);

        var missed = new List<string>();
        (int X, int Y)[] spots = [(right, middle), (right - 1, middle), (right, top), (left, middle), (left, top)];
        foreach ((int x, int y) in spots)
        {
            FormManager.GetInstance().Push(new SubForm(SubForm.TYPE_GUEST_INFO_FROM_G) { guest_index = 0 });
            host.Driver.Step(4);
            host.Driver.Click(x, y);
            host.Driver.Step(4);
            if (host.Windows.Count == 0) continue;
            missed.Add($"({x},{y})");
            ((SubForm)host.Top).Pop();
            host.Driver.Step(2);
        }

        Assert.True(missed.Count == 0,
            $"{width}x{height}: the card stayed open after clicks at {string.Join(" ", missed)}");
    });

    [Theory]
    [MemberData(nameof(Shapes))]
    public Task A_click_on_the_store_screen_s_last_column_reaches_the_map_and_the_key_there(int width, int height) =>
        Isolated.Run(() =>
        {
            using var host = new StoreHost(width, height, "en-US");
            GameView view = GameView.GetInstance();
            int right = view.x_ + view.width_ - 1;

            host.Screen.SetCursorPosition((int)Camera.pos.x_, (int)Camera.pos.y_);
            host.Driver.Click(right, height / 3);
            host.Driver.Step(3);
            float moved = Camera.cursor_pos.x_ - Camera.pos.x_;
            float halfView = (view.GetGameWidth() / 2 - 1) * 100f / host.Screen.scale_;
            Assert.True(moved >= halfView, $"{width}x{height}: a click at x {right} moved the cursor {moved} right");

            // The key's frame reaches the window's last column where the pad lies over a wide view at full size.
            GamePad pad = GamePad.GetInstance();
            if (pad.mode_ != GamePad.MODE_OVERLAP || pad.GetSideViewRatio() > 0) return;
            Area menu = host.Driver.FindText("Menu")!.Value;
            host.Driver.Click(width - 1, (int)(menu.Y + menu.Height / 2));
            host.Driver.Step(10);
            Assert.Equal([SubForm.TYPE_MAIN_MENU], host.Windows);
        });
}
