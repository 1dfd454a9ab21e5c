/*
 * Clicks at computed pixels in a real guest list window and checks which guest card opens, which
 * page is turned to or where the cursor goes. OpenList must run first: it pushes the window and
 * returns the guests of the first generation in cell order, and Origin then measures the open
 * list. ClickAndClose makes the click, names what it did and closes an opened card, so the list is
 * on top again for the next spot. The two theories gather wrong spots in a list and fail once at
 * the end.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;
using static form.SubForm;

namespace Mellowbite.Tests.Subscreens;

/// <summary>The list of guest types under real clicks: anywhere in a cell's frame opens that cell's guest.</summary>
public class GuestListClickTests
{
    /// <summary>
    /// Cells run down a column before the next one starts: cell 5 is column 5 / 4 = 1, row 5 % 4 =
    /// 1, so its corner is (22 + 97, 86 + 31) = (119, 117) from the origin.
    /// </summary>
    const int Rows = 4, CellWidth = 97, CellHeight = 31;

    /// <summary>Where to click in a cell, in view units from its corner: portrait, name, score and corners.</summary>
    static readonly (float X, float Y)[] Spots =
        [(12, 16), (61, 8), (70, 22), (2, 2), (CellWidth - 2, 2), (2, CellHeight - 2), (CellWidth - 2, CellHeight - 2)];

    [Theory]
    [InlineData("en-US", 1280, 720)]
    [InlineData("ja-JP", 800, 600)]
    [InlineData("ja-JP", 1600, 900)]
    [InlineData("en-US", 1000, 1000)]
    public Task A_click_anywhere_in_a_cell_s_frame_opens_that_guest(string locale, int width, int height) =>
        Isolated.Run(() =>
        {
            using var host = new StoreHost(width, height, locale);
            Guest[] guests = OpenList(host);
            (int left, int top) = Origin();

            var wrong = new List<string>();
            for (int cell = 0; cell < guests.Length; cell++)
            {
                (int x, int y) = (left + 22 + CellWidth * (cell / Rows), top + 86 + CellHeight * (cell % Rows));
                foreach ((float dx, float dy) in Spots)
                {
                    (float px, float py) = ViewHost.PixelOf(GameView.GetInstance(), x + dx, y + dy);
                    string opened = ClickAndClose(host, px, py, guests);
                    // An outcome that is no name, such as "nothing", differs from the expected
                    // name too, so a click that opens no card is also recorded.
                    if (opened != guests[cell].name_) wrong.Add($"{guests[cell].name_} at {(dx, dy)} opened {opened}");
                }
            }

            Assert.Empty(wrong);
        });

    /// <summary>Where to click in a picture, in fractions of its width and height: its centre and lower half.</summary>
    static readonly (float X, float Y)[] ArrowSpots =
        [(0.5f, 0.5f), (0.3f, 0.3f), (0.7f, 0.3f), (0.3f, 0.7f), (0.5f, 0.8f), (0.7f, 0.7f)];

    /// <summary>Where to click on the generation tab, in view units from the list's origin, top to bottom.</summary>
    static readonly (int X, int Y)[] TabSpots =
        [(100, 68), (120, 74), (140, 74), (100, 78), (120, 81), (140, 80), (76, 74), (80, 80), (164, 74), (162, 80)];

    [Theory]
    [InlineData("en-US", 1280, 720)]
    [InlineData("ja-JP", 1280, 720)]
    [InlineData("ja-JP", 800, 600)]
    [InlineData("en-US", 900, 900)]
    [InlineData("ja-JP", 1000, 1000)]
    [InlineData("en-US", 1600, 900)]
    public Task A_click_on_the_header_s_arrows_turns_the_page_and_one_on_its_tab_moves_the_cursor_there(
        string locale, int width, int height) => Isolated.Run(() =>
    {
        using var host = new StoreHost(width, height, locale);
        Guest[] guests = OpenList(host);
        var list = (SubForm)host.Top;
        GameView view = GameView.GetInstance();
        (int left, int top) = Origin();

        var wrong = new List<string>();
        (int Texture, int Page, string Name)[] arrows =
            [(GameView.TEX_LEFT_ARW, 5, "◀"), (GameView.TEX_RIGHT_ARW, 1, "▶")];
        // Both arrows are tried from page 0, so the left one must wrap round to page 5 and the
        // right one lead to page 1.
        foreach ((int arrow, int page, string name) in arrows)
        {
            foreach ((float fx, float fy) in ArrowSpots)
            {
                TouchComponent area = view.GetComponent(GameView.ID_ARROW2, GameView.VALUE_PAGE | page);
                float[] picture = view.GetImageRect(arrow);
                // The first two numbers of the picture's rectangle shift it from the component's
                // place, and the last two are its width and height, which the fractions scale.
                float x = area.paintX + picture[0] + fx * picture[2], y = area.paintY + picture[1] + fy * picture[3];
                string done = ClickAndClose(host, ViewHost.PixelOf(view, x, y), guests);
                // Turning the page leaves the list on top, which reads as "nothing"; only page_
                // shows that the arrow worked.
                if (done != "nothing" || list.page_ != page)
                    wrong.Add($"{name} at {(x, y)} did {done}, page {list.page_}");
                // Back to page 0 before the next spot, since the arrows are looked up by the pages
                // next to it.
                list.page_ = 0;
                host.Driver.Step(3);
            }
        }
        foreach ((int dx, int dy) in TabSpots)
        {
            // The cursor starts on the first cell each time, so finding it on the tab afterwards
            // can't be left over from the previous spot.
            list.select_ = 0;
            host.Driver.Step(3);
            string done = ClickAndClose(host, ViewHost.PixelOf(view, left + dx, top + dy), guests);
            if (done != "nothing" || list.select_ != MENUSET_TOPINDEX)
                wrong.Add($"tab at {(dx, dy)} did {done}, cursor on {list.select_}");
        }

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    });

    [Fact]
    public Task A_click_on_the_schoolboy_s_name_opens_the_schoolboy() => Isolated.Run(() =>
    {
        using var host = new StoreHost(1280, 720, "en-US");
        Guest[] guests = OpenList(host);

        // Given directly in pixels, so this check doesn't lean on Origin or the cell sizes, but it
        // holds only for the 1280 × 720 window opened above.
        Assert.Equal(guests[0].name_, ClickAndClose(host, 470, 290, guests));
    });

    static Guest[] OpenList(StoreHost host)
    {
        // The guests are marked as found before the window is pushed, so that the list opens with
        // them in that state.
        foreach (Guest guest in host.Game.guest_) guest.ChangeState(FindableData.STATE_FINDED);
        host.Game.eventNum_[AppData.EVENT_FIRST_GUESTINFO] = 1;
        FormManager.GetInstance().Push(new SubForm(TYPE_GUEST_INFOALL));
        host.Driver.Step(4);
        int generation = host.Game.generation_[0].id_;
        // Guests lie in blocks of MAX_NUM, one block to a generation id: id 2 would skip 2 *
        // MAX_NUM guests and take the next MAX_NUM.
        return [.. host.Game.guest_.Skip(generation * Guest.MAX_NUM).Take(Guest.MAX_NUM)];
    }

    /// <summary>The list's origin, from its first cell at (22, 86).</summary>
    static (int X, int Y) Origin()
    {
        // Only the first cell's place is read from the game; the others follow from the test's own
        // sizes, so a shifted cell is noticed.
        TouchComponent cell = GameView.GetInstance().GetComponent(GameView.ID_SLIST, GameView.VALUE_SELECT);
        return (cell.paintX - 22, cell.paintY - 86);
    }

    static string ClickAndClose(StoreHost host, (float X, float Y) pixel, Guest[] guests) =>
        ClickAndClose(host, pixel.X, pixel.Y, guests);

    /// <summary>The name of the guest whose card the click opened, or what else it did.</summary>
    static string ClickAndClose(StoreHost host, float x, float y, Guest[] guests)
    {
        host.Driver.Click(x, y);
        host.Driver.Step(3);
        if (host.Top is not SubForm window) return "no window";
        // The list itself is still on top: no card opened, though the page or the cursor may have
        // changed.
        if (window.type_ == TYPE_GUEST_INFOALL) return "nothing";
        if (window.type_ != TYPE_GUEST_INFO_FROM_G) return $"window {window.type_}";

        string name = host.Game.guest_[window.guest_index].name_;
        window.Pop();
        host.Driver.Step(3);
        Assert.True(host.Top is SubForm { type_: TYPE_GUEST_INFOALL });
        // The index counts through the guests of every generation and is matched against ids. The
        // added words keep a guest from outside the expected block from passing, even under the
        // same name.
        return guests.Any(guest => guest.id_ == window.guest_index) ? name : $"{name} of another generation";
    }
}
