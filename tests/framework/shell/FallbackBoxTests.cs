/*
 * Drives the input and dialog boxes with simulated keys and clicks and checks which button they
 * report. Start switches on Config.GUI_INPUTPANEL before the app starts, and each test then opens
 * a box, steps some frames so that it shows, and reads GetGUI_Result.
 */
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Framework.Tests.Shell;

public class FallbackBoxTests
{
    [Fact]
    public Task The_input_box_takes_text_and_is_answered_by_key_or_mouse() => Isolated.Run(() =>
    {
        using var game = Start();

        Assert.Equal(Dialog.BUTTON_OK, Ask(() => game.Type("bite"), () => game.Press(KeyCode.Return)));
        Assert.Contains("bite", game.App.GetGUI_InputText(), StringComparison.Ordinal);
        // The down arrow moves the selection from the first button to the second before Return
        // confirms it.
        Assert.Equal(Dialog.BUTTON_CANCEL, Ask(() => game.Press(KeyCode.DownArrow), () => game.Press(KeyCode.Return)));
        Assert.Equal(Dialog.BUTTON_CANCEL, Ask(() => game.Press(KeyCode.Escape)));
        Assert.Equal(Dialog.BUTTON_OK, Ask(() => game.ClickText("Fine")));

        // Opens a fresh box for each answer, so no selection carries over from the one before.
        int Ask(params Action[] steps)
        {
            game.App.StartGUI_Input("Your<br>name?", "Mellow", 0, "Fine", "Back");
            game.Step(3);
            foreach (var step in steps) step();
            return game.App.GetGUI_Result();
        }
    });

    [Fact]
    public Task The_dialog_boxs_selection_stays_among_the_buttons_that_have_texts() => Isolated.Run(() =>
    {
        using var game = Start();
        game.App.StartGUI_Dialog(Dialog.DIALOG_YESNOCANCEL, "Soup", "More?", "Please,Thanks");
        game.Step();
        Assert.True(game.Shows("More?") && game.Shows("Thanks"));

        // Only two of the three buttons have texts, so the second press to the right must stay on
        // the second one.
        foreach (var key in (KeyCode[])[KeyCode.RightArrow, KeyCode.RightArrow, KeyCode.Return]) game.Press(key);

        Assert.Equal(Dialog.BUTTON_NO, game.App.GetGUI_Result());
    });

    static Driver<TestApp> Start()
    {
        Config.GUI_INPUTPANEL = true;
        return TestApp.Start();
    }
}
