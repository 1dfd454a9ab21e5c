/*
 * Checks boxed numbers, maths at the edges, seeded random numbers, and the packing of numbers into
 * wider ones or into bytes. The cases are ones where sign extension, overflow or NaN would change
 * the result unnoticed.
 */
namespace Mellowbite.Framework.Tests.Base;

public class NumberTests
{
    [Fact]
    public void A_box_equals_only_a_box_of_its_kind_and_value()
    {
        var list = new Vector { 3, new JLong(3), new JInteger(3) };
        // Neither the plain 3 nor the JLong matches, so the search goes on to index 2.
        Assert.Equal(2, list.IndexOf(new JInteger(3)));
        Assert.False(new JDouble(double.NaN).Equals(new JDouble(double.NaN)));
        Assert.Single(new HashSet<JFloat> { new(0f), new(-0f) });
    }

    [Fact]
    public void Maths_has_an_answer_at_every_edge()
    {
        Assert.Equal(int.MinValue, JMath.Abs(int.MinValue));
        Assert.Equal(10, JMath.Clamp(5, 10, 0));
        // Both calls return their second argument, so the place of the NaN decides the answer.
        Assert.Equal(1.0, JMath.Max(double.NaN, 1.0));
        Assert.Equal(double.NaN, JMath.Min(1.0, double.NaN));
    }

    [Fact]
    public void The_low_half_of_the_seed_decides_the_numbers_unless_they_are_fixed()
    {
        Assert.Equal(new JRandom(7).NextInt(), new JRandom(7 + (1L << 32)).NextInt());
        Assert.NotEqual(new JRandom(7).NextInt(), new JRandom(0).NextInt());
        JRandom.fix_ = true;
        var fixedRandom = new JRandom(7);
        // The flag counts when the generator is built: this one still gives the numbers of seed 0
        // after it is cleared.
        JRandom.fix_ = false;
        Assert.Equal(new JRandom(0).NextInt(), fixedRandom.NextInt());
    }

    [Fact]
    public void Negative_halves_survive_packing()
    {
        // 511 is 0x01FF, with 1 in the high byte and -1 in the low one. Without a mask, the sign
        // bits of -1 would overwrite the 1.
        Assert.Equal(511, BitUtil.Join((sbyte)1, (sbyte)-1));
        Assert.Equal([1, -1], BitUtil.Split((short)511));
        Assert.Equal([-1, -5], BitUtil.Split(BitUtil.Join((short)-1, (short)-5)));
        Assert.Equal(8589934591, BitUtil.Join(1, -1));
        Assert.Equal([1, -1], BitUtil.Split(8589934591));
    }

    [Fact]
    public void Numbers_turn_into_bytes_of_either_order_and_back()
    {
        Assert.Equal([1, 2, 3, 4], EncodeUtil.IntToByteAry(0x01020304, true));
        Assert.Equal([4, 3, 2, 1], EncodeUtil.IntToByteAry(0x01020304, false));
        Assert.Equal([0x3F, 0x80, 0, 0, 9], EncodeUtil.FloatToByteAry(1, [9, 9, 9, 9, 9], true));
        Assert.Equal(0x01020304, EncodeUtil.ByteAryToInt([1, 2, 3, 4, 9], true));
        Assert.ThrowsAny<ArgumentException>(() => EncodeUtil.ByteAryToLong([1, 2, 3, 4], true));
    }
}
