/*
 * Tests text from its measured size to the pixels it leaves. The plain tests call TextStyle or
 * FontFace directly and compare widths, line breaks or glyphs. Those that draw go through
 * Isolated.Run, start a Stage of 100 by 100 pixels, set Paint to draw labels, step a frame and
 * then read pixels. Several compare GlyphAtlas.Rasterised before and after some frames to see
 * whether glyphs were drawn onto the texture again, so the order of steps and readings matters
 * there.
 */
using System.Numerics;

namespace Mellowbite.Engine.Tests;

public class TextTests
{
    /// <summary>
    /// At size 12 a narrow character takes 6 and a full one 12: ten digits give 60 and six full
    /// characters 72. Text of several lines is as wide as its widest, here four digits, or 24.
    /// </summary>
    [Theory]
    [InlineData("0123456789", 60)]
    [InlineData("日本語のお店", 72)]
    [InlineData("ﾒﾆｭｰ", 24)]
    [InlineData("○※", 24)]
    [InlineData("00\n0000\n0", 24)]
    public void Narrow_characters_are_half_as_wide_as_full_ones(string text, float width) =>
        Assert.Equal(width, new TextStyle { FontSize = 12 }.Measure(text).X, 0.5f);

    [Fact]
    public void A_space_is_as_wide_as_a_full_stop()
    {
        var style = new TextStyle { FontSize = 36 };
        // The last stop becomes a space too, so a space at the end of a line must count towards
        // the width.
        Assert.Equal(style.Measure("Try.a.店.Y.").X, style.Measure("Try a 店 Y ").X, 0.01f);
    }

    /// <summary>
    /// A width of 36 holds six narrow characters or three full ones. A space at a break is dropped,
    /// a slash stays at the end of its line, and a word too long for a line is cut. "。" may not
    /// begin a line, so "う" moves down with it although "あいう" would fit.
    /// </summary>
    [Theory]
    [InlineData("00 00 000", "00 00\n000")]
    [InlineData("00000000", "000000\n00")]
    [InlineData("あいう。えお", "あい\nう。え\nお")]
    [InlineData("00/0000/0", "00/\n0000/0")]
    [InlineData(@"0 0\000000", "0\n0\\\n000000")]
    [InlineData("0/00000000", "0/\n000000\n00")]
    public void Lines_break_where_a_reader_expects(string text, string wrapped) =>
        Assert.Equal(wrapped, new TextStyle { FontSize = 12 }.Wrap(text, 36));

    /// <summary>A control character has no picture of its own, where a font would draw a box.</summary>
    [Theory]
    [InlineData("\u0001")]
    [InlineData("\b")]
    [InlineData("\u001F")]
    [InlineData("\u007F")]
    [InlineData("\u0085")]
    [InlineData("\u009F")]
    [InlineData("\r")]
    public void A_control_character_draws_nothing(string control)
    {
        var style = new TextStyle { FontSize = 12 };
        Assert.Empty(FontFace.Default.Shape(control, FaceStyle.Normal).Glyphs);
        Assert.Equal(0, style.Measure(control).X);
        // The character is tried after a letter, on both sides of a space and at the start of a
        // line, as each could upset the width in its own way.
        Assert.Equal(style.Measure("a b\nc").X, style.Measure($"a{control} {control}b\n{control}c").X, 0.01f);
    }

    [Theory]
    [InlineData("a\tb", "a b")]
    [InlineData("\t店\t\t", " 店  ")]
    [InlineData("a\r\nb\r", "a\nb")]
    public void A_tab_is_drawn_as_a_space_and_a_carriage_return_as_nothing(string text, string drawn)
    {
        // Glyphs, width and line count must all match those of the plain text, so "\r\n" ends one
        // line, not two, and each of several tabs makes a space of its own.
        var shaped = FontFace.Default.Shape(text, FaceStyle.Normal);
        var expected = FontFace.Default.Shape(drawn, FaceStyle.Normal);
        Assert.Equal(expected.Glyphs, shaped.Glyphs);
        Assert.Equal((expected.Width, expected.LineCount), (shaped.Width, shaped.LineCount));
    }

