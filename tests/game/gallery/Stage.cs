using System.IO;
using System.Linq;
using Mellowbite.Testing;

namespace Mellowbite.Tests.Gallery;

/// <summary>A picture's name, and the steps that lead there from the store screen of a game under way.</summary>
sealed record Scene(string Name, Action<Stage> Steps, bool IsLaterPage = false);

/// <summary>The real game, on which scenes are played. Each starts from the same saved game.</summary>
sealed class Stage : IDisposable
{
    const int Slot = 0, OtherSlot = 1;

    readonly string album;
    readonly int[] settings;
    bool brokenAutosave, blockedSave;

    /// <param name="album">The folder for the pictures.</param>
    /// <param name="dataFolder">The player's folder to start on, as another start left it; null for a fresh one.</param>
    public Stage(string locale, string album, string dataFolder = null)
    {
        this.album = album;
        Driver = Testing.Driver.Start<Main>(new() { Locale = locale, Seed = 1, DataFolder = dataFolder });
        PhotographBoot();
        Driver.Rasterising = false;
        Driver.StepUntil(() => Top == Game.frmTitle_, 5000);
        Game.NewGame(Slot, Game.frmTitle_.newGameName_);
        SixthYear.SetUp(Game);
        Forms.ChangeCurrentForm(Game.frmGame_);
        PlayUntil(hour: 13);
        Game.SaveGame();
        Game.SaveGame(true);
        settings = [.. Game.sysSave_.ints];
    }

    public Driver<Main> Driver { get; }

    public AppData Game => AppData.GetInstance();

    public PlayerData Player => PlayerData.GetInstance();

    public FormBase Top => Forms.GetTopForm();

    /// <summary>The texts of the loading screen, which is photographed before any scene.</summary>
    public IReadOnlyList<string> BootTexts { get; private set; } = [];

    /// <summary>What was on top when the scene had been set.</summary>
    public FormBase Shown { get; private set; }

    /// <summary>Whether the player is out of the scene; by default, when the first thing opened has closed.</summary>
    public Func<bool> HasBeenLeft { get; private set; }

    public HashSet<int> TypesOpened { get; } = [];

    static FormManager Forms => FormManager.GetInstance();

    static IEnumerable<FormBase> OpenForms => Enumerable.Range(0, Forms.Count).Select(index => Forms[index]);

    public void Set(Scene scene)
    {
        if (blockedSave)
        {
            Directory.Delete(FileOf(AppData.RSSYS_SAVE1 + OtherSlot), recursive: true);
            Game.LoadSystem();
        }
        blockedSave = false;
        settings.CopyTo(Game.sysSave_.ints, 0);
        Game.LoadGame(Slot, false);
        if (brokenAutosave) Game.SaveGame(auto: true);
        brokenAutosave = false;
        Forms.ChangeCurrentForm(Game.frmGame_);
        Wait(2);
        HasBeenLeft = null;
        scene.Steps(this);
        Shown = Top;
    }

    /// <summary>Saves the picture, and beside it the texts drawn on it, one a line.</summary>
    /// <returns>The texts, as the player reads them.</returns>
    public IReadOnlyList<string> Photograph(string name)
    {
        // Frames that were not rasterised have left the map's cached picture blank.
        Game.frmGame_.SetAllDraw();
        Forms.DrawAllForms();
        return Keep(Driver.Screenshot(Path.Combine(album, name)));
    }

    public Stage Open(int type) => Open(new SubForm(type));

    public Stage Open(FormBase form)
    {
        HasBeenLeft ??= () => !OpenForms.Contains(form);
        Forms.Push(form);
        return Wait(4);
    }

    /// <summary>Goes to the title screen, and past its opening.</summary>
    public Stage Title()
    {
        Forms.ChangeCurrentForm(Game.frmTitle_);
        HasBeenLeft = () =>
            Top == Game.frmTitle_ ? Game.frmTitle_.state_ == TitleForm.STATE_MENU : OpenForms.Contains(Game.frmGame_);
        return Wait(3).Press(Keys.Select);
    }

    /// <summary>Lets the store run from one hour to another, and closes the windows that come up.</summary>
    public Stage Play(int from, int to)
    {
        Game.save_.ints[AppData.SAVEI_TIME] = Game.save_.ints[AppData.SAVEI_TIME_OLD] = from * GameForm.TicksPerHour;
        return PlayUntil(to);
    }

