/*
 * Drives the store information and guest list windows by keys and touch values, without real
 * clicks, and reads their page, cursor and figures back. The window tests each open a host first,
 * because Player and Store hold state shared with the window under test. The last test needs no
 * window and calls GetGuestMessage directly.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using static form.SubForm;

namespace Mellowbite.Tests.Subscreens;

public class ReportWindowTests
{
    static PlayerData Player => PlayerData.GetInstance();

    /// <summary>
    /// Builds a new flat array at each read, so a result kept earlier stays as it was when the
    /// window refills the shared table.
    /// </summary>
    static int[] Popularity => [.. Store.generation_eva.SelectMany(generation => generation)];

    static SubForm OpenStoreInfo(WindowHost host)
    {
        host.Game.eventNum_[AppData.EVENT_FIRST_STOREINFO] = 1;
        return host.Open(new SubForm(TYPE_STORE_INFO_TOP));
    }

    [Fact]
    public Task Scrolling_up_to_a_branch_s_popularity_shows_that_branch_s_own() => Isolated.Run(() =>
    {
        using var host = new WindowHost();
        Player.AddNewStore(1, 1, 0);
        Store.SetPopularEvaFromSubForm(1);
        // Taken before the window opens, as the figures that the second store must show again
        // later.
        int[] ofSecond = Popularity;
        SubForm info = OpenStoreInfo(host);

        host.Press(Keys.Right, Keys.Down, Keys.Right);
        // Proves that the keys replaced the figures, so the last check can't pass on values left
        // from the setup.
        Assert.NotEqual(ofSecond, Popularity);
        info.SetTouchValue(GameView.VALUE_SCROLL, 0);
        info.SetTouchValue(GameView.VALUE_SELECT, 0);
        host.Step();

        Assert.Equal(ofSecond, Popularity);
    });

    [Fact]
    public Task A_branch_s_page_is_entered_on_a_sheet_that_it_has() => Isolated.Run(() =>
    {
        using var host = new WindowHost();
        SubForm info = OpenStoreInfo(host);

        host.Press(Keys.Up);
        Assert.Equal(3, info.select_);
        host.Press(Keys.Right);
        // The cursor was on 3 and must start at 0 on the branch's page, not be carried over.
        Assert.Equal((1, 0), (info.page_, info.select_));
    });

    [Fact]
    public Task The_books_add_up_and_scale_sums_beyond_32_bits() => Isolated.Run(() =>
    {
        using var host = new WindowHost();
        SubForm info = OpenStoreInfo(host);
        int[][] months = Player.player_income[0][PlayerData.ThisYear];
        months[0][PlayerData.Received] = months[1][PlayerData.Received] = 2_000_000_000;
        // This 7 must not reach the total, which has to be exactly 4,000,000,000, more than an
        // int's 2,147,483,647.
        Player.player_report[PlayerData.REPORT_STORE][PlayerData.ThisYear][0][PlayerData.Received] = 7;
        Player.SetStoreIncomeGraph(0);

        Assert.Equal(4_000_000_000, info.SumOfLine(PlayerData.REPORT_STORE, Range.All, PlayerData.Received));
        // Heights follow the size of the sum whatever its sign: 2,000,000,000 gives 48, and half
        // of it, though negative, gives 24.
        Assert.Equal([48, 24, 0], new[] { 2_000_000_000, -1_000_000_000, 0 }.Select(info.SalesBarHeight));
    });

    [Fact]
    public Task The_guest_columns_run_on_round_the_generations() => Isolated.Run(() =>
    {
        using var host = new WindowHost();
        host.Game.eventNum_[AppData.EVENT_FIRST_GUESTINFO] = 1;
        SubForm list = host.Open(new SubForm(TYPE_GUEST_INFOALL));

        host.Press(Keys.Down, Keys.Down, Keys.Left);
        // With four rows to a column, 5 is row 1 of the second column, reached by wrapping left
        // from page 0. Down makes it 6, and Right wraps to page 0 in row 2 of the first column,
        // which is 2.
        Assert.Equal((5, 5), (list.page_, list.select_));
        host.Press(Keys.Down, Keys.Right);
        Assert.Equal((0, 2), (list.page_, list.select_));
    });

    /// <summary>
    /// In { 1, 5, 5 } the tie goes to the earlier taste, index 1; in { -2, -1, 0 } the strongest is
    /// 0, the last, so negative weights don't count by their size.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1, 5, 5 }, "頭がよくなりたいです。")]
    [InlineData(3, new[] { 0, 0, 9 }, "食感にこだわってます。")]
    [InlineData(6, new[] { -2, -1, 0 }, "健康が一番と気づきました。")]
    public void A_guest_speaks_of_their_first_strongest_taste(int generation, int[] weights, string line) =>
        Assert.Equal(line, GetGuestMessage(new Guest { generation_ = generation, w_element_ = weights }));
}