    /// <summary>
    /// Glyph 0 is the one a font shows for a character it lacks, so finding it means that no font
    /// was found for part of the text.
    /// </summary>
    [Theory]
    [InlineData("Crème brûlée")]
    [InlineData("Привет")]
    [InlineData("한국어 简体 繁體")]
    [InlineData("ภาษาไทย")]
    [InlineData("हिन्दी")]
    [InlineData("Ramen 🍜 らーめん 😀")]
    public void Every_script_finds_a_font(string text) =>
        Assert.DoesNotContain(FontFace.Default.Shape(text, FaceStyle.Normal).Glyphs, glyph => glyph.Id == 0);

    [Fact]
    public Task An_emoji_is_drawn_in_its_own_colours_at_a_small_size() => Isolated.Run(() =>
    {
        using var game = Stage.Start();
        var style = new TextStyle { FontSize = 12, TextColor = Rgba.White, Font = FontFace.Load("Fonts/default-ja") };
        game.App.Paint = () => Gui.Label(new Area(10, 10, 40, 20), "😀", style);
        game.Step();

        // Reads the window's top left 40 by 30 pixels, with i % 40 as the column and i / 40 as the
        // row. The background is black, so whatever isn't 0 was drawn.
        var ink = Enumerable.Range(0, 40 * 30).Select(i => game.Pixel(i % 40, i / 40)).Where(rgb => rgb != 0).ToList();
        Assert.InRange(ink.Count, 40, 400);
        // Looks for a yellow pixel: much red, a fair amount of green and little blue. The text
        // colour is white, whose shades have equal channels, so yellow can only come from the
        // font.
        Assert.Contains(ink, rgb => rgb >> 16 > 0xC0 && (rgb >> 8 & 0xFF) > 0x80 && (rgb & 0xFF) < 0x60);
    });

    /// <summary>
    /// The selector U+FE0F asks for the coloured form and U+FE0E for the plain one. Without a
    /// selector the character's own default holds: U+2615 is coloured, U+2764 is not, and U+2605 is
    /// no emoji at all.
    /// </summary>
    [Theory]
    [InlineData("\u2615", true)]
    [InlineData("\u2B50", true)]
    [InlineData("\u231A", true)]
    [InlineData("\u2728", true)]
    [InlineData("\u2764\uFE0F", true)]
    [InlineData("\u2600\uFE0F", true)]
    [InlineData("\u2764", false)]
    [InlineData("\u2615\uFE0E", false)]
    [InlineData("\u2605", false)]
    public Task An_emoji_is_drawn_in_colour_and_a_symbol_in_the_text_s_colour(string text, bool coloured) =>
        Isolated.Run(() =>
        {
            using var game = Stage.Start();
            var style = new TextStyle { FontSize = 24, TextColor = Rgba.White };
            // The letters on either side must stay white, also beside an emoji, and add to the ink
            // without adding to the tinted pixels.
            game.App.Paint = () => Gui.Label(new Area(10, 10, 40, 40), "a" + text + "a", style);
            game.Step();

            var ink = Enumerable.Range(0, 80 * 50).Select(i => game.Pixel(i % 80, i / 80)).Where(rgb => rgb != 0).ToList();
            int tinted = ink.Count(rgb => Spread(rgb) > 0x20);
            Assert.True(ink.Count > 40, $"{ink.Count} pixels drawn");
            Assert.True(coloured ? tinted > 20 : tinted == 0, $"{tinted} of {ink.Count} pixels in colour");

            // The gap between the strongest and weakest channel: 0 for white and every grey of a
            // smoothed edge, but 0xFF - 0x33 = 204 for 0xFFCC33.
            static int Spread(int rgb)
            {
                int[] parts = [rgb >> 16 & 0xFF, rgb >> 8 & 0xFF, rgb & 0xFF];
                return parts.Max() - parts.Min();
            }
        });

