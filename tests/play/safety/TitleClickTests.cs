using System.Linq;
using System.Numerics;
using System.Runtime.Versioning;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;
using Mellowbite.Tests.Subscreens;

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
            driver.Settle();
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
            Vector2 yes = AnswerPlace(driver, title, SubForm.Yes);

            if (held == Held.FromBefore) driver.PressDown(yes.X, yes.Y);
            driver.Press(KeyCode.Return);
            var question = Assert.IsType<SubForm>(Top);
            Assert.Equal(SubForm.TYPE_DIALOG, question.type_);
            if (held == Held.FromFirstMoments) driver.PressDown(yes.X, yes.Y);
            driver.Settle();
            driver.LetGo(yes.X, yes.Y);
            driver.Step(3);
            Assert.Equal((question, SubForm.Cancelled), (Top, question.result_));

            // A key still answers it.
            driver.Press(KeyCode.Escape);
            driver.StepUntil(() => Top == title, 20);
            Assert.Equal(TitleForm.STATE_SAVESLOT, title.state_);
        }));

    /// <summary>
    /// A click on no pressed in each frame from the question's first to well after its first moments: it answers only
    /// where the question took its press, so a press that went down while clicks were held off, even in their last
    /// frame, is no answer when it is let go, quickly or after the first moments have passed.
    /// </summary>
    [LinuxTheory]
    [InlineData("en-US", 1)]
    [InlineData("ja-JP", 1)]
    [InlineData("en-US", 4)]
    public Task A_press_answers_a_question_only_if_the_question_took_it_as_it_went_down(string locale, int heldFrames) =>
        Slots.KeepsTheSaves(autosaved.Folder, path => Isolated.Run(() =>
        {
            using var driver = Slots.StartToTitle(path, locale);
            TitleForm title = Slots.ShowSlotsOf(driver, AutosavedGame);
            Vector2 no = AnswerPlace(driver, title, SubForm.No);

            var seen = new List<string>();
            for (int frames = 0; frames <= 13; frames++)
            {
                long shown = AskUntilShown(driver);
                var question = Assert.IsType<SubForm>(Top);
                driver.Step(frames);

                // The press goes down in the next frame, and finds the areas of the drawing that was just made.
                bool heldOff = Clock.UnixMilliseconds - shown < QuestionSight.HoldOffMilliseconds;
                driver.PressDown(no.X, no.Y);
                driver.Step(heldFrames - 1);
                driver.LetGo(no.X, no.Y);
                driver.Step(3);
                bool answered = Top != question;
                seen.Add($"{frames}: held off {heldOff}, answered {answered}");
                Assert.True(answered != heldOff, string.Join("; ", seen));
                if (answered) Assert.Equal(SubForm.No, question.result_);
                else driver.Press(KeyCode.Escape);
                driver.StepUntil(() => Top == title, 20);
            }
            // The first moments end within the frames tried.
            Assert.Contains(seen, line => line.EndsWith("answered True", StringComparison.Ordinal));
        }));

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
            (float X, float Y)[] arrows =
                [.. new[] { GameView.KEYID_LEFT, GameView.KEYID_RIGHT }.Select(key => SlotArrows.Middle(key))
                    .Select(middle => (middle.X, middle.Y))];
            var controls = new Controls(driver);
            SubForm question = which == Question.Delete ? AskToDelete(driver, title) : AskToReplace(driver);
            driver.Screenshot($"title-question-{which}-{locale}");

            foreach (int cursor in new[] { SubForm.No, SubForm.Yes })
            {
                controls.GoToColumn(() => question.select_, cursor);
                foreach ((float x, float y) in QuestionSight.BesideTheBox.Concat(arrows))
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

    /// <summary>
    /// The delete question, with the cursor on no, clicked unit by unit across the space from no's bar to yes's label:
    /// the save is kept wherever the click is nearer no, or in the middle, and deleted only where it is plainly nearer
    /// yes, at least twice as near yes's label as no's bar.
    /// </summary>
    [LinuxTheory]
    [InlineData("en-US", 1280, 720)]
    [InlineData("ja-JP", 1280, 720)]
    [InlineData("en-US", 1000, 800)]
    [InlineData("ja-JP", 1000, 800)]
    public async Task A_click_between_the_answers_to_delete_deletes_only_plainly_nearer_yes(
        string locale, int width, int height)
    {
        using SavedFolder folder = autosaved.Folder.Copy();
        string path = folder.Path;
        await Isolated.Run(() => ClickAcrossTheDeleteQuestion(path, locale, width, height));
    }

    static void ClickAcrossTheDeleteQuestion(string path, string locale, int width, int height)
    {
        byte[][] kept = Slots.AllStored(path);
        using var driver = Slots.StartToTitle(path, locale, width: width, height: height);
        TitleForm title = Slots.ShowSlotsOf(driver, SavedGame);
        var controls = new Controls(driver);
        SubForm question = AskToDelete(driver, title);
        QuestionSight sight = QuestionSight.Look(
            driver, [Button(SubForm.Yes), Button(SubForm.No)],
            cursor => controls.GoToColumn(() => question.select_, cursor));
        Area yes = sight.Drawn(SubForm.Yes, SubForm.No), no = sight.Drawn(SubForm.No, SubForm.No);
        driver.Screenshot($"delete-question-{locale}-{width}x{height}");

        float y = no.Center.Y;
        for (float x = no.X - 0.5f; x > yes.Right; x--)
        {
            if (Top != question) question = AskToDelete(driver, title);
            (float px, float py) = QuestionSight.ToPixels(x, y);
            driver.Click(px, py);
            driver.Step(5);
            int? answers = sight.Answers(x, y, SubForm.No);
            string where =
                $"A click {x - yes.Right:0.#} units right of yes's label and {no.X - x:0.#} left of no's bar";
            byte[][] stored = Slots.AllStored(path);
            if (answers == SubForm.Yes)
            {
                Assert.True(2 * (x - yes.Right) <= no.X - x, $"{where} deleted the save.");
                int deleted = Array.IndexOf(SaveSlot.All, Saved);
                Assert.True(stored[deleted].Length == 0, $"{where} answered yes and kept the save.");
                Assert.Equal(kept.Where((_, slot) => slot != deleted), stored.Where((_, slot) => slot != deleted));
                return;
            }
            bool unchanged = kept.Zip(stored).All(files => files.First.AsSpan().SequenceEqual(files.Second));
            Assert.True(unchanged, $"{where} changed a save.");
            Assert.Equal((where, answers == SubForm.No ? SubForm.No : SubForm.Cancelled), (where, question.result_));
        }
        Assert.Fail($"No click plainly nearer yes's label than no's bar deleted the save.");
    }

    /// <summary>Opens the question whether to delete the saved game, from the title's window of its saves.</summary>
    static SubForm AskToDelete(Driver driver, TitleForm title)
    {
        var controls = new Controls(driver);
        for (int presses = 0; presses < 3 && Top != title; presses++) controls.Press(KeyCode.Escape);
        controls.GoToRow(() => title.selectSaveType_, 1);
        controls.Select();
        driver.Settle();
        controls.ChooseRow((SubForm)Top, SubForm.SlotDelete);
        return SettledQuestion(driver);
    }

    /// <summary>Asks whether a new game may replace the autosave, from the slot of the autosaved game.</summary>
    static SubForm AskToReplace(Driver driver)
    {
        new Controls(driver).Select();
        return SettledQuestion(driver);
    }

    static SubForm SettledQuestion(Driver driver)
    {
        driver.Settle();
        var question = Assert.IsType<SubForm>(Top);
        Assert.Equal(SubForm.TYPE_DIALOG, question.type_);
        return question;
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
                driver.Settle();
                return Center(driver, MyFormBase.LT(SubForm.MENU_STR[SubForm.MENU_DELETE]));
        }
    }

    /// <summary>Asks the free slot's question by the keys; says when it was first drawn, on the game's clock.</summary>
    static long AskUntilShown(Driver driver)
    {
        Input.Post(new GuiEvent(GuiEventKind.KeyDown) { Key = KeyCode.Return });
        Input.Post(new GuiEvent(GuiEventKind.KeyUp) { Key = KeyCode.Return });
        driver.StepUntil(() => driver.Shows(Button(SubForm.No)), 20);
        return Clock.UnixMilliseconds;
    }

    /// <summary>Where an answer of the free slot's question is drawn: the question is asked and put away.</summary>
    static Vector2 AnswerPlace(Driver driver, TitleForm title, int button)
    {
        driver.Press(KeyCode.Return);
        driver.Settle();
        Vector2 place = Center(driver, Button(button));
        driver.Press(KeyCode.Escape);
        driver.StepUntil(() => Top == title, 20);
        return place;
    }

    static string Button(int index) => MyFormBase.LT(SubForm.BUTTONSTR_HAI_IIE.Split('\t')[index]);

    static Vector2 Center(Driver driver, string text) => (driver.FindText(text) ?? throw Missing(driver, text)).Center;

    static InvalidOperationException Missing(Driver driver, string what) =>
        new($"No {what} is drawn: {string.Join(" | ", driver.Texts)}");
}
