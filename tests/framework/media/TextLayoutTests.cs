/*
 * Checks how marked-up text turns into placed blocks: colours, sizes, breaks, alignment,
 * shrinking, the typewriter, pictographs and the cache. Most tests build a layout with LayOut and
 * read textBlocks_, either directly or through Lines, which joins the text of each line with a
 * bar. Widths for the wrapping tests are measured with WidthOf instead of being written as pixels,
 * so they follow the font. At the default size of 12 a line adds 14 to y, and many expected
 * numbers rest on that. Font scale, pictographs and cache size are set through static calls and so
 * are not tied to one layout.
 */
using System.Linq;

namespace Mellowbite.Framework.Tests.Media;

public class TextLayoutTests : MediaTest
{
    static float WidthOf(string text) => new Font().StringWidthF(text);

    /// <summary>
    /// A side of -1 leaves the box without a limit in that direction. The line space of 2 makes two
    /// lines of size 12 stand 26 high: 12 + 2 + 12.
    /// </summary>
    static TextLayout LayOut(string text, float width = -1, float height = -1, bool shrink = false)
    {
        var layout = new TextLayout(shrink, true);
        layout.SetSize(width, height);
        layout.SetLineSpace(2);
        layout.SetText(text);
        return layout;
    }

    /// <summary>
    /// Blocks count as one line only if their y_ is equal, and groups come in the order in which
    /// their first block appears. Runs of different sizes on one line have different y_, so they
    /// would show up here as separate lines.
    /// </summary>
    static string Lines(TextLayout layout) => string.Join('|', layout.textBlocks_
        .GroupBy(block => block.y_)
        .Select(line => string.Concat(line.Select(block => block.text_))));

    /// <summary>
    /// A value with commas is read as decimal parts, where blanks are allowed and a part that is
    /// missing or unreadable counts as 0: "255,x,255" gives FF00FF. A value without commas is read
    /// as hex, where a blank, a sign, a prefix or a ninth digit spoils the whole and leaves black.
    /// A closing tag goes back to black and not to the colour of an outer tag.
    /// </summary>
    [Theory]
    [InlineData("<co=ff0000>あ", 0xFFFF0000)]
    [InlineData("<co=60, 100,200>あ", 0xFF3C64C8)]
    [InlineData("<co=123>あ", 0xFF000123)]
    [InlineData("<co=red,green>あ", 0xFF000000)]
    [InlineData("<co=255,x,255>あ", 0xFFFF00FF)]
    [InlineData("<co=255,>あ", 0xFFFF0000)]
    [InlineData("<co=1.5,99999999999,2>あ", 0xFF000002)]
    [InlineData("<co=ff0000><co=00ff00></co>あ", 0xFF000000)]
    [InlineData("<co=FF8000>あ", 0xFFFF8000)]
    [InlineData("<co=ffffffff>あ", 0xFFFFFFFF)]
    [InlineData("<co=1ffffffff>あ", 0xFF000000)]
    [InlineData("<co= ff0000>あ", 0xFF000000)]
    [InlineData("<co=ff0000 >あ", 0xFF000000)]
    [InlineData("<co=\tff0000>あ", 0xFF000000)]
    [InlineData("<co=+ff0000>あ", 0xFF000000)]
    [InlineData("<co=-1>あ", 0xFF000000)]
    [InlineData("<co=0xff0000>あ", 0xFF000000)]
    [InlineData("<co= 255 ,0, 0>あ", 0xFFFF0000)]
    public void Colour_tags_colour_the_following_run(string text, uint color) =>
        Assert.Equal(color, (uint)LayOut(text).textBlocks_.Single().color_);

