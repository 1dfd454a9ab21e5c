/*
 * Checks that an id prints the class, field name and number of the static field that holds it, and
 * that its name and key survive a round trip through a byte stream.
 */
namespace Mellowbite.Framework.Tests.Shell;

public class IdTests
{
    static readonly Id Soup = new(7);

    [Fact]
    public void An_id_is_named_after_the_field_that_holds_it()
    {
        Assert.Equal("CommonControl.EVT_SLEEP(2)", CommonControl.EVT_SLEEP.ToString());
        Assert.Equal("IdTests.Soup(7)", Soup.ToString());
        // With a null name there is no field to print, so Unknown stands in.
        Assert.Equal("Unknown(5)", new Id(5, null).ToString());
    }

    [Fact]
    public void An_id_keeps_its_name_through_a_stream()
    {
        var output = new ByteArrayOutputStream();
        CommonControl.EVT_HIDDEN.Serialize(output);
        var read = new Id();
        read.Deserialize(new ByteArrayInputStream(output.ToByteArray()));

        Assert.Equal(("EVT_HIDDEN", "tovel.plina.ui.CommonControl.1"), (read.Name, read.Key));
        Assert.True(read == CommonControl.EVT_HIDDEN && read == 1);
    }
}
