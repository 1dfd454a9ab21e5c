using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;
using static form.SubForm;
using static main.AppData;
using static Mellowbite.Tests.Subscreens.WindowHost;
using Area = Mellowbite.Engine.Area;
using KeyCode = Mellowbite.Engine.KeyCode;

namespace Mellowbite.Tests.Subscreens;

/// <summary>A question is answered by a click on one of its buttons as drawn, or a little beside it, and by no other.</summary>
public class QuestionClickTests
{
    /// <summary>No button answered and the window is still open.</summary>
    const int Unanswered = -99;

    /// <summary>Enough frames for a window that has just opened to take clicks.</summary>
    const int Settle = 20;

    /// <summary>A place around the buttons as they are drawn, in the view's units, and what a click there answers.</summary>
    /// <param name="Button">The button beside which the place is; the first is 0, the last -1.</param>
    public record Place(string Name, int Button, float Across, float Down, bool Reaches);

    /// <summary>Beside the outer side of the first and the last button, above and below each.</summary>
    static readonly Place[] Places =
    [
        new("centre", 0, 0.5f, 0.5f, true),
        new("centre", -1, 0.5f, 0.5f, true),
        new("just left", 0, -12, 0.5f, true),
        new("just right", -1, 12, 0.5f, true),
        new("just above", 0, 0.5f, -6, true),
        new("just below", -1, 0.5f, 6, true),
        new("left", 0, -24, 0.5f, false),
        new("right", -1, 24, 0.5f, false),
        new("above", 0, 0.5f, -14, false),
        new("below", -1, 0.5f, 14, false),
        new("far above", 0, 0.5f, -60, false),
        new("far below", -1, 0.5f, 80, false),
    ];

    /// <summary>Points of a 1280 × 720 window in the empty space left and right of the box, clear of the soft keys.</summary>
    static readonly (float X, float Y)[] BesideTheBox = [(160, 200), (240, 400), (320, 590), (970, 300), (1090, 450)];

    [Theory]
    [InlineData("en-US", TYPE_DIALOG, BUTTONSTR_HAI_IIE)]
    [InlineData("ja-JP", TYPE_DIALOG, BUTTONSTR_HAI_IIE)]
    [InlineData("ja-JP", TYPE_DIALOG, "はい\tいいえ\tｺｰﾄﾞ入力")]
    [InlineData("en-US", TYPE_NO_MYMENU, BUTTONSTR_HAI_IIE)]
    [InlineData("ja-JP", TYPE_NO_MYMENU, BUTTONSTR_HAI_IIE)]
    public Task A_question_is_answered_on_its_buttons_and_nowhere_else(string locale, int type, string buttons) =>
        Isolated.Run(() =>
        {
            using var host = new StoreHost(locale: locale);
            string[] labels = buttons.Split('\t');
            SubForm Make() => type == TYPE_NO_MYMENU ? MakeNoMymenu("?") : MakeDialog("?", buttons);
            Area[] drawn = DrawnButtons(host, Make, labels);
            int last = labels.Length - 1;

            var seen = new List<string>();
            var expected = new List<string>();
            foreach (Place place in Places)
            {
                int button = place.Button < 0 ? last : place.Button;
                (float x, float y) = At(drawn[button], place);

                // Away from the button, the cursor starts on another one, which a stray click must leave there.
                int start = place.Reaches || button == last ? 0 : last;
                SubForm question = Open(host, Make(), start);
                host.Driver.Click(x, y);
                host.Driver.Step(5);
                seen.Add($"{place.Name} {button}: {Outcome(question)}");
                expected.Add($"{place.Name} {button}: {(place.Reaches ? button : Unanswered)} {(place.Reaches ? button : start)}");
                Finish(host, question);
            }

            Assert.Equal(expected, seen);
        });

    [Theory]
    [InlineData("en-US")]
    [InlineData("ja-JP")]
    public Task A_click_beside_the_box_answers_no_question_and_moves_no_cursor(string locale) => Isolated.Run(() =>
    {
        using var host = new StoreHost(locale: locale);
        foreach (int start in new[] { Yes, No })
        {
            foreach ((float x, float y) in BesideTheBox)
            {
                SubForm question = Open(host, MakeDialog("?", BUTTONSTR_HAI_IIE), start);
                host.Driver.Click(x, y);
                host.Driver.Step(5);
                Assert.Equal($"{x},{y} {Unanswered} {start}", $"{x},{y} {Outcome(question)}");
                Finish(host, question);
            }
        }
    });

