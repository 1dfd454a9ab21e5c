using System.Linq;
using System.Numerics;
using System.Threading.Tasks;
using Mellowbite.Testing;
using Mellowbite.Tests.Subscreens;
using Mellowbite.Tests.Subscreens.Stores;
using static form.SubForm;
using GameWindow = Mellowbite.Engine.GameWindow;
using KeyCode = Mellowbite.Engine.KeyCode;

namespace Mellowbite.Tests.Screens;

/// <summary>
/// A double-click on what opens a window of the store opens it as one click does: the second click lands on the
/// window, which has only just appeared, and does nothing there. Once it has settled, the window takes every click.
/// </summary>
public class StoreDoubleClickTests
{
    /// <summary>Releases this far apart, in milliseconds: in the window's first moments, and well after them.</summary>
    public static readonly TheoryData<int, string> Gaps = new()
    {
        { 100, "en-US" }, { 150, "ja-JP" }, { 250, "en-US" }, { 450, "ja-JP" }, { 450, "en-US" }, { 700, "ja-JP" },
    };

    /// <summary>Past the first moments the second click is one on the menu's back key, which closes it.</summary>
    [Theory]
    [MemberData(nameof(Gaps))]
    public Task A_double_click_on_the_menu_key_leaves_the_menu_open(int gap, string locale) => Isolated.Run(() =>
    {
        using var host = new StoreHost(locale: locale);
        Vector2 key = Find(host, "メニュー");
        host.Driver.DoubleClick(key.X, key.Y, TimeSpan.FromMilliseconds(gap));
        host.Driver.Step(3);
        host.Driver.Screenshot($"menu-double-click-{gap}-{locale}");
        Assert.Equal(gap < QuestionSight.HoldOffMilliseconds ? [TYPE_MAIN_MENU] : [], host.Windows);
    });

    /// <summary>
    /// The menu key, the top bar, the menu's save key, every entry of the menu and every entry of each of its
    /// sub-menus: each clicked twice leaves the same windows, with their cursors where they were, as each clicked once.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("ja-JP")]
    public Task A_double_click_on_any_entry_of_the_menus_opens_what_one_click_opens(string locale) =>
        Isolated.Run(() =>
        {
            using var host = new StoreHost(locale: locale);
            var seen = new List<string>();
            void Compare(string name, Action open, Vector2 at)
            {
                string[] outcomes = [.. new[] { 1, 2 }.Select(clicks =>
                {
                    CloseAll(host);
                    open();
                    if (clicks == 2) host.Driver.DoubleClick(at.X, at.Y, TimeSpan.FromMilliseconds(250));
                    else host.Driver.Click(at.X, at.Y);
                    host.Driver.Step(clicks == 2 ? 8 : 13);
                    return $"{name}: {Outcome(host)}";
                })];
                seen.Add(outcomes[0]);
                Assert.Equal(outcomes[0], outcomes[1]);
            }

            Compare("menu key", () => { }, Find(host, "メニュー"));
            Compare("top bar", () => { }, new Vector2(640, 30));
            OpenMenu(host);
            Compare("save key", () => OpenMenu(host), Find(host, "セーブ"));
            foreach ((string entry, Vector2 at) in Entries(host, OpenMenu(host)))
            {
                Compare(entry, () => OpenMenu(host), at);
                if (host.Top is not SubForm sub || !sub.IsMenu() || sub.type_ == TYPE_MAIN_MENU) continue;
                foreach ((string name, Vector2 subAt) in Entries(host, sub))
                    Compare($"{entry} / {name}", () => OpenSubMenu(host, at), subAt);
            }
            Assert.True(seen.Count >= 10 && seen.Exists(entry => entry.Contains(" / ")), string.Join("; ", seen));
        });