    /// <summary>A keycap's enclosing mark stays with its digit and selector, so the colour font joins them.</summary>
    [Theory]
    [InlineData("#\uFE0F\u20E3")]
    [InlineData("1\uFE0F\u20E3")]
    [InlineData("*\uFE0F\u20E3")]
    public void A_keycap_is_one_emoji(string keycap)
    {
        var glyphs = FontFace.Default.Shape("a" + keycap + "a", FaceStyle.Normal).Glyphs;
        // Takes off the glyph of the letter "a" at each end, which leaves those of the keycap.
        // They must share a typeface, and exactly one may have an id other than 0.
        var middle = glyphs[1..^1];
        Assert.Single(middle.Select(glyph => glyph.Typeface).Distinct());
        Assert.Single(middle, glyph => glyph.Id != 0);
    }

    [Fact]
    public Task Japanese_is_drawn_in_the_box_it_measures_even_after_the_glyph_cache_overflows() => Isolated.Run(() =>
    {
        using var game = Stage.Start();
        var style = new TextStyle { FontSize = 40, TextColor = Rgba.White, Font = FontFace.Load("Fonts/default-ja") };
        game.App.Paint = () => Gui.Label(new Area(10, 20, 1, 80), "一口", style);
        game.Step();

        var ink = Enumerable.Range(0, 100 * 100)
            .Select(i => (x: i % 100, y: i / 100))
            .Where(dot => game.Pixel(dot.x, dot.y) > 0x808080)
            .ToList();
        // Two characters of size 40 from (10, 20) fill x 10 to 89 and y 20 to 59. The label's area
        // is only 1 wide, so the text is neither wrapped nor cut to it.
        Assert.All(ink, dot => Assert.True(dot is { x: >= 10 and < 90, y: >= 20 and < 60 }));
        // Column 30 runs through the middle of "一" and crosses its single stroke; column 70 runs
        // through "口" and crosses the top and bottom ones. The point (70, 40) is the empty inside
        // of "口".
        Assert.InRange(ink.Count(dot => dot.x == 30), 2, 5);
        Assert.InRange(ink.Count(dot => dot.x == 70), 4, 9);
        Assert.DoesNotContain((70, 40), ink);

        var before = game.Picture.Argb.ToArray();
        var many = string.Concat(Enumerable.Range(0x4E01, 80).Select(code => (char)code));
        // Added to the first label, not put in its place. It starts at y 200, below the window's
        // 100 rows, so the picture must come out exactly as before.
        game.App.Paint += () => Gui.Label(0, 200, many, new TextStyle { FontSize = 400 });
        game.Step(2);
        Assert.Equal(before, game.Picture.Argb);
    });

    [Fact]
    public Task A_glyph_too_large_for_the_glyph_cache_is_drawn_enlarged() => Isolated.Run(() =>
    {
        using var game = Stage.Start();
        var style = new TextStyle { FontSize = 3000, TextColor = Rgba.White, Font = FontFace.Load("Fonts/default-ja") };
        game.App.Paint = () => Gui.Label(-1000, -1000, "\u2588", style);
        game.Step();

        // The block starts at -1000 both ways and is thousands of pixels tall, so the whole window
        // lies inside it and a single pixel that isn't white shows a gap.
        Assert.All(Enumerable.Range(0, 100 * 100), i => Assert.Equal(0xFFFFFF, game.Pixel(i % 100, i / 100)));
    });