    /// <summary>
    /// The question of the buy key, clicked beside its box and beside its buttons, with the cursor on yes and, moved
    /// there by the keys, on no, buys nothing; a click on yes buys.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", "購入")]
    [InlineData("en-US", "Buy")]
    public Task A_purchase_question_clicked_beside_buys_nothing(string locale, string buy) => Isolated.Run(() =>
    {
        using var host = new StoreHost(locale: locale);
        AppData game = host.Game;
        SetMath spot = maps_[0].setmath_node.First(spot => spot.SizeId == 0);
        spot.furniture_set = null;
        foreach (FurnitureSet other in game.furnitureSet_) other.state_ = FindableData.STATE_UNFINDED;
        FurnitureSet set = game.furnitureSet_[1];
        (set.setSize_, set.cost_, set.haveNum_) = (1, 5000, 0);
        set.Discover();
        long money = game.save_.lngs[SAVEL_MONEY];
        game.Push(new SubForm(TYPE_TABLE_CHANGE) { setMath_index = Array.IndexOf(maps_[0].setmath_node, spot) });
        host.Driver.Step(5);
        var tables = (SubForm)host.Top;

        host.Driver.ClickText(buy);
        host.Driver.Step(Settle);
        var question = Assert.IsType<SubForm>(host.Top);
        Assert.Equal(TYPE_DIALOG, question.type_);
        string yes = Language.LT("はい"), no = Language.LT("いいえ");
        while (question.select_ != Yes) host.Driver.Press(KeyCode.LeftArrow);
        host.Driver.Step(2);
        Area[] drawn = [DrawnButton(host, yes), default];
        host.Driver.Press(KeyCode.RightArrow);
        host.Driver.Step(2);
        drawn[No] = DrawnButton(host, no);

        float unit = GameView.GetInstance().scaleRatio_ / 100f;
        (float X, float Y)[] beside =
        [
            .. BesideTheBox,
            (drawn[Yes].X - 24 * unit, drawn[Yes].Center.Y), (drawn[No].Right + 24 * unit, drawn[No].Center.Y),
            (drawn[Yes].Center.X, drawn[Yes].Y - 20 * unit),
        ];
        foreach (int start in new[] { No, Yes })
        {
            if (question.select_ != start) host.Driver.Press(start == Yes ? KeyCode.LeftArrow : KeyCode.RightArrow);
            foreach ((float x, float y) in beside)
            {
                host.Driver.Click(x, y);
                host.Driver.Step(5);
                Assert.Equal($"{Unanswered} {start}", Outcome(question));
            }
        }
        Assert.Equal((money, 0), (game.save_.lngs[SAVEL_MONEY], set.haveNum_));

        host.Driver.Click(drawn[Yes].Center.X, drawn[Yes].Center.Y);
        host.Driver.Step(10);
        Assert.False(IsOpen(question));
        Assert.Equal((money - 5000, 1), (game.save_.lngs[SAVEL_MONEY], set.haveNum_));
        Assert.True(IsOpen(tables));
    });

    /// <summary>The save window's one button, once the game is saved, closes it as a question's button does.</summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("ja-JP")]
    public Task The_save_window_closes_on_its_button_and_not_beside_it(string locale) => Isolated.Run(() =>
    {
        using var host = new StoreHost(locale: locale);
        SubForm OpenSave()
        {
            var window = new SubForm(TYPE_SAVE);
            host.Game.Push(window);
            host.Driver.StepUntil(() => window.saveState_ == 2, 50);
            host.Driver.Step(Settle);
            return window;
        }

        OpenSave();
        Area button = DrawnButton(host, Language.LT("了解"));
        float unit = GameView.GetInstance().scaleRatio_ / 100f;
        (float X, float Y, bool Closes)[] clicks =
        [
            (button.X - 24 * unit, button.Center.Y, false), (button.Center.X, button.Bottom + 14 * unit, false),
            (BesideTheBox[1].X, BesideTheBox[1].Y, false), (button.Right + 12 * unit, button.Center.Y, true),
            (button.Center.X, button.Center.Y, true),
        ];
        foreach ((float x, float y, bool closes) in clicks)
        {
            SubForm window = host.Top is SubForm { type_: TYPE_SAVE } open && IsOpen(open) ? open : OpenSave();
            host.Driver.Click(x, y);
            host.Driver.Step(5);
            Assert.Equal((x, y, !closes), (x, y, IsOpen(window)));
        }
    });

    static SubForm Open(StoreHost host, SubForm question, int cursor)
    {
        FormManager.GetInstance().Push(question);
        host.Driver.Step(Settle);
        while (question.select_ != cursor)
        {
            host.Driver.Press(KeyCode.RightArrow);
            host.Driver.Step(1);
        }
        return question;
    }

    /// <summary>Closes a question still open, by the keys.</summary>
    static void Finish(StoreHost host, SubForm question)
    {
        if (IsOpen(question)) host.Driver.Press(KeyCode.Escape);
        host.Driver.Step(5);
        Assert.False(IsOpen(question));
    }

    static string Outcome(SubForm question) => $"{(IsOpen(question) ? Unanswered : question.result_)} {question.select_}";

    static (float X, float Y) At(Area button, Place place)
    {
        float unit = GameView.GetInstance().scaleRatio_ / 100f;
        float Along(float start, float size, float offset) =>
            offset is > 0 and < 1 ? start + size * offset : offset < 0 ? start + offset * unit : start + size + offset * unit;
        return (Along(button.X, button.Width, place.Across), Along(button.Y, button.Height, place.Down));
    }

    /// <summary>Each button's bar, as the cursor on it draws it, in the window's pixels.</summary>
    static Area[] DrawnButtons(StoreHost host, Func<SubForm> make, string[] labels)
    {
        var drawn = new Area[labels.Length];
        for (int button = 0; button < labels.Length; button++)
        {
            SubForm question = Open(host, make(), button);
            drawn[button] = DrawnButton(host, Language.LT(labels[button]));
            Finish(host, question);
        }
        return drawn;
    }

    /// <summary>The bar of the button under the cursor, found in the picture from the two ends of its label.</summary>
    static Area DrawnButton(StoreHost host, string label)
    {
        Area text = host.Driver.FindText(label) ?? throw new InvalidOperationException($"No {label} is drawn.");
        int y = (int)text.Center.Y;
        Area left = host.Driver.SpanOfColour((int)text.X - 3, y), right = host.Driver.SpanOfColour((int)text.Right + 3, y);
        Assert.Equal(0xFFBB4C, host.Driver.Pixel((int)text.X - 3, y));
        Assert.True(left.Width > 4 && right.Width > 4, $"{label}: {left} {right}");
        return new Area(left.X, left.Y, right.Right - left.X, left.Height);
    }
}
