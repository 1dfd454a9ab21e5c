/*
 * Checks the small value types for points, sizes, rectangles, circles, cylinders and colours:
 * their saved bytes, their equality, their rounding and their text. Many of them carry an empty
 * flag beside their fields, which makes a struct compare like null, and several tests follow where
 * that flag survives and where it is lost. Save turns a value into bytes for the stream tests. The
 * nested classes at the end repeat the whole set under three cultures.
 */
using tovel.plina.graphics;
using tovel.plina.m3d4.util3d;

namespace Mellowbite.Framework.Tests.Values;

public abstract class ShapeTests(string culture) : CultureTest(culture)
{
    /// <summary>
    /// Fields are written in constructor order, four bytes apiece, with floats as their IEEE bits.
    /// FixedFloat(1, 25) takes eight bytes that hold 125 (7D), which is 1 * 100 + 25.
    /// </summary>
    public static TheoryData<object, string> SavedForms => new()
    {
        { new Point(3, -4, 0), "00000003 FFFFFFFC 00000000" },
        { new Location(1, 2, 3), "00000001 00000002 00000003" },
        { new Size(1, 2), "00000001 00000002" },
        { new Rect(1, 2, 3, 4), "00000001 00000002 00000003 00000004" },
        { new Padding(1, 2, 3, 4), "00000001 00000002 00000003 00000004" },
        { new Circle(1, 2, 3, 4), "00000001 00000002 00000003 00000004" },
        { new Cylinder(1, 2, 3, 4, 5), "00000001 00000002 00000003 00000004 00000005" },
        { new PointF(1.5f, 0, -2), "3FC00000 00000000 C0000000" },
        { new SizeF(1, 2), "3F800000 40000000" },
        { new RectF(1, 2, 3, 4), "3F800000 40000000 40400000 40800000" },
        { new PaddingF(1, 2, 3, 4), "3F800000 40000000 40400000 40800000" },
        { new CircleF(1, 2, 3, 4), "3F800000 40000000 40400000 40800000" },
        { new CylinderF(1, 2, 3, 4, 5), "3F800000 40000000 40400000 40800000 40A00000" },
        { new Vector3D(1.5f, 0, -2), "3FC00000 00000000 C0000000" },
        { new Color(255, 0, 0), "FFFF0000" },
        { new FixedFloat(1, 25), "00000000 0000007D" },
    };

    [Theory]
    [MemberData(nameof(SavedForms))]
    public void A_value_saves_as_bare_big_endian_fields_and_reads_back(object value, string hex)
    {
        byte[] expected = Convert.FromHexString(hex.Replace(" ", ""));
        // The boxed default is kept behind the interface, so Deserialize fills that same box.
        // Unboxing to a struct first would fill a copy and leave restored unchanged.
        var restored = (ISerializable)Activator.CreateInstance(value.GetType());
        restored.Deserialize(new ByteArrayInputStream(expected));

        Assert.Equal(expected, Save((ISerializable)value));
        Assert.Equal(expected, Save(restored));
    }

    [Fact]
    public void An_empty_value_cannot_be_saved_and_stays_empty_when_filled()
    {
        var stream = new ByteArrayOutputStream();
        Assert.Throws<NullReferenceException>(() => Cylinder.Null.Serialize(stream));
        // The failure has to come before the first byte, or a stream would be left with half a
        // value.
        Assert.Equal(0, stream.Size());

        // Deserialize sets width and height but leaves the empty flag as it was, so a value to be
        // read back has to start from a non-empty one.
        Size size = Size.Null;
        size.Deserialize(new ByteArrayInputStream(Save(new Size(3, 4))));
        Assert.Equal(new Size(3, 4, empty: true), size);
    }

    [Fact]
    public void An_empty_value_compares_like_a_missing_object()
    {
        Assert.True(Point.Null == null);
        // Two empty points are equal whatever their coordinates, whereas a default point is a real
        // point at the origin and equals neither null nor an empty one.
        Assert.True(Point.Null == new Point(5, 5, 5, empty: true));
        Assert.True(!Point.Null);
        Assert.False(default(Point) == null);
        Assert.False(Point.Null == default(Point));
        Assert.False(new Point(1, 2, 3) == new Location(1, 2, 3));
        Assert.False(new PointF(float.NaN, 0, 0) == new PointF(float.NaN, 0, 0));
        // The circle takes over the coordinates of the empty point but not its emptiness.
        Assert.True(new Circle(1, 2, 3, 4) == new Circle(new Point(1, 2, 3, empty: true), 4));
    }

