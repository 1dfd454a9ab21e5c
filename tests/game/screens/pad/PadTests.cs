/*
 * Tests the on-screen pad of a ViewHost: which mode a window shape gives it, which keys it offers
 * and what its keys send to the form. Tests resize the window or set soft key captions, click or
 * tap the pad and read the form's Pressed list.
 */
using System.Threading.Tasks;
using Mellowbite.Testing;
using static surface.GamePad;

namespace Mellowbite.Tests.Screens;

public class PadTests
{
    [Theory]
    [InlineData(1280, 720, MODE_OVERLAP)]
    [InlineData(960, 720, MODE_OVERLAP)]
    [InlineData(720, 700, MODE_OVERLAP)]
    [InlineData(700, 700, MODE_OVERLAP)]
    [InlineData(640, 480, MODE_OVERLAP)]
    [InlineData(2560, 480, MODE_OVERLAP)]
    [InlineData(640, 720, MODE_PLAIN)]
    [InlineData(640, 1400, MODE_PLAIN)]
    [InlineData(540, 960, MODE_PLAIN)]
    public Task Both_soft_keys_work_in_every_window_shape(int width, int height, int mode) => Isolated.Run(() =>
    {
        using var host = new ViewHost();
        host.Form.SetSoftLabel("マップ", "メニュー");
        host.Driver.Resize(width, height);
        host.Driver.Step(3);

        // A caption must be found inside the window and then be clickable; the order of the clicks
        // gives the order expected in Pressed.
        foreach (string caption in new[] { "マップ", "メニュー" })
        {
            var label = host.Driver.FindText(caption).Value;
            Assert.InRange(label.X, 0, width);
            Assert.InRange(label.Y, 0, height - 10);
            host.Driver.ClickText(caption);
            host.Driver.Step(3);
        }

        Assert.Equal([GameView.KEYID_SOFT1, GameView.KEYID_SOFT2], host.Form.Pressed);
        Assert.Equal(mode, host.Pad.mode_);
    });

    [Fact]
    public Task A_key_without_a_caption_takes_no_touches() => Isolated.Run(() =>
    {
        using var host = new ViewHost();
        host.Form.SetSoftLabel("", "戻る");
        host.Driver.Step(2);

        Assert.Null(host.Pad.GetComponentId(ID_SOFT1));
        Assert.NotNull(host.Pad.GetComponentId(ID_SOFT2));
    });

    [Fact]
    public Task A_tall_window_switches_to_the_full_keypad_and_remembers_it() => Isolated.Run(() =>
    {
        using var host = new ViewHost(540, 960);
        // The view is 813 high with the plain pad and 689 with the full one, so the larger keypad
        // takes 124 from it.
        Assert.Equal((540, 813, 1), (host.View.width_, host.View.height_, host.View.y_));

        host.TapPad(ID_PAD_ON);
        host.TapPad(ID_LEFT);

        Assert.Equal((MODE_FULL, 689, 1), (host.Pad.mode_, host.View.height_, host.View.y_));
        // Only the arrow reaches the form; the tap that switched the pad does not.
        Assert.Equal([GameView.KEYID_LEFT], host.Form.Pressed);
        // Loading the system save again makes the next check read the stored mode, not the one
        // left in memory.
        AppData.GetInstance().LoadSystem();
        Assert.Equal(MODE_FULL, AppData.GetInstance().sysSave_.ints[AppData.SYSSAVEI_PADMODE]);
    });
}
