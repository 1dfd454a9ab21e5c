/*
 * Checks the language page, which is started, stepped and then asked for its result, unlike a
 * dialog that holds its caller. Open starts it and runs a frame, the driver chooses or types, and
 * Result reads the answer once the page says it has finished. An answer is two comma-separated
 * fields, quoted when filled: an entry's index or a negative code, then an address or template
 * language if there is one. Closing the page leaves both empty.
 */
using System.Diagnostics;
using static Mellowbite.Device.Tests.Meadow;

namespace Mellowbite.Device.Tests;

public class LanguagePanelTests
{
    /// <summary>
    /// Sent as the last argument of startLanguagePanel: Plain hides the template rows, WithTools
    /// offers them, and AfterFailure opens on the address page with the given address.
    /// </summary>
    const int WithTools = 0, AfterFailure = 1, Plain = 2;

    /// <summary>
    /// An entry may be written title@author; the third one is shown as "Pirate (Pip)".
    /// </summary>
    static readonly string[] Few = ["日本語", "English", "Pirate@Pip"];

    static string Result
    {
        // Asserts the finish first, so a page that is still open fails here and not as a puzzling
        // result.
        get
        {
            Assert.True(Utility.CallStatic<bool>("isLanguagePanelFinish"));
            return Utility.CallStatic<string>("getLanguagePanelResult");
        }
    }

    static void Open(Driver game, string[] languages, int mode, string? address = null)
    {
        // The 1 is the index of the entry that has the focus at the start.
        Utility.CallStatic("startLanguagePanel", languages, 1, address, mode);
        game.Step();
        Assert.False(Utility.CallStatic<bool>("isLanguagePanelFinish"));
    }

    [Fact]
    public Task Each_entry_answers_with_its_code() => Isolated.Run(() =>
    {
        using var game = Start();
        Open(game, Few, Plain);
        game.Screenshot("device-languages");
        Assert.False(game.Shows("Template"));

        (string, string)[] cases =
        [
            ("日本語", "\"0\","), ("Pirate (Pip)", "\"2\","), ("Close", ","), ("About packs", "\"-3\","),
            ("Template (Japanese)", "\"-2\",\"ja\""), ("Template (English)", "\"-2\",\"en\""),
        ];
        foreach (var (label, result) in cases)
        {
            // Each answer ends the page, so every case needs a new one.
            Open(game, Few, WithTools);
            game.Choose(label);
            Assert.Equal(result, Result);
        }
    });

    /// <summary>
    /// 8 characters 375 times make the 3,000.
    /// </summary>
    static readonly string Long = string.Concat(Enumerable.Repeat("Deutsch ", 375));
    /// <summary>
    /// 25 letters in 50 characters. The row keeps 46 characters, or 23 letters, before the "…", so
    /// no accent is parted from its letter.
    /// </summary>
    static readonly string Accented = string.Concat(Enumerable.Repeat("e\u0301", 25));
    /// <summary>
    /// 24 letters, as many as the first title, which is kept whole; here the row ends after 23 and
    /// leaves out the author.
    /// </summary>
    static readonly string Wide = string.Concat(Enumerable.Repeat("日本語の翻訳", 4));

    /// <summary>
    /// Titles and authors up to the most letters that a row shows of each, one letter more, 3,000 characters, wide
    /// letters, and letters of more than one character each, with the row that shows them.
    /// </summary>
    public static readonly TheoryData<string, string, string> LongNames = new()
    {
        { "Deutsch Deutsch Deutsch!", "Tester", "Deutsch Deutsch Deutsch! (Tester)" },
        { "Deutsch Deutsch Deutsch!!", "Tester", "Deutsch Deutsch Deutsch… (Tester)" },
        { Long, "Tester", "Deutsch Deutsch Deutsch… (Tester)" },
        { "Deutsch", Long, "Deutsch (Deutsch Deutsch Deutsch…)" },
        { Wide, "Tester", Wide[..^1] + "…" },
        { "日本語", Accented, $"日本語 ({Accented[..46]}…)" },
    };

    /// <summary>
    /// A pack's title and author are a translator's to write, of any length: a row shows the beginning of each, at a
    /// size that can be read, where the whole shrank out of sight.
    /// </summary>
    [Theory]
    [MemberData(nameof(LongNames))]
    public Task A_long_title_or_author_shows_its_beginning_in_a_row_that_can_be_read(
        string title, string author, string row) => Isolated.Run(() =>
    {
        using var game = Start();
        Open(game, ["日本語", "English", $"{title}@{author}"], Plain);
        if (title == Long || author == Long)
            game.Screenshot($"device-languages-long-{(title == Long ? "title" : "author")}");
        var english = game.FindText("English")!.Value;
        // Single also fails if the text appears twice. A row may shrink to 60% of the height of
        // English: 18 pixels if that has 30.
        var shown = Assert.Single(game.Labels, label => label.Text == row).Area;
        Assert.True(shown.Height >= english.Height * 0.6f, $"The row is {shown.Height} high, English {english.Height}.");
    });

    [Fact]
    public Task A_custom_pack_needs_an_address_and_a_failed_one_is_offered_again() => Isolated.Run(() =>
    {
        using var game = Start();
        Open(game, Few, Plain);
        game.Choose("Custom pack");
        // Return on an empty address must leave the page open, or there would be no field for the
        // typing below, whose leading space is dropped from the result.
        game.Press(KeyCode.Return);
        game.Type(" https://packs.example/a.csv");
        game.Screenshot("device-custom-pack");
        game.Press(KeyCode.Return);
        Assert.Equal("\"-1\",\"https://packs.example/a.csv\"", Result);

        Open(game, Few, AfterFailure, "https://packs.example/a.csv");
        Assert.True(game.Shows("packs.example"));
        // Escape leads from the address page back to the list without closing it, where Return
        // takes the focused entry 1.
        game.Press(KeyCode.Escape);
        game.Press(KeyCode.Return);
        Assert.Equal("\"1\",", Result);
    });

    [Fact]
    public Task A_pasted_megabyte_is_cut_to_the_longest_address_and_the_page_answers_at_once() => Isolated.Run(() =>
    {
        using var game = Start();
        Open(game, Few, Plain);
        game.Choose("Custom pack");
        var address = "https://packs.example/" + new string('a', 1 << 20);
        Clipboard.Text = address + "\n";

        var watch = Stopwatch.StartNew();
        game.Press(KeyCode.V, control: true);
        // The paste was cut to 2,048 characters; taking one away leaves 2,047 and makes room for
        // the z.
        game.Press(KeyCode.Backspace);
        game.Type("z");
        game.Press(KeyCode.Return);
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(30), $"The page answered after {watch.Elapsed}");
        Assert.Equal($"\"-1\",\"{address[..2047]}z\"", Result);
    });

    [Fact]
    public Task Arrows_walk_a_long_list_and_bring_the_focused_row_into_view() => Isolated.Run(() =>
    {
        using var game = Start(640, 480);
        Open(game, [.. Enumerable.Range(0, 24).Select(n => $"Language {n}")], Plain);
        // The list has two columns, so Down adds 2: from entry 1, eleven presses reach 23, and
        // Left goes to 22.
        for (var i = 0; i < 11; i++) game.Press(KeyCode.DownArrow);
        game.Press(KeyCode.LeftArrow);
        game.Screenshot("device-many-languages");
        // The row must be scrolled to where it ends above the Close button.
        Assert.True(game.FindText("Language 22")!.Value.Bottom < game.FindText("Close")!.Value.Y);

        game.Press(KeyCode.Return);
        Assert.Equal("\"22\",", Result);
    });
}
