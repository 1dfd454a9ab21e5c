/*
 * Drives the device's message dialogs and toasts by method name through the Utility bridge class.
 * showDialog hands back the answer as its return value, so the call lasts until the dialog is
 * settled; whatever presses, clicks or quits has to be registered with OnDialog or ExpectDialog
 * beforehand and runs inside the call. Meadow's Start supplies the window underneath, whose green
 * fill and key counter show whether input leaked through or a dialog stayed on screen. Toasts
 * differ: showToast gives no answer, and frames have to be stepped to see them come and go.
 */
using static Mellowbite.Device.Tests.Meadow;

namespace Mellowbite.Device.Tests;

public class DialogTests
{
    /// <summary>
    /// Passes no fifth argument, so no answer is marked as harmless. Null buttons leave the texts
    /// to the device; otherwise they are one string, split at commas, in the order Yes, No, Cancel.
    /// </summary>
    static DialogAnswer Show(DialogKind kind, string message, string? buttons = null, string title = "Mellowbite") =>
        (DialogAnswer)Utility.CallStatic<int>("showDialog", (int)kind, title, message, buttons);

    /// <summary>
    /// The fifth argument names the harmless answer: the dialog opens with the focus on it, and
    /// Escape or quitting gives it.
    /// </summary>
    static DialogAnswer Ask(DialogKind kind, string message, DialogAnswer safe, string? buttons = null) =>
        (DialogAnswer)Utility.CallStatic<int>("showDialog", (int)kind, "Mellowbite", message, buttons, (int)safe);

    [Fact]
    public Task Keys_answer_a_dialog_and_never_reach_the_game() => Isolated.Run(() =>
    {
        using var game = Start();
        (DialogKind, KeyCode[], DialogAnswer)[] cases =
        [
            (DialogKind.Error, [KeyCode.Return], DialogAnswer.Ok),
            (DialogKind.Warning, [KeyCode.Escape], DialogAnswer.Ok),
            (DialogKind.YesNo, [KeyCode.LeftArrow, KeyCode.Space], DialogAnswer.Yes),
            (DialogKind.YesNo, [KeyCode.Escape], DialogAnswer.No),
            (DialogKind.YesNoCancel, [KeyCode.RightArrow, KeyCode.KeypadEnter], DialogAnswer.No),
            (DialogKind.YesNoCancel, [KeyCode.Tab, KeyCode.Tab, KeyCode.Tab, KeyCode.Return], DialogAnswer.Yes),
            (DialogKind.YesNoCancel, [KeyCode.Escape], DialogAnswer.Cancel),
        ];
        // With three buttons the focus starts on Yes, so one Right reaches No, and three Tabs come
        // round to Yes again. Escape gives Ok, No or Cancel, depending on the kind.
        foreach (var (kind, keys, answer) in cases)
        {
            game.OnDialog(() => Array.ForEach(keys, key => game.Press(key)));
            Assert.Equal(answer, Show(kind, "Soup?"));
        }

        // Keys left over from the dialogs would reach the game in these frames and be counted.
        game.Step(3);
        Assert.Equal(0, game.App.KeysSeen);
        Assert.Equal(Green, game.Pixel(640, 360));
    });

    [Fact]
    public Task A_question_with_a_harmless_answer_opens_on_it_and_escape_gives_it() => Isolated.Run(() =>
    {
        using var game = Start();
        (DialogKind, DialogAnswer, KeyCode[], DialogAnswer)[] cases =
        [
            (DialogKind.YesNo, DialogAnswer.No, [KeyCode.Return], DialogAnswer.No),
            (DialogKind.YesNo, DialogAnswer.No, [KeyCode.Space], DialogAnswer.No),
            (DialogKind.YesNo, DialogAnswer.No, [KeyCode.LeftArrow, KeyCode.Return], DialogAnswer.Yes),
            (DialogKind.YesNoCancel, DialogAnswer.No, [KeyCode.Escape], DialogAnswer.No),
            (DialogKind.YesNoCancel, DialogAnswer.No, [KeyCode.RightArrow, KeyCode.Return], DialogAnswer.Cancel),
            (DialogKind.YesNo, DialogAnswer.Cancel, [KeyCode.Return], DialogAnswer.Yes),
        ];
        // With No harmless, Left then Return gives Yes, and Right then Return gives Cancel, where
        // the same keys starting from Yes would give No. A YesNo dialog has no Cancel button, so
        // the last case opens on Yes.
        foreach (var (kind, safe, keys, answer) in cases)
        {
            game.OnDialog(() => Array.ForEach(keys, key => game.Press(key)));
            Assert.Equal(answer, Ask(kind, "Close the soup kitchen?", safe));
        }

        game.OnDialog(() => game.Choose("Yes"));
        Assert.Equal(DialogAnswer.Yes, Ask(DialogKind.YesNo, "Close the soup kitchen?", DialogAnswer.No));
        // Quitting gives the harmless No, even though this dialog has a Cancel.
        game.OnDialog(Host.Quit);
        Assert.Equal(DialogAnswer.No, Ask(DialogKind.YesNoCancel, "Close it?", DialogAnswer.No, "Code,No,Yes"));
    });

