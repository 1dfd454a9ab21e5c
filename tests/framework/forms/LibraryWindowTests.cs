using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;
using tovel.plina.form;

namespace Mellowbite.Framework.Tests.Forms;

public class LibraryWindowTests
{
    [Fact]
    public Task The_review_is_asked_for_after_its_wait_and_only_once() => Isolated.Run(() =>
    {
        using var game = TestApp.Start(new() { Locale = "ja-JP" });
        ReviewManager.Start(2);
        Assert.Equal([false, true, false], [ReviewManager.Update(), ReviewManager.Update(), ReviewManager.Update()]);

        game.Step(30);
        Assert.True(game.Shows("おねがい"));
        game.Press(KeyCode.Escape);
        game.Step(3);

        Assert.Same(game.App.Form, game.App.Forms.GetTopForm());
        ReviewManager.Initialize();
        ReviewManager.Start(0);
        Assert.False(ReviewManager.Update());
    });

    [Fact]
    public Task Two_columns_of_languages_wrap_and_report_the_choice() => Isolated.Run(() =>
    {
        using var game = TestApp.Start();
        var form = new LanguageSelectForm(["English", "Deutsch", "Eesti", "Suomi", "ไทย", "हिंदी", "Norsk"], 6, null);
        game.App.Forms.Push(form);
        game.Step(5);

        game.Press(KeyCode.DownArrow);
        game.Press(KeyCode.Return);
        game.Step(2);

        Assert.Equal(["1", null], form.GetResults());
    });

    [Fact]
    public Task The_developers_list_unlocks_a_trophy_and_the_restart_notice_stays() => Isolated.Run(() =>
    {
        using var game = TestApp.Start(new() { Locale = "ja-JP" });
        Trophy.SetData(2);
        Trophy.StartAchievementSystem(["FIRST", "SECOND"]);
        game.App.Forms.Push(new TrophyManagementForm());
        game.Step(5);
        game.Press(KeyCode.Return);
        game.Step(2);
        Assert.True(Trophy.IsUnlock(0) && game.Shows("[UNLOCK]"));

        game.App.Forms.Push(new GameoverForm());
        game.Step(5);
        game.Press(KeyCode.Return);
        Assert.IsType<GameoverForm>(game.App.Forms.GetTopForm());
    });
}
