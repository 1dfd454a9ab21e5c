/*
 * Tests the store's name from the title's naming field through to the save and back to the title.
 * The first test runs OpenStore on rows of Names: refused names come first, then an accepted one,
 * which must turn up in a dialog, in the saved strings and in the title's slot window. The second
 * pastes an oversized text and checks both the time taken and what is left of it. Both reach the
 * field through Slots.Choose, and their screen checks by Slots.AssertSays ignore spaces.
 */
using System.Diagnostics;
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Device;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Play.Safety;

public class StoreNameTests
{
    const int StartRow = 2;

    /// <summary>
    /// With Auto false, Slots.Choose goes to row 1 of the game's two saves.
    /// </summary>
    static readonly SaveSlot Slot = new(Game: 0, Auto: false);

    /// <summary>
    /// What is typed, and the store's name: the field takes no tabs, format characters or line separators, which take
    /// no room, nor more than fits.
    /// </summary>
    static readonly (string Locale, string Typed, string Name)[] Names =
    [
        ("en-US", "A&B\t🍣\u200b &amp;\u2028", "A&B🍣 &amp;"),
        ("ja-JP", "あいう\u202eえおか\u00adき", "あいうえおかき"),
        ("en-US", "wwwwwwwwwwwwwwwww", "wwwwwwwwwwwwww"),
        ("en-US", "a,b=c{0}%s", "a,b=c{0}%s"),
        ("en-US", "👨‍👩‍👧 Café", "👨‍👩‍👧 Café"),
        ("en-US", "1234567890123🍣", "1234567890123"),
        ("ja-JP", "🍣&\t🍜", "🍣&🍜"),
        ("ja-JP", "WWWWWWWWWWWWWW", "WWWWWWWWWWWWWW"),
        ("ja-JP", "ﾚｽﾄﾗﾝ#@$\"'", "ﾚｽﾄﾗﾝ#@$\"'"),
    ];

    [Fact]
    public Task A_name_is_refused_with_a_reason_or_else_saved_and_shown_as_typed() =>
        Effort.Repeat(Effort.Of(2, Names.Length), OpenStore);

    static Task OpenStore(int row) => Isolated.Run(() =>
    {
        (string locale, string typed, string name) = Names[row];
        using var driver = Slots.StartToTitle(folder: null, locale);
        Slots.Choose(driver, Slot);
        // Kept from before the field opens, because the start row is chosen in this same window
        // once the name is accepted.
        var window = (SubForm)Top;
        driver.Press(KeyCode.Return);
        AssertRefusals(driver);
        driver.EnterText(typed);
        driver.Step(10);
        Assert.Null(driver.Panel);
        Slots.AssertSays(driver, name);

        new Controls(driver).ChooseRow(window, StartRow);
        ReadUntilMentioned(driver, name);

        Game.SaveGame();
        // Backspace characters at the end of the stored string are not part of the name, so they
        // are trimmed before comparing.
        Assert.Equal(name, Game.save_.strs[AppData.SAVES_NAME].TrimEnd('\b'));
        FormManager.GetInstance().ChangeCurrentForm(Game.frmBoot_);
        driver.StepUntil(() => Top == Game.frmTitle_);
        new Controls(driver).PressUntil(KeyCode.Return, () => Game.frmTitle_.state_ == TitleForm.STATE_SAVESLOT);
        Slots.AssertSays(driver, name);
    });

    [Theory]
    [InlineData("en-US")]
    [InlineData("ja-JP")]
    public Task A_pasted_megabyte_is_cut_to_the_longest_name_and_the_field_answers_at_once(string locale) =>
        Isolated.Run(() =>
        {
            using var driver = Slots.StartToTitle(folder: null, locale);
            Slots.Choose(driver, Slot);
            driver.Press(KeyCode.Return);
            driver.AwaitPanel<InputPanel>();
            // After "Mellow Diner " the expected result leaves room for a single w: Backspace
            // removes it and "!" takes its place.
            Clipboard.Text = "Mellow\tDiner\r\n" + new string('w', 1 << 20);

            var watch = Stopwatch.StartNew();
            driver.Press(KeyCode.A, control: true);
            driver.Press(KeyCode.V, control: true);
            driver.Press(KeyCode.Backspace);
            driver.Type("!");
            driver.Step();
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(30), $"The field answered after {watch.Elapsed}");
            driver.Screenshot($"store-name-pasted-{locale}");
            driver.Press(KeyCode.Return);
            driver.Step(10);
            Assert.Null(driver.Panel);
            Slots.AssertSays(driver, "Mellow Diner !");
        });

    /// <summary>
    /// Text without a visible character must be refused like an empty one. In Japanese eight
    /// full-width characters are one too many, while the seven of "あいうえおかき" in Names pass.
    /// </summary>
    static void AssertRefusals(Driver driver)
    {
        (string Typed, string Reason)[] refused = Language.Japanese()
            ? [("a<b", "< >"), ("\t", "入力して下さい"), ("\u200b\u3000", "入力して下さい"),
                ("あいうえおかきく", "全角7文字以内")]
            : [("<br>", "< >"), (" \t", "Please enter"), ("\u202e\u202e", "Please enter"), ("\u3164", "Please enter"),
                (new string('あ', 14), "shorter")];
        foreach ((string typed, string reason) in refused)
        {
            bool told = false;
            // Set before the text is entered, since the dialog comes in answer to it; Return then
            // dismisses it for the next case.
            driver.OnDialog(() =>
            {
                Assert.Contains(reason, ((MessageDialog)driver.Panel).Message, StringComparison.Ordinal);
                told = true;
                driver.Press(KeyCode.Return);
            });
            driver.EnterText(typed);
            driver.StepUntil(() => told, 20);
        }
    }

    static void ReadUntilMentioned(Driver driver, string name)
    {
        // Gives up after 40 rounds of 80 steps, 3200 in all. Return is pressed only away from the
        // store screen, to move on.
        for (int pages = 0; pages < 40; pages++)
        {
            driver.Step(80);
            if (Top is SubForm && driver.Shows(name)) return;
            if (!OnStoreScreen) driver.Press(KeyCode.Return);
        }
        Assert.Fail($"Nobody spoke of \"{name}\".");
    }
}
