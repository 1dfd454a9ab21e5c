using System.Linq;
using System.Numerics;
using System.Threading.Tasks;
using Mellowbite.Device;
using Mellowbite.Testing;
using KeyCode = Mellowbite.Engine.KeyCode;

namespace Mellowbite.Tests.Screens;

/// <summary>
/// A click that closes the name's entry, or the new game's window, answers nothing beneath it: the entry's buttons
/// stand over the cuisine's arrows, and the window's back key over the saves' own. The window that the entry uncovers
/// takes a click once it has settled, and at once where a key closed the entry.
/// </summary>
public class NewGameDoubleClickTests
{
    const string TypedName = "Bo";

    /// <summary>
    /// The entry's OK and back, and the window's back key, each clicked once and twice, with presses held 5 to 10
    /// frames: the two clicks leave what one leaves, with the typed name taken or dropped and the cuisine as it was.
    /// </summary>
    [Theory]
    [MemberData(nameof(DoubleClicks.ShapesInBothLanguages), MemberType = typeof(DoubleClicks))]
    public Task A_double_click_that_closes_the_entry_or_the_window_answers_nothing_beneath(
        int width, int height, string locale) => Isolated.Run(() =>
    {
        using var host = new TitleHost(new() { Width = width, Height = height }, locale: locale);
        host.Driver.Rasterising = false;
        string offered = host.Title.newGameName_, typed = TypedName;
        var closers = new (string Name, Action Open, Func<Vector2> Aim, string Leaves)[]
        {
            ("the entry's OK", () => OpenEntry(host, typed), () => EntryButton(host, 0),
                $"window {SubForm.TYPE_NEWGAME}, cursor 0, cuisine 0, name {typed}, panel "),
            ("the entry's back", () => OpenEntry(host, typed), () => EntryButton(host, 1),
                $"window {SubForm.TYPE_NEWGAME}, cursor 0, cuisine 0, name {offered}, panel "),
            ("the window's back", () => OpenWindow(host), () => Find(host, "戻る"),
                $"title {TitleForm.STATE_SAVESLOT}, cursor , cuisine 0, name {offered}, panel "),
        };
        foreach ((string name, Action open, Func<Vector2> aim, string leaves) in closers)
        {
            foreach ((int held, TimeSpan apart) press in DoubleClicks.HeldPresses)
            {
                void Reset()
                {
                    open();
                    host.Title.newGameName_ = offered;
                }
                string[] outcomes = DoubleClicks.Outcomes(
                    host.Driver, press, aim, () => $"{name}, held {press.held}: {Outcome(host)}", null,
                    (Reset, 1), (Reset, 2));
                Assert.Equal($"{name}, held {press.held}: {leaves}", outcomes[0]);
                Assert.Equal(outcomes[0], outcomes[1]);
            }
        }
    });

    /// <summary>
    /// Each control of the new game's window, and the space between the cuisine's left arrow and its name, clicked
    /// once: where a click closed the entry, once the window has settled; where Enter closed it, at once. Either
    /// answers as the window that no entry covered.
    /// </summary>
    [Theory]
    [InlineData("en-US", 800, 600)]
    [InlineData("ja-JP", 1280, 720)]
    public Task The_window_that_the_entry_uncovers_takes_every_click_as_before(string locale, int width, int height) =>
        Isolated.Run(() =>
        {
            using var host = new TitleHost(new() { Width = width, Height = height }, locale: locale);
            host.Driver.Rasterising = false;
            OpenWindow(host);
            var places = new List<(string Name, Vector2 At)>
            {
                ("name", host.Driver.FindText(host.Title.newGameName_).Value.Center), ("left arrow", Arrow(GameView.KEYID_LEFT)),
                ("right arrow", Arrow(GameView.KEYID_RIGHT)), ("cuisine", Find(host, "和食メイン")),
                ("back", Find(host, "戻る")),
            };
            places.Add(("between the left arrow and the cuisine", (places[1].At + places[3].At) / 2));

            foreach ((string name, Vector2 at) in places)
            {
                string Seen() => $"{name}: {Outcome(host)}";
                void Uncovered(bool byClick)
                {
                    OpenEntry(host, "");
                    if (byClick)
                    {
                        Vector2 ok = EntryButton(host, 0);
                        host.Driver.Click(ok.X, ok.Y, held: DoubleClicks.HeldFrames);
                        host.Driver.Settle();
                    }
                    else
                    {
                        host.Driver.Press(KeyCode.Return);
                    }
                    Assert.Null(host.Driver.Panel);
                }
                string[] outcomes = DoubleClicks.Outcomes(
                    host.Driver, () => at, Seen, null, (() => OpenWindow(host), 1), (() => Uncovered(true), 1),
                    (() => Uncovered(false), 1));
                Assert.Equal(outcomes[0], outcomes[1]);
                Assert.Equal(outcomes[0], outcomes[2]);
                if (name.Contains("arrow", StringComparison.Ordinal)) Assert.DoesNotContain("cuisine 0,", outcomes[0]);
                if (name == "name") Assert.EndsWith($"panel {Language.LT("お店の名前")}", outcomes[0]);
            }
        });

