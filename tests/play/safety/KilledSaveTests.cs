/*
 * Kills a child process at random moments while it saves slot after slot, and checks that each
 * slot still holds a whole game. Each save's money is its running number, and that number modulo
 * the slot count gives its slot, so a loaded sum tells which save it came from. The interrupted
 * number is handed from one kill to the next, where a new child checks what was left and goes on
 * from there.
 */
using System.Globalization;
using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;
using Xunit.Abstractions;

namespace Mellowbite.Play.Safety;

public class KilledSaveTests(ITestOutputHelper output)
{
    static readonly int SlotCount = SaveSlot.All.Length;

    [Fact]
    public async Task After_a_kill_in_the_middle_of_saving_each_slot_holds_its_old_or_its_new_game()
    {
        int folders = Effort.Of(1, 4), killsEach = Effort.Of(3, 50), unfinishedFiles = 0;

        await Effort.Repeat(folders, async trial =>
        {
            using var folder = await SavedFolder.Of(year: 15);
            // Seeded with the trial, so a trial asks for the same delays on each run.
            var random = new System.Random(trial);
            long? interrupted = null;
            for (int kills = 0; kills < killsEach; kills++)
                interrupted = await KillWhileSaving(folder.Path, interrupted, delay: random.Next(40));

            string saves = Path.Combine(folder.Path, "saves");
            // Counted before the last check, whose start clears them.
            string[] unfinished = [.. Directory.GetFiles(saves).Where(AtomicFile.IsTemporary)];
            System.Threading.Interlocked.Add(ref unfinishedFiles, unfinished.Length);

            // However new they are, the next start clears them.
            await CheckLastKill(folder.Path, interrupted.Value);
            Assert.DoesNotContain(Directory.GetFiles(saves), AtomicFile.IsTemporary);
        });

        output.WriteLine($"{folders * killsEach} kills, {unfinishedFiles} of them with a file half written");
    }

    /// <summary>Checks what the last kill left, and saves into each slot in turn until killed.</summary>
    /// <returns>The number of the save that was under way.</returns>
    static async Task<long> KillWhileSaving(string folder, long? interrupted, int delay)
    {
        using ChildProcess game = Isolated.Start(() =>
        {
            using var driver = Slots.StartToTitle(folder);
            if (interrupted is { } last) AssertOldOrNew(last);
            else Slots.FillAll();

            // Begins with the interrupted number again, so its slot gets that save after all and
            // the numbers stay consecutive.
            for (long save = interrupted ?? SlotCount; ; save++)
            {
                Console.WriteLine($"Saving {save}");
                Slots.Save(SaveSlot.All[save % SlotCount], money: save);
            }
        });

        // The first round of saves is slow, and spends little of its time on the files.
        string secondRound = $"Saving {(interrupted ?? SlotCount) + SlotCount}";
        // By then this child has saved once into each slot, which the check after the kill relies
        // on.
        await game.WaitForLine(line => line == secondRound, timeoutSeconds: 180);
        await Task.Delay(delay);
        Assert.False(game.Process.HasExited, game.Output);
        game.Process.Kill();
        await game.WaitForExit(TimeSpan.FromMinutes(1));
        // Each number is printed before its save starts, so the last one printed is the save that
        // the kill may have cut short.
        string announced = game.Output.Split('\n').Last(line => line.StartsWith("Saving ", StringComparison.Ordinal));
        return long.Parse(announced.Split(' ')[1], CultureInfo.InvariantCulture);
    }

    static Task<string> CheckLastKill(string folder, long interrupted) => Isolated.Run(() =>
    {
        using var driver = Slots.StartToTitle(folder);
        AssertOldOrNew(interrupted);
    });

    static void AssertOldOrNew(long interrupted)
    {
        // The saves just before the interrupted one went to the other slots and were finished.
        // With four slots and save 9 interrupted, slots 2, 3 and 0 must hold 6, 7 and 8, and slot
        // 1 holds 5 or 9.
        for (long save = interrupted - SlotCount + 1; save < interrupted; save++)
            Assert.Equal(save, Slots.Load(SaveSlot.All[save % SlotCount]));
        long[] oldAndNew = [interrupted - SlotCount, interrupted];
        Assert.Contains(Slots.Load(SaveSlot.All[interrupted % SlotCount]), oldAndNew);
    }
}