    /// <summary>
    /// The middle of each window that the menus open, where many of them draw a row or a control: where one click
    /// there opens another window, two clicks open just that one. (Where one click closes the window, or moves its
    /// cursor to a row that a second click chooses, two clicks do more, as they would a moment apart.)
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("ja-JP")]
    public Task A_double_click_in_the_middle_of_a_window_of_the_menus_opens_what_one_click_opens(string locale) =>
        Isolated.Run(() =>
        {
            using var host = new StoreHost(locale: locale);
            var windows = new List<(string Name, Action Open)>();
            foreach ((string entry, Vector2 at) in Entries(host, OpenMenu(host)))
            {
                OpenSubMenu(host, at);
                if (host.Top is SubForm sub && sub.IsMenu() && sub.type_ != TYPE_MAIN_MENU)
                {
                    foreach ((string name, Vector2 subAt) in Entries(host, sub))
                        windows.Add(($"{entry} / {name}", () => Open(() => OpenSubMenu(host, at), subAt)));
                }
                else
                {
                    windows.Add((entry, () => Open(() => OpenMenu(host), at)));
                }
            }

            // A window may keep something of its last opening, such as the place in its list: a first click opens
            // each as the next two find it, and says whether a click there opens anything.
            var middle = new Vector2(GameWindow.Width / 2f, GameWindow.Height / 2f);
            var opening = new List<string>();
            foreach ((string name, Action open) in windows)
            {
                bool opens = false;
                string[] outcomes = [.. new[] { 1, 1, 2 }.Select(clicks =>
                {
                    CloseAll(host);
                    open();
                    (string opened, int count) = (Outcome(host), host.Windows.Count);
                    if (clicks == 2) host.Driver.DoubleClick(middle.X, middle.Y, TimeSpan.FromMilliseconds(250));
                    else host.Driver.Click(middle.X, middle.Y);
                    host.Driver.Step(clicks == 2 ? 8 : 13);
                    if (clicks == 1) opens = host.Windows.Count > count || host.Top is not (SubForm or GameForm);
                    return $"{name} ({opened}): {Outcome(host)}";
                })];
                if (!opens) continue;
                opening.Add(outcomes[1]);
                Assert.Equal(outcomes[1], outcomes[2]);
            }
            Assert.True(opening.Count >= 3, string.Join("; ", opening));

            void Open(Action openMenu, Vector2 entry)
            {
                openMenu();
                host.Driver.Click(entry.X, entry.Y);
                host.Driver.Settle();
            }
        });

    /// <summary>
    /// Every entry of the menu, the space between two of them and its two soft keys, clicked once the menu has
    /// settled: the menu that a click on its key opened answers as the one that the keys opened.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("ja-JP")]
    public Task Once_settled_the_menu_opened_by_a_click_takes_every_click_as_the_one_opened_by_the_keys(
        string locale) => Isolated.Run(() =>
    {
        using var host = new StoreHost(locale: locale);
        SubForm menu = OpenMenu(host);
        List<(string Name, Vector2 At)> places = Entries(host, menu);
        places.Add(("between the first two", (places[0].At + places[1].At) / 2));
        places.Add(("save", Find(host, "セーブ")));
        places.Add(("back", Find(host, "戻る")));
        CloseAll(host);

        foreach ((string name, Vector2 at) in places)
        {
            string[] outcomes = [.. new[] { false, true }.Select(byClick =>
            {
                CloseAll(host);
                if (byClick) host.Driver.ClickText(Language.LT("メニュー"));
                else host.Driver.Press(KeyCode.M);
                host.Driver.Settle();
                Assert.Equal([TYPE_MAIN_MENU], host.Windows);
                host.Driver.Click(at.X, at.Y);
                host.Driver.Step(8);
                return $"{name}: {Outcome(host)}";
            })];
            Assert.Equal(outcomes[0], outcomes[1]);
        }
    });

    /// <summary>A guest and an empty spot of the store, clicked twice, open their windows as one click does.</summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("ja-JP")]
    public Task A_double_click_on_a_guest_or_a_spot_of_the_map_opens_what_one_click_opens(string locale) =>
        Isolated.Run(() =>
        {
            using var host = new StoreHost(locale: locale);
            var sale = new TablePurchase(host);
            Human guest = null;
            host.Driver.FastForwardUntil(() => (guest = StoreScreenTests.SeatedGuest(host)) != null, 3000);
            Vector2 OnGuest()
            {
                host.Screen.SetCameraPosition(guest.screen_pos[0], guest.screen_pos[1]);
                host.Driver.Step(2);
                return new Vector2(3 * guest.effect_pos[0], 3 * (guest.effect_pos[1] - 10));
            }
            Vector2 OnSpot()
            {
                (float x, float y) = TableClickTests.PointOn(host, sale.Spot);
                return new Vector2(x, y);
            }

            foreach ((string name, Func<Vector2> aim, int opens) in new (string, Func<Vector2>, int)[]
            {
                ("guest", OnGuest, TYPE_GUEST_INFO), ("spot", OnSpot, TYPE_TABLE_CHANGE),
            })
            {
                string[] outcomes = [.. new[] { 1, 2 }.Select(clicks =>
                {
                    CloseAll(host);
                    Vector2 at = aim();
                    if (clicks == 2) host.Driver.DoubleClick(at.X, at.Y, TimeSpan.FromMilliseconds(250));
                    else host.Driver.Click(at.X, at.Y);
                    host.Driver.Step(clicks == 2 ? 8 : 13);
                    return $"{name}: {Outcome(host)}";
                })];
                Assert.StartsWith($"{name}: {opens} cursor", outcomes[0], StringComparison.Ordinal);
                Assert.Equal(outcomes[0], outcomes[1]);
            }
        });

    /// <summary>
    /// A click that closes a window over the store leaves the store under the pointer: the back key stands where the
    /// menu key comes back, and a window that any click closes, such as how to play, stands over guests and tables.
    /// Clicked twice, each closes its window and opens nothing of the store's. So with the guest's window, the menu
    /// and how to play.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("ja-JP")]
    public Task A_double_click_that_closes_a_window_over_the_store_opens_nothing_of_the_store(string locale) =>
        Isolated.Run(() =>
        {
            using var host = new StoreHost(locale: locale);
            Human guest = null;
            host.Driver.FastForwardUntil(() => (guest = StoreScreenTests.SeatedGuest(host)) != null, 3000);
            Vector2 Back() => Find(host, "戻る");
            var middle = new Vector2(GameWindow.Width / 2f, GameWindow.Height / 2f);
            var closers = new (string Name, Action Open, Func<Vector2> Aim)[]
            {
                ("guest's back key", () =>
                {
                    host.Screen.SetCameraPosition(guest.screen_pos[0], guest.screen_pos[1]);
                    host.Driver.Step(2);
                    host.Driver.Click(3 * guest.effect_pos[0], 3 * (guest.effect_pos[1] - 10));
                }, Back),
                ("menu's back key", () => host.Driver.ClickText(Language.LT("メニュー")), Back),
                ("how to play", () =>
                {
                    OpenMenu(host);
                    host.Driver.ClickText(Language.LT("ｼｽﾃﾑを設定"));
                    host.Driver.Settle();
                    host.Driver.ClickText(Language.LT("遊び方"));
                }, () => middle),
            };
            foreach ((string name, Action open, Func<Vector2> aim) in closers)
            {
                string[] outcomes = [.. new[] { 1, 2 }.Select(clicks =>
                {
                    CloseAll(host);
                    open();
                    host.Driver.Settle();
                    string opened = Outcome(host);
                    Vector2 at = aim();
                    if (clicks == 2) host.Driver.DoubleClick(at.X, at.Y, TimeSpan.FromMilliseconds(250));
                    else host.Driver.Click(at.X, at.Y);
                    host.Driver.Step(clicks == 2 ? 8 : 13);
                    return $"{name} ({opened}): {Outcome(host)}";
                })];
                Assert.Equal(outcomes[0], outcomes[1]);
                Assert.EndsWith(":  cursor ", outcomes[0], StringComparison.Ordinal);
            }
        });

    /// <summary>Each entry of a menu as it is drawn now, and where.</summary>
    static List<(string Name, Vector2 At)> Entries(StoreHost host, SubForm menu) =>
        [.. menu.menus_.Select(row => (MENU_STR[row[0]], Find(host, MENU_STR[row[0]])))];

    static SubForm OpenMenu(StoreHost host)
    {
        CloseAll(host);
        host.Driver.Press(KeyCode.M);
        host.Driver.Settle();
        return Assert.IsType<SubForm>(host.Top);
    }

    static void OpenSubMenu(StoreHost host, Vector2 entry)
    {
        OpenMenu(host);
        host.Driver.Click(entry.X, entry.Y);
        host.Driver.Settle();
    }

    /// <summary>Closes every window and screen above the store, those that the keys can't close too.</summary>
    static void CloseAll(StoreHost host)
    {
        for (int i = 0; i < 20 && host.Top != host.Screen; i++)
        {
            host.Top.Pop();
            host.Driver.Step(2);
        }
        Assert.Same(host.Screen, host.Top);
        host.Driver.Settle();
    }

    static string Outcome(StoreHost host) => host.Top is SubForm or GameForm
        ? $"{string.Join(",", host.Windows)} cursor {(host.Top as SubForm)?.select_}"
        : $"{string.Join(",", host.Windows)} then {host.Top.GetType().Name}";

    static Vector2 Find(StoreHost host, string text) => host.Driver.FindText(Language.LT(text))?.Center
        ?? throw new InvalidOperationException($"No {text}: {string.Join(" | ", host.Driver.Texts)}");
}
