using System.Linq;
using System.Numerics;
using System.Threading.Tasks;
using Mellowbite.Testing;
using Mellowbite.Tests.Subscreens;
using GameWindow = Mellowbite.Engine.GameWindow;
using KeyCode = Mellowbite.Engine.KeyCode;

namespace Mellowbite.Tests.Screens;

/// <summary>
/// A double-click on the title's start shows the saves and goes no further: its second click lands on the list of
/// saves, which has only just appeared, and opens nothing there. A click once the list has settled works on each of
/// its controls as it does on the list shown by the keys.
/// </summary>
public class StartDoubleClickTests
{
    /// <summary>
    /// Releases this far apart, in milliseconds, each press held down so many frames, with a save or none, in a
    /// language and a window of a shape: second presses in the list's first moments, and well after them.
    /// </summary>
    public static readonly TheoryData<int, int, bool, string, int, int> Gaps = new()
    {
        { 100, 1, true, "en-US", 800, 600 }, { 150, 1, false, "ja-JP", 1024, 720 },
        { 250, 1, true, "ja-JP", 1280, 720 }, { 450, 6, false, "en-US", 1920, 1080 },
        { 450, 1, true, "ja-JP", 800, 600 }, { 600, 8, false, "en-US", 1024, 720 },
        { 700, 1, true, "en-US", 1280, 720 }, { 700, 1, false, "ja-JP", 1920, 1080 },
        { 1000, 6, true, "ja-JP", 800, 600 },
    };

    [Theory]
    [MemberData(nameof(Gaps))]
    public Task A_double_click_on_start_shows_the_saves_and_opens_nothing_there(
        int gap, int held, bool saved, string locale, int width, int height) => Isolated.Run(() =>
    {
        using var host = new TitleHost(new() { Width = width, Height = height }, locale: locale);
        if (saved) SaveAGame(host);
        host.Driver.Settle();
        Vector2 start = Find(host, "スタート");

        host.Driver.DoubleClick(start.X, start.Y, TimeSpan.FromMilliseconds(gap), held);
        host.Driver.Step(3);
        string seen = $"state {host.Title.state_}, on top {Opened(host)}";
        host.Driver.Screenshot($"start-double-click-{gap}-{(saved ? "saved" : "none")}-{width}x{height}-{locale}");

        // Past the first moments the second press is one on the list, which opens the selected save.
        int opens = saved ? SubForm.TYPE_SAVE_MENU : SubForm.TYPE_NEWGAME;
        bool heldOff = gap - held * 50 < QuestionSight.HoldOffMilliseconds;
        Assert.Equal($"state {TitleForm.STATE_SAVESLOT}, on top {(heldOff ? "title" : $"window {opens}")}", seen);
        if (!heldOff) return;

        // Settled, a single click on the selected save opens it.
        host.Driver.Settle();
        Vector2 row = Find(host, saved ? "Saved" : "空きスロット");
        host.Driver.Click(row.X, row.Y, held: held);
        host.Driver.Step(3);
        Assert.Equal($"window {opens}", Opened(host));
    });

    /// <summary>
    /// Each control of the list, the space between its two saves and what lies below them, clicked once the list
    /// has settled: the list that a click on start showed answers as the one that the keys showed.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("ja-JP")]
    public Task Once_settled_the_saves_shown_by_a_click_take_every_click_as_those_shown_by_the_keys(string locale) =>
        Isolated.Run(() =>
        {
            using var host = new TitleHost(locale: locale);
            SaveAGame(host);
            ShowSaves(host, byClick: false);
            var places = new List<(string Name, Vector2 At)>
            {
                ("left arrow", SlotArrows.Middle(GameView.KEYID_LEFT)),
                ("right arrow", SlotArrows.Middle(GameView.KEYID_RIGHT)),
                ("saved", Find(host, "Saved")),
                ("heading", Find(host, Heading(host))),
                ("the hint below", Find(host, "データを選択してください")),
                ("back", Find(host, "戻る")), ("empty sky", new Vector2(640, 120)),
            };
            places.Add(("between the saves", (Find(host, "中断データなし") + places[2].At) / 2));

            foreach ((string name, Vector2 at) in places)
            {
                string Seen() => $"{name}: state {host.Title.state_}, save {host.Title.selectSave_}/"
                    + $"{host.Title.selectSaveType_}, on top {Opened(host)}";
                string[] outcomes = DoubleClicks.Outcomes(
                    host.Driver, () => at, Seen, null,
                    (() => ShowSaves(host, byClick: false), 1), (() => ShowSaves(host, byClick: true), 1));
                Assert.Equal(outcomes[0], outcomes[1]);
            }
        });