    [Fact]
    public void Emptiness_survives_steps_and_most_conversions_but_not_arithmetic()
    {
        Point stepped = Point.Null;
        // The increment steps all three coordinates and keeps the flag, while adding 1 gives the
        // same coordinates without it.
        stepped++;
        Assert.Equal(new Point(1, 1, 1, empty: true), stepped);
        Assert.Equal(new Point(1, 1, 1), Point.Null + 1);
        Assert.True(((Rect)RectF.Null).IsEmpty);
        Assert.True(new PointF(null).IsEmpty);
        // This conversion is the exception: PointF to Point drops the flag that RectF to Rect
        // keeps.
        Assert.False(((Point)PointF.Null).IsEmpty);
    }

    [Fact]
    public void The_height_takes_part_in_arithmetic_but_not_in_lengths()
    {
        // Integer division truncates toward zero, so -7 / 2 is -3.
        Assert.Equal(new Point(3, -3, 1), new Point(7, -7, 3) / 2);
        Assert.Equal(new PointF(0.6f, 0.8f, 9), new Point(3, 4, 9).Normalize());
        // The length counts x and y alone: (3, 4) has length 5 and is first reduced to (0.6, 0.8)
        // with the height left at 2. Multiplying all three by 10 then gives (6, 8, 20), so the
        // height grows by 10 and not by 2.
        Assert.Equal(new PointF(6, 8, 20), new PointF(3, 4, 2) { Length = 10 });
        // The vector's y is the height, so its y and z change places in a PointF.
        Assert.Equal(new PointF(1, 3, 2), new PointF(new Vector3D(1, 2, 3)));
    }

    [Fact]
    public void A_rectangle_is_half_open()
    {
        var rect = new Rect(0, 0, 10, 10);
        Assert.True(rect.Contains(0, 0) && rect.Contains(9, 9));
        Assert.False(rect.Contains(10, 5) || rect.Contains(5, 10));
        // Setting Right keeps X and changes the width, which may become negative: 4 - 10 = -6.
        Assert.Equal(-6, new Rect(10, 0, 5, 5) { Right = 4 }.Width);
        // The exact centre is -4.5, and truncation gives -4 where rounding down would give -5.
        Assert.Equal(new Point(-4, -4, 0), new Rect(-3, -3, -3, -3).Center);
        Assert.Equal(new RectF(0.5f, 1, 1.5f, 2), new Rect(1, 2, 3, 4) / 2f);
    }

    [Fact]
    public void Edge_rectangles_with_the_same_edges_find_each_other_in_a_set()
    {
        HashSet<object> set = [new Rectangle(1, 2, 3, 4), new RectangleF(0, 2, 3, 4)];
        Assert.Contains(new Rectangle(1, 2, 3, 4), set);
        // Since -0f equals 0f, both must give the same hash code, or the set would look in the
        // wrong bucket.
        Assert.Contains(new RectangleF(-0f, 2, 3, 4), set);
        Assert.DoesNotContain(new RectangleF(1, 2, 3, 4), set);
    }

    /// <summary>
    /// A smaller y is up. The cell (5, 9) is four steps away, so it has a direction until
    /// adjacentOnly is set; a diagonal cell and the cell itself give -1.
    /// </summary>
    [Theory]
    [InlineData(5, 4, true, Dir.UP)]
    [InlineData(4, 5, true, Dir.LEFT)]
    [InlineData(5, 9, false, Dir.DOWN)]
    [InlineData(9, 5, false, Dir.RIGHT)]
    [InlineData(5, 9, true, -1)]
    [InlineData(7, 7, false, -1)]
    [InlineData(5, 5, false, -1)]
    public void Only_a_cell_in_line_has_a_direction(int x, int y, bool adjacentOnly, int expected) =>
        Assert.Equal(expected, Dir.GetDirect(5, 5, x, y, adjacentOnly));

    [Fact]
    public void A_colour_clamps_when_built_and_wraps_when_a_channel_is_written()
    {
        Assert.Equal(0xFFFF0080, (uint)new Color(300, -5, 128).GetArgb());
        // Written channels keep their low eight bits, so 256 becomes 0 and -1 becomes 255. The
        // constructor would have clamped them to 255 and 0.
        Assert.Equal("ARGB(128,0,255,3)", new Color(0x80010203) { R = 256, G = -1 }.ToString());
    }

    [Fact]
    public void Texts_do_not_follow_the_culture()
    {
        Assert.Equal("( X:2.5 Y:-4 H:0 )", new PointF(2.5f, -4, 0).ToString());
        Assert.Equal("( X:-1 Y:2 H:3 Height:5 Radius:4 )", new Cylinder(-1, 2, 3, 4, 5).ToString());
    }

    static byte[] Save(ISerializable value)
    {
        var stream = new ByteArrayOutputStream();
        value.Serialize(stream);
        return stream.ToByteArray();
    }

    public sealed class InEnglish() : ShapeTests("en-US");

    public sealed class InSwedish() : ShapeTests("sv-SE");

    public sealed class InTurkish() : ShapeTests("tr-TR");
}
