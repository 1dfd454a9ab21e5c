/*
 * Checks the two list families: Vector, typed and untyped, and FastVector with its open buffer.
 * The expected results fix what sharing, identity and leftover slots mean, since code that reads
 * elementData directly sees the slots beyond the size as well.
 */
namespace Mellowbite.Framework.Tests.Base;

public class ListTests
{
    [Fact]
    public void A_typed_list_shares_its_elements_with_its_untyped_view()
    {
        var typed = new Vector<string> { "a" };
        Vector view = typed;
        view.Add(0, "b");
        Assert.Equal(["b", "a"], typed.ToArray());
        // Equality follows the shared elements and not their contents: a separate vector with the
        // same two strings is unequal.
        Assert.True(typed == view);
        Assert.Equal(typed.GetHashCode(), view.GetHashCode());
        Assert.False(typed == new Vector { "b", "a" });
        Assert.False(typed == null);
    }

    [Fact]
    public void An_empty_vector_has_null_ends_but_no_element()
    {
        var list = new Vector();
        Assert.Null(list.FirstElement());
        Assert.Null(list.LastElement());
        Assert.Throws<ArgumentOutOfRangeException>(() => list.ElementAt(0));
    }

    [Fact]
    public void Changing_a_vector_fails_the_loop_that_walks_it()
    {
        var list = new Vector { "a", "b" };
        Assert.Throws<InvalidOperationException>(() =>
        {
            // Removing "a" leaves one element, so a loop that only compared its index with the
            // size would end quietly here instead of failing.
            foreach (object element in list) list.RemoveElement(element);
        });
    }

    [Fact]
    public void A_fast_vector_grows_by_its_increment_and_keeps_order()
    {
        var list = new FastVector<string> { "a", "b", "a" };
        Assert.Equal(4, list.Capacity());
        list.InsertElementAt("c", 1);
        Assert.True(list.RemoveElement("a"));
        Assert.False(list.RemoveElement("z"));
        // The insertion gives a, c, b, a. Only the first "a" is removed, the rest moves up, and
        // the freed slot is set to null.
        Assert.Equal(["c", "b", "a", null], list.elementData);
    }

    [Fact]
    public void Only_the_fast_searches_go_by_identity()
    {
        var list = new FastVector<string> { "soup" };
        Assert.Equal(0, list.IndexOf(JString.New("soup")));
        Assert.Equal(-1, list.IndexOfFast(JString.New("soup")));
    }

    [Fact]
    public void A_kept_buffer_is_reused_without_bringing_old_elements_back()
    {
        var list = new FastVector<string> { "a", "b" };
        string[] buffer = list.elementData;
        list.RemoveAllElementsKeep();
        list.Add("c");
        // The second slot held "b" before the clearing. Growing the size shows it again, so it has
        // to be null by now.
        list.SetSize(2);
        Assert.Same(buffer, list.elementData);
        Assert.Equal(["c", null], list);
    }
}
