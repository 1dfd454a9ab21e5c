/*
 * Checks that the masked holders, the X types and the Secure types, behave like the plain values
 * they stand for: in arithmetic, conversion, equality, text and saved bytes. The tests sit in an
 * abstract class, and the nested classes at its end run them under English, Swedish and Turkish,
 * so a result that follows the current culture shows up as a failure in one of them.
 */
using tovel.plina.secure;

namespace Mellowbite.Framework.Tests.Values;

public abstract class MaskedValueTests(string culture) : CultureTest(culture)
{
    [Fact]
    public void Holders_start_at_zero_wrap_like_their_plain_types_and_copy_by_value()
    {
        XByte small = (sbyte)127;
        XLong large = long.MaxValue;
        // The copy is taken before the increment and has to keep long.MaxValue while large wraps
        // to long.MinValue.
        var copy = large;
        var secure = new SecureShort(short.MaxValue);
        // The postfix step hands back the old value, so before must not change when secure wraps.
        var before = secure++;
        small++;
        large++;

        // A default struct has run no constructor, yet it must read as zero. Array elements that
        // were not assigned rely on this too.
        Assert.Equal(0, default(XInt).Value);
        Assert.Equal((-128, long.MinValue, long.MaxValue), (small.Value, large.Value, copy.Value));
        Assert.Equal((short.MinValue, short.MaxValue), (secure.Get(), before.Get()));
        Assert.Equal(-56, ((XByte)200).Value);
    }

    [Fact]
    public void What_is_stored_is_never_the_plain_value()
    {
        // The mask looks at the bits 2 and 32 alone, so the test leaves the other bits of the
        // result free.
        Assert.Equal(0x22, new SecureInt(7).Generate(0) & 0x22);
        Assert.Equal(0x22, new SecureByteArray([1]).Generate((byte)0) & 0x22);
        Assert.Equal(0x22, new XString("a").Generate('\0') & 0x22);
    }

    /// <summary>
    /// A finite value too large for int stops at int.MaxValue, but infinity becomes int.MinValue.
    /// The short takes the low 16 bits of that int, so 3e9 gives -1 and 40000 gives 40000 - 65536 =
    /// -25536.
    /// </summary>
    [Theory]
    [InlineData(2.9f, 2, 2)]
    [InlineData(-2.9f, -2, -2)]
    [InlineData(40000f, 40000, 40000 - 65536)]
    [InlineData(3e9f, int.MaxValue, -1)]
    [InlineData(float.NaN, 0, 0)]
    [InlineData(float.PositiveInfinity, int.MinValue, 0)]
    public void Floats_come_back_bit_for_bit_and_truncate_to_integers(float value, int whole, int low)
    {
        XFloat holder = value;

        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(holder));
        Assert.Equal((whole, low), (((XInt)holder).Value, ((XShort)holder).Value));
    }

    [Fact]
    public void A_holder_equals_only_its_own_kind_and_equal_holders_hash_alike()
    {
        Assert.True(new XInt(5).Equals((object)new XInt(5)));
        Assert.False(new XInt(5).Equals((object)new XLong(5)));
        Assert.Throws<ArgumentException>(() => new XInt(5).CompareTo((object)5L));
        // The two equal SecureInt holders collapse into one entry, while the SecureLong of the
        // same number stays apart.
        Assert.Equal(2, new HashSet<object> { new SecureInt(5), new SecureInt(5), new SecureLong(5) }.Count);
        Assert.Single(new HashSet<SecureString> { "abc", "abc" });
        Assert.Equal("abc".GetHashCode(), new XString("abc").GetHashCode());
    }

    [Fact]
    public void Holders_print_search_and_change_case_alike_everywhere()
    {
        Assert.Equal("-5 -5 -2.5 -5", $"{new XInt(-5)} {new XLong(-5)} {new XFloat(-2.5f)} {new SecureInt(-5)}");
        // Turkish rules pair i with a dotted capital, so a culture-bound change of case would fail
        // here.
        Assert.Equal("PIE", new XString("pie").ToUpperCase().Value);
        Assert.Equal("pie", new SecureString("PIE").ToLowerCase().Get());
        // The text is a half-width letter followed by its voicing mark. A culture-sensitive search
        // may treat the pair as one character and miss the letter.
        Assert.Equal((0, 0), (new XString("ｶﾞ").IndexOf("ｶ"), new SecureString("ｶﾞ").IndexOf("ｶ")));
    }

    [Fact]
    public void Array_conversions_keep_what_is_missing()
    {
        string[][] texts = [["a", null], null];
        var holders = new XInt[3];
        JSystem.Arraycopy(new[] { 4, 5 }, 0, holders, 1, 2);

        Assert.Equal(texts, XString.ToArray(XString.ToArray(texts)));
        Assert.Equal([0, 4, 5], XInt.ToArray(holders));
    }

    [Fact]
    public void Masked_records_have_the_plain_byte_form_and_keep_their_preset_lengths()
    {
        var nested = new Property(null, [9], null, null, null);
        byte[] stored = new Property([nested, nested], [1, 2, 3], [4], ["店"], [[5]]).ToByteArray();
        var shared = new SecureInt(0);
        // The preset lengths, one nested record and two ints, are shorter than the stored two and
        // three. Load fills what is there and drops the surplus, while a null array takes the
        // stored length.
        var secure = new SecureProperty([new SecureProperty()], [shared, new SecureInt(0)], null, null, null);
        var masked = new XProperty();

        secure.Load(stored);
        masked.Load(stored);

        Assert.Equal(stored, masked.ToByteArray());
        Assert.Equal([1, 2], secure.Get().ints);
        // Load writes into the SecureInt already in the array, so shared sees the 1.
        Assert.Equal((1, "店"), (shared.Get(), secure.strs[0].Get()));
        Assert.Equal(9, Assert.Single(secure.pros).ints[0].Get());
    }

    public sealed class InEnglish() : MaskedValueTests("en-US");

    public sealed class InSwedish() : MaskedValueTests("sv-SE");

    public sealed class InTurkish() : MaskedValueTests("tr-TR");
}