    public Stage PlayUntil(Func<bool> condition)
    {
        Driver.StepUntil(
            () =>
            {
                if (Top is SubForm window) window.Pop();
                return Top == Game.frmGame_ && condition();
            },
            20_000);
        return this;
    }

    /// <summary>Makes the automatic save a link to itself, which can't be read, and starts again as it were.</summary>
    public void BreakAutosave()
    {
        string file = FileOf(AppData.RSSYS_AUTO1 + Slot);
        File.Delete(file);
        File.CreateSymbolicLink(file, file);
        brokenAutosave = true;
        Game.LoadSystem();
    }

    /// <summary>Leaves the automatic save cut short, so that it is damaged, and starts again as it were.</summary>
    public void DamageAutosave()
    {
        string file = FileOf(AppData.RSSYS_AUTO1 + Slot);
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..20]);
        brokenAutosave = true;
        Game.LoadSystem();
    }

    /// <summary>
    /// Puts a folder with a file in it where the other game's normal save goes, plays on as that game, and starts
    /// again as it were.
    /// </summary>
    public void BlockOtherSave()
    {
        string folder = FileOf(AppData.RSSYS_SAVE1 + OtherSlot);
        File.Delete(folder);
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "notes.txt"), "");
        blockedSave = true;
        Game.LoadSystem();
        AppData.currentSaveSlot_ = OtherSlot;
    }

    static string FileOf(int record) => Path.Combine(
        Mellowbite.Engine.DataFolder.Path, "saves", RecordStore.GetFileName(AppData.RS_SYSTEM, record) + ".sav");

    public Stage Given(Action change)
    {
        change();
        return this;
    }

    public Stage Press(params Keys[] keys)
    {
        foreach (Keys key in keys)
        {
            Canvas.GetInstance().KeyClick(key);
            Wait(4);
        }
        return this;
    }

    public Stage Press(Keys key, int times) => Press([.. Enumerable.Repeat(key, times)]);

    /// <summary>
    /// Shows the page of the talk on top whole, as a press does while it is typed. A press once it is whole would turn
    /// it, and a translation may be quicker to type.
    /// </summary>
    public Stage ShowWhole()
    {
        if (Top is SubForm { type_: SubForm.TYPE_TALK } talk && !talk.textLay_.IsEnd()) Press(Keys.Select);
        return this;
    }

    /// <summary>Reads through the talks that lie on top.</summary>
    public Stage Listen()
    {
        while (Top is SubForm { type_: SubForm.TYPE_TALK }) Press(Keys.Select);
        return this;
    }

    public Stage Wait(int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            TypesOpened.UnionWith(OpenForms.OfType<SubForm>().Select(window => window.type_));
            Driver.Step();
        }
        return this;
    }

    public Stage WaitUntil(Func<bool> condition)
    {
        Driver.StepUntil(condition, 5000);
        return Wait(2);
    }

    /// <summary>Says what the scene is meant to show, so that steps that went astray do not pass unnoticed.</summary>
    public Stage Shows(int type)
    {
        Assert.Equal(type, Assert.IsType<SubForm>(Top).type_);
        return this;
    }

    public void Dispose() => Driver.Dispose();

    Stage PlayUntil(int hour) => PlayUntil(() => Game.save_.ints[AppData.SAVEI_TIME] / GameForm.TicksPerHour == hour);

    void PhotographBoot()
    {
        Forms.ChangeCurrentForm(new StalledBoot());
        Driver.StepUntil(() => Driver.Shows(Language.LT("ｱﾌﾟﾘ起動中")), 100);
        BootTexts = Keep(Driver.Screenshot(Path.Combine(album, "boot")));
        Forms.ChangeCurrentForm(Game.frmBoot_);
    }

    /// <summary>The picture is of the last frame, and so are the driver's texts.</summary>
    IReadOnlyList<string> Keep(string picture)
    {
        IReadOnlyList<string> texts = Driver.Texts;
        File.WriteAllLines(Path.ChangeExtension(picture, ".txt"), texts);
        return texts;
    }

    /// <summary>On the stepped clock, the real boot may be over before it has drawn anything.</summary>
    sealed class StalledBoot : BootForm, JRunnable
    {
        void JRunnable.Run() => (loadCnt_, loadMax_, state_) = (2, 3, STATE_LOAD);
    }
}