    /// <summary>
    /// Small numbers pick a preset, so 2 gives 30, while 479 is taken as pixels. Negative and
    /// unreadable sizes both end at 12. A number too long for an int still gives 480 if it is well
    /// formed: blanks around it, a plus sign and a closing NUL are accepted, but a blank between
    /// digits, a blank after the NUL or full-width digits are not.
    /// </summary>
    [Theory]
    [InlineData("2", 30)]
    [InlineData("479", 479)]
    // The largest size, 480 pixels, is as far as a size goes, also one too large to read as a number.
    [InlineData("480", 480)]
    [InlineData("481", 480)]
    [InlineData("2147483647", 480)]
    [InlineData("99999999999", 480)]
    [InlineData("+2147483648", 480)]
    [InlineData(" 000099999999999 ", 480)]
    [InlineData("99999999999\0", 480)]
    [InlineData("-2147483648", 12)]
    [InlineData("-2147483649", 12)]
    [InlineData("+-99999999999", 12)]
    [InlineData("- 99999999999", 12)]
    [InlineData("9999999999 9", 12)]
    [InlineData("99999999999\0 ", 12)]
    [InlineData("\uff19\uff19\uff19\uff19\uff19\uff19\uff19\uff19\uff19\uff19\uff19", 12)]
    [InlineData("-99999999999", 12)]
    [InlineData("-3", 12)]
    [InlineData("1.5", 12)]
    [InlineData("A", 12)]
    [InlineData("", 12)]
    public void A_size_reads_as_a_number_from_the_smallest_preset_to_the_largest_size(string size, int used) =>
        Assert.Equal(used, LayOut($"<si={size}>あ").GetRenderingFontSize());

    /// <summary>
    /// A number too large for an int is told by reading its characters once, not by building it; on random pieces,
    /// most of them signs, blanks and digits with now and then another character, the two ways say the same.
    /// </summary>
    [Fact]
    public void A_whole_number_of_any_size_is_told_as_building_it_tells()
    {
        // Holds near misses as well as valid characters: the no-break and ideographic spaces, the
        // mathematical minus, and digits of other scripts.
        const string Anything = "0123456789 \t\n\v\f\r\0+-.,xe\u00a0\u0085\u2212\u3000\uff10\uff11\u0661\u0966";
        string[] blanks = [" ", "\t", "\n", "\v", "\f", "\r", "\u00a0", "\u3000", "\0"];
        string[] signs = ["", "", "+", "-", "\u2212", "--", "+-"];
        // The fixed seed makes each run test the same pieces, so a failure can be repeated.
        var random = new Random(40);
        string Some(string[] pieces, int most) =>
            string.Concat(Enumerable.Range(0, random.Next(most + 1)).Select(_ => pieces[random.Next(pieces.Length)]));
        // About one character in twenty comes from Anything, so most pieces stay close to a number
        // and the rest break in a single spot.
        string Digits() => string.Concat(Enumerable.Range(0, random.Next(40)).Select(_ =>
            random.Next(20) == 0 ? Anything[random.Next(Anything.Length)] : (char)('0' + random.Next(10))));

        for (int i = 0; i < 100_000; i++)
        {
            // One piece in four is pure jumble; the others follow the shape of a number, blanks,
            // sign, digits, blanks, NULs, because jumble alone would seldom be valid.
            string piece = i % 4 == 0
                ? new string([.. Enumerable.Range(0, random.Next(12)).Select(_ => Anything[random.Next(Anything.Length)])])
                : Some(blanks, 2) + Some(signs, 1) + Digits() + Some(blanks, 2) + Some(["\0"], 2);
            bool built = System.Numerics.BigInteger.TryParse(
                piece, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture,
                out _);
            bool read = Markup.IsWholeNumber(piece, out bool negative);
            // The sign is compared only for pieces that are numbers, since negative has no agreed
            // meaning for the rest.
            if (built != read || built && negative != piece.TrimStart().StartsWith('-'))
                Assert.Fail($"\"{string.Concat(piece.Select(c => c is < ' ' or > '~' ? $"\\u{(int)c:x4}" : $"{c}"))}\": "
                    + $"built {built}, read {read}, negative {negative}.");
        }
    }