    [Fact]
    public Task Text_far_larger_than_a_screen_keeps_its_glyphs_from_frame_to_frame() => Isolated.Run(() =>
    {
        using var game = Stage.Start();
        var letters = new string([.. Enumerable.Range('A', 26).Concat(Enumerable.Range('a', 14)).Select(c => (char)c)]);
        game.App.Paint = () =>
        {
            Gui.Label(0, 0, letters, new TextStyle { FontSize = 1500, TextColor = Rgba.White });
            Gui.Label(0, 0, "Soup and rice", new TextStyle { FontSize = 12, TextColor = Rgba.White });
        };
        // The texture may have grown once on the way, which starts it over.
        game.Step(2);
        int rasterised = GlyphAtlas.Rasterised;

        game.Step(3);
        // The same 40 letters and small text were drawn three more times. Any rise in the count
        // would mean that a glyph had lost its place on the texture.
        Assert.Equal(rasterised, GlyphAtlas.Rasterised);
    });

    /// <summary>
    /// A letter that reaches a quarter of the way into a clip from any side shows that quarter: leaving out the letters
    /// that can't reach the clip must not take those that do.
    /// </summary>
    [Fact]
    public Task A_letter_mostly_outside_a_clip_shows_what_reaches_into_it_on_every_side() => Isolated.Run(() =>
    {
        using var game = Stage.Start();
        var style = new TextStyle { FontSize = 24, TextColor = Rgba.White, Font = FontFace.Load("Fonts/default-ja") };
        // The first corner serves the measuring frame alone. Once the others are added, Paint
        // skips it and draws them inside the clip.
        var corners = new List<Vector2> { new(20, 20) };
        var clip = new Area(30, 30, 40, 40);
        game.App.Paint = () =>
        {
            if (corners.Count > 1) Gui.BeginGroup(clip);
            foreach (var corner in corners.Skip(corners.Count > 1 ? 1 : 0))
                Gui.Label(corner.X, corner.Y, "\u2588", style);
            Gui.EndGroup();
        };
        game.Step();
        var ink = Enumerable.Range(0, 100 * 100).Where(i => game.Pixel(i % 100, i / 100) > 0x808080).ToList();
        // Where the ink begins, counted from the label's corner at (20, 20), since a glyph need
        // not fill its box from the edge. The places below subtract this to put the ink itself
        // where they want it.
        var (left, top) = (ink.Min(i => i % 100) - 20, ink.Min(i => i / 100) - 20);
        var (width, height) = (ink.Max(i => i % 100) - 20 - left + 1, ink.Max(i => i / 100) - 20 - top + 1);
        Assert.True(width > 16 && height > 16, $"The letter's ink is {width} by {height}");

        // Each letter's ink lies a quarter inside one side of the clip, in the middle of that side; the corners are
        // within the group, whose origin is the clip's corner.
        var (middleX, middleY) = (clip.Width / 2 - width / 2f - left, clip.Height / 2 - height / 2f - top);
        // With ink 24 wide, the left letter's runs from -18 to 6 in the group and the right one's
        // starts at 40 - 6 = 34, so each shows 6 pixels.
        corners.AddRange(
        [
            new(-0.75f * width - left, middleY), new(clip.Width - 0.25f * width - left, middleY),
            new(middleX, -0.75f * height - top), new(middleX, clip.Height - 0.25f * height - top),
        ]);
        game.Step();

        // An eighth of the letter is the middle of the quarter that shows: for ink 24 wide, 3
        // pixels in from the clip's edge.
        int quarterX = (int)(width / 8f), quarterY = (int)(height / 8f);
        var (centreX, centreY) = ((int)(clip.X + clip.Width / 2), (int)(clip.Y + clip.Height / 2));
        // The first four points lie just inside the sides and must be white. The last four lie
        // just outside them and must stay black, which proves that the clip still cuts.
        Assert.Equal(
            [0xFFFFFF, 0xFFFFFF, 0xFFFFFF, 0xFFFFFF, 0, 0, 0, 0],
            new[]
            {
                game.Pixel((int)clip.X + quarterX, centreY), game.Pixel((int)clip.Right - 1 - quarterX, centreY),
                game.Pixel(centreX, (int)clip.Y + quarterY), game.Pixel(centreX, (int)clip.Bottom - 1 - quarterY),
                game.Pixel((int)clip.X - 2, centreY), game.Pixel((int)clip.Right + 1, centreY),
                game.Pixel(centreX, (int)clip.Y - 2), game.Pixel(centreX, (int)clip.Bottom + 1),
            });
    });

