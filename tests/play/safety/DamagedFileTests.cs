/*
 * Damages save files and checks that the game refuses them without harm to the rest. One folder
 * has its slots filled once, and each seed then works on its own copy, so damage never carries
 * over to another seed. The preferences and one further file are damaged before the start, then
 * single records while the game runs. Each refused record is put back before the next is damaged,
 * because the check after a refusal loads all the other slots.
 */
using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Play.Safety;

public class DamagedFileTests
{
    /// <summary>A start meets ten damaged files: the preferences, one record, and these, one after the other.</summary>
    const int GamesDamagedLater = 8;

    [Fact]
    public async Task A_damaged_file_gives_a_message_or_a_default_and_leaves_the_other_slots_intact()
    {
        using var whole = await SavedFolder.Of(year: 7);
        await FillAllSlots(whole.Path);

        await Effort.Repeat(Effort.Of(2, 100), async seed =>
        {
            using SavedFolder folder = whole.Copy();
            await StartDamaged(folder.Path, seed);
        });
    }

    static Task<string> FillAllSlots(string folder) => Isolated.Run(() =>
    {
        using var driver = Slots.StartToTitle(folder);
        Slots.FillAll();
    });

    static Task<string> StartDamaged(string folder, int seed) => Isolated.Run(() =>
    {
        // The seed fixes every choice below, so a failing run can be repeated. Even seeds damage
        // the system save, odd ones a slot's record.
        var random = new System.Random(seed);
        SaveSlot first = SaveSlot.All[random.Next(SaveSlot.All.Length)];
        bool hitsSystemSave = seed % 2 == 0;
        string file = Slots.FileOf(folder, hitsSystemSave ? AppData.RSSYS_SYSSAVE : first.Record);
        Damage(Path.Combine(folder, "preferences.json"), random);
        byte[] whole = Damage(file, random, mayEmpty: false);

        using var driver = Slots.StartToTitle(folder);
        if (hitsSystemSave)
        {
            AssertIntact(except: null);
        }
        else
        {
            AssertRefused(driver, first);
            File.WriteAllBytes(file, whole);
        }

        for (int i = 0; i < GamesDamagedLater; i++)
        {
            SaveSlot slot = SaveSlot.All[i % SaveSlot.All.Length];
            whole = Damage(Slots.FileOf(folder, slot.Record), random);
            AssertRefused(driver, slot);
            File.WriteAllBytes(Slots.FileOf(folder, slot.Record), whole);
        }

        driver.Press(KeyCode.Backspace);
        Assert.Equal(TitleForm.STATE_MENU, Game.frmTitle_.state_);
        new Player(driver).Continue(0);
        driver.Step(50);
        driver.Quit();
    });

    /// <summary>Cuts the file short, now and then to next to nothing, or flips one bit.</summary>
    /// <param name="mayEmpty">
    /// Whether it may be left empty. An empty slot is no longer listed once the game starts, so that it can't be
    /// refused as a damaged one.
    /// </param>
    /// <returns>What it held.</returns>
    static byte[] Damage(string file, System.Random random, bool mayEmpty = true)
    {
        byte[] whole = File.ReadAllBytes(file), flipped = [.. whole];
        // Flips bit 0 to 7 of one byte: a draw of 3 toggles 0x08. An empty file would throw here.
        flipped[random.Next(whole.Length)] ^= (byte)(1 << random.Next(8));
        File.WriteAllBytes(file, random.Next(6) switch
        {
            0 => whole[..random.Next(mayEmpty ? 0 : 1, 10)],
            1 or 2 => whole[..random.Next(whole.Length)],
            _ => flipped,
        });
        return whole;
    }

    static void AssertRefused(Driver driver, SaveSlot slot)
    {
        Slots.Choose(driver, slot);
        // A slot that isn't automatic takes one more choice before its load is tried.
        if (!slot.Auto) new Controls(driver).ChooseRow((SubForm)Top, SubForm.SlotContinue);
        driver.Step(10);
        Slots.AssertSays(driver, "Loading failed.");

        driver.Press(KeyCode.Return);
        driver.StepUntil(() => Top == Game.frmTitle_, 20);
        // The refused slot is still damaged here, as callers restore it only afterwards.
        AssertIntact(except: slot);
    }

    static void AssertIntact(SaveSlot? except)
    {
        // Places are numbered before the filter, so with slot 2 left out, slot 3 must still load
        // as 3. With null no slot is left out.
        foreach ((int place, SaveSlot slot) in SaveSlot.All.Index().Where(entry => entry.Item != except))
            Assert.Equal(place, Slots.Load(slot));
    }
}