    /// <summary>
    /// An unknown short tag stays whole, and so does a bracket that nothing closes. With 34
    /// characters between the brackets only the opening bracket is lost. Known tags with useless
    /// values vanish without effect, and a CR LF pair makes one break, not two.
    /// </summary>
    [Theory]
    [InlineData("あ<b>い<", "あ<b>い<")]
    [InlineData("あ<0123456789012345678901234567890123>", "あ0123456789012345678901234567890123>")]
    [InlineData("あ<st=9><si=x>い<br>う\r\nえ", "あい|う|え")]
    public void What_is_no_tag_is_shown(string text, string lines) => Assert.Equal(lines, Lines(LayOut(text)));

    /// <summary>
    /// Nine letters fit on a line. "aaa aaa aaa" breaks after its second blank, and a colour tag
    /// does not hide the break before its word. In the third case the first word has eleven
    /// letters, so breaks may fall anywhere from then on, and the last word is cut too although it
    /// would fit on a line of its own. In the fourth the blank at the break is dropped.
    /// </summary>
    [Theory]
    [InlineData("aaa aaa aaa", "aaa aaa |aaa")]
    [InlineData("aaa <co=ff0000>aaaaaa</co> a", "aaa |aaaaaa a")]
    [InlineData("aaaaaaaaaaa aaaaaaa", "aaaaaaaaa|aa aaaaaa|a")]
    [InlineData("aaaaaaaaa aa", "aaaaaaaaa|aa")]
    public void English_wraps_at_spaces_unless_its_first_word_is_too_wide(string text, string lines)
    {
        SpeakEnglish();
        Assert.Equal(lines, Lines(LayOut(text, WidthOf("aaaaaaaaa") + 0.1f)));
    }

    [Theory]
    [InlineData(false, "あいう|。え")]
    [InlineData(true, "あいう|え")]
    public void Japanese_breaks_anywhere_and_may_drop_a_stop_that_would_open_a_line(bool format, string lines)
    {
        // The layout starts empty because the format has to be in place before the text that it
        // governs is set.
        TextLayout layout = LayOut("", WidthOf("あいう") + 0.1f);
        layout.SetTextFormat(format);
        layout.SetText("あいう。え");
        Assert.Equal(lines, Lines(layout));
    }

    /// <summary>
    /// The width fits the widest expected piece, so no line can hold two pieces, and a break at any
    /// place other than a separator would show.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_marked_path_breaks_after_its_separators_in_both_languages(bool english)
    {
        if (english) SpeakEnglish();
        const string Path = "/aaa/bbbb/cc.d";
        float width = new[] { "x /aaa/", "bbbb/", "cc.d y" }.Max(WidthOf) + 0.1f;
        Assert.Equal("x /aaa/|bbbb/|cc.d y", Lines(LayOut(TextLayout.MarkPath($"x {Path} y", Path), width)));

        // So it is on Windows, where a backslash shows as a yen sign, and of a name too long for a line, which breaks
        // inside as a last resort.
        const string Windows = @"C:\aaa\bbbb\cc.d";
        width = new[] { "x C:¥aaa¥", "bbbb¥", "cc.d y" }.Max(WidthOf) + 0.1f;
        Assert.Equal("x C:¥aaa¥|bbbb¥|cc.d y", Lines(LayOut(TextLayout.MarkPath($"x {Windows} y", Windows), width)));
        string tooLong = $"/{new string('a', 30)}/b";
        TextLayout longName = LayOut(TextLayout.MarkPath($"x {tooLong} y", tooLong), width);
        // With the bars taken out the text must be complete, which shows that breaking inside the
        // name loses no character.
        Assert.Equal($"x {tooLong} y", Lines(longName).Replace("|", ""));
        Assert.True(longName.textBlocks_.Length > 2, Lines(longName));
        Assert.All(longName.textBlocks_, block => Assert.InRange(block.x_ + block.width_, 0, width));
    }

