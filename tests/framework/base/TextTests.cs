/*
 * Checks the string, Shift_JIS and URL helpers against literal expected values. The abstract class
 * holds every test and hands its culture to CultureTest, and the sealed classes nested at the end
 * inherit the tests, so each one runs once per culture. A helper that falls back on the current
 * culture's casing, number format or comparison therefore passes in one class and fails in
 * another.
 */
using java.net;

namespace Mellowbite.Framework.Tests.Base;

public abstract class TextTests(string culture) : CultureTest(culture)
{
    /// <summary>
    /// Expected pieces are joined by '|'. Trimming takes spaces, \0 and \r but leaves the
    /// ideographic space U+3000. With escapes on, `\,` is a literal comma, `\\` a backslash, `\t`
    /// and `\n` control characters; an unknown `\q` vanishes whole, as does a lone backslash at the
    /// end.
    /// </summary>
    [Theory]
    [InlineData("  a , b ,,", true, false, false, "a|b||")]
    [InlineData("a,, ,b", true, true, false, "a|b")]
    [InlineData(" a,b\r", false, false, false, " a|b\r")]
    [InlineData("\0\u3000a\u3000\r", true, false, false, "\u3000a\u3000")]
    [InlineData(@"a\,b,c", false, false, true, "a,b|c")]
    [InlineData(@"a\\,b,c", false, false, true, @"a\|b|c")]
    [InlineData(@"x\qy\t,\n\", false, false, true, "xy\t|\n")]
    public void Splitting_trims_drops_and_unescapes_as_asked(
        string text, bool trim, bool dropEmpty, bool escape, string pieces) =>
        Assert.Equal(pieces.Split('|'), StringUtil.Split(text, ",", trim, dropEmpty, escape));

    /// <summary>
    /// Unlike string.Split, which returns one empty piece for "", this returns none.
    /// </summary>
    [Fact]
    public void An_empty_text_has_no_pieces()
    {
        Assert.Empty(StringUtil.Split("", ","));
        Assert.Empty(StringUtil.Split(null, ","));
    }

    [Fact]
    public void Integer_lists_skip_gaps_and_refuse_words()
    {
        Assert.Equal([1, -2, 3], StringUtil.SplitIntegers("1, -2,,3", ","));
        Assert.Throws<FormatException>(() => StringUtil.SplitIntegers("1,x", ","));
    }

    /// <summary>
    /// In the first row ｶﾞ is two UTF-16 units, and only the first is replaced. In the second, both
    /// matches double and the output is not searched again. A null replacement leaves the text
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData("ｶﾞ", "ｶ", "ｷ", "ｷﾞ")]
    [InlineData("aa", "a", "aa", "aaaa")]
    [InlineData("ab", "a", null, "ab")]
    public void Replacing_goes_by_unit_and_never_rescans(string text, string old, string? with, string expected) =>
        Assert.Equal(expected, StringUtil.Replace(text, old, with));

    /// <summary>
    /// Arguments are separated by tabs and picked by index. With the flag on, an argument ending in
    /// さん swallows one さん that follows it, even across a tag, which stays.
    /// </summary>
    [Theory]
    [InlineData("<0>と<1><0>", "x1\tx2", false, "x1とx2x1")]
    [InlineData("<0>", "", false, "<0>")]
    [InlineData("<0>さん", "x1さん", false, "x1さんさん")]
    [InlineData("<0></co>さん", "x1さん", true, "x1さん</co>")]
    [InlineData("<0>さんさん", "x1", true, "x1さんさん")]
    public void Placeholders_are_filled_in_order(string text, string args, bool oneHonorific, string expected)
    {
        StringUtil.SanSanRemove = oneHonorific;
        string filled = StringUtil.Replace(text, args);
        // The flag is static, so it is reset before the assertion, where a mismatch would
        // otherwise leave it set.
        StringUtil.SanSanRemove = false;
        Assert.Equal(expected, filled);
    }

    /// <summary>
    /// Padding is added until the width is reached, so it may overshoot: "1" needs four more bytes,
    /// and two ＊ of three bytes each make seven.
    /// </summary>
    [Theory]
    [InlineData("12", 5, '0', false, "00012")]
    [InlineData("12", 5, '0', true, "12000")]
    [InlineData("123456", 5, '0', false, "123456")]
    [InlineData("あ", 4, ' ', false, " あ")]
    [InlineData("1", 5, '＊', false, "＊＊1")]
    public void Padding_counts_utf8_bytes(string text, int width, char padding, bool left, string expected) =>
        Assert.Equal(expected, StringUtil.FormatString(text, width, padding, left));

    [Fact]
    public void Joining_flattens_arrays_and_skips_leading_gaps() =>
        Assert.Equal("a,,-1,2.5", StringUtil.Join(",", null, "a", null, new[] { -1 }, 2.5));

    [Fact]
    public void Lines_keep_their_carriage_returns() => Assert.Equal(
        ["a\r", "b", ""], StringUtil.LoadStringArray(new ByteArrayInputStream("\uFEFFa\r\nb\n".GetBytes())));

    [Fact]
    public void Case_is_mapped_alike_everywhere()
    {
        Assert.Equal("title", "TITLE".ToLowerCase());
        Assert.Equal("TITLE", "title".ToUpperCase());
        Assert.Equal('I', JCharacter.ToUpperCase('i'));
        Assert.Equal("あ", JString.New([0x82, 0xA0], "SHIFT_JIS"));
    }

    /// <summary>
    /// An undefined byte or pair yields one \0: 81AD is one character, and 8120 uses up both its
    /// bytes.
    /// </summary>
    [Theory]
    [InlineData("82A0814041B15C8145", "あ\u3000Aｱ\\・")]
    [InlineData("ED40FA40", "纊ⅰ")]
    [InlineData("A08540814281AD8120", "\0\0。\0\0")]
    public void Shift_JIS_gives_one_character_for_each_value(string hex, string expected) =>
        Assert.Equal(expected, JString.New(Convert.FromHexString(hex), "Shift_JIS"));

    [Fact]
    public void Shift_JIS_defines_the_whole_code_page_but_its_private_area()
    {
        int defined = 0;
        // An int counter is needed, because a ushort would wrap to zero and never end the loop.
        for (int value = 0; value <= ushort.MaxValue; value++)
            if (JString.GetUnicode((ushort)value) != 0) defined++;
        Assert.Equal(7914, defined);
    }

    /// <summary>
    /// Bytes that are not valid UTF-8 are read as Shift_JIS. A properly encoded U+FFFD must not
    /// count as a decoding failure.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("EFBBBF41", "A")]
    [InlineData("E697A5E69CAC", "日本")]
    [InlineData("93FA967B", "日本")]
    [InlineData("EFBFBDE38182", "\uFFFDあ")]
    [InlineData("4182", "A\uFFFD")]
    public void Stored_text_reads_back_in_either_encoding_and_never_fails(string hex, string expected) =>
        Assert.Equal(expected, StringUtil.GetString(Convert.FromHexString(hex)));

    [Theory]
    [InlineData("a b+", "%61+%62%2B")]
    [InlineData("A-Z_0.9*", "%41-%5A_%30.%39*")]
    [InlineData("あ🍜", "%E3%81%82%F0%9F%8D%9C")]
    public void Url_coding_goes_both_ways(string text, string coded)
    {
        Assert.Equal(coded, URLEncoder.Encode(text));
        Assert.Equal(text, URLDecoder.Decode(coded));
    }

    [Fact]
    public void Url_decoding_passes_plain_text_and_refuses_broken_codes()
    {
        Assert.Equal("a 🍜あ", URLDecoder.Decode("a+🍜%e3%81%82"));
        Assert.Throws<ArgumentOutOfRangeException>(() => URLDecoder.Decode("100%"));
        Assert.Throws<FormatException>(() => URLDecoder.Decode("%zz"));
    }

    public sealed class InEnglish() : TextTests("en-US");

    /// <summary>
    /// Swedish writes a decimal comma, which would spoil the 2.5 in the joining test.
    /// </summary>
    public sealed class InSwedish() : TextTests("sv-SE");

    /// <summary>
    /// Turkish pairs i with İ and ı with I, which would spoil the case test.
    /// </summary>
    public sealed class InTurkish() : TextTests("tr-TR");
}
