using System.IO;
using System.Linq;
using System.Runtime.Versioning;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Play.Safety;

[SupportedOSPlatform("linux")]
public class BadDiskTests
{
    const int ReadOnly = -1;

    /// <summary>The bytes that a file has room for: none, too few for the system save, or too few for a game.</summary>
    public static TheoryData<int, string> Disks => Effort.IsFull
        ? new()
        {
            { ReadOnly, "en-US" }, { ReadOnly, "ja-JP" }, { 0, "en-US" }, { 0, "ja-JP" },
            { 100, "en-US" }, { 4096, "ja-JP" }, { 20_000, "en-US" },
        }
        : new() { { ReadOnly, "ja-JP" }, { 4096, "en-US" } };

    [LinuxTheory, MemberData(nameof(Disks))]
    public async Task A_save_that_fails_says_so_and_keeps_the_old_one_and_the_game_goes_on(int room, string locale)
    {
        using var folder = await SavedFolder.Of(year: 1);
        await PlayOnBadDisk(folder.Path, room, locale);
    }

    static Task<string> PlayOnBadDisk(string folder, int room, string locale) => Isolated.Run(() =>
    {
        using var driver = Slots.StartToTitle(folder, locale);
        var player = new Saver(driver);
        byte[][] before = Games(folder);
        bool japanese = locale == "ja-JP";

        using (room == ReadOnly ? BadDisk.ReadOnly(folder) : BadDisk.Full(room))
        {
            player.Continue(0);
            player.AwaitDialog();
            Slots.AssertSays(driver, japanese ? "オートセーブに失敗しました" : "Couldn't autosave.");
            driver.Press(KeyCode.Return);

            player.Save();
            Slots.AssertSays(driver, japanese ? "セーブに失敗しました" : "Couldn't save");
            Slots.AssertSays(driver, japanese ? "空き容量と権限" : "full or read-only");
            driver.Press(KeyCode.Return);
        }

        Assert.Equal(before, Games(folder));
        Assert.DoesNotContain(Directory.GetFiles(folder, "*", SearchOption.AllDirectories), AtomicFile.IsTemporary);

        player.SaveAndQuit();
        Assert.NotEqual(before, Games(folder));
    });

    static byte[][] Games(string folder) =>
        [.. SaveSlot.All.Where(Slots.IsListed).Select(slot => File.ReadAllBytes(Slots.FileOf(folder, slot.Record)))];
}
