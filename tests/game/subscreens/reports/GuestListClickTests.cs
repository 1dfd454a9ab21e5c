using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;
using static form.SubForm;

namespace Mellowbite.Tests.Subscreens;

/// <summary>The list of guest types under real clicks: anywhere in a cell's frame opens that cell's guest.</summary>
public class GuestListClickTests
{
    const int Rows = 4, CellWidth = 97, CellHeight = 31;

    /// <summary>Where to click in a cell, in view units from its corner: portrait, name, score and corners.</summary>
    static readonly (float X, float Y)[] Spots =
        [(12, 16), (61, 8), (70, 22), (2, 2), (CellWidth - 2, 2), (2, CellHeight - 2), (CellWidth - 2, CellHeight - 2)];

    [Theory]
    [InlineData("en-US", 1280, 720)]
    [InlineData("ja-JP", 800, 600)]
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
                    if (opened != guests[cell].name_) wrong.Add($"{guests[cell].name_} at {(dx, dy)} opened {opened}");
                }
            }

            Assert.Empty(wrong);
        });

    [Fact]
    public Task A_click_on_the_schoolboy_s_name_opens_the_schoolboy() => Isolated.Run(() =>
    {
        using var host = new StoreHost(1280, 720, "en-US");
        Guest[] guests = OpenList(host);

        Assert.Equal(guests[0].name_, ClickAndClose(host, 470, 290, guests));
    });

    static Guest[] OpenList(StoreHost host)
    {
        foreach (Guest guest in host.Game.guest_) guest.ChangeState(FindableData.STATE_FINDED);
        host.Game.eventNum_[AppData.EVENT_FIRST_GUESTINFO] = 1;
        FormManager.GetInstance().Push(new SubForm(TYPE_GUEST_INFOALL));
        host.Driver.Step(4);
        int generation = host.Game.generation_[0].id_;
        return [.. host.Game.guest_.Skip(generation * Guest.MAX_NUM).Take(Guest.MAX_NUM)];
    }

    /// <summary>The list's origin, from its generation tab at (64, 66).</summary>
    static (int X, int Y) Origin()
    {
        TouchComponent tab =
            GameView.GetInstance().GetComponent(GameView.ID_SLIST, GameView.VALUE_SELECT | MENUSET_TOPINDEX);
        return (tab.paintX - 64, tab.paintY - 66);
    }

    /// <summary>The name of the guest whose card the click opened, or what else it did.</summary>
    static string ClickAndClose(StoreHost host, float x, float y, Guest[] guests)
    {
        host.Driver.Click(x, y);
        host.Driver.Step(3);
        if (host.Top is not SubForm window) return "no window";
        if (window.type_ == TYPE_GUEST_INFOALL) return "nothing";
        if (window.type_ != TYPE_GUEST_INFO_FROM_G) return $"window {window.type_}";

        string name = host.Game.guest_[window.guest_index].name_;
        window.Pop();
        host.Driver.Step(3);
        Assert.True(host.Top is SubForm { type_: TYPE_GUEST_INFOALL });
        return guests.Any(guest => guest.id_ == window.guest_index) ? name : $"{name} of another generation";
    }
}
