/*
 * Drives the main, system and save menus by key presses and reads back the cursor, the open
 * windows and the result. Menus are opened on a WindowHost, whose list of windows shows what was
 * stacked or closed. Risky choices, such as quitting or deleting a save, pass through a question
 * whose cursor starts on the refusal, so pressing Select repeatedly must do no harm.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using static form.SubForm;
using static Mellowbite.Tests.Subscreens.WindowHost;

namespace Mellowbite.Tests.Subscreens;

public class MenuTests
{
    [Fact]
    public Task The_main_menu_keeps_its_cursor_and_gains_the_shop_once_the_merchant_has_come() => Isolated.Run(() =>
    {
        using var host = new WindowHost();
        SubForm menu = host.Open(new SubForm(TYPE_MAIN_MENU, 1, 24));
        host.Press(Keys.Up, Keys.Left);
        Assert.DoesNotContain(MENU_ORVENDO, menu.menus_.Select(entry => entry[0]));

        host.Game.eventNum_[AppData.EVENT_INIT_ORVENDO] = 1;
        // The same window object is opened again, so its cursor is kept while its entries are
        // built anew.
        host.Open(menu);
        Assert.Equal([0, 1, 2, 3, 4, 5], menu.menus_.Select(entry => entry[0]));
        Assert.Equal(4, menu.select_);

        host.Press(Keys.Down, Keys.Soft2);
        host.Game.eventNum_[AppData.EVENT_INIT_ORVENDO] = 0;
        host.Open(menu);
        // Without the shop the list is one entry shorter, and a cursor left on the last of six
        // would point past its end.
        Assert.Equal(MENU_SYSTEM, menu.menus_[menu.select_][0]);
    });

    [Fact]
    public Task Sub_menus_stack_and_a_chosen_window_closes_them_all() => Isolated.Run(() =>
    {
        using var host = new WindowHost();
        host.Open(new SubForm(TYPE_MAIN_MENU, 1, 24));
        host.Press(Keys.Up, Keys.Right);
        Assert.Equal([TYPE_MAIN_MENU, TYPE_SYSTEM_MENU], host.Windows.Select(window => window.type_));
        Assert.Equal((105, 130), (host.Windows[1].x_, host.Windows[1].y_));

        host.Press(Keys.Down, Keys.Select);
        // Choosing an entry that opens a window removes both menus beneath it.
        Assert.Equal(TYPE_CONFIG, Assert.Single(host.Windows).type_);
    });

    [Fact]
    public Task Quitting_needs_a_deliberate_yes() => Isolated.Run(() =>
    {
        using var host = new WindowHost();
        SubForm menu = host.Open(new SubForm(TYPE_SYSTEM_MENU));
        // The second Select answers the question with no, which leads back to the menu.
        host.Press(Keys.Up, Keys.Select, Keys.Select);
        Assert.Same(menu, Assert.Single(host.Windows));

        // Left moves to yes before confirming.
        host.Press(Keys.Select, Keys.Left, Keys.Select);
        host.Step();
        Assert.Equal(0, Forms.GetFormsNum());
    });

    [Fact]
    public Task A_save_slot_is_overwritten_or_deleted_only_after_a_yes() => Isolated.Run(() =>
    {
        using var host = new WindowHost();
        (Keys[] Keys, int Result)[] cases =
        [
            ([Keys.Right, Keys.Left, Keys.Select], SlotContinue),
            ([Keys.Down, Keys.Select, Keys.Left, Keys.Select], SlotNewGame),
            ([Keys.Up, Keys.Select, Keys.Left, Keys.Select], SlotDelete),
            ([Keys.Up, Keys.Select, Keys.Select, Keys.Soft2], Cancelled),
            ([Keys.Up, Keys.Select, Keys.Soft2, Keys.Down, Keys.Select], SlotContinue),
        ];
        // Overwriting and deleting need the extra Left to reach yes. Leaving the question with
        // Soft2 returns to the slot's menu, where another entry can still be chosen.
        foreach ((Keys[] keys, int result) in cases)
        {
            SubForm menu = host.Open(new SubForm(TYPE_SAVE_MENU));
            host.Press(keys);
            Assert.Equal((false, result), (IsOpen(menu), menu.result_));
        }
    });

    /// <summary>
    /// With five of 20 rows visible, cursor 7 needs a scroll of 7 - 5 + 1 = 3. Cursor 2 lies above
    /// the view and becomes its top row, and cursor 5 is already visible from 3, so nothing moves.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 3)]
    [InlineData(2, 4, 2)]
    [InlineData(5, 3, 3)]
    public void A_list_scrolls_just_far_enough_to_show_its_cursor(int cursor, int scroll, int expected)
    {
        var list = new SubForm { select_ = cursor, scrollValue_ = scroll };
        list.ScrollUpdate(20, 5);
        Assert.Equal(expected, list.scrollValue_);
    }
}
