/*
 * Checks font sizes, the format strings that adjust a text, the text table and label defaults.
 * Sized makes a font whose height or text width is then compared, often with that of another font
 * so that no measured width has to be written down. The font scale, the language and the text
 * table are static, so each test sets what it relies on before it measures or registers anything.
 */
using System.Linq;
using static Mellowbite.Framework.Tests.Io.Bytes;

namespace Mellowbite.Framework.Tests.Media;

public class FontAndFormatTests : MediaTest
{
    static Font Sized(int size, bool usePreset = true)
    {
        var font = new Font();
        font.SetSize(size, usePreset);
        return font;
    }

    /// <summary>
    /// With presets on, 2 stands for 30 pixels, and a scale of 480 per cent makes that 144. Without
    /// them it is simply 2 pixels. The size 3 names no preset and is taken as it is.
    /// </summary>
    [Theory]
    [InlineData(1, true, 90, 21)]
    [InlineData(2, false, 100, 2)]
    [InlineData(3, true, 100, 3)]
    [InlineData(2, true, 480, 144)]
    // The scale takes a text up to the largest size, 480 pixels, and no further: at it, just past it and far past it.
    [InlineData(100, false, 480, 480)]
    [InlineData(479, false, 101, 480)]
    [InlineData(1, true, int.MaxValue, 480)]
    // A size that stood past the largest already is left as it is, and the scale may still shrink it.
    [InlineData(600, false, 200, 600)]
    [InlineData(int.MaxValue, false, 100, int.MaxValue)]
    [InlineData(600, false, 50, 300)]
    public void A_size_goes_through_the_presets_and_the_font_scale(int size, bool usePreset, int scale, int pixels)
    {
        Font.SetScale(scale);
        Assert.Equal(pixels, Sized(size, usePreset).GetHeight());
    }

    [Theory]
    [InlineData(24, 20)]
    [InlineData(12, 10)]
    [InlineData(9, 8)]
    [InlineData(5, 5)]
    public void Translations_are_measured_smaller_when_that_is_switched_on(int size, int measuredAt)
    {
        SpeakEnglish();
        // The expected width is measured before the setting is pushed, or it would be shrunk too.
        // Sizes drop to five sixths, so 9 gives 7.5 and rounds to 8, while 5 is left alone.
        float expected = Sized(measuredAt).StringWidthF("Broth");
        Font.PushLocalizeSetting(true);
        Assert.Equal(expected, Sized(size).StringWidthF("Broth"));
    }

    [Fact]
    public void A_formats_size_applies_only_outside_Japanese()
    {
        var format = new TextFormat("24");
        Assert.Equal(Sized(12).StringWidth("Broth"), Sized(12).StringWidth(format, "Broth"));
        SpeakEnglish();
        Assert.Equal(Sized(24).StringWidth("Broth"), Sized(12).StringWidth(format, "Broth"));
    }

    /// <summary>
    /// The fields are font, x, y and anchor. A sign in front works on the given value, as 40 * 1.5
    /// = 60, and a bare number replaces it. An empty font reads as -1. The anchor changes one axis
    /// and keeps the other: 2 turns 17 into 18, and 32 turns it into 33.
    /// </summary>
    [Theory]
    [InlineData("10,,+2", 10, 40, 102, 17)]
    [InlineData(",*1.5,-2.5,2", -1, 60, 97.5f, 18)]
    [InlineData(" , /2 , 30 , 32", -1, 20, 30, 33)]
    public void A_format_moves_and_re_anchors_a_text(string text, int font, float x, float y, int anchor)
    {
        TextFormat format = TextFormat.Create(text);
        Assert.Equal((font, x, y, anchor), (format.GetFont(), format.GetX(40), format.GetY(100), format.GetAnchor(17)));
    }

    [Fact]
    public void User_texts_keep_their_ids_through_clearing_and_saving()
    {
        int Register(string tag, string text)
        {
            TextTable.SetTag(tag);
            return TextTable.Regist(text) - TextTable.USERHEAD;
        }

        // Loading an empty table first makes the ids start from 0.
        TextTable.Deserialize(Reading(""));
        Assert.Equal([0, 1, 2, 0], [Register("T", "A"), Register("T", "B"), Register("U", "A"), Register("T", "A")]);
        TextTable.Clear();
        byte[] saved = Written(TextTable.Serialize);
        // Clear drops the texts of the tag set last, T, so a single entry is saved: id 2, tag U,
        // text A. After loading, ids 0 and 1 are free, and a new text takes the lowest.
        Assert.Equal(Hex("00000001 00000002 00000001 55 00000001 41"), saved);

        TextTable.Deserialize(new ByteArrayInputStream(saved));
        Assert.Equal(0, Register("U", "D"));
        Assert.Equal(["D", null, "A"], Enumerable.Range(TextTable.USERHEAD, 3).Select(TextTable.Get));
    }

    [Fact]
    public void System_texts_load_past_lines_that_cannot_be_read()
    {
        // An id that is no number, a missing column and a negative id each cost just their own
        // line. In the good line a written \n becomes a line break, and a tab after the second
        // stays part of the text.
        byte[] lines = Utf8("x\tt\tbad\n1\tshort\n-1\tt\tno\n2\tt\ta\\nb\tc\n");
        TextTable.Load(new JarInflater(Archive(("strtbl.txt", lines))));
        Assert.Equal([null, null, null, "a\nb\tc"], Enumerable.Range(-1, 4).Select(TextTable.Get));
    }

    [Fact]
    public void A_label_knows_which_settings_were_left_open()
    {
        var label = new TextContents("Soup", Graphics.RED);
        Assert.Equal((true, false, true), (label.IsSizeDefault, label.IsColorDefault, label.IsStyleDefault));
        label.Style = TextContents.Styles.Bold;
        Assert.Equal((Graphics.BLACK, false), (label.Color2, label.IsStyleDefault));
        Assert.True(label == "Soup");
    }
}
