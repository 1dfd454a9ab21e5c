/*
 * Opens window types by number and checks that they react to keys and close. Most go through a
 * table that pairs a closing key with the types it closes; the money window needs no key and is
 * checked by the player's balance. The list of types is shared with the drawing tests.
 */
using System.Threading.Tasks;
using Mellowbite.Testing;
using static form.SubForm;
using static Mellowbite.Tests.Subscreens.WindowHost;

namespace Mellowbite.Tests.Subscreens;

/// <summary>The window types that nothing in the game opens at present.</summary>
public class SpareWindowTests
{
    /// <summary>
    /// Five of these are missing from the key test below: TYPE_DIALOG_CHARA, TYPE_ENDING,
    /// TYPE_NO_MYMENU, TYPE_TEST_BUILD and TYPE_GET_MONEY.
    /// </summary>
    internal static readonly int[] Types =
    [
        TYPE_DIALOG_CHARA, TYPE_CLERK_MENU, TYPE_SETTING_MENU, TYPE_ACTION_MENU, TYPE_LIST_MENU, TYPE_ENDING,
        TYPE_NO_MYMENU, TYPE_TEST_BUILD, TYPE_MENU_GRAPH, TYPE_STORE_START, TYPE_AREA_START, TYPE_TVNEWS,
        TYPE_PAYSALARY_LIST, TYPE_FOODSEARCH_LIST, TYPE_MASKCLERK, TYPE_STORE_INFO, TYPE_CLERK_LIST, TYPE_MEDAL_INFO,
        TYPE_MEDAL_GET, TYPE_STORE_REPORT, TYPE_GUEST_STOREEVA, TYPE_GET_MONEY,
    ];

    [Fact]
    public Task A_spare_window_bears_the_cursor_keys_and_closes_by_its_own_key() => Isolated.Run(() =>
    {
        using var host = new WindowHost();
        (Keys Key, int[] Types)[] cases =
        [
            (Keys.Soft2, [TYPE_CLERK_MENU, TYPE_SETTING_MENU, TYPE_ACTION_MENU, TYPE_LIST_MENU, TYPE_TVNEWS]),
            (Keys.Select, [TYPE_MENU_GRAPH, TYPE_STORE_START, TYPE_AREA_START, TYPE_PAYSALARY_LIST, TYPE_MASKCLERK]),
            (Keys.Select, [TYPE_FOODSEARCH_LIST, TYPE_STORE_INFO, TYPE_CLERK_LIST, TYPE_MEDAL_INFO, TYPE_MEDAL_GET]),
            (Keys.Select, [TYPE_STORE_REPORT, TYPE_GUEST_STOREEVA]),
        ];
        foreach ((Keys key, int[] types) in cases)
        {
            foreach (int type in types)
            {
                SubForm window = host.Open(new SubForm(type));
                host.Press(Keys.Up, Keys.Down, Keys.Right);
                // The type is part of the compared value so that a failure names the window.
                Assert.Equal((type, true), (type, IsOpen(window)));
                host.Press(key);
                Assert.Equal((type, false), (type, IsOpen(window)));
            }
        }
    });

    [Fact]
    public Task The_money_window_pays_or_receives_once_and_closes() => Isolated.Run(() =>
    {
        using var host = new WindowHost();
        long[] longs = host.Game.save_.lngs;
        foreach (int amount in (int[])[-300, 500])
        {
            // The balance is read anew for each amount because the first payment has already
            // changed it.
            long before = longs[AppData.SAVEL_MONEY];
            SubForm window = host.Open(new SubForm(TYPE_GET_MONEY, amount));
            // Extra updates after closing would reveal a second payment: from 1000, an amount of
            // -300 must leave 700, not 400.
            host.Step(2);
            Assert.Equal((false, before + amount), (IsOpen(window), longs[AppData.SAVEL_MONEY]));
        }
    });
}