    /// <summary>Brings the title to the new game's window of the first slot, with its cursor and cuisine at the top.</summary>
    static void OpenWindow(TitleHost host)
    {
        for (int i = 0; i < 3 && host.Driver.Panel != null; i++) host.Driver.Press(KeyCode.Escape);
        for (int i = 0; i < 4 && host.Top != host.Title; i++)
        {
            host.Top.Pop();
            host.Driver.Step(2);
        }
        if (host.Title.state_ != TitleForm.STATE_MENU) host.Press(Keys.Soft2);
        host.Title.selMenu_ = TitleForm.MENU_START;
        host.Press(Keys.Select, Keys.Select);
        var window = Assert.IsType<SubForm>(host.Top);
        Assert.Equal(SubForm.TYPE_NEWGAME, window.type_);
        window.select_ = 0;
        PlayerData.GetInstance().initMenuSelect_ = 0;
        host.Driver.Settle();
    }

    /// <summary>Opens the entry of the name by the keys, and types a name in place of the offered one.</summary>
    static void OpenEntry(TitleHost host, string name)
    {
        OpenWindow(host);
        host.Press(Keys.Select);
        host.Driver.AwaitPanel<InputPanel>();
        if (name.Length > 0)
        {
            host.Driver.Press(KeyCode.A, control: true);
            host.Driver.Press(KeyCode.Backspace);
            host.Driver.Type(name);
        }
        host.Driver.Settle();
    }

    /// <summary>The middle of a button of the entry: 0 for OK, 1 for back.</summary>
    static Vector2 EntryButton(TitleHost host, int index) =>
        Assert.IsType<InputPanel>(host.Driver.Panel).Buttons.ElementAt(index).Area.Center;

    /// <summary>
    /// The outer half of the cuisine's arrow that sends this key, in the window's pixels: its inner half lies under the
    /// cuisine's row, which takes the click first.
    /// </summary>
    static Vector2 Arrow(int key)
    {
        GameView view = GameView.GetInstance();
        TouchComponent arrow = view.GetComponent(GameView.ID_ARROW, key);
        Assert.True(arrow != null, $"No arrow {key} is drawn.");
        float x = arrow.x + arrow.width * (key == GameView.KEYID_LEFT ? 0.25f : 0.75f), y = arrow.y + arrow.height / 2f;
        return new Vector2(view.x_ + x * view.scaleRatio_ / 100, view.y_ + y * view.scaleRatio_ / 100);
    }

    static string Outcome(TitleHost host)
    {
        string top = host.Top is SubForm window ? $"window {window.type_}"
            : host.Top == host.Title ? $"title {host.Title.state_}" : host.Top.GetType().Name;
        return $"{top}, cursor {(host.Top as SubForm)?.select_}, cuisine {PlayerData.GetInstance().initMenuSelect_}, "
            + $"name {host.Title.newGameName_.TrimEnd('\b')}, panel {host.Driver.Panel?.Title}";
    }

    static Vector2 Find(TitleHost host, string text) => host.Driver.FindText(Language.LT(text))?.Center
        ?? throw new InvalidOperationException($"No {text}: {string.Join(" | ", host.Driver.Texts)}");
}
