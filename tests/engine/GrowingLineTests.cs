namespace Mellowbite.Engine.Tests;

/// <summary>A line measured as it grows is measured as the whole line is, to the last bit, and costs little.</summary>
public class GrowingLineTests
{
    /// <summary>Texts whose glyphs depend on their neighbours, in fonts of every kind that the game falls back to.</summary>
    public static TheoryData<string, string?> Lines => new()
    {
        { "The quick brown fox: office, affluent, 1/2 ½ -- fi fl ffi — “quoted” …", null },
        { "Crème brûlée, naïve café; e\u0301 a\u0300\u0302 ñ", null },
        { "日本語のお店、「ラーメン」。ﾒﾆｭｰ○※ ＡＢＣ", "Fonts/default-ja" },
        { "한국어 简体 繁體 ภาษาไทย ที่นี่ हिन्दी क्षत्रिय", null },
        { "مرحبا بالعالم، مطعم الشاي עברית שלום", null },
        { "Ramen 🍜 らーめん 😀 \u2764\uFE0F \u2615\uFE0E 1\uFE0F\u20E3 👩‍🍳 🇯🇵 👍🏽 a\u200Db", null },
        { "tab\there\u0001\u007F and\rreturns\u0085 ¥ \uD800 lone \uDC00 surrogates", null },
        { "Line\nfeeds\nmake lines", null },
        { "Ａランク…！ＯＫ……よしＡ……0", "Fonts/default-ja" },
        { "،ีعتّ", null },
        { "Ｂ…سج", "Fonts/default-ko" },
        { "……！！ＳＡＬＥ", "Fonts/default-ja" },
        { "「ーּ「ー…ث", null },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void A_line_measured_as_it_grows_is_as_wide_as_the_whole(string text, string? font)
    {
        foreach (var style in new[] { FaceStyle.Normal, FaceStyle.Bold | FaceStyle.Italic })
        {
            var textStyle = new TextStyle { FontSize = 17, FontStyle = style, Font = font is null ? null : FontFace.Load(font) };
            var line = new GrowingLine(textStyle);
            string grown = "";
            foreach (string character in Characters(text + " " + text))
            {
                float expected = textStyle.Measure(grown + character).X;
                Assert.True(expected == line.WidthWith(character), $"{style} at {grown.Length}: \"{grown + character}\"");
                line.Add(character);
                grown += character;
            }
            Assert.Equal(grown, line.Text);
        }
    }

    /// <summary>Every font that a language of the game may take.</summary>
    public static TheoryData<string> Fonts => new(
        "Fonts/default", "Fonts/default-ja", "Fonts/default-ko", "Fonts/default-zh", "Fonts/default-zh-tw",
        "Fonts/default-zh-hk");

    /// <summary>
    /// Mixes of scripts, random and natural, grown a few characters at a time at sizes of every screen: the line is as
    /// wide as the whole at each step, to the last bit.
    /// </summary>
    [Theory]
    [MemberData(nameof(Fonts))]
    public void Mixes_of_scripts_grow_as_wide_as_the_whole(string font)
    {
        const int Mixes = 2000;
        var wrong = new List<string>();
        foreach (var style in new[] { FaceStyle.Normal, FaceStyle.Bold })
        {
            var random = new Random(40);
            for (int i = 0; i < Mixes; i++)
            {
                string text = i % 2 == 0 ? ScriptMixes.Random(random) : ScriptMixes.Natural(random);
                var textStyle = new TextStyle
                {
                    FontSize = random.Next(12, 34), FontStyle = style, Font = FontFace.Load(font),
                };
                var line = new GrowingLine(textStyle);
                string grown = "";
                foreach (string piece in ScriptMixes.Pieces(text, random))
                {
                    float expected = textStyle.Measure(grown + piece).X, width = line.WidthWith(piece);
                    if (expected != width)
                    {
                        wrong.Add($"{style} \"{grown}|{piece}\" at {textStyle.FontSize}: {width} for {expected}");
                        break;
                    }
                    line.Add(piece);
                    grown += piece;
                }
            }
        }
        Assert.True(wrong.Count == 0, $"{wrong.Count} of {2 * Mixes} wrong:\n{string.Join("\n", wrong.Take(10))}");
    }

    /// <summary>A line that changes its font or style halfway is measured in the new one from its start.</summary>
    [Fact]
    public void A_line_follows_its_style()
    {
        var style = new TextStyle { FontSize = 20 };
        var line = new GrowingLine(style);
        foreach (string character in Characters("Sunday roast with gravy")) line.Add(character);
        style.FontStyle = FaceStyle.Bold;
        style.Font = FontFace.Load("Fonts/default-ja");
        Assert.Equal(style.Measure("Sunday roast with gravy!").X, line.WidthWith("!"));
        line.Clear();
        Assert.Equal(style.Measure("a").X, line.WidthWith("a"));
    }

    /// <summary>
    /// The characters shaped grow in step with the line, where measuring the whole line again at each character would
    /// shape a number that grows with its square.
    /// </summary>
    [Theory]
    [InlineData("Gasthaus Küche Mittagessen, schmeckt wunderbar ")]
    [InlineData("ラーメン屋の看板メニュー、")]
    [InlineData("Crème brûlée 🍮 ")]
    [InlineData("0123456789 ,.-…")]
    [InlineData("１２３４５６７８９０…・「」")]
    public void The_cost_grows_with_the_line(string words)
    {
        foreach (int length in new[] { 1024, 4096 })
        {
            string text = string.Concat(Enumerable.Repeat(words, length / words.Length + 1))[..length];
            var line = new GrowingLine(new TextStyle { FontSize = 12 });
            long before = Typeface.CharactersShaped;
            foreach (string character in Characters(text))
            {
                line.WidthWith(character);
                line.Add(character);
            }
            long shaped = Typeface.CharactersShaped - before;
            Assert.True(shaped <= 8 * length, $"{shaped} characters shaped for {length}");
        }
    }

    static IEnumerable<string> Characters(string text)
    {
        for (int i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
            yield return text.Substring(i, char.IsSurrogatePair(text, i) ? 2 : 1);
    }
}
