using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;
using Mellowbite.Tests.Subscreens.Stores;
using static form.SubForm;
using static main.AppData;
using static Mellowbite.Tests.Subscreens.WindowHost;
using Area = Mellowbite.Engine.Area;
using KeyCode = Mellowbite.Engine.KeyCode;

namespace Mellowbite.Tests.Subscreens;

/// <summary>
/// A question is answered by a click on one of its buttons as drawn, or a little beside it, and by no other: between
/// two buttons, only where the click is plainly nearer what is drawn of one of them.
/// </summary>
public class QuestionClickTests
{
    /// <summary>No button answered and the window is still open.</summary>
    const int Unanswered = -99;

    /// <summary>
    /// Half a unit inside and outside every edge of where each button answers, with the cursor on each, and the middle
    /// of each space between two buttons: as the player sees them, in both languages, two window shapes, two and three
    /// buttons.
    /// </summary>
    [Theory]
    [InlineData("en-US", 1280, 720, TYPE_DIALOG, BUTTONSTR_HAI_IIE)]
    [InlineData("ja-JP", 1280, 720, TYPE_DIALOG, BUTTONSTR_HAI_IIE)]
    [InlineData("en-US", 1000, 800, TYPE_DIALOG, BUTTONSTR_HAI_IIE)]
    [InlineData("ja-JP", 1000, 800, TYPE_DIALOG, BUTTONSTR_HAI_IIE)]
    [InlineData("en-US", 1280, 720, TYPE_DIALOG, "はい\tいいえ\tｺｰﾄﾞ入力")]
    [InlineData("ja-JP", 1280, 720, TYPE_DIALOG, "はい\tいいえ\tｺｰﾄﾞ入力")]
    [InlineData("en-US", 1000, 800, TYPE_DIALOG, "はい\tいいえ\tｺｰﾄﾞ入力")]
    [InlineData("ja-JP", 1000, 800, TYPE_DIALOG, "はい\tいいえ\tｺｰﾄﾞ入力")]
    [InlineData("en-US", 1280, 720, TYPE_NO_MYMENU, BUTTONSTR_HAI_IIE)]
    [InlineData("ja-JP", 1280, 720, TYPE_NO_MYMENU, BUTTONSTR_HAI_IIE)]
    public Task A_question_is_answered_on_its_buttons_and_plainly_nearer_one_than_another(
        string locale, int width, int height, int type, string buttons) => Isolated.Run(() =>
    {
        using var host = new StoreHost(width, height, locale);
        string[] labels = [.. buttons.Split('\t').Select(label => Language.LT(label))];
        SubForm Make() => type == TYPE_NO_MYMENU ? MakeNoMymenu("?") : MakeDialog("?", buttons);
        SubForm question = null;
        QuestionSight sight = QuestionSight.Look(host.Driver, labels, cursor =>
        {
            if (question != null) Finish(host, question);
            question = Open(host, Make(), cursor);
        });
        Finish(host, question);
        host.Driver.Rasterising = false;

        var seen = new List<string>();
        var expected = new List<string>();
        for (int cursor = 0; cursor < sight.Count; cursor++)
        {
            question = Open(host, Make(), cursor);
            foreach ((string name, float x, float y, int? answers) in sight.EdgesWith(cursor))
            {
                if (!IsOpen(question)) question = Open(host, Make(), cursor);
                (float px, float py) = QuestionSight.ToPixels(x, y);
                host.Driver.Click(px, py);
                host.Driver.Step(5);
                seen.Add($"{name}: {Outcome(question)}");
                expected.Add($"{name}: {answers ?? Unanswered} {answers ?? cursor}");
            }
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
            foreach ((float x, float y) in QuestionSight.BesideTheBox)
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
        var sale = new TablePurchase(host);
        SubForm tables = sale.OpenTables();

        host.Driver.ClickText(buy);
        host.Driver.Settle();
        var question = Assert.IsType<SubForm>(host.Top);
        Assert.Equal(TYPE_DIALOG, question.type_);
        string yes = Language.LT("はい"), no = Language.LT("いいえ");
        while (question.select_ != Yes) host.Driver.Press(KeyCode.LeftArrow);
        host.Driver.Step(2);
        Area[] drawn = [QuestionSight.DrawnBar(host.Driver, yes), default];
        host.Driver.Press(KeyCode.RightArrow);
        host.Driver.Step(2);
        drawn[No] = QuestionSight.DrawnBar(host.Driver, no);

        float unit = GameView.GetInstance().scaleRatio_ / 100f;
        (float X, float Y)[] beside =
        [
            .. QuestionSight.BesideTheBox,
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
        Assert.Equal((sale.MoneyBefore, 0), (sale.Money, sale.Set.haveNum_));

        host.Driver.Click(drawn[Yes].Center.X, drawn[Yes].Center.Y);
        host.Driver.Step(10);
        Assert.False(IsOpen(question));
        Assert.Equal((sale.MoneyBefore - TablePurchase.Cost, 1), (sale.Money, sale.Set.haveNum_));
        Assert.True(IsOpen(tables));
    });

    /// <summary>
    /// The save window's one button, once the game is saved, closes it as a question's button does: on it and a little
    /// beside it, just inside every edge of its reach, and not just outside one nor beside the box.
    /// </summary>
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
            host.Driver.Settle();
            return window;
        }

        SubForm window = OpenSave();
        QuestionSight sight = QuestionSight.Look(host.Driver, [Language.LT("了解")], _ => { });
        IEnumerable<((float X, float Y) At, bool Closes)> clicks = sight.EdgesWith(0)
            .Select(edge => (QuestionSight.ToPixels(edge.X, edge.Y), edge.Answers == 0))
            .Append((QuestionSight.BesideTheBox[1], false));
        foreach (((float x, float y), bool closes) in clicks)
        {
            if (!IsOpen(window)) window = OpenSave();
            host.Driver.Click(x, y);
            host.Driver.Step(5);
            Assert.Equal((x, y, !closes), (x, y, IsOpen(window)));
        }
    });

    static SubForm Open(StoreHost host, SubForm question, int cursor)
    {
        FormManager.GetInstance().Push(question);
        host.Driver.Settle();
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

    static string Outcome(SubForm question) =>
        $"{(IsOpen(question) ? Unanswered : question.result_)} {question.select_}";
}
