using System.Linq;
using System.Numerics;
using System.Runtime.Versioning;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Play.Safety;

/// <summary>
/// The title's windows over the save slots take only the clicks meant for them, and leave the saves as they were
/// otherwise. A question or the menu of a saved game takes no click in its first moments: the second click of a
/// double-click on what opens it, or a press that began before it could be seen, answers nothing; once it has settled,
/// a click answers it. A question takes a click only on its buttons: a click beside the box, or on the places of the
/// slot window's arrows above it, answers nothing, wherever the keys have put the cursor.
/// </summary>
[SupportedOSPlatform("linux")]
public class TitleClickTests(AutosavedGameTests.AutosavedFolder autosaved)
    : IClassFixture<AutosavedGameTests.AutosavedFolder>
{
    /// <summary>The first game has a normal save; the second only an autosave.</summary>
    const int SavedGame = 0, AutosavedGame = 1;

    /// <summary>Frames after which a window that has just opened takes clicks: well past its first moments.</summary>
    internal const int Settled = 12;

    static readonly SaveSlot Saved = new(SavedGame, Auto: false);

    public enum Opener
    {
        /// <summary>The free slot of the autosaved game, whose question asks whether to replace the autosave.</summary>
        FreeSlot,

        /// <summary>The row of the saved game, which opens its menu of continue, new game and delete.</summary>
        SavedSlot,

        /// <summary>The menu's delete entry, which asks whether to delete the saved game.</summary>
        DeleteEntry,
    }

    [LinuxTheory]
    [InlineData(Opener.FreeSlot, 100, "en-US")]
    [InlineData(Opener.FreeSlot, 450, "ja-JP")]
    [InlineData(Opener.FreeSlot, 250, "en-US")]
    [InlineData(Opener.SavedSlot, 100, "ja-JP")]
    [InlineData(Opener.SavedSlot, 450, "en-US")]
    [InlineData(Opener.DeleteEntry, 100, "en-US")]
    [InlineData(Opener.DeleteEntry, 450, "ja-JP")]
    public Task A_double_click_on_what_opens_a_window_of_the_title_leaves_that_window_unanswered(
        Opener opener, int gap, string locale) =>
        Slots.KeepsTheSaves(autosaved.Folder, path => Isolated.Run(() =>
        {
            byte[][] kept = Slots.AllStored(path);
            using var driver = Slots.StartToTitle(path, locale);
            Slots.ShowSlotsOf(driver, opener == Opener.FreeSlot ? AutosavedGame : SavedGame);
            Vector2 where = Open(driver, opener);
            int opens = opener == Opener.SavedSlot ? SubForm.TYPE_SAVE_MENU : SubForm.TYPE_DIALOG;

            FormBase below = Top;
            driver.DoubleClick(where.X, where.Y, TimeSpan.FromMilliseconds(gap));
            var opened = Assert.IsType<SubForm>(Top);
            Assert.Equal((opens, SubForm.Cancelled), (opened.type_, opened.result_));
            driver.Screenshot($"double-click-{opener}-{locale}");
            driver.Step(Settled);
            Assert.Same(opened, Top);
            Assert.Equal(kept, Slots.AllStored(path));

            // Settled, the window takes a click at once.
            bool question = opens == SubForm.TYPE_DIALOG;
            driver.ClickText(question ? Button(SubForm.No) : MyFormBase.LT(SubForm.MENU_STR[SubForm.MENU_DELETE]));
            driver.Step(3);
            if (question) Assert.Equal((SubForm.No, below), (opened.result_, Top));
            else Assert.Equal(SubForm.TYPE_DIALOG, Assert.IsType<SubForm>(Top).type_);
        }));

    public enum Held
    {
        /// <summary>Down before the question opened, by a key, under the pointer.</summary>
        FromBefore,

        /// <summary>Down in the question's first moments, as the second click of a slow double-click.</summary>
        FromFirstMoments,
    }

    /// <summary>A press that began before the question could be seen is no answer where it is let go, on yes.</summary>
    [LinuxTheory]
    [InlineData(Held.FromBefore, "en-US")]
    [InlineData(Held.FromBefore, "ja-JP")]
    [InlineData(Held.FromFirstMoments, "ja-JP")]
    [InlineData(Held.FromFirstMoments, "en-US")]
    public Task A_press_held_since_the_question_opened_does_not_answer_it_when_let_go(Held held, string locale) =>
        Slots.KeepsTheSaves(autosaved.Folder, path => Isolated.Run(() =>
        {
            using var driver = Slots.StartToTitle(path, locale);
            TitleForm title = Slots.ShowSlotsOf(driver, AutosavedGame);
            driver.Press(KeyCode.Return);
            driver.Step(Settled);
            Vector2 yes = Center(driver, Button(SubForm.Yes));
            driver.Press(KeyCode.Escape);
            driver.StepUntil(() => Top == title, 20);

            if (held == Held.FromBefore) driver.PressDown(yes.X, yes.Y);
            driver.Press(KeyCode.Return);
            var question = Assert.IsType<SubForm>(Top);
            Assert.Equal(SubForm.TYPE_DIALOG, question.type_);
            if (held == Held.FromFirstMoments) driver.PressDown(yes.X, yes.Y);
            driver.Step(Settled);
            driver.LetGo(yes.X, yes.Y);
            driver.Step(3);
            Assert.Equal((question, SubForm.Cancelled), (Top, question.result_));

            // A key still answers it.
            driver.Press(KeyCode.Escape);
            driver.StepUntil(() => Top == title, 20);
            Assert.Equal(TitleForm.STATE_SAVESLOT, title.state_);
        }));

    /// <summary>Points of a 1280 × 720 window in the empty space left and right of the box.</summary>
    static readonly (float X, float Y)[] BesideTheBox = [(160, 200), (240, 400), (320, 590), (970, 300), (1090, 450)];

    public enum Question
    {
        /// <summary>The empty slot under an autosaved game: whether a new game may replace the autosave.</summary>
        ReplaceAutosave,

        /// <summary>Delete, in the menu of a game's own save.</summary>
        Delete,
    }

    [LinuxTheory]
    [InlineData(Question.ReplaceAutosave, "en-US")]
    [InlineData(Question.ReplaceAutosave, "ja-JP")]
    [InlineData(Question.Delete, "en-US")]
    [InlineData(Question.Delete, "ja-JP")]
    public Task A_click_beside_a_title_question_answers_nothing(Question which, string locale) =>
        Slots.KeepsTheSaves(autosaved.Folder, path => Isolated.Run(() =>
        {
            using var driver = Slots.StartToTitle(path, locale);
            TitleForm title = Slots.ShowSlotsOf(driver, which == Question.Delete ? SavedGame : AutosavedGame);
            (float X, float Y)[] arrows = [Middle(GameView.KEYID_LEFT), Middle(GameView.KEYID_RIGHT)];
            var controls = new Controls(driver);
            if (which == Question.Delete)
            {
                controls.GoToRow(() => title.selectSaveType_, 1);
                controls.Select();
                driver.Step(Settled);
                controls.ChooseRow((SubForm)Top, SubForm.SlotDelete);
            }
            else
            {
                controls.Select();
            }
            driver.Step(Settled);
            var question = Assert.IsType<SubForm>(Top);
            Assert.Equal(SubForm.TYPE_DIALOG, question.type_);
            driver.Screenshot($"title-question-{which}-{locale}");

            foreach (int cursor in new[] { SubForm.No, SubForm.Yes })
            {
                controls.GoToColumn(() => question.select_, cursor);
                foreach ((float x, float y) in BesideTheBox.Concat(arrows))
                {
                    driver.Click(x, y);
                    driver.Step(5);
                    Assert.True(Top == question, $"A click at {x}, {y} closed the question.");
                    Assert.Equal((x, y, cursor), (x, y, question.select_));
                }
            }
            // Back out of the question, and of the save's menu under it.
            for (int presses = 0; presses < 3 && Top != title; presses++)
            {
                driver.Press(KeyCode.Escape);
                driver.Step(5);
            }
            Assert.Same(title, Top);
            Assert.Equal(TitleForm.STATE_SAVESLOT, title.state_);
        }));

    /// <summary>Where a page arrow of the slot window is drawn, in the window's pixels.</summary>
    static (float X, float Y) Middle(int key)
    {
        GameView view = GameView.GetInstance();
        TouchComponent arrow = view.GetComponent(GameView.ID_DLGPAGE, key);
        Assert.True(arrow != null, $"No arrow {key} is drawn.");
        float[] picture = view.GetImageRect(GameView.TEX_LEFT_ARW);
        float x = arrow.paintX + picture[0] + picture[2] / 2, y = arrow.paintY + picture[1] + picture[3] / 2;
        return (view.x_ + x * view.scaleRatio_ / 100, view.y_ + y * view.scaleRatio_ / 100);
    }

    /// <summary>Brings the title to where the opener is drawn, and says where a player would click it.</summary>
    static Vector2 Open(Driver driver, Opener opener)
    {
        switch (opener)
        {
            case Opener.FreeSlot:
                // Its left part, over which the question's yes comes to lie.
                Area free = driver.FindText(MyFormBase.LT("空きスロット")) ?? throw Missing(driver, "free slot");
                return new Vector2(free.X + free.Width / 5, free.Center.Y);
            case Opener.SavedSlot:
                Assert.True(Slots.IsListed(Saved));
                return Center(driver, Slots.MoneyText(JLong.ParseLong(Game.sysSave_.strs[Saved.MoneyEntry])));
            default:
                driver.Press(KeyCode.Return);
                Assert.Equal(SubForm.TYPE_SAVE_MENU, Assert.IsType<SubForm>(Top).type_);
                driver.Step(Settled);
                return Center(driver, MyFormBase.LT(SubForm.MENU_STR[SubForm.MENU_DELETE]));
        }
    }

    static string Button(int index) => MyFormBase.LT(SubForm.BUTTONSTR_HAI_IIE.Split('\t')[index]);

    static Vector2 Center(Driver driver, string text) => (driver.FindText(text) ?? throw Missing(driver, text)).Center;

    static InvalidOperationException Missing(Driver driver, string what) =>
        new($"No {what} is drawn: {string.Join(" | ", driver.Texts)}");
}