    /// <summary>
    /// What opens something on the title, clicked twice, opens it as one click does and goes no further: start with
    /// no save and with one, the high scores, the choice of language, the site key (which opens nothing in a build
    /// without the site's address), the list's free slot and its save, and the list when it comes up
    /// a few frames after a click on the site key, where a click on the list chooses its save. What closes a window
    /// over the title, or the list, clicked twice closes it as one click does. So at every shape.
    /// </summary>
    [Theory]
    [MemberData(nameof(DoubleClicks.ShapesInBothLanguages), MemberType = typeof(DoubleClicks))]
    public Task A_double_click_on_any_opener_of_the_title_opens_what_one_click_opens(
        int width, int height, string locale) => Isolated.Run(() =>
    {
        using var host = new TitleHost(new() { Width = width, Height = height }, locale: locale);
        host.Driver.Rasterising = false;
        Func<Vector2> InTheSaves(string text) => () =>
        {
            ShowSaves(host, byClick: false);
            return Find(host, text);
        };
        Vector2 Site() => Find(host, "ｻｲﾄ");
        var openers = new (string Name, Func<Vector2> Aim, Action AfterRelease)[]
        {
            ("start", () => Find(host, "スタート"), null),
            ("high scores", () => Find(host, "ハイスコア"), null),
            ("language", LanguageButton, null),
            ("site", Site, null),
            ("free slot", InTheSaves("空きスロット"), null),
            ("saves 2 frames late", Site, Late(host, 2)),
            ("saves 3 frames late", Site, Late(host, 3)),
            ("saves 4 frames late", Site, Late(host, 4)),
        };
        var seen = new List<string>();
        void Compare(string name, Func<Vector2> aim, Action afterRelease)
        {
            int links = 0;
            void Reset()
            {
                BackToTheMenu(host);
                links = host.Driver.OpenedLinks.Count;
            }
            string[] outcomes = DoubleClicks.Outcomes(
                host.Driver, aim, () => $"{name}: {Outcome(host)}, links {host.Driver.OpenedLinks.Count - links}",
                afterRelease, (Reset, 1), (Reset, 2));
            seen.Add(outcomes[0]);
            Assert.Equal(outcomes[0], outcomes[1]);
        }

        foreach ((string name, Func<Vector2> aim, Action afterRelease) in openers) Compare(name, aim, afterRelease);
        SaveAGame(host);
        Compare("start with a save", () => Find(host, "スタート"), null);
        Compare("the save", InTheSaves("Saved"), null);

        string menu = $"state {TitleForm.STATE_MENU}, title, cursor , panel , links 0";
        foreach (string opened in seen.Where(outcome => !outcome.StartsWith("site", StringComparison.Ordinal)))
            Assert.DoesNotContain(menu, opened, StringComparison.Ordinal);
        Assert.All(
            seen.Where(outcome => outcome.Contains("frames late", StringComparison.Ordinal)),
            late => Assert.EndsWith($"state {TitleForm.STATE_SAVESLOT}, title, cursor , panel , links 0", late));

        // What closes a window over the title, or the list of saves, leaves the plain title under the pointer, whose
        // taps start: clicked once or twice it closes and starts nothing. Once the title has settled, a click there
        // starts.
        seen.Clear();
        foreach ((string name, Func<Vector2> aim) in Closers(host))
        {
            Compare(name, aim, null);
            Vector2 at = aim();
            BackToTheMenu(host);
            host.Driver.Click(at.X, at.Y, held: DoubleClicks.HeldFrames);
            host.Driver.Step(3);
            Assert.StartsWith($"{name}: state {TitleForm.STATE_SAVESLOT}, title,", $"{name}: {Outcome(host)}");
        }
        Assert.Equal(Closers(host).Length, seen.Count);
        Assert.All(seen, closed => Assert.EndsWith(menu, closed));
    });

