/*
 * Tests the catalogue screen LineupForm with lists lent by Catalogue. The private Open shows a new
 * screen on a TitleHost while the lent archive is in place; the tests then press keys or tap
 * entries and look at focus, opened links and whether the screen is still usable.
 */
using System.Threading.Tasks;
using Mellowbite.Testing;

namespace Mellowbite.Tests.Screens;

public class CatalogueTests
{
    const string FiveApps = """
        1	0	100
        1	2	101	Second	https://apps.test/second?from=<pid>
        3	1	102	Third	https://apps.test/third
        1	2	103	Fourth
        1	2	104	Fifth
        """;

    [Fact]
    public Task The_list_wraps_and_scrolls_and_opens_the_link_of_an_entry_with_an_action() => Isolated.Run(() =>
    {
        using var host = new TitleHost();
        LineupForm screen = Open(host, FiveApps);

        // Select on the first row, whose action is 0, opens no link. Up then wraps from row 0 to
        // row 4, and a scroll of 2 brings that last row into view.
        host.Press(Keys.Select, Keys.Up);
        Assert.Equal((4, 2), (screen.focus_, screen.scroll_));
        Assert.True(host.Driver.Shows("Fifth"));
        host.Press(Keys.Down);
        Assert.Equal((0, 0), (screen.focus_, screen.scroll_));
        host.Tap("Second");
        Assert.StartsWith("https://apps.test/second?from=43", Assert.Single(host.Driver.OpenedLinks));
        Assert.Equal(640, host.Driver.FindText("トベルニュース")!.Value.Center.X, tolerance: 4);
        Assert.Equal([52, 163], LineupForm.DrawVerticalScroll(new Graphics(), 293, 52, 8, 218, 0, 3, 3, false));

        host.Press(Keys.Soft2);
        Assert.Same(host.Title, host.Top);
    });

    [Fact]
    public Task Other_builds_ask_before_they_open_the_stores_page() => Isolated.Run(() =>
    {
        using var host = new TitleHost(new() { Settings = new() { SoftwarePageAddress = "https://store.test/?id=" } });
        LineupForm screen = Open(host, FiveApps);
        Config.APPLI_TYPE = Config.APPLITYPE_SOFTBANK;

        // Down reaches "Second", and the first Select opens nothing yet. The link that follows
        // carries 101, that row's third column, and not the row's own address.
        host.Press(Keys.Down, Keys.Select);
        Assert.Empty(host.Driver.OpenedLinks);
        host.Press(Keys.Select, Keys.Soft2);

        Assert.StartsWith("https://store.test/?id=101&mt=8", Assert.Single(host.Driver.OpenedLinks));
        Assert.Equal(LineupForm.STATE_SELECT, screen.state_);
    });

    [Theory]
    [InlineData("1\t2\tnot a number")]
    [InlineData("2\t2\t100\tNo such icon")]
    public Task A_faulty_catalogue_closes_the_screen_and_is_read_again_next_time(string list) => Isolated.Run(() =>
    {
        using var host = new TitleHost();

        // One list has a word where a number belongs, the other an icon without a picture. The
        // good list then opens on the same host, so the failure isn't kept.
        Assert.False(Open(host, list).CheckUsable());
        Assert.True(Open(host, FiveApps).CheckUsable());
    });

    static LineupForm Open(TitleHost host, string list)
    {
        var screen = new LineupForm();
        Catalogue.Lend(list, () => host.Open(screen));
        return screen;
    }
}
