/*
 * Checks how StreamUtil stores arrays of various element types, and what it does when a value has
 * no stored form or does not fit. The table of arrays gives each one with the width of its count
 * and the exact bytes; the theory writes it, reads it back and then feeds damaged copies to the
 * reader. The other tests cover reading into an existing array and the cases that are refused.
 */
using tovel.plina.secure;
using static Mellowbite.Framework.Tests.Io.Bytes;

namespace Mellowbite.Framework.Tests.Io;

public class TypedStreamTests
{
    /// <summary>
    /// The number is the width of the count, though width 3 takes four bytes as 4 does. It also
    /// applies to inner arrays, where a count of -1 is null: FFFF at width 2. FixedFloat is stored
    /// in hundredths, so 1.5 is 150, or 0x96.
    /// </summary>
    public static TheoryData<Array, int, string> Arrays => new()
    {
        { new[] { 1, 2 }, 1, "02 00000001 00000002" },
        { new[] { true }, 8, "0000000000000001 01" },
        { new[] { "a", null }, 4, "00000002 00000001 61 FFFFFFFF" },
        { new int[][] { [1], null }, 2, "0002 0001 00000001 FFFF" },
        { new[] { DayOfWeek.Friday }, 3, "00000001 00000005" },
        { new[] { new XInt(5) }, 4, "00000001 00000005" },
        { new[] { new SecureShort(-2) }, 1, "01 FFFE" },
        { new[] { XString.ValueOf("a"), null }, 1, "02 00000001 61 FFFFFFFF" },
        { new[] { (FixedFloat)1.5f }, 1, "01 0000000000000096" },
        { new[] { new Point { X = 1, Y = 2, H = 3 } }, 1, "01 01 00000001 00000002 00000003" },
    };

    [Theory]
    [MemberData(nameof(Arrays), DisableDiscoveryEnumeration = true)]
    public void An_array_is_its_count_and_the_plain_forms_of_its_elements(Array array, int width, string hex)
    {
        Assert.Equal(Hex(hex), Written(os => StreamUtil.WriteArray(os, array, width)));
        Array read = StreamUtil.ReadArray(Reading(hex), array.GetType(), width);
        // Writing the result again compares both arrays by their bytes, so the element types need
        // no equality of their own.
        Assert.Equal(Hex(hex), Written(os => StreamUtil.WriteArray(os, read, width)));
        foreach (byte[] damaged in Damaged(Hex(hex)))
            AssertSurvives(() => StreamUtil.ReadArray(new ByteArrayInputStream(damaged), array.GetType(), width));
    }

    /// <summary>
    /// Surplus elements are read but dropped, so the stream still ends up behind the array. Missing
    /// ones, even all of them, leave the old values in place.
    /// </summary>
    [Theory]
    [InlineData("04 01 02 03 04", "01 02 03")]
    [InlineData("02 01 02", "01 02 09")]
    [InlineData("", "09 09 09")]
    public void A_given_array_keeps_its_length(string stored, string expected)
    {
        InputStream stream = Reading(stored);
        Assert.Equal(Hex(expected), StreamUtil.ReadArray(stream, Hex("09 09 09"), 1));
        Assert.Equal(0, stream.Available());
    }

    [Fact]
    public void What_has_no_form_or_does_not_fit_is_refused_unwritten()
    {
        var os = new ByteArrayOutputStream();
        // A one-byte count has to stay below 127, and the check comes before anything is written.
        Assert.Equal("StreamUtil.WriteArray : out of range 127 >= 127",
            Assert.Throws<ArgumentException>(() => StreamUtil.WriteArray(os, new int[127], 1)).Message);
        // Writing an unsupported type returns false, while reading one throws.
        Assert.False(StreamUtil.WriteObject(os, 'c', typeof(char)));
        Assert.Empty(os.ToByteArray());
        Assert.Equal("StreamUtil.ReadArray : unsupported by System.Char",
            Assert.Throws<ArgumentException>(() => StreamUtil.ReadObject(Reading("00"), typeof(char))).Message);
    }
}
