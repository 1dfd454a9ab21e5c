using System.Numerics;
using System.Runtime.Versioning;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Play.Safety;

/// <summary>
/// A window that opens under a click, a question or the menu of a saved game, takes no click in its first moments:
/// the second click of a double-click on what opens it, or a press that began before it could be seen, answers
/// nothing and leaves the saves as they were. Once it has settled, a click answers it.
/// </summary>
[SupportedOSPlatform("linux")]
public class DoubleClickTests(AutosavedGameTests.AutosavedFolder autosaved)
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
    public async Task A_double_click_on_what_opens_a_window_of_the_title_leaves_that_window_unanswered(
        Opener opener, int gap, string locale)
    {
        using SavedFolder folder = autosaved.Folder.Copy();
        string path = folder.Path;
        byte[][] kept = Slots.AllStored(path);
        await Isolated.Run(() =>
        {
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
        });

        Assert.Equal(kept, Slots.AllStored(path));
    }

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
    public async Task A_press_held_since_the_question_opened_does_not_answer_it_when_let_go(Held held, string locale)
    {
        using SavedFolder folder = autosaved.Folder.Copy();
        string path = folder.Path;
        byte[][] kept = Slots.AllStored(path);
        await Isolated.Run(() =>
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
        });

        Assert.Equal(kept, Slots.AllStored(path));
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