    /// <summary>
    /// Each closer of what the title shows over its plain menu, shown by the keys or directly, and where it is
    /// clicked: the back keys of the saves and of the high scores, the language panel's close, and the OK of the notice
    /// that a start shows where a kept language pack was set aside.
    /// </summary>
    static (string Name, Func<Vector2> Aim)[] Closers(TitleHost host) =>
    [
        ("the saves' back", () =>
        {
            ShowSaves(host, byClick: false);
            return Find(host, "戻る");
        }),
        ("the high scores' back", () =>
        {
            host.Open(new RankForm());
            host.Driver.Settle();
            return Find(host, "戻る");
        }),
        ("the language panel's close", () =>
        {
            host.Open(new LanguageForm());
            host.Driver.AwaitPanel<Mellowbite.Device.LanguagePanel>();
            host.Driver.Settle();
            return host.Driver.Panel!.Buttons.Single(button => button.Label is "Close" or "閉じる").Area.Center;
        }),
        ("the start's notice", () =>
        {
            host.Open(SubForm.MakeDialog(Language.LT(PackRefusals.SetAsideAtStart) + "<br>" + "pack.txt"));
            host.Driver.Settle();
            return Find(host, "了解");
        }),
    ];

    /// <summary>Shows the saves by the select key this many frames after the release of a click, as a late opener.</summary>
    static Action Late(TitleHost host, int frames) => () =>
    {
        host.Driver.Step(frames - 1);
        Canvas.GetInstance().KeyClick(Keys.Select);
    };

    /// <summary>The middle of the language button in the view's top right corner, in the window's pixels.</summary>
    static Vector2 LanguageButton()
    {
        float inset = 20f * GameWindow.Width / GameView.GetInstance().GetGameWidth();
        return new Vector2(GameWindow.Width - inset, inset);
    }

    /// <summary>Closes what the title opened, and brings it back to its menu.</summary>
    static void BackToTheMenu(TitleHost host)
    {
        for (int i = 0; i < 3 && host.Driver.Panel != null; i++) host.Driver.Press(KeyCode.Escape);
        for (int i = 0; i < 6 && host.Top != host.Title; i++)
        {
            host.Top.Pop();
            host.Driver.Step(2);
        }
        if (host.Title.state_ != TitleForm.STATE_MENU) host.Press(Keys.Soft2);
        Assert.Equal((host.Title, TitleForm.STATE_MENU), (host.Top, host.Title.state_));
        host.Title.selMenu_ = TitleForm.MENU_START;
        host.Driver.Settle();
    }

    /// <summary>A normal save in the slot that the title selects at first.</summary>
    static void SaveAGame(TitleHost host)
    {
        host.Save(host.Game.sysSave_.ints[AppData.SYSSAVEI_CURRENT_SAVE], "Saved");
        host.Game.save_ = null;
    }

    /// <summary>Brings the title back to its menu and shows the saves anew, by a click on start or by a key.</summary>
    static void ShowSaves(TitleHost host, bool byClick)
    {
        for (int i = 0; i < 4 && (host.Top != host.Title || host.Title.state_ != TitleForm.STATE_MENU); i++)
            host.Press(Keys.Soft2);
        Assert.Equal((host.Title, TitleForm.STATE_MENU), (host.Top, host.Title.state_));
        host.Title.selMenu_ = TitleForm.MENU_START;
        host.Title.selectSave_ = host.Game.sysSave_.ints[AppData.SYSSAVEI_CURRENT_SAVE];
        host.Title.selectSaveType_ = 1;
        host.Driver.Settle();
        Vector2 start = Find(host, "スタート");
        if (byClick) host.Driver.Click(start.X, start.Y);
        else host.Driver.Press(KeyCode.Return);
        host.Driver.Settle();
        Assert.Equal(TitleForm.STATE_SAVESLOT, host.Title.state_);
    }

    static string Outcome(TitleHost host) => $"state {host.Title.state_}, {Opened(host)}, "
        + $"cursor {(host.Top as SubForm)?.select_}, panel {host.Driver.Panel}";

    static string Opened(TitleHost host) => host.Top is SubForm window ? $"window {window.type_}"
        : host.Top == host.Title ? "title" : host.Top.GetType().Name;

    static string Heading(TitleHost host) =>
        Language.LT(host.Title.selectSaveType_ == 0 ? "中断データから再開" : "セーブデータを読込");

    static Vector2 Find(TitleHost host, string text) => host.Driver.FindText(Language.LT(text))?.Center
        ?? throw new InvalidOperationException($"No {text}: {string.Join(" | ", host.Driver.Texts)}");
}
