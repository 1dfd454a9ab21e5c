/*
 * Drives the GUI's widgets as a player would, through a Stage and its driver. Each test sets OnGui
 * or Paint to declare the widgets anew at every event, keeps their state in captured variables,
 * sends clicks, keys and pastes, and then checks those variables, the labels shown or the pixels.
 * A text field hands back its edited text, which the delegate stores and passes in again next
 * time. Keyboard focus and the caret carry over from one step to the next, so the order of the
 * input matters.
 */
using System.Diagnostics;
using System.Globalization;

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
        // No field has been clicked yet, so this typing must go nowhere.
        game.Type("lost");
        game.Click(180, 20);
        // The click right of the text puts the caret at its end. Backspace then takes out the
        // whole emoji, though it is two UTF-16 units, and the line break typed after the hyphen is
        // not entered.
        game.Type("c😀");
        game.Press(KeyCode.Backspace);
        game.Press(KeyCode.LeftArrow);
        game.Type("-\n");
        Assert.Equal("ab-c", text);

        game.Compose("みせ");
        // While a composition is open this key must not delete from the field's own text: the
        // hyphen before the caret stays.
        game.Press(KeyCode.Backspace);
        Assert.True(Gui.IsComposing && game.Shows("ab-みせc"));
        game.Type("店");
        Assert.Equal("ab-店c", text);

        game.Press(KeyCode.A, control: true);
        game.Press(KeyCode.X, control: true);
        Assert.Equal("", text);
        game.Press(KeyCode.V, control: true);
        game.Press(KeyCode.V, control: true);
        // The field takes 8 units: the first paste puts in all 5, and the second only the 3 that
        // still fit.
        Assert.Equal("ab-店cab-", text);
    });

    [Fact]
    public Task A_megabyte_pasted_into_a_field_with_no_limit_is_taken_and_the_field_stays_live() => Isolated.Run(() =>
    {
        using var game = Stage.Start(200);
        var text = "";
        game.App.OnGui = () => text = Gui.TextField("notes", new Area(10, 10, 180, 30), text, Skin.TextField);
        game.Click(100, 20);
        // The sentence is 28 units long, so the repeats give more than enough, and the cut at
        // 1,048,576 falls after "Miso", not inside an emoji.
        var megabyte = string.Concat(Enumerable.Repeat("Miso soup, 味噌汁 🍜 and rice. ", 1 << 16))[..(1 << 20)];
        Clipboard.Text = megabyte;

        var watch = Stopwatch.StartNew();
        game.Press(KeyCode.V, control: true);
        game.Type("!");
        game.Click(100, 20);
        game.Type(">");
        game.Press(KeyCode.Home);
        game.Click(16 + Skin.TextField.Measure("Miso").X, 20);
        game.Type("<");
        game.Press(KeyCode.End);
        game.Press(KeyCode.Backspace);
        game.Step();
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(30), $"The field answered after {watch.Elapsed}");

        // Three characters were typed, and the last Backspace took out the "!" at the end, which
        // leaves two more than were pasted.
        Assert.Equal(megabyte.Length + 2, text.Length);
        Assert.StartsWith("Miso< soup", text, StringComparison.Ordinal);
        // The field shows the end of the text after the paste, so a click in its middle lands
        // within the last few dozen units.
        Assert.InRange(text.IndexOf('>', StringComparison.Ordinal), text.Length - 40, text.Length - 2);
        Assert.True(game.Shows(text[^12..]), "The end of the text is not shown at the caret");
    });

    [Fact]
    public Task A_click_in_a_field_puts_the_caret_on_the_nearer_side_of_the_character_under_it() => Isolated.Run(() =>
    {
        using var game = Stage.Start(400);
        var (text, field) = ("", new Area(10, 10, 380, 30));
        game.App.OnGui = () => text = Gui.TextField("notes", field, text, Skin.TextField);
        game.Click(200, 25);

        // Seen from its end, where the caret is, only the last part of this text is shaped and drawn.
        var random = new Random(5);
        string[] pieces = ["i", "W", "m", ".", "l", "味", "🍜", "e\u0301", " "];
        var longText = string.Concat(Enumerable.Range(0, 20_000).Select(_ => pieces[random.Next(pieces.Length)]));

        // Misses are gathered and reported together, so one run shows every place that is wrong.
        var missed = new List<string>();
        foreach (var typed in (string[])["WWWW", "Wi味.m🍜e\u0301l", longText])
        {
            game.Press(KeyCode.A, control: true);
            game.Type(typed);
            game.Press(KeyCode.End);
            var (from, characters) = Drawn();
            if (typed == longText)
            {
                Assert.True(from > 0, "The whole of the long text was drawn");

                // The character nearest the left of the field, as far from the caret as a click can be.
                var farthest = Array.FindIndex(characters, edge => edge.Left >= field.X + Skin.TextField.Padding);
                // A click short of a character's middle puts the caret before it, and one past the
                // middle puts it after, which is where the next character begins.
                Probe(farthest, 0.4f, from + characters[farthest].Place);
                Probe(farthest, 0.6f, from + characters[farthest + 1].Place);
                continue;
            }

            for (var i = 0; i < characters.Length - 1; i++)
            {
                Probe(i, 0.4f, characters[i].Place);
                Probe(i, 0.6f, characters[i + 1].Place);
            }

            // Clicks beside the text go to its nearer end: the start from the left, the full
            // length from the right.
            ProbeAt(field.X + 2, 0);
            ProbeAt(characters[^1].Left + 20, typed.Length);
        }

        Assert.True(missed.Count == 0, string.Join("; ", missed));

        // Where the drawn text begins in the whole text, and the place and left edge in the window of each character.
        (int From, (int Place, float Left)[] Characters) Drawn()
        {
            var (shown, area) = game.Labels.Single();
            // The drawn part is always the end of the text, as the caret is there, so the
            // difference in length is where it starts. The next check proves this.
            var from = text.Length - shown.Length;
            Assert.Equal(text[from..], shown);
            // Places go by whole characters: "🍜" and "e" with its accent are two units each but
            // have one place. The added length gives the last character a right edge.
            int[] places = [.. StringInfo.ParseCombiningCharacters(shown), shown.Length];
            return (from, [.. places.Select(at => (at, area.X + Skin.TextField.Measure(shown[..at]).X))]);
        }

        // A click this far into a character, with the caret at the end of the text as it was when measured.
        void Probe(int character, float into, int expected)
        {
            var edges = Drawn().Characters;
            ProbeAt(float.Lerp(edges[character].Left, edges[character + 1].Left, into), expected);
        }

        // The caret's place is where a typed character lands; the character is then taken out, and the caret sent to
        // the end, where it was.
        void ProbeAt(float x, int expected)
        {
            game.Click(x, 25);
            game.Type("|");
            // The bar occurs in none of the texts, so the only one found is the one just typed.
            var place = text.IndexOf('|', StringComparison.Ordinal);
            game.Press(KeyCode.Backspace);
            game.Press(KeyCode.End);
            if (place != expected) missed.Add($"{text.Length} units, x {x:0.##}: {place} for {expected}");
        }
    });

    [Fact]
    public Task A_paste_puts_its_lines_and_cells_on_one_line_and_stops_at_the_limit() => Isolated.Run(() =>
    {
        using var game = Stage.Start(200);
        var (text, limit) = ("", 0);
        // Reads limit anew each time, so a case can change it between steps. With 0 the field
        // takes text of any length.
        game.App.OnGui = () =>
            text = Gui.TextField("name", new Area(10, 10, 180, 30), text, Skin.TextField, maxLength: limit);
        game.Click(100, 20);
        (string Copied, int Limit, string Field)[] cases =
        [
            ("\r\nSoup\tof the day\r\nbread\nbutter\rjam\n\n", 0, "Soup of the day bread butter jam"),
            ("Café\u0007 au\u001b lait", 0, "Café au lait"),
            ("\u200bMel\u00adlow\u2028\u202e\u202e Bite\ufeff\u2029\u2066", 0, "Mellow Bite"),
            ("Cook \U0001F469\u200d\U0001F373, \u0600\u0661 and \u0645\u06cc\u200c\u062e\u0648\u0627\u0647\u0645", 0,
                "Cook \U0001F469\u200d\U0001F373, \u0600\u0661 and \u0645\u06cc\u200c\u062e\u0648\u0627\u0647\u0645"),
            ("Noodle house 🍜🍜", 15, "Noodle house 🍜"),
            (new string('w', 1 << 20), 14, "wwwwwwwwwwwwww"),
        ];
        // Breaks and tabs become single spaces and vanish at the ends; control characters and
        // stray invisible marks are dropped, but joiners inside an emoji or a word stay. At 15
        // units, "Noodle house " takes 13 and one bowl 2, so the second is left out whole.
        foreach (var (copied, cap, field) in cases)
        {
            limit = cap;
            game.Press(KeyCode.A, control: true);
            game.Press(KeyCode.Backspace);
            Clipboard.Text = copied;
            game.Press(KeyCode.V, control: true);
            Assert.Equal(field, text);
        }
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
        // The button's place is y 60 to 90, but the list shows only down to 50, so this click must
        // miss it.
        game.Click(40, 70);
        game.MoveTo(40, 10);
        game.Wheel(-5);
        // The wheel has moved the list by its furthest, 90 - 50 = 40, so the button now shows at y
        // 20 to 50. The press at 30 is on it and the release at 5 is not, which is no click.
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
            // Once true it stays true, as the panel's code runs for many events and only one of
            // them is the key.
            answered |= Gui.Event is { Kind: GuiEventKind.KeyDown, Key: KeyCode.Return };
        });
        game.App.Update = () => gameSawInput |= Input.AnyKey;
        game.App.Paint = () =>
        {
            if (!asked)
            {
                // Set before the dialog opens, so that later repaints don't ask again.
                asked = true;
                Overlays.Add(panel);
                // Holds this repaint until the panel has its answer; the red fill below runs only
                // afterwards. What shows beside the panel meanwhile is therefore the frame before.
                Host.RunModal(() => answered);
                Overlays.Remove(panel);
            }

            Gui.Fill(new Area(0, 0, 100, 100), Brushes.Red);
        };
        // Paints a full red frame with no dialog, for the dialog to lie over.
        game.Step();

        asked = false;
        game.OnDialog(() =>
        {
            game.Click(70, 50);
            // The panel's green covers the left half, and the right half still shows the red of
            // the last frame.
            Assert.Equal([0x00FF00, 0xFF0000], [game.Pixel(25, 50), game.Pixel(75, 50)]);
            game.Hold(KeyCode.Return);
        });
        game.Step(3);
        // The Return key reached the panel but never the game's Update, and with the panel removed
        // the left half is red again.
        Assert.Equal((true, false, 0xFF0000), (answered, gameSawInput, game.Pixel(25, 50)));
    });
}