    /// <summary>
    /// A path is a name on the disk, which may hold anything that the mark-up reads: inside its marks nothing is a tag,
    /// so every character stands in its place, in the text's own colour and size, on the lines that its separators
    /// end, with no page break.
    /// </summary>
    [Theory]
    [InlineData(false, "/a<ff>b/<br>c<FF>d/e<f")]
    [InlineData(true, "/a<ff>b/<br>c<FF>d/e<f")]
    [InlineData(false, "/<co=ff0000>a<si=30>b/<pic=x,1><btn=1>c</co><po=r>d/<st=1><bl=2><bo=00ff00>e")]
    [InlineData(true, "/<co=zz>a<si=-5>b/<pic=,><btn=x>c<st=x><po=>d/<x\te<0123456789012345678901234567890123>")]
    public void A_marked_path_holds_no_mark_up(bool english, string path)
    {
        if (english) SpeakEnglish();
        // As wide as the widest piece, measured a character at a time, so that no tag in it is read.
        float width = path.Split('/').Max(piece => $"x /{piece}/ y".Sum(c => WidthOf($"{c}"))) + 0.1f;
        // A height of 28 holds two lines, so the box has pages, and a page break read from the
        // path would push later lines down.
        TextLayout layout = LayOut(TextLayout.MarkPath($"x {path} y", path), width, 28);

        // Blanks are left out of the comparison because one that falls at a break may be dropped.
        string[] lines = Lines(layout).Split('|');
        Assert.Equal($"x {path} y".Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
        Assert.All(layout.textBlocks_, block => Assert.Equal(
            (Graphics.BLACK, 12, new Font().style_, 0, false, false, false),
            (block.color_, block.font_.usedSize_, block.font_.style_, block.blink_, block.isBold_, block.isPictograph_,
                block.isButton_)));
        // Steps of exactly 14 prove two things: no size tag made a line higher, and no page break
        // left a gap.
        Assert.Equal(Enumerable.Range(0, lines.Length).Select(line => line * 14f),
            layout.textBlocks_.Select(block => block.y_).Distinct());
        Assert.All(layout.textBlocks_.GroupBy(block => block.y_), line => Assert.Equal(0, line.First().x_));
        Assert.True(lines.Length > 1, Lines(layout));
        // Adds up the characters shown so far, without blanks, to find where each line ends in "x"
        // plus the path. If the first line is "x/a<ff>b/", end is 9 and the character at index 8
        // is a slash. A break before the path's first character or after its last is not checked,
        // because the blanks around the path allow it.
        for (int end = 0, i = 0; i < lines.Length - 1; i++)
        {
            end += lines[i].Replace(" ", "").Length;
            if (end > 1 && end < 1 + path.Length) Assert.Equal('/', $"x{path}"[end - 1]);
        }
    }

    /// <summary>
    /// At 1.6 characters a line has room for one and a half, so counting UTF-16 units instead of
    /// whole characters would leave half a pair on the first line.
    /// </summary>
    [Fact]
    public void A_pair_of_surrogates_is_never_split() =>
        Assert.Equal("𠮷|𠮷", Lines(LayOut("𠮷𠮷", WidthOf("𠮷") * 1.6f)));

    [Theory]
    [InlineData("1️⃣1️⃣")]
    [InlineData("a#️⃣")]
    [InlineData("❤️❤️")]
    [InlineData("☕⭐❤️1️⃣#️⃣🍜")]
    public void An_emoji_keeps_its_selector_and_its_keycap_at_the_end_of_a_text_too(string text) =>
        Assert.Equal(text, Lines(LayOut(text)));

    /// <summary>
    /// A run is laid out as wide as it is drawn whole, full-width Latin, as a Japanese input method types it, and East
    /// Asian dots among it too.
    /// </summary>
    [Theory]
    [InlineData("ＯＫ……よし")]
    [InlineData("Ａランク…！")]
    [InlineData("店名はＢＩＳＴＲＯ・ＭＥＬＬＯＷ……２号店")]
    public void A_run_is_laid_out_as_wide_as_it_is_drawn(string text) =>
        Assert.Equal(WidthOf(text), LayOut(text).GetTextWidthF());

    /// <summary>
    /// The first line is 24 high, so the run of size 12 starts at (24 - 12) / 2 = 6. The next line
    /// starts at 24 + 2 = 26, and 26 + 12 gives the height of 38.
    /// </summary>
    [Fact]
    public void Smaller_runs_sit_in_the_middle_of_their_line()
    {
        TextLayout layout = LayOut("<si=24>あ</si>い<br>う");
        Assert.Equal([0f, 6, 26], layout.textBlocks_.Select(block => block.y_));
        Assert.Equal(38, layout.GetHeight());
    }

    /// <summary>
    /// The expected x is the point at less the share before of the block's width. For the middle, y
    /// is (40 - 12) / 2 = 14, and for the bottom 40 - 12 = 28. Of "l" and "r" the later one wins.
    /// Without a height the middle is taken about 0, which gives -6, but text too high for its box
    /// stays at 0 instead of rising to -4.
    /// </summary>
    [Theory]
    [InlineData("cm", 100, 40, 50, 0.5f, 14)]
    [InlineData("lrb", 100, 40, 100, 1, 28)]
    [InlineData("cm", -1, -1, 0, 0.5f, -6)]
    [InlineData("b", 100, 8, 0, 0, 0)]
    public void Position_letters_align_the_text(string letters, float w, float h, float at, float before, float y)
    {
        TextLayout.TextBlock block = LayOut($"<po={letters}>あ", w, h).textBlocks_.Single();
        Assert.Equal((at - before * block.width_, y), (block.x_, block.y_));
    }

    /// <summary>
    /// A box of 40 holds three lines, at 0, 14 and 28, so the next page starts at 42. In the second
    /// case three lines have already filled the page, and the tag adds no empty one. Without a
    /// height, or with one too low for a line, the break moves the text down by two lines, to 28.
    /// </summary>
    [Theory]
    [InlineData("あ<ff>い", 40, 42)]
    [InlineData("あ<br>あ<br>あ<br><FF>い", 40, 42)]
    [InlineData("あ<ff>い", -1, 28)]
    [InlineData("あ<ff>い", 5, 28)]
    public void A_page_break_moves_on_to_the_next_page_if_the_box_has_pages(string text, float height, float top) =>
        Assert.Equal(top, LayOut(text, 100, height).textBlocks_[^1].y_);

    /// <summary>
    /// Three lines fit into 28 at size 8: 3 * 8 + 2 * 2. The requested size stays 12, and this is
    /// what the next text starts from.
    /// </summary>
    [Fact]
    public void Text_shrinks_to_its_box_and_the_next_text_starts_at_full_size()
    {
        TextLayout layout = LayOut("あ<br>い<br>う", 100, 28, shrink: true);
        Assert.Equal((8, 12), (layout.GetRenderingFontSize(), layout.GetRenderingRequestFontSize()));
        layout.SetText("あ");
        Assert.Equal(12, layout.GetRenderingFontSize());
    }

    /// <summary>
    /// Four lines never fit into a height of 2, so shrinking must stop by itself, at 1 for scales
    /// 100 and 110 and at 2 for 200. The rendering height then follows the text.
    /// </summary>
    [Theory]
    [InlineData(100)]
    [InlineData(110)]
    [InlineData(200)]
    public void Shrinking_ends_at_any_font_scale_and_then_the_box_grows(int fontScale)
    {
        Font.SetScale(fontScale);
        TextLayout layout = LayOut("あ<br>い<si=5></si><br>う<br>え", 100, 2, shrink: true);
        Assert.Equal(fontScale / 100, layout.GetRenderingFontSize());
        Assert.Equal(layout.GetHeight(), layout.GetRenderingHeight());
    }

    /// <summary>
    /// Two lines need 26, so a box of 26 is just high enough and one of 25 is not.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(26, false)]
    [InlineData(25, true)]
    public void Only_a_box_with_a_height_can_be_too_low(float height, bool overflows) =>
        Assert.Equal(overflows, LayOut("あ<br>い", 100, height).overArea_);

    /// <summary>
    /// pos_ counts in thousandths of a character, and the button counts as one character. The third
    /// round calls Frame twice in one frame and goes from 2 to 4, past う and the button. The height
    /// rises from 12 to 26 once the second line has begun.
    /// </summary>
    [Fact]
    public void The_typewriter_shows_a_character_a_frame_and_a_second_call_hurries_it()
    {
        TextLayout layout = LayOut("あい<br>う<btn=1>え");
        var shown = new List<(int, int)>();
        foreach (int calls in (int[])[1, 1, 2, 1])
        {
            for (int i = 0; i < calls; i++) layout.Frame();
            shown.Add((layout.pos_ / 1000, layout.GetNextHeight()));
            NextFrame();
        }
        Assert.Equal([(1, 12), (2, 12), (4, 26), (5, 26)], shown);
        Assert.True(layout.IsEnd());
    }

    [Fact]
    public void A_flushed_text_stays_whole()
    {
        SpeakEnglish();
        TextLayout layout = LayOut("Soup");
        // In English a speed set as 1000 reads back as 1500.
        layout.SetSpeed(1000);
        layout.Flush();
        layout.Frame();
        Assert.Equal((1500, true), (layout.GetSpeed(), layout.IsEnd()));
    }

    /// <summary>
    /// The width grows with the text size, so 18 at size 12 becomes 36 at size 24, and an
    /// unreadable value such as ∞ does not spoil the tag. An unknown pictograph takes no width but
    /// still counts as one character in length_.
    /// </summary>
    [Theory]
    [InlineData("<pic=star>", 100, 18)]
    [InlineData("<si=24><pic=star,9>", 100, 36)]
    [InlineData("<pic=star,∞,,4>", 50, 11)]
    [InlineData("<pic=none>", 100, 0)]
    [InlineData("<btn=3>", 100, 14)]
    public void An_inline_item_reserves_its_width(string text, int scale, float width)
    {
        TextLayout.AddPictograph("star", new Seb(SebFile(1, [new Row(0, 0, 0, 16, 12)])), 0, 1, 0, 0, 2, scale, false);
        TextLayout layout = LayOut(text);
        // Clears the shared pictographs before the assertion, so a failing case does not leave
        // "star" to later tests.
        TextLayout.ClearPictographs();
        Assert.Equal((width, 1), (layout.GetTextWidthF(), layout.length_));
    }

    /// <summary>
    /// The narrow, sometimes unlimited, widths and the alternating shrinking bring the breaking and
    /// fitting code into play. A hang or an exception fails the test as much as a position that is
    /// not finite.
    /// </summary>
    [Fact]
    public void No_jumble_of_tags_breaks_the_layout()
    {
        string[] bits =
            ["<", ">", "<co=", "<si=", "<po=", "<st=", "<pic=", "<ff>", "<br>", "</si>", "-", "7", ",", " ", "あ"];
        var random = new Random(5);
        SpeakEnglish();
        for (int i = 0; i < 300; i++)
        {
            TextLayout layout = LayOut(string.Concat(random.GetItems(bits, 12)), random.Next(-1, 40), 13, i % 2 == 0);
            Assert.All(layout.textBlocks_, block => Assert.True(float.IsFinite(block.x_ + block.y_)));
        }
    }

    /// <summary>
    /// Three texts used in one frame outgrow the size of 2, since none of them is given up while it
    /// is recent. Two frames later え takes the slot of い, whose last use lies furthest back, and
    /// the list does not grow.
    /// </summary>
    [Fact]
    public void The_cache_keeps_what_recent_frames_used_and_reuses_the_rest()
    {
        var font = new Font();
        TextLayout.SetCacheSize(2);
        foreach (string text in (string[])["あ", "い", "あ", "う"]) TextLayout.StringWidthF(font, text);
        NextFrame();
        TextLayout.StringWidthF(font, "あ");
        NextFrame();
        Assert.Equal(WidthOf("え"), TextLayout.StringWidthF(font, "<co=ff0000>え"));
        Assert.Equal(["あ", "<co=ff0000>え", "う"], TextLayout.cache_.Select(slot => slot.Key.Text));
    }

    [Fact]
    public void Removing_tags_leaves_buttons_and_page_breaks() =>
        Assert.Equal("あ<btn=3><ff>", TextLayout.RemoveTag("<po=c><co=1,2,3>あ</co><br><btn=3><pic=a,-1><ff>"));
}
