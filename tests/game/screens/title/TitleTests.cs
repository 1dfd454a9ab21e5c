/*
 * Drives the real game from its title screen. A test boots a TitleHost, which returns once the
 * title has drawn its first frames, sends keys, taps or pointer moves, and then reads the title's
 * fields, the texts on screen or the form on top. Input takes effect only as frames are stepped:
 * Press and Tap step a few by themselves, while a bare KeyClick or Driver.Click needs stepping
 * after it. Forms, canvas and save records are reached through shared instances and static calls,
 * so each body runs inside Isolated.Run.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;

namespace Mellowbite.Tests.Screens;

public class TitleTests
{
    [Fact]
    public Task A_click_ends_the_opening_once_the_logo_moves() => Isolated.Run(() =>
    {
        // With skipOpening left on, the host would press Select itself and the opening would be
        // over before the test began.
        using var host = new TitleHost(skipOpening: false);

        host.Driver.Click(640, 300);
        host.Driver.Step(3);
        Assert.True(host.Title.IsOpening);

        // The second click repeats the first at the same point, so the frame count alone decides
        // whether it ends the opening.
        host.Driver.StepUntil(() => host.Title.titleFrame_ > 10);
        host.Driver.Click(640, 300);
        host.Driver.Step(3);
        Assert.True(host.Driver.Shows("スタート"));
        Assert.Equal(TitleForm.STATE_MENU, host.Title.state_);
    });

    [Fact]
    public Task An_empty_slot_leads_straight_to_a_new_game_and_back() => Isolated.Run(() =>
    {
        using var host = new TitleHost();

        host.Tap("スタート");
        host.Press(Keys.Right, Keys.Up);
        Assert.Equal((1, 1), (host.Title.selectSave_, host.Title.selectSaveType_));
        host.Tap("空きスロット");
        Assert.Equal(SubForm.TYPE_NEWGAME, Assert.IsType<SubForm>(host.Top).type_);

        // The new-game window lies over the slot choice, so it takes one Soft2 to close the window
        // and another to return to the menu.
        host.Press(Keys.Soft2, Keys.Soft2);
        Assert.Same(host.Title, host.Top);
        Assert.Equal(TitleForm.STATE_MENU, host.Title.state_);
    });

    /// <summary>
    /// Slot 1 holds both kinds of save, and slot 0 is written last as a decoy, so continuing the
    /// latest save or the wrong slot would give the name "Other".
    /// </summary>
    [Theory]
    [InlineData(true, "Suspended")]
    [InlineData(false, "Saved")]
    public Task The_chosen_save_is_continued(bool auto, string name) => Isolated.Run(() =>
    {
        using var host = new TitleHost();
        host.Save(1, "Suspended", auto: true);
        host.Save(1, "Saved");
        host.Save(0, "Other");
        // Saving leaves a game in memory; clearing it means the name checked at the end can only
        // come from loading.
        host.Game.save_ = null;

        host.Press(Keys.Select, Keys.Right);
        host.Driver.Screenshot("title-slots");
        // Up moves to the suspended save, which the next Select continues directly. On the normal
        // save this first Select only opens a window, and the next one confirms it.
        host.Press(auto ? Keys.Up : Keys.Select);
        // Press would step three frames of its own; a bare KeyClick leaves the stepping to
        // StepUntil, which stops as soon as the game's form is the one below.
        Canvas.GetInstance().KeyClick(Keys.Select);
        host.Driver.StepUntil(() => FormManager.GetInstance().GetDownForm() == host.Game.frmGame_, 20);

        Assert.Equal(name, host.Game.save_.strs[AppData.SAVES_NAME]);
    });

    /// <summary>
    /// Covers both places that keep a store name, the save and the high score in the system save.
    /// The title must show the name for the current locale, and continuing must replace the stored
    /// one in both.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", "メロウバイト")]
    [InlineData("en-US", "Mellowbite")]
    public Task A_store_named_as_older_saves_offered_goes_by_the_name_offered_now(string locale, string name) =>
        Isolated.Run(() =>
        {
            const string formerName = "vevize";
            using var host = new TitleHost(locale: locale);
            Assert.Equal(name, host.Title.newGameName_);
            host.Save(0, formerName);
            host.Game.sysSave_.strs[AppData.SYSSAVES_HIGHSCORE_NAME] = formerName;
            host.Game.SaveSystem();
            host.Game.save_ = null;
            // Writing the system save and reading it back makes the title work from the stored
            // records, not from the values just set in memory.
            Assert.True(host.Game.LoadSystem());

            host.Press(Keys.Select);
            Assert.True(host.Driver.Shows(name));
            Assert.DoesNotContain(host.Driver.Texts, text => text.Contains(formerName, StringComparison.Ordinal));
            host.Press(Keys.Select);
            Canvas.GetInstance().KeyClick(Keys.Select);
            host.Driver.StepUntil(() => FormManager.GetInstance().GetDownForm() == host.Game.frmGame_, 20);

            Assert.Equal(AppData.DefaultStoreName, host.Game.save_.strs[AppData.SAVES_NAME]);
            Assert.Equal(AppData.DefaultStoreName, host.Game.sysSave_.strs[AppData.SYSSAVES_HIGHSCORE_NAME]);
        });

    /// <summary>
    /// Up is pressed straight after the window closes, with no frame in between, because Answer
    /// doesn't step. The deletion must still hit the normal save that was asked about, though the
    /// key moves the choice to the suspended one.
    /// </summary>
    [Fact]
    public Task Deleting_frees_only_the_normal_save_whatever_key_follows() => Isolated.Run(() =>
    {
        using var host = new TitleHost();
        host.Save(0, "Suspended", auto: true);
        host.Save(0, "Saved");

        host.Press(Keys.Select, Keys.Select);
        host.Answer(SubForm.SlotDelete);
        host.Press(Keys.Up);

        Assert.True(host.Game.LoadSystem());
        Assert.True(host.Driver.Shows("空きスロット"));
        Assert.True(host.Driver.Shows("Suspended"));
    });

    [Fact]
    public Task A_damaged_save_leaves_the_title_usable() => Isolated.Run(() =>
    {
        using var host = new TitleHost();
        host.Save(0, "Saved");
        // The record is overwritten after a proper save, so loading meets three bytes where a
        // whole save belongs.
        RecordStore.WriteRecord(AppData.RS_SYSTEM, AppData.RSSYS_SAVE1, [1, 2, 3]);

        host.Press(Keys.Select, Keys.Select, Keys.Select);
        Assert.Equal("ロードに失敗しました<br>ファイルが壊れています", ((SubForm)host.Top).text_);
        // This test never clears save_ itself, so null here shows that a failed load leaves no
        // earlier game behind.
        Assert.Null(host.Game.save_);

        host.Driver.Step(20);
        host.Press(Keys.Select, Keys.Soft2);
        Assert.Equal(TitleForm.STATE_MENU, host.Title.state_);
    });

    [Fact]
    public Task Guests_keep_passing_by_under_a_glinting_trophy() => Isolated.Run(() =>
    {
        using var host = new TitleHost();
        host.Game.sysSave_.ints[AppData.SYSSAVEI_TROPHY] = 4;

        // Long enough for every slot to have been taken, had none been freed.
        host.Driver.FastForward(3000);
        host.Driver.Step();
        host.Driver.Screenshot("title");

        // The lower bound fails if guests stop coming, the upper one if those who have passed
        // never give up their slots.
        Assert.InRange(host.Title.WalkerCount, 3, 11);
    });

    /// <summary>
    /// Clerks from index 10 up are marked as met: 7 marks 10 to 16, of whom five appear, and 1
    /// leaves clerk 10 as the only figure. With nobody met, two figures with ids below 10 stand in.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 1)]
    [InlineData(7, 5)]
    public Task The_high_scores_are_shown_over_staff_who_have_been_met(int met, int figures) => Isolated.Run(() =>
    {
        using var host = new TitleHost();
        ClerkData[] staff = host.Game.clerkData_;
        for (int i = 0; i < staff.Length; i++) staff[i].state_ = i >= 10 && i < 10 + met ? ClerkData.STATE_FINDED : 0;
        host.Game.SetHighScore(12345);
        host.Game.SetMoneyHighScore(1234567);

        host.Tap("ハイスコア");
        var scores = Assert.IsType<RankForm>(host.Top);
        // The list may name a clerk more than once, so distinct entries are counted.
        Assert.Equal(figures, scores.charaList_.Distinct().Count());
        Assert.All(scores.charaList_, clerk => Assert.Equal(met > 0, clerk.id_ >= 10));
        Assert.True(host.Driver.Shows("12,345P"));
        host.Press(Keys.Left);
        Assert.True(host.Driver.Shows("1,234,567円"));
        host.Driver.Screenshot("high-scores");

        host.Press(Keys.Soft2);
        Assert.Same(host.Title, host.Top);
    });

    [Fact]
    public Task The_cursor_follows_the_pointer_only_while_its_button_is_down() => Isolated.Run(() =>
    {
        using var host = new TitleHost();
        var (start, scores) = (host.Driver.FindText("スタート").Value, host.Driver.FindText("ハイスコア").Value);

        host.Driver.MoveTo(scores.X + 10, scores.Y + 10);
        host.Driver.Step(3);
        Assert.Equal(TitleForm.MENU_START, host.Title.selMenu_);

        // The drag presses on the start entry and lets go on the high scores; that the scores open
        // shows the choice went along with the held pointer.
        host.Driver.Drag(start.X + 10, start.Y + 10, scores.X + 10, scores.Y + 10);
        host.Driver.Step(3);
        Assert.IsType<RankForm>(host.Top);
    });

    [Fact]
    public Task The_site_key_does_nothing_without_an_address_and_held_long_it_opens_support() => Isolated.Run(() =>
    {
        using var host = new TitleHost();
        var key = host.Driver.FindText("ｻｲﾄ").Value;

        host.Tap("ｻｲﾄ");
        Assert.Empty(host.Driver.OpenedLinks);
        Assert.Same(host.Title, host.Top);

        host.Driver.Rasterising = false;
        // Moving one pixel over 110 frames amounts to holding the key down, unlike the short tap
        // above, which leaves the title on top.
        host.Driver.Drag(key.X + 5, key.Y + 5, key.X + 6, key.Y + 5, frames: 110);
        Assert.IsType<SpForm>(host.Top);
    });

    /// <summary>
    /// The typed text is a Japanese word for "back" in an English run, so it must come out as typed
    /// and not as a translated label. The field keeps it with a trailing \b, while the screen is
    /// searched for the text without it.
    /// </summary>
    [Fact]
    public Task A_typed_name_is_kept_as_typed_and_backing_out_keeps_the_last() => Isolated.Run(() =>
    {
        using var host = new TitleHost(locale: "en-US");
        host.Press(Keys.Select, Keys.Select);
        ((SubForm)host.Top).select_ = 0;

        host.Press(Keys.Select);
        host.Driver.EnterText("戻る");
        host.Driver.Step(5);
        Assert.Equal("戻る\b", host.Title.newGameName_);
        Assert.True(host.Driver.Shows("戻る"), string.Join(" | ", host.Driver.Texts));

        // Opens the entry again and leaves it by Escape with "x" typed; the panel must be gone and
        // the earlier name still there.
        host.Press(Keys.Select);
        host.Driver.Type("x");
        host.Driver.Press(Engine.KeyCode.Escape);
        host.Driver.Step(5);
        Assert.Null(host.Driver.Panel);
        Assert.Equal("戻る\b", host.Title.newGameName_);
    });
}
