namespace Mellowbite.Engine.Tests;

public class WidgetTests
{
    [Fact]
    public Task A_text_field_takes_typing_editing_keys_the_clipboard_and_an_input_method() => Isolated.Run(() =>
    {
        using var game = Stage.Start(200);
        var text = "ab";
        game.App.OnGui = () =>
            text = Gui.TextField("name", new Area(10, 10, 180, 30), text, Skin.TextField, maxLength: 8);
        game.Type("lost");
        game.Click(180, 20);
        game.Type("c😀");
        game.Press(KeyCode.Backspace);
        game.Press(KeyCode.LeftArrow);
        game.Type("-\n");
        Assert.Equal("ab-c", text);

        game.Compose("みせ");
        game.Press(KeyCode.Backspace);
        Assert.True(Gui.IsComposing && game.Shows("ab-みせc"));
        game.Type("店");
        Assert.Equal("ab-店c", text);

        game.Press(KeyCode.A, control: true);
        game.Press(KeyCode.X, control: true);
        Assert.Equal("", text);
        game.Press(KeyCode.V, control: true);
        game.Press(KeyCode.V, control: true);
        Assert.Equal("ab-店cab-", text);
    });

    [Fact]
    public Task A_button_is_clicked_only_where_it_shows_and_by_a_release_on_it() => Isolated.Run(() =>
    {
        using var game = Stage.Start();
        var (clicks, offset) = (0, 0f);
        game.App.OnGui = () =>
        {
            offset = Gui.BeginScroll("list", new Area(0, 0, 100, 50), offset, contentHeight: 90, Rgba.White);
            if (Gui.Button("ok", new Area(0, 60, 80, 30), "OK", Skin.Button)) clicks++;
            Gui.EndScroll();
        };
        game.Click(40, 70);
        game.MoveTo(40, 10);
        game.Wheel(-5);
        game.Drag(40, 30, 40, 5);
        Assert.Equal((0, 40f), (clicks, offset));

        game.ClickText("OK");
        Assert.Equal(1, clicks);
    });

    [Fact]
    public Task A_blocking_dialog_lies_over_the_last_frame_and_keeps_its_input_from_the_game() => Isolated.Run(() =>
    {
        using var game = Stage.Start();
        var (asked, answered, gameSawInput) = (true, false, false);
        var panel = new Panel(() =>
        {
            Gui.Fill(new Area(0, 0, 50, 100), Brushes.Green);
            answered |= Gui.Event is { Kind: GuiEventKind.KeyDown, Key: KeyCode.Return };
        });
        game.App.Update = () => gameSawInput |= Input.AnyKey;
        game.App.Paint = () =>
        {
            if (!asked)
            {
                asked = true;
                Overlays.Add(panel);
                Host.RunModal(() => answered);
                Overlays.Remove(panel);
            }

            Gui.Fill(new Area(0, 0, 100, 100), Brushes.Red);
        };
        game.Step();

        asked = false;
        game.OnDialog(() =>
        {
            game.Click(70, 50);
            Assert.Equal([0x00FF00, 0xFF0000], [game.Pixel(25, 50), game.Pixel(75, 50)]);
            game.Hold(KeyCode.Return);
        });
        game.Step(3);
        Assert.Equal((true, false, 0xFF0000), (answered, gameSawInput, game.Pixel(25, 50)));
    });
}
