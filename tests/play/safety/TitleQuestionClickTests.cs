using System.IO;
using System.Linq;
using System.Runtime.Versioning;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Play.Safety;

/// <summary>
/// The title's questions over the save slots take a click only on their buttons: a click beside the box, or on the
/// places of the slot window's arrows above it, answers nothing, wherever the keys have put the cursor.
/// </summary>
[SupportedOSPlatform("linux")]
public class TitleQuestionClickTests(AutosavedGameTests.AutosavedFolder autosaved)
    : IClassFixture<AutosavedGameTests.AutosavedFolder>
{
    /// <summary>The second game has only an autosave; the first has a save of its own.</summary>
    const int AutosavedGame = 1, SavedGame = 0;

    /// <summary>Enough frames for a window that has just opened to take clicks.</summary>
    const int Settle = 20;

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
    public async Task A_click_beside_a_title_question_answers_nothing(Question which, string locale)
    {
        using SavedFolder folder = autosaved.Folder.Copy();
        string path = folder.Path;
        byte[][] kept = Slots.AllStored(path);
        await Isolated.Run(() =>
        {
            using var driver = Slots.StartToTitle(path, locale);
            TitleForm title = Slots.ShowSlotsOf(driver, which == Question.Delete ? SavedGame : AutosavedGame);
            (float X, float Y)[] arrows = [Middle(GameView.KEYID_LEFT), Middle(GameView.KEYID_RIGHT)];
            var controls = new Controls(driver);
            if (which == Question.Delete)
            {
                controls.GoToRow(() => title.selectSaveType_, 1);
                controls.Select();
                driver.Step(Settle);
                controls.ChooseRow((SubForm)Top, SubForm.SlotDelete);
            }
            else
            {
                controls.Select();
            }
            driver.Step(Settle);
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
        });

        Assert.Equal(kept, Slots.AllStored(path));
    }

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
}
