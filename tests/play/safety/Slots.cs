using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Play.Safety;

/// <summary>Gets at the four saved games from behind the screens. Their money tells one save from another.</summary>
static class Slots
{
    public static Driver<Main> StartToTitle(
        string folder, string locale = "en-US", int seed = 0, int width = GameWindow.DefaultWidth,
        int height = GameWindow.DefaultHeight)
    {
        var driver = Driver.Start<Main>(new()
        {
            DataFolder = folder, Locale = locale, Seed = seed, Width = width, Height = height,
        });
        driver.Rasterising = false;
        driver.StepUntil(() => Top == Game.frmTitle_, 5000);
        GameUtil.random.SetSeed(seed);
        return driver;
    }

    public static string FileOf(string folder, int record) => Path.Combine(folder, "saves", $"{record:0000}.sav");

    /// <summary>What the record's file holds as it lies on the disk; nothing where there is no file.</summary>
    public static byte[] Stored(string folder, int record) =>
        File.Exists(FileOf(folder, record)) ? File.ReadAllBytes(FileOf(folder, record)) : [];

    /// <summary>What the files of all four slots hold, in the order of <see cref="SaveSlot.All"/>.</summary>
    public static byte[][] AllStored(string folder) => [.. SaveSlot.All.Select(slot => Stored(folder, slot.Record))];

    /// <summary>Plays over a copy of the folder, and holds that what was played left all four saves as they were.</summary>
    public static async Task KeepsTheSaves(SavedFolder original, Func<string, Task> play)
    {
        using SavedFolder folder = original.Copy();
        byte[][] kept = AllStored(folder.Path);
        await play(folder.Path);
        Assert.Equal(kept, AllStored(folder.Path));
    }

    /// <summary>Saves the first game in every slot, each with its place in the list as its money.</summary>
    public static void FillAll()
    {
        Game.LoadGame(0);
        foreach ((int place, SaveSlot slot) in SaveSlot.All.Index()) Save(slot, place);
    }

    public static void Save(SaveSlot slot, long money)
    {
        AppData.currentSaveSlot_ = slot.Game;
        Game.save_.lngs[AppData.SAVEL_MONEY] = money;
        Game.SaveGame(slot.Auto);
    }

    /// <returns>The loaded game's money.</returns>
    public static long Load(SaveSlot slot)
    {
        Assert.True(IsListed(slot), $"The title does not list {slot}.");
        Game.LoadGame(slot.Game, slot.Auto);
        return Money;
    }

    public static bool IsListed(SaveSlot slot) => Game.sysSave_.ints[slot.DateEntry] >= 0;

    /// <summary>Opens the title's window of one game's two saves, by keys.</summary>
    public static TitleForm ShowSlotsOf(Driver driver, int game)
    {
        var controls = new Controls(driver);
        TitleForm title = Game.frmTitle_;
        controls.PressUntil(KeyCode.Return, () => title.state_ == TitleForm.STATE_SAVESLOT);
        controls.GoToColumn(() => title.selectSave_, game);
        controls.Wait(3);
        return title;
    }

    /// <summary>Money as the save-slot window shows it.</summary>
    public static string MoneyText(long money) => MyFormBase.YEN("円", money);

    /// <summary>Chooses a slot on the title screen, by keys.</summary>
    public static void Choose(Driver driver, SaveSlot slot)
    {
        var controls = new Controls(driver);
        TitleForm title = Game.frmTitle_;
        controls.PressUntil(KeyCode.Return, () => title.state_ == TitleForm.STATE_SAVESLOT);
        controls.GoToColumn(() => title.selectSave_, slot.Game);
        controls.GoToRow(() => title.selectSaveType_, slot.Auto ? 0 : 1);
        controls.Select();
        controls.Wait(3);
    }

    /// <summary>Deletes a slot's save on the title screen, by keys, and answers yes.</summary>
    public static void Delete(Driver driver, SaveSlot slot)
    {
        var controls = new Controls(driver);
        Choose(driver, slot);
        controls.ChooseRow((SubForm)Top, SubForm.SlotDelete);
        var question = (SubForm)Top;
        Assert.Equal(SubForm.TYPE_DIALOG, question.type_);
        controls.GoToColumn(() => question.select_, SubForm.Yes);
        controls.Select();
        controls.Wait(10);
    }

    /// <summary>What the screen says, without the spaces that differ with how it is broken into lines.</summary>
    public static void AssertSays(Driver driver, string text) => Assert.Contains(
        text.Replace(" ", ""), string.Concat(driver.Texts).Replace(" ", ""), StringComparison.Ordinal);
}