    [Fact]
    public Task Buttons_are_clicked_and_carry_the_given_texts_or_the_games_language() => Isolated.Run(() =>
    {
        using var game = Start();
        game.OnDialog(() =>
        {
            // A click in the corner, away from the buttons, must not answer, or the dialog would
            // be gone before Choose.
            game.Click(5, 5);
            game.Screenshot("device-question");
            game.Choose("Give up");
        });
        const string Question = "The server could not be reached.\nCheck the connection, and then try once more.";
        Assert.Equal(DialogAnswer.No, Show(DialogKind.YesNo, Question, "Try again,Give up"));

        // The next dialog gets no button texts, so its はい has to come from the language set here.
        Utility.CallStatic("setParam", "LANGUAGE", "ja");
        game.OnDialog(() =>
        {
            game.Screenshot("device-question-ja");
            game.Choose("はい");
        });
        Assert.Equal(DialogAnswer.Yes, Show(DialogKind.YesNoCancel, "ゲームを終了しますか？", title: "確認"));
    });

    [Fact]
    public Task A_click_on_each_of_three_buttons_answers_that_button() => Isolated.Run(() =>
    {
        using var game = Start();
        var answered = new List<DialogAnswer>();
        foreach (var label in new[] { "Code", "No", "Yes" })
        {
            game.OnDialog(() => game.Choose(label));
            answered.Add(Show(DialogKind.YesNoCancel, "Receive the data?", "Code,No,Yes"));
        }

        // Answers go by position, not by text: the first button, Code, is Yes, and the third is
        // Cancel although it reads Yes.
        Assert.Equal([DialogAnswer.Yes, DialogAnswer.No, DialogAnswer.Cancel], answered);
    });

    [Fact]
    public Task A_long_message_scrolls_and_leaves_its_button_in_a_small_window() => Isolated.Run(() =>
    {
        using var game = Start(480, 640);
        game.OnDialog(() =>
        {
            var button = game.Panel!.Buttons.Single().Area;
            // The intersection equals the button only if the button lies wholly inside the window.
            Assert.Equal(button, button.Intersect(new Area(0, 0, 480, 640)));
            // Y grows downwards, so the last line starts out below the button's top edge; after
            // the scrolling its bottom must be above that edge.
            Assert.True(game.FindText("Course 60")!.Value.Y > button.Y);
            for (var i = 0; i < 5; i++) game.Press(KeyCode.PageDown);
            Assert.InRange(game.FindText("Course 60")!.Value.Bottom, 0, button.Y);
            game.Screenshot("device-long-message");
            game.Choose("OK");
        });
        Show(DialogKind.Information, string.Join('\n', Enumerable.Range(1, 60).Select(n => $"Course {n}")));
    });

    [Fact]
    public Task Quitting_under_a_question_is_no_yes() => Isolated.Run(() =>
    {
        using var game = Start();
        game.OnDialog(Host.Quit);
        Assert.Equal(DialogAnswer.No, Show(DialogKind.YesNo, "Delete the save?"));
        Assert.Null(game.Panel);
    });

    [Fact]
    public Task The_driver_fails_on_a_dialog_that_says_something_else() => Isolated.Run(() =>
    {
        using var game = Start();
        game.ExpectDialog("Quit", DialogAnswer.No);
        Assert.Equal(DialogAnswer.No, Show(DialogKind.YesNoCancel, "Quit now?"));

        game.ExpectDialog("Quit");
        // The driver's exception comes out through showDialog and quotes the message that arrived
        // instead of the expected one.
        var failure = Assert.Throws<InvalidOperationException>(() => Show(DialogKind.Error, "The soup is on fire"));
        Assert.Contains("on fire", failure.Message);
    });

    [Fact]
    public Task The_driver_fails_on_a_panel_or_dialog_that_nobody_expected() => Isolated.Run(() =>
    {
        using var game = Start();
        // Starting a panel raises nothing by itself; the failure comes once FastForward runs
        // frames with nobody answering it.
        Utility.CallStatic("startInputPanel", "Who?", "", 2, null, null, 0);
        Assert.Contains("Who?", Assert.Throws<InvalidOperationException>(() => game.FastForward(500)).Message);

        // Closes the panel, so that the next failure is about the dialog alone.
        game.Press(KeyCode.Escape);
        Assert.Contains("Oops", Assert.Throws<InvalidOperationException>(() => Show(DialogKind.Error, "Oops")).Message);
    });

    [Fact]
    public Task Toasts_take_turns_and_leave_the_input_to_the_game() => Isolated.Run(() =>
    {
        using var game = Start();
        foreach (var text in new[] { "Saved.", "Saved.", "Enjoy your meal!" }) Utility.CallStatic("showToast", text, 0);
        game.Press(KeyCode.A);
        Assert.Equal(1, game.App.KeysSeen);
        Assert.Equal(["Saved."], game.Texts);

        // Both "Saved." toasts must be over within these frames, and the last one within 40 more,
        // while Toasts goes on counting all three.
        game.Step(40);
        Assert.Equal(["Enjoy your meal!"], game.Texts);
        game.Screenshot("device-toast");
        game.Step(40);
        Assert.Empty(game.Texts);
        Assert.Equal(3, game.Toasts.Count);
    });
}
