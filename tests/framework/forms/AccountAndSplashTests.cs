/*
 * Drives the account deletion pages, the splash form and the service menu in a started application
 * of 320 by 240. Each test pushes its form, steps frames so that it can take input, sends clicks
 * and keys at fixed points or by their text, and then reads page_, state_ or the top of the form
 * stack. The coordinates hold only for this window size.
 */
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;
using tovel.plina.form;

namespace Mellowbite.Framework.Tests.Forms;

public class AccountAndSplashTests
{
    static readonly DriverOptions Small = new() { Width = 320, Height = 240 };

    [Fact]
    public Task Deleting_needs_four_open_locks_and_takes_no_key_once_it_runs() => Isolated.Run(() =>
    {
        using var game = TestApp.Start(Small);
        var form = new AccountDeleteForm(0, "", "", LibraryFormBase.ID_DLGCMD, LibraryFormBase.ID_SWITCH);
        game.App.Forms.Push(form);
        game.Step(4);
        game.ClickText("Yes");
        // No lock has been clicked yet, so this click must leave the page alone; the same click
        // after the four corners moves it on.
        game.Click(160, 156);
        Assert.Equal(AccountDeleteForm.PAGE_1_FOURCORNERS, form.page_);
        game.Screenshot("account-locks");

        foreach (var (x, y) in new[] { (70, 120), (251, 120), (70, 200), (251, 200) }) game.Click(x, y);
        game.Click(160, 156);
        Assert.Equal(AccountDeleteForm.PAGE_2_FINALANSWER, form.page_);

        // The page without its worker, so that it stays up.
        form.page_ = AccountDeleteForm.PAGE_3_DELETE;
        game.Press(KeyCode.Return);
        Assert.Equal(AccountDeleteForm.PAGE_3_DELETE, form.page_);
    });

    [Fact]
    public Task The_splash_hands_over_and_the_service_menu_asks_for_a_login() => Isolated.Run(() =>
    {
        using var game = TestApp.Start(Small);
        var menu = new SocialForm();
        game.App.Forms.Push(new SplashForm { nextForm_ = menu });
        game.Step(55);
        Assert.True(game.Shows("Getting ready"));

        game.Step(15);
        game.Screenshot("service-menu");
        // A count of 1 shows that the splash has left the stack, not merely been covered by the
        // menu.
        Assert.Equal((1, menu), (game.App.Forms.Count, game.App.Forms.GetTopForm()));

        game.Press(KeyCode.Return);
        Assert.IsType<DialogForm>(game.App.Forms.GetTopForm());
    });

    [Fact]
    public Task The_splash_asks_about_a_broken_save_until_the_player_agrees() => Isolated.Run(() =>
    {
        using var game = TestApp.Start(Small);
        var next = new TestApp.ScriptedForm();
        var splash = new SplashForm { nextForm_ = next, state_ = SplashForm.STATE_RESTART };
        game.App.Forms.Push(splash);

        // No leads from the restart question to the exit notice, OK leads back to the question,
        // and Yes then opens the next form.
        foreach (string answer in (string[])["No", "OK", "Yes"])
        {
            game.Step(10);
            Assert.Equal(answer == "OK" ? SplashForm.STATE_EXITGAME : SplashForm.STATE_RESTART, splash.state_);
            game.ClickText(answer);
        }
        game.StepUntil(() => game.App.Forms.GetTopForm() == next, 20);
    });
}