    [Fact]
    public Task Letters_beyond_the_window_are_not_drawn_onto_the_glyph_texture() => Isolated.Run(() =>
    {
        using var game = Stage.Start();
        var many = string.Concat(Enumerable.Range(0x4E01, 200).Select(code => (char)code));
        game.App.Paint = () => Gui.Label(76, 40, many, new TextStyle { FontSize = 12, TextColor = Rgba.White });
        // The count runs on over frames, so only its rise during this step tells what the label
        // added.
        int before = GlyphAtlas.Rasterised;

        game.Step();
        // From x 76 there are 24 pixels left, room for two characters of 12. The upper bound
        // leaves some slack, yet is far below the 200 in the text.
        Assert.InRange(GlyphAtlas.Rasterised - before, 2, 10);
        Assert.Contains(Enumerable.Range(0, 24 * 12), i => game.Pixel(76 + i % 24, 40 + i / 24) != 0);
    });

    /// <summary>
    /// Letters taller than the screen laid over each other, more than the glyph texture holds, as mark-up may put them:
    /// a frame draws so many of them only, which stay on the texture with the small text drawn after them.
    /// </summary>
    [Fact]
    public Task A_pile_of_large_letters_is_not_drawn_onto_the_glyph_texture_each_frame() => Isolated.Run(() =>
    {
        using var game = Stage.Start();
        var large = new TextStyle { FontSize = 1500, TextColor = new Rgba(0, 0, 1, 1) };
        var small = new TextStyle { FontSize = 24, TextColor = Rgba.White };
        string[] letters = [.. Enumerable.Range(0x4E01, 120).Select(code => ((char)code).ToString())];
        game.App.Paint = () =>
        {
            foreach (string letter in letters) Gui.Label(-200, -400, letter, large);
            Gui.Label(10, 60, "\u25A0", small);
        };

        // The texture grows once on the way and is full from then on.
        game.Step(3);
        int rasterised = GlyphAtlas.Rasterised;

        game.Step(3);
        Assert.Equal(rasterised, GlyphAtlas.Rasterised);
        // This point is inside the small white square, which is drawn last. Blue here would mean
        // that the large letters had crowded it out.
        Assert.Equal(0xFFFFFF, game.Pixel(20, 75));
    });

    /// <summary>
    /// With 15 white blocks before it the red one is the sixteenth and covers them; with 16 it is
    /// the seventeenth, is left out, and white stays. Size 51 is just over half of the window's
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(15, 0xFF0000)]
    [InlineData(16, 0xFFFFFF)]
    public Task A_frame_draws_sixteen_letters_taller_than_half_the_screen_and_no_more(int before, int seen) =>
        Isolated.Run(() =>
        {
            using var game = Stage.Start();
            var font = FontFace.Load("Fonts/default-ja");
            var white = new TextStyle { FontSize = 51, TextColor = Rgba.White, Font = font };
            var red = new TextStyle { FontSize = 51, TextColor = new Rgba(1, 0, 0, 1), Font = font };
            game.App.Paint = () =>
            {
                for (int i = 0; i < before; i++) Gui.Label(0, -20, "\u2588", white);
                Gui.Label(0, -20, "\u2588", red);
            };
            // Each frame counts afresh: the second draws what the first did.
            for (int frame = 0; frame < 2; frame++)
            {
                game.Step();
                Assert.Equal(seen, game.Pixel(20, 20));
            }
        });
}
