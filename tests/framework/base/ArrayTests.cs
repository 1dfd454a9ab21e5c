/*
 * Checks the array helpers: two sorts, searches, copying edits, the trim area and jagged array
 * building. The tests keep their data in locals, so they run in any order. The two sorts are given
 * equal input and compared with the platform's sort, then told apart by how they order ties. The
 * expected values also fix the answers for null, empty and missing input, which callers may depend
 * on.
 */
namespace Mellowbite.Framework.Tests.Base;

public class ArrayTests
{
    [Fact]
    public void Both_sorts_order_random_lists()
    {
        var random = new JRandom(1);
        for (int length = 0; length < 60; length++)
        {
            int[] expected = Array.ConvertAll(new int[length], _ => random.NextInt(12));
            int[] bubbled = ArrayUtil.Copy(expected);
            int[] quick = ArrayUtil.Copy(expected);
            Array.Sort(expected);
            ArrayUtil.Sort(bubbled);
            // The difference sits in the upper half of the long, so a sort that cut the comparer's
            // result to an int would see zero and take every pair as equal.
            ArrayUtil.QuickSort(quick, (x, y) => (long)(x - y) << 32);
            Assert.Equal(expected, bubbled);
            Assert.Equal(expected, quick);
        }
    }

    [Fact]
    public void Each_sort_leaves_ties_in_its_own_fixed_order()
    {
        var stable = new Vector<string> { "2a", "1a", "2b", "1b" };
        var quick = new FastVector<string> { "2a", "1a", "2b", "1b" };
        ArrayUtil.Sort(stable, (x, y) => x[0] - y[0]);
        ArrayUtil.QuickSort(quick, (x, y) => x[0] - y[0]);
        // Only the digit is compared. The plain sort keeps a before b as they came in, while the
        // quick sort ends with b before a, and exactly that order is required.
        Assert.Equal(["1a", "1b", "2a", "2b"], stable);
        Assert.Equal(["1b", "1a", "2b", "2a"], quick);
    }

    [Fact]
    public void A_change_callback_does_the_exchanging_within_the_range()
    {
        int[] keys = [9, 3, 1, 2];
        char[] names = ['z', 'c', 'a', 'b'];
        // Sorting starts at index 1 and -1 means up to the end, so the 9 stays in front although
        // it is the largest. The callback gets two indices and must swap both arrays itself, which
        // keeps each name beside its key.
        ArrayUtil.Sort(keys, 1, -1, null, (x, y) =>
        {
            ArrayUtil.Change(keys, x, y);
            ArrayUtil.Change(names, x, y);
        });
        Assert.Equal([9, 1, 2, 3], keys);
        Assert.Equal("zabc", new string(names));
    }

    [Fact]
    public void Elements_without_an_order_need_a_comparer()
    {
        Assert.Throws<Exception>(() => ArrayUtil.Sort([new object(), new object()]));
        ArrayUtil.Sort(Array.Empty<object>());
    }

    [Fact]
    public void Searches_find_the_first_match()
    {
        Assert.Equal(1, ArrayUtil.Search([5, 7, 7], 7));
        // The search starts at index 1, so the 7 at index 0 is passed over.
        Assert.Equal(2, ArrayUtil.Search([7, 5, 7], 7, 1, -1));
        Assert.Equal(-1, ArrayUtil.Search(null, 7));
        Assert.Equal(1, ArrayUtil.Search(["a", "bb"], 2, (string text, int length) => text.Length == length));
        Assert.Equal([1, 2], ArrayUtil.GetLowIndices([4, 2, 2]));
        Assert.Equal(-1, ArrayUtil.GetHighIndex([]));
    }

    [Fact]
    public void Edits_give_new_arrays()
    {
        Assert.Equal([1, 2, 3], ArrayUtil.Insert([1, 3], 1, 2));
        Assert.Equal([1, 3], ArrayUtil.Remove([1, 2, 3], 1));
        Assert.Equal([1, 0], ArrayUtil.Expand([1], 2));
        Assert.Null(ArrayUtil.Add(null, 1));
    }

    [Fact]
    public void Trimming_finds_the_bounds_of_the_used_cells()
    {
        // The predicate marks the cells that can be trimmed. Only (1,2) and (3,2) are left, which
        // gives x 1, y 2, width 3 and height 1.
        Assert.Equal(new Rect(1, 2, 3, 1), ArrayUtil.GetTrimArea(5, 4, (x, y) => y != 2 || x % 2 == 0));
        Assert.Equal(new Rect(-1, -1, 1, 1), ArrayUtil.GetTrimArea(5, 4, (_, _) => true));
    }

    [Fact]
    public void Jagged_arrays_are_built_as_deep_as_counts_and_type_both_go()
    {
        // The type has two levels, so the third count is ignored. With one count the rows stay
        // null, and with none there is no array.
        int[][] table = JTool.MakeArray<int[][]>(2, 3, 99);
        Assert.Equal([[0, 0, 0], [0, 0, 0]], table);
        Assert.NotSame(table[0], table[1]);
        Assert.Equal([null, null], JTool.MakeArray<int[][]>(2));
        Assert.Null(JTool.MakeArray<int[]>());
    }
}
