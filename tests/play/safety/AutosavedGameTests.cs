using System.IO;
using System.Runtime.Versioning;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Play.Safety;

/// <summary>
/// A game whose only save is its autosave, as quitting without saving leaves a new game, is not written over unasked.
/// </summary>
[SupportedOSPlatform("linux")]
public class AutosavedGameTests(AutosavedGameTests.AutosavedFolder autosaved)
    : IClassFixture<AutosavedGameTests.AutosavedFolder>
{
    /// <summary>The second game, which has an autosave and no normal save.</summary>
    const int AutosavedGame = 1;

    const long AutosavedMoney = 4_321_000;

    const int NewGameNameRow = 0, NewGameCuisineRow = 1, NewGameStartRow = 2;

    static readonly SaveSlot Autosave = new(AutosavedGame, Auto: true), Free = new(AutosavedGame, Auto: false);

    /// <summary>A press or a click on the save-slot window or on the question over it.</summary>
    public enum Input
    {
        /// <summary>Enter, on what the pointer is on: the slot, or the answer that the question offers first.</summary>
        Enter,
        ClickRow,

        /// <summary>A click on the bare title, which chooses what the pointer is on.</summary>
        ClickBackground,
        ClickNo,
        Back,
        Escape,
        ClickYes,
    }

    [LinuxTheory]
    [InlineData(Input.Enter, Input.Enter, "en-US")]
    [InlineData(Input.Enter, Input.Enter, "ja-JP")]
    [InlineData(Input.ClickRow, Input.ClickNo, "ja-JP")]
    [InlineData(Input.ClickRow, Input.Back, "en-US")]
    [InlineData(Input.ClickBackground, Input.Escape, "ja-JP")]
    [InlineData(Input.Enter, Input.Escape, "en-US")]
    [InlineData(Input.ClickRow, Input.ClickYes, "en-US")]
    [InlineData(Input.Enter, Input.ClickYes, "ja-JP")]
    public async Task A_new_game_over_an_autosaved_game_is_asked_for_first(Input choice, Input answer, string locale)
    {
        using SavedFolder folder = autosaved.Folder.Copy();
        string path = folder.Path, file = Slots.FileOf(folder.Path, Autosave.Record);
        byte[] kept = File.ReadAllBytes(file), free = Slots.Stored(path, Free.Record);
        await Isolated.Run(() =>
        {
            bool japanese = locale == "ja-JP";
            using var driver = Slots.StartToTitle(path, locale);
            TitleForm title = Slots.ShowSlotsOf(driver, AutosavedGame);
            Assert.Equal(Free, new SaveSlot(title.selectSave_, title.selectSaveType_ == 0));
            Slots.AssertSays(driver, japanese ? "空きスロット" : "Empty slot");
            Assert.Contains(Slots.MoneyText(AutosavedMoney), driver.Texts);

            Give(driver, choice, japanese);
            Assert.Equal(SubForm.TYPE_DIALOG, Assert.IsType<SubForm>(Top).type_);
            Slots.AssertSays(driver, japanese ? "中断データを上書きして" : "replace your autosaved game");
            driver.Screenshot($"autosave-question-{locale}");
            Give(driver, answer, japanese);

            if (answer == Input.ClickYes)
            {
                Assert.Equal(SubForm.TYPE_NEWGAME, Assert.IsType<SubForm>(Top).type_);
                driver.Press(KeyCode.Backspace);
            }
            driver.StepUntil(() => Top == title, 20);
            Assert.Equal(TitleForm.STATE_SAVESLOT, title.state_);
            Assert.Contains(Slots.MoneyText(AutosavedMoney), driver.Texts);
        });

        Assert.Equal(kept, File.ReadAllBytes(file));
        Assert.Equal(free, Slots.Stored(path, Free.Record));
    }

    public enum Handmade
    {
        /// <summary>A copy of the first game's save with its old time, put in the free slot.</summary>
        SavePutBack,

        /// <summary>The autosave's file, moved away before the start and back while its slot is shown.</summary>
        AutosavePutBack,
        AutosaveMovedAway,

        /// <summary>Copies, backups and a folder of them beside the saves, which are none of the slots.</summary>
        CopiesBeside,
    }

    /// <summary>Copies and backups that a player or a tool leaves beside the saves.</summary>
    static readonly string[] Strays = ["0004.sav.bak", "0004 (copy).sav", "0002.sav~", "old/0004.sav", "old/0002.sav"];

    [LinuxTheory]
    [InlineData(Handmade.SavePutBack, "en-US")]
    [InlineData(Handmade.SavePutBack, "ja-JP")]
    [InlineData(Handmade.AutosavePutBack, "ja-JP")]
    [InlineData(Handmade.AutosaveMovedAway, "en-US")]
    [InlineData(Handmade.CopiesBeside, "en-US")]
    [InlineData(Handmade.CopiesBeside, "ja-JP")]
    public async Task The_saves_are_listed_as_their_files_are_each_time_their_window_opens(Handmade how, string locale)
    {
        using SavedFolder folder = autosaved.Folder.Copy();
        string path = folder.Path, saves = Path.GetDirectoryName(Slots.FileOf(path, 0));
        string autosave = Slots.FileOf(path, Autosave.Record), aside = Path.Combine(path, "autosave.sav");
        byte[] copied = File.ReadAllBytes(autosave);
        if (how == Handmade.AutosavePutBack) File.Move(autosave, aside);
        await Isolated.Run(() =>
        {
            bool japanese = locale == "ja-JP";
            using var driver = Slots.StartToTitle(path, locale);
            TitleForm title = Slots.ShowSlotsOf(driver, AutosavedGame);
            Slots.AssertSays(driver, japanese ? "空きスロット" : "Empty slot");
            long first = JLong.ParseLong(Game.sysSave_.strs[new SaveSlot(0, Auto: false).MoneyEntry]);
            switch (how)
            {
                case Handmade.SavePutBack:
                    string free = Slots.FileOf(path, Free.Record);
                    File.Copy(Slots.FileOf(path, new SaveSlot(0, Auto: false).Record), free, overwrite: true);
                    File.SetLastWriteTimeUtc(free, new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc));
                    break;
                case Handmade.AutosavePutBack:
                    File.Move(aside, autosave);
                    break;
                case Handmade.AutosaveMovedAway:
                    File.Move(autosave, aside);
                    break;
                case Handmade.CopiesBeside:
                    foreach (string stray in Strays)
                    {
                        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(saves, stray)));
                        File.Copy(autosave, Path.Combine(saves, stray));
                    }
                    break;
            }

            driver.Press(KeyCode.Backspace);
            driver.StepUntil(() => title.state_ == TitleForm.STATE_MENU, 20);
            Slots.ShowSlotsOf(driver, AutosavedGame);
            bool autosaved = how != Handmade.AutosaveMovedAway, saved = how == Handmade.SavePutBack;
            Assert.Equal((autosaved, saved), (Slots.IsListed(Autosave), Slots.IsListed(Free)));
            if (autosaved) Assert.Contains(Slots.MoneyText(AutosavedMoney), driver.Texts);
            else Slots.AssertSays(driver, japanese ? "中断データなし" : "No autosave");
            if (saved) Assert.Contains(Slots.MoneyText(first), driver.Texts);
            else Slots.AssertSays(driver, japanese ? "空きスロット" : "Empty slot");

            driver.Press(KeyCode.Return);
            driver.Step(3);
            int opened = saved ? SubForm.TYPE_SAVE_MENU : autosaved ? SubForm.TYPE_DIALOG : SubForm.TYPE_NEWGAME;
            Assert.Equal(opened, Assert.IsType<SubForm>(Top).type_);
        });

        foreach (string stray in how == Handmade.CopiesBeside ? Strays : [])
            Assert.Equal(copied, File.ReadAllBytes(Path.Combine(saves, stray)));
        if (how != Handmade.AutosaveMovedAway) Assert.Equal(copied, File.ReadAllBytes(autosave));
    }

    [LinuxTheory]
    [InlineData("en-US")]
    [InlineData("ja-JP")]
    public async Task An_autosave_put_back_while_the_new_game_is_named_is_asked_about_before_the_store_opens(
        string locale)
    {
        using SavedFolder folder = autosaved.Folder.Copy();
        string path = folder.Path, autosave = Slots.FileOf(path, Autosave.Record);
        string aside = Path.Combine(path, "autosave.sav");
        byte[] kept = File.ReadAllBytes(autosave);
        File.Move(autosave, aside);
        await Isolated.Run(() =>
        {
            bool japanese = locale == "ja-JP";
            using var driver = Slots.StartToTitle(path, locale);
            TitleForm title = Slots.ShowSlotsOf(driver, AutosavedGame);
            driver.Press(KeyCode.Return);
            driver.Step(3);
            var newGame = Assert.IsType<SubForm>(Top);
            Assert.Equal(SubForm.TYPE_NEWGAME, newGame.type_);

            File.Move(aside, autosave);
            var controls = new Controls(driver);
            controls.GoToRow(() => newGame.select_, NewGameStartRow);
            controls.Select();
            driver.Step(3);
            Assert.Equal(SubForm.TYPE_DIALOG, Assert.IsType<SubForm>(Top).type_);
            Slots.AssertSays(driver, japanese ? "中断データを上書きして" : "replace your autosaved game");
            controls.Select();
            driver.StepUntil(() => Top == title, 20);
            Assert.Contains(Slots.MoneyText(AutosavedMoney), driver.Texts);
        });

        Assert.Equal(kept, File.ReadAllBytes(autosave));
    }

    /// <summary>
    /// Every control of the two saves' window and of the new-game window, clicked, does what it shows, and the new
    /// game that a yes leads to opens in the slot chosen. The autosave's row, clicked, continues the autosaved game.
    /// </summary>
    [LinuxTheory]
    [InlineData("en-US")]
    [InlineData("ja-JP")]
    public async Task Each_control_of_the_slot_and_new_game_windows_answers_a_click(string locale)
    {
        using SavedFolder folder = autosaved.Folder.Copy();
        string path = folder.Path;
        await Isolated.Run(() =>
        {
            bool japanese = locale == "ja-JP";
            string back = japanese ? "戻る" : "Back";
            using var driver = Slots.StartToTitle(path, locale);
            TitleForm title = Slots.ShowSlotsOf(driver, AutosavedGame);
            Click(driver, GameView.ID_DLGPAGE, GameView.KEYID_RIGHT);
            Assert.Equal(0, title.selectSave_);
            Click(driver, GameView.ID_DLGPAGE, GameView.KEYID_LEFT);
            Assert.Equal(AutosavedGame, title.selectSave_);
            ClickText(driver, back);
            Assert.Equal(TitleForm.STATE_MENU, title.state_);
            ClickText(driver, japanese ? "スタート" : "Start");
            Assert.Equal(TitleForm.STATE_SAVESLOT, title.state_);

            ClickText(driver, japanese ? "空きスロット" : "Empty slot");
            Assert.Equal(SubForm.TYPE_DIALOG, Assert.IsType<SubForm>(Top).type_);
            Give(driver, Input.ClickNo, japanese);
            Assert.Same(title, Top);
            SubForm newGame = OpenNewGame(driver, japanese);

            string name = title.newGameName_;
            ClickText(driver, name);
            driver.StepUntil(() => driver.Panel != null, 20);
            driver.Press(KeyCode.Escape);
            driver.Step(3);
            Assert.Null(driver.Panel);
            Assert.Equal(name, title.newGameName_);
            Click(driver, GameView.ID_ARROW, GameView.KEYID_RIGHT);
            Assert.Equal(1, Business.initMenuSelect_);
            Click(driver, GameView.ID_ARROW, GameView.KEYID_LEFT);
            Assert.Equal(0, Business.initMenuSelect_);
            ClickText(driver, japanese ? "和食メイン" : "Japanese");
            Assert.Equal((newGame, NewGameCuisineRow), (Top, newGame.select_));
            ClickText(driver, back);
            driver.StepUntil(() => Top == title, 20);

            OpenNewGame(driver, japanese);
            ClickText(driver, japanese ? "ゲーム開始" : "Open Up!");
            driver.StepUntil(() => FormManager.GetInstance().GetDownForm() == Game.frmGame_, 100);
            Assert.Equal(AutosavedGame, AppData.currentSaveSlot_);
            Assert.NotEqual(AutosavedMoney, Money);
        });

        await Isolated.Run(() =>
        {
            using var driver = Slots.StartToTitle(path, locale);
            Slots.ShowSlotsOf(driver, AutosavedGame);
            ClickText(driver, Slots.MoneyText(AutosavedMoney));
            driver.StepUntil(() => FormManager.GetInstance().GetDownForm() == Game.frmGame_, 100);
            Assert.Equal(AutosavedMoney, Money);
        });
    }

    /// <summary>
    /// From the two saves' window: the free slot, the question, and yes, each by a click, once the title has settled,
    /// since a click that closed a window over it leaves it holding its taps for a moment.
    /// </summary>
    static SubForm OpenNewGame(Driver driver, bool japanese)
    {
        driver.Settle();
        driver.Click(20, GameWindow.Height / 2f);
        driver.Step(3);
        Assert.Equal(SubForm.TYPE_DIALOG, Assert.IsType<SubForm>(Top).type_);
        Give(driver, Input.ClickYes, japanese);
        var newGame = Assert.IsType<SubForm>(Top);
        Assert.Equal(SubForm.TYPE_NEWGAME, newGame.type_);
        Assert.Equal((NewGameNameRow, 0), (newGame.select_, Business.initMenuSelect_));
        return newGame;
    }

    /// <summary>
    /// Clicks the middle of a text once what shows it has settled: a window or a screen's new state that a click has
    /// opened takes no click in its first moments.
    /// </summary>
    static void ClickText(Driver driver, string text)
    {
        driver.Settle();
        driver.ClickText(text);
        driver.Step(3);
    }

    /// <summary>Clicks the middle of a control drawn in the last frame, once what shows it has settled.</summary>
    static void Click(Driver driver, int kind, int value)
    {
        driver.Settle();
        GameView view = GameView.GetInstance();
        TouchComponent control = view.GetComponent(kind, value);
        Assert.True(control != null, $"No control {kind}, {value} is drawn.");
        float x = control.x + control.width / 2f, y = control.y + control.height / 2f;
        driver.Click(view.x_ + x * view.scaleRatio_ / 100, view.y_ + y * view.scaleRatio_ / 100);
        driver.Step(3);
    }

    static void Give(Driver driver, Input input, bool japanese)
    {
        // A player reads a question before clicking an answer, and a question takes no click in its first moments.
        if (input is Input.ClickNo or Input.ClickYes) driver.Settle();
        switch (input)
        {
            case Input.Enter:
                driver.Press(KeyCode.Return);
                break;
            case Input.Back:
                driver.Press(KeyCode.Backspace);
                break;
            case Input.Escape:
                driver.Press(KeyCode.Escape);
                break;
            case Input.ClickBackground:
                driver.Click(20, GameWindow.Height / 2f);
                break;
            default:
                driver.ClickText(input switch
                {
                    Input.ClickRow => japanese ? "空きスロット" : "Empty slot",
                    Input.ClickNo => japanese ? "いいえ" : "No",
                    _ => japanese ? "はい" : "Yes",
                });
                break;
        }
        driver.Step(3);
    }

    /// <summary>A real game in the first slot, and the same game as the second one's only save, its autosave.</summary>
    public sealed class AutosavedFolder : IAsyncLifetime
    {
        internal SavedFolder Folder { get; private set; }

        public async Task InitializeAsync()
        {
            Folder = await SavedFolder.Of(year: 1);
            string path = Folder.Path;
            await Isolated.Run(() =>
            {
                using var driver = Slots.StartToTitle(path);
                Game.LoadGame(0);
                Slots.Save(Autosave, AutosavedMoney);
            });
        }

        public Task DisposeAsync()
        {
            Folder?.Dispose();
            return Task.CompletedTask;
        }
    }
}
