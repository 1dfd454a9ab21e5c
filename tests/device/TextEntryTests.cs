/*
 * Checks the two ways the device takes text. startInputPanel is polled: a test asks, steps a
 * frame, types, and reads a result of two quoted fields, the accepted text and the field's text,
 * the first empty after backing out. imeOnBlock returns the text itself, so its keys are
 * registered with OnDialog before the call.
 */
using System.Diagnostics;
using static Mellowbite.Device.Tests.Meadow;

namespace Mellowbite.Device.Tests;

public class TextEntryTests
{
    static bool IsFinished => Utility.CallStatic<bool>("isInputPanelFinish");

    static string Result => Utility.CallStatic<string>("getInputPanelResult");

    /// <summary>
    /// Mode 0 takes digits only, while the default 2 takes any of the text typed here.
    /// </summary>
    static void Ask(string text, int maxLength, int mode = 2) =>
        Utility.CallStatic("startInputPanel", "Name your restaurant", text, mode, "Done", "Back", maxLength);

    [Fact]
    public Task Typing_edits_the_text_up_to_its_limit_until_it_is_accepted() => Isolated.Run(() =>
    {
        using var game = Start();
        Ask("Soup", maxLength: 10);
        game.Step();
        // The key alone neither accepts the panel nor adds a space; only Text events type.
        game.Press(KeyCode.Space);
        // "Soup" leaves room for 6 of these characters, up to the space after the comma, which the
        // Backspace then removes.
        game.Type(" & 麺, please");
        game.Press(KeyCode.Backspace);
        game.Screenshot("device-input");
        Assert.False(IsFinished);

        game.Press(KeyCode.Return);
        Assert.True(IsFinished);
        // Commas and ampersands inside a field are escaped with a backslash, so they can't pass
        // for separators.
        Assert.Equal(@"""Soup \& 麺\,"",""Soup \& 麺\,""", Result);
    });

    [Fact]
    public Task A_megabyte_pasted_into_a_name_or_an_unbounded_line_is_cut_or_kept_and_a_key_is_answered_at_once() =>
        Isolated.Run(() =>
        {
            using var game = Start();
            // The tab and the line end become one space each, so the limit of 14 keeps "Bistro
            // Mellow" and a space; Backspace and z then make "Bistro Mellowz".
            var megabyte = "Bistro\tMellow\r\n" + new string('w', 1 << 20);
            Clipboard.Text = megabyte;

            // Processor time, which a busy machine doesn't add to: the paste must not cost the fields seconds.
            var used = Process.GetCurrentProcess().TotalProcessorTime;
            Ask("", maxLength: 14);
            game.Step();
            game.Press(KeyCode.V, control: true);
            game.Press(KeyCode.Backspace);
            game.Type("z");
            game.Screenshot("device-input-pasted");
            game.Press(KeyCode.Return);
            Assert.Equal("\"Bistro Mellowz\",\"Bistro Mellowz\"", Result);

            game.OnDialog(() =>
            {
                game.Press(KeyCode.V, control: true);
                game.Type("z");
                game.Press(KeyCode.Home);
                game.Screenshot("device-line-pasted");
                game.Press(KeyCode.Return);
            });
            // This line has no limit, so the whole megabyte comes back with the z at its end.
            var line = Utility.CallStatic<string>("imeOnBlock", "", 0, 1);
            var spent = Process.GetCurrentProcess().TotalProcessorTime - used;
            Assert.True(spent < TimeSpan.FromSeconds(30), $"The two fields answered after {spent} of processor time");
            Assert.Equal("Bistro Mellow " + new string('w', 1 << 20) + "z", line);
        });

    [Fact]
    public Task Backing_out_answers_null_first() => Isolated.Run(() =>
    {
        using var game = Start();
        Action[] ways =
        [
            () => game.Press(KeyCode.Escape),
            () => game.Choose("Back"),
            () => Array.ForEach([KeyCode.DownArrow, KeyCode.RightArrow, KeyCode.Return], key => game.Press(key)),
        ];
        foreach (var backOut in ways)
        {
            Ask("Soup", maxLength: 10);
            game.Step();
            backOut();
            Assert.True(IsFinished);
            Assert.Equal(",\"Soup\"", Result);
        }
    });

    [Fact]
    public Task Enter_and_escape_belong_to_an_input_method_while_it_composes() => Isolated.Run(() =>
    {
        using var game = Start();
        Ask("", maxLength: 10);
        game.Step();
        game.Compose("めん");
        // Either key would close the panel if it weren't for the unfinished text.
        game.Press(KeyCode.Escape);
        game.Press(KeyCode.Return);
        Assert.False(IsFinished);

        // The finished text replaces the composed めん, so the result holds 麺 alone.
        game.Type("麺");
        game.Choose("Done");
        Assert.Equal("\"麺\",\"麺\"", Result);
    });

    [Fact]
    public Task A_number_field_takes_digits_only() => Isolated.Run(() =>
    {
        using var game = Start();
        Ask("7", maxLength: 8, mode: 0);
        // Replaces the 7, loses the letter and accepts, leaving 12.
        game.EnterText("1a2");
        Assert.Equal("\"12\",\"12\"", Result);
    });

    [Fact]
    public Task One_line_is_edited_and_a_report_is_read_and_copied() => Isolated.Run(() =>
    {
        using var game = Start();
        game.OnDialog(() => game.EnterText("new"));
        Assert.Equal("new", Utility.CallStatic<string>("imeOnBlock", "old", 0, 1));

        // 40 lines open as a report with Copy and Close, where the single line above opened as a
        // field.
        var report = string.Join('\n', Enumerable.Repeat("   at Kitchen.Cook(Dish dish) in Kitchen.cs:line 12", 40));
        game.OnDialog(() =>
        {
            game.Choose("Copy");
            game.Screenshot("device-report");
            game.Choose("Close");
        });
        // Closing returns the report unchanged, and the copy keeps its indents and line breaks.
        Assert.Equal(report, Utility.CallStatic<string>("imeOnBlock", report, 0, 1));
        Assert.Equal(report, Clipboard.Text);
    });
}
