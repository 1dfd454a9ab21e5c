/*
 * Checks the binary form of Property records, how loading merges them into defaults, and how
 * copies and damaged data behave. Most tests compare or load the output of ToByteArray, with
 * Sample as a record that fills all five sections.
 */
using System.IO;
using static Mellowbite.Framework.Tests.Io.Bytes;

namespace Mellowbite.Framework.Tests.Io;

public class PropertyTests
{
    static Property Sample() => new([Ints(7)], [1, 2, 3], [-1], ["é", ""], [[9], null]);

    static Property Ints(params int[] values) => new(null, values, null, null, null);

    /// <summary>
    /// Each section is its number, a count and the values, after a leading 5 for the sections.
    /// Strings and binaries carry a byte length, so é has 2, and a null binary has -1. Null records
    /// are written as a count of 0 and load as an empty array.
    /// </summary>
    [Fact]
    public void A_record_is_five_counted_sections()
    {
        byte[] form = Hex("00000005 00000000 00000000 00000001 00000001 00000102 00000002 00000001 FFFFFFFFFFFFFFFF"
            + "00000003 00000001 00000002 C3A9 00000004 00000002 00000001 09 FFFFFFFF");
        Assert.Equal(form, new Property(null, [258], [-1], ["é"], [[9], null]).ToByteArray());

        var loaded = new Property();
        loaded.Load(form);
        Assert.Equal(form, loaded.ToByteArray());
        Assert.Empty(loaded.pros);
    }

    /// <summary>
    /// The default's length rules: 1, 2, 3 loaded into two places gives 1, 2, and -1 loaded over 0,
    /// 8 keeps the 8. Nested records merge the same way, but into a new object, so the default
    /// stays 5, 6.
    /// </summary>
    [Fact]
    public void Loading_keeps_the_lengths_and_trailing_values_of_the_defaults()
    {
        var record = new Property([Ints(5, 6)], [0, 0], [0, 8], ["x"], null);
        Property nestedDefault = record.pros[0];
        record.Load(Sample().ToByteArray());

        Assert.Equal([1, 2], record.ints);
        Assert.Equal([-1, 8], record.lngs);
        Assert.Equal(["é"], record.strs);
        Assert.Equal([7, 6], record.pros[0].ints);
        Assert.Equal([5, 6], nestedDefault.ints);
    }

    [Fact]
    public void A_copy_shares_nothing_that_can_change()
    {
        Property original = Sample();
        Property copy = original.ToProperty();
        copy.ints[0] = copy.pros[0].ints[0] = copy.bins[0][0] = 0;
        copy.strs[0] = "";
        Assert.Equal(Sample().ToByteArray(), original.ToByteArray());
    }

    [Fact]
    public void Only_the_legacy_reader_accepts_missing_sections()
    {
        // Five sections are announced, but only number 1 follows, with the single value 7.
        byte[] form = Hex("00000005 00000001 00000001 00000007");
        Assert.Throws<EOFException>(() => new Property().Load(form));
        var record = new Property();
        record.Load_iOS_OLD(form);
        Assert.Equal([7], record.ints);
    }

    [Fact]
    public void A_damaged_record_does_no_harm()
    {
        foreach (byte[] damaged in Damaged(Sample().ToByteArray()))
        {
            AssertSurvives(() => new Property().Load(damaged));
            // Loading over a filled record also runs the merge with its defaults, which an empty
            // one would skip.
            AssertSurvives(() => Sample().Load(damaged));
        }

        var deep = new Property();
        // Each round wraps the record once more; nesting this deep must be refused rather than
        // followed to the end.
        for (int i = 0; i < 100; i++) deep = new Property { pros = [deep] };
        Assert.Throws<InvalidDataException>(() => new Property().Load(deep.ToByteArray()));
    }
}
