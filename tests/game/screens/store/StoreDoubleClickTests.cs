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
    /// <summary>
    /// Releases this far apart, in milliseconds, each press held down so many frames, and whether the second press
    /// goes down in the menu's first moments: quick clicks, a person's slower ones, one whose release comes after the
    /// moments, and presses past them.
    /// </summary>
    static readonly (int Apart, int Held, bool InFirstMoments)[] Presses =
    [
        (100, 1, true), (250, 1, true), (450, 6, true), (600, 8, true), (700, 1, false), (1000, 6, false),
    ];

    /// <summary>
    /// Past the first moments the second click is one on the menu's back key, which closes it. The soft keys are drawn
    /// at their full size on a wide window and shrink on a narrower one; the key under the click is held off either way.
    /// </summary>
    [Theory]
    [MemberData(nameof(DoubleClicks.ShapesInBothLanguages), MemberType = typeof(DoubleClicks))]
    public Task A_double_click_on_the_menu_key_leaves_the_menu_open(int width, int height, string locale) =>
        Isolated.Run(() =>
        {
            using var host = new StoreHost(width, height, locale);
            var seen = new List<string>();
            foreach ((int apart, int held, bool inFirstMoments) in Presses)
            {
                CloseAll(host);
                Vector2 key = Find(host, "メニュー");
                host.Driver.DoubleClick(key.X, key.Y, TimeSpan.FromMilliseconds(apart), held);
                host.Driver.Step(3);
                if (inFirstMoments) host.Driver.Screenshot($"menu-double-click-{width}x{height}-{apart}-{locale}");
                seen.Add($"{apart} ms, held {held}: {string.Join(",", host.Windows)}");
            }
            string[] expected = [.. Presses.Select(press =>
                $"{press.Apart} ms, held {press.Held}: {(press.InFirstMoments ? TYPE_MAIN_MENU : "")}")];
            Assert.Equal(expected, seen);
        });

    /// <summary>
    /// The menu key, the top bar, the menu's save key, every entry of the menu and every entry of each of its
    /// sub-menus: each clicked twice leaves the same windows, with their cursors where they were, as each clicked once.
    /// So does the menu when it comes up a few frames after the click, under an entry.
    /// </summary>
    [Theory]
    [MemberData(nameof(DoubleClicks.ShapesInBothLanguages), MemberType = typeof(DoubleClicks))]
    public Task A_double_click_on_any_entry_of_the_menus_opens_what_one_click_opens(
        int width, int height, string locale) => Isolated.Run(() =>
    {
        using var host = new StoreHost(width, height, locale);
        host.Driver.Rasterising = false;
        var seen = new List<string>();
        void Compare(string name, Action open, Func<Vector2> aim, Action between = null)
        {
            string[] outcomes = Twice(host, () => { CloseAll(host); open(); }, aim, between);
            seen.Add($"{name}: {outcomes[0]}");
            Assert.Equal($"{name}: {outcomes[0]}", $"{name}: {outcomes[1]}");
        }

        Compare("menu key", () => { }, () => Find(host, "メニュー"));
        Compare("top bar", () => { }, () => InView(GameView.GetInstance().GetGameWidth() / 2f, 8));
        List<(string Name, Vector2 At)> entries = Entries(host, OpenMenu(host));
        Compare("save key", () => OpenMenu(host), () => Find(host, "セーブ"));
        foreach ((string entry, Vector2 at) in entries)
        {
            Compare(entry, () => OpenMenu(host), () => at);
            if (host.Top is not SubForm sub || !sub.IsMenu() || sub.type_ == TYPE_MAIN_MENU) continue;
            foreach ((string name, Vector2 subAt) in Entries(host, sub))
                Compare($"{entry} / {name}", () => OpenSubMenu(host, at), () => subAt);
        }
        Assert.True(seen.Count >= 10 && seen.Exists(entry => entry.Contains(" / ")), string.Join("; ", seen));

        // The menu, sent by its key a few frames after a click on the store's back wall, which opens nothing there.
        for (int late = 2; late <= 4; late++)
        {
            string name = $"menu {late} frames late";
            Compare(name, () => { }, () => entries[0].At,
                Late(host, late, () => Canvas.GetInstance().KeyClick(Keys.Soft2)));
            Assert.Matches($"^{name}: {TYPE_MAIN_MENU} cursor [0-9]+$", seen[^1]);
        }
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
                (string opened, int count) = ("", 0);
                void Reopen()
                {
                    CloseAll(host);
                    open();
                    (opened, count) = (Outcome(host), host.Windows.Count);
                }
                bool opens = false;
                string Seen()
                {
                    opens = host.Windows.Count > count || host.Top is not (SubForm or GameForm);
                    return $"{name} ({opened}): {Outcome(host)}";
                }
                string[] outcomes = DoubleClicks.Outcomes(
                    host.Driver, () => middle, Seen, null, (Reopen, 1), (Reopen, 1));
                if (!opens) continue;
                opening.Add(outcomes[1]);
                Assert.Equal(outcomes[1], DoubleClicks.Outcomes(host.Driver, () => middle, Seen, null, (Reopen, 2))[0]);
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
            void OpenBy(bool click)
            {
                CloseAll(host);
                if (click) host.Driver.ClickText(Language.LT("メニュー"));
                else host.Driver.Press(KeyCode.M);
                host.Driver.Settle();
                Assert.Equal([TYPE_MAIN_MENU], host.Windows);
            }
            string[] outcomes = DoubleClicks.Outcomes(
                host.Driver, () => at, () => $"{name}: {Outcome(host)}", null,
                (() => OpenBy(click: false), 1), (() => OpenBy(click: true), 1));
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
            Vector2 OnSpot()
            {
                (float x, float y) = TableClickTests.PointOn(host, sale.Spot);
                return new Vector2(x, y);
            }

            foreach ((string name, Func<Vector2> aim, int opens) in new (string, Func<Vector2>, int)[]
            {
                ("guest", () => OnGuest(host, guest), TYPE_GUEST_INFO), ("spot", OnSpot, TYPE_TABLE_CHANGE),
            })
            {
                string[] outcomes = Twice(host, () => CloseAll(host), aim);
                Assert.StartsWith($"{opens} cursor", outcomes[0], StringComparison.Ordinal);
                Assert.Equal($"{name}: {outcomes[0]}", $"{name}: {outcomes[1]}");
            }
        });

    /// <summary>
    /// A click that closes a window over the store leaves the store under the pointer: the back key stands where the
    /// menu key comes back, and a window that any click closes, such as how to play, stands over guests and tables.
    /// Clicked twice, each closes its window and opens nothing of the store's. So with the guest's window, the menu
    /// and how to play, at every shape of the window, where the soft keys are drawn large or small.
    /// </summary>
    [Theory]
    [MemberData(nameof(DoubleClicks.ShapesInBothLanguages), MemberType = typeof(DoubleClicks))]
    public Task A_double_click_that_closes_a_window_over_the_store_opens_nothing_of_the_store(
        int width, int height, string locale) => Isolated.Run(() =>
    {
        using var host = new StoreHost(width, height, locale);
        Human guest = null;
        host.Driver.FastForwardUntil(() => (guest = StoreScreenTests.SeatedGuest(host)) != null, 3000);
        Vector2 Back() => Find(host, "戻る");
        var closers = new (string Name, Action Open, Func<Vector2> Aim)[]
        {
            ("guest's back key", () =>
            {
                Vector2 at = OnGuest(host, guest);
                host.Driver.Click(at.X, at.Y);
            }, Back),
            ("menu's back key", () => host.Driver.ClickText(Language.LT("メニュー")), Back),
            ("how to play", () =>
            {
                OpenMenu(host);
                host.Driver.ClickText(Language.LT("ｼｽﾃﾑを設定"));
                host.Driver.Settle();
                host.Driver.ClickText(Language.LT("遊び方"));
            }, () => new Vector2(GameWindow.Width / 2f, GameWindow.Height / 2f)),
        };
        foreach ((string name, Action open, Func<Vector2> aim) in closers)
        {
            string opened = "";
            string[] outcomes = Twice(host, () =>
            {
                CloseAll(host);
                open();
                host.Driver.Settle();
                opened = Outcome(host);
                Assert.NotEqual(" cursor ", opened);
            }, aim);
            Assert.Equal($"{name} ({opened}): {outcomes[0]}", $"{name} ({opened}): {outcomes[1]}");
            Assert.Equal(" cursor ", outcomes[0]);
        }
    });

    /// <summary>
    /// A click that closes a window or a question over another window leaves that window under the pointer: the back
    /// key of a sub-menu, or of a window that a sub-menu opened, stands where the one beneath has its own, and a
    /// question's buttons over a window's rows. Clicked twice, with presses held 5 to 10 frames, each closes its window
    /// or question alone and answers nothing of the window beneath, at every shape of the window; so does the question
    /// over the store itself.
    /// </summary>
    [Theory]
    [MemberData(nameof(DoubleClicks.ShapesInBothLanguages), MemberType = typeof(DoubleClicks))]
    public Task A_double_click_that_closes_a_window_over_a_window_answers_nothing_of_the_one_beneath(
        int width, int height, string locale) => Isolated.Run(() =>
    {
        using var host = new StoreHost(width, height, locale);
        host.Driver.Rasterising = false;
        Vector2 Back() => Find(host, "戻る");
        Vector2 Answer(int answer) => Find(host, BUTTONSTR_HAI_IIE.Split('\t')[answer]);
        Action Ask(Action open) => () =>
        {
            open();
            FormManager.GetInstance().Push(MakeDialog("?", BUTTONSTR_HAI_IIE));
        };
        var closers = new List<(string Name, Action Open, Func<Vector2> Aim)>
        {
            ("a question over the store: yes", Ask(() => { }), () => Answer(Yes)),
        };
        foreach ((string entry, Vector2 at) in Entries(host, OpenMenu(host)))
        {
            OpenSubMenu(host, at);
            bool hasBack = host.Driver.FindText(Language.LT("戻る")) != null;
            if (host.Top is not SubForm sub || sub.type_ == TYPE_MAIN_MENU || !hasBack) continue;
            closers.Add(($"{entry}'s back", () => OpenSubMenu(host, at), Back));
            if (!sub.IsMenu()) continue;

            (string name, Vector2 subAt) = Entries(host, sub)[0];
            void OpenWindow()
            {
                OpenSubMenu(host, at);
                host.Driver.Click(subAt.X, subAt.Y);
                host.Driver.Settle();
            }
            OpenWindow();
            if (host.Top is not SubForm { type_: not TYPE_MAIN_MENU } window || window.IsMenu()) continue;
            closers.Add(($"{entry} / {name}'s back", OpenWindow, Back));
            foreach (int answer in new[] { Yes, No })
            {
                closers.Add(($"a question over {entry} / {name}: {answer}", Ask(OpenWindow), () => Answer(answer)));
            }
        }
        Assert.True(closers.Count >= 12, string.Join("; ", closers.Select(closer => closer.Name)));

        foreach ((string name, Action open, Func<Vector2> aim) in closers)
        {
            foreach ((int held, TimeSpan apart) press in DoubleClicks.HeldPresses)
            {
                string opened = "";
                void Reopen()
                {
                    CloseAll(host);
                    open();
                    host.Driver.Settle();
                    opened = Outcome(host);
                }
                string[] outcomes = DoubleClicks.Outcomes(
                    host.Driver, press, aim, () => $"{name} ({opened}), held {press.held}: {Outcome(host)}", null,
                    (Reopen, 1), (Reopen, 2));
                Assert.NotEqual($"{name} ({opened}), held {press.held}: {opened}", outcomes[0]);
                Assert.Equal(outcomes[0], outcomes[1]);
            }
        }
    });

    /// <summary>What one click and what two leave, each from the screen that the set-up brings about anew.</summary>
    static string[] Twice(StoreHost host, Action setUp, Func<Vector2> aim, Action between = null) =>
        DoubleClicks.Outcomes(host.Driver, aim, () => Outcome(host), between, (setUp, 1), (setUp, 2));

    /// <summary>Opens a window this many frames after the release of a click, as an opener that takes them does.</summary>
    static Action Late(StoreHost host, int frames, Action open) => () =>
    {
        host.Driver.Step(frames - 1);
        open();
    };

    /// <summary>Brings a guest into sight, and answers the place above its feet, in the window's pixels.</summary>
    static Vector2 OnGuest(StoreHost host, Human guest)
    {
        host.Screen.SetCameraPosition(guest.screen_pos[0], guest.screen_pos[1]);
        host.Driver.Step(2);
        return InView(guest.effect_pos[0], guest.effect_pos[1] - 10);
    }

    /// <summary>A place given in the view's units, in the window's pixels.</summary>
    static Vector2 InView(float x, float y)
    {
        GameView view = GameView.GetInstance();
        return new Vector2(view.x_ + x * view.scaleRatio_ / 100, view.y_ + y * view.scaleRatio_ / 100);
    }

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
