/*
 * Runs the library's dialogs, language list, review, pad help and trophy windows in a started
 * application, with real drawing and simulated mouse and keys. Each test pushes or starts a
 * window, steps a few frames so that it opens, answers it, and checks the result or which form is
 * then on top. Most clicks find their target by its drawn text, so the locale chosen at the start
 * must match the text looked for. The application's own form stays at the bottom, and its return
 * to the top shows that a window has closed.
 */
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;
using tovel.plina.form;

namespace Mellowbite.Framework.Tests.Forms;

public class LibraryWindowTests
{
    /// <summary>At this size a pixel is a unit, as it is on the test application's surface.</summary>
    static readonly DriverOptions Small = new() { Width = 320, Height = 240 };

    static readonly string[] Languages = ["English", "Deutsch", "Eesti", "Suomi", "ไทย", "हिंदी", "Norsk"];

    [Fact]
    public Task Drawn_dialogs_stack_and_are_answered_by_mouse_and_by_key() => Isolated.Run(() =>
    {
        using var game = TestApp.Start(Small);
        var question = new DialogForm(Dialog.DIALOG_YESNOCANCEL, "Closing", "Lock up for tonight?", null, false);
        var choice = new DialogForm(7, "Lunch", "What's <co=c03020>on</co> today?", "Soup,Pie,Stew", true);
        var notice = new DialogForm(Dialog.DIALOG_INFO, "Kitchen", "The oven is hot.", null, false);
        // The last one pushed is on top, so they are answered in the order notice, choice,
        // question.
        foreach (DialogForm dialog in (DialogForm[])[question, choice, notice]) game.App.Forms.Push(dialog);
        game.Step(3);

        // A click in the corner, away from the buttons, is enough to answer the notice with OK;
        // the choice below must ignore the same click.
        game.Click(2, 2);
        game.Step(4);
        game.Screenshot("dialogs");
        Assert.Equal(Dialog.BUTTON_OK, notice.result_);

        game.Click(2, 2);
        Assert.False(choice.end_);
        game.ClickText("Stew");
        game.Step(4);
        // Stew is the third label and so answers 2, while the question underneath is still open.
        Assert.Equal((2, false), (choice.result_, question.end_));

        // Moves the focus from Yes to No, which Return then picks.
        game.Press(KeyCode.RightArrow);
        game.Screenshot("dialog");
        game.Press(KeyCode.Return);
        game.Step(2);
        Assert.Equal(Dialog.BUTTON_NO, question.result_);
        Assert.Same(game.App.Form, game.App.Forms.GetTopForm());
    });

    [Fact]
    public Task A_shrunken_language_list_is_clicked_where_it_is_drawn() => Isolated.Run(() =>
    {
        using var game = TestApp.Start(Small);
        var form = new LanguageSelectForm(Languages, 1, null);
        game.App.Forms.Push(form);
        game.Step(5);
        game.Screenshot("language-list");

        game.ClickText("Norsk");

        // Norsk is the seventh entry, index 6, and the result holds the index as text.
        Assert.Equal(["6", null], form.GetResults());
    });

    [Fact]
    public Task A_click_opens_the_review_page_and_a_second_one_closes_the_thanks() => Isolated.Run(() =>
    {
        // The button and the thanks are looked up by their Japanese text.
        using var game = TestApp.Start(Small with { Locale = "ja-JP" });
        Config.URL_REVIEW = "https://example.test/review";
        game.App.Forms.Push(new ReviewForm(320, 240, LibraryFormBase.ID_DLGCMD));
        game.Step(5);

        game.ClickText("レビューする");
        game.Step(3);
        game.Screenshot("review");
        Assert.True(game.Shows("レビューありがとう!!"));
        game.Click(2, 2);
        game.Step(3);

        // Exactly one link may be opened; only its beginning is compared, so it may carry more
        // after the address.
        Assert.StartsWith(Config.URL_REVIEW, Assert.Single(game.OpenedLinks));
        Assert.Same(game.App.Form, game.App.Forms.GetTopForm());
    });

    [Fact]
    public Task The_pad_help_is_shown_once_in_a_run() => Isolated.Run(() =>
    {
        using var game = TestApp.Start(Small);
        // The help stays up while the game is paused and goes away after the pause ends.
        game.App.Forms.SetPause(true);
        ControllerForm.Start();
        ControllerForm.Start();
        game.Step(3);
        game.Screenshot("pad-help");
        // Two starts add one form to the application's own, hence 2.
        Assert.Equal((2, true), (game.App.Forms.Count, game.Shows("cursor")));

        game.App.Forms.SetPause(false);
        game.Step(2);
        Assert.Equal(1, game.App.Forms.Count);
    });

    [Fact]
    public Task The_review_is_asked_for_after_its_wait_and_only_once() => Isolated.Run(() =>
    {
        using var game = TestApp.Start(new() { Locale = "ja-JP" });
        ReviewManager.Start(2);
        // With a wait of 2 the second call asks, and the third does not ask again.
        Assert.Equal([false, true, false], [ReviewManager.Update(), ReviewManager.Update(), ReviewManager.Update()]);

        game.Step(30);
        Assert.True(game.Shows("おねがい"));
        game.Press(KeyCode.Escape);
        game.Step(3);

        Assert.Same(game.App.Form, game.App.Forms.GetTopForm());
        ReviewManager.Initialize();
        ReviewManager.Start(0);
        // Not even a new Initialize and a wait of 0 make it ask a second time.
        Assert.False(ReviewManager.Update());
    });

    [Fact]
    public Task Two_columns_of_languages_wrap_and_report_the_choice() => Isolated.Run(() =>
    {
        using var game = TestApp.Start();
        // In two columns, one row down from index 6 is 8, which is past the seven entries and
        // wraps to 1.
        var form = new LanguageSelectForm(Languages, 6, null);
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
        // The number of trophies matches the two names given next.
        Trophy.SetData(2);
        Trophy.StartAchievementSystem(["FIRST", "SECOND"]);
        game.App.Forms.Push(new TrophyManagementForm());
        game.Step(5);
        // Return acts on the first entry, the trophy with index 0.
        game.Press(KeyCode.Return);
        game.Step(2);
        Assert.True(Trophy.IsUnlock(0) && game.Shows("[UNLOCK]"));

        game.App.Forms.Push(new GameoverForm());
        game.Step(5);
        // The key that worked in the list must not close this notice.
        game.Press(KeyCode.Return);
        Assert.IsType<GameoverForm>(game.App.Forms.GetTopForm());
    });
}
