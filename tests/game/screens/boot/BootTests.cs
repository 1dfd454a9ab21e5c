/*
 * Boots the game through Driver.Start and checks what loading leaves behind. The first test boots
 * twice in one run; the other two damage an archive in a ShippedData copy, after the driver starts
 * but before a frame runs. Depending on how early the damage is met, it surfaces as a dialog, as a
 * window inside the game or as a StartupException.
 */
using System.IO;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Tests.Screens;

public class BootTests
{
    static FormBase Top => FormManager.GetInstance().GetTopForm();

    [Fact]
    public Task A_first_start_makes_a_system_save_and_every_boot_loads_everything() => Isolated.Run(() =>
    {
        using var driver = Driver.Start<Main>(new() { Locale = "ja-JP" });
        AppData game = AppData.GetInstance();

        driver.StepUntil(() => Top == game.frmTitle_, 5000);
        ResourceManager firstSet = game.resCom_;
        Assert.True(game.LoadSystem());
        FormManager.GetInstance().ChangeCurrentForm(game.frmBoot_);
        // Two frames let the boot screen take over. Were the title still on top, the wait below
        // could end at once without a second boot.
        driver.Step(2);
        driver.StepUntil(() => Top == game.frmTitle_, 5000);
        driver.Step(3);

        Assert.NotSame(firstSet, game.resCom_);
        Assert.Equal(game.frmBoot_.loadMax_, game.frmBoot_.loadCnt_);
        Assert.Equal(AppData.APPLI_VERSION, game.sysSave_.ints[AppData.SYSSAVEI_VER]);
    });

    [Theory]
    [InlineData("xls", true, false)]
    [InlineData("human", true, true)]
    [InlineData("area", false, false)]
    [InlineData("area", false, true)]
    public Task A_damaged_archive_is_reported_and_ends_the_game_unless_the_hash_key_asks_for_support(
        string archive, bool beforeWindows, bool hashKey) => Isolated.Run(() =>
    {
        using var copy = new ShippedData();
        using (var driver = Driver.Start<Main>(new() { Locale = "ja-JP", ExpectedFaults = [$"\"{archive}\""] }))
        {
            File.WriteAllBytes(copy.PathOf(archive + ".dat"), [1, 2, 3]);
            // The dialog is announced before any frame runs, because it comes up during the wait
            // further down. For "area" the game can already draw, so its message is read from a
            // SubForm and dismissed with Return.
            if (beforeWindows) driver.ExpectDialog("読み込みに失敗しました。");
            if (hashKey) driver.Hold(KeyCode.KeypadDivide);
            if (!beforeWindows)
            {
                driver.StepUntil(() => Top is SubForm, 5000);
                driver.Step(20);
                Assert.Contains("読み込みに失敗しました。", string.Concat(driver.Texts), StringComparison.Ordinal);
                driver.Press(KeyCode.Return);
            }
            // The held key decides the ending: with it the support screen SpForm comes up, without
            // it the game quits.
            driver.StepUntil(() => hashKey ? Top is SpForm : driver.HasQuit, 5000);
            if (hashKey)
            {
                driver.Step(3);
                driver.Screenshot("support-after-" + archive);
                Assert.True(driver.Shows("エラー内容を表示する"));
            }
            Assert.Equal(BootForm.STATE_ERROR, AppData.GetInstance().frmBoot_.state_);
        }
    });

    [Fact]
    public Task Tables_too_damaged_to_choose_a_language_are_reported_in_plain_words() => Isolated.Run(() =>
    {
        using var copy = new ShippedData();
        using (var driver = Driver.Start<Main>(new() { ExpectedFaults = ["JarInflater"] }))
        {
            string tables = copy.PathOf("xls.dat");
            // Only the first 10,000 bytes are kept, so the file begins as it should but breaks
            // off. A shorter file would make the slice itself throw.
            File.WriteAllBytes(tables, File.ReadAllBytes(tables)[..10_000]);

            // Before the first frame the start fails as one that can't go on does.
            var failed = Assert.Throws<StartupException>(driver.App.HandleStart);
            Assert.Matches("^The game's data can't be read: .*Run \"dotnet build\"", failed.Message);
            Assert.DoesNotContain("\n", failed.Message);
        }
    });
}
